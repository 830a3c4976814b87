using Wanderer.Game.Core;
using Wanderer.Game.Save;

namespace Wanderer.Game.World;

// Handing out ids, creating visitors, looking them up, ageing and forgetting them.
public sealed partial class NpcKong
{
    /// <summary>Ids by (int) summary level.</summary>
    public Dictionary<int, HashSet<int>> NpcDengjiKu = [];

    private static double Shizhong => ShuKong.Shili.ShuJu.ShiYou;

    private Dictionary<int, NpcZongDanDangChu?> ZongKu => NpcZong.NpcHaoZongDanKu ??= [];

    private HashSet<int> TouKu => NpcZong.NpcHaoTouKu ??= [];

    public void JiaDengjiKu(int hao)
    {
        if (!ZongKu.TryGetValue(hao, out var e) || e is null)
        {
            return;
        }

        int jian = (int)e.Dengji;
        if (!NpcDengjiKu.TryGetValue(jian, out var ji))
        {
            ji = [];
            NpcDengjiKu.Add(jian, ji);
        }

        ji.Add(hao);
    }

    public bool ShanDengjiKu(int hao)
    {
        if (!ZongKu.TryGetValue(hao, out var e) || e is null)
        {
            return false;
        }

        return NpcDengjiKu.TryGetValue((int)e.Dengji, out var ji) && ji.Remove(hao);
    }

    /// <summary>The first id filed under (int) <paramref name="dengji"/>; -1 when there is none.</summary>
    public int QuDengjiNpc(float dengji)
    {
        if (NpcDengjiKu.TryGetValue((int)dengji, out var ji))
        {
            foreach (int hao in ji)
            {
                return hao;
            }
        }

        return -1;
    }

    /// <summary>Registers n under its id with a summary of it; the level index is left alone.</summary>
    public void CunNpcXi(NpcXi n)
    {
        ArgumentNullException.ThrowIfNull(n);
        int hao = (int)n.Hao;
        ZongKu[hao] = new NpcZongDanDangChu
        {
            Hao = hao,
            Dengji = (float)n.Dengji,
            ShiGuan = n.ShiGuan,
            DidianShiGuan = n.DidianShiGuan,
            Shi = n.Shi,
        };
        TouKu.Remove(hao);
        NpcLie[hao] = n;
    }

    public void ShanNpc(int hao, bool huishou)
    {
        if (ZongKu.ContainsKey(hao))
        {
            ShanDengjiKu(hao);
        }

        ZongKu.Remove(hao);
        NpcLie.Remove(hao);
        if (huishou)
        {
            TouKu.Add(hao);
        }
    }

    /// <summary>The live NPC while its time lasts; one whose time is over is forgotten and null answered.</summary>
    public NpcXi? ChaNpc(int hao)
    {
        if (ZongKu.TryGetValue(hao, out var e) && e is not null && e.ShiGuan <= Shizhong)
        {
            ShanNpc(hao, true);
            return null;
        }

        return NpcLie.GetValueOrDefault(hao);
    }

    /// <summary>Raises the summary's level by 0.1 for every whole period of its time ahead of the clock.</summary>
    public void ZhangNpc(int hao, bool chongSuoyin)
    {
        if (!ZongKu.TryGetValue(hao, out var e) || e is null)
        {
            return;
        }

        int kuan = ShuKong.Shili.NpcShiKuan;
        long dan = kuan == 0 ? 0 : (long)Math.Truncate(e.Shi - Shizhong) / kuan;
        if (dan <= 0)
        {
            return;
        }

        bool zai = ShanDengjiKu(hao);
        e.Dengji += 0.1f * dan;
        if (zai || chongSuoyin)
        {
            JiaDengjiKu(hao);
        }
    }

    /// <summary>A visitor for z's location: one of its level that is still about, else a new one.</summary>
    public NpcXi QuNpc(ZuoDing z)
    {
        ArgumentNullException.ThrowIfNull(z);
        float l = DiKong.Shili.QuDidianDengji(z) + Suiji.Zheng(-5, 5);
        int hao = QuDengjiNpc(l);
        if (hao >= 0 && ChaNpc(hao) is { } jiu)
        {
            ShanNpc(hao, true);
            CunNpcXi(jiu);
            return jiu;
        }

        if (hao < 0)
        {
            hao = QuXinHao();
        }

        double shi = Shizhong;
        var n = new NpcXi { Hao = hao, Dengji = l, Shi = shi };
        bool nan = Suiji.Zheng(0, 2) == 0;
        n.Xingbie = nan;
        n.TuWei = nan ? 1 : -1;
        n.Ming = XingmingKu.QuXingming(nan);

        int c = Suiji.Zheng(0, 100);
        int pin = 0;
        while (pin < GongshiKu.NpcPinGailvLie.Length - 1 && c >= GongshiKu.NpcPinGailvLie[pin])
        {
            pin++;
        }

        double k = GongshiKu.PinXishuLie[pin];
        n.Pinzhi = pin;
        n.ShiGuan = (k * Suiji.Zheng(0, 302400)) + shi;
        n.Xue = k * GongshiKu.SuanXue(l, 0, false);
        n.Gongji = k * GongshiKu.SuanGongji(l, 0, false);
        n.Fangyu = k * GongshiKu.SuanFangyu(l, 0, false);
        double fu = GongshiKu.SuanFuShuxing(l, 0, false);
        double e = Math.Truncate(k * Suiji.Zheng(-15, 15));
        n.Jiqiao = (k * fu) + e;
        n.Shenfa = (k * fu) - e;
        double h = Math.Truncate(k * Suiji.Zheng(-15, 15));
        n.Gangqi = (k * fu) + h;
        n.Neiqi = (h / 2.5) + (k * fu);

        ShanNpc(hao, true);
        CunNpcXi(n);
        DangKong.Shili.CunNpc(n, z);
        return n;
    }

    private int QuXinHao()
    {
        foreach (int hao in TouKu)
        {
            return hao;
        }

        return ++NpcZong.NpcHaoXian;
    }

    // What the registry keeps for the whole run; it starts empty at every start of the game.

    /// <summary>The live NPCs by id.</summary>
    public Dictionary<int, NpcXi> NpcLie = [];

    /// <summary>The registry's master record: summaries, free ids and the highest id issued. Never stored.</summary>
    public NpcZongDangChu NpcZong = new();
}
