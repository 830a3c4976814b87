/*
 * Checks how the hero's attributes are totalled and how HP, speed, grade and item requirements
 * follow from them. The work runs in two steps: SuanZhuangJiacheng, SuanChongJiacheng and
 * SuanJiJiacheng sum worn items, field pets and skills into bonus blocks, then ShuaQuanShu
 * combines these with the hero's base values and writes the labels. A change to an item, pet or
 * skill therefore needs its block rebuilt before the refresh. Other tests call one calculation
 * directly, or go through GaiXue and PanXuqiu. Each test gets its scene from GuizeChangjing.
 */
using Wanderer.Engine.Ui;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Core;

/// <summary>
/// xUnit runs the tests of one collection one after another, which matters because a death sets the
/// static GongshiKu.QidongPan that other tests read.
/// </summary>
[Collection("Suiji")]
public sealed class ShuxingTests
{
    private static Text Wen(GuizeChangjing c, string ming) => c.Scene.Root.CreateChild(ming).AddComponent<Text>();

    [Fact]
    public void ANewHeroHasTheBaseTotals()
    {
        using var c = new GuizeChangjing();
        c.ShuKong.SuanZhuangJiacheng();
        c.ShuKong.SuanChongJiacheng();
        c.ShuKong.SuanJiJiacheng();
        c.ShuKong.ShuaQuanShu();

        var s = c.ShuJu;
        Assert.Equal([1d, 1d, 0d, 0d, 0d, 0d], new[] { s.Gongji, s.Fangyu, s.Jiqiao, s.Shenfa, s.Gangqi, s.Neiqi });
        // Four realm grades of 0 give 4 × 82 × 0.075.
        Assert.Equal(24.6, s.XueShangxian, 1e-4);
    }

    [Fact]
    public void TotalsFollowEquippingLearningAndTakingOff()
    {
        using var c = new GuizeChangjing();
        var sk = c.ShuKong;
        var s = c.ShuJu;
        var gongji = Wen(c, "gongji");
        sk.GongjiWen = gongji;

        // Grade 4 here and 9 in slot 0 tell apart how ShoushiJingjie is found: it follows slot 3,
        // being 4 now and 0 once that item is off, whatever slot 0 holds.
        s.ZhuangLie[3] = new Wu { TouPan = true, Dengji = 4, Gongji = 10, Jiqiao = 5, Yisu = 10, Gongsu = 2, Gailv = 3, BaogeLiang = 12 };
        s.ZhuangLie[0] = new Wu { TouPan = true, Dengji = 9, Fangyu = 7 };
        sk.SuanZhuangJiacheng();
        sk.ShuaQuanShu();
        Assert.Equal(11d, s.Gongji);
        Assert.Equal(8d, s.Fangyu);
        Assert.Equal(5d, s.Jiqiao);
        Assert.Equal(4d, s.ShoushiJingjie);
        // The full speed stays, because the hero's grade 0 is not above the equipment's 4.
        Assert.Equal(10d, s.Yisu);
        Assert.Equal(2d, s.Gongsu);
        Assert.Equal(3d, s.Gailv);
        Assert.Equal(12d, s.BaogeLiang);
        Assert.Equal("11", gongji.Content);

        s.JiLie[0] = new Wu { TouPan = true, Neiqi = 7, Gongji = 2.5 };
        // A filled skill at index 25 must add nothing: Neiqi stays at 7, not 107.
        s.JiLie[25] = new Wu { TouPan = true, Neiqi = 100 };
        sk.SuanJiJiacheng();
        sk.ShuaQuanShu();
        Assert.Equal(7d, s.Neiqi);
        Assert.Equal(13.5d, s.Gongji);
        // The total is 1 + 10 + 2.5 = 13.5; the label drops the fraction instead of rounding to
        // 14.
        Assert.Equal("13", gongji.Content);

        // Clearing the flag is enough to take an item off. Its numbers stay in the slot but no
        // longer count, leaving 1 + 2.5 from the skill.
        s.ZhuangLie[3].TouPan = false;
        sk.SuanZhuangJiacheng();
        sk.ShuaQuanShu();
        Assert.Equal(3.5d, s.Gongji);
        Assert.Equal(0d, s.Jiqiao);
        Assert.Equal(0d, s.ShoushiJingjie);
        Assert.Equal(0d, s.Yisu);
        Assert.Equal("3", gongji.Content);
    }

