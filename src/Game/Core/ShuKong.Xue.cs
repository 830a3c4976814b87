using Wanderer.Engine.Ui;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Core;

// HP changes with the death trigger, the food and drink effect values and the requirement check.
public sealed partial class ShuKong
{
    /// <summary>HP at or below this is death.</summary>
    public const float SiwangXue = 0.01f;

    private const string NengliBuzu = "<color=#FF0000>能力不足";

    /// <summary>
    /// Changes the HP by <paramref name="d"/>. At 0.01 or below the death sequence runs (once until revival)
    /// and the HP keeps its value, even a negative one; above the max it is clamped.
    /// </summary>
    public void GaiXue(double d)
    {
        if (d == 0d)
        {
            return;
        }

        var s = ShuJu;
        s.Xue += d;
        if ((float)s.Xue <= SiwangXue)
        {
            GongshiKu.KaiShouZhan();
        }
        else if (s.Xue > s.XueShangxian)
        {
            s.Xue = s.XueShangxian;
        }

        ShuaXue();
    }

    /// <summary>Writes the current HP and the HP bar.</summary>
    public void ShuaXue()
    {
        XieWen(XueWen, XieZhengshu(ShuJu.Xue));
        XieTiao(XueTiao, (float)ShuJu.Xue / (float)ShuJu.XueShangxian);
    }

    public void GaiShiwuXiao(float n)
    {
        double jiu = ShuJu.ShiwuXiao;
        ShuJu.ShiwuXiao = n;
        if (jiu != ShuJu.ShiwuXiao)
        {
            XieWen(ShiwuXiaoWen, XieZhengshu(n));
        }
    }

    /// <summary>Sets the drink effect value; true when it changed.</summary>
    public bool GaiYinpinXiao(float n)
    {
        double jiu = ShuJu.YinpinXiao;
        ShuJu.YinpinXiao = n;
        if (jiu == ShuJu.YinpinXiao)
        {
            return false;
        }

        XieWen(YinpinXiaoWen, XieZhengshu(n));
        return true;
    }

    /// <summary>Whether the hero meets the item's requirement; a failure tells the player.</summary>
    public bool PanXuqiu(Wu wu)
    {
        float lei = (float)wu.XuWei;
        if (lei <= 0f)
        {
            return true;
        }

        var s = ShuJu;
        float? x = lei switch
        {
            // Age in years, not the birth stamp it is counted from.
            1f => NianlingSui(),
            2f => (float)s.Xue,
            3f => (float)s.Gongji,
            4f => (float)s.Fangyu,
            5f => (float)s.Jiqiao,
            6f => (float)s.Shenfa,
            7f => (float)s.Gangqi,
            8f => (float)s.Neiqi,
            9f => (float)s.JingjieLie[0],
            10f => (float)s.JingjieLie[1],
            11f => (float)s.JingjieLie[2],
            12f => (float)s.JingjieLie[3],
            _ => null,
        };

        if (x is float zhi && zhi >= (float)wu.XuShu)
        {
            return true;
        }

        XiKong.ShiliHuoKong?.XianXiaoxi(NengliBuzu, 0, 0.5f);
        return false;
    }

    /// <summary>The hero's age in years: whole days of game clock since the birth stamp, from 18.</summary>
    public long NianlingSui() => ((long)(ShuJu.ShiYou - ShuJu.Nianling) / 86400) + 18;
}
