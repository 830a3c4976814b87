/*
 * Exercises the monster list of a place together with the page of buttons built from it, the fight
 * controller and the stored file. Most tests start from one village scene with 甲, 乙 and 丙 at the
 * hero's place, build the page, change something behind its back, and then click, remove or add a
 * monster. What they guard is identity: a number on the page means the monster it was given to,
 * even after the list has shifted or the hero has moved. The lists handed out by the scene are the
 * live ones, so changes made by the game show up in them directly.
 */
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.Tests.Save;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.World;

/// <summary>
/// The monster page and the removal of monsters: buttons and removals act on the monster they were
/// made for, whatever pruning, kills or a change of location did to the list since.
/// </summary>
public class GuaiYeTests
{
    /// <summary>Runs <paramref name="zuo"/> with the game clock set from the network, as after start-up.</summary>
    internal static void YouWangluo(DiChangjing c, Action zuo)
    {
        // The flag is static and outlives a scene, so the old value is remembered and put back in
        // the finally block; a failing assertion inside the action would otherwise leave it set
        // for later tests.
        bool jiu = GongshiKu.WangluoPan;
        GongshiKu.WangluoPan = true;
        try
        {
            zuo();
        }
        finally
        {
            GongshiKu.WangluoPan = jiu;
        }
    }

    /// <summary>
    /// After 甲 leaves, 乙 sits at index 0 and 丙 at index 1, so looking up button 1 by position would
    /// wrongly fight 丙. Button 5 does not exist and has to fight nobody. In the arena rows the
    /// monsters have level 9, so a hero of grade 10 is refused.
    /// </summary>
    public static TheoryData<string, int, int, string?> JianLie => new()
    {
        // what happened after the page was built, the button clicked, the monster fought (null: none)
        { "nothing", 1, 0, "乙" },
        { "甲 left", 1, 0, "乙" },
        { "甲 left", 2, 0, "丙" },
        { "乙 gone", 1, 0, null },
        { "乙 gone", 2, 0, "丙" },
        { "moved on", 1, 0, null },
        { "nothing", 5, 0, null },

        // an arena: its fighters are challenged, and only those whose level is not below the hero's grade
        { "nothing", 1, 12, "乙" },
        { "甲 left", 2, 12, "丙" },
        { "grade 10", 1, 12, null },
    };

    [Theory]
    [MemberData(nameof(JianLie))]
    public void AButtonFightsTheMonsterItWasMadeForWhileItIsStillThere(string shi, int jian, int lei, string? zhanMing)
    {
        using var c = Cunzhuang(out var lie, out var zhan);
        var ding = c.Di.QuFaxianXi(DiChangjing.Ding(2, 1, 50, 0)).DidianXiLie[0];
        // Zero keeps the village's own kind; 12 turns the hero's present place into an arena.
        ding.Lei = lei == 0 ? ding.Lei : lei;
        YouWangluo(c, () =>
        {
            c.Di.QieDidianYe(1, false);
            c.Di.ShuaGuaiJian(null);
            Assert.Equal(["甲", "乙", "丙"], c.JianWen());

            switch (shi)
            {
                case "甲 left":
                    // T + 100 lies between 甲's leaving time, T + 60, and the T + 600 of the other
                    // two, so only 甲 expires.
                    c.Shu.ShuJu.ShiYou = c.T + 100;
                    break;
                case "乙 gone":
                    // A leaving time of 0 has long passed, so 乙 counts as gone although its button
                    // is still on the page.
                    lie[1].Shi = 0;
                    break;
                case "moved on":
                    // The hero stands at another place of the tile: the page still shows the old list.
                    c.Di.DidianWei = 1;
                    // Two monsters are added so that index 1 is also valid at the new place; a
                    // lookup there would fight 戊 instead of nobody.
                    c.Di.QuDiGuaiXi(DiChangjing.Ding(2, 1, 50, 1)).GuaiDangXiLie.AddRange([Guai("丁", c.T + 600), Guai("戊", c.T + 600)]);
                    break;
                case "grade 10":
                    c.Shu.ShuJu.Dengji = 10;
                    break;
            }

            // The copy is taken before the click because pruning may remove monsters from the live
            // list, and the one being fought must still be found by reference below.
            var ren = lie.ToList();
            if (jian < c.Di.YeJianLie.Count)
            {
                c.Host().Click(c.Di.YeJianLie[jian]);
            }
            else
            {
                // With no button at this index there is nothing to click, so the handler is called
                // directly with the out-of-range number.
                c.Di.GuaiJian!.GuaiZhanBi(jian);
            }

            c.Host().Step();
            var g = zhan.GuaiXiLie[ZhanKong.DanWei];
            // Comparison is by reference, not by name or number. The other place's monsters are
            // searched too, so a fight wrongly started with 丁 or 戊 shows up by name instead of
            // passing as null.
            Assert.Equal(zhanMing, ren.Concat(c.Di.QuDiGuaiXi(DiChangjing.Ding(2, 1, 50, 1)).GuaiDangXiLie).FirstOrDefault(x => ReferenceEquals(x, g))?.Ming);
        });
    }

