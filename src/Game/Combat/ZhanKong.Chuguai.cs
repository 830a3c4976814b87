using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Art;
using Wanderer.Game.Core;
using Wanderer.Game.World;

namespace Wanderer.Game.Combat;

// Filling the slots: the location spawn, the single opponent and the placement of one monster.
public sealed partial class ZhanKong
{
    /// <summary>Monster picture per slot.</summary>
    public Image?[] GuaiTuLie => JiemianYin.GuaiTuLie;

    /// <summary>Mutation label per slot.</summary>
    public Text?[] BianyiWenLie => JiemianYin.BianyiWenLie;

    /// <summary>Engine time of the last special-spawn roll.</summary>
    public double TeshuShi;

    /// <summary>Seconds between special-spawn rolls.</summary>
    public int TeshuJiange = 5;

    /// <summary>The special monsters; every template id from <see cref="TeshuQi"/> up has stage 7.</summary>
    public const int TeshuHao1 = 50001, TeshuHao2 = 50002, TeshuQi = 50000;

    /// <summary>The rare spawn of the lowland terrains.</summary>
    public const int XiyouHao = 10001;

    /// <summary>Location kinds of a gang place and of a sect place.</summary>
    public const int BangLei = 99005, JiaoLei = 99006;

    private static readonly WaitSeconds DanDeng = new(0.1d);

    private readonly List<int> _kongWeiLie = new(WeiShu);

    /// <summary>The location spawn routine: one pass, then a wait of (2 − Yisu / 24) s.</summary>
    public IEnumerator ChuGuai()
    {
        var d0 = ZhanDidian;
        int kaiLiang = d0 is null ? 0 : (int)d0.GuaiKaiLiang;
        float kaiGailv = d0 is null ? 0f : (float)d0.GuaiKaiGailv;
        while (true)
        {
            ChuGuaiYiLun(kaiLiang, kaiGailv);

            // A move speed above 48 makes this negative: the next pass then comes on the next frame.
            yield return new WaitSeconds(2f - GongshiKu.SuanYisuXishu());
        }
    }

    /// <summary>The single-opponent placement: waits in steps of 0.1 s for slot 6 to be free.</summary>
    public IEnumerator ChuGuai(GuaiXi guai)
    {
        ArgumentNullException.ThrowIfNull(guai);
        while (!(ChuchangLie[DanWei]?.KongPan ?? true))
        {
            yield return DanDeng;
        }

        FangGuaiWei(guai, DanWei);
        XueTiaoShuaPan = true;
    }

    /// <summary>Puts a monster into a slot: entrance, grade, stage and HP multiplier, stats, picture.</summary>
    public void FangGuaiWei(GuaiXi guai, int wei)
    {
        ArgumentNullException.ThrowIfNull(guai);
        if (ChuchangLie[wei] is { } chu)
        {
            int b = Suiji.Zheng(-400, 400);
            chu.Mubiao?.LocalScale = Vector3.Zero;
            chu.Mubiao?.AnchoredPosition = new Vector2(1030f - b, b + 800f);
            chu.KaiChuchang();
        }

        if (guai.Pin < 0d)
        {
            guai.Pin = GongshiKu.SuiPin((int)guai.Lei);
        }

        float m = SuiJieji(guai);
        GuaiXiLie[wei] = GongshiKu.SuanGuai(guai);
        GuaiXueLie[wei] = m * guai.Xue;
        guai.Xue = GuaiXueLie[wei];

        var yang = ShuKong.Shili.GuaiYangKu[(int)guai.Hao];
        if (GuaiTuLie[wei] is { } tu && yang.YangTuZhiLie.Length > 0)
        {
            tu.Sprite = PictureGenerator.SpriteFor(yang.YangTuZhiLie[Math.Clamp(guai.TuWei, 0, yang.YangTuZhiLie.Length - 1)]);
        }

        int bianyi = (int)guai.Bianyi;
        BianyiWenLie[wei]?.Content = bianyi >= 0 && bianyi < GongshiKu.ChongBianyiMingLie.Length ? GongshiKu.ChongBianyiMingLie[bianyi] : "";
        ShoushangLie[wei]?.Chongzhi();
    }

    // The stage roll of a monster without stage experience; returns the HP multiplier. The stage is
    // stored as stage experience, which is what every reader of the field expects.
    private static float SuiJieji(GuaiXi guai)
    {
        if (!(guai.Jieji < 1d))
        {
            return 1f;
        }

        bool lei0 = guai.Lei == 0d;
        if (guai.Hao >= TeshuQi)
        {
            guai.Jieji = GongshiKu.QuChongJiejiJingyan(7f);
            return lei0 ? Suiji.Fu(0.7f, 1.5f) : 1f;
        }

        int r = Suiji.Zheng(0, 1000);
        float jieji;
        float m;
        if (guai.Lei <= 0d)
        {
            (jieji, m) = r switch
            {
                < 300 => (3f + (r / 300f), 0.9f),
                < 965 => (4f + ((r - 300) / 665f), 1.1f),
                < 985 => (5f + ((r - 965) / 20f), 2f),
                < 996 => (6f, 3f),
                _ => (1f + ((r - 996) / 4f), 0.7f),
            };
            if (r >= 996)
            {
                guai.Bianyi += 1d;
            }
        }
        else
        {
            (jieji, m) = r switch
            {
                < 200 => (3f + (r / 200f), 1f),
                < 500 => (4f + ((r - 200) / 300f), 1f),
                < 750 => (5f + ((r - 500) / 250f), 1f),
                < 990 => (6f, 1f),
                _ => (1f + ((r - 990) / 10f), 1f),
            };
            if (r >= 990)
            {
                guai.Bianyi += 1d;
            }
        }

        guai.Jieji = GongshiKu.QuChongJiejiJingyan(jieji);
        return lei0 ? m : 1f;
    }

