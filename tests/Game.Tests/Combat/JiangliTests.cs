/*
 * Checks how ZhanKong settles a monster that leaves the fight. DiaoluoWu either opens an arena
 * offer or hands out experience and drops, and ShanGuaiWei takes a monster out of its fight slot
 * and its location. Kaishi prepares the game; a test that depends on random numbers then puts a
 * scripted source into Suiji.Yuan before the kill. Results are read from the bag, from the ground
 * through Dimian and from the location's monster list and count. Some tests call k.ChongQi() and
 * read again, to see that the result outlasts it.
 */
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Tests.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Combat;

/// <summary>Kill rewards: the arena offer, drops into the bag or onto the ground, the unique art, the location's count.</summary>
public class JiangliTests
{
    /// <summary>
    /// Id of the monster template whose drop lists Kaishi overwrites.
    /// </summary>
    private const int CeGuai = 10001;

    /// <summary>
    /// DiePan stays false, so a bag filled with these has neither a free slot nor a stack that
    /// could take a drop.
    /// </summary>
    private static Wu Zhuang(double hao) => new() { TouPan = true, Hao = hao, Liang = 1, Ming = "物" };

    /// <summary>A started game with the fight at the hero's location, an empty bag and a test monster dropping the given items.</summary>
    private static KaiyouJiaju Kaishi(params (int Hao, int Lv)[] diao)
    {
        var k = KaiyouJiaju.Xin();
        k.DaMing("甲");
        k.DianKaishi();
        k.DengKaishi();
        var shu = k.Shu;
        // Clearing resets the elements to their default, with TouPan false, which the tests count
        // as an empty slot.
        Array.Clear(shu.ShuJu.BaoWuLie);
        var yang = shu.GuaiYangKu[CeGuai];
        // The two lists run in parallel: the rate at an index belongs to the item at the same
        // index.
        Set(yang, nameof(GuaiYangChu.WuYangLie), diao.Select(d => shu.WuYangKu[d.Hao]).ToArray());
        Set(yang, nameof(GuaiYangChu.WuBaolvLie), diao.Select(d => d.Lv).ToArray());
        var zhan = ZhanKong.Shili;
        zhan.ZhanDidian = DiKong.Shili.QuDidianXi(null)!;
        // Type 1 leads to ordinary drops. The arena test replaces it with 12, 22 or 32.
        zhan.ZhanDidian.Lei = 1;
        Array.Fill(shu.ShuJu.XiulianXiaolvLie, 1d);
        return k;
    }

    /// <summary>
    /// Reflection also reaches a setter that is not public. A misspelled property name makes
    /// GetProperty return null, and the call fails right here.
    /// </summary>
    private static void Set(object o, string ming, object zhi) => o.GetType().GetProperty(ming)!.SetValue(o, zhi);

    private static GuaiXi Guai(double lei, double hao = CeGuai, double dengji = 4) => new() { Hao = hao, Lei = lei, Dengji = dengji, Pin = 1, Ming = "怪", Shi = double.MaxValue };

    /// <summary>Every occupied ground slot of the hero's location, area by area.</summary>
    internal static List<Wu> Dimian()
    {
        var di = DiKong.Shili;
        var z = new ZuoDing();
        var lie = new List<Wu>();
        for (int a = 0; a < DiKong.DimianQuLiang; a++)
        {
            // A single ZuoDing is reused and only its area changes. AddRange runs the filter at
            // once, so nothing is left to be evaluated after the next change.
            z.DimianWei = a;
            lie.AddRange(di.QuDimianXi(z).WuLie.Where(w => w.TouPan));
        }

        return lie;
    }

    [Theory]
    [InlineData(12)]
    [InlineData(22)]
    [InlineData(32)]
    public void AnArenaKillOnlyOpensTheOfferEvenWithAFullBag(int lei)
    {
        using var k = Kaishi((13001, 1));
        var shu = k.Shu.ShuJu;
        // The bag is full and the ring has a rate of 1, so an ordinary kill would throw rings on
        // the ground. The empty ground below shows that the arena path skips drops altogether.
        Array.Fill(shu.BaoWuLie, Zhuang(12001));
        var zhan = ZhanKong.Shili;
        zhan.ZhanDidian!.Lei = lei;
        zhan.ZhanDidian.Dengji = 6.7;
        var jingyan = shu.JingjieJingyan.ToArray();
        var suiji = GuizeSuiji.Di().Zheng(3, 7);
        Suiji.Yuan = suiji;

        zhan.DiaoluoWu(Guai(1));

        Assert.Equal([(0, 8), (1, 12)], suiji.ZhengQingqiu);
        // The first draw, 3, picks the bonus; the location's level 6.7 is cut to grade 6; the
        // second draw, 7, is the value.
        Assert.Equal((3, 6, 7), zhan.JiachengBang);
        Assert.Equal("技巧：7【6品】\n", zhan.JiachengWenLie[1]!.Content);
        Assert.All(shu.BaoWuLie, w => Assert.Equal(12001, w.Hao));
        Assert.Empty(Dimian());
        Assert.Equal(jingyan, shu.JingjieJingyan);
    }

