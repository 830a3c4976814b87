using Wanderer.Game.Core;
using Wanderer.Game.World;

namespace Wanderer.Game.Save;

public sealed partial class ShuDangChu
{
    /// <summary>
    /// Builds the stored form of the live player record, sharing no list with it (the autosave encodes
    /// it off the frame while play goes on). The position is where the hero stands on the map now, not
    /// the position the record was loaded with.
    /// </summary>
    public ShuDangChu(ShuJu shu)
        : this(shu, DiKong.Shili.JueseZuo)
    {
    }

    /// <summary>As above, with the hero's map position given.</summary>
    public ShuDangChu(ShuJu shu, double[] jueseZuo)
    {
        ArgumentNullException.ThrowIfNull(shu);
        ArgumentNullException.ThrowIfNull(jueseZuo);
        Ming = shu.Ming;
        ShiYou = (long)shu.ShiYou;
        TansuoShi = (long)shu.TansuoShi;
        XingbiePan = shu.XingbiePan;
        Nianling = (int)shu.Nianling;

        Huobi = new long[ShuJu.HuobiLiang];
        for (int i = 0; i < Huobi.Length; i++)
        {
            Huobi[i] = (long)shu.Huobi[i];
        }

        ZhuangLie = KaoLie(shu.ZhuangLie, ShuJu.ZhuangLiang);
        ZhenxiuLie = KaoLie(shu.ZhenxiuLie, ShuJu.ZhenxiuLiang);
        JianiangLie = KaoLie(shu.JianiangLie, ShuJu.JianiangLiang);
        BaoWuLie = KaoLie(shu.BaoWuLie, ShuJu.BaoWuLiang);
        JiLie = KaoLie(shu.JiLie, ShuJu.JiLiang);
        JiShangLie = (int[])shu.JiShangLie.Clone();

        ChongLie = new ChongDangChu?[ShuJu.ChongLiang];
        for (int i = 0; i < ChongLie.Length; i++)
        {
            ChongLie[i] = new ChongDangChu(shu.ChongLie[i]);
        }

        ChongShangLie = (int[])shu.ChongShangLie.Clone();
        Shebeihao = shu.Shebeihao;
        Xue = shu.Xue;

        JingjieJingyan = new double[ShuJu.JingjieLiang];
        Zuo = [(int)jueseZuo[0], (int)jueseZuo[1]];
        FuhuoZuo = [(int)shu.FuhuoZuo[0], (int)shu.FuhuoZuo[1]];
        for (int i = 0; i < JingjieJingyan.Length; i++)
        {
            JingjieJingyan[i] = shu.JingjieJingyan[i];
        }

        DuanzaoWuqiWuLie = KaoLie(shu.DuanzaoWuqiWuLie, ShuJu.DuanzaoLiang);
        DuanzaoYifuWuLie = KaoLie(shu.DuanzaoYifuWuLie, ShuJu.DuanzaoLiang);

        WudaoDengjiLie = new int[ShuJu.WudaoLiang];
        WudaoShuLie = new int[ShuJu.WudaoLiang];
        for (int i = 0; i < ShuJu.WudaoLiang; i++)
        {
            WudaoDengjiLie[i] = (int)shu.WudaoDengjiLie[i];
            WudaoShuLie[i] = (int)shu.WudaoShuLie[i];
        }

        ShiJiasu = (int)shu.ShiJiasu;
        ShiJiasuJindu = (int)shu.ShiJiasuJindu;
    }

    // A fixed number of records, one per slot of the live array.
    private static WuDangChu?[] KaoLie(Wu[] lie, int liang)
    {
        var dang = new WuDangChu?[liang];
        for (int i = 0; i < liang; i++)
        {
            dang[i] = new WuDangChu(lie[i]);
        }

        return dang;
    }
}
