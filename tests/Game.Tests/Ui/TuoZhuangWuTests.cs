using System.Globalization;
using Wanderer.Engine;
using Wanderer.Game.Core;
using Wanderer.Game.Items;

namespace Wanderer.Game.Tests.Ui;

/// <summary>A worn, food or drink item dragged out of its slot on the equipment screen.</summary>
public class TuoZhuangWuTests
{
    private static Wu Wu(int hao) => new() { TouPan = true, Hao = hao, Ming = "物" + hao, Liang = 1, Pin = 3 };

    /// <summary>Where an icon is let go in its cellar (3 columns of 141.26 from x = -10.4, 4 rows of 136 down from y = 6) and the cell it lands on.</summary>
    public static TheoryData<float, float, int> YinGe => new()
    {
        { 300f, -300f, 8 },
        { -10.3f, 5.9f, 0 },
        { -10.4f, 0f, -1 },
        { 0f, 6f, -1 },
        { 130.8f, -100f, 0 },
        { 130.9f, -100f, 1 },
        { 0f, -129.9f, 0 },
        { 0f, -130.1f, 3 },
        { 413.39f, -100f, 2 },
        { 413.39f, -537.9f, 11 },
        { 413.4f, -100f, -1 },
        { 200f, -538f, -1 },
    };

    [Theory]
    [MemberData(nameof(YinGe))]
    public void ACellarIconLandsOnTheCellItIsLetGoOver(float x, float y, int wei) => Assert.Equal(wei, ZhuangWuTuoTe.YinWei(x, y));

    /// <summary>
    /// Drops of the kind's slot "cong" (0 worn, 1 food, 2 drink): "zhuang" onto the equipment screen at
    /// (x, y) of the slot's home, "bao" onto the bag panel, "kong" with nothing under the pointer.
    /// After: the kind's slots "wei:hao" and the bag's.
    /// </summary>
    public static TheoryData<string, int, string, int, string, float, float, string, string> Luo => new()
    {
        { "food swap", 1, "0:15001;7:15002", 0, "zhuang", 200f, -300f, "0:15002;7:15001", "" },
        { "food to slot 8", 1, "0:15001", 0, "zhuang", 300f, -300f, "8:15001", "" },
        { "food at the right edge of the last row", 1, "0:15001", 0, "zhuang", 413.39f, -500f, "11:15001", "" },
        { "food to empty cell", 1, "3:15001", 3, "zhuang", 0f, -52f, "0:15001", "" },
        { "food outside grid", 1, "3:15001", 3, "zhuang", 600f, -52f, "3:15001", "" },
        { "food onto bag", 1, "3:15001", 3, "bao", 0f, 0f, "", "0:15001" },
        { "drink swap", 2, "0:16001;11:16002", 11, "zhuang", 0f, -52f, "0:16002;11:16001", "" },
        { "drink onto bag", 2, "11:16002", 11, "bao", 0f, 0f, "", "0:16002" },
        { "worn onto bag", 0, "2:13001", 2, "bao", 0f, 0f, "", "0:13001" },
        { "worn onto equipment stays", 0, "2:13001", 2, "zhuang", 500f, -20f, "2:13001", "" },
        { "drink nowhere", 2, "11:16002", 11, "kong", 0f, 0f, "11:16002", "" },
    };

    [Theory]
    [MemberData(nameof(Luo))]
    public void ADroppedCellarItemMovesOrGoesBackToTheBag(string ming, int lei, string qian, int cong, string xia, float x, float y, string hou, string baoHou)
    {
        using var k = KaiyouJiaju.Xin();
        k.DaMing("甲");
        k.DianKaishi();
        k.DengKaishi();
        var shu = k.Shu.ShuJu;
        Array.Clear(shu.BaoWuLie);
        var lie = lei switch { ZhuangWuTuoTe.ZhuangLei => shu.ZhuangLie, ZhuangWuTuoTe.ZhenxiuLei => shu.ZhenxiuLie, _ => shu.JianiangLie };
        Array.Clear(lie);
        foreach (var p in qian.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(s => s.Split(':')))
        {
            lie[int.Parse(p[0], CultureInfo.InvariantCulture)] = Wu(int.Parse(p[1], CultureInfo.InvariantCulture));
        }

        var kou = k.Host.Scene.Root.GetComponentsInChildren<ZhuangWuTuoTe>(true).Single(t => t.WuLei == lei && t.KouWei == cong);
        Node? dao = xia switch
        {
            "zhuang" => k.Jiedian("ZhuangMian"),
            "bao" => k.Jiedian("BaoMian"),
            _ => null,
        };

        kou.LuoXia(dao, x, y);

        Assert.True(hou == Kan(lie), $"{ming}: {Kan(lie)}");
        Assert.True(baoHou == Kan(shu.BaoWuLie), $"{ming}: bag {Kan(shu.BaoWuLie)}");
    }

    private static string Kan(Wu[] lie) =>
        string.Join(";", Enumerable.Range(0, lie.Length).Where(i => lie[i].TouPan).Select(i => string.Create(CultureInfo.InvariantCulture, $"{i}:{(int)lie[i].Hao}")));
}
