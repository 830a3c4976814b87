using Wanderer.Game.Save;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Save;

/// <summary>
/// Map files are stamped with the key of what they hold, and small files come in the short LZ4
/// envelopes: a file copied into another key's folder is not taken as that key's, and a short
/// envelope that claims more than it can hold is refused before anything is unpacked.
/// </summary>
public class StoredKeyTests
{
    public static TheoryData<string, Action<CunDangChang, ZuoDing>, Func<CunDangChang, ZuoDing, bool>, string, string, ZuoDing> QitaJian => new()
    {
        // kind, store, load, file as stored, the same file copied into the other key's folder, that key
        { "block", (c, z) => c.Dang.CunDiXi(z), (c, z) => c.Dang.DuDiXi(z), "-3/12/a1", "-3/13/a1", new ZuoDing(-40, 170, -3, 13, 108, 2, 0) },
        { "tile", (c, z) => c.Dang.CunDiFaxianXi(z), (c, z) => c.Dang.DuDiFaxianXi(z), "-3/12/108/a2", "-3/12/109/a2", new ZuoDing(-40, 170, -3, 12, 109, 2, 0) },
        { "ground", (c, z) => c.Dang.CunDiDidianDimianXi(z), (c, z) => c.Dang.DuDiDidianDimianXi(z), "-3/12/108/2/0/a6", "-3/12/108/2/1/a6", new ZuoDing(-40, 170, -3, 12, 108, 2, 1) },
    };

    [Theory]
    [MemberData(nameof(QitaJian))]
    public void A_map_file_stamped_with_another_key_is_not_loaded_as_this_ones(
        string an, Action<CunDangChang, ZuoDing> cun, Func<CunDangChang, ZuoDing, bool> du, string lujing, string qitaLujing, ZuoDing qita)
    {
        using var c = new CunDangChang();
        // A tile that had no record yet is made with the key's location slot set back to 0: each call
        // takes a fresh key.
        c.Di.QuFaxianXi(Yi.Ding()).DidianXiLie.AddRange([new DidianXi { Ming = "试剑路", Lei = 100, Dengji = 2, GuaiLiang = 4 }]);
        c.Di.QuDimianXi(Yi.Ding()).WuLie[3] = Yi.Wu(13001);
        cun(c, Yi.Ding());
        c.Dang.DengHoutai();
        Assert.Equal("", c.CuowuWen);
        Directory.CreateDirectory(Path.GetDirectoryName(c.Lujing(qitaLujing))!);
        File.Copy(c.Lujing(lujing), c.Lujing(qitaLujing));

        // The next run finds the copy where the other key's file belongs.
        using var xin = new CunDangChang(c.Gen);
        Assert.False(du(xin, qita), an);
        Assert.Equal("", xin.CuowuWen);
        Assert.True(File.Exists(xin.Lujing(qitaLujing)), an);
        Assert.DoesNotContain(xin.Di.QuFaxianXi(qita).DidianXiLie, d => d.Ming == "试剑路");
        Assert.DoesNotContain(xin.Di.QuDimianXi(qita).WuLie, w => w.TouPan);

        // Its own key still takes it.
        Assert.True(du(xin, Yi.Ding()), an);
    }

    public static TheoryData<string, string, string, long> DuanFeng => new()
    {
        // what the envelope claims, the file, its envelope kind, the claimed length written in
        // A ground area of one item is an 8-bit envelope (c7), the player record a 16-bit one (c8).
        { "over the 16 MB cap", "ground", "c7", (16 << 20) + 1 },
        { "over the 16 MB cap", "player", "c8", (16 << 20) + 1 },

        // More than 256 times the compressed bytes and 64 over: no block unpacks that far.
        { "more than its bytes can unpack", "ground", "c7", -1 },
        { "more than its bytes can unpack", "player", "c8", -1 },

        // The envelope's length runs past the end of the file.
        { "past the end of the file", "ground", "c7", 0 },
        { "past the end of the file", "player", "c8", 0 },
    };

    [Theory]
    [MemberData(nameof(DuanFeng))]
    public void A_short_envelope_that_claims_too_much_is_refused_before_it_is_unpacked(string an, string wenjian, string lei, long chang)
    {
        using var c = new CunDangChang();
        c.Di.QuDimianXi(Yi.Ding()).WuLie[3] = Yi.Wu(13001);
        c.Dang.CunDiDidianDimianXi(Yi.Ding());
        c.Dang.CunShu();
        bool di = wenjian == "ground";
        string lujing = c.Lujing(di ? "-3/12/108/2/0/a6" : "0/a");
        var shuju = File.ReadAllBytes(lujing);
        Assert.Equal(lei, Convert.ToHexStringLower(shuju, 0, 1));

        // Header: the kind, the length (1 or 2 bytes), the type 99, then the unpacked length as a
        // 32-bit integer (d2) and the compressed bytes.
        int tou = di ? 2 : 3;
        Assert.Equal(0x63, shuju[tou]);
        Assert.Equal(0xd2, shuju[tou + 1]);
        int fengChang = di ? shuju[1] : (shuju[1] << 8) | shuju[2];
        long yasuo = fengChang - 5;
        // A refused load allocates far less than the claim: at most half of it, and never 256 KB.
        long zuiduo = 256 << 10;
        if (chang == 0)
        {
            shuju = shuju[..^1];
        }
        else
        {
            long xie = chang > 0 ? chang : (yasuo * 256) + 65;
            zuiduo = Math.Min(zuiduo, xie / 2);
            System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(shuju.AsSpan(tou + 2), (int)xie);
        }

        File.WriteAllBytes(lujing, shuju);
        using var xin = new CunDangChang(c.Gen);
        var jiuShu = xin.Shu.ShuJu;
        long qian = GC.GetAllocatedBytesForCurrentThread();
        bool du = di ? xin.Dang.DuDiDidianDimianXi(Yi.Ding()) : xin.Dang.DuShu();
        long fenpei = GC.GetAllocatedBytesForCurrentThread() - qian;

        Assert.False(du, an);
        Assert.True(fenpei < zuiduo, $"{an}: {fenpei} bytes allocated");
        Assert.False(File.Exists(lujing), an);
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(lujing)!, Path.GetFileName(lujing) + DangWenjian.YiKaiZhong + "*"));
        Assert.Same(jiuShu, xin.Shu.ShuJu);
    }

    [Theory]
    [InlineData("ground")]
    [InlineData("player")]
    public void A_whole_short_envelope_loads(string wenjian)
    {
        using var c = new CunDangChang();
        c.Di.QuDimianXi(Yi.Ding()).WuLie[3] = Yi.Wu(13001);
        c.Shu.ShuJu.Ming = "短封侠";
        c.Dang.CunDiDidianDimianXi(Yi.Ding());
        c.Dang.CunShu();

        using var xin = new CunDangChang(c.Gen);
        if (wenjian == "ground")
        {
            Assert.True(xin.Dang.DuDiDidianDimianXi(Yi.Ding()));
            Assert.Equal(13001, xin.Di.QuDimianXi(Yi.Ding()).WuLie[3].Hao);
        }
        else
        {
            Assert.True(xin.Dang.DuShu());
            Assert.Equal("短封侠", xin.Shu.ShuJu.Ming);
        }

        Assert.Equal("", xin.CuowuWen);
    }
}
