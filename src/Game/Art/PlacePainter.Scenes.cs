/*
 * Builds the place itself for each location picture: small shared props come first, then one
 * method per scene, reached from Paint through Scene. bg is the final picture, already holding
 * sky, hills and ground; fg starts empty and is outlined and stamped over bg afterwards. Whatever
 * goes on bg therefore gets no outline and lies beneath everything on fg. Within a layer, later
 * calls cover earlier ones, so call order is depth order. Random values come from one shared
 * stream, so adding, removing or reordering a draw changes the later picks of the same picture.
 */
using static Wanderer.Game.Art.Palette;

namespace Wanderer.Game.Art;

internal static partial class PlacePainter
{
    /// <summary>
    /// Lays a strip from the horizon to the bottom edge; w0 and w1 are half-widths around x0 and
    /// x1. Village's values (44, 30, 2, 9) run from x 42–46 at the horizon to 21–39 at the bottom.
    /// The lighter middle uses 0.3 of each width and starts 4 rows lower.
    /// </summary>
    private static void Path(Canvas bg, float x0, float x1, float w0, float w1)
    {
        bg.Flat(bg.NewMask().Polygon(x0 - w0, Horizon, x0 + w0, Horizon, x1 + w1, Height, x1 - w1, Height), Earth.Base);
        bg.Flat(bg.NewMask().Polygon(x0 - (w0 * 0.3f), Horizon + 4, x0 + (w0 * 0.3f), Horizon + 4, x1 + (w1 * 0.3f), Height, x1 - (w1 * 0.3f), Height), Earth.Light);
    }

    private static void Trees(Canvas fg, ArtRandom r, int count, float y0, float y1, bool pines)
    {
        // Sorting by y paints far trees first, so nearer ones overlap them. OrderBy also reads all
        // positions from r before the first tree is painted.
        var spots = Enumerable.Range(0, count).Select(_ => (X: r.Range(4f, 76f), Y: r.Range(y0, y1))).OrderBy(p => p.Y).ToList();
        foreach (var (x, y) in spots)
        {
            // Trees grow toward the viewer: 10 pixels high at the horizon (y 34), 26 at y 54.
            float h = 10f + ((y - Horizon) * 0.8f);
            // When pines is true the || stops early and Chance is not called, so a pine-only scene
            // uses fewer random draws per tree.
            if (pines || r.Chance(0.4f))
            {
                Scenery.Pine(fg, x, y, h, r.Pick([DarkGrass, Moss, Teal.Shift(0f, 0.8f)]));
            }
            else
            {
                Scenery.Leafy(fg, x, y, h, r.Pick([Grass, DarkGrass, Moss]));
            }
        }
    }

    /// <summary>
    /// (x, y) is the foot of the pole and h its height. The cloth hangs to the right of the pole, 7
    /// pixels wide, with a notch cut 2 pixels into its free edge.
    /// </summary>
    private static void Flag(Canvas fg, float x, float y, float h, Ramp cloth)
    {
        fg.Bevel(fg.NewMask().Rect((int)x, (int)(y - h), 1, (int)h), DarkWood);
        fg.Bevel(fg.NewMask().Polygon(x + 1f, y - h, x + 8f, y - h + 1f, x + 6f, y - h + 3f, x + 8f, y - h + 5f, x + 1f, y - h + 5f), cloth);
    }

