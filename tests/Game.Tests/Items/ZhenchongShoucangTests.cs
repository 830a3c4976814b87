/*
 * Drives the rare-pet collection through a booted game and reads the result from screen nodes,
 * ShuJu fields and the save folder. Shou seeds pets already collected, while the collecting tests
 * put a pet from Zhen into a ChongLie slot, show it with ShuaChongXi and then collect it. Seeding
 * redraws nothing, so a call to GaiZhenchongZu, a tab click or the collecting itself must follow
 * before anything is asserted. The helpers go through the static ShuKong.Shili, so each test boots
 * first. The last test saves and restarts instead, to see the bonuses that loading alone produces.
 */
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Tests.Ui;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Tests.Items;

/// <summary>The rare-pet collection on the booted screens: area header and bonuses, kind tabs, pages, and collecting the shown pet.</summary>
public class ZhenchongShoucangTests
{
    /// <summary>
    /// A selected tab or page button shows these opening tags before its label, with no closing
    /// tags; an unselected one shows the bare label. Tests therefore compare Gao + label or check
    /// the prefix.
    /// </summary>
    private const string Gao = "<b><color=#FFC300>";

    /// <summary>
    /// Reads a button's label, which has to be a Text on the node's first child.
    /// </summary>
    private static string Wen(Node jian) => jian.GetChild(0).GetComponent<Text>()!.Content;

    // A mutant of boss kind lei of area qu.
    private static Chong Zhen(int qu, int lei, int tuWei, double bianyi = 2, string ming = "虎") =>
        new() { TouPan = true, Hao = ShuKong.Shili.ZhenchongKuLie[qu][lei].Hao, TuWei = tuWei, Ming = ming, Bianyi = bianyi, Dengji = 3 };

    /// <summary>
    /// Fills both stores that make up a collected pet: the pet itself at its picture index, and
    /// that index as a key in the kind's list. A key without its pet would be dropped when the list
    /// is drawn.
    /// </summary>
    private static void Shou(int qu, int lei, int tuWei, double bianyi = 2, string ming = "虎")
    {
        ShuKong.Shili.ZhenchongKuLie[qu][lei].ChongKu[tuWei] = Zhen(qu, lei, tuWei, bianyi, ming);
        ShuKong.Shili.ZhenchongShoucangLie[qu][lei].Jia(tuWei);
    }

    /// <summary>
    /// Fill is pets divided by cap: 2/8 = 0.25, and 0.25 * 32.95 = 8.2375, shown as 8.2. Past the
    /// cap the header still prints the real count, as in 9/8, while fill and bonuses stay at their
    /// full value.
    /// </summary>
    public static TheoryData<int, int, string, float, double, double, string?, string?> ShangxianLie => new()
    {
        // grade, pets in area 0, header, fill, HP bonus, gang-qi bonus, their labels (null: not checked).
        // Grades 0..3: cap 8, level 3 (HP 82.5*3+82 = 329.5, gang qi 37.95*3+38 = 151.85, a tenth of each times the fill).
        { 0, 2, "2/8", 0.25f, 8.2375, 3.79625, "8.2", "3.8" },
        { 3, 9, "9/8", 1f, 32.95, 15.185, null, null },

        // Grades 4..7: cap 16, level 7 (HP 659.5, gang qi 303.65).
        { 4, 4, "4/16", 0.25f, 16.4875, 7.59125, "16.5", "7.6" },
        { 7, 40, "40/16", 1f, 65.95, 30.365, null, null },
    };

