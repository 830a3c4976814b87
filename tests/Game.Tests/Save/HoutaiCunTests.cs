/*
 * Exercises the save queue of c.Dang, which can write a store on a worker instead of within the
 * frame. A test changes live game state, asks for a store with the flag true or through
 * CunShuHoutai, then waits with DengHoutai, steps the host, loads or shuts down, and reads the
 * files back. Many tests replace the hook Wenjian.XieRu, through which the bytes reach the stream,
 * to delay, record or break a write. HoutaiPan tells whether work is still outstanding, and
 * CuowuWen holds the error text. Each test builds its own CunDangChang and disposes it at the end.
 */
using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Save;

/// <summary>Stores whose file work runs off the frame: same bytes, in order, seen by loads, failures reported.</summary>
public class HoutaiCunTests
{
    /// <summary>
    /// Path inside the save folder; the 0 before a6 is the DimianWei of the key, and the shutdown
    /// tests below put other numbers in its place.
    /// </summary>
    private const string DimianLujing = "-3/12/108/2/0/a6";

    /// <summary>
    /// Each row pairs a store call with the file it writes; the flag chooses between writing at
    /// once and queueing. The player record has two methods instead of a flag, hence the branch.
    /// </summary>
    public static TheoryData<string, Action<CunDangChang, bool>, string> Cun() => new()
    {
        { "ground area", (c, houtai) => c.Dang.CunDiDidianDimianXi(Yi.Ding(), houtai), DimianLujing },
        { "tile", (c, houtai) => c.Dang.CunDiFaxianXi(Yi.Ding(), houtai), "-3/12/108/a2" },
        { "player record", (c, houtai) => { if (houtai) { c.Dang.CunShuHoutai(); } else { c.Dang.CunShu(); } }, "0/a" },
    };

    /// <summary>
    /// Changes memory alone: the slot reaches a file once a store is asked for, so callers can
    /// queue a store and then change the slot again.
    /// </summary>
    private static void FangWu(CunDangChang c, int hao, int wei = 0)
    {
        var qu = c.Di.QuDimianXi(Yi.Ding());
        qu.WuLie[wei] = Yi.Wu(hao) with { ShiYou = 1_700_086_400 };
    }

    [Theory]
    [MemberData(nameof(Cun))]
    public void OffTheFrameTheFileGetsTheSameBytes(string ming, Action<CunDangChang, bool> cun, string lujing)
    {
        using var c = new CunDangChang();
        FangWu(c, 13001, 5);
        FangWu(c, 12001, 83);
        c.Di.QuFaxianXi(Yi.Ding()).DidianXiLie.Add(new DidianXi { Ming = "道路", Lei = 100, Dengji = 2, GuaiLiang = 4 });
        cun(c, false);
        var tongbu = File.ReadAllBytes(c.Lujing(lujing));
        // Without this the second read could find the file of the first store and pass though the
        // queued one wrote nothing.
        File.Delete(c.Lujing(lujing));

        cun(c, true);
        c.Dang.DengHoutai();

        Assert.Equal(tongbu, File.ReadAllBytes(c.Lujing(lujing)));
        Assert.Equal("", c.CuowuWen);
        Assert.False(c.Dang.HoutaiPan, ming);
    }

    [Fact]
    public void AQueuedPlayerRecordHoldsTheStateItWasAskedWithNotLaterChanges()
    {
        using var c = new CunDangChang();
        var s = c.Shu.ShuJu;
        s.JiShangLie[0] = 7;
        s.ChongShangLie[0] = 3;
        s.BaoWuLie[0] = Yi.Wu(13001);

        // A write ahead of it holds the worker, so the record is encoded only after the changes below.
        using var zha = new ManualResetEventSlim(false);
        c.Dang.Wenjian.XieRu = (liu, shuju) =>
        {
            // The time limit keeps a failing test from blocking the worker forever. The event
            // stays set once released, so the second write passes straight through.
            zha.Wait(TimeSpan.FromSeconds(30));
            liu.Write(shuju);
        };
        c.Dang.CunDiDidianDimianXi(Yi.Ding(), true);
        c.Dang.CunShuHoutai();
        s.JiShangLie[0] = 8;
        s.ChongShangLie[0] = 4;
        // The slot gets another item while the first item stays untouched, so this checks that the
        // array was copied when the store was asked for.
        s.BaoWuLie[0] = Yi.Wu(13002);
        zha.Set();
        c.Dang.DengHoutai();

        var jilu = Bianma.Du<ShuDangChu>(File.ReadAllBytes(c.Lujing("0/a")));
        Assert.Equal((7, 3, 13001), (jilu.JiShangLie![0], jilu.ChongShangLie![0], jilu.BaoWuLie![0]!.Hao));
        Assert.Equal("", c.CuowuWen);
    }

