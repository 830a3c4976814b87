using Wanderer.Engine;
using Wanderer.Engine.Ui;

namespace Wanderer.Game.World;

/// <summary>
/// The map content's tiles as one graphic: the nine block views' rows as the map controller keeps
/// them, drawn container by container in the window's draw order and, inside a container, row by row
/// from the top, so a tile's raised parts cover the tile behind it. Only rows and tiles that reach the
/// frame are handed to the renderer.
/// </summary>
public sealed class DiTuCeng : TileLayer
{
    /// <summary>Size of one tile picture on the map: the ground diamond is 2 × 84.333 wide and 2 × 41.52 high.</summary>
    public const float TuKuan = 2f * DiKong.GeX, TuGao = 2f * DiKong.GeY * 32f / 24f;

    // The diamond's middle lies 12 picture rows above its bottom row of 32.
    private const float DiBian = DiKong.GeY;

    /// <summary>The controller whose views are drawn.</summary>
    public DiKong? Di { get; set; }

    /// <inheritdoc />
    protected override void VisitCells(CellVisitor visitor, RectF visible)
    {
        ArgumentNullException.ThrowIfNull(visitor);
        if (Di is not { } di || di.GeTuLie.Length < DiKong.KuaiShiShu)
        {
            return;
        }

        var xu = di.KuaiHangKuang;
        for (int k = 0; k < xu.Count; k++)
        {
            int hang = xu[k];
            for (int r = 0; r < DiKong.KuaiHangShu; r++)
            {
                for (int c = 0; c < 3; c++)
                {
                    int v = (3 * hang) + c;
                    var wei = di.KuaiHangLie[v][r];
                    float y0 = wei.Y - DiBian;
                    if (y0 > visible.YMax || y0 + TuGao < visible.YMin)
                    {
                        continue;
                    }

                    HuaHang(visitor, di.GeTuLie[v], r, wei.X, y0, visible);
                }
            }
        }
    }

    private static void HuaHang(CellVisitor visitor, Engine.Assets.Sprite?[] tu, int r, float x, float y0, RectF visible)
    {
        // Rows whose l + m is odd are shifted half a tile: l − m runs over odd values there.
        int ji = (15 - r) % 2 == 0 ? 0 : 1;
        for (int c = 0; c < 7; c++)
        {
            float cx = x - (((2 * (c - 3)) + ji) * DiKong.GeX) - DiKong.GeX;
            if (cx > visible.XMax || cx + TuKuan < visible.XMin)
            {
                continue;
            }

            visitor.Cell(tu[(7 * r) + c], new RectF(cx, y0, TuKuan, TuGao));
        }
    }
}
