using System.Globalization;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;

namespace Wanderer.Game.World;

// The statistics panel of the location the hero stands at: name and grade, monsters arriving and
// defeated per minute, monsters left, realm efficiency and a one-word danger rating.
public sealed partial class DiKong
{
    /// <summary>The statistics panel, shown while the location can be fought in.</summary>
    public DongFangxiangTe? TongjiKou;

    /// <summary>Name and grade ("N品") of the location.</summary>
    public Text? TongjiMingWen, TongjiPinWen;

    /// <summary>Monsters arriving per minute.</summary>
    public Text? YudiLvWen;

    /// <summary>Monsters defeated per minute, in two places.</summary>
    public Text? JishaLvWen, JishaLvWen2;

    /// <summary>Monsters left (its parent shown only when some are), and the defeat rate shown instead when none are.</summary>
    public Text? YuGuaiWen, KongGuaiWen;

    /// <summary>Realm efficiency "N%", in two places.</summary>
    public Text? XiaolvWen, XiaolvWen2;

    /// <summary>The danger word.</summary>
    public Text? WeixianWen;

    /// <summary>The level of z's location (null: the hero's); 0 on a tile without locations.</summary>
    public float QuDidianDengji(ZuoDing? z = null) => QuDidianXi(z) is { } d ? (float)d.Dengji : 0f;

    // The refresh runs after every change of the hero's totals, so it stays small: no list is fetched,
    // nothing is stored, and a text is only written when it changes. Before the map has started there is
    // no hero's location to look at, and looking would generate map data.

    /// <summary>Redraws the statistics header of a location (null: the hero's).</summary>
    public void ShuaDidianShu(ZuoDing? z)
    {
        if (z is null && !DiKaiPan)
        {
            return;
        }

        if (QuDidianXi(z) is { } d)
        {
            XieDidianShu(d);
        }
    }

    /// <summary>Fills the statistics panel for <paramref name="d"/> (null: the hero's location).</summary>
    public void XieDidianShu(DidianXi? d)
    {
        d ??= QuDidianXi();
        if (d is null)
        {
            return;
        }

        Xie(TongjiMingWen, (int)DidianWei == 0 ? "-" : d.Ming);
        Xie(TongjiPinWen, ((int)d.Dengji).ToString(CultureInfo.InvariantCulture) + "品");
        if (!d.LilianPan && !(d.GuaiLiang > 0))
        {
            Yin(TongjiKou);
            Yin(ZhandouKou);
            if (ZhandouTan is { DakaiPan: true } tan)
            {
                tan.Yunxing(false);
            }

            return;
        }

        TongjiKou?.ZhiKai();
        XieWeixian(d);
        ZhandouKou?.ZhiKai();

        float b = GongshiKu.SuanGuaiKaiJiange(d);
        Xie(YudiLvWen, LvWen(60f / b));

        float[] r = GongshiKu.SuanZhandouGuji((float)d.Dengji);
        float t = JishaShi(r, b);
        string jisha = r[0] > 0f ? LvWen(60f / t) : "0/分";
        Xie(JishaLvWen, jisha);
        Xie(JishaLvWen2, jisha);

        bool you = d.GuaiLiang > 0;
        if (you)
        {
            Xie(YuGuaiWen, ((long)d.GuaiLiang).ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            Xie(KongGuaiWen, jisha);
        }

        FuXian(YuGuaiWen, you);
        FuXian(KongGuaiWen, !you);

        var s = ShuKong.Shili.ShuJu;
        float e = MathF.Max((float)s.ShiwuXiao, (float)s.XueShangxian * 0.01f);
        Xie(WeixianWen, WeixianCi(r[1], t, b, e));
    }

    /// <summary>Fills both realm efficiency texts for <paramref name="d"/> (null: the hero's location).</summary>
    public void XieWeixian(DidianXi? d)
    {
        d ??= QuDidianXi();
        if (d is null)
        {
            return;
        }

        float p = GongshiKu.SuanPingjunJingjieXiaolv((float)d.Dengji, 0f);
        string wen = ((int)(p * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
        Xie(XiaolvWen, wen);
        Xie(XiaolvWen2, wen);
    }

    /// <summary>
    /// The seconds per defeat that count: the estimate r0 when the hero cannot defeat the monster, the
    /// arrival interval b when monsters arrive slower than they fall (or any multi-target time beats
    /// b), else the last multi-target time r6.
    /// </summary>
    public static float JishaShi(float[] r, float b)
    {
        ArgumentNullException.ThrowIfNull(r);
        if (r[0] <= 0f)
        {
            return r[0];
        }

        if (b > r[0])
        {
            return b;
        }

        for (int i = 2; i <= 6; i++)
        {
            if (r[i] < b)
            {
                return b;
            }
        }

        return r[6];
    }

    /// <summary>
    /// The danger word: easy when the hero takes no damage; else dangerous when the damage per second
    /// (six times of it while monsters fall faster than they come) outruns the recovery e.
    /// </summary>
    public static string WeixianCi(float r1, float t, float b, float e)
    {
        if (r1 <= 0f)
        {
            return GongshiKu.RanLv("轻松");
        }

        float shang = t < b ? 6f * r1 : r1;
        return shang > e ? GongshiKu.RanHong("危险") : GongshiKu.RanCheng("普通");
    }

    /// <summary>A rate per minute: cut to one decimal towards zero, in the shortest form of a float, then "/分".</summary>
    public static string LvWen(float v)
    {
        float r = float.IsFinite(v) ? MathF.Truncate(v * 10f) / 10f : 0f;
        return r.ToString(CultureInfo.InvariantCulture) + "/分";
    }

    private static void Xie(Text? wen, string neirong)
    {
        if (wen is not null && wen.Content != neirong)
        {
            wen.Content = neirong;
        }
    }

    // Slides a panel out, once: a hidden panel is left alone.
    private static void Yin(DongFangxiangTe? kou)
    {
        if (kou is not null && (kou.DakaiPan || kou.Node.ActiveSelf))
        {
            kou.Yunxing(false);
        }
    }

    private static void FuXian(Text? wen, bool xian)
    {
        if (wen?.Node.Parent is { } fu && fu.ActiveSelf != xian)
        {
            fu.SetActive(xian);
        }
    }
}
