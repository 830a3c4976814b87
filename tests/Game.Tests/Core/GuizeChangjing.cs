using ChangjingTu = Wanderer.Engine.Scene;
using Wanderer.Engine.Platform;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Core;

/// <summary>
/// A headless scene with the controllers the rules read (player, map, skills, fight, bag), small
/// hand-made templates, a fixed random source and the run-wide flags reset. Disposing restores them.
/// </summary>
internal sealed class GuizeChangjing : IDisposable
{
    public const int BiaoGuai = 10001;

    private readonly ChangjingTu? _jiuScene = ChangjingTu.Current;
    private readonly IRandomSource _jiuYuan = Suiji.Yuan;

    public GuizeChangjing(GuizeSuiji? suiji = null)
    {
        Scene = new ChangjingTu();
        ChangjingTu.Current = Scene;
        Suiji.Yuan = Suiji0 = suiji ?? GuizeSuiji.Di();
        ShuKong = Scene.Root.CreateChild("ShuKong").AddComponent<ShuKong>();
        DiKong = Scene.Root.CreateChild("DiKong").AddComponent<DiKong>();
        JiKong = Scene.Root.CreateChild("JiKong").AddComponent<JiKong>();
        ZhanKong = Scene.Root.CreateChild("ZhanKong").AddComponent<ZhanKong>();
        BaoKong = Scene.Root.CreateChild("BaoKong").AddComponent<BaoKong>();
        GongshiKu.QidongPan = false;
        GongshiKu.HuxiFudu = 1f;
        GongshiKu.HuxiJiange = 2f;

        var s = ShuKong.ShuJu;
        Array.Fill(s.JiShangLie, -1);
        Array.Fill(s.ChongShangLie, -1);

        // Far from the origin, so the distance factor is 1.
        Zuo(140, 0);
        // The hero's tile is in the map cache, so stopping exploration needs no save controller.
        DiKong.FangFaxianXi(new ZuoDing(), new FaxianXi());
        JiaGuai(new GuaiYangChu { Hao = BiaoGuai, JishaShiBi = 1f, Gongsu = 1f, MingQian = ["甲"], MingZhong = ["乙"], MingHou = ["丙"] });
    }

    public ChangjingTu Scene { get; }

    public GuizeSuiji Suiji0 { get; private set; }

    public ShuKong ShuKong { get; }

    public DiKong DiKong { get; }

    public JiKong JiKong { get; }

    public ZhanKong ZhanKong { get; }

    public BaoKong BaoKong { get; }

    public ShuJu ShuJu => ShuKong.ShuJu;

    public void HuanSuiji(GuizeSuiji s) => Suiji.Yuan = Suiji0 = s;

    public void Zuo(int x, int y)
    {
        DiKong.JueseZuo[0] = x;
        DiKong.JueseZuo[1] = y;
    }

    public void JiaGuai(GuaiYangChu t) => ShuKong.GuaiYangKu[t.Hao] = t;

    public void JiaWu(WuYangChu t) => ShuKong.WuYangKu[t.Hao] = t;

    /// <summary>An item template with one-entry name lists (or the given ones) and <paramref name="tu"/> pictures.</summary>
    public WuYangChu JiaWu(int hao, int tu = 3, int lei = 0, string qian = "前", string zhong = "中", string hou = "后")
    {
        var t = new WuYangChu
        {
            Hao = hao,
            Lei = lei,
            MingQian = [qian, qian + "二"],
            MingZhong = [zhong, zhong + "二"],
            MingHou = [hou, hou + "二"],
            TubiaoZhiLie = Enumerable.Range(0, tu).Select(i => "tu/" + i).ToArray(),
        };
        JiaWu(t);
        return t;
    }

    public void Dispose()
    {
        GongshiKu.QidongPan = false;
        GongshiKu.HuxiFudu = 1f;
        GongshiKu.HuxiJiange = 2f;
        Suiji.Yuan = _jiuYuan;
        ChangjingTu.Current = _jiuScene;
    }
}
