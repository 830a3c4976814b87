/*
 * Boots the game and drives its popups end to end: tests write items straight into the slots of
 * the shared state, open a popup through XiKong and read back its nodes, texts and button codes.
 * xUnit builds a new instance of the class for each test, so the game in _j is started before a
 * test and disposed after it. Slots, modes and the pointer are set before the popup is opened,
 * because its content and placement are checked right after opening. Time moves only when a test
 * steps frames, which is how growing, shrinking and destruction are observed step by step.
 */
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Scene;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Tests.Ui;

/// <summary>The information popups of the booted game: placement, kinds, buttons, comparison halves and their closing.</summary>
public sealed class XiTanTests : IDisposable
{
    private readonly KaiyouJiaju _j = KaiyouJiaju.Xin();

    public void Dispose() => _j.Dispose();

    private XiKong Xi => XiKong.Shili;

    private ShuJu Shu => ShuKong.Shili.ShuJu;

    /// <summary>
    /// Copies the template of that number, so renaming or changing the result leaves the template
    /// alone. Wu is a value type: fields have to be set before the item is stored in a slot, as
    /// later changes to the local would not reach the slot.
    /// </summary>
    private Wu Wu(int hao, string? ming = null)
    {
        var w = new Wu(ShuKong.Shili.WuYangKu[hao]);
        if (ming is not null)
        {
            w.Ming = ming;
        }

        return w;
    }

    // Canvas point of an anchored position on the popup layer (its origin is the canvas centre).
    private void Zhizhen(float x, float y)
    {
        _j.Host.MovePointer(540f + x, 960f + y);
        // One frame passes so that the move is taken in before a popup is opened at the pointer.
        _j.Host.Step();
    }

    /// <summary>
    /// Fails unless exactly one popup is listed. A closing popup leaves the list at once, though
    /// its node lives on while it shrinks, so this gives the new popup even when the old one is
    /// still visible.
    /// </summary>
    private XiTe Tan => Assert.Single(Xi.XiLie);

    /// <summary>
    /// Text indexes used below: 0 is the title or item name, 1 the body and 2 the topic of an
    /// explanation, 3 the name in the comparison half and 5 that half's heading.
    /// </summary>
    private static string Wen(XiTe xi, int i) => xi.WenLie[i]!.Content;

    /// <summary>The shown buttons as "index:label:code".</summary>
    private static string[] Jian(XiTe xi) =>
        [.. Enumerable.Range(0, 4).Where(i => xi.JianTuLie[i]!.ActiveSelf).Select(i => $"{i}:{xi.JianZiLie[i]!.Content}:{xi.DongzuoLie[i]}")];

    /// <summary>
    /// Child 0 of a popup is its main half, child 1 the comparison; the latter is active only when
    /// there is something to compare with.
    /// </summary>
    private static bool Duibi(XiTe xi) => xi.Node.GetChild(1).ActiveSelf;

