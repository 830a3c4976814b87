/*
 * Turns an item key into an icon: Paint runs the template for the key's kind and then outlines the
 * canvas. The weapon templates set an origin where the parts meet, such as the guard or the base
 * of the spearhead, and At converts distances along and across the diagonal into canvas points.
 * They draw the long parts first and the fittings after, so guards and collars hide the joints.
 * Nothing is kept between calls: a picture comes from the key, the canvas and the draws made from
 * the random source.
 */
using static Wanderer.Game.Art.Palette;

namespace Wanderer.Game.Art;

/// <summary>
/// Item icons on a 32 × 32 grid. Each kind has one template; the variant picks its materials,
/// colours and a few shape choices, so the variants of a kind read as one family of things.
/// </summary>
internal static partial class ItemPainter
{
    /// <summary>
    /// Each name except "charm" has its own case in Paint, and "charm" is reached through the
    /// default. A name added here without a case would be painted as a charm and raise no error.
    /// </summary>
    public static readonly string[] Kinds =
    [
        "sword", "sabre", "spear", "staff", "bow", "robe", "armour", "helmet", "belt", "boots", "ring", "amulet",
        "dish", "wine", "tea", "pill", "petfood", "herb", "ore", "hide", "manual", "scroll", "charm",
    ];

    // The diagonal that long items lie along: from the lower left toward the upper right.
    private const float D = 0.70710677f;

    /// <summary>
    /// Dish is the one template given the variant number, because its form depends on the band; the
    /// others work from the random source. Outline comes last so that it sees the finished shape.
    /// </summary>
    public static void Paint(Canvas c, PictureKey key, ArtRandom r)
    {
        switch (key.Kind)
        {
            case "sword": Sword(c, r); break;
            case "sabre": Sabre(c, r); break;
            case "spear": Spear(c, r); break;
            case "staff": Staff(c, r); break;
            case "bow": Bow(c, r); break;
            case "robe": Robe(c, r); break;
            case "armour": Armour(c, r); break;
            case "helmet": Helmet(c, r); break;
            case "belt": Belt(c, r); break;
            case "boots": Boots(c, r); break;
            case "ring": Ring(c, r); break;
            case "amulet": Amulet(c, r); break;
            case "dish": Dish(c, key.Variant, r); break;
            case "wine": Wine(c, r); break;
            case "tea": Tea(c, r); break;
            case "pill": Pill(c, r); break;
            case "petfood": Petfood(c, r); break;
            case "herb": Herb(c, r); break;
            case "ore": Ore(c, r); break;
            case "hide": Hide(c, r); break;
            case "manual": Manual(c, r); break;
            case "scroll": Scroll(c, r); break;
            default: Charm(c, r); break;
        }

        c.Outline();
    }

    // A point at distance a along the diagonal and b across it (positive b toward the lower right).
    private static (float X, float Y) At(float x0, float y0, float a, float b) => (x0 + ((a + b) * D), y0 + ((b - a) * D));