    /// <summary>
    /// In the 甲 left rows, number 1 still means 乙, so 丙 remains; removing by current position would
    /// have left 乙. In the 乙 killed row, number 1 has no owner any more and 丙 must not be taken in
    /// its place.
    /// </summary>
    public static TheoryData<string, bool, int, string[], string[]> ShanLie => new()
    {
        // what happened since the page was built, whether the page shows, n, left at slot 0, left at slot 1
        { "nothing", true, 1, ["甲", "丙"], ["丁", "戊"] },
        { "甲 left", true, 1, ["丙"], ["丁", "戊"] },
        { "甲 left", false, 1, ["丙"], ["丁", "戊"] },
        { "nothing", true, 7, ["甲", "乙", "丙"], ["丁", "戊"] },
        { "乙 killed", false, 1, ["甲", "丙"], ["丁", "戊"] },

        // The page showed slot 0 when the hero moved on to slot 1: its monster 1 leaves slot 0.
        { "moved on", true, 1, ["甲", "丙"], ["丁", "戊"] },
    };

    [Theory]
    [MemberData(nameof(ShanLie))]
    public void RemovingMonsterNTakesTheVeryMonsterAndNothingOnceItHasGone(string shi, bool ye, int n, string[] liu0, string[] liu1)
    {
        using var c = Cunzhuang(out var lie, out _);
        var z1 = DiChangjing.Ding(2, 1, 50, 1);
        c.Di.QuDiGuaiXi(z1).GuaiDangXiLie.AddRange([Guai("丁", c.T + 600), Guai("戊", c.T + 600)]);
        YouWangluo(c, () =>
        {
            c.Di.QieDidianYe(1, false);
            c.Di.ShuaGuaiJian(null);

            // The other place's monsters carry numbers too: a removal that looked there would find one.
            var qita = c.Di.QuDiGuaiXi(z1).GuaiDangXiLie;
            for (int i = 0; i < qita.Count; i++)
            {
                qita[i].PanDing = i;
            }

            if (!ye)
            {
                // Switching to page 0 hides the monster page, which shows that removal by number
                // does not depend on the page being visible.
                c.Di.QieDidianYe(0, false);
            }

            switch (shi)
            {
                case "甲 left":
                    c.Shu.ShuJu.ShiYou = c.T + 100;
                    break;
                case "乙 killed":
                    // This overload takes the monster itself, so 乙 is already gone when its number
                    // is used below.
                    c.Di.ShanGuai(lie[1]);
                    break;
                case "moved on":
                    c.Di.DidianWei = 1;
                    break;
            }

            c.Di.ShanGuai(n);

            Assert.Equal(liu0, c.Di.QuDiGuaiXi(DiChangjing.Ding(2, 1, 50, 0)).GuaiDangXiLie.Select(g => g.Ming));
            Assert.Equal(liu1, c.Di.QuDiGuaiXi(z1).GuaiDangXiLie.Select(g => g.Ming));
            // The file is checked only where a monster has left the list; the row with number 7
            // changes nothing, so no write is demanded of it.
            if (liu0.Length < 3)
            {
                var cun = Bianma.Du<DiGuaiXiDangChu>(File.ReadAllBytes(c.Cun.Lujing("2/1/50/0/a3")));
                Assert.Equal(liu0, cun.GuaiDangXiLie!.Select(g => g!.Ming));
            }
        });
    }

