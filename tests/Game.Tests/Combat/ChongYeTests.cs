/*
 * Boots the whole game for every test, puts four pets in the list, opens the pet page and checks
 * the list data and the drawn nodes together. xUnit builds a new instance per test, so the
 * constructor is the shared setup and Dispose shuts the booted game down. Most tests pick a pet
 * with ShuaChongXi and then call QiehuanChongShang, whose -1 for the pet means the one on show.
 * Animations move as the host steps frames, so end states are read after DengXian or StepUntil.
 * The table-driven drop tests call LuoXia with a node and a point, without moving the pointer.
 */
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Art;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Scene;
using Wanderer.Game.Tests.Ui;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Tests.Combat;

/// <summary>The pet page in play: the battle display's animations, the page flip, the card's and food slots' drags and clicks.</summary>
public sealed class ChongYeTests : IDisposable
{
    private readonly KaiyouJiaju _j;

    public ChongYeTests()
    {
        _j = KaiyouJiaju.Xin();
        _j.DaMing("张三");
        _j.DianKaishi();
        _j.DengKaishi();
        for (int i = 1; i < 4; i++)
        {
            // Pets 1 to 3 borrow the Hao of pet 0, so pet 0 must exist before this loop. Their
            // names carry their index, which lets the drop tests see who moved where.
            Shu.ChongLie[i] = new Chong { TouPan = true, Hao = Shu.ChongLie[0].Hao, Ming = "宠" + i, TuWei = i, Shi = Shu.ShiYou };
        }

        JianKong.Shili.GaiShezhiYe(YouxiJiemian.ChongYeHao);
        // Opening the page starts a page flip, so both the window and the end of the flip are
        // awaited. Going on earlier would mix that flip with the animations under test.
        Assert.True(Host.StepUntil(() => Chong.ChongKou!.ActiveInHierarchy && !_j.Shu.YeFanzhuan!.Xie!.IsRunning, 120), "the pet page did not show");
        // Puts pet 0 on show, which the calls with -1 below rely on.
        Chong.ShuaChongXi(0, true, false);
    }

    private Engine.Hosting.HeadlessHost Host => _j.Host;

    private static ChongKong Chong => ChongKong.Shili;

    private static ChongShangTe Xian => ChongKong.Shili.ChongShangXian!;

    private ShuJu Shu => _j.Shu.ShuJu;

    public void Dispose() => _j.Dispose();

    /// <summary>
    /// Reads the X scale alone, which stands for the whole scale in these checks.
    /// </summary>
    private static float Suofang(Node? n) => n!.Rect.LocalScale.X;

    /// <summary>
    /// Each battle slot has a pair of flags: the first is false while its entrance runs, the second
    /// while its exit runs. Waiting for every flag therefore means that no slot is moving. The
    /// result is false if 200 frames are not enough, so callers assert it.
    /// </summary>
    private bool DengXian() => Host.StepUntil(() => Xian.KeDongPan.All(k => k[0] && k[1]), 200);

