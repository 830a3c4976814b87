/*
 * Exercises the skill icons of the bar and of the learned list through three entrances: the drop
 * handler, the click handler with given times, and real pointer drags. Kai writes a fixed set of
 * skills and bar entries into the data and then starts the game on the skill page. Tu picks the
 * icon to act on, and KanLie and KanShang turn the resulting data back into the same "a:b" text
 * that the constants use. Cases are therefore compared as strings, and the drop cases also check
 * that the icons shown agree with the data.
 */
using System.Globalization;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Hosting;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Scene;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Tests.Ui;

/// <summary>Skill icons of the bar and of the learned list: dropped, clicked, dragged through the window.</summary>
public class TuoJiWuTests
{
    // Learned slots "slot:id" and the shown loadout page's entries "entry:slot" before every case.
    private const string Lie = "0:20001;1:20002;2:20003;3:20004;5:21001;7:21002;20:24001;21:24002;23:24003";
    /// <summary>
    /// A bar entry stores the index of a learned slot, not a skill's number: "0:5" means that entry
    /// 0 shows whatever is in slot 5, here 21001. That is why a swap in the list has to rewrite the
    /// bar as well.
    /// </summary>
    private const string Shang = "0:5;1:0;4:20";

    // A started game on the skill page, with the skills above.
    private static KaiyouJiaju Kai()
    {
        var k = KaiyouJiaju.Xin();
        var shu = k.Shu.ShuJu;
        // The skills go into the data before the game is started below, so the page is first drawn
        // with them in place and no redraw is needed here.
        foreach (var p in Duan(Lie))
        {
            shu.JiLie[p.A] = new Wu { TouPan = true, Hao = p.B, Ming = "技" + p.B, Gailv = 0.1 };
        }

        // -1 marks an empty entry, because 0 is a valid slot; entries left at 0 would all name
        // slot 0.
        Array.Fill(shu.JiShangLie, -1);
        foreach (var p in Duan(Shang))
        {
            shu.JiShangLie[p.A] = p.B;
        }

        k.DaMing("甲");
        k.DianKaishi();
        k.DengKaishi();
        JianKong.Shili.GaiShezhiYe(YouxiJiemian.WuxueYeHao);
        k.Host.StepFrames(90);
        return k;
    }

    private static IEnumerable<(int A, int B)> Duan(string s) =>
        s.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(x => x.Split(':')).Select(p => (int.Parse(p[0], CultureInfo.InvariantCulture), int.Parse(p[1], CultureInfo.InvariantCulture)));

    private static string KanLie()
    {
        var lie = ShuKong.Shili.ShuJu.JiLie;
        return string.Join(";", Enumerable.Range(0, lie.Length).Where(i => lie[i].TouPan).Select(i => string.Create(CultureInfo.InvariantCulture, $"{i}:{(int)lie[i].Hao}")));
    }

    /// <summary>
    /// Reads the first page of the bar only and leaves empty entries out, so an entry that was
    /// cleared shows up as a missing pair.
    /// </summary>
    private static string KanShang()
    {
        var shang = ShuKong.Shili.ShuJu.JiShangLie;
        return string.Join(";", Enumerable.Range(0, JiKong.YeWeiLiang).Where(e => shang[e] >= 0).Select(e => string.Create(CultureInfo.InvariantCulture, $"{e}:{shang[e]}")));
    }

    /// <summary>
    /// wei is an entry of the bar when shangPan is true and a learned slot otherwise.
    /// </summary>
    private static JiWuTuoTe Tu(bool shangPan, int wei)
    {
        var ji = JiKong.Shili;
        return (shangPan ? ji.JiShangTuLie[wei] : ji.JiTuLie[wei])!.Node.GetComponent<JiWuTuoTe>()!;
    }

