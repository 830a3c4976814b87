using Wanderer.Game.World;

namespace Wanderer.Game.Ui;

// Exploring the hero's tile: entering its location view and leaving it.
public sealed partial class JianKong
{
    /// <summary>Starts exploring the hero's tile and opens its location view.</summary>
    public void KaiDidian() => DiKong.Shili.KaiTansuo();

    /// <summary>Stops exploring and leaves the location view.</summary>
    public void GuanDidian() => DiKong.Shili.GuanTansuo();
}