    /// <summary>
    /// x is the centre and y the row just below the counter. The awning reaches 9 pixels to either
    /// side, which sets how close two stalls can stand.
    /// </summary>
    private static void Stall(Canvas fg, float x, float y, Ramp awning, ArtRandom r)
    {
        fg.Bevel(fg.NewMask().Rect((int)x - 7, (int)y - 5, 14, 5), Wood);
        fg.Flat(fg.NewMask().Rect((int)x - 7, (int)y - 12, 1, 8).Rect((int)x + 6, (int)y - 12, 1, 8), DarkWood.Base);
        var roof = fg.NewMask().Polygon(x - 9f, y - 10f, x - 6f, y - 15f, x + 6f, y - 15f, x + 9f, y - 10f);
        fg.Bevel(roof, awning);
        for (int k = -6; k <= 6; k += 4)
        {
            // The awning narrows toward the top, so the upright stripes are clipped to it;
            // otherwise the outer ones would stick out past its slanted ends.
            fg.Flat(fg.NewMask().Rect((int)x + k, (int)y - 15, 2, 5).Intersect(roof), Linen.Base);
        }

        // Four goods, at offsets -5, -2, 1 and 4, stand on row y - 6, directly above the counter's
        // top row.
        for (int k = -5; k <= 5; k += 3)
        {
            fg.Set((int)x + k, (int)y - 6, r.Pick([Crimson.Light, Gold.Light, Grass.Light, Ochre.Base]));
        }
    }

    private static void Lantern(Canvas fg, float x, float y)
    {
        fg.Round(fg.NewMask().Ellipse(x, y, 1.6f, 2f), Crimson.Shift(0f, 1.1f), x, y, 2f, 2f);
        fg.Set((int)x, (int)(y - 2.5f), Gold.Base);
    }

    /// <summary>
    /// Stacks tiers from the ground row y upward, each 8 pixels higher and a fifth of w narrower
    /// than the one below. With w 30 the first two are 30 and 24 wide.
    /// </summary>
    private static void Tower(Canvas fg, float x, float y, float w, int tiers, Ramp wall, Ramp roof)
    {
        for (int t = 0; t < tiers; t++)
        {
            // The width reaches zero at t = 5, so tiers must stay at 5 or fewer, and w large
            // enough that tw - 4 leaves a window band.
            float tw = w * (1f - (t * 0.2f));
            float ty = y - (t * 8f);
            fg.Bevel(fg.NewMask().Rect((int)(x - (tw / 2f)), (int)ty - 6, (int)tw, 6), wall);
            fg.Flat(fg.NewMask().Rect((int)(x - (tw / 2f)) + 2, (int)ty - 4, (int)tw - 4, 1), Crimson.Shadow);
            // The roof spans ty - 8 to ty - 5, filling the rows between this wall's top and the
            // next tier's wall, which ends at ty - 9. Its eaves stick out 4 pixels on both sides.
            var rf = fg.NewMask().Polygon(x - (tw / 2f) - 4f, ty - 5f, x - (tw / 2f) + 1f, ty - 8f, x + (tw / 2f) - 1f, ty - 8f, x + (tw / 2f) + 4f, ty - 5f, x + (tw / 2f), ty - 6f, x - (tw / 2f), ty - 6f);
            fg.Bevel(rf, roof);
        }
    }

    private static void Village(Canvas bg, Canvas fg, ArtRandom r)
    {
        Path(bg, 44f, 30f, 2f, 9f);
        // Trees go on before the houses, so a house covers any tree that lands behind it.
        Trees(fg, r, r.Next(2, 4), Horizon + 1, Horizon + 6, false);
        Scenery.House(fg, 18f + r.Range(-3f, 3f), 44f, 16f, 8f, Wall, Sand, false);
        Scenery.House(fg, 58f + r.Range(-3f, 3f), 46f, 18f, 9f, Wall.Shift(0f, 0.95f), Ochre, false);
        var fence = fg.NewMask();
        // Posts stand at x 4, 7 and so on to 25; they share one mask with the rail, so the whole
        // fence is filled in one call.
        for (int x = 4; x < 28; x += 3)
        {
            fence.Rect(x, 49, 1, 4);
        }

        fence.Rect(4, 50, 24, 1);
        fg.Flat(fence, Wood.Base);
    }

