/*
 * Serializes each record type from the Tianchong fixture, changes the length of the resulting
 * array and checks what decoding makes of it. Bianma.Yuansu splits an encoded array into its
 * elements and Bianma.ZuoShuzu joins them again, so tests can cut or extend a record without
 * knowing its fields. Results are compared as re-encoded bytes under WuYa, which covers all stored
 * keys at once.
 */
using MessagePack;
using Wanderer.Game.Save;

namespace Wanderer.Game.Tests.Save;

/// <summary>Every record read back from full, shortened and lengthened arrays.</summary>
public class RecordRoundTripTests
{
    /// <summary>
    /// The number is the count of array elements, including unused keys: the player record has 31,
    /// four of them nil.
    /// </summary>
    public static TheoryData<Type, int> Jilu() => new()
    {
        { typeof(WuDangChu), 32 },
        { typeof(ChongDangChu), 13 },
        { typeof(WuDangLieChu), 1 },
        { typeof(ChongDangLieChu), 1 },
        { typeof(ShuDangChu), 31 },
        { typeof(IntLieDangChu), 2 },
        { typeof(ZhenchongDangChu), 2 },
        { typeof(ZhenchongDangChu1), 1 },
        { typeof(ZhenchongDangChu2), 1 },
        { typeof(DiXiDangChu), 5 },
        { typeof(DiFaxianXiDangChu), 6 },
        { typeof(DiDidianXiDangChu), 20 },
        { typeof(DimianXiDangChu), 3 },
        { typeof(TanweiXiDangChu), 2 },
        { typeof(ZuoDangChu), 2 },
        { typeof(JiluZuoDangChu), 1 },
        { typeof(GuaiDangChu), 20 },
        { typeof(DiGuaiXiDangChu), 5 },
        { typeof(DiShijianDangChu), 5 },
        { typeof(ShijianDangChu), 5 },
        { typeof(NpcDangChu), 24 },
        { typeof(NpcZongDangChu), 3 },
        { typeof(NpcZongDanDangChu), 6 },
    };

    [Theory]
    [MemberData(nameof(Jilu))]
    public void FullArrayComesBackWhole(Type lei, int changdu)
    {
        var u = MessagePackSerializer.Serialize(lei, Tianchong.Zuo(lei), Bianma.WuYa);
        Assert.Equal(changdu, Bianma.Yuansu(u).Count);

        // Through the file form as well, which compresses the larger ones.
        var wenjian = MessagePackSerializer.Serialize(lei, Tianchong.Zuo(lei), Bianma.DangShe);
        var duHui = MessagePackSerializer.Deserialize(lei, wenjian, Bianma.DangShe);
        Assert.Equal(u, MessagePackSerializer.Serialize(lei, duHui, Bianma.WuYa));
    }

    [Theory]
    [MemberData(nameof(Jilu))]
    public void ShortArrayKeepsTheConstructorValuesOfMissingKeys(Type lei, int changdu)
    {
        var man = Bianma.Yuansu(MessagePackSerializer.Serialize(lei, Tianchong.Zuo(lei), Bianma.WuYa));
        // A newly constructed instance supplies the expected value for each key that the shortened
        // array lacks.
        var moren = Bianma.Yuansu(MessagePackSerializer.Serialize(lei, Activator.CreateInstance(lei), Bianma.WuYa));
        // For 32 keys this tries 0, 16 and 31; for a single key all three are 0, and Distinct
        // leaves one run.
        foreach (int n in new[] { 0, changdu / 2, changdu - 1 }.Distinct())
        {
            var duan = Bianma.ZuoShuzu(man.Take(n));
            var duHui = MessagePackSerializer.Deserialize(lei, duan, Bianma.DangShe);
            var xin = Bianma.Yuansu(MessagePackSerializer.Serialize(lei, duHui, Bianma.WuYa));
            Assert.Equal(man.Take(n).Concat(moren.Skip(n)).Select(Convert.ToHexString), xin.Select(Convert.ToHexString));
        }
    }

    [Theory]
    [MemberData(nameof(Jilu))]
    public void LongArraySkipsTheExtraElements(Type lei, int changdu)
    {
        var u = MessagePackSerializer.Serialize(lei, Tianchong.Zuo(lei), Bianma.WuYa);
        // A string, a map holding nested arrays, and nil: the reader must skip each as a whole
        // value, or the nested parts would be taken for further elements.
        var ewai = new[] { Bianma.FromHex("a3787878"), Bianma.FromHex("81 01 92 c0 93 01 02 03"), Bianma.FromHex("c0") };
        var chang = Bianma.ZuoShuzu(Bianma.Yuansu(u).Concat(ewai));
        Assert.Equal(changdu + 3, Bianma.Yuansu(chang).Count);
        var duHui = MessagePackSerializer.Deserialize(lei, chang, Bianma.DangShe);
        Assert.Equal(u, MessagePackSerializer.Serialize(lei, duHui, Bianma.WuYa));
    }

    [Fact]
    public void NilReadsAsAnAbsentRecordAlsoInsideAList()
    {
        Assert.Null(Bianma.Du<WuDangChu>([0xc0]));
        // One key holding a two-element list: nil, then a record cut to its first key, true.
        var lie = Bianma.Du<WuDangLieChu>(Bianma.FromHex("91 92 c0 91 c3"));
        Assert.Null(lie.WuDangChuLie![0]);
        Assert.True(lie.WuDangChuLie[1]!.TouPan);
    }

    [Fact]
    public void PlayerRecordIgnoresReservedKeysAndTrailingElements()
    {
        var man = Bianma.Yuansu(Bianma.U(Tianchong.Zuo(typeof(ShuDangChu))));
        // These are the player record's nil keys; a string there must be ignored and written back
        // as nil.
        foreach (int k in new[] { 20, 21, 22, 25 })
        {
            man[k] = Bianma.FromHex("a3 7a 7a 7a");
        }

        var jilu = Bianma.Du<ShuDangChu>(Bianma.ZuoShuzu(man.Append(Bianma.FromHex("93 01 02 03"))));
        Assert.Equal(Bianma.U(Tianchong.Zuo(typeof(ShuDangChu))), Bianma.U(jilu));

        // Twenty-nine elements end at key 28, TansuoShi, which the fixture fills with 29 *
        // 5_000_000_000 + 3. Keys 29 and 30 are missing and stay 0.
        var duan = Bianma.Du<ShuDangChu>(Bianma.ZuoShuzu(man.Take(29)));
        Assert.Equal(0, duan.ShiJiasu);
        Assert.Equal(0, duan.ShiJiasuJindu);
        Assert.Equal((29 * 5_000_000_000L) + 3, duan.TansuoShi);
    }

    /// <summary>
    /// In order: a string in an integer key, the float 1.5, 2147483648, which is one above the int
    /// range, and a string in place of the array.
    /// </summary>
    [Theory]
    [InlineData("92 a1 61 01")]
    [InlineData("92 cb3ff8000000000000 00")]
    [InlineData("92 ce80000000 00")]
    [InlineData("a3 61 62 63")]
    public void WrongTypesDoNotDecode(string hex) =>
        Assert.ThrowsAny<Exception>(() => Bianma.Du<ZuoDangChu>(Bianma.FromHex(hex)));
}
