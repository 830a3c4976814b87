/*
 * Passes the bag's weapon and armour collection refreshes straight on to ZhuangKong.
 */
namespace Wanderer.Game.Items;

public sealed partial class BaoKong
{
    partial void ShuaShenbingShoucang() => ZhuangKong.Shili.ShuaShenbingShoucang();

    partial void ShuaBaojiaShoucang() => ZhuangKong.Shili.ShuaBaojiaShoucang();
}