    private void ChuGuaiYiLun(int kaiLiang, float kaiGailv)
    {
        var d = ZhanDidian;
        if (d is null || !(ChuchangLie[DanWei]?.KongPan ?? true))
        {
            return;
        }

        var kong = _kongWeiLie;
        kong.Clear();
        for (int i = 0; i < DanWei; i++)
        {
            if (ChuchangLie[i]?.KongPan ?? false)
            {
                kong.Add(i);
            }
        }

        if (kong.Count == 0)
        {
            return;
        }

        double g = d.GuaiLiang;
        double now = Scene?.Time.Seconds ?? 0d;
        if (g <= 0d && d.LilianPan && now > TeshuShi + TeshuJiange)
        {
            TeshuShi = now;
            int r = Suiji.Zheng(0, 2100);
            if (r <= 34)
            {
                int n = r < 10 ? (r / 2) + 1 : 1;
                for (int j = 0; j < n && kong.Count > 0; j++)
                {
                    var yang = ShuKong.Shili.GuaiYangKu[TeshuHao1];
                    var guai = new GuaiXi(yang) { Dengji = d.Dengji, Lei = 0, TuWei = SuiTu(yang) };
                    FangSuiji(guai, kong);
                }
            }
        }

        // Monsters already standing count against what the location has left.
        int liang = g > 0d ? (int)Math.Min(g, DanWei) - (DanWei - kong.Count) : Suiji.Zheng(1, kaiLiang + 1);
        for (int j = 0; j < liang && kong.Count > 0; j++)
        {
            bool keyi = g > 0d || (d.LilianPan && kaiGailv < Suiji.Zheng(0, 170));
            if (keyi)
            {
                FangSuiji(ZuoGuai(d), kong);
            }
        }
    }

    private void FangSuiji(GuaiXi guai, List<int> kong)
    {
        int k = Suiji.Zheng(0, kong.Count);
        int wei = kong[k];
        kong.RemoveAt(k);
        FangGuaiWei(guai, wei);
    }

    // A regular spawn: the template by the location's kind and, for other kinds, the terrain's.
    private static GuaiXi ZuoGuai(DidianXi d)
    {
        var ku = ShuKong.Shili.GuaiYangKu;
        int k = (int)d.Lei;
        GuaiYangChu yang;
        int tuWei;
        if (k == JiaoLei || k == BangLei)
        {
            yang = ku[k == JiaoLei ? TeshuHao2 : TeshuHao1];
            tuWei = SuiTu(yang);
        }
        else
        {
            int t = DixingLei();
            if (t < 110)
            {
                yang = ku[Suiji.Zheng(0, 60) == 0 ? XiyouHao : TeshuHao1];
                tuWei = SuiTu(yang);
            }
            else if (Suiji.Zheng(0, 60) != 0 && QuChi(t) is { Length: > 0 } chi)
            {
                int j = Suiji.Zheng(0, chi.Length);
                yang = chi[j];
                int i = t < 130 ? j : t < 150 ? Suiji.Zheng(0, 20) : -1;
                tuWei = i >= 0 && i < d.GuaiTuWeiLie.Count ? d.GuaiTuWeiLie[i] : 0;
            }
            else
            {
                yang = ku[t < 140 ? TeshuHao1 : TeshuHao2];
                tuWei = SuiTu(yang);
            }
        }

        return new GuaiXi(yang)
        {
            Dengji = d.Dengji,
            Lei = 0,

            // A picture index from the location's list may lie beyond this template's pictures.
            TuWei = Math.Clamp(tuWei, 0, Math.Max(yang.YangTuZhiLie.Length - 1, 0)),
        };
    }

    private static int SuiTu(GuaiYangChu yang) => Suiji.Zheng(0, yang.YangTuZhiLie.Length);

    // The kind of location 0 of the hero's tile: its terrain.
    private static int DixingLei()
    {
        var di = DiKong.ShiliHuoKong;
        if (di is null)
        {
            return 0;
        }

        var f = di.QuFaxianXi();
        return f.DidianXiLie.Count > 0 ? (int)f.DidianXiLie[0].Lei : 0;
    }

    // The terrain's pool; a terrain the pools do not list (the highest kinds) takes the highest pool.
    private static GuaiYangChu[]? QuChi(int t)
    {
        var chiKu = DiKong.ShiliHuoKong?.DidianGuaiYangKu;
        if (chiKu is null || chiKu.Count == 0)
        {
            return null;
        }

        if (chiKu.TryGetValue(t, out var chi))
        {
            return chi;
        }

        return chiKu[chiKu.Keys.Max()];
    }
}
