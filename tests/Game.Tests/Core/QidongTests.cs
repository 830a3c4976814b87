/*
 * Boots the whole game scene headless through QidongJiaju and checks what the boot leaves behind:
 * the start screen, the hero's data, the template maps, the folders on disk and the log. Xin()
 * makes a temporary data root and Qidong() boots over it; a second Qidong() reloads the scene in
 * the same host over the same folders, which stands for a restart. The save tests change the hero
 * in memory, write through DangKong.Shili, may damage the file, and boot again. Controllers are
 * reached through static Shili members that a reboot replaces, so j.Shu has to be read again after
 * it.
 */
using System.Text.Json.Nodes;
using MessagePack;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Content;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Save;
using Wanderer.Game.Tests.Content;

namespace Wanderer.Game.Tests.Core;

public class QidongTests
{
    [Fact]
    public void WithoutAnySaveTheBootEndsOnTheNewGameScreen()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu;

        Assert.True(shu.WuCunWu!.ActiveSelf);
        Assert.False(shu.YouCunWu!.ActiveSelf);
        Assert.True(shu.ChuangjianKuang!.ActiveSelf);
        Assert.False(shu.ShanShuPan);

        var s = shu.ShuJu;
        Assert.Equal("时空行者", s.Ming);
        Assert.Equal(99, s.Xue);
        // The capacity number and the array length must agree; the slots exist from the start, and
        // only their TouPan flag tells a filled one from an empty one.
        Assert.Equal(240, s.BaogeLiang);
        Assert.Equal(240, s.BaoWuLie.Length);
        Assert.True(s.BaoWuLie[0].TouPan);
        Assert.Equal(1001, s.BaoWuLie[0].Hao);
        // Empty slots are entries with TouPan false, not nulls, as the check reads the flag on
        // each of them.
        Assert.All(s.BaoWuLie.Skip(1), w => Assert.False(w.TouPan));
        Assert.True(s.ChongLie[0].TouPan);
        Assert.Equal(10001, s.ChongLie[0].Hao);
        Assert.All(s.ChongLie.Skip(1), c => Assert.False(c.TouPan));
        Assert.Equal([-1, -1], s.ChongShangLie);
        Assert.All(s.JiShangLie, x => Assert.Equal(-1, x));
        Assert.Equal(s.ShiYou, s.TansuoShi);
        // Nianling is ShiYou cut down to the start of its day of 86400 seconds: 1,000,000 would
        // give 11 full days, so 950,400.
        Assert.Equal(Math.Floor(s.ShiYou / 86400) * 86400, s.Nianling);
        Assert.Equal("test-device", s.Shebeihao);

        Assert.Equal(j.CunGen, shu.CunLujing);
        Assert.Contains(j.CunGen + "\n", shu.CuowuWen!.Content);
        Assert.True(j.Log.Contains(j.CunGen));
        Assert.Equal(60, j.Scene.Time.TargetFrameRate);
        Assert.True(j.Scene.Time.ScreenNeverSleeps);

