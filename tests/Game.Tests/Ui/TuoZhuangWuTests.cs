using System.Globalization;
using Wanderer.Engine;
using Wanderer.Game.Core;
using Wanderer.Game.Items;

namespace Wanderer.Game.Tests.Ui;

/// <summary>A worn, food or drink item dragged out of its slot on the equipment screen.</summary>
public class TuoZhuangWuTests
{
    private static Wu Wu(int hao) => new() { TouPan = true, Hao = hao, Ming = "物" + hao, Liang = 1, Pin = 3 };

    /// <summary>Top-left corners in a cellar (cells 78 wide, 82 apart, six to a row, the first row 52 down) and the cell they land on.</summary>
    public static TheoryData<float, float, int> YinGe => new()
    {
        { 0f, -52f, 0 },
        { -38f, -14f, 0 },
        { -40f, -52f, -1 },
        { 82f * 5, -52f, 5 },
        { (82f * 5) + 44f, -52f, -1 },
        { 0f, -52f - 82f, 6 },
        { 82f * 2, -52f - 82f - 42f, 8 },
        { 82f * 5, -52f - 82f - 44f, -1 },
        { 0f, -10f, -1 },
    };

    [Theory]
    [MemberData(nameof(YinGe))]
    public void ACellarCellLandsOnTheCellUnderItsCentre(float x, float y, int wei) => Assert.Equal(wei, ZhuangKouTe.YinWei(x, y));

    /// <summary>
    /// Drops of the kind's slot "cong" (0 worn, 1 food, 2 drink): "zhuang" onto the equipment screen at
    /// (x, y) of the slot's home, "bao" onto the bag panel, "kong" with nothing under the pointer.
    /// After: the kind's slots "wei:hao" and the bag's.
    /// </summary>
    public static TheoryData<string, int, string, int, string, float, float, string, string> Luo => new()
    {
        { "food swap", 1, "0:15001;7:15002", 0, "zhuang", 82f, -52f - 82f, "0:15002;7:15001", "" },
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
        var lie = lei switch { ZhuangKouTe.ZhuangLei => shu.ZhuangLie, ZhuangKouTe.ZhenxiuLei => shu.ZhenxiuLie, _ => shu.JianiangLie };
        Array.Clear(lie);
        foreach (var p in qian.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(s => s.Split(':')))
        {
            lie[int.Parse(p[0], CultureInfo.InvariantCulture)] = Wu(int.Parse(p[1], CultureInfo.InvariantCulture));
        }

        var kou = k.Host.Scene.Root.GetComponentsInChildren<ZhuangKouTe>(true).Single(t => t.Lei == lei && t.Wei == cong);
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
