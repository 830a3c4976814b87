using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Tests.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Combat;

/// <summary>
/// What a kill and an exploration tick leave on disk in the booted game: the next run finds every
/// ground area the drops went to and the monster the tick brought.
/// </summary>
public class KillStoreTests
{
    private const int CeGuai = 10001, DiaoHao = 13001, TianHao = 12001;

    private static KaiyouJiaju Kaishi()
    {
        var k = KaiyouJiaju.Xin();
        k.DaMing("测试侠");
        k.DianKaishi();
        k.DengKaishi();
        return k;
    }

    private static void Set(object o, string ming, object zhi) => o.GetType().GetProperty(ming)!.SetValue(o, zhi);

    private static ZuoDing Qu(int a) => new() { DimianWei = a };

    public static TheoryData<int[], (int Qu, int Wei)[]> YiChuBiao => new()
    {
        // The free ground slots as (area × 100 + slot), where the two drops of the kill lie.
        // Area 0's last slot takes the first, area 1's last slot the second.
        { [83, 183], [(0, 83), (1, 83)] },

        // Areas 0 to 2 full: areas 3 and 4.
        { [310, 400], [(3, 10), (4, 0)] },

        // Every area full: the drops overwrite area 0 from its first slot.
        { [], [(0, 0), (0, 1)] },
    };

    [Theory]
    [MemberData(nameof(YiChuBiao))]
    public void Every_ground_area_a_kill_spills_into_is_there_after_a_restart(int[] kong, (int Qu, int Wei)[] diao)
    {
        using var k = Kaishi();
        var shu = k.Shu;
        var s = shu.ShuJu;

        // The monster drops the ring on every pass; a kind-0 monster makes two passes at the lowest draws.
        var yang = shu.GuaiYangKu[CeGuai];
        Set(yang, nameof(GuaiYangChu.WuYangLie), new[] { shu.WuYangKu[DiaoHao] });
        Set(yang, nameof(GuaiYangChu.WuBaolvLie), new[] { 1 });
        var tian = new Wu(shu.WuYangKu[TianHao]) { TouPan = true, Liang = 1 };
        Array.Fill(s.BaoWuLie, tian);
        var di = DiKong.Shili;
        var dang = DangKong.Shili;
        for (int a = 0; a < DiKong.DimianQuLiang; a++)
        {
            var lie = di.QuDimianXi(Qu(a)).WuLie;
            for (int j = 0; j < lie.Length; j++)
            {
                lie[j] = kong.Contains((a * 100) + j) ? default : tian with { ShiYou = s.ShiYou + 86400 };
            }

            dang.CunDiDidianDimianXi(Qu(a));
        }

        var zhan = ZhanKong.Shili;
        zhan.ZhanDidian = di.QuDidianXi()!;
        zhan.ZhanDidian.Lei = 1;
        Suiji.Yuan = GuizeSuiji.Di();
        zhan.DiaoluoWu(new GuaiXi { Hao = CeGuai, Lei = 0, Dengji = 4, Pin = 1, Ming = "怪" });

        k.ChongQi();

        var xin = DiKong.Shili;
        var you = new List<(int, int)>();
        for (int a = 0; a < DiKong.DimianQuLiang; a++)
        {
            var lie = xin.QuDimianXi(Qu(a)).WuLie;
            for (int j = 0; j < lie.Length; j++)
            {
                if (lie[j].TouPan && lie[j].Hao == DiaoHao)
                {
                    you.Add((a, j));
                }
            }
        }

        Assert.Equal(diao, you);
    }

    [Fact]
    public void A_monster_an_exploration_tick_brings_is_stored_with_its_location()
    {
        using var k = Kaishi();
        var s = k.Shu.ShuJu;
        var di = DiKong.Shili;
        di.TansuoKaiPan = false;
        var z = new ZuoDing { DidianWei = 0 };
        di.QuDiGuaiXi(z).GuaiDangXiLie.Clear();
        DangKong.Shili.CunDiDidianGuaiXi(new ZuoDing { DidianWei = 0 });

        // One tick, 15 s old: number 0 brings a monster, living 3600 − 15 s from now.
        s.TansuoShi = s.ShiYou - 15;
        Suiji.Yuan = GuizeSuiji.Di().Zheng(0, 3600);
        long t = (long)s.ShiYou;
        di.TansuoYiCi();
        var g = Assert.Single(di.QuDiGuaiXi(new ZuoDing { DidianWei = 0 }).GuaiDangXiLie);
        // The list files hold the time in single precision, 128 s apart at today's clock: a list read
        // back from its file holds the rounded time.
        double shi = (float)(t + 3585);
        Assert.InRange(g.Shi, t + 3585 - 64, t + 3585 + 64);

        // Closed at once: the list on disk already holds it.
        string lujing = k.Shu.CunLujing + "/" + DiKong.QuDidianJian(new ZuoDing { DidianWei = 0 }) + "/a3";
        var jilu = DangBianma.JieMa<DiGuaiXiDangChu>(File.ReadAllBytes(lujing), DangKong.ZuoDangShe());
        var cun = Assert.Single(jilu.GuaiDangXiLie!);
        Assert.Equal(g.Ming, cun!.Ming);
        Assert.Equal(shi, cun.Shi);
    }
}
