using Wanderer.Game.World;

namespace Wanderer.Game.Ui;

// The buttons of the location view.
public sealed partial class JianKong
{
    /// <summary>The page buttons of the location view: 0 the ground page, 1 the discovery page.</summary>
    public void DianDidianJian(int n) => DiKong.Shili.XianDidianYe(n);

    /// <summary>The four tabs of the discovery page.</summary>
    public void DianDidianFaxianGongnengJian(int n) => DiKong.Shili.QieDidianYe(n, true);

    /// <summary>Makes location n of the hero's tile the current one.</summary>
    public void HuanDidian(int n) => DiKong.Shili.HuanDidianWei(n);

    /// <summary>The map-side direction buttons: walk by the delta the code stands for.</summary>
    public void DongDiZongKou(int dongZuo) => DiKong.Shili.YidongDaoZuo(dongZuo);

    /// <summary>Shows or hides the bookmark slots' texts and refreshes the time text.</summary>
    public void ShuaJiluZuo(bool shuaPan) => DiKong.Shili.ShuaJiluZuoJian(shuaPan);
}
