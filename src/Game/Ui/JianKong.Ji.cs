using Wanderer.Game.Combat;

namespace Wanderer.Game.Ui;

// The buttons of the skill screen.
public sealed partial class JianKong
{
    /// <summary>The list page buttons: 2 shows the learned list, 0 the ultimate arts.</summary>
    public void GaiZhaoshiYeWei(int wei) => JiKong.Shili.GaiJiYe(wei);

    /// <summary>The loadout page buttons, page 0 or 1.</summary>
    public void GaiZhaoshiShangYeWei(int wei) => JiKong.Shili.GaiJiShangYe(wei);
}
