namespace Wanderer.Game.Art;

/// <summary>
/// Shape helpers for monster pictures, scaled about the middle of the ground line so that one template
/// can be drawn at several sizes and still stand on the bottom edge.
/// </summary>
internal sealed class MonsterRig(Canvas canvas, float scale)
{
    private const float AnchorX = 34f, AnchorY = 61f;

    public Canvas C { get; } = canvas;

    public float X(float x) => AnchorX + ((x - AnchorX) * scale);

    public float Y(float y) => AnchorY + ((y - AnchorY) * scale);

    public float L(float v) => v * scale;

    public Mask E(float cx, float cy, float rx, float ry) => C.NewMask().Ellipse(X(cx), Y(cy), L(rx), L(ry));

    public Mask B(float x0, float y0, float x1, float y1, float halfWidth) =>
        C.NewMask().Bar(X(x0), Y(y0), X(x1), Y(y1), MathF.Max(0.6f, L(halfWidth)));

    public Mask P(params float[] xy)
    {
        var t = new float[xy.Length];
        for (int i = 0; i < xy.Length; i += 2)
        {
            t[i] = X(xy[i]);
            t[i + 1] = Y(xy[i + 1]);
        }

        return C.NewMask().Polygon(t);
    }

    public void Px(float x, float y, Rgba col) => C.Set((int)X(x), (int)Y(y), col);

    public void RoundE(Ramp r, float cx, float cy, float rx, float ry) =>
        C.Round(E(cx, cy, rx, ry), r, X(cx), Y(cy), L(rx), L(ry));
}
