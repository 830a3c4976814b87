/*
 * Tests the pet rules of ChongKong on a bare scene fixture, with no booted game. The constructor
 * attaches the component and sets the game clock; tests then put pets straight into the saved data
 * with Fang, call one operation and read the same data back. Feeding depends on the gap between
 * the game clock ShiYou and a pet's own clock Shi, so a test moves ShiYou before it calls
 * WeiChong. Battle places hold pet slot indices, or -1 when free, which is why moving or deleting
 * a pet must also update them.
 */
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Tests.Core;

namespace Wanderer.Game.Tests.Combat;

/// <summary>Pets: feeding over the game clock, food slots, the six pet slots, the battle pair and rare pets.</summary>
public sealed class ChongKongTests : IDisposable
{
    /// <summary>
    /// Template 4001 raises a pet's stage experience; 4101 fills its inner core instead.
    /// </summary>
    private const int ShiwuJieji = 4001, ShiwuNeidan = 4101;

    private readonly GuizeChangjing _c = new();

    /// <summary>
    /// xUnit builds a new instance for every test case, so the scene, the clock and the pets start
    /// afresh each time.
    /// </summary>
    public ChongKongTests()
    {
        Kong = _c.Scene.Root.CreateChild("ChongKong").AddComponent<ChongKong>();
        _c.ShuJu.ShiYou = 100000;
    }

    private ChongKong Kong { get; }

    private ShuJu Shu => _c.ShuJu;

    public void Dispose() => _c.Dispose();

    /// <summary>A food item: template <paramref name="hao"/>, level <paramref name="dengji"/>, <paramref name="fen"/> portions.</summary>
    public static Wu Shiwu(int hao, double dengji, double fen, double pin = 0, double jiqiao = 0) =>
        new() { TouPan = true, Hao = hao, Dengji = dengji, Jingyan = fen, JingyanShangxian = fen, Pin = pin, Jiqiao = jiqiao };

    // A pet of the fixture's monster kind in slot i, fed up to the game clock.
    private ref Chong Fang(int i, double jieji = 0, double dengji = 0, string ming = "狼")
    {
        // Shi equals the game clock, so a new pet is owed no feeding until a test moves ShiYou on.
        Shu.ChongLie[i] = new Chong { TouPan = true, Hao = GuizeChangjing.BiaoGuai, Jieji = jieji, Dengji = dengji, Ming = ming, Shi = Shu.ShiYou };
        return ref Shu.ChongLie[i];
    }

    /// <summary>
    /// Columns: case name; stage experience, level and inner core before; seconds passed; food
    /// slots; stage experience and inner core after; portions left per slot, where null means the
    /// slot is empty. A tick is six seconds, so 60 seconds give ten.
    /// </summary>
    public static TheoryData<string, double, double, double, int, Wu?[], double, double, double?[]> WeiLie => new()
    {
        { "five seconds: no tick", 0, 0, 0, 5, [Shiwu(ShiwuJieji, 0, 1000)], 0, 0, [1000, null, null, null, null] },

        // 100 ticks: 70 to the end of stage 1 (71 ticks), then 29 (30 ticks) from the same stage record.
        { "600 seconds of stage food", 0, 0, 0, 600, [Shiwu(ShiwuJieji, 0, 1000)], 99, 0, [901, null, null, null, null] },

        // The pet's grade 3 against food of level 2: f = 2^(3 - 2 + 1) = 4 portions a growth.
        { "food a level below costs four portions", 0, 3, 0, 60, [Shiwu(ShiwuJieji, 2, 100)], 10, 0, [60, null, null, null, null] },
        { "food of the pet's level costs one", 0, 3, 0, 60, [Shiwu(ShiwuJieji, 3, 100)], 10, 0, [90, null, null, null, null] },

        // Half a growth left: used up, no experience, one tick; the other nine go to slot 1.
        { "less than one growth left", 0, 0, 0, 60, [Shiwu(ShiwuJieji, 0, 0.5), Shiwu(ShiwuJieji, 0, 1000)], 9, 0, [null, 991, null, null, null] },

        // Five growths use six ticks; the four left go to the next occupied slot, past the empty one.
        { "ticks left over go to the next food", 0, 0, 0, 60, [Shiwu(ShiwuJieji, 0, 5), null, Shiwu(ShiwuJieji, 0, 1000)], 9, 0, [null, null, 996, null, null] },
        { "stage experience 7 gains nothing", 7, 0, 0, 60, [Shiwu(ShiwuJieji, 0, 1000)], 7, 0, [1000, null, null, null, null] },

        // Stage 1: the core holds 400 / 6; ten ticks give 10 fill for 10 portions.
        { "inner-core food fills the core", 0, 0, 0, 60, [Shiwu(ShiwuNeidan, 0, 1000)], 0, 10, [990, null, null, null, null] },
        { "a full core leaves its food for the next slot", 0, 0, 70, 60, [Shiwu(ShiwuNeidan, 0, 1000), Shiwu(ShiwuJieji, 0, 1000)], 10, 70, [1000, 990, null, null, null] },
        { "inner-core food runs out", 0, 0, 0, 60, [Shiwu(ShiwuNeidan, 0, 4)], 0, 4, [null, null, null, null, null] },
    };

