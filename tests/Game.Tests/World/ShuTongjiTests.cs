/*
 * Checks the figures and texts of the statistics card and the conditions under which it appears.
 * The first tests call the pure functions LvWen, JishaShi and WeixianCi on DiKong with plain
 * numbers. The others build a village with Cunzhuang, change its market record d, and write the
 * card either directly with XieDidianShu or through the hero's stat refresh, ShuaQuanShu. The
 * refresh reaches the card only while DiKaiPan is set, so the helper sets it and two tests leave
 * it off. The last tests guard the cost of that path, because it runs often and must not store or
 * create map data.
 */
using Wanderer.Game.Core;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.World;

/// <summary>The statistics card of the hero's location: its texts, its rates, its danger word and when it shows.</summary>
public class ShuTongjiTests
{
    /// <summary>
    /// 60 / 7 is 8.571 and shows as 8.5, and 8.99 stays at 8.9 because nothing is rounded up. A
    /// whole rate has no decimal, and an infinite one, as a division by a zero time gives, shows as
    /// 0.
    /// </summary>
    public static TheoryData<float, string> LvLie => new()
    {
        { 60f / 7f, "8.5/分" },
        { 8.99f, "8.9/分" },
        { 1.5f, "1.5/分" },
        { 12f, "12/分" },
        { 0.04f, "0/分" },
        { 60f / 0.7f, "85.7/分" },
        { float.PositiveInfinity, "0/分" },
    };

    [Theory]
    [MemberData(nameof(LvLie))]
    public void RatesAreCutTowardsZeroToOneDecimal(float v, string wen) => Assert.Equal(wen, DiKong.LvWen(v));

    /// <summary>
    /// A first value of zero or less is returned as it is. Otherwise one estimate below the
    /// interval is enough to give the interval: with r0 = 5 and r4 = 2 the answer is 3. When none
    /// is below it, r0 is not the answer even if it is the smallest: 5 against 8 gives 8. The value
    /// r1 takes no part, since its 0 does not pull the last rows down to 3.
    /// </summary>
    public static TheoryData<float[], float, float> JishaLie => new()
    {
        // r0, r1, r2 … r6; arrival interval b; the time per defeat that counts
        { [0f, 2f, 1f, 1f, 1f, 1f, 1f], 3f, 0f },
        { [-1f, 2f, 1f, 1f, 1f, 1f, 1f], 3f, -1f },
        { [2f, 0f, 9f, 9f, 9f, 9f, 9f], 3f, 3f },
        { [5f, 0f, 9f, 9f, 2f, 9f, 9f], 3f, 3f },
        { [5f, 0f, 9f, 9f, 9f, 9f, 8f], 3f, 8f },
        { [3f, 0f, 4f, 4f, 4f, 4f, 3.5f], 3f, 3.5f },
    };

    [Theory]
    [MemberData(nameof(JishaLie))]
    public void TheDefeatTimeIsTheArrivalIntervalUnlessEveryEstimateIsSlower(float[] r, float b, float t) =>
        Assert.Equal(t, DiKong.JishaShi(r, b));

    /// <summary>
    /// Damage of zero or less is easy before the recovery is looked at, even when that is 0. Below
    /// the interval, 0.2 * 6 = 1.2 exceeds a recovery of 1 and is dangerous, while 0.15 * 6 = 0.9
    /// is not. From the interval upwards one second counts, and damage equal to the recovery is
    /// still normal.
    /// </summary>
    public static TheoryData<float, float, float, float, string> WeixianLie => new()
    {
        // damage per second taken, time per defeat, arrival interval, recovery e, word
        { 0f, 0f, 3f, 1f, "<color=#00FF00>轻松</color>" },
        { -2f, 9f, 3f, 0f, "<color=#00FF00>轻松</color>" },

        // the hero cannot defeat it (t = r0 = 0, below b): six seconds of damage against e
        { 0.2f, 0f, 3f, 1f, "<color=#FF0000>危险</color>" },
        { 0.15f, 0f, 3f, 1f, "<color=#FFA500>普通</color>" },
        { 0.2f, 2f, 3f, 1f, "<color=#FF0000>危险</color>" },

        // monsters come no faster than they fall: one second of damage against e
        { 0.5f, 3f, 3f, 1f, "<color=#FFA500>普通</color>" },
        { 1.5f, 8f, 3f, 1f, "<color=#FF0000>危险</color>" },
        { 1f, 8f, 3f, 1f, "<color=#FFA500>普通</color>" },
    };

