using Wanderer.Game.Core;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Core;

[Collection(ShizhongJihe.Mingzi)]
public sealed class LixianJiesuanTests : IDisposable
{
    private readonly ShuomingChangjing _cj = new();

    public void Dispose() => _cj.Dispose();

    private ShuJu Shu => _cj.ShuJu;

    // Estimates: kill time e0, damage per second e1, kill time with every multi-target slot e6.
    private static float[] E(float e0, float e1, float e6) => [e0, e1, e0, e0, e0, e0, e6];

    private static Wu Dui(double fen, double xiao) => new() { TouPan = true, Hao = 1001, Jingyan = fen, JingyanShangxian = fen, Mingjin = xiao };

    [Fact]
    public void WorkedExampleEatsStackByStackAndEndsWithHungryTime()
    {
        Shu.ZhenxiuLie[0] = Dui(5, 10); // covers the damage: factor 1
        Shu.ZhenxiuLie[1] = Dui(3, 2.5); // covers half of it
        Shu.JianiangLie[0] = Dui(6, 7);
        Shu.XueShangxian = 2000; // natural recovery 10 a second covers the damage: hungry factor 0.5

        float k = _cj.ShuKong.LixianSha(20, E(1, 5, 1), 2);

        // 5 s fed by stack 0, 1 s and 2 s by stack 1, 12 s hungry; 2 s per kill.
        Assert.Equal((5 * 1f / 2) + (1 * 0.5f / 2) + (2 * 0.5f / 2) + (12 / 2f * 0.5f), k, 4);
        Assert.False(Shu.ZhenxiuLie[0].TouPan);
        Assert.False(Shu.ZhenxiuLie[1].TouPan);
        Assert.False(Shu.JianiangLie[0].TouPan);
        Assert.Equal([0, 0, 0], new[] { Shu.ZhenxiuLie[0].Jingyan, Shu.ZhenxiuLie[1].Jingyan, Shu.JianiangLie[0].Jingyan });
        Assert.Equal(0, Shu.ShiwuXiao);
        Assert.Equal(0, Shu.YinpinXiao);
    }

    [Fact]
    public void TimeRunningOutLeavesTheRestOfAStackAndItsEffect()
    {
        Shu.ZhenxiuLie[3] = Dui(50, 8);
        Shu.JianiangLie[5] = Dui(40, 6);

        float k = _cj.ShuKong.LixianSha(31, E(1, 4, 1), 2);

        Assert.Equal(31 / 2f, k, 4);
        Assert.Equal(19, Shu.ZhenxiuLie[3].Jingyan);
        Assert.Equal(9, Shu.JianiangLie[5].Jingyan);
        Assert.True(Shu.ZhenxiuLie[3].TouPan && Shu.JianiangLie[5].TouPan);
        Assert.Equal(8, Shu.ShiwuXiao);
        Assert.Equal(6, Shu.YinpinXiao);
    }

    [Fact]
    public void SinglePortionFoodIsKeptWhileEmptyDrinkIsPassedOverAndSinglePortionDrinkIsDrunk()
    {
        Shu.ZhenxiuLie[0] = Dui(1, 50);
        Shu.JianiangLie[0] = Dui(0, 9);
        Shu.JianiangLie[1] = Dui(1, 9);

        _cj.ShuKong.LixianSha(100, E(1, 1, 1), 2);

        Assert.True(Shu.ZhenxiuLie[0].TouPan);
        Assert.Equal(1, Shu.ZhenxiuLie[0].Jingyan);
        Assert.True(Shu.JianiangLie[0].TouPan); // passed over, not touched
        Assert.False(Shu.JianiangLie[1].TouPan);
    }

    public static TheoryData<string, double?, double, double, float> Sustain => new()
    {
        // why, food effect (null: drink only), damage per second, max HP, kills in 10 s at 2 s a kill
        { "food heals faster than the damage", 6, 5, 0, 5f },
        { "food covers half", 2, 4, 0, 2.5f },
        { "food that hurts counts as full", -1, 4, 0, 5f },
        { "no food, natural recovery covers it", null, 4, 1000, 5 * 0.9f },
        { "no food, natural recovery short", null, 10, 1000, 5 * (5 / (10 / 0.9f)) },
    };

