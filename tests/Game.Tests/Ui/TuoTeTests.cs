/*
 * Tests the behaviour that bag, equipment, cellar and skill icons have in common when they are
 * dragged or clicked. Some cases check single rules: a full bag refuses a worn piece, a page in
 * the middle of turning ignores input, and an empty cell cannot be picked up. The two long sweeps
 * drag icon after icon to points just inside and outside the zones' edges, then compare the sorted
 * names from before and after. Bian yields those edge values, and Dian turns them from a parent's
 * anchored coordinates into canvas points for the pointer.
 */
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Hosting;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Scene;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Ui;

/// <summary>What every draggable icon shares: picking up, the page flip's wait, and drags over every zone's edges.</summary>
public class TuoTeTests
{
    private static Wu Wu(int hao, string ming) => new() { TouPan = true, Hao = hao, Ming = ming, Liang = 1, Pin = 3 };

    private static KaiyouJiaju Kai(int ye)
    {
        var k = KaiyouJiaju.Xin();
        k.DaMing("甲");
        k.DianKaishi();
        k.DengKaishi();
        JianKong.Shili.GaiShezhiYe(ye);
        k.Host.StepFrames(90);
        return k;
    }

    // The canvas point of anchored position p in the home parent of an icon.
    private static Vector2 Dian(Node jia, Vector2 p)
    {
        // Anchored positions count from the parent's top left corner with y negative downwards:
        // (0, 0) is (XMin, YMax), and (100, -50) lies 100 to the right of it and 50 below. The
        // matrix then carries the point to the canvas.
        var r = jia.Rect.LocalRect;
        return Vector2.Transform(new Vector2(r.XMin + p.X, r.YMax + p.Y), jia.Rect.WorldMatrix);
    }

    // Each edge, a hair inside and outside it.
    private static float[] Bian(params float[] lie) => [.. lie.SelectMany(v => new[] { v - 0.5f, v + 0.5f })];

    [Theory]
    [InlineData(0, 10001)]
    [InlineData(1, 11001)]
    public void APieceDraggedOntoAFullBagStaysWornAndOnTheFigure(int wei, int hao)
    {
        using var k = Kai(YouxiJiemian.BaoYe);
        var s = k.Shu.ShuJu;
        var zk = ZhuangKong.Shili;
        s.ZhuangLie[wei] = new Wu(k.Shu.WuYangKu[hao]) { TouPan = true, TuWei = 3 };
        zk.ShuaZhuangLie();
        // The figure's sprites are noted before the drag, so the comparison afterwards shows
        // whether the piece was taken off the figure even for a refused drop.
        var chuan = zk.TexieTuLie.Select(t => t?.Sprite).ToArray();
        // With all slots filled, the bag has no room for the piece, whichever view it is let go
        // on.
        Array.Fill(s.BaoWuLie, Wu(15001, "满"));
        BaoKong.Shili.ShuaBaoYe();

        k.Host.Drag(HeadlessHost.CenterOf(zk.ZhuangKouLie[wei]!), HeadlessHost.CenterOf(BaoKong.Shili.BaoKouLie[20]!.Node), 8);

        Assert.True(s.ZhuangLie[wei].TouPan);
        Assert.Equal(chuan, zk.TexieTuLie.Select(t => t?.Sprite).ToArray());
        Assert.False(zk.ZhuangKouLie[wei]!.GetChild(0).ActiveSelf);
    }

