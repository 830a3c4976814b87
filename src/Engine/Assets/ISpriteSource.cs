namespace Wanderer.Engine.Assets;

/// <summary>Turns a sprite key into pixels. The renderer asks once per key and caches the texture.</summary>
public interface ISpriteSource
{
    /// <summary>The picture for <paramref name="key"/>, or null when this source does not know the key.</summary>
    PixelImage? Render(string key);
}