    /// <summary>
    /// Serves two kinds: the plain market, and with town set the same stalls in front of two houses
    /// and a string of lanterns.
    /// </summary>
    private static void Market(Canvas bg, Canvas fg, ArtRandom r, bool town)
    {
        Path(bg, 40f, 40f, 6f, 18f);
        if (town)
        {
            Scenery.House(fg, 20f, 38f, 20f, 8f, Wall, Roof, true);
            Scenery.House(fg, 60f, 38f, 20f, 8f, Wall, Roof, true);
            fg.Flat(fg.NewMask().Line(8, 30, 72, 30), DarkWood.Base);
            // Six lanterns, at x 12 to 62. Their centre at row 32 and half-height of 2 make them
            // hang from the string on row 30.
            for (int x = 12; x < 72; x += 10)
            {
                Lantern(fg, x, 32f);
            }
        }

        // The jitter of 2 keeps the awnings apart: the left one ends at x 25 at most, the middle
        // one covers 31 to 49, and the right one starts at 55 at the earliest.
        Stall(fg, 14f + r.Range(-2f, 2f), 50f, r.Pick([Crimson, Indigo, Ochre]), r);
        Stall(fg, 40f, 47f, r.Pick([Teal, Crimson, Plum]), r);
        Stall(fg, 66f + r.Range(-2f, 2f), 51f, r.Pick([Ochre, Indigo, Moss]), r);
    }

    /// <summary>
    /// The tier, 1 to 3, comes from the kind number and adds to the scene: the deck material
    /// changes with each, tier 2 gains the round piece on legs, and tier 3 also a tower behind the
    /// stage.
    /// </summary>
    private static void Arena(Canvas fg, ArtRandom r, int tier)
    {
        Ramp deck = tier == 1 ? Wood : tier == 2 ? Stone : Ramp.From(0xB8A888);
        if (tier == 3)
        {
            Tower(fg, 40f, 34f, 30f, 2, Crimson, Roof);
        }

        var stage = fg.NewMask().Polygon(10f, 42f, 70f, 42f, 76f, 52f, 4f, 52f);
        fg.Bevel(stage, deck);
        fg.Flat(fg.NewMask().Rect(4, 50, 72, 2).Intersect(stage), deck.Shadow);
        // The plank seams slant and are clipped to the stage, so none spills over its sloping
        // sides.
        for (int x = 12; x < 70; x += 6)
        {
            fg.Flat(fg.NewMask().Line(x, 43, x - 3, 49).Intersect(stage), deck.Shadow);
        }

        // Picked once and passed to both flags, so the pair matches.
        Ramp cloth = r.Pick([Crimson, Indigo, Ochre]);
        Flag(fg, 8f, 44f, 18f, cloth);
        Flag(fg, 71f, 44f, 18f, cloth);
        if (tier >= 2)
        {
            fg.Round(fg.NewMask().Ellipse(62f, 38f, 4f, 4f), Crimson, 61f, 37f, 4f, 4f);
            fg.Flat(fg.NewMask().Ellipse(62f, 38f, 2f, 2f), Linen.Base);
            // The legs start at row 42, where the circle (centre 38, radius 4) ends.
            fg.Bevel(fg.NewMask().Rect(60, 42, 1, 3).Rect(64, 42, 1, 3), DarkWood);
        }

        // The rack's posts cover rows 30 to 41 and so end right above the stage's back edge at 42.
        var rack = fg.NewMask().Rect(18, 30, 1, 12).Rect(28, 30, 1, 12).Rect(18, 32, 11, 1);
        fg.Flat(rack, DarkWood.Base);
        fg.Flat(fg.NewMask().Line(21, 28, 21, 41).Line(24, 27, 24, 41), Steel.Light);
        fg.Set(21, 28, Crimson.Light);
        fg.Set(24, 27, Crimson.Light);
    }

