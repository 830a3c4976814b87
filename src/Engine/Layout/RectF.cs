using System.Numerics;

namespace Wanderer.Engine;

/// <summary>An axis-aligned rectangle, y up: (X, Y) is the bottom-left corner.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    /// <summary>The left edge.</summary>
    public float XMin => X;

    /// <summary>The bottom edge.</summary>
    public float YMin => Y;

    /// <summary>The right edge.</summary>
    public float XMax => X + Width;

    /// <summary>The top edge.</summary>
    public float YMax => Y + Height;

    /// <summary>The bottom-left corner.</summary>
    public Vector2 Min => new(X, Y);

    /// <summary>The top-right corner.</summary>
    public Vector2 Max => new(XMax, YMax);

    /// <summary>Width and height.</summary>
    public Vector2 Size => new(Width, Height);

    /// <summary>The middle point.</summary>
    public Vector2 Center => new(X + (Width * 0.5f), Y + (Height * 0.5f));

    /// <summary>True when the point lies inside or on the edge.</summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X <= XMax && p.Y >= Y && p.Y <= YMax;
}
