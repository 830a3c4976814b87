/*
 * Checks how NpcKong creates visitors, hands out their ids, ages them and lets them expire, and
 * how a location draws, refreshes and lists them through c.Di. Each registry or location test
 * first calls Changjing, which puts the hero at the first place of a tile, and only then reads the
 * shared NpcKong.Shili. HuanSuiji must come before the draw under test; without it the scene's
 * draws are the lowest ones. Npc bypasses the draws and stores a visitor with a chosen id and end
 * time. The walking marker is tested separately, by stepping a headless host frame by frame.
 */
using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Tests.Save;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.World;

/// <summary>The NPC registry, the visitor draw of a location, its refresh and the people and functions tabs.</summary>
public class NpcTests
{
    /// <summary>
    /// The defaults describe a busy place: a crowd of 1000, a period of 600 s and half the crowd
    /// passing by. Tests that need countable rates pass a crowd of 10 instead. The level of 20 is
    /// what the drawn visitor levels spread around, from 15 with the lowest draws to 24 with the
    /// highest.
    /// </summary>
    private static DiChangjing Changjing(out DidianXi d, double liang = 1000, double shua = 600, double luguo = 0.5)
    {
        var c = new DiChangjing(ye: true);
        var z = DiChangjing.Ding(2, 1, 50);
        c.GaiDixing(z, 10);
        d = c.Di.QuFaxianXi(z).DidianXiLie[0];
        d.NpcLiang = liang;
        d.NpcShijianShuaShi = shua;
        d.NpcLuguoGailv = luguo;
        d.Dengji = 20;
        c.FangJuese(z);
        return c;
    }

    /// <summary>
    /// The end time shiGuan is absolute, so callers add their offset to the scene's current time.
    /// CunNpcXi also fills the registry's slot for this id, which some tests then edit directly.
    /// </summary>
    private static NpcXi Npc(NpcKong kong, int hao, double shiGuan, string ming = "某")
    {
        var n = new NpcXi { Hao = hao, Ming = ming, ShiGuan = shiGuan, Dengji = 10 };
        kong.CunNpcXi(n);
        return n;
    }

    /// <summary>
    /// The stay grows with the grade: grade 12 with the highest draws lasts 12 * 302399 s, while
    /// grade 0 ends at the moment it is created.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1, true, 15f, 0d)]
    [InlineData(true, 12, -1, false, 24f, 12d * 302399)]
    public void ANewVisitorTakesItsLevelGenderGradeAndTimeFromTheDraws(bool ding, int pin, int tuWei, bool nan, float dengji, double shiGuan)
    {
        using var c = Changjing(out _);
        c.HuanSuiji(ding ? GuizeSuiji.Ding() : GuizeSuiji.Di());
        var n = NpcKong.Shili.QuNpc(new ZuoDing());

        Assert.Equal(pin, n.Pinzhi);
        Assert.Equal(tuWei, n.TuWei);
        Assert.Equal(nan, n.Xingbie);
        Assert.False(string.IsNullOrEmpty(n.Ming));
        Assert.Equal(dengji, n.Dengji);
        Assert.Equal(c.Shu.ShuJu.ShiYou + shiGuan, n.ShiGuan);
        double k = GongshiKu.PinXishuLie[pin];
        double fu = k * GongshiKu.SuanFuShuxing(dengji, 0, false);
        // One drawn offset shapes all four attributes: it is added to Jiqiao and Gangqi, taken
        // from Shenfa, and added to Neiqi at 1/2.5 of its size. It is scaled by the grade factor
        // and cut to a whole number first, so the expected value must truncate in the same order.
        double e = Math.Truncate(k * (ding ? 14 : -15));
        Assert.Equal(k * GongshiKu.SuanXue(dengji, 0, false), n.Xue);
        Assert.Equal(fu + e, n.Jiqiao);
        Assert.Equal(fu - e, n.Shenfa);
        Assert.Equal(fu + e, n.Gangqi);
        Assert.Equal((e / 2.5) + fu, n.Neiqi);
        Assert.Same(n, NpcKong.Shili.NpcLie[(int)n.Hao]);
        // The end time is held twice, on the visitor and in the registry's slot, and both must
        // agree.
        Assert.Equal(n.ShiGuan, NpcKong.Shili.NpcZong.NpcHaoZongDanKu![(int)n.Hao]!.ShiGuan);
    }