    private static void TownGate(Canvas fg, ArtRandom r)
    {
        Scenery.House(fg, 14f, 34f, 14f, 6f, Wall, Roof, true);
        Scenery.House(fg, 66f, 33f, 14f, 6f, Wall, r.Pick([Roof, Crimson.Shift(0f, 0.8f)]), true);
        Scenery.Wall(fg, 2, 78, 50, 12, Stone);
        fg.Bevel(fg.NewMask().Rect(30, 30, 20, 20), Stone.Shift(0f, 1.05f));
        // The opening is a rectangle with an ellipse centred on its top edge, which rounds the
        // arch; both go into one mask and one fill.
        fg.Flat(fg.NewMask().Rect(35, 40, 10, 10).Ellipse(40f, 40f, 5f, 4f), Hair.Deep);
        Scenery.House(fg, 40f, 30f, 20f, 4f, Crimson, Roof, true);
        // Drawn last, because the gatehouse would otherwise cover the plaque.
        fg.Bevel(fg.NewMask().Rect(36, 31, 8, 3), Gold);
    }

    private static void CityGate(Canvas fg, ArtRandom r)
    {
        Scenery.Wall(fg, 1, 79, 52, 16, Stone.Shift(0f, 1.05f));
        fg.Bevel(fg.NewMask().Rect(26, 26, 28, 26), Stone);
        // The same arch as in TownGate, but 14 pixels wide instead of 10, and down to row 51 like
        // the block around it.
        fg.Flat(fg.NewMask().Rect(33, 38, 14, 14).Ellipse(40f, 38f, 7f, 6f), Hair.Deep);
        // The tower's ground row equals the block's top row, 26, so its lowest wall (rows 20 to
        // 25) sits on the block without a gap.
        Tower(fg, 40f, 26f, 30f, 2, Crimson, r.Pick([Roof, Jade.Shift(0f, 0.7f)]));
        Flag(fg, 10f, 36f, 10f, Crimson);
        Flag(fg, 66f, 36f, 10f, Crimson);
    }

    private static void Street(Canvas fg, ArtRandom r)
    {
        for (int k = 0; k < 4; k++)
        {
            float x = 10f + (k * 20f);
            Ramp roof = r.Pick([Roof, Crimson.Shift(0f, 0.8f), Jade.Shift(0f, 0.7f)]);
            // k % 2 * 2 lifts every second house by 2 pixels, giving 48, 46, 48, 46. The sign and
            // its gold line below use the same term, so all three must change together.
            Scenery.House(fg, x, 48f - (k % 2 * 2), 18f, 12f, Wall, roof, true);
            fg.Bevel(fg.NewMask().Rect((int)x - 4, 36 - (k % 2 * 2), 8, 3), DarkWood);
            fg.Flat(fg.NewMask().Rect((int)x - 2, 37 - (k % 2 * 2), 4, 1), Gold.Light);
            Lantern(fg, x - 7f, 40f);
            Lantern(fg, x + 7f, 40f);
        }
    }

    private static void Road(Canvas bg, Canvas fg, ArtRandom r)
    {
        // One bend moves the middle corners of both polygons, which keeps the light strip inside
        // the road: at bend 16 the road covers 56 to 68 on row 44 and the strip 60 to 63 on row
        // 45. The ends stay fixed.
        float bend = r.Range(-16f, 16f);
        bg.Flat(bg.NewMask().Polygon(38f, Horizon, 42f, Horizon, 52f + bend, 44f, 62f, Height, 30f, Height, 40f + bend, 44f), Earth.Base);
        bg.Flat(bg.NewMask().Polygon(39.5f, Horizon + 2, 40.5f, Horizon + 2, 47f + bend, 45f, 50f, Height, 42f, Height, 44f + bend, 45f), Earth.Light);
        Trees(fg, r, r.Next(2, 5), Horizon + 1, Horizon + 10, false);
        fg.Bevel(fg.NewMask().Rect(20, 38, 2, 12), Wood);
        fg.Bevel(fg.NewMask().Polygon(12f, 38f, 26f, 38f, 28f, 40f, 26f, 42f, 12f, 42f), Wood.Shift(0f, 1.1f));
        Scenery.Rock(fg, 64f, 52f, 3f, Stone);
    }

