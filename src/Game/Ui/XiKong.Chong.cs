/*
 * Reports the displayed pet's slot, or -1 without a live ChongKong.
 */
using Wanderer.Game.Combat;

namespace Wanderer.Game.Ui;

public sealed partial class XiKong
{
    partial void QuXianChong(ref int chongWei) => chongWei = ChongKong.ShiliHuoKong?.DangChongWei ?? -1;
}
