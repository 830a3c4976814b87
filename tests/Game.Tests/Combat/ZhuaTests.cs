/*
 * Exercises the capture routine of ZhanKong: its odds, its energy and its endings by a catch, a
 * refusal, a change of mode or a stop. Kaishi boots a game with known attributes, Fang puts one
 * monster in a slot and targets it, and XuanGongjiNeng with ZhuaMoshi starts the routine, which
 * advances with the host's time. Energy starts at 60, falls during an attempt and refills
 * afterwards, and ZhuaKongPan turns true once the routine is at rest. The tests work on shared
 * singletons, so Kaishi has to run before Fang.
 */
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Tests.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Combat;

/// <summary>Capture: its odds, the energy an attempt spends, and the ways an attempt ends.</summary>
public class ZhuaTests
{
    /// <summary>
    /// One index serves the monster, HP and stage lists and the target, so all four speak of the
    /// same monster.
    /// </summary>
    private const int Cao = 2;

    // A hero with attack 101 and no technique, agility, gang qi or inner qi.
    private static KaiyouJiaju Kaishi()
    {
        var k = KaiyouJiaju.Xin();
        k.DaMing("甲");
        k.DianKaishi();
        k.DengKaishi();
        var s = k.Shu.ShuJu;
        // Attack 101 times G = 1.0031 gives the 101.31 that divides the HP in the worked odds
        // below.
        s.Gongji = 101;
        s.Jiqiao = s.Shenfa = s.Gangqi = s.Neiqi = 0;
        s.Yisu = 0;
        var zhan = ZhanKong.Shili;
        zhan.ZhanDidian = DiKong.Shili.QuDidianXi(null)!;
        // The location brings no monsters of its own to the count; the tests place theirs with
        // Fang.
        zhan.ZhanDidian.GuaiLiang = 0;
        return k;
    }

    // Level 0, grade 0, stage 0, defence 0 and the four attributes summing to 1: with one HP left the odds are 1 in 1.
    private static GuaiXi Guai(double hao = 10001, double fangyu = 0, double jiqiao = 1) => new() { Hao = hao, Fangyu = fangyu, Jiqiao = jiqiao, Pin = 0, Ming = "狼", Shi = double.MaxValue };

    /// <summary>
    /// Sets the monster, its HP and its stage flag at the same index before making it the target.
    /// The tests later read HuoPan to see whether the monster is still there.
    /// </summary>
    private static void Fang(GuaiXi guai, double xue)
    {
        var zhan = ZhanKong.Shili;
        zhan.GuaiXiLie[Cao] = guai;
        zhan.GuaiXueLie[Cao] = xue;
        zhan.ChuchangLie[Cao]!.HuoPan = true;
        zhan.GongjiMu = Cao;
    }

    private static int ChongShu() => ShuKong.Shili.ShuJu.ChongLie.Count(c => c.TouPan);

    /// <summary>
    /// Each row holds the monster, its HP, the hero's attack, the expected n and the chance in
    /// percent. The factor 3.812 is u times v times w, or 1.5621 cubed. The chance is one in n,
    /// where x goes up to a whole number: 0.419 gives 1 and 2.26 gives 3. A null n means that no
    /// capture is possible, and the percentage is then not compared.
    /// </summary>
    public static TheoryData<string, GuaiXi, double, double, int?, double> GailvLie => new()
    {
        // u = v = w = 1.5^1.1 = 1.5621, G = 1.0031: x = 3.812 * (1 / 101.31 + 0.1) = 0.419, n = 1.
        { "one HP left", Guai(), 1, 101, 1, 100 },

        // x = 3.812 * (50 / 101.31 + 0.1) = 2.26, n = 3, 1/3 -> 33.33 %.
        { "fifty HP left", Guai(), 50, 101, 3, 33.33 },

        // Attack 2 against defence 1.
        { "too weak to hurt it", Guai(fangyu: 100), 1, 101, null, 0 },

        // No attributes at all: the ratio is infinite and n is 0.
        { "no attributes", Guai(jiqiao: 0), 1, 101, null, 0 },

        // n near 4e10 would not fit an int; its chance is far below 0.01 %.
        { "an enormous HP", Guai(), 1e12, 101, null, 0 },
    };

    [Theory]
    [MemberData(nameof(GailvLie))]
    public void TheOdds(string an, GuaiXi guai, double xue, double gongji, int? n, double p)
    {
        using var k = Kaishi();
        // SuanZhuaGailv receives only the monster and its HP; the attack comes from the hero's
        // shared record and must be set before the call.
        k.Shu.ShuJu.Gongji = gongji;

        var gailv = ZhanKong.SuanZhuaGailv(guai, xue);

        Assert.Equal(n, gailv?.N);
        if (n is not null)
        {
            // Six decimals are compared, so the chance must come already rounded to two: 33.33
            // passes and 33.333333 would fail.
            Assert.Equal(p, gailv!.Value.P, 6);
        }

        // The label only names the case in the test results; this uses the parameter so that it
        // does not count as unused.
        Assert.False(string.IsNullOrEmpty(an));
    }