    [Theory]
    [MemberData(nameof(WeiLie))]
    public void FeedingFollowsTheGameClock(string ming, double jieji, double dengji, double neidan, int miao, Wu?[] shiwu, double jiejiHou, double neidanHou, double?[] fenHou)
    {
        ref var c = ref Fang(0, jieji, dengji);
        c.NeidanJingyan = neidan;
        for (int s = 0; s < shiwu.Length; s++)
        {
            // A null entry becomes a default item whose TouPan is false, which is how an empty
            // food slot looks.
            c.Shiwu[s] = shiwu[s] ?? default;
        }

        double shi = c.Shi;
        Shu.ShiYou += miao;
        Kong.WeiChong(0);

        // Read from the array again, so the checks see what the saved data holds after feeding.
        c = ref Shu.ChongLie[0];
        // Compared with == inside Assert.True so that a failure can name its case and show the
        // value.
        Assert.True(jiejiHou == c.Jieji, $"{ming}: stage experience {c.Jieji}");
        Assert.True(Math.Abs(neidanHou - c.NeidanJingyan) < 1e-9, $"{ming}: inner core {c.NeidanJingyan}");
        Assert.Equal(fenHou, c.Shiwu.Select(w => w.TouPan ? (double?)w.Jingyan : null));
        // Integer division drops the unfinished tick: 5 seconds move the pet's clock by 0, and 600
        // by the full 600.
        Assert.Equal(shi + (miao / 6 * 6), c.Shi);
    }

    /// <summary>
    /// A pet without food uses up its ticks all the same. If its clock stood still, food given
    /// later would be eaten for the whole time it went hungry.
    /// </summary>
    [Fact]
    public void SixHundredSecondsWithoutFoodStillMoveTheFeedingClock()
    {
        double shi = Fang(0).Shi;
        Shu.ShiYou += 600;
        Kong.WeiChong(0);
        Assert.Equal(shi + 600, Shu.ChongLie[0].Shi);
        Assert.Equal(0, Shu.ChongLie[0].Jieji);
    }

    [Fact]
    public void InnerCoreFoodAddsItsGradeAndShares()
    {
        ref var c = ref Fang(0);
        // Only the technique share is set, so only the first of the four inner-core values may
        // grow.
        c.Shiwu[0] = Shiwu(ShiwuNeidan, 0, 1000, pin: 2, jiqiao: 1);
        Shu.ShiYou += 60;
        Kong.WeiChong(0);

        // m = 1e8 * 10 / 400 + 0.001; the grade adds Pin * m, the technique share m * (1 + factor of Pin).
        double m = (1e8 * 10 / 400) + 0.001;
        c = ref Shu.ChongLie[0];
        // With m = 2,500,000.001 and food of grade 2, the core's grade becomes 5,000,000.002.
        Assert.Equal(2 * m, c.NeidanPin, 6);
        Assert.Equal(m * (1 + GongshiKu.QuPinXishu(2f)), c.NeidanZhiLie[0], 3);
        Assert.Equal([0d, 0d, 0d], c.NeidanZhiLie[1..]);
    }

    /// <summary>
    /// Unlike a pet without food, a slot with no pet keeps its clock where it was.
    /// </summary>
    [Fact]
    public void AnEmptySlotIsNotFed()
    {
        double shi = Shu.ChongLie[3].Shi;
        Shu.ShiYou += 600;
        Kong.WeiChong(3);
        Assert.Equal(shi, Shu.ChongLie[3].Shi);
    }

