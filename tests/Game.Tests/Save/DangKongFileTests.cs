/*
 * Drives the save controller against a temporary folder and checks which path each save writes and
 * whether a load takes, declines or rejects what it finds. A test builds its own CunDangChang,
 * acts through Dang, then compares the disk, the live controllers and the error text on screen.
 * That text tells two refusals apart: it stays empty when a file is missing or carries another
 * place's key, and gains a line when a load fails aloud. Where the controller would not write the
 * wanted file itself, the test encodes one with Bianma. Yi supplies the fixed position and
 * records, and its Ding is the source of the recurring -3/12/108/2 paths.
 */
using System.Globalization;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Save;

/// <summary>Where each save goes below the save root, and the checks of the loads.</summary>
public class DangKongFileTests
{
    /// <summary>
    /// Each row holds a label, one save and the path it must create below the save root. The three
    /// entry rows put their entry into the live collection first, because saving a missing entry
    /// reports an error instead of writing. The key -2 gives d-2, so a negative number goes into
    /// the name as it is. Stall 4 gets its own folder under location 2, while the ground file takes
    /// its folder 0 from the position itself.
    /// </summary>
    public static TheoryData<string, Action<CunDangChang>, string> Cun() => new()
    {
        { "player", c => c.Dang.CunShu(), "0/a" },
        { "ultimate arts", c => c.Dang.CunJuexue(), "0/a10" },
        { "rare-pet index", c => c.Dang.CunZhenchongWei(), "0/a11" },
        { "divine-weapon index", c => c.Dang.CunShenbingWei(), "0/a12" },
        { "treasure-armour index", c => c.Dang.CunBaojiaWei(), "0/a13" },
        { "online filters", c => c.Dang.CunZaixianGuolv(), "0/a14" },
        { "offline filters", c => c.Dang.CunLixianGuolv(), "0/a15" },
        { "switches", c => c.Dang.CunGongnengKai(), "0/a16" },
        { "bookmarks", c => c.Dang.CunJiluZuo(), "0/a17" },
        { "divine weapon", c => { c.Shu.ShenbingKu[7] = Yi.Wu(11001); c.Dang.CunShenbingWu(7); }, "0/c7" },
        { "treasure armour", c => { c.Shu.BaojiaKu[-2] = Yi.Wu(11002); c.Dang.CunBaojiaWu(-2); }, "0/d-2" },
        { "rare pet", c => { Yi.Wangge(c.Shu); c.Shu.ZhenchongKuLie[0][1].ChongKu[9] = Yi.Chong(9); c.Dang.CunZhenchongWu([0, 1], 9); }, "0/1/b9" },
        { "block", c => c.Dang.CunDiXi(Yi.Ding()), "-3/12/a1" },
        { "tile", c => c.Dang.CunDiFaxianXi(Yi.Ding()), "-3/12/108/a2" },
        { "monsters", c => c.Dang.CunDiDidianGuaiXi(Yi.Ding()), "-3/12/108/2/a3" },
        { "events", c => c.Dang.CunDiDidianShijianXi(Yi.Ding()), "-3/12/108/2/a4" },
        { "stall", c => c.Dang.CunDidianTanweiWu(4, [Yi.Wu(5001)], Yi.Ding()), "-3/12/108/2/4/a5" },
        { "ground", c => c.Dang.CunDiDidianDimianXi(Yi.Ding()), "-3/12/108/2/0/a6" },
    };

    [Theory]
    [MemberData(nameof(Cun))]
    public void EachSaveWritesItsFileCreatingTheFolders(string ming, Action<CunDangChang> cun, string lujing)
    {
        using var c = new CunDangChang();
        // The fixture creates only its outer folder, so the save root and the folders below it
        // must come from the save under test.
        Assert.False(Directory.Exists(c.CunGen));
        cun(c);
        Assert.True(File.Exists(c.Lujing(lujing)), ming);
        // Guarded saves report a failure here instead of throwing, so an empty text is needed to
        // show that the save went through.
        Assert.Equal("", c.CuowuWen);
        // The search covers the whole tree, so a temporary file left in any folder on the way
        // fails the test.
        Assert.Empty(Directory.GetFiles(c.CunGen, "*" + DangWenjian.LinShiHouzhui, SearchOption.AllDirectories));
    }

