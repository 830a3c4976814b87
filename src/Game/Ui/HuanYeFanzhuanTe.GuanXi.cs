/*
 * Hands the page flip's GuanXi on to XiKong.
 */
namespace Wanderer.Game.Ui;

public sealed partial class HuanYeFanzhuanTe
{
    /// <summary>
    /// Skipped while ShiliHuoKong is null.
    /// </summary>
    partial void GuanXi() => XiKong.ShiliHuoKong?.GuanQuanXi();
}
