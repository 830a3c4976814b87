/*
 * Makes saves and loads fail on purpose and checks what survives: the old file, the unreadable
 * file under its new name, and the live player record. Write faults come from swapping XieRu, the
 * step that puts bytes into the stream, while load faults come from damaged files planted before
 * the call. A direct player save passes its exception on, whereas guarded saves and the autosave
 * turn theirs into a line of error text. Autosave writes finish off the frame, so tests advance
 * the host, call DengHoutai, and only then look at the disk or the text.
 */
using Wanderer.Game.Save;

namespace Wanderer.Game.Tests.Save;

/// <summary>Writes that cannot leave half a file, unreadable files kept aside, and the autosave loop.</summary>
public class DangKongSafetyTests
{
    [Fact]
    public void InterruptedWriteLeavesTheOldFileWhole()
    {
        using var c = new CunDangChang();
        c.Dang.CunShu();
        var jiu = File.ReadAllBytes(c.Lujing("0/a"));

        c.Shu.ShuJu.Ming = "另一个名字";
        // Half the bytes reach the stream before the failure. The old file can stay whole only if
        // that stream is not the target file itself, so this breaks if saves start writing in
        // place.
        c.Dang.Wenjian.XieRu = (liu, shuju) =>
        {
            liu.Write(shuju, 0, shuju.Length / 2);
            throw new IOException("disk full");
        };
        Assert.Throws<IOException>(c.Dang.CunShu);

        Assert.Equal(jiu, File.ReadAllBytes(c.Lujing("0/a")));
        Assert.Empty(Directory.GetFiles(c.Lujing("0"), "*" + DangWenjian.LinShiHouzhui));
        c.Shu.ShuJu = CunDangChang.XinShuJu();
        // The fresh record carries the same name as the saved one. Blanking it proves that the
        // name seen after the load came from the file.
        c.Shu.ShuJu.Ming = "";
        Assert.True(c.Dang.DuShu());
        Assert.Equal("测试侠", c.Shu.ShuJu.Ming);
    }

    [Fact]
    public void GuardedSaveThatFailsReportsAndKeepsTheOldFile()
    {
        using var c = new CunDangChang();
        c.Dang.CunDiXi(Yi.Ding());
        var jiu = File.ReadAllBytes(c.Lujing("-3/12/a1"));
        c.Dang.Wenjian.XieRu = (_, _) => throw new IOException("disk full");
        // The block must differ from the saved one. Otherwise equal bytes could also mean that the
        // second save had rewritten the same content.
        c.Di.QuDiXi(Yi.Ding()).TuLeiLie[3] = 110;
        c.Dang.CunDiXi(Yi.Ding());
        Assert.Equal(jiu, File.ReadAllBytes(c.Lujing("-3/12/a1")));
        Assert.Contains("disk full", c.CuowuWen, StringComparison.Ordinal);
    }

    [Fact]
    public void GuardedSaveWhoseFolderCannotBeMadeReportsInsteadOfThrowing()
    {
        using var c = new CunDangChang();
        Directory.CreateDirectory(c.CunGen);
        // A file where the block's folder must go: the folder cannot be made.
        File.WriteAllText(c.Lujing("-3"), "not a folder");

        // Making the folder has to happen inside the guard. Outside it, the exception would reach
        // this call and fail the test before the error text is read.
        c.Dang.CunDiXi(Yi.Ding());

        Assert.Contains("-3/12", c.CuowuWen, StringComparison.Ordinal);
        Assert.True(File.Exists(c.Lujing("-3")));
    }

