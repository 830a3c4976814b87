/*
 * Paints interface marks and single frames of looping or one-shot effects. Paint chooses the
 * painter by kind and wraps the variant into a frame, mode or colour band, so each call yields one
 * still picture and no time is tracked here. Solid marks are outlined afterwards, while glows,
 * sparks, the aura and the core bar return before that step. The painters use fixed coordinates
 * that rely on the canvas sizes listed in Marks.
 */
using static Wanderer.Game.Art.Palette;

namespace Wanderer.Game.Art;

/// <summary>
/// Interface marks: the grade frame (painted near white so the screens can tint it with the grade
/// colour), the top-grade shimmer, the lock, combat target marker and mode icons, map markers, and the
/// frames of the hit spark and aura flip-books.
/// </summary>
internal static class MarkPainter
{
    /// <summary>Frames in the hit-spark flip-book (played once).</summary>
    public const int SparkFrames = 6;

    /// <summary>Frames in the aura and top-grade loops.</summary>
    public const int LoopFrames = 8;

    /// <summary>
    /// Sizes here and coordinates in the painters belong together: Spark, for instance, loops over
    /// 40 × 40 pixels around (20, 20). Changing a size means changing its painter too.
    /// </summary>
    public static readonly (string Kind, int Width, int Height)[] Marks =
    [
        ("grade-frame", 32, 32), ("top-grade", 32, 32), ("lock", 12, 12), ("target", 40, 40),
        ("target-mode", 16, 16), ("walk-target", 16, 16), ("monster-mark", 12, 12), ("spark", 40, 40),
        ("aura", 32, 32), ("core-bar", 48, 8),
    ];

    /// <summary>Grade bands of the inner-core bar, each its own colour.</summary>
    public const int CoreBands = 5;

    public static void Paint(Canvas c, PictureKey key, ArtRandom r)
    {
        // Cases that break go on to the outline, and those that return skip it. The remainder
        // wraps large variants, so variant 9 of an eight-frame loop is frame 1. Variants must not
        // be negative, because the remainder keeps the sign and CoreBar uses it as an array index.
        switch (key.Kind)
        {
            case "grade-frame": GradeFrame(c); break;
            case "top-grade": TopGrade(c, key.Variant % LoopFrames); return;
            case "lock": Lock(c); break;
            case "target": Target(c); break;
            case "target-mode": Mode(c, key.Variant % 3); break;
            case "walk-target": WalkTarget(c); break;
            case "monster-mark": MonsterMark(c); break;
            case "spark": Spark(c, key.Variant % SparkFrames); return;
            case "core-bar": CoreBar(c, key.Variant % CoreBands); return;
            default: Aura(c, key.Variant % LoopFrames); return;
        }

        c.Outline();
    }

    private static void GradeFrame(Canvas c)
    {
        // Taking out the inner square leaves a border 2 pixels wide. Its four outermost corner
        // pixels are then cleared to round it off.
        var ring = c.NewMask().Rect(1, 1, 30, 30).Subtract(c.NewMask().Rect(3, 3, 26, 26));
        foreach (var (x, y) in new[] { (1, 1), (30, 1), (1, 30), (30, 30) })
        {
            ring.Set(x, y, false);
        }

        c.Bevel(ring, White);
        var corners = c.NewMask();
        foreach (var (x, y) in new[] { (3, 3), (25, 3), (3, 25), (25, 25) })
        {
            // Rect adds to the mask it is called on, so the returned value can be dropped and the
            // pieces gather in corners. For (25, 3) this gives columns 25 to 28 of row 3 and rows
            // 3 to 6 of column 28.
            corners.Rect(x, y, 4, 1).Rect(x + (x < 16 ? 0 : 3), y + (y < 16 ? 0 : -3), 1, 4);
        }

        c.Flat(corners, White.Base);
        c.Flat(c.NewMask().Rect(14, 2, 4, 1).Rect(14, 29, 4, 1).Rect(2, 14, 1, 4).Rect(29, 14, 1, 4), White.Shadow);
    }

