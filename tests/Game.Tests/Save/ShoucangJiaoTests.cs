/*
 * Stores small collections from a started game, deletes or overwrites some of their files, starts
 * again and compares each index with the entries that load. The tables Pieces and Pets describe
 * the harm in short phrases, which Damage turns into file operations. Order matters: entries,
 * player record and index are stored first, then the files are harmed, then Qidong runs. Each
 * start gives new state, so the tests fetch it from j.Shu again afterwards. The last two tests
 * cover the art index and the loot filters.
 */
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Save;
using Wanderer.Game.Tests.Core;

namespace Wanderer.Game.Tests.Save;

/// <summary>
/// A collection index and its entry files after damage: at the next start the index lists exactly the
/// entries whose files load, and an index that cannot be read is rebuilt from the files present.
/// </summary>
public sealed class ShoucangJiaoTests
{
    /// <summary>
    /// Read as MessagePack, the first byte (the letter n) is the integer 110, not the start of an
    /// array, so a record cannot be read from it.
    /// </summary>
    private const string Huai = "not a save at all";

    public static TheoryData<string, string, string[], int[]> Pieces => new()
    {
        // why, kind ("c" weapons, "d" armour), what is done to the files, keys listed after the restart
        { "all sound", "c", [], [3, 5, 8] },
        { "a weapon file gone", "c", ["c5 gone"], [3, 8] },
        { "a weapon file damaged", "c", ["c8 damaged"], [3, 5] },
        { "the index damaged", "c", ["a12 damaged"], [3, 5, 8] },
        { "the index gone", "c", ["a12 gone"], [3, 5, 8] },
        { "the index and a weapon damaged", "c", ["a12 damaged", "c3 damaged"], [5, 8] },
        { "the index damaged, a weapon taken out into the bag", "c", ["a12 damaged", "5 in the bag"], [3, 8] },
        { "an armour file gone", "d", ["d3 gone"], [5, 8] },
        { "the armour index damaged", "d", ["a13 damaged"], [3, 5, 8] },
    };

    [Theory]
    [MemberData(nameof(Pieces))]
    public void TheWeaponAndArmourIndexesFollowTheirFiles(string why, string qian, string[] damage, int[] after)
    {
        using var j = QidongJiaju.Xin().Qidong();
        // The kind is also the prefix of the entry files: weapon 5 lies in c5, armour 3 in d3.
        bool shenbing = qian == DangKong.ShenbingQian;
        var shu = j.Shu;
        var ku = shenbing ? shu.ShenbingKu : shu.BaojiaKu;
        var shoucang = shenbing ? shu.ShenbingShoucang : shu.BaojiaShoucang;
        int hao = shenbing ? ZhuangKong.ShenbingMuHao : ZhuangKong.BaojiaNanMuHao;
        var dang = DangKong.Shili;
        // Added out of order on purpose of the checks below, which sort both sides and so compare
        // the keys, not their sequence.
        foreach (int tu in new[] { 8, 3, 5 })
        {
            // Pin repeats the key, so the check after the restart can tell that each slot was
            // filled from its own file.
            ku[tu] = new Wu { TouPan = true, Hao = hao, TuWei = tu, Pin = tu };
            shoucang.Jia(tu);
            if (shenbing)
            {
                dang.CunShenbingWu(tu);
            }
            else
            {
                dang.CunBaojiaWu(tu);
            }
        }

        if (damage.Contains("5 in the bag"))
        {
            // The weapon now sits in the bag while its file c5 still exists. It has to be there
            // before CunShu, since the rebuilt index leaves 5 out only if the stored player data
            // shows it taken.
            shu.ShuJu.BaoWuLie[7] = ku[5];
        }

        dang.CunShu();
        if (shenbing)
        {
            dang.CunShenbingWei();
        }
        else
        {
            dang.CunBaojiaWei();
        }

        // Comes after every store, as a later store would write a whole file over the harm.
        Damage(j, damage);

        j.Qidong();

        // The locals still point at the state of the first start, so all of them are fetched anew.
        shu = j.Shu;
        shoucang = shenbing ? shu.ShenbingShoucang : shu.BaojiaShoucang;
        ku = shenbing ? shu.ShenbingKu : shu.BaojiaKu;
        Assert.Equal(after.Order(), shoucang.XuLie.Order());
        Assert.All(after, tu => Assert.Equal(tu, ku[tu].Pin));
        // The notice is expected exactly when some file was overwritten; a file that is merely
        // gone gives none.
        Assert.Equal(damage.Any(d => d.EndsWith("damaged", StringComparison.Ordinal)), Wanderer.Game.World.DiKong.Shili.Tishi.Contains(DangKong.HuaiWenjianTishi, StringComparison.Ordinal));

        // The corrected index is what the next start reads.
        j.Qidong();
        shoucang = shenbing ? j.Shu.ShenbingShoucang : j.Shu.BaojiaShoucang;
        Assert.Equal(after.Order(), shoucang.XuLie.Order());
        // The log runs on over both restarts, so one line and not two shows that the second start
        // found a matching index.
        Assert.Equal(damage.Length == 0 ? 0 : 1, j.Log.Lines.Count(l => l.Message.Contains("index did not match", StringComparison.Ordinal)));
        // The text only labels the row in the test output; the discard counts as a use of the
        // parameter.
        _ = why;
    }

