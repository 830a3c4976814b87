/*
 * Answers a ground-slot lookup by asking the DiKong singleton for it.
 */
using Wanderer.Game.Core;
using Wanderer.Game.World;

namespace Wanderer.Game.Ui;

public sealed partial class XiKong
{
    partial void ChaDimianWu(int wei, ref Wu wu) => wu = DiKong.Shili.ChaDimianWu(wei, null);
}