    /// <summary>
    /// Pointer x and y, then the expected pivot. The third and fourth rows bracket both thresholds:
    /// x turns from 0 to 0.5265 between 165 and 166, y from 0 to 1 between 379 and 380. A pivot y
    /// of 1 hangs the popup below the pointer, 0 puts it above.
    /// </summary>
    public static TheoryData<float, float, float, float> Zhongxin => new()
    {
        { 200f, 500f, 0.5265f, 1f },
        { 100f, 100f, 0f, 0f },
        { 165f, 380f, 0f, 1f },
        { 166f, 379f, 0.5265f, 0f },
        { -500f, -900f, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Zhongxin))]
    public void APopupIsPivotedByWhereThePointerIs(float x, float y, float px, float py)
    {
        Shu.BaoWuLie[0] = Wu(1001);
        Zhizhen(x, y);
        Xi.KaiBaoWuXi(0);
        var xi = Tan;
        Assert.Equal(new Vector2(x, y), xi.Node.Rect.AnchoredPosition);
        Assert.Equal(new Vector2(px, py), xi.Node.Rect.Pivot);
        // Kind 1 is a bag popup, and Wei keeps the slot it was opened for.
        Assert.Equal((1, 0), (xi.XiLei, xi.Wei));
    }

    /// <summary>
    /// Pointer x and y, the pivot's x, and whether the comparison lies left of the main half.
    /// 0.4735 is 1 - 0.5265, the mirror of the pivot used without a comparison, since the main half
    /// is then the right one.
    /// </summary>
    public static TheoryData<float, float, float, bool> DuibiCe => new()
    {
        // Centred on the pointer: the popup hangs left of it, the comparison on the far left.
        { 300f, 0f, 1f, true },
        // Left edge at the pointer, room on both sides: the comparison goes left, the main half stays.
        { 0f, 0f, 0.4735f, true },
        // Near the left edge: the comparison goes right.
        { -400f, 0f, 0f, false },
    };

    [Theory]
    [MemberData(nameof(DuibiCe))]
    public void TheComparisonHalfGoesWhereThereIsRoom(float x, float y, float px, bool huan)
    {
        // Worn slot 1 is the one a piece numbered 11001 is compared with; the two names tell the
        // halves apart.
        Shu.ZhuangLie[1] = Wu(11002, "旧剑");
        Shu.BaoWuLie[3] = Wu(11001, "新剑");
        Zhizhen(x, y);
        Xi.KaiBaoWuXi(3);
        var xi = Tan;
        Assert.Equal(px, xi.Node.Rect.Pivot.X);
        Assert.True(Duibi(xi));
        Assert.Equal(["0:替换:5", "1:加锁:1", "2:丢弃:2"], Jian(xi));
        Assert.Equal(("新剑", "旧剑", XiTanJiemian.DuibiBiaoti), (Wen(xi, 0), Wen(xi, 3), Wen(xi, 5)));
        var zhu = xi.Node.GetChild(0).Rect.AnchoredPosition.X;
        var dui = xi.Node.GetChild(1).Rect.AnchoredPosition.X;
        Assert.Equal(huan, dui < zhu);
        Assert.Equal(2 * XiTanJiemian.BanKuan, xi.Node.Rect.SizeDelta.X);

        // Both halves end up on the canvas.
        _j.Host.StepFrames(25);
        // Measured only after the growth: a popup starts at scale 0, where its bounds shrink to a
        // point and would say nothing about the edges. An overhang of up to 40 units on either
        // side is accepted.
        foreach (var ban in new[] { xi.Node.GetChild(0), xi.Node.GetChild(1) })
        {
            var b = ban.Rect.WorldBounds;
            Assert.True(b.XMin >= -40f && b.XMax <= Engine.Canvas.Width + 40f, $"{ban.Name} spans {b.XMin}..{b.XMax}");
        }
    }

    [Fact]
    public void APairedSlotComparesTheSlotTheNextWearReplacesThenTheOther()
    {
        Shu.ZhuangLie[3] = Wu(13001, "左戒");
        Shu.ZhuangLie[4] = Wu(13002, "右戒");
        Shu.BaoWuLie[0] = Wu(13001, "新戒");
        var zhuang = ZhuangKong.Shili;
        // False means that the next wear goes to the left slot, 3; true means the right one, 4.
        Assert.False(zhuang.JiaotiPan);

        (string Ce, string Ming, int PeiduiCe, bool Jiaoti) Kai()
        {
            Xi.KaiBaoWuXi(0);
            var xi = Tan;
            Assert.Equal("0:替换:5", Jian(xi)[0]);
            var (ce, ming, peidui) = (Wen(xi, 5), Wen(xi, 3), xi.PeiduiCe);
            // Texts and PeiduiCe are taken right at the opening, the flag only after these frames.
            _j.Host.StepFrames(22);
            return (ce, ming, peidui, zhuang.JiaotiPan);
        }

        // The first opening shows the side already due and leaves the flag alone (PeiduiCe 0).
        // Opening again shows the other side and turns the flag with it: right gives 2 and true,
        // then left gives 1 and false.
        Assert.Equal(("已装备·左", "左戒", 0, false), Kai());
        Assert.True(Xi.PeiduiXianPan);
        Assert.Equal(("已装备·右", "右戒", 2, true), Kai());
        Assert.Equal(("已装备·左", "左戒", 1, false), Kai());
    }

    [Fact]
    public void APairedPieceIsWornWithoutComparisonWhileEitherSlotOfThePairIsEmpty()
    {
        Shu.ZhuangLie[3] = Wu(13001);
        Shu.BaoWuLie[0] = Wu(13002);
        Xi.KaiBaoWuXi(0);
        var xi = Tan;
        // The code is 5 just as for a replacement; only the label differs.
        Assert.Equal("0:穿戴:5", Jian(xi)[0]);
        Assert.False(Duibi(xi));
        Assert.False(Xi.PeiduiXianPan);
    }

    /// <summary>
    /// Item number, picture already collected, selling mode, expected third button. Collecting has
    /// code 3 or 4 depending on the collection the piece belongs to, while discarding and selling
    /// share code 2 and differ only in label.
    /// </summary>
    public static TheoryData<int, bool, bool, string> Shoucang => new()
    {
        { 11501, false, false, "2:<color=#03FF57>收藏:3" },
        { 11501, true, false, "2:丢弃:2" },
        { 11501, true, true, "2:出售:2" },
        { 10251, false, false, "2:<color=#03FF57>收藏:4" },
        { 10751, true, false, "2:丢弃:2" },
        { 11001, false, true, "2:出售:2" },
    };

    [Theory]
    [MemberData(nameof(Shoucang))]
    public void ACollectablePieceOffersCollectingUntilItsPictureIsCollected(int hao, bool yiShou, bool chushou, string jian)
    {
        var w = Wu(hao);
        w.TuWei = 7;
        Shu.BaoWuLie[5] = w;
        if (yiShou)
        {
            // Both collections receive picture 7, the one given to the item above, so a row need
            // not say which collection its piece belongs to.
            ShuKong.Shili.ShenbingShoucang = new Shoucang([7]);
            ShuKong.Shili.BaojiaShoucang = new Shoucang([7]);
        }

        BaoKong.Shili.ChushouMoshiPan = chushou;
        Xi.KaiBaoWuXi(5);
        Assert.Equal(jian, Jian(Tan)[2]);
    }

    public static TheoryData<int, string> YongJian => new()
    {
        { 1, "0:使用:0" },
        { 1001, "0:食用:0" },
        { 2001, "0:饮用:0" },
        { 4001, "0:喂养:0" },
        { 5001, "0:锻造:0" },
        { 7001, "0:锻造:0" },
        { 24001, "0:学习:0" },
    };

    [Theory]
    [MemberData(nameof(YongJian))]
    public void TheMainButtonIsLabelledByTheItemsBand(int hao, string jian)
    {
        var w = Wu(hao);
        // A locked item turns the second button from 加锁 to 解锁, still with code 1; the main and
        // discard buttons stay on show.
        w.SuoPan = true;
        Shu.BaoWuLie[9] = w;
        Xi.KaiBaoWuXi(9);
        var xi = Tan;
        Assert.Equal([jian, "1:解锁:1", "2:丢弃:2"], Jian(xi));
        Assert.False(Duibi(xi));
        Assert.Equal(w.Ming, Wen(xi, 0));
    }

    /// <summary>
    /// Gives all four attributes the same value, so one number per slot serves whichever attribute
    /// a band is compared by. The slot number in the name lets the test recognise the skill in the
    /// comparison half.
    /// </summary>
    private void Ji(int wei, int hao, double zhi, double gailv = 0)
    {
        var w = Wu(hao, "武学" + wei);
        (w.Jiqiao, w.Shenfa, w.Gangqi, w.Neiqi, w.Gailv) = (zhi, zhi, zhi, zhi, gailv);
        Shu.JiLie[wei] = w;
    }

    /// <summary>
    /// Book, filled slots, their values, their chances (none given means 0), and the slot proposed
    /// or -1. In the first row slots 6 and 8 tie at 12 and 6 is kept. For technique books slots 0
    /// and 1 tie at 10: chances 5 and 3 give slot 1, chances 5 and 6 give slot 0.
    /// </summary>
    public static TheoryData<int, int[], double[], double[], int> RuoJi => new()
    {
        // Movement books compare slots 5..9 by Shenfa; the first of two equal lowest stays.
        { 21001, [5, 6, 7, 8, 9], [30, 12, 40, 12, 50], [], 6 },
        { 22001, [10, 11, 12, 13, 14], [9, 9, 9, 9, 9], [], 10 },
        { 23001, [15, 16, 17, 18, 19], [5, 4, 3, 2, 1], [], 19 },
        // Technique books: on equal Jiqiao a later slot wins when its chance is below slot 0's.
        { 20001, [0, 1, 2, 3, 4], [10, 10, 20, 20, 20], [5, 3, 0, 0, 0], 1 },
        { 20001, [0, 1, 2, 3, 4], [10, 10, 20, 20, 20], [5, 6, 0, 0, 0], 0 },
        // A free slot of the band, the first one too, means the book is simply learned.
        { 21001, [5, 6, 8, 9], [30, 12, 12, 50], [], -1 },
        { 21001, [6, 7, 8, 9], [30, 12, 40, 50], [], -1 },
        { 20001, [1, 2, 3, 4], [1, 2, 3, 4], [], -1 },
        // Ultimate arts never replace.
        { 24001, [0, 1, 2, 3, 4], [1, 2, 3, 4, 5], [], -1 },
    };

    [Theory]
    [MemberData(nameof(RuoJi))]
    public void ASkillBookProposesTheWeakestSlotOfItsBandOnlyWhenTheBandIsFull(int hao, int[] wei, double[] zhi, double[] gailv, int ruo)
    {
        for (int i = 0; i < wei.Length; i++)
        {
            // For an ultimate art the slots are filled with technique skills, so slots 0 to 4 are
            // full and the book must still offer plain learning.
            Ji(wei[i], hao == 24001 ? 20001 : hao, zhi[i], gailv.Length > 0 ? gailv[i] : 0);
        }

        Shu.BaoWuLie[0] = Wu(hao);
        Xi.KaiBaoWuXi(0);
        var xi = Tan;
        if (ruo < 0)
        {
            Assert.Equal("0:学习:0", Jian(xi)[0]);
            Assert.False(Duibi(xi));
        }
        else
        {
            Assert.Equal("0:替换:6", Jian(xi)[0]);
            // JiWei holds the slot that would be replaced, and the comparison half has to show
            // that same skill.
            Assert.Equal((ruo, "当前武学", "武学" + ruo), (xi.JiWei, Wen(xi, 5), Wen(xi, 3)));
            Assert.True(Duibi(xi));
        }
    }

    /// <summary>
    /// A button code has a meaning only together with the popup's kind: code 2 takes back a drink
    /// in kind 4, takes out a weapon in kind 5 and takes back a shenbing in kind 6.
    /// </summary>
    public static TheoryData<string, int, string[]> Lei => new()
    {
        { "zhuang", 4, ["3:卸下:0"] },
        { "zhenxiu", 4, ["3:取回:1"] },
        { "jianiang", 4, ["3:取回:2"] },
        { "wuqi", 5, ["3:取出:2"] },
        { "yifu", 5, ["3:取出:3"] },
        { "dimian", 5, ["0:拾取:0", "2:销毁:1"] },
        { "shenbing", 6, ["3:取回:2"] },
        { "baojia", 6, ["3:取回:3"] },
        { "juexue", 6, ["3:重修:4"] },
        { "jishang", 3, ["3:禁用:1"] },
        { "jilie", 3, ["0:运用:0", "2:散功:3"] },
    };

    [Theory]
    [MemberData(nameof(Lei))]
    public void EachKindOfPopupShowsItsOwnButtonsAndCodes(string lei, int xiLei, string[] jian)
    {
        const int wei = 2;
        if (lei == "dimian")
        {
            // The ground popup is handed its item directly, so nothing has to lie on the ground.
            Xi.KaiDimianWuXi(wei, Wu(7001));
        }
        else
        {
            Assert.True(DongzuoYangben.Kai(lei == "jilie" ? "ji" : lei, wei));
        }

        var xi = Tan;
        // A juexue popup keeps the number 24002 in Wei instead of the slot index 2.
        Assert.Equal((xiLei, lei == "juexue" ? 24002 : wei), (xi.XiLei, xi.Wei));
        Assert.Equal(jian, Jian(xi));
        Assert.False(Duibi(xi));
        Assert.NotEqual("", Wen(xi, 0));
    }

    [Fact]
    public void AGroundPieceIsComparedWithWhatIsWornWithoutTheBagsLabels()
    {
        Shu.ZhuangLie[2] = Wu(12002, "旧冠");
        Xi.KaiDimianWuXi(4, Wu(12001, "新冠"));
        var xi = Tan;
        Assert.Equal(["0:拾取:0", "2:销毁:1"], Jian(xi));
        Assert.True(Duibi(xi));
        Assert.Equal(("新冠", "旧冠"), (Wen(xi, 0), Wen(xi, 3)));
    }

    /// <summary>
    /// Topic number, topic name, body. 16 and -1 lie just outside the topics and leave only the
    /// title; 15 has its own test because its text depends on the hero's state.
    /// </summary>
    public static TheoryData<int, string, string> Shuoming => new()
    {
        { 0, "攻击", "基础伤害" },
        { 3, "暴击", "根据当前实际暴击概率\n继续增加暴击概率\n(暴击：紫色伤害）\n(幸运：绿色伤害）\n(暴击+幸运：红色伤害）" },
        { 14, "绝学", "根据收藏数量增加武学属性\n（随着坐标值距离\n解锁新绝学\n仅魔教地点的强敌掉落）" },
        { 16, "", "" },
        { -1, "", "" },
    };

    [Theory]
    [MemberData(nameof(Shuoming))]
    public void TheExplanationPopupShowsItsTopicOrOnlyTheTitle(int n, string ming, string wen)
    {
        Xi.KaiShuoming(n);
        var xi = Tan;
        Assert.Equal(("解释说明", ming, wen), (Wen(xi, 0), Wen(xi, 2), Wen(xi, 1)));
        Assert.Equal(0, xi.XiLei);
        Assert.Empty(Jian(xi));
    }

    [Fact]
    public void TheMartialWayTopicEndsWithTheGradeBelowWhichItLapses()
    {
        // Set before opening, since the closing line depends on them: with both at 8 it names
        // grade 3.
        Shu.JingjieLie[0] = 8;
        Shu.JingjieLie[1] = 8;
        Xi.KaiShuoming(15);
        var xi = Tan;
        Assert.Equal("武道属性", Wen(xi, 2));
        Assert.EndsWith("\n(境界低于3品时失效)", Wen(xi, 1));
        Assert.StartsWith(GongshiKu.XieWudao(), Wen(xi, 1));
    }

    [Fact]
    public void APopupGrowsAndANewOneShrinksTheOldWhileThePopupLayerTakesNoClicks()
    {
        Shu.BaoWuLie[0] = Wu(1001);
        Xi.KaiBaoWuXi(0);
        var jiu = Tan;
        Assert.Equal(0f, jiu.Node.Rect.LocalScale.X);
        _j.Host.StepFrames(10);
        Assert.Equal(10, jiu.Bu);
        // 95 × 0.00584 = 0.5548, a little over half size after ten steps at one step a frame.
        Assert.Equal(95 * 0.00584f, jiu.Node.Rect.LocalScale.X, 5);

        Xi.KaiShuoming(1);
        var xin = Tan;
        Assert.NotSame(jiu, xin);
        Assert.True(jiu.GuanPan);
        Assert.False(Xi.XiSheXian!.BlocksRaycasts);

        // The old one shrinks from where it was and is gone at step 0; the new one grows to 0.99864.
        _j.Host.StepFrames(10);
        // It had reached step 10, so ten frames bring it to 0; the node is destroyed only on the
        // frame after that.
        Assert.Equal(0, jiu.Bu);
        _j.Host.Step();
        Assert.True(jiu.Node.IsDestroyed);
        // The old popup is gone, but the new one is still growing, and that alone keeps clicks off
        // the layer.
        Assert.False(Xi.XiSheXian.BlocksRaycasts);
        _j.Host.StepFrames(10);
        // 171 × 0.00584, reached after 10 + 1 + 10 = 21 frames, which is also the step count
        // checked below.
        Assert.Equal(0.99864f, xin.Node.Rect.LocalScale.X, 5);
        Assert.True(Xi.XiSheXian.BlocksRaycasts);
        Assert.Equal(21, xin.Bu);
    }

    [Fact]
    public void TheCloseControlClosesThePopup()
    {
        Shu.BaoWuLie[0] = Wu(1001);
        Zhizhen(0f, 0f);
        Xi.KaiBaoWuXi(0);
        var xi = Tan;
        // The popup layer takes no clicks until the growth is over, so an earlier click would miss
        // the close control.
        _j.Host.StepFrames(25);
        _j.Host.Click(xi.GuanJian!.Node);
        Assert.Empty(Xi.XiLie);
        Assert.True(xi.GuanPan);
        _j.Host.StepFrames(25);
        Assert.True(xi.Node.IsDestroyed);
    }

    [Fact]
    public void APopupDisabledWithItsLayerIsDestroyedAndLeavesTheList()
    {
        Shu.BaoWuLie[0] = Wu(1001);
        Xi.KaiBaoWuXi(0);
        var xi = Tan;
        // Switching the layer off takes the popup off the list at once, without shrinking; its
        // node goes on the next frame.
        Xi.XiCeng!.SetActive(false);
        Assert.Empty(Xi.XiLie);
        _j.Host.Step();
        Assert.True(xi.Node.IsDestroyed);

        Xi.XiCeng.SetActive(true);
        Xi.GuanQuanXi();
        Xi.KaiBaoWuXi(0);
        Assert.NotSame(xi, Tan);
        // The template must outlive the popups, or no further one could be made.
        Assert.True(XiKong.Shili.XiMoban!.IsDestroyed is false);
    }

    [Fact]
    public void TheInformationPanelIsPlacedThenToggled()
    {
        var mian = Xi.ShuXiMian!;
        Xi.KaiShuXiMian(true);
        Assert.True(mian.DakaiPan);
        Assert.Equal(Vector2.Zero, mian.Node.Rect.AnchoredPosition);
        _j.Host.StepFrames(25);

        // The argument picks the place, (0, 0) for true and (0, 335) for false. The panel is moved
        // there even though this second call closes it, and its node stays active until the
        // closing has run.
        Xi.KaiShuXiMian(false);
        Assert.Equal(new Vector2(0f, 335f), mian.Node.Rect.AnchoredPosition);
        Assert.False(mian.DakaiPan);
        _j.Host.StepFrames(25);
        Assert.False(mian.Node.ActiveSelf);
    }

    [Fact]
    public void AnAttributeOfTheInformationPanelOpensItsExplanationAboveThePanel()
    {
        Xi.KaiShuXiMian(true);
        _j.Host.StepFrames(25);
        _j.Host.Click(Xi.ShuXiMian!.Node.Find("Shuoming5")!);
        var xi = Tan;
        Assert.Equal("幸运", Wen(xi, 2));
        _j.Host.StepFrames(25);
        // Opening an explanation must not close the panel it was opened from.
        Assert.True(Xi.ShuXiMian.DakaiPan);
    }

    [Fact]
    public void TheHintPanelShowsTheMapHintOutsideALocation()
    {
        Xi.KaiTishiMian();
        Assert.True(Xi.TishiMian!.ActiveSelf);
        // Only the beginning, with a new game's coordinates (0, 0), and the end are checked; the
        // lines between may change freely.
        Assert.StartsWith("左上方的<color=#FF0000>“坐标（0，0）”</color>:\n", Xi.TishiWen!.Content);
        Assert.EndsWith("可在右上角的设置中关闭提示", Xi.TishiWen.Content);
    }
}
