/*
 * Paints the wearable gear icons, from robe to amulet, on a grid 32 pixels wide. Each method picks
 * its materials from the random source, lays down the large shape first and then paints trim and
 * ornaments over it, so the order of calls decides what stays visible. Details that could spill
 * past the shape are intersected with its mask. None of these methods calls Outline, which has to
 * wait until the last shape is down.
 */
using static Wanderer.Game.Art.Palette;

namespace Wanderer.Game.Art;

internal static partial class ItemPainter
{
    /// <summary>
    /// Torso and both sleeves form one mask, shaded as a single spread garment; the trim, collar,
    /// fold and sash follow on top.
    /// </summary>
    private static void Robe(Canvas c, ArtRandom r)
    {
        Ramp cloth = r.Pick(Cloths);
        Ramp trim = r.Pick([Gold, Linen, Charcoal, Crimson, Indigo]);
        Ramp sash = r.Pick(Cloths);
        var body = c.NewMask().Polygon(10f, 6f, 22f, 6f, 26f, 29f, 6f, 29f)
            .Polygon(10f, 6f, 2f, 12f, 3.5f, 19f, 9f, 16f)
            .Polygon(22f, 6f, 30f, 12f, 28.5f, 19f, 23f, 16f);
        c.Bevel(body, cloth);
        var cuffs = c.NewMask().Polygon(2f, 12f, 4.5f, 10.8f, 6f, 17.8f, 3.5f, 19f)
            .Polygon(30f, 12f, 27.5f, 10.8f, 26f, 17.8f, 28.5f, 19f);
        // Clipping to the robe keeps the cuff corners from sticking out beyond the sleeve ends.
        c.Bevel(cuffs.Intersect(body), trim);
        var hem = c.NewMask().Rect(0, 27, 32, 2).Intersect(body);
        c.Flat(hem, trim.Base);
        c.Flat(c.NewMask().Polygon(12.5f, 6f, 19.5f, 6f, 16f, 13f), Linen.Light);
        // As on the worn robe, one lapel runs lower than the other, to row 14 against row 11, to
        // suggest a wrapped front.
        c.Flat(c.NewMask().Line(12, 6, 16, 14).Line(13, 6, 17, 14).Line(19, 6, 17, 11), trim.Base);
        c.Flat(c.NewMask().Line(17, 14, 14, 28), cloth.Deep);
        // The sash goes over the fold line, which would otherwise run across it.
        var band = c.NewMask().Rect(7, 15, 18, 3).Intersect(body);
        c.Bevel(band, sash);
        c.Flat(c.NewMask().Line(18, 17, 19, 22).Line(19, 17, 21, 21), sash.Shadow);
    }

    /// <summary>
    /// Covers a plate body with rows of scales, then sets cord, collar, shoulder pads and the chest
    /// mirror above them.
    /// </summary>
    private static void Armour(Canvas c, ArtRandom r)
    {
        Ramp plate = r.Pick([Steel, DarkSteel, Bronze, Leather, Gold]);
        Ramp cord = r.Pick([Crimson, Indigo, Ochre, Teal]);
        var body = c.NewMask().Polygon(7f, 7f, 25f, 7f, 28f, 13f, 24f, 15f, 24f, 28f, 8f, 28f, 8f, 15f, 4f, 13f);
        c.Bevel(body, plate);
        for (int y = 11; y <= 26; y += 3)
        {
            c.Flat(c.NewMask().Rect(0, y, 32, 1).Intersect(body), plate.Shadow);
            // Shifts every other row by half the 4-pixel step: y = 11 starts at x = 8, y = 14 at x
            // = 6. The scales therefore overlap like bricks.
            for (int x = 6 + (y % 2 * 2); x < 27; x += 4)
            {
                // Set checks only the canvas bounds, so the mask has to be tested here to keep
                // scale marks off the empty background.
                if (body[x, y + 1])
                {
                    c.Set(x, y + 1, plate.Shadow);
                }

                if (body[x + 1, y - 1])
                {
                    c.Set(x + 1, y - 1, plate.Light);
                }
            }
        }

        // Comes after the scales because it replaces the dark line at row 20 and the marks under
        // it.
        c.Flat(c.NewMask().Rect(8, 20, 16, 2).Intersect(body), cord.Base);
        c.Flat(c.NewMask().Polygon(12f, 7f, 20f, 7f, 16f, 11f), plate.Deep);
        var pads = c.NewMask().Ellipse(7f, 11f, 3.6f, 3f).Ellipse(25f, 11f, 3.6f, 3f);
        c.Bevel(pads, plate.Shift(0f, 1.08f));
        var mirror = c.NewMask().Ellipse(16f, 15.5f, 3.2f, 3.2f);
        c.Round(mirror, r.Pick([Silver, Gold, Jade]), 16f, 15.5f, 3.2f, 3.2f);
    }

