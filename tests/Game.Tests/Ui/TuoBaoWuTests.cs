/*
 * Checks where a bag item ends up when its view is dropped, both by calling the drop handler
 * directly and by moving the pointer through the window. Kai starts a game on the bag page, Fang
 * writes slots into the game's data and redraws, and Kan reads the slots back as text to compare.
 * Fang and Kan reach the game through static instances, so Kai has to run before them, and the
 * test disposes of the harness it returns.
 */
using System.Globalization;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Hosting;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Ui;

/// <summary>A bag item dragged out of its view: where it lands by what lies under the pointer and where it is let go.</summary>
public class TuoBaoWuTests
{
    private static Wu Wu(int hao) => new() { TouPan = true, Hao = hao, Ming = "物" + hao, Liang = 1, Pin = 3 };

    // A started game with the bag page shown.
    private static KaiyouJiaju Kai()
    {
        var k = KaiyouJiaju.Xin();
        k.DaMing("甲");
        k.DianKaishi();
        k.DengKaishi();
        k.Shu.HuanYe(Wanderer.Game.Scene.YouxiJiemian.BaoYe);
        // Sixty frames give the page change time to play out before the caller measures where the
        // views are.
        k.Host.StepFrames(60);
        return k;
    }

    // Bag slots "wei:hao" joined by ";".
    private static void Fang(string lie)
    {
        var bao = ShuKong.Shili.ShuJu.BaoWuLie;
        // An empty slot is a default Wu, whose TouPan is false, so this empties the bag on all
        // pages, not just the one shown.
        Array.Clear(bao);
        foreach (var x in lie.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var p = x.Split(':');
            bao[int.Parse(p[0], CultureInfo.InvariantCulture)] = Wu(int.Parse(p[1], CultureInfo.InvariantCulture));
        }

        // The slots were written straight into the array, so the views must be redrawn before one
        // of them is dragged.
        BaoKong.Shili.ShuaBaoYe();
    }

    private static string Kan()
    {
        var lie = ShuKong.Shili.ShuJu.BaoWuLie;
        // Slots come out in ascending order, so expected strings have to list them that way too.
        return string.Join(";", Enumerable.Range(0, lie.Length).Where(i => lie[i].TouPan).Select(i => string.Create(CultureInfo.InvariantCulture, $"{i}:{(int)lie[i].Hao}")));
    }

    /// <summary>
    /// Drops of view kou on bag page ye: "bao" onto the bag panel at anchored position (x, y) of the
    /// grid (8 x 5 cells of 112.5 x 112 below y = 0, the page tabs of 117.56 from x = 124.3 above it),
    /// "baozi" onto an object inside the panel, "duan" onto the forge (none open), "biaoqian" onto an object with a tag no drop reads, "qita" onto an untagged
    /// object (thrown onto the ground), "kong" with nothing under the pointer.
    /// </summary>
    public static TheoryData<string, string, int, int, string, float, float, string, bool> Luo => new()
    {
        { "grid swap", "0:13001;9:12001", 0, 0, "bao", 120f, -120f, "0:12001;9:13001", false },
        { "grid move to empty", "0:13001", 0, 0, "bao", 899f, -559f, "39:13001", false },
        { "grid on page 2", "80:13001", 2, 0, "bao", 230f, -5f, "82:13001", false },
        { "child of panel", "3:13001", 0, 3, "baozi", 5f, -5f, "0:13001", false },
        { "grid left edge", "3:13001", 0, 3, "bao", 0f, -5f, "3:13001", false },
        { "grid bottom edge", "3:13001", 0, 3, "bao", 5f, -560f, "3:13001", false },
        { "tab 3", "0:13001", 0, 0, "bao", 124.3f + (2.5f * 117.56f), 40f, "80:13001", false },
        { "tab 1 finds first free", "40:13001;0:12001;1:12002", 1, 0, "bao", 130f, 40f, "0:12001;1:12002;2:13001", false },
        { "tab strip right edge searches from 0", "40:13001;0:12001", 1, 0, "bao", 829.8f, 40f, "0:12001;1:13001", false },
        { "tab strip left of tabs", "0:13001", 0, 0, "bao", 124f, 40f, "0:13001", false },
        { "above tab strip", "0:13001", 0, 0, "bao", 300f, 90f, "0:13001", false },
        { "between grid and strip", "0:13001", 0, 0, "bao", 300f, 3f, "0:13001", false },
        { "forge keeps it", "0:13001", 0, 0, "duan", 0f, 0f, "0:13001", false },
        { "a tag no drop reads counts as elsewhere", "0:13001;5:12001", 0, 5, "biaoqian", 0f, 0f, "0:13001", true },
        { "elsewhere to ground", "0:13001;5:12001", 0, 5, "qita", 0f, 0f, "0:13001", true },
        { "nothing under pointer", "0:13001", 0, 0, "kong", 0f, 0f, "0:13001", false },
    };

