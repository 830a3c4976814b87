/*
 * Breaks the smallest valid content in one way at a time and checks that the validator refuses it
 * and tells where. Gaifa maps a case name to a change of a NeirongJiaju, Cases maps the same name
 * to the expected file, template and field, and the theory joins the two by that name. Each run
 * builds its own NeirongJiaju, so no change reaches another case. A new rule needs an entry in
 * both tables.
 */
using System.Text.Json.Nodes;
using Wanderer.Game.Content;

namespace Wanderer.Game.Tests.Content;

public class ContentValidatorTests
{
    // Each case breaks the smallest valid content in one way; the refusal must name where.
    private static readonly Dictionary<string, Action<NeirongJiaju>> Gaifa = new()
    {
        ["item id repeated in another file"] = j => j.Qita.Add(("Wu", "020-geng.json", new JsonArray(j.Wu(1001).DeepClone()).ToJsonString())),
        ["monster id repeated in an area folder"] = j => j.BossLie.Add(j.GuaiHao(10002).DeepClone()),
        ["item without front name parts"] = j => j.Wu(1001)["MingQian"] = new JsonArray(),
        ["monster without middle name parts"] = j => j.GuaiHao(10001)["MingZhong"] = new JsonArray(),
        ["boss without end name parts"] = j => j.GuaiHao(18001)["MingHou"] = new JsonArray(),
        ["item without icons"] = j => j.Wu(1001)["TubiaoZhiLie"] = new JsonArray(),
        ["monster without pictures"] = j => j.GuaiHao(10002)["YangTuZhiLie"] = new JsonArray(),
        ["blank picture key"] = j => j.Wu(20001)["TubiaoZhiLie"] = new JsonArray(" "),
        ["equipment with fewer large pictures than icons"] = j => j.Wu(10001)["TutexieZhiLie"] = NeirongJiaju.Tu("worn/male-clothes", 1),
        ["drop lists of different lengths"] = j => j.GuaiHao(10001)["WuBaolvLie"] = new JsonArray(5),
        ["drop rate below 1"] = j => j.GuaiHao(10001)["WuBaolvLie"] = new JsonArray(5, 0),
        ["drop without item template"] = j => j.GuaiHao(10002)["WuYangLie"] = new JsonArray(1002),
        ["monster defence offset of 25"] = j => j.GuaiHao(10002)["Fangyu"] = 25,
        ["fighting time unit of 0"] = j => j.GuaiHao(10002)["JishaShiBi"] = 0,
        ["negative attack interval"] = j => j.GuaiHao(18001)["Gongsu"] = -1,
        ["skill book of the wrong kind"] = j => j.Wu(20001)["Lei"] = 1,
        ["pools of kind 110 of different lengths"] = j => j.Di["PuGuaiYangKu"]!["110"] = new JsonArray(10001),
        ["pools of kind 120 of different lengths"] = j => j.Di["DidianGuaiYangKu"]!["120"] = new JsonArray(10002, 10001),
        ["boss pool holding an ordinary monster"] = j => j.Di["ShoulingYangKu"]!["120"] = new JsonArray(18001, 10002),
        ["first template of kind 130 with too few pictures"] = j => j.Di["DidianGuaiYangKu"]!["130"] = new JsonArray(10002),
        ["paired template with fewer pictures than its partner"] = j => j.Di["PuGuaiYangKu"]!["110"] = new JsonArray(10002, 10002),
        ["pool missing a terrain kind"] = j => j.Di["ShoulingYangKu"]!.AsObject().Remove("140"),
        ["pool naming an unknown monster"] = j => j.Di["PuGuaiYangKu"]!["100"] = new JsonArray(99999),
        ["misspelt field"] = j => j.GuaiLie[1]!["Fanyu"] = 3,
        ["null list"] = j => j.Wu(1001)["MingHou"] = null,
        ["number where a list belongs"] = j => j.GuaiLie[0]!["WuBaolvLie"] = 5,
    };

