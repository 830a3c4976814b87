/*
 * Draws food, drink, pills, herbs, ores, hides, books, scrolls and charms as layers of masks
 * filled with colour ramps. Paint runs one template per picture and hands it the canvas and a
 * random source, from which the template picks its form and materials. Shapes go down from back to
 * front, because a later fill covers an earlier one. The templates share no changing state, but
 * the order in which they draw from the random source shapes the result: a new draw placed before
 * others changes what those receive. None of them outlines its work, as Paint does that once at
 * the end.
 */
using static Wanderer.Game.Art.Palette;

namespace Wanderer.Game.Art;

internal static partial class ItemPainter
{
    /// <summary>
    /// These ramps are built once from a single colour each, and the templates then read their
    /// tones, such as Light, Base, Shadow and Deep, so changing one value here recolours each shape
    /// that uses it.
    /// </summary>
    private static readonly Ramp Clay = Ramp.From(0x8C4C3C);
    private static readonly Ramp Celadon = Ramp.From(0x8CC0A0);
    private static readonly Ramp Talisman = Ramp.From(0xE8C850);
    private static readonly Ramp Meat = Ramp.From(0xB05C3C);
    private static readonly Ramp Bun = Ramp.From(0xF0E6D0);
    private static readonly Ramp Flatbread = Ramp.From(0xD8A860);
    private static readonly Ramp Pastry = Ramp.From(0xE8B8B0);
    private static readonly Ramp Noodle = Ramp.From(0xE8C878);

