namespace Wanderer.Engine.Assets;

/// <summary>
/// A handle to a picture. The game holds and compares handles; only the renderer turns them into
/// textures (from a PNG file or from an <see cref="ISpriteSource"/>), once per key.
/// </summary>
public sealed class Sprite : IEquatable<Sprite>
{
    /// <summary>A handle on the picture <paramref name="key"/> of native size <paramref name="width"/> x <paramref name="height"/>.</summary>
    public Sprite(string key, int width, int height)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        Key = key;
        Width = width;
        Height = height;
    }

    /// <summary>Stable identity of the picture, e.g. a content picture key or a file path.</summary>
    public string Key { get; }

    /// <summary>Native size in pixels (what an image set to its native size becomes).</summary>
    public int Width { get; }

    /// <summary>Native height in pixels.</summary>
    public int Height { get; }

    /// <summary>Sprites are equal when their keys are.</summary>
    public bool Equals(Sprite? other) => other is not null && other.Key == Key;

    /// <inheritdoc/>
    public override bool Equals(object? obj) => Equals(obj as Sprite);

    /// <inheritdoc/>
    public override int GetHashCode() => StringComparer.Ordinal.GetHashCode(Key);

    /// <summary>The key.</summary>
    public override string ToString() => Key;
}
