using Wanderer.Game.Core;
using Wanderer.Game.Save;

namespace Wanderer.Game.World;

// Visitors of a location: drawn at once for the time that passed, refreshed when the people or
// functions tab is chosen, and shown on those tabs with the location's forges and events.
public sealed partial class DiKong
{
    /// <summary>Seconds per time unit of the visitor draw; also the shortest gap between two draws.</summary>
    public const float NpcShiJiange = 5f;

    /// <summary>A visitor of stay class k stays a random number of seconds below entry k.</summary>
    public static readonly int[] NpcShiDuanLie = { 172800, 43200, 10800, 1800, 180, 5 };

    /// <summary>Most visitors a location lists.</summary>
    public const int NpcZuiduo = 40;

    /// <summary>Per time unit, the cumulative chance of an arrival of class 0..k, for the last location rated.</summary>
    public float[] NpcShiGailvLie = new float[6];

    /// <summary>Fills <see cref="NpcShiGailvLie"/> for location z of tile f.</summary>
    public void SuanNpcGailv(ZuoDing z, FaxianXi f)
    {
        ArgumentNullException.ThrowIfNull(z);
        ArgumentNullException.ThrowIfNull(f);
        var d = f.DidianXiLie[z.DidianWei];
        float a = (float)d.NpcLiang;
        float b = (float)d.NpcShijianShuaShi;
        float h = (float)d.NpcLuguoGailv;
        float x = a * b / NpcShiJiange * 2f;
        var q = new float[5];
        float he = 0f;
        for (int k = 0; k < 5; k++)
        {
            q[k] = Math.Max(1f, x / NpcShiDuanLie[k]);
            he += q[k];
        }

        float m = he / (1f - h);
        float o = m / (m / b * 5f);
        for (int k = 0; k < 5; k++)
        {
            NpcShiGailvLie[k] = q[k] / o;
        }

        NpcShiGailvLie[5] = h * (m / b * 5f);
        for (int k = 1; k < 6; k++)
        {
            NpcShiGailvLie[k] += NpcShiGailvLie[k - 1];
        }
    }

    /// <summary>Draws, caches and stores the visitors of z's location for the last t seconds (0: the location's period).</summary>
    public DiShijian ZuoDiShijian(ZuoDing z, int t)
    {
        ArgumentNullException.ThrowIfNull(z);
        double shi = YouxiShi();
        var ji = new DiShijian { Shi = shi };
        var f = QuFaxianXi(z);
        SuanNpcGailv(z, f);
        var d = f.DidianXiLie[z.DidianWei];
        if (t == 0)
        {
            t = (int)d.NpcShijianShuaShi;
        }

        for (int k = 0; k < 6 && ji.NpcHaoLie.Count < NpcZuiduo; k++)
        {
            int duan = NpcShiDuanLie[k];
            float p = NpcShiGailvLie[k] - (k == 0 ? 0f : NpcShiGailvLie[k - 1]);
            float u = Math.Min(t, duan / 2) / NpcShiJiange;
            float fen = u * p;
            float g = fen - MathF.Truncate(fen);
            int n = (int)fen + (Suiji.Fu(0f, 1f) < g ? 1 : 0);
            if (n <= 0)
            {
                continue;
            }

            float s = MathF.Truncate(u / fen);
            for (int i = 0; i < n; i++)
            {
                int r = Suiji.Zheng(0, duan) - (int)MathF.Truncate(((g * s) + (i * s)) * NpcShiJiange);
                if (r <= 0)
                {
                    continue;
                }

                var npc = NpcKong.Shili.QuNpc(z);
                ji.NpcHaoLie.Add((int)npc.Hao);
                npc.ShijianShiGuan = shi + r;
                npc.ShiGuan = Math.Max(npc.ShiGuan, npc.ShijianShiGuan);
                if (ji.NpcHaoLie.Count >= NpcZuiduo)
                {
                    break;
                }
            }
        }

        FangDiShijian(z, ji);
        DangKong.Shili.CunDiDidianShijianXi(z);
        return ji;
    }

    /// <summary>Removes every event of d that ended before the game clock.</summary>
    public void ShanGuoqiShijian(DiShijian d)
    {
        ArgumentNullException.ThrowIfNull(d);
        double shi = YouxiShi();
        d.ShijianLie.RemoveAll(s => s.ShiGuan < shi);
    }

