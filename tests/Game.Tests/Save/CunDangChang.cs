using Wanderer.Engine;
using ChangJing = Wanderer.Engine.Scene;
using Wanderer.Engine.Hosting;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Save;

/// <summary>
/// A headless scene holding the controllers the saves talk to, over a save root in a fresh temporary
/// folder. A second fixture over the same root stands for the game started again.
/// </summary>
public sealed class CunDangChang : IDisposable
{
    private readonly bool _shanGen;

    public CunDangChang(string? gen = null)
    {
        _shanGen = gen is null;
        Gen = gen ?? Path.Combine(Path.GetTempPath(), "wanderer-saves-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Gen);
        Log = new MemoryLog();
        Host = new HeadlessHost(JianChang, Log);
        ChangJing.Current = Host.Scene;
        Shu = ShuKong.Shili;
        Dang = DangKong.Shili;
        Di = DiKong.Shili;
        Shu.CunLujing = CunGen;
        Di.CuowuWen = Host.Scene.Root.CreateChild("CuowuWen").AddComponent<Text>();
        Dang.Chushihua();
        Shu.ShuJu = XinShuJu();
    }

    /// <summary>The folder the fixture owns; the save root lies below it.</summary>
    public string Gen { get; }

    public string CunGen => Gen + "/data1";

    public MemoryLog Log { get; }

    public HeadlessHost Host { get; }

    public ShuKong Shu { get; }

    public DangKong Dang { get; }

    public DiKong Di { get; }

    public string CuowuWen => Di.CuowuWen!.Content;

    public string Lujing(string xiangdui) => CunGen + "/" + xiangdui;

    /// <summary>A player record with every slot array at its full length and empty.</summary>
    public static ShuJu XinShuJu()
    {
        var s = new ShuJu
        {
            Ming = "测试侠",
            Shebeihao = "dev-1",
            ShiYou = 1_700_000_000,
            TansuoShi = 1_700_000_000,
            Nianling = 1_699_920_000,
            Xue = 99,
        };
        s.JiShangLie = Enumerable.Repeat(-1, ShuJu.JiShangLiang).ToArray();
        s.ChongShangLie = [-1, -1];
        for (int i = 0; i < s.ChongLie.Length; i++)
        {
            // Built field by field: the empty-pet constructor reads the clock of a player controller.
            var chong = default(Chong);
            chong.Ming = "";
            chong.Shiwu = new Wu[Chong.ShiwuLiang];
            chong.NeidanZhiLie = new double[Chong.NeidanLiang];
            chong.Shi = s.ShiYou;
            s.ChongLie[i] = chong;
        }

        return s;
    }

    public void Dispose()
    {
        // Writes still queued off the frame end before their folder goes.
        Dang.DengHoutai();
        ChangJing.Current = null;
        if (_shanGen && Directory.Exists(Gen))
        {
            Directory.Delete(Gen, recursive: true);
        }
    }

    private static void JianChang(ChangJing scene)
    {
        var kong = scene.Root.CreateChild("Kong");
        kong.AddComponent<ShuKong>();
        kong.AddComponent<DangKong>();
        kong.AddComponent<DiKong>();
        kong.AddComponent<NpcKong>();
    }
}
