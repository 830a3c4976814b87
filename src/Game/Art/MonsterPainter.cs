/*
 * Draws one monster picture from a kind name and a stream of random choices. Paint picks a size,
 * wraps the canvas in a MonsterRig, runs one template method and then outlines the result.
 * Templates use fixed 64-unit coordinates, which the rig scales into masks for the canvas to
 * colour. Later shapes cover earlier ones, so the order of the calls decides what appears in
 * front. Random draws are taken in code order, so adding, removing or moving one changes what
 * later draws receive.
 */
using static Wanderer.Game.Art.Palette;

namespace Wanderer.Game.Art;

/// <summary>
/// Monster pictures on a 64 × 64 grid, facing left toward the hero and standing on the bottom edge.
/// Each kind is one template; the variant sets its colours, markings, extra parts and size.
/// </summary>
internal static partial class MonsterPainter
{
    /// <summary>
    /// Paint matches these strings in its switch. "divine" has no case there and reaches Beast
    /// through the default, as an unknown kind would.
    /// </summary>
    public static readonly string[] Kinds = ["beast", "bird", "serpent", "insect", "person", "ghost", "divine"];

    /// <summary>
    /// Beast compares its pick with Snow to choose the belly colour, so a new pale fur may need the
    /// same treatment there.
    /// </summary>
    private static readonly Ramp[] Furs =
    [
        Leather, Ochre, Stone, Charcoal, Sand, Ramp.From(0xD07830), Snow, DarkWood, Ramp.From(0x8C8478),
    ];

    private static readonly Ramp[] Feathers = [Crimson, Indigo, Teal, Ochre, Charcoal, White, Gold, Plum, Moss];

    private static readonly Ramp[] Scales = [Moss, Teal, Ochre, Crimson, Charcoal, Jade, Plum, Sand];

    private static readonly Ramp[] Eyes = [Gold, Crimson, Jade, Ramp.From(0x60D0F0)];

    public static void Paint(Canvas c, PictureKey key, ArtRandom r)
    {
        float size = r.Range(0.84f, 1.04f);
        var rig = new MonsterRig(c, size);
        switch (key.Kind)
        {
            case "beast": Beast(rig, r, false); break;
            case "bird": Bird(rig, r); break;
            case "serpent": Serpent(rig, r); break;
            case "insect": Insect(rig, r); break;
            case "person": Person(rig, r); break;
            case "ghost": Ghost(rig, r); break;
            default: Beast(rig, r, true); break;
        }

        // Must follow the template, so that it acts on the complete figure.
        c.Outline();
    }

