using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Core;

namespace Wanderer.Game.Ui;

/// <summary>
/// Makes a figure float about its rest position: a sway of 5 units left and right every 3 s and a bob
/// of 16 units up and down every 4.8 s, each from a start phase drawn at random. Switched off, the
/// figure stands still at rest; switched on again, both movements go on in the phase where they stopped.
/// </summary>
public sealed class JueSeTeXiao : Component
{
    /// <summary>Seconds per step of both movements.</summary>
    public const double BuJiange = 0.1;

    /// <summary>The figure that floats.</summary>
    public Node? Kuang;

    /// <summary>The figure's rest anchored position.</summary>
    public Vector2 JingWei;

    /// <summary>Where the figure stands now.</summary>
    public Vector2 DangWei;

    /// <summary>Whether the float is switched on; it follows when the object becomes active again.</summary>
    public bool DakaiPan;

    public Routine? HengXie;
    public Routine? ShuXie;

    /// <summary>True until the two movements are made.</summary>
    public bool ChuPan = true;

    /// <summary>Switches the float on or off; either way the figure first goes back to rest.</summary>
    public void Xianshi(bool n)
    {
        DakaiPan = n;
        Qi(n);
    }

    protected override void OnEnable()
    {
        if (DakaiPan)
        {
            Qi(true);
        }
    }

    private void Qi(bool kai)
    {
        if (ChuPan)
        {
            HengXie = new Routine(Heng(Suiji.Zheng(1, 7)));
            ShuXie = new Routine(Shu(Suiji.Zheng(1, 7)));
            ChuPan = false;
        }

        StopRoutine(HengXie);
        StopRoutine(ShuXie);
        DangWei = JingWei;
        Kuang?.Rect.AnchoredPosition = JingWei;
        if (kai && Node.ActiveInHierarchy)
        {
            StartRoutine(HengXie!);
            StartRoutine(ShuXie!);
        }
    }

    // Six phases of five steps: easing into a left drift, drifting, easing out, then the same rightwards.
    private IEnumerator Heng(int jie)
    {
        var deng = new WaitSeconds(BuJiange);
        while (true)
        {
            for (int k = 0; k < 5; k++)
            {
                float d = jie switch
                {
                    1 => -0.1f * k,
                    2 => -0.5f,
                    3 => -(0.5f - (0.1f * k)),
                    4 => 0.1f * k,
                    5 => 0.5f,
                    _ => 0.5f - (0.1f * k),
                };
                DangWei.X += d;
                Kuang?.Rect.AnchoredPosition = DangWei;
                yield return deng;
            }

            jie = (jie % 6) + 1;
        }
    }

    // Six phases of eight steps: easing into a rise, rising, easing out, then the same downwards.
    private IEnumerator Shu(int jie)
    {
        var deng = new WaitSeconds(BuJiange);
        while (true)
        {
            for (int k = 0; k < 8; k++)
            {
                float d = jie switch
                {
                    1 => 0.1f * k,
                    2 => 1f,
                    3 => 1f - (0.1f * k),
                    4 => -0.1f * k,
                    5 => -1f,
                    _ => -(1f - (0.1f * k)),
                };
                DangWei.Y += d;
                Kuang?.Rect.AnchoredPosition = DangWei;
                yield return deng;
            }

            jie = (jie % 6) + 1;
        }
    }
}
