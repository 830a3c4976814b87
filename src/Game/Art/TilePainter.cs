/*
 * Paints one map tile from its kind. Paint chooses a ground ramp, fills the diamond with speckled
 * ground, then lets the method for that kind put flat marks on the ground canvas and standing
 * things on a second canvas, which is outlined and stamped on top. Positions come mostly from
 * Spot, the rest are fixed coordinates. The same random source runs through all steps, so adding,
 * removing or reordering a draw changes what is painted after it.
 */
using static Wanderer.Game.Art.Palette;

namespace Wanderer.Game.Art;

/// <summary>
/// Isometric map tiles on a 48 × 32 grid: the ground diamond spans the full width and rows 8 to 31,
/// things standing on the tile may rise into rows 0 to 7. Neighbouring diamonds overlap by a pixel, so a
/// laid-out map shows no seams.
/// </summary>
internal static class TilePainter
{
    /// <summary>
    /// Diamond, Spot and the fixed scenery use literal coordinates for this size, so changing these
    /// constants alone would not move them.
    /// </summary>
    public const int Width = 48;
    public const int Height = 32;

    /// <summary>
    /// "30" has no case of its own in Paint: it takes the default branches, Paving and City.
    /// </summary>
    public static readonly string[] Kinds = ["10", "20", "30", "100", "110", "120", "130", "140"];

    private static readonly Ramp Fairy = Ramp.From(0x8CBC9C);
    private static readonly Ramp Barren = Ramp.From(0x8C7C64);
    private static readonly Ramp Paving = Ramp.From(0xA49C8C);
    private static readonly Ramp Blossom = Ramp.From(0xF0A0B8);

    /// <summary>
    /// The canvas should measure Width by Height, because masks made from it are intersected with
    /// Diamond().
    /// </summary>
    public static void Paint(Canvas c, PictureKey key, ArtRandom r)
    {
        Ramp ground = key.Kind switch
        {
            "100" => Grass.Shift(r.Range(-8f, 8f), r.Range(0.95f, 1.04f)),
            "110" => DarkGrass,
            "120" => Swamp,
            "130" => Fairy,
            "140" => Barren,
            "10" => Grass,
            "20" => Earth.Shift(0f, 1.05f),
            _ => Paving,
        };
        var diamond = Diamond();
        Ground(c, diamond, ground, r);
        // Standing things get their own canvas so that the outline follows their shapes and not
        // the ground or its flat marks.
        var things = new Canvas(Width, Height);
        switch (key.Kind)
        {
            case "100": Plain(c, things, r, ground); break;
            case "110": Forest(things, r); break;
            case "120": Marsh(c, things, r); break;
            case "130": Fairyland(c, things, r); break;
            case "140": Tombs(things, r); break;
            case "10": Village(c, things, r); break;
            case "20": Town(things, r); break;
            default: City(things, r); break;
        }

        things.Outline();
        c.Stamp(things, 0, 0);
        // Comes after the stamp so the mist veils both ground and things; the tile's empty corners
        // stay empty.
        if (key.Kind == "130")
        {
            Scenery.Haze(c, r.Range(14f, 34f), r.Range(16f, 24f), 16f, 5f, White.Light, 90);
        }
    }

    /// <summary>The ground diamond: full width on rows 19 and 20, 4 pixels wide on rows 8 and 31.</summary>
    public static Mask Diamond()
    {
        var m = new Mask(Width, Height);
        for (int y = 8; y < 32; y++)
        {
            // The row's distance from the nearer tip, 0 on rows 8 and 31 and 11 on rows 19 and 20.
            // Each step adds two pixels per side: 2 * 11 + 2 = 24, half the tile.
            int dy = y < 20 ? y - 8 : 31 - y;
            int half = (2 * dy) + 2;
            m.Rect(24 - half, y, 2 * half, 1);
        }

        return m;
    }

    // A point well inside the diamond, at least margin (0..1) in from its edge.
    private static (float X, float Y) Spot(ArtRandom r, float reach)
    {
        // Draws pairs until one falls inside. Here reach is the greatest distance from the centre,
        // not a margin from the edge: 0.5 keeps x within 13..35 and y within 14.5..25.5. It must
        // be above 0, and small values take more tries.
        while (true)
        {
            float x = r.Range(-1f, 1f), y = r.Range(-1f, 1f);
            if (MathF.Abs(x) + MathF.Abs(y) <= reach)
            {
                return (24f + (x * 22f), 20f + (y * 11f));
            }
        }
    }

