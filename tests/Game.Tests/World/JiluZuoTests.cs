/*
 * Exercises the ten bookmark slots of the world page: recording, clearing, dragging, travelling,
 * their summary text and their storage. Kai builds a page with the hero at a known coordinate,
 * Tian fills slots from a short text, Zuo runs one operation on a slot widget, and Kan turns the
 * slots back into text for comparison. Most slot rules are tested by calling the widgets directly,
 * while the drag tests send real pointer input through the headless host.
 */
using System.Globalization;
using System.Numerics;
using Wanderer.Game.Combat;
using Wanderer.Game.Save;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.World;

public class JiluZuoTests
{
    // The hero stands at (3,4) in every slot case.
    private const int HeroX = 3, HeroY = 4;

    /// <summary>
    /// Slot operations on the world page's widgets. Slots are written "slot:x,y" joined by ";"; an
    /// operation is "record k", "clear k" or "drop k x y" (a drop of slot k at anchored position (x, y)
    /// of the slot grid; slot s's home is (505·(s mod 2), −357·(s div 2))).
    /// </summary>
    public static TheoryData<string, string, string, string, bool> Caozuo => new()
    {
        { "record into an empty slot", "", "record 0", "0:3,4", true },
        { "a player slot takes a coordinate from another player slot", "3:3,4;4:9,9", "record 5", "4:9,9;5:3,4", true },
        { "re-recording the same slot keeps it", "5:3,4", "record 5", "5:3,4", true },
        { "a death on a bookmarked coordinate empties the bookmark", "2:3,4;7:3,4;9:3,4", "record 8", "8:3,4;9:3,4", true },
        { "the revive point empties nothing", "2:3,4;8:3,4", "record 9", "2:3,4;8:3,4;9:3,4", true },
        { "a player slot leaves the death and revive slots alone", "8:3,4;9:3,4", "record 1", "1:3,4;8:3,4;9:3,4", true },
        { "clear", "2:1,1;6:2,2", "clear 2", "6:2,2", true },
        { "clearing an empty slot still stores", "6:2,2", "clear 1", "6:2,2", true },
        { "drop onto an empty slot moves", "0:1,2", "drop 0 505 -357", "3:1,2", true },
        { "drop onto a filled slot swaps", "0:1,2;1:-5,6", "drop 0 505 0", "0:-5,6;1:1,2", true },
        { "drop onto its own slot stores unchanged", "0:1,2;1:-5,6", "drop 0 0 0", "0:1,2;1:-5,6", true },
        { "a drop up to 30 left and above still lands", "6:1,2", "drop 6 -29 29", "0:1,2", true },
        { "drop into the bottom strip lands on row 4", "2:1,2", "drop 2 0 -1398", "8:1,2", true },
        { "drop onto the revive slot swaps with it", "5:1,2;9:7,7", "drop 5 600 -1399", "5:7,7;9:1,2", true },
        { "drop just above the bottom strip lands on row 3", "2:1,2", "drop 2 0 -1397.9", "6:1,2", true },
        { "drop at the zone's foot changes nothing", "2:1,2", "drop 2 0 -1400", "2:1,2", false },
        { "drop right of the zone changes nothing", "2:1,2", "drop 2 980 0", "2:1,2", false },
        { "drop left of the zone changes nothing", "2:1,2", "drop 2 -30 0", "2:1,2", false },
        { "drop above the zone changes nothing", "2:1,2", "drop 2 0 30", "2:1,2", false },
        { "a drag from an empty slot changes nothing", "1:1,2", "drop 0 505 0", "1:1,2", false },
    };

    /// <summary>
    /// Recording a coordinate in a player slot empties another player slot that holds it, but
    /// leaves slots 8 (death) and 9 (revive) alone. Recording in slot 8 also empties matching
    /// player slots and spares slot 9, while recording in slot 9 empties nothing. Example: with 2,
    /// 7 and 9 all at (3,4), "record 8" leaves only 8 and 9.
    /// </summary>
    [Theory]
    [MemberData(nameof(Caozuo))]
    public void SlotOperationsChangeTheBookmarksAndStoreThem(string ming, string qian, string caozuo, string hou, bool cun)
    {
        using var c = Kai();
        Tian(c, qian);

        Zuo(c, caozuo);

        // Assert.True is used for its message, which names the failing case along with the slots
        // it ended with.
        Assert.True(hou == Kan(c.Shu.JiluZuo), $"{ming}: {Kan(c.Shu.JiluZuo)}");
        string lujing = DangKong.WanjiaLujing() + "/" + DangKong.JiluZuoMing;
        // The file exists only if the operation stored it, because neither Kai nor Tian writes
        // bookmarks. A rejected drop must therefore leave no file at all, while a drop onto the
        // slot's own place does write one.
        Assert.Equal(cun, File.Exists(lujing));
        if (cun)
        {
            // The slots in memory are replaced first, so the comparison can only succeed with what
            // was read back from the file.
            c.Shu.JiluZuo = JiluZuoDangChu.Xin();
            c.Dang.DuJiluZuo();
            Assert.Equal(hou, Kan(c.Shu.JiluZuo));
        }
    }

