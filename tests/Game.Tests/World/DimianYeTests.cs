/*
 * Runs a started headless game and checks the ground page against the ground data behind it. Kai
 * starts the game and opens the page, Fang writes items straight into the area on show and redraws
 * it, and Kan reads that area back as a "slot:id" string that can be compared with the expected
 * one. Between those steps the tests act on cells, tabs or pages, sometimes by calling their
 * handlers directly and sometimes through real pointer input. Game state is reached through
 * DiKong.Shili and ShuKong.Shili, so Kai has to run before Fang or Kan, and each test disposes the
 * game it started.
 */
using System.Globalization;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Hosting;
using Wanderer.Game.Core;
using Wanderer.Game.Tests.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.World;

/// <summary>The ground page of a started game: its cells' clicks and drops, drawing, area tabs and swipe.</summary>
public class DimianYeTests
{
    /// <summary>
    /// ShiYou stays at zero here, so an item written straight onto the ground needs its expiry time
    /// set by the caller, as Fang does.
    /// </summary>
    private static Wu Wu(int hao, double pin = 3) => new() { TouPan = true, Hao = hao, Ming = "物" + hao, Liang = 1, Pin = pin };

    // A started game with the ground page open on area 0 of the hero's location.
    private static KaiyouJiaju Kai()
    {
        var k = KaiyouJiaju.Xin();
        k.DaMing("甲");
        k.DianKaishi();
        k.DengKaishi();
        var di = DiKong.Shili;
        di.XianDidianYe(0);
        // The page opens over a number of frames. Waiting for Bu to reach 20 lets the tests start
        // on a settled page, and the limit of 120 turns a page that never opens into a clear
        // failure.
        Assert.True(k.Host.StepUntil(() => di.DidianYe!.Bu >= 20, 120), "the ground page did not open");
        return k;
    }

    // Slots "wei:hao" joined by ";" of the ground area on show, lying for another ten minutes.
    private static void Fang(string lie)
    {
        var di = DiKong.Shili;
        foreach (var x in lie.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var p = x.Split(':');
            // The expiry is a point on the game clock, not a duration: "5:12001" puts id 12001 in
            // slot 5 until now + 600. Slots that are not named keep what they hold.
            di.QuDimianXi(null).WuLie[int.Parse(p[0], CultureInfo.InvariantCulture)] = Wu(int.Parse(p[1], CultureInfo.InvariantCulture)) with { ShiYou = ShuKong.Shili.ShuJu.ShiYou + 600 };
        }

        // Writing into the slot array does not touch the cells, so without this redraw the
        // ActiveSelf checks would see the earlier picture.
        di.ShuaDimian(null, null);
    }

    /// <summary>
    /// Slots come out in ascending order and empty ones are left out, so expected strings must be
    /// sorted by slot; an empty area gives "".
    /// </summary>
    private static string Kan()
    {
        var lie = DiKong.Shili.QuDimianXi(null).WuLie;
        return string.Join(";", Enumerable.Range(0, lie.Length).Where(i => lie[i].TouPan).Select(i => string.Create(CultureInfo.InvariantCulture, $"{i}:{(int)lie[i].Hao}")));
    }

    /// <summary>
    /// Drops of slot cong's cell: "ge" onto the page at anchored position (x, y) of the grid (cells of
    /// 80 x 70, twelve to a row, slot 0 at the top-left), "jian" onto area tab 3, "bao" onto the bag,
    /// "qita" onto an untagged object, "kong" with nothing under the pointer.
    /// </summary>
    public static TheoryData<string, string, int, string, float, float, string> Luo => new()
    {
        { "onto a filled cell swaps", "0:13001;5:12001", 0, "ge", 401f, -1f, "0:12001;5:13001" },
        { "onto an empty cell moves", "0:13001", 0, "ge", 81f, -71f, "13:13001" },
        { "onto the last cell's bottom-right", "0:13001", 0, "ge", 959.9f, -489.9f, "83:13001" },
        { "from the last cell onto the first", "83:13001", 83, "ge", 0f, 0f, "0:13001" },
        { "onto its own cell", "0:13001;1:12001", 0, "ge", 10f, -10f, "0:13001;1:12001" },
        { "below the grid", "0:13001", 0, "ge", 10f, -490.1f, "0:13001" },
        { "right of the grid", "0:13001", 0, "ge", 960.1f, -10f, "0:13001" },
        { "left of the grid", "0:13001", 0, "ge", -0.1f, -10f, "0:13001" },
        { "above the grid", "0:13001", 0, "ge", 10f, 0.1f, "0:13001" },
        { "onto a tab: the first free slot from area 0", "0:13001;2:12001;7:15001", 7, "jian", 0f, 0f, "0:13001;1:15001;2:12001" },
        { "onto a tab with no free slot before it: its own", "0:13001;1:12001", 1, "jian", 0f, 0f, "0:13001;1:12001" },
        { "onto the bag", "0:13001;3:12001", 3, "bao", 0f, 0f, "0:13001" },
        { "elsewhere destroys", "0:13001;1:12001", 0, "qita", 0f, 0f, "1:12001" },
        { "with nothing under the pointer", "0:13001", 0, "kong", 0f, 0f, "0:13001" },
    };