    /// <summary>
    /// Columns: case name; the pet slot asked for, or -1 for any; the slot shown; food slots taken
    /// by pets 0, 2 and 4; the slot that receives the food, or null for a refusal. In the
    /// round-trip case pet 4 is shown and full, so the search goes past slot 5 back to pet 0.
    /// </summary>
    public static TheoryData<string, int, int, int[], int?> WeiShiwuLie => new()
    {
        // Pets in slots 0, 2 and 4; the numbers are the food slots already taken per pet.
        { "a given pet, lowest empty slot", 2, 0, [0, 2, 5], 2 },
        { "a given pet that is full refuses", 4, 0, [0, 0, 5], null },
        { "an empty pet slot refuses", 1, 0, [0, 0, 0], null },
        { "any pet: the shown one first", -1, 2, [0, 1, 0], 2 },
        { "any pet: on from the shown one", -1, 2, [0, 5, 3], 4 },
        { "any pet: round to the start", -1, 4, [1, 5, 5], 0 },
        { "every pet full refuses", -1, 0, [5, 5, 5], null },
    };

    [Theory]
    [MemberData(nameof(WeiShiwuLie))]
    public void FoodGoesToTheLowestEmptySlotOfTheRightPet(string ming, int p, int dang, int[] manLie, int? jieshou)
    {
        int[] wei = [0, 2, 4];
        for (int k = 0; k < wei.Length; k++)
        {
            ref var c = ref Fang(wei[k]);
            for (int s = 0; s < manLie[k]; s++)
            {
                c.Shiwu[s] = Shiwu(ShiwuJieji, 0, 1);
            }
        }

        Kong.DangChongWei = dang;
        // The 77 portions mark this item out from the fillers, which have 1 each.
        var shiwu = Shiwu(ShiwuJieji, 0, 77);
        Assert.True(Kong.WeiShiwu(shiwu, p) == jieshou.HasValue, ming);
        // Lists every pet slot holding the marked item, so food given to two pets would fail as
        // surely as food given to the wrong one.
        var dao = Enumerable.Range(0, 6).Where(i => Shu.ChongLie[i].TouPan && Shu.ChongLie[i].Shiwu.Any(w => w.TouPan && w.Jingyan == 77)).ToArray();
        Assert.Equal(jieshou is { } j ? [j] : [], dao);
        if (jieshou is { } n)
        {
            int k = Array.IndexOf(wei, n);
            // The fillers take food slots 0 to manLie[k] - 1, so the lowest empty slot has the
            // index manLie[k].
            Assert.Equal(77, Shu.ChongLie[n].Shiwu[manLie[k]].Jingyan);
        }
    }

    [Fact]
    public void FoodMovesBetweenSlotsAndPets()
    {
        ref var a = ref Fang(0);
        a.Shiwu[0] = Shiwu(ShiwuJieji, 0, 1);
        a.Shiwu[3] = Shiwu(ShiwuJieji, 0, 4);
        Fang(1);
        // Swaps two food slots of the shown pet, here pet 0: the 4 portions come to slot 0 and the
        // 1 portion goes to slot 3.
        Kong.HuanShiwuWei(0, 3);
        Assert.Equal([4d, 0, 0, 1, 0], Shu.ChongLie[0].Shiwu.Select(w => w.TouPan ? w.Jingyan : 0));

        // The receiving pet comes first, then the food slot of the shown pet. The item lands in
        // pet 1's lowest empty slot, not in slot 3.
        Kong.YiShiwu(1, 3);
        Assert.False(Shu.ChongLie[0].Shiwu[3].TouPan);
        Assert.Equal(1, Shu.ChongLie[1].Shiwu[0].Jingyan);

        // Giving food to the shown pet itself does nothing.
        Kong.YiShiwu(0, 0);
        Assert.True(Shu.ChongLie[0].Shiwu[0].TouPan);
    }

    [Fact]
    public void ASeventhPetIsRefused()
    {
        for (int i = 0; i < 6; i++)
        {
            Assert.True(Kong.JiaChong(new Chong { Hao = GuizeChangjing.BiaoGuai, Ming = "狼" + i }, false));
        }

        // -1 means no free slot. The names checked below show that the refused pet overwrote
        // nobody.
        Assert.Equal(-1, Kong.ZhaoKongWei());
        Assert.False(Kong.JiaChong(new Chong { Hao = GuizeChangjing.BiaoGuai, Ming = "多" }, false));
        Assert.Equal(["狼0", "狼1", "狼2", "狼3", "狼4", "狼5"], Shu.ChongLie.Select(c => c.Ming));
        Assert.All(Shu.ChongLie, c => Assert.True(c.TouPan));
    }