    [Fact]
    public void AKillFromTheFightRebuildsTheMonsterPageWhileItShows()
    {
        using var c = Cunzhuang(out var lie, out var zhan);
        YouWangluo(c, () =>
        {
            c.Di.QieDidianYe(1, false);
            c.Di.ShuaGuaiJian(null);
            c.Host().Click(c.Di.YeJianLie[1]);
            c.Host().Step();

            // The kill is reported from the fight's side, by the slot the clicked monster was put
            // into, and has to reach both the page and the list.
            zhan.ShanGuaiWei(ZhanKong.DanWei, true);

            Assert.Equal(["甲", "丙"], c.JianWen());
            Assert.Equal(["甲", "丙"], lie.Select(g => g.Ming));
        });
    }

    /// <summary>
    /// The first column only labels the row and serves as the message of the final assertion; the
    /// second is the file content as hex.
    /// </summary>
    public static TheoryData<string, string> HuaiLie => new()
    {
        { "nothing at all", "c0" },
        { "not a record", "dc001f 00 00 c1" },
        { "a nil monster list", "95 a8322f312f35302f30 c0 c0 00 c0" },
        { "a nil monster", "95 a8322f312f35302f30 91 c0 c0 00 c0" },
    };

    [Theory]
    [MemberData(nameof(HuaiLie))]
    public void AMonsterListThatCannotBeReadIsKeptAsideAndANewOneStoredBesideIt(string ming, string hex)
    {
        using var c = new DiChangjing();
        var z = DiChangjing.Ding(2, 1, 50, 0);
        c.GaiDixing(z, 10);
        string lujing = c.Cun.Lujing("2/1/50/0/a3");
        var shuju = Bianma.FromHex(hex);
        // No monster list has been requested for this place yet, so its folder may not exist. The
        // bad bytes must be on disk before the first request, since that request is what reads
        // them.
        Directory.CreateDirectory(Path.GetDirectoryName(lujing)!);
        File.WriteAllBytes(lujing, shuju);

        Assert.Empty(c.Di.QuDiGuaiXi(z).GuaiDangXiLie);

        // Exactly one file set aside is expected, holding the unreadable bytes unchanged, and its
        // name has to appear in the error text so the player's data can be found again.
        string yiKai = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(lujing)!, "a3" + DangWenjian.YiKaiZhong + "*"));
        Assert.Equal(shuju, File.ReadAllBytes(yiKai));
        Assert.Contains(Path.GetFileName(yiKai), c.Cun.CuowuWen, StringComparison.Ordinal);
        // The normal path must hold a readable, empty list again, so the next load succeeds
        // without setting anything aside.
        Assert.Empty(Bianma.Du<DiGuaiXiDangChu>(File.ReadAllBytes(lujing)).GuaiDangXiLie!);
        Assert.True(c.Cun.Dang.DuDiDidianGuaiXi(z), ming);
    }

    /// <summary>
    /// The offset is counted from 甲's leaving time: one second before it 甲 is still listed, and at
    /// the very second it is gone, so a monster is present only while the clock is below its time.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { "甲", "乙", "丙" })]
    [InlineData(0, new[] { "乙", "丙" })]
    [InlineData(1, new[] { "乙", "丙" })]
    public void AMonsterLeavesWhenTheClockReachesItsTime(int hou, string[] ming)
    {
        using var c = Cunzhuang(out var lie, out _);
        c.Shu.ShuJu.ShiYou = lie[0].Shi + hou;
        YouWangluo(c, () =>
        {
            c.Di.QieDidianYe(1, false);
            c.Di.ShuaGuaiJian(null);

            Assert.Equal(ming, c.JianWen());

            // The next change stores the pruned list.
            c.Di.ShanGuai(lie[^1]);
            var cun = Bianma.Du<DiGuaiXiDangChu>(File.ReadAllBytes(c.Cun.Lujing("2/1/50/0/a3")));
            // The last monster, 丙, was just removed, so the file holds the expected names without
            // their last one. For offset 0 that is 乙 alone, which proves 甲 was dropped from the
            // file as well.
            Assert.Equal(ming[..^1], cun.GuaiDangXiLie!.Select(g => g!.Ming));
        });
    }

    /// <summary>
    /// A fight starts if the place is a training ground or has a gang count above 0, so the last
    /// column is lilian or guai &gt; 0. The fourth row shows that a running fight ends even when
    /// the new place offers none.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false, true)]
    [InlineData(false, 3, false, true)]
    [InlineData(false, 0, false, false)]
    [InlineData(false, 0, true, false)]
    [InlineData(true, 0, true, true)]
    public void EnteringAPlaceEndsTheRunningFightAndStartsItsOwnWhenItCanBeFought(bool lilian, int guai, bool zhanzhe, bool kai)
    {
        using var c = Cunzhuang(out _, out var zhan);
        var d = c.Di.QuFaxianXi(DiChangjing.Ding(2, 1, 50)).DidianXiLie[1];
        d.LilianPan = lilian;
        d.GuaiLiang = guai;
        c.Di.DidianWei = 1;
        c.Di.DiKaiPan = true;
        if (zhanzhe)
        {
            // The running fight belongs to an unrelated place, so finding this record still in the
            // controller afterwards would mean entry had not taken over.
            zhan.ZhanDidian = new DidianXi { LilianPan = true, Dengji = 1 };
            zhan.KaiDidianZhan();
        }

        c.Di.JinDidianZhan();

        Assert.Equal("集市", c.Di.DidianMing!.MingZi!.Content);
        // The controller receives the very record of the entered place, whether or not a fight
        // begins.
        Assert.Same(d, zhan.ZhanDidian);
        Assert.Equal(kai, zhan.LilianPan);
        Assert.Equal(kai, c.Di.TongjiKou!.Node.ActiveSelf);
    }

    /// <summary>
    /// Only tile 50 with slot 0 matches the page shown; the other rows differ in exactly one of the
    /// two, so comparing just the tile or just the slot would fail.
    /// </summary>
    [Theory]
    [InlineData(50, 0, true)]
    [InlineData(51, 0, false)]
    [InlineData(50, 1, false)]
    public void ANewMonsterShowsOnThePageOnlyWhenItArrivesAtThePlaceShown(int ge, int wei, bool xian)
    {
        using var c = Cunzhuang(out _, out _);
        c.GaiDixing(DiChangjing.Ding(2, 1, 51), 10);
        YouWangluo(c, () =>
        {
            c.Di.QieDidianYe(1, false);
            c.Di.ShuaGuaiJian(null);

            c.Di.ZuoGuai(DiChangjing.Ding(2, 1, ge, wei), (int)c.T + 600);

            // The page starts with three buttons, so four means the newcomer was added at once and
            // three means it was left out.
            Assert.Equal(xian ? 4 : 3, c.Di.YeJianLie.Count);
        });
    }

    /// <summary>
    /// Level 9 matters to the arena rows, where a hero of grade 10 has to be above it.
    /// </summary>
    private static GuaiXi Guai(string ming, long shi) => new() { Hao = 51001, Ming = ming, Shi = shi, Dengji = 9 };

    // A village on tile 50 of block (2, 1) with the hero at its first place, which holds 甲 (leaving in
    // 60 s), 乙 and 丙; the discovery page open and a fight controller to hand the fights to.
    private static DiChangjing Cunzhuang(out List<GuaiXi> lie, out ZhanKong zhan)
    {
        var c = new DiChangjing(ye: true);
        var z = DiChangjing.Ding(2, 1, 50);
        c.GaiDixing(z, 10);
        // The call is made for its effect: it creates the village's places from the kind set just
        // before, ahead of the hero and the page that rely on them.
        c.Di.QuFaxianXi(z);
        c.FangJuese(z);
        c.Di.XianDidianYe(-1);
        c.Di.XianDidianYe(1);
        zhan = c.Cun.Host.Scene.Root.CreateChild("ZhanKong").AddComponent<ZhanKong>();
        zhan.Chushihua();
        // This is the list the game itself works on, not a snapshot, so the three monsters added
        // next are in the game without being stored to the file here.
        lie = c.Di.QuDiGuaiXi(z).GuaiDangXiLie;
        lie.AddRange([Guai("甲", c.T + 60), Guai("乙", c.T + 600), Guai("丙", c.T + 600)]);
        return c;
    }
}