    /// <summary>
    /// A drop on the page is turned into a slot by column x / 80 and row -y / 70. For example (81,
    /// -71) is column 1, row 1, so slot 12 + 1 = 13, and (959.9, -489.9) is column 11, row 6, so
    /// slot 6 x 12 + 11 = 83. Points outside the 960 x 490 grid leave the item where it was.
    /// </summary>
    [Theory]
    [MemberData(nameof(Luo))]
    public void ADroppedCellMovesItsItem(string ming, string qian, int cong, string xia, float x, float y, string hou)
    {
        using var k = Kai();
        var di = DiKong.Shili;
        var bao = k.Shu.ShuJu.BaoWuLie;
        // The bag case expects the item in bag slot 0, which holds only if the bag starts empty.
        Array.Clear(bao);
        Fang(qian);
        var ye = di.DimianYe!;
        // The bag is recognised by the tag on the node under the pointer, so the "qita" node
        // differs from it by having none set, and "kong" falls through to null.
        Node? dao = xia switch
        {
            "ge" => ye.Node,
            "jian" => ye.JianTuLie[3]!.Node,
            "bao" => Biao(k.Host.Scene.Root.CreateChild("Bao"), Wanderer.Game.Ui.TuoBiao.Bao),
            "qita" => k.Host.Scene.Root.CreateChild("Qita"),
            _ => null,
        };

        // Calling the drop handler directly gives exact control of the coordinates, which lie
        // within a tenth of a unit of the grid's edges in some cases.
        ye.GeLie[cong]!.LuoXia(dao, x, y);

        Assert.True(hou == Kan(), $"{ming}: {Kan()}");
        Assert.Equal(xia == "bao", bao[0].TouPan);
        // The slots named in the expected string are the ones whose cells must be visible; all
        // other cells must be hidden, so a stale cell at the source slot is caught too.
        var zhan = hou.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(s => int.Parse(s.Split(':')[0], CultureInfo.InvariantCulture)).ToHashSet();
        for (int i = 0; i < DimianXi.WuShu; i++)
        {
            Assert.True(zhan.Contains(i) == ye.GeLie[i]!.Node.ActiveSelf, $"{ming}: cell {i}");
        }
    }

    [Fact]
    public void ADropOntoATabGivesTheItemAFreshDayAndStoresTheArea()
    {
        using var k = Kai();
        var di = DiKong.Shili;
        Fang("0:13001");
        // The item has 100 of its 600 seconds left, so a kept expiry (start + 600) cannot be
        // confused with a renewed one (start + 500 + 86400).
        k.Shu.ShuJu.ShiYou += 500;

        di.DimianYe!.GeLie[0]!.LuoXia(di.DimianYe.JianTuLie[1]!.Node, 0f, 0f);

        // Slot 0 is emptied by the drop and is then the first free slot, so the item lands back
        // there. The clock is cut to whole seconds before the day is added.
        Assert.Equal((int)k.Shu.ShuJu.ShiYou + 86400, di.ChaDimianWu(0, null).ShiYou);
        Assert.True(File.Exists(k.Shu.CunLujing + "/" + DiKong.QuDimianJian(new ZuoDing()) + "/a6"));
    }

    [Fact]
    public void DraggingACellInTheWindowSwapsItWithTheCellItIsLetGoOn()
    {
        using var k = Kai();
        var di = DiKong.Shili;
        Fang("0:13001;14:12001");
        var ye = di.DimianYe!;
        var cong = ye.GeLie[0]!.Node;
        var dao = ye.GeLie[14]!.Node;
        var jiaWei = cong.Rect.AnchoredPosition;

        // The release point is only a fifth of the way from the target's position to its centre,
        // so the hit must count for slot 14 even well away from the middle.
        k.Host.Drag(HeadlessHost.CenterOf(cong), Vector2.Lerp(dao.Rect.Position, HeadlessHost.CenterOf(dao), 0.2f), 8);

        Assert.Equal("0:12001;14:13001", Kan());
        // The items swap in the data while the dragged node itself returns to its own place and
        // scale, and blocks raycasts again so that it can receive the next pointer event.
        Assert.Equal(jiaWei, cong.Rect.AnchoredPosition);
        Assert.Equal(new Vector3(1f, 1f, 0f), cong.Rect.LocalScale);
        Assert.True(ye.GeLie[0]!.ShexianZu!.BlocksRaycasts);
    }