    [Fact]
    public void AnEntranceShrinksTheEmptySlotThenGrowsThePetInAndAnExitShrinksItAway()
    {
        Chong.QiehuanChongShang(-1, -1);
        // The data changes at once, while the picture follows over the next frames. Battle slot 0
        // now holds pet index 0, and -1 marks a free slot.
        Assert.Equal([0, -1], Shu.ChongShangLie);
        Assert.False(Xian.KeDongPan[0][0]);

        // Step by step: the count-down from step 0 is one step, the pet's picture goes up, then 21 steps grow it.
        Host.StepFrames(2);
        Assert.True(Xian.XianshiLie[0]);
        Assert.True(Xian.ShangTiLie[0]!.ActiveSelf);
        Assert.Equal(ChongKong.ChongSprite(Shu.ChongLie[0]), Xian.ShangTuLie[0]!.Sprite);
        Assert.Equal(Xian.ShangTuLie[0]!.Sprite, Xian.FuTuLie[0]!.Sprite);
        // Two frames in, the pet's picture is already set but its scale is still near zero, which
        // shows that it grows from nothing.
        Assert.True(Suofang(Xian.ShangTiLie[0]) < 0.1f);
        Assert.True(DengXian());
        Assert.Equal(171 * ChongShangTe.Suofang, Suofang(Xian.ShangTiLie[0]), 4);
        Assert.Equal(171 * ChongShangTe.Suofang, Suofang(Xian.ZongTi), 4);
        Assert.True(Xian.TeXiao!.DakaiPan);

        Chong.QiehuanChongShang(-1, -1);
        Assert.Equal([-1, -1], Shu.ChongShangLie);
        Assert.True(DengXian());
        Assert.False(Xian.XianshiLie[0]);
        Assert.False(Xian.ShangTiLie[0]!.ActiveSelf);
        // The whole display returns to full scale after an exit too; only the pet's own node is
        // switched off. The effect is then closed and its frame put back at its resting position.
        Assert.Equal(171 * ChongShangTe.Suofang, Suofang(Xian.ZongTi), 4);
        Assert.False(Xian.TeXiao.DakaiPan);
        Assert.Equal(Xian.TeXiao.JingWei, Xian.TeXiao.Kuang!.Rect.AnchoredPosition);
    }

    [Fact]
    public void AHideDuringAnEntranceEndsItAtItsNextStepAndTheExitRunsFromThere()
    {
        Chong.QiehuanChongShang(-1, -1);
        Host.StepFrames(8);
        int bu = Xian.Bu;
        // The hide has to land in the middle of the entrance. A count of 1 to 19 proves that it
        // has begun and has not reached its 21 growing steps.
        Assert.InRange(bu, 1, 19);

        // A second show request only hears the wish; the hide turns the pet back from where it stands.
        Xian.ShangWei = 0;
        Xian.Yunxing(true);
        Assert.False(Xian.KeDongPan[0][0]);
        Chong.QiehuanChongShang(-1, -1);
        // Both flags of the slot are false here: the exit has been asked for, but the entrance
        // ends only at its next step, one frame later.
        Assert.False(Xian.KeDongPan[0][1]);
        Host.StepFrames(1);
        Assert.True(Xian.KeDongPan[0][0]);
        // The step count may grow by one at most, so the exit starts from the size reached and
        // does not first jump to the full size.
        Assert.True(Xian.Bu <= bu + 1);
        Assert.True(DengXian());
        Assert.False(Xian.XianshiLie[0]);
        Assert.False(Xian.ShangTiLie[0]!.ActiveSelf);

        // And a show during the exit turns it round again.
        Chong.QiehuanChongShang(-1, -1);
        Assert.True(DengXian());
        Chong.QiehuanChongShang(-1, -1);
        Host.StepFrames(6);
        // Three toggles from an empty slot (in, out, in) leave the pet in battle, so the last show
        // must win over the exit that was six frames under way.
        Chong.QiehuanChongShang(-1, -1);
        Assert.True(DengXian());
        Assert.True(Xian.XianshiLie[0]);
        Assert.True(Xian.ShangTiLie[0]!.ActiveSelf);
        Assert.Equal(171 * ChongShangTe.Suofang, Suofang(Xian.ShangTiLie[0]), 4);
    }

    [Fact]
    public void AThirdPetTakesItsSlotWithThePictureSwappedAtOnce()
    {
        // Fills both battle slots, pet 0 in slot 0 and pet 1 in slot 1. Each entrance is finished
        // before the next toggle, so no unfinished animation reaches the third pet.
        foreach (int i in new[] { 0, 1 })
        {
            Chong.ShuaChongXi(i, true, false);
            Chong.QiehuanChongShang(-1, -1);
            Assert.True(DengXian());
        }

        Chong.ShuaChongXi(2, true, false);
        Chong.QiehuanChongShang(-1, -1);
        // With no slot free, the newcomer replaces the pet in slot 0 and slot 1 keeps pet 1.
        Assert.Equal([2, 1], Shu.ChongShangLie);
        Host.StepFrames(1);
        Assert.Equal(ChongKong.ChongSprite(Shu.ChongLie[2]), Xian.ShangTuLie[0]!.Sprite);
        Assert.True(Xian.ShangTiLie[0]!.ActiveSelf);
        Assert.True(DengXian());
        Assert.Equal(171 * ChongShangTe.Suofang, Suofang(Xian.ShangTiLie[0]), 4);
    }