    private static void Beast(MonsterRig g, ArtRandom r, bool divine)
    {
        var c = g.C;
        // The two kinds of beast share one template but not one sequence of draws: several
        // conditions below skip a draw when divine is true.
        Ramp fur = divine ? r.Pick([Gold, Jade, Crimson, Snow, Ramp.From(0x5C8CD8)]) : r.Pick(Furs);
        Ramp belly = fur == Snow ? Linen : Bone;
        Ramp eye = r.Pick(Eyes);
        int marks = r.Next(0, 3);
        bool horns = divine || r.Chance(0.3f);
        bool mane = divine || r.Chance(0.3f);
        float tailUp = r.Range(-6f, 6f);
        float bulk = r.Range(0.85f, 1.15f);

        if (divine)
        {
            // A soft halo behind the creature and a cloud under its feet.
            for (int y = 0; y < 64; y++)
            {
                for (int x = 0; x < 64; x++)
                {
                    // The rig's X, Y and L are applied by hand because this loop runs over canvas
                    // pixels. d is the squared distance, so the alpha falls from 70 at the centre
                    // to 52 halfway out (d = 0.25) and to 0 at the rim.
                    float dx = (x - g.X(32f)) / g.L(28f), dy = (y - g.Y(34f)) / g.L(24f);
                    float d = (dx * dx) + (dy * dy);
                    if (d < 1f)
                    {
                        c.Set(x, y, Flame.Light.WithAlpha((byte)(70 * (1f - d))));
                    }
                }
            }
        }

        // The far legs go down before the body, which then hides their upper ends.
        Ramp far = fur.Shift(0f, 0.78f);
        c.Bevel(g.B(28f, 44f, 27f, 58f, 2.4f).Or(g.B(49f, 44f, 51f, 58f, 2.4f)), far);
        // 2 is a short stub; otherwise the tail has two parts joined at 31 + tailUp. As y grows
        // downward, 1 lets the tip droop by 3 and any other value lifts it by 7: with tailUp = 2
        // the joint is at 33 and the tip at 36 or 26.
        int tail = divine ? 0 : r.Next(0, 3);
        if (tail == 2)
        {
            c.Bevel(g.E(56f, 35f, 6f, 3.5f), fur.Shift(0f, 0.9f));
        }
        else
        {
            float tip = tail == 1 ? 34f + tailUp : 24f + tailUp;
            c.Bevel(g.B(52f, 37f, 58f, 31f + tailUp, 2f).Or(g.B(58f, 31f + tailUp, 60f, tip, 1.6f)), fur);
            if (divine || r.Chance(0.4f))
            {
                c.Bevel(g.E(60f, tip - 1f, 3f, 3.5f), divine ? Flame : fur.Shift(0f, 0.8f));
            }
        }

        var body = g.E(37f, 39f, 17f, 10f * bulk);
        c.Bevel(body, fur);
        // Intersect changes the fresh ellipse, not body, so body stays whole for clipping the
        // markings below. Without the clip the belly would hang out under a slim beast, whose body
        // ends at 47.5 while this patch reaches 50.
        c.Flat(g.E(36f, 46f, 12f, 4f).Intersect(body), belly.Base);
        if (marks == 1)
        {
            // Five stripes, at x = 28, 33, 38, 43 and 48, each leaning 2 units to the left on its
            // way down.
            for (float x = 28f; x < 52f; x += 5f)
            {
                c.Flat(g.B(x, 30f, x - 2f, 41f, 0.9f).Intersect(body), fur.Deep);
            }
        }
        else if (marks == 2)
        {
            for (int k = 0; k < 7; k++)
            {
                c.Flat(g.E(r.Range(26f, 50f), r.Range(32f, 42f), 1.6f, 1.3f).Intersect(body), fur.Deep);
            }
        }
        else if (divine)
        {
            // Reached only when marks is neither 1 nor 2, so a divine beast may have stripes or
            // spots in place of scales.
            for (float x = 26f; x < 52f; x += 4f)
            {
                for (float y = 33f; y < 44f; y += 4f)
                {
                    // An ellipse minus a copy 0.8 lower leaves a thin upper crescent. The offset y
                    // % 8 / 2 is 0.5, 2.5 and 0.5 for the rows 33, 37 and 41, which shifts the
                    // middle row by half the column spacing.
                    var scale = g.E(x + (y % 8f / 2f), y, 1.8f, 1.4f).Subtract(g.E(x + (y % 8f / 2f), y + 0.8f, 1.8f, 1.4f));
                    c.Flat(scale.Intersect(body), fur.Light);
                }
            }
        }

        if (mane)
        {
            var m = g.E(22f, 32f, 8f, 11f);
            c.Bevel(m, divine ? r.Pick([Fire, Flame, Crimson, Indigo]) : fur.Shift(-10f, 0.6f));
        }

        // The near legs come after body and mane, so they stand in front of both.
        c.Bevel(g.B(22f, 44f, 21f, 58f, 2.6f).Or(g.B(44f, 45f, 44f, 58f, 2.6f)), fur);
        c.Bevel(g.E(20.5f, 58.5f, 3.2f, 2f).Or(g.E(43.5f, 58.5f, 3.2f, 2f)), fur.Shift(0f, 0.85f));
        if (divine)
        {
            foreach (float x in new[] { 20f, 30f, 44f, 52f })
            {
                c.Bevel(g.E(x, 60f, 5f, 2.4f), White);
            }
        }

        float snout = r.Range(4f, 6.5f);
        // The muzzle's right end stays at 15 whatever its length, so it remains joined to the
        // skull, and its left end is 13 - 2 * snout. With snout = 5 it runs from 3 to 15, and nose
        // below is 3.
        var head = g.E(17f, 29f, 8.5f, 7.5f).Or(g.E(14f - snout, 32f, snout + 1f, 3.8f));
        // The ears are painted before the head so that it covers their bases.
        if (r.Chance(0.6f))
        {
            c.Bevel(g.P(13f, 24f, 12f, 15f, 19f, 22f).Or(g.P(19f, 23f, 21f, 14f, 24f, 24f)), fur.Shift(0f, 0.9f));
        }
        else
        {
            c.Bevel(g.E(14f, 22f, 3f, 3f).Or(g.E(21f, 22f, 3f, 3f)), fur.Shift(0f, 0.9f));
        }

        c.Bevel(head, fur);
        c.Flat(g.E(14f - snout, 34.5f, snout, 1.5f).Intersect(head), belly.Base);
        // The left tip of the muzzle; nostrils, tusk and fang are placed from it and so follow the
        // snout length.
        float nose = 13f - (2f * snout);
        g.Px(nose + 0.5f, 31f, Hair.Deep);
        g.Px(nose + 1.5f, 31f, Hair.Deep);
        if (!divine && r.Chance(0.25f))
        {
            c.Bevel(g.P(nose + 3f, 34f, nose + 1f, 29.5f, nose + 4.5f, 33f), Bone);
        }

        c.Flat(g.E(14f, 28f, 1.4f, 1.2f), eye.Light);
        g.Px(13.5f, 28f, Hair.Deep);
        g.Px(nose + 3f, 35.5f, White.Light);
        if (horns)
        {
            Ramp horn = divine ? r.Pick([Gold, Jade, Bone]) : Bone;
            c.Bevel(g.B(17f, 23f, 21f, 14f, 1.3f).Or(g.B(21f, 14f, 26f, 11f, 1f)), horn);
        }
    }

