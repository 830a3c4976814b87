/*
 * Runs the clock at one moment below the 32-bit second limit and at two beyond it, and checks the
 * end times that the world code stores. A ground item, a monster met while exploring, a special
 * place with its guardian and an arena challenger are made through the game's own calls. Where a
 * lifetime is drawn at random, the test queues that draw, so the expected end is exact arithmetic
 * on the given second.
 */
using Wanderer.Game.Core;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.World;

/// <summary>
/// Times on the map past the 32-bit second count of January 2038: the game accepts clocks up to 2100,
/// and ground items, location monsters and special places must keep their end times there.
/// </summary>
public class HouShiTests
{
    /// <summary>
    /// The limit is 2,147,483,647. The first value plus a day is 2,127,686,400 and still fits, so
    /// it shows the ordinary behaviour that the other two must match.
    /// </summary>
    public static TheoryData<long> Shizhong => new()
    {
        2_127_600_000, // 2037-06-03, still below the 32-bit limit
        2_177_452_800, // 2039-01-01
        4_070_908_800, // 2099-01-01
    };

    [Theory]
    [MemberData(nameof(Shizhong))]
    public void AGroundItemLiesADayAndThenGoes(long shi)
    {
        using var c = new DiChangjing();
        var z = DiChangjing.Ding(2, 1, 50);
        c.GaiDixing(z, 100);
        c.FangJuese(z);
        c.Shu.ShuJu.ShiYou = shi + 0.5;
        c.Di.FangDimianWu(new Wu { Hao = 12001, Ming = "剑" }, null, false);

        var qu = c.Di.QuDimianXi();
        // The half second in the clock is dropped: the end is shi + 86400, not shi + 86400.5. That
        // second itself no longer counts, so the item still lies there at shi + 86399 and is gone
        // at shi + 86400.
        Assert.Equal(shi + 86400, qu.WuLie[0].ShiYou);
        c.Shu.ShuJu.ShiYou = shi + 86399;
        c.Di.ShuaDimian(null, qu);
        Assert.True(qu.WuLie[0].TouPan);
        c.Shu.ShuJu.ShiYou = shi + 86400;
        c.Di.ShuaDimian(null, qu);
        Assert.False(qu.WuLie[0].TouPan);
    }

    [Theory]
    [MemberData(nameof(Shizhong))]
    public void AMonsterBroughtByExplorationStaysItsLifetime(long shi)
    {
        using var t = new TansuoChangjing();
        t.Di.TansuoKaiPan = false;
        t.Shu.ShiYou = shi;
        t.C.HuanSuiji(GuizeSuiji.Ding().Zheng(0, 1800));

        t.Tiao(1);

        // The first tick is 15 s old: its monster has 1800 - 15 s left.
        var g = Assert.Single(t.Di.QuDiGuaiXi(new ZuoDing { DidianWei = 0 }).GuaiDangXiLie);
        Assert.Equal(shi + 1785, g.Shi);
    }

    [Theory]
    [MemberData(nameof(Shizhong))]
    public void ASpecialPlaceFoundByExplorationAndItsGuardianLastTheirLifetime(long shi)
    {
        using var t = new TansuoChangjing();
        t.Shu.ShiYou = shi;
        t.C.HuanSuiji(GuizeSuiji.Ding().Zheng(0, 86400));

        t.Tiao(1);

        var d = Assert.Single(t.Teshu);
        // The drawn lifetime of 86400 loses the 15 s of the first tick, which leaves 86385.
        Assert.Equal(shi + 86385, d.Shi);
        if ((int)d.Lei != 99001)
        {
            var z = new ZuoDing { DidianWei = 1 };
            Assert.All(t.Di.QuDiGuaiXi(z).GuaiDangXiLie, g => Assert.Equal(shi + 86385, g.Shi));
        }
    }

    [Theory]
    [MemberData(nameof(Shizhong))]
    public void AnArenasChallengersStayADay(long shi)
    {
        using var c = new DiChangjing(ye: true);
        c.Shu.ShuJu.ShiYou = shi;
        var z = DiChangjing.Ding(2, 1, 50);
        c.GaiDixing(z, 10);
        var yan = c.Di.QuFaxianXi(z).DidianXiLie[2];
        // The day runs from the time stored in the arena, not from the moment of entry: shi - 7200
        // + 86400 = shi + 79200.
        yan.Shi = shi - 7200;
        c.FangJuese(z);

        c.Di.HuanDidianWei(2);

        var guai = c.Di.QuDiGuaiXi(DiChangjing.Ding(2, 1, 50, 2)).GuaiDangXiLie;
        Assert.Equal([shi + 79200.0], guai.Select(g => g.Shi));
    }
}
