/*
 * Checks how the places of a map tile are generated: settlements, roads, wild places and the
 * special places added to them later. The tests that depend on draws install a source answering
 * the lowest or highest value of its ranges, so the expected rows are the two ends of what a kind
 * can produce. The tile's kind and the source have to be set before the discovery record is first
 * asked for, because asking creates it from both. Settlement and special place tests also decode
 * the stored file, so a record kept only in memory fails. The counting source at the end serves
 * the test that needs differing draws.
 */
using Wanderer.Engine.Platform;
using Wanderer.Game.Save;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Tests.Save;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.World;

public class FaxianXiTests
{
    // Tile 50 of block (2, 1) is the world tile (2, 34): distance 34 / 14.
    private const float Juli = 34f / 14f;

    /// <summary>
    /// Prefix, NPC counts and forging values move with the draw, while the arena tier follows the
    /// kind alone: kind 10 has tier 1 at both ends although its market's NPC count goes from 5 to
    /// 14.
    /// </summary>
    public static TheoryData<int, bool, string[], double[], double[], double> ChengzhenLie => new()
    {
        // kind, highest draws, names, NPC counts, market forging values, arena tier
        { 10, false, ["青石村", "集市", "演武场"], [5, 5, 5], [0, 0], 1 },
        { 20, false, ["青石县", "市场", "演武场"], [13, 13, 5], [5, 5], 2 },
        { 30, false, ["青石城", "商业街", "演武场"], [20, 20, 5], [10, 10], 3 },
        { 10, true, ["红枫村", "集市", "演武场"], [14, 14, 14], [10, 10], 1 },
        { 30, true, ["红枫城", "商业街", "演武场"], [29, 29, 14], [30, 30], 3 },
    };

    [Theory]
    [MemberData(nameof(ChengzhenLie))]
    public void SettlementIsExploredAtOnceWithItsMarketAndArena(int k, bool ding, string[] ming, double[] npc, double[] duanzao, double ci)
    {
        using var c = new DiChangjing();
        // The fraction is deliberate input: the stamps expected below are whole seconds, so .75
        // has to be cut off rather than rounded up.
        c.Shu.ShuJu.ShiYou = 1_700_000_000.75;
        var z = DiChangjing.Ding(2, 1, 50);
        c.GaiDixing(z, k);
        c.HuanSuiji(ding ? GuizeSuiji.Ding() : GuizeSuiji.Di());

        var f = c.Di.QuFaxianXi(z);

        Assert.Equal(1000, f.Jindu);
        var lie = f.DidianXiLie;
        Assert.Equal([k, k + 1.0, k + 2.0], lie.Select(d => d.Lei));
        Assert.Equal(ming, lie.Select(d => d.Ming));
        // The arena's stamp lies 86400 seconds before the other two, 1,700,000,000 − 86,400 =
        // 1,699,913,600, which is exactly the refresh interval asserted below.
        Assert.Equal([1_700_000_000.0, 1_700_000_000, 1_699_913_600], lie.Select(d => d.Shi));
        Assert.Equal(npc, lie.Select(d => d.NpcLiang));
        // Stored doubles are narrowed to float before comparing, because a value computed as float
        // and widened does not equal the double literal of the same decimal.
        Assert.All(lie, d => Assert.Equal((86400.0, 0.03f, false, Juli), (d.NpcShijianShuaShi, (float)d.NpcLuguoGailv, d.LilianPan, (float)d.Dengji)));
        Assert.Equal(duanzao, new[] { lie[1].WuqiDuanzaoZhi, lie[1].YifuDuanzaoZhi });
        Assert.Equal([0.0, 0, ci], lie.Select(d => d.YanwuchangCi));
        Assert.Equal(3, Bianma.Du<DiFaxianXiDangChu>(File.ReadAllBytes(c.Cun.Lujing("2/1/50/a2"))).DidianXiLie!.Count);
    }

