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
        Xue = wu.Xue;
        Gongji = wu.Gongji;
        Fangyu = wu.Fangyu;
        BaogeLiang = (int)wu.BaogeLiang;
        Jiqiao = wu.Jiqiao;
        Gangqi = wu.Gangqi;
        Shenfa = wu.Shenfa;
        Neiqi = wu.Neiqi;
        Mingjin = (float)wu.Mingjin;
        Anjin = (float)wu.Anjin;
        Shixue = (float)wu.Shixue;
        Shanji = (float)wu.Shanji;
        Gailv = (float)wu.Gailv;
        Yisu = (float)wu.Yisu;
        Gongsu = (float)wu.Gongsu;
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
}
