/*
 * Presses the buttons of information popups in a booted game and checks what moves between the
 * owners of items. A test puts sample items into the shared data, opens a popup over one of them
 * and calls Dian, which takes the popup from Tan, lets it grow and runs the button. Liang counts
 * the occupied slots of each owner before and after the press, and Bian reduces the two counts to
 * a short text such as "bao+1 di-1". The state sits behind static instances (XiKong, ShuKong,
 * DiKong), so a test class instance boots its own fixture and disposes it afterwards.
 */
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Ui;

/// <summary>The action buttons of the information popups: each reaches the owner of the shown object, and the popup stays or closes.</summary>
public sealed class DongzuoTests : IDisposable
{
    private readonly KaiyouJiaju _j = KaiyouJiaju.Xin();

    public void Dispose() => _j.Dispose();

    private static XiKong Xi => XiKong.Shili;

    private static ShuJu Shu => ShuKong.Shili.ShuJu;

    /// <summary>
    /// Builds an item from template hao and sets TouPan, the flag that Shu1 counts. An item without
    /// it would be missing from the snapshots.
    /// </summary>
    private static Wu Wu(int hao, int liang = 1)
    {
        var w = new Wu(ShuKong.Shili.WuYangKu[hao]) { Liang = liang };
        w.TouPan = true;
        return w;
    }

    /// <summary>
    /// Fails unless exactly one popup is listed, so a popup left over from an earlier step is
    /// noticed here rather than pressed by mistake.
    /// </summary>
    private XiTe Tan => Assert.Single(Xi.XiLie);

    // Clicks button b of the open popup once it has grown, and answers whether it is still open.
    private bool Dian(int b)
    {
        // Kept in a local because the press may take the popup out of the list, and Tan would then
        // fail.
        var xi = Tan;
        _j.Host.StepFrames(25);
        xi.WuPinShiYong(b);
        return Xi.XiLie.Contains(xi) && !xi.GuanPan;
    }

    private static int Shu1(Wu[] lie) => lie.Count(w => w.TouPan);

    // How many objects each owner holds: a dispatch to the wrong owner changes the wrong count.
    private static Dictionary<string, int> Liang() => new()
    {
        ["bao"] = Shu1(Shu.BaoWuLie),
        ["zhuang"] = Shu1(Shu.ZhuangLie),
        ["zhenxiu"] = Shu1(Shu.ZhenxiuLie),
        ["jianiang"] = Shu1(Shu.JianiangLie),
        ["ji"] = Shu1(Shu.JiLie),
        ["shang"] = Shu.JiShangLie.Count(s => s >= 0),
        ["di"] = Shu1(DiKong.Shili.QuDimianXi().WuLie),
        ["shenbing"] = ShuKong.Shili.ShenbingKu.Count,
        ["baojia"] = ShuKong.Shili.BaojiaKu.Count,
    };

    /// <summary>
    /// Keeps only the counts that changed, with an explicit sign: bao going from 4 to 5 and zhuang
    /// from 1 to 0 gives "bao+1 zhuang-1". The keys come out in the order Liang fills them, and the
    /// expected texts must follow that order.
    /// </summary>
    private static string Bian(Dictionary<string, int> qian, Dictionary<string, int> hou) =>
        string.Join(" ", qian.Keys.Where(k => qian[k] != hou[k]).Select(k => $"{k}{hou[k] - qian[k]:+0;-0}"));

    /// <summary>
    /// A pair such as "bao+1 zhuang-1" is an item changing owner, while "ji-1" or "di-1" alone
    /// means it has left all counted owners. "shang" counts entries of JiShangLie that are zero or
    /// more, so it can change while the skills in "ji" stay as they are.
    /// </summary>
    public static TheoryData<string, int, string, bool> Fenpai => new()
    {
        // popup, button, what changes, stays open
        { "ji", 0, "shang+1", false },
        { "ji", 2, "ji-1", false },
        { "jishang", 3, "shang-1", false },
        { "zhuang", 3, "bao+1 zhuang-1", false },
        { "zhenxiu", 3, "bao+1 zhenxiu-1", false },
        { "jianiang", 3, "bao+1 jianiang-1", false },
        { "dimian", 0, "bao+1 di-1", false },
        { "dimian", 2, "di-1", false },
        { "shenbing", 3, "bao+1 shenbing-1", false },
        { "baojia", 3, "bao+1 baojia-1", false },
        { "juexue", 3, "ji+1", false },
        { "chuan", 0, "bao-1 zhuang+1", false },
        { "shuoming", 0, "", true },
        { "shuoming", 3, "", true },
    };

