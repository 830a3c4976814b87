/*
 * Pins the MessagePack bytes of the save records, so that a change in key order, number width or
 * nil handling fails here before saves stop matching. Anli supplies small records with their
 * expected hex, and WritesTheseBytes checks each row in both directions, writing and reading.
 * Values of 64 bytes and more come out of the options Bianma.DangShe inside an LZ4 envelope, so
 * the tests for larger records compare lengths and plain encodings, or look at the header of the
 * envelope itself. Ascii and KongShu build expected text and input for the rows.
 */
using MessagePack;
using Wanderer.Game.Save;

namespace Wanderer.Game.Tests.Save;

/// <summary>The bytes of values under 64 bytes, exactly as the save files hold them.</summary>
public class GoldenBytesTests
{
    /// <summary>
    /// A double takes nine bytes whatever its value, the marker cb and eight more, because doubles
    /// are not shortened the way integers are.
    /// </summary>
    private const string D0 = "cb0000000000000000";
    /// <summary>
    /// A float keeps its own five-byte form; a field changed from float to double would lengthen
    /// its record by four bytes.
    /// </summary>
    private const string F0 = "ca00000000";

    /// <summary>
    /// Each row holds a name, a value and its expected hex, where spaces merely separate elements
    /// and are dropped before comparing. A header such as 92 opens an array of two, so "92 cc80 00"
    /// is a record of 128 and 0: 127 still fits in its marker byte, while 128 needs cc and a second
    /// byte.
    /// </summary>
    public static TheoryData<string, object, string> Anli() => new()
    {
        // Integer widths, through an int field.
        { "int 127", new ZuoDangChu { X = 127 }, "92 7f 00" },
        { "int 128", new ZuoDangChu { X = 128 }, "92 cc80 00" },
        { "int 255", new ZuoDangChu { X = 255 }, "92 ccff 00" },
        { "int 256", new ZuoDangChu { X = 256 }, "92 cd0100 00" },
        { "int 65535", new ZuoDangChu { X = 65535 }, "92 cdffff 00" },
        { "int 65536", new ZuoDangChu { X = 65536 }, "92 ce00010000 00" },
        { "int -32", new ZuoDangChu { X = -32 }, "92 e0 00" },
        { "int -33", new ZuoDangChu { X = -33 }, "92 d0df 00" },
        { "int -128", new ZuoDangChu { X = -128 }, "92 d080 00" },
        { "int -129", new ZuoDangChu { X = -129 }, "92 d1ff7f 00" },
        { "int min", new ZuoDangChu { X = int.MinValue }, "92 d280000000 00" },

        // 1.5 in a float field (key 1) and in a double field (key 2); key 4 of the summary is an unused nil.
        { "float 1.5", new NpcZongDanDangChu { Dengji = 1.5f }, "96 00 ca3fc00000 " + D0 + D0 + "c0" + D0 },
        { "double 1.5", new NpcZongDanDangChu { ShiGuan = 1.5 }, "96 00 " + F0 + "cb3ff8000000000000" + D0 + "c0" + D0 },

        // Strings: 31 bytes is the longest fixstr, a Chinese character takes 3 bytes.
        { "str 31", new IntLieDangChu { ShebeiHao = new string('a', 31), IntLie = [] }, "92 bf" + Ascii('a', 31) + "90" },
        { "str 32", new IntLieDangChu { ShebeiHao = new string('a', 32), IntLie = [] }, "92 d920" + Ascii('a', 32) + "90" },
        { "str cjk 31", new IntLieDangChu { ShebeiHao = "中中中中中中中中中中a", IntLie = [] }, "92 bf" + string.Concat(Enumerable.Repeat("e4b8ad", 10)) + "61 90" },
        { "nil string", new IntLieDangChu { IntLie = [] }, "92 c0 90" },

        // Collection indexes and the settings lists.
        { "index 1 200 -5", new IntLieDangChu { ShebeiHao = "ab", IntLie = [1, 200, -5] }, "92 a26162 93 01 ccc8 fb" },
        { "index 5 9 12", new IntLieDangChu { ShebeiHao = "ab", IntLie = [5, 9, 12] }, "92 a26162 93 05 09 0c" },
        { "empty index", new IntLieDangChu { ShebeiHao = "ab", IntLie = [] }, "92 a26162 90" },
        {
            "rare-pet index",
            new ZhenchongDangChu
            {
                ZhenchongWeiLieZong =
                [
                    new ZhenchongDangChu1 { ZhenchongWeiLie1 = [new() { ZhenchongWeiLie2 = [7, 3] }, new() { ZhenchongWeiLie2 = [] }] },
                    new ZhenchongDangChu1 { ZhenchongWeiLie1 = [new() { ZhenchongWeiLie2 = [1] }] },
                ],
                ShebeiHao = "ab",
            },
            "92 92 91 92 91 92 07 03 91 90 91 91 91 91 01 a26162"
        },
        { "online filters", new List<int> { 0, 2, 1 }, "93 00 02 01" },
        { "switches", new List<bool> { true, false }, "92 c3 c2" },
        { "no bookmarks", JiluZuoDangChu.Xin(), "91 9a" + string.Concat(Enumerable.Repeat("c0", 10)) },
        { "one bookmark", new JiluZuoDangChu { ZuoLie = [new ZuoDangChu { X = -3, Y = 12 }] }, "91 91 92 fd 0c" },
        { "nil record", new WuDangLieChu(), "91 c0" },

        // Copying constructors: whole seconds and truncation toward zero; the id lists are written as they are.
        {
            "event",
            new ShijianDangChu(new Game.World.Shijian { Lei = 2, Ming = "比武", ShiGuan = 1_700_000_123.9, NpcHaoLie = [4], WuHaoLie = [9] }),
            "95 02 ce6553f17b 91 04 91 09 a6 e6af94e6ada6"
        },
        { "coordinate", new ZuoDangChu([-2.7, 3.9]), "92 fe 03" },
        { "empty stall", new TanweiXiDangChu([]) { Zuo = "-3/12/108/2/4" }, "92 90 ad 2d332f31322f3130382f322f34" },

        // The monster list never carries per-monster item lists: nil at key 2.
        {
            "monster list",
            new DiGuaiXiDangChu { Zuo = "-3/12/108/2", GuaiDangXiLie = [], Shi = 1.5, ShebeiHao = "ab" },
            "95 ab 2d332f31322f3130382f32 90 c0 cb3ff8000000000000 a26162"
        },

        // Record gaps: the player record writes nil at its reserved keys 20, 21, 22 and 25.
        { "player record gaps", KongShu(), "dc001f 00 00 90 90 90 90 90 90 90 90 00 c0 c2 a0" + D0 + "90 90 90 90 90 c0 c0 c0 90 90 c0 90 90 00 00 00" },
    };