    private static void Ground(Canvas c, Mask diamond, Ramp ground, ArtRandom r)
    {
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                if (!diamond[x, y])
                {
                    continue;
                }

                // About 8% of the pixels turn dark and 6% light.
                float n = r.Unit();
                Rgba col = n < 0.08f ? ground.Shadow : n > 0.94f ? ground.Light : ground.Base;
                // Darkens the lower rim, where a pixel below or diagonally below is outside; on
                // row 20 that is three pixels at each end. The mask is asked for row 32 and
                // columns -1 and 48 here, so its indexer has to accept them.
                if (!diamond[x, y + 1] || !diamond[x + 1, y + 1] || !diamond[x - 1, y + 1])
                {
                    col = ground.Shadow;
                }

                c.Set(x, y, col);
            }
        }
    }

    private static void Plain(Canvas c, Canvas things, ArtRandom r, Ramp ground)
    {
        if (r.Chance(0.3f))
        {
            var (x, y) = Spot(r, 0.5f);
            // A patch near the edge could spill over it, so it is cut to the diamond, and the
            // light spot in turn to the patch.
            var patch = c.NewMask().Ellipse(x, y, r.Range(4f, 8f), r.Range(2f, 3.5f)).Intersect(Diamond());
            c.Flat(patch, Earth.Base);
            c.Flat(c.NewMask().Ellipse(x, y, 2f, 1f).Intersect(patch), Earth.Light);
        }

        int tufts = r.Next(3, 8);
        for (int k = 0; k < tufts; k++)
        {
            var (x, y) = Spot(r, 0.8f);
            // A tuft is a small V: a deep foot with two blades one row up.
            c.Set((int)x, (int)y, ground.Deep);
            c.Set((int)x - 1, (int)y - 1, ground.Shadow);
            c.Set((int)x + 1, (int)y - 1, ground.Shadow);
        }

        int flowers = r.Next(0, 4);
        // Picked once, so all flowers of a tile share a colour, and drawn even when there are
        // none.
        Rgba petal = r.Pick([White.Light, Gold.Light, Crimson.Light, Mist.Light]);
        for (int k = 0; k < flowers; k++)
        {
            var (x, y) = Spot(r, 0.75f);
            c.Set((int)x, (int)y, petal);
        }

        if (r.Chance(0.25f))
        {
            var (x, y) = Spot(r, 0.5f);
            Scenery.Rock(things, x, y, r.Range(1.5f, 2.5f), Stone);
        }

        if (r.Chance(0.12f))
        {
            var (x, y) = Spot(r, 0.45f);
            things.Round(things.NewMask().Ellipse(x, y - 2f, 3f, 2.4f), DarkGrass, x - 1f, y - 3f, 3f, 3f);
        }
    }

    private static void Forest(Canvas things, ArtRandom r)
    {
        Scenery.Rock(things, 12f + r.Range(0f, 6f), 24f, 2.5f, Stone);
        // Sorted by foot row so that trees further back are painted first and nearer ones cover
        // them.
        var spots = Enumerable.Range(0, r.Next(2, 5)).Select(_ => Spot(r, 0.6f)).OrderBy(p => p.Y).ToList();
        foreach (var (x, y) in spots)
        {
            if (r.Chance(0.6f))
            {
                Scenery.Pine(things, x, y, r.Range(12f, 17f), r.Pick([DarkGrass, Moss, Teal.Shift(0f, 0.8f)]));
            }
            else
            {
                Scenery.Leafy(things, x, y, r.Range(11f, 15f), r.Pick([Grass, DarkGrass, Moss]));
            }
        }
    }

    private static void Marsh(Canvas c, Canvas things, ArtRandom r)
    {
        int pools = r.Next(1, 3);
        for (int k = 0; k < pools; k++)
        {
            var (x, y) = Spot(r, 0.45f);
            var pool = c.NewMask().Ellipse(x, y, r.Range(5f, 9f), r.Range(2.5f, 4f)).Intersect(Diamond());
            c.Flat(pool, Water.Shift(20f, 0.7f, 0.7f).Base);
            // A short glint one row above the centre, kept inside the pool.
            c.Flat(c.NewMask().Rect((int)x - 2, (int)y - 1, 3, 1).Intersect(pool), Water.Light);
        }

        int clumps = r.Next(2, 5);
        for (int k = 0; k < clumps; k++)
        {
            var (x, y) = Spot(r, 0.7f);
            Scenery.Reeds(things, x, y, r.Next(3, 6), r);
        }

        if (r.Chance(0.4f))
        {
            var (x, y) = Spot(r, 0.4f);
            Scenery.DeadTree(things, x, y, r.Range(9f, 13f));
        }
    }

    private static void Fairyland(Canvas c, Canvas things, ArtRandom r)
    {
        int glows = r.Next(3, 7);
        for (int k = 0; k < glows; k++)
        {
            var (x, y) = Spot(r, 0.8f);
            // Set on the ground canvas, so the glowing dots get no outline.
            c.Set((int)x, (int)y, r.Pick([Mist.Light, Ghost.Light, Blossom.Light]));
        }

        // One spot serves either the blossom tree or the rock spire.
        var (tx, ty) = Spot(r, 0.4f);
        if (r.Chance(0.5f))
        {
            Scenery.Leafy(things, tx, ty, r.Range(12f, 16f), Blossom);
        }
        else
        {
            var spire = things.NewMask().Polygon(tx - 4f, ty, tx - 2f, ty - 14f, tx + 1f, ty - 17f, tx + 3f, ty - 9f, tx + 4f, ty);
            things.Bevel(spire, Stone.Shift(230f, 1.05f, 0.6f));
            // The pine's foot is two rows below the spire's tip, where the rock spans about tx - 1
            // to tx + 1.5, so it stands on stone.
            Scenery.Pine(things, tx + 1f, ty - 15f, 6f, Teal);
        }
    }

    private static void Tombs(Canvas things, ArtRandom r)
    {
        // Back to front, as in Forest, so a nearer mound covers one behind it.
        var spots = Enumerable.Range(0, r.Next(1, 3)).Select(_ => Spot(r, 0.5f)).OrderBy(p => p.Y).ToList();
        foreach (var (x, y) in spots)
        {
            Scenery.Grave(things, x, y, r.Range(4f, 6f), r.Chance(0.7f));
        }

        if (r.Chance(0.6f))
        {
            var (x, y) = Spot(r, 0.5f);
            Scenery.DeadTree(things, x, y, r.Range(9f, 13f));
        }
    }

    private static void Village(Canvas c, Canvas things, ArtRandom r)
    {
        c.Flat(c.NewMask().Bar(4f, 22f, 44f, 18f, 1.2f).Intersect(Diamond()), Earth.Base);
        // The house with its foot on row 19 is drawn before the one on row 26, which stands in
        // front.
        Scenery.House(things, 15f + r.Range(-2f, 2f), 19f, 10f, 5f, Wall, Sand, false);
        Scenery.House(things, 32f + r.Range(-2f, 2f), 26f, 11f, 5f, Wall.Shift(0f, 0.95f), Ochre, false);
        if (r.Chance(0.6f))
        {
            Scenery.Leafy(things, 38f, 18f, 10f, Grass);
        }

        var fence = things.NewMask();
        for (int x = 8; x < 22; x += 2)
        {
            // Integer division lifts the fence one row every two posts: x = 8 and 10 start on row
            // 27, 12 and 14 on row 26, and the last, 20, on row 24.
            fence.Rect(x, 27 - ((x - 8) / 4), 1, 2);
        }

        things.Flat(fence, Wood.Base);
    }

    private static void Town(Canvas things, ArtRandom r)
    {
        // Drawn first because its foot, row 17, lies behind both houses.
        Scenery.Wall(things, 6, 26, 17, 4, Stone);
        Scenery.House(things, 18f, 26f, 12f, 6f, Wall, Roof, true);
        Scenery.House(things, 34f + r.Range(-2f, 2f), 22f, 11f, 6f, Wall, r.Pick([Roof, Crimson.Shift(0f, 0.8f)]), true);
    }

    private static void City(Canvas things, ArtRandom r)
    {
        Scenery.Wall(things, 2, 46, 27, 6, Stone.Shift(0f, 1.05f));
        // Covers rows 14 to 26: it ends level with the wall and rises above its battlements.
        var gate = things.NewMask().Rect(18, 14, 12, 13);
        things.Bevel(gate, Stone);
        things.Flat(things.NewMask().Rect(21, 20, 6, 7).Ellipse(24f, 20f, 3f, 2.5f), Hair.Deep);
        // The gatehouse has the gate's width and its foot at y = 14, so its walls fill rows 10 to
        // 13 directly on top of the gate.
        Scenery.House(things, 24f, 14f, 12f, 4f, Crimson, r.Pick([Roof, Jade.Shift(0f, 0.7f)]), true);
        // The poles mirror each other about the tile's middle (47 - 10 = 37), while both flags fly
        // to the right.
        things.Flat(things.NewMask().Rect(10, 12, 1, 8).Rect(37, 12, 1, 8), DarkWood.Base);
        things.Flat(things.NewMask().Rect(11, 12, 3, 2).Rect(38, 12, 3, 2), Crimson.Light);
    }
}
