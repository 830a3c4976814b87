/*
 * Paints the hero's layers back to front: shapes are gathered in a Mask, then coloured on the
 * Canvas by Bevel, Flat or Round. Later shapes overwrite earlier ones, so the order of calls is
 * the stacking order. PaintHero and PaintWorn are the entry points; both finish with a single
 * Outline, because a second pass would put another ring of ink around the first. The bare body and
 * the clothes share Body, Shoes and Head, and the weapon meets them through the fist position in
 * HandX and HandY.
 */
using static Wanderer.Game.Art.Palette;

namespace Wanderer.Game.Art;

/// <summary>
/// The hero figure on a 64 × 96 grid, facing the viewer. All layers share the frame, so the body,
/// clothing and weapon line up when stacked. A clothing picture is the whole dressed figure, because it
/// takes the place of the bare body on the figure; the weapon picture holds only the weapon and the fist
/// that grips it.
/// </summary>
internal static class FigurePainter
{
    /// <summary>
    /// The shapes below use literal coordinates for this 64 × 96 grid, among them the 64f that
    /// mirrors the hand, so changing these constants alone moves the pivots but not the drawing.
    /// </summary>
    public const int Width = 64;
    public const int Height = 96;

    /// <summary>
    /// Only the two clothing kinds have a case of their own in PaintWorn; a kind added here without
    /// one would be drawn as a weapon.
    /// </summary>
    public static readonly string[] WornKinds = ["male-clothes", "female-clothes", "weapon"];

    /// <summary>
    /// PaintHero tests for "none" and "female" and draws everything else as the male body.
    /// </summary>
    public static readonly string[] HeroKinds = ["male", "female", "none"];

    // The fist that holds the weapon (the figure's right hand, on the viewer's left).
    private const float HandX = 18.5f, HandY = 57f;

    // Where the soles meet the ground.
    private const float SoleY = 91f;

    /// <summary>The weapon fist as a pivot of a figure layer (0..1, y up): weapons turn about the grip.</summary>
    public static System.Numerics.Vector2 HandPivot => new(HandX / Width, 1f - (HandY / Height));

    /// <summary>The middle of the soles as a pivot of a figure layer: a figure grows from where it stands.</summary>
    public static System.Numerics.Vector2 SolePivot => new(0.5f, 1f - (SoleY / Height));

    /// <summary>
    /// Paints the bare figure in plain linen; the result depends on the kind alone.
    /// </summary>
    public static void PaintHero(Canvas c, PictureKey key, ArtRandom r)
    {
        if (key.Kind == "none")
        {
            // The canvas stays fully clear, which makes the empty layer used when no weapon is
            // worn.
            return;
        }

        bool female = key.Kind == "female";
        Body(c, female);
        if (female)
        {
            var shift = c.NewMask().Polygon(23f, 30f, 41f, 30f, 43f, 66f, 21f, 66f);
            c.Bevel(shift, Linen);
            // The one-row belt line is cut to the shift, so it cannot spill onto the arms.
            c.Flat(c.NewMask().Rect(23, 44, 18, 1).Intersect(shift), Linen.Shadow);
        }
        else
        {
            // Waist and legs go into one mask, so Bevel shades them as one garment with no edges
            // where the parts join.
            var trousers = c.NewMask().Rect(24, 48, 16, 6).Bar(28f, 52f, 27f, 84f, 3.6f).Bar(36f, 52f, 37f, 84f, 3.6f);
            c.Bevel(trousers, Linen);
            c.Flat(c.NewMask().Rect(24, 48, 16, 2), Linen.Shadow);
        }

        // The head comes after the body and linen, so the face and hair lie over the neck and
        // shoulders.
        Head(c, female, Hair);
        c.Outline();
    }

    /// <summary>
    /// Paints one worn layer; the variant number matters here only for the weapon, where it selects
    /// the form.
    /// </summary>
    public static void PaintWorn(Canvas c, PictureKey key, ArtRandom r)
    {
        switch (key.Kind)
        {
            case "male-clothes": MaleClothes(c, r); break;
            case "female-clothes": FemaleClothes(c, r); break;
            default: Weapon(c, key.Variant, r); break;
        }

        c.Outline();
    }