    [Fact]
    public void ABagPageTurningToAnotherTakesNoInputUntilItShowsIt()
    {
        using var k = Kai(YouxiJiemian.BaoYe);
        var s = k.Shu.ShuJu;
        var bao = BaoKong.Shili;
        Array.Clear(s.BaoWuLie);
        // A page has forty slots, so slots 0 and 40 are both shown by view 0, on the first and
        // second page.
        s.BaoWuLie[0] = Wu(13001, "前");
        s.BaoWuLie[40] = Wu(13002, "后");
        bao.ShuaBaoYe();
        var kou = bao.BaoKouLie[0]!;

        JianKong.Shili.GaiBaoWei(1);
        k.Host.StepFrames(5);
        Assert.True(bao.BaoFanzhuan!.DengQie);

        // The views still show page 1 while slot 0 of page 2 is what they would act on.
        kou.ShuangJi(50);
        kou.ShuangJi(50.1);
        Assert.Empty(XiKong.Shili.XiLie);
        k.Host.Drag(HeadlessHost.CenterOf(kou.Node), HeadlessHost.CenterOf(bao.BaoKouLie[10]!.Node), 4);
        JianKong.Shili.ShanBao();
        // Slot 50 is 40 + 10, where the drag onto view 10 would have landed on the second page.
        // DengQie is checked again because the calls above prove something only if the page was
        // still waiting throughout.
        Assert.Equal((true, false, true, true), (s.BaoWuLie[40].TouPan, s.BaoWuLie[50].TouPan, s.BaoWuLie[0].TouPan, bao.BaoFanzhuan.DengQie));

        // From the turn on the views show page 2 and act on it.
        Assert.True(k.Host.StepUntil(() => !bao.BaoFanzhuan.DengQie, 30));
        Assert.True(kou.Ti!.ActiveSelf);
        kou.ShuangJi(60);
        // A single click on view 0 must now open a popup for slot 40, the slot it shows on the
        // second page.
        Assert.Equal((XiKong.BaoLei, 40), (XiKong.Shili.XiLie.Single().XiLei, XiKong.Shili.XiLie.Single().Wei));
        XiKong.Shili.GuanQuanXi();
        // DengQie going false is not the end of the flip. The routine is waited for as well, so
        // the centres for the drag are taken when the views are at rest.
        Assert.True(k.Host.StepUntil(() => !bao.BaoFanzhuan.Xie!.IsRunning, 30));
        k.Host.Drag(HeadlessHost.CenterOf(kou.Node), HeadlessHost.CenterOf(bao.BaoKouLie[10]!.Node), 4);
        Assert.True(!s.BaoWuLie[40].TouPan && s.BaoWuLie[50].TouPan);
    }

    // Starts the game and turns to the skill page, its entries drawn.
    private static void KaiWuxueYe(KaiyouJiaju k)
    {
        // The harness is passed in instead of being made here, so that a test can write its skills
        // into the data before the game starts.
        k.DaMing("甲");
        k.DianKaishi();
        k.DengKaishi();
        JianKong.Shili.GaiShezhiYe(YouxiJiemian.WuxueYeHao);
        k.Host.StepFrames(90);
    }

    [Fact]
    public void ASkillBarTurningToItsOtherPageTakesNoInputUntilItShowsIt()
    {
        using var k = KaiyouJiaju.Xin();
        var s = k.Shu.ShuJu;
        s.JiLie[0] = Wu(20001, "甲");
        s.JiLie[1] = Wu(20002, "乙");
        Array.Fill(s.JiShangLie, -1);
        s.JiShangLie[0] = 0;
        // The bar has ten entries a page, so entry 10 is the first of the second page and is drawn
        // by the same icon as entry 0.
        s.JiShangLie[10] = 1;
        KaiWuxueYe(k);
        var ji = JiKong.Shili;
        var tu = ji.JiShangTuLie[0]!.Node.GetComponent<JiWuTuoTe>()!;
        var lie = ji.JiTuLie[0]!.Node.GetComponent<JiWuTuoTe>()!;

        JianKong.Shili.GaiZhaoshiShangYeWei(1);
        k.Host.StepFrames(5);
        tu.ShuangJi(50);
        tu.ShuangJi(50.1);
        lie.ShuangJi(51);
        lie.ShuangJi(51.1);
        // A double click on the bar's icon would have cleared entry 0 or 10, and one on the list's
        // icon would have filled entry 11, the next free one on the second page.
        Assert.Equal([0, 1, -1], (int[])[s.JiShangLie[0], s.JiShangLie[10], s.JiShangLie[11]]);

        // Index 1 belongs to the bar's flip; the learned window's flip is index 0.
        Assert.True(k.Host.StepUntil(() => !ji.JiFanzhuan!.DengQie[1], 30));
        tu.ShuangJi(60);
        tu.ShuangJi(60.1);
        Assert.Equal([0, -1], (int[])[s.JiShangLie[0], s.JiShangLie[10]]);
    }

    [Fact]
    public void AnEmptyCellIsNotPickedUp()
    {
        using var k = Kai(YouxiJiemian.BaoYe);
        var s = k.Shu.ShuJu;
        Array.Clear(s.BaoWuLie);
        s.BaoWuLie[1] = Wu(13001, "甲");
        var bao = BaoKong.Shili;
        bao.ShuaBaoYe();
        var kou = bao.BaoKouLie[0]!;
        var c = HeadlessHost.CenterOf(kou.Node);

        k.Host.PointerDown(c.X, c.Y);
        k.Host.Step();
        k.Host.MovePointer(c.X + 150f, c.Y - 20f);
        k.Host.Step();
        Assert.Same(kou.JiaCeng, kou.Node.Parent);
        Assert.False(kou.TuoPan);
        // Letting go over a filled view makes a wrong pick-up visible, as the two slots would then
        // have swapped.
        var dao = HeadlessHost.CenterOf(bao.BaoKouLie[1]!.Node);
        k.Host.MovePointer(dao.X, dao.Y);
        k.Host.Step();
        k.Host.PointerUp(dao.X, dao.Y);
        k.Host.Step();

        Assert.True(s.BaoWuLie[1].TouPan && !s.BaoWuLie[0].TouPan);
        Assert.Equal(kou.JiaWei, kou.Node.Rect.AnchoredPosition);
    }

