using System.Globalization;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Save;

namespace Wanderer.Game.World;

// Items on the ground of a location: five areas of 84 slots, each item gone a day after it was put
// down, and the ground page that shows them.
public sealed partial class DiKong
{
    /// <summary>Ground areas of one location.</summary>
    public const int DimianQuLiang = 5;

    /// <summary>Seconds an item lies on the ground.</summary>
    public const int DimianShiChang = 86400;

    /// <summary>
    /// Puts a copy of <paramref name="wu"/> down at the location of <paramref name="z"/> (null: the hero's):
    /// the first free slot from area 0 on, expired items cleared first; a full ground overwrites its
    /// oldest slots area by area. With <paramref name="cun"/> the changed area is stored.
    /// </summary>
    public void FangDimianWu(Wu wu, ZuoDing? z, bool cun)
    {
        z ??= new ZuoDing();
        long e = (long)ShuKong.Shili.ShuJu.ShiYou + DimianShiChang;
        wu.ShiYou = e;
        wu.TouPan = true;
        for (int i = 0; i < DimianQuLiang; i++)
        {
            z.DimianWei = i;
            var qu = QuDimianXi(z);
            ShuaDimian(z, qu);
            for (int j = 0; j < DimianXi.WuShu; j++)
            {
                if (!qu.WuLie[j].TouPan)
                {
                    FangZai(z, qu, j, wu, cun);
                    return;
                }
            }
        }

        FugaiFang(wu, z, cun);
    }

    /// <summary>
    /// Puts the items of <paramref name="lie"/> down in order at the location of <paramref name="z"/>
    /// (null: the hero's), exactly as <see cref="FangDimianWu"/> would one after the other, without
    /// storing; each area that changed is marked in <paramref name="gaiLie"/>. The clock stands still
    /// meanwhile, so each area's expired items need clearing only once, and a free slot once passed
    /// stays taken: the areas are walked once for the whole list instead of once per item.
    /// </summary>
    public void FangDimianWuLie(IReadOnlyList<Wu> lie, ZuoDing? z, bool[] gaiLie)
    {
        ArgumentNullException.ThrowIfNull(lie);
        ArgumentNullException.ThrowIfNull(gaiLie);
        if (lie.Count == 0)
        {
            return;
        }

        z ??= new ZuoDing();
        long e = (long)ShuKong.Shili.ShuJu.ShiYou + DimianShiChang;
        int k = 0;
        for (int i = 0; i < DimianQuLiang && k < lie.Count; i++)
        {
            z.DimianWei = i;
            var qu = QuDimianXi(z);
            ShuaDimian(z, qu);
            for (int j = 0; j < DimianXi.WuShu && k < lie.Count; j++)
            {
                if (!qu.WuLie[j].TouPan)
                {
                    FangZai(z, qu, j, DiXia(lie[k++], e), false);
                    gaiLie[i] = true;
                }
            }
        }

        for (; k < lie.Count; k++)
        {
            FugaiFang(DiXia(lie[k], e), z, false);
            gaiLie[z.DimianWei] = true;
        }
    }

    private static Wu DiXia(Wu wu, long e)
    {
        wu.ShiYou = e;
        wu.TouPan = true;
        return wu;
    }

    // The whole ground is taken: the oldest slots are overwritten area by area, and after the last
    // area the cycle starts again at area 0.
    private void FugaiFang(Wu wu, ZuoDing z, bool cun)
    {
        for (int i = 0; i < DimianQuLiang; i++)
        {
            z.DimianWei = i;
            var qu = QuDimianXi(z);
            if (qu.FugaiWei >= DimianXi.WuShu)
            {
                continue;
            }

            int j = qu.FugaiWei;
            qu.FugaiWei++;
            if (qu.FugaiWei == DimianXi.WuShu - 1 && i + 1 < DimianQuLiang)
            {
                var ci = new ZuoDing(z.ZuoX, z.ZuoY, z.KuaiX, z.KuaiY, z.GeWei, z.DidianWei, i + 1);
                QuDimianXi(ci).FugaiWei = 0;
            }

            FangZai(z, qu, j, wu, cun);
            return;
        }

        z.DimianWei = 0;
        var di0 = QuDimianXi(z);
        di0.FugaiWei = 1;
        FangZai(z, di0, 0, wu, cun);
    }

