using Wanderer.Game.Combat;

namespace Wanderer.Game.Ui;

// The pets' steps of the start of play: settling the time away and drawing, then the feeding loop.
public sealed partial class KaiyouTe
{
    partial void ChongChushihuaKaiju() => ChongKong.Shili.ChushihuaKaiju();

    partial void ChongKaiXunhuan() => ChongKong.Shili.KaiXunhuanXie();
}