    // Every item of the hero's hands: bag, worn, cellars and the ground of the current place.
    private static string[] Suoyou(ShuJu s) =>
        [.. s.BaoWuLie.Concat(s.ZhuangLie).Concat(s.ZhenxiuLie).Concat(s.JianiangLie).Concat(DiKong.Shili.QuDimianXi(null).WuLie).Where(w => w.TouPan).Select(w => w.Ming ?? "").Order(StringComparer.Ordinal)];

    [Fact]
    public void BagAndCellarItemsDraggedAcrossEveryZonesEdgesAreNeverLost()
    {
        using var k = Kai(YouxiJiemian.BaoYe);
        var s = k.Shu.ShuJu;
        var ku = k.Shu.WuYangKu;
        Array.Clear(s.BaoWuLie);
        Array.Clear(DiKong.Shili.QuDimianXi(null).WuLie);
        int[] hao = [13001, 12001, 15001, 1001, 2001, 10001, 11001, 1002];
        for (int i = 0; i < 24; i++)
        {
            // The eight kinds come round three times in 24 slots, while the names stay unique, so
            // a lost or doubled item can be told from its neighbours.
            s.BaoWuLie[i] = new Wu(ku[hao[i % hao.Length]]) { TouPan = true, Ming = "物" + i, Liang = 1 };
        }

        for (int i = 0; i < 4; i++)
        {
            s.ZhenxiuLie[i] = new Wu(ku[1001]) { TouPan = true, Ming = "食" + i, Liang = 1 };
        }

        BaoKong.Shili.ShuaBaoYe();
        ZhuangKong.Shili.ShuaYinshiLie();
        // The names are sorted and carry no slot, so moves between bag, cellars, worn slots and
        // ground leave this list equal, and only a loss or a duplicate changes it.
        var qian = Suoyou(s);
        var bao = BaoKong.Shili;
        var wangge = bao.BaoKouLie[0]!.JiaCeng!;
        // The edges below are measured in the grid's own coordinates, so the views' home parent
        // has to be that grid.
        Assert.Equal("Wangge", wangge.Name);

        // The bag's grid and tab strip, the equipment screen beside them, and places outside all of them.
        var baoDian = from x in Bian(0f, 124.3f, 450f, 830f, 900f)
                      from y in Bian(88f, 6f, 0f, -300f, -560f)
                      select Dian(wangge, new Vector2(x, y));
        // Five edges give ten values on each axis, so there are 100 points, plus the two outside.
        foreach (var p in baoDian.Append(new Vector2(540f, 1500f)).Append(new Vector2(200f, 900f)))
        {
            // The first view still filled is looked up anew for each point, because earlier drags
            // may have moved or thrown items. With none left on the page, the point is skipped.
            if (bao.BaoKouLie.FirstOrDefault(v => v!.Ti!.ActiveSelf) is { } kou)
            {
                k.Host.Drag(HeadlessHost.CenterOf(kou.Node), p, 3);
                Assert.Same(kou.JiaCeng, kou.Node.Parent);
            }
        }

        Assert.Equal(qian, Suoyou(s));

        JianKong.Shili.GaiZhuangYeWei(1);
        k.Host.StepFrames(60);
        var yin = ZhuangKong.Shili.ZhenxiuTuLie[0]!.Node.Parent!;
        var yinDian = from x in Bian(-10.4f, 130.86f, 272.12f, 413.4f)
                      from y in Bian(6f, -130f, -266f, -538f)
                      select Dian(yin, new Vector2(x, y));
        // Four edges on each axis give 8 x 8 = 64 points, plus one outside.
        foreach (var p in yinDian.Append(new Vector2(540f, 1500f)))
        {
            if (ZhuangKong.Shili.ZhenxiuTuLie.FirstOrDefault(t => t!.Node.ActiveSelf) is { } tu)
            {
                k.Host.Drag(HeadlessHost.CenterOf(tu.Node), p, 3);
            }
        }

        Assert.Equal(qian, Suoyou(s));
        // Faults in hooks and routines are counted by the scene, so the counters are checked too
        // and not just the items.
        Assert.Equal(0, k.Host.Scene.HookFaults);
        Assert.Equal(0, k.Host.Scene.RoutinesFaulted);
    }