    // Food pictures come in bands of 30 per template: breads and buns, meat, fish, soups, pastries,
    // then feasts of meat or fish. The form follows the band so a picture matches its name.
    private static void Dish(Canvas c, int variant, ArtRandom r)
    {
        // Integer division gives the band: variant 45 is 45 / 30 = 1, meat, and variant 130 is
        // band 4, which shares form 0 with the breads and differs in its dough. Band 5 and above
        // have no form of their own and take one from the random source.
        int form = (variant / 30) switch
        {
            0 or 4 => 0,
            1 => 1,
            2 => 2,
            3 => 3,
            _ => r.Next(1, 3),
        };
        // Soup is served in a bowl, so this branch returns before the plate and the steam that the
        // other forms share.
        if (form == 3)
        {
            var bowl = c.NewMask().Ellipse(16f, 17f, 12f, 4f).Polygon(4f, 17f, 28f, 17f, 22f, 27f, 10f, 27f);
            c.Bevel(bowl, r.Pick([Porcelain, Celadon, Clay]));
            // The stripe is drawn across the full width and cut to the bowl, so it follows the
            // sloping sides without its own end points.
            c.Flat(c.NewMask().Rect(0, 20, 32, 1).Intersect(bowl), Indigo.Base);
            var soup = c.NewMask().Ellipse(16f, 17f, 10.5f, 3f);
            c.Flat(soup, Noodle.Base);
            // Six strands start at x = 8, 11, 14, 17, 20 and 23. Clipping to the soup ellipse
            // keeps them off the rim.
            for (int x = 8; x < 25; x += 3)
            {
                c.Flat(c.NewMask().Line(x, 15, x + 2, 19).Intersect(soup), Noodle.Light);
            }

            c.Flat(c.NewMask().Line(18, 4, 24, 18).Line(21, 4, 25, 18), DarkWood.Base);
            c.Set(13, 16, DarkGrass.Base);
            c.Set(12, 17, DarkGrass.Light);
            return;
        }

        // Porcelain is listed twice to weight the pick toward it; the same device appears in other
        // picks below.
        Ramp plate = r.Pick([Porcelain, Celadon, Porcelain]);
        var p = c.NewMask().Ellipse(16f, 22f, 14f, 6f);
        c.Bevel(p, plate);
        // Taking the smaller ellipse out of the larger leaves a painted rim, 1.5 wide at the sides
        // and 1 at the top and bottom.
        c.Flat(c.NewMask().Ellipse(16f, 22f, 14f, 6f).Subtract(c.NewMask().Ellipse(16f, 22f, 12.5f, 5f)), Indigo.Light);
        if (form == 0)
        {
            // Steamed buns, griddle breads or sweet pastries, two to four on the plate.
            Ramp dough = variant / 30 == 4 ? r.Pick([Pastry, Bun, Flatbread]) : r.Pick([Bun, Bun, Flatbread]);
            (float X, float Y)[] lie = r.Next(0, 3) switch
            {
                0 => [(11f, 18f), (21f, 18f)],
                1 => [(10f, 19f), (22f, 19f), (16f, 15f)],
                _ => [(9f, 20f), (16f, 21f), (23f, 20f), (16f, 15f)],
            };
            // Four buns lie 7 apart in the front row. A radius of 4.5 would make them overlap by
            // 2, while 3.8 leaves an overlap of 0.6.
            float rx = lie.Length == 4 ? 3.8f : 4.5f;
            foreach (var (x, y) in lie)
            {
                var b = c.NewMask().Ellipse(x, y, rx, rx - 0.7f);
                c.Round(b, dough, x, y, rx, rx - 0.7f);
                // Two dark pixels make the fold at the crown. For a bun at (16, 15) they are (16,
                // 12) and (15, 13), which still fall inside the smaller bun, whose top is at 11.9.
                c.Set((int)x, (int)y - 3, dough.Shadow);
                c.Set((int)x - 1, (int)y - 2, dough.Shadow);
            }
        }
        else if (form == 1)
        {
            var m = c.NewMask().Ellipse(16f, 18f, 8f, 5f);
            c.Round(m, r.Pick([Meat, Ochre, Crimson]), 16f, 18f, 8f, 5f);
            c.Flat(c.NewMask().Line(10, 17, 21, 16), Meat.Light);
            c.Flat(c.NewMask().Ellipse(24f, 21f, 2.5f, 1.6f).Ellipse(8f, 21f, 2.5f, 1.6f), DarkGrass.Base);
        }
        else
        {
            Ramp fish = r.Pick([Ochre, Steel, Crimson]);
            // The body reaches x = 23 and the tail starts at 21, so the two join in one mask and
            // are bevelled as a single shape with no seam.
            var f = c.NewMask().Ellipse(14f, 19f, 9f, 4f).Polygon(21f, 19f, 28f, 14f, 27f, 24f);
            c.Bevel(f, fish);
            c.Set(8, 18, Charcoal.Deep);
            c.Flat(c.NewMask().Line(11, 17, 13, 21).Line(15, 16, 17, 21), fish.Shadow);
        }

        // Steam rises from each plated form and is translucent, with alpha 170 out of 255.
        var steam = c.NewMask().Line(10, 5, 11, 9).Line(11, 9, 10, 11).Line(20, 3, 21, 7).Line(21, 7, 20, 10);
        c.Flat(steam, White.Base.WithAlpha(170));
    }

