using System.Globalization;
using System.Text;
using Wanderer.Engine.Ui;
using Wanderer.Game.Art;
using Wanderer.Game.Core;

namespace Wanderer.Game.Combat;

// The skill description, the refresh of the learned list, the list pages and the start of play.
public sealed partial class JiKong
{
    public Text?[] JiMingLie => JiemianYin.JiMingLie;

    public Text?[] JiShuoLie = new Text?[JiWeiLiang];

    private const double XiaoguoXian = 0.1;

    /// <summary>Three or four lines: the first effect above 0.1, the chance and the cultivation factor.</summary>
    public static string XieJiShuoming(Wu ji)
    {
        var b = new StringBuilder(96);
        int lei = 0;
        if (ji.Mingjin > XiaoguoXian)
        {
            b.Append("<color=#FFFF00>明劲").Append(Bai(ji.Mingjin)).Append("%</color>\n");
        }
        else if (ji.Anjin > XiaoguoXian)
        {
            b.Append("<color=#8000FF>暗劲").Append(Bai(ji.Anjin)).Append("%</color>\n");
            b.Append("<color=#FFFF80>内气").Append(ji.Neiqi.ToString("0.#", CultureInfo.InvariantCulture)).Append("</color>\n");
            lei = 3;
        }
        else if (ji.Shixue > XiaoguoXian)
        {
            b.Append("<color=#FF0000>嗜血").Append(Bai(ji.Shixue)).Append("%</color>\n");
            lei = 2;
        }
        else if (ji.Shanji > XiaoguoXian)
        {
            b.Append("<color=#00FFFF>闪击").Append(Bai(ji.Shanji)).Append("%</color>\n");
            b.Append("<color=#00FFFF>目标").Append(((int)ji.Jingyan).ToString(CultureInfo.InvariantCulture)).Append("</color>\n");
            lei = 1;
        }

        b.Append("<color=#00FF80>概率").Append(Bai(ji.Gailv)).Append("%\n");
        float f = GongshiKu.SuanJingjieXiaolv((float)ji.Dengji, (float)ji.Pin, lei);
        b.Append("<color=#FF00BF>修炼").Append(((int)(f * 100f)).ToString(CultureInfo.InvariantCulture)).Append("%\n");
        return b.ToString();
    }

    /// <summary>Draws learned slot <paramref name="s"/>, or hides its icon when the slot is empty.</summary>
    public void ShuaJiWei(int s)
    {
        Wu w = Shu.JiLie[s];
        if (w.TouPan)
        {
            XieJi(w, JiTuLie[s], JiMingLie[s], JiShuoLie[s]);
        }
        else
        {
            XianTu(JiTuLie[s], false);
        }
    }

    /// <summary>Redraws the 26 learned slots.</summary>
    public void ShuaJiLie()
    {
        for (int s = 0; s < JiWeiLiang; s++)
        {
            ShuaJiWei(s);
        }
    }

    /// <summary>The first drawing of the learned slots at the start of play.</summary>
    public void ChushiJiLie() => ShuaJiLie();

    /// <summary>Turns the skill list to page <paramref name="n"/>; the list redraws at the turn.</summary>
    public void GaiJiYe(int n)
    {
        if (JiFanzhuan is not { } f)
        {
            return;
        }

        if (f.KouHao[0] != n)
        {
            f.KouHao[0] = n;
            f.KaiDongHua(0);
        }
    }

    /// <summary>Start of play: the list, both page totals (page 0 left shown), realms, efficiencies and bars.</summary>
    public void ChushihuaKaiju()
    {
        ChushiJiLie();
        JiShangYe = 1;
        ShuaJiShangLie();
        JiShangYe = 0;
        ShuaJiShangLie();
        ShuaJiShuxing();
        for (int c = 0; c < ShuJu.JingjieLiang; c++)
        {
            XieTiao(c, Shu.JingjieJingyan[c] % GongshiKu.JingjieJingyanFen / GongshiKu.JingjieJingyanFen);
        }
    }

    private void XieTiao(int c, double tian)
    {
        if (JingjieTiaoLie[c] is { } t)
        {
            t.FillAmount = (float)tian;
        }
    }

    private static void XieJi(Wu w, Image? tu, Text? ming, Text? shuo)
    {
        if (tu is not null)
        {
            tu.Sprite = PictureGenerator.SpriteFor(QuTubiao(w));
            XianTu(tu, true);
        }

        if (ming is not null)
        {
            ming.Content = w.Ming ?? "";
        }

        if (shuo is not null)
        {
            shuo.Content = XieJiShuoming(w);
        }
    }

    // The icon of the skill's template; a template missing from the tables shows the generator's loud fallback.
    private static string QuTubiao(Wu w)
    {
        if (ShuKong.Shili.WuYangKu.TryGetValue((int)w.Hao, out var t) && t.TubiaoZhiLie.Length > 0)
        {
            return t.TubiaoZhiLie[Math.Clamp(w.TuWei, 0, t.TubiaoZhiLie.Length - 1)];
        }

        return "item/unknown/0";
    }

    private static string Bai(double x) => ((int)((float)x * 100f)).ToString(CultureInfo.InvariantCulture);
}