    /// <summary>
    /// Draws the skin and shoes that the linen or clothes then cover. The sexes differ in shoulder
    /// width, 16 pixels against 20, while the torso ends at the same 23 to 41 at row 50.
    /// </summary>
    private static void Body(Canvas c, bool female)
    {
        // Neck, torso, arms and legs share one mask, so no shading seam shows between them. The
        // far arm mirrors the weapon arm about x = 32: 64 - 18.5 gives 45.5.
        var skin = c.NewMask().Rect(29, 24, 6, 6)
            .Polygon(female ? 24f : 22f, 29f, female ? 40f : 42f, 29f, 41f, 50f, 23f, 50f)
            .Bar(female ? 24f : 23f, 32f, HandX, 55f, 2.8f).Bar(female ? 40f : 41f, 32f, 64f - HandX, 55f, 2.8f)
            .Bar(28f, 50f, 27f, 86f, 3.2f).Bar(36f, 50f, 37f, 86f, 3.2f);
        c.Bevel(skin, Skin);
        // Both fists are shaded around the middle of the body, not their own centres. At its
        // centre the left fist gets d = 0.14 and shade 2, the right one d = -0.67 and shade 1, so
        // the right hand is darker.
        c.Round(c.NewMask().Ellipse(HandX, HandY, 2.8f, 2.8f).Ellipse(64f - HandX, HandY, 2.8f, 2.8f), Skin, 32f, 50f, 20f, 20f);
        if (!female)
        {
            c.Flat(c.NewMask().Line(27, 36, 31, 37).Line(33, 37, 37, 36), Skin.Shadow);
        }

        Shoes(c, Charcoal);
    }

    private static void Shoes(Canvas c, Ramp ramp)
    {
        // The ellipses end at 88.5 + 2.8 = 91.3, which agrees with SoleY; move both together or
        // the figure no longer grows from its soles.
        c.Bevel(c.NewMask().Ellipse(26f, 88.5f, 4.5f, 2.8f).Ellipse(38f, 88.5f, 4.5f, 2.8f), ramp);
    }

    /// <summary>
    /// Draws the face, then the hair over it, then the features on top.
    /// </summary>
    private static void Head(Canvas c, bool female, Ramp hair)
    {
        var face = c.NewMask().Ellipse(32f, 17f, 7.5f, 8.5f);
        c.Bevel(face, Skin);
        // The cap of hair is cut below row 14 to leave the face free. The side locks are added
        // after the cut because they reach row 17 and would lose their lower rows.
        var hairMask = c.NewMask().Ellipse(32f, 13f, 8.3f, 6.5f).Intersect(c.NewMask().Rect(0, 0, 64, 15))
            .Rect(24, 12, 2, 6).Rect(38, 12, 2, 6);
        if (female)
        {
            // The shape calls change hairMask itself, so the long locks and the bun become part of
            // the mask that Bevel shades below.
            hairMask.Polygon(24f, 12f, 22f, 34f, 27f, 30f, 26f, 18f).Polygon(40f, 12f, 42f, 34f, 37f, 30f, 38f, 18f)
                .Ellipse(32f, 5.5f, 5f, 3.5f);
        }
        else
        {
            hairMask.Ellipse(32f, 5f, 3f, 3f);
        }

        c.Bevel(hairMask, hair);
        c.Flat(c.NewMask().Rect(28, 18, 2, 2).Rect(34, 18, 2, 2), Hair.Deep);
        c.Flat(c.NewMask().Rect(28, 16, 2, 1).Rect(34, 16, 2, 1), hair.Shadow);
        c.Set(31, 23, Skin.Deep);
        c.Set(32, 23, Skin.Deep);
        if (female)
        {
            c.Set(29, 21, Crimson.Light.WithAlpha(150));
            c.Set(35, 21, Crimson.Light.WithAlpha(150));
        }
    }