    private static void Sword(Canvas c, ArtRandom r)
    {
        Ramp blade = r.Pick([Steel, Steel, Silver, DarkSteel, Jade, Bronze]);
        Ramp guard = r.Pick([Gold, Bronze, DarkSteel, Jade, Silver]);
        Ramp grip = r.Pick([Leather, DarkWood, Crimson, Indigo, Charcoal]);
        float len = r.Range(22f, 26f);
        float half = r.Range(1.4f, 2.1f);
        // The centre of the guard is the origin: the blade takes positive distances and the grip
        // negative ones. The longest blade, 26, ends near (29.4, 2.6), still on the canvas.
        const float gx = 11f, gy = 21f;

        var (tx, ty) = At(gx, gy, len, 0f);
        // The blade keeps its width up to 3.5 short of the tip and then tapers to the point.
        var (sx, sy) = At(gx, gy, len - 3.5f, 0f);
        // The five corners run out along the upper edge, round the tip and back along the lower
        // edge. Another order would make the outline cross itself.
        var m = c.NewMask().Polygon(
            At(gx, gy, 0f, -half).X, At(gx, gy, 0f, -half).Y, At(sx, sy, 0f, -half).X, At(sx, sy, 0f, -half).Y,
            tx, ty, At(sx, sy, 0f, half).X, At(sx, sy, 0f, half).Y, At(gx, gy, 0f, half).X, At(gx, gy, 0f, half).Y);
        c.Bevel(m, blade);
        var ridge = At(gx, gy, 2f, 0f);
        var ridgeEnd = At(gx, gy, len - 3f, 0f);
        c.Flat(c.NewMask().Line((int)ridge.X, (int)ridge.Y, (int)ridgeEnd.X, (int)ridgeEnd.Y), blade.Light);

        var (px, py) = At(gx, gy, -6.5f, 0f);
        c.Bevel(c.NewMask().Bar(gx, gy, px, py, 1.2f), grip);
        // The wrappings fall at -1.5, -3.5 and -5.5, between the guard and the grip's end at -6.5.
        for (float a = -1.5f; a > -6f; a -= 2f)
        {
            var (wx, wy) = At(gx, gy, a, 0f);
            c.Set((int)wx, (int)wy, grip.Deep);
        }

        // The guard is either a bar 9 long set across the blade or a round disc. Both cover the
        // joint of blade and grip.
        if (r.Chance(0.5f))
        {
            var (ax, ay) = At(gx, gy, 0f, -4.5f);
            var (bx, by) = At(gx, gy, 0f, 4.5f);
            c.Bevel(c.NewMask().Bar(ax, ay, bx, by, 1.3f), guard);
        }
        else
        {
            var g = c.NewMask().Ellipse(gx, gy, 3f, 3f);
            c.Round(g, guard, gx, gy, 3f, 3f);
        }

        var pm = c.NewMask().Ellipse(px, py, 1.8f, 1.8f);
        c.Round(pm, guard, px, py, 1.8f, 1.8f);
        if (r.Chance(0.75f))
        {
            Ramp tassel = r.Pick(Cloths);
            // The tassel uses plain canvas offsets rather than At, so it hangs down the picture
            // and not along the sword.
            c.Flat(c.NewMask().Line((int)px, (int)py + 1, (int)px - 1, (int)py + 3), tassel.Shadow);
            var t = c.NewMask().Ellipse(px - 1.5f, py + 4.5f, 1.4f, 2.2f);
            c.Bevel(t, tassel);
        }
    }

    private static void Sabre(Canvas c, ArtRandom r)
    {
        Ramp blade = r.Pick([Steel, Silver, DarkSteel, Steel]);
        Ramp guard = r.Pick([Gold, Bronze, DarkSteel]);
        Ramp grip = r.Pick([Leather, DarkWood, Crimson, Charcoal]);
        float len = r.Range(20f, 24f);
        float width = r.Range(4.2f, 5.6f);
        const float gx = 10f, gy = 22f;
        var pts = new List<float>();
        // The first pass stores eleven points along the back of the blade, which bends from -1.2
        // at the guard to 0.6 at the tip.
        for (int i = 0; i <= 10; i++)
        {
            float t = i / 10f;
            var (x, y) = At(gx, gy, t * len, -1.2f + (1.8f * t * t));
            pts.Add(x);
            pts.Add(y);
        }

        // The second pass returns from tip to guard along the cutting edge, which closes the
        // outline without a crossing.
        for (int i = 10; i >= 0; i--)
        {
            float t = i / 10f;
            float spine = -1.2f + (1.8f * t * t);
            // The width swells slightly and then drops to zero at the tip, where both passes meet.
            // With width 5 it is 5 at the guard, about 4.9 halfway, 2.9 at t = 0.8 and 0 at t = 1.
            float w = width * (1f + (0.25f * t)) * (1f - (t * t * t));
            var (x, y) = At(gx, gy, t * len, spine + w);
            pts.Add(x);
            pts.Add(y);
        }

        c.Bevel(c.NewMask().Polygon([.. pts]), blade);
        if (r.Chance(0.4f))
        {
            for (int k = 0; k < 4; k++)
            {
                // The rings keep to -1.2 while the back bends away, so those nearer the tip stand
                // out from it more. The last, at 14.5, is well within the shortest blade of 20.
                var (x, y) = At(gx, gy, 4f + (k * 3.5f), -1.2f);
                var ring = c.NewMask().Ellipse(x, y, 1.3f, 1.3f).Subtract(c.NewMask().Ellipse(x, y, 0.5f, 0.5f));
                c.Flat(ring, Gold.Base);
            }
        }

        var (px, py) = At(gx, gy, -7f, 0.5f);
        c.Bevel(c.NewMask().Bar(gx, gy, px, py, 1.3f), grip);
        var g = c.NewMask().Ellipse(gx, gy, 2.8f, 2.8f);
        c.Round(g, guard, gx, gy, 2.8f, 2.8f);
        var pommel = c.NewMask().Ellipse(px, py, 2f, 2f).Subtract(c.NewMask().Ellipse(px, py, 0.8f, 0.8f));
        c.Bevel(pommel, guard);
    }