    private static void Forest(Canvas fg, ArtRandom r)
    {
        var peak = fg.NewMask().Polygon(30f, Horizon + 2, 50f, 8f + r.Range(0f, 6f), 72f, Horizon + 2);
        fg.Bevel(peak, Stone.Shift(0f, 0.95f));
        // The snow has a fixed shape from row 8 to 15, while the summit varies from 8 to 14.
        // Clipping to the peak leaves a full cap on a high summit and a mere tip on a low one.
        fg.Flat(fg.NewMask().Polygon(45f, 15f, 50f, 8f, 55f, 15f).Intersect(peak), Snow.Base);
        Trees(fg, r, r.Next(6, 10), Horizon + 2, Height - 2, true);
    }

    private static void Marsh(Canvas bg, Canvas fg, ArtRandom r)
    {
        for (int k = 0; k < 3; k++)
        {
            // Pools go on bg, so they have no outline and the trees and reeds stand over them.
            var pool = bg.NewMask().Ellipse(r.Range(10f, 70f), r.Range(40f, 52f), r.Range(8f, 16f), r.Range(2.5f, 4f));
            bg.Flat(pool, Water.Shift(20f, 0.7f, 0.7f).Base);
        }

        Scenery.DeadTree(fg, r.Range(10f, 30f), 46f, 18f);
        Scenery.DeadTree(fg, r.Range(50f, 70f), 42f, 13f);
        for (int k = 0; k < 5; k++)
        {
            Scenery.Reeds(fg, r.Range(6f, 74f), r.Range(44f, 54f), 5, r);
        }
    }

    private static void Fairyland(Canvas bg, Canvas fg, ArtRandom r)
    {
        for (int k = 0; k < 3; k++)
        {
            // Islands are 28 apart and move at most 4 each way, so centres stay at least 20 apart,
            // more than the 18 pixel width of one island.
            float x = 12f + (k * 28f) + r.Range(-4f, 4f), y = 14f + r.Range(0f, 10f);
            var isle = fg.NewMask().Polygon(x - 9f, y, x + 9f, y, x + 3f, y + 8f, x, y + 11f, x - 4f, y + 7f);
            fg.Bevel(isle, Stone.Shift(230f, 1.05f, 0.6f));
            fg.Flat(fg.NewMask().Rect((int)x - 9, (int)y - 1, 18, 2), Grass.Light);
            Scenery.Pine(fg, x - 3f, y - 1f, 8f, Teal);
        }

        Scenery.Leafy(fg, 62f, 52f, 18f, Ramp.From(0xF0A0B8));
        foreach (var (x, y) in new[] { (20f, 44f), (36f, 50f), (48f, 42f) })
        {
            // Painted on bg, so these pale patches stay without an outline and pass beneath the
            // tree and islands.
            bg.Flat(bg.NewMask().Ellipse(x, y, 7f, 2f), White.Light.WithAlpha(200));
        }
    }

    private static void Graveyard(Canvas fg, ArtRandom r)
    {
        Scenery.DeadTree(fg, r.Range(56f, 70f), 44f, 20f);
        // Far graves come first. Sorting reads all ten coordinates from r before the loop, so the
        // Chance calls draw after them.
        var graves = Enumerable.Range(0, 5).Select(_ => (X: r.Range(6f, 74f), Y: r.Range(40f, 54f))).OrderBy(p => p.Y);
        foreach (var (x, y) in graves)
        {
            // Size follows depth: 4.5 at y 40, 8 at y 54.
            Scenery.Grave(fg, x, y, 4f + ((y - 38f) * 0.25f), r.Chance(0.7f));
        }
    }

