using System.Numerics;
using Wanderer.Engine;

namespace Wanderer.Game.Ui;

/// <summary>Keeps a window inside its allowed area: the top-left and bottom-right corner objects.</summary>
public static class BianjieXian
{
    /// <summary>
    /// Pulls <paramref name="chuangkou"/>'s world position inside the corners, x first, then y (y points
    /// up, so the top-left corner has the larger y). Nothing when an object is missing.
    /// </summary>
    public static void Xian(Node? chuangkou, Node?[]? bianjie)
    {
        if (chuangkou is null || bianjie is not { Length: >= 2 } || bianjie[0] is not { } zuoshang || bianjie[1] is not { } youxia)
        {
            return;
        }

        Vector2 p = chuangkou.Rect.Position;
        Vector2 a = zuoshang.Rect.Position;
        Vector2 b = youxia.Rect.Position;
        if (p.X < a.X)
        {
            p.X = a.X;
        }
        else if (p.X > b.X)
        {
            p.X = b.X;
        }

        if (p.Y > a.Y)
        {
            p.Y = a.Y;
        }
        else if (p.Y < b.Y)
        {
            p.Y = b.Y;
        }

        chuangkou.Rect.Position = p;
    }
}