    private static void TopGrade(Canvas c, int frame)
    {
        // A warm glow along the inner edge, a bright bead that runs round the border, and four sparkles.
        for (int y = 0; y < 32; y++)
        {
            for (int x = 0; x < 32; x++)
            {
                // The distance to the nearest side is 0 on the outermost pixels. Those at 2 to 5
                // glow with alpha 74, 56, 38 and 20, fading toward the middle.
                int edge = Math.Min(Math.Min(x, y), Math.Min(31 - x, 31 - y));
                if (edge >= 2 && edge < 6)
                {
                    c.Set(x, y, Gold.Light.WithAlpha((byte)(110 - (edge * 18))));
                }
            }
        }

        float t = frame / (float)LoopFrames;
        // The path has 104 steps, four sides of 26, so the bead moves 13 per frame and is back at
        // its start after eight frames. The figure must agree with Perimeter.
        int pos = (int)(t * 104f);
        for (int k = 0; k < 8; k++)
        {
            // The remainder carries the bead past the end of the path to its start. Alpha falls
            // from 255 at pos to 59 seven steps further on. Neighbouring sides share a corner, so
            // steps 25 and 26 both land on (28, 3).
            var (bx, by) = Perimeter((pos + k) % 104);
            c.Set(bx, by, White.Light.WithAlpha((byte)(255 - (k * 28))));
        }

        // One corner at a time flares, clockwise from the top left, and each gets two turns in an
        // eight-frame loop.
        int twinkle = frame % 4;
        foreach (var (x, y, i) in new[] { (5, 5, 0), (26, 5, 1), (26, 26, 2), (5, 26, 3) })
        {
            int size = i == twinkle ? 3 : 1;
            Star(c, x, y, size, i == twinkle ? White.Light : Gold.Light);
        }
    }

    // A point of the 26 × 26 square border path starting at the top-left corner, clockwise.
    private static (int X, int Y) Perimeter(int p) => p switch
    {
        < 26 => (3 + p, 3),
        < 52 => (28, 3 + (p - 26)),
        < 78 => (28 - (p - 52), 28),
        _ => (3, 28 - (p - 78)),
    };

    private static void Star(Canvas c, int x, int y, int size, Rgba col)
    {
        c.Set(x, y, col);
        for (int d = 1; d <= size; d++)
        {
            // Arms fade by 60 per step: 195, 135, 75. Size may not exceed 4, where alpha is 15; at
            // 5 it would be negative and wrap to a bright value in the cast.
            byte a = (byte)(255 - (d * 60));
            c.Blend(x + d, y, col.WithAlpha(a));
            c.Blend(x - d, y, col.WithAlpha(a));
            c.Blend(x, y + d, col.WithAlpha(a));
            c.Blend(x, y - d, col.WithAlpha(a));
        }
    }

    private static void Lock(Canvas c)
    {
        // The hollow ellipse is cut to rows 0 to 5, which leaves the arch. The body starts on row
        // 5 and is drawn later, so it covers the ends.
        var shackle = c.NewMask().Ellipse(6f, 5f, 3.5f, 4f).Subtract(c.NewMask().Ellipse(6f, 5f, 2f, 2.6f)).Intersect(c.NewMask().Rect(0, 0, 12, 6));
        c.Bevel(shackle, Silver);
        var body = c.NewMask().Rect(2, 5, 8, 6);
        c.Bevel(body, Gold);
        c.Flat(c.NewMask().Rect(5, 7, 2, 1).Rect(5, 8, 2, 2).Rect(6, 8, 1, 2), Hair.Deep);
    }

