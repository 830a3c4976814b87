using Wanderer.Game.World;

namespace Wanderer.Game.Ui;

// The map's steps of the start of play.
public sealed partial class KaiyouTe
{
    partial void DiChushihua() => DiKong.Shili.ChushihuaDi();

    partial void DiKai()
    {
        var di = DiKong.Shili;
        di.KaiDi();

        // Until the map avatar walks the hero in and out of locations, the world page shows the hero's
        // tile as entered, so its location list is there from the start.
        di.XianDidian();
    }
}