    /// <summary>
    /// Dresses a full male body from the skin outwards: trousers, boots, sleeves, robe, sash,
    /// hands, head.
    /// </summary>
    private static void MaleClothes(Canvas c, ArtRandom r)
    {
        Ramp robe = r.Pick(Cloths);
        Ramp trim = r.Pick([Gold, Linen, Charcoal, Crimson, Indigo, Ochre]);
        Ramp sash = r.Pick(Cloths);
        Ramp boots = r.Pick([Charcoal, Leather, DarkWood]);
        // The hem varies in height, and the robe, its trim and its front fold all follow this one
        // value.
        float hem = r.Range(70f, 84f);
        Body(c, false);
        var trousers = c.NewMask().Bar(28f, 52f, 27f, 84f, 3.8f).Bar(36f, 52f, 37f, 84f, 3.8f);
        c.Bevel(trousers, r.Pick([Linen, Charcoal, Indigo]));
        // The boot shafts fill rows 80 to 86; the robe is painted later and hides their tops when
        // the hem falls below row 80.
        c.Bevel(c.NewMask().Rect(22, 80, 9, 7).Rect(33, 80, 9, 7), boots);
        Shoes(c, boots);
        var body = c.NewMask().Polygon(22f, 29f, 42f, 29f, 43f, 50f, 46f, hem, 18f, hem, 21f, 50f);
        var sleeves = c.NewMask().Polygon(22f, 29f, 17f, 36f, 14f, 54f, 22f, 54f, 24f, 38f)
            .Polygon(42f, 29f, 47f, 36f, 50f, 54f, 42f, 54f, 40f, 38f);
        // The sleeves go under the robe body in a shifted ramp, so the arms stay distinct from the
        // chest.
        c.Bevel(sleeves, robe.Shift(0f, 0.92f));
        c.Bevel(body, robe);
        c.Flat(c.NewMask().Rect(13, 52, 10, 2).Rect(41, 52, 10, 2).Intersect(sleeves), trim.Base);
        // A hem of 77.6 puts the trim on rows 74 and 75, just inside the robe; the fold below
        // stops at row 73, clear of it.
        c.Flat(c.NewMask().Rect(0, (int)hem - 3, 64, 2).Intersect(body), trim.Base);
        c.Flat(c.NewMask().Polygon(28f, 29f, 36f, 29f, 32f, 38f), Linen.Light);
        // One lapel runs down to row 40 and the other stops at row 35, so the first seems to cross
        // over the second.
        c.Flat(c.NewMask().Line(28, 29, 33, 40).Line(29, 29, 34, 40).Line(36, 29, 33, 35), trim.Base);
        c.Flat(c.NewMask().Line(33, 41, 30, (int)hem - 4), robe.Deep);
        var band = c.NewMask().Rect(20, 44, 24, 4).Intersect(body);
        c.Bevel(band, sash);
        c.Flat(c.NewMask().Line(36, 48, 38, 58).Line(37, 48, 40, 57), sash.Shadow);
        // Body has already drawn the fists, but the robe covers part of them, so they are painted
        // again on top.
        c.Round(c.NewMask().Ellipse(HandX, HandY, 2.8f, 2.8f).Ellipse(64f - HandX, HandY, 2.8f, 2.8f), Skin, 32f, 50f, 20f, 20f);
        Head(c, false, Hair);
        if (r.Chance(0.5f))
        {
            c.Flat(c.NewMask().Rect(24, 11, 16, 2), r.Pick([Crimson, Indigo, Linen, Charcoal]).Base);
        }
    }