    [Fact]
    public void FieldPetsAndCollectionsFeedTheTotals()
    {
        using var c = new GuizeChangjing();
        var sk = c.ShuKong;
        var s = c.ShuJu;
        s.ChongLie[4] = new Chong { TouPan = true, Gongji = 6, Xue = 40, Shenfa = 3 };
        // The field list holds positions in ChongLie, so this sends the pet in slot 4 out in the
        // second place.
        s.ChongShangLie[1] = 4;
        s.ShenbingGongji = 20;
        s.JiGongji = 1;
        // Only Shenfa of this block may reach the totals; the 1000 attack is there to expose a sum
        // that takes it in.
        s.JuexueJiacheng = new Jiacheng { Shenfa = 2, Gongji = 1000 };
        sk.SuanChongJiacheng();
        sk.ShuaQuanShu();

        // Attack is 1 + 6 + 20 + 1 = 28, Shenfa is 3 + 2 = 5, and max HP is 24.6 + 40 = 64.6.
        Assert.Equal(28d, s.Gongji);
        Assert.Equal(5d, s.Shenfa);
        Assert.Equal(64.6, s.XueShangxian, 1e-4);
    }

    // Fifteen attributes, each a different power of two, so a dropped, doubled or swapped term shows.
    private static readonly string[] ShiwuShuxing =
        ["Xue", "Gongji", "Fangyu", "Jiqiao", "Shenfa", "Gangqi", "Neiqi", "Mingjin", "Anjin", "Shanji", "Shixue", "Yisu", "Gongsu", "Gailv", "BaogeLiang"];

    /// <summary>
    /// Reads a public field by name, whatever its numeric type. A missing field gives NaN, which
    /// equals none of the expected numbers, so a renamed field fails the comparison instead of
    /// being skipped.
    /// </summary>
    private static double Zhi(object o, string ming) =>
        o.GetType().GetField(ming) is { } f ? Convert.ToDouble(f.GetValue(o), System.Globalization.CultureInfo.InvariantCulture) : double.NaN;

    [Fact]
    public void EveryAttributeOfAWornItemReachesTheEquipmentBlock()
    {
        using var c = new GuizeChangjing();
        // Held as object so that every SetValue writes to the same instance. A variable of a value
        // type would be boxed into a new copy on each call and the writes would be lost.
        object w = new Wu { TouPan = true };
        for (int i = 0; i < ShiwuShuxing.Length; i++)
        {
            w.GetType().GetField(ShiwuShuxing[i])!.SetValue(w, (double)(1 << i));
        }

        c.ShuJu.ZhuangLie[2] = (Wu)w;
        // A second item of a quarter each: the block is a sum, not the last item's values.
        c.ShuJu.ZhuangLie[7] = new Wu
        {
            TouPan = true, Xue = 0.25, Gongji = 0.25, Fangyu = 0.25, Jiqiao = 0.25, Shenfa = 0.25, Gangqi = 0.25, Neiqi = 0.25,
            Mingjin = 0.25, Anjin = 0.25, Shanji = 0.25, Shixue = 0.25, Yisu = 0.25, Gongsu = 0.25, Gailv = 0.25, BaogeLiang = 0.25,
        };

        c.ShuKong.SuanZhuangJiacheng();
        c.ShuKong.ShuaQuanShu();

        // Entry i must be 2 to the power i plus 0.25, so Xue is 1.25, Gongji 2.25 and BaogeLiang
        // 16384.25.
        var z = c.ShuJu.ZhuangJiacheng;
        Assert.Equal(
            ShiwuShuxing.Select((_, i) => (1 << i) + 0.25).ToArray(),
            ShiwuShuxing.Select(m => Zhi(z, m)).ToArray());
        // Mingjin, Anjin, Shanji, Shixue and Yisu are checked in the block only. Max HP is rounded
        // because the array comparison is exact.
        var s = c.ShuJu;
        // The totals: 1 + equipment for attack and defence, the block alone for the rest; max HP adds the
        // four realm grades' 24.6.
        Assert.Equal(
            [3.25, 5.25, 8.25, 16.25, 32.25, 64.25, 4096.25, 8192.25, 16384.25, 25.85],
            new[] { s.Gongji, s.Fangyu, s.Jiqiao, s.Shenfa, s.Gangqi, s.Neiqi, s.Gongsu, s.Gailv, s.BaogeLiang, Math.Round(s.XueShangxian, 4) });
    }

