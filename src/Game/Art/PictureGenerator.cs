using Wanderer.Engine.Assets;

namespace Wanderer.Game.Art;

/// <summary>
/// Paints the picture of a key "category/kind/variant" from nothing but the key: the key seeds the
/// generator's own random stream, so the same key always gives the same pixels. The renderer asks
/// once per key and keeps the texture; nothing is cached here.
/// </summary>
/// <remarks>
/// Every picture is drawn on a grid of logical pixels and blown up by <see cref="PixelScale"/>, so all
/// of them share one pixel size. Sizes in screen pixels (logical × 3), with how the screens draw them
/// on the 1080 × 1920 canvas:
/// <list type="bullet">
/// <item>item/*: 96 × 96 icons, drawn at about 112 canvas units in the bag grid (112.5 per column).</item>
/// <item>worn/*, hero/*: 192 × 288 figure layers that all line up: feet at the bottom, the figure centred.</item>
/// <item>monster/*: 192 × 192, standing on the bottom edge, facing left toward the hero.</item>
/// <item>tile/*: 144 × 96 isometric tiles; the ground diamond fills the full width and the bottom 72 px,
/// things that stand on the tile rise into the 24 px above it. Columns step 144 px, rows 36 px,
/// odd rows shifted by 72 px, later rows drawn on top.</item>
/// <item>place/*: 240 × 168 location pictures for the tile header and the location page.</item>
/// <item>ui/*: marks at the size of what they sit on: the grade frame and top-grade mark 96 × 96 (over an
/// icon), the lock 36 × 36, the target marker 120 × 120, mode icons 48 × 48, map markers 48 × 48,
/// effect frames 120 × 120 (hit spark) and 96 × 96 (aura loop).</item>
/// </list>
/// </remarks>
public sealed class PictureGenerator : ISpriteSource
{
    /// <summary>Screen pixels per logical pixel, the same for every picture.</summary>
    public const int PixelScale = 3;

    private static readonly Dictionary<string, Dictionary<string, Template>> Catalogue = BuildCatalogue();

    /// <summary>One instance is enough: the generator holds no state.</summary>
    public static PictureGenerator Shared { get; } = new();

    /// <summary>The categories the generator draws, in the order the review sheet shows them.</summary>
    public static IReadOnlyList<string> Categories { get; } = ["item", "worn", "hero", "monster", "tile", "place", "ui"];

    /// <summary>The kinds of one category, in catalogue order; empty for an unknown category.</summary>
    public static IReadOnlyList<string> KindsOf(string category) =>
        Catalogue.TryGetValue(category, out var kinds) ? [.. kinds.Keys] : [];

    /// <summary>True when the key parses and names a category and kind the generator draws.</summary>
    public static bool IsKnown(string? key) =>
        PictureKey.TryParse(key, out var k) && Find(k) is not null;

    /// <summary>Size in screen pixels of the picture of <paramref name="key"/> (the fallback's for an unknown key).</summary>
    public static (int Width, int Height) SizeOf(string? key)
    {
        (int w, int h) = LogicalSize(key);
        return (w * PixelScale, h * PixelScale);
    }

    /// <summary>A sprite handle of the key with its native size, without painting it.</summary>
    public static Sprite SpriteFor(string key)
    {
        (int w, int h) = SizeOf(key);
        return new Sprite(key, w, h);
    }

    /// <summary>
    /// The picture of <paramref name="key"/>. A key the generator does not know gives a loud fallback
    /// (a magenta and black check with a question mark) instead of failing.
    /// </summary>
    public static PixelImage Paint(string? key)
    {
        (int w, int h) = LogicalSize(key);
        var canvas = new Canvas(w, h);
        if (PictureKey.TryParse(key, out var k) && Find(k) is { } t)
        {
            t.Paint(canvas, k, ArtRandom.ForKey(k.ToString()));
        }
        else
        {
            Fallback(canvas);
        }

        return canvas.ToImage(PixelScale);
    }

    /// <summary>
    /// The map's pictures, made before play: every terrain tile and location picture. A walk onto new
    /// ground shows dozens of them at once, and making them then would cost frames and garbage.
    /// </summary>
    public IEnumerable<string> KeysAhead =>
        ChangjingTuKu.DixingTuKu.Values.Concat(ChangjingTuKu.DidianTuLeiKu.Values).SelectMany(keys => keys);

    /// <summary>
    /// The picture of a key in the picture-key form (the fallback for an unknown category or kind);
    /// null for any other key, which leaves it to the renderer's other sources such as PNG files.
    /// </summary>
    public PixelImage? Render(string key) => PictureKey.TryParse(key, out _) ? Paint(key) : null;

    private static Template? Find(PictureKey k) =>
        Catalogue.TryGetValue(k.Category, out var kinds) && kinds.TryGetValue(k.Kind, out var t) ? t : null;

    private static (int W, int H) LogicalSize(string? key)
    {
        if (!PictureKey.TryParse(key, out var k))
        {
            return (32, 32);
        }

        if (Find(k) is { } t)
        {
            return (t.Width, t.Height);
        }

        // An unknown kind of a known category keeps the category's usual size, so layouts hold.
        return Catalogue.TryGetValue(k.Category, out var kinds) && kinds.Count > 0
            ? (kinds.Values.First().Width, kinds.Values.First().Height)
            : (32, 32);
    }

    private static void Fallback(Canvas c)
    {
        var dark = Rgba.Hex(0x200020);
        var pink = Rgba.Hex(0xFF00DC);
        int cell = Math.Max(2, Math.Min(c.Width, c.Height) / 8);
        for (int y = 0; y < c.Height; y++)
        {
            for (int x = 0; x < c.Width; x++)
            {
                c.Set(x, y, ((x / cell) + (y / cell)) % 2 == 0 ? pink : dark);
            }
        }

        PixelFont.Draw(c, "?", (c.Width / 2) - 2, (c.Height / 2) - 3, Rgba.Hex(0xFFFFFF), 1);
    }

    private static Dictionary<string, Dictionary<string, Template>> BuildCatalogue()
    {
        var cat = new Dictionary<string, Dictionary<string, Template>>(StringComparer.Ordinal);
        void Add(string category, IEnumerable<string> kinds, int w, int h, Painter paint)
        {
            if (!cat.TryGetValue(category, out var map))
            {
                map = new Dictionary<string, Template>(StringComparer.Ordinal);
                cat[category] = map;
            }

            foreach (string kind in kinds)
            {
                map[kind] = new Template(w, h, paint);
            }
        }

        Add("item", ItemPainter.Kinds, 32, 32, ItemPainter.Paint);
        Add("worn", FigurePainter.WornKinds, FigurePainter.Width, FigurePainter.Height, FigurePainter.PaintWorn);
        Add("hero", FigurePainter.HeroKinds, FigurePainter.Width, FigurePainter.Height, FigurePainter.PaintHero);
        Add("monster", MonsterPainter.Kinds, 64, 64, MonsterPainter.Paint);
        Add("tile", TilePainter.Kinds, TilePainter.Width, TilePainter.Height, TilePainter.Paint);
        Add("place", PlacePainter.Kinds, PlacePainter.Width, PlacePainter.Height, PlacePainter.Paint);
        foreach (var (kind, w, h) in MarkPainter.Marks)
        {
            Add("ui", [kind], w, h, MarkPainter.Paint);
        }

        return cat;
    }

    private delegate void Painter(Canvas canvas, PictureKey key, ArtRandom rng);

    private sealed record Template(int Width, int Height, Painter Paint);
}