    private static void Target(Canvas c)
    {
        Ramp red = Crimson.Shift(0f, 1.15f, 1.1f);
        var brackets = c.NewMask();
        // Each entry is a corner with the directions its arms run in. From (37, 2, -1, 1) they go
        // left to x = 29 and down to y = 10, each 9 long and 2 thick.
        foreach (var (x, y, sx, sy) in new[] { (2, 2, 1, 1), (37, 2, -1, 1), (2, 37, 1, -1), (37, 37, -1, -1) })
        {
            for (int i = 0; i < 9; i++)
            {
                brackets.Set(x + (i * sx), y).Set(x + (i * sx), y + sy).Set(x, y + (i * sy)).Set(x + sx, y + (i * sy));
            }
        }

        c.Bevel(brackets, red);
        var ring = c.NewMask().Ellipse(20f, 20f, 12f, 12f).Subtract(c.NewMask().Ellipse(20f, 20f, 10.5f, 10.5f));
        c.Flat(ring, Gold.Light);
        // Four triangles point inward, from 14 to 8 away from the centre, and are drawn over the
        // gold ring of radius 12.
        var pointers = c.NewMask().Polygon(20f, 12f, 17.5f, 6f, 22.5f, 6f).Polygon(20f, 28f, 17.5f, 34f, 22.5f, 34f)
            .Polygon(12f, 20f, 6f, 17.5f, 6f, 22.5f).Polygon(28f, 20f, 34f, 17.5f, 34f, 22.5f);
        c.Bevel(pointers, red);
    }

    private static void Mode(Canvas c, int mode)
    {
        // The mode number sets both the badge colour and the symbol drawn below: crossed strokes
        // for 0, a gourd for 1 and two upright bars otherwise. Change the two choices together.
        Ramp badge = mode switch { 0 => Crimson, 1 => Jade, _ => Indigo };
        var disc = c.NewMask().Ellipse(8f, 8f, 7f, 7f);
        c.Round(disc, badge, 8f, 8f, 7f, 7f);
        Rgba ink = White.Light;
        if (mode == 0)
        {
            c.Flat(c.NewMask().Line(4, 11, 11, 4).Line(5, 11, 11, 5).Line(4, 4, 11, 11).Line(4, 5, 10, 11), ink);
        }
        else if (mode == 1)
        {
            var gourd = c.NewMask().Ellipse(8f, 10f, 3f, 2.6f).Ellipse(8f, 5.5f, 1.9f, 1.9f);
            c.Flat(gourd, ink);
            c.Flat(c.NewMask().Rect(6, 7, 4, 1), badge.Deep);
        }
        else
        {
            c.Flat(c.NewMask().Rect(5, 4, 2, 8).Rect(9, 4, 2, 8), ink);
        }
    }

    private static void WalkTarget(Canvas c)
    {
        var ground = c.NewMask().Ellipse(8f, 13f, 5f, 2f).Subtract(c.NewMask().Ellipse(8f, 13f, 3.5f, 1.2f));
        c.Flat(ground, Gold.Light);
        // The pin's point at (8, 12) falls inside the ground ring, and the pin is drawn second so
        // that it stands in front.
        var pin = c.NewMask().Polygon(8f, 12f, 3.5f, 5f, 8f, 1f, 12.5f, 5f);
        c.Bevel(pin, Crimson.Shift(0f, 1.15f));
        c.Flat(c.NewMask().Ellipse(8f, 5f, 1.4f, 1.4f), White.Light);
    }

    // A banded bar, light along the top edge; one colour per inner-core grade band, dull to gold.
    private static void CoreBar(Canvas c, int band)
    {
        // The band indexes this array, so its length must equal CoreBands, by which Paint takes
        // the remainder.
        Ramp[] ramps = [Stone, Jade, Water, Plum, Gold];
        c.Gradient(c.NewMask().Rect(0, 0, 48, 8), ramps[band], 0, 7);
        for (int x = 5; x < 48; x += 8)
        {
            c.Blend(x, 3, White.Light.WithAlpha(70));
            c.Blend(x + 1, 3, White.Light.WithAlpha(40));
        }
    }

    private static void MonsterMark(Canvas c)
    {
        var disc = c.NewMask().Ellipse(6f, 6f, 5f, 5f);
        c.Round(disc, Crimson.Shift(0f, 1.1f), 6f, 6f, 5f, 5f);
        // The upper bar fills rows 2 to 6 and the dot rows 8 and 9, so the empty row 7 makes an
        // exclamation mark.
        c.Flat(c.NewMask().Rect(5, 2, 2, 5).Rect(5, 8, 2, 2), White.Light);
    }