    private static void Wine(Canvas c, ArtRandom r)
    {
        int form = r.Next(0, 3);
        // The cloth is picked before the branches because each vessel uses it: as the jar's lid,
        // the gourd's waistband and cord, or the flask's cap.
        Ramp cloth = r.Pick([Crimson, Indigo, Ochre]);
        if (form == 0)
        {
            Ramp jar = r.Pick([Clay, Earth, DarkWood, Ochre]);
            var body = c.NewMask().Ellipse(16f, 20f, 11f, 9.5f).Rect(11, 7, 10, 6);
            // The shading ellipse is centred at y = 18 with radius 11, so it runs from 7 to 29 and
            // lights neck and belly as one body. Using the belly's own centre would leave the neck
            // outside it.
            c.Round(body, jar, 16f, 18f, 11f, 11f);
            var lid = c.NewMask().Ellipse(16f, 7f, 7f, 3f);
            c.Bevel(lid, cloth);
            c.Flat(c.NewMask().Rect(10, 9, 12, 1), Linen.Shadow);
            var label = c.NewMask().Polygon(16f, 14f, 21f, 19f, 16f, 24f, 11f, 19f);
            c.Flat(label, Crimson.Base);
            c.Flat(c.NewMask().Line(15, 17, 17, 17).Line(16, 17, 16, 21).Line(14, 19, 18, 19), Charcoal.Deep);
        }
        else if (form == 1)
        {
            Ramp gourd = r.Pick([Ochre, Sand, Ramp.From(0xC89A48)]);
            var g = c.NewMask().Ellipse(16f, 22f, 8.5f, 8f).Ellipse(16f, 11f, 5.5f, 5.5f);
            // Both bulbs share one shading ellipse, from y = 4 to 30, whose centre is moved 2 left
            // of the gourd's axis to put the lighting off centre.
            c.Round(g, gourd, 14f, 17f, 9f, 13f);
            // The band covers rows 15 and 16, where the bulbs meet, and is trimmed to the narrow
            // waist.
            c.Flat(c.NewMask().Rect(11, 15, 10, 2).Intersect(g), cloth.Base);
            c.Bevel(c.NewMask().Rect(14, 3, 4, 3), DarkWood);
            c.Flat(c.NewMask().Line(21, 16, 25, 22), cloth.Shadow);
        }
        else
        {
            Ramp flask = r.Pick([Porcelain, Celadon]);
            var f = c.NewMask().Polygon(13f, 4f, 19f, 4f, 19f, 10f, 25f, 16f, 25f, 28f, 7f, 28f, 7f, 16f, 13f, 10f);
            c.Bevel(f, flask);
            c.Flat(c.NewMask().Rect(7, 18, 18, 1).Rect(7, 25, 18, 1).Intersect(f), Indigo.Base);
            c.Flat(c.NewMask().Ellipse(16f, 21.5f, 3f, 2f), Indigo.Shadow);
            // The cap goes on last and covers the open top of the neck, which starts at y = 4.
            c.Bevel(c.NewMask().Rect(12, 2, 8, 3), cloth);
        }
    }

    private static void Tea(Canvas c, ArtRandom r)
    {
        Ramp ware = r.Pick([Clay, Celadon, Porcelain, DarkWood]);
        if (r.Chance(0.55f))
        {
            var body = c.NewMask().Ellipse(16f, 20f, 10f, 7.5f);
            var spout = c.NewMask().Polygon(7f, 19f, 2f, 11f, 4f, 10f, 9f, 16f);
            var handle = c.NewMask().Ellipse(26f, 19f, 4.5f, 5f).Subtract(c.NewMask().Ellipse(26f, 19f, 2.4f, 3f));
            // Spout and handle come before the body so that it hides their inner ends: the spout
            // runs in to x = 9 and the handle to 21.5, while the body spans 6 to 26.
            c.Bevel(spout, ware);
            c.Bevel(handle, ware);
            c.Round(body, ware, 16f, 20f, 10f, 7.5f);
            var lid = c.NewMask().Ellipse(16f, 13f, 5.5f, 2f);
            c.Bevel(lid, ware.Shift(0f, 1.08f));
            var knob = c.NewMask().Ellipse(16f, 10.5f, 1.6f, 1.6f);
            c.Round(knob, ware, 16f, 10.5f, 1.6f, 1.6f);
            // The painted ring is reserved for Porcelain pots. The test compares the picked ramp
            // itself, so ware must stay unshifted up to here; the lid shifts a separate ramp
            // instead.
            if (ware == Porcelain)
            {
                c.Flat(c.NewMask().Ellipse(16f, 21f, 4f, 2.5f).Subtract(c.NewMask().Ellipse(16f, 21f, 2.5f, 1.5f)), Indigo.Base);
            }
        }
        else
        {
            var saucer = c.NewMask().Ellipse(16f, 25f, 13f, 4f);
            c.Bevel(saucer, ware.Shift(0f, 0.9f));
            // The rim ellipse is joined to the tapering sides in one mask. The tea drawn over it
            // is 1.5 narrower at each side, which leaves the lip showing.
            var cup = c.NewMask().Polygon(6f, 12f, 26f, 12f, 22f, 25f, 10f, 25f).Ellipse(16f, 12f, 10f, 3f);
            c.Bevel(cup, ware);
            c.Flat(c.NewMask().Ellipse(16f, 12f, 8.5f, 2f), Ramp.From(0x9C8C40).Base);
            c.Flat(c.NewMask().Ellipse(14f, 11.5f, 2f, 0.8f), Ramp.From(0x9C8C40).Light);
            c.Flat(c.NewMask().Line(12, 3, 13, 7).Line(13, 7, 12, 9).Line(19, 2, 20, 6).Line(20, 6, 19, 9), White.Base.WithAlpha(170));
        }
    }