    [Theory]
    [MemberData(nameof(WeixianLie))]
    public void DangerIsDamageAgainstRecovery(float r1, float t, float b, float e, string ci) =>
        Assert.Equal(ci, DiKong.WeixianCi(r1, t, b, e));

    /// <summary>
    /// An experience of 300000 acts as grade 10: level 5 gives 100 + (5 - 10) * 10 = 50 percent,
    /// and level 12 gives 120. With no experience the grade is 0, so level 3 gives 130. The result
    /// stops at 0 and does not turn negative.
    /// </summary>
    public static TheoryData<int, double, string> XiaolvLie => new()
    {
        // location level, mean realm experience of the four tracks, efficiency
        { 0, 300000, "0%" },
        { 0, 330000, "0%" },
        { 5, 300000, "50%" },
        { 10, 300000, "100%" },
        { 12, 300000, "120%" },
        { 3, 0, "130%" },
    };

    [Theory]
    [MemberData(nameof(XiaolvLie))]
    public void RealmEfficiencyFallsATenthPerRealmGradeAboveTheLevel(int dengji, double jingyan, string wen)
    {
        using var c = Cunzhuang(1, out var d);
        // All the tracks get the same value, so their mean is that value.
        Array.Fill(c.Shu.ShuJu.JingjieJingyan, jingyan);
        d.Dengji = dengji;
        d.LilianPan = true;

        c.Di.XieDidianShu(d);

        Assert.Equal((wen, wen), (c.Di.XiaolvWen!.Content, c.Di.XiaolvWen2!.Content));
    }

    /// <summary>
    /// The card shows when the place is for training or still has monsters. A null monster text
    /// means the defeat rate stands in its place, and a null arrival text means the card stays
    /// hidden. The name is a dash when the hero is at slot 0, because the record written is always
    /// that of place 1.
    /// </summary>
    public static TheoryData<int, bool, int, float, string, string?, string?> KouLie => new()
    {
        // hero's slot, training place, monsters left, spawn threshold, name shown, monsters left text, arrival text
        { 0, true, 0, 0f, "-", null, "15/分" },
        { 1, true, 0, 0f, "集市", null, "15/分" },
        { 1, false, 12, 0f, "集市", "12", "15/分" },
        { 1, true, 3, 72.857143f, "集市", "3", "8.5/分" },
        { 1, false, 0, 0f, "集市", null, null },
        { 0, false, 0, 0f, "-", null, null },
    };

    [Theory]
    [MemberData(nameof(KouLie))]
    public void TheCardShowsForPlacesThatCanBeFoughtWithTheMonstersLeftOrTheDefeatRate(int wei, bool lilian, int guai, float gailv, string ming, string? yu, string? yudi)
    {
        using var c = Cunzhuang(wei, out var d);
        d.LilianPan = lilian;
        d.GuaiLiang = guai;
        d.GuaiKaiGailv = gailv;
        d.GuaiKaiLiang = 0;
        // The level is cut, not rounded, so 7.9 reads as 7.
        d.Dengji = 7.9;

        c.Di.XieDidianShu(d);

        // Name and grade are checked before visibility because they are written even when the card
        // stays hidden.
        Assert.Equal((ming, "7品"), (c.Di.TongjiMingWen!.Content, c.Di.TongjiPinWen!.Content));
        bool xian = yudi is not null;
        Assert.Equal(xian, c.Di.TongjiKou!.Node.ActiveSelf);
        if (!xian)
        {
            return;
        }

        Assert.Equal(yudi, c.Di.YudiLvWen!.Content);
        // The defeat rate depends on the hero's stats, so the test fixes only its form and that
        // every field shows the same text.
        string jisha = c.Di.JishaLvWen!.Content;
        Assert.EndsWith("/分", jisha, StringComparison.Ordinal);
        Assert.Equal(jisha, c.Di.JishaLvWen2!.Content);
        // The two panels exclude each other: exactly one of them is active.
        Assert.Equal((yu is not null, yu is null), (c.Di.YuGuaiWen!.Node.Parent!.ActiveSelf, c.Di.KongGuaiWen!.Node.Parent!.ActiveSelf));
        Assert.Equal(yu ?? jisha, yu is null ? c.Di.KongGuaiWen.Content : c.Di.YuGuaiWen.Content);
        Assert.Matches("^<color=#[0-9A-F]{6}>(轻松|危险|普通)</color>$", c.Di.WeixianWen!.Content);
    }