    /// <summary>
    /// The cases fit a grid that starts at (-30, 30) with columns 505 wide and rows 357 high, where
    /// the slot is 2 · row + column. For (505, -1070) the column is 535 / 505 = 1 and the row 1100
    /// / 357 = 3, which gives slot 7. The outer borders don't belong to the zone, and since it ends
    /// at -1400, row 4 is only the strip from -1398 down to there.
    /// </summary>
    [Theory]
    // anchored x, y -> slot (-1: outside the drop zone)
    [InlineData(0f, 0f, 0)]
    [InlineData(-29.9f, 29.9f, 0)]
    [InlineData(474.9f, -326.9f, 0)]
    [InlineData(475f, 0f, 1)]
    [InlineData(979.9f, 0f, 1)]
    [InlineData(0f, -327f, 2)]
    [InlineData(505f, -1070f, 7)]
    [InlineData(0f, -1398f, 8)]
    [InlineData(979f, -1399.9f, 9)]
    [InlineData(-30f, 0f, -1)]
    [InlineData(980f, 0f, -1)]
    [InlineData(0f, 30f, -1)]
    [InlineData(0f, -1400f, -1)]
    [InlineData(0f, -5000f, -1)]
    public void TheDropZoneMapsPositionsToSlots(float x, float y, int wei) => Assert.Equal(wei, JiluZuoTuoTe.LuoWei(x, y));

    [Fact]
    public void TheSummaryCountsForgesAndMonstersOverTheTilesLocations()
    {
        using var c = Kai();
        var p = new ZuoDangChu { X = -3, Y = 5 };
        var k = c.Di.ZhuanZuoDing(p);
        var xi = c.Di.QuFaxianXi(k);
        xi.Jindu = 455.5;
        // Emptying the list first leaves just the five places below, whatever the tile came with.
        xi.DidianXiLie.Clear();
        xi.DidianXiLie.AddRange(
        [
            new DidianXi { Ming = "青石镇", Dengji = 3.7, Lei = 110 },
            new DidianXi { Lei = JiluZuoTuoTe.DuanzaoLei, WuqiDuanzaoZhi = 1.5, YifuDuanzaoZhi = 9 },
            new DidianXi { Lei = JiluZuoTuoTe.DuanzaoLei, WuqiDuanzaoZhi = 0.9, YifuDuanzaoZhi = 2 },
            new DidianXi { Lei = JiluZuoTuoTe.DuanzaoLei, WuqiDuanzaoZhi = 0.5, YifuDuanzaoZhi = 0.99 },
            new DidianXi { Lei = 99002, WuqiDuanzaoZhi = 5, YifuDuanzaoZhi = 5 },
        ]);
        // Monsters are added up over places, 2 in place 0 and 1 in place 2, giving the 3 in the
        // text. Of the forges, 1.5 counts as a weapon forge despite its clothing value of 9, 0.9
        // with 2 counts as a clothing forge, and 0.5 with 0.99 counts as neither. The place of
        // kind 99002 is no forge, so its values are ignored.
        Guai(c, k, 0, 2);
        Guai(c, k, 2, 1);

        // 455.5 of 1000 rounds to 46 %; a grade of 3.7 is grade 3; a weapon forge counts once, not as clothing too.
        Assert.Equal("青石镇（3品）\n\n46%\n3个\n1次\n1次", JiluZuoTuoTe.ZhaiyaoWen(c.Di, p));
    }

