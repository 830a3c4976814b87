using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Matrix3x2 = System.Numerics.Matrix3x2;
using NVector2 = System.Numerics.Vector2;
using XColor = Microsoft.Xna.Framework.Color;

namespace Wanderer.Engine.Desktop.Rendering;

/// <summary>
/// Collects textured quads with arbitrary corners (rotated, squeezed, mirrored) and draws them in as
/// few calls as the texture changes allow. Positions are canvas units, y down (the render target's
/// pixels); colours are premultiplied. Also the quad sink FontStashSharp draws glyphs into: glyph
/// corners pass through <see cref="GlyphTransform"/> first, so text follows its node's transform.
/// </summary>
public sealed class QuadBatch : IFontStashRenderer2, IDisposable
{
    private const int MaxQuads = 4096;

    // Culling off as for every draw, and the scissor on for the quads under a clip.
    private static readonly RasterizerState Scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[MaxQuads * 4];
    private readonly short[] _indices = new short[MaxQuads * 6];
    private readonly BasicEffect _effect;
    private Texture2D? _texture;
    private int _quads;
    private Rectangle _frame;
    private Rectangle? _scissor;

    /// <param name="device">The device to draw on.</param>
    /// <param name="width">Width of the target in pixels (canvas units).</param>
    /// <param name="height">Height of the target.</param>
    public QuadBatch(GraphicsDevice device, int width, int height)
    {
        GraphicsDevice = device;
        for (int q = 0; q < MaxQuads; q++)
        {
            int v = q * 4;
            int i = q * 6;
            _indices[i] = (short)v;
            _indices[i + 1] = (short)(v + 1);
            _indices[i + 2] = (short)(v + 2);
            _indices[i + 3] = (short)(v + 1);
            _indices[i + 4] = (short)(v + 3);
            _indices[i + 5] = (short)(v + 2);
        }

        _effect = new BasicEffect(device)
        {
            TextureEnabled = true,
            VertexColorEnabled = true,
            LightingEnabled = false,
            World = Matrix.Identity,
            View = Matrix.Identity,
            Projection = Matrix.CreateOrthographicOffCenter(0, width, height, 0, 0, 1),
        };

        White = new Texture2D(device, 1, 1);
        White.SetData([XColor.White]);
    }

    /// <inheritdoc />
    public GraphicsDevice GraphicsDevice { get; }

    /// <summary>A 1 x 1 white texture: solid rectangles draw with it.</summary>
    public Texture2D White { get; }

    /// <summary>Applied to glyph quads FontStashSharp hands in (text space to target space).</summary>
    public Matrix3x2 GlyphTransform { get; set; } = Matrix3x2.Identity;

    /// <summary>Quads drawn since <see cref="Begin"/> (for the frame report).</summary>
    public int QuadCount { get; private set; }

    /// <summary>Draw calls since <see cref="Begin"/>.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Times the clip changed between quads since <see cref="Begin"/> (each one a batch break).</summary>
    public int ClipChanges { get; private set; }

    /// <summary>
    /// Starts a frame on the current render target; <paramref name="frame"/> is where the canvas lands
    /// on it, in the target's pixels (y down), so clips can be turned into scissor rectangles.
    /// </summary>
    public void Begin(Rectangle frame)
    {
        _quads = 0;
        _texture = null;
        _frame = frame;
        _scissor = null;
        QuadCount = 0;
        DrawCalls = 0;
        ClipChanges = 0;
    }

    /// <summary>
    /// Cuts the quads that follow to <paramref name="canvasClip"/> (canvas units, y up), or lets them
    /// draw anywhere when null. What is pending is drawn first when the clip changes.
    /// </summary>
    public void SetClip(RectF? canvasClip)
    {
        Rectangle? scissor = canvasClip is { } clip ? ScissorFor(clip, _frame) : null;
        if (scissor == _scissor)
        {
            return;
        }

        Flush();
        _scissor = scissor;
        ClipChanges++;
    }

    /// <summary>
    /// The target's pixels (y down) a canvas rectangle (y up) covers when the canvas fills
    /// <paramref name="frame"/>: rounded outward to whole pixels and cut to the frame (empty when nothing is left).
    /// </summary>
    public static Rectangle ScissorFor(RectF canvasClip, Rectangle frame)
    {
        // Multiplied before dividing, so canvas units that land on whole pixels stay whole.
        float x0 = frame.X + (canvasClip.XMin * frame.Width / Canvas.Width), x1 = frame.X + (canvasClip.XMax * frame.Width / Canvas.Width);
        float y0 = frame.Y + ((Canvas.Height - canvasClip.YMax) * frame.Height / Canvas.Height);
        float y1 = frame.Y + ((Canvas.Height - canvasClip.YMin) * frame.Height / Canvas.Height);
        int left = Math.Max(frame.Left, (int)MathF.Floor(x0)), right = Math.Min(frame.Right, (int)MathF.Ceiling(x1));
        int top = Math.Max(frame.Top, (int)MathF.Floor(y0)), bottom = Math.Min(frame.Bottom, (int)MathF.Ceiling(y1));
        return right <= left || bottom <= top ? Rectangle.Empty : new Rectangle(left, top, right - left, bottom - top);
    }

