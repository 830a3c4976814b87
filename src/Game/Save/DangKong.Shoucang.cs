using Wanderer.Game.Core;

namespace Wanderer.Game.Save;

// The collection indexes, the collected entries, the settings lists and the bookmarks.
public sealed partial class DangKong
{
    public void CunJuexue() => CunShoucang(JuexueMing, () => ShuKong.Shili.JuexueShoucang);

    public void CunShenbingWei() => CunShoucang(ShenbingWeiMing, () => ShuKong.Shili.ShenbingShoucang);

    public void CunBaojiaWei() => CunShoucang(BaojiaWeiMing, () => ShuKong.Shili.BaojiaShoucang);

    public void DuJuexue() => DuShoucang(JuexueMing, s => ShuKong.Shili.JuexueShoucang = s);

    public void DuShenbingWei() => DuShoucang(ShenbingWeiMing, s => ShuKong.Shili.ShenbingShoucang = s);

    public void DuBaojiaWei() => DuShoucang(BaojiaWeiMing, s => ShuKong.Shili.BaojiaShoucang = s);

    /// <summary>Writes the rare-pet index of every area. Nothing is guarded: a failure reaches the caller.</summary>
    public void CunZhenchongWei()
    {
        string lujing = ZhunbeiLujing(WanjiaLujing(), ZhenchongWeiMing);
        Xie(lujing, new ZhenchongDangChu(ShuKong.Shili.ZhenchongShoucangLie));
    }

    /// <summary>
    /// Replaces, for every area and kind the record lists, that cell of the live grid; cells the record
    /// does not reach keep their values, cells replaced before a failure stay replaced.
    /// </summary>
    public void DuZhenchongWei() =>
        DuWenjian<ZhenchongDangChu>(WanjiaLujing(), ZhenchongWeiMing, jilu =>
        {
            var wang = ShuKong.Shili.ZhenchongShoucangLie;
            var quLie = BiYou(jilu?.ZhenchongWeiLieZong, nameof(ZhenchongDangChu.ZhenchongWeiLieZong));
            int g = quLie.Count;
            for (int a = 0; a < g; a++)
            {
                var zhongLie = BiYou(BiYou(quLie[a], "rare-pet area").ZhenchongWeiLie1, nameof(ZhenchongDangChu1.ZhenchongWeiLie1));
                for (int k = 0; k < zhongLie.Count; k++)
                {
                    var zhong = BiYou(zhongLie[k], "rare-pet kind");
                    wang[a][k] = new Shoucang(BiYou(zhong.ZhenchongWeiLie2, nameof(ZhenchongDangChu2.ZhenchongWeiLie2)));
                }
            }

            return static () => { };
        });

    public void CunShenbingWu(int shenbingTuWei) =>
        CunWu(ShenbingQian, shenbingTuWei, () => ShuKong.Shili.ShenbingKu[shenbingTuWei]);

    public void CunBaojiaWu(int baojiaTuWei) =>
        CunWu(BaojiaQian, baojiaTuWei, () => ShuKong.Shili.BaojiaKu[baojiaTuWei]);

    /// <summary>Adds the stored divine weapon under its number unless one is in memory already.</summary>
    public bool DuShenbingWu(int shenbingTuWei) => DuWu(ShenbingQian, shenbingTuWei, () => ShuKong.Shili.ShenbingKu);

    public bool DuBaojiaWu(int baojiaTuWei) => DuWu(BaojiaQian, baojiaTuWei, () => ShuKong.Shili.BaojiaKu);

    /// <summary>Writes one rare pet into the folder of its area and kind.</summary>
    public void CunZhenchongWu(int[] zhenchongWei, int zhenchongTuWei)
    {
        ArgumentNullException.ThrowIfNull(zhenchongWei);
        string lujing = ZhunbeiLujing(ZhenchongMulu(zhenchongWei), ZhenchongQian + Shuzi(zhenchongTuWei));
        XieBaohu(lujing, () =>
            new ChongDangChu(ShuKong.Shili.ZhenchongKuLie[zhenchongWei[0]][zhenchongWei[1]].ChongKu[zhenchongTuWei]));
    }

