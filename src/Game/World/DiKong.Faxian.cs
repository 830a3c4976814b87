using Wanderer.Engine.Assets;
using Wanderer.Game.Core;
using Wanderer.Game.Save;

namespace Wanderer.Game.World;

// Tile discovery: the record of a tile and the locations its terrain gives (a road, a wild place, a
// settlement with its market and arena), and the special places exploration adds later.
public sealed partial class DiKong
{
    /// <summary>Settlement and gang name prefixes; the scene supplies the tables.</summary>
    public string[] MingQianZhen = DidianMingKu.MingQianZhen;

    public string[] MingQian110 = DidianMingKu.MingQian110;

    public string[] MingHou110 = DidianMingKu.MingHou110;

    public string[] MingQian120 = DidianMingKu.MingQian120;

    public string[] MingHou120 = DidianMingKu.MingHou120;

    public string[] MingQian130 = DidianMingKu.MingQian130;

    public string[] MingHou130 = DidianMingKu.MingHou130;

    public string[] MingQian140 = DidianMingKu.MingQian140;

    public string[] MingHou140 = DidianMingKu.MingHou140;

    /// <summary>Location kind to its pictures; built at start-up from the scene's arrays.</summary>
    public Dictionary<int, Sprite[]> DidianTuLeiKu = [];

    /// <summary>Creates the record of z's tile and its locations; a level below 0 takes the tile's distance. z's location slot becomes 0.</summary>
    public void ZuoFaxianXi(ZuoDing z, float dengji)
    {
        ArgumentNullException.ThrowIfNull(z);
        z.DidianWei = 0;
        FangFaxianXi(z, new FaxianXi());
        ZuoDidianLie(z, dengji);
    }

    /// <summary>Generates the locations of z's tile into its cached record by the tile's terrain kind, and stores it.</summary>
    public void ZuoDidianLie(ZuoDing z, float x)
    {
        ArgumentNullException.ThrowIfNull(z);
        FaxianXi f = QuGeJi(z).FaxianXi ?? throw new InvalidOperationException("the tile has no record to fill");
        int k = (int)QuDiXi(z).TuLeiLie[z.GeWei];
        double t = Math.Truncate(ShuKong.Shili.ShuJu.ShiYou);
        bool suiji = x < 0f;
        if (suiji)
        {
            x = GongshiKu.QuJuli(z);
        }

        switch (k)
        {
            case 100:
                f.DidianXiLie.Add(XinDaolu(x, t, suiji));
                break;
            case 110 or 120 or 130 or 140:
                f.DidianXiLie.Add(XinYewai(k, x, t, suiji));
                break;
            case 10 or 20 or 30:
                f.Jindu = GongshiKu.TansuoJinduMan;
                f.DidianXiLie.AddRange(XinChengzhen(k, x, t));
                break;
        }

        DangKong.Shili.CunDiFaxianXi(z);
    }

    /// <summary>A random name prefix for a tile of kind <paramref name="lei"/>.</summary>
    public string QuMingQian(int lei) => SuijiXiang(lei switch
    {
        120 => MingQian130,
        110 => MingQian110,
        100 => MingQianZhen,
        _ => MingQian140,
    });

    /// <summary>Fills a special place of kind <paramref name="lei"/> on a tile whose first location is of kind <paramref name="geLei"/>.</summary>
    public void MingTeshuDidian(DidianXi d, int lei, int geLei)
    {
        ArgumentNullException.ThrowIfNull(d);
        d.Ming = QuMingQian(geLei) + TeshuHouzhui(lei);
        d.TuWei = SuijiTu(lei);
        switch (lei)
        {
            case 99001:
                int b = Suiji.Zheng(1, 81);
                if (b <= 40)
                {
                    d.YifuDuanzaoZhi = b + 20;
                }
                else
                {
                    d.WuqiDuanzaoZhi = b - 20;
                }

                break;
            case 99005:
                d.GuaiLiang = Suiji.Zheng(0, 20);
                break;
            case 99006:
                d.GuaiLiang = Suiji.Zheng(10, 50);
                break;
        }

        d.Lei = lei;
    }

