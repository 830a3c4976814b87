using System.Globalization;
using Wanderer.Engine.Ui;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Combat;

// The loadout pages: equipping, removing, placing and swapping, the page totals and their refresh.
public sealed partial class JiKong
{
    public Text?[] JiShangMingLie => JiemianYin.JiShangMingLie;

    public Text?[] JiShangShuoLie = new Text?[YeWeiLiang];

    /// <summary>Total trigger probability of the shown page.</summary>
    public Text? JiShangGailvWen
    {
        get => JiemianYin.JiShangGailvWen;
        set => JiemianYin.JiShangGailvWen = value;
    }

    /// <summary>Puts learned slot <paramref name="s"/> on the lowest free entry of the shown page; false when it is already there or the page is full.</summary>
    public bool ShangJi(int s)
    {
        int p = JiShangYe;
        var shang = Shu.JiShangLie;
        int kong = -1;
        for (int e = YeWeiLiang * p; e < YeWeiLiang * (p + 1); e++)
        {
            if (shang[e] == s)
            {
                return false;
            }

            if (shang[e] < 0 && kong < 0)
            {
                kong = e;
            }
        }

        if (kong < 0)
        {
            return false;
        }

        shang[kong] = s;
        SuanJiShangGailv(p);
        XieJiShangGailv();
        ShuaJiShangWei(kong - (YeWeiLiang * p));
        ShuaDidian();
        return true;
    }

    /// <summary>
    /// Takes a skill off the shown page: entry position <paramref name="i"/> when <paramref name="anWei"/>,
    /// else the lowest entry holding learned slot <paramref name="i"/> (nothing when none does).
    /// </summary>
    public void XiaJi(int i, bool anWei)
    {
        int p = JiShangYe;
        var shang = Shu.JiShangLie;
        int wei;
        if (anWei)
        {
            wei = i;
        }
        else
        {
            wei = ZhaoWei(p, i);
            if (wei < 0)
            {
                return;
            }
        }

        shang[(YeWeiLiang * p) + wei] = -1;
        SuanJiShangGailv(p);
        ShuaDidian();
        XieJiShangGailv();
        XianTu(JiShangTuLie[wei], false);
    }

    /// <summary>Places learned slot <paramref name="s"/> on entry position <paramref name="e"/>; it leaves the entry it stood on.</summary>
    public void GaiJiShangWei(int e, int s)
    {
        int p = JiShangYe;
        var shang = Shu.JiShangLie;
        int jiu = ZhaoWei(p, s);
        if (jiu >= 0)
        {
            shang[(YeWeiLiang * p) + jiu] = -1;
            XianTu(JiShangTuLie[jiu], false);
        }

        shang[(YeWeiLiang * p) + e] = s;
        SuanJiShangGailv(p);
        ShuaDidian();
        XieJiShangGailv();
        ShuaJiShangWei(e);
    }

    /// <summary>Exchanges entry positions <paramref name="a"/> and <paramref name="b"/> of the shown page.</summary>
    public void HuanJiShangWei(int a, int b)
    {
        int q = YeWeiLiang * JiShangYe;
        var shang = Shu.JiShangLie;
        (shang[q + a], shang[q + b]) = (shang[q + b], shang[q + a]);
        foreach (int e in (ReadOnlySpan<int>)[a, b])
        {
            if (shang[q + e] < 0)
            {
                XianTu(JiShangTuLie[e], false);
            }
            else
            {
                ShuaJiShangWei(e);
            }
        }
    }

    /// <summary>Exchanges learned slots <paramref name="a"/> and <paramref name="b"/>; every loadout entry keeps naming the same skill.</summary>
    public void HuanJiWei(int a, int b)
    {
        if (a == b)
        {
            return;
        }

        var lie = Shu.JiLie;
        (lie[a], lie[b]) = (lie[b], lie[a]);
        var shang = Shu.JiShangLie;
        for (int e = 0; e < shang.Length; e++)
        {
            if (shang[e] == a)
            {
                shang[e] = b;
            }
            else if (shang[e] == b)
            {
                shang[e] = a;
            }
        }

        ShuaJiWei(a);
        ShuaJiWei(b);
    }

    /// <summary>Sets the total of page <paramref name="p"/>: the sum of the chances of the skills its entries name.</summary>
    public void SuanJiShangGailv(int p)
    {
        var shang = Shu.JiShangLie;
        float he = 0f;
        for (int e = YeWeiLiang * p; e < YeWeiLiang * (p + 1); e++)
        {
            if (shang[e] >= 0)
            {
                he += (float)Shu.JiLie[shang[e]].Gailv;
            }
        }

        JiShangGailvLie[p] = he;
    }

    /// <summary>Draws entry position <paramref name="e"/> of the shown page; false (display left alone) when its learned slot is empty.</summary>
    public bool ShuaJiShangWei(int e)
    {
        int s = Shu.JiShangLie[(YeWeiLiang * JiShangYe) + e];
        if (s < 0 || !Shu.JiLie[s].TouPan)
        {
            return false;
        }

        XieJi(Shu.JiLie[s], JiShangTuLie[e], JiShangMingLie[e], JiShangShuoLie[e]);
        return true;
    }

    /// <summary>Redraws the shown page and sets its total from the skills it shows.</summary>
    public void ShuaJiShangLie()
    {
        int p = JiShangYe;
        JiShangGailvLie[p] = 0f;
        for (int e = 0; e < YeWeiLiang; e++)
        {
            int s = Shu.JiShangLie[(YeWeiLiang * p) + e];
            if (s >= 0 && ShuaJiShangWei(e))
            {
                JiShangGailvLie[p] += (float)Shu.JiLie[s].Gailv;
            }
            else
            {
                XianTu(JiShangTuLie[e], false);
            }
        }

        XieJiShangGailv();
    }

    /// <summary>Turns the loadout window to page <paramref name="n"/>; the page redraws at the turn.</summary>
    public void GaiJiShangYe(int n)
    {
        if (n == JiShangYe)
        {
            return;
        }

        JiShangYe = n;
        if (JiFanzhuan is { } f)
        {
            f.KaiDongHua(1);
        }
        else
        {
            ShuaJiShangLie();
        }
    }

    // The lowest entry position of page p that holds learned slot s, or -1.
    private static int ZhaoWei(int p, int s)
    {
        var shang = Shu.JiShangLie;
        for (int e = 0; e < YeWeiLiang; e++)
        {
            if (shang[(YeWeiLiang * p) + e] == s)
            {
                return e;
            }
        }

        return -1;
    }

    private void XieJiShangGailv()
    {
        if (JiShangGailvWen is { } t)
        {
            t.Content = ((int)(JiShangGailvLie[JiShangYe] * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
        }
    }

    private static void ShuaDidian() => DiKong.ShiliHuoKong?.ShuaDidianShu(null);
}
