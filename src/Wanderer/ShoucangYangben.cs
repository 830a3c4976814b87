using Wanderer.Game.Core;
using Wanderer.Game.Items;

namespace Wanderer;

/// <summary>
/// The "collection" sample: the collection page drawn over sample divine weapons and treasure armour,
/// one of every picture, at grade 20. The collections and bonuses are in the player state only while
/// the page is drawn, then the player's own come back.
/// </summary>
internal static class ShoucangYangben
{
    public static void Hua()
    {
        var shu = ShuKong.Shili;
        var s = shu.ShuJu;
        var (sbKu, sbLie, bjKu, bjLie) = (shu.ShenbingKu, shu.ShenbingShoucang, shu.BaojiaKu, shu.BaojiaShoucang);
        var (dengji, gong, fang) = (s.Dengji, s.ShenbingGongji, s.BaojiaFangyu);
        try
        {
            s.Dengji = 20;
            (shu.ShenbingKu, shu.ShenbingShoucang) = Tian(shu, ZhuangKong.ShenbingMuHao);
            (shu.BaojiaKu, shu.BaojiaShoucang) = Tian(shu, s.XingbiePan ? ZhuangKong.BaojiaNvMuHao : ZhuangKong.BaojiaNanMuHao);
            ZhuangKong.Shili.ShuaShenbingShoucang();
            ZhuangKong.Shili.ShuaBaojiaShoucang();
        }
        finally
        {
            (shu.ShenbingKu, shu.ShenbingShoucang, shu.BaojiaKu, shu.BaojiaShoucang) = (sbKu, sbLie, bjKu, bjLie);
            (s.Dengji, s.ShenbingGongji, s.BaojiaFangyu) = (dengji, gong, fang);
        }
    }

    private static (Dictionary<int, Wu>, Shoucang) Tian(ShuKong shu, int mu)
    {
        var ku = new Dictionary<int, Wu>();
        var lie = new Shoucang();
        int n = shu.WuYangKu.TryGetValue(mu, out var yang) ? yang.TutexieZhiLie.Length : 0;
        for (int k = 0; k < n; k++)
        {
            ku[k] = new Wu { TouPan = true, Hao = mu, TuWei = k, Liang = 1 };
            lie.Jia(k);
        }

        return (ku, lie);
    }
}