    /// <summary>
    /// Columns are the monster kind, the bounds of the first draw, the drawn number and the passes
    /// it gives. A low draw is itself the number of passes, a higher one falls back to a small
    /// count: kind 1 turns 6 into 6 passes but 7 into 2, and kind 0 turns 9 into 1.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 32, 4, 4)]
    [InlineData(0, 2, 32, 9, 1)]
    [InlineData(1, 3, 22, 6, 6)]
    [InlineData(1, 3, 22, 7, 2)]
    [InlineData(2, 3, 17, 7, 7)]
    [InlineData(2, 3, 17, 8, 2)]
    public void ADropRateOfOneDropsInEveryPass(int lei, int a, int b, int r, int d)
    {
        using var k = Kaishi((13001, 1));
        var shu = k.Shu.ShuJu;
        var suiji = GuizeSuiji.Di().Zheng(r);
        Suiji.Yuan = suiji;
        var jingyan = shu.JingjieJingyan.ToArray();

        ZhanKong.Shili.DiaoluoWu(Guai(lei));

        Assert.Equal((a, b), suiji.ZhengQingqiu[0]);
        Assert.Equal(d, shu.BaoWuLie.Count(w => w.TouPan && w.Hao == 13001));
        Assert.Empty(Dimian());
        Assert.NotEqual(jingyan, shu.JingjieJingyan);
    }

    [Fact]
    public void AFullBagThrowsEverythingToTheGroundAndStopsAskingOnceItRefused()
    {
        using var k = Kaishi((13001, 1), (1, 1));
        var shu = k.Shu.ShuJu;
        Array.Fill(shu.BaoWuLie, Zhuang(12001));
        shu.BaoWuLie[100] = new Wu { TouPan = true, DiePan = true, Hao = 1, Liang = 5, Ming = "沙漏" };
        // A draw of 3 gives three passes, each dropping one ring and one hourglass, so six items
        // reach the ground.
        Suiji.Yuan = GuizeSuiji.Di().Zheng(3);

        ZhanKong.Shili.DiaoluoWu(Guai(1));

        // The ring was refused first; the hourglasses that would have joined the stack lie on the ground with it.
        Assert.Equal(5, shu.BaoWuLie[100].Liang);
        var di = Dimian();
        Assert.Equal(3, di.Count(w => w.Hao == 13001));
        Assert.Equal(3, di.Count(w => w.Hao == 1));

        k.ChongQi();
        Assert.Equal(6, Dimian().Count);
    }

    [Fact]
    public void AnItemTheFilterRejectsGoesToTheGroundWhileTheBagStaysOpen()
    {
        using var k = Kaishi((13001, 1), (1, 1));
        var shu = k.Shu.ShuJu;
        // Index 4 can only be assigned once the list has five entries.
        while (k.Shu.ZaixianGuolvLie.Count < 5)
        {
            k.Shu.ZaixianGuolvLie.Add(0);
        }

        k.Shu.ZaixianGuolvLie[4] = 13;
        Suiji.Yuan = GuizeSuiji.Di().Zheng(2);

        ZhanKong.Shili.DiaoluoWu(Guai(1));

        Assert.Equal(2, Dimian().Count(w => w.Hao == 13001));
        // Unlike a full bag, a filter refusal does not stop later items: the hourglass follows the
        // ring in the pass and still gets in. Amounts are summed because hourglasses can share a
        // stack.
        Assert.Equal(2, shu.BaoWuLie.Where(w => w.TouPan && w.Hao == 1).Sum(w => w.Liang));
    }

    [Fact]
    public void TheUniqueArtIsTheFirstNotCollectedFromTheLevelsOwn()
    {
        using var k = Kaishi();
        var shu = k.Shu;
        // With no ordinary drops left, the art is the only thing that can reach the bag.
        Set(shu.GuaiYangKu[52002], nameof(GuaiYangChu.WuBaolvLie), Array.Empty<int>());
        Set(shu.GuaiYangKu[52002], nameof(GuaiYangChu.WuYangLie), Array.Empty<WuYangChu>());
        shu.JuexueShoucang.Jia(24004);
        shu.JuexueShoucang.Jia(24001);
        Suiji.Yuan = GuizeSuiji.Di().Zheng(3, 1);

        ZhanKong.Shili.DiaoluoWu(Guai(2, 52002, 3));

        // Level 3 starts at 24004 and then goes on from 24001. Both are collected, so 24002 is
        // next.
        Assert.Equal([24002d], shu.ShuJu.BaoWuLie.Where(w => w.TouPan).Select(w => w.Hao));
    }

