using System.Collections;
using System.Numerics;
using Wanderer.Engine;

namespace Wanderer.Game.World;

/// <summary>A wandering NPC's marker: pops in, walks its grid steps across the map, pops out and destroys its object.</summary>
public sealed class NPCYiDong : Component
{
    private static readonly WaitSeconds Zhen = new(0.025d);

    /// <summary>Grid steps still to walk (dx, dy), counted down towards 0.</summary>
    public int[] ShengyuBu = [0, 0];

    /// <summary>A grid step lasts trunc(BuShi × 80) frames of 0.025 s.</summary>
    public float BuShi = 1f;

    /// <summary>The object moved across the map.</summary>
    public RectTransform? YiTi;

    /// <summary>The figure raised and scaled when popping in and out.</summary>
    public RectTransform? Xiang;

    /// <summary>Starts the walk.</summary>
    public void KaiZou() => StartRoutine(Zou());

    /// <summary>The screen direction of a grid step with the signs of (dx, dy).</summary>
    public static (int X, int Y) BuXiang(int dx, int dy) => (Math.Sign(dx), Math.Sign(dy)) switch
    {
        (1, 1) => (0, -2),
        (1, -1) => (-2, 0),
        (1, 0) => (-1, -1),
        (-1, 1) => (2, 0),
        (-1, -1) => (0, 2),
        (-1, 0) => (1, 1),
        (0, 1) => (1, -1),
        (0, -1) => (-1, 1),
        _ => (0, 0),
    };

    private IEnumerator Zou()
    {
        for (int ci = 1; ci <= 40; ci++)
        {
            FangXiang(ci);
            yield return Zhen;
        }

        while (ShengyuBu[0] != 0 || ShengyuBu[1] != 0)
        {
            int n = (int)MathF.Truncate(BuShi * 80f);
            var (px, py) = BuXiang(ShengyuBu[0], ShengyuBu[1]);
            var yi = new Vector2(1.05462f * px / BuShi, -0.51901704f * py / BuShi);
            for (int i = 0; i < n; i++)
            {
                if (YiTi is not null)
                {
                    YiTi.AnchoredPosition += yi;
                }

                yield return Zhen;
            }

            ShengyuBu[0] -= Math.Sign(ShengyuBu[0]);
            ShengyuBu[1] -= Math.Sign(ShengyuBu[1]);
        }

        for (int a = 40; a >= 1; a--)
        {
            FangXiang(a);
            yield return Zhen;
        }

        Node.Destroy();
    }

    private void FangXiang(int ci)
    {
        if (Xiang is null)
        {
            return;
        }

        Xiang.AnchoredPosition = new Vector2(ci * 0.05f, ci * 1.6f);
        Xiang.LocalScale = new Vector3(ci * 0.025f, ci * 0.025f, 1f);
    }
}
