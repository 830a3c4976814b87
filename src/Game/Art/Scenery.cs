/*
 * Draws trees, rocks, houses, walls, graves and reeds by building masks from a few proportions of
 * the given size and shading them with a colour ramp. Nothing is kept between calls, so a picture
 * depends on the arguments and the order of drawing: parts drawn later go over earlier ones. Rows
 * grow downward and things are placed by their foot, so heights are subtracted from y. Haze
 * differs: it tints pixels already painted and therefore has to come after them.
 */
using static Wanderer.Game.Art.Palette;

namespace Wanderer.Game.Art;

/// <summary>Small things that stand in the landscape, shared by the map tiles and the location pictures.</summary>
internal static class Scenery
{
    /// <summary>A pine: a trunk under stacked triangles; (x, y) is the foot of the trunk.</summary>
    public static void Pine(Canvas c, float x, float y, float h, Ramp needles)
    {
        // The extra row lets the trunk reach the foot row itself: h = 10, y = 20 fills rows 17 to
        // 20.
        c.Bevel(c.NewMask().Rect((int)x - 1, (int)(y - (h * 0.3f)), 2, (int)(h * 0.3f) + 1), DarkWood);
        for (int k = 0; k < 3; k++)
        {
            // Tiers go from the top down, each wider and overlapping the last: for h = 10 they
            // start 10, 7.8 and 5.6 above the foot and are 3.8 high.
            float top = y - h + (k * h * 0.22f);
            float w = (h * 0.25f) + (k * h * 0.09f);
            c.Bevel(c.NewMask().Polygon(x, top, x + w, top + (h * 0.38f), x - w, top + (h * 0.38f)), needles);
        }
    }

    /// <summary>A broad-leaved tree: trunk and a round crown.</summary>
    public static void Leafy(Canvas c, float x, float y, float h, Ramp leaves)
    {
        c.Bevel(c.NewMask().Rect((int)x - 1, (int)(y - (h * 0.45f)), 2, (int)(h * 0.45f) + 1), DarkWood);
        // For h = 10 the crown ends 2.8 above the foot while the trunk rises 4.5, so the two
        // overlap without a gap.
        float rx = h * 0.38f, ry = h * 0.34f, cy = y - (h * 0.62f);
        var crown = c.NewMask().Ellipse(x, cy, rx, ry).Ellipse(x - (rx * 0.5f), cy + (ry * 0.3f), rx * 0.7f, ry * 0.7f)
            .Ellipse(x + (rx * 0.5f), cy + (ry * 0.3f), rx * 0.7f, ry * 0.7f);
        // The side lobes reach 0.5 + 0.7 = 1.2 times rx, hence the wider shading radius.
        c.Round(crown, leaves, x, cy, rx * 1.2f, ry * 1.2f);
    }

    /// <summary>A bare, dead tree.</summary>
    public static void DeadTree(Canvas c, float x, float y, float h)
    {
        var m = c.NewMask().Bar(x, y, x, y - h, 0.9f).Bar(x, y - (h * 0.55f), x - (h * 0.35f), y - (h * 0.85f), 0.6f)
            .Bar(x, y - (h * 0.7f), x + (h * 0.3f), y - h, 0.6f);
        c.Bevel(m, Ramp.From(0x6C5A4C));
    }

    public static void Rock(Canvas c, float x, float y, float s, Ramp stone)
    {
        c.Bevel(c.NewMask().Polygon(x - s, y, x - (s * 0.6f), y - (s * 0.8f), x + (s * 0.3f), y - s, x + s, y - (s * 0.3f), x + (s * 0.8f), y), stone);
    }