    /// <summary>
    /// Freed ids come back in the order they were freed, before the counter moves on: after freeing
    /// 2 and then 1, the next three are 2, 1 and 4. A dropped id is not reused, so the next new
    /// visitor gets 3.
    /// </summary>
    public static TheoryData<string, int[]> HaoLie => new()
    {
        // steps ("new", "free N", "drop N": forgotten without recycling), ids of the new NPCs in order
        { "new new new", [1, 2, 3] },
        { "new new free 1 new new", [1, 2, 1, 3] },
        { "new new drop 1 new", [1, 2, 3] },
        { "new new new free 2 free 1 new new new", [1, 2, 3, 2, 1, 4] },
    };

    [Theory]
    [MemberData(nameof(HaoLie))]
    public void IdsAreHandedOutInTurnAndFreedOnesAreUsedFirst(string buzhou, int[] hao)
    {
        using var c = Changjing(out _);
        // The highest draws give long stays, so only the listed steps free an id.
        c.HuanSuiji(GuizeSuiji.Ding());
        var kong = NpcKong.Shili;
        var you = new List<int>();
        var ci = buzhou.Split(' ');
        for (int i = 0; i < ci.Length; i++)
        {
            switch (ci[i])
            {
                case "new":
                    you.Add((int)kong.QuNpc(new ZuoDing()).Hao);
                    break;
                case "free":
                    // The number after the word belongs to this step; ++i consumes it so that the
                    // loop does not meet it as a step of its own.
                    kong.ShanNpc(int.Parse(ci[++i], System.Globalization.CultureInfo.InvariantCulture), true);
                    break;
                case "drop":
                    kong.ShanNpc(int.Parse(ci[++i], System.Globalization.CultureInfo.InvariantCulture), false);
                    break;
            }
        }

        Assert.Equal(hao, you);
    }

    /// <summary>
    /// The end time itself already counts as over: a visitor ending exactly now is gone, and one
    /// second more keeps it.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void ALookUpAnswersTheNpcOnlyWhileItsTimeLastsAndFreesItsIdAfter(int hou, bool zai)
    {
        using var c = Changjing(out _);
        var kong = NpcKong.Shili;
        var n = Npc(kong, 7, c.Shu.ShuJu.ShiYou + hou);

        Assert.Equal(zai ? n : null, kong.ChaNpc(7));
        // Expiry happens inside the look-up: ChaNpc itself takes the visitor out of NpcLie and
        // queues its id for reuse.
        Assert.Equal(!zai, kong.NpcZong.NpcHaoTouKu!.Contains(7));
        Assert.Equal(zai, kong.NpcLie.ContainsKey(7));
    }

    [Fact]
    public void AGradeZeroVisitorIsGoneAtTheFirstLookUpAndAnUnknownIdGivesNothing()
    {
        using var c = Changjing(out _);
        var kong = NpcKong.Shili;
        var n = kong.QuNpc(new ZuoDing());

        Assert.Equal(0, n.Pinzhi);
        Assert.Equal(0, n.Xue);
        Assert.Null(kong.ChaNpc((int)n.Hao));
        Assert.Contains((int)n.Hao, kong.NpcZong.NpcHaoTouKu!);
        Assert.Null(kong.ChaNpc(77));
        // The id freed by the failed look-up is handed out again, and the look-up of the unknown
        // 77 has not put 77 in the queue.
        Assert.Equal(n.Hao, kong.QuNpc(new ZuoDing()).Hao);
    }

    /// <summary>
    /// Only whole periods of 600 s count: 599 gives nothing, 1300 gives two tenths (10.2) and 6000
    /// gives ten (11). In the last column -1 means not filed, 12 is the id expected under the new
    /// level, and 13 is only a marker for a visitor filed beforehand, whose id is still 12.
    /// </summary>
    [Theory]
    [InlineData(599, true, 10f, -1)]
    [InlineData(1300, false, 10.2f, -1)]
    [InlineData(1300, true, 10.2f, 12)]
    [InlineData(6000, true, 11f, 13)]
    public void AgeingRaisesTheLevelByATenthPerPeriodAndFilesTheNpcUnderItsNewLevel(double qian, bool chong, float dengji, int xin)
    {
        using var c = Changjing(out _);
        var kong = NpcKong.Shili;
        var n = Npc(kong, 12, c.Shu.ShuJu.ShiYou + 99999);
        n.Hao = 12;
        kong.NpcZong.NpcHaoZongDanKu![12]!.Shi = c.Shu.ShuJu.ShiYou + qian;
        if (xin == 13)
        {
            // Already filed: ageing moves it whatever the flag says.
            kong.JiaDengjiKu(12);
        }

        kong.ZhangNpc(12, chong);

        Assert.Equal(dengji, kong.NpcZong.NpcHaoZongDanKu[12]!.Dengji, 3);
        Assert.Equal(xin < 0 ? -1 : 12, kong.QuDengjiNpc(dengji));
        if (xin == 13)
        {
            // The old entry under level 10 must go when the visitor moves to 11, or the same id
            // would be found under two levels.
            Assert.Equal(-1, kong.QuDengjiNpc(10f));
        }

        // Ageing writes to the registry's slot; the visitor object keeps the level it was created
        // with.
        Assert.Equal(10, n.Dengji);
    }

