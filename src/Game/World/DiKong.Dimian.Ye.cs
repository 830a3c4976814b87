using System.Globalization;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Save;

namespace Wanderer.Game.World;

// The ground page of the location view: drawing its cells, choosing the area it shows, and the
// slot operations its cells and buttons call.
public sealed partial class DiKong
{
    /// <summary>The ground page being drawn into.</summary>
    public DimianYeTe? DimianYe;

    /// <summary>The two spare ground pages: entry 0 parked on the left, entry 1 on the right.</summary>
    public DimianYeTe?[] DimianYeLie = new DimianYeTe?[2];

    /// <summary>How far beside the current ground page the spare pages wait.</summary>
    public float DimianYeBian = 545f;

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