    private static void Pill(Canvas c, ArtRandom r)
    {
        // The gem ramp is picked first and used by each form: for the large pill, for the three
        // small ones, or for the mark on the vial's label.
        Ramp gem = r.Pick(Gems);
        int form = r.Next(0, 3);
        if (form == 0)
        {
            for (int y = 0; y < 32; y++)
            {
                for (int x = 0; x < 32; x++)
                {
                    // Adding 0.5 measures from the middle of the pixel, which keeps the glow
                    // symmetrical about (16, 17).
                    float dx = x + 0.5f - 16f, dy = y + 0.5f - 17f;
                    float d = MathF.Sqrt((dx * dx) + (dy * dy));
                    if (d > 8f && d < 12.5f)
                    {
                        // The glow fades outward: alpha is 120 just past radius 8, 72 at radius 10
                        // and about 13 near 12.5. It stays above zero, so the cast to byte can't
                        // wrap. Widening the ring past radius 13 would need a gentler slope.
                        c.Set(x, y, gem.Light.WithAlpha((byte)(120 - (int)((d - 8f) * 24f))));
                    }
                }
            }

            var ball = c.NewMask().Ellipse(16f, 17f, 7.5f, 7.5f);
            c.Round(ball, gem, 16f, 17f, 7.5f, 7.5f);
            c.Flat(c.NewMask().Ellipse(13f, 14f, 1.6f, 1.2f), White.Light);
            Sparkle(c, 26, 7, gem.Light);
            Sparkle(c, 5, 25, gem.Light);
        }
        else if (form == 1)
        {
            var dish = c.NewMask().Ellipse(16f, 24f, 13f, 5f);
            c.Bevel(dish, Porcelain);
            foreach (var (x, y) in new[] { (11f, 20f), (20f, 21f), (15.5f, 16f) })
            {
                var p = c.NewMask().Ellipse(x, y, 3.6f, 3.6f);
                c.Round(p, gem, x, y, 3.6f, 3.6f);
                // The cast drops the fraction, so the pill at (15.5, 16) gets its highlight at
                // (14, 14).
                c.Set((int)x - 1, (int)y - 2, White.Light);
            }
        }
        else
        {
            Ramp vial = r.Pick([Celadon, Porcelain, Jade]);
            var v = c.NewMask().Ellipse(16f, 21f, 8f, 8f).Rect(13, 7, 6, 8);
            c.Round(v, vial, 15f, 18f, 8f, 11f);
            c.Bevel(c.NewMask().Rect(12, 3, 8, 4), Crimson);
            var lab = c.NewMask().Rect(12, 18, 8, 7);
            c.Flat(lab, Paper.Base);
            c.Flat(c.NewMask().Line(16, 19, 16, 23).Line(14, 21, 18, 21), gem.Shadow);
        }
    }

