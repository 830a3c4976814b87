/*
 * Pins the edges of the id bands that HaoDuan defines, so that a moved limit or an off-by-one
 * fails a named case. The band predicates are looked up by the names in Duan and probed at their
 * first and last ids and one step outside. The other tests give single ids straight to the two-id
 * armour check and to the two methods that turn an id into a category number. No state is shared,
 * so the cases can run in any order.
 */
using Wanderer.Game.Core;

namespace Wanderer.Game.Tests.Core;

public class HaoDuanTests
{
    // Each band's first and last id by the rules (null: open on that side); the ids just outside must fail.
    public static TheoryData<string, int?, int?> Duan => new()
    {
        { "Jiasu", null, 2 },
        { "Zhenxiu", 1001, 2000 },
        { "Jianiang", 2001, 2999 },
        { "Chongshi", 4001, 4999 },
        { "NeidanShiwu", 4101, null },
        { "Duanzao", 5001, 7999 },
        { "WuqiZhuji", 5001, 5999 },
        { "YifuZhuji", 6001, 6999 },
        { "WuqiCailiao", 7001, 7099 },
        { "YifuCailiao", 7101, 7199 },
        { "GuaiCailiao", 7201, 7999 },
        { "ZhuangbeiYiqian", null, 9999 },
        { "ZhuangbeiJiShang", 10001, null },
        { "Zhuangbei", 10001, 19999 },
        { "Jishu", 20001, 23999 },
        { "Juexue", 24001, 24999 },
        { "JuexueJiShang", 24000, null },
        { "ShengJianiang", 2001, 4000 },
        { "ShengShiwu", 4001, 4099 },
        { "ShengLingshi", 4100, 4399 },
        { "ShengZhuji", 5001, 7000 },
        { "ShengJingjieWu", 7001, 7099 },
        { "ShengJingjieJia", 7100, 7199 },
        { "ShengJingjieGuai", 7200, 7299 },
        { "ShengZhuangbei", 10001, 20000 },
        { "ShengJi", 20001, null },
        { "ZaxiangQian", null, 999 },
        { "ZhenxiuQian", 1000, 1999 },
        { "JianiangQian", 2000, 2999 },
        { "BaojiQian", 3000, 3999 },
        { "ChongshiQian", 4000, 4999 },
        { "ShiwuQian", 4000, 4099 },
        { "LingshiQian", 4100, 4109 },
        { "PutiQian", 4110, 4119 },
        { "DuanzaoQian", 5000, 7999 },
        { "ZhujiQian", 5000, 6999 },
        { "CailiaoQian", 7000, 7999 },
        { "ZhuangbeiQian", 10000, 19999 },
        { "JiQian", 20000, 29999 },
        { "JishuQian", 20000, 23999 },
        { "JiJiShang", 20000, null },
        { "Shenbing", 11501, 11501 },
    };

    /// <summary>
    /// Only the edges are probed, never the ids between them. Zhenxiu, for example, must accept
    /// 1001 and 2000 and refuse 1000 and 2001.
    /// </summary>
    [Theory]
    [MemberData(nameof(Duan))]
    public void EachBandHoldsExactlyItsEdges(string ming, int? shou, int? mo)
    {
        // The name is resolved at run time, so renaming a predicate without its row in Duan still
        // compiles and fails here. The method must be public, static, not overloaded, and take an
        // int and return a bool, or the lookup or the delegate creation throws.
        var pan = typeof(HaoDuan).GetMethod(ming)!.CreateDelegate<Func<int, bool>>();
        // An open side has no neighbour to refuse, so the most extreme int stands for it. It also
        // keeps s - 1 from being computed where no lower limit exists.
        if (shou is int s)
        {
            Assert.True(pan(s), $"{ming} must hold {s}");
            Assert.False(pan(s - 1), $"{ming} must not hold {s - 1}");
        }
        else
        {
            Assert.True(pan(int.MinValue), $"{ming} is open below");
        }

        // Independent of the lower side: Shenbing has 11501 as both limits, so the same id is
        // accepted twice and 11500 and 11502 are refused.
        if (mo is int m)
        {
            Assert.True(pan(m), $"{ming} must hold {m}");
            Assert.False(pan(m + 1), $"{ming} must not hold {m + 1}");
        }
        else
        {
            Assert.True(pan(int.MaxValue), $"{ming} is open above");
        }
    }

    /// <summary>
    /// The refused ids include both neighbours of 10251 and one id between the two accepted ones,
    /// so a range from 10251 to 10751 would fail.
    /// </summary>
    [Theory]
    [InlineData(10251, true)]
    [InlineData(10751, true)]
    [InlineData(10250, false)]
    [InlineData(10252, false)]
    [InlineData(10501, false)]
    [InlineData(10752, false)]
    public void TreasureArmourIsEitherOfItsTwoIds(int hao, bool shi) => Assert.Equal(shi, HaoDuan.Baojia(hao));

    /// <summary>
    /// Inside the band the result is the thousands above 20000, as in 22999 giving 2. The outside
    /// is uneven: -5 still gives 0, while 24000 gives -1 and not 4.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(20000, 0)]
    [InlineData(20999, 0)]
    [InlineData(21000, 1)]
    [InlineData(21999, 1)]
    [InlineData(22000, 2)]
    [InlineData(22999, 2)]
    [InlineData(23000, 3)]
    [InlineData(23999, 3)]
    [InlineData(24000, -1)]
    public void TheSkillCategoryFollowsTheThousand(int hao, int dai) => Assert.Equal(dai, HaoDuan.JiDai(hao));

    // -1 drops outright, -2 keeps outright.
    [Theory]
    [InlineData(0, 14)]
    [InlineData(1999, 14)]
    [InlineData(2000, 15)]
    [InlineData(3000, -1)]
    [InlineData(4000, 16)]
    [InlineData(4100, 13)]
    [InlineData(4199, 13)]
    [InlineData(4200, -1)]
    [InlineData(5000, -2)]
    [InlineData(7000, 10)]
    [InlineData(7100, 11)]
    [InlineData(7200, 12)]
    [InlineData(7300, -1)]
    [InlineData(10000, 1)]
    [InlineData(11000, 0)]
    [InlineData(12000, 2)]
    [InlineData(13000, 4)]
    [InlineData(14999, 4)]
    [InlineData(15000, 3)]
    [InlineData(17000, 5)]
    [InlineData(18000, -1)]
    [InlineData(20000, 6)]
    [InlineData(21000, 7)]
    [InlineData(22000, 8)]
    [InlineData(23999, 9)]
    [InlineData(24000, -2)]
    [InlineData(24999, -2)]
    [InlineData(25000, -1)]
    public void TheLootFilterCategoryFollowsTheBand(int hao, int lei) => Assert.Equal(lei, HaoDuan.GuolvLei(hao));
}
