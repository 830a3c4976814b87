using Wanderer.Engine.Platform;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.Scene;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Tests.Save;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.World;

/// <summary>
/// The map controller over a fresh save root, with the map's tables built, small monster templates,
/// and a fixed random source (every draw its lowest value unless a test queues answers). With
/// <c>ye</c> the world page is built too, so the list buttons, tabs and pages exist.
/// </summary>
internal sealed class DiChangjing : IDisposable
{
    private readonly IRandomSource _jiuYuan = Suiji.Yuan;

    public DiChangjing(bool ye = false, string? gen = null)
    {
        Cun = new CunDangChang(gen);
        Suiji.Yuan = Suiji0 = GuizeSuiji.Di();
        Di.ChushihuaDi();
        foreach (int hao in new[] { DiKong.WuGuanHao, DiKong.BangzhuHao, DiKong.JiaozhuHao, DiKong.PuDaoHao, DiKong.YouhunHao, 18001, 10001, 40001 })
        {
            Shu.GuaiYangKu[hao] = Muban(hao, hao == 40001 ? 24 : 6);
        }

        Di.ZhuangGuaiYangKu(new Wanderer.Game.Content.DiGuaiYangKuJi(
            new() { [100] = [Shu.GuaiYangKu[11001]], [110] = [Shu.GuaiYangKu[10001], Shu.GuaiYangKu[18001]], [120] = [], [130] = [Shu.GuaiYangKu[40001]], [140] = [Muban(30001, 5)] },
            new() { [110] = [Shu.GuaiYangKu[10001], Shu.GuaiYangKu[18001]] },
            new() { [110] = [Shu.GuaiYangKu[18001]], [130] = [Shu.GuaiYangKu[40001]] }));
        if (ye)
        {
            var jian = Cun.Host.Scene.Root.CreateChild("JianKong").AddComponent<JianKong>();
            Ye = Cun.Host.Scene.Root.CreateChild("Ye");
            Di.JiemianYin = JianghuYe.Zuo(Ye, 1040f, 1138f, Di, jian);
        }
    }

    public CunDangChang Cun { get; }

    public GuizeSuiji Suiji0 { get; private set; }

    public Engine.Node? Ye { get; }

    public DiKong Di => Cun.Di;

    public ShuKong Shu => Cun.Shu;

    public DangKong Dang => Cun.Dang;

    /// <summary>The game clock in whole seconds.</summary>
    public long T => (long)Shu.ShuJu.ShiYou;

    public void HuanSuiji(GuizeSuiji s) => Suiji.Yuan = Suiji0 = s;

    /// <summary>A key of tile <paramref name="geWei"/> of block (h, e), world coordinate included.</summary>
    public static ZuoDing Ding(int h, int e, int geWei, int didian = 0) =>
        DiKong.GeDeZuoDing(new ZuoDing(0, 0, h, e, 0, didian, 0), geWei);

    /// <summary>Gives z's tile the terrain kind <paramref name="lei"/> (the block is generated first if needed).</summary>
    public void GaiDixing(ZuoDing z, int lei) => Di.QuDiXi(z).TuLeiLie[z.GeWei] = lei;

    /// <summary>Puts the hero on z's tile without the start-up: position fields only.</summary>
    public void FangJuese(ZuoDing z)
    {
        Di.JueseZuo = [z.ZuoX, z.ZuoY];
        Di.KuaiZuo = [z.KuaiX, z.KuaiY];
        Di.GeWei = z.GeWei;
        Di.DidianWei = z.DidianWei;
    }

    /// <summary>The labels of the list buttons shown, in order.</summary>
    public List<string> JianWen() => [.. Di.YeJianLie.Select(n => n.GetComponent<FaxianJianTe>()!.Zi!.Content)];

    public void Dispose()
    {
        Suiji.Yuan = _jiuYuan;
        Cun.Dispose();
    }

    /// <summary>A small monster template with <paramref name="tu"/> pictures.</summary>
    public static GuaiYangChu Muban(int hao, int tu) => new()
    {
        Hao = hao,
        Jingyan = 10,
        Gongsu = 1.5f,
        MingQian = ["青"],
        MingZhong = ["山"],
        MingHou = ["客"],
        YangTuZhiLie = [.. Enumerable.Range(0, tu).Select(i => "monster/beast/" + i)],
    };
}
