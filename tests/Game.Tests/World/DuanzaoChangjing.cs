using Wanderer.Game.Core;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Tests.Ui;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.World;

/// <summary>
/// A started game whose hero stands in a place of known kind, level and forging values, with an empty
/// bag and a fixed random source (every draw its lowest value unless told otherwise).
/// </summary>
internal sealed class DuanzaoChangjing : IDisposable
{
    public DuanzaoChangjing(int lei = 11, int dengji = 5, double wuqiZhi = 50, double yifuZhi = 50)
    {
        K = KaiyouJiaju.Xin();
        K.DaMing("甲");
        K.DianKaishi();
        K.DengKaishi();
        Array.Clear(Shu.BaoWuLie);
        Wanderer.Game.Items.BaoKong.Shili.ShuaBaoYe();
        Suiji.Yuan = Suiji0 = GuizeSuiji.Di();
        Didian = Di.QuDidianXi()!;
        Didian.Lei = lei;
        Didian.Dengji = dengji;
        Didian.WuqiDuanzaoZhi = wuqiZhi;
        Didian.YifuDuanzaoZhi = yifuZhi;
    }

    public KaiyouJiaju K { get; }

    public GuizeSuiji Suiji0 { get; private set; }

    public DidianXi Didian { get; }

    public static ShuJu Shu => ShuKong.Shili.ShuJu;

    public static DiKong Di => DiKong.Shili;

    public static Wu[] Lie(bool wuqi) => wuqi ? Shu.DuanzaoWuqiWuLie : Shu.DuanzaoYifuWuLie;

    /// <summary>The id an empty clothing base slot stands for with this hero.</summary>
    public static int YifuMuban => Shu.XingbiePan ? 10501 : 10001;

    /// <summary>The treasure armour of this hero's sex.</summary>
    public static int Baojia => Shu.XingbiePan ? 10751 : 10251;

    public void HuanSuiji(GuizeSuiji s) => Suiji.Yuan = Suiji0 = s;

    /// <summary>A material with every value the forging reads set; the four secondary stats are <paramref name="x"/>.</summary>
    public static Wu Cai(int hao, int dengji, double pin = 6, double x = 0, double gailv = 0) => new()
    {
        TouPan = true, Hao = hao, Dengji = dengji, Pin = pin, Ming = "料" + hao, Liang = 1, TuWei = 3,
        Gongji = 40, Fangyu = 30, Gailv = gailv, Jiqiao = x, Shenfa = x, Gangqi = x, Neiqi = x,
    };

    /// <summary>The forge's slots as after a window was opened over them empty: the base slot holds its placeholder id.</summary>
    public static void Kong(bool wuqi)
    {
        var lie = Lie(wuqi);
        Array.Clear(lie);
        lie[0].Hao = wuqi ? 11001 : YifuMuban;
    }

    public static void Duanzao(bool wuqi)
    {
        XiKong.Shili.XiaoxiWen!.Content = "";
        if (wuqi)
        {
            Di.DuanzaoWuqi();
        }
        else
        {
            Di.DuanzaoYifu();
        }
    }

    /// <summary>The last toast's text.</summary>
    public static string Xiaoxi => XiKong.Shili.XiaoxiWen!.Content;

    /// <summary>The occupied bag slots.</summary>
    public static List<Wu> Bao => [.. Shu.BaoWuLie.Where(w => w.TouPan)];

    /// <summary>The labels of the discovery page's list buttons.</summary>
    public List<string> JianWen() => [.. Di.YeJianLie.Select(n => n.GetComponent<FaxianJianTe>()!.Zi!.Content)];

    /// <summary>Presses list button <paramref name="i"/>.</summary>
    public void DianJian(int i) => K.Host.Click(Di.YeJianLie[i]);

    public void Dispose() => K.Dispose();
}
