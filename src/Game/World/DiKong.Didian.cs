namespace Wanderer.Game.World;

// Location kinds, the training panel and the bookmark refresh.
public sealed partial class DiKong
{
    /// <summary>The training panel of the location view.</summary>
    public DidianLilianTe? DidianLilian;

    /// <summary>
    /// The kind of the location <paramref name="z"/> names (null: the hero's location), cut to an integer;
    /// 0 on a tile without locations.
    /// </summary>
    public int QuDidianLei(ZuoDing? z = null) => QuDidianXi(z) is { } d ? (int)d.Lei : 0;

    /// <summary>Refreshes the ten bookmark slots and the travel-time text.</summary>
    public void ShuaJiluZuoJian(bool shuaPan) => HuaJiluZuoJian(shuaPan);

    // The bookmark widgets draw the slot views; they arrive with the map work.
    partial void HuaJiluZuoJian(bool shuaPan);
}