    [Fact]
    public void EveryFightingAttributeOfTheFieldPetsReachesThePetBlock()
    {
        using var c = new GuizeChangjing();
        var s = c.ShuJu;
        // The two pets continue one run of powers of two, so each sum, such as 1 + 128 = 129, can
        // come from only one pair of values.
        s.ChongLie[2] = new Chong { TouPan = true, Xue = 1, Gongji = 2, Fangyu = 4, Jiqiao = 8, Shenfa = 16, Gangqi = 32, Neiqi = 64 };
        s.ChongLie[3] = new Chong { TouPan = true, Xue = 128, Gongji = 256, Fangyu = 512, Jiqiao = 1024, Shenfa = 2048, Gangqi = 4096, Neiqi = 8192 };
        // A pet that is not in the field adds nothing.
        s.ChongLie[4] = new Chong { TouPan = true, Xue = 9999, Gongji = 9999 };
        s.ChongShangLie[0] = 2;
        s.ChongShangLie[1] = 3;

        c.ShuKong.SuanChongJiacheng();
        c.ShuKong.ShuaQuanShu();

        // Pets feed the first seven attributes; the other eight must stay at zero.
        var b = s.ChongJiacheng;
        Assert.Equal(
            [129d, 258d, 516d, 1032d, 2064d, 4128d, 8256d, 0d, 0d, 0d, 0d, 0d, 0d, 0d, 0d],
            ShiwuShuxing.Select(m => Zhi(b, m)).ToArray());
        // Attack and defence add the base 1 to the block, giving 259 and 517, and max HP is 24.6 +
        // 129 = 153.6.
        Assert.Equal(
            [259d, 517d, 1032d, 2064d, 4128d, 8256d, 153.6],
            new[] { s.Gongji, s.Fangyu, s.Jiqiao, s.Shenfa, s.Gangqi, s.Neiqi, Math.Round(s.XueShangxian, 4) });
    }

    [Theory]
    // martial-way grade, overall grade, applies?
    [InlineData(3, 0, true)]
    [InlineData(3, 3, true)]
    [InlineData(3, 4, false)]
    [InlineData(0, 0, true)]
    public void MartialWayEntryAppliesUntilTheGradePassesIt(int dengji, int heroDengji, bool yong)
    {
        using var c = new GuizeChangjing();
        var s = c.ShuJu;
        s.WudaoDengjiLie[1] = dengji;
        s.WudaoShuLie[1] = 50;
        s.Dengji = heroDengji;
        c.ShuKong.SuanShuxing();
        // The entry at index 1 feeds attack: 1 + 50 = 51. The comparison includes equality, so
        // grade 3 still counts for a hero of grade 3, and at grade 4 the whole amount drops out.
        Assert.Equal(yong ? 51d : 1d, s.Gongji);
    }

    /// <summary>
    /// The penalty depends on how far the hero's grade exceeds the equipment's. A gap of 2 costs
    /// 1.666667 both from 5 to 3 and from 2 to 0, no gap costs nothing, and a penalty larger than
    /// the speed stops at 0. The label shows the resulting speed to one decimal in brackets, then
    /// the equipment's own.
    /// </summary>
    [Theory]
    // equipment move speed, overall grade, equipment grade, move speed, label
    [InlineData(10f, 5, 3f, 8.333333f, "(8.3)10")]
    [InlineData(10f, 2, 0f, 8.333333f, "(8.3)10")]
    [InlineData(10f, 0, 0f, 10f, "(10)10")]
    [InlineData(1.1f, 5, 0f, 0f, "(0)1.1")]
    public void MoveSpeedPenaltyOfLowGradeEquipment(float yisu, int dengji, float shoushi, float expected, string wen)
    {
        using var c = new GuizeChangjing();
        var s = c.ShuJu;
        var label = Wen(c, "yisu");
        c.ShuKong.YisuWen = label;
        s.ZhuangJiacheng = new Jiacheng { Yisu = yisu };
        s.Dengji = dengji;
        s.ShoushiJingjie = shoushi;
        // A value no case expects, so the row expecting 0 cannot pass on an untouched field.
        s.Yisu = -1;

        c.ShuKong.SuanYisu();

        Assert.Equal(expected, s.Yisu, 1e-5);
        Assert.Equal(wen, label.Content);
    }

