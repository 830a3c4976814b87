/*
 * Forwards taking out pet food and collected pets to the ChongKong singleton.
 */
using Wanderer.Game.Combat;

namespace Wanderer.Game.Ui;

public sealed partial class XiTe
{
    partial void QuShiwu(int wei) => ChongKong.Shili.QuShiwu(wei);

    partial void QuZhenchong(int tuWei) => ChongKong.Shili.QuZhenchong(tuWei);
}