    [Theory]
    [MemberData(nameof(Fenpai))]
    public void EachButtonReachesTheOwnerOfTheShownObject(string lei, int jian, string bian, bool kai)
    {
        const int wei = 2;
        switch (lei)
        {
            case "jishang":
                // ShangJi needs the skill in its slot first. The default branch then writes a
                // fresh sample into the same slot, so the entry made in JiShangLie still points at
                // a skill.
                Shu.JiLie[wei] = Wu(21001);
                Assert.True(Wanderer.Game.Combat.JiKong.Shili.ShangJi(wei));
                goto default;
            case "dimian":
                // Dropped before the first snapshot, so picking the object up or destroying it
                // shows as "di-1".
                DiKong.Shili.FangDimianWu(Wu(12001), null, false);
                Xi.KaiDimianWuXi(0, DiKong.Shili.ChaDimianWu(0, null));
                break;
            case "chuan":
                Shu.BaoWuLie[wei] = Wu(12001);
                Xi.KaiBaoWuXi(wei);
                break;
            case "shuoming":
                Xi.KaiShuoming(1);
                break;
            default:
                Assert.True(DongzuoYangben.Kai(lei, wei));
                break;
        }

        // Taken after the setup, so the difference holds only the effect of the press.
        var qian = Liang();
        Assert.Equal(kai, Dian(jian));
        Assert.Equal(bian, Bian(qian, Liang()));
    }

    /// <summary>
    /// Item 1 is used up piece by piece: 3 pieces leave 2 and the popup stays, a single piece
    /// leaves none and it closes. Item 1001 goes into the cellar, so with every cellar slot taken
    /// it stays in the bag and the popup stays with it.
    /// </summary>
    public static TheoryData<int, int, bool, bool> Shiyong => new()
    {
        // id, pieces, cellar full, stays open
        { 1, 3, false, true },
        { 1, 1, false, false },
        { 1001, 1, true, true },
        { 1001, 1, false, false },
    };