    /// <summary>
    /// Sets a plus of five pixels, with the arms weaker than the centre. A centre needs a pixel of
    /// room on each side for the whole shape to fit the canvas.
    /// </summary>
    private static void Sparkle(Canvas c, int x, int y, Rgba col)
    {
        c.Set(x, y, col);
        c.Set(x - 1, y, col.WithAlpha(180));
        c.Set(x + 1, y, col.WithAlpha(180));
        c.Set(x, y - 1, col.WithAlpha(180));
        c.Set(x, y + 1, col.WithAlpha(180));
    }

    private static void Petfood(Canvas c, ArtRandom r)
    {
        int form = r.Next(0, 3);
        if (form == 0)
        {
            // The bone goes first, since the meat reaches about x = 21 and must cover the end that
            // starts at (17, 17).
            c.Bevel(c.NewMask().Bar(17f, 17f, 26f, 26f, 1.6f), Bone);
            c.Bevel(c.NewMask().Ellipse(26f, 28f, 2f, 2f).Ellipse(28f, 26f, 2f, 2f), Bone);
            var meat = c.NewMask().Ellipse(12f, 12f, 9f, 8f);
            c.Round(meat, r.Pick([Meat, Ochre, Crimson]), 12f, 12f, 9f, 8f);
            c.Flat(c.NewMask().Line(7, 9, 12, 6).Line(9, 14, 15, 10), Meat.Light);
        }
        else if (form == 1)
        {
            Ramp sack = r.Pick([Linen, Sand, Ochre]);
            var s = c.NewMask().Polygon(9f, 10f, 23f, 10f, 27f, 27f, 5f, 27f).Ellipse(16f, 9f, 5f, 3f);
            c.Bevel(s, sack);
            c.Flat(c.NewMask().Rect(10, 10, 12, 2), Crimson.Base);
            // Crumbs lie on rows 29 and 30, below the sack's bottom edge at 27. Each is a light
            // pixel with a darker one to its right.
            foreach (var (x, y) in new[] { (8, 29), (12, 30), (20, 29), (24, 30), (16, 29) })
            {
                c.Set(x, y, Ochre.Light);
                c.Set(x + 1, y, Ochre.Base);
            }

            c.Flat(c.NewMask().Line(12, 17, 20, 17).Line(16, 14, 16, 22), sack.Deep);
        }
        else
        {
            Ramp fish = r.Pick([Steel, Ochre, Teal]);
            var f = c.NewMask().Ellipse(14f, 16f, 10f, 5f).Polygon(22f, 16f, 30f, 9f, 29f, 23f);
            c.Bevel(f, fish);
            c.Set(7, 15, Charcoal.Deep);
            c.Flat(c.NewMask().Line(12, 13, 14, 19).Line(16, 12, 18, 19).Line(20, 13, 21, 18), fish.Shadow);
            c.Bevel(c.NewMask().Ellipse(16f, 26f, 11f, 3f), DarkGrass);
        }
    }

