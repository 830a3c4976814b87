using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Tests.Core;

// The whole settlement on a prepared road tile, with the real formulas behind it.
[Collection(ShizhongJihe.Mingzi)]
public sealed class LixianQuanchengTests : IDisposable
{
    private readonly ShizhongChangjing _cj = new();
    private readonly Text _toast;

    public LixianQuanchengTests()
    {
        ShuJu shu = _cj.ShuJu;
        shu.Gongji = 1e6; // kills the standard monster with one blow
        shu.XueShangxian = 1e6; // natural recovery outlasts its damage: hungry factor 0.5
        shu.XiulianXiaolvLie[0] = 1; // one track gains realm experience

        var xi = XiKong.Shili;
        var ceng = _cj.Host.Scene.Root.CreateChild("XiCeng");
        var moban = ceng.CreateChild("XiaoxiMoban");
        _toast = moban.AddComponent<Text>();
        xi.XiCeng = ceng;
        xi.XiaoxiMoban = moban;
        xi.XiaoxiWen = _toast;
    }

    public void Dispose() => _cj.Dispose();

    [Fact]
    public void TrainingOnARoadGrantsRealmExperienceAndTellsThePlayer()
    {
        _cj.ShuKong.LixianJiesuan(3600, _cj.Ge);

        Assert.Equal(GongshiKu.RanLv("离线结算完成"), _toast.Content);
        Assert.True(_cj.ShuJu.JingjieJingyan[0] > 0);
        Assert.Equal(0, _cj.ShuJu.JingjieJingyan[1]);
    }

    [Fact]
    public void AHeroWhoCannotHurtTheMonsterGetsNothingAndNoMessage()
    {
        _cj.ShuJu.Gongji = 0;

        _cj.ShuKong.LixianJiesuan(3600, _cj.Ge);

        Assert.Equal("", _toast.Content);
        Assert.Equal(0, _cj.ShuJu.JingjieJingyan[0]);
    }

    [Fact]
    public void TwoDaysAwaySettleOneDay()
    {
        _cj.ShuJu.ZhenxiuLie[4] = new Wu { TouPan = true, Hao = 1001, Jingyan = 100000, JingyanShangxian = 100000, Mingjin = 1 };

        _cj.ShuKong.LixianJiesuan(2 * 86400, _cj.Ge);

        Assert.Equal(100000 - 86400, _cj.ShuJu.ZhenxiuLie[4].Jingyan);
    }

    [Theory]
    [InlineData(false, 52)] // 450 weighted kills: grades 3, 2, 1 and 0 drop 1 + 2 + 4 + (44 ten-kill passes + 1)
    [InlineData(true, 240)]
    public void DropsGoIntoTheBagAndAFullBagEndsTheRolls(bool full, int occupied)
    {
        DiaoLuoMoban(1); // every pass drops
        if (full)
        {
            Array.Fill(_cj.ShuJu.BaoWuLie, new Wu { TouPan = true, Hao = 5500, Liang = 1 });
        }

        _cj.ShuKong.LixianJiesuan(1800, _cj.Ge); // hungry: 900 kills at half weight

        Assert.Equal(GongshiKu.RanLv("离线结算完成"), _toast.Content);
        Assert.Equal(occupied, _cj.ShuJu.BaoWuLie.Count(w => w.TouPan));

        // A full bag stops at the first grade with drops (3), so grades 2, 1 and 0 earn no realm experience.
        Assert.Equal(full, _cj.ShuJu.JingjieJingyan[0] < 10);
    }

    public static TheoryData<int, int, int, int, int> JiangMan => new()
    {
        // seconds away, free slots, items placed, single-kill rolls, ten-kill rolls.
        // 1800 s: 450 weighted kills; grade 3 has one single pass, grade 2 two, grade 1 four, grade 0
        // 44 ten-kill passes and one single.
        // grade 3 places one, grade 2 one; its second roll finds the bag full and ends all drops
        { 1800, 2, 2, 3, 0 },
        // grades 3 to 1 place seven, grade 0's first two ten-kill passes two; the third ends it
        { 1800, 9, 9, 7, 3 },
        // room for everything: 52 items
        { 1800, 60, 52, 8, 44 },
        // 5000 s: 1250 weighted kills; grade 3 has 3 single passes, grade 2 7, grade 1 one ten-kill
        // pass and 2 singles. The ten-kill pass of grade 1 finds the bag full: grade 1's singles and
        // grade 0 are never rolled.
        { 5000, 10, 10, 10, 1 },
    };

    [Theory]
    [MemberData(nameof(JiangMan))]
    public void ABagThatFillsUpDuringTheSettlementEndsTheRollsAndKeepsWhatWasPlaced(int miao, int kong, int fang, int dan, int shi)
    {
        DiaoLuoMoban(7);
        var yuan = GuizeSuiji.Di(); // every roll answers 0: every pass drops
        Suiji.Yuan = yuan;
        var bao = _cj.ShuJu.BaoWuLie;
        Array.Fill(bao, new Wu { TouPan = true, Hao = 900, Liang = 1 });
        for (int i = 0; i < kong; i++)
        {
            bao[bao.Length - 1 - (i * 3)] = new Wu();
        }

        _cj.ShuKong.LixianJiesuan(miao, _cj.Ge);

        Assert.Equal(dan, yuan.ZhengQingqiu.Count(q => q == (0, 7)));
        Assert.Equal(shi, yuan.ZhengQingqiu.Count(q => q == (0, 0)));
        Assert.Equal(fang, bao.Count(w => w.Hao == 5500d));
        Assert.Equal(bao.Length - kong + fang, bao.Count(w => w.TouPan));
        Assert.Equal(GongshiKu.RanLv("离线结算完成"), _toast.Content);
    }

    [Fact]
    public void DrawsTheMonsterNameThenRollsGradeByGradeTenKillPassesBeforeSinglePasses()
    {
        DiaoLuoMoban(1000);
        var yuan = XuanzeSuiji.Zuida(); // never 0: nothing drops, every roll is still made
        Suiji.Yuan = yuan;

        _cj.ShuKong.LixianJiesuan(1800, _cj.Ge); // 450 weighted kills

        // Name parts of the standard monster, then grades 3, 2 and 1 (1, 2 and 4 single passes, one
        // draw in [0, 1000) each) and grade 0 (44 ten-kill passes in [0, 100), then 1 single pass).
        var expected = Enumerable.Repeat((0, 1), 3)
            .Concat(Enumerable.Repeat((0, 1000), 1 + 2 + 4))
            .Concat(Enumerable.Repeat((0, 100), 44))
            .Append((0, 1000));
        Assert.Equal(expected, yuan.Qingqiu);
        Assert.DoesNotContain(_cj.ShuJu.BaoWuLie, w => w.TouPan);
    }

    // The road's standard monster with one drop, a forging material, at the given rate (1 in rate).
    private void DiaoLuoMoban(int rate)
    {
        var cai = new WuYangChu { Hao = 5500, MingQian = ["铁"], MingZhong = [""], MingHou = ["砂"], TubiaoZhiLie = ["wu/5500/0"] };
        _cj.ShuKong.WuYangKu[5500] = cai;
        _cj.ShuKong.GuaiYangKu[50001] = new GuaiYangChu
        {
            Hao = 50001,
            Gongsu = 1.5f,
            JishaShiBi = 1,
            MingQian = ["野"],
            MingZhong = [""],
            MingHou = ["狼"],
            WuBaolvLie = [rate],
            WuYangLie = [cai],
        };
    }
}
