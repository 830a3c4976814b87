using Wanderer.Game.World;

namespace Wanderer.Game.Ui;

// The map's steps of the start of play.
public sealed partial class KaiyouTe
{
    partial void DiChushihua() => DiKong.Shili.ChushihuaDi();

    partial void DiKai() => DiKong.Shili.KaiDi();
}
