using System.Collections;
using Wanderer.Engine;
using Wanderer.Game.Core;

namespace Wanderer.Game.Combat;

/// <summary>
/// Base of the fight's presentation components. Their routines run on the fight controller's node
/// when there is one, so turning to another main page (which hides the fight view through a parent)
/// neither stops an entrance half-way nor frees the slots: only hiding a component's own node counts.
/// </summary>
public abstract class ZhanTeJi : Component
{
    /// <summary>True when the component's own node is hidden (its parents do not count).</summary>
    public bool ZiYinPan => !Node.ActiveSelf;

    /// <summary>The engine time of the scene, in seconds.</summary>
    protected double Xianzai => (Scene ?? Engine.Scene.Current)?.Time.Seconds ?? 0d;

    /// <summary>Base step lengths of the slot animations are divided by this: (Yisu / 24 + 1) × fight speed.</summary>
    protected static double BuChushu()
    {
        double yisu = ShuKong.ShiliHuoKong is null ? 1d : GongshiKu.SuanYisuXishu() + 1d;
        double jiasu = ZhanKong.ShiliHuoKong?.ZhanJiasu ?? 1f;
        return yisu * jiasu;
    }

    /// <summary>Starts <paramref name="body"/> in place of the routine held in <paramref name="xie"/>.</summary>
    protected void Kai(ref Routine? xie, IEnumerator body)
    {
        Ting(ref xie);
        Component zhu = (Component?)ZhanKong.ShiliHuoKong is { IsDestroyed: false } z && z.Node.ActiveInHierarchy ? z : this;
        xie = zhu.StartRoutine(body);
    }

    /// <summary>Stops the routine held in <paramref name="xie"/>, if any.</summary>
    protected static void Ting(ref Routine? xie)
    {
        xie?.Owner?.StopRoutine(xie);
        xie = null;
    }
}