    /// <summary>
    /// The template column has three forms. A number is the id of the template at fault, or the
    /// unknown id a pool names. "#1" is a zero-based position in the file's array, used where the
    /// entry cannot be read as a template, as with a misspelt field, a null list or a wrong JSON
    /// kind. "-" stands where a pool as a whole is at fault. Brackets in the field give a list
    /// index or a terrain kind: rates of 5 and 0 are refused at WuBaolvLie[1], the second entry.
    /// </summary>
    public static TheoryData<string, string, string, string> Cases => new()
    {
        { "item id repeated in another file", "Wu/020-geng.json", "1001", "Hao" },
        { "monster id repeated in an area folder", NeirongJiaju.BossWenjian, "10002", "Hao" },
        { "item without front name parts", NeirongJiaju.WuWenjian, "1001", "MingQian" },
        { "monster without middle name parts", NeirongJiaju.GuaiWenjian, "10001", "MingZhong" },
        { "boss without end name parts", NeirongJiaju.BossWenjian, "18001", "MingHou" },
        { "item without icons", NeirongJiaju.WuWenjian, "1001", "TubiaoZhiLie" },
        { "monster without pictures", NeirongJiaju.GuaiWenjian, "10002", "YangTuZhiLie" },
        { "blank picture key", NeirongJiaju.WuWenjian, "20001", "TubiaoZhiLie[0]" },
        { "equipment with fewer large pictures than icons", NeirongJiaju.WuWenjian, "10001", "TutexieZhiLie" },
        { "drop lists of different lengths", NeirongJiaju.GuaiWenjian, "10001", "WuBaolvLie" },
        { "drop rate below 1", NeirongJiaju.GuaiWenjian, "10001", "WuBaolvLie[1]" },
        { "drop without item template", NeirongJiaju.GuaiWenjian, "10002", "WuYangLie" },
        { "monster defence offset of 25", NeirongJiaju.GuaiWenjian, "10002", "Fangyu" },
        { "fighting time unit of 0", NeirongJiaju.GuaiWenjian, "10002", "JishaShiBi" },
        { "negative attack interval", NeirongJiaju.BossWenjian, "18001", "Gongsu" },
        { "skill book of the wrong kind", NeirongJiaju.WuWenjian, "20001", "Lei" },
        { "pools of kind 110 of different lengths", NeirongJiaju.DiWenjian, "-", "PuGuaiYangKu[110]" },
        { "pools of kind 120 of different lengths", NeirongJiaju.DiWenjian, "-", "PuGuaiYangKu[120]" },
        { "boss pool holding an ordinary monster", NeirongJiaju.DiWenjian, "10002", "ShoulingYangKu[120]" },
        { "first template of kind 130 with too few pictures", NeirongJiaju.DiWenjian, "10002", "DidianGuaiYangKu[130]" },
        { "paired template with fewer pictures than its partner", NeirongJiaju.DiWenjian, "10002", "PuGuaiYangKu[110][0]" },
        { "pool missing a terrain kind", NeirongJiaju.DiWenjian, "-", "ShoulingYangKu[140]" },
        { "pool naming an unknown monster", NeirongJiaju.DiWenjian, "99999", "PuGuaiYangKu[100]" },
        { "misspelt field", NeirongJiaju.GuaiWenjian, "#1", "Fanyu" },
        { "null list", NeirongJiaju.WuWenjian, "#0", "MingHou" },
        { "number where a list belongs", NeirongJiaju.GuaiWenjian, "#0", "WuBaolvLie" },
    };

    [Fact]
    public void AcceptsTheSmallestContent()
    {
        // This is the control for the refusals below: were the unchanged content refused, a
        // failing case would prove nothing about its own change.
        var ji = ContentValidator.Validate(new NeirongJiaju().Ziyuan());

        Assert.Equal([1001, 10001, 20001], ji.WuYangKu.Keys.Order());
        Assert.Equal([10001, 10002, 18001], ji.GuaiYangKu.Keys.Order());
        // There are always five areas, although the content has a folder for only one; the other
        // four come out empty instead of missing.
        Assert.Equal(5, ji.QuyuLie.Count);
        Assert.Equal([18001], ji.QuyuLie[0].Select(g => g.Hao));
        Assert.All(ji.QuyuLie.Skip(1), Assert.Empty);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void RefusesBadContentNamingFileTemplateAndField(string name, string file, string template, string field)
    {
        // Some changes are reported away from where they are made. For kind 120 the change gives
        // DidianGuaiYangKu two entries, yet the refusal names PuGuaiYangKu, which still has one.
        // In the paired case both entries of PuGuaiYangKu[110] become 10002 with 3 pictures: index
        // 0 fails against 10001 with 20, while index 1 meets 10002 itself and would pass. A
        // repeated id is blamed on the place read later, 020-geng.json or the boss file.
        var jiaju = new NeirongJiaju();
        // The change has to come before Ziyuan, which turns the nodes into text; a later change
        // would not reach the validator.
        Gaifa[name](jiaju);

        var e = Assert.Throws<ContentException>(() => ContentValidator.Validate(jiaju.Ziyuan()));

        // Comparing one tuple shows all three parts when a case fails.
        Assert.Equal((file, template, field), (e.File, e.Template, e.Field));
        // The message must repeat the three properties in a set form, for example "Wu/010-wu.json:
        // template 1001, field MingQian: ", followed by the reason.
        Assert.StartsWith($"{file}: template {template}, field {field}: ", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void EveryCaseHasItsExpectation()
    {
        // Guards the join by name: a change without an expectation would otherwise never run,
        // since the theory takes its rows from Cases alone. Both sides are sorted, so the order of
        // the tables does not matter.
        Assert.Equal(Gaifa.Keys.Order(), Cases.Select(c => (string)c[0]).Order());
    }
}
