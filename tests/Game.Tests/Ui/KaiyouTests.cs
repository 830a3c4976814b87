/*
 * Drives the start of play on a headless host: a name is typed, start is clicked, frames are
 * stepped until Kaiyou.WanchengPan, and the state is read. Covered are the swap of the two screens
 * by scale, the loops that begin after it, the choices carried over from the start screen, and
 * whether a save is kept, deleted or found again. Saves are written in the background, so
 * DengHoutai or ChongQi must come before a test relies on the file.
 */
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Core;
using Wanderer.Game.Save;

namespace Wanderer.Game.Tests.Ui;

public class KaiyouTests
{
    [Fact]
    public void StartShrinksTheCharacterScreenBuildsTheGameScreenAndStartsTheLoops()
    {
        using var j = KaiyouJiaju.Xin();
        // Mubiao[0] is the screen that leaves and Mubiao[1] the one that takes its place.
        var juese = j.Kaiyou.Mubiao[0]!;
        var youxi = j.Kaiyou.Mubiao[1]!;
        Assert.True(youxi.Rect.LocalScale.X < 0.001f, "the game screen waits shrunk to nothing");

        j.DaMing("张三");
        j.DianKaishi();
        j.DengKaishi();

        Assert.False(juese.ActiveSelf);
        // The final scale has z at 0, so a comparison with a vector of three ones would fail.
        Assert.Equal(new Vector3(1f, 1f, 0f), youxi.Rect.LocalScale);
        Assert.Equal("张三", j.Shu.ShuJu.Ming);
        Assert.Equal("张三", j.Shu.MingZi!.Content);
        Assert.Equal("18岁", j.Shu.NianlingWen!.Content);
        Assert.Equal("0品", j.Shu.DengjiWen!.Content);
        Assert.False(string.IsNullOrEmpty(j.Shu.XueWen!.Content));
        Assert.True(j.Kaiyou.ShiyouXiancheng!.IsRunning);
        Assert.True(j.Kaiyou.WangluoXiancheng!.IsRunning);
        // A fresh record has no full tick banked in ShiJiasu, so the acceleration loop stays
        // unstarted.
        Assert.Null(j.Kaiyou.JiasuXiancheng);

        // The hero's map icon is the male figure's, the start screen's default.
        Assert.Equal(j.Shu.WuYangKu[ShuKong.NanTubiaoHao].TubiaoZhiLie, j.Shu.WuYangKu[ShuKong.DituTubiaoHao].TubiaoZhiLie);
        Assert.Equal(0, j.Host.Scene.RoutinesFaulted);
        Assert.Equal(0, j.Host.Scene.HookFaults);
    }

    [Fact]
    public void TheAnimationTakesFortyTwoStepsAndEndsExactlyAtScaleOne()
    {
        using var j = KaiyouJiaju.Xin();
        var youxi = j.Kaiyou.Mubiao[1]!;
        var juese = j.Kaiyou.Mubiao[0]!;
        j.Kaiyou.YunXing();

        // Step 0 of the shrink is written at once, at full size.
        Assert.Equal(1f, juese.Rect.LocalScale.X);
        int zhen = 0;
        // The cap of 200 frames keeps a sequence that never ends from hanging the test; the count
        // below then fails instead.
        while (!j.Kaiyou.WanchengPan && zhen < 200)
        {
            j.Host.Step();
            zhen++;
        }

        // 42 waits of 0.0112 s each resume on the next 60 Hz frame, plus the last frame's wait.
        Assert.Equal(43, zhen);
        // Compared exactly, since a scale summed up from fractions could stop a rounding error
        // short of 1.
        Assert.Equal(1f, youxi.Rect.LocalScale.X);
        Assert.Equal(1f, youxi.Rect.LocalScale.Y);
    }

    [Fact]
    public void PressingStartAgainDoesNothing()
    {
        using var j = KaiyouJiaju.Xin();
        j.Shu.ChongkaiShu();
        j.DianKaishi();
        // Compared by reference later on, so a start that replaced Xie by an equal object would
        // still be noticed.
        var xie = j.Kaiyou.Xie;

        // Pressed again while the animation runs, and again once the game runs.
        j.Shu.KaiYouShu();
        Assert.Same(xie, j.Kaiyou.Xie);
        j.DengKaishi();
        var shizhong = j.Kaiyou.ShiyouXiancheng;
        // The save must be on disk before the second start; otherwise the last check would have no
        // file to lose.
        j.Host.AdvanceSeconds(1.5);
        // Waits for the background writes. Without this the file might not be there yet when it is
        // looked for.
        DangKong.Shili.DengHoutai();
        string cun = DangKong.WanjiaLujing() + "/" + DangKong.ShuMing;
        Assert.True(File.Exists(cun), "the autosave wrote the record");

        j.DianKaishi();
        j.Shu.KaiYouShu();
        Assert.Same(xie, j.Kaiyou.Xie);
        Assert.Same(shizhong, j.Kaiyou.ShiyouXiancheng);
        Assert.True(File.Exists(cun), "a second start must not delete the save under the running game");
    }

