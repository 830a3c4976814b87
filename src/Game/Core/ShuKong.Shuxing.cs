using Wanderer.Engine.Ui;

namespace Wanderer.Game.Core;

// The seven totals: max HP and the six fighting attributes, each summed in single precision from the
// martial-way entry, the four bonus blocks, the collections and the rare-pet areas.
public sealed partial class ShuKong
{
    private const int WudaoXue = 0;
    private const int WudaoGongji = 1;
    private const int WudaoFangyu = 2;
    private const int WudaoJiqiao = 3;
    private const int WudaoShenfa = 4;
    private const int WudaoGangqi = 5;
    private const int WudaoNeiqi = 6;

    /// <summary>Max HP; clamps the current HP and writes the HP labels every time.</summary>
    public void SuanXue()
    {
        var s = ShuJu;
        var z = s.ZhuangJiacheng;
        var j = s.JiJiacheng;
        var c = s.ChongJiacheng;
        float jingjie = 0f;
        for (int i = 0; i < 4; i++)
        {
            jingjie += GongshiKu.SuanXue((float)s.JingjieLie[i], 0f, false);
        }

        float xue = Wudao(WudaoXue) + (float)z.Xue + (float)c.Xue + (float)j.Xue + (float)s.JiXue1 + (float)s.JiXue0
            + (jingjie * 0.25f * 0.3f);
        s.XueShangxian = xue;

        float qian = (float)s.Xue;
        if (s.Xue > s.XueShangxian)
        {
            s.Xue = s.XueShangxian;
            XieWen(XueWen, XieZhengshu(s.XueShangxian));
        }

        XieWen(XueShangxianWenLie.Length > 0 ? XueShangxianWenLie[0] : null, XieZhengshu(s.XueShangxian));
        XieTiao(XueTiao, qian / (float)s.XueShangxian);
    }

    public void SuanGongji()
    {
        var s = ShuJu;
        float v = 1f + Wudao(WudaoGongji) + (float)s.ShenbingGongji + (float)s.ZhuangJiacheng.Gongji
            + (float)s.ChongJiacheng.Gongji + (float)s.JiJiacheng.Gongji + (float)s.JiGongji;
        s.Gongji = GaiZhi(s.Gongji, v, GongjiWen);
    }

    public void SuanFangyu()
    {
        var s = ShuJu;
        float v = 1f + Wudao(WudaoFangyu) + (float)s.BaojiaFangyu + (float)s.ZhuangJiacheng.Fangyu
            + (float)s.ChongJiacheng.Fangyu + (float)s.JiJiacheng.Fangyu + (float)s.JiFangyu;
        s.Fangyu = GaiZhi(s.Fangyu, v, FangyuWen);
    }

    public void SuanJiqiao()
    {
        var s = ShuJu;
        float v = Wudao(WudaoJiqiao) + (float)s.ZhuangJiacheng.Jiqiao + (float)s.ChongJiacheng.Jiqiao
            + (float)s.JiJiacheng.Jiqiao + (float)s.JuexueJiacheng.Jiqiao + (float)s.JiJiqiao;
        s.Jiqiao = GaiZhi(s.Jiqiao, v, JiqiaoWen);
    }

    public void SuanShenfa()
    {
        var s = ShuJu;
        float v = Wudao(WudaoShenfa) + (float)s.ZhuangJiacheng.Shenfa + (float)s.ChongJiacheng.Shenfa
            + (float)s.JiJiacheng.Shenfa + (float)s.JuexueJiacheng.Shenfa + (float)s.JiShenfa;
        s.Shenfa = GaiZhi(s.Shenfa, v, ShenfaWen);
    }

    public void SuanGangqi()
    {
        var s = ShuJu;
        float v = Wudao(WudaoGangqi) + (float)s.ZhuangJiacheng.Gangqi + (float)s.ChongJiacheng.Gangqi
            + (float)s.JiJiacheng.Gangqi + (float)s.JuexueJiacheng.Gangqi + (float)s.JiGangqi;
        s.Gangqi = GaiZhi(s.Gangqi, v, GangqiWen);
    }

    public void SuanNeiqi()
    {
        var s = ShuJu;
        float v = Wudao(WudaoNeiqi) + (float)s.ZhuangJiacheng.Neiqi + (float)s.ChongJiacheng.Neiqi
            + (float)s.JiJiacheng.Neiqi + (float)s.JuexueJiacheng.Neiqi + (float)s.JiNeiqi;
        s.Neiqi = GaiZhi(s.Neiqi, v, NeiqiWen);
    }

    /// <summary>The seven totals, after a martial-way entry changed.</summary>
    public void SuanShuxing()
    {
        SuanXue();
        SuanGongji();
        SuanFangyu();
        SuanJiqiao();
        SuanShenfa();
        SuanGangqi();
        SuanNeiqi();
    }

    /// <summary>Every total, then the header of the current location, whose figures depend on them.</summary>
    public void ShuaQuanShu()
    {
        SuanGongji();
        SuanFangyu();
        SuanJiqiao();
        SuanGangqi();
        SuanShenfa();
        SuanNeiqi();
        SuanGongsu();
        SuanBaogeLiang();
        SuanGailv();
        SuanXue();
        SuanYisu();
        World.DiKong.ShiliHuoKong?.ShuaDidianShu(null);
    }

    // The value of martial-way entry k while the overall grade has not passed the entry's grade.
    private float Wudao(int k)
    {
        var s = ShuJu;
        return (int)s.WudaoDengjiLie[k] > (int)s.Dengji - 1 ? (int)s.WudaoShuLie[k] : 0f;
    }

    // Stores a total and writes its label only when the stored value changed.
    private static double GaiZhi(double jiu, float xin, Wanderer.Engine.Ui.Text? wen)
    {
        if (jiu != xin)
        {
            XieWen(wen, XieZhengshu(xin));
        }

        return xin;
    }
}
