/*
 * Checks the table JianKong.Biao, through which a control is bound to its handler by name. One
 * test compares the table with a list kept here by hand; the other two boot a game and use
 * JianKong.Shili, first with bindings that must be refused, then with real ones whose effect is
 * read from the objects the handlers change. Dian and Qie only return an action, so a bad binding
 * throws before anything is clicked.
 */
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Tests.Ui;

public class JianKongTests
{
    // The dispatcher's handlers as the rules list them: name and what the control passes.
    private static readonly (string Ming, JianCan Can)[] GuizeLie =
    [
        ("PiliangCunChongShiwu", JianCan.Wu), ("PiliangCunChongShiwuDan", JianCan.Wu), ("PiliangCunShiwu", JianCan.Wu),
        ("ZhengliBao", JianCan.Wu), ("ShanBao", JianCan.Wu), ("GaiBaoWei", JianCan.Zheng), ("QuDimian", JianCan.Wu),
        ("GuanShuXi", JianCan.Wu), ("KaiShuXi", JianCan.Pan), ("KaiShuoming", JianCan.Zheng), ("KaiTishi", JianCan.Wu),
        ("GaiZhuangYeWei", JianCan.Zheng), ("KaiZhenxiuPan", JianCan.Pan), ("KaiJianiangPan", JianCan.Pan),
        ("QuChongZhenchong", JianCan.Wu), ("GaiChongWei", JianCan.Zheng), ("ShanChong", JianCan.Wu),
        ("ShanChongShang", JianCan.Wu), ("CunChongShang", JianCan.Wu),
        ("GaiZhaoshiYeWei", JianCan.Zheng), ("GaiZhaoshiShangYeWei", JianCan.Zheng),
        ("GaiGongjiMu", JianCan.Zheng), ("GaiGongjiNeng", JianCan.Zheng),
        ("HuanDidian", JianCan.Zheng), ("DianDidianJian", JianCan.Zheng), ("DianDidianFaxianGongnengJian", JianCan.Zheng),
        ("KaiDidian", JianCan.Wu), ("GuanDidian", JianCan.Wu), ("DongDiZongKou", JianCan.Zheng), ("ShuaJiluZuo", JianCan.Pan),
        ("DianDimianJian", JianCan.Zheng), ("ShanDimian", JianCan.Wu),
        ("KaiWuqiDuanzaoWu", JianCan.Wu), ("KaiYifuDuanzaoWu", JianCan.Wu),
        ("ShuangjiWuqiDuanzaoWu", JianCan.Zheng), ("ShuangjiYifuDuanzaoWu", JianCan.Zheng),
        ("GaiShezhiYe", JianCan.Zheng), ("GaiGongnengKai", JianCan.Zheng), ("GaiZaixianGuolv", JianCan.Zheng), ("GaiLixianGuolv", JianCan.Zheng),
        ("DianXingbie", JianCan.Pan), ("KaiYou", JianCan.Wu), ("ShanShu", JianCan.Wu), ("ChushiChong", JianCan.Wu),
        ("XinshouYindao", JianCan.Zheng), ("KaiJihuo", JianCan.Wu),
    ];

    [Fact]
    public void TheTableHoldsEveryHandlerOfTheRulesByNameWithItsParameterAndNothingElse()
    {
        // Projected to tuples so that the comparison below goes by value. It also goes by
        // position: a handler added to the table needs its entry at the same place in GuizeLie.
        var biao = JianKong.Biao.Select(x => (x.Ming, x.Can)).ToList();

        // Catches a name entered twice in both lists, which the comparison below would let
        // through.
        Assert.Equal(biao.Count, biao.Select(x => x.Ming).Distinct().Count());
        Assert.Equal(GuizeLie, biao);
    }

    [Fact]
    public void BindingANameTheTableLacksOrWithTheWrongKindOfValueFailsWhileTheScreenIsBuilt()
    {
        using var j = KaiyouJiaju.Xin();
        var jian = JianKong.Shili;

        // GaiJiYe is not among the names in the table, so Dian itself throws; no returned action
        // is run.
        Assert.Throws<ArgumentException>(() => jian.Dian("GaiJiYe", 0));
        // The kind must match the entry: KaiShuXi takes a bool and is given a number, GaiBaoWei
        // takes a number and is given a bool. KaiYou takes nothing, so Qie, which passes a bool
        // on, refuses it.
        Assert.Throws<ArgumentException>(() => jian.Dian(nameof(JianKong.KaiShuXi), 1));
        Assert.Throws<ArgumentException>(() => jian.Dian(nameof(JianKong.GaiBaoWei), true));
        Assert.Throws<ArgumentException>(() => jian.Qie(nameof(JianKong.KaiYou)));
    }

    [Fact]
    public void EachHandlerReachesItsOperationThroughTheTable()
    {
        using var j = KaiyouJiaju.Xin();
        j.DianKaishi();
        j.DengKaishi();
        var jian = JianKong.Shili;
        var shu = ShuKong.Shili;
        var zhuang = ZhuangKong.Shili;
        // Kept before the calls. The two panels are asked for the opposite of what they show now,
        // and their checks must compare with these old values, because the live ones change.
        bool zhenxiu = zhuang.ZhenxiuKaiPan, jianiang = zhuang.JianiangKaiPan;

        // Each row holds the handler, the number for Dian, the bool for Qie and a check of the
        // state it should change. Just one of the two values is used, depending on the kind in the
        // table.
        var lie = new (string Ming, int Zheng, bool Pan, Func<bool> Jieguo)[]
        {
            (nameof(JianKong.GaiShezhiYe), 4, false, () => shu.DangqianYe == 4),
            (nameof(JianKong.KaiZhenxiuPan), 0, !zhuang.ZhenxiuKaiPan, () => zhuang.ZhenxiuKaiPan == !zhenxiu),
            (nameof(JianKong.KaiJianiangPan), 0, !zhuang.JianiangKaiPan, () => zhuang.JianiangKaiPan == !jianiang),
            (nameof(JianKong.DianXingbie), 0, true, () => shu.ShuJu.XingbiePan),
            (nameof(JianKong.GaiZhaoshiShangYeWei), 1, false, () => JiKong.Shili.JiShangYe == 1),
            (nameof(JianKong.GaiGongjiNeng), 2, false, () => ZhanKong.Shili.GongjiNeng == 2),
            (nameof(JianKong.GaiBaoWei), 2, false, () => BaoKong.Shili.BaoYe == 2),
        };
        foreach (var x in lie)
        {
            // A handler that did nothing would pass if its state were already right, so each check
            // has to fail first.
            Assert.False(x.Jieguo(), x.Ming + " already holds before its call");
            var xiang = JianKong.Xiang(x.Ming);
            if (xiang.Can == JianCan.Pan)
            {
                jian.Qie(x.Ming)(x.Pan);
            }
            else
            {
                jian.Dian(x.Ming, x.Zheng)();
            }

            // The check comes after a second of game time, which leaves room for work spread over
            // several frames.
            j.Host.AdvanceSeconds(1);
            Assert.True(x.Jieguo(), x.Ming + " did not reach its operation");
        }
    }
}
