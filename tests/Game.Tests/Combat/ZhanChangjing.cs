using Wanderer.Engine;
using Wanderer.Engine.Hosting;
using Wanderer.Engine.Platform;
using Wanderer.Game.Combat;
using Wanderer.Game.Content;
using Wanderer.Game.Core;
using Wanderer.Game.Scene;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Tests.Save;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Combat;

/// <summary>
/// The fight controller with its fight view over the map controller and a fresh save root, small
/// monster templates (the floor HP of 3: no kill time is set), a fixed random source and a hero
/// whose secondary stats are all 0. Frames are stepped by the headless host at 60 per second.
/// </summary>
internal sealed class ZhanChangjing : IDisposable
{
    /// <summary>An ordinary template of the terrain pool 110.</summary>
    public const int PuHao = 18001;

    private readonly IRandomSource _jiuYuan = Suiji.Yuan;

    public ZhanChangjing(GuizeSuiji? suiji = null)
    {
        Cun = new CunDangChang();
        Suiji.Yuan = Suiji0 = suiji ?? GuizeSuiji.Di();
        Di.ChushihuaDi();
        foreach (int hao in new[] { ZhanKong.XiyouHao, ZhanKong.TeshuHao1, ZhanKong.TeshuHao2, PuHao })
        {
            Shu.GuaiYangKu[hao] = Muban(hao);
        }

        Di.ZhuangGuaiYangKu(new DiGuaiYangKuJi(new() { [110] = [Shu.GuaiYangKu[PuHao]] }, new(), new()));
        var root = Host.Scene.Root;
        Zhan = root.CreateChild("ZhanKong").AddComponent<ZhanKong>();

        // A kill pays its experience through the skill controller.
        root.CreateChild("JiKong").AddComponent<JiKong>();
        var jian = root.CreateChild("JianKong").AddComponent<JianKong>();
        var ye = root.CreateChild("Ye");
        Zhan.JiemianYin = ZhandouJiemian.Zuo(ye, Zhan, jian, ye.AddComponent<XingbieTe>());
        Zhan.Chushihua();
        GongshiKu.QidongPan = false;
        var s = Shu.ShuJu;
        s.Xue = s.XueShangxian = 1000;

        // A kill recomputes the HP limit: this keeps it above 1000.
        s.JiXue0 = 1000;
        s.Gongji = 110;
        s.Fangyu = 10;
    }

    public CunDangChang Cun { get; }

    public GuizeSuiji Suiji0 { get; private set; }

    public HeadlessHost Host => Cun.Host;

    public ZhanKong Zhan { get; }

    public ShuKong Shu => Cun.Shu;

    public DiKong Di => Cun.Di;

    public ShuJu ShuJu => Shu.ShuJu;

    public void HuanSuiji(GuizeSuiji s) => Suiji.Yuan = Suiji0 = s;

    /// <summary>
    /// The hero dodges every blow. The templates size no kill time, so their monsters' attack is
    /// infinite: a test that lets them strike sets their stats itself.
    /// </summary>
    public void BiKai() => ShuJu.Shenfa = 1e9;

    /// <summary>Starts a training fight at <paramref name="didian"/> with the hero's second attack chosen.</summary>
    public void KaiZhan(DidianXi didian)
    {
        Zhan.ZhanDidian = didian;
        Zhan.XuanGongjiNeng(2);
        Zhan.KaiDidianZhan();
    }

    /// <summary>The slots whose monsters stand (not free).</summary>
    public int Zhanli() => Zhan.ChuchangLie.Count(c => c is { KongPan: false });

    /// <summary>The hero's tile gets one location of terrain kind <paramref name="dixing"/>.</summary>
    public void GaiDixing(int dixing) =>
        Di.FangFaxianXi(new ZuoDing(), new FaxianXi { DidianXiLie = [new DidianXi { Lei = dixing, Dengji = 1 }] });

    /// <summary>
    /// A monster of <paramref name="hao"/> placed into <paramref name="wei"/> at stage experience 220, its
    /// entrance played out, then given attack, defence and secondary stats of 0 and the HP given.
    /// </summary>
    public GuaiXi Fang(int wei, int hao = PuHao, double xue = 3)
    {
        var g = new GuaiXi(Shu.GuaiYangKu[hao]) { Jieji = 220, Dengji = 1 };
        Zhan.FangGuaiWei(g, wei);
        Host.StepUntil(() => Zhan.ChuchangLie[wei]!.HuoPan);
        Zhan.GuaiXueLie[wei] = g.Xue = xue;
        g.Gongji = g.Fangyu = g.Jiqiao = g.Gangqi = g.Shenfa = g.Neiqi = 0;
        return g;
    }

    /// <summary>The texts of the numbers shown under <paramref name="fu"/>, in the order they were made active.</summary>
    public static List<string> Wenzi(Node fu) =>
        [.. Enumerable.Range(0, fu.ChildCount).Select(fu.GetChild).Where(n => n.ActiveSelf)
            .Select(n => n.GetComponent<DiaoxueTe>()).Where(d => d is not null).Select(d => d!.Wenzi!.Content)];

    public void Dispose()
    {
        GongshiKu.QidongPan = false;
        Suiji.Yuan = _jiuYuan;
        Cun.Dispose();
    }

    private static GuaiYangChu Muban(int hao) => new()
    {
        Hao = hao,
        Jingyan = 10,
        Gongsu = 1.5f,
        MingQian = ["青"],
        MingZhong = ["山"],
        MingHou = ["客"],
        YangTuZhiLie = [.. Enumerable.Range(0, 4).Select(i => "monster/beast/" + i)],
    };
}