    [Fact]
    public void StartAfterARestartDeletesTheSaveFolderBeforeTheSequenceBegins()
    {
        using var j = KaiyouJiaju.Xin();
        // The first run serves to leave a save behind: 1.5 seconds give the autosave its turn, and
        // ChongQi finishes the queue before it boots again.
        j.DianKaishi();
        j.DengKaishi();
        j.Host.AdvanceSeconds(1.5);
        j.ChongQi();
        Assert.True(j.Shu.YouCunWu!.ActiveSelf);

        // A file that is no part of the hero's record. If it is gone later, the whole folder was
        // removed and not just the record written over.
        string jiu = Path.Combine(j.Shu.CunLujing, "jiu.txt");
        File.WriteAllText(jiu, "left from the old hero");
        j.Host.Click(j.Jiedian("ShanShu"));
        Assert.True(j.Shu.ShanShuPan);
        Assert.True(File.Exists(jiu), "the restart itself deletes nothing");

        // Called directly and checked with no frame stepped in between: the folder is gone by the
        // time the call returns, so the deletion cannot hit what the new run saves.
        j.Shu.KaiYouShu();
        Assert.False(Directory.Exists(j.Shu.CunLujing));
        j.DengKaishi();
        j.Host.AdvanceSeconds(1.5);
        DangKong.Shili.DengHoutai();
        Assert.True(File.Exists(DangKong.WanjiaLujing() + "/" + DangKong.ShuMing), "the next autosave writes a fresh save");
        Assert.False(File.Exists(jiu));
    }

    [Theory]
    [InlineData(0.0, false)]
    [InlineData(0.9, false)]
    [InlineData(1.0, true)]
    [InlineData(30.0, true)]
    public void TheAccelerationLoopStartsOnlyWithATickBanked(double shiJiasu, bool qi)
    {
        using var j = KaiyouJiaju.Xin();
        // Set before YunXing because the start sequence reads it to decide on the loop. 0.9 is
        // less than one tick and starts nothing; 1.0 is just enough.
        j.Shu.ShuJu.ShiJiasu = shiJiasu;
        j.Kaiyou.YunXing();
        j.DengKaishi();
        Assert.Equal(qi, j.Kaiyou.JiasuXiancheng is not null);
        // JiasuXianPan is the reverse of the loop: it is true after a start that left the loop
        // out.
        Assert.Equal(!qi, j.Shu.JiasuXianPan);
    }

    /// <summary>
    /// Fewer than two characters give the default name, and a thirteenth is dropped. Tags count as
    /// plain characters: the 16 of the last case are cut to 12, in the middle of the colour code.
    /// </summary>
    [Theory]
    [InlineData("", "时空行者")]
    [InlineData("甲", "时空行者")]
    [InlineData("甲乙", "甲乙")]
    [InlineData("一二三四五六七八九十壹贰", "一二三四五六七八九十壹贰")]
    [InlineData("一二三四五六七八九十壹贰叁", "一二三四五六七八九十壹贰")]
    [InlineData("<b>李</b>", "<b>李</b>")]
    [InlineData("<color=#FF0000>红", "<color=#FF00")]
    public void TheTypedNameIsTakenFromTwoCharactersKeptToTwelveAndShownAsWritten(string da, string ming)
    {
        using var j = KaiyouJiaju.Xin();
        j.DaMing(da);
        j.DianKaishi();
        j.DengKaishi();

        Assert.Equal(ming, j.Shu.ShuJu.Ming);
        Assert.Equal(ming, KaiyouJiaju.XianShi(j.Shu.MingZi!));
        // A run with a colour would mean that a tag in the name was obeyed as markup instead of
        // being drawn.
        Assert.All(j.Shu.MingZi!.Runs, r => Assert.Null(r.Color));
    }

    [Fact]
    public void TheFemaleChoiceGivesTheFemaleMapIconAtStart()
    {
        using var j = KaiyouJiaju.Xin();
        j.Host.Click(j.Jiedian("Nv"));
        Assert.True(j.Shu.ShuJu.XingbiePan);
        var jiu = j.Shu.WuYangKu[ShuKong.DituTubiaoHao].TubiaoZhiLie;
        // Choosing the figure leaves the map icon as it was; the icon changes only with the start
        // below.
        Assert.NotEqual(j.Shu.WuYangKu[ShuKong.NvTubiaoHao].TubiaoZhiLie, jiu);

        j.DianKaishi();
        // There is no DengKaishi before this check, so the icon must already be set when the click
        // returns, while the animation is still to run.
        Assert.Equal(j.Shu.WuYangKu[ShuKong.NvTubiaoHao].TubiaoZhiLie, j.Shu.WuYangKu[ShuKong.DituTubiaoHao].TubiaoZhiLie);
    }

    [Fact]
    public void ARunThatStartsAndAutosavesIsFoundOnTheNextBoot()
    {
        using var j = KaiyouJiaju.Xin();
        Assert.True(j.Shu.WuCunWu!.ActiveSelf);
        j.DaMing("王五");
        j.DianKaishi();
        // Ten seconds outlast the start sequence, which takes under one, and leave time for an
        // autosave.
        j.Host.AdvanceSeconds(10);
        DangKong.Shili.DengHoutai();
        Assert.True(File.Exists(DangKong.WanjiaLujing() + "/" + DangKong.ShuMing));

        j.ChongQi();
        Assert.True(j.Shu.YouCunWu!.ActiveSelf);
        Assert.False(j.Shu.ChuangjianKuang!.ActiveSelf);
        Assert.False(j.Shu.WuCunWu!.ActiveSelf);
        // Read before start is pressed: the boot itself loads the record and fills the labels.
        Assert.Equal("王五", j.Shu.ShuJu.Ming);
        Assert.Equal("王五", j.Shu.JueseWenLie[0]!.Content);
        Assert.Equal("男", j.Shu.JueseWenLie[1]!.Content);
        Assert.Equal("18岁", j.Shu.JueseWenLie[2]!.Content);
    }
}