    [Theory]
    [MemberData(nameof(Anli))]
    public void WritesTheseBytes(string ming, object zhi, string hex)
    {
        // The value arrives as object, so its runtime type is passed along to pick the serializer
        // of the record itself.
        string shiji = Convert.ToHexStringLower(MessagePackSerializer.Serialize(zhi.GetType(), zhi, Bianma.DangShe));
        // Two hex digits make one byte, so 128 digits would be 64 bytes, where the envelope
        // replaces the plain bytes and the row's hex could not match.
        Assert.True(shiji.Length < 128, ming + " must stay under 64 bytes");
        Assert.Equal(hex.Replace(" ", "", StringComparison.Ordinal), shiji);
        // Reading starts from the expected hex, not from the bytes just written. Serializing the
        // result again lets bytes be compared, so the record types need no equality of their own,
        // and a non-default value lost in reading shows as a difference.
        var duHui = MessagePackSerializer.Deserialize(zhi.GetType(), Bianma.FromHex(hex), Bianma.DangShe);
        Assert.Equal(shiji, Convert.ToHexStringLower(MessagePackSerializer.Serialize(zhi.GetType(), duHui, Bianma.DangShe)));
    }

    /// <summary>
    /// The rows sit on both sides of the 32-bit limits: 4294967295 fits ce with four bytes and one
    /// more needs cf with eight; below zero the same step leads from d2 to d3.
    /// </summary>
    [Theory]
    [InlineData(4294967295L, "ceffffffff")]
    [InlineData(4294967296L, "cf0000000100000000")]
    [InlineData(-2147483648L, "d280000000")]
    [InlineData(-2147483649L, "d3ffffffff7fffffff")]
    [InlineData(1_700_000_000L, "ce6553f100")]
    public void LongsTakeTheShortestForm(long zhi, string hex) =>
        Assert.Equal(hex, Convert.ToHexStringLower(MessagePackSerializer.Serialize(zhi, Bianma.DangShe)));

    [Fact]
    public void EmptyItemRecordIs131BytesInKeyOrder()
    {
        // The header dc0020 announces 32 elements in three bytes. Eight doubles take 72 bytes,
        // eight floats 40 and the sixteen single-byte elements 16, which makes 3 + 72 + 40 + 16 =
        // 131. Moving a key changes the hex even where the length stays the same.
        string d = D0;
        string f = F0;
        string hex = "dc0020" + "c2" + d + "00" + "c0" + "00" + "00" + "c2" + f + "00" + d + d + d + "00" + d + d + d + d
            + f + f + f + f + f + f + f + "00" + "00" + "00" + "00" + "00" + "00" + "00" + "c2";
        var u = Bianma.U(new WuDangChu());
        Assert.Equal(131, u.Length);
        Assert.Equal(hex, Convert.ToHexStringLower(u));
    }