        // The booted scene waits on the character screen: frames run without faults.
        j.Host!.StepFrames(30);
        // Faults in hooks and routines are counted by the scene, so stepping the frames is not
        // enough: the counters must be read to notice one.
        Assert.Equal(0, j.Scene.HookFaults);
        Assert.Equal(0, j.Scene.RoutinesFaulted);
    }

    [Fact]
    public void WithASaveTheBootLoadsItAndShowsTheSavedHero()
    {
        using var j = QidongJiaju.Xin().Qidong();
        j.Shu.ShuJu.Ming = "李四";
        j.Shu.ShuJu.Xue = 12;
        // Ownership of index 3 and the piece stored at index 3 are kept apart, so both are set
        // here before saving.
        j.Shu.BaojiaShoucang.Jia(3);
        j.Shu.BaojiaKu[3] = new Wu { TouPan = true, Hao = ZhuangKong.BaojiaNanMuHao, TuWei = 3 };
        // The hero record, the set of owned indexes and the single piece are written by three
        // separate calls; the next boot can only bring back what these put on disk.
        DangKong.Shili.CunShu();
        DangKong.Shili.CunBaojiaWei();
        DangKong.Shili.CunBaojiaWu(3);

        // The reboot registers a new ShuKong, so the name and health checked below have to come
        // from the files and not from the objects changed above.
        j.Qidong();

        var shu = j.Shu;
        Assert.False(shu.ChuangjianKuang!.ActiveSelf);
        Assert.True(shu.YouCunWu!.ActiveSelf);
        Assert.False(shu.WuCunWu!.ActiveSelf);
        Assert.Equal("李四", shu.ShuJu.Ming);
        Assert.Equal(12, shu.ShuJu.Xue);
        Assert.True(shu.BaojiaShoucang.Han(3));
        Assert.Equal(0, j.Scene.HookFaults);
    }

    [Fact]
    public void ASaveThatCannotBeReadEndsOnTheNewGameScreenAndIsKept()
    {
        using var j = QidongJiaju.Xin().Qidong();
        j.Shu.ShuJu.Ming = "李四";
        DangKong.Shili.CunShu();
        // Single() also checks that CunShu wrote exactly one file under the save root; a second
        // one would make it throw.
        string file = Directory.EnumerateFiles(j.CunGen, "*", SearchOption.AllDirectories).Single();
        // The first ten bytes leave a record that is cut off rather than empty. The range throws
        // if the record is ever shorter than that.
        byte[] damaged = File.ReadAllBytes(file)[..10];
        File.WriteAllBytes(file, damaged);

        j.Qidong();

        Assert.True(j.Shu.WuCunWu!.ActiveSelf);
        Assert.False(j.Shu.YouCunWu!.ActiveSelf);
        Assert.Equal("时空行者", j.Shu.ShuJu.Ming);
        // The search covers the whole data root and compares bytes, because the boot renames both
        // the record and its save root, so neither the old path nor the old name would find it.
        Assert.Contains(Directory.EnumerateFiles(j.Gen, "*", SearchOption.AllDirectories), f => File.ReadAllBytes(f).SequenceEqual(damaged));
    }

    [Fact]
    public void ASaveMovedAsideIsAnnouncedInChineseWithTheNameItWasKeptUnder()
    {
        using var j = QidongJiaju.Xin().Qidong();
        Assert.Equal("暂无存档 · 创建一位新的行者", j.Shu.WuCunWen!.Content);
        DangKong.Shili.CunShu();
        string file = Directory.EnumerateFiles(j.CunGen, "*", SearchOption.AllDirectories).Single();
        File.WriteAllText(file, "not a save");

        j.Qidong();

        // The record is kept aside inside its save root, and the root is kept whole beside the new one.
        string root = Assert.Single(Directory.GetDirectories(j.Gen, "data1.huai-*"));
        // The moved root holds the one record and nothing else, otherwise Single() throws.
        string kept = Path.GetFileName(Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Single());
        // Two renames happen: the record "a" gets a ".huai-" suffix inside its root, and the root
        // "data1" gets one of its own.
        Assert.StartsWith("a.huai-", kept, StringComparison.Ordinal);
        Assert.True(j.Shu.WuCunWu!.ActiveSelf);
        // The player's notice names the moved root, while ShuYiKaiMing holds the new name of the
        // record file inside it.
        Assert.Equal("旧存档无法读取，已整个留存于 " + Path.GetFileName(root) + "\n新的行者另起存档", j.Shu.WuCunWen!.Content);
        Assert.Equal(kept, DangKong.Shili.ShuYiKaiMing);
    }

    /// <summary>
    /// Both ways of saving must treat the marker alike: false saves directly, true goes through the
    /// queue.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissingMarkerOfTheDataFolderIsWrittenByTheNextSaveThatWorks(bool houtai)
    {
        using var j = QidongJiaju.Xin().Qidong();
        string marker = Path.Combine(j.Gen, Wanderer.Engine.Platform.DataRoot.MarkerName);
        // A boot alone does not write the marker, so its later appearance can be credited to a
        // save.
        Assert.False(File.Exists(marker));
        var dang = DangKong.Shili;

        // The autosave's write goes through the save queue; the others write at once.
        void Cun()
        {
            if (houtai)
            {
                // The queued save returns before its write is known to be done; without DengHoutai
                // the file checks after Cun() would race with it.
                dang.CunShuHoutai();
                dang.DengHoutai();
            }
            else
            {
                dang.CunShu();
            }
        }

        // A save that fails writes no marker either: the disk is still full.
        Directory.CreateDirectory(Path.Combine(j.CunGen, "0", "a"));
        // A directory now occupies the path of the record file, so neither way can write it. The
        // direct save throws to its caller, while the queued one returns and reports the failure
        // through CunShibaiPan.
        if (houtai)
        {
            Cun();
            Assert.True(dang.CunShibaiPan);
        }
        else
        {
            Assert.ThrowsAny<Exception>(Cun);
        }

        Assert.False(File.Exists(marker));

        // This delete is not recursive, so it would throw if the failed save had left anything
        // inside the directory.
        Directory.Delete(Path.Combine(j.CunGen, "0", "a"));
        Cun();
        Assert.True(File.Exists(marker));
        Assert.Single(j.Log.Lines, l => l.Message.Contains("marker", StringComparison.Ordinal));

        // A further save finds the marker present and must not log about it again, so the count
        // stays at one.
        Cun();
        Assert.Single(j.Log.Lines, l => l.Message.Contains("marker", StringComparison.Ordinal));
    }

    [Fact]
    public void ANewHeroAfterAnUnreadableRecordWritesNothingOverTheOldHerosFiles()
    {
        using var j = QidongJiaju.Xin().Qidong();
        j.Shu.ShuJu.Ming = "李四";
        j.Shu.ShenbingShoucang.Jia(3);
        j.Shu.ShenbingKu[3] = new Wu { TouPan = true, Hao = ZhuangKong.ShenbingMuHao, TuWei = 3 };
        DangKong.Shili.CunShu();
        DangKong.Shili.CunShenbingWei();
        DangKong.Shili.CunShenbingWu(3);
        DangKong.Shili.CunJiluZuo();
        // Only the hero record is spoiled; the collection files beside it stay readable and are
        // the ones a new hero could overwrite.
        File.WriteAllText(Path.Combine(j.CunGen, "0", "a"), "not a save");
        // Contents are keyed by path relative to the save root, so they can still be compared once
        // that root has been renamed.
        var old = Directory.EnumerateFiles(j.CunGen, "*", SearchOption.AllDirectories)
            .ToDictionary(f => Path.GetRelativePath(j.CunGen, f), File.ReadAllBytes);

        j.Qidong();
        Assert.True(j.Shu.WuCunWu!.ActiveSelf);
        j.Shu.KaiYouShu();
        // Creating the hero takes many frames. WanchengPan is checked before the saves below, so
        // they are made for a finished hero.
        j.Host!.StepFrames(600);
        Assert.True(j.Shu.Kaiyou!.WanchengPan);
        // These write the same kinds of record the old hero had, and would land on his files if
        // both shared a root.
        DangKong.Shili.CunShu();
        DangKong.Shili.CunShenbingWei();

        string kept = Assert.Single(Directory.GetDirectories(j.Gen, "data1.huai-*"));
        var now = Directory.EnumerateFiles(kept, "*", SearchOption.AllDirectories)
            .ToDictionary(f => Path.GetRelativePath(kept, f), File.ReadAllBytes);
        Assert.Equal(old.Count, now.Count);
        // Each old file must match exactly one kept file with equal bytes, under the same relative
        // path. Only "0/a" may instead match a name starting with "0/a.huai-". Together with the
        // equal counts this rules out lost and added files.
        Assert.All(old, f => Assert.Equal(f.Value, now.Single(n => n.Key == f.Key || (f.Key == Path.Combine("0", "a") && n.Key.StartsWith(Path.Combine("0", "a.huai-"), StringComparison.Ordinal))).Value));

        // The new hero lives in a save root of its own, with an empty collection.
        Assert.True(File.Exists(Path.Combine(j.CunGen, "0", "a")));
        Assert.False(File.Exists(Path.Combine(j.CunGen, "0", "c3")));
        Assert.Equal(0, j.Shu.ShenbingShoucang.Liang());
    }

    [Fact]
    public void EveryStartEmptiesTheDataFolderAndKeepsTheSaveFolder()
    {
        // The root is left unbooted so that the files below are in place before the first start.
        using var j = QidongJiaju.Xin();
        Directory.CreateDirectory(Path.Combine(j.Chijiu, "cache"));
        File.WriteAllText(Path.Combine(j.Chijiu, "cache", "old.bin"), "x");
        Directory.CreateDirectory(j.CunGen);
        File.WriteAllText(Path.Combine(j.CunGen, "keep.txt"), "mine");

        j.Qidong();

        // Passes whether the boot removes the data folder or leaves it there empty.
        Assert.False(Directory.Exists(j.Chijiu) && Directory.EnumerateFileSystemEntries(j.Chijiu).Any());
        Assert.Equal("mine", File.ReadAllText(Path.Combine(j.CunGen, "keep.txt")));
    }

    [Fact]
    public void TheRarePetAreasGetTheirTabsAndIndexes()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu;
        var zhuang = ZhuangKong.Shili;
        string[] mingLie = ["山林", "沼泽", "秘境", "废墟", "神兽"];

        Assert.Equal(5, zhuang.ZhenchongZuJianLie.Count);
        for (int qu = 0; qu < 5; qu++)
        {
            var jian = zhuang.ZhenchongZuJianLie[qu];
            Assert.Same(zhuang.ZhenchongZuJianFu, jian.Parent);
            Assert.Equal(mingLie[qu], jian.GetChild(0).GetComponent<Text>()!.Content);

            // An area's templates, its pet list and its collection list share one index i, and
            // ZhenchongWeiKu leads from a template id back to the pair [qu, i]. A change of order
            // in one of them breaks the lookup for the others.
            var mubanLie = MubanKu.DuGuai(j.Scene.Resources!, ShuKong.ZhenchongQuLie[qu].Mulu);
            Assert.Equal(mubanLie.Count, shu.ZhenchongKuLie[qu].Count);
            Assert.Equal(mubanLie.Count, shu.ZhenchongShoucangLie[qu].Count);
            for (int i = 0; i < mubanLie.Count; i++)
            {
                Assert.Equal([qu, i], shu.ZhenchongWeiKu[mubanLie[i].Hao]);
                Assert.Equal(mubanLie[i].Hao, shu.ZhenchongKuLie[qu][i].Hao);
                Assert.Empty(shu.ZhenchongKuLie[qu][i].ChongKu);
                Assert.Equal(0, shu.ZhenchongShoucangLie[qu][i].Liang());
                // Reading the folder again through the same store has to give the very objects the
                // boot registered, so templates are shared instances and a change to one shows
                // everywhere.
                Assert.Same(mubanLie[i], shu.GuaiYangKu[mubanLie[i].Hao]);
            }
        }

        // Without at least one area known to be filled, the inner loop could pass without checking
        // anything.
        Assert.NotEmpty(shu.ZhenchongKuLie[2]);
        // These are the ids of the pet and the item a new hero starts with, so both must be found
        // in the template maps.
        Assert.Contains(10001, shu.GuaiYangKu.Keys);
        Assert.Contains(1001, shu.WuYangKu.Keys);
    }

    [Fact]
    public void ClickingTheThirdTabShowsAreaTwo()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var zhuang = ZhuangKong.Shili;
        Assert.Equal(0, zhuang.ZhenchongZuWei);

        // Invoking the event runs the button's listeners directly, with no pointer input or frame
        // step needed.
        zhuang.ZhenchongZuJianLie[2].GetComponent<Button>()!.OnClick.Invoke();

        Assert.Equal(2, zhuang.ZhenchongZuWei);
        Assert.Equal(0, zhuang.ZhenchongWei);
        // The highlight is a prefix put before the label text, so the selected tab no longer
        // equals its plain name while the others do.
        Assert.Equal(ZhuangKong.GaoliangQian + "秘境", zhuang.ZhenchongZuJianLie[2].GetChild(0).GetComponent<Text>()!.Content);
        Assert.Equal("山林", zhuang.ZhenchongZuJianLie[0].GetChild(0).GetComponent<Text>()!.Content);
    }

    [Fact]
    public void AnEmptyAreaFolderStillGetsItsTabAndEmptyLists()
    {
        // The smallest valid content has a boss in the first area only.
        using var j = QidongJiaju.Xin();
        j.Qidong(new NeirongJiaju().Ziyuan());
        var shu = j.Shu;

        Assert.Equal(0, j.Scene.HookFaults);
        Assert.Equal(5, ZhuangKong.Shili.ZhenchongZuJianLie.Count);
        // The outer lists keep one entry per area even where it is empty, so an area number stays
        // a valid index.
        Assert.Equal(5, shu.ZhenchongKuLie.Count);
        Assert.Equal([18001], shu.ZhenchongKuLie[0].Select(z => z.Hao));
        Assert.All(shu.ZhenchongKuLie.Skip(1), Assert.Empty);
        Assert.All(shu.ZhenchongShoucangLie.Skip(1), Assert.Empty);
        Assert.Equal([0, 0], shu.ZhenchongWeiKu[18001]);
        Assert.Single(shu.ZhenchongWeiKu);
        Assert.True(shu.WuCunWu!.ActiveSelf);
    }

    /// <summary>
    /// Each entry breaks one rule of otherwise valid content. The key doubles as the test case
    /// name, so an entry added here becomes a case by itself.
    /// </summary>
    private static readonly Dictionary<string, Action<NeirongJiaju>> HuaiNeirong = new()
    {
        ["a repeated item id"] = n => n.WuLie.Add(NeirongJiaju.Muban(1001, "item/dish", 1)),
        ["a monster without end name parts"] = n => n.GuaiHao(10002)["MingHou"] = new JsonArray(),
        ["a map pool naming an unknown monster"] = n => n.Di["PuGuaiYangKu"]!["100"] = new JsonArray(99999),
    };

    public static TheoryData<string> HuaiNeirongMing => new(HuaiNeirong.Keys);

    [Theory]
    [MemberData(nameof(HuaiNeirongMing))]
    public void BadContentStopsTheBootLoudlyBeforeAnyMapIsFilled(string what)
    {
        var neirong = new NeirongJiaju();
        HuaiNeirong[what](neirong);
        using var j = QidongJiaju.Xin();

        // The call returns normally: the content error is caught during the boot and shows up in
        // the log and on screen, not as an exception here.
        j.Qidong(neirong.Ziyuan());

        var shu = j.Shu;
        Assert.True(j.Log.Lines.Any(l => l.Level == LogLevel.Error && l.Message.Contains(nameof(ContentException), StringComparison.Ordinal)), what);
        // Empty maps show that the content is checked as a whole before filling starts; a check
        // made along the way would leave the earlier templates behind.
        Assert.Empty(shu.WuYangKu);
        Assert.Empty(shu.GuaiYangKu);
        Assert.Empty(shu.ZhenchongKuLie);
        Assert.Null(shu.NeirongJi);
        Assert.Contains(": template ", shu.CuowuWen!.Content, StringComparison.Ordinal);
        Assert.Equal(ShuKong.NeirongCuoTongzhi, Wanderer.Game.World.DiKong.Shili.Tongzhi);
        // Neither start screen may open, since both would let the player go on without content.
        Assert.False(shu.WuCunWu!.ActiveSelf);
        Assert.False(shu.YouCunWu!.ActiveSelf);
    }

    [Fact]
    public void TheBootLoadsTheFoldersTheValidatorChecks()
    {
        // ShuKong and MubanKu each expose these folders, and order counts as well: an area's place
        // in the list is its index elsewhere.
        Assert.Equal(MubanKu.PuGuaiMuluLie, ShuKong.PuGuaiMuluLie);
        Assert.Equal(MubanKu.QuyuMuluLie, ShuKong.ZhenchongQuLie.Select(q => q.Mulu));
        Assert.Equal(MubanKu.WuMulu, ShuKong.WuMulu);
    }

    [Fact]
    public void ASecondRootControllerNeitherWipesNorBootsAgain()
    {
        using var j = QidongJiaju.Xin().Qidong();
        j.Shu.ShuJu.Ming = "李四";
        // The boot may have removed the data folder. The file put here afterwards is a probe: a
        // second wipe would delete it.
        Directory.CreateDirectory(j.Chijiu);
        string marker = Path.Combine(j.Chijiu, "after-boot.txt");
        File.WriteAllText(marker, "x");
        var first = ZongKong.Shili;

        var second = new Engine.Node("ZongKong2");
        second.SetParent(j.Scene.Root);
        // No frame is stepped afterwards, so the refusal and its log line must come while the
        // component is being added.
        second.AddComponent<ZongKong>();

        Assert.True(j.Log.Contains("单例出错了"));
        Assert.Same(first, ZongKong.Shili);
        Assert.True(File.Exists(marker));
        Assert.Equal("李四", j.Shu.ShuJu.Ming);
    }

    [Fact]
    public void ARebootedSceneRegistersItsOwnControllers()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var first = ShuKong.Shili;

        j.Qidong();

        Assert.NotSame(first, ShuKong.Shili);
        // The old scene has to give up its static registrations before the new one wakes;
        // otherwise the new controllers would be taken for duplicates and log this message.
        Assert.False(j.Log.Contains("单例出错了"));
    }

    [Fact]
    public void RegisteringTheSerializerTwiceRegistersOnce()
    {
        Startup.Initialize();
        // The serializer options belong to the whole process and an earlier test may have set
        // them, so only the state before and after the second call is compared.
        var first = MessagePackSerializer.DefaultOptions;

        Startup.Initialize();

        Assert.True(Startup.YizhucePan);
        Assert.Same(first, MessagePackSerializer.DefaultOptions);
        Assert.NotNull(first.Resolver.GetFormatter<int[]>());
    }
}
