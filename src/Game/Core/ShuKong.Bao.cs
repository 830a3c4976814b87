/*
 * Passes using a bag item on to the shared BaoKong.
 */
using Wanderer.Game.Items;

namespace Wanderer.Game.Core;

public sealed partial class ShuKong
{
    /// <summary>
    /// Without this body the compiler silently drops every ShiyongBaoWu call.
    /// </summary>
    partial void ShiyongBaoWu(int wei) => BaoKong.Shili.ShiYongWu(wei);
}