    /// <summary>
    /// The first choice is 24001 plus the level: level 3 gives 24004, while level 500 is held to
    /// 24100. Once that one is collected the search restarts at 24001, and null means that nothing
    /// is left to give.
    /// </summary>
    [Theory]
    [InlineData(3, new int[0], 24004)]
    [InlineData(3, new[] { 24004, 24001, 24002, 24003 }, null)]
    [InlineData(500, new int[0], 24100)]
    [InlineData(500, new[] { 24100 }, 24001)]
    public void TheUniqueArtsOrderFallsBackToTheHighestArtThereIs(int dengji, int[] you, int? hao)
    {
        using var k = Kaishi();
        foreach (int h in you)
        {
            k.Shu.JuexueShoucang.Jia(h);
        }

        Assert.Equal(hao, ZhanKong.QuJuexueHao(dengji));
    }

    [Fact]
    public void RemovingTheSingleOpponentTakesThatMonsterEvenWhenItsNumberIsStale()
    {
        using var k = Kaishi();
        var zhan = ZhanKong.Shili;
        var lie = DiKong.Shili.QuDiGuaiXi(null).GuaiDangXiLie;
        lie.Clear();
        GuaiXi a = Guai(1), b = Guai(1), c = Guai(1);
        // The list below has two entries and c sits at index 1, so removing by this number would
        // miss it. The monster itself has to be looked up.
        c.PanDing = 2;
        lie.AddRange([a, c]);
        zhan.GuaiXiLie[6] = c;
        zhan.ChuchangLie[6]!.HuoPan = true;
        zhan.GongjiMu = 6;
        zhan.ZhanDidian!.Lei = 12;
        zhan.ZhanDidian.GuaiLiang = 3;

        zhan.ShanGuaiWei(6, false);

        Assert.Equal([a], lie);
        Assert.False(zhan.ChuchangLie[6]!.HuoPan);
        Assert.Equal(-1, zhan.GongjiMu);
        Assert.Equal(2, zhan.ZhanDidian.GuaiLiang);

        k.ChongQi();
        // The location is fetched anew, since zhan still refers to the object from before the
        // call.
        Assert.Equal(2, DiKong.Shili.QuDidianXi(null)!.GuaiLiang);
        Assert.Single(DiKong.Shili.QuDiGuaiXi(null).GuaiDangXiLie);
    }

    [Fact]
    public void AContractedMonsterPaysNothingAndAnEmptyCountStaysAtZero()
    {
        using var k = Kaishi((13001, 1));
        var zhan = ZhanKong.Shili;
        zhan.GuaiXiLie[2] = Guai(1);
        zhan.ChuchangLie[2]!.HuoPan = true;
        // The target is slot 4 while slot 2 is removed, so the target must survive. In the
        // previous test the removed slot was the target and it became -1.
        zhan.GongjiMu = 4;
        zhan.ZhanDidian!.GuaiLiang = 0;

        // The true flag marks the contracted monster: even a drop rate of 1 yields nothing. The
        // location's count is already 0 and must not turn negative.
        zhan.ShanGuaiWei(2, true);

        Assert.DoesNotContain(k.Shu.ShuJu.BaoWuLie, w => w.TouPan);
        Assert.Equal(4, zhan.GongjiMu);
        Assert.Equal(0, zhan.ZhanDidian.GuaiLiang);
    }

    [Fact]
    public void TheLastOfferShownIsTheOneAcceptedAndALowerValueLowersTheEntry()
    {
        using var k = Kaishi();
        var shu = k.Shu.ShuJu;
        var zhan = ZhanKong.Shili;
        shu.WudaoShuLie[1] = 10;
        shu.WudaoDengjiLie[1] = 5;
        shu.WudaoShuLie[7] = 20;
        shu.WudaoDengjiLie[7] = 5;

        zhan.KaiJiachengXi(7, 3, 4);
        Assert.Equal("修炼效率：20%【5品】\n", zhan.JiachengWenLie[0]!.Content);
        // The arguments are the entry, the grade and the value. This second offer replaces the
        // first; text 0 shows what the hero has and text 1 what is offered.
        zhan.KaiJiachengXi(1, 2, 3);
        Assert.Equal("攻击：10【5品】\n", zhan.JiachengWenLie[0]!.Content);
        Assert.Equal("攻击：3【2品】\n", zhan.JiachengWenLie[1]!.Content);
        zhan.JiachengJian!.Click();

        // Accepting overwrites without comparing, so 10 at grade 5 becomes 3 at grade 2. Entry 7,
        // from the replaced offer, keeps its 20.
        Assert.Equal((3d, 2d), (shu.WudaoShuLie[1], shu.WudaoDengjiLie[1]));
        Assert.Equal((20d, 5d), (shu.WudaoShuLie[7], shu.WudaoDengjiLie[7]));
    }
}
