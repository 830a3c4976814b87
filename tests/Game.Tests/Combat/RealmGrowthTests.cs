using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Tests.Ui;

namespace Wanderer.Game.Tests.Combat;

/// <summary>
/// Realms while the game runs: what a kill grants each track by the monster's level and grade, the
/// HP limit following the realms, the attributes a forgotten skill takes away, and the efficiencies
/// and grade made again at the start of the next run.
/// </summary>
[Collection("Suiji")]
public sealed class RealmGrowthTests
{
    // Five level-0, grade-0 skills in track 0; every other track empty. At experience 0 the realm
    // position is −1 / 30000 and the track's efficiency 5 × 0.2 × (1 + 0.1 / 30000) = 1.0000033.
    private static JiChangjing WuJi()
    {
        var j = new JiChangjing();
        for (int i = 0; i < 5; i++)
        {
            j.Xue(i, hao: 20001);
        }

        j.Ji.SuanXiulianXiaolv(0);
        return j;
    }

    public static TheoryData<float, float, double> ShaBiao => new()
    {
        // monster level, grade, track 0's experience after one kill:
        // (1 + 0.1 × grade) × (1 − 0.1 × (−1 / 30000 − level)) × 1.0000033
        { 0, 0, 1.0000033 * 1.0000033 },
        { 2, 3, 1.3 * 1.2000033 * 1.0000033 },
        { 0, 10, 2 * 1.0000033 * 1.0000033 },
        { 5, 1.5f, 1.15 * 1.5000033 * 1.0000033 },
    };

    [Theory]
    [MemberData(nameof(ShaBiao))]
    public void A_kill_grants_each_track_by_the_monsters_level_and_grade(float dengji, float pin, double jingyan)
    {
        using var j = WuJi();

        j.Ji.JiaJingjieJingyan(1f, dengji, pin);

        Assert.Equal(jingyan, j.Shu.JingjieJingyan[0], 5);
        Assert.Equal([0d, 0d, 0d], j.Shu.JingjieJingyan[1..]);
    }

    [Fact]
    public void The_hp_limit_follows_the_realm_a_grant_reaches()
    {
        // 45000 crosses the first realm: track 0's grade becomes 1, and each grade adds
        // 82.5 × 0.25 × 0.3 = 6.1875 to the limit. Between realms the grade holds: the rest of the
        // grant (15000 at efficiency 0.9) raises nothing more.
        using var j = WuJi();
        var shu = j.C.ShuKong;
        shu.SuanXue();
        double qian = j.Shu.XueShangxian;

        j.Ji.JiaJingjieJingyan(45000f, -1f, 0f);

        Assert.Equal(1d, j.Shu.JingjieLie[0]);
        Assert.Equal(43500, j.Shu.JingjieJingyan[0], 0);
        Assert.Equal(qian + 6.1875, j.Shu.XueShangxian, 3);
    }

    [Fact]
    public void Forgetting_a_skill_takes_its_attributes_off_the_hero()
    {
        using var j = new JiChangjing();
        var shu = j.C.ShuKong;
        shu.SuanJiJiacheng();
        shu.ShuaQuanShu();
        var s = j.Shu;
        double[] qian = [s.XueShangxian, s.Gongji, s.Fangyu, s.Jiqiao, s.Shenfa];

        // A book of the second track with attack, defence, HP, technique and agility, read from the bag.
        s.BaoWuLie[0] = new Wu { TouPan = true, Hao = 21001, Ming = "轻身术", Gongji = 40, Fangyu = 12, Xue = 150, Jiqiao = 9, Shenfa = 7, Liang = 1 };
        j.Ji.ShiYongBaoWu(0);
        int wei = Array.FindIndex(s.JiLie, w => w.TouPan && w.Ming == "轻身术");
        Assert.InRange(wei, 5, 9);
        double[] xue = [s.XueShangxian, s.Gongji, s.Fangyu, s.Jiqiao, s.Shenfa];
        Assert.All(xue.Zip(qian), p => Assert.True(p.First > p.Second, $"{p.First} not above {p.Second}"));

        j.Ji.YiwangJi(wei);

        Assert.False(s.JiLie[wei].TouPan);
        Assert.Equal(qian, new[] { s.XueShangxian, s.Gongji, s.Fangyu, s.Jiqiao, s.Shenfa });
    }

    [Fact]
    public void The_next_run_makes_the_efficiencies_and_the_grade_again()
    {
        // Track 0 holds five level-1 skills at realm position 4 (experience 120001): each gives
        // 0.2 × (1 − 0.1 × (4 − 1)), 0.7 in all; the tracks without skills give 0. Every track at
        // 120001: the grade is 480004 / 4 / 30000, 4.
        using var k = KaiyouJiaju.Xin();
        k.DaMing("境界侠");
        k.DianKaishi();
        k.DengKaishi();
        var s = k.Shu.ShuJu;
        Array.Fill(s.JingjieJingyan, 120001d);
        for (int i = 0; i < 5; i++)
        {
            s.JiLie[i] = new Wu { TouPan = true, Hao = 20001, Ming = "剑" + i, Dengji = 1, Liang = 1 };
        }

        // The autosave stores the record; neither efficiencies nor the grade are in it.
        k.Host.AdvanceSeconds(6);
        k.ChongQi();
        k.DianKaishi();
        k.DengKaishi();

        var xin = ShuKong.Shili.ShuJu;
        Assert.Equal(0.7, xin.XiulianXiaolvLie[0], 5);
        Assert.Equal([0d, 0d, 0d], xin.XiulianXiaolvLie[1..]);
        Assert.Equal(4d, xin.Dengji);
        Assert.Equal(4d, xin.JingjieLie[0], 4);
    }
}
