using Wanderer.Game.Combat;

namespace Wanderer.Game.Ui;

// The start of play's first step: a fresh fight state.
public sealed partial class KaiyouTe
{
    partial void ZhanChushihua() => ZhanKong.Shili.Chushihua();
}