    private static void Herb(Canvas c, ArtRandom r)
    {
        int form = r.Next(0, 3);
        Ramp leaf = r.Pick([Grass, DarkGrass, Moss, Teal]);
        if (form == 0)
        {
            var root = c.NewMask().Ellipse(16f, 20f, 4f, 7f).Bar(15f, 24f, 10f, 30f, 1f).Bar(17f, 24f, 22f, 30f, 1f);
            c.Bevel(root, Ramp.From(0xE0C090));
            c.Flat(c.NewMask().Line(14, 18, 18, 18).Line(14, 21, 18, 21), Earth.Shadow);
            c.Flat(c.NewMask().Line(16, 13, 16, 6), leaf.Shadow);
            foreach (var (x, y, rx) in new[] { (11f, 7f, 4f), (21f, 7f, 4f), (16f, 4f, 3f) })
            {
                var l = c.NewMask().Ellipse(x, y, rx, 2.2f);
                c.Bevel(l, leaf);
            }

            c.Flat(c.NewMask().Ellipse(16f, 2.5f, 1.6f, 1.6f), Crimson.Light);
        }
        else if (form == 1)
        {
            Ramp cap = r.Pick([Crimson, Ochre, Plum, Ramp.From(0x9C5030)]);
            c.Bevel(c.NewMask().Rect(14, 16, 4, 12), Bone);
            // Cutting the ellipse at y = 17 leaves a dome with a flat underside. It is drawn after
            // the stem, so it covers the stem's top.
            var top = c.NewMask().Ellipse(16f, 16f, 13f, 9f).Intersect(c.NewMask().Rect(0, 0, 32, 17));
            c.Round(top, cap, 14f, 10f, 13f, 9f);
            // Each ring is an ellipse less a smaller one, and clipping to the cap keeps just its
            // upper arc.
            c.Flat(c.NewMask().Ellipse(16f, 16f, 9f, 6f).Subtract(c.NewMask().Ellipse(16f, 16f, 8f, 5f)).Intersect(top), cap.Light);
            c.Flat(c.NewMask().Ellipse(16f, 16f, 5f, 3f).Subtract(c.NewMask().Ellipse(16f, 16f, 4f, 2.2f)).Intersect(top), cap.Light);
            c.Bevel(c.NewMask().Ellipse(16f, 28f, 8f, 2.5f), Earth);
        }
        else
        {
            c.Flat(c.NewMask().Line(16, 30, 16, 6).Line(16, 20, 22, 14), leaf.Deep);
            // The third value is the side: 1 for a leaf to the left of the stem, -1 for one to the
            // right.
            foreach (var (x, y, s) in new[] { (11f, 24f, 1f), (21f, 21f, -1f), (11f, 16f, 1f), (22f, 13f, -1f), (14f, 9f, 1f) })
            {
                // The leaf starts on the stem at x = 16 and spreads outward. For (11, 24, 1) the
                // corners are (16, 25), (9, 22) and (7, 26); with -1 the offsets point right
                // instead.
                var l = c.NewMask().Polygon(16f, y + 1f, x - (2f * s), y - 2f, x - (4f * s), y + 2f);
                c.Bevel(l, leaf);
            }

            Ramp flower = r.Pick([Crimson, White, Gold, Plum]);
            var fl = c.NewMask().Ellipse(16f, 5f, 3.5f, 3f);
            c.Round(fl, flower, 16f, 5f, 3.5f, 3f);
            c.Set(16, 5, Gold.Light);
        }
    }

    private static void Ore(Canvas c, ArtRandom r)
    {
        Ramp rock = r.Pick([Stone, DarkSteel, Earth, Charcoal]);
        // Spreading Gems puts each gem in the list as its own candidate beside Silver and Gold.
        Ramp crystal = r.Pick([.. Gems, Silver, Gold]);
        var pts = new List<float>();
        float phase = r.Range(0f, 6.28f);
        // Nine corners are placed 40 degrees apart at uneven distances. The angle keeps growing,
        // so the outline can't cross itself. The 0.75 factor flattens the rock, which stays within
        // x = 4 to 28 and y = 10 to 28. Coordinates are stored as x, y pairs, as Polygon takes
        // them.
        for (int i = 0; i < 9; i++)
        {
            float a = phase + (i * MathF.PI * 2f / 9f);
            float rad = r.Range(8.5f, 12f);
            pts.Add(16f + (rad * MathF.Cos(a)));
            pts.Add(19f + (rad * 0.75f * MathF.Sin(a)));
        }

        c.Bevel(c.NewMask().Polygon([.. pts]), rock);
        int shards = r.Next(2, 5);
        for (int k = 0; k < shards; k++)
        {
            float bx = r.Range(9f, 23f), by = r.Range(15f, 21f);
            float h = r.Range(9f, 14f), lean = r.Range(-3f, 3f), w = r.Range(2f, 3.2f);
            // The shard narrows to shoulders 2 below the tip, and lean moves the top while the
            // base stays put. With bx = 16, by = 20, w = 2, h = 10 and no lean, the tip is (16,
            // 10) and the shoulders are (14.8, 12) and (17.2, 12).
            var s = c.NewMask().Polygon(bx - w, by, bx + w, by, bx + (w * 0.6f) + lean, by - h + 2f, bx + lean, by - h, bx - (w * 0.6f) + lean, by - h + 2f);
            c.Bevel(s, crystal);
        }

        c.Flat(c.NewMask().Line(10, 22, 14, 24).Line(18, 25, 22, 22), rock.Deep);
    }