    private static void Cave(Canvas fg, ArtRandom r)
    {
        var cliff = fg.NewMask().Polygon(4f, Height, 8f, 20f, 22f, 8f, 48f, 6f + r.Range(0f, 6f), 70f, 14f, 76f, Height);
        fg.Bevel(cliff, Stone.Shift(0f, 0.9f));
        // The ellipse reaches down to row 64, below the picture; clipping to the cliff keeps the
        // cave mouth within the rock.
        fg.Flat(fg.NewMask().Ellipse(40f, 50f, 13f, 14f).Intersect(cliff), Hair.Deep);
        fg.Flat(fg.NewMask().Line(20, 20, 26, 34).Line(56, 16, 60, 30), Stone.Deep);
        Scenery.Pine(fg, r.Range(6f, 16f), 54f, 14f, DarkGrass);
        Scenery.Leafy(fg, r.Range(64f, 74f), 54f, 12f, Moss);
        Scenery.Rock(fg, 30f, 54f, 3f, Stone);
    }

    private static void Hermitage(Canvas fg, ArtRandom r)
    {
        for (int k = 0; k < 7; k++)
        {
            int x = 4 + (k * 3) + r.Next(0, 2);
            // A length of 40 brings even the highest stalk, starting at row 16, down to the bottom
            // row 55.
            fg.Flat(fg.NewMask().Rect(x, 16 + r.Next(0, 8), 1, 40), Moss.Base);
            fg.Set(x + 1, 24 + r.Next(0, 10), Grass.Light);
        }

        Scenery.House(fg, 48f, 48f, 22f, 10f, Wood.Shift(0f, 1.2f), Sand, false);
        fg.Flat(fg.NewMask().Ellipse(66f, 51f, 5f, 1.5f), Water.Base);
        Scenery.Rock(fg, 70f, 52f, 3f, Stone);
    }

    private static void Cliff(Canvas bg, Canvas fg, ArtRandom r)
    {
        // Covers exactly the ground area that Paint has filled, so the grass is replaced by pale
        // haze below the cliffs.
        bg.Flat(bg.NewMask().Rect(0, Horizon, Width, Height - Horizon), Rgba.Hex(0xD8E4EC).Mix(Stone.Base, 0.3f));
        var rock = fg.NewMask().Polygon(44f, Height, 46f, 28f, 52f, 16f, 80f, 14f, 80f, Height);
        fg.Bevel(rock, Stone.Shift(0f, 0.85f));
        fg.Flat(fg.NewMask().Line(52, 20, 56, 50).Line(62, 18, 64, 52).Line(72, 16, 74, 54), Stone.Deep);
        Scenery.Pine(fg, 52f, 17f, 12f, DarkGrass);
        fg.Bevel(fg.NewMask().Polygon(0f, 24f + r.Range(0f, 6f), 18f, 30f, 12f, Height, 0f, Height), Stone.Shift(0f, 0.7f));
    }

    private static void Pool(Canvas bg, Canvas fg, ArtRandom r)
    {
        var cliff = fg.NewMask().Polygon(20f, Horizon + 6, 26f, 6f, 54f, 6f, 60f, Horizon + 6);
        fg.Bevel(cliff, Stone.Shift(0f, 0.9f));
        // The fall runs from the cliff top at row 6 through row 39, the cliff's last row, and
        // meets the pool, whose ellipse begins at 39.
        fg.Flat(fg.NewMask().Rect(35, 6, 10, Horizon), Water.Light);
        fg.Flat(fg.NewMask().Rect(38, 6, 2, Horizon).Rect(42, 10, 1, Horizon - 6), White.Light);
        var pool = bg.NewMask().Ellipse(40f, 47f, 30f, 8f);
        bg.Flat(pool, Water.Base);
        bg.Flat(bg.NewMask().Ellipse(40f, 47f, 20f, 4f), Water.Shift(0f, 0.7f).Base);
        Scenery.Rock(fg, 14f, 50f, 5f, Stone);
        Scenery.Rock(fg, 68f, 52f, 4f, Stone);
        Scenery.Pine(fg, 22f, 40f, 12f, r.Pick([DarkGrass, Teal]));
    }

