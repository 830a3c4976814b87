using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Core;

namespace Wanderer.Game.Ui;

/// <summary>
/// A single scale pop: showing grows the rectangle from nothing in 21 steps, hiding shrinks it away
/// and then hides it. Each call is a run of its own; runs started close together all write the scale.
/// </summary>
public sealed class SuoFangDanTe : Component
{
    private static readonly WaitSeconds Deng = new(StepRun.DefaultSeconds);

    /// <summary>The rectangle that pops.</summary>
    public RectTransform? Mubiao;

    /// <summary>Shows (true) or hides (false) <see cref="Mubiao"/> with the pop.</summary>
    public void Yunxing(bool pan)
    {
        if (pan)
        {
            Mubiao?.Node.SetActive(true);
        }

        if (Node.ActiveInHierarchy)
        {
            StartRoutine(pan ? Xian() : Yin());
        }
        else if (!pan)
        {
            Mubiao?.Node.SetActive(false);
        }
    }

    /// <summary>The pop's scale at step <paramref name="i"/>: 1 at step 0, nearly 0 at step 20.</summary>
    public static float Zhi(int i) => 1f - (0.00585f * GongshiKu.HuanDongLie[i]);

    private IEnumerator Xian()
    {
        for (int i = 20; i >= 0; i--)
        {
            Suofang(i);
            yield return Deng;
        }
    }

    private IEnumerator Yin()
    {
        for (int i = 0; i <= 20; i++)
        {
            Suofang(i);
            yield return Deng;
        }

        Mubiao?.Node.SetActive(false);
    }

    private void Suofang(int i)
    {
        float z = Zhi(i);
        Mubiao?.LocalScale = new Vector3(z, z, 0f);
    }
}
