using Wanderer.Game.Combat;
using Wanderer.Game.Items;
using Wanderer.Game.Save;

namespace Wanderer.Game.Core;

// Drops: the rolls of a monster template, the grade of a dropped item, the loot filter and list converters.
public static partial class GongshiKu
{
    /// <summary>
    /// Rolls the drops of <paramref name="passes"/> kills of template <paramref name="t"/> into the bag.
    /// True when the bag became full and rolling stopped (the item that did not fit is lost).
    /// </summary>
    public static bool SuiDiao(int passes, int count, float level, GuaiYangChu t, int divisor, GuaiXi guai)
    {
        ArgumentNullException.ThrowIfNull(t);
        if (passes < 1)
        {
            return false;
        }

        for (int n = 0; n < passes; n++)
        {
            for (int j = 0; j < count; j++)
            {
                int a = t.WuBaolvLie[j];
                if (Suiji.Zheng(0, a / divisor) != 0)
                {
                    continue;
                }

                var wu = new Wu
                {
                    Hao = t.WuYangLie[j].Hao,
                    Pin = SuiDiaoPin(guai),
                };
                if (!PanWuKai(wu, false))
                {
                    continue;
                }

                wu.Dengji = level;
                wu = ZuoWu(wu, guai, -1);
                if (!BaoKong.Shili.FangBaoWu(wu, -1, true))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Grade of an item dropped by <paramref name="guai"/>: the band of a uniform roll in the table of its kind and grade.</summary>
    public static float SuiDiaoPin(GuaiXi guai)
    {
        ArgumentNullException.ThrowIfNull(guai);
        int kind = (int)guai.Lei;
        int row = Math.Clamp((int)guai.Pin, 0, 12);
        float r = Suiji.Fu(0f, 1f);
        float[] arr = DiaoPinLie[kind == 1 ? 1 : kind == 2 ? 2 : 0][row];
        for (int i = 0; i < 12; i++)
        {
            if (r < arr[i])
            {
                return i == 0 ? r / arr[0] : i + ((r - arr[i - 1]) / (arr[i] - arr[i - 1]));
            }
        }

        return 12f;
    }

    /// <summary>The player's loot filter: keep the item when its grade reaches the entry of its category.</summary>
    public static bool PanWuKai(Wu item, bool online)
    {
        int hao = (int)item.Hao;
        int lei = HaoDuan.GuolvLei(hao);

        if (lei == HaoDuan.GuolvJushou)
        {
            return false;
        }

        if (lei == HaoDuan.GuolvJieshou)
        {
            return true;
        }

        var sk = ShuKong.Shili;
        List<int> lie = online ? sk.ZaixianGuolvLie : sk.LixianGuolvLie;

        // The start of play pads the lists with 0 up to one entry per category; read a missing entry the same way.
        int xian = lei < lie.Count ? lie[lei] : 0;
        return (int)item.Pin >= xian;
    }

    /// <summary>k distinct values from 1 to n − 1 in random order.</summary>
    public static int[] SuiQuShu(int n, int k)
    {
        var chi = new List<int>(Math.Max(n - 1, 0));
        for (int i = 1; i < n; i++)
        {
            chi.Add(i);
        }

        var jieguo = new int[k];
        for (int i = 0; i < k; i++)
        {
            int j = Suiji.Zheng(0, chi.Count);
            jieguo[i] = chi[j];
            chi.RemoveAt(j);
        }

        return jieguo;
    }

    public static List<Wu> QuWuLie(List<WuDangChu> lie)
    {
        ArgumentNullException.ThrowIfNull(lie);
        var jieguo = new List<Wu>(lie.Count);
        foreach (var r in lie)
        {
            jieguo.Add(new Wu(r));
        }

        return jieguo;
    }

    public static List<WuDangChu> CunWuLie(List<Wu> lie)
    {
        ArgumentNullException.ThrowIfNull(lie);
        var jieguo = new List<WuDangChu>(lie.Count);
        foreach (var w in lie)
        {
            jieguo.Add(new WuDangChu(w));
        }

        return jieguo;
    }

    public static List<Chong> QuChongLie(List<ChongDangChu> lie)
    {
        ArgumentNullException.ThrowIfNull(lie);
        var jieguo = new List<Chong>(lie.Count);
        foreach (var r in lie)
        {
            jieguo.Add(new Chong(r));
        }

        return jieguo;
    }

    public static List<ChongDangChu> CunChongLie(List<Chong> lie)
    {
        ArgumentNullException.ThrowIfNull(lie);
        var jieguo = new List<ChongDangChu>(lie.Count);
        foreach (var c in lie)
        {
            jieguo.Add(new ChongDangChu(c));
        }

        return jieguo;
    }
}