    /// <summary>
    /// One monster a pass is expected at both ends of the draw, so a given level fixes that number;
    /// the same road levelled by its distance gets six from the lowest draw. The last column scales
    /// with the interval number: 144000 is 40 × 3600, and 1255679 is 109 × 11520 − 1.
    /// </summary>
    [Theory]
    [InlineData(false, 40, 0, 0.15f, 144000)]
    [InlineData(true, 109, 10, 0.25f, 1255679)]
    public void RoadWithAGivenLevelIsAQuietTrainingGround(bool ding, double gailv, double npc, float luguo, double shua)
    {
        using var c = new DiChangjing();
        var z = DiChangjing.Ding(2, 1, 50);
        c.GaiDixing(z, 100);
        c.HuanSuiji(ding ? GuizeSuiji.Ding() : GuizeSuiji.Di());

        // The level is passed in here, so the expected 0.7 replaces the 34 / 14 this tile would
        // get from its distance.
        c.Di.ZuoFaxianXi(z, 0.7f);

        var d = c.Di.QuGeJi(z).FaxianXi!.DidianXiLie.Single();
        Assert.Equal(("道路", true, 100.0, 0.7f), (d.Ming, d.LilianPan, d.Lei, (float)d.Dengji));
        Assert.Equal((1.0, gailv, npc, luguo, shua), (d.GuaiKaiLiang, d.GuaiKaiGailv, d.NpcLiang, (float)d.NpcLuguoGailv, d.NpcShijianShuaShi));
    }

    [Fact]
    public void RoadFromItsDistanceRollsItsEncounters()
    {
        using var c = new DiChangjing();
        var z = DiChangjing.Ding(2, 1, 50);
        c.GaiDixing(z, 100);

        // r = 0 gives six monsters a pass, the most; the interval number starts at 40 on a road.
        c.HuanSuiji(GuizeSuiji.Di());
        var d = c.Di.QuFaxianXi(z).DidianXiLie.Single();
        Assert.Equal((6.0, 40.0, Juli), (d.GuaiKaiLiang, d.GuaiKaiGailv, (float)d.Dengji));
    }

    /// <summary>
    /// The tile used lies at distance 0, so the level column shows only what the kind and the draw
    /// contribute. Kind 120 stays at 1 for both draws, while kind 110 runs from 0.4 to 1.25.
    /// </summary>
    public static TheoryData<int, bool, float, string, double, double, double, float, double, int[]> YewaiLie => new()
    {
        // kind, highest draws, level at distance 0, name, monsters a pass, interval number, NPCs, passing chance, event time, pictures
        { 110, false, 0.4f, "幽暗林", 6, 0, 0, 0.15f, 0, [0, 0] },
        { 110, true, 1.25f, "猿啼坡", 1, 169, 10, 0.25f, 1946879, [5, 5] },
        { 120, false, 1f, "黑水沼", 6, 0, 0, 0.15f, 0, [] },
        { 120, true, 1f, "寒潮湿地", 1, 169, 10, 0.25f, 1946879, [] },
        { 130, false, 0f, "紫霞仙境", 6, 6, 0, 0f, 0, [] },
        { 130, true, 1.75f, "天池仙谷", 1, 1, 5, 0.2f, 1689, [] },
        { 140, false, 0f, "荒凉废墟", 6, 0, 0, 0.5f, 0, [] },
        { 140, true, 1.5f, "焚城荒冢", 1, 169, 20, 0.7f, 40559, [] },
    };

