namespace Wanderer.Game.Art;

/// <summary>
/// The picture generator's own random stream, seeded from the picture key so that one key always
/// draws the same picture. It never touches the game's shared random source.
/// </summary>
public sealed class ArtRandom
{
    private ulong _state;

    public ArtRandom(ulong seed)
    {
        _state = seed;
    }

    public static ArtRandom ForKey(string key) => new(Hash(key));

    /// <summary>FNV-1a over the UTF-16 code units of the text: stable across runs and machines.</summary>
    public static ulong Hash(string text)
    {
        ulong h = 14695981039346656037UL;
        foreach (char ch in text)
        {
            h ^= ch;
            h *= 1099511628211UL;
        }

        return h;
    }

    /// <summary>An integer in [min, max).</summary>
    public int Next(int min, int max) => max <= min ? min : min + (int)(NextUlong() % (ulong)(max - min));

    /// <summary>A float in [0, 1).</summary>
    public float Unit() => (NextUlong() >> 40) / 16777216f;

    public float Range(float min, float max) => min + ((max - min) * Unit());

    public bool Chance(float p) => Unit() < p;

    public T Pick<T>(IReadOnlyList<T> items) => items[Next(0, items.Count)];

    private ulong NextUlong()
    {
        // splitmix64
        ulong z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
