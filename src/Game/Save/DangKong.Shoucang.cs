using Wanderer.Game.Core;

namespace Wanderer.Game.Save;

// The collection indexes, the collected entries, the settings lists and the bookmarks.
public sealed partial class DangKong
{
    public void CunJuexue() => CunShoucang(JuexueMing, () => ShuKong.Shili.JuexueShoucang);

    public void CunShenbingWei() => CunShoucang(ShenbingWeiMing, () => ShuKong.Shili.ShenbingShoucang);

    public void CunBaojiaWei() => CunShoucang(BaojiaWeiMing, () => ShuKong.Shili.BaojiaShoucang);

    /// <summary>
    /// Loads the ultimate-art index. Ids outside the ultimate arts' band are dropped; an
    /// index that does not load is rebuilt from the arts the hero has learned, the only other record
    /// of them. A changed index is saved back and logged.
    /// </summary>
    public void DuJuexue()
    {
        var shu = ShuKong.Shili;
        bool du = DuShoucang(JuexueMing, s => shu.JuexueShoucang = s);
        var shoucang = shu.JuexueShoucang;
        var gai = new List<string>();
        if (!du)
        {
            foreach (var ji in shu.ShuJu.JiLie)
            {
                if (ji.TouPan && ShiJuexue((int)ji.Hao) && shoucang.Jia((int)ji.Hao))
                {
                    gai.Add("learned " + Shuzi((int)ji.Hao));
                }
            }
        }

        foreach (int hao in shoucang.XuLie.ToList())
        {
            if (!ShiJuexue(hao))
            {
                shoucang.Shan(hao);
                gai.Add("no art " + Shuzi(hao));
            }
        }

        JiShoucangGai("ultimate-art", gai, CunJuexue);
    }

    /// <summary>
    /// Loads the divine-weapon index and the weapons it lists, so that the index lists exactly the
    /// weapons whose files load: a key whose file is missing or unreadable (moved aside) leaves it,
    /// and an index that does not load is rebuilt from the weapon files present.
    /// </summary>
    public void DuShenbingWei()
    {
        var shu = ShuKong.Shili;
        bool du = DuShoucang(ShenbingWeiMing, s => shu.ShenbingShoucang = s);
        JiaoWuShoucang("divine-weapon", du, shu.ShenbingShoucang, ShenbingQian, shu.ShenbingKu, DuShenbingWu, CunShenbingWei);
    }

    /// <summary>The same for the treasure-armour index and its pieces.</summary>
    public void DuBaojiaWei()
    {
        var shu = ShuKong.Shili;
        bool du = DuShoucang(BaojiaWeiMing, s => shu.BaojiaShoucang = s);
        JiaoWuShoucang("treasure-armour", du, shu.BaojiaShoucang, BaojiaQian, shu.BaojiaKu, DuBaojiaWu, CunBaojiaWei);
    }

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
    public void DuZhenchongWei()
    {
        bool du = DuZhenchongWeiWenjian();
        var shu = ShuKong.Shili;
        var gai = new List<string>();
        for (int a = 0; a < shu.ZhenchongShoucangLie.Count; a++)
        {
            for (int k = 0; k < shu.ZhenchongShoucangLie[a].Count; k++)
            {
                int[] wei = [a, k];
                var shoucang = shu.ZhenchongShoucangLie[a][k];
                var ku = shu.ZhenchongKuLie[a][k];
                if (!du)
                {
                    foreach (int tu in WenjianHao(ZhenchongMulu(wei), ZhenchongQian))
                    {
                        // A pet taken out into the pet list leaves its file behind: it is not collected again.
                        if (!shu.ShuJu.ChongLie.Any(c => c.TouPan && (int)c.Hao == ku.Hao && (int)c.TuWei == tu) && shoucang.Jia(tu))
                        {
                            gai.Add($"file {a}/{k}/{ZhenchongQian}{tu}");
                        }
                    }
                }

                foreach (int tu in shoucang.XuLie.ToList())
                {
                    if (!ku.ChongKu.ContainsKey(tu) && !(DuZhenchongWu(wei, tu) && ku.ChongKu.ContainsKey(tu)))
                    {
                        shoucang.Shan(tu);
                        gai.Add($"no pet {a}/{k}/{tu}");
                    }
                }
            }
        }

        JiShoucangGai("rare-pet", gai, () => XieBaohu(ZhunbeiLujing(WanjiaLujing(), ZhenchongWeiMing), () => new ZhenchongDangChu(shu.ZhenchongShoucangLie)));
    }

    private bool DuZhenchongWeiWenjian() =>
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

    private bool DuShoucang(string mingzi, Action<Shoucang> fang) =>
        DuWenjian<IntLieDangChu>(WanjiaLujing(), mingzi, jilu =>
        {
            var shoucang = new Shoucang(BiYou(BiYou(jilu, nameof(IntLieDangChu)).IntLie, nameof(IntLieDangChu.IntLie)));
            return () => fang(shoucang);
        });

    // Keys of a weapon or armour index whose file is missing or unreadable leave it; an index that did
    // not load is rebuilt from the files present, but for pieces the hero carries or wears: taking a
    // piece out leaves its file behind.
    private void JiaoWuShoucang(string ming, bool du, Shoucang shoucang, string qian, Dictionary<int, Wu> ku, Func<int, bool> duWu, Action cunWei)
    {
        var shu = ShuKong.Shili.ShuJu;
        var gai = new List<string>();
        if (!du)
        {
            foreach (int tu in WenjianHao(WanjiaLujing(), qian))
            {
                if (duWu(tu) && ku.TryGetValue(tu, out var wu)
                    && !shu.BaoWuLie.Concat(shu.ZhuangLie).Any(w => w.TouPan && w.Hao == wu.Hao && w.TuWei == tu)
                    && shoucang.Jia(tu))
                {
                    gai.Add("file " + qian + Shuzi(tu));
                }
                else
                {
                    ku.Remove(tu);
                }
            }
        }

        foreach (int tu in shoucang.XuLie.ToList())
        {
            if (!ku.ContainsKey(tu) && !duWu(tu))
            {
                shoucang.Shan(tu);
                gai.Add("no file " + qian + Shuzi(tu));
            }
        }

        JiShoucangGai(ming, gai, cunWei);
    }

    // The numbers of the files named prefix + number in a folder, ascending; moved-aside and
    // temporary files do not count.
    private List<int> WenjianHao(string mulu, string qian)
    {
        var hao = new List<int>();
        if (!Directory.Exists(mulu))
        {
            return hao;
        }

        try
        {
            foreach (string f in Directory.EnumerateFiles(mulu, qian + "*"))
            {
                string ming = Path.GetFileName(f);
                if (ming.Length > qian.Length && ming.Skip(qian.Length).All(char.IsAsciiDigit)
                    && int.TryParse(ming.AsSpan(qian.Length), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n)
                    && Shuzi(n) == ming[qian.Length..])
                {
                    hao.Add(n);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Scene?.Log.Warn($"{mulu}: {XiaoxiWen(e)}");
        }

        hao.Sort();
        return hao;
    }

    private void JiShoucangGai(string ming, List<string> gai, Action cun)
    {
        if (gai.Count == 0)
        {
            return;
        }

        Scene?.Log.Warn($"the {ming} index did not match its files and is corrected: {string.Join(", ", gai)}");
        cun();
    }

    // Only the id band is checked: an art whose template a later content leaves out stays collected.
    private static bool ShiJuexue(int hao) => hao >= Combat.ZhanKong.JuexueShou && hao <= Combat.ZhanKong.JuexueMo;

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