    /// <summary>
    /// Each row holds a label, a path, the file's content in hex and the load to try. Values that
    /// decode but have the wrong shape, such as 195 tiles or a nil monster, must be refused just
    /// like damaged bytes. The bookmarks row answers whether a three-slot list got into memory. The
    /// index row returns a fixed false, so for it only the later checks of the file and the error
    /// line count.
    /// </summary>
    public static TheoryData<string, string, string, Func<CunDangChang, bool>> Huai() => new()
    {
        { "damaged player record", "0/a", "dc001f 00 00 c1", c => c.Dang.DuShu() },
        { "player record with a short bag", "0/a", DuanShu(), c => c.Dang.DuShu() },
        { "player record that is nil", "0/a", "c0", c => c.Dang.DuShu() },
        { "filter list that is nil", "0/a14", "c0", c => c.Dang.DuZaixianGuoLv() },
        { "switch list of another type", "0/a16", "92 01 02", c => c.Dang.DuGongnengKai() },
        { "bookmarks with three slots", "0/a17", "91 93 c0 c0 c0", c => { c.Dang.DuJiluZuo(); return c.Shu.JiluZuo.ZuoLie?.Length == 3; } },
        { "index without its list", "0/a10", "92 a26162 c0", c => { c.Dang.DuJuexue(); return false; } },
        { "divine weapon truncated", "0/c7", "dc0020 c3 cb00", c => c.Dang.DuShenbingWu(7) },
        { "block with 195 tiles", "-3/12/a1", Kuai(195), c => c.Dang.DuDiXi(Yi.Ding()) },
        { "ground with one slot", "-3/12/108/2/0/a6", "93 ad2d332f31322f3130382f322f30 91 c0 c0", c => c.Dang.DuDiDidianDimianXi(Yi.Ding()) },
        { "monster list with a nil monster", "-3/12/108/2/a3", "95 ab2d332f31322f3130382f32 91 c0 c0 00 c0", c => c.Dang.DuDiDidianGuaiXi(Yi.Ding()) },
        { "compressed value that claims 2 GB", "0/a", "c7 06 63 d2 7fffffff 00", c => c.Dang.DuShu() },
        { "compressed block list that claims 2 GB", "0/a", "92 c7 05 62 d2 7fffffff c4 01 00", c => c.Dang.DuShu() },
        { "bytes after the value", "0/a14", "93 00 02 01 00", c => c.Dang.DuZaixianGuoLv() },
    };