    private static void Bird(MonsterRig g, ArtRandom r)
    {
        var c = g.C;
        Ramp plume = r.Pick(Feathers);
        Ramp wing = r.Chance(0.5f) ? plume.Shift(0f, 0.8f) : r.Pick(Feathers);
        Ramp beak = r.Pick([Gold, Ochre, Bone, Charcoal]);
        // Moves the wing tip, and by smaller shares the tail. Negative values raise them, since y
        // grows downward.
        float lift = r.Range(-6f, 4f);
        c.Bevel(g.B(32f, 46f, 31f, 58f, 1.2f).Or(g.B(38f, 46f, 39f, 58f, 1.2f)), Ochre);
        c.Flat(g.B(28f, 58.5f, 34f, 58.5f, 0.7f).Or(g.B(35f, 58.5f, 41f, 58.5f, 0.7f)), Ochre.Shadow);
        c.Bevel(g.P(44f, 38f, 61f, 44f + (lift / 2f), 60f, 52f, 44f, 45f), plume.Shift(0f, 0.85f));
        for (int k = 0; k < 3; k++)
        {
            // At any size Paint picks, a half width of 0.5 scales to at most 0.52, so the rig
            // raises it to its minimum of 0.6 and the line stays visible.
            c.Flat(g.B(46f, 41f + (k * 2f), 59f, 45f + (k * 3f) + (lift / 3f), 0.5f), plume.Deep);
        }

        var body = g.E(34f, 38f, 12f, 9f);
        c.Bevel(body, plume);
        c.Flat(g.E(30f, 42f, 8f, 4.5f).Intersect(body), plume.Light);
        c.Bevel(g.B(26f, 34f, 21f, 26f, 3.5f), plume);
        var head = g.E(20f, 24f, 6f, 6f);
        c.Bevel(head, plume);
        if (r.Chance(0.6f))
        {
            c.Bevel(g.P(21f, 18f, 26f, 10f, 27f, 15f, 24f, 19f).Or(g.P(23f, 19f, 30f, 14f, 29f, 19f)), r.Pick([Crimson, Gold, Indigo]));
        }

        c.Bevel(g.P(14.5f, 22.5f, 6f, 25.5f, 14.5f, 27.5f), beak);
        c.Flat(g.E(18f, 23f, 1.3f, 1.3f), White.Light);
        g.Px(17.6f, 23f, Hair.Deep);
        // The two root points on the body ignore lift and the three outer points add it, so the
        // wing swings without coming loose. The mask is kept to clip the feather lines and the
        // light tip.
        var w = g.P(30f, 34f, 44f, 12f + lift, 54f, 10f + lift, 52f, 22f + lift, 44f, 38f);
        c.Bevel(w, wing);
        for (int k = 0; k < 4; k++)
        {
            c.Flat(g.B(40f + (k * 3f), 30f - (k * 2f), 44f + (k * 3f), 14f + lift + k, 0.5f).Intersect(w), wing.Deep);
        }

        c.Flat(g.P(44f, 12f + lift, 54f, 10f + lift, 52f, 16f + lift, 46f, 17f + lift).Intersect(w), wing.Light);
    }

