using ChangjingTu = Wanderer.Engine.Scene;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Content;

/// <summary>The shipped monsters against the stat formulas: where a new hero can start, and what gets harder.</summary>
public class ContentBalanceTests
{
    // The road bandit and stray dog of the home roads (levels 0 to 0.6) and the forest pool (levels 0.4 to 1.25).
    public static TheoryData<int, double> AroundTheStart => new()
    {
        { 50001, 0 }, { 50001, 0.6 }, { 11001, 0.6 },
        { 10001, 0.4 }, { 10001, 1.25 }, { 10002, 1.25 }, { 10003, 1.25 }, { 10004, 1.25 }, { 10101, 1.25 },
    };

    [Theory]
    [MemberData(nameof(AroundTheStart))]
    public void NewHeroCanFightTheMonstersAroundTheStart(int hao, double level)
    {
        using var c = new GuaiChangjing(0, 0);

        // A spawned monster's grade is below 0.8 ninety-eight times in a hundred.
        foreach (double pin in new[] { 0d, 0.79d })
        {
            var m = GongshiKu.SuanGuai(new GuaiXi { Hao = hao, Dengji = level, Pin = pin, Jieji = 220 });

            // A new hero strikes with attack 1, has defence 1 and 24.6 HP.
            Assert.True(m.Fangyu < 1d, $"monster {hao} at level {level}, grade {pin}: defence {m.Fangyu} stops every blow");
            Assert.True(m.Xue <= 15d, $"monster {hao}: {m.Xue} HP");
            Assert.True(m.Gongji - 1d < 3d, $"monster {hao}: attack {m.Gongji} against defence 1");
        }
    }

    // Terrain by terrain, the leading monster of each pool is harder to hurt and hits harder: forest, swamp, fairyland, tombs.
    [Theory]
    [InlineData(1d)]
    [InlineData(6d)]
    public void TerrainsGetHarderInTheirOrder(double level)
    {
        using var c = new GuaiChangjing(140, 0);
        var pools = ShippedContentTests.Shipped.DiGuaiYangKu.DidianGuaiYangKu;

        var stats = new[] { 110, 120, 140, 130 }
            .Select(k => GongshiKu.SuanGuai(new GuaiXi { Hao = pools[k][0].Hao, Dengji = level, Pin = 0, Jieji = 220 }))
            .ToList();

        for (int i = 1; i < stats.Count; i++)
        {
            Assert.True(stats[i].Fangyu > stats[i - 1].Fangyu, $"defence of monster {stats[i].Hao} after {stats[i - 1].Hao}");
            Assert.True(stats[i].Gongji / stats[i].Gongsu > stats[i - 1].Gongji / stats[i - 1].Gongsu,
                $"attack per second of monster {stats[i].Hao} after {stats[i - 1].Hao}");
        }
    }

    // Just what the stat formula reads: the monster templates, the hero's attack speed and position.
    // No random source is touched: every monster here has its grade set.
    private sealed class GuaiChangjing : IDisposable
    {
        private readonly ChangjingTu? _jiu = ChangjingTu.Current;

        public GuaiChangjing(int x, int y)
        {
            var scene = new ChangjingTu();
            ChangjingTu.Current = scene;
            var shu = scene.Root.CreateChild("ShuKong").AddComponent<ShuKong>();
            var di = scene.Root.CreateChild("DiKong").AddComponent<DiKong>();
            foreach (var t in ShippedContentTests.Shipped.GuaiYangKu.Values)
            {
                shu.GuaiYangKu[t.Hao] = t;
            }

            shu.ShuJu.Gongsu = 0;
            di.JueseZuo[0] = x;
            di.JueseZuo[1] = y;
        }

        public void Dispose() => ChangjingTu.Current = _jiu;
    }
}