    /// <summary>
    /// One quad. Corners are target positions in the order top-left, top-right, bottom-left,
    /// bottom-right of the picture; uv gives the texture area as (u0, v0) top-left and (u1, v1) bottom-right.
    /// </summary>
    public void Draw(Texture2D texture, NVector2 topLeft, NVector2 topRight, NVector2 bottomLeft, NVector2 bottomRight, XColor color, NVector2 uv0, NVector2 uv1)
    {
        Prepare(texture);
        int v = _quads * 4;
        _vertices[v] = new VertexPositionColorTexture(new Vector3(topLeft.X, topLeft.Y, 0), color, new Vector2(uv0.X, uv0.Y));
        _vertices[v + 1] = new VertexPositionColorTexture(new Vector3(topRight.X, topRight.Y, 0), color, new Vector2(uv1.X, uv0.Y));
        _vertices[v + 2] = new VertexPositionColorTexture(new Vector3(bottomLeft.X, bottomLeft.Y, 0), color, new Vector2(uv0.X, uv1.Y));
        _vertices[v + 3] = new VertexPositionColorTexture(new Vector3(bottomRight.X, bottomRight.Y, 0), color, new Vector2(uv1.X, uv1.Y));
        _quads++;
        QuadCount++;
    }

    /// <inheritdoc />
    public void DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight, ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        Prepare(texture);
        int v = _quads * 4;
        _vertices[v] = Transformed(topLeft);
        _vertices[v + 1] = Transformed(topRight);
        _vertices[v + 2] = Transformed(bottomLeft);
        _vertices[v + 3] = Transformed(bottomRight);
        _quads++;
        QuadCount++;
    }

    /// <summary>One quad with its own texture coordinate at each corner (a triangle when two corners meet).</summary>
    public void Draw(Texture2D texture, NVector2 topLeft, NVector2 topRight, NVector2 bottomLeft, NVector2 bottomRight, XColor color, NVector2 uvTopLeft, NVector2 uvTopRight, NVector2 uvBottomLeft, NVector2 uvBottomRight)
    {
        Prepare(texture);
        int v = _quads * 4;
        _vertices[v] = new VertexPositionColorTexture(new Vector3(topLeft.X, topLeft.Y, 0), color, new Vector2(uvTopLeft.X, uvTopLeft.Y));
        _vertices[v + 1] = new VertexPositionColorTexture(new Vector3(topRight.X, topRight.Y, 0), color, new Vector2(uvTopRight.X, uvTopRight.Y));
        _vertices[v + 2] = new VertexPositionColorTexture(new Vector3(bottomLeft.X, bottomLeft.Y, 0), color, new Vector2(uvBottomLeft.X, uvBottomLeft.Y));
        _vertices[v + 3] = new VertexPositionColorTexture(new Vector3(bottomRight.X, bottomRight.Y, 0), color, new Vector2(uvBottomRight.X, uvBottomRight.Y));
        _quads++;
        QuadCount++;
    }

    /// <summary>Draws what is pending.</summary>
    public void Flush()
    {
        if (_quads == 0 || _texture is null)
        {
            return;
        }

        GraphicsDevice device = GraphicsDevice;
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        if (_scissor is { } scissor)
        {
            device.RasterizerState = Scissored;
            device.ScissorRectangle = scissor;
        }
        else
        {
            device.RasterizerState = RasterizerState.CullNone;
        }

        device.SamplerStates[0] = SamplerState.LinearClamp;
        _effect.Texture = _texture;
        foreach (EffectPass pass in _effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _quads * 4, _indices, 0, _quads * 2);
        }

        DrawCalls++;
        _quads = 0;
    }

    public void Dispose()
    {
        _effect.Dispose();
        White.Dispose();
    }

    private void Prepare(Texture2D texture)
    {
        if ((_texture is not null && !ReferenceEquals(_texture, texture)) || _quads == MaxQuads)
        {
            Flush();
        }

        _texture = texture;
    }

    private VertexPositionColorTexture Transformed(VertexPositionColorTexture vertex)
    {
        NVector2 p = NVector2.Transform(new NVector2(vertex.Position.X, vertex.Position.Y), GlyphTransform);
        vertex.Position = new Vector3(p.X, p.Y, 0);
        return vertex;
    }
}
