namespace Wanderer.Engine.Assets;

/// <summary>
/// The sprite sources of a scene. The renderer resolves a sprite key by asking the sources in the order
/// they were added; the first that knows the key wins. Keys no source knows are for the renderer's own
/// loaders (for example PNG files of the resource folders).
/// </summary>
public sealed class SpriteRegistry
{
    private readonly List<ISpriteSource> _sources = [];

    /// <summary>The sources, in the order they are asked.</summary>
    public IReadOnlyList<ISpriteSource> Sources => _sources;

    /// <summary>Adds a source (asked after the ones already there).</summary>
    public void Add(ISpriteSource source) => _sources.Add(source ?? throw new ArgumentNullException(nameof(source)));

    /// <summary>Removes a source; false when it was not there.</summary>
    public bool Remove(ISpriteSource source) => _sources.Remove(source);

    /// <summary>Every source's keys to make ahead (see <see cref="ISpriteSource.KeysAhead"/>), sources in order.</summary>
    public IEnumerable<string> KeysAhead() => _sources.SelectMany(s => s.KeysAhead);

    /// <summary>The pixels for <paramref name="key"/> from the first source that knows it, or null.</summary>
    public PixelImage? Render(string key)
    {
        foreach (ISpriteSource s in _sources)
        {
            PixelImage? image = s.Render(key);
            if (image is not null)
            {
                return image;
            }
        }

        return null;
    }
}

/// <summary>A sprite source over a dictionary of ready pictures (tests and generated art use it).</summary>
public sealed class MemorySpriteSource : ISpriteSource
{
    private readonly Dictionary<string, PixelImage> _images = new(StringComparer.Ordinal);

    /// <summary>Stores <paramref name="image"/> under <paramref name="key"/> and returns its handle.</summary>
    public Sprite Add(string key, PixelImage image)
    {
        _images[key] = image;
        return new Sprite(key, image.Width, image.Height);
    }

    /// <inheritdoc/>
    public PixelImage? Render(string key) => _images.GetValueOrDefault(key);
}
