using Wanderer.Game.Core;

namespace Wanderer.Game.Items;

// The food and drink cellars as the bag fills them, and using a bag item on the equipment screen.
public sealed partial class ZhuangKong
{
    /// <summary>Cellar kinds of <see cref="ZhaoKongYinshiWei"/>.</summary>
    public const int ZhenxiuLei = 0, JianiangLei = 1;

    /// <summary>The first empty slot of the food (kind 0) or drink (kind 1) cellar; -1 when full or for any other kind.</summary>
    public int ZhaoKongYinshiWei(int lei)
    {
        var lie = YinshiLie(lei);
        if (lie is null)
        {
            return -1;
        }

        for (int i = 0; i < lie.Length; i++)
        {
            if (!lie[i].TouPan)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Stores a food item in food slot <paramref name="wei"/>.</summary>
    public void GaiZhenxiuWu(Wu wu, int wei)
    {
        ShuKong.Shili.ShuJu.ZhenxiuLie[wei] = wu;
        ShuaYinshiKou(ZhenxiuLei, wei);
    }

    /// <summary>Stores a drink in drink slot <paramref name="wei"/>.</summary>
    public void GaiJianiangWu(Wu wu, int wei)
    {
        ShuKong.Shili.ShuJu.JianiangLie[wei] = wu;
        ShuaYinshiKou(JianiangLei, wei);
    }

    /// <summary>
    /// Uses bag slot <paramref name="wei"/> here: food and drink move whole into the first free cellar
    /// slot (nothing happens when the cellar is full); equipment is worn; anything else does nothing.
    /// An item whose requirement the hero misses stays, and the check tells the player.
    /// </summary>
    public void ShiyongBaoWu(int wei)
    {
        var wu = ShuKong.Shili.ShuJu.BaoWuLie[wei];
        if (!wu.TouPan || !ShuKong.Shili.PanXuqiu(wu))
        {
            return;
        }

        int hao = (int)wu.Hao;
        if (HaoDuan.Zhenxiu(hao) || HaoDuan.Jianiang(hao))
        {
            int lei = HaoDuan.Zhenxiu(hao) ? ZhenxiuLei : JianiangLei;
            int cao = ZhaoKongYinshiWei(lei);
            if (cao < 0)
            {
                return;
            }

            if (lei == ZhenxiuLei)
            {
                GaiZhenxiuWu(wu, cao);
            }
            else
            {
                GaiJianiangWu(wu, cao);
            }

            BaoKong.Shili.ShanBaoWu(wei);
        }
        else if (HaoDuan.Zhuangbei(hao))
        {
            ChuanZhuangWu(wei, wu);
        }
    }

    private static Wu[]? YinshiLie(int lei) => lei switch
    {
        ZhenxiuLei => ShuKong.Shili.ShuJu.ZhenxiuLie,
        JianiangLei => ShuKong.Shili.ShuJu.JianiangLie,
        _ => null,
    };
}