    [Theory]
    [MemberData(nameof(Sustain))]
    public void FedTimeIsWeightedByHowFarTheEffectCoversTheDamage(string why, double? shiwu, double e1, double xue, float expected)
    {
        if (shiwu is double xiao)
        {
            Shu.ZhenxiuLie[0] = Dui(10, xiao);
        }
        else
        {
            Shu.JianiangLie[0] = Dui(10, 3);
        }

        Shu.XueShangxian = xue;

        float k = _cj.ShuKong.LixianSha(10, E(1, (float)e1, 1), 2);

        Assert.True(Math.Abs(expected - k) < 1e-4, $"{why}: {k}");
    }

    [Theory]
    [InlineData(1.5f, 1f, 2f, 100f / 2 * 0.5f)] // kills faster than monsters come: one per interval
    [InlineData(10f, 4f, 2f, 100f / 4 * 0.5f)] // slower: the time with every slot counted
    [InlineData(10f, 1f, 2f, 100f / 2 * 0.5f)] // never faster than the interval, even with all slots
    [InlineData(0f, 1f, 2f, 0f)] // cannot hurt the monster: no kills, hungry or not
    [InlineData(-1f, 1f, 2f, 0f)]
    public void HungryTimeKillsAtMostOnePerEncounterAndNoneWhenTheHeroCannotKill(float e0, float e6, float l, float expected)
    {
        Shu.XueShangxian = 2000;

        float k = _cj.ShuKong.LixianSha(100, E(e0, 1, e6), l);

        Assert.Equal(expected, k, 4);
    }

    [Fact]
    public void HeroWhoCannotKillStillEatsButGainsNothing()
    {
        Shu.ZhenxiuLie[0] = Dui(10, 100);

        float k = _cj.ShuKong.LixianSha(30, E(0, 1, 0), 2);

        Assert.Equal(0, k);
        Assert.False(Shu.ZhenxiuLie[0].TouPan);
    }

    [Fact]
    public void HungryFactorFallsWithDamageBeyondNaturalRecovery()
    {
        Shu.XueShangxian = 1000; // 5 a second

        float k = _cj.ShuKong.LixianSha(100, E(1, 20, 1), 2);

        Assert.Equal(100 / 2f * (5 / (2 * 20f)), k, 4);
    }

    [Fact]
    public void KillsSplitOverGradesIntoTenKillPassesAndSinglePasses()
    {
        var fen = ShuKong.LixianFenpei(123456).ToDictionary(x => x.Pin);

        Assert.Equal(Enumerable.Range(0, 11).Reverse(), ShuKong.LixianFenpei(1).Select(x => x.Pin));
        Assert.Equal((10, 1, 0, 1), fen[10]);
        Assert.Equal((3, 345, 34, 5), fen[3]);
        Assert.Equal((0, 120986, 12098, 6), fen[0]);
        Assert.Equal((1, 10, 0, 10), ShuKong.LixianFenpei(1000).Single(x => x.Pin == 1));
        Assert.Equal(1f, ShuKong.LixianPinFenLie.Sum(x => (double)x.Fen), 5);
    }

    public static TheoryData<double, bool> Untrained => new()
    {
        { 10, true }, // a village
        { 99, true },
        { 100, false }, // a road without training
        { 130, false },
    };

    [Theory]
    [MemberData(nameof(Untrained))]
    public void NothingHappensOffARoadOrWildTileOrWithoutTraining(double lei, bool lilian)
    {
        // Only the player controller is in the scene: going any further would throw.
        Shu.ZhenxiuLie[0] = Dui(100, 5);
        var faxian = new FaxianXi();
        faxian.DidianXiLie.Add(new DidianXi { Lei = lei, LilianPan = lilian, Dengji = 3 });

        _cj.ShuKong.LixianJiesuan(3600, faxian);

        Assert.Equal(100, Shu.ZhenxiuLie[0].Jingyan);
    }
}