    /// <summary>
    /// One grade is 30000 of mean experience, and only whole grades count. The first row averages
    /// 119999 / 4 = 29999.75 and stays at 0, while two points more give 30000.25 and grade 1.
    /// </summary>
    [Theory]
    // four realm experiences, overall grade
    [InlineData(30000, 60000, 0, 29999, 0)]
    [InlineData(30000, 60000, 0, 30001, 1)]
    [InlineData(29999.9, 29999.9, 29999.9, 29999.9, 0)]
    [InlineData(90000, 90000, 90000, 90000, 3)]
    public void OverallGradeIsTheMeanOfWholeExperiences(double e0, double e1, double e2, double e3, double dengji)
    {
        using var c = new GuizeChangjing();
        var label = Wen(c, "dengji");
        var jingjie = Wen(c, "jingjie0");
        c.ShuKong.DengjiWen = label;
        c.JiKong.JingjieWenLie[0] = jingjie;
        c.ShuJu.JingjieJingyan[0] = e0;
        c.ShuJu.JingjieJingyan[1] = e1;
        c.ShuJu.JingjieJingyan[2] = e2;
        c.ShuJu.JingjieJingyan[3] = e3;
        c.ShuJu.Dengji = -1;

        c.ShuKong.SuanJingjie0();
        c.ShuKong.SuanDengji();

        Assert.Equal(dengji, c.ShuJu.Dengji);
        Assert.Equal(dengji + "品", label.Content);
        // The realm's own grade keeps its fraction, and only its label is cut to a whole number.
        Assert.Equal(e0 / 30000, c.ShuJu.JingjieLie[0], 1e-12);
        Assert.Equal((int)(e0 / 30000) + "品", jingjie.Content);
    }

    [Fact]
    public void MaxHpClampsTheCurrentHpAndWritesItsLabels()
    {
        using var c = new GuizeChangjing();
        var s = c.ShuJu;
        var xue = Wen(c, "xue");
        var shang = Wen(c, "shang");
        var tiao = c.Scene.Root.CreateChild("tiao").AddComponent<Image>();
        c.ShuKong.XueWen = xue;
        c.ShuKong.XueShangxianWenLie[0] = shang;
        c.ShuKong.XueTiao = tiao;
        // Above the maximum of 24.6, so the calculation has to pull it down.
        s.Xue = 99;

        c.ShuKong.SuanXue();

        Assert.Equal(24.6, s.XueShangxian, 1e-4);
        Assert.Equal(s.XueShangxian, s.Xue);
        Assert.Equal("24", xue.Content);
        Assert.Equal("24", shang.Content);
    }

    /// <summary>
    /// Death comes at 0.01, not at zero. In doubles 1 − 0.99 lands a hair above 0.01, so a plain
    /// comparison of doubles would miss the first row. A fatal blow leaves HP where it fell, even
    /// at −15, while healing to 120 is cut to the maximum of 100.
    /// </summary>
    [Theory]
    // HP, change, dead?, HP after (max 100)
    [InlineData(1d, -0.99, true, 0.01)]
    [InlineData(1d, -0.995, true, 0.005)]
    [InlineData(1d, -0.98, false, 0.02)]
    [InlineData(5d, -20d, true, -15d)]
    [InlineData(90d, 30d, false, 100d)]
    public void HpChangeKillsAtOneHundredthAndClampsHealing(double xue, double d, bool si, double hou)
    {
        using var c = new GuizeChangjing();
        c.ShuJu.XueShangxian = 100;
        c.ShuJu.Xue = xue;
        int ting = 0;
        c.ZhanKong.TingZhanShi += () => ting++;

        c.ShuKong.GaiXue(d);

        Assert.Equal(si, GongshiKu.QidongPan);
        Assert.Equal(si ? 1 : 0, ting);
        Assert.Equal(hou, c.ShuJu.Xue, 1e-9);
    }

    [Fact]
    public void ANothingChangeRefreshesNothing()
    {
        using var c = new GuizeChangjing();
        var xue = Wen(c, "xue");
        xue.Content = "旧";
        c.ShuKong.XueWen = xue;
        // HP 0 would count as dead if it were checked, so this also shows that a zero change ends
        // before the death check, not just before the label.
        c.ShuJu.Xue = 0;

        c.ShuKong.GaiXue(0d);

        Assert.Equal("旧", xue.Content);
        Assert.False(GongshiKu.QidongPan);
    }