    /// <summary>
    /// Grades 3 and 4 lie on either side of a step, so a cap that moves one grade early or late
    /// fails here.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShangxianLie))]
    public void TheAreaCapFollowsTheGradeInStepsOfFourAndTheFillStopsAtOne(int dengji, int n, string tou, float tian, double xue, double gangqi, string? xueWen, string? gangqiWen)
    {
        using var j = QidongJiaju.Xin().Qidong();
        var s = j.Shu.ShuJu;
        s.Dengji = dengji;
        for (int k = 0; k < n; k++)
        {
            // Spreading the pets over three kinds shows that the header counts the whole area:
            // nine pets are three in each kind, yet it reads 9/8.
            Shou(0, k % 3, k);
        }

        var zhuang = ZhuangKong.Shili;
        // The true forces the redraw. An area already on screen is otherwise left as it is, and
        // the pets just added would not count.
        zhuang.GaiZhenchongZu(0, true, 0);

        var q = zhuang.ZhenchongQuYin;
        Assert.Equal(tou, zhuang.ZhenchongYin.ShuWen!.Content);
        // The header bar and the two bonus bars share one fill.
        Assert.Equal([tian, tian, tian], [zhuang.ZhenchongYin.TianTu0!.FillAmount, q.ZhuTianTu!.FillAmount, q.FuTianTu!.FillAmount]);
        Assert.Equal(xue, s.JiXue0, 3);
        Assert.Equal(gangqi, s.JiGangqi, 3);
        Assert.Equal(("血量：", "罡气："), (q.ZhuBiaoWen!.Content, q.FuBiaoWen!.Content));
        if (xueWen is not null)
        {
            Assert.Equal((xueWen, gangqiWen), (q.ZhuZhiWen!.Content, q.FuZhiWen!.Content));
        }
    }

    [Fact]
    public void PagesHoldNinetyPetsNewestFirstAndTheKindTabAgainShowsPageZero()
    {
        using var j = QidongJiaju.Xin().Qidong();
        // One pet more than a page holds, added under pictures 0 to 90, so picture 0 is the oldest
        // and falls alone onto the second page.
        for (int k = 0; k < 91; k++)
        {
            Shou(1, 0, k);
        }

        var zhuang = ZhuangKong.Shili;
        var yin = zhuang.ZhenchongYin;
        zhuang.ZhenchongZuJianLie[1].GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal(Gao + "沼泽", Wen(zhuang.ZhenchongZuJianLie[1]));
        Assert.Equal("山林", Wen(zhuang.ZhenchongZuJianLie[0]));
        Assert.Equal(3, zhuang.ZhenchongQuYin.LeiJianLie.Count);
        Assert.StartsWith(Gao, Wen(zhuang.ZhenchongQuYin.LeiJianLie[0]));
        Assert.Equal(2, yin.YeJianLie.Count);
        Assert.Equal(90, yin.TiaoLie.Count);
        // Newest first: page 0 runs from picture 90 down to 1.
        Assert.Equal([90, 1], [yin.TiaoLie[0].Hao, yin.TiaoLie[^1].Hao]);
        Assert.All(yin.TiaoLie, t => Assert.Equal(ZhanjiaJuexueWuTe.ZhenchongLei, t.Lei));

        yin.YeJianLie[1].GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal(0, Assert.Single(yin.TiaoLie).Hao);
        Assert.Equal(Gao + "2", Wen(yin.YeJianLie[1]));

        // The current kind's tab again: page 0, and only page 0 highlighted.
        zhuang.ZhenchongQuYin.LeiJianLie[0].GetComponent<Button>()!.OnClick.Invoke();
        // The second page was showing, so this proves that the tab resets the page although the
        // kind did not change.
        Assert.Equal(0, zhuang.ZhenchongYe);
        Assert.Equal([Gao + "1", "2"], yin.YeJianLie.Select(Wen));
        Assert.Equal(90, yin.TiaoLie.Count);

        // Another kind, which holds none: one page button, no entries.
        zhuang.ZhenchongQuYin.LeiJianLie[2].GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal(Gao + "1", Wen(Assert.Single(yin.YeJianLie)));
        Assert.Empty(yin.TiaoLie);
        // The highlight has to leave the old kind's tab as well as reach the new one.
        Assert.False(Wen(zhuang.ZhenchongQuYin.LeiJianLie[0]).StartsWith(Gao, StringComparison.Ordinal));
    }

    [Fact]
    public void AKeyWhosePetCannotBeFoundOrLoadedLeavesTheList()
    {
        using var j = QidongJiaju.Xin().Qidong();
        Shou(0, 0, 1);
        Shou(0, 0, 3);
        // Key 2 has no pet behind it, while 1 and 3 were stored above. The new list replaces the
        // one Shou filled.
        j.Shu.ZhenchongShoucangLie[0][0] = new Shoucang([1, 2, 3]);

        ZhuangKong.Shili.GaiZhenchongZu(0, true, 0);

        Assert.Equal([3, 1], ZhuangKong.Shili.ZhenchongYin.TiaoLie.Select(t => t.Hao));
        // The key is gone from the stored list too, not just from the screen. The list keeps the
        // order of adding; the entries show it reversed.
        Assert.Equal([1, 3], j.Shu.ZhenchongShoucangLie[0][0].XuLie);
    }

