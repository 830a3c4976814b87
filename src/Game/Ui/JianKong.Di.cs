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
}