    [Fact]
    public void AThirdPetInBattleReplacesSlotsZeroAndOneInTurn()
    {
        for (int i = 0; i < 5; i++)
        {
            Fang(i);
        }

        // The battle pair after each pet is sent in. Pets 0 and 1 fill the free places; pet 2 then
        // replaces place 0, pet 3 place 1, and pet 4 place 0 again.
        int[][] hou = [[0, -1], [0, 1], [2, 1], [2, 3], [4, 3]];
        for (int i = 0; i < 5; i++)
        {
            Kong.DangChongWei = i;
            Kong.ShuaChongXi(i, true, false);
            // -1 for the pet means the shown one, and -1 for the place leaves the choice to the
            // method.
            Kong.QiehuanChongShang(-1, -1);
            Assert.Equal(hou[i], Shu.ChongShangLie);
            Assert.Equal(ChongKong.XiuxiZi, Kong.CanzhanAnniu);
        }
    }

    [Fact]
    public void TheBattleButtonOfAPetInBattleWithdrawsIt()
    {
        Fang(0);
        Fang(1);
        Kong.ShuaChongXi(1, true, false);
        Kong.QiehuanChongShang(-1, -1);
        Assert.Equal([1, -1], Shu.ChongShangLie);
        // The bonus from pets in battle follows the toggle: it is nonzero while pet 1 fights and
        // must return to exactly 0 once it is withdrawn.
        Assert.NotEqual(0, Shu.ChongJiacheng.Xue);

        Kong.QiehuanChongShang(-1, -1);
        Assert.Equal([-1, -1], Shu.ChongShangLie);
        Assert.Equal(ChongKong.CanzhanZi, Kong.CanzhanAnniu);
        Assert.Equal(0, Shu.ChongJiacheng.Xue);
    }

    public static TheoryData<string, int, int[], int, int, int[]> QiehuanLie => new()
    {
        // Pets in slots 0, 1 and 2; slot 4 is empty. shown slot, battle slots before, the call's pet and slot, battle slots after.
        { "a pet in battle named while an empty slot is shown goes out, never into the other slot too", 4, [0, -1], 0, -1, [-1, -1] },
        { "a pet in battle asked into its other slot goes out", 0, [0, -1], 0, 1, [-1, -1] },
        { "the shown empty slot is never sent", 4, [0, -1], -1, -1, [0, -1] },
        { "a resting pet goes in though the button still reads as for a pet in battle", 1, [0, -1], 2, -1, [0, 2] },
        { "the shown resting pet goes into the free slot", 1, [-1, 0], -1, -1, [1, 0] },
    };

    /// <summary>
    /// The toggle must look the pet up in the battle pair and not trust the button text. In the
    /// fourth case the button reads as for a pet in battle, but pet 2 is resting, so it takes the
    /// free place: [0, -1] becomes [0, 2].
    /// </summary>
    [Theory]
    [MemberData(nameof(QiehuanLie))]
    public void TheBattleToggleDecidesFromThePetsOwnPlace(string ming, int dang, int[] shang, int n, int s, int[] shangHou)
    {
        for (int i = 0; i < 3; i++)
        {
            Fang(i);
        }

        // The battle button last drawn for pet 0 in battle: it reads "休息" whatever is shown now.
        Shu.ChongShangLie[0] = 0;
        Kong.ShuaChongXi(0, true, false);
        // Set only after the button was drawn, so the text and the real battle places can
        // disagree.
        Array.Copy(shang, Shu.ChongShangLie, 2);
        Kong.DangChongWei = dang;
        Kong.QiehuanChongShang(n, s);
        Assert.True(shangHou.SequenceEqual(Shu.ChongShangLie), ming + ": " + string.Join(",", Shu.ChongShangLie));
    }

    public static TheoryData<string, bool, int[], int, int, int[], string?[]> HuanLie => new()
    {
        // Pets at 0 ("甲", in battle slot 1) and 3 ("乙"); the shown pet moves onto slot b.
        { "swap: the battle pet keeps battle under its new index", true, [-1, 0], 0, 3, [-1, 3], ["乙", null, null, "甲", null, null] },
        { "swap both in battle", true, [3, 0], 0, 3, [0, 3], ["乙", null, null, "甲", null, null] },
        { "move into an empty slot", true, [-1, 0], 0, 5, [-1, 5], [null, null, null, "乙", null, "甲"] },
        { "from an empty slot the other pet moves", false, [0, -1], 2, 0, [2, -1], [null, null, "甲", "乙", null, null] },
        { "both empty: nothing", true, [-1, 0], 1, 2, [-1, 0], ["甲", null, null, "乙", null, null] },
    };