    /// <summary>
    /// Builds the helmet from a half dome, a guard with a face opening, a brim over their joint,
    /// and a plume.
    /// </summary>
    private static void Helmet(Canvas c, ArtRandom r)
    {
        Ramp metal = r.Pick([Steel, DarkSteel, Bronze, Gold, Silver]);
        Ramp plume = r.Pick([Crimson, Crimson, Indigo, Ochre, Linen]);
        // Only rows 0 to 16 of the ellipse are kept, but Round still gets the full ellipse, so the
        // half dome is shaded as part of a ball.
        var dome = c.NewMask().Ellipse(16f, 17f, 9.5f, 10f).Intersect(c.NewMask().Rect(0, 0, 32, 17));
        c.Round(dome, metal, 16f, 17f, 9.5f, 10f);
        var guard = c.NewMask().Polygon(6.5f, 17f, 25.5f, 17f, 27.5f, 27f, 21f, 27f, 20f, 21f, 12f, 21f, 11f, 27f, 4.5f, 27f);
        c.Bevel(guard, r.Chance(0.5f) ? metal.Shift(0f, 0.85f) : Leather);
        for (int y = 20; y <= 26; y += 2)
        {
            c.Flat(c.NewMask().Rect(0, y, 32, 1).Intersect(guard), metal.Deep);
        }

        // Rows 16 and 17 hide the seam where the dome ends and the guard begins; the studs then
        // sit on this brim.
        c.Bevel(c.NewMask().Rect(5, 16, 22, 2), metal.Shift(0f, 1.1f));
        for (int x = 8; x <= 24; x += 4)
        {
            c.Set(x, 16, Gold.Light);
        }

        c.Flat(c.NewMask().Line(16, 8, 16, 15), metal.Light);
        c.Bevel(c.NewMask().Rect(15, 3, 2, 5), Gold);
        var tuft = c.NewMask().Ellipse(16f, 3.5f, 2.6f, 2.4f).Ellipse(18.5f, 5.5f, 1.8f, 2.8f);
        // The tuft is drawn over the spike's top, leaving only its lower rows in sight.
        c.Bevel(tuft, plume);
    }

    /// <summary>
    /// The strap dips 2 pixels toward the middle, and its light and dark lines follow that bend on
    /// both halves.
    /// </summary>
    private static void Belt(Canvas c, ArtRandom r)
    {
        Ramp strap = r.Pick([Leather, DarkWood, Crimson, Indigo, Charcoal, Ochre]);
        Ramp metal = r.Pick([Gold, Bronze, Silver, Jade]);
        var band = c.NewMask().Polygon(2f, 12f, 16f, 14f, 30f, 12f, 30f, 18f, 16f, 20f, 2f, 18f);
        c.Bevel(band, strap);
        c.Flat(c.NewMask().Line(3, 13, 15, 15).Line(17, 15, 29, 13), strap.Light);
        c.Flat(c.NewMask().Line(3, 17, 15, 19).Line(17, 19, 29, 17), strap.Shadow);
        var buckle = c.NewMask().Rect(12, 12, 8, 9);
        c.Bevel(buckle, metal);
        // Filling the buckle's centre with the strap's deepest shade makes it read as an open
        // frame.
        c.Flat(c.NewMask().Rect(14, 14, 4, 5), strap.Deep);
        Ramp plaque = r.Pick([Jade, Gold, Silver, Crimson]);
        // The two centres lie 9.5 pixels either side of x = 16, which keeps the plaques
        // symmetrical.
        foreach (float x in new[] { 6.5f, 25.5f })
        {
            var p = c.NewMask().Ellipse(x, 15.5f, 2.2f, 2f);
            c.Round(p, plaque, x, 15.5f, 2.2f, 2f);
        }

        // The optional pendant starts at row 21, right below the buckle's last row, and shares the
        // plaques' material.
        if (r.Chance(0.6f))
        {
            Ramp cord = r.Pick(Cloths);
            c.Flat(c.NewMask().Line(16, 21, 16, 24), cord.Shadow);
            var pend = c.NewMask().Ellipse(16f, 26f, 2.2f, 2.2f);
            c.Round(pend, plaque, 16f, 26f, 2.2f, 2.2f);
            c.Bevel(c.NewMask().Rect(15, 28, 2, 3), cord);
        }
    }

