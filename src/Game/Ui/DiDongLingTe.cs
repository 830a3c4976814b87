using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Core;

namespace Wanderer.Game.Ui;

/// <summary>
/// A marker that pops in: it grows from nothing in 20 steps of 0.0112 s when its copy becomes active,
/// and <see cref="Guan"/> shrinks it from the size it reached and destroys it. A marker hidden with
/// its parent is destroyed too, unless <see cref="LiuPan"/> keeps it.
/// </summary>
public sealed class DiDongLingTe : Component
{
    /// <summary>The last step: full size.</summary>
    public const int MoBu = 20;

    private static readonly WaitSeconds Deng = new(StepRun.DefaultSeconds);

    /// <summary>The marker's rectangle; its own when not set.</summary>
    public RectTransform? Mubiao;

    /// <summary>The marker's icons (the fight shows the one of its attack mode).</summary>
    public Node?[] TubiaoLie = new Node?[3];

    /// <summary>Current step.</summary>
    public int Bu;

    /// <summary>Set once removal has started; never cleared.</summary>
    public bool GuanPan;

    /// <summary>Keep the marker when it is hidden.</summary>
    public bool LiuPan;

    /// <summary>The marker's scale at step <paramref name="bu"/>.</summary>
    public static float Zhi(int bu) => GongshiKu.HuanDongLie[bu] * 0.00585f;

    /// <summary>Shrinks the marker from where it stands and destroys it; a hidden marker goes at once.</summary>
    public void Guan()
    {
        GuanPan = true;
        if (Bu > MoBu)
        {
            Bu = MoBu;
        }

        if (Bu < 0 || !Node.ActiveInHierarchy)
        {
            Destroy(Node);
            return;
        }

        StartRoutine(Suo());
    }

    // A kept marker hidden while it shrank finishes shrinking when it shows again.
    protected override void OnEnable() => StartRoutine(GuanPan ? Suo() : Zhang());

    protected override void OnDisable()
    {
        if (!LiuPan)
        {
            Destroy(Node);
        }
    }

    private IEnumerator Zhang()
    {
        while (Bu <= MoBu)
        {
            Suofang(Bu);
            if (GuanPan || Bu == MoBu)
            {
                yield break;
            }

            yield return Deng;
            if (GuanPan)
            {
                yield break;
            }

            Bu++;
        }
    }

    private IEnumerator Suo()
    {
        while (true)
        {
            Suofang(Bu);
            if (Bu == 0)
            {
                Destroy(Node);
                yield break;
            }

            yield return Deng;
            Bu--;
            if (Bu < 0)
            {
                Destroy(Node);
                yield break;
            }
        }
    }

    private void Suofang(int bu)
    {
        float z = Zhi(bu);
        (Mubiao ?? Rect).LocalScale = new Vector3(z, z, 0f);
    }
}