    [Fact]
    public void APlaceThatCanNoLongerBeFoughtSlidesTheCardsOut()
    {
        using var c = Cunzhuang(1, out var d);
        d.GuaiLiang = 2;
        c.Di.XieDidianShu(d);
        Assert.True(c.Di.TongjiKou!.Node.ActiveSelf);
        Assert.True(c.Di.ZhandouKou!.Node.ActiveSelf);

        d.GuaiLiang = 0;
        c.Di.XieDidianShu(d);

        // The cards remain active while they slide, so frames must run before their nodes are
        // switched off.
        c.Cun.Host.StepUntil(() => !c.Di.TongjiKou.Node.ActiveSelf && !c.Di.ZhandouKou.Node.ActiveSelf);
        Assert.False(c.Di.TongjiKou.DakaiPan);
    }

    [Fact]
    public void AStatRefreshFillsTheCardForTheHerosPlaceOnceTheMapHasStarted()
    {
        using var c = Cunzhuang(1, out var d);
        d.GuaiLiang = 4;
        c.Di.DiKaiPan = false;

        // With the flag off, the same refresh must leave the card hidden even though monsters are
        // waiting.
        c.Shu.ShuaQuanShu();
        Assert.False(c.Di.TongjiKou!.Node.ActiveSelf);

        c.Di.DiKaiPan = true;
        c.Shu.ShuaQuanShu();
        Assert.True(c.Di.TongjiKou.Node.ActiveSelf);
        Assert.Equal(("集市", "4"), (c.Di.TongjiMingWen!.Content, c.Di.YuGuaiWen!.Content));
    }

    [Fact]
    public void StatRefreshesStaySmallAndStoreNothing()
    {
        // Every change of the hero's totals refreshes the card: it must not fetch lists, store or build.
        using var c = Cunzhuang(1, out var d);
        d.LilianPan = true;
        // One refresh runs before measuring, so that first-time work counts neither as allocation
        // nor as a file write.
        c.Shu.ShuaQuanShu();
        var wenjian = Directory.GetFiles(c.Cun.CunGen, "*", SearchOption.AllDirectories).Select(File.GetLastWriteTimeUtc).ToList();

        long qian = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
        {
            c.Shu.ShuaQuanShu();
        }

        long fenpei = GC.GetAllocatedBytesForCurrentThread() - qian;
        // The limit of 2 MiB over 1000 calls leaves about 2 KB for each refresh, room for a few
        // short strings but not for rebuilding lists.
        Assert.True(fenpei < (2L << 20), $"{fenpei} bytes for 1000 refreshes");
        Assert.Equal(wenjian, Directory.GetFiles(c.Cun.CunGen, "*", SearchOption.AllDirectories).Select(File.GetLastWriteTimeUtc));
    }

    [Fact]
    public void BeforeTheMapHasStartedAStatRefreshMakesNoMapData()
    {
        using var c = new DiChangjing(ye: true);
        c.FangJuese(DiChangjing.Ding(5, 5, 7));

        c.Shu.ShuaQuanShu();

        // The hero stands on a tile that was never set up; asking for its record here would add a
        // block to DiKuaiKu and could create its folder.
        Assert.Empty(c.Di.DiKuaiKu);
        Assert.False(Directory.Exists(c.Cun.Lujing("5")));
    }

    // A village with the hero at its place <paramref name="wei"/>; d is its market (place 1), the map started.
    private static DiChangjing Cunzhuang(int wei, out DidianXi d)
    {
        var c = new DiChangjing(ye: true);
        var z = DiChangjing.Ding(2, 1, 50);
        c.GaiDixing(z, 10);
        d = c.Di.QuFaxianXi(z).DidianXiLie[1];
        // The slot is set after the market was fetched and before the hero is placed, so d stays
        // place 1 whichever slot the hero takes.
        z.DidianWei = wei;
        c.FangJuese(z);
        c.Di.DiKaiPan = true;
        return c;
    }
}
