using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Tests.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Items;

/// <summary>
/// Everything that puts an item into the bag where it finds room, in the booted game with the bag
/// full but for one slot (or none): the item takes that slot, and no occupied slot is written over.
/// </summary>
public class BagPlacementTests
{
    private const int TianHao = 12001;

    public static TheoryData<string, int> LaiLie => new()
    {
        // where the item comes from, the one free slot (-1: none), on a page other than the one shown
        { "collection", 117 },
        { "collection", 0 },
        { "collection", -1 },
        { "pet food", 117 },
        { "pet food", -1 },
        { "unique art", 239 },
        { "unique art", -1 },
    };

    [Theory]
    [MemberData(nameof(LaiLie))]
    public void A_placement_takes_the_free_slot_and_never_writes_over_another(string lai, int kong)
    {
        using var k = KaiyouJiaju.Xin();
        k.DaMing("放置侠");
        k.DianKaishi();
        k.DengKaishi();
        var shu = k.Shu;
        var s = shu.ShuJu;
        var lie = s.BaoWuLie;
        for (int i = 0; i < lie.Length; i++)
        {
            lie[i] = new Wu(shu.WuYangKu[TianHao]) { TouPan = true, Liang = 1, Ming = "占" + i };
        }

        if (kong >= 0)
        {
            lie[kong] = default;
        }

        // Page 2 shows: the search starts there and wraps round.
        BaoKong.Shili.BaoYe = 1;
        var qian = (Wu[])lie.Clone();
        int hao;
        Func<bool> huiqu;
        switch (lai)
        {
            case "collection":
                hao = 11501;
                shu.ShenbingKu[4] = new Wu(shu.WuYangKu[hao]) { TouPan = true, Liang = 1, TuWei = 4 };
                shu.ShenbingShoucang.Jia(4);
                BaoKong.Shili.QuShenbing(4);
                huiqu = () => shu.ShenbingShoucang.Han(4) && shu.ShenbingKu.ContainsKey(4);
                break;
            case "pet food":
                hao = 4001;
                var kong0 = ChongKong.Shili;
                int n = kong0.DangChongWei;
                s.ChongLie[n] = new Chong { TouPan = true, Hao = 10001, Ming = "狼", Shi = s.ShiYou, Shiwu = new Wu[Chong.ShiwuLiang], NeidanZhiLie = [0, 0, 0, 0] };
                s.ChongLie[n].Shiwu[1] = new Wu { TouPan = true, Hao = hao, Dengji = 1, Jingyan = 50, JingyanShangxian = 50, Liang = 1 };
                kong0.QuShiwu(1);
                huiqu = () => s.ChongLie[n].Shiwu[1].TouPan;
                break;
            default:
                // Monster 52002 at level 1 drops an art it has no collection entry for, one time in 8.
                hao = 0;
                var yang = shu.GuaiYangKu[ZhanKong.JuexueDiaoGuaiHao];
                yang.GetType().GetProperty(nameof(GuaiYangChu.WuYangLie))!.SetValue(yang, Array.Empty<WuYangChu>());
                yang.GetType().GetProperty(nameof(GuaiYangChu.WuBaolvLie))!.SetValue(yang, Array.Empty<int>());
                var zhan = ZhanKong.Shili;
                zhan.ZhanDidian = DiKong.Shili.QuDidianXi()!;
                zhan.ZhanDidian.Lei = 1;
                Suiji.Yuan = GuizeSuiji.Di().Zheng(2, 1);
                zhan.DiaoluoWu(new GuaiXi { Hao = ZhanKong.JuexueDiaoGuaiHao, Lei = 0, Dengji = 1, Pin = 1, Ming = "魔" });
                huiqu = () => DiKong.Shili.QuDimianXi().WuLie.Any(w => w.TouPan && w.Hao >= ZhanKong.JuexueShou);
                break;
        }

        for (int i = 0; i < lie.Length; i++)
        {
            if (i != kong)
            {
                Assert.True(qian[i].Equals(lie[i]), $"slot {i} was written over");
            }
        }

        if (kong >= 0)
        {
            Assert.True(lie[kong].TouPan, $"{lai}: slot {kong} stayed empty");
            if (hao > 0)
            {
                Assert.Equal(hao, lie[kong].Hao);
            }
            else
            {
                Assert.InRange(lie[kong].Hao, ZhanKong.JuexueShou, ZhanKong.JuexueMo);
            }
        }
        else
        {
            // A full bag refuses: the piece stays collected, the food stays with the pet, the art lies
            // on the ground.
            Assert.True(huiqu(), $"{lai}: the item was lost");
        }
    }
}