    private static void Serpent(MonsterRig g, ArtRandom r)
    {
        var c = g.C;
        Ramp skin = r.Pick(Scales);
        Ramp band = r.Chance(0.5f) ? skin.Shift(0f, 0.6f) : r.Pick([Gold, Crimson, Linen, Charcoal]);
        bool hood = r.Chance(0.35f);
        // The spine as nine x, y pairs, from the tail tip on the ground to the neck. The hood and
        // head below have fixed positions that fit the last pair, so move them together.
        float[] pts = [60f, 58f, 46f, 58f, 30f, 57f, 19f, 52f, 22f, 44f, 36f, 42f, 46f, 36f, 44f, 27f, 32f, 22f];
        var body = c.NewMask();
        var bands = c.NewMask();
        const int steps = 64;
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps;
            float f = t * ((pts.Length / 2) - 1);
            // Eight segments join the nine points. At i = 64, f is 8, and without the cap k would
            // read past the array; capped at 7 it gives u = 1, the last point. At i = 12, f is
            // 1.5, so the disc sits midway between the second and third points, at (38, 57.5).
            int k = Math.Min((int)f, (pts.Length / 2) - 2);
            float u = f - k;
            float x = pts[2 * k] + ((pts[(2 * k) + 2] - pts[2 * k]) * u);
            float y = pts[(2 * k) + 1] + ((pts[(2 * k) + 3] - pts[(2 * k) + 1]) * u);
            // Grows from 1.6 at the tail tip to 6.2 once t passes about 0.71, then stays constant
            // up to the neck.
            float rad = 1.6f + (4.6f * MathF.Min(1f, t * 1.4f));
            body.Or(g.E(x, y, rad, rad));
            // Gives eleven bands, at i = 3, 9 and so on to 63. They are a little taller than the
            // body and are trimmed to it after the loop.
            if (i % 6 == 3)
            {
                bands.Or(g.E(x, y, rad * 0.55f, rad * 1.05f));
            }
        }

        c.Bevel(body, skin);
        c.Flat(bands.Intersect(body), band.Base);
        if (hood)
        {
            var h = g.E(31f, 22f, 8f, 9f);
            c.Bevel(h, skin.Shift(0f, 0.85f));
            c.Flat(g.E(31f, 24f, 4f, 5f).Intersect(h), band.Base);
        }