    [Fact]
    public void TheAutosaveWritesOffTheFrameTheRecordBeforeTheTilesThatWaitedForIt()
    {
        using var c = new CunDangChang();
        c.Di.QuFaxianXi(Yi.Ding()).Jindu = 10;
        // Remembers the thread that runs the frames, so that the hook can tell whether a write
        // happened on it.
        int zhen = Environment.CurrentManagedThreadId;
        var xie = new System.Collections.Concurrent.ConcurrentQueue<(string Lujing, bool ZhenShang)>();
        c.Dang.Wenjian.XieRu = (liu, shuju) =>
        {
            // The stream's name is that of a temporary file, which is why the expected paths below
            // carry the suffix. The hook runs on the worker, hence the concurrent queue.
            xie.Enqueue((Path.GetRelativePath(c.CunGen, ((FileStream)liu).Name), Environment.CurrentManagedThreadId == zhen));
            liu.Write(shuju);
        };
        // This leaves the tile waiting for the next player record, and the autosave started below
        // brings that record. The order matters on disk: 0/a has to come first.
        c.Dang.CunDiFaxianXiSuiShu(Yi.Ding());
        c.Dang.KaiXunCunShu();
        c.Host.AdvanceSeconds(DangKong.XunCunShouCi + 0.05);
        c.Dang.DengHoutai();

        Assert.Equal(
            [("0/a" + DangWenjian.LinShiHouzhui, false), ("-3/12/108/a2" + DangWenjian.LinShiHouzhui, false)],
            xie.ToArray());
        Assert.Equal("", c.CuowuWen);
        Assert.False(c.Dang.HoutaiPan);
    }

    [Fact]
    public void QueuedStoresLandInOrderAndALoadRightAfterSeesTheLast()
    {
        using var c = new CunDangChang();
        for (int n = 0; n < 6; n++)
        {
            FangWu(c, 13001 + n);
            c.Dang.CunDiDidianDimianXi(Yi.Ding(), true);
        }

        // The load does not wait for a frame: it finds the last of the six stores in the file.
        c.Di.QuDidianJi(Yi.Ding()).DimianKu.Clear();
        // The area was just cleared from DimianKu, so 13006 in the slot has to come from the file,
        // after the stores of 13001 to 13005. HoutaiPan being false afterwards shows that the load
        // emptied the queue itself.
        Assert.True(c.Dang.DuDiDidianDimianXi(Yi.Ding()));

        Assert.Equal(13006, c.Di.QuDimianXi(Yi.Ding()).WuLie[0].Hao);
        Assert.False(c.Dang.HoutaiPan);
        Assert.Empty(Directory.GetFiles(c.CunGen, "*" + DangWenjian.LinShiHouzhui, SearchOption.AllDirectories));
    }

    [Fact]
    public void ASyncStoreAfterQueuedOnesIsNotOverwrittenByThem()
    {
        using var c = new CunDangChang();
        FangWu(c, 13001);
        c.Dang.CunDiDidianDimianXi(Yi.Ding(), true);
        FangWu(c, 13002);
        c.Dang.CunDiDidianDimianXi(Yi.Ding(), true);
        FangWu(c, 13003);
        // Without the flag the store is synchronous. The wait after it gives any queued write
        // still under way the chance to land, so an overwrite by 13001 or 13002 would be seen.
        c.Dang.CunDiDidianDimianXi(Yi.Ding());
        c.Dang.DengHoutai();

        var jilu = Bianma.Du<DimianXiDangChu>(File.ReadAllBytes(c.Lujing(DimianLujing)));
        Assert.Equal(13003, jilu.WuLie![0]!.Hao);
    }