    [Fact]
    public void AVisitorFiledUnderTheDrawnLevelIsSentAgainInsteadOfANewOne()
    {
        using var c = Changjing(out _);
        c.HuanSuiji(GuizeSuiji.Ding());
        var kong = NpcKong.Shili;
        var n = Npc(kong, 5, c.Shu.ShuJu.ShiYou + 999);
        // Filing goes by whole level, so 24.5 is found when the highest draws ask for level 24.
        kong.NpcZong.NpcHaoZongDanKu![5]!.Dengji = 24.5f;
        kong.JiaDengjiKu(5);

        Assert.Same(n, kong.QuNpc(new ZuoDing()));
        // The id counter has not moved, so no new visitor was made, and the one sent is no longer
        // waiting under level 24.
        Assert.Equal(0, kong.NpcZong.NpcHaoXian);
        Assert.Equal(-1, kong.QuDengjiNpc(24f));
    }

    [Fact]
    public void TheRatesPerTimeUnitAreCumulativeOverTheSixStayClasses()
    {
        using var c = Changjing(out _, liang: 10, shua: 600, luguo: 0.2);
        // A time unit is 5 s, so 600 s hold 120 of them. The running sums come to about 0.0083,
        // 0.0167, 0.025, 0.0361, 0.1472 and 0.1840; a single draw can then be compared with them
        // to pick a class.
        c.Di.SuanNpcGailv(new ZuoDing { DidianWei = 0 }, c.Di.QuFaxianXi(new ZuoDing()));

        // x = 2400: classes 0..2 have one arrival per period, 3 and 4 have x / D; 120 units per period.
        float[] p = [1f / 120, 1f / 120, 1f / 120, 2400f / 1800 / 120, 2400f / 180 / 120, 0.2f * (17.666666f / 0.8f / 600 * 5)];
        float he = 0;
        for (int k = 0; k < 6; k++)
        {
            he += p[k];
            Assert.Equal(he, c.Di.NpcShiGailvLie[k], 4);
        }
    }

    [Theory]
    // a crowd of 1000 over 600 s, half passing by: per unit 1.1 of class 3, 11.1 of class 4, 12.5 of class 5
    [InlineData(5, 16)] // one unit; class 5 covers 2 s of it: 1 + 11 + 4
    [InlineData(10, 28)] // 2 + 22 + 4
    [InlineData(20, 40)] // 4 + 44 stops at 40 in the middle of class 4
    [InlineData(0, 40)] // the whole period of the place
    public void TheDrawListsTheVisitorsOfTheTimeThatPassedAndStopsAtForty(int t, int shu)
    {
        using var c = Changjing(out _);
        // With the highest draws a fraction of an expected arrival brings nobody: 1.1 counts as 1
        // and 22.2 as 22.
        c.HuanSuiji(GuizeSuiji.Ding());
        var z = new ZuoDing();
        var ji = c.Di.ZuoDiShijian(z, t);

        Assert.Equal(shu, ji.NpcHaoLie.Count);
        Assert.Equal(Enumerable.Range(1, shu), ji.NpcHaoLie);
        Assert.Same(ji, c.Di.QuDiShijian(z));
        var n = NpcKong.Shili.NpcLie[ji.NpcHaoLie[^1]];
        Assert.True(n.ShijianShiGuan > c.Shu.ShuJu.ShiYou);
        // A visitor must not expire in the registry before its stay at this place ends, or the
        // list would hold an id that no longer resolves.
        Assert.True(n.ShiGuan >= n.ShijianShiGuan);
        // The draw stores its record at once, so the file can be decoded here without a separate
        // save.
        var cun = Bianma.Du<DiShijianDangChu>(File.ReadAllBytes(c.Cun.Lujing("2/1/50/0/a4")));
        Assert.Equal(ji.NpcHaoLie, cun.NpcHaoLie);
    }

