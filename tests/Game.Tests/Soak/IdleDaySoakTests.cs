using System.Diagnostics;
using Wanderer.Engine;
using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.Ui;
using Wanderer.Game.World;
using Xunit.Abstractions;

namespace Wanderer.Game.Tests.Soak;

/// <summary>
/// A new hero left alone for one game day on the headless host, with every loop the start of play
/// starts (autosave, play clock, network time on the local source, eating and pet feeding). Frames are a
/// quarter second long so the day takes 345,600 frames instead of 5.2 million; every wait of the
/// game's loops (1 s, 2 s, 5 s, 60 s, the 0.0112 s animation steps) still resumes on its own frame.
/// </summary>
[Collection(SoakJihe.Mingzi)]
public sealed class IdleDaySoakTests(ITestOutputHelper output)
{
    private const double FrameSeconds = 0.25;
    private const double Hour = 3600;
    private const double Day = 86400;

    /// <summary>Heap growth allowed between the first game hour and the end of the day.</summary>
    private const long MemoryMargin = 2L * 1024 * 1024;

    [Fact]
    public void ANewHeroIdlesADayWithoutFaultsLeaksOrADriftingSave()
    {
        using var game = new SoakGame(FrameSeconds);
        var wall = Stopwatch.StartNew();
        game.Step();
        ShuKong.Shili.MingShuru?.SetTextWithoutNotify("守夜人");
        Game.Ui.JianKong.Shili.KaiYou();
        KaiyouTe? kaiyou = ShuKong.Shili.Kaiyou;
        Assert.NotNull(kaiyou);
        Assert.True(game.StepUntil(() => kaiyou.WanchengPan, 400), "the start of play did not finish");
        ShuKong shu = ShuKong.Shili;
        Assert.Equal("守夜人", shu.ShuJu.Ming);
        double start = shu.ShuJu.ShiYou;
        double GameTime() => shu.ShuJu.ShiYou - start;

        Assert.True(game.StepUntil(() => GameTime() >= Hour, (long)(2 * Hour / FrameSeconds)), "the game clock stands still");
        long afterHour = GC.GetTotalMemory(forceFullCollection: true);
        int gcAfterHour = GC.CollectionCount(0);

        Assert.True(game.StepUntil(() => GameTime() >= Day, (long)(2 * Day / FrameSeconds)), "the game clock fell behind");
        long afterDay = GC.GetTotalMemory(forceFullCollection: true);
        output.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"{game.Frames} frames of {FrameSeconds} s in {wall.Elapsed.TotalSeconds:0.0} s; heap after hour 1 {afterHour / 1024} KiB, after the day {afterDay / 1024} KiB; gen-0 collections during hours 2-24: {GC.CollectionCount(0) - gcAfterHour}; log lines {game.Log.Lines}"));

        // The day ran on the engine clock: the network clock never jumped it ahead to settle time away.
        Assert.InRange(GameTime(), Day, Day + 5);
        Assert.True(GongshiKu.WangluoPan);
        Assert.Equal(0, game.Scene.RoutinesFaulted);
        Assert.Equal(0, game.Scene.HookFaults);
        Assert.True(kaiyou.ShiyouXiancheng!.IsRunning && kaiyou.WangluoXiancheng!.IsRunning);
        Assert.True(game.Log.Problems == 0, string.Join("\n", game.Log.FirstProblems));
        Assert.True(afterDay - afterHour < MemoryMargin, $"the heap grew by {(afterDay - afterHour) / 1024} KiB after the first hour");

        // The last autosave is at most one period old.
        var dang = DangKong.Shili;
        dang.DengHoutai();
        var autosaved = DangBianma.JieMa<ShuDangChu>(File.ReadAllBytes(DangKong.WanjiaLujing() + "/" + DangKong.ShuMing), dang.DangShe);
        Assert.InRange(autosaved.ShiYou, (long)shu.ShuJu.ShiYou - (long)DangKong.XunCunJiange - 2, (long)shu.ShuJu.ShiYou);

        // Saved now and read back by a fresh start, the record is the live one, field for field.
        dang.CunShu();
        double[] zuo = [.. DiKong.Shili.JueseZuo];
        byte[] live = DangBianma.BianMa(Comparable(new ShuDangChu(shu.ShuJu, zuo)), dang.DangShe);
        game.Runner.LoadNow(0);
        Wanderer.Engine.Scene.Current = game.Scene;
        ShuJu loaded = ShuKong.Shili.ShuJu;
        Assert.NotSame(shu.ShuJu, loaded);
        byte[] back = DangBianma.BianMa(Comparable(new ShuDangChu(loaded, [loaded.Zuo[0], loaded.Zuo[1]])), DangKong.Shili.DangShe);
        // As text, so a difference names the field.
        Assert.Equal(MessagePack.MessagePackSerializer.ConvertToJson(live, dang.DangShe), MessagePack.MessagePackSerializer.ConvertToJson(back, dang.DangShe));
        Assert.Equal(live, back);
        Assert.True(game.Log.Problems == 0, string.Join("\n", game.Log.FirstProblems));
    }

    // An empty pet slot is made afresh at every start, with the feeding clock of that start; the
    // clock of a slot without a pet means nothing, so it is left out of the comparison.
    private static ShuDangChu Comparable(ShuDangChu record)
    {
        foreach (var pet in record.ChongLie ?? [])
        {
            if (pet is { TouPan: false })
            {
                pet.Shi = 0;
            }
        }

        return record;
    }
}

/// <summary>
/// The soak measures the whole process's heap, which other tests running beside it would fill: its
/// collection runs alone, after the tests that run side by side.
/// </summary>
[CollectionDefinition(Mingzi, DisableParallelization = true)]
public sealed class SoakJihe
{
    public const string Mingzi = "Soak";
}