    [Theory]
    [MemberData(nameof(Huai))]
    public void UnreadableFileIsMovedAsideShownAndNeverOverwritten(string ming, string lujing, string hex, Func<CunDangChang, bool> du)
    {
        using var c = new CunDangChang();
        var shuju = Bianma.FromHex(hex);
        Directory.CreateDirectory(Path.GetDirectoryName(c.Lujing(lujing))!);
        File.WriteAllBytes(c.Lujing(lujing), shuju);
        // Kept to compare by reference at the end: a refused load must leave the same player
        // object in place, not an equal or half-filled new one.
        var xinShu = c.Shu.ShuJu;

        Assert.False(du(c), ming);

        Assert.False(File.Exists(c.Lujing(lujing)), ming);
        // The name is matched by its start only, since whatever follows the marker is chosen at
        // the time of the move.
        string yiKai = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(c.Lujing(lujing))!, Path.GetFileName(lujing) + DangWenjian.YiKaiZhong + "*"));
        Assert.Equal(shuju, File.ReadAllBytes(yiKai));
        Assert.Contains(Path.GetFileName(yiKai), Assert.Single(DangKongFileTests.Hang(c.CuowuWen)), StringComparison.Ordinal);
        Assert.Same(xinShu, c.Shu.ShuJu);

        // The next save writes a fresh file beside the kept one.
        c.Dang.CunShu();
        c.Dang.CunZaixianGuolv();
        Assert.True(File.Exists(yiKai));
    }

    // An envelope of extension type 99 around a claimed length and some data bytes.
    private static byte[] Feng(string chang, int shuju)
    {
        byte[] c = Bianma.FromHex(chang);
        // The length in the header covers the claim and the data but not the type byte. For a
        // five-byte claim and one data byte it is 6, written high byte first, and the whole
        // envelope is 12 bytes long.
        int n = c.Length + shuju;
        var f = new List<byte> { 0xc9, (byte)(n >> 24), (byte)(n >> 16), (byte)(n >> 8), (byte)n, 0x63 };
        f.AddRange(c);
        f.AddRange(new byte[shuju]);
        return f.ToArray();
    }

    /// <summary>
    /// The contents come from delegates, so the array of 16,777,217 bytes exists only while its own
    /// row runs. That row may allocate 4 MB, which reading the file whole would far exceed.
    /// </summary>
    public static TheoryData<string, Func<byte[]>, long> HuaiChang() => new()
    {
        // name, file content, most bytes the refused load may allocate
        // one byte over the 16 MB cap, from 64 KB that could in principle unpack that far
        { "compressed value over the cap", () => Feng("ce 01000001", 65536), 4L << 20 },
        // 1 MB from one byte: no block expands that much
        { "compressed value that cannot unpack that far", () => Feng("ce 000f4240", 1), 256L << 10 },
        { "compressed value of negative length", () => Feng("ff", 8), 256L << 10 },
        // the envelope claims more bytes than the file holds
        { "compressed value cut short", () => Bianma.FromHex("c9 00001000 63 cd 2000 00"), 256L << 10 },
        // a file larger than any save is not even read
        { "file over 16 MB", () => new byte[(16 << 20) + 1], 4L << 20 },
    };

    [Theory]
    [MemberData(nameof(HuaiChang))]
    public void AFileThatClaimsTooMuchIsRefusedBeforeItIsUnpacked(string ming, Func<byte[]> neirong, long zuiduo)
    {
        using var c = new CunDangChang();
        var shuju = neirong();
        Directory.CreateDirectory(c.Lujing("0"));
        File.WriteAllBytes(c.Lujing("0/a"), shuju);
        var xinShu = c.Shu.ShuJu;

        // The counter grows with each allocation on this thread and does not drop when garbage is
        // collected, so the difference is what the load asked for. The content is built before the
        // first reading and the checks come after the second, which keeps both out of the figure.
        // Work moved to another thread would not be counted.
        long qian = GC.GetAllocatedBytesForCurrentThread();
        Assert.False(c.Dang.DuShu(), ming);
        long fenpei = GC.GetAllocatedBytesForCurrentThread() - qian;

        Assert.True(fenpei < zuiduo, $"{ming}: {fenpei} bytes allocated");
        Assert.False(File.Exists(c.Lujing("0/a")), ming);
        string yiKai = Assert.Single(Directory.GetFiles(c.Lujing("0"), "a" + DangWenjian.YiKaiZhong + "*"));
        // Only the length is compared here, which spares reading the 16 MB file back.
        Assert.Equal(shuju.Length, new FileInfo(yiKai).Length);
        Assert.Contains(Path.GetFileName(yiKai), Assert.Single(DangKongFileTests.Hang(c.CuowuWen)), StringComparison.Ordinal);
        Assert.Same(xinShu, c.Shu.ShuJu);
    }

    /// <summary>
    /// The label does double duty: the error line must contain it followed by the words is nil.
    /// Changing a label or the loader's wording therefore breaks the match. Each action blanks one
    /// part of a record that was sound until then.
    /// </summary>
    public static TheoryData<string, Action<DiFaxianXiDangChu>> HuaiDidian() => new()
    {
        { "Ming", j => j.DidianXiLie![0]!.Ming = null },
        { "WuqiYangLie", j => j.DidianXiLie![0]!.WuqiYangLie = null },
        { "YifuYangLie", j => j.DidianXiLie![0]!.YifuYangLie = null },
        { "GuaiTuWeiLie", j => j.DidianXiLie![0]!.GuaiTuWeiLie = null },
        { "location", j => j.DidianXiLie![0] = null },
        { "DidianXiLie", j => j.DidianXiLie = null },
    };

    [Theory]
    [MemberData(nameof(HuaiDidian))]
    public void ALocationRecordWithoutItsNameOrAListIsMovedAside(string que, Action<DiFaxianXiDangChu> huai)
    {
        using var c = new CunDangChang();
        var z = Yi.Ding();
        // The tile's generated place gives way to one whose fields the test then breaks.
        var lie = c.Di.QuFaxianXi(z).DidianXiLie;
        lie.Clear();
        lie.Add(new Wanderer.Game.World.DidianXi { Ming = "道路" });
        c.Dang.CunDiFaxianXi(z);
        string lujing = Assert.Single(Directory.GetFiles(c.CunGen, DangKong.FaxianXiMing, SearchOption.AllDirectories));
        var jilu = Bianma.Du<DiFaxianXiDangChu>(File.ReadAllBytes(lujing));
        // Shows that the record decodes properly before it is damaged, so the later refusal can be
        // put down to the blanked part.
        Assert.Equal("道路", jilu.DidianXiLie![0]!.Ming);
        huai(jilu);
        var shuju = Bianma.U(jilu);
        File.WriteAllBytes(lujing, shuju);
        // Emptied so that the load does not meet the tile the test has just set up in memory.
        c.Di.DiKuaiKu.Clear();

        Assert.False(c.Dang.DuDiFaxianXi(z), que);

        Assert.False(File.Exists(lujing), que);
        string yiKai = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(lujing)!, DangKong.FaxianXiMing + DangWenjian.YiKaiZhong + "*"));
        Assert.Equal(shuju, File.ReadAllBytes(yiKai));
        string hang = Assert.Single(DangKongFileTests.Hang(c.CuowuWen));
        Assert.Contains(que + " is nil", hang, StringComparison.Ordinal);
    }

    /// <summary>
    /// Both the screen text and the log get one entry per failure, with the older failure first. A
    /// second failure must not replace the first.
    /// </summary>
    [Fact]
    public void TwoFailingLoadsLeaveTwoLinesInOrder()
    {
        using var c = new CunDangChang();
        Directory.CreateDirectory(c.Lujing("0"));
        File.WriteAllBytes(c.Lujing("0/a14"), [0xc1]);
        File.WriteAllBytes(c.Lujing("0/a15"), [0xc1]);
        c.Dang.DuZaixianGuoLv();
        c.Dang.DuLixianGuoLv();
        var hang = DangKongFileTests.Hang(c.CuowuWen);
        Assert.Equal(2, hang.Length);
        Assert.Contains("a14", hang[0], StringComparison.Ordinal);
        Assert.Contains("a15", hang[1], StringComparison.Ordinal);
        Assert.Equal(2, c.Log.Count(Engine.LogLevel.Error));
    }

    [Fact]
    public void AutosaveWritesAfterOneSecondThenEveryFive()
    {
        using var c = new CunDangChang();
        c.Dang.KaiXunCunShu();
        var shi = new List<double>();
        // These 1020 steps make 17 seconds at 60 steps a second. Saves fall due at 1, 6, 11 and 16
        // seconds and the next at 21, hence the four expected below.
        for (int zhen = 0; zhen < 60 * 17; zhen++)
        {
            c.Host.Step();

            // The autosave's writes land off the frame: wait for them before looking.
            c.Dang.DengHoutai();
            if (File.Exists(c.Lujing("0/a")))
            {
                shi.Add(c.Host.Scene.Time.Seconds);
                // Removed after each sighting, so that finding the file again means a new write
                // and not the previous one.
                File.Delete(c.Lujing("0/a"));
            }
        }

        Assert.Equal(4, shi.Count);
        for (int i = 0; i < shi.Count; i++)
        {
            // The tenth of a second allows for the save being noticed on a step slightly after it
            // falls due.
            Assert.InRange(shi[i], 1 + (5 * i), 1 + (5 * i) + 0.1);
        }
    }

    [Fact]
    public void AutosaveSurvivesAFailedWriteAndTriesAgain()
    {
        using var c = new CunDangChang();
        c.Dang.Wenjian.XieRu = (_, _) => throw new IOException("disk full");
        c.Dang.KaiXunCunShu();
        // Just past the first autosave at 1 second and well short of the second at 6, so exactly
        // one write fails.
        c.Host.AdvanceSeconds(1.1);
        c.Dang.DengHoutai();
        Assert.Contains("disk full", c.CuowuWen, StringComparison.Ordinal);
        Assert.False(File.Exists(c.Lujing("0/a")));

        // Swapped only after the wait above. A write still queued could otherwise pick up the
        // working step and succeed.
        c.Dang.Wenjian.XieRu = (liu, shuju) => liu.Write(shuju);
        c.Host.AdvanceSeconds(5);
        c.Dang.DengHoutai();
        Assert.True(File.Exists(c.Lujing("0/a")));
        // The retry at 6 seconds adds no line, and the line of the earlier failure stays on screen
        // after the success.
        Assert.Single(DangKongFileTests.Hang(c.CuowuWen));
    }

    [Fact]
    public void WhileSavesFailOneNoticeStandsAndTheFirstSaveThatWorksTakesItDown()
    {
        using var c = new CunDangChang();
        c.Dang.Wenjian.XieRu = (_, _) => throw new IOException("No space left on device");
        c.Dang.KaiXunCunShu();
        c.Host.AdvanceSeconds(1.1);
        c.Dang.DengHoutai();
        Assert.True(c.Dang.CunShibaiPan);
        Assert.Equal(DangKong.CunShibaiTongzhi, c.Di.Tongzhi);

        // More failures, of the autosave and of a guarded save, add their lines but no second notice.
        c.Dang.CunDiXi(Yi.Ding());
        c.Host.AdvanceSeconds(10);
        c.Dang.DengHoutai();
        // The clock stands at 11.1 seconds, so the autosaves at 1, 6 and 11 have failed with one
        // line each. The block's failure names another path and is not counted here.
        Assert.Equal(3, DangKongFileTests.Hang(c.CuowuWen).Count(h => h.Contains("/0/a:", StringComparison.Ordinal)));
        Assert.Contains("-3/12/a1: No space left on device", c.CuowuWen, StringComparison.Ordinal);
        Assert.Single(c.Log.Lines, l => l.Message.Contains("saves are failing", StringComparison.Ordinal));
        Assert.Equal(DangKong.CunShibaiTongzhi, c.Di.Tongzhi);

        c.Dang.Wenjian.XieRu = (liu, shuju) => liu.Write(shuju);
        // Reaches 16.1 seconds and so takes in the autosave at 16, the first to use the working
        // step. That one success clears the flag and the notice and logs the recovery once.
        c.Host.AdvanceSeconds(5);
        c.Dang.DengHoutai();
        Assert.False(c.Dang.CunShibaiPan);
        Assert.Equal("", c.Di.Tongzhi);
        Assert.Single(c.Log.Lines, l => l.Message.Contains("saves work again", StringComparison.Ordinal));
        Assert.True(File.Exists(c.Lujing("0/a")));
    }

    /// <summary>
    /// The same count goes to all three arrays, so they agree with each other and only the number
    /// of tiles is wrong. It is written as four hex digits because this array header holds a
    /// two-byte length: 195 becomes 00c3.
    /// </summary>
    private static string Kuai(int n)
    {
        string d = string.Concat(Enumerable.Repeat("cb0000000000000000", n));
        string i = string.Concat(Enumerable.Repeat("00", n));
        return "95 a52d332f3132 dc" + n.ToString("x4", System.Globalization.CultureInfo.InvariantCulture) + d
            + " dc" + n.ToString("x4", System.Globalization.CultureInfo.InvariantCulture) + i
            + " dc" + n.ToString("x4", System.Globalization.CultureInfo.InvariantCulture) + i + " c0";
    }

    private static string DuanShu()
    {
        var jilu = new ShuDangChu(CunDangChang.XinShuJu(), [0, 0]);
        // The bag is the one part changed in an otherwise complete record, so the refusal must
        // come from its length. The range would throw if the bag held fewer than 239 slots to
        // begin with.
        jilu.BaoWuLie = jilu.BaoWuLie![..239];
        // Returned as hex because the rows of Huai carry text, which the test turns back into
        // bytes before writing the file.
        return Convert.ToHexString(Bianma.U(jilu));
    }
}
