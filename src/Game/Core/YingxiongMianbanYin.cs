using Wanderer.Engine;
using Wanderer.Engine.Ui;

namespace Wanderer.Game.Core;

/// <summary>
/// The hero panel's labels: name, age and grade, the HP bar with its numbers, the eleven totals and
/// the four collection counts.
/// </summary>
public sealed class YingxiongMianbanYin
{
    public const float Kuan = 1040f, Gao = 480f;

    /// <summary>The panel itself.</summary>
    public Node? Mian;

    /// <summary>The hero's name and age.</summary>
    public Text? MingZi;
    public Text? NianlingWen;

    /// <summary>The HP fill and the current HP.</summary>
    public Image? XueTiao;
    public Text? XueWen;

    /// <summary>Element 0 shows the max HP.</summary>
    public Text?[] XueShangxianWenLie = new Text?[1];

    public Text? GongjiWen;
    public Text? FangyuWen;
    public Text? JiqiaoWen;
    public Text? GangqiWen;
    public Text? ShenfaWen;
    public Text? NeiqiWen;
    public Text? GongsuWen;
    public Text? GailvWen;
    public Text? YisuWen;
    public Text? DengjiWen;
    public Text? ShiwuXiaoWen;
    public Text? YinpinXiaoWen;
    public Text? ShenbingShuWen;
    public Text? BaojiaShuWen;
    public Text? JuexueShuWen;
    public Text? ZhenchongShuWen;
}