    private static void Hide(Canvas c, ArtRandom r)
    {
        Ramp fur = r.Pick([Leather, Ochre, Stone, Charcoal, Sand, Ramp.From(0xD07830)]);
        // Torso, legs, head and tail form one mask, so the bevel follows the outer edge of the
        // whole skin. The markings below are clipped to the same mask.
        var pelt = c.NewMask().Ellipse(16f, 16f, 8.5f, 11f)
            .Polygon(10f, 8f, 2f, 4f, 4f, 10f, 10f, 12f).Polygon(22f, 8f, 30f, 4f, 28f, 10f, 22f, 12f)
            .Polygon(10f, 21f, 3f, 27f, 5f, 29f, 11f, 24f).Polygon(22f, 21f, 29f, 27f, 27f, 29f, 21f, 24f)
            .Ellipse(16f, 4f, 3.5f, 3f).Bar(16f, 26f, 17f, 31f, 1f);
        c.Bevel(pelt, fur);
        // 1 gives stripes and 2 gives spots; 0 leaves the fur plain.
        int marks = r.Next(0, 3);
        if (marks == 1)
        {
            for (int y = 8; y < 26; y += 4)
            {
                c.Flat(c.NewMask().Bar(10f, y, 22f, y + 1.5f, 0.7f).Intersect(pelt), fur.Deep);
            }
        }
        else if (marks == 2)
        {
            for (int k = 0; k < 6; k++)
            {
                c.Flat(c.NewMask().Ellipse(r.Range(10f, 22f), r.Range(8f, 24f), 1.3f, 1.1f).Intersect(pelt), fur.Deep);
            }
        }

        c.Flat(c.NewMask().Line(16, 7, 16, 25), fur.Shadow);
    }

    private static void Manual(Canvas c, ArtRandom r)
    {
        Ramp cover = r.Pick([Indigo, Crimson, Ochre, Teal, Charcoal, Plum]);
        // The pages are drawn first and set 2 down and 1 to the right beyond the cover, which
        // leaves one column at x = 25 and rows 27 and 28 in view.
        c.Flat(c.NewMask().Rect(8, 5, 18, 24), Paper.Light);
        c.Flat(c.NewMask().Rect(9, 27, 17, 1), Paper.Shadow);
        var book = c.NewMask().Rect(6, 3, 19, 24);
        c.Bevel(book, cover);
        c.Flat(c.NewMask().Rect(6, 3, 3, 24), cover.Shadow);
        for (int y = 5; y < 26; y += 4)
        {
            c.Set(7, y, Linen.Light);
            c.Set(6, y, Linen.Base);
        }

        var label = c.NewMask().Rect(17, 5, 5, 15);
        c.Flat(label, Paper.Base);
        // Strokes start at rows 7, 10, 13 and 16, each with a tail one row lower. A fifth would
        // put its tail on row 20, below the label, which ends at row 19.
        int strokes = r.Next(3, 5);
        for (int k = 0; k < strokes; k++)
        {
            int y = 7 + (k * 3);
            c.Flat(c.NewMask().Line(18, y, 20, y).Line(19, y, 19 + r.Next(-1, 2), y + 1), Charcoal.Deep);
        }

        c.Flat(c.NewMask().Rect(23, 3, 2, 2).Rect(23, 25, 2, 2), Gold.Base);
    }