    /// <summary>
    /// 2.9 has to read like 2: rounding it up to 3 would add the suffix of the next variant.
    /// </summary>
    public static TheoryData<double, string> BianyiLie => new()
    {
        { 2, "虎" },
        { 2.9, "虎" },
        { 3, "虎·<color=#00FF41>宝宝" },
        { 5, "虎·<color=#FF0000>变异宝宝" },

        // Past the variant table: no suffix rather than a failure.
        { 6, "虎" },
        { 40, "虎" },
    };

    /// <summary>
    /// The stored name is the same in each row, so the suffix can come only from drawing the entry.
    /// </summary>
    [Theory]
    [MemberData(nameof(BianyiLie))]
    public void AnEntryNamesThePetWithTheVariantPastThePlainMutant(double bianyi, string ming)
    {
        using var j = QidongJiaju.Xin().Qidong();
        Shou(0, 0, 4, bianyi);

        ZhuangKong.Shili.GaiZhenchongZu(0, true, 0);

        Assert.Equal(ming, Assert.Single(ZhuangKong.Shili.ZhenchongYin.TiaoLie).MingWen!.Content);
    }

    [Fact]
    public void CollectingTheShownPetStoresItEmptiesItsSlotAndSaysSo()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu;
        var chong = ChongKong.Shili;
        shu.ShuJu.ChongLie[2] = Zhen(0, 1, 5);
        // QuChongZhenchong takes no argument and works on the pet being shown, so slot 2 has to be
        // opened first.
        chong.ShuaChongXi(2, true, false);
        Assert.True(chong.ShoucangJian!.ActiveSelf);

        JianKong.Shili.QuChongZhenchong();

        Assert.False(shu.ShuJu.ChongLie[2].TouPan);
        Assert.Equal("虎", shu.ZhenchongKuLie[0][1].ChongKu[5].Ming);
        Assert.Equal([5], shu.ZhenchongShoucangLie[0][1].XuLie);
        // The collection ends up on kind 1, the collected pet's own.
        Assert.Equal(1, ZhuangKong.Shili.ZhenchongWei);
        Assert.Equal(5, Assert.Single(ZhuangKong.Shili.ZhenchongYin.TiaoLie).Hao);
        Assert.Equal("1/8", ZhuangKong.Shili.ZhenchongYin.ShuWen!.Content);
        Assert.Equal("1只", shu.ZhenchongShuWen!.Content);
        Assert.Equal("收藏珍宠<color=#FF0000>虎</color>", XiKong.Shili.XiaoxiWen!.Content);
        Assert.False(chong.ChongXiMian!.ActiveSelf);
        // Collecting writes the pet to disk without a separate save call, under area 0, kind 1,
        // picture 5.
        Assert.True(File.Exists(j.CunGen + "/0/1/b5"));