    [Fact]
    public void ARedrawShowsTheBookmarkAndItsControlsOnlyWhileThePanelIsShownUnlessForced()
    {
        using var c = Kai();
        var lie = c.Shu.JiluZuo.ZuoLie!;
        lie[4] = new ZuoDangChu { X = -7, Y = 12 };
        var te = c.Di.JiluZuoLie[4]!;

        // The panel is still closed, so this unforced redraw leaves the empty text although slot 4
        // is filled.
        c.Di.ShuaJiluZuoJian(false);
        Assert.Equal(JiluZuoTuoTe.KongWen, te.WenLie[0]!.Content);

        te.ShuaXin(true);
        Assert.Equal("(-7,12)", te.WenLie[1]!.Content);
        Assert.StartsWith(JiluZuoTuoTe.ZhaiyaoWen(c.Di, lie[4]!), te.WenLie[0]!.Content, StringComparison.Ordinal);
        // A filled slot shows its first two buttons and hides the third; an empty slot does the
        // opposite, as the later check shows.
        Assert.Equal([true, true, false], te.AnniuLie.Select(n => n!.ActiveSelf));

        // Emptying the slot while the panel is closed leaves the old coordinate on the widget
        // until a redraw takes place with the panel open.
        lie[4] = null;
        te.ShuaXin(false);
        Assert.Equal("(-7,12)", te.WenLie[1]!.Content);

        Kou(c).ZhiKai();
        c.Di.ShuaJiluZuoJian(false);
        Assert.Equal(JiluZuoTuoTe.KongWen, te.WenLie[0]!.Content);
        Assert.Equal("", te.WenLie[1]!.Content);
        Assert.Equal([false, false, true], te.AnniuLie.Select(n => n!.ActiveSelf));
        // Slot 8 is written by the game, so its widget has no buttons and a redraw has to cope
        // with the null entries.
        Assert.All(c.Di.JiluZuoLie[8]!.AnniuLie, Assert.Null);
    }

    [Theory]
    // slot content -> where the walk goes (null: no walk)
    [InlineData(null, null)]
    [InlineData("3,4", null)]
    [InlineData("8,-2", "8,-2")]
    public void TravelWalksToTheBookmarkButNotForAnEmptySlotOrTheHerosOwn(string? zuo, string? mubiao)
    {
        using var c = Kai();
        var lie = c.Shu.JiluZuo.ZuoLie!;
        lie[6] = zuo is null ? null : Zuo(zuo);
        // A copy is taken because a walk might change the target array in place, and the
        // comparison below would then prove nothing.
        var qian = c.Di.MubiaoZuo.ToArray();

        c.Di.JiluZuoLie[6]!.Yidong();

        if (mubiao is null)
        {
            Assert.Equal(qian, c.Di.MubiaoZuo);
            Assert.True(c.Di.DaodaPan);
        }
        else
        {
            var m = Zuo(mubiao);
            Assert.Equal([m.X, m.Y], c.Di.MubiaoZuo);
            // The walk is spread over many steps of the host. DaodaPan turns true on arrival, and
            // only then is the hero's coordinate compared with the target.
            Assert.True(c.Cun.Host.StepUntil(() => c.Di.DaodaPan, 3000));
            Assert.Equal([(double)m.X, m.Y], c.Di.JueseZuo);
        }
    }

    [Fact]
    public void TheMapButtonOpensThePanelAndADragOntoAnotherSlotMovesTheBookmark()
    {
        using var c = Kai();
        var lie = c.Shu.JiluZuo.ZuoLie!;
        lie[0] = new ZuoDangChu { X = 1, Y = 2 };
        lie[5] = new ZuoDangChu { X = -4, Y = 0 };
        var host = c.Cun.Host;

        host.Click(c.Ye!.FindDeep("JiluJian")!);
        // Tuo reads screen positions from the slots, so the test lets the panel finish opening
        // before it drags.
        Assert.True(host.StepUntil(() => Kou(c).Bu < 0, 120));
        var te = c.Di.JiluZuoLie[0]!;
        Assert.Equal("(1,2)", te.WenLie[1]!.Content);
        // Parent and position are noted before the drag, because the slot widget must be back in
        // its old place afterwards. Only the bookmark data changes slots.
        var jia = te.Node.Parent;
        var jiaWei = te.Node.Rect.AnchoredPosition;

        // From the middle of slot 0 to just inside the top-left corner of slot 3, then of slot 5.
        Tuo(c, 0, 3);
        Assert.Equal("3:1,2;5:-4,0", Kan(c.Shu.JiluZuo));
        Tuo(c, 3, 5);
        Assert.Equal("3:-4,0;5:1,2", Kan(c.Shu.JiluZuo));

        Assert.Same(jia, te.Node.Parent);
        Assert.Equal(jiaWei, te.Node.Rect.AnchoredPosition);
        Assert.Equal(new Vector3(1f, 1f, 0f), te.Node.Rect.LocalScale);
        // The dragged widget must take pointer hits again, or it could not be pressed a second
        // time.
        Assert.True(te.ShexianZu!.BlocksRaycasts);
        Assert.Equal("(-4,0)", c.Di.JiluZuoLie[3]!.WenLie[1]!.Content);
        Assert.Equal("(1,2)", c.Di.JiluZuoLie[5]!.WenLie[1]!.Content);
        Assert.Equal("", te.WenLie[1]!.Content);
    }

