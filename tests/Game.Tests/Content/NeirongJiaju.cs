/*
 * Builds a complete small content set as JSON nodes that a test can edit before loading. The lists
 * and Di hold the documents, Wu and GuaiHao find one entry to change, and Ziyuan writes everything
 * as text into a new NeicunZiyuan. Edits made after Ziyuan do not reach the store it returned. The
 * parts refer to each other by id, so a drop must exist in WuLie and a pool entry among the
 * monsters.
 */
using System.Text.Json.Nodes;

namespace Wanderer.Game.Tests.Content;

/// <summary>
/// The smallest content the validator accepts: a food, a robe and a skill book, two
/// forest monsters, one boss in the first rare-pet area and the map's pools. Cases change one thing.
/// </summary>
internal sealed class NeirongJiaju
{
    /// <summary>
    /// These paths are what ContentException.File reports, so they must agree with the folders and
    /// names used in Ziyuan.
    /// </summary>
    public const string WuWenjian = "Wu/010-wu.json";
    public const string GuaiWenjian = "Guai/Xiaoguai/010-guai.json";
    public const string BossWenjian = "Guai/Boss/1山林/010-boss.json";
    public const string DiWenjian = "DiKong/GuaiYangKu.json";

    /// <summary>
    /// The robe has two icons and two large pictures, since equipment with fewer large ones is
    /// refused.
    /// </summary>
    public JsonArray WuLie { get; } =
    [
        Muban(1001, "item/dish", 2),
        Muban(10001, "item/robe", 2, ("Lei", 0), ("TutexieZhiLie", Tu("worn/male-clothes", 2))),
        Muban(20001, "item/manual", 1, ("Lei", 0)),
    ];

    /// <summary>
    /// Drops and rates pair by index: 10001 drops item 1001 at rate 5 and item 10001 at rate 40.
    /// Its 20 pictures are enough to lead kind 130; the 3 of 10002 are not.
    /// </summary>
    public JsonArray GuaiLie { get; } =
    [
        Guai(10001, 20, [1001, 10001], [5, 40]),
        Guai(10002, 3, [1001], [8]),
    ];

    public JsonArray BossLie { get; } = [Guai(18001, 40, [1001], [2])];

    /// <summary>
    /// The arguments run from kind 100 to 140. The first two tables need pools of equal length for
    /// 110 and 120.
    /// </summary>
    public JsonObject Di { get; } = new()
    {
        ["DidianGuaiYangKu"] = Chi([10001], [10001, 10002], [10002], [10001], [10001]),
        ["PuGuaiYangKu"] = Chi([10001], [10001, 10002], [10002], [10001], [10001]),
        ["ShoulingYangKu"] = Chi([18001], [18001], [18001], [18001], [18001]),
    };

    /// <summary>Extra files, as (folder, name, JSON text).</summary>
    public List<(string Folder, string Name, string Text)> Qita { get; } = [];

    public JsonObject Wu(int hao) => Zhao(WuLie, hao);

    public JsonObject GuaiHao(int hao) => Zhao(GuaiLie.Concat(BossLie), hao);

    public NeicunZiyuan Ziyuan()
    {
        var store = new NeicunZiyuan()
            .Fang("Wu", "010-wu.json", WuLie)
            .Fang("Guai/Xiaoguai", "010-guai.json", GuaiLie)
            .Fang("Guai/Boss/1山林", "010-boss.json", BossLie)
            .Fang("DiKong", "GuaiYangKu.json", Di);
        // Extra files go in last, so one with a standard folder and name would replace that file.
        foreach (var (folder, name, text) in Qita)
        {
            store.Fang(folder, name, text);
        }

        return store;
    }

    public static JsonObject Muban(int hao, string tu, int tuLiang, params (string Ziduan, JsonNode? Zhi)[] qita)
    {
        var o = new JsonObject
        {
            ["Hao"] = hao,
            ["MingQian"] = new JsonArray("上"),
            ["MingZhong"] = new JsonArray(""),
            ["MingHou"] = new JsonArray("品"),
            ["TubiaoZhiLie"] = Tu(tu, tuLiang),
        };
        foreach (var (ziduan, zhi) in qita)
        {
            // Set after the common fields, so an extra can also replace one of them.
            o[ziduan] = zhi;
        }

        return o;
    }

    public static JsonObject Guai(int hao, int tuLiang, int[] wu, int[] baolv) => new()
    {
        ["Hao"] = hao,
        ["Fangyu"] = -20,
        ["JishaShiBi"] = 1,
        ["Gongsu"] = 2,
        ["MingQian"] = new JsonArray("灰"),
        ["MingZhong"] = new JsonArray(""),
        ["MingHou"] = new JsonArray("狼"),
        ["YangTuZhiLie"] = Tu($"monster/beast", tuLiang, hao),
        ["WuYangLie"] = new JsonArray(wu.Select(h => (JsonNode?)h).ToArray()),
        ["WuBaolvLie"] = new JsonArray(baolv.Select(b => (JsonNode?)b).ToArray()),
    };

    /// <summary>
    /// Makes numbered keys from qi on: Tu("item/dish", 2) gives item/dish/0 and item/dish/1.
    /// </summary>
    public static JsonArray Tu(string qian, int liang, int qi = 0) =>
        new(Enumerable.Range(qi, liang).Select(i => (JsonNode?)$"{qian}/{i}").ToArray());

    private static JsonObject Chi(int[] k100, int[] k110, int[] k120, int[] k130, int[] k140)
    {
        var o = new JsonObject();
        foreach (var (k, lie) in new[] { (100, k100), (110, k110), (120, k120), (130, k130), (140, k140) })
        {
            o[k.ToString(System.Globalization.CultureInfo.InvariantCulture)] =
                new JsonArray(lie.Select(h => (JsonNode?)h).ToArray());
        }

        return o;
    }

    /// <summary>
    /// Returns the node inside the list, not a copy, so an edit changes the document. An unknown id
    /// throws.
    /// </summary>
    private static JsonObject Zhao(IEnumerable<JsonNode?> lie, int hao) =>
        lie.OfType<JsonObject>().First(o => (int)o["Hao"]! == hao);
}
