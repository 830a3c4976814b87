/*
 * Holds the shared colour ramps that painters pick from, each built once by Ramp.From from a
 * single colour literal. Painters import the class with a static using and name the ramps
 * directly, then take a tone such as Base, Light or Deep, or derive a variant with Shift. The
 * arrays at the end group ramps for random picks, so changing their order or length can change the
 * colours of existing pictures.
 */
namespace Wanderer.Game.Art;

/// <summary>
/// The materials every painter colours with. One muted, ink-and-wash family: earthy cloth, dull metals,
/// jade and gold for the precious, soft greens and browns for the land.
/// </summary>
public static class Palette
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so the single ramps must stay
    /// above the arrays that list them; an array placed earlier would capture values not yet set.
    /// </summary>
    public static readonly Ramp Steel = Ramp.From(0xA4B0BC);
    public static readonly Ramp DarkSteel = Ramp.From(0x646C7C);
    public static readonly Ramp Bronze = Ramp.From(0xB57A3C);
    public static readonly Ramp Gold = Ramp.From(0xE0B040);
    public static readonly Ramp Jade = Ramp.From(0x5CB48C);
    public static readonly Ramp Silver = Ramp.From(0xD0D4DA);
    public static readonly Ramp Wood = Ramp.From(0x8C5C34);
    public static readonly Ramp DarkWood = Ramp.From(0x5C3C28);
    public static readonly Ramp Leather = Ramp.From(0x94603C);
    public static readonly Ramp Bone = Ramp.From(0xDCD2B4);
    public static readonly Ramp Skin = Ramp.From(0xE4B48E);
    /// <summary>
    /// Monsters use its Deep tone for pupils, nostrils and mouths as well as hair, so a change here
    /// alters their faces too.
    /// </summary>
    public static readonly Ramp Hair = Ramp.From(0x3A3044);
    public static readonly Ramp Paper = Ramp.From(0xEADCB0);
    public static readonly Ramp Porcelain = Ramp.From(0xE8E8E0);
    public static readonly Ramp Crimson = Ramp.From(0xB83C38);
    public static readonly Ramp Indigo = Ramp.From(0x44589A);
    public static readonly Ramp Teal = Ramp.From(0x2F8C88);
    public static readonly Ramp Moss = Ramp.From(0x6E8C3C);
    public static readonly Ramp Plum = Ramp.From(0x84447E);
    public static readonly Ramp Ochre = Ramp.From(0xC8903C);
    public static readonly Ramp Linen = Ramp.From(0xE4DCC4);
    public static readonly Ramp Charcoal = Ramp.From(0x4A4450);
    public static readonly Ramp Grass = Ramp.From(0x7CA44C);
    public static readonly Ramp DarkGrass = Ramp.From(0x4E7A3E);
    public static readonly Ramp Earth = Ramp.From(0xA47C52);
    public static readonly Ramp Sand = Ramp.From(0xD4B87C);
    public static readonly Ramp Stone = Ramp.From(0x8E8C88);
    public static readonly Ramp Water = Ramp.From(0x4C8CB4);
    public static readonly Ramp Swamp = Ramp.From(0x5E7048);
    /// <summary>
    /// Insect wings use its Light and Shadow tones with reduced alpha.
    /// </summary>
    public static readonly Ramp Mist = Ramp.From(0xB4A8D4);
    public static readonly Ramp Roof = Ramp.From(0x4C5C7C);
    public static readonly Ramp Wall = Ramp.From(0xD8CCB0);
    public static readonly Ramp Fire = Ramp.From(0xEC6C38);
    /// <summary>
    /// Also colours the halo behind divine beasts, through its Light tone.
    /// </summary>
    public static readonly Ramp Flame = Ramp.From(0xF4C048);
    /// <summary>
    /// Shares its name with a method of MonsterPainter, which therefore writes Palette.Ghost.
    /// </summary>
    public static readonly Ramp Ghost = Ramp.From(0x9CD8D0);
    public static readonly Ramp Blood = Ramp.From(0xA82828);
    /// <summary>
    /// Beast tests its fur against this ramp and then uses Linen in place of Bone for the belly.
    /// </summary>
    public static readonly Ramp Snow = Ramp.From(0xE4ECF0);
    public static readonly Ramp White = Ramp.From(0xF4F0E8);

    /// <summary>Metals a blade, guard or fitting may be made of.</summary>
    public static readonly Ramp[] Metals = [Steel, DarkSteel, Bronze, Silver, Jade, Gold];

    /// <summary>Cloth colours of garments, tassels and sashes.</summary>
    public static readonly Ramp[] Cloths = [Crimson, Indigo, Teal, Moss, Plum, Ochre, Linen, Charcoal];

    /// <summary>Bright accents for gems, glows and elixirs.</summary>
    public static readonly Ramp[] Gems =
    [
        Ramp.From(0xE04848), Ramp.From(0x48A8E8), Ramp.From(0x58D078), Ramp.From(0xB068E0), Ramp.From(0xF0C040),
    ];
}