    private static void Spark(Canvas c, int frame)
    {
        // Rays grow for three frames, then break up and fade.
        float grow = frame < 3 ? (frame + 1) / 3f : 1f;
        // Frames 3, 4 and 5 have strengths of about 0.83, 0.67 and 0.5, so the last frame is still
        // visible at half strength.
        float fade = frame < 3 ? 1f : 1f - ((frame - 2) / 6f);
        int rays = 8;
        for (int i = 0; i < rays; i++)
        {
            float a = (i * MathF.PI * 2f / rays) + 0.2f;
            float len = (i % 2 == 0 ? 18f : 11f) * grow;
            // After the peak the rays empty from the centre outward, starting at a quarter, a half
            // and three quarters of their length in frames 3, 4 and 5.
            float start = frame < 3 ? 0f : len * (frame - 2) / 4f;
            // Steps of half a pixel leave no holes along a slanting ray.
            for (float d = start; d < len; d += 0.5f)
            {
                // Past the peak the rays break up into sparks.
                if (frame >= 3 && ((int)(d * 2f) % 4) > 1)
                {
                    continue;
                }

                int x = (int)(20f + (d * MathF.Cos(a))), y = (int)(20f + (d * MathF.Sin(a)));
                float t = d / MathF.Max(len, 1f);
                Rgba col = t < 0.3f ? White.Light : t < 0.7f ? Flame.Light : Fire.Base;
                // The tip has 60 percent of the strength at the centre, before the fade of the
                // whole frame is applied.
                c.Blend(x, y, col.WithAlpha((byte)(255 * fade * (1f - (0.4f * t)))));
            }
        }

        // The core radius grows 3, 4.5, 6 and then shrinks to 4.4, 2.8 and 1.2.
        float core = frame < 3 ? 3f + (frame * 1.5f) : MathF.Max(0f, 6f - ((frame - 2) * 1.6f));
        var m = c.NewMask().Ellipse(20f, 20f, core, core);
        for (int y = 0; y < 40; y++)
        {
            for (int x = 0; x < 40; x++)
            {
                if (m[x, y])
                {
                    c.Blend(x, y, Flame.Light.WithAlpha((byte)(230 * fade)));
                }
            }
        }
    }

    private static void Aura(Canvas c, int frame)
    {
        // Motes circling and rising; the loop repeats every LoopFrames frames.
        for (int i = 0; i < 10; i++)
        {
            float a = (i * MathF.PI * 2f / 10f) + (frame * MathF.PI * 2f / LoopFrames / 10f * 3f);
            // Motes start at different heights, climb 2 pixels per frame and drop back after 16.
            // Mote 5 in frame 2 is at (15 + 4) % 16 = 3.
            float rise = ((i * 3) + (frame * 2)) % 16;
            float x = 16f + (11f * MathF.Cos(a)), y = 22f + (5f * MathF.Sin(a)) - rise;
            // Rise is at most 15, so alpha runs from 230 down to 35 and fits a byte.
            byte alpha = (byte)(230 - (int)(rise * 13f));
            Rgba col = i % 2 == 0 ? Gold.Light : Ghost.Light;
            c.Blend((int)x, (int)y, col.WithAlpha(alpha));
            c.Blend((int)x, (int)y + 1, col.WithAlpha((byte)(alpha / 2)));
        }

        var ring = c.NewMask().Ellipse(16f, 24f, 12f, 4.5f).Subtract(c.NewMask().Ellipse(16f, 24f, 10.5f, 3.5f));
        for (int y = 0; y < 32; y++)
        {
            for (int x = 0; x < 32; x++)
            {
                if (ring[x, y])
                {
                    // Dividing x by 2.6 roughly undoes the flattening of the ring, which is 12
                    // wide by 4.5 high, so the waves are spread more evenly round it.
                    float ang = MathF.Atan2(y - 24f, (x - 16f) / 2.6f);
                    // Three crests lie round the ring. The phase moves one full turn in LoopFrames
                    // frames, so the wave joins up when the loop restarts. Alpha swings between 80
                    // and 230.
                    float wave = 0.5f + (0.5f * MathF.Sin((ang * 3f) - (frame * MathF.PI * 2f / LoopFrames)));
                    c.Blend(x, y, Gold.Light.WithAlpha((byte)(80 + (150 * wave))));
                }
            }
        }
    }
}