    /// <summary>
    /// Dresses a full female body; the skirt goes on before the top, and the sash hides the seam
    /// between them.
    /// </summary>
    private static void FemaleClothes(Canvas c, ArtRandom r)
    {
        Ramp dress = r.Pick([Crimson, Teal, Plum, Linen, Indigo, Ramp.From(0xD88CA0), Ramp.From(0x8CB4D8)]);
        Ramp trim = r.Pick([Gold, Linen, White, Charcoal, Crimson]);
        Ramp sash = r.Pick(Cloths);
        Body(c, true);
        Shoes(c, r.Pick([Crimson, Charcoal, Linen]));
        var skirt = c.NewMask().Polygon(24f, 46f, 40f, 46f, 47f, 88f, 17f, 88f);
        c.Bevel(skirt, dress.Shift(0f, 0.94f));
        for (int x = 22; x <= 42; x += 5)
        {
            // Folds fan out from the waist. Integer division truncates toward zero, which keeps
            // them even on both sides: bottoms at 22, 27, 32, 37, 42 start at 29, 31, 32, 33, 35.
            c.Flat(c.NewMask().Line(32 + ((x - 32) / 3), 50, x, 86).Intersect(skirt), dress.Shadow);
        }

        c.Flat(c.NewMask().Rect(0, 85, 64, 2).Intersect(skirt), trim.Base);
        var top = c.NewMask().Polygon(24f, 29f, 40f, 29f, 40f, 48f, 24f, 48f);
        var sleeves = c.NewMask().Polygon(24f, 29f, 19f, 36f, 13f, 58f, 22f, 56f, 25f, 38f)
            .Polygon(40f, 29f, 45f, 36f, 51f, 58f, 42f, 56f, 39f, 38f);
        c.Bevel(sleeves, dress.Shift(0f, 0.9f));
        c.Bevel(top, dress);
        // Paints skin back over the top to open the neckline, which the two trim lines then edge.
        c.Flat(c.NewMask().Polygon(29f, 29f, 35f, 29f, 32f, 35f), Skin.Base);
        c.Flat(c.NewMask().Line(29, 29, 32, 36).Line(35, 29, 32, 36), trim.Base);
        // Not clipped to the top, so the sash stands out one pixel on each side of the waist.
        var band = c.NewMask().Rect(23, 44, 18, 4);
        c.Bevel(band, sash);
        c.Bevel(c.NewMask().Bar(30f, 48f, 28f, 66f, 1f).Bar(34f, 48f, 36f, 64f, 1f), sash);
        c.Round(c.NewMask().Ellipse(HandX, HandY, 2.6f, 2.6f).Ellipse(64f - HandX, HandY, 2.6f, 2.6f), Skin, 32f, 50f, 20f, 20f);
        Head(c, true, Hair);
        Ramp pin = r.Pick([Gold, Jade, Crimson, Silver]);
        // The pin starts inside the bun and ends in a bead beside it, so it must follow Head.
        c.Flat(c.NewMask().Line(36, 4, 42, 8), pin.Base);
        c.Round(c.NewMask().Ellipse(42f, 8.5f, 1.6f, 1.6f), pin, 42f, 8.5f, 1.6f, 1.6f);
    }

    // Weapon pictures come in bands of 40 per kind: the divine weapons first (kinds in turn, as their
    // icons go), then sword, sabre, spear, staff and bow.
    private const int BowForm = 4;

    /// <summary>
    /// Gives 0 to 4. Variant 7 gives 7 % 5 = 2, a spear; 85 gives 85 / 40 - 1 = 1, a sabre; 240 and
    /// above are held at the bow.
    /// </summary>
    private static int WeaponForm(int variant) => variant < 40 ? variant % 5 : Math.Clamp((variant / 40) - 1, 0, BowForm);

