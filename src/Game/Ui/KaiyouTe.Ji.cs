using Wanderer.Game.Combat;

namespace Wanderer.Game.Ui;

// The skills' step of the start of play.
public sealed partial class KaiyouTe
{
    partial void JiChushihuaKaiju() => JiKong.Shili.ChushihuaKaiju();
}
