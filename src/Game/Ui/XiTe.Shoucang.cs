/*
 * Hands two popup actions to ZhuangKong.Shili; without these bodies, calls to them would silently
 * vanish.
 */
using Wanderer.Game.Items;

namespace Wanderer.Game.Ui;

public sealed partial class XiTe
{
    partial void ShoucangShenbing(int wei) => ZhuangKong.Shili.ShoucangShenbing(wei);

    partial void ShoucangBaojia(int wei) => ZhuangKong.Shili.ShoucangBaojia(wei);
}