    /// <summary>Clicks on one cell at the given seconds since start; whether the bag is full; whether the item is still on the ground after them.</summary>
    public static TheoryData<string, float[], bool, bool> Dian => new()
    {
        { "one click leaves it", [5f], false, true },
        { "a second click within 0.3 s picks it up", [5f, 5.25f], false, false },
        { "a second click after 0.3 s opens the popup again", [5f, 5.35f], false, true },
        { "clicks each more than 0.3 s apart never pick up", [5f, 5.4f, 5.8f], false, true },
        { "a first click in the first 0.3 s after start already picks up", [0.2f], false, false },
        { "a double click into a full bag leaves it", [5f, 5.1f], true, true },
    };

    /// <summary>
    /// The click time is passed in, so no frames need to run between clicks. A lone click at 0.2 s
    /// picks the item up as though an earlier click had happened at 0; the others start at 5 s to
    /// stay clear of that.
    /// </summary>
    [Theory]
    [MemberData(nameof(Dian))]
    public void ClicksOnACell(string ming, float[] shiLie, bool manPan, bool liuPan)
    {
        using var k = Kai();
        var di = DiKong.Shili;
        var bao = k.Shu.ShuJu.BaoWuLie;
        if (manPan)
        {
            Array.Fill(bao, Wu(15001));
        }
        else
        {
            Array.Clear(bao);
        }

        Fang("4:13001");
        var ge = di.DimianYe!.GeLie[4]!;
        foreach (float shi in shiLie)
        {
            ge.ShuangJi(shi);
        }

        Assert.True(liuPan == di.ChaDimianWu(4, null).TouPan, ming);
        // A full bag holds only id 15001, so finding 13001 there proves a pickup, and a refused
        // pickup must leave the item on the ground with its cell visible.
        Assert.Equal(!liuPan, bao.Any(w => w.TouPan && w.Hao == 13001));
        Assert.Equal(liuPan, ge.Node.ActiveSelf);
    }

    /// <summary>Grade and count of a drawn cell: whether the grade frame and the top-grade marker show, and the count text.</summary>
    public static TheoryData<double, double, bool, bool, string> Hua => new()
    {
        { 0.5, 1, false, false, "" },
        { 1, 2, true, false, "2" },
        { 11.5, 1, true, false, "" },
        { 12, 123, true, true, "123" },
    };

    /// <summary>
    /// The frame shows from grade 1 and the marker from grade 12, so 11.5 has the frame alone. A
    /// count of 1 is left blank.
    /// </summary>
    [Theory]
    [MemberData(nameof(Hua))]
    public void ACellShowsGradeAndCount(double pin, double liang, bool kuang, bool biao, string wen)
    {
        using var k = Kai();
        var di = DiKong.Shili;
        // Unlike Fang, this path asks for no separate redraw: placing the item must update the
        // cell by itself.
        di.FangDimianWu(Wu(13001, pin) with { Liang = liang }, null, false);

        var ge = di.DimianYe!.GeLie[0]!;
        Assert.True(ge.Node.ActiveSelf);
        Assert.Equal(kuang, ge.PinKuang!.Node.ActiveSelf);
        Assert.Equal(biao, ge.DingPinBiao!.ActiveSelf);
        Assert.Equal(wen, ge.Liang!.Content);
        Assert.Equal("物13001", ge.Ming!.Content);
        if (kuang)
        {
            Assert.Equal(GongshiKu.QuPinYanse((float)pin), ge.PinKuang.Color);
        }
    }

    [Fact]
    public void OnlyTheAreaOnShowIsDrawnAndAnExpiredItemDisappearsWhenItIsDrawn()
    {
        using var k = Kai();
        var di = DiKong.Shili;
        var ye = di.DimianYe!;
        var z = new ZuoDing { DimianWei = 1 };
        di.QuDimianXi(z).WuLie[0] = Wu(12001) with { ShiYou = k.Shu.ShuJu.ShiYou + 100 };
        // Redrawing area 1 while area 0 is on show must leave the cells alone, although slot 0 of
        // area 1 is filled.
        di.ShuaDimian(z, null);
        Assert.False(ye.GeLie[0]!.Node.ActiveSelf);

        Fang("3:13001");
        Assert.True(ye.GeLie[3]!.Node.ActiveSelf);
        // The clock now equals the item's expiry exactly, which already counts as expired. The
        // redraw hides the cell and also empties the slot in the data.
        k.Shu.ShuJu.ShiYou += 600;
        di.ShuaDimian(null, null);

        Assert.False(ye.GeLie[3]!.Node.ActiveSelf);
        Assert.False(di.ChaDimianWu(3, null).TouPan);
    }

