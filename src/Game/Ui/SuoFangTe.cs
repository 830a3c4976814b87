using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Core;

namespace Wanderer.Game.Ui;

/// <summary>Swaps two panels by scale: the first shrinks away, then the second grows in.</summary>
public sealed class SuoFangTe : Component
{
    /// <summary>Seconds per step of the ease table.</summary>
    public const double BuJiange = StepRun.DefaultSeconds;

    private readonly StepRun _bu = new(BuJiange);

    /// <summary>[0] the panel that leaves, [1] the panel that comes.</summary>
    public Node?[] Mubiao = new Node?[2];

    /// <summary>Plays the swap.</summary>
    public void Yunxing() => StartRoutine(Huan());

    private IEnumerator Huan()
    {
        var li = Mubiao[0];
        var lai = Mubiao[1];
        yield return _bu.Run(0, 20, i => Suofang(li, i));

        if (lai is not null)
        {
            lai.Rect.LocalScale = Vector3.Zero;
            lai.SetActive(true);
        }

        li?.SetActive(false);
        yield return _bu.Run(20, 0, i => Suofang(lai, i));
    }

    private static void Suofang(Node? mubiao, int bu)
    {
        if (mubiao is null)
        {
            return;
        }

        float zhi = 1f - (0.00585f * GongshiKu.HuanDongLie[bu]);
        mubiao.Rect.LocalScale = new Vector3(zhi, zhi, 0f);
    }
}