    /// <summary>
    /// The slot is page * 40 + row * 8 + column: (120, -120) is column 1, row 1, slot 9, and (230,
    /// -5) on page 2 is 80 + 2 = 82. On the tabs, x = 418.2 is 2.5 widths in, so the item takes the
    /// first free slot from 80. At 829.8 it is past six widths (124.3 + 705.36 = 829.66), and the
    /// search starts at slot 0, finding slot 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(Luo))]
    public void ADroppedBagItemLandsByTagAndPosition(string ming, string qian, int ye, int kou, string xia, float x, float y, string hou, bool diShang)
    {
        using var k = Kai();
        var bao = BaoKong.Shili;
        Fang(qian);
        bao.BaoYe = ye;
        // Fang redrew for the page set before, so a second redraw is needed for view kou to stand
        // for a slot of page ye.
        bao.ShuaBaoYe();
        var mian = k.Jiedian("BaoMian");
        Node? dao = xia switch
        {
            "bao" => mian,
            "baozi" => mian.Find("Wangge")!,
            "duan" => Biao(k.Host.Scene.Root.CreateChild("Lu"), Wanderer.Game.Ui.TuoBiao.Duanzao),
            "biaoqian" => Biao(k.Host.Scene.Root.CreateChild("Pai"), "招牌"),
            "qita" => k.Host.Scene.Root.CreateChild("Qita"),
            _ => null,
        };
        // With the ground emptied, a 12001 found there afterwards can only come from this drop.
        Array.Clear(DiKong.Shili.QuDimianXi(null).WuLie);

        bao.BaoKouLie[kou]!.LuoXia(dao, x, y);

        Assert.True(hou == Kan(), $"{ming}: {Kan()}");
        Assert.Equal(diShang, DiKong.Shili.QuDimianXi(null).WuLie.Any(w => w.TouPan && (int)w.Hao == 12001));
        // A view must show an item exactly when the slot behind it is filled, which catches a drop
        // that changes the data but not the picture.
        for (int i = 0; i < BaoKong.YeLiang; i++)
        {
            Assert.True(ShuKong.Shili.ShuJu.BaoWuLie[(ye * BaoKong.YeLiang) + i].TouPan == bao.BaoKouLie[i]!.Ti!.ActiveSelf, $"{ming}: view {i}");
        }
    }

    [Fact]
    public void DraggingAViewInTheWindowSwapsItWithTheViewItIsLetGoOnAndPutsItBack()
    {
        using var k = Kai();
        var bao = BaoKong.Shili;
        Fang("0:13001;10:12001");
        var cong = bao.BaoKouLie[0]!.Node;
        var dao = bao.BaoKouLie[10]!.Node;
        var jiaWei = cong.Rect.AnchoredPosition;
        var jia = cong.Parent;

        // The release point is a fifth of the way from the target's Rect.Position to its centre,
        // so the hit does not rest on the exact middle.
        k.Host.Drag(HeadlessHost.CenterOf(cong), Vector2.Lerp(dao.Rect.Position, HeadlessHost.CenterOf(dao), 0.2f), 8);

        Assert.Equal("0:12001;10:13001", Kan());
        Assert.Same(jia, cong.Parent);
        Assert.Equal(jiaWei, cong.Rect.AnchoredPosition);
        Assert.Equal(new Vector3(1f, 1f, 0f), cong.Rect.LocalScale);
        Assert.True(bao.BaoKouLie[0]!.ShexianZu!.BlocksRaycasts);
    }

    [Fact]
    public void ADraggedViewHangsAboveThePageAtThePointerAndLetsThePointerThrough()
    {
        using var k = Kai();
        var bao = BaoKong.Shili;
        Fang("0:13001");
        var kou = bao.BaoKouLie[0]!;
        var cong = HeadlessHost.CenterOf(kou.Node);
        var dao = cong + new Vector2(200f, 150f);

        k.Host.PointerDown(cong.X, cong.Y);
        k.Host.Step();
        // A frame runs after each move, and t = 1 puts the pointer exactly on dao, so the position
        // below can be compared without a tolerance.
        foreach (float t in new[] { 0.3f, 0.6f, 1f })
        {
            var p = Vector2.Lerp(cong, dao, t);
            k.Host.MovePointer(p.X, p.Y);
            k.Host.Step();
        }

        Assert.Same(kou.TuoCeng, kou.Node.Parent);
        Assert.Equal(kou.TuoCeng!.Parent!.ChildCount - 1, kou.TuoCeng.GetSiblingIndex());
        Assert.True(kou.TuoCeng.ActiveInHierarchy);
        Assert.Equal(dao, kou.Node.Rect.Position);
        Assert.Equal(new Vector3(1.5f, 1.5f, 0f), kou.Node.Rect.LocalScale);
        // If it still blocked raycasts, the carried view itself would be found under the pointer
        // instead of the target.
        Assert.False(kou.ShexianZu!.BlocksRaycasts);
        k.Host.PointerUp(dao.X, dao.Y);
        k.Host.Step();
        Assert.Same(kou.JiaCeng, kou.Node.Parent);
    }

    private static Node Biao(Node n, string biao)
    {
        n.Tag = biao;
        return n;
    }
}