    [Theory]
    [MemberData(nameof(YewaiLie))]
    public void WildPlaceTakesItsNumbersFromItsKind(int k, bool ding, float dengji, string ming, double liang, double gailv, double npc, float luguo, double shua, int[] tu)
    {
        using var c = new DiChangjing();
        var z = DiChangjing.Ding(0, 0, 108);
        c.GaiDixing(z, k);

        // Without monster pictures for kinds 130 and 140 the twenty distinct pictures are not drawn.
        c.Di.DidianGuaiYangKu[130] = [];
        c.Di.DidianGuaiYangKu[140] = [];
        c.HuanSuiji(ding ? GuizeSuiji.Ding() : GuizeSuiji.Di());

        var d = c.Di.QuFaxianXi(z).DidianXiLie.Single();

        Assert.Equal((k, true, dengji, ming), ((int)d.Lei, d.LilianPan, (float)d.Dengji, d.Ming));
        Assert.Equal((liang, gailv, npc, luguo, shua), (d.GuaiKaiLiang, d.GuaiKaiGailv, d.NpcLiang, (float)d.NpcLuguoGailv, d.NpcShijianShuaShi));
        // Kind 110 takes two pictures and accepts the same one twice, which is why a constant
        // source can serve it; kind 120 expects none.
        Assert.Equal(tu, d.GuaiTuWeiLie);
    }

    /// <summary>
    /// The last argument is the number of pictures to choose from, so valid indexes run from 0 to
    /// tuShu − 1. Kind 130 picks 20 out of 24, and kind 140 is capped at the 5 it has.
    /// </summary>
    [Theory]
    [InlineData(130, 20, 24)]
    [InlineData(140, 5, 5)]
    public void FarWildPlacesTakeTwentyDistinctMonsterPictures(int k, int shu, int tuShu)
    {
        using var c = new DiChangjing();
        var z = DiChangjing.Ding(0, 0, 108);
        c.GaiDixing(z, k);
        c.HuanSuiji(GuizeSuiji.Di());
        Engine.Platform.IRandomSource yuan = new LunSuiji();
        // This replaces the lowest-draw source installed just above. A source repeating one answer
        // could never supply a second distinct picture.
        Wanderer.Game.Core.Suiji.Yuan = yuan;

        var lie = c.Di.QuFaxianXi(z).DidianXiLie.Single().GuaiTuWeiLie;

        // The ruins' first template has only five pictures: all five, rather than a search that never ends.
        Assert.Equal(shu, lie.Distinct().Count());
        Assert.Equal(shu, lie.Count);
        Assert.All(lie, t => Assert.InRange(t, 0, tuShu - 1));
    }

    /// <summary>
    /// These prefixes belong to the special places below and are separate from the wild names
    /// above: kind 130 gives 荒凉 here, though its ordinary places are called 紫霞仙境 or 天池仙谷.
    /// </summary>
    [Theory]
    [InlineData(120, "紫霞")]
    [InlineData(110, "幽暗")]
    [InlineData(100, "青石")]
    [InlineData(130, "荒凉")]
    [InlineData(140, "荒凉")]
    public void NamePrefixTableFollowsTheTileKind(int lei, string qian)
    {
        using var c = new DiChangjing();
        Assert.Equal(qian, c.Di.QuMingQian(lei));
    }

