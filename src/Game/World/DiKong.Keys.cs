using System.Globalization;

namespace Wanderer.Game.World;

// The hero's place on the map that position keys are taken from, and the save keys built from a key.
public sealed partial class DiKong
{
    /// <summary>The hero's world coordinate X, Y; (0, 0) is the centre of the map.</summary>
    public double[] JueseZuo = new double[2];

    /// <summary>The block the hero stands in.</summary>
    public double[] KuaiZuo = new double[2];

    /// <summary>The block whose view is being drawn.</summary>
    public int[] HuiKuaiZuo = new int[2];

    /// <summary>The hero's tile inside its block, 0 to 195 (108 the centre).</summary>
    public double GeWei = 108;

    /// <summary>The location slot selected on the hero's tile.</summary>
    public double DidianWei;

    /// <summary>The ground area shown for the current location, 0 to 4.</summary>
    public double DimianWei;

    /// <summary>Block key "KuaiX/KuaiY": the block's save folder.</summary>
    public static string QuDiJian(ZuoDing z)
    {
        ArgumentNullException.ThrowIfNull(z);
        return string.Create(CultureInfo.InvariantCulture, $"{z.KuaiX}/{z.KuaiY}");
    }

    /// <summary>Tile key: block key "/" GeWei.</summary>
    public static string QuGeJian(ZuoDing z)
    {
        ArgumentNullException.ThrowIfNull(z);
        return string.Create(CultureInfo.InvariantCulture, $"{z.KuaiX}/{z.KuaiY}/{z.GeWei}");
    }

    /// <summary>Location key: tile key "/" DidianWei; the folder of the location's monsters and events.</summary>
    public static string QuDidianJian(ZuoDing z)
    {
        ArgumentNullException.ThrowIfNull(z);
        return string.Create(CultureInfo.InvariantCulture, $"{z.KuaiX}/{z.KuaiY}/{z.GeWei}/{z.DidianWei}");
    }

    /// <summary>Ground key: location key "/" DimianWei.</summary>
    public static string QuDimianJian(ZuoDing z)
    {
        ArgumentNullException.ThrowIfNull(z);
        return string.Create(CultureInfo.InvariantCulture, $"{z.KuaiX}/{z.KuaiY}/{z.GeWei}/{z.DidianWei}/{z.DimianWei}");
    }

    /// <summary>Stall key: location key "/" the stall index <paramref name="n"/>.</summary>
    public static string QuTanweiJian(ZuoDing z, int n)
    {
        ArgumentNullException.ThrowIfNull(z);
        return string.Create(CultureInfo.InvariantCulture, $"{z.KuaiX}/{z.KuaiY}/{z.GeWei}/{z.DidianWei}/{n}");
    }
}
