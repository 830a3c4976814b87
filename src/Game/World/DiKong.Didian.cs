namespace Wanderer.Game.World;

// Location kinds and the training panel.
public sealed partial class DiKong
{
    /// <summary>The training panel of the location view.</summary>
    public DidianLilianTe? DidianLilian;

    /// <summary>
    /// The kind of the location <paramref name="z"/> names (null: the hero's location), cut to an integer;
    /// 0 on a tile without locations.
    /// </summary>
    public int QuDidianLei(ZuoDing? z = null) => QuDidianXi(z) is { } d ? (int)d.Lei : 0;
}