    [Fact]
    public void ATabShowsItsAreaAfterTheFlipAndTheShownTabChangesNothing()
    {
        using var k = Kai();
        var di = DiKong.Shili;
        var ye = di.DimianYe!;
        Fang("0:13001");
        // Area 0 fills only slot 0 and area 2 only slot 5, so the visible cell tells which area is
        // drawn.
        di.QuDimianXi(new ZuoDing { DimianWei = 2 }).WuLie[5] = Wu(12001) with { ShiYou = k.Shu.ShuJu.ShiYou + 600 };

        di.XuanDimian(0);
        Assert.Null(ye.Xie);

        k.Host.Click(ye.JianTuLie[2]!.Node);
        // The area number and tab colours change with the click, but the cells keep the old area
        // until partway through the flip.
        Assert.Equal(2, di.DimianWei);
        Assert.Equal(DiKong.XuanZiSe, ye.JianZiLie[2]!.Color);
        Assert.Equal(DiKong.WeiZiSe, ye.JianZiLie[0]!.Color);
        Assert.False(ye.JianZiLie[2]!.RaycastTarget);
        Assert.True(ye.GeLie[0]!.Node.ActiveSelf, "redrawn before the page is edge-on");
        Assert.True(k.Host.StepUntil(() => ye.Xie is not { IsRunning: true }, 120), "the flip did not end");
        Assert.False(ye.GeLie[0]!.Node.ActiveSelf);
        Assert.True(ye.GeLie[5]!.Node.ActiveSelf);
        Assert.Equal(new Vector3(1f, 1f, 0f), ye.Node.Rect.LocalScale);

        // Entering a location goes back to area 0 without a flip.
        var xie = ye.Xie;
        di.XianDidian();
        Assert.Equal(0, di.DimianWei);
        // Finding the same tween object shows that no new flip was started.
        Assert.Same(xie, ye.Xie);
        Assert.Equal(DiKong.XuanZiSe, ye.JianZiLie[0]!.Color);
    }

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(1, 0)]
    public void ASwipeBringsInTheSparePageFromTheSideItLeaves(int fangxiang, int ru)
    {
        using var k = Kai();
        var di = DiKong.Shili;
        var jiu = di.DimianYe!;
        var lai = di.DimianYeLie[ru]!;
        // HuaDong is called without a pointer gesture, so the direction has to be set by hand.
        // Direction -1 brings in spare page 1, and 1 brings in spare page 0.
        jiu.Fangxiang = fangxiang;
        lai.Fangxiang = fangxiang;
        Fang("0:13001;50:12001");

        jiu.HuaDong();
        Assert.Same(lai, di.DimianYe);
        Assert.Same(jiu, di.DimianYeLie[ru]);
        k.Host.StepFrames(40);

        Assert.True(lai.DangYePan);
        Assert.False(jiu.DangYePan);
        Assert.Equal(Vector2.Zero, lai.Node.Rect.AnchoredPosition);
        // The page that left takes over the spare's resting place: +DimianYeBian for index 1,
        // -DimianYeBian for index 0.
        Assert.Equal(new Vector2(ru == 1 ? di.DimianYeBian : -di.DimianYeBian, 0f), jiu.Node.Rect.AnchoredPosition);

        // The page swiped in shows what lies on the ground, not what it held when it left.
        Assert.True(lai.GeLie[0]!.Node.ActiveSelf);
        Assert.True(lai.GeLie[50]!.Node.ActiveSelf);
        Assert.False(lai.GeLie[1]!.Node.ActiveSelf);
    }

    [Fact]
    public void ClearingTheAreaAndThrowingABagItemAwayAreStored()
    {
        using var k = Kai();
        var di = DiKong.Shili;
        Fang("0:13001;50:12001");
        di.QingDimian();
        Assert.Equal("", Kan());
        Assert.False(di.DimianYe!.GeLie[50]!.Node.ActiveSelf);

        var bao = k.Shu.ShuJu.BaoWuLie;
        bao[7] = Wu(15001);
        di.DiuWu(7, null);
        Assert.False(bao[7].TouPan);
        // The area was just cleared, so the item thrown from bag slot 7 lands in ground slot 0.
        Assert.Equal("0:15001", Kan());

        k.ChongQi();
        // Kan looks up DiKong.Shili anew, so after the restart it does not depend on the local di;
        // the result has to come from storage.
        Assert.Equal("0:15001", Kan());
    }

    /// <summary>
    /// Returns the node it tagged so that it can be used inside a switch expression.
    /// </summary>
    private static Node Biao(Node n, string biao)
    {
        n.Tag = biao;
        return n;
    }
}