    [Fact]
    public void APetPageTurnsOverAndIsRedrawnWhileEdgeOn()
    {
        var fan = Chong.ChongFanzhuan!;
        JianKong.Shili.GaiChongWei(2);
        Assert.True(fan.Xie!.IsRunning);
        Host.StepFrames(10);
        // Ten frames in, the card is turning but the old pet is still the current one. The index
        // and the texts change only later in the flip, so code that reads DangChongWei right after
        // GaiChongWei gets the old page.
        Assert.Equal(0, Chong.DangChongWei);
        Assert.True(fan.Mubiao!.Rect.LocalEulerAngles.Y > 10f, "the card turns about its vertical axis");
        Assert.True(Host.StepUntil(() => !fan.Xie.IsRunning, 120));
        Assert.Equal(2, Chong.DangChongWei);
        Assert.Equal("宠2·宝宝期", Chong.MingWen!.Content);
        Assert.Equal(Vector3.Zero, fan.Mubiao.Rect.LocalEulerAngles);

        // The page on show again flips nothing.
        JianKong.Shili.GaiChongWei(2);
        Assert.False(fan.Xie.IsRunning);
    }

    public static TheoryData<string, bool, int, int[], string?[]> KaLuoLie => new()
    {
        // A drop of the shown pet 0's picture: on a tagged pet-row cell or not, which cell (-1: above the row), battle slots after, names after.
        { "onto a pet: the two change places", true, 2, [2, -1], ["宠2", "宠1", "张三的宠物", "宠3", null, null] },
        { "onto an empty slot: the pet moves", true, 5, [5, -1], [null, "宠1", "宠2", "宠3", null, "张三的宠物"] },
        { "outside the pet row: nothing", true, -1, [0, -1], ["张三的宠物", "宠1", "宠2", "宠3", null, null] },
        { "on an untagged object: nothing", false, 2, [0, -1], ["张三的宠物", "宠1", "宠2", "宠3", null, null] },
    };

    [Theory]
    [MemberData(nameof(KaLuoLie))]
    public void TheCardDroppedOnThePetRowMovesTheShownPet(string ming, bool biao, int ge, int[] shangHou, string?[] mingHou)
    {
        // Pet 0 gets a name of its own, so the expected lists can follow it through a swap or a
        // move.
        Shu.ChongLie[0].Ming = "张三的宠物";
        // Pet 0 goes into battle first, to show that the battle list follows the pet: dropped on
        // cell 2 it turns [0, -1] into [2, -1].
        Chong.QiehuanChongShang(-1, -1);
        var ka = Chong.ChongKa!;
        var qu = ka.ChongLie;
        // Aims at the middle of a cell: cell 2 gives X + 2.5 cell widths, halfway down the row.
        // For -1 the point keeps the X of cell 0 but lies 40 above the top edge, so only its
        // height misses the row.
        float x = ge < 0 ? qu.X + (qu.Ge / 2f) : qu.X + ((ge + 0.5f) * qu.Ge);
        float y = ge < 0 ? qu.Ding + 40f : (qu.Ding + qu.Di) / 2f;
        // The -1 case still lands on the tagged node of cell 0, so the refusal must come from the
        // point. In the untagged case the point is good and the node alone causes the refusal.
        var xia = biao ? _j.Jiedian("ChongWei" + Math.Max(ge, 0)) : _j.Jiedian("ChongXiMian");

        ka.LuoXia(xia, x, y);

        // Compared through Assert.True so that a failure prints the name of the table row.
        Assert.True(shangHou.SequenceEqual(Shu.ChongShangLie), ming);
        Assert.Equal(mingHou, Shu.ChongLie.Select(c => c.TouPan ? c.Ming : null));
    }

