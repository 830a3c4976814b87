using Wanderer.Game.Save;

namespace Wanderer.Game.World;

// The isometric block geometry: which block and tile a world coordinate lies in, and how far a block
// lies from the origin.
public sealed partial class DiKong
{
    /// <summary>Tile index of a block's centre tile.</summary>
    public const int ZhongGeWei = 108;

    /// <summary>
    /// The block (h, e), the offsets (l, m) from its centre tile and the tile index of the world tile
    /// (x, y). One correction each way after the rounding always lands in the one block that holds it.
    /// </summary>
    public static KuaiGe SuanKuaiGe(int x, int y)
    {
        // Widened before the sums: a coordinate read from an edited save may be anything.
        long e = BanXiangLing((x + (long)y) / 28.0);
        long l = x - (14 * e);
        long m = y - (14 * e);
        long h = (long)Math.Round((m - l) / 14.0, MidpointRounding.AwayFromZero);
        l += 7 * h;
        m -= 7 * h;
        if (l - m > 7)
        {
            h--;
            l -= 7;
            m += 7;
        }
        else if (l - m <= -7)
        {
            h++;
            l += 7;
            m -= 7;
        }

        if (l + m > 15)
        {
            e++;
            l -= 14;
            m -= 14;
        }
        else if (l + m < -12)
        {
            e--;
            l += 14;
            m += 14;
        }

        return new KuaiGe((int)h, (int)e, (int)l, (int)m, GeWeiZhi((int)l, (int)m));
    }

    /// <summary>Tile index of the offsets (l, m) from a block's centre: row 15 − (l + m), column ⌊(l − m) / 2⌋ + 3.</summary>
    public static int GeWeiZhi(int l, int m)
    {
        int he = l + m;
        return (7 * (15 - he)) + ((l - m - Math.Abs(he % 2)) / 2) + 3;
    }

    /// <summary>The offsets (l, m) from the centre tile of tile <paramref name="geWei"/> (0..195).</summary>
    public static (int L, int M) GePianyiZhi(int geWei)
    {
        int r = geWei / 7;
        int c = geWei % 7;
        int he = 15 - r;

        // In each row l − m runs over the seven values of the row's parity.
        int cha = (2 * (c - 3)) + Math.Abs(he % 2);
        return ((he + cha) / 2, (he - cha) / 2);
    }

    /// <summary>The distance of block (h, e) from the origin: the larger coordinate of its centre tile / 14.</summary>
    public static float KuaiJuliZhi(int h, int e)
    {
        long a = ((14L * h) + (28L * e)) / 2;
        long b = (28L * e) - a;
        return Math.Max(Math.Abs(a), Math.Abs(b)) / 14f;
    }

    /// <summary>A new key of the coordinate <paramref name="p"/>, its block and tile; location and ground are the hero's.</summary>
    public ZuoDing ZhuanZuoDing(ZuoDangChu p)
    {
        ArgumentNullException.ThrowIfNull(p);
        var kg = SuanKuaiGe(p.X, p.Y);
        return new ZuoDing(p.X, p.Y, kg.KuaiX, kg.KuaiY, kg.GeWei, (int)DidianWei, (int)DimianWei);
    }

    /// <summary>The distance from the origin of z's block (null: the hero's).</summary>
    public float QuKuaiJuli(ZuoDing? z = null)
    {
        z ??= new ZuoDing();
        return KuaiJuliZhi(z.KuaiX, z.KuaiY);
    }

    // Nearest integer; an exact half goes toward zero.
    private static long BanXiangLing(double c)
    {
        double t = Math.Truncate(c);
        return Math.Abs(c - t) == 0.5 ? (long)t : (long)Math.Round(c);
    }
}

/// <summary>Where a world tile lies: block (KuaiX, KuaiY), offsets (L, M) from the block's centre tile, tile index.</summary>
public readonly record struct KuaiGe(int KuaiX, int KuaiY, int L, int M, int GeWei);