    /// <summary>
    /// Battle places name pets by slot, so a move has to rewrite them. When 甲 goes from slot 0 to
    /// the empty slot 5, [-1, 0] becomes [-1, 5]; when both pets fight and swap, [3, 0] becomes [0,
    /// 3].
    /// </summary>
    [Theory]
    [MemberData(nameof(HuanLie))]
    public void ReorderingMovesPetsAndTheirBattleSlots(string ming, bool _, int[] shang, int a, int b, int[] shangHou, string?[] mingHou)
    {
        Fang(0, ming: "甲");
        Fang(3, ming: "乙");
        Array.Copy(shang, Shu.ChongShangLie, 2);
        Kong.DangChongWei = a;
        Kong.HuanChongWei(a, b);
        Assert.True(shangHou.SequenceEqual(Shu.ChongShangLie), ming);
        Assert.Equal(mingHou, Shu.ChongLie.Select(c => c.TouPan ? c.Ming : null));
    }

    [Fact]
    public void DeletingAPetInBattleWithdrawsIt()
    {
        Fang(0);
        Fang(2);
        Shu.ChongShangLie[0] = 2;
        Shu.ChongShangLie[1] = 0;
        Kong.ShuaChongXi(2, true, false);
        // -1 deletes the shown pet, which the redraw above made pet 2.
        Kong.ShanChongWei(-1);
        Assert.False(Shu.ChongLie[2].TouPan);
        // Only the deleted pet's place is freed. Pet 0 keeps its place, and the other pets do not
        // move up to close the gap.
        Assert.Equal([-1, 0], Shu.ChongShangLie);
        Assert.Equal(2, Kong.DangChongWei);
    }

    // One rare-pet area with one kind whose collection holds the pets of pictures 4 and 9.
    private ShoucangZu ZhenchongZu()
    {
        var zu = new ShoucangZu { Hao = GuizeChangjing.BiaoGuai };
        foreach (int t in (int[])[4, 9])
        {
            zu.ChongKu[t] = new Chong { TouPan = true, Hao = GuizeChangjing.BiaoGuai, TuWei = t, Bianyi = 2, Ming = "珍" + t };
        }

        // The three tables must agree: the group and its collection both sit at area 0, kind 0,
        // and ZhenchongWeiKu leads from the pet's kind to that pair of indices.
        _c.ShuKong.ZhenchongKuLie = [[zu]];
        _c.ShuKong.ZhenchongShoucangLie = [[new Shoucang([4, 9])]];
        _c.ShuKong.ZhenchongWeiKu = new() { [GuizeChangjing.BiaoGuai] = [0, 0] };
        return zu;
    }

    [Fact]
    public void ARarePetTakenOutJoinsAndLeavesTheCollection()
    {
        var zu = ZhenchongZu();
        Fang(0);
        Kong.QuZhenchong(9);
        // Slot 0 is taken, so the rare pet joins in slot 1.
        Assert.Equal("珍9", Shu.ChongLie[1].Ming);
        Assert.Equal([4], zu.ChongKu.Keys);
        Assert.False(_c.ShuKong.ZhenchongShoucangLie[0][0].Han(9));
        // The pet just taken out must qualify for being collected again.
        Assert.True(ChongKong.KeShoucang(1));
    }

    [Fact]
    public void ARarePetStaysCollectedWhenSixPetsAreHeld()
    {
        var zu = ZhenchongZu();
        for (int i = 0; i < 6; i++)
        {
            Fang(i, ming: "狼" + i);
        }

        Kong.QuZhenchong(9);
        // A pet that finds no free slot must stay in both the group and the collection, or it
        // would be lost. The keys are sorted so that their storage order does not matter.
        Assert.Equal([4, 9], zu.ChongKu.Keys.Order());
        Assert.True(_c.ShuKong.ZhenchongShoucangLie[0][0].Han(9));
        Assert.DoesNotContain(Shu.ChongLie, c => c.Ming == "珍9");
    }

    [Fact]
    public void FoodFromTheBagGoesToAPetAndLeavesTheBag()
    {
        Fang(0);
        Shu.BaoWuLie[3] = Shiwu(ShiwuJieji, 0, 8);
        Kong.ShiYongBaoWu(3);
        // The bag slot is emptied only because a pet took the food, which moves over with its 8
        // portions.
        Assert.False(Shu.BaoWuLie[3].TouPan);
        Assert.Equal(8, Shu.ChongLie[0].Shiwu[0].Jingyan);

        // With no pet to take it, the food stays in the bag.
        Shu.ChongLie[0].TouPan = false;
        Shu.BaoWuLie[4] = Shiwu(ShiwuJieji, 0, 8);
        Kong.ShiYongBaoWu(4);
        Assert.True(Shu.BaoWuLie[4].TouPan);
    }
}