    [Fact]
    public void TheCardDraggedInTheWindowAndDoubleClickedActsOnTheShownPet()
    {
        Shu.ChongLie[0].Ming = "张三的宠物";
        var ka = Chong.ChongKa!;
        Host.Drag(Engine.Hosting.HeadlessHost.CenterOf(ka.Node), Engine.Hosting.HeadlessHost.CenterOf(_j.Jiedian("ChongWei3")));
        Assert.Equal("张三的宠物", Shu.ChongLie[3].Ming);
        Assert.Equal("宠3", Shu.ChongLie[0].Ming);
        // After the drop the card must return to its resting place and its own parent, or the next
        // drag would start from the wrong spot.
        Assert.Equal(ka.JiaWei, ka.Node.Rect.AnchoredPosition);
        Assert.Same(ka.JiaCeng, ka.Node.Parent);

        // Leaves thirty frames between the drag and the clicks. The first click alone changes
        // nothing; the second, three frames later, makes the double click.
        Host.StepFrames(30);
        Host.Click(ka.Node);
        Assert.Equal([-1, -1], Shu.ChongShangLie);
        Host.StepFrames(3);
        Host.Click(ka.Node);
        // The battle list holds indices. Entry 0 is still the one on show, though after the swap
        // it holds 宠3.
        Assert.Equal([0, -1], Shu.ChongShangLie);
    }

    public static TheoryData<string, string?, int, int, bool, int[], bool> ShiwuLuoLie => new()
    {
        // Food in slots 0 and 1 of the shown pet 0; slot 0 dropped on: the named node (null: nothing),
        // a pet-row cell or a food cell (-1: neither); bag full; food left in the shown pet's slots; food given to pet 2.
        { "on empty space: back to the bag", null, -1, -1, false, [1], false },
        { "on empty space with a full bag: it stays", null, -1, -1, true, [0, 1], false },
        { "on another pet: that pet gets it", "ChongWei2", 2, -1, false, [1], true },
        { "on the shown pet in the row: nothing", "ChongWei0", 0, -1, false, [0, 1], false },
        { "on another food slot: the two change places", "Shiwu3", -1, 3, false, [1, 3], false },
    };

    [Theory]
    [MemberData(nameof(ShiwuLuoLie))]
    public void AFoodIconDroppedGoesWhereItLands(string ming, string? xiaMing, int chongGe, int shiwuGe, bool man, int[] shiwuHou, bool gei)
    {
        var shiwu = new Wu(_j.Shu.WuYangKu[4001]) { TouPan = true };
        // Two feedings to pet 0 fill its food slots 0 and 1, the start state of each row in the
        // table.
        Assert.True(Chong.WeiShiwu(shiwu, 0));
        Assert.True(Chong.WeiShiwu(shiwu, 0));
        // For the full-bag row, takes up every free bag entry so that the food has nowhere to
        // return to.
        for (int i = 0; i < Shu.BaoWuLie.Length; i++)
        {
            if (man && !Shu.BaoWuLie[i].TouPan)
            {
                Shu.BaoWuLie[i] = new Wu(_j.Shu.WuYangKu[1001]) { TouPan = true };
            }
        }

        var te = Chong.ShiwuKouLie[0]!.GetComponent<ChongShiwuTuoTe>()!;
        // Picks the drop point: the middle of a pet cell, else the middle of a food cell, else a
        // fixed point for a drop on empty space.
        var (x, y) = chongGe >= 0 ? (te.ChongLie.X + ((chongGe + 0.5f) * te.ChongLie.Ge), (te.ChongLie.Ding + te.ChongLie.Di) / 2f)
            : shiwuGe >= 0 ? (te.ShiwuLie.X + ((shiwuGe + 0.5f) * te.ShiwuLie.Ge), (te.ShiwuLie.Ding + te.ShiwuLie.Di) / 2f)
            : (500f, 300f);

        te.LuoXia(xiaMing is null ? null : _j.Jiedian(xiaMing), x, y);

        var lie = Shu.ChongLie[0].Shiwu;
        Assert.True(shiwuHou.SequenceEqual(Enumerable.Range(0, 5).Where(s => lie[s].TouPan)), ming);
        Assert.Equal(gei, Shu.ChongLie[2].Shiwu[0].TouPan);
        // The icons must match the data slot by slot, so a drop that changes the food without
        // redrawing it fails here.
        Assert.Equal(lie.Select(w => w.TouPan), Chong.ShiwuKouLie.Select(k => k!.ActiveSelf));
    }