    /// <summary>
    /// Slot 8 accepts a drop, as the slot operations show, but no drag may start from it. If this
    /// one did, the bookmark would end up in slot 0 as "0:1,2".
    /// </summary>
    [Fact]
    public void SlotsThatTheGameWritesCannotBeDragged()
    {
        using var c = Kai();
        c.Shu.JiluZuo.ZuoLie![8] = new ZuoDangChu { X = 1, Y = 2 };
        Kou(c).ZhiKai();

        Tuo(c, 8, 0);

        Assert.Equal("8:1,2", Kan(c.Shu.JiluZuo));
    }

    /// <summary>
    /// The coordinate is set before KaiDi, which places the hero from it. The page is needed
    /// because the slot widgets belong to it.
    /// </summary>
    private static DiChangjing Kai()
    {
        var c = new DiChangjing(ye: true);
        c.Shu.ShuJu.Zuo = [HeroX, HeroY];
        c.Di.KaiDi();
        return c;
    }

    private static DongFangxiangTe Kou(DiChangjing c) => c.Di.JiluZuoKou!.GetComponent<DongFangxiangTe>()!;

    // A drag with the pointer from slot a's middle to a point just inside slot b's top-left corner.
    private static void Tuo(DiChangjing c, int a, int b)
    {
        var cong = c.Di.JiluZuoLie[a]!.Node;
        var dao = c.Di.JiluZuoLie[b]!.Node;
        var zhong = Engine.Hosting.HeadlessHost.CenterOf(dao);
        c.Cun.Host.Drag(Engine.Hosting.HeadlessHost.CenterOf(cong), Vector2.Lerp(dao.Rect.Position, zhong, 0.1f), 8);
    }

    // A monster that stays a while in location `wei` of k's tile.
    private static void Guai(DiChangjing c, ZuoDing k, int wei, int shu)
    {
        // A new key is built with only the location changed, so the caller's k can be used again
        // for another place.
        var z = new ZuoDing(k.ZuoX, k.ZuoY, k.KuaiX, k.KuaiY, k.GeWei, wei, k.DimianWei);
        for (int i = 0; i < shu; i++)
        {
            c.Di.QuDiGuaiXi(z).GuaiDangXiLie.Add(new GuaiXi { Hao = 10001, Shi = c.T + 600 });
        }
    }

    /// <summary>
    /// Runs an operation text such as "drop 2 0 -1397.9" on the widget of slot 2. Drops go straight
    /// to LuoXia without a pointer, so the rule about which slots may be dragged is not involved.
    /// Any first word other than "record" or "clear" is taken as a drop and needs two numbers after
    /// the slot.
    /// </summary>
    private static void Zuo(DiChangjing c, string caozuo)
    {
        // The invariant culture keeps "-1397.9" readable on machines that use a decimal comma.
        var ci = CultureInfo.InvariantCulture;
        string[] f = caozuo.Split(' ');
        var te = c.Di.JiluZuoLie[int.Parse(f[1], ci)]!;
        switch (f[0])
        {
            case "record":
                te.Jilu();
                break;
            case "clear":
                te.Shan();
                break;
            default:
                te.LuoXia(float.Parse(f[2], ci), float.Parse(f[3], ci));
                break;
        }
    }

    /// <summary>
    /// Writes to the slots in memory only, never to the file. An empty text leaves them all empty,
    /// because empty parts are removed by the split.
    /// </summary>
    private static void Tian(DiChangjing c, string zuo)
    {
        var lie = c.Shu.JiluZuo.ZuoLie!;
        foreach (string s in zuo.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] f = s.Split(':');
            lie[int.Parse(f[0], CultureInfo.InvariantCulture)] = Zuo(f[1]);
        }
    }

    private static ZuoDangChu Zuo(string xy)
    {
        string[] f = xy.Split(',');
        return new ZuoDangChu { X = int.Parse(f[0], CultureInfo.InvariantCulture), Y = int.Parse(f[1], CultureInfo.InvariantCulture) };
    }

    /// <summary>
    /// Goes through the slots in ascending order and skips empty ones, so expected texts must list
    /// slots in that order too. Slots 4 and 5 filled give "4:9,9;5:3,4", and no filled slot gives
    /// an empty text.
    /// </summary>
    private static string Kan(JiluZuoDangChu jilu) =>
        string.Join(';', jilu.ZuoLie!.Select((z, i) => z is null ? null : string.Create(CultureInfo.InvariantCulture, $"{i}:{z.X},{z.Y}")).Where(s => s is not null));
}