    /// <summary>
    /// Shows a single boot from the side, toe to the right.
    /// </summary>
    private static void Boots(Canvas c, ArtRandom r)
    {
        Ramp hide = r.Pick([Leather, DarkWood, Charcoal, Indigo, Crimson]);
        Ramp trim = r.Pick([Linen, Gold, Bronze, Ochre]);
        var boot = c.NewMask().Polygon(11f, 4f, 21f, 4f, 21f, 18f, 28f, 21f, 29f, 26f, 7f, 26f, 9f, 18f);
        c.Bevel(boot, hide);
        // The cuff is one pixel wider than the shaft on each side, so it looks folded over.
        c.Bevel(c.NewMask().Rect(10, 3, 12, 3), trim);
        c.Flat(c.NewMask().Rect(6, 26, 24, 2), Charcoal.Deep);
        c.Flat(c.NewMask().Line(20, 19, 27, 22), hide.Light);
        c.Flat(c.NewMask().Line(12, 8, 12, 22), hide.Shadow);
        if (r.Chance(0.5f))
        {
            c.Flat(c.NewMask().Rect(11, 12, 10, 1).Rect(11, 15, 10, 1), trim.Shadow);
        }
    }

    /// <summary>
    /// Layers the ring from back to front: band, setting, stone, glint.
    /// </summary>
    private static void Ring(Canvas c, ArtRandom r)
    {
        Ramp metal = r.Pick([Gold, Silver, Bronze, Jade]);
        Ramp gem = r.Pick(Gems);
        // The hole sits half a pixel lower than the outer ellipse, so the band is about 3.9 pixels
        // thick under the stone and 2.9 at the bottom.
        var band = c.NewMask().Ellipse(16f, 19f, 10f, 9f).Subtract(c.NewMask().Ellipse(16f, 19.5f, 6.6f, 5.6f));
        c.Bevel(band, metal);
        c.Flat(c.NewMask().Polygon(11.5f, 12f, 20.5f, 12f, 18.5f, 8f, 13.5f, 8f), metal.Shadow);
        // Even the largest stone ends just above row 12, so the foot of the setting stays visible;
        // the glint at (14, 6) falls inside the smallest one too.
        float gr = r.Range(3.4f, 4.4f);
        var stone = c.NewMask().Ellipse(16f, 8f, gr, gr * 0.9f);
        c.Round(stone, gem, 16f, 8f, gr, gr * 0.9f);
        c.Set(14, 6, White.Light);
    }

    /// <summary>
    /// Hangs one of three pendants on a cord: 0 is a pierced disc, 1 a drop with an inset gem,
    /// anything else a coin with a square hole.
    /// </summary>
    private static void Amulet(Canvas c, ArtRandom r)
    {
        Ramp cord = r.Pick([Crimson, Ochre, Charcoal, Indigo]);
        Ramp stone = r.Pick([Jade, Jade, Gold, Silver, Ramp.From(0xE8E0D0)]);
        c.Flat(c.NewMask().Line(5, 2, 16, 12).Line(27, 2, 16, 12), cord.Base);
        int form = r.Next(0, 3);
        if (form == 0)
        {
            var disc = c.NewMask().Ellipse(16f, 19f, 7f, 7f).Subtract(c.NewMask().Ellipse(16f, 19f, 2.4f, 2.4f));
            c.Round(disc, stone, 16f, 19f, 7f, 7f);
            c.Flat(c.NewMask().Ellipse(16f, 19f, 5f, 5f).Subtract(c.NewMask().Ellipse(16f, 19f, 4.2f, 4.2f)), stone.Shadow);
        }
        else if (form == 1)
        {
            var drop = c.NewMask().Polygon(16f, 11f, 21f, 18f, 11f, 18f).Ellipse(16f, 20f, 5.5f, 5f);
            // Centre 18 and radius 7 span rows 11 to 25, the whole drop, so triangle and ellipse
            // are shaded as one stone.
            c.Round(drop, stone, 16f, 18f, 5.5f, 7f);
            var inner = c.NewMask().Ellipse(16f, 20f, 2f, 2f);
            c.Round(inner, r.Pick(Gems), 16f, 20f, 2f, 2f);
        }
        else
        {
            var coin = c.NewMask().Ellipse(16f, 19f, 7f, 7f).Subtract(c.NewMask().Rect(14, 17, 4, 4));
            c.Round(coin, stone, 16f, 19f, 7f, 7f);
            c.Flat(c.NewMask().Rect(10, 18, 2, 2).Rect(20, 18, 2, 2).Rect(15, 13, 2, 2).Rect(15, 23, 2, 2), stone.Deep);
        }

        // The bead covers the point where the cords meet the pendant, so it must be painted after
        // both.
        c.Bevel(c.NewMask().Rect(15, 11, 2, 2), Gold);
        c.Bevel(c.NewMask().Polygon(15f, 26f, 17f, 26f, 18f, 31f, 14f, 31f), cord);
    }
}
