/*
 * Paints a location picture from back to front: sky, two rows of hills, ground, the scene chosen
 * by the kind number, haze for some kinds, then the border. Paint runs these steps, and Scene
 * passes the kind on to its builder. All steps read the same random stream in a fixed order, so an
 * extra draw in an early step changes the later ones.
 */
using static Wanderer.Game.Art.Palette;

namespace Wanderer.Game.Art;

/// <summary>
/// Location pictures on an 80 × 56 grid: a framed scene with sky, far hills, the ground and the place
/// itself. The variant picks the time of day, the far hills and the arrangement of the scene.
/// </summary>
internal static partial class PlacePainter
{
    public const int Width = 80;
    public const int Height = 56;
    private const int Horizon = 34;

    /// <summary>
    /// Each entry must be an integer, because Paint parses it with int.Parse, which throws
    /// otherwise.
    /// </summary>
    public static readonly string[] Kinds =
    [
        "10", "11", "12", "20", "21", "22", "30", "31", "32", "100", "110", "120", "130", "140",
        "99000", "99001", "99002", "99003", "99004", "99005", "99006",
    ];

    private static readonly (uint Top, uint Bottom)[] Skies =
    [
        (0x7CB4DC, 0xD8ECF0), (0xE8A07C, 0xF4DCB4), (0x6C5C9C, 0xE89C7C), (0xA8B8B8, 0xE0E4D8),
    ];

    public static void Paint(Canvas c, PictureKey key, ArtRandom r)
    {
        int kind = int.Parse(key.Kind, System.Globalization.CultureInfo.InvariantCulture);
        // Kinds 130, 140 and 99004 have fixed skies and skip the random pick, so their hills use
        // the first values of the stream.
        var (top, bottom) = kind is 140 or 99004 ? (0x4C4468u, 0xA8907Cu) : kind == 130 ? (0xC8B4E8u, 0xF4E4EC) : Skies[r.Next(0, Skies.Length)];
        Sky(c, Rgba.Hex(top), Rgba.Hex(bottom));
        Hills(c, r, Rgba.Hex(bottom).Mix(Stone.Shadow, 0.45f), 18, 0.8f);
        Hills(c, r, Rgba.Hex(bottom).Mix(DarkGrass.Shadow, 0.6f), 26, 1.2f);
        Ramp ground = kind switch
        {
            120 => Swamp,
            130 => Ramp.From(0x9CC4A4),
            140 or 99004 => Ramp.From(0x8C7C64),
            30 or 31 or 32 => Ramp.From(0xB0A490),
            20 or 21 or 22 => Earth.Shift(0f, 1.08f),
            _ => Grass,
        };
        c.Gradient(c.NewMask().Rect(0, Horizon, Width, Height - Horizon), ground, Horizon - 6, Height + 4);

        // The scene gets its own layer so that Outline follows its shapes alone and not the sky,
        // hills or ground.
        var fg = new Canvas(Width, Height);
        Scene(kind, c, fg, r);
        fg.Outline();
        c.Stamp(fg, 0, 0);
        if (kind is 120 or 130 or 140)
        {
            Scenery.Haze(c, r.Range(20f, 60f), Horizon + 2, 40f, 6f, White.Light, (byte)(kind == 140 ? 60 : 110));
        }

        Frame(c);
    }

    private static void Sky(Canvas c, Rgba top, Rgba bottom)
    {
        for (int y = 0; y < Horizon; y++)
        {
            // t stays below 1, so the floor gives 0 to 4 and the mix 0, 0.25, 0.5, 0.75 or 1: five
            // colours, changing at rows 7, 14, 21 and 28.
            float t = y / (float)Horizon;
            // Banded, not smooth: four steps keep the pixel look.
            Rgba col = top.Mix(bottom, MathF.Floor(t * 5f) / 4f);
            for (int x = 0; x < Width; x++)
            {
                c.Set(x, y, col);
            }
        }
    }

    private static void Hills(Canvas c, ArtRandom r, Rgba col, int baseDepth, float rough)
    {
        float phase = r.Range(0f, 6.28f), freq = r.Range(0.06f, 0.12f);
        for (int x = 0; x < Width; x++)
        {
            float h = baseDepth + (rough * 5f * MathF.Sin((x * freq) + phase)) + (rough * 3f * MathF.Sin((x * freq * 2.7f) + (phase * 1.3f)));
            // A larger h starts the column higher: h 18 gives row 28, h 26 row 20. The ground
            // painted afterwards covers the hills' last row.
            for (int y = Horizon - (int)h + 12; y < Horizon + 1; y++)
            {
                c.Set(x, y, col);
            }
        }
    }

    /// <summary>
    /// Must run last, since the scene and haze may reach the edge pixels.
    /// </summary>
    private static void Frame(Canvas c)
    {
        for (int x = 0; x < Width; x++)
        {
            c.Set(x, 0, Canvas.Ink);
            c.Set(x, Height - 1, Canvas.Ink);
        }

        for (int y = 0; y < Height; y++)
        {
            c.Set(0, y, Canvas.Ink);
            c.Set(Width - 1, y, Canvas.Ink);
        }
    }

    private static void Scene(int kind, Canvas bg, Canvas fg, ArtRandom r)
    {
        switch (kind)
        {
            case 10: Village(bg, fg, r); break;
            case 11 or 21: Market(bg, fg, r, kind == 21); break;
            // Kinds 12, 22 and 32 divide to tiers 1, 2 and 3.
            case 12 or 22 or 32: Arena(fg, r, kind / 10); break;
            case 20: TownGate(fg, r); break;
            case 30: CityGate(fg, r); break;
            case 31: Street(fg, r); break;
            case 100: Road(bg, fg, r); break;
            case 110: Forest(fg, r); break;
            case 120: Marsh(bg, fg, r); break;
            case 130: Fairyland(bg, fg, r); break;
            case 140: Graveyard(fg, r); break;
            case 99000: Cave(fg, r); break;
            case 99001: Hermitage(fg, r); break;
            case 99002: Cliff(bg, fg, r); break;
            case 99003: Pool(bg, fg, r); break;
            case 99004: GreatTomb(fg, r); break;
            case 99005: GangHall(fg, r); break;
            // Kind 99006 has no case of its own and lands here, as would a new kind added to Kinds
            // without a case.
            default: Temple(fg, r); break;
        }
    }
}
