using Wanderer.Game.Combat;
using Wanderer.Game.Core;

namespace Wanderer.Game.Ui;

// The buttons of the skill screen.
public sealed partial class JianKong
{
    /// <summary>The list page buttons: 2 shows the learned list, 0 the loadout window.</summary>
    public void GaiZhaoshiYeWei(int wei) => JiKong.Shili.GaiJiYe(wei);

    /// <summary>The loadout page buttons, page 0 or 1.</summary>
    public void GaiZhaoshiShangYeWei(int wei) => JiKong.Shili.GaiJiShangYe(wei);

    /// <summary>A learned skill's icon: its popup.</summary>
    public void KaiJiXi(int s) => XiKong.Shili.KaiJiWuXi(s, false);

    /// <summary>A loadout entry's icon: the popup of the skill it names, as on the bar.</summary>
    public void KaiJiShangXi(int e)
    {
        int s = ShuKong.Shili.ShuJu.JiShangLie[(JiKong.YeWeiLiang * JiKong.Shili.JiShangYe) + e];
        if (s >= 0)
        {
            XiKong.Shili.KaiJiWuXi(s, true);
        }
    }
}
