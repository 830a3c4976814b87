using System.Numerics;
using Wanderer.Engine;

namespace Wanderer.Game.Ui;

/// <summary>
/// The fight's weapon effect: the fight controller moves and scales <see cref="TeKuang"/> while the
/// hero draws, strikes and puts the weapon away; this component only holds its parts and puts them
/// back to rest.
/// </summary>
public sealed class WuqiGongjiTe : Component
{
    /// <summary>Number of part rectangles of the effect.</summary>
    public const int BujianShu = 6;

    /// <summary>The six parts of the effect.</summary>
    public RectTransform?[] BujianLie = new RectTransform?[BujianShu];

    /// <summary>The rectangle the fight moves and scales.</summary>
    public RectTransform? TeKuang;

    /// <summary>Hides every part and puts the effect back at its place at full size.</summary>
    public void Huanyuan()
    {
        foreach (var b in BujianLie)
        {
            b?.Node.SetActive(false);
        }

        if (TeKuang is { } t)
        {
            t.AnchoredPosition = Vector2.Zero;
            t.LocalScale = new Vector3(1f, 1f, 0f);
        }
    }
}
