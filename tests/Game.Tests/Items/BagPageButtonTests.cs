using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Tests.Ui;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Tests.Items;

/// <summary>
/// The bag page buttons "丢弃本页" and "整理" on pages 2 to 6 of the booted game: they change the
/// page on show and leave the slots just before and after it alone.
/// </summary>
public sealed class BagPageButtonTests : IDisposable
{
    private readonly KaiyouJiaju _j = KaiyouJiaju.Xin();

    public BagPageButtonTests()
    {
        _j.DaMing("背包侠");
        _j.DianKaishi();
        _j.DengKaishi();
        Array.Clear(Lie);
    }

    public void Dispose() => _j.Dispose();

    private static Wu[] Lie => ShuKong.Shili.ShuJu.BaoWuLie;

    private static Wu Jie(double hao, double dengji) => new() { TouPan = true, Hao = hao, Dengji = dengji, Liang = 1, Ming = "戒" + dengji };

    // Shows page p (0-based) through its tab, as the player turns to it, and lets the flip finish.
    private void Fan(int p)
    {
        JianKong.Shili.GaiBaoWei(p);
        _j.Host.StepFrames(60);
        Assert.Equal(p, BaoKong.Shili.BaoYe);
    }

    // The slots before and after page p, each holding a ring the buttons must not touch.
    private static int[] Bian(int p) => p < 5 ? [(p * 40) - 1, (p + 1) * 40] : [(p * 40) - 1];

    public static TheoryData<int> YeLie => new() { 1, 2, 3, 4, 5 };

    [Theory]
    [MemberData(nameof(YeLie))]
    public void Discarding_a_page_empties_the_page_shown_and_only_it(int p)
    {
        foreach (int w in Bian(p))
        {
            Lie[w] = Jie(13001, 9);
        }

        Lie[p * 40] = Jie(13001, 1);
        Lie[(p * 40) + 39] = Jie(12001, 2);
        Lie[(p * 40) + 7] = Jie(12001, 3) with { SuoPan = true };
        Fan(p);

        // The button asks for a second press before it discards.
        JianKong.Shili.ShanBao();
        _j.Host.StepFrames(10);
        JianKong.Shili.ShanBao();

        Assert.False(Lie[p * 40].TouPan);
        Assert.False(Lie[(p * 40) + 39].TouPan);
        Assert.True(Lie[(p * 40) + 7].TouPan);
        Assert.All(Bian(p), w => Assert.True(Lie[w].TouPan, $"slot {w} was emptied"));
    }

    [Theory]
    [MemberData(nameof(YeLie))]
    public void Sorting_a_page_orders_the_page_shown_from_its_first_slot_and_only_it(int p)
    {
        foreach (int w in Bian(p))
        {
            Lie[w] = Jie(11001, 9);
        }

        Lie[(p * 40) + 5] = Jie(13001, 1);
        Lie[(p * 40) + 20] = Jie(12001, 3);
        Lie[(p * 40) + 30] = Jie(12001, 4);
        Fan(p);

        JianKong.Shili.ZhengliBao();

        // Ids ascending, levels descending within an id, written from the page's first slot.
        Assert.Equal(
            [(12001d, 4d), (12001d, 3d), (13001d, 1d)],
            Enumerable.Range(p * 40, 3).Select(w => (Lie[w].Hao, Lie[w].Dengji)));
        Assert.Equal(3, Enumerable.Range(p * 40, 40).Count(w => Lie[w].TouPan));
        Assert.All(Bian(p), w => Assert.Equal((11001d, 9d), (Lie[w].Hao, Lie[w].Dengji)));
    }
}