    private static void Weapon(Canvas c, int variant, ArtRandom r)
    {
        Ramp metal = r.Pick([Steel, Silver, DarkSteel, Bronze, Jade]);
        Ramp fitting = r.Pick([Gold, Bronze, DarkSteel]);
        int form = WeaponForm(variant);
        if (form == BowForm)
        {
            // A bow held upright at the side, the string toward the body.
            Ramp limb = r.Pick([DarkWood, Wood, Crimson, Charcoal]);
            var bow = c.NewMask();
            float top = 20f, bottom = 88f, bulge = 7f;
            for (int i = 0; i < 12; i++)
            {
                float t0 = i / 12f, t1 = (i + 1) / 12f;
                // The sine bends the limb outward: no offset at the tips, the full 7 pixels
                // halfway, where i = 6 starts at x = 10.5, y = 54.
                bow.Bar(HandX - 1f - (bulge * MathF.Sin(MathF.PI * t0)), top + ((bottom - top) * t0),
                    HandX - 1f - (bulge * MathF.Sin(MathF.PI * t1)), top + ((bottom - top) * t1), 1.3f);
            }

            c.Bevel(bow, limb);
            c.Flat(c.NewMask().Line((int)HandX + 1, (int)top, (int)HandX + 1, (int)bottom), Linen.Light);
            c.Bevel(c.NewMask().Bar(HandX - 1.5f, HandY - 4f, HandX - 1.5f, HandY + 4f, 1.6f), fitting);
        }
        else if (form == 0 || form == 1)
        {
            // Blade raised across the body, point up and out.
            float tx = 6f, ty = 14f;
            float dx = tx - HandX, dy = ty - HandY, len = MathF.Sqrt((dx * dx) + (dy * dy));
            // (ux, uy) is the unit vector from fist to point and (nx, ny) its perpendicular; all
            // blade parts are placed along these two, so moving tx and ty turns the whole weapon.
            float ux = dx / len, uy = dy / len, nx = -uy, ny = ux;
            float gx = HandX + (ux * 4f), gy = HandY + (uy * 4f);
            // Half the blade's width at the guard; near the point the sabre keeps more width on
            // one side than the sword.
            float w = form == 0 ? 1.7f : 2.8f;
            var blade = c.NewMask().Polygon(
                gx + (nx * w), gy + (ny * w), tx + (nx * (form == 0 ? 0.8f : 1.8f)) - (ux * 3f), ty + (ny * (form == 0 ? 0.8f : 1.8f)) - (uy * 3f),
                tx, ty, tx - (nx * 0.6f) - (ux * 3f), ty - (ny * 0.6f) - (uy * 3f), gx - (nx * w), gy - (ny * w));
            c.Bevel(blade, metal);
            c.Flat(c.NewMask().Line((int)(gx + (ux * 2f)), (int)(gy + (uy * 2f)), (int)(tx - (ux * 3f)), (int)(ty - (uy * 3f))), metal.Light);
            c.Bevel(c.NewMask().Bar(gx + (nx * 4f), gy + (ny * 4f), gx - (nx * 4f), gy - (ny * 4f), 1.2f), fitting);
            // The grip reaches 4 pixels either side of the fist's centre, so it shows above and
            // below the fingers.
            c.Bevel(c.NewMask().Bar(HandX - (ux * 4f), HandY - (uy * 4f), gx, gy, 1.2f), r.Pick([Leather, DarkWood, Crimson]));
            if (r.Chance(0.6f))
            {
                Ramp tassel = r.Pick(Cloths);
                c.Bevel(c.NewMask().Bar(HandX - (ux * 4f), HandY - (uy * 4f), HandX - (ux * 4f) + 1f, HandY - (uy * 4f) + 7f, 1f), tassel);
            }
        }
        else
        {
            // A pole held upright at the side; a spear has a head, a staff metal caps.
            Ramp pole = r.Pick([Wood, DarkWood, Crimson, Charcoal]);
            // The pole leans slightly and passes x = 17.8 at the fist's height, within the grip.
            c.Bevel(c.NewMask().Bar(HandX + 1f, 90f, HandX - 3f, 12f, 1.2f), pole);
            if (form == 2)
            {
                c.Bevel(c.NewMask().Polygon(HandX - 4f, 12f, HandX - 6.5f, 6f, HandX - 4.5f, 0.5f, HandX - 1.5f, 6f, HandX - 2.5f, 12f), metal);
                // The tuft is painted after the spearhead to cover its joint with the pole.
                c.Bevel(c.NewMask().Ellipse(HandX - 2.5f, 15f, 2.5f, 3f), r.Pick([Crimson, Crimson, Ochre]));
            }
            else
            {
                c.Bevel(c.NewMask().Bar(HandX - 2.8f, 16f, HandX - 3.2f, 9f, 1.7f).Bar(HandX + 0.8f, 90f, HandX + 0.6f, 85f, 1.7f), fitting);
            }
        }

        // The fist comes last so that it closes over the grip, at the same spot as the body's own
        // hand.
        c.Round(c.NewMask().Ellipse(HandX, HandY, 2.8f, 2.8f), Skin, HandX - 1f, HandY - 1f, 3f, 3f);
    }
}