    /// <summary>
    /// Adds a special place to z's tile (null: the hero's) that lasts until the game-clock second
    /// <paramref name="shi"/>; its kind follows the tile's first location. Every kind but the retreat
    /// gets its guardian. Stores the tile; z's location slot is as it was.
    /// </summary>
    public void JiaTeshuDidian(ZuoDing? z, long shi)
    {
        z ??= new ZuoDing();
        FaxianXi f = QuFaxianXi(z);
        if (f.DidianXiLie.Count == 0)
        {
            // Only roads and wild places are passed here; a tile without its own place has nothing to extend.
            return;
        }

        int wei = z.DidianWei;
        z.DidianWei = f.DidianXiLie.Count;

        DidianXi di0 = f.DidianXiLie[0];
        int k = (int)di0.Lei;
        int lei = TeshuDidianLei(k);
        var d = new DidianXi { Dengji = di0.Dengji, Shi = shi, LilianPan = false };
        MingTeshuDidian(d, lei, k);
        f.DidianXiLie.Add(d);

        if (lei != 99001)
        {
            ZuoGuai(z, shi);
            DangKong.Shili.CunDiDidianGuaiXi(z);
        }
        else if (DidianYeWei == 2)
        {
            ShuaDidianGongneng(null);
        }

        if (DidianYeWei == 0)
        {
            ShuaDidianJian(null);
        }

        DangKong.Shili.CunDiFaxianXi(z);
        z.DidianWei = wei;
    }

    /// <summary>The suffix that names a special place of the kind.</summary>
    public static string TeshuHouzhui(int lei) => lei switch
    {
        99000 => "洞",
        99001 => "居",
        99002 => "崖",
        99003 => "潭",
        99004 => "墓",
        99005 => "帮",
        _ => "教",
    };

    // 帮 on a road; in the wild one kind of two, the first when a draw in [0, 500) is 400 or more.
    private static int TeshuDidianLei(int k)
    {
        if (k == 100)
        {
            return 99005;
        }

        bool ju = Suiji.Zheng(0, 500) >= 400;
        return k switch
        {
            110 => ju ? 99001 : 99000,
            120 => ju ? 99001 : 99003,
            130 => ju ? 99006 : 99004,
            _ => ju ? 99001 : 99002,
        };
    }

    private DidianXi XinDaolu(float x, double t, bool suiji)
    {
        int[] shu = GongshiKu.SuiDidianShu(100, suiji);
        int v = shu[0];
        int npc = Suiji.Zheng(10, 110);
        return new DidianXi
        {
            Lei = 100,
            Ming = "道路",
            LilianPan = true,
            Dengji = x,
            Shi = t,
            TuWei = SuijiTu(100),
            GuaiKaiLiang = shu[1],
            GuaiKaiGailv = v,
            NpcLiang = npc < 11 ? 0 : npc / 10,
            NpcLuguoGailv = Suiji.Fu(0.15f, 0.25f),
            NpcShijianShuaShi = Suiji.Zheng(v * 3600, v * 11520),
        };
    }