    private static void Spear(Canvas c, ArtRandom r)
    {
        Ramp head = r.Pick([Steel, Silver, Bronze, DarkSteel]);
        Ramp shaft = r.Pick([Wood, DarkWood, Crimson, Charcoal]);
        Ramp tassel = r.Pick([Crimson, Crimson, Ochre, Indigo, Linen]);
        // The head's base lies on the shaft's line: x + y is 32 here and also at the shaft's lower
        // end, (3, 29). Move both together or the head will sit crooked.
        const float bx = 20.5f, by = 11.5f;
        c.Bevel(c.NewMask().Bar(3f, 29f, bx, by, 1.05f), shaft);
        float hl = r.Range(8f, 10f), hw = r.Range(2f, 3f);
        var (tx, ty) = At(bx, by, hl, 0f);
        var a = At(bx, by, 0f, -0.9f);
        // The head is widest at 35 percent of its length, which gives a leaf shape: a head 10 long
        // is broadest 3.5 from its base.
        var b = At(bx, by, hl * 0.35f, -hw);
        var d = At(bx, by, hl * 0.35f, hw);
        var e = At(bx, by, 0f, 0.9f);
        c.Bevel(c.NewMask().Polygon(a.X, a.Y, b.X, b.Y, tx, ty, d.X, d.Y, e.X, e.Y), head);
        var rs = At(bx, by, 1f, 0f);
        var re = At(bx, by, hl - 1.5f, 0f);
        c.Flat(c.NewMask().Line((int)rs.X, (int)rs.Y, (int)re.X, (int)re.Y), head.Light);
        var (sx, sy) = At(bx, by, -2f, 0f);
        c.Bevel(c.NewMask().Bar(sx, sy, bx, by, 1.5f), Bronze);
        var tuft = c.NewMask().Ellipse(sx - 0.5f, sy + 2.5f, 2.2f, 2.8f).Ellipse(sx - 2.2f, sy + 1.5f, 1.6f, 2.4f);
        c.Bevel(tuft, tassel);
        c.Bevel(c.NewMask().Bar(2.5f, 29.5f, 4f, 28f, 1.4f), Bronze);
    }