    /// <summary>
    /// Drops at (x, y) of the skill windows (y negative downwards): the bar's rows of 167 between
    /// y = -98 and -432, the list's rows of 167 from y = -501 (rows' middles -584.5, -751.5, ...), the
    /// arts' rows of 321 between y = -506 and -1148, columns from x = 30 to 931 (five of 180.2, or three
    /// of 300.33 for the arts). "=" marks a list or bar unchanged; the bar's entries follow the skills
    /// they name when learned slots swap.
    /// </summary>
    public static TheoryData<string, bool, int, float, float, string, string> Luo => new()
    {
        { "bar icon let go above the bar leaves it", true, 0, 120f, -50f, "=", "1:0;4:20" },
        { "bar icon left of the bar leaves it", true, 0, 20f, -200f, "=", "1:0;4:20" },
        { "bar icon below the bar leaves it", true, 4, 500f, -432f, "=", "0:5;1:0" },
        { "bar icon onto another entry swaps", true, 0, 300f, -350f, "=", "0:-;1:0;4:20;6:5" },
        { "bar icon at the bar's far corner", true, 1, 930.9f, -431.9f, "=", "0:5;4:20;9:0" },
        { "bar icon on its own entry stays", true, 4, 800f, -100f, "=", Shang },
        { "list icon onto the bar takes the entry", false, 2, 500f, -200f, "=", "0:5;1:0;2:2;4:20" },
        { "list icon onto the bar's first entry", false, 2, 31f, -99f, "=", "0:2;1:0;4:20" },
        { "list icon already on the bar moves there", false, 0, 700f, -300f, "=", "0:5;4:20;8:0" },
        { "list icon 100 units above its row does nothing", false, 2, 500f, -484.5f, "=", Shang },
        { "list icon along its row swaps", false, 2, 700f, -584.5f, "0:20001;1:20002;2:20004;3:20003;5:21001;7:21002;20:24001;21:24002;23:24003", "=" },
        { "list icon onto an empty slot of its row moves", false, 7, 900f, -751.5f, "0:20001;1:20002;2:20003;3:20004;5:21001;9:21002;20:24001;21:24002;23:24003", "=" },
        { "list icon at its row's upper edge stays in the row", false, 7, 100f, -668.6f, "0:20001;1:20002;2:20003;3:20004;5:21002;7:21001;20:24001;21:24002;23:24003", "0:7;1:0;4:20" },
        { "list icon past its row's upper edge does not cross categories", false, 7, 100f, -667.8f, "=", "=" },
        { "list icon past its row's lower edge does not cross categories", false, 2, 100f, -668.3f, "=", "=" },
        { "list icon right of the list does nothing", false, 2, 931f, -584.5f, "=", "=" },
        { "art onto the first slot of the upper row", false, 23, 100f, -600f, "0:20001;1:20002;2:20003;3:20004;5:21001;7:21002;20:24003;21:24002;23:24001", "0:5;1:0;4:23" },
        { "art onto the second slot of the upper row", false, 23, 400f, -507f, "0:20001;1:20002;2:20003;3:20004;5:21001;7:21002;20:24001;21:24003;23:24002", "=" },
        { "art onto the third slot of the upper row", false, 20, 900f, -826f, "0:20001;1:20002;2:20003;3:20004;5:21001;7:21002;21:24002;22:24001;23:24003", "0:5;1:0;4:22" },
        { "art onto the first slot of the lower row", false, 20, 100f, -1000f, "0:20001;1:20002;2:20003;3:20004;5:21001;7:21002;20:24003;21:24002;23:24001", "0:5;1:0;4:23" },
        { "art onto the second slot of the lower row", false, 20, 400f, -828f, "0:20001;1:20002;2:20003;3:20004;5:21001;7:21002;21:24002;23:24003;24:24001", "0:5;1:0;4:24" },
        { "art at the band's right edge stays among the arts", false, 20, 930.995f, -1147f, "0:20001;1:20002;2:20003;3:20004;5:21001;7:21002;21:24002;23:24003;25:24001", "0:5;1:0;4:25" },
        { "art at the upper row's right edge", false, 21, 930.995f, -600f, "0:20001;1:20002;2:20003;3:20004;5:21001;7:21002;20:24001;22:24002;23:24003", "=" },
        { "art above the band does nothing", false, 20, 400f, -505f, "=", "=" },
        { "art below the band does nothing", false, 20, 400f, -1148f, "=", "=" },
        { "art onto the bar takes the entry", false, 21, 400f, -300f, "=", "0:5;1:0;4:20;7:21" },
    };

