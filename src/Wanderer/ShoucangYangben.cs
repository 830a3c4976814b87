using Wanderer.Game.Core;
using Wanderer.Game.Items;

namespace Wanderer;

/// <summary>
/// The "collection" sample: the collection page drawn over sample divine weapons and treasure armour,
/// one of every picture, every ultimate art and a few rare pets of every boss kind, at grade 20. The
/// collections and bonuses are in the player state only while the page is drawn, then the player's
/// own come back.
/// </summary>
internal static class ShoucangYangben
{
    public static void Hua()
    {
        var shu = ShuKong.Shili;
        var s = shu.ShuJu;
        var (sbKu, sbLie, bjKu, bjLie) = (shu.ShenbingKu, shu.ShenbingShoucang, shu.BaojiaKu, shu.BaojiaShoucang);
        var (dengji, gong, fang) = (s.Dengji, s.ShenbingGongji, s.BaojiaFangyu);
        var (juexue, juexueJia) = (shu.JuexueShoucang, s.JuexueJiacheng);
        var zhenchong = shu.ZhenchongShoucangLie;
        var chongKu = shu.ZhenchongKuLie.Select(q => q.Select(z => z.ChongKu).ToList()).ToList();
        double[] quJia = [s.JiXue0, s.JiGangqi, s.JiXue1, s.JiShenfa, s.JiGongji, s.JiJiqiao, s.JiFangyu, s.JiNeiqi, s.ShenshouMingjin, s.ShenshouAnjin];
        try
        {
            s.Dengji = 20;
            (shu.ShenbingKu, shu.ShenbingShoucang) = Tian(shu, ZhuangKong.ShenbingMuHao);
            (shu.BaojiaKu, shu.BaojiaShoucang) = Tian(shu, s.XingbiePan ? ZhuangKong.BaojiaNvMuHao : ZhuangKong.BaojiaNanMuHao);
            ZhuangKong.Shili.ShuaShenbingShoucang();
            ZhuangKong.Shili.ShuaBaojiaShoucang();
            shu.JuexueShoucang = new Shoucang(shu.WuYangKu.Keys.Where(HaoDuan.Juexue).Order());
            ZhuangKong.Shili.ShuaJuexueShoucang();
            shu.ZhenchongShoucangLie = [.. shu.ZhenchongKuLie.Select((q, a) => q.Select((z, k) => TianZhenchong(shu, z, 3 + a + k)).ToList())];
            for (int a = shu.ZhenchongKuLie.Count - 1; a >= 0; a--)
            {
                ZhuangKong.Shili.GaiZhenchongZu(a, true, 0);
            }
        }
        finally
        {
            (shu.JuexueShoucang, s.JuexueJiacheng, shu.ZhenchongShoucangLie) = (juexue, juexueJia, zhenchong);

            // Showing an art page stores the art list: the player's own goes back over the sample's.
            Game.Save.DangKong.ShiliHuoKong?.CunJuexue();
            for (int a = 0; a < chongKu.Count; a++)
            {
                for (int k = 0; k < chongKu[a].Count; k++)
                {
                    shu.ZhenchongKuLie[a][k].ChongKu = chongKu[a][k];
                }
            }

            (s.JiXue0, s.JiGangqi, s.JiXue1, s.JiShenfa, s.JiGongji, s.JiJiqiao, s.JiFangyu, s.JiNeiqi, s.ShenshouMingjin, s.ShenshouAnjin) =
                (quJia[0], quJia[1], quJia[2], quJia[3], quJia[4], quJia[5], quJia[6], quJia[7], quJia[8], quJia[9]);
            shu.ShuaShenbingShu();
            shu.ShuaBaojiaShu();
            shu.ShuaJuexueShu();
            shu.ShuaZhenchongShu();
            shu.ShuaQuanShu();
            (shu.ShenbingKu, shu.ShenbingShoucang, shu.BaojiaKu, shu.BaojiaShoucang) = (sbKu, sbLie, bjKu, bjLie);
            (s.Dengji, s.ShenbingGongji, s.BaojiaFangyu) = (dengji, gong, fang);
        }
    }

    // n sample pets of one boss kind, one per picture, with the four variants in turn.
    private static Shoucang TianZhenchong(ShuKong shu, ShoucangZu zu, int n)
    {
        var ku = new Dictionary<int, Chong>();
        var lie = new Shoucang();
        var yang = shu.GuaiYangKu[zu.Hao];
        for (int t = 0; t < Math.Min(n, yang.YangTuZhiLie.Length); t++)
        {
            ku[t] = new Chong { TouPan = true, Hao = zu.Hao, TuWei = t, Ming = yang.MingHou.FirstOrDefault() ?? "", Bianyi = 2 + (t % 4) };
            lie.Jia(t);
        }

        zu.ChongKu = ku;
        return lie;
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
