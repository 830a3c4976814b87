/*
 * Forwards to the same BaoKong refresh that KaiDonghua calls directly.
 */
using Wanderer.Game.Items;

namespace Wanderer.Game.Ui;

public sealed partial class KaiyouTe
{
    partial void BaoShuaYe() => BaoKong.Shili.ShuaBaoYe();
}