        // Grade 0, one pet of eight: HP bonus 329.5 * 0.1 / 8, and the HP total counts it.
        Assert.Equal(4.11875, shu.ShuJu.JiXue0, 4);
        double xue = shu.ShuJu.XueShangxian;
        // Clearing the bonus and summing again isolates its share: the HP total must fall by
        // exactly that amount.
        shu.ShuJu.JiXue0 = 0;
        shu.SuanXue();
        Assert.Equal(4.11875, xue - shu.ShuJu.XueShangxian, 3);
    }

    [Fact]
    public void CollectingWhileAnotherAreaIsShownLeavesTheScreenButUpdatesThatAreasBonus()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu;
        var zhuang = ZhuangKong.Shili;
        // Area 2 is put on screen while the pet collected below belongs to area 1.
        zhuang.GaiZhenchongZu(2, false, 0);
        string tou = zhuang.ZhenchongYin.ShuWen!.Content;
        shu.ShuJu.ChongLie[0] = Zhen(1, 0, 7);
        ChongKong.Shili.ShuaChongXi(0, true, false);

        JianKong.Shili.QuChongZhenchong();

        Assert.Equal(2, zhuang.ZhenchongZuWei);
        Assert.Equal(tou, zhuang.ZhenchongYin.ShuWen!.Content);
        Assert.Empty(zhuang.ZhenchongYin.TiaoLie);
        // One pet of eight at level 3, written to area 1's own fields though area 2 stays on
        // screen.
        Assert.Equal(329.5 * 0.1 / 8, shu.ShuJu.JiXue1, 3);
        Assert.Equal(151.85 * 0.1 / 8, shu.ShuJu.JiShenfa, 3);

        zhuang.ZhenchongZuJianLie[1].GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal(7, Assert.Single(zhuang.ZhenchongYin.TiaoLie).Hao);
    }

    [Fact]
    public void APetInBattleIsWithdrawnBeforeItIsCollected()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu;
        var chong = ChongKong.Shili;
        shu.ShuJu.ChongLie[0] = Zhen(0, 0, 3);
        chong.ShuaChongXi(0, true, false);
        // Sends the shown pet into battle: slot 0 takes the first battle place, and -1 marks a
        // place left empty.
        chong.QiehuanChongShang(-1, -1);
        Assert.Equal([0, -1], shu.ShuJu.ChongShangLie);
        Assert.True(shu.ShuJu.ChongJiacheng.Gongji > 0);

        JianKong.Shili.QuChongZhenchong();

        Assert.Equal([-1, -1], shu.ShuJu.ChongShangLie);
        // The battle bonus has to go with the pet; otherwise a pet no longer carried would go on
        // adding attack.
        Assert.Equal(0, shu.ShuJu.ChongJiacheng.Gongji);
        Assert.Equal(ChongKong.CanzhanZi, chong.CanzhanAnniu);
    }

    [Fact]
    public void CollectingUnderAPictureAlreadyHeldReplacesThatPetAndKeepsTheCount()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu;
        // Old and new pet share area, kind and picture 6, so they compete for one place and only
        // their names tell them apart.
        Shou(0, 0, 6, ming: "旧");
        shu.ShuJu.ChongLie[0] = Zhen(0, 0, 6, ming: "新");
        ChongKong.Shili.ShuaChongXi(0, true, false);

        ZhuangKong.Shili.ShoucangZhenchong();

        Assert.Equal("新", shu.ZhenchongKuLie[0][0].ChongKu[6].Ming);
        // Adding a key that is already listed must not enter it twice, or the area's count and
        // bonuses would grow without a new pet.
        Assert.Equal(1, shu.ZhenchongShoucangLie[0][0].Liang());
        Assert.Equal("新", Assert.Single(ZhuangKong.Shili.ZhenchongYin.TiaoLie).MingWen!.Content);
    }

    [Fact]
    public void EveryAreaIncludingTheDivineBeastsHasItsBonusFromTheStartOfPlay()
    {
        using var j = KaiyouJiaju.Xin();
        j.DaMing("甲乙");
        j.DianKaishi();
        j.DengKaishi();
        // Areas 3 and 4 are seeded because area 0 is the one on screen after the restart; their
        // bonuses must arrive without being opened.
        foreach (int qu in new[] { 3, 4 })
        {
            for (int t = 0; t < 2; t++)
            {
                Shou(qu, 0, t);
                // Each pet is saved by itself, addressed by area, kind and picture.
                Wanderer.Game.Save.DangKong.Shili.CunZhenchongWu([qu, 0], t);
            }
        }

        Wanderer.Game.Save.DangKong.Shili.CunZhenchongWei();
        Wanderer.Game.Save.DangKong.Shili.CunShu();
        // After the restart the bonuses can come only from what was saved above.
        j.ChongQi();
        j.DianKaishi();
        j.DengKaishi();

        // Grade 0, two pets of eight: a quarter of a tenth of 25.3*3+25 = 100.9 and of 151.85.
        var s = j.Shu.ShuJu;
        Assert.Equal(0, ZhuangKong.Shili.ZhenchongZuWei);
        Assert.Equal(2.5225, s.JiFangyu, 3);
        Assert.Equal(3.79625, s.JiNeiqi, 3);
        Assert.Equal(2.5225, s.ShenshouMingjin, 3);
        Assert.Equal(3.79625, s.ShenshouAnjin, 3);
    }
}