    /// <summary>
    /// For kind 110 the kind roll splits at 400: 399 gives 99000 and 400 gives 99001. A weapon
    /// forge gets its roll less 20, so 41 becomes 21 and 80 becomes 60. Kind 99001 is the one
    /// expected without a guardian.
    /// </summary>
    public static TheoryData<int, int[], int, string, double, double, double, int> TeshuLie => new()
    {
        // tile kind, queued draws (the kind roll, then the forge roll), kind, name, gang count, clothing and weapon forging, guardians
        { 100, [], 99005, "青石帮", 0, 0, 0, 1 },
        { 110, [400], 99001, "幽暗居", 0, 21, 0, 0 },
        { 110, [399], 99000, "幽暗洞", 0, 0, 0, 1 },
        { 120, [0], 99003, "紫霞潭", 0, 0, 0, 1 },
        { 130, [400], 99006, "荒凉教", 10, 0, 0, 1 },
        { 130, [0], 99004, "荒凉墓", 0, 0, 0, 1 },
        { 140, [499, 0, 0, 41], 99001, "荒凉居", 0, 0, 21, 0 },
        { 140, [499, 0, 0, 80], 99001, "荒凉居", 0, 0, 60, 0 },
        { 140, [0], 99002, "荒凉崖", 0, 0, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(TeshuLie))]
    public void SpecialPlaceFollowsItsTileAndGetsItsGuardian(int k, int[] dui, int lei, string ming, double guaiLiang, double yifu, double wuqi, int shouwei)
    {
        using var c = new DiChangjing();
        c.Di.DiKaiPan = true;
        var z = DiChangjing.Ding(2, 1, 50, 0);
        c.GaiDixing(z, k);
        c.Di.DidianGuaiYangKu[130] = [];
        c.Di.DidianGuaiYangKu[140] = [];
        c.Di.ZuoFaxianXi(z, 3.5f);
        c.FangJuese(z);
        // The queue is installed after the tile's own place has been made; otherwise that creation
        // could use up the numbers meant for the special place's rolls.
        c.HuanSuiji(GuizeSuiji.Di().Zheng(dui));

        c.Di.JiaTeshuDidian(z, 1_800_000_000);

        // The guardian is stored under slot 1, yet the caller's position must still point at slot
        // 0 afterwards.
        Assert.Equal(0, z.DidianWei);
        var lie = c.Di.QuFaxianXi(z).DidianXiLie;
        var d = lie[1];
        Assert.Equal((lei, ming, 3.5f, 1_800_000_000.0, false), ((int)d.Lei, d.Ming, (float)d.Dengji, d.Shi, d.LilianPan));
        Assert.Equal((guaiLiang, yifu, wuqi), (d.GuaiLiang, d.YifuDuanzaoZhi, d.WuqiDuanzaoZhi));
        // The guardian takes over the place's time and level, so both 1,800,000,000 and 3.5
        // reappear here.
        var guai = c.Di.QuDiGuaiXi(DiChangjing.Ding(2, 1, 50, 1)).GuaiDangXiLie;
        Assert.Equal(shouwei, guai.Count);
        Assert.All(guai, g => Assert.Equal((2.0, 1_800_000_000.0, 3.5f), (g.Lei, g.Shi, (float)g.Dengji)));
        Assert.Equal(2, Bianma.Du<DiFaxianXiDangChu>(File.ReadAllBytes(c.Cun.Lujing("2/1/50/a2"))).DidianXiLie!.Count);
    }

    [Theory]
    [InlineData(99005, 52001)]
    [InlineData(99006, 52002)]
    public void GangAndSectGuardiansAreTheirLeaders(int lei, int hao)
    {
        using var c = new DiChangjing();
        var z = DiChangjing.Ding(2, 1, 50);
        c.GaiDixing(z, 100);
        var f = c.Di.QuFaxianXi(z);
        // A road has a single place, so the added one lands at index 1, the slot selected on the
        // next line; the guardian is chosen by the kind found there.
        f.DidianXiLie.Add(new DidianXi { Lei = lei, Dengji = 2 });
        z.DidianWei = 1;

        c.Di.ZuoGuai(z, 1_800_000_000);

        var g = c.Di.QuDiGuaiXi(z).GuaiDangXiLie.Single();
        Assert.Equal((hao, 2.0, 7.0), ((int)g.Hao, g.Lei, g.Jieji));
        Assert.Equal(1, z.DidianWei);
    }
}

/// <summary>Integers count up through their range; floats answer their lowest value.</summary>
internal sealed class LunSuiji : IRandomSource
{
    /// <summary>
    /// The count is shared by all integer ranges, so only consecutive calls with the same bounds
    /// are sure to give neighbouring values.
    /// </summary>
    private int _n;

    /// <summary>
    /// The upper bound is exclusive, and the count wraps inside the range: for 0 to 24, a count of
    /// 23 answers 23 and the next answers 0. An empty or reversed range answers min without
    /// advancing the count.
    /// </summary>
    public int Range(int min, int max) => max <= min ? min : min + (_n++ % (max - min));

    public float Range(float min, float max) => min;
}
