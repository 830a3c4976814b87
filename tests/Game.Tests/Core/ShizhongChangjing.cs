using System.Diagnostics;
using Wanderer.Engine;
using Wanderer.Engine.Hosting;
using Wanderer.Engine.Platform;
using Wanderer.Engine.Ui;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Save;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Core;

/// <summary>Stands in for the start-of-play component, on which the clock routines run.</summary>
internal sealed class YunxingTe : Component
{
}

/// <summary>
/// A headless scene with the controllers the clocks talk to, a save root in a temporary folder and the
/// hero standing on one prepared tile. Restores the shared random source, wall clock and network flag.
/// </summary>
internal sealed class ShizhongChangjing : IDisposable
{
    /// <summary>2026-12-30 06:20:00 UTC.</summary>
    public const long Kaishi = 1798611600;

    private readonly IRandomSource _yuan = Suiji.Yuan;
    private readonly IWallClock _zhong = Suiji.Zhong;
    private readonly string _mulu = Path.Combine(Path.GetTempPath(), "wanderer-clock-" + Guid.NewGuid().ToString("N"));

    public ShizhongChangjing()
    {
        Directory.CreateDirectory(_mulu);
        GongshiKu.WangluoPan = false;
        Host = new HeadlessHost(
            s =>
            {
                s.Random = new SeededRandomSource(11);
                JianChangjing(s);
            },
            Log);
        Wanderer.Engine.Scene.Current = Host.Scene;

        ShuKong = ShuKong.Shili;
        ShuKong.CunLujing = _mulu;
        ShuJu.ShiYou = Kaishi;
        ShuJu.TansuoShi = Kaishi;
        ShuJu.Nianling = Kaishi / 86400 * 86400;
        for (int i = 0; i < ShuJu.ChongLie.Length; i++)
        {
            ShuJu.ChongLie[i] = new Chong(); // empty pets, as a new game has them: the save needs their food slots
        }

        Array.Fill(ShuJu.JiShangLie, -1);

        // The standard monsters of a road and of the combat estimate.
        foreach (int hao in new[] { 10001, 50001 })
        {
            ShuKong.GuaiYangKu[hao] = new GuaiYangChu
            {
                Hao = hao,
                Gongsu = 1.5f,
                JishaShiBi = 1,
                MingQian = ["野"],
                MingZhong = [""],
                MingHou = ["狼"],
            };
        }

        Ge = new FaxianXi();
        Ge.DidianXiLie.Add(new DidianXi { Ming = "道路", Lei = 100, Dengji = 1, LilianPan = true, GuaiKaiLiang = 1 });
        DiKong.Shili.FangFaxianXi(new ZuoDing(), Ge);

        var mianban = Host.Scene.Root.CreateChild("DidianLilian");
        Mianban = mianban.AddComponent<DidianLilianTe>();
        Mianban.MiaoZi = mianban.CreateChild("MiaoZi").AddComponent<Text>();
        Mianban.Jindutiao = mianban.CreateChild("Jindutiao").AddComponent<Image>();
        DiKong.Shili.DidianLilian = Mianban;
    }

    public HeadlessHost Host { get; }

    public MemoryLog Log { get; } = new();

    public ShuKong ShuKong { get; }

    public ShuJu ShuJu => ShuKong.ShuJu;

    public YunxingTe Yunxing => Host.Scene.Root.GetComponentInChildren<YunxingTe>()!;

    /// <summary>The hero's tile; its first location is a road with training on.</summary>
    public FaxianXi Ge { get; }

    public DidianLilianTe Mianban { get; }

    public double Miao => Host.Scene.Time.Seconds;

    /// <summary>Starts a routine on the stand-in start-of-play component.</summary>
    public Routine Qidong(System.Collections.IEnumerator xie) => Yunxing.StartRoutine(xie);

    /// <summary>
    /// Steps frames until the condition holds, giving background work (an HTTP reply) real time to
    /// arrive between frames. False when it did not hold within a few seconds of real time.
    /// </summary>
    public bool BuDao(Func<bool> tiaojian)
    {
        var sw = Stopwatch.StartNew();
        while (!tiaojian())
        {
            if (sw.Elapsed > TimeSpan.FromSeconds(10))
            {
                return false;
            }

            Host.Step();
            Thread.Sleep(2);
        }

        return true;
    }

    public void Dispose()
    {
        GongshiKu.WangluoPan = false;
        Suiji.Yuan = _yuan;
        Suiji.Zhong = _zhong;
        Wanderer.Engine.Scene.Current = null;
        try
        {
            Directory.Delete(_mulu, true);
        }
        catch (IOException)
        {
        }
    }

    private static void JianChangjing(Wanderer.Engine.Scene scene)
    {
        Node gen = scene.Root;
        gen.CreateChild("ShuKong").AddComponent<ShuKong>();
        gen.CreateChild("DangKong").AddComponent<DangKong>();
        gen.CreateChild("DiKong").AddComponent<DiKong>();
        gen.CreateChild("ZhanKong").AddComponent<ZhanKong>();
        gen.CreateChild("JiKong").AddComponent<JiKong>();
        gen.CreateChild("BaoKong").AddComponent<BaoKong>();
        gen.CreateChild("XiKong").AddComponent<XiKong>();
        gen.CreateChild("KaiyouTe").AddComponent<YunxingTe>();
    }
}
