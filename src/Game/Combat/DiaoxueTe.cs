using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;

namespace Wanderer.Game.Combat;

/// <summary>
/// A floating damage number: it pops up in 21 frames, then sinks by 250 units while shrinking away in
/// 41 frames. A finished number goes back to its pool (when it has one) instead of being destroyed,
/// so a long fight makes no garbage.
/// </summary>
public sealed class DiaoxueTe : ZhanTeJi
{
    /// <summary>D[i] = 21 i − i (i + 1) / 4 for i = 0..40 (D[40] = 430).</summary>
    public static readonly float[] LuoQuxian = ZuoLuo();

    /// <summary>The rectangle that rises and falls.</summary>
    public RectTransform? Mubiao;

    /// <summary>The text.</summary>
    public Text? Wenzi;

    /// <summary>Start offset, written by the creator.</summary>
    public Vector2 Pianyi;

    /// <summary>Scale the creator gives the number (1.2 over a monster, 0.8 over the hero).</summary>
    public float Daxiao = 1f;

    /// <summary>Where a finished number goes; without it the number destroys its node.</summary>
    public Action<DiaoxueTe>? Huishou;

    private Routine? _xie;

    /// <summary>Sets the text, places it at <see cref="Pianyi"/> and starts its rise and fall.</summary>
    public void XianShuzhi(string wen)
    {
        Wenzi?.Content = wen;
        Mubiao?.AnchoredPosition = Pianyi;
        Mubiao?.LocalScale = Vector3.Zero;
        Kai(ref _xie, Fei());
    }

    private static float[] ZuoLuo()
    {
        var d = new float[41];
        for (int i = 0; i <= 40; i++)
        {
            d[i] = (21f * i) - (i * (i + 1) / 4f);
        }

        return d;
    }

    private IEnumerator Fei()
    {
        for (int i = 0; i <= 20; i++)
        {
            float s = 0.00585f * GongshiKu.HuanDongLie[i] * Daxiao;
            Mubiao?.LocalScale = new Vector3(s, s, 1f);
            yield return null;
        }

        for (int i = 40; i >= 0; i--)
        {
            float s = 0.00233f * LuoQuxian[i] * Daxiao;
            Mubiao?.LocalScale = new Vector3(s, s, 1f);
            Mubiao?.AnchoredPosition = new Vector2(Pianyi.X, Pianyi.Y - 250f + (0.58f * LuoQuxian[i]));
            yield return null;
        }

        _xie = null;
        if (Huishou is { } h)
        {
            Node.SetActive(false);
            h(this);
        }
        else
        {
            Destroy(Node);
        }
    }
}