    /// <summary>
    /// Worked cells: on the bar, (300, -350) is column 270 / 180.2 = 1 and row 252 / 167 = 1, so
    /// entry 1 * 5 + 1 = 6. In the list, (700, -584.5) is column 3 of row 0, slot 3. Among the
    /// arts, (400, -828) is column 370 / 300.33 = 1 and row 322 / 321 = 1, so slot 20 + 1 * 3 + 1 =
    /// 24. At x = 930.995 the division gives just over 3, yet the column must stay 2, slot 22 or
    /// 25, and not run into the next row.
    /// </summary>
    [Theory]
    [MemberData(nameof(Luo))]
    public void ASkillIconLetGoLandsOnASlotOfItsOwnKindOrChangesNothing(string ming, bool shangPan, int wei, float x, float y, string lie, string shang)
    {
        using var k = Kai();

        // The scene root serves as the node under the pointer in all cases, so the different
        // outcomes come from the icon and from x and y. Slot 7's row begins at 501 + 167 = 668
        // below the top: -668.6 is still inside it and reaches slot 5, while -667.8 belongs to the
        // row of another kind and changes nothing.
        Tu(shangPan, wei).LuoXia(k.Host.Scene.Root, x, y);

        Assert.True((lie == "=" ? Lie : lie) == KanLie(), $"{ming}: list {KanLie()}");
        // "0:-;" in an expected bar spells out that entry 0 was emptied. KanShang omits empty
        // entries, so the marker is removed before comparing.
        Assert.True((shang == "=" ? Shang : shang.Replace("0:-;", "", StringComparison.Ordinal)) == KanShang(), $"{ming}: bar {KanShang()}");
        var ji = JiKong.Shili;
        var shu = k.Shu.ShuJu;
        // The icons must have followed the data: one is active exactly when its slot is filled.
        for (int s = 0; s < JiKong.JiWeiLiang; s++)
        {
            Assert.True(shu.JiLie[s].TouPan == ji.JiTuLie[s]!.Node.ActiveSelf, $"{ming}: icon {s}");
        }

        for (int e = 0; e < JiKong.YeWeiLiang; e++)
        {
            // The comparison >= binds tighter than ==, so this reads (entry filled) == (icon
            // active).
            Assert.True(shu.JiShangLie[e] >= 0 == ji.JiShangTuLie[e]!.Node.ActiveSelf, $"{ming}: entry {e}");
        }
    }

    /// <summary>
    /// Both points do change the bar when a node is under the pointer: (120, -50) takes entry 0
    /// off, and (500, -200) puts slot 2 on entry 2. Without a node, the position must not count.
    /// </summary>
    [Fact]
    public void ASkillIconLetGoOverNothingChangesNothing()
    {
        using var k = Kai();

        Tu(true, 0).LuoXia(null, 120f, -50f);
        Tu(false, 2).LuoXia(null, 500f, -200f);

        Assert.Equal((Lie, Shang), (KanLie(), KanShang()));
    }

    /// <summary>Clicks on an icon at the given seconds: the bar afterwards, and whether a popup is open.</summary>
    public static TheoryData<string, bool, int, double[], string, bool> Dian => new()
    {
        { "list: two clicks 0.25 s apart put it on the bar", false, 2, [5, 5.25], "0:5;1:0;2:2;4:20", false },
        { "list: two clicks 0.35 s apart open the popup twice", false, 2, [5, 5.35], Shang, true },
        { "list: three quick clicks put it on once, then open the popup", false, 2, [5, 5.1, 5.2], "0:5;1:0;2:2;4:20", true },
        { "list: a skill on the bar stays where it is", false, 0, [5, 5.2], Shang, false },
        { "bar: two clicks 0.25 s apart take it off", true, 4, [5, 5.25], "0:5;1:0", false },
        { "bar: two clicks 0.35 s apart leave it", true, 4, [5, 5.35], Shang, true },
    };

    /// <summary>
    /// Click times are passed in as seconds, so the test does not wait. A gap of 0.25 makes a
    /// double click and 0.35 makes two single ones. After a double click the count starts afresh:
    /// the third of three quick clicks is a single one and leaves the popup open.
    /// </summary>
    [Theory]
    [MemberData(nameof(Dian))]
    public void ClicksOnASkillIcon(string ming, bool shangPan, int wei, double[] shiLie, string shang, bool xiPan)
    {
        using var k = Kai();
        var te = Tu(shangPan, wei);
        var xi = XiKong.Shili;
        foreach (double shi in shiLie)
        {
            te.ShuangJi(shi);
        }

        Assert.True(shang == KanShang(), $"{ming}: {KanShang()}");
        // The > is evaluated before the ==, and the popup is judged only after the last click.
        Assert.True(xiPan == xi.XiLie.Count > 0, $"{ming}: popup");
        Assert.Equal(Lie, KanLie());
    }