    /// <summary>Adds the stored rare pet under the picture index its record holds, unless that key is present.</summary>
    public bool DuZhenchongWu(int[] zhenchongWei, int zhenchongTuWei)
    {
        ArgumentNullException.ThrowIfNull(zhenchongWei);
        return DuWenjian<ChongDangChu>(ZhenchongMulu(zhenchongWei), ZhenchongQian + Shuzi(zhenchongTuWei), jilu =>
        {
            var chong = new Chong(jilu);
            return () => ShuKong.Shili.ZhenchongKuLie[zhenchongWei[0]][zhenchongWei[1]].ChongKu.TryAdd(chong.TuWei, chong);
        });
    }

    public void CunZaixianGuolv() => CunLie(ZaixianGuolvMing, ShuKong.Shili.ZaixianGuolvLie);

    public void CunLixianGuolv() => CunLie(LixianGuolvMing, ShuKong.Shili.LixianGuolvLie);

    public void CunGongnengKai() => CunLie(GongnengKaiMing, ShuKong.Shili.GongnengKaiLie);

    public bool DuZaixianGuoLv() => DuLie<int>(ZaixianGuolvMing, lie => ShuKong.Shili.ZaixianGuolvLie = lie);

    public bool DuLixianGuoLv() => DuLie<int>(LixianGuolvMing, lie => ShuKong.Shili.LixianGuolvLie = lie);

    public bool DuGongnengKai() => DuLie<bool>(GongnengKaiMing, lie => ShuKong.Shili.GongnengKaiLie = lie);

    /// <summary>Writes the bookmarks record itself.</summary>
    public void CunJiluZuo()
    {
        string lujing = ZhunbeiLujing(WanjiaLujing(), JiluZuoMing);
        var jilu = ShuKong.Shili.JiluZuo;
        XieBaohu(lujing, () => jilu);
    }

    /// <summary>Replaces the bookmarks; a record without its ten slots cannot be read.</summary>
    public void DuJiluZuo() =>
        DuWenjian<JiluZuoDangChu>(WanjiaLujing(), JiluZuoMing, jilu =>
        {
            var zuoLie = BiYou(BiYou(jilu, nameof(JiluZuoDangChu)).ZuoLie, nameof(JiluZuoDangChu.ZuoLie));
            if (zuoLie.Length < JiluZuoDangChu.ZuoShu)
            {
                throw new InvalidDataException($"{zuoLie.Length} of {JiluZuoDangChu.ZuoShu} bookmark slots");
            }

            return () => ShuKong.Shili.JiluZuo = jilu;
        });

    private static string ZhenchongMulu(int[] wei) => CunGen() + "/" + Shuzi(wei[0]) + "/" + Shuzi(wei[1]);

    private static string Shuzi(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void CunShoucang(string mingzi, Func<Shoucang> shoucang)
    {
        string lujing = ZhunbeiLujing(WanjiaLujing(), mingzi);
        XieBaohu(lujing, () => new IntLieDangChu(shoucang()));
    }

    private void DuShoucang(string mingzi, Action<Shoucang> fang) =>
        DuWenjian<IntLieDangChu>(WanjiaLujing(), mingzi, jilu =>
        {
            var shoucang = new Shoucang(BiYou(BiYou(jilu, nameof(IntLieDangChu)).IntLie, nameof(IntLieDangChu.IntLie)));
            return () => fang(shoucang);
        });

    private void CunWu(string qian, int tuWei, Func<Wu> quWu)
    {
        string lujing = ZhunbeiLujing(WanjiaLujing(), qian + Shuzi(tuWei));
        XieBaohu(lujing, () => new WuDangChu(quWu()));
    }

    private bool DuWu(string qian, int tuWei, Func<Dictionary<int, Wu>> ku) =>
        DuWenjian<WuDangChu>(WanjiaLujing(), qian + Shuzi(tuWei), jilu =>
        {
            var wu = new Wu(jilu);
            return () => ku().TryAdd(tuWei, wu);
        });

    private void CunLie<T>(string mingzi, List<T> lie)
    {
        string lujing = ZhunbeiLujing(WanjiaLujing(), mingzi);
        XieBaohu(lujing, () => lie);
    }

    private bool DuLie<T>(string mingzi, Action<List<T>> fang) =>
        DuWenjian<List<T>>(WanjiaLujing(), mingzi, lie =>
        {
            var you = BiYou(lie, mingzi);
            return () => fang(you);
        });
}