    [Theory]
    [MemberData(nameof(Shiyong))]
    public void UsingKeepsThePopupWhileTheSlotStillHoldsAnItem(int hao, int liang, bool man, bool kai)
    {
        if (man)
        {
            for (int i = 0; i < Shu.ZhenxiuLie.Length; i++)
            {
                Shu.ZhenxiuLie[i] = Wu(1002);
            }
        }

        Shu.BaoWuLie[5] = Wu(hao, liang);
        Xi.KaiBaoWuXi(5);
        Assert.Equal(kai, Dian(0));
        Assert.Equal(kai, Shu.BaoWuLie[5].TouPan);
        // The full-cellar row also stays open but uses nothing up, so the piece count is checked
        // only for a stack.
        if (kai && liang > 1)
        {
            Assert.Equal(liang - 1, Shu.BaoWuLie[5].Liang);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASkillBookIsLearnedIntoAFreeSlotOrReplacesTheProposedOne(bool man)
    {
        // Fills slots 5 to 9 when man is true and 5 to 8 otherwise, which leaves slot 9 for the
        // new skill.
        for (int i = 5; i < (man ? 10 : 9); i++)
        {
            // Slot 7 gets 1 where the others get 50, which singles it out as the skill to be
            // replaced. The distinct names let the last assertion recognise the new skill.
            var w = Wu(21001);
            (w.Ming, w.Shenfa) = ("武学" + i, i == 7 ? 1 : 50);
            Shu.JiLie[i] = w;
        }

        var shu = Wu(21001);
        shu.Ming = "新学";
        Shu.BaoWuLie[4] = shu;
        Xi.KaiBaoWuXi(4);
        // With all slots taken, button 0 must carry code 6 and JiWei must name slot 7; with a free
        // slot both are 0.
        Assert.Equal((man ? 6 : 0, man ? 7 : 0), (Tan.DongzuoLie[0], Tan.JiWei));
        var qian = Liang();
        Assert.False(Dian(0));
        // A replacement leaves the number of skills unchanged, so only the bag count falls.
        Assert.Equal(man ? "bao-1" : "bao-1 ji+1", Bian(qian, Liang()));
        Assert.Equal("新学", Shu.JiLie[man ? 7 : 9].Ming);
    }

    [Fact]
    public void ALockedItemIsNotDiscardedUntilUnlocked()
    {
        const int wei = 3;
        var wu = Wu(12001);
        Shu.BaoWuLie[wei] = wu;
        var kou = BaoKong.Shili.BaoKouLie[wei]!;
        Xi.KaiBaoWuXi(wei);

        // "加锁" locks the item, shows the slot's lock mark and closes.
        Assert.False(Dian(1));
        Assert.True(Shu.BaoWuLie[wei].SuoPan);
        Assert.True(kou.Suo!.ActiveSelf);
        // Gives the closing popup time to vanish; Tan would otherwise find two after the next
        // opening.
        _j.Host.StepFrames(25);

        // "丢弃" is refused with the toast; the popup and the item stay.
        Xi.KaiBaoWuXi(wei);
        Assert.Equal("解锁", Tan.JianZiLie[1]!.Content);
        // The later checks are relative to this count, so objects already on the ground do not
        // matter.
        int di = Liang()["di"];
        Assert.True(Dian(2));
        Assert.Equal(XiTe.XianJiesuo, Xi.XiaoxiWen!.Content);
        Assert.True(Shu.BaoWuLie[wei].TouPan);
        Assert.Equal(di, Liang()["di"]);

        // "解锁", then "丢弃": the item leaves the bag for the ground.
        Assert.False(Dian(1));
        Assert.False(Shu.BaoWuLie[wei].SuoPan);
        Assert.False(kou.Suo.ActiveSelf);
        _j.Host.StepFrames(25);
        Xi.KaiBaoWuXi(wei);
        Assert.False(Dian(2));
        Assert.False(Shu.BaoWuLie[wei].TouPan);
        Assert.Equal(di + 1, Liang()["di"]);
        // Compared by Hao and Ming, so the test holds whether the ground keeps this object or a
        // copy of it.
        Assert.Contains(DiKong.Shili.QuDimianXi().WuLie, w => w.TouPan && w.Hao == wu.Hao && w.Ming == wu.Ming);
    }

    [Fact]
    public void ALockOffThePageShownChangesNoSlotView()
    {
        // One page further than slot 1, so it would land on view 1 if the page were left out of
        // the calculation.
        int wei = BaoKong.YeLiang + 1;
        Shu.BaoWuLie[wei] = Wu(1001);
        // An unlocked item in slot 1 keeps view 1 unmarked, so a mark there could only come from
        // the other page.
        Shu.BaoWuLie[1] = Wu(1001);
        BaoKong.Shili.ShuaBaoYe();
        Assert.False(BaoKong.Shili.BaoKouLie[1]!.Suo!.ActiveSelf);
        Xi.KaiBaoWuXi(wei);
        Assert.False(Dian(1));
        Assert.True(Shu.BaoWuLie[wei].SuoPan);
        Assert.False(BaoKong.Shili.BaoKouLie[1]!.Suo!.ActiveSelf);
    }

    public static TheoryData<string, int, bool> Fremd => new()
    {
        // popup, code written on button 0, stays open
        { "bao", 9, true },
        { "bao", -1, true },
        { "ji", 2, false },
        { "zhuang", 7, false },
        { "dimian", 9, false },
        { "shoucang", 0, false },
    };

    [Theory]
    [MemberData(nameof(Fremd))]
    public void AnUnknownCodeDoesNothingAndOnlyTheBagKeepsThePopup(string lei, int dai, bool kai)
    {
        // Slot 0 of several owners is filled, so a code sent to the wrong one would find an item
        // to act on and change a count.
        Shu.BaoWuLie[0] = Wu(12001);
        Shu.ZhuangLie[0] = Wu(12002);
        Shu.JiLie[0] = Wu(21001);
        ShuKong.Shili.ShenbingKu[0] = Wu(11501);
        switch (lei)
        {
            case "bao":
                Xi.KaiBaoWuXi(0);
                break;
            case "ji":
                Xi.KaiJiWuXi(0, false);
                break;
            case "zhuang":
                Xi.KaiZhuangWuXi(0);
                break;
            case "dimian":
                Xi.KaiDimianWuXi(0, Wu(12001));
                break;
            default:
                Xi.KaiShenbingXi(0);
                break;
        }

        // Overwrites the code behind button 0, so the press takes the normal path with a code this
        // popup should not act on.
        Tan.DongzuoLie[0] = dai;
        var qian = Liang();
        Assert.Equal(kai, Dian(0));
        Assert.Equal("", Bian(qian, Liang()));
    }

    [Fact]
    public void APopupClosedWhileOpeningShrinksFromItsStepAndIsDestroyedAtZero()
    {
        Shu.BaoWuLie[0] = Wu(12001);
        Shu.JiLie[1] = Wu(21001);
        Xi.KaiJiWuXi(1, false);
        var xi = Tan;
        // Six frames stop the popup partway through its growth, which the range check on Bu
        // confirms.
        _j.Host.StepFrames(6);
        int bu = xi.Bu;
        Assert.InRange(bu, 1, 19);

        // "运用" during the opening: the popup shrinks one step a frame from there.
        xi.WuPinShiYong(0);
        Assert.True(xi.GuanPan);
        _j.Host.Step();
        Assert.True(xi.Bu < bu);
        // If bu is 6, the single step above leaves 5, and six more frames reach zero with one to
        // spare.
        _j.Host.StepFrames(bu);
        Assert.True(xi.Node.IsDestroyed);
    }
}