    /// <summary>A small house seen from the front: walls, a door and a roof of thatch or tiles.</summary>
    public static void House(Canvas c, float x, float y, float w, float h, Ramp wall, Ramp roof, bool curvedRoof)
    {
        var walls = c.NewMask().Rect((int)(x - (w / 2f)), (int)(y - h), (int)w, (int)h);
        c.Bevel(walls, wall);
        c.Flat(c.NewMask().Rect((int)x - 1, (int)(y - (h * 0.6f)), 3, (int)(h * 0.6f)), DarkWood.Shadow);
        // The eaves overhang by 18% of the width on each side; the ridge stands three quarters of
        // the wall height above the walls.
        float ov = w * 0.18f, rt = y - h - (h * 0.75f);
        // The roof starts one row below the wall top to leave no gap. The curved form sags through
        // its middle points: at w = 12, h = 6 they lie 1.8 above the walls, where a straight slope
        // would be at about 2.1.
        var r = curvedRoof
            ? c.NewMask().Polygon(x - (w / 2f) - ov, y - h + 1f, x - (w * 0.3f), y - h - (h * 0.3f), x, rt, x + (w * 0.3f), y - h - (h * 0.3f), x + (w / 2f) + ov, y - h + 1f)
            : c.NewMask().Polygon(x - (w / 2f) - ov, y - h + 1f, x, rt, x + (w / 2f) + ov, y - h + 1f);
        c.Bevel(r, roof);
        if (curvedRoof)
        {
            c.Set((int)(x - (w / 2f) - ov), (int)(y - h - 1f), roof.Light);
            c.Set((int)(x + (w / 2f) + ov) - 1, (int)(y - h - 1f), roof.Light);
        }
    }

    /// <summary>A stretch of town wall with battlements.</summary>
    public static void Wall(Canvas c, int x0, int x1, int y, int h, Ramp stone)
    {
        var m = c.NewMask().Rect(x0, y - h, x1 - x0, h);
        // Battlements are two wide with a gap of one. A width of 3k + 2, such as 20 or 44, ends on
        // a whole one; 3k + 1 would put the last a column past x1.
        for (int x = x0; x < x1; x += 3)
        {
            m.Rect(x, y - h - 2, 2, 2);
        }

        c.Bevel(m, stone);
        for (int yy = y - h + 3; yy < y; yy += 3)
        {
            c.Flat(c.NewMask().Rect(x0, yy, x1 - x0, 1), stone.Shadow);
        }
    }

    public static void Grave(Canvas c, float x, float y, float s, bool stele)
    {
        // Cutting the ellipse below row y leaves a dome with a flat base.
        var mound = c.NewMask().Ellipse(x, y, s, s * 0.6f).Intersect(c.NewMask().Rect(0, 0, c.Width, (int)y + 1));
        c.Round(mound, Earth.Shift(0f, 0.85f), x - (s * 0.3f), y - (s * 0.5f), s, s * 0.8f);
        if (stele)
        {
            c.Bevel(c.NewMask().Rect((int)(x - (s * 0.25f)), (int)(y - (s * 1.1f)), Math.Max(2, (int)(s * 0.5f)), (int)(s * 0.9f)), Stone);
        }
    }

    public static void Reeds(Canvas c, float x, float y, int count, ArtRandom r)
    {
        for (int k = 0; k < count; k++)
        {
            int bx = (int)(x + r.Range(-3f, 3f)), h = r.Next(4, 8);
            c.Flat(c.NewMask().Line(bx, (int)y, bx + r.Next(-1, 2), (int)y - h), Moss.Shadow);
            c.Set(bx, (int)y - h, Earth.Shadow);
        }
    }

    /// <summary>Straight-alpha wash over whatever is there: mist, glow, haze.</summary>
    public static void Haze(Canvas c, float cx, float cy, float rx, float ry, Rgba col, byte alpha)
    {
        for (int y = (int)(cy - ry); y <= (int)(cy + ry); y++)
        {
            for (int x = (int)(cx - rx); x <= (int)(cx + rx); x++)
            {
                float dx = (x - cx) / rx, dy = (y - cy) / ry;
                float d = (dx * dx) + (dy * dy);
                // Empty pixels are skipped so that haze never fills the transparent part of a
                // picture.
                if (d < 1f && !c.Get(x, y).IsClear)
                {
                    // Fades with the squared distance: alpha 90 is 67 halfway out and 0 at the
                    // rim.
                    c.Blend(x, y, col.WithAlpha((byte)(alpha * (1f - d))));
                }
            }
        }
    }
}