    public static TheoryData<string, string[], int[]> Pets => new()
    {
        { "all sound", [], [4, 9] },
        { "a pet file gone", ["0/0/b9 gone"], [4] },
        { "a pet file damaged", ["0/0/b4 damaged"], [9] },
        { "the index damaged", ["a11 damaged"], [4, 9] },
        { "the index gone, a pet taken out into the pet list", ["a11 gone", "9 in the pet list"], [4] },
    };

    [Theory]
    [MemberData(nameof(Pets))]
    public void TheRarePetIndexFollowsItsFiles(string why, string[] damage, int[] after)
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu;
        var zu = shu.ZhenchongKuLie[0][0];
        foreach (int tu in new[] { 9, 4 })
        {
            // Dengji plays the part here that Pin plays for weapons: it ties a loaded pet to its
            // key.
            zu.ChongKu[tu] = new Chong { TouPan = true, Hao = zu.Hao, TuWei = tu, Dengji = tu };
            shu.ZhenchongShoucangLie[0][0].Jia(tu);
            DangKong.Shili.CunZhenchongWu([0, 0], tu);
        }

        if (damage.Contains("9 in the pet list"))
        {
            shu.ShuJu.ChongLie[3] = zu.ChongKu[9];
        }

        DangKong.Shili.CunShu();
        DangKong.Shili.CunZhenchongWei();
        Damage(j, damage);

        j.Qidong();

        var lie = j.Shu.ZhenchongShoucangLie[0][0];
        Assert.Equal(after.Order(), lie.XuLie.Order());
        Assert.All(after, tu => Assert.Equal(tu, j.Shu.ZhenchongKuLie[0][0].ChongKu[tu].Dengji));
        // Pets of group [0][0] must not turn up in the lists of the later rows.
        Assert.All(j.Shu.ZhenchongShoucangLie.Skip(1).SelectMany(q => q), s => Assert.Equal(0, s.Liang()));
        Assert.Equal(damage.Length == 0 ? 0 : 1, j.Log.Lines.Count(l => l.Message.Contains("index did not match", StringComparison.Ordinal)));
        _ = why;
    }

    [Theory]
    [InlineData("sound", false)]
    [InlineData("damaged", true)]
    public void TheArtIndexDropsWhatIsNoArtAndIsRebuiltFromTheLearnedArts(string why, bool huai)
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu;
        // Takes the two lowest art numbers from the loaded table, so the test depends on no
        // particular art beyond the range 24001 to 24999.
        int[] yi = shu.WuYangKu.Keys.Where(h => h >= 24001 && h <= 24999).Order().Take(2).ToArray();
        Assert.Equal(2, yi.Length);
        shu.JuexueShoucang.Jia(yi[0]);
        // Outside the art range, so the next start must drop it even from a readable index.
        shu.JuexueShoucang.Jia(12345);
        shu.JuexueShoucang.Jia(yi[1]);
        // Only the second art is learned, which makes the two cases differ: a sound index keeps
        // both arts, a rebuilt one just this.
        shu.ShuJu.JiLie[21] = new Wu { TouPan = true, Hao = yi[1] };
        DangKong.Shili.CunShu();
        DangKong.Shili.CunJuexue();
        if (huai)
        {
            File.WriteAllText(Path.Combine(j.CunGen, "0", DangKong.JuexueMing), Huai);
        }

        j.Qidong();

        // A damaged index keeps only what the hero has learned.
        Assert.Equal(huai ? [yi[1]] : yi, j.Shu.JuexueShoucang.XuLie);
        _ = why;
    }

    [Fact]
    public void ALootFilterOutsideItsChoicesFallsBackToTheDefaultWithALogLine()
    {
        using var j = QidongJiaju.Xin().Qidong();
        j.Shu.ZaixianGuolvLie = [-1, 3, 13, 14];
        j.Shu.LixianGuolvLie = [2, int.MaxValue];
        DangKong.Shili.CunShu();
        DangKong.Shili.CunZaixianGuolv();
        DangKong.Shili.CunLixianGuolv();

        j.Qidong();
        j.Shu.DuGuolv();

        Assert.Equal([0, 3, 13, 0], j.Shu.ZaixianGuolvLie.Take(4));
        Assert.Equal([2, 0], j.Shu.LixianGuolvLie.Take(2));
        // One line for each replaced value: -1 and 14 in the first list, int.MaxValue in the
        // second.
        Assert.Equal(3, j.Log.Lines.Count(l => l.Message.Contains("loot filter", StringComparison.Ordinal)));
    }

    private static void Damage(QidongJiaju j, string[] damage)
    {
        foreach (string d in damage)
        {
            string[] teil = d.Split(' ');
            // A name with a slash, such as 0/0/b9, is taken from the save root; a plain one, such
            // as a12, from folder 0.
            string file = teil[0].Contains('/', StringComparison.Ordinal) ? Path.Combine(j.CunGen, teil[0]) : Path.Combine(j.CunGen, "0", teil[0]);
            // Phrases such as "5 in the bag" have "in" as their second word, match no case and
            // touch no file; the tests act on them before saving.
            switch (teil[1])
            {
                case "gone":
                    File.Delete(file);
                    break;
                case "damaged":
                    File.WriteAllText(file, Huai);
                    break;
            }
        }
    }
}