    private DidianXi XinYewai(int k, float x, double t, bool suiji)
    {
        int[] shu = GongshiKu.SuiDidianShu(k, suiji);
        int v = shu[0];
        int tt = shu[1];
        var (u, di) = k switch
        {
            110 => (1.25f, 0.4f),
            120 => (1f, 1f),
            130 => (1.75f, 0f),
            _ => (1.5f, 0f),
        };
        float dengji = suiji ? Math.Max(Suiji.Fu(x - 1f, x + u), di) : x;
        var (qian, hou) = k switch
        {
            110 => (MingQian110, MingHou110),
            120 => (MingQian120, MingHou120),
            130 => (MingQian130, MingHou130),
            _ => (MingQian140, MingHou140),
        };
        var d = new DidianXi
        {
            Lei = k,
            Ming = SuijiXiang(qian) + SuijiXiang(hou),
            LilianPan = true,
            Dengji = dengji,
            Shi = t,
            TuWei = SuijiTu(k),
            GuaiKaiLiang = tt,
            GuaiKaiGailv = k == 130 ? tt : v,
        };
        switch (k)
        {
            case 110 or 120:
                int w = Suiji.Zheng(10, 110);
                d.NpcLiang = w < 11 ? 0 : w / 10;
                d.NpcLuguoGailv = Suiji.Fu(0.15f, 0.25f);
                d.NpcShijianShuaShi = Suiji.Zheng(v * 3600, v * 11520);
                foreach (var muban in DidianGuaiYangKu.GetValueOrDefault(k, []))
                {
                    d.GuaiTuWeiLie.Add(Suiji.Zheng(0, muban.YangTuZhiLie.Length));
                }

                break;
            case 130:
                int w3 = Suiji.Zheng(10, 120);
                d.NpcLiang = w3 < 21 ? 0 : w3 / 20;
                d.NpcLuguoGailv = Suiji.Fu(0f, 0.2f);
                d.NpcShijianShuaShi = Suiji.Zheng(v * 2, v * 10);
                ErshiTu(d.GuaiTuWeiLie, k);
                break;
            default:
                int w4 = Suiji.Zheng(85, 210);
                d.NpcLiang = w4 >= 101 ? w4 / 10 : w4 < 91 ? 0 : w4 - 90;
                d.NpcLuguoGailv = Suiji.Fu(0.5f, 0.7f);
                d.NpcShijianShuaShi = Suiji.Zheng(v * 60, v * 240);
                ErshiTu(d.GuaiTuWeiLie, k);
                break;
        }

        return d;
    }

    // Twenty distinct pictures of the kind's first template, in the order drawn; a template with fewer
    // pictures gives all it has rather than draw forever.
    private void ErshiTu(List<int> lie, int k)
    {
        var mubanLie = DidianGuaiYangKu.GetValueOrDefault(k, []);
        int shu = mubanLie.Length > 0 ? mubanLie[0].YangTuZhiLie.Length : 0;
        int yao = Math.Min(20, shu);
        while (lie.Count < yao)
        {
            int tu = Suiji.Zheng(0, shu);
            if (!lie.Contains(tu))
            {
                lie.Add(tu);
            }
        }
    }

    private DidianXi[] XinChengzhen(int k, float x, double t)
    {
        int s = k / 10;
        var (houzhui, n0, n1, shichang, w0, w1) = s switch
        {
            1 => ("村", 5, 15, "集市", 0f, 10f),
            2 => ("县", 13, 23, "市场", 5f, 20f),
            _ => ("城", 20, 30, "商业街", 10f, 30f),
        };
        var zhen = new DidianXi
        {
            Lei = k,
            Ming = SuijiXiang(MingQianZhen) + houzhui,
            Dengji = x,
            Shi = t,
            TuWei = SuijiTu(k),
            NpcLiang = Suiji.Zheng(n0, n1),
            NpcShijianShuaShi = 86400,
            NpcLuguoGailv = 0.03f,
        };
        var shi = new DidianXi
        {
            Lei = k + 1,
            Ming = shichang,
            Dengji = x,
            Shi = t,
            TuWei = SuijiTu(k + 1),
            NpcLiang = Suiji.Zheng(n0, n1),
            NpcShijianShuaShi = 86400,
            NpcLuguoGailv = 0.03f,
            WuqiDuanzaoZhi = Suiji.Fu(w0, w1),
            YifuDuanzaoZhi = Suiji.Fu(w0, w1),
        };
        var yan = new DidianXi
        {
            Lei = k + 2,
            Ming = "演武场",
            Dengji = x,
            Shi = t - 86400,
            TuWei = SuijiTu(k + 2),
            NpcLiang = Suiji.Zheng(5, 15),
            NpcShijianShuaShi = 86400,
            NpcLuguoGailv = 0.03f,
            YanwuchangCi = s,
        };
        return [zhen, shi, yan];
    }

    private int SuijiTu(int lei) => Suiji.Zheng(0, DidianTuLeiKu.TryGetValue(lei, out var lie) ? lie.Length : 0);

    private static string SuijiXiang(string[] biao) => biao.Length == 0 ? "" : biao[Suiji.Zheng(0, biao.Length)];
}
