using Wanderer.Engine;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Combat;

/// <summary>
/// A row of equal drop cells in a home container's anchored coordinates (y up, so cells below the
/// container's top edge have negative y): <see cref="Shu"/> cells of width <see cref="Ge"/> from
/// <see cref="X"/>, between heights <see cref="Di"/> and <see cref="Ding"/>.
/// </summary>
public readonly record struct ChongLuoQu(float X, float Ding, float Di, float Ge, int Shu)
{
    /// <summary>The cell under (x, y), or -1 outside the row.</summary>
    public int Wei(float x, float y) =>
        y > Di && y < Ding && x > X && x < X + (Ge * Shu) ? Math.Min((int)((x - X) / Ge), Shu - 1) : -1;
}

/// <summary>
/// The detail card's pet picture. Dragged onto a cell of the pet row, the shown pet moves to that
/// slot (changing places with the pet there); a double click sends it into battle or withdraws it.
/// The picture keeps its size while it is carried.
/// </summary>
public sealed class ChongWuTuoTe : TuoTe
{
    /// <summary>The pet row's cells in the home container's coordinates.</summary>
    public ChongLuoQu ChongLie;

    public ChongWuTuoTe()
    {
        Fangda = 1f;
    }

    protected override bool YouWuPan
    {
        get
        {
            var lie = ShuKong.Shili.ShuJu.ChongLie;
            int c = ChongKong.Shili.DangChongWei;
            return c >= 0 && c < lie.Length && lie[c].TouPan;
        }
    }

    protected override void ShuangJiZuo() => ChongKong.Shili.QiehuanChongShang(-1, -1);

    protected override void Luo(Node? xia, float x, float y) => LuoXia(xia, x, y);

    /// <summary>The drop on <paramref name="xia"/> at (x, y) of the home container: only a pet-row cell that carries the pet tag moves the pet.</summary>
    public void LuoXia(Node? xia, float x, float y)
    {
        int wei = ChongLie.Wei(x, y);
        if (wei >= 0 && TuoBiao.Zhao(xia) == TuoBiao.Chong)
        {
            var chong = ChongKong.Shili;
            chong.HuanChongWei(chong.DangChongWei, wei);
        }
    }
}