    /// <summary>Drops the visitors that left, ages those still about and draws anew when time has passed.</summary>
    public void ShuaNpc(ZuoDing? z)
    {
        z ??= new ZuoDing();
        ZuoDiShijianFa ??= ding => ZuoDiShijian(ding, 0);
        var d = QuDiShijian(z);
        long now = (long)YouxiShi();
        var npc = NpcKong.Shili;
        var zong = npc.NpcZong.NpcHaoZongDanKu ??= [];
        for (int i = d.NpcHaoLie.Count - 1; i >= 0; i--)
        {
            int hao = d.NpcHaoLie[i];
            if (!zong.TryGetValue(hao, out var e) || e is null)
            {
                d.NpcHaoLie.RemoveAt(i);
            }
            else if (now > e.DidianShiGuan)
            {
                if (e.Shi > now + ShuKong.Shili.NpcShiKuan)
                {
                    npc.ZhangNpc(hao, true);
                }
            }
            else
            {
                npc.ShanNpc(hao, true);
                d.NpcHaoLie.RemoveAt(i);
            }
        }

        if (d.NpcHaoLie.Count >= NpcZuiduo)
        {
            return;
        }

        int t = (int)(now - d.Shi);
        if (t / NpcShiJiange >= 1f)
        {
            ZuoDiShijian(z, t);
        }
    }

    /// <summary>Fills the people tab with the visitors of z's location that are still there.</summary>
    public void ShuaNpcJian(ZuoDing? z)
    {
        z ??= new ZuoDing();
        QingDidianJian();
        var lie = QuDiShijian(z).NpcHaoLie;
        int i = 0;
        while (i < lie.Count)
        {
            if (NpcKong.Shili.ChaNpc(lie[i]) is not { } npc)
            {
                lie.RemoveAt(i);
                continue;
            }

            var jian = XinYeJian();
            if (jian is not null)
            {
                jian.Zi!.Content = npc.Ming ?? "";
            }

            i++;
        }
    }

    /// <summary>Fills the functions tab: the forges of a market or the dwelling, then one button per event.</summary>
    public void ShuaDidianGongneng(ZuoDing? z)
    {
        z ??= new ZuoDing();
        QingDidianJian();
        if (QuDidianXi(z) is not { } d)
        {
            return;
        }

        var ji = QuDiShijian(z);
        switch ((int)d.Lei)
        {
            case 11:
                JiaGongnengJian("打铁铺", () => KaiWuqiDuanzaoKou());
                JiaGongnengJian("裁缝铺", () => KaiYifuDuanzaoKou());
                break;
            case 21:
                JiaGongnengJian("兵器店", () => KaiWuqiDuanzaoKou());
                JiaGongnengJian("服装店", () => KaiYifuDuanzaoKou());
                break;
            case 31:
                JiaGongnengJian("神兵阁", () => KaiWuqiDuanzaoKou());
                JiaGongnengJian("金甲楼", () => KaiYifuDuanzaoKou());
                break;
            case 99001:
                if ((int)d.WuqiDuanzaoZhi >= 1)
                {
                    JiaGongnengJian("神秘锻造师", () => KaiWuqiDuanzaoKou());
                }
                else if ((int)d.YifuDuanzaoZhi >= 1)
                {
                    JiaGongnengJian("神秘锻造师", () => KaiYifuDuanzaoKou());
                }

                break;
        }

        var shijianLie = ji.ShijianLie.ToList();
        foreach (var s in shijianLie)
        {
            var bi = new ShijianJianBi(this, s.Lei);
            JiaGongnengJian(s.Ming ?? "", bi.Dian);
        }
    }

    /// <summary>A click on an event button; events do nothing yet.</summary>
    public void DianShijian(int lei)
    {
    }

    private void JiaGongnengJian(string ming, Action dian)
    {
        var jian = XinYeJian();
        if (jian is null)
        {
            return;
        }

        jian.Zi!.Content = ming;
        jian.Anniu?.OnClick.AddListener(dian);
    }
}

/// <summary>An event button's click: hands the event kind to the map controller.</summary>
public sealed class ShijianJianBi(DiKong di, int shijianLei)
{
    public int shijianLei = shijianLei;

    public void Dian() => di.DianShijian(shijianLei);
}
