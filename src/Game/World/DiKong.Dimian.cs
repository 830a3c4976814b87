using Wanderer.Game.Core;
using Wanderer.Game.Save;

namespace Wanderer.Game.World;

// Items on the ground of a location: five areas of 84 slots, each item gone a day after it was put down.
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

}
