namespace Wanderer.Game.Combat;

// The training flag and the fight speed, which the time acceleration reads and writes.
public sealed partial class ZhanKong
{
    private float _zhanJiasu = 1f;

    /// <summary>True while a training fight at a location runs; acceleration ticks are spent only then.</summary>
    public bool LilianPan;

    /// <summary>
    /// Fight speed multiplier: the spawn, hero attack and monster attack routines carry it as their
    /// time scale, which divides their waits; a new value reaches the waits set after it.
    /// </summary>
    public float ZhanJiasu
    {
        get => _zhanJiasu;
        set
        {
            // A time scale must be positive; a zero or negative speed would stall the fight for good.
            _zhanJiasu = value > 0f && float.IsFinite(value) ? value : 1f;
            GaiSudu(JueseGongjiXie);
            GaiSudu(ChuGuaiXie);
            GaiSudu(GuaiGongjiXie);
        }
    }

    private void GaiSudu(Engine.Routine? xie) => xie?.TimeScale = _zhanJiasu;
}
