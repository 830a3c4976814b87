using Wanderer.Game.Tests.Core;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.World;

/// <summary>Exploring alongside: what one tick does to a bookmarked tile.</summary>
public class BookmarkExploreTests
{
    public static TheoryData<int, bool> FaxianLie => new()
    {
        // the tick's number, whether the bookmarked tile finds a special place
        // Numbers 0 to 2 find one whatever the progress.
        { 0, true },
        { 2, true },

        // Number 3 and above find one only at the next quarter mark, which one tick does not reach.
        { 3, false },
    };

    [Theory]
    [MemberData(nameof(FaxianLie))]
    public void One_tick_advances_one_bookmarked_tile_which_may_find_a_special_place_of_its_own(int r, bool faxian)
    {
        using var t = new TansuoChangjing();
        t.Di.TansuoKaiPan = false;
        var p = TansuoChangjing.JiluZuoLie;
        t.Jilu((0, p[0]), (1, p[1]));

        // The tick's number; every later draw its highest: the special place lives the longest
        // lifetime, 345599 s, less the tick's age of 15 s.
        t.C.HuanSuiji(GuizeSuiji.Ding().Zheng(r));
        t.Tiao(1);

        // One tick of a tile that takes 1000 (move speed 0): the first bookmark only.
        Assert.Equal(1, t.Ge(p[0]).Jindu, 6);
        Assert.Equal(0, t.Ge(p[1]).Jindu, 6);

        var teshu = t.Ge(p[0]).DidianXiLie.Skip(1).ToList();
        Assert.Equal(faxian ? 1 : 0, teshu.Count);
        if (faxian)
        {
            Assert.Equal(t.C.T + 345599 - 15, (long)teshu[0].Shi);
        }

        Assert.Empty(t.Teshu);
        Assert.Single(t.Ge(p[1]).DidianXiLie);
    }
}
