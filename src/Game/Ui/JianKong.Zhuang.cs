/*
 * Forwards equipment-screen input to ZhuangKong's shared instance: the page button calls a method,
 * the two toggles assign their state.
 */
using Wanderer.Game.Items;

namespace Wanderer.Game.Ui;

// The equipment screen's buttons and toggles.
public sealed partial class JianKong
{
    public void GaiZhuangYeWei(int wei) => ZhuangKong.Shili.GaiZhuangYe(wei);

    public void KaiZhenxiuPan(bool pan) => ZhuangKong.Shili.ZhenxiuKaiPan = pan;

    public void KaiJianiangPan(bool pan) => ZhuangKong.Shili.JianiangKaiPan = pan;
}
