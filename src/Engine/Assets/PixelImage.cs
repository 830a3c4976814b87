namespace Wanderer.Engine.Assets;

/// <summary>A picture in memory: straight (not premultiplied) RGBA, 4 bytes per pixel, rows top to bottom.</summary>
public sealed class PixelImage
{
    /// <summary>A picture of <paramref name="width"/> x <paramref name="height"/> over <paramref name="rgba"/> (none: transparent black).</summary>
    public PixelImage(int width, int height, byte[]? rgba = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        rgba ??= new byte[width * height * 4];
        if (rgba.Length != width * height * 4)
        {
            throw new ArgumentException("pixel buffer does not match the size", nameof(rgba));
        }

        Width = width;
        Height = height;
        Rgba = rgba;
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>The pixels, 4 bytes (R, G, B, A) each, row after row.</summary>
    public byte[] Rgba { get; }
}
