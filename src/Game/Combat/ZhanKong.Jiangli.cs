using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Save;
using Wanderer.Game.World;

namespace Wanderer.Game.Combat;

// A monster leaving its slot: the location's bookkeeping, and the rewards of a kill.
public sealed partial class ZhanKong
{
    /// <summary>The monster whose drops carry the unique ultimate art.</summary>
    public const int JuexueDiaoGuaiHao = 52002;

    /// <summary>First ultimate-art id; ultimate arts run up to <see cref="JuexueMo"/>.</summary>
    public const int JuexueShou = HaoDuan.JuexueShou, JuexueMo = HaoDuan.JuexueMo;

    /// <summary>
    /// Removes the monster of slot <paramref name="wei"/>: killed (<paramref name="qiyue"/> false) it pays
    /// its rewards, contracted it pays nothing. A listed single opponent also leaves its location's list,
    /// and the location's count falls by one and is stored with the tile.
    /// </summary>
    public void ShanGuaiWei(int wei, bool qiyue)
    {
        GuanMubiaoLie();
        GuaiXueTe?.XueTiao?.FillAmount = 0f;
        var chu = ChuchangLie[wei];
        chu?.HuoPan = false;
        var guai = GuaiXiLie[wei];
        if (wei == DanWei)
        {
            ShanDanGuai(guai);
        }

        if (qiyue)
        {
            chu?.Xiaoshi();
        }
        else
        {
            DiaoluoWu(guai);
            chu?.TuiChang();
        }

        if (wei == GongjiMu)
        {
            GongjiMu = -1;
        }

        if (ZhanDidian is { GuaiLiang: > 0 } didian)
        {
            didian.GuaiLiang -= 1;
            DiKong.ShiliHuoKong?.ShuaDidianShu(null);
            DangKong.ShiliHuoKong?.CunDiFaxianXi(new ZuoDing(), true);
        }
    }

    /// <summary>
    /// The rewards of a kill: at an arena only a stat-bonus offer; elsewhere the drop passes into the bag
    /// (through the pick-up filter) or onto the ground, the unique ultimate art of its monster, and the
    /// kill experience.
    /// </summary>
    public void DiaoluoWu(GuaiXi guai)
    {
        ArgumentNullException.ThrowIfNull(guai);
        if (ZhanDidian is { } didian && didian.Lei < 100 && (int)didian.Lei % 10 == 2)
        {
            int w = Suiji.Zheng(0, WudaoMingLie.Length);
            int zhi = Suiji.Zheng(1, WudaoShangxianLie[w]);
            KaiJiachengXi(w, (int)didian.Dengji, zhi);
            return;
        }

        // Ground items are put down together once the rolls are done: nothing in between looks at the
        // ground, and the areas are walked once for the whole kill.
        var dimian = _dimianGai;
        Array.Clear(dimian);
        var diXia = _diXiaLie;
        diXia.Clear();
        bool baoKai = true;
        if (ShuKong.Shili.GuaiYangKu.TryGetValue((int)guai.Hao, out var yang))
        {
            int d = SuiCishu((int)guai.Lei);
            int liang = Math.Min(yang.WuYangLie.Length, yang.WuBaolvLie.Length);
            for (int c = 0; c < d; c++)
            {
                for (int j = 0; j < liang; j++)
                {
                    if (Suiji.Zheng(0, yang.WuBaolvLie[j]) != 0)
                    {
                        continue;
                    }

                    var wu = new Wu
                    {
                        Hao = yang.WuYangLie[j].Hao,
                        Pin = GongshiKu.SuiDiaoPin(guai),
                        Dengji = guai.Dengji,
                    };
                    wu = GongshiKu.ZuoWu(wu, guai, -1);

                    // Once the bag has refused one item, every later one goes to the ground unfiltered.
                    if (baoKai && GongshiKu.PanWuKai(wu, true))
                    {
                        if (BaoKong.Shili.FangBaoWu(wu, -1, true))
                        {
                            continue;
                        }

                        baoKai = false;
                    }

                    diXia.Add(wu);
                }
            }
        }

        if ((int)guai.Hao == JuexueDiaoGuaiHao && Suiji.Zheng(0, 8) == 1 && QuJuexueHao((int)guai.Dengji) is int hao)
        {
            var wu = GongshiKu.ZuoWu(new Wu { Hao = hao }, guai, 0);
            if (!BaoKong.Shili.FangBaoWu(wu, -1, true))
            {
                diXia.Add(wu);
            }
        }

        if (diXia.Count > 0)
        {
            DiKong.Shili.FangDimianWuLie(diXia, null, dimian);
            diXia.Clear();
        }

        // A full bag can throw a whole drop list to the ground: each area is stored once per kill, its
        // file written off the frame.
        for (int i = 0; i < dimian.Length; i++)
        {
            if (dimian[i])
            {
                var z = new ZuoDing { DimianWei = i };
                DangKong.Shili.CunDiDidianDimianXi(z, true);
            }
        }

        JiKong.Shili.JiaJingjieJingyan(1f, (float)guai.Dengji, (float)guai.Pin);
    }

    /// <summary>
    /// The ultimate art a level-<paramref name="dengji"/> kill of the unique-drop monster gives: the one of
    /// its level first, then from the first on, the first not yet collected; null when all are. An id of
    /// the level that has no template stands for the highest ultimate art there is.
    /// </summary>
    public static int? QuJuexueHao(int dengji)
    {
        var shu = ShuKong.Shili;
        var ku = shu.WuYangKu;
        int zuigao = JuexueShou;
        for (int h = JuexueMo; h >= JuexueShou; h--)
        {
            if (ku.ContainsKey(h))
            {
                zuigao = h;
                break;
            }
        }

        int shou = dengji + JuexueShou;
        int diyi = ku.ContainsKey(shou) ? shou : zuigao;
        if (ku.ContainsKey(diyi) && !shu.JuexueShoucang.Han(diyi))
        {
            return diyi;
        }

        for (int h = JuexueShou; h <= dengji + JuexueShou - 1; h++)
        {
            if (ku.ContainsKey(h) && !shu.JuexueShoucang.Han(h))
            {
                return h;
            }
        }

        return null;
    }

    /// <summary>Passes over the drop list of one kill, by the monster's kind.</summary>
    public static int SuiCishu(int lei)
    {
        if (lei <= 0)
        {
            int r = Suiji.Zheng(2, 32);
            return r <= 5 ? r : 1;
        }

        if (lei == 1)
        {
            int r = Suiji.Zheng(3, 22);
            return r <= 6 ? r : 2;
        }

        int s = Suiji.Zheng(3, 17);
        return s <= 7 ? s : 2;
    }

    // The items of one kill bound for the ground, and the areas they changed; reused from kill to kill.
    private readonly List<Wu> _diXiaLie = [];
    private readonly bool[] _dimianGai = new bool[DiKong.DimianQuLiang];

    // The listed opponent leaves its location's list by identity: its position number may be stale
    // once the list has been pruned, and the wrong monster would go.
    private void ShanDanGuai(GuaiXi guai)
    {
        if (DiKong.ShiliHuoKong is not { } di)
        {
            return;
        }

        var lie = di.QuDiGuaiXi(null).GuaiDangXiLie;
        int n = lie.IndexOf(guai);
        if (n < 0)
        {
            return;
        }

        lie.RemoveAt(n);
        DangKong.ShiliHuoKong?.CunDiDidianGuaiXi(new ZuoDing());
        DiKong.ShiliHuoKong?.ShuaGuaiYe();
    }
}
