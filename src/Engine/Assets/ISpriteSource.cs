namespace Wanderer.Engine.Assets;

/// <summary>Turns a sprite key into pixels. The renderer asks once per key and caches the texture.</summary>
public interface ISpriteSource
{
    /// <summary>The picture for <paramref name="key"/>, or null when this source does not know the key.</summary>
    PixelImage? Render(string key);

    /// <summary>
    /// Keys the renderer makes before the first frame instead of on their first draw: pictures that
    /// appear many at a time and without warning (the map's tiles as the hero walks onto new ground),
    /// so making them never costs a frame or leaves garbage behind in play.
    /// </summary>
    IEnumerable<string> KeysAhead => [];
}
