namespace Wanderer.Game.World;

// What the time acceleration and the offline settlement need of the map controller.
public sealed partial class DiKong
{
    /// <summary>The training panel of the location view.</summary>
    public DidianLilianTe? DidianLilian;

    /// <summary>The kind of the location <paramref name="z"/> names (null: the hero's location), cut to an integer.</summary>
    public int QuDidianLei(ZuoDing? z = null)
    {
        z ??= new ZuoDing();
        FaxianXi f = QuFaxianXi(z);
        return (int)f.DidianXiLie[z.DidianWei].Lei;
    }

    /// <summary>Refreshes the ten bookmark slots and the travel-time text; the slot views are drawn by the bookmark widgets.</summary>
    public void ShuaJiluZuoJian(bool shuaPan)
    {
        _ = shuaPan;
    }
}
