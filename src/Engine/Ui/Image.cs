using System.Numerics;
using Wanderer.Engine.Assets;

namespace Wanderer.Engine.Ui;

/// <summary>How an image is cut by <see cref="Image.FillAmount"/>.</summary>
public enum FillMethod
{
    /// <summary>The whole picture; the fill amount is ignored.</summary>
    None,

    /// <summary>Shown from the left edge (origin 0) or the right edge (origin 1).</summary>
    Horizontal,

    /// <summary>Shown from the bottom (origin 0) or the top (origin 1).</summary>
    Vertical,

    /// <summary>A pie sweep, clockwise from the top.</summary>
    Radial360,
}

/// <summary>A sprite (or a flat colour when there is none) drawn over the node's rectangle.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;
    private Sprite? _sprite;
    private FillMethod _fillMethod;
    private int _fillOrigin;
    private bool _preserveAspect;

    /// <summary>The picture; null draws a rectangle of <see cref="Graphic.Color"/>.</summary>
    public Sprite? Sprite
    {
        get => _sprite;
        set => Redraw(ref _sprite, value);
    }

    /// <summary>How <see cref="FillAmount"/> cuts the picture.</summary>
    public FillMethod FillMethod
    {
        get => _fillMethod;
        set => Redraw(ref _fillMethod, value);
    }

    /// <summary>0 or 1; see <see cref="FillMethod"/>.</summary>
    public int FillOrigin
    {
        get => _fillOrigin;
        set => Redraw(ref _fillOrigin, value);
    }

    /// <summary>Share of the picture shown, clamped to 0..1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => Redraw(ref _fillAmount, float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f));
    }

    /// <summary>Keep the sprite's aspect ratio inside the rectangle (letterboxed).</summary>
    public bool PreserveAspect
    {
        get => _preserveAspect;
        set => Redraw(ref _preserveAspect, value);
    }

    /// <summary>Sets the rectangle's size to the sprite's native size (nothing without a sprite).</summary>
    public void SetNativeSize()
    {
        if (Sprite is { } s)
        {
            Node.Rect.Size = new Vector2(s.Width, s.Height);
        }
    }

    /// <summary>
    /// The part of the local rectangle to draw and the matching share of the sprite (u, v from the
    /// bottom-left, 0..1), after fill and aspect. Radial fills return the whole rectangle: the renderer
    /// cuts the sweep itself.
    /// </summary>
    public (RectF Area, RectF Uv) DrawArea(RectF rect)
    {
        if (PreserveAspect && Sprite is { Width: > 0, Height: > 0 } s && rect.Width > 0 && rect.Height > 0)
        {
            float spriteAspect = s.Width / (float)s.Height;
            float rectAspect = rect.Width / rect.Height;
            if (spriteAspect > rectAspect)
            {
                float h = rect.Width / spriteAspect;
                rect = new RectF(rect.X, rect.Y + ((rect.Height - h) * 0.5f), rect.Width, h);
            }
            else
            {
                float w = rect.Height * spriteAspect;
                rect = new RectF(rect.X + ((rect.Width - w) * 0.5f), rect.Y, w, rect.Height);
            }
        }

        float f = _fillAmount;
        return FillMethod switch
        {
            FillMethod.Horizontal when FillOrigin == 0 => (new RectF(rect.X, rect.Y, rect.Width * f, rect.Height), new RectF(0f, 0f, f, 1f)),
            FillMethod.Horizontal => (new RectF(rect.XMax - (rect.Width * f), rect.Y, rect.Width * f, rect.Height), new RectF(1f - f, 0f, f, 1f)),
            FillMethod.Vertical when FillOrigin == 0 => (new RectF(rect.X, rect.Y, rect.Width, rect.Height * f), new RectF(0f, 0f, 1f, f)),
            FillMethod.Vertical => (new RectF(rect.X, rect.YMax - (rect.Height * f), rect.Width, rect.Height * f), new RectF(0f, 1f - f, 1f, f)),
            _ => (rect, new RectF(0f, 0f, 1f, 1f)),
        };
    }
}
