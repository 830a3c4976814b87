using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Combat;

/// <summary>
/// Martial-skill controller: the learned skills and the two loadout pages (both kept in the player
/// record), learning, forgetting, the loadout moves, the trigger roll, cultivation and the skill screen.
/// </summary>
public sealed partial class JiKong : DanliJu<JiKong>
{
    /// <summary>Learned slots in use: four categories of five, then six ultimate arts.</summary>
    public const int JiWeiLiang = 26;

    /// <summary>Entries of one loadout page.</summary>
    public const int YeWeiLiang = 10;

    /// <summary>Toast slot and pivot of every skill message.</summary>
    private const int XiaoxiWei = 3;

    private const float XiaoxiZhong = 0.5f;

    /// <summary>The loadout page shown; every loadout operation acts on it. Not saved.</summary>
    public int JiShangYe;

    /// <summary>The skill page's views, handed over by the page.</summary>
    public WuxueJiemianYin JiemianYin = new();

    /// <summary>Icons, names and descriptions of the learned slots 0..25.</summary>
    public Image?[] JiTuLie => JiemianYin.JiTuLie;

    /// <summary>Icons, names and descriptions of the ten entries of the shown loadout page.</summary>
    public Image?[] JiShangTuLie => JiemianYin.JiShangTuLie;

    /// <summary>The four realm bars (fill 0..1).</summary>
    public Image?[] JingjieTiaoLie => JiemianYin.JingjieTiaoLie;

    /// <summary>The flip of the skill windows.</summary>
    public JiYeFanzhuanTe? JiFanzhuan => JiemianYin.JiFanzhuan;

    private static ShuJu Shu => ShuKong.Shili.ShuJu;

    private static void Xiaoxi(string wen) => XiKong.ShiliHuoKong?.XianXiaoxi(wen, XiaoxiWei, XiaoxiZhong);

    // An icon shows or hides with its node, so the name and description under it go with it.
    private static void XianTu(Image? tu, bool xian)
    {
        if (tu is not null && tu.Node.ActiveSelf != xian)
        {
            tu.Node.SetActive(xian);
        }
    }
}