    /// <summary>A copy of ground slot <paramref name="n"/> of the area of <paramref name="z"/> (null: the area on show).</summary>
    public Wu ChaDimianWu(int n, ZuoDing? z) => n is >= 0 and < DimianXi.WuShu ? QuDimianXi(z).WuLie[n] : default;

    /// <summary>Empties ground slot <paramref name="n"/> of the area on show, redraws its cell and stores the area.</summary>
    public void ShanDimianWu(int n)
    {
        if (n is < 0 or >= DimianXi.WuShu)
        {
            return;
        }

        var z = new ZuoDing();
        QuDimianXi(z).WuLie[n].TouPan = false;
        HuaDimianWei(n, z, null);
        DangKong.Shili.CunDiDidianDimianXi(z);
    }

    /// <summary>Clears the area's expired items (not stored here) and draws it when it is on show.</summary>
    public void ShuaDimian(ZuoDing? z, DimianXi? qu)
    {
        qu ??= QuDimianXi(z);
        double xian = ShuKong.Shili.ShuJu.ShiYou;
        bool xianPan = ShiDangqianDimian(z);
        for (int n = 0; n < DimianXi.WuShu; n++)
        {
            if (qu.WuLie[n].TouPan && qu.WuLie[n].ShiYou <= xian)
            {
                qu.WuLie[n].TouPan = false;
            }

            if (xianPan)
            {
                HuaGe(n, qu.WuLie[n]);
            }
        }
    }

    private void FangZai(ZuoDing z, DimianXi qu, int j, Wu wu, bool cun)
    {
        qu.WuLie[j] = wu;
        HuaDimianWei(j, z, qu.WuLie);
        if (cun)
        {
            DangKong.Shili.CunDiDidianDimianXi(z);
        }
    }

    // The ground page of the location view: drawing its cells, choosing the area it shows, and the
    // slot operations its cells and buttons call.

    /// <summary>The ground page being drawn into.</summary>
    public DimianYeTe? DimianYe { get => JiemianYin.DimianYe; set => JiemianYin.DimianYe = value; }

    /// <summary>The two spare ground pages: entry 0 parked on the left, entry 1 on the right.</summary>
    public DimianYeTe?[] DimianYeLie => JiemianYin.DimianYeLie;

    /// <summary>How far beside the current ground page the spare pages wait.</summary>
    public float DimianYeBian => JiemianYin.DimianYeBian;

    /// <summary>Whether the ground page is open and shows the area of <paramref name="z"/> (null: the hero's).</summary>
    public bool ShiDangqianDimian(ZuoDing? z)
    {
        if (DidianYe is not { KaiPan: true })
        {
            return false;
        }

        return z is null || (int)DimianWei == z.DimianWei;
    }

    /// <summary>Draws cell <paramref name="n"/> of the ground page when it shows the area of <paramref name="z"/>; <paramref name="lie"/> null takes that area's slots.</summary>
    public void HuaDimianWei(int n, ZuoDing? z, Wu[]? lie)
    {
        if (n is < 0 or >= DimianXi.WuShu || !ShiDangqianDimian(z))
        {
            return;
        }

        lie ??= QuDimianXi(z).WuLie;
        HuaGe(n, lie[n]);
    }

