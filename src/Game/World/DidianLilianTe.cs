using Wanderer.Engine;
using Wanderer.Engine.Ui;

namespace Wanderer.Game.World;

/// <summary>
/// The training panel of the location view: its acceleration bar shows the banked acceleration
/// seconds and the progress towards the next special place.
/// </summary>
public sealed partial class DidianLilianTe : Component
{
    /// <summary>The remaining acceleration seconds, as N followed by "秒".</summary>
    public Text? MiaoZi;

    /// <summary>Progress towards the next special place, as a fill of 0 to 1.</summary>
    public Image? Jindutiao;

    /// <summary>True while the acceleration bar is out.</summary>
    public bool ShenPan;

    /// <summary>Extends (true) or retracts (false) the acceleration bar.</summary>
    public void ShenSuo(bool shen) => ShenPan = shen;
}