    private static void Scroll(Canvas c, ArtRandom r)
    {
        Ramp rod = r.Pick([DarkWood, Wood, Jade, Crimson]);
        if (r.Chance(0.6f))
        {
            var paper = c.NewMask().Rect(7, 9, 18, 14);
            c.Bevel(paper, Paper);
            // Columns of writing stand at x = 21, 18, 15 and 12, which leaves the left margin free
            // for the red seal.
            for (int x = 21; x > 9; x -= 3)
            {
                int len = r.Next(4, 10);
                c.Flat(c.NewMask().Line(x, 11, x, 11 + len), Charcoal.Base);
            }

            c.Flat(c.NewMask().Rect(9, 18, 3, 3), Crimson.Base);
            // The rolls fill x = 3 to 6 and 25 to 28, meeting the sheet, which spans 7 to 24,
            // without a gap. Moving either means resizing the sheet.
            foreach (int x in new[] { 3, 25 })
            {
                var roll = c.NewMask().Rect(x, 7, 4, 18);
                c.Bevel(roll, Paper.Shift(0f, 0.92f));
                c.Bevel(c.NewMask().Rect(x + 1, 5, 2, 2).Rect(x + 1, 25, 2, 2), rod);
            }
        }
        else
        {
            var roll = c.NewMask().Bar(6f, 24f, 24f, 6f, 4f);
            c.Bevel(roll, Paper);
            c.Bevel(c.NewMask().Bar(3.5f, 26.5f, 6.5f, 23.5f, 4.5f).Bar(23.5f, 6.5f, 26.5f, 3.5f, 4.5f), rod);
            Ramp ribbon = r.Pick(Cloths);
            c.Bevel(c.NewMask().Bar(13f, 13f, 17f, 17f, 4.6f).Intersect(c.NewMask().Bar(12.5f, 17.5f, 17.5f, 12.5f, 1.5f)), ribbon);
            c.Flat(c.NewMask().Line(16, 17, 17, 22).Line(17, 17, 19, 21), ribbon.Base);
        }
    }

    /// <summary>
    /// Paints a paper strip or a hanging token. Paint also falls back to this template for a kind
    /// it doesn't recognise.
    /// </summary>
    private static void Charm(Canvas c, ArtRandom r)
    {
        if (r.Chance(0.65f))
        {
            var strip = c.NewMask().Rect(10, 4, 12, 25);
            c.Bevel(strip, r.Pick([Talisman, Talisman, Paper]));
            Ramp ink = r.Pick([Crimson, Crimson, Blood, Indigo]);
            c.Flat(c.NewMask().Rect(11, 5, 10, 1).Rect(11, 27, 10, 1), ink.Base);
            c.Flat(c.NewMask().Line(16, 7, 16, 25).Line(13, 9, 19, 9).Line(13, 13, 19, 16).Line(19, 13, 13, 16), ink.Base);
            var circle = c.NewMask().Ellipse(16f, 21f, 3.2f, 3.2f).Subtract(c.NewMask().Ellipse(16f, 21f, 2f, 2f));
            c.Flat(circle, ink.Base);
            c.Flat(c.NewMask().Line(16, 1, 16, 3), Charcoal.Base);
        }
        else
        {
            Ramp stone = r.Pick([Jade, Gold, Silver, Bronze]);
            var token = c.NewMask().Polygon(10f, 6f, 22f, 6f, 24f, 10f, 24f, 24f, 16f, 29f, 8f, 24f, 8f, 10f);
            c.Bevel(token, stone);
            // The smaller outline in the shadow tone makes the middle look sunken, and the sign is
            // then drawn over it in the light tone.
            c.Flat(c.NewMask().Polygon(12f, 10f, 20f, 10f, 20f, 22f, 16f, 25f, 12f, 22f), stone.Shadow);
            c.Flat(c.NewMask().Line(16, 12, 16, 22).Line(13, 15, 19, 15).Line(14, 19, 18, 19), stone.Light);
            c.Bevel(c.NewMask().Rect(15, 2, 2, 4), Crimson);
        }
    }
}
