using Wanderer.Engine;

namespace Wanderer.Game.Combat;

// Stopping the fight, and the death panel the death sequence shows.
public sealed partial class ZhanKong
{
    /// <summary>The death panel, shown by the hero's death sequence.</summary>
    public Node? SiwangKou;

    /// <summary>Raised by <see cref="TingZhan"/>; the fight routines, once written, stop on it.</summary>
    public event Action? TingZhanShi;

    /// <summary>Stops the fight. The fight routines and slot exits hook in through <see cref="TingZhanShi"/>.</summary>
    public void TingZhan() => TingZhanShi?.Invoke();
}
