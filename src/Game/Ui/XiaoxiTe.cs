using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;

namespace Wanderer.Game.Ui;

/// <summary>
/// A toast: after its delay it grows in, rises 111 units over 75 steps of 0.016 s, fades in the last
/// 25 and destroys itself. It starts by itself when its copy becomes active.
/// </summary>
public sealed class XiaoxiTe : Component
{
    public const double BuJiange = 0.016;

    /// <summary>The toast's text.</summary>
    public Text? Wenzi;

    /// <summary>The toast's rectangle.</summary>
    public Node? Kuang;

    /// <summary>The toast's backing, faded with the text (optional).</summary>
    public Image? Di;

    /// <summary>Base anchored position; when nobody wrote one, the position the toast was placed at.</summary>
    public Vector2? Pianyi;

    /// <summary>Seconds before the toast shows.</summary>
    public float YanChi;

    /// <summary>
    /// Set on the template: it stays inert, never rising or destroying itself, whether it is shown or
    /// hidden. The information controller clears it on each copy before the copy starts.
    /// </summary>
    public bool MobanPan;

    private Routine? _xie;

    /// <summary>Starts the rise, once per toast.</summary>
    public void Qi()
    {
        if (MobanPan || _xie is not null || !Node.ActiveInHierarchy)
        {
            return;
        }

        _xie = StartRoutine(Piao());
    }

    protected override void OnEnable() => Qi();

    // A toast lives once: leaving the screen ends it.
    protected override void OnDisable()
    {
        if (!MobanPan)
        {
            Destroy(Node);
        }
    }

    private IEnumerator Piao()
    {
        var kuang = Kuang ?? Node;
        var jiange = new WaitSeconds(BuJiange);
        kuang.Rect.LocalScale = Vector3.Zero;
        yield return new WaitSeconds(YanChi);
        var p = Pianyi ??= kuang.Rect.AnchoredPosition;
        for (int i = 0; i < 10; i++)
        {
            kuang.Rect.LocalScale = new Vector3(0.1f * i, 0.1f * i, 0f);
            kuang.Rect.AnchoredPosition = new Vector2(p.X, p.Y + (1.5f * i));
            yield return jiange;
        }

        for (int i = 10; i < 50; i++)
        {
            kuang.Rect.AnchoredPosition = new Vector2(p.X, p.Y + (1.5f * i));
            yield return jiange;
        }

        for (int i = 25; i >= 1; i--)
        {
            kuang.Rect.AnchoredPosition = new Vector2(p.X, p.Y + (1.5f * (75 - i)));
            if (Wenzi is not null)
            {
                Wenzi.Color = new Color(0.9f, 0.9f, 0.8f, 0.04f * i);
            }

            if (Di is not null)
            {
                Di.Color = Di.Color.WithAlpha(0.04f * i);
            }

            yield return jiange;
        }

        Destroy(Node);
    }
}
