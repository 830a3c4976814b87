/*
 * Compares DangKong.MingBiao, which ties save file names to record types, with a hand-written
 * copy. One test looks up each expected row and the other compares the complete name lists, so a
 * wrong type, a wrong flag and an extra row are each caught.
 */
using Wanderer.Game.Save;

namespace Wanderer.Game.Tests.Save;

public class MingbiaoTests
{
    // Written out from the save layout, not from the table: a renamed file or a changed record type
    // would strand every existing save.
    public static TheoryData<string, bool, Type> Tiao => new()
    {
        { "a", false, typeof(ShuDangChu) },
        { "a1", false, typeof(DiXiDangChu) },
        { "a2", false, typeof(DiFaxianXiDangChu) },
        { "a3", false, typeof(DiGuaiXiDangChu) },
        { "a4", false, typeof(DiShijianDangChu) },
        { "a5", false, typeof(TanweiXiDangChu) },
        { "a6", false, typeof(DimianXiDangChu) },
        { "a10", false, typeof(IntLieDangChu) },
        { "a11", false, typeof(ZhenchongDangChu) },
        { "a12", false, typeof(IntLieDangChu) },
        { "a13", false, typeof(IntLieDangChu) },
        { "a14", false, typeof(List<int>) },
        { "a15", false, typeof(List<int>) },
        { "a16", false, typeof(List<bool>) },
        { "a17", false, typeof(JiluZuoDangChu) },
        { "N", true, typeof(NpcDangChu) },
        { "b", true, typeof(ChongDangChu) },
        { "c", true, typeof(WuDangChu) },
        { "d", true, typeof(WuDangChu) },
    };

    [Theory]
    [MemberData(nameof(Tiao))]
    public void EachFileNameHoldsItsRecordType(string ming, bool qianzhui, Type jilu)
    {
        // Single fails on a missing name and on a duplicate alike. Qianzhui is true for names that
        // a number follows, as N in N5 or b in b9.
        var tiao = Assert.Single(DangKong.MingBiao, t => t.Ming == ming);
        Assert.Equal(qianzhui, tiao.Qianzhui);
        Assert.Equal(jilu, tiao.Jilu);
    }

    [Fact]
    public void TheTableListsEveryNameOnceAndNoOther()
    {
        // Sorted lists, not sets, are compared, so a repeated name fails too; ordinal order keeps
        // the result independent of culture.
        Assert.Equal(Tiao.Select(r => (string)r[0]).Order(StringComparer.Ordinal), DangKong.MingBiao.Select(t => t.Ming).Order(StringComparer.Ordinal));
    }
}
