using Wanderer.Engine;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Items;

/// <summary>
/// A skill icon of the skill bar (the entries of the shown loadout page) or of the learned list. A click
/// opens the skill's popup; a second click within the double-click time takes a bar skill off the bar
/// or puts a learned skill on it. Dragged onto the bar a skill takes that entry; a bar skill let go off
/// the bar leaves it; a learned skill let go on its own row, or an ultimate art on the arts, changes
/// places there.
/// </summary>
/// <remarks>
/// The drop is read from where the icon is let go in its window, which the skill page lays out in these
/// units (y negative downwards): the bar's two rows of five between <see cref="LanDing"/> and
/// <see cref="LanDi"/>, the list's rows of five from <see cref="LieDing"/>, the arts' two rows of three
/// between <see cref="JueDing"/> and <see cref="JueDi"/>, all between x = <see cref="LanZuo"/> and
/// <see cref="LanYou"/>.
/// </remarks>
public sealed class JiWuTuoTe : TuoTe
{
    /// <summary>Left and right edge of every zone, and the width of a column of five.</summary>
    public const float LanZuo = 30f, LanYou = 931f, LieKuan = 180.2f;

    /// <summary>Height of a bar or list row.</summary>
    public const float HangGao = 167f;

    /// <summary>Top and bottom of the bar (as distances down from the window's top).</summary>
    public const float LanDing = 98f, LanDi = 432f;

    /// <summary>Top of the list's first row.</summary>
    public const float LieDing = 501f;

    /// <summary>How far above or below its row a list icon may be let go to stay on it.</summary>
    public const float HangChuang = 84f;

    /// <summary>The arts' band: top, bottom, column width and row height.</summary>
    public const float JueDing = 506f, JueDi = 1148f, JueLieKuan = 300.33f, JueHangGao = 321f;

    /// <summary>How much an ultimate-art icon, drawn large, is scaled while carried.</summary>
    public const float JueFangda = 0.7f;

    /// <summary>The bar entry 0..9 (icon of the bar) or the learned slot 0..25 (icon of the list).</summary>
    public int KouWei;

    /// <summary>True for an icon of the bar, false for the learned list.</summary>
    public bool ShangPan;

    private static ShuJu Shu => ShuKong.Shili.ShuJu;

    // The learned slot the icon shows: a bar entry names one of the shown loadout page, or none.
    private int JiWei => ShangPan ? Shu.JiShangLie[(JiKong.YeWeiLiang * JiKong.Shili.JiShangYe) + KouWei] : KouWei;

    protected override bool YouWuPan => JiWei is >= 0 and < JiKong.JiWeiLiang && Shu.JiLie[JiWei].TouPan;

    // Between a loadout page change and the flip's turn the bar still shows the page before, and every
    // skill icon's main action works on the bar.
    protected override bool XianPan => JiKong.Shili.JiFanzhuan is not { } f || !f.DengQie[1];

    protected override void ShuangJiZuo()
    {
        if (ShangPan)
        {
            JiKong.Shili.XiaJi(KouWei, true);
        }
        else
        {
            JiKong.Shili.ShangJi(KouWei);
        }
    }

    protected override void DanJiZuo()
    {
        if (JiWei >= 0)
        {
            XiKong.ShiliHuoKong?.KaiJiWuXi(JiWei, ShangPan);
        }
    }

    protected override void Luo(Node? xia, float x, float y) => LuoXia(xia, x, y);

    /// <summary>The drop on <paramref name="xia"/> (nothing happens without it), the icon let go at (x, y) of its window.</summary>
    public void LuoXia(Node? xia, float x, float y)
    {
        if (xia is null)
        {
            return;
        }

        var ji = JiKong.Shili;
        bool neiPan = x > LanZuo && x < LanYou;
        int c = (int)((x - LanZuo) / LieKuan);
        if (neiPan && y > -LanDi && y < -LanDing)
        {
            int e = ((int)((y + LanDing) / -HangGao) * 5) + c;
            if (ShangPan)
            {
                ji.HuanJiShangWei(e, KouWei);
            }
            else
            {
                ji.GaiJiShangWei(e, KouWei);
            }
        }
        else if (ShangPan)
        {
            ji.XiaJi(KouWei, true);
        }
        else if (KouWei < JiKong.JuexueShou)
        {
            float jia = JiaWei.Y;
            int e = ((int)((y + LieDing) / -HangGao) * 5) + c;

            // The window around a row is a little taller than the row: its edges belong to the rows
            // beside it, where a swap would cross categories.
            if (neiPan && y > jia - HangChuang && y < jia + HangChuang && e / 5 == KouWei / 5)
            {
                ji.HuanJiWei(e, KouWei);
            }
        }
        else if (neiPan && y > -JueDi && y < -JueDing)
        {
            // Two rows of three: each row and column clamped onto the six arts, so none is lost to a
            // slot past them.
            int hang = Math.Clamp((int)((y + JueDing) / -JueHangGao), 0, 1);
            int lie = Math.Clamp((int)((x - LanZuo) / JueLieKuan), 0, 2);
            ji.HuanJiWei(JiKong.JuexueShou + (hang * 3) + lie, KouWei);
        }
    }
}
