/*
 * Gives the rest of the class one name per label while the references themselves live in the
 * MianbanYin holder. Getters and setters go to whichever holder is current, so replacing
 * MianbanYin switches the labels together, and a label set on the earlier holder is not carried
 * over. A label may be null until it is assigned.
 */
using Wanderer.Engine.Ui;

namespace Wanderer.Game.Core;

// The hero panel's labels, as the totals, the HP, the age and the collections write them.
public sealed partial class ShuKong
{
    /// <summary>The hero panel's labels, handed over by the panel.</summary>
    public YingxiongMianbanYin MianbanYin = new();

    /// <summary>The name label of the player panel.</summary>
    public Text? MingZi
    {
        get => MianbanYin.MingZi;
        set => MianbanYin.MingZi = value;
    }

    /// <summary>The hero's age label.</summary>
    public Text? NianlingWen
    {
        get => MianbanYin.NianlingWen;
        set => MianbanYin.NianlingWen = value;
    }

    /// <summary>
    /// Gets current HP divided by max HP. SuanXue takes the HP from before its clamp, so HP 120
    /// under a new max of 100 passes 1.2.
    /// </summary>
    public Image? XueTiao
    {
        get => MianbanYin.XueTiao;
        set => MianbanYin.XueTiao = value;
    }

    /// <summary>
    /// ShuaXue rewrites this after each nonzero HP change; SuanXue does so only when it cuts the HP
    /// down to the max.
    /// </summary>
    public Text? XueWen
    {
        get => MianbanYin.XueWen;
        set => MianbanYin.XueWen = value;
    }

    /// <summary>Element 0 shows the max HP.</summary>
    public Text?[] XueShangxianWenLie => MianbanYin.XueShangxianWenLie;

    /// <summary>
    /// GaiZhi writes this only when the total differs from the stored one, so a newly assigned
    /// label keeps its own text until then.
    /// </summary>
    public Text? GongjiWen
    {
        get => MianbanYin.GongjiWen;
        set => MianbanYin.GongjiWen = value;
    }

    public Text? FangyuWen
    {
        get => MianbanYin.FangyuWen;
        set => MianbanYin.FangyuWen = value;
    }

    public Text? JiqiaoWen
    {
        get => MianbanYin.JiqiaoWen;
        set => MianbanYin.JiqiaoWen = value;
    }

    public Text? GangqiWen
    {
        get => MianbanYin.GangqiWen;
        set => MianbanYin.GangqiWen = value;
    }

    public Text? ShenfaWen
    {
        get => MianbanYin.ShenfaWen;
        set => MianbanYin.ShenfaWen = value;
    }

    public Text? NeiqiWen
    {
        get => MianbanYin.NeiqiWen;
        set => MianbanYin.NeiqiWen = value;
    }

    public Text? GongsuWen
    {
        get => MianbanYin.GongsuWen;
        set => MianbanYin.GongsuWen = value;
    }

    public Text? GailvWen
    {
        get => MianbanYin.GailvWen;
        set => MianbanYin.GailvWen = value;
    }

    /// <summary>
    /// Slowed speed in brackets, then the equipment's full speed: 100 worn five grades too low
    /// gives 10 / 15 * 100, shown as "(66.7)100".
    /// </summary>
    public Text? YisuWen
    {
        get => MianbanYin.YisuWen;
        set => MianbanYin.YisuWen = value;
    }

    public Text? DengjiWen
    {
        get => MianbanYin.DengjiWen;
        set => MianbanYin.DengjiWen = value;
    }

    public Text? ShiwuXiaoWen
    {
        get => MianbanYin.ShiwuXiaoWen;
        set => MianbanYin.ShiwuXiaoWen = value;
    }

    /// <summary>
    /// Written only when GaiYinpinXiao returns true.
    /// </summary>
    public Text? YinpinXiaoWen
    {
        get => MianbanYin.YinpinXiaoWen;
        set => MianbanYin.YinpinXiaoWen = value;
    }

    public Text? ShenbingShuWen
    {
        get => MianbanYin.ShenbingShuWen;
        set => MianbanYin.ShenbingShuWen = value;
    }

    public Text? BaojiaShuWen
    {
        get => MianbanYin.BaojiaShuWen;
        set => MianbanYin.BaojiaShuWen = value;
    }

    public Text? JuexueShuWen
    {
        get => MianbanYin.JuexueShuWen;
        set => MianbanYin.JuexueShuWen = value;
    }

    public Text? ZhenchongShuWen
    {
        get => MianbanYin.ZhenchongShuWen;
        set => MianbanYin.ZhenchongShuWen = value;
    }
}