    [Fact]
    public void DraggedInTheWindowALearnedSkillGoesOntoTheBarEntryUnderThePointerAndAnEmptyCellStays()
    {
        using var k = Kai();
        var ji = JiKong.Shili;
        var cong = ji.JiTuLie[3]!.Node;
        var jia = cong.Parent;
        var jiaWei = cong.Rect.AnchoredPosition;
        // Entry 7 is empty and its icon hidden, so the drop point is taken from the cell node next
        // to it.
        var dao = ji.JiShangTuLie[7]!.Node.Parent!.Find("JiShang7Ge")!;

        k.Host.Drag(HeadlessHost.CenterOf(cong), HeadlessHost.CenterOf(dao), 8);

        Assert.Equal("0:5;1:0;4:20;7:3", KanShang());
        // Dropping on the bar only makes an entry name the slot; the icon itself must return to
        // its place in the list.
        Assert.Same(jia, cong.Parent);
        Assert.Equal(jiaWei, cong.Rect.AnchoredPosition);
        Assert.Equal(new Vector3(1f, 1f, 0f), cong.Rect.LocalScale);

        // An entry without a skill has no icon to pick up: a drag from its cell moves nothing.
        var kong = ji.JiShangTuLie[9]!.Node.Parent!.Find("JiShang9Ge")!;
        k.Host.Drag(HeadlessHost.CenterOf(kong), HeadlessHost.CenterOf(ji.JiTuLie[0]!.Node), 8);
        Assert.Equal("0:5;1:0;4:20;7:3", KanShang());
        Assert.Equal(Lie, KanLie());
    }

    [Fact]
    public void ACarriedArtShrinksAndACarriedSkillGrowsOverEveryScreen()
    {
        using var k = Kai();
        var ji = JiKong.Shili;
        foreach (var (node, f) in new[] { (ji.JiTuLie[2]!.Node, 1.5f), (ji.JiTuLie[20]!.Node, JiWuTuoTe.JueFangda) })
        {
            // The icon may sit in the window not shown. The flip has to be over before measuring,
            // since a width taken while it turns would spoil the factor checked below.
            if (!node.ActiveInHierarchy)
            {
                JianKong.Shili.GaiZhaoshiYeWei(0);
                Assert.True(k.Host.StepUntil(() => node.ActiveInHierarchy && !ji.JiFanzhuan!.Xie[0]!.IsRunning, 100));
            }

            var c = HeadlessHost.CenterOf(node);
            float kuan = ChiCun(node);
            k.Host.PointerDown(c.X, c.Y);
            k.Host.Step();
            var dao = new Vector2(540f, 1860f);
            k.Host.MovePointer(dao.X, dao.Y);
            k.Host.Step();

            // Drawn last of everything, the page bar at the bottom included, at the pointer.
            Node? zuihou = null;
            // The callback overwrites zuihou at each visit, so it ends as the node visited last.
            // That can be a child of the icon, which is why IsChildOf is accepted too.
            k.Host.Scene.VisitDrawables(d => zuihou = d.Node);
            Assert.True(zuihou == node || zuihou!.IsChildOf(node), $"drawn last: {zuihou!.GetPath()}");
            Assert.True(Vector2.Distance(dao, node.Rect.Position) < 0.01f, $"at {node.Rect.Position}");
            Assert.Equal(f * kuan, ChiCun(node), 2);
            // It is let go where it was picked up, so it lands on its own slot and the next round
            // starts from the same data.
            k.Host.PointerUp(c.X, c.Y);
            k.Host.Step();
            Assert.Equal(kuan, ChiCun(node), 2);
        }
    }

    // The drawn width of a node on the canvas.
    private static float ChiCun(Node n)
    {
        // World corners include the scale of the node and its parents, so this width changes while
        // the icon is carried.
        var jiao = n.Rect.GetWorldCorners();
        return Vector2.Distance(jiao[1], jiao[2]);
    }
}
