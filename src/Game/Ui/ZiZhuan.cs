using System.Collections;
using System.Numerics;
using Wanderer.Engine;

namespace Wanderer.Game.Ui;

/// <summary>
/// A swinging turn about the vertical axis: 0 to 88 degrees and back in 175 steps of 0.02 s, over and
/// over. It is one routine for the component's life, so a node hidden and shown again swings on
/// from where it stopped.
/// </summary>
public sealed class ZiZhuan : Component
{
    private static readonly WaitSeconds Deng = new(0.02d);

    /// <summary>The rectangle that turns.</summary>
    public RectTransform? Kuang;

    /// <summary>Its own angles, taken at the first activation; the turn keeps x and z.</summary>
    public Vector3 YuanJiao;

    /// <summary>The one swing routine.</summary>
    public Routine? ZhuanXie;

    /// <summary>True until the first activation.</summary>
    public bool ChuPan = true;

    protected override void OnEnable()
    {
        if (ChuPan)
        {
            YuanJiao = (Kuang ?? Rect).LocalEulerAngles;
            ZhuanXie = new Routine(Zhuan());
            ChuPan = false;
        }

        StartRoutine(ZhuanXie!);
    }

    /// <summary>The angle of step <paramref name="bu"/> of a swing (0..174): 0..86, then 88, then 87 down to 1.</summary>
    public static float Jiao(int bu) => bu <= 86 ? bu : bu == 87 ? 88f : 175 - bu;

    private IEnumerator Zhuan()
    {
        while (true)
        {
            for (int bu = 0; bu < 175; bu++)
            {
                (Kuang ?? Rect).LocalEulerAngles = new Vector3(YuanJiao.X, Jiao(bu), YuanJiao.Z);
                yield return Deng;
            }
        }
    }
}