    [Fact]
    public void AFailedWriteIsReportedOnTheMainThreadAndTheNextGoodOneClearsTheNotice()
    {
        using var c = new CunDangChang();
        FangWu(c, 13001);
        c.Dang.CunDiDidianDimianXi(Yi.Ding());
        // Kept to prove that a failed write leaves the last good file in place; the item is
        // changed to 13002 afterwards so that the two states differ.
        var jiu = File.ReadAllBytes(c.Lujing(DimianLujing));
        c.Dang.Wenjian.XieRu = (_, _) => throw new IOException("disk full");
        FangWu(c, 13002);

        c.Dang.CunDiDidianDimianXi(Yi.Ding(), true);

        // Nothing is said from the worker: the outcome waits for a frame.
        Assert.Equal("", c.CuowuWen);
        Assert.True(c.Dang.HoutaiPan);
        // The worker may wait a while for a thread on a busy machine: frames go on until it has ended.
        var bis = System.Diagnostics.Stopwatch.StartNew();
        // Stepping the host is what delivers the outcome on the main thread; the limit ends the
        // loop if it never arrives.
        while (c.Dang.HoutaiPan && bis.Elapsed < TimeSpan.FromSeconds(60))
        {
            c.Host.Step();
        }

        Assert.False(c.Dang.HoutaiPan, "the failure never came back");
        Assert.Contains(DimianLujing + ": disk full", c.CuowuWen, StringComparison.Ordinal);
        Assert.True(c.Dang.CunShibaiPan);
        Assert.Equal(jiu, File.ReadAllBytes(c.Lujing(DimianLujing)));

        c.Dang.Wenjian.XieRu = (liu, shuju) => liu.Write(shuju);
        c.Dang.CunDiDidianDimianXi(Yi.Ding(), true);
        c.Dang.DengHoutai();
        Assert.False(c.Dang.CunShibaiPan);
        Assert.Equal(13002, Bianma.Du<DimianXiDangChu>(File.ReadAllBytes(c.Lujing(DimianLujing))).WuLie![0]!.Hao);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATileRecordThatCannotBeBuiltIsReportedLikeAFailedSaveAndLeavesTheFileAsItWas(bool houtai)
    {
        using var c = new CunDangChang();
        var faxian = c.Di.QuFaxianXi(Yi.Ding());
        faxian.DidianXiLie.Add(new DidianXi { Ming = "道路", Lei = 100, Dengji = 2, GuaiLiang = 4 });
        c.Dang.CunDiFaxianXi(Yi.Ding());
        var jiu = File.ReadAllBytes(c.Lujing("-3/12/108/a2"));

        // A place the record cannot take: building the record throws before anything is queued.
        faxian.DidianXiLie.Add(null!);
        // The record is built on the calling thread in both modes, so the error can be checked at
        // once, without a frame or a wait, and nothing is left outstanding.
        c.Dang.CunDiFaxianXi(Yi.Ding(), houtai);

        Assert.Contains("-3/12/108/a2: ", c.CuowuWen, StringComparison.Ordinal);
        Assert.False(c.Dang.HoutaiPan);
        Assert.Equal(jiu, File.ReadAllBytes(c.Lujing("-3/12/108/a2")));
    }

    [Fact]
    public void TheEndOfTheProcessWaitsForWritesStillQueued()
    {
        using var c = new CunDangChang();
        // A slow disk: the queue is still busy when the window is closed.
        c.Dang.Wenjian.XieRu = (liu, shuju) =>
        {
            Thread.Sleep(150);
            liu.Write(shuju);
        };
        for (int n = 0; n < 4; n++)
        {
            // Each pass uses its own DimianWei and so its own file; a write lost at shutdown
            // cannot be hidden by a later one.
            var z = Yi.Ding();
            z.DimianWei = n;
            c.Di.QuDimianXi(z).WuLie[0] = Yi.Wu(13001 + n);
            c.Dang.CunDiDidianDimianXi(z, true);
        }

        // Has to block until the four slow writes are done, because the files are read immediately
        // afterwards.
        c.Dang.DengJieshu();

        for (int n = 0; n < 4; n++)
        {
            var jilu = Bianma.Du<DimianXiDangChu>(File.ReadAllBytes(c.Lujing($"-3/12/108/2/{n}/a6")));
            Assert.Equal(13001 + n, jilu.WuLie![0]!.Hao);
        }
    }

    [Fact]
    public void UnloadingTheSceneFinishesTheQueuedWrites()
    {
        using var c = new CunDangChang();

        // Enough writes that the queue is still busy when the scene goes.
        for (int ci = 0; ci < 40; ci++)
        {
            for (int n = 0; n < DiKong.DimianQuLiang; n++)
            {
                var z = Yi.Ding();
                z.DimianWei = n;
                c.Di.QuDimianXi(z).WuLie[0] = Yi.Wu(13001 + n + ci);
                c.Dang.CunDiDidianDimianXi(z, true);
            }
        }

        c.Host.Scene.Unload();

        for (int n = 0; n < DiKong.DimianQuLiang; n++)
        {
            var jilu = Bianma.Du<DimianXiDangChu>(File.ReadAllBytes(c.Lujing($"-3/12/108/2/{n}/a6")));
            // The last round has ci = 39, so area 2 must hold 13001 + 2 + 39 = 13042; a smaller
            // number would mean that later writes were dropped.
            Assert.Equal(13001 + n + 39, jilu.WuLie![0]!.Hao);
        }
    }
}
