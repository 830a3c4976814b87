namespace Wanderer.Game.World;

// What the time acceleration and the offline settlement need of the map controller.
public sealed partial class DiKong
{
    /// <summary>The training panel of the location view.</summary>
    public DidianLilianTe? DidianLilian;

    /// <summary>
    /// The kind of the location <paramref name="z"/> names (null: the hero's location), cut to an integer;
    /// 0 on a tile without locations.
    /// </summary>
    public int QuDidianLei(ZuoDing? z = null) => QuDidianXi(z) is { } d ? (int)d.Lei : 0;

    /// <summary>Refreshes the ten bookmark slots and the travel-time text; the slot views are drawn by the bookmark widgets.</summary>
    public void ShuaJiluZuoJian(bool shuaPan)
    {
        _ = shuaPan;
    }
}
