using Wanderer.Game.Items;

namespace Wanderer.Game.Ui;

// The equipment screen's steps of the start of play: drawing it from the record, and the eating loop.
public sealed partial class KaiyouTe
{
    partial void ZhuangChushihuaJiemian() => ZhuangKong.Shili.ChushihuaJiemian();

    partial void ZhuangKaiXunhuan() => ZhuangKong.Shili.KaiXunhuan();
}