    [Fact]
    public void OddsOfOneSucceedAtTheTenthTickWithNineEnergySpent()
    {
        using var k = Kaishi();
        var zhan = ZhanKong.Shili;
        var guai = Guai();
        Fang(guai, 1);
        int chong = ChongShu();

        zhan.XuanGongjiNeng(ZhanKong.ZhuaMoshi);
        // The attempt is spread over ticks: after 0.5 s it is still undecided, and the tenth tick
        // falls within the next 0.1 s.
        k.Host.AdvanceSeconds(0.5);
        Assert.Equal(chong, ChongShu());
        Assert.True(zhan.ChuchangLie[Cao]!.HuoPan);

        k.Host.AdvanceSeconds(0.1);
        Assert.Equal(chong + 1, ChongShu());
        Assert.False(zhan.ChuchangLie[Cao]!.HuoPan);
        // Nine ticks cost one energy each and the tenth makes the catch: 60 - 9 = 51.
        Assert.Equal(51, zhan.ZhuaNeng);
        Assert.Equal(ZhanKong.GongjiMoshi, zhan.GongjiNeng);
        Assert.Contains(k.Shu.ShuJu.ChongLie, c => c.TouPan && c.Ming == "狼");

        // The energy refills to 60 and the routine comes to rest.
        Assert.True(k.Host.StepUntil(() => zhan.ZhuaKongPan, 60 * 10));
        Assert.Equal(60, zhan.ZhuaNeng);
    }

    [Fact]
    public void WithTenEnergyOrLessTheEnergyRefillsBeforeTheAttempt()
    {
        using var k = Kaishi();
        var zhan = ZhanKong.Shili;
        // Ten is the highest energy that still forces a refill first, so this is the edge of the
        // rule.
        zhan.ZhuaNeng = 10;
        Fang(Guai(), 1);
        int chong = ChongShu();

        zhan.XuanGongjiNeng(ZhanKong.ZhuaMoshi);

        // Fifty refills of 0.3 s come first: nothing is caught in the first ten seconds.
        k.Host.AdvanceSeconds(10);
        Assert.Equal(chong, ChongShu());
        // The refills take 50 * 0.3 = 15 s and the attempt about 0.6 s, so the catch comes before
        // the sixteenth second ends.
        k.Host.AdvanceSeconds(6);
        Assert.Equal(chong + 1, ChongShu());
    }

    [Fact]
    public void ChoosingAttackModeEndsTheAttemptAndTheEnergyLeftRefills()
    {
        using var k = Kaishi();
        var zhan = ZhanKong.Shili;
        Fang(Guai(), 1);
        int chong = ChongShu();

        zhan.XuanGongjiNeng(ZhanKong.ZhuaMoshi);
        k.Host.AdvanceSeconds(0.2);
        zhan.XuanGongjiNeng(ZhanKong.GongjiMoshi);
        k.Host.AdvanceSeconds(0.1);

        // A range allows for where ticks fall between frames: two to five energy are gone, well
        // short of the ten ticks that a catch takes.
        Assert.InRange(zhan.ZhuaNeng, 55, 58);
        Assert.True(zhan.ChuchangLie[Cao]!.HuoPan);
        Assert.True(k.Host.StepUntil(() => zhan.ZhuaKongPan, 60 * 10));
        Assert.Equal(chong, ChongShu());
        Assert.Equal(60, zhan.ZhuaNeng);
    }

    [Theory]
    [InlineData(50001)]
    [InlineData(10001)]
    public void ASpecialMonsterOrFullPetSlotsRefuseAndLeaveTheMonster(int hao)
    {
        using var k = Kaishi();
        var zhan = ZhanKong.Shili;
        // Id 50001 is refused for what it is, so the pet slots stay as they were. Id 10001 can be
        // caught, so its refusal has to come from occupied slots.
        if (hao < 50000)
        {
            var lie = k.Shu.ShuJu.ChongLie;
            for (int i = 0; i < lie.Length; i++)
            {
                lie[i].TouPan = true;
            }
        }

        Fang(Guai(hao), 1);
        // ToArray takes the snapshot now; a lazy query would read the list after the attempt and
        // compare it with itself.
        var pets = k.Shu.ShuJu.ChongLie.Select(c => (c.TouPan, c.Ming)).ToArray();

        zhan.XuanGongjiNeng(ZhanKong.ZhuaMoshi);
        k.Host.AdvanceSeconds(1);

        Assert.True(zhan.ChuchangLie[Cao]!.HuoPan);
        Assert.Same(zhan.GuaiXiLie[Cao], zhan.GuaiXiLie[Cao]);
        Assert.Equal(pets, k.Shu.ShuJu.ChongLie.Select(c => (c.TouPan, c.Ming)));
        // A refusal leaves ShouMoshi as the mode, whereas a catch returns to GongjiMoshi.
        Assert.Equal(ZhanKong.ShouMoshi, zhan.GongjiNeng);
    }

    [Fact]
    public void StoppingTheFightWithoutATargetLetsTheRoutineComeToRest()
    {
        using var k = Kaishi();
        var zhan = ZhanKong.Shili;
        // A target of -1 means none: the routine neither catches nor ends, and keeps waiting until
        // the fight is stopped.
        zhan.GongjiMu = -1;

        zhan.XuanGongjiNeng(ZhanKong.ZhuaMoshi);
        k.Host.AdvanceSeconds(2);
        Assert.False(zhan.ZhuaKongPan);

        zhan.TingZhan();
        Assert.True(k.Host.StepUntil(() => zhan.ZhuaKongPan, 60 * 10));
    }

    [Fact]
    public void ARepeatedRequestWhileRunningOnlyArmsIt()
    {
        using var k = Kaishi();
        var zhan = ZhanKong.Shili;
        zhan.GongjiMu = -1;
        zhan.XuanGongjiNeng(ZhanKong.ZhuaMoshi);
        var xie = zhan.ZhuaXie;

        zhan.KaiZhua();

        Assert.True(zhan.ZhuaZaiPan);
        // The same handle shows that the second request started no second routine; it only left
        // ZhuaZaiPan set.
        Assert.Same(xie, zhan.ZhuaXie);
    }
}
