namespace Wanderer.Game.Core;

// The three bonus blocks the totals are summed from: worn equipment, learned skills, pets in the field.
public sealed partial class ShuKong
{
    // Slots 3 to 6 carry the equipment grade the move-speed penalty compares with the hero's grade.
    private const int ShoushiQiWei = 3;
    private const int ShoushiZhiWei = 6;
    private const int JiJiachengLiang = 20;

    /// <summary>Recomputes the equipment block and the equipment grade. Callers follow with <see cref="ShuaQuanShu"/>.</summary>
    public void SuanZhuangJiacheng()
    {
        var he = new JiachengHe();
        float dengjiHe = 0f;
        int shoushi = 0;
        for (int i = 0; i < ShuJu.ZhuangLie.Length; i++)
        {
            Wu w = ShuJu.ZhuangLie[i];
            if (!w.TouPan)
            {
                continue;
            }

            GongshiKu.JiaWuShuxing(he, w);
            if (i >= ShoushiQiWei && i <= ShoushiZhiWei)
            {
                dengjiHe += (float)w.Dengji;
                shoushi++;
            }
        }

        ShuJu.ShoushiJingjie = shoushi > 0 ? dengjiHe / shoushi : 0f;
        ShuJu.ZhuangJiacheng = new Jiacheng(he);
    }

    /// <summary>Recomputes the skill block from learned-skill slots 0 to 19.</summary>
    public void SuanJiJiacheng()
    {
        var he = new JiachengHe();
        for (int i = 0; i < JiJiachengLiang; i++)
        {
            GongshiKu.JiaWuShuxing(he, ShuJu.JiLie[i]);
        }

        ShuJu.JiJiacheng = new Jiacheng(he);
    }

    /// <summary>Recomputes the block of the (at most two) pets in the field.</summary>
    public void SuanChongJiacheng()
    {
        var he = new JiachengHe();
        foreach (int wei in ShuJu.ChongShangLie)
        {
            if (wei >= 0)
            {
                GongshiKu.JiaChongShuxing(he, ShuJu.ChongLie[wei]);
            }
        }

        ShuJu.ChongJiacheng = new Jiacheng(he);
    }
}