    private static void Staff(Canvas c, ArtRandom r)
    {
        Ramp wood = r.Pick([Wood, DarkWood, Ochre, Bone]);
        Ramp metal = r.Pick([Bronze, Gold, DarkSteel, Silver]);
        c.Bevel(c.NewMask().Bar(3.5f, 28.5f, 27f, 5f, 1.3f), wood);
        foreach (float t in new[] { 0.33f, 0.66f })
        {
            // The shaft covers 23.5 in both directions, so a fraction t of it gives the point:
            // 0.33 is about (11.3, 20.7).
            float x = 3.5f + (23.5f * t), y = 28.5f - (23.5f * t);
            c.Bevel(c.NewMask().Bar(x - 0.8f, y + 0.8f, x + 0.8f, y - 0.8f, 1.7f), metal);
        }

        c.Bevel(c.NewMask().Bar(2.5f, 29.5f, 5f, 27f, 1.7f), metal);
        if (r.Chance(0.5f))
        {
            var ring = c.NewMask().Ellipse(26f, 6f, 4.5f, 4.5f).Subtract(c.NewMask().Ellipse(26f, 6f, 3f, 3f));
            c.Bevel(ring, metal);
            for (int k = 0; k < 3; k++)
            {
                // Three small rings hang under the large one, the middle one a pixel lower because
                // k % 2 is 1 for it.
                float x = 22.5f + (k * 2.5f), y = 9f + (k % 2);
                c.Flat(c.NewMask().Ellipse(x, y + 2f, 1.2f, 1.2f).Subtract(c.NewMask().Ellipse(x, y + 2f, 0.4f, 0.4f)), metal.Light);
            }
        }
        else
        {
            c.Bevel(c.NewMask().Bar(25f, 7f, 28f, 4f, 1.7f), metal);
        }
    }

    private static void Bow(Canvas c, ArtRandom r)
    {
        Ramp limb = r.Pick([Wood, DarkWood, Crimson, Charcoal, Bone]);
        const float cx = 5f, cy = 27f, rad = 21f;
        var pts = new List<float>();
        const int steps = 16;
        for (int i = 0; i <= steps; i++)
        {
            // Angles run from -85 to -5 degrees; with y growing downward, that is from almost
            // straight up to almost straight right of the centre.
            float th = (-85f + (80f * i / steps)) * MathF.PI / 180f;
            // The sine is 0 at the ends and 1 in the middle, so the limb thickens toward the grip.
            // Together with the inner side below, it is 1.4 thick at the tips and 2.9 at the
            // middle.
            float w = 0.9f + (0.9f * MathF.Sin(MathF.PI * i / steps));
            pts.Add(cx + ((rad + w) * MathF.Cos(th)));
            pts.Add(cy + ((rad + w) * MathF.Sin(th)));
        }

        for (int i = steps; i >= 0; i--)
        {
            float th = (-85f + (80f * i / steps)) * MathF.PI / 180f;
            float w = 0.5f + (0.6f * MathF.Sin(MathF.PI * i / steps));
            pts.Add(cx + ((rad - w) * MathF.Cos(th)));
            pts.Add(cy + ((rad - w) * MathF.Sin(th)));
        }

        float a0 = -85f * MathF.PI / 180f, a1 = -5f * MathF.PI / 180f;
        // The string joins the two ends of the arc, about (6, 6) and (25, 25), and goes down
        // before the limb so that the limb covers its ends.
        int x0 = (int)(cx + (rad * MathF.Cos(a0))), y0 = (int)(cy + (rad * MathF.Sin(a0)));
        int x1 = (int)(cx + (rad * MathF.Cos(a1))), y1 = (int)(cy + (rad * MathF.Sin(a1)));
        c.Flat(c.NewMask().Line(x0, y0, x1, y1), Linen.Base);
        c.Bevel(c.NewMask().Polygon([.. pts]), limb);
        float gm = -45f * MathF.PI / 180f;
        float gx = cx + (rad * MathF.Cos(gm)), gy = cy + (rad * MathF.Sin(gm));
        // At -45 degrees the arc runs parallel to (1, 1), so equal offsets in x and y lay the grip
        // along the limb.
        c.Bevel(c.NewMask().Bar(gx - 1.6f, gy - 1.6f, gx + 1.6f, gy + 1.6f, 1.6f), r.Pick([Leather, Crimson, Indigo]));
        if (r.Chance(0.6f))
        {
            // The arrow lies on x + y = 32, which also passes through the grip near (19.85,
            // 12.15), so it crosses the bow at the hand.
            c.Flat(c.NewMask().Line(9, 23, 25, 7), Wood.Light);
            c.Bevel(c.NewMask().Polygon(27f, 5f, 23f, 6.5f, 25.5f, 9f), Steel);
            c.Flat(c.NewMask().Line(8, 22, 10, 25).Line(9, 22, 11, 24), r.Pick(Cloths).Base);
        }
    }
}