    private static void GreatTomb(Canvas fg, ArtRandom r)
    {
        // The mound of Graveyard at size 22 instead of 4.5 to 8. The slab and its carving overlap
        // it, so they must follow.
        Scenery.Grave(fg, 40f, 44f, 22f, false);
        fg.Bevel(fg.NewMask().Rect(35, 34, 10, 14), Stone);
        fg.Flat(fg.NewMask().Line(40, 36, 40, 45).Line(38, 39, 42, 39), Stone.Deep);
        // A stone memorial gate: two pillars, two beams and a small tiled roof with turned-up eaves.
        var arch = fg.NewMask().Rect(8, 30, 3, 22).Rect(22, 30, 3, 22).Rect(6, 29, 21, 3).Rect(8, 35, 17, 2);
        fg.Bevel(arch, Stone.Shift(0f, 1.05f));
        fg.Bevel(fg.NewMask().Polygon(3f, 29f, 5f, 25f, 16.5f, 22f, 28f, 25f, 30f, 29f, 27f, 28f, 6f, 28f), Roof);
        fg.Flat(fg.NewMask().Rect(14, 30, 5, 1), Gold.Base);
        Scenery.DeadTree(fg, 68f, 50f, 16f + r.Range(0f, 4f));
    }

    private static void GangHall(Canvas fg, ArtRandom r)
    {
        Ramp cloth = r.Pick([Charcoal, Crimson, Indigo]);
        Scenery.House(fg, 40f, 46f, 34f, 14f, Wall.Shift(0f, 0.9f), Roof, true);
        fg.Bevel(fg.NewMask().Rect(34, 36, 12, 4), DarkWood);
        fg.Flat(fg.NewMask().Rect(37, 37, 6, 1), Gold.Light);
        fg.Bevel(fg.NewMask().Rect(10, 18, 1, 34), DarkWood);
        // The cloth starts at x 11, right beside the pole in column 10.
        var banner = fg.NewMask().Polygon(11f, 18f, 22f, 19f, 20f, 23f, 22f, 27f, 11f, 27f);
        fg.Bevel(banner, cloth);
        fg.Flat(fg.NewMask().Rect(14, 21, 4, 3), Linen.Light);
        var fence = fg.NewMask();
        for (int x = 60; x < 78; x += 3)
        {
            fence.Rect(x, 46, 2, 7);
        }

        fg.Bevel(fence, Wood);
    }

    private static void Temple(Canvas fg, ArtRandom r)
    {
        var hill = fg.NewMask().Polygon(10f, Height, 30f, 26f, 50f, 26f, 70f, Height);
        fg.Bevel(hill, DarkGrass);
        var stairs = fg.NewMask().Polygon(36f, 28f, 44f, 28f, 48f, Height, 32f, Height);
        fg.Bevel(stairs, Stone.Shift(0f, 1.1f));
        // Each step line spans the picture and is clipped to the stairs, so it widens with them,
        // from about 8 pixels at row 30 to nearly 16 at row 54.
        for (int y = 30; y < Height; y += 3)
        {
            fg.Flat(fg.NewMask().Rect(0, y, Width, 1).Intersect(stairs), Stone.Shadow);
        }

        // Stands on the hill's flat top at row 26. Three tiers just fit: the third has its ground
        // row at 10 and its roof top at 2, so a fourth would leave the picture.
        Tower(fg, 40f, 26f, 26f, 3, Crimson, r.Pick([Gold.Shift(0f, 0.8f), Roof, Jade.Shift(0f, 0.7f)]));
        Scenery.Pine(fg, 20f, 48f, 16f, DarkGrass);
        Scenery.Pine(fg, 62f, 50f, 14f, Moss);
    }
}
