/*
 * Checks the arithmetic of GaiZhenchongZu against formulas: the area's pet count over its cap, at
 * most 1, times a tenth of a * level + b, written to that area's two ShuJu fields. Cap and level
 * follow the hero's grade. The tests add bare keys with Jia and store no pets, since the bonus
 * counts keys. They force the recomputation except where the unforced call is itself the subject.
 */
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Tests.Core;

namespace Wanderer.Game.Tests.Items;

public class ZhenchongZuTests
{
    [Fact]
    public void AnAreaWritesBonusesThatGrowWithItsPetsUpToTheCap()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu;
        // Two full steps of four grades: cap 8 * 3 = 24 and level 3 + 4 * 2 = 11.
        shu.ShuJu.Dengji = 9;
        var kinds = shu.ZhenchongShoucangLie[2];
        for (int n = 0; n < 6; n++)
        {
            kinds[n % kinds.Count].Jia(100 + n);
        }

        ZhuangKong.Shili.GaiZhenchongZu(2, true, 0);

        // Grade 9: cap 24 pets, level 11; 6 pets give a quarter of the full bonus.
        Assert.Equal(0.25f * (37.95f * 11 + 38) * 0.1f, shu.ShuJu.JiJiqiao, 2);
        Assert.Equal(0.25f * (50.6f * 11 + 50) * 0.1f, shu.ShuJu.JiGongji, 2);
        // The same results as plain numbers: 455.45 * 0.1 / 4 = 11.386 and 606.6 * 0.1 / 4 =
        // 15.165.
        Assert.Equal(11.4, shu.ShuJu.JiJiqiao, 1);
        Assert.Equal(15.2, shu.ShuJu.JiGongji, 1);

        // Forty keys in one kind pass the cap of 24 by themselves, so the fill must stop at 1.
        for (int n = 0; n < 40; n++)
        {
            kinds[0].Jia(1000 + n);
        }

        ZhuangKong.Shili.GaiZhenchongZu(2, true, 0);

        Assert.Equal((50.6f * 11 + 50) * 0.1f, shu.ShuJu.JiGongji, 2);
    }

    [Fact]
    public void TheAreaOnScreenIsNotRecomputedWithoutForce()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu;
        var zhuang = ZhuangKong.Shili;
        zhuang.GaiZhenchongZu(0, true, 0);
        double before = shu.ShuJu.JiXue0;
        shu.ZhenchongShoucangLie[0][0].Jia(1);

        // Area 0 is already shown, so the unforced call returns without counting the new key.
        zhuang.GaiZhenchongZu(0, false, 0);
        Assert.Equal(before, shu.ShuJu.JiXue0);

        zhuang.GaiZhenchongZu(0, true, 0);
        Assert.True(shu.ShuJu.JiXue0 > before);
        Assert.True(shu.ShuJu.JiGangqi > 0);
    }

    /// <summary>
    /// The five areas' pairs in area order. Field looks them up by reflection, so each must match a
    /// public double field of ShuJu; a renamed one fails at run time, not when compiling.
    /// </summary>
    private static readonly string[] BonusFields = ["JiXue0", "JiGangqi", "JiXue1", "JiShenfa", "JiGongji", "JiJiqiao", "JiFangyu", "JiNeiqi", "ShenshouMingjin", "ShenshouAnjin"];

    // Primary formula at level u with grade 0 and no distance factor: a * u + b.
    [Theory]
    [InlineData(0, "JiXue0", "JiGangqi", 82.5f, 82f)]
    [InlineData(1, "JiXue1", "JiShenfa", 82.5f, 82f)]
    [InlineData(2, "JiGongji", "JiJiqiao", 50.6f, 50f)]
    [InlineData(3, "JiFangyu", "JiNeiqi", 25.3f, 25f)]
    [InlineData(4, "ShenshouMingjin", "ShenshouAnjin", 25.3f, 25f)]
    public void EachAreaWritesItsOwnPairOfFields(int zu, string primary, string secondary, float a, float b)
    {
        using var j = QidongJiaju.Xin().Qidong();
        var s = j.Shu.ShuJu;
        s.Dengji = 0;
        j.Shu.ZhenchongShoucangLie[zu][0].Jia(1);
        j.Shu.ZhenchongShoucangLie[zu][0].Jia(2);

        ZhuangKong.Shili.GaiZhenchongZu(zu, true, 0);

        // Grade 0: cap 8 and level 3, so two pets give a quarter.
        double Field(string name) => (double)typeof(ShuJu).GetField(name)!.GetValue(s)!;
        // Area 0 gives 0.25 * 329.5 * 0.1 = 8.2375. The second bonus below uses the same 37.95 and
        // 38 for each area.
        Assert.Equal(0.25f * ((a * 3f) + b) * 0.1f, Field(primary), 3);
        Assert.Equal(0.25f * ((37.95f * 3f) + 38f) * 0.1f, Field(secondary), 3);
        // Only one area was computed, so a value in another pair means that it wrote to the wrong
        // fields.
        Assert.All(BonusFields.Except([primary, secondary]), f => Assert.Equal(0, Field(f)));
    }
}