    [Fact]
    public void AStoredEventListIsNeverReadBackSoADamagedOneIsLeftAloneAndUnannounced()
    {
        using var c = Changjing(out _);
        string a4 = c.Cun.Lujing("2/1/50/0/a4");
        Directory.CreateDirectory(Path.GetDirectoryName(a4)!);
        File.WriteAllText(a4, "damaged by a crash");
        // The error text is compared with its value from before the call, so messages left by the
        // set-up do not matter. An unchanged text and no a4.huai-* file show that the damaged
        // bytes were passed over.
        string cuowu = c.Cun.CuowuWen;

        var ji = c.Di.QuDiShijian(new ZuoDing());

        Assert.NotNull(ji.NpcHaoLie);
        Assert.Equal(cuowu, c.Cun.CuowuWen);
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(a4)!, "a4.huai-*"));
    }

    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(0.2, 1)]
    public void AClassWithNothingExpectedDrawsNoArrival(double luguo, int ci)
    {
        using var c = Changjing(out _, liang: 10, luguo: luguo);
        // Setting up the scene may draw as well, so the log is emptied to count only what
        // ZuoDiShijian asks for. A passing rate of 0 must skip the class's draw altogether; 0.2
        // asks exactly once.
        c.Suiji0.Xulie.Clear();
        c.Di.ZuoDiShijian(new ZuoDing(), 5);

        // The lowest draws leave no visitor, so every draw of a stay belongs to the visit draw.
        Assert.Equal(ci, c.Suiji0.Xulie.Count(x => x == "Z0,5"));
    }

    public static TheoryData<string, int[], bool> ShuaLie => new()
    {
        // what the list holds, the ids left, whether a new draw replaced the record
        { "unknown id", [], false },
        { "still there", [3], false },
        { "forty", [.. Enumerable.Range(1, 40)], false },
        { "time passed", [], true },
    };

    [Theory]
    [MemberData(nameof(ShuaLie))]
    public void TheRefreshDropsUnknownIdsAndDrawsAnewOnlyAfterATimeUnitWithFewerThanForty(string shi, int[] liu, bool xin)
    {
        using var c = Changjing(out _);
        var kong = NpcKong.Shili;
        var z = new ZuoDing();
        double now = c.T;
        var jiu = new DiShijian { Shi = now };
        c.Di.FangDiShijian(z, jiu);
        switch (shi)
        {
            case "unknown id":
                jiu.NpcHaoLie.Add(99);
                break;
            case "still there":
                Npc(kong, 3, now + 999);
                jiu.NpcHaoLie.Add(3);
                jiu.NpcHaoLie.Add(98);
                break;
            case "forty":
                for (int i = 1; i <= 40; i++)
                {
                    Npc(kong, i, now + 999);
                    jiu.NpcHaoLie.Add(i);
                }

                // This list is 100 s old, far more than one unit, yet a full list of forty blocks
                // the new draw.
                jiu.Shi = now - 100;
                break;
            case "time passed":
                // Exactly 5 s, one time unit, is already enough for a new draw.
                jiu.Shi = now - 5;
                break;
        }

        c.Di.ShuaNpc(null);

        var d = c.Di.QuDiShijian(z);
        // A new draw puts another record in place, while pruning edits the old one, so object
        // identity tells the two apart.
        Assert.Equal(xin, !ReferenceEquals(jiu, d));
        if (!xin)
        {
            Assert.Equal(liu, d.NpcHaoLie);
        }
        else
        {
            Assert.Equal(now, d.Shi);
        }
    }

    [Fact]
    public void ThePeopleTabShowsOnlyTheVisitorsStillThereAndDropsTheRest()
    {
        using var c = Changjing(out _);
        var kong = NpcKong.Shili;
        double now = c.T;
        Npc(kong, 1, now + 10, "甲");
        // Visitor 2 ends exactly now and id 3 was never stored; both must leave the tab and the
        // list.
        Npc(kong, 2, now, "乙");
        Npc(kong, 4, now + 10, "丁");
        var d = new DiShijian { Shi = now, NpcHaoLie = [1, 2, 3, 4] };
        c.Di.FangDiShijian(new ZuoDing(), d);

        c.Di.ShuaNpcJian(null);

        Assert.Equal(["甲", "丁"], c.JianWen());
        Assert.Equal([1, 4], d.NpcHaoLie);
    }

    /// <summary>
    /// The tens digit of kinds 11, 21 and 31 changes the pair of shops. Kind 99001 shows its one
    /// smith when either forge value reaches 1 by itself: 0.9 and 0.9 are not added together. Kind
    /// 12 shows none even with both values at 5.
    /// </summary>
    public static TheoryData<int, double, double, string[]> GongnengLie => new()
    {
        { 10, 0, 0, [] },
        { 11, 0, 0, ["打铁铺", "裁缝铺"] },
        { 21, 0, 0, ["兵器店", "服装店"] },
        { 31, 0, 0, ["神兵阁", "金甲楼"] },
        { 99001, 1, 0, ["神秘锻造师"] },
        { 99001, 0.9, 1, ["神秘锻造师"] },
        { 99001, 0.9, 0.9, [] },
        { 12, 5, 5, [] },
    };

    [Theory]
    [MemberData(nameof(GongnengLie))]
    public void TheFunctionsTabShowsTheForgesOfThePlaceThenItsEvents(int lei, double wuqi, double yifu, string[] jian)
    {
        using var c = Changjing(out var d);
        d.Lei = lei;
        d.WuqiDuanzaoZhi = wuqi;
        d.YifuDuanzaoZhi = yifu;
        var ji = new DiShijian { Shi = c.T };
        ji.ShijianLie.Add(new Shijian { Lei = 3, Ming = "比武", ShiGuan = c.T + 10 });
        c.Di.FangDiShijian(new ZuoDing(), ji);

        c.Di.ShuaDidianGongneng(null);

        Assert.Equal([.. jian, "比武"], c.JianWen());
        // Clicking the entries must neither throw nor use up the event.
        foreach (var n in c.Di.YeJianLie)
        {
            c.Host().Click(n);
        }

        Assert.Single(ji.ShijianLie);
    }

    [Fact]
    public void EndedEventsAreRemoved()
    {
        using var c = Changjing(out _);
        var ji = new DiShijian();
        // An event ending exactly now is kept, unlike a visitor, which is already gone at its end
        // time.
        ji.ShijianLie.AddRange([new Shijian { Ming = "甲", ShiGuan = c.T - 1 }, new Shijian { Ming = "乙", ShiGuan = c.T }]);

        c.Di.ShanGuoqiShijian(ji);

        Assert.Equal(["乙"], ji.ShijianLie.Select(s => s.Ming));
    }
}