    [Fact]
    public void AFoodSlotDoubleClickedGoesBackToTheBagAndTheReleaseButtonLetsThePetGoWithItsFood()
    {
        var shiwu = new Wu(_j.Shu.WuYangKu[4001]) { TouPan = true };
        Assert.True(Chong.WeiShiwu(shiwu, 0));
        Assert.True(Chong.WeiShiwu(shiwu, 0));
        int bao = Shu.BaoWuLie.Count(w => w.TouPan);
        var kou = Chong.ShiwuKouLie[0]!;
        Host.Click(kou);
        // A single click opens one detail popup, and the double click below must close it as well
        // as move the food.
        Assert.Single(XiKong.Shili.XiLie);

        // The popup opens under the pointer, so the second click is made on the slot itself.
        Host.StepFrames(3);
        kou.GetComponent<ChongShiwuTuoTe>()!.ShuangJi();
        Assert.False(Shu.ChongLie[0].Shiwu[0].TouPan);
        Assert.Empty(XiKong.Shili.XiLie);
        Assert.Equal(bao + 1, Shu.BaoWuLie.Count(w => w.TouPan));

        Chong.QiehuanChongShang(-1, -1);
        Host.Click(_j.Jiedian("ShanChong"));
        Assert.False(Shu.ChongLie[0].TouPan);
        Assert.Equal([-1, -1], Shu.ChongShangLie);
        // The count is the same as before the release: the food left in slot 1 goes with the pet
        // and does not return to the bag.
        Assert.Equal(bao + 1, Shu.BaoWuLie.Count(w => w.TouPan));
        // Releasing the shown pet turns the page over, so the detail panel is checked only after
        // the flip has ended.
        Assert.True(Host.StepUntil(() => !Chong.ChongFanzhuan!.Xie!.IsRunning, 120));
        Assert.False(Chong.ChongXiMian!.ActiveSelf);
    }

    public static TheoryData<double, double, int, bool> NeidanLie => new()
    {
        // Inner core: grade value, fill (stage 1: capacity 400 / 6), sprite band, full mark.
        { 0.5e8 * 60, 60, 0, false },
        { 3e8 * 60, 60, 1, false },
        { 6.9e8 * 60, 60, 2, false },
        { 9e8 * 60, 60, 3, false },
        { 12e8 * 400, 400, 4, true },

        // Full, but below grade 12: white bar without the mark (fill 400 of 400 at the last stage).
        { 11e8 * 400, 400, 4, false },
    };

    [Theory]
    [MemberData(nameof(NeidanLie))]
    public void TheInnerCoreBarShowsItsGradeBandBySprite(double pin, double man, int dang, bool manBiao)
    {
        ref var c = ref Shu.ChongLie[1];
        (c.NeidanPin, c.NeidanJingyan) = (pin / 400, man);
        if (man >= 400)
        {
            // A fill of 400 is full only at the last stage, so those rows raise the pet's stage
            // before it is drawn.
            c.Jieji = 1630;
        }

        Chong.ShuaChongXi(1, true, false);

        var tu = Chong.NeidanTu!;
        Assert.Equal(PictureGenerator.SpriteFor(ChangjingTuKu.NeidanTuLie[dang]), tu.Sprite);
        // White depends on fullness alone, while the mark also needs the grade. The last row is
        // therefore white with no mark.
        Assert.Equal(man >= 400 ? Color.White : ChongKong.NeidanWeiManSe, tu.Color);
        Assert.Equal(manBiao, Chong.NeidanManTu!.ActiveSelf);
    }
}
