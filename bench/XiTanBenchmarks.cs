using BenchmarkDotNet.Attributes;
using Wanderer.Bench.Fixtures;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;

namespace Wanderer.Bench;

/// <summary>
/// The information popups and toasts on the full game screen after the start of play: opening an
/// equipment popup with its comparison half (placement, texts, layout), and a minute of one toast a second.
/// </summary>
[MemoryDiagnoser]
public class XiTanBenchmarks
{
    private BenchGame _game = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = BenchGame.Started();

        var shu = ShuKong.Shili;
        shu.ShuJu.ZhuangLie[1] = new Wu(shu.WuYangKu[11001]);
        shu.ShuJu.BaoWuLie[0] = new Wu(shu.WuYangKu[11003]);
        _game.Host.MovePointer(700f, 900f);
        _game.Host.StepFrames(60);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _game.DisposeChecked();
    }

    /// <summary>Opening a popup closes the one before, which is destroyed once it has shrunk: the frame after each open clears them.</summary>
    [Benchmark(Description = "open an equipment popup with comparison")]
    public int OpenPopup()
    {
        XiKong.Shili.KaiBaoWuXi(0);
        return XiKong.Shili.XiLie.Count;
    }

    [Benchmark(Description = "idle frame with popups closing")]
    public void FrameAfterPopups() => _game.Host.Step();

    /// <summary>Gen0 per 1000 operations is collections per 1000 minutes of one toast a second.</summary>
    [Benchmark(Description = "a minute of one toast a second")]
    public void ToastMinute()
    {
        var xi = XiKong.Shili;
        for (int s = 0; s < 60; s++)
        {
            xi.XianXiaoxi("<color=#00FF00>离线结算完成</color>", s % 8, 0.5f);
            _game.Host.StepFrames(60);
        }
    }
}