    private void HuaGe(int n, Wu wu)
    {
        if (DimianYe?.GeLie[n] is not { } ge)
        {
            return;
        }

        if (!wu.TouPan)
        {
            ge.Node.SetActive(false);
            return;
        }

        ge.Node.SetActive(true);
        if (ge.Tubiao is { } tu)
        {
            var tuLie = ShuKong.Shili.WuYangKu.TryGetValue((int)wu.Hao, out var yang) ? yang.TubiaoZhiLie : null;
            tu.Sprite = tuLie is { Length: > 0 } ? Art.PictureGenerator.SpriteFor(tuLie[Math.Clamp(wu.TuWei, 0, tuLie.Length - 1)]) : null;
        }

        if (ge.Ming is { } ming)
        {
            ming.Content = wu.Ming ?? "";
        }

        if (ge.Liang is { } liang)
        {
            liang.Content = wu.Liang > 1 ? ((long)wu.Liang).ToString(CultureInfo.InvariantCulture) : "";
        }

        bool pin = wu.Pin >= 1;
        ge.PinKuang?.Node.SetActive(pin);
        ge.DingPinBiao?.SetActive(pin && wu.Pin >= 12);
        if (pin && ge.PinKuang is { } kuang)
        {
            kuang.Color = GongshiKu.QuPinYanse((float)wu.Pin);
        }
    }

    /// <summary>Swaps ground slots <paramref name="a"/> and <paramref name="b"/> of the area on show and redraws both; stored with the area's next change.</summary>
    public void HuanDimianWu(int a, int b)
    {
        if (a is < 0 or >= DimianXi.WuShu || b is < 0 or >= DimianXi.WuShu)
        {
            return;
        }

        var z = new ZuoDing();
        var lie = QuDimianXi(z).WuLie;
        (lie[a], lie[b]) = (lie[b], lie[a]);
        HuaDimianWei(a, z, lie);
        HuaDimianWei(b, z, lie);
    }

    /// <summary>Empties every slot of the area on show, hides its cells and stores the area.</summary>
    public void QingDimian()
    {
        var z = new ZuoDing();
        var lie = QuDimianXi(z).WuLie;
        for (int n = 0; n < lie.Length; n++)
        {
            lie[n].TouPan = false;
        }

        for (int n = 0; n < DimianXi.WuShu; n++)
        {
            DimianYe?.GeLie[n]?.Node.SetActive(false);
        }

        DangKong.Shili.CunDiDidianDimianXi(z);
    }

    /// <summary>Throws the item of bag slot <paramref name="bagWei"/> away onto the ground of <paramref name="z"/> (null: the hero's), stored.</summary>
    public void DiuWu(int bagWei, ZuoDing? z)
    {
        var bao = ShuKong.Shili.ShuJu.BaoWuLie;
        if (bagWei < 0 || bagWei >= bao.Length || !bao[bagWei].TouPan)
        {
            return;
        }

        var wu = bao[bagWei];
        BaoKong.Shili.ShanBaoWu(bagWei);
        FangDimianWu(wu, z, true);
    }

    /// <summary>Shows ground area <paramref name="n"/>: the tabs restyled and the page turned to redraw; nothing when it is shown already.</summary>
    public void XuanDimian(int n)
    {
        if (n is < 0 or >= DimianQuLiang || (int)DimianWei == n)
        {
            return;
        }

        GaiDimianJian(DimianYe, (int)DimianWei, false);
        GaiDimianJian(DimianYe, n, true);
        DimianWei = n;
        DimianYe?.FanzhuanShua();
    }

    // Back to area 0 when a location is entered, without a flip.
    private void ChongDimianWei()
    {
        if ((int)DimianWei == 0)
        {
            return;
        }

        GaiDimianJian(DimianYe, (int)DimianWei, false);
        GaiDimianJian(DimianYe, 0, true);
        DimianWei = 0;
    }

    /// <summary>Styles area tab <paramref name="n"/> of <paramref name="ye"/>: chosen, it sinks and greys and takes no clicks; else it stands out.</summary>
    public static void GaiDimianJian(DimianYeTe? ye, int n, bool xuan)
    {
        if (ye is null || n < 0 || n >= ye.JianTuLie.Length)
        {
            return;
        }

        if (ye.JianTuLie[n] is { } tu)
        {
            float s = xuan ? 0.97f : 1f;
            tu.Node.Rect.LocalScale = new Vector3(s, s, 0f);
            tu.Color = xuan ? XuanSe : Color.White;
        }

        if (ye.JianZiLie[n] is { } zi)
        {
            zi.Color = xuan ? XuanZiSe : WeiZiSe;
            zi.RaycastTarget = !xuan;
        }
    }
}
