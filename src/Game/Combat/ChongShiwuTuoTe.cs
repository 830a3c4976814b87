using Wanderer.Engine;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Combat;

/// <summary>
/// One food slot of the shown pet. A click opens the food's popup, a second within the double-click
/// time takes the food back into the bag. Dragged, the food goes to another pet of the pet row, changes
/// places with another food slot, or, let go anywhere off the pet page's targets, back into the bag.
/// </summary>
public sealed class ChongShiwuTuoTe : TuoTe
{
    /// <summary>The food slot 0..4.</summary>
    public int KouWei;

    /// <summary>The pet row and the food row in the home container's coordinates.</summary>
    public ChongLuoQu ChongLie;
    public ChongLuoQu ShiwuLie;

    protected override bool YouWuPan
    {
        get
        {
            var lie = ShuKong.Shili.ShuJu.ChongLie;
            int c = ChongKong.Shili.DangChongWei;
            return c >= 0 && c < lie.Length && lie[c].TouPan && lie[c].Shiwu is { } shi && KouWei < shi.Length && shi[KouWei].TouPan;
        }
    }

    protected override void ShuangJiZuo() => ChongKong.Shili.QuShiwu(KouWei);

    protected override void DanJiZuo() => XiKong.ShiliHuoKong?.KaiChongShiwuXi(KouWei);

    protected override void Luo(Node? xia, float x, float y) => LuoXia(xia, x, y);

    /// <summary>The drop on <paramref name="xia"/> at (x, y) of the home container.</summary>
    public void LuoXia(Node? xia, float x, float y)
    {
        var chong = ChongKong.Shili;
        if (TuoBiao.Zhao(xia) != TuoBiao.Chong)
        {
            chong.QuShiwu(KouWei);
        }
        else if (ChongLie.Wei(x, y) is var p and >= 0)
        {
            chong.YiShiwu(p, KouWei);
        }
        else if (ShiwuLie.Wei(x, y) is var s and >= 0)
        {
            chong.HuanShiwuWei(s, KouWei);
        }
    }
}