/// <summary>The walking marker of an NPC: pops in, walks its steps along the screen axes, pops out and is gone.</summary>
public class NpcYiDongTests
{
    /// <summary>
    /// Each step runs diagonally on screen. With 40 / 0.5 = 80, one dx moves about -84.4 in x and
    /// +41.5 in y, and one dy moves +84.4 and +41.5. Steps (1, 1) therefore cancel in x and add up
    /// to about 83 in y.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f, 0f)]
    [InlineData(1, 1, 0f, 40 * 2 * 0.51901704f / 0.5f)]
    [InlineData(-1, 0, 40 * 1.05462f / 0.5f, -40 * 0.51901704f / 0.5f)]
    [InlineData(2, -1, -40 * 2 * 1.05462f / 0.5f - 40 * 1.05462f / 0.5f, 40 * 0.51901704f / 0.5f)]
    public void AWalkerPopsInWalksItsStepsAndDestroysItself(int dx, int dy, float x, float y)
    {
        var host = new Engine.Hosting.HeadlessHost();
        var node = host.Scene.Root.CreateChild("Ren");
        var xiang = node.CreateChild("Xiang");
        var zou = node.AddComponent<NPCYiDong>();
        zou.ShengyuBu = [dx, dy];
        zou.BuShi = 0.5f;
        zou.YiTi = node.Rect;
        zou.Xiang = xiang.Rect;
        zou.KaiZou();

        host.StepFrames(10);
        Assert.False(node.IsDestroyed);
        Assert.True(xiang.Rect.LocalScale.X > 0f);

        Assert.True(host.StepUntil(() => node.IsDestroyed, 6000));
        // The remaining steps are counted down in the array itself, so both must have reached zero
        // by the time the node goes.
        Assert.Equal(0, zou.ShengyuBu[0]);
        Assert.Equal(0, zou.ShengyuBu[1]);
        Assert.Equal(x, node.Rect.AnchoredPosition.X, 2);
        Assert.Equal(y, node.Rect.AnchoredPosition.Y, 2);
        // The picture ends at a scale of 0.025, not zero.
        Assert.Equal(0.025f, xiang.Rect.LocalScale.X, 4);
    }
}