        var head = g.E(25f, 18f, 7f, 5f).Or(g.E(19f, 19f, 4f, 3.3f));
        c.Bevel(head, skin);
        c.Flat(g.E(23f, 16.5f, 1.4f, 1.2f), r.Pick(Eyes).Light);
        g.Px(22.6f, 16.5f, Hair.Deep);
        c.Flat(g.B(15f, 20f, 11f, 21f, 0.5f).Or(g.B(11f, 21f, 9f, 19f, 0.5f)).Or(g.B(11f, 21f, 9f, 22.5f, 0.5f)), Crimson.Light);
    }

    private static void Insect(MonsterRig g, ArtRandom r)
    {
        var c = g.C;
        Ramp shell = r.Pick([Charcoal, Crimson, Ochre, Teal, Jade, Plum, Gold, DarkWood]);
        Ramp pattern = r.Pick([Gold, Crimson, Charcoal, Linen, Jade]);
        bool wings = r.Chance(0.55f);
        bool sting = r.Chance(0.4f);
        int marks = r.Next(0, 3);
        // Wings are painted first, half transparent, so legs and shell lie over them.
        if (wings)
        {
            var w = g.E(40f, 25f, 13f, 6f).Or(g.E(46f, 30f, 11f, 5f));
            c.Flat(w, Mist.Light.WithAlpha(150));
            c.Flat(g.B(30f, 30f, 50f, 22f, 0.4f).Or(g.B(34f, 32f, 54f, 30f, 0.4f)), Mist.Shadow.WithAlpha(200));
        }

        Ramp leg = shell.Shift(0f, 0.7f);
        // Each tuple is one leg as three points: hip, knee and foot.
        foreach (var (x0, y0, x1, y1, x2, y2) in new[]
        {
            (24f, 44f, 16f, 46f, 12f, 58f), (28f, 45f, 24f, 51f, 22f, 59f), (32f, 45f, 36f, 51f, 38f, 59f),
            (36f, 44f, 46f, 48f, 50f, 59f),
        })
        {
            c.Bevel(g.B(x0, y0, x1, y1, 1f).Or(g.B(x1, y1, x2, y2, 0.9f)), leg);
        }

        var abdomen = g.E(44f, 40f, 12f, 9f);
        if (sting)
        {
            // Or changes abdomen itself, so the sting is shaded with it and the markings may run
            // onto it.
            abdomen.Or(g.P(52f, 36f, 62f, 30f, 55f, 43f));
        }

        c.Bevel(abdomen, shell);
        if (marks == 1)
        {
            for (float x = 37f; x < 56f; x += 4f)
            {
                c.Flat(g.B(x, 31f, x + 1f, 49f, 1f).Intersect(abdomen), pattern.Base);
            }
        }
        else if (marks == 2)
        {
            foreach (var (x, y) in new[] { (40f, 36f), (47f, 34f), (50f, 41f), (43f, 43f) })
            {
                c.Flat(g.E(x, y, 2f, 1.8f).Intersect(abdomen), pattern.Base);
            }
        }

        c.Flat(g.B(44f, 31f, 44f, 49f, 0.4f).Intersect(abdomen), shell.Deep);
        var thorax = g.E(29f, 40f, 6.5f, 6f);
        c.Bevel(thorax, shell.Shift(0f, 0.9f));
        var head = g.E(19f, 38f, 5.5f, 5f);
        c.Bevel(head, shell);
        // Two antennae, each made of two bars that meet at a bend.
        c.Flat(g.B(17f, 34f, 12f, 24f, 0.5f).Or(g.B(12f, 24f, 8f, 22f, 0.5f)).Or(g.B(20f, 34f, 19f, 23f, 0.5f)).Or(g.B(19f, 23f, 16f, 19f, 0.5f)), shell.Deep);
        c.Bevel(g.P(15f, 40f, 9f, 43f, 14f, 44f).Or(g.P(16f, 42f, 12f, 47f, 17f, 45f)), Bone);
        c.Flat(g.E(17f, 37f, 1.8f, 1.6f), r.Pick(Eyes).Light);
    }

    private static void Person(MonsterRig g, ArtRandom r)
    {
        var c = g.C;
        Ramp robe = r.Pick(Cloths);
        Ramp trousers = r.Pick([Charcoal, Linen, Indigo, DarkWood]);
        Ramp skin = r.Chance(0.7f) ? Skin : Skin.Shift(-6f, 0.85f);
        // 1 is a wide hat, 2 a headband and 3 a hair knot; any other value leaves the head bare.
        int headwear = r.Next(0, 4);
        bool mask = r.Chance(0.3f);
        int weapon = r.Next(0, 3);
        c.Bevel(g.B(27f, 50f, 25f, 58f, 2.6f).Or(g.B(35f, 50f, 37f, 58f, 2.6f)), trousers);
        c.Bevel(g.E(24.5f, 59f, 3.5f, 2f).Or(g.E(37.5f, 59f, 3.5f, 2f)), Charcoal);
        var body = g.P(23f, 28f, 39f, 28f, 43f, 52f, 19f, 52f);
        c.Bevel(body, robe);
        c.Flat(g.P(28f, 28f, 34f, 28f, 31f, 34f), Linen.Light);
        c.Bevel(g.B(20f, 42f, 42f, 42f, 1.8f).Intersect(body), r.Pick(Cloths));
        c.Bevel(g.B(39f, 30f, 44f, 44f, 2.5f), robe.Shift(0f, 0.85f));
        // Round takes its centre in canvas coordinates, hence the explicit X and Y, while E has
        // already scaled the mask.
        c.Round(g.E(44f, 45f, 2.3f, 2.3f), skin, g.X(43f), g.Y(44f), 3f, 3f);
        var face = g.E(31f, 19f, 6.5f, 7f);
        c.Bevel(face, skin);
        // Cuts the hair off at the brow. Rect works in canvas pixels, so the limit must go through
        // Y: row 16 at size 1, but row 23 at size 0.84.
        c.Bevel(g.E(32f, 14.5f, 7f, 4.5f).Intersect(c.NewMask().Rect(0, 0, 64, (int)g.Y(16f))), Hair);
        c.Flat(g.E(28f, 19f, 0.8f, 1f).Or(g.E(33f, 19f, 0.8f, 1f)), Hair.Deep);
        if (mask)
        {
            // The mask takes the place of the beard, whose chance is drawn only when there is no
            // mask.
            c.Bevel(g.P(24.5f, 21f, 37.5f, 21f, 36f, 25.5f, 31f, 27f, 26f, 25.5f), Charcoal);
        }
        else if (r.Chance(0.4f))
        {
            c.Bevel(g.P(27f, 23f, 35f, 23f, 33f, 30f, 31f, 31f, 29f, 30f), Hair);
        }

        if (headwear == 1)
        {
            c.Bevel(g.E(31f, 13f, 13f, 2.6f).Or(g.P(24f, 12f, 31f, 5f, 38f, 12f)), Sand);
        }
        else if (headwear == 2)
        {
            c.Flat(g.B(24.5f, 14f, 37.5f, 14f, 1f), r.Pick([Crimson, Indigo, Linen]).Base);
        }
        else if (headwear == 3)
        {
            g.RoundE(Hair, 31f, 9.5f, 2.5f, 2.5f);
        }

        if (weapon == 0)
        {
            c.Bevel(g.B(18f, 44f, 6f, 18f, 1.4f), Steel);
            c.Bevel(g.B(15f, 47f, 22f, 43f, 1f), Gold);
        }
        else if (weapon == 1)
        {
            c.Bevel(g.B(17f, 60f, 13f, 8f, 1.1f), Wood);
            c.Bevel(g.P(13.2f, 8f, 11.5f, 2f, 15f, 7.5f), Steel);
        }
        else
        {
            c.Bevel(g.P(18f, 44f, 8f, 26f, 5f, 22f, 8f, 21f, 13f, 27f, 20f, 42f), DarkSteel);
        }

        // The near arm and hand come after the weapon, so the fist closes over its grip.
        c.Bevel(g.B(23f, 30f, 18f, 44f, 2.5f), robe.Shift(0f, 0.9f));
        c.Round(g.E(18f, 45f, 2.4f, 2.4f), skin, g.X(17f), g.Y(44f), 3f, 3f);
    }

    private static void Ghost(MonsterRig g, ArtRandom r)
    {
        var c = g.C;
        // Ghost needs the Palette prefix because inside this class the bare name means the method
        // below.
        Ramp shade = r.Pick([Palette.Ghost, Mist, White, Jade.Shift(0f, 1.2f, 0.6f), Ramp.From(0xD88C8C)]);
        bool hair = r.Chance(0.6f);
        float sway = r.Range(-4f, 4f);
        // The wisps come before the body, which hides those that land behind it.
        for (int k = 0; k < 3; k++)
        {
            float x = r.Range(6f, 58f), y = r.Range(10f, 40f);
            var wisp = g.E(x, y, 2.2f, 3f).Or(g.P(x - 2f, y - 1f, x, y - 6f, x + 2f, y - 1f));
            c.Flat(wisp, r.Pick([Palette.Ghost, Jade, Ramp.From(0x60A0F0)]).Light.WithAlpha(190));
        }

        // The head and shoulders stay put while sway slides the ragged hem sideways, with one
        // point moving only half as far to soften the bend.
        var body = g.E(32f, 25f, 12.5f, 12.5f)
            .Or(g.P(20f, 28f, 44f, 28f, 47f + sway, 42f, 42f + sway, 52f, 36f + sway, 60f, 35f + sway, 50f, 28f + sway, 56f, 26f + (sway / 2f), 46f, 21f, 40f));
        c.Gradient(body, shade, (int)g.Y(12f), (int)g.Y(60f));
        c.Flat(g.E(32f, 44f, 8f, 6f).Intersect(body), shade.Light.WithAlpha(200));
        var arms = g.B(23f, 34f, 12f, 39f, 2.6f).Or(g.B(40f, 35f, 46f, 42f, 2.2f));
        c.Bevel(arms, shade.Shift(0f, 0.9f));
        c.Bevel(g.E(11f, 39.5f, 2f, 1.8f), shade.Shift(0f, 0.8f));
        if (hair)
        {
            // The cap is cut at the brow before the two side locks are added. Clipping after the
            // Or calls would cut the locks too, which hang down to 42 and 40.
            var h = g.E(32f, 18f, 13.5f, 10f).Intersect(c.NewMask().Rect(0, 0, 64, (int)g.Y(20f)))
                .Or(g.P(19f, 18f, 22f, 42f, 26f, 22f)).Or(g.P(44f, 18f, 46f, 40f, 40f, 22f));
            c.Bevel(h, Hair);
        }

        var eyes = g.E(26f, 24f, 2.4f, 3f).Or(g.E(35f, 24f, 2.4f, 3f));
        c.Flat(eyes, Hair.Deep);
        // A small light pupil inside each dark socket, so it has to follow the sockets.
        c.Flat(g.E(26f, 24.5f, 0.8f, 0.8f).Or(g.E(35f, 24.5f, 0.8f, 0.8f)), r.Pick(Eyes).Light);
        c.Flat(g.E(30.5f, 31f, 2f, 2.5f), Hair.Deep);
    }
}
