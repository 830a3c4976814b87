using Wanderer.Game.Core;

namespace Wanderer.Game.Save;

public sealed partial class WuDangChu
{
    /// <summary>Copies an occupied item, narrowing to the stored widths; an empty slot keeps every default.</summary>
    public WuDangChu(Wu wu)
    {
        if (!wu.TouPan)
        {
            return;
        }

        TouPan = true;
        ShiYou = wu.ShiYou;
        Hao = (int)wu.Hao;
        Ming = wu.Ming;
        TuWei = wu.TuWei;
        Liang = (int)wu.Liang;
        SuoPan = wu.SuoPan;
        Pin = (float)wu.Pin;
        Jingyan = (int)wu.Jingyan;
        GaiShuxing(wu.QuShuxing());
        XuWei = (int)wu.XuWei;
        XuShu = (int)wu.XuShu;
        JiheWei = (int)wu.JiheWei;
        ZhuangheWei = (int)wu.ZhuangheWei;
        JingyanShangxian = (int)wu.JingyanShangxian;
        Dengji = (int)wu.Dengji;
        HaoPan = (int)wu.HaoPan;
        DiePan = wu.DiePan;
    }

    /// <summary>One record per slot, empty slots included.</summary>
    public static WuDangChu?[] ZuoLie(Wu[] lie)
    {
        ArgumentNullException.ThrowIfNull(lie);
        var dang = new WuDangChu?[lie.Length];
        for (int i = 0; i < lie.Length; i++)
        {
            dang[i] = new WuDangChu(lie[i]);
        }

        return dang;
    }

    /// <summary>The stored fifteen attributes, widened as they are.</summary>
    public ShuxingZu QuShuxing() =>
        new(Xue, Gongji, Fangyu, BaogeLiang, Jiqiao, Gangqi, Shenfa, Neiqi, Mingjin, Anjin, Shixue, Shanji, Yisu, Gongsu, Gailv);

    /// <summary>Stores fifteen attributes, narrowed to the stored widths.</summary>
    public void GaiShuxing(ShuxingZu z)
    {
        var (xue, gongji, fangyu, baoge, jiqiao, gangqi, shenfa, neiqi, mingjin, anjin, shixue, shanji, yisu, gongsu, gailv) = z;
        (Xue, Gongji, Fangyu, BaogeLiang, Jiqiao, Gangqi, Shenfa, Neiqi) = (xue, gongji, fangyu, (int)baoge, jiqiao, gangqi, shenfa, neiqi);
        (Mingjin, Anjin, Shixue, Shanji) = ((float)mingjin, (float)anjin, (float)shixue, (float)shanji);
        (Yisu, Gongsu, Gailv) = ((float)yisu, (float)gongsu, (float)gailv);
    }
}
