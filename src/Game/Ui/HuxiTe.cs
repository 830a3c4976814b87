using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Core;

namespace Wanderer.Game.Ui;

/// <summary>
/// The breathing pulse of a figure: three rectangles swell over 21 steps and ebb over 21, then rest.
/// Amplitude and pace come from the rules' shared pulse values, which walking, entering and fighting
/// excite; every pulse that starts calms them one step back toward 1, so an excited figure breathes
/// deeper and faster for a while and then settles.
/// </summary>
public sealed class HuxiTe : Component
{
    /// <summary>Scale growth per unit of amplitude and curve.</summary>
    public const float Xishu = 0.000013f;

    /// <summary>The curve the 21 steps read.</summary>
    public static readonly float[] Quxian =
    [
        0f, 4f, 20f, 56f, 117f, 180f, 239f, 294f, 345f, 392f, 435f, 474f, 509f, 540f, 567f, 590f, 609f, 624f, 635f, 642f, 645f,
    ];

    /// <summary>The three rectangles: each breathes deeper than the one before.</summary>
    public RectTransform?[] KuangLie = new RectTransform?[3];

    // One wait per length: the pace changes only while the pulse is excited.
    private WaitSeconds? _deng;

    protected override void OnEnable() => StartRoutine(Huxi());

    /// <summary>Writes the pulse's frame for step <paramref name="i"/> (0 rest, 20 the top).</summary>
    public void Hua(int i)
    {
        float f = GongshiKu.HuxiFudu * Xishu * Quxian[i];
        Suofang(0, 1f + (0.3f * f), 1f + (0.5f * f));
        Suofang(1, 1f + (0.4f * f), 1f + (0.75f * f));
        Suofang(2, 1f + (0.5f * f), 1f + f);
    }

    private IEnumerator Huxi()
    {
        while (true)
        {
            if (GongshiKu.HuxiFudu > 1f)
            {
                GongshiKu.HuxiFudu -= 0.02f;
            }

            if (GongshiKu.HuxiJiange < 1f)
            {
                GongshiKu.HuxiJiange += 0.016f;
            }

            for (int i = 0; i <= 20; i++)
            {
                Hua(i);
                yield return Deng(0.09f);
            }

            for (int i = 20; i >= 0; i--)
            {
                Hua(i);
                yield return Deng(0.1f);
            }

            yield return Deng(0.5f);
        }
    }

    private WaitSeconds Deng(float bei)
    {
        double d = bei * GongshiKu.HuxiJiange;
        if (_deng is null || _deng.Seconds != d)
        {
            _deng = new WaitSeconds(d);
        }

        return _deng;
    }

    private void Suofang(int k, float x, float y) => KuangLie[k]?.LocalScale = new Vector3(x, y, 0f);
}
