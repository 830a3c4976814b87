/*
 * Fills in two partial methods of the popup by passing wei unchanged to DiKong.Shili.
 */
using Wanderer.Game.World;

namespace Wanderer.Game.Ui;

public sealed partial class XiTe
{
    partial void QuWuqiDuanzaoWu(int wei) => DiKong.Shili.QuWuqiDuanzaoWu(wei);

    partial void QuYifuDuanzaoWu(int wei) => DiKong.Shili.QuYifuDuanzaoWu(wei);
}
