namespace Wanderer.Game.Combat;

// The training flag and the fight speed, which the time acceleration reads and writes.
public sealed partial class ZhanKong
{
    /// <summary>True while a training fight at a location runs; acceleration ticks are spent only then.</summary>
    public bool LilianPan;

    /// <summary>Fight speed multiplier: the fight routines carry it as their <see cref="Engine.Routine.TimeScale"/>, which divides their waits.</summary>
    public float ZhanJiasu = 1f;
}
