using Wanderer.Game.Combat;
using Wanderer.Game.Core;

namespace Wanderer.Game.Items;

// Pet food from the bag goes to the pet controller.
public sealed partial class BaoKong
{
    partial void DaoChongKong(int wei) => ChongKong.ShiliHuoKong?.ShiYongBaoWu(wei);

    partial void WeiChong(Wu wu, int chong, ref bool jieshou) => jieshou = ChongKong.ShiliHuoKong?.WeiShiwu(wu, chong) ?? false;

    partial void QuDangChong(ref int chong) => chong = ChongKong.ShiliHuoKong?.DangChongWei ?? -1;
}