    [Fact]
    public void EmptyPetRecordIs741Bytes()
    {
        using var chang = new CunDangChang();
        var u = Bianma.U(new ChongDangChu(new Game.Core.Chong()));
        Assert.Equal(741, u.Length);
        var yuansu = Bianma.Yuansu(u);
        Assert.Equal(13, yuansu.Count);
        Assert.Equal("a0", Convert.ToHexStringLower(yuansu[4]));
        // One array header byte and five elements as long as the empty item record, 656 of the 741
        // bytes. A field added to the item record therefore changes this test as well.
        Assert.Equal(1 + (5 * 131), yuansu[6].Length);
        Assert.Equal("94" + string.Concat(Enumerable.Repeat(D0, 4)), Convert.ToHexStringLower(yuansu[8]));
    }

    /// <summary>
    /// The two lengths differ by one byte so that they land on either side of the limit: 59 + 4 =
    /// 63 stays plain, 60 + 4 = 64 is wrapped.
    /// </summary>
    [Theory]
    [InlineData(59, false)]
    [InlineData(60, true)]
    public void SixtyFourBytesAndMoreGoIntoTheLz4Envelope(int changdu, bool yasuo)
    {
        // 1 array byte + 2 str 8 bytes + the string + 1 empty list byte: 63 and 64 bytes.
        var jilu = new IntLieDangChu { ShebeiHao = new string('x', changdu), IntLie = [] };
        int u = changdu + 4;
        var wenjian = MessagePackSerializer.Serialize(jilu, Bianma.DangShe);
        if (!yasuo)
        {
            Assert.Equal(63, u);
            Assert.Equal(Bianma.U(jilu), wenjian);
        }
        else
        {
            Assert.Equal(64, u);
            // The envelope is a MessagePack extension: c7, one length byte, one type byte, then
            // the payload. The length leaves out those three header bytes, and the payload opens
            // with d2 and the unpacked size as a 32-bit integer, here 0x40 = 64.
            Assert.Equal(0xc7, wenjian[0]);
            Assert.Equal(wenjian.Length - 3, wenjian[1]);
            Assert.Equal(0x63, wenjian[2]);
            Assert.Equal("d200000040", Convert.ToHexStringLower(wenjian.AsSpan(3, 5)));
        }

        Assert.Equal(jilu.ShebeiHao, Bianma.Du<IntLieDangChu>(wenjian).ShebeiHao);
    }

    [Fact]
    public void IncompressibleValuesStillGoIntoTheEnvelope()
    {
        // A fixed seed gives the same text on each run. The upper bound 0x7f is exclusive, so the
        // characters are printable ASCII of one byte each.
        var suiji = new Random(7);
        var jilu = new IntLieDangChu { ShebeiHao = new string([.. Enumerable.Range(0, 200).Select(_ => (char)suiji.Next(0x21, 0x7f))]), IntLie = [] };
        var wenjian = MessagePackSerializer.Serialize(jilu, Bianma.DangShe);
        Assert.Equal(0x63, wenjian[2]);
        // 200 characters and the same four bytes of framing make 204, which is cc in hex.
        Assert.Equal("d2000000cc", Convert.ToHexStringLower(wenjian.AsSpan(3, 5)));
        Assert.Equal(jilu.ShebeiHao, Bianma.Du<IntLieDangChu>(wenjian).ShebeiHao);
    }

    /// <summary>
    /// Holds for ASCII only: a character above 0x7f takes more than one byte in UTF-8, and this
    /// writes its code, not its encoding. 'a' with 2 gives "6161".
    /// </summary>
    private static string Ascii(char c, int n) => string.Concat(Enumerable.Repeat(((int)c).ToString("x2", System.Globalization.CultureInfo.InvariantCulture), n));

    /// <summary>
    /// The seventeen lists are set to empty so that they write 90; left null they would write c0
    /// and blur the nils of the reserved keys that the row is about. Key 11 is not set here and is
    /// the one further nil in the expected bytes.
    /// </summary>
    private static ShuDangChu KongShu() => new()
    {
        Huobi = [],
        ZhuangLie = [],
        BaoWuLie = [],
        JiLie = [],
        JiShangLie = [],
        ChongLie = [],
        ChongShangLie = [],
        Chenghao = [],
        XingbiePan = false,
        Ming = "",
        JingjieJingyan = [],
        Zuo = [],
        FuhuoZuo = [],
        ZhenxiuLie = [],
        JianiangLie = [],
        DuanzaoWuqiWuLie = [],
        DuanzaoYifuWuLie = [],
        WudaoDengjiLie = [],
        WudaoShuLie = [],
    };
}