    [Fact]
    public void DeathRecordsItsPlaceAndStopsTheFightOnce()
    {
        using var c = new GuizeChangjing();
        var siwang = c.Scene.Root.CreateChild("siwang");
        siwang.SetActive(false);
        c.ZhanKong.SiwangKou = siwang;
        var lie = c.DiKong.JiluZuoLie;
        for (int i = 0; i < lie.Length; i++)
        {
            lie[i] = c.Scene.Root.CreateChild("jilu" + i).AddComponent<JiluZuoTuoTe>();
            lie[i]!.JiluWei = i;
        }

        c.ShuKong.JiluZuo = JiluZuoDangChu.Xin();
        // Slots 2 and 9 both hold the place where the hero will die. Death writes that place to
        // slot 8 and clears the duplicate in slot 2, but slot 9 keeps its entry.
        c.ShuKong.JiluZuo.ZuoLie![2] = new ZuoDangChu { X = 140, Y = 7 };
        c.ShuKong.JiluZuo.ZuoLie![9] = new ZuoDangChu { X = 140, Y = 7 };
        c.Zuo(140, 7);
        var z = new ZuoDing();
        c.DiKong.FangFaxianXi(z, new FaxianXi { KaiPan = true });
        c.DiKong.TansuoKaiPan = true;
        int ting = 0;
        c.ZhanKong.TingZhanShi += () => ting++;
        c.ShuJu.XueShangxian = 100;
        c.ShuJu.Xue = 10;

        c.ShuKong.GaiXue(-10);
        // The hero moves before the second blow, so a second recording would show as (0, 0) in
        // slot 8.
        c.Zuo(0, 0);
        c.ShuKong.GaiXue(-10);

        var slot = c.ShuKong.JiluZuo.ZuoLie![8]!;
        Assert.Equal((140, 7), (slot.X, slot.Y));
        Assert.Null(c.ShuKong.JiluZuo.ZuoLie[2]);
        Assert.NotNull(c.ShuKong.JiluZuo.ZuoLie[9]);
        Assert.Equal(1, ting);
        Assert.True(siwang.ActiveSelf);
        Assert.False(c.DiKong.TansuoKaiPan);
        Assert.False(c.DiKong.QuFaxianXi(z).KaiPan);
        // The second blow still lowers HP, from 0 to −10; only the effects of dying are held to
        // one time.
        Assert.Equal(-10d, c.ShuJu.Xue);
    }

    /// <summary>
    /// The amount is a minimum and equality passes. Kind 0 asks for nothing, so even 999 passes.
    /// Kind 10 reads realm 1, which is still 0, and kinds that name no hero value, 13 and 1.5, are
    /// refused even for an amount of 0.
    /// </summary>
    [Theory]
    // requirement kind, amount, passes? (hero: 20 years old, HP 50, attack 30, realm 0 grade 2.5)
    [InlineData(0d, 999d, true)]
    [InlineData(1d, 20d, true)]
    [InlineData(1d, 21d, false)]
    [InlineData(2d, 50d, true)]
    [InlineData(3d, 31d, false)]
    [InlineData(9d, 2.5d, true)]
    [InlineData(10d, 0.1d, false)]
    [InlineData(13d, 0d, false)]
    [InlineData(1.5d, 0d, false)]
    public void RequirementCheckComparesTheNamedHeroValue(double xuwei, double xushu, bool tong)
    {
        using var c = new GuizeChangjing();
        var s = c.ShuJu;
        s.Nianling = 1_700_000_000d - (1_700_000_000d % 86400);
        // Two days after birth on top of the starting 18 make the hero 20; the extra 500 seconds
        // must not matter.
        s.ShiYou = s.Nianling + (2 * 86400) + 500;
        s.Xue = 50;
        s.Gongji = 30;
        s.JingjieLie[0] = 2.5;

        Assert.Equal(tong, c.ShuKong.PanXuqiu(new Wu { TouPan = true, XuWei = xuwei, XuShu = xushu }));
    }

    /// <summary>
    /// Attack is 30, so the two rows stand on either side of the limit.
    /// </summary>
    [Theory]
    [InlineData(30d, false)]
    [InlineData(31d, true)]
    public void AFailedRequirementTellsThePlayer(double xushu, bool xian)
    {
        using var c = new GuizeChangjing();
        var xi = c.Scene.Root.CreateChild("XiKong").AddComponent<XiKong>();
        var ceng = c.Scene.Root.CreateChild("ceng");
        var moban = c.Scene.Root.CreateChild("moban");
        xi.XiaoxiMoban = moban;
        xi.XiaoxiWen = moban.AddComponent<Text>();
        xi.XiCeng = ceng;
        c.ShuJu.Gongji = 30;

        c.ShuKong.PanXuqiu(new Wu { TouPan = true, XuWei = 3, XuShu = xushu });

        // Each message shown becomes a child of XiCeng, so the count tells whether the player was
        // told, and a passing check must stay silent.
        Assert.Equal(xian ? 1 : 0, ceng.ChildCount);
        Assert.Equal(xian ? "<color=#FF0000>能力不足" : "", xi.XiaoxiWen.Content);
    }
}