    [Fact]
    public void SkillsDraggedAcrossEveryZonesEdgesStayInTheirKind()
    {
        using var k = KaiyouJiaju.Xin();
        var s = k.Shu.ShuJu;
        int[] wei = [0, 1, 4, 5, 9, 10, 14, 15, 19, 20, 22, 25];
        foreach (int w in wei)
        {
            // The name keeps the slot a skill starts in, which the check at the end relies on. The
            // number follows the kind: slot 9 gives 20001 + 1000 + 9 = 21010, slot 22 gives 24023.
            s.JiLie[w] = Wu(w < 20 ? 20001 + (w / 5 * 1000) + w : 24001 + w, "技" + w);
        }

        Array.Fill(s.JiShangLie, -1);
        s.JiShangLie[0] = 0;
        s.JiShangLie[9] = 20;
        KaiWuxueYe(k);
        var ji = JiKong.Shili;
        var qian = s.JiLie.Where(w => w.TouPan).Select(w => w.Ming).Order(StringComparer.Ordinal).ToArray();
        // The inner values are cell borders: 210.2 is 30 + 180.2 and 330.33 is 30 + 300.33, for
        // the columns of skills and of arts. With the rows' borders below, this makes 12 x 23 =
        // 276 points per pass.
        var xs = Bian(JiWuTuoTe.LanZuo, 210.2f, 570.6f, 330.33f, 630.66f, JiWuTuoTe.LanYou);
        var ys = Bian(-JiWuTuoTe.LanDing, -265f, -JiWuTuoTe.LanDi, -JiWuTuoTe.LieDing, -JiWuTuoTe.JueDing, -668f, -827f, -835f, -1002f, -JiWuTuoTe.JueDi, -1169f).Append(-50f).ToArray();

        foreach (bool juexue in new[] { false, true })
        {
            if (juexue)
            {
                JianKong.Shili.GaiZhaoshiYeWei(0);
                // The second pass waits until the window has stopped turning, so that icons are
                // taken from it at rest.
                Assert.True(k.Host.StepUntil(() => !ji.JiFanzhuan!.Xie[0]!.IsRunning, 100));
            }

            int n = 0;
            foreach (float x in xs)
            {
                foreach (float y in ys)
                {
                    // In turn a learned skill of the window shown and a skill of the bar.
                    var lie = Enumerable.Range(0, JiKong.JiWeiLiang).Where(i => ji.JiTuLie[i]!.Node.ActiveInHierarchy).Select(i => ji.JiTuLie[i]!)
                        .Concat(ji.JiShangTuLie.Where(t => t!.Node.ActiveInHierarchy).Select(t => t!)).ToArray();
                    // The array is rebuilt for each point, since a drag can hide or show icons;
                    // the running count modulo its current length keeps the choice moving through
                    // both groups.
                    var tu = lie[n++ % lie.Length];
                    var jia = tu.Node.Parent!;
                    k.Host.Drag(HeadlessHost.CenterOf(tu.Node), Dian(jia, new Vector2(x, y)), 3);
                    Assert.Same(jia, tu.Node.Parent);
                }
            }
        }

        Assert.Equal(qian, s.JiLie.Where(w => w.TouPan).Select(w => w.Ming).Order(StringComparer.Ordinal).ToArray());
        for (int i = 0; i < s.JiLie.Length; i++)
        {
            if (s.JiLie[i].TouPan)
            {
                int wo = int.Parse(s.JiLie[i].Ming![1..], System.Globalization.CultureInfo.InvariantCulture);
                // Below slot 20 a skill must stay in its group of five: one that started in 9 has
                // 9 / 5 = 1 and may end only in slots 5 to 9. Arts must have started at 20 or
                // above and end within the slots that have icons.
                Assert.True(i < 20 ? wo < 20 && wo / 5 == i / 5 : wo >= 20 && i < JiKong.JiWeiLiang, $"{s.JiLie[i].Ming} in slot {i}");
            }
        }

        for (int p = 0; p < 2; p++)
        {
            // Entries must name filled slots, and a skill may appear only once on a page; the two
            // pages are checked separately.
            var ye = s.JiShangLie.Skip(p * 10).Take(10).Where(e => e >= 0).ToArray();
            Assert.All(ye, e => Assert.True(s.JiLie[e].TouPan));
            Assert.Equal(ye.Length, ye.Distinct().Count());
        }

        Assert.Equal(0, k.Host.Scene.HookFaults);
        Assert.Equal(0, k.Host.Scene.RoutinesFaulted);
    }
}