    /// <summary>
    /// Player files and blocks of column 0 share folder 0, and block (0, 1) shares 0/1 with
    /// rare-pet cell [0, 1]. Only the file names keep them apart, here a1 for the block and b3 for
    /// the pet, so a new kind of file must not reuse a name already taken in a shared folder.
    /// </summary>
    [Fact]
    public void PlayerFolderIsAlsoTheFolderOfBlockColumnZero()
    {
        using var c = new CunDangChang();
        Yi.Wangge(c.Shu);
        c.Shu.ZhenchongKuLie[0][1].ChongKu[3] = Yi.Chong(3);
        var z = new ZuoDing(0, 0, 0, 1, 108, 0, 0);
        c.Dang.CunShu();
        c.Dang.CunDiXi(z);
        c.Dang.CunZhenchongWu([0, 1], 3);
        Assert.Equal(["a"], Directory.GetFiles(c.Lujing("0")).Select(Path.GetFileName));
        // The file system promises no listing order, so the two names are sorted before they are
        // compared.
        Assert.Equal(["a1", "b3"], Directory.GetFiles(c.Lujing("0/1")).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// A missing file is the normal first run: the loads answer false, and neither the error text
    /// nor the log gains a line. Reporting it as a failure would greet a new player with errors.
    /// </summary>
    [Fact]
    public void FreshInstallLoadsNothingAndSaysNothing()
    {
        using var c = new CunDangChang();
        Assert.False(c.Dang.DuShu());
        Assert.False(c.Dang.DuZaixianGuoLv());
        Assert.False(c.Dang.DuDiXi(Yi.Ding()));
        Assert.False(c.Dang.DuNpc(1));
        c.Dang.DuJiluZuo();
        Assert.Equal("", c.CuowuWen);
        Assert.Empty(c.Log.Lines);
    }

    /// <summary>
    /// An unset root is raised to the caller in both directions, unlike a missing file, for which
    /// DuShu simply answers false.
    /// </summary>
    [Fact]
    public void NothingIsWrittenBeforeTheSaveRootIsSet()
    {
        using var c = new CunDangChang();
        c.Shu.CunLujing = "";
        Assert.Throws<InvalidOperationException>(c.Dang.CunShu);
        Assert.Throws<InvalidOperationException>(() => c.Dang.DuShu());
    }

    /// <summary>
    /// The monster file carries the key of the location it was saved for. Copied from folder 2 to
    /// folder 3, it still names location 2, so the load for location 3 declines it without an error
    /// line and leaves it in place.
    /// </summary>
    [Fact]
    public void LocationFileInAnotherLocationsFolderIsNotTaken()
    {
        using var c = new CunDangChang();
        var z = Yi.Ding();
        c.Dang.CunDiDidianGuaiXi(z);
        var qita = Yi.Ding();
        qita.DidianWei = 3;
        Directory.CreateDirectory(c.Lujing("-3/12/108/3"));
        File.Copy(c.Lujing("-3/12/108/2/a3"), c.Lujing("-3/12/108/3/a3"));
        Assert.False(c.Dang.DuDiDidianGuaiXi(qita));
        Assert.Equal("", c.CuowuWen);
        Assert.True(File.Exists(c.Lujing("-3/12/108/3/a3")));
    }

    [Fact]
    public void EventFileIsStampedWithTheGroundKeyAndSoIsNeverTakenBack()
    {
        var z = Yi.Ding();
        using var c = new CunDangChang();
        var shijian = c.Di.QuDiShijian(z);
        shijian.NpcHaoLie.AddRange([4, 8]);
        shijian.ShijianLie.Add(new Shijian { Lei = 2, Ming = "比武", ShiGuan = 1_700_000_123.9 });
        c.Dang.CunDiDidianShijianXi(z);
        string wenjian = c.Lujing("-3/12/108/2/a4");
        // The stamp is the location key plus the ground area, ending in 2/0, whereas the load
        // accepts only the bare key ending in 2. That mismatch is what keeps the event file from
        // being taken back below.
        Assert.Equal("-3/12/108/2/0", Bianma.Du<DiShijianDangChu>(File.ReadAllBytes(wenjian)).Zuo);

        // The game started again: the visitors of the last run, whose ids the empty NPC registry would
        // hand out again, never come back; the visits are made anew. The file is neither an error nor
        // moved aside.
        using var xin = new CunDangChang(c.Gen);
        Assert.False(xin.Dang.DuDiDidianShijianXi(z));
        Assert.True(File.Exists(wenjian));
        Assert.Empty(xin.Di.QuDiShijian(z).NpcHaoLie);
        Assert.Empty(xin.Di.QuDiShijian(z).ShijianLie);
        Assert.Equal("", xin.CuowuWen);
    }

    /// <summary>
    /// The comparison must be of whole keys. The key ending in 108/20 begins with the right key
    /// 108/2, so a prefix test would take it, and the tile key 108 is the right key cut short. A
    /// null key is declined like the others, without an error line.
    /// </summary>
    [Theory]
    [InlineData("-3/12/108/2/0", false)]
    [InlineData("-3/12/108/2/4", false)]
    [InlineData("-3/12/108/20", false)]
    [InlineData("-3/12/108", false)]
    [InlineData(null, false)]
    [InlineData("-3/12/108/2", true)]
    public void AnEventFileIsTakenOnlyWithThisLocationsOwnKey(string? zuo, bool jie)
    {
        using var c = new CunDangChang();
        Directory.CreateDirectory(c.Lujing("-3/12/108/2"));
        // Encoded by hand, because the controller's own event save stamps the ground key and so
        // cannot produce the one row that must be accepted.
        var jilu = new DiShijianDangChu { Zuo = zuo, ShijianLie = [], NpcHaoLie = [6] };
        File.WriteAllBytes(c.Lujing("-3/12/108/2/a4"), DangBianma.BianMa(jilu, Bianma.DangShe));

        Assert.Equal(jie, c.Dang.DuDiDidianShijianXi(Yi.Ding()));
        Assert.Equal(jie ? [6] : [], c.Di.QuDiShijian(Yi.Ding()).NpcHaoLie);
        Assert.Equal("", c.CuowuWen);
    }

    /// <summary>
    /// Formatting a negative integer uses the minus sign of the current culture by default. With
    /// U+2212 in its place, block -3 would get a different folder name, and saves would no longer
    /// be found after a change of culture.
    /// </summary>
    [Fact]
    public void KeysUseTheInvariantMinusWhateverTheMachineCulture()
    {
        var jiu = CultureInfo.CurrentCulture;
        // The invariant culture is read-only, so its sign can be changed only on a clone.
        var wenhua = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        wenhua.NumberFormat.NegativeSign = "\u2212";
        try
        {
            CultureInfo.CurrentCulture = wenhua;
            using var c = new CunDangChang();
            c.Dang.CunDiXi(Yi.Ding());
            Assert.True(File.Exists(c.Lujing("-3/12/a1")));
            Assert.Equal("-3/12/108/2/4", DiKong.QuTanweiJian(Yi.Ding(), 4));
        }
        finally
        {
            // The culture belongs to the thread, which later tests may run on, so it is put back
            // even when an assertion fails.
            CultureInfo.CurrentCulture = jiu;
        }
    }

    /// <summary>
    /// With the collection cleared there is no entry 7 to encode. The save adds one line to the
    /// screen and one to the log, and the file of the earlier save keeps its bytes.
    /// </summary>
    [Fact]
    public void EntrySaveOfAMissingEntryReportsAndKeepsTheOldFile()
    {
        using var c = new CunDangChang();
        c.Shu.ShenbingKu[7] = Yi.Wu(11001);
        c.Dang.CunShenbingWu(7);
        var jiu = File.ReadAllBytes(c.Lujing("0/c7"));
        c.Shu.ShenbingKu.Clear();
        c.Dang.CunShenbingWu(7);
        Assert.Equal(jiu, File.ReadAllBytes(c.Lujing("0/c7")));
        Assert.Single(Hang(c.CuowuWen));
        Assert.Single(c.Log.Lines);
    }

    [Fact]
    public void EntryLoadsKeepWhatIsInMemoryAndKeyRarePetsByTheirOwnPicture()
    {
        using var c = new CunDangChang();
        Yi.Wangge(c.Shu);
        c.Shu.ShenbingKu[7] = Yi.Wu(11001);
        c.Dang.CunShenbingWu(7);
        c.Shu.ShenbingKu[7] = Yi.Wu(11005);
        // The file holds 11001 and memory now holds 11005. The load answers true because the entry
        // is present, but it does not overwrite the live one.
        Assert.True(c.Dang.DuShenbingWu(7));
        Assert.Equal(11005, c.Shu.ShenbingKu[7].Hao);

        // A pet file named b7 whose record holds picture 9 is added under 9.
        c.Shu.ZhenchongKuLie[1][0].ChongKu[7] = Yi.Chong(9);
        c.Dang.CunZhenchongWu([1, 0], 7);
        c.Shu.ZhenchongKuLie[1][0].ChongKu.Clear();
        Assert.True(c.Dang.DuZhenchongWu([1, 0], 7));
        Assert.Equal([9], c.Shu.ZhenchongKuLie[1][0].ChongKu.Keys);

        // An area outside the live grid is reported, and the file stays.
        Directory.CreateDirectory(c.Lujing("7/0"));
        File.Copy(c.Lujing("1/0/b7"), c.Lujing("7/0/b7"));
        Assert.False(c.Dang.DuZhenchongWu([7, 0], 7));
        Assert.Single(Hang(c.CuowuWen));
        Assert.True(File.Exists(c.Lujing("7/0/b7")));
    }

    [Fact]
    public void IndexListingANumberTwiceLoadsItOnce()
    {
        using var c = new CunDangChang();
        Directory.CreateDirectory(c.Lujing("0"));
        File.WriteAllBytes(c.Lujing("0/a12"), Bianma.FromHex("92 a26162 93 03 05 03"));
        JianWenjian(c, "0/c3", "0/c5");
        c.Dang.DuShenbingWei();
        // Number 3 keeps the place of its first mention and the repeat adds nothing, so the order
        // is 3, 5.
        Assert.Equal([3, 5], c.Shu.ShenbingShoucang.XuLie);
    }

    /// <summary>
    /// The load works cell by cell. Cell [0, 1] is not listed, so it keeps the very same object,
    /// including the 4 added above, while the listed cells get new contents. The order comes from
    /// the index and is not sorted, hence 7 before 3.
    /// </summary>
    [Fact]
    public void RarePetIndexReplacesOnlyTheCellsItLists()
    {
        using var c = new CunDangChang();
        Yi.Wangge(c.Shu);
        var jiu = c.Shu.ZhenchongShoucangLie[0][1];
        jiu.Jia(4);
        Directory.CreateDirectory(c.Lujing("0"));
        File.WriteAllBytes(c.Lujing("0/a11"), Bianma.FromHex("92 92 91 91 91 92 07 03 91 92 91 91 01 91 90 a26162"));
        JianWenjian(c, "0/0/b7", "0/0/b3", "1/0/b1");
        c.Dang.DuZhenchongWei();
        Assert.Equal([7, 3], c.Shu.ZhenchongShoucangLie[0][0].XuLie);
        Assert.Same(jiu, c.Shu.ZhenchongShoucangLie[0][1]);
        Assert.Equal([1], c.Shu.ZhenchongShoucangLie[1][0].XuLie);
        Assert.Empty(c.Shu.ZhenchongShoucangLie[1][1].XuLie);
        Assert.Equal("", c.CuowuWen);
    }

    /// <summary>
    /// Cells are replaced as the load goes along and are not rolled back. The first two kinds take
    /// 1 and 2, the third finds no cell, and only then does the load report one line and move the
    /// index aside with its bytes intact.
    /// </summary>
    [Fact]
    public void RarePetIndexWiderThanTheGridReplacesCellsUpToTheMissingOneAndIsKept()
    {
        using var c = new CunDangChang();
        Yi.Wangge(c.Shu);
        Directory.CreateDirectory(c.Lujing("0"));

        // Area 0 lists three kinds; the grid has two.
        var shuju = Bianma.FromHex("92 91 91 93 91 91 01 91 91 02 91 91 03 a26162");
        File.WriteAllBytes(c.Lujing("0/a11"), shuju);
        JianWenjian(c, "0/0/b1", "0/1/b2");
        c.Dang.DuZhenchongWei();
        Assert.Equal([1], c.Shu.ZhenchongShoucangLie[0][0].XuLie);
        Assert.Equal([2], c.Shu.ZhenchongShoucangLie[0][1].XuLie);
        Assert.Single(Hang(c.CuowuWen));
        Assert.Equal(shuju, File.ReadAllBytes(Assert.Single(Directory.GetFiles(c.Lujing("0"), "a11" + DangWenjian.YiKaiZhong + "*"))));
    }

    // The entry files an index lists: a collection keeps only the keys whose files load.
    private static void JianWenjian(CunDangChang c, params string[] lujing)
    {
        // The number after the letter decides the record: 0/0/b7 gets a pet with picture 7, and
        // 0/c3 gets item 11003. The pet's picture has to match its file name, because pets are
        // filed in memory under the picture in the record.
        foreach (string l in lujing)
        {
            string f = c.Lujing(l);
            Directory.CreateDirectory(Path.GetDirectoryName(f)!);
            int tu = int.Parse(Path.GetFileName(f)[1..], System.Globalization.CultureInfo.InvariantCulture);
            File.WriteAllBytes(f, Path.GetFileName(f)[0] == 'b' ? Bianma.U(new ChongDangChu(Yi.Chong(tu))) : Bianma.U(new WuDangChu(Yi.Wu(11000 + tu))));
        }
    }

    /// <summary>
    /// The file is encoded by hand because the NPC saves write nothing. A record saved with Xingbie
    /// true comes back false, while its other checked fields survive. The second load finds 5
    /// already registered, so it answers false with one error line and leaves the file alone.
    /// </summary>
    [Fact]
    public void NpcFileLoadsIntoTheRegistryOnceAndNeverAsMale()
    {
        using var c = new CunDangChang();
        var npc = new NpcXi { Hao = 5, Ming = "张三", Xingbie = true, TuWei = 1, Dengji = 12 };
        Directory.CreateDirectory(c.CunGen);
        File.WriteAllBytes(c.Lujing("N5"), Bianma.U(new NpcDangChu(npc, Yi.Ding())));
        Assert.True(c.Dang.DuNpc(5));
        var du = NpcKong.Shili.NpcLie[5];
        Assert.False(du.Xingbie);
        Assert.Equal(1, du.TuWei);
        Assert.Equal(12, du.Dengji);
        Assert.False(c.Dang.DuNpc(5));
        Assert.Single(Hang(c.CuowuWen));
        Assert.True(File.Exists(c.Lujing("N5")));
    }

    [Fact]
    public void StallFileIsCheckedAgainstItsKeyAndItsEvent()
    {
        using var c = new CunDangChang();
        var z = Yi.Ding();
        // A stall load needs an event at the stall's own index. This single event serves stall 0
        // and leaves stall 3 without one.
        c.Di.QuDiShijian(z).ShijianLie.Add(new Shijian { Ming = "摊位" });
        c.Dang.CunDidianTanweiWu(0, [Yi.Wu(5001), default], z);
        Assert.Equal("-3/12/108/2/0", Bianma.Du<TanweiXiDangChu>(File.ReadAllBytes(c.Lujing("-3/12/108/2/0/a5"))).Zuo);
        Assert.True(c.Dang.DuDiDidianTanweiWu(0, z));

        // The same file under stall 1: another key, so not taken; stall 3 of a location with one event fails aloud.
        Directory.CreateDirectory(c.Lujing("-3/12/108/2/1"));
        File.Copy(c.Lujing("-3/12/108/2/0/a5"), c.Lujing("-3/12/108/2/1/a5"));
        // Stall 1 has no event either, yet nothing is reported, so the key is compared before the
        // event is looked up.
        Assert.False(c.Dang.DuDiDidianTanweiWu(1, z));
        Assert.Equal("", c.CuowuWen);
        // Saving does not ask for an event, so this write succeeds and only the load that follows
        // objects.
        c.Dang.CunDidianTanweiWu(3, [], z);
        Assert.False(c.Dang.DuDiDidianTanweiWu(3, z));
        Assert.Single(Hang(c.CuowuWen));
        Assert.True(File.Exists(c.Lujing("-3/12/108/2/3/a5")));
    }

    /// <summary>
    /// Neither call creates so much as the save root.
    /// </summary>
    [Fact]
    public void NpcSavesWriteNothing()
    {
        using var c = new CunDangChang();
        c.Dang.CunNpc(new NpcXi { Hao = 3 }, Yi.Ding());
        c.Dang.CunZongNpc();
        Assert.False(Directory.Exists(c.CunGen));
    }

    [Fact]
    public void ErrorTextKeepsOnlyItsLastLines()
    {
        using var c = new CunDangChang();
        Directory.CreateDirectory(c.Lujing("0"));
        // Each failed load moves its file aside, so the bad byte has to be written again on every
        // turn. Turns alternate between a14 and a15, and the last index is three times the limit
        // minus one. It is odd, making a15 the newest line, only while the limit is even.
        for (int i = 0; i < 3 * DiKong.CuowuHangShangxian; i++)
        {
            File.WriteAllBytes(c.Lujing("0/a" + (i % 2 == 0 ? "14" : "15")), [0xc1]);
            Assert.False(i % 2 == 0 ? c.Dang.DuZaixianGuoLv() : c.Dang.DuLixianGuoLv());
        }

        var hang = Hang(c.CuowuWen);
        Assert.Equal(DiKong.CuowuHangShangxian, hang.Length);
        Assert.Contains("a15", hang[^1], StringComparison.Ordinal);
        Assert.EndsWith("\n", c.CuowuWen, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each message brings its own closing newline, so the next one can be appended without a
    /// separator, even to an empty text.
    /// </summary>
    [Theory]
    [InlineData("", "x", "x\n")]
    [InlineData("a\nb\n", "c", "a\nb\nc\n")]
    public void ErrorLinesAreAppendedInOrder(string jiu, string xiaoxi, string xin) =>
        Assert.Equal(xin, DiKong.JiaCuowuHang(jiu, xiaoxi));

    /// <summary>
    /// The text ends in a newline, so a plain split would return one empty piece too many. With
    /// empty pieces dropped, a\nb\n counts as two lines, which the tests' line counts rely on.
    /// </summary>
    internal static string[] Hang(string wen) => wen.Split('\n', StringSplitOptions.RemoveEmptyEntries);
}

/// <summary>Small fixtures shared by the save tests.</summary>
internal static class Yi
{
    /// <summary>Block (-3, 12), tile 108, location 2, ground area 0.</summary>
    public static ZuoDing Ding() => new(-40, 170, -3, 12, 108, 2, 0);

    /// <summary>
    /// The number also ends the name, while the picture stays 2 whatever number is passed. Tests
    /// that need to tell items apart must therefore compare Hao or Ming.
    /// </summary>
    public static Wu Wu(int hao) => new() { TouPan = true, Hao = hao, Ming = "剑" + hao, Liang = 1, Pin = 3.5, Gongji = 12.25, TuWei = 2 };

    /// <summary>
    /// Pets differ only in TuWei, since Hao stays 10001. The length constant is written with its
    /// namespace because a bare Chong in an expression would mean this method, not the type.
    /// </summary>
    public static Chong Chong(int tuWei) => new()
    {
        TouPan = true,
        Hao = 10001,
        TuWei = tuWei,
        Ming = "小狼",
        Pin = 4.5,
        Shiwu = new Wu[Game.Core.Chong.ShiwuLiang],
        NeidanZhiLie = [1, 2, 3, 4],
        Shi = 1_700_000_000,
    };

    /// <summary>A rare-pet grid of two areas with two boss kinds each.</summary>
    public static void Wangge(ShuKong shu)
    {
        // Both grids must have the same two-by-two shape, as one holds the pets and the other the
        // index lists of the same cells. Calling this replaces both, so take references to cells
        // afterwards. Area 7 and a third kind in area 0 lie outside it, which the failure tests
        // use.
        shu.ZhenchongKuLie = [[new ShoucangZu { Hao = 1 }, new ShoucangZu { Hao = 2 }], [new ShoucangZu { Hao = 3 }, new ShoucangZu { Hao = 4 }]];
        shu.ZhenchongShoucangLie = [[new Shoucang(), new Shoucang()], [new Shoucang(), new Shoucang()]];
    }

    /// <summary>
    /// Only Shi varies between calls. The item list is new each time, so changing one monster's
    /// list does not touch another's.
    /// </summary>
    public static GuaiXi Guai(double shi) => new()
    {
        Hao = 11001,
        Dengji = 3.9,
        Lei = 2,
        PanDing = 0,
        Ming = "山贼",
        TuWei = 5,
        Shi = shi,
        Pin = 2.5,
        Jieji = 300,
        Bianyi = 2,
        Xue = 1234.5,
        Gongji = 77,
        Gongsu = 1.25,
        WuDangXiLie = [Wu(5001)],
    };
}
