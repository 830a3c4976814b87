/*
 * Checks how MubanKu turns JSON files of a resource store into templates: their order, their field
 * types and the links between them. The stores are in memory, built by hand or by NeirongJiaju.
 * Drops point to item templates and pools to monster templates, so several tests compare
 * references and not just ids.
 */
using System.Text.Json.Nodes;
using Wanderer.Game.Content;
using Wanderer.Game.Core;

namespace Wanderer.Game.Tests.Content;

public class MubanKuTests
{
    [Fact]
    public void FolderYieldsFilesInNameOrderThenArrayOrder()
    {
        // File 020 is added before 010 and its ids descend, so the expected 28002, 28003, 28001
        // rules out both insertion order and sorting by id. The README must be passed over.
        var store = new NeirongJiaju().Ziyuan()
            .Fang("Guai/Boss/2沼泽", "020-b.json", new JsonArray(Boss(28003), Boss(28001)))
            .Fang("Guai/Boss/2沼泽", "010-a.json", new JsonArray(Boss(28002)))
            .Fang("Guai/Boss/2沼泽", "README.md", "not a template file");

        var lie = MubanKu.DuGuai(store, "Guai/Boss/2沼泽");

        Assert.Equal([28002, 28003, 28001], lie.Select(g => g.Hao));
    }

    [Fact]
    public void FileSavedWithAByteOrderMarkLoads()
    {
        // The mark is encoded as three bytes ahead of the JSON, which a JSON parser does not
        // accept as content by itself.
        var store = new NeicunZiyuan().Fang("Wu", "010-a.json", "\uFEFF" + new JsonArray(NeirongJiaju.Muban(1001, "item/dish", 1)).ToJsonString());

        Assert.Equal([1001], MubanKu.DuWu(store, "Wu").Select(w => w.Hao));
    }

    [Fact]
    public void MissingFolderYieldsNothing()
    {
        Assert.Empty(MubanKu.DuWu(new NeicunZiyuan(), "Wu"));
    }

    [Fact]
    public void DropsAreTheItemTemplatesOfTheSameStore()
    {
        var store = new NeirongJiaju().Ziyuan();

        var wu = MubanKu.DuWu(store, MubanKu.WuMulu);
        var guai = MubanKu.DuGuai(store, "Guai/Xiaoguai").Single(g => g.Hao == 10001);

        Assert.Equal([1001, 10001], guai.WuYangLie.Select(w => w.Hao));
        // Identity, not equality: the monster's drop is the very object that DuWu returned for
        // this store.
        Assert.Same(wu.Single(w => w.Hao == 1001), guai.WuYangLie[0]);
        // A second read of the same store yields the same monster object.
        Assert.Same(guai, MubanKu.DuGuai(store, "Guai/Xiaoguai").Single(g => g.Hao == 10001));
    }

    [Fact]
    public void TemplateFieldsKeepTheirKinds()
    {
        var jiaju = new NeirongJiaju();
        var wu = jiaju.Wu(10001);
        wu["XuWei"] = 7;
        wu["XuShu"] = 5000000000;
        wu["Gongsu"] = 2.5;
        wu["DiePan"] = true;
        wu["Huobi"] = new JsonArray(1.5, 2);
        wu["Miaoshu"] = "<color=#FF0000>宝";

        var t = MubanKu.DuWu(jiaju.Ziyuan(), MubanKu.WuMulu).Single(w => w.Hao == 10001);

        // 5000000000 is above the int limit of 2147483647, so XuShu must be read as a long.
        Assert.Equal((7L, 5000000000L, 2.5f, true), (t.XuWei, t.XuShu, t.Gongsu, t.DiePan));
        Assert.Equal([1.5f, 2f], t.Huobi);
        Assert.Equal("<color=#FF0000>宝", t.Miaoshu);
        Assert.Equal(["worn/male-clothes/0", "worn/male-clothes/1"], t.TutexieZhiLie);
        // A list absent from the JSON becomes empty, not null.
        Assert.Empty(t.TuZuLie);
    }

    [Fact]
    public void PoolsResolveToTheLoadedTemplates()
    {
        var ji = ContentValidator.Validate(new NeirongJiaju().Ziyuan());

        var chi = ji.DiGuaiYangKu;

        Assert.Equal(DiGuaiYangKuJi.DixingLie, chi.DidianGuaiYangKu.Keys.Order());
        // Pool 110 is written as 10001, 10002, so index 1 is 10002: pools keep their order.
        Assert.Same(ji.GuaiYangKu[10002], chi.PuGuaiYangKu[110][1]);
        Assert.Same(ji.GuaiYangKu[18001], chi.ShoulingYangKu[140][0]);
    }

    [Fact]
    public void MissingPoolFileIsRefused()
    {
        var store = new NeicunZiyuan();

        // A missing template folder yields nothing, but the pool file is required.
        var e = Assert.Throws<ContentException>(() => MubanKu.DuDiGuaiYangKu(store, new Dictionary<int, GuaiYangChu>()));

        Assert.Equal(NeirongJiaju.DiWenjian, e.File);
    }

    private static JsonObject Boss(int hao) => NeirongJiaju.Guai(hao, 40, [1001], [3]);
}
