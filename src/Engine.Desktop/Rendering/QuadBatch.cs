using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Matrix3x2 = System.Numerics.Matrix3x2;
using NVector2 = System.Numerics.Vector2;
using XColor = Microsoft.Xna.Framework.Color;

namespace Wanderer.Engine.Desktop.Rendering;

/// <summary>What one frame drew: quads, the target area they shaded (1 = the whole frame once), draw calls and texture switches.</summary>
public readonly record struct DrawStats(int Quads, double Area, int DrawCalls, int TextureSwitches);

/// <summary>
/// Collects a frame's textured quads with arbitrary corners (rotated, squeezed, mirrored) and draws
/// them in as few calls as their order allows. Positions are canvas units, y down (the render
/// target's pixels); colours are premultiplied. Also the quad sink FontStashSharp draws glyphs into:
/// glyph corners pass through <see cref="GlyphTransform"/> first, so text follows its node's transform.
/// <para>
/// Upright quads are cut to the clip on the CPU (their texture coordinates cut with them), and the
/// parts of them that opaque quads drawn later will hide are left out (see <see cref="SetCovers"/>);
/// only a turned quad that crosses its clip needs a scissor. At <see cref="Flush"/> each quad joins the
/// latest earlier call of its texture and scissor that no quad in between overlaps, so a texture is
/// bound once wherever the draw order allows. A solid quad (no texture) takes any texture that carries
/// a white texel (see <see cref="AddWhite"/>).
/// </para>
/// </summary>
public sealed class QuadBatch : IFontStashRenderer2, IDisposable
{
    /// <summary>Quads in one draw call at most (16-bit indices).</summary>
    public const int MaxQuadsPerCall = 8192;

    // How many calls back a quad may move, and how many quads a call may hold before an overlap with
    // its coarse grid counts as an overlap without checking the quads one by one.
    private const int LookBack = 48;
    private const int ExactCheckUpTo = 24;
    private const int GridSize = 32;

    // Culling off as for every draw, and the scissor on for the quads under a clip.
    private static readonly RasterizerState Scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private readonly short[] _indices = new short[MaxQuadsPerCall * 6];
    private readonly BasicEffect _effect;
    private readonly Dictionary<Texture2D, NVector2> _whiteAt = new(ReferenceEqualityComparer.Instance);
    private readonly List<Rectangle> _scissors = [];
    private VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[4096 * 4];
    private VertexPositionColorTexture[] _ordered = new VertexPositionColorTexture[4096 * 4];
    private Quad[] _quads = new Quad[4096];
    private int[] _next = new int[4096];
    private int _count;
    private Call[] _calls = new Call[256];
    private uint[] _grids = new uint[256 * GridSize];
    private int _callCount;
    private Rectangle _frame;
    private Clip _clip;
    private RectF[] _covers = [];
    private int _coverCount;
    private int _coverFrom;

    /// <param name="device">The device to draw on.</param>
    /// <param name="width">Width of the target in pixels (canvas units).</param>
    /// <param name="height">Height of the target.</param>
    public QuadBatch(GraphicsDevice device, int width, int height)
    {
        GraphicsDevice = device;
        for (int q = 0; q < MaxQuadsPerCall; q++)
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
        AddWhite(White, new NVector2(0.5f, 0.5f));
    }

    /// <inheritdoc />
    public GraphicsDevice GraphicsDevice { get; }

    /// <summary>A 1 x 1 white texture: solid quads draw with it when no other texture with a white texel is at hand.</summary>
    public Texture2D White { get; }

    /// <summary>Applied to glyph quads FontStashSharp hands in (text space to target space).</summary>
    public Matrix3x2 GlyphTransform { get; set; } = Matrix3x2.Identity;

    /// <summary>Quads drawn since <see cref="Begin"/> (for the frame report), after cutting.</summary>
    public int QuadCount { get; private set; }

    /// <summary>Draw calls since <see cref="Begin"/>.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Draw calls since <see cref="Begin"/> that bound another texture than the call before.</summary>
    public int TextureSwitches { get; private set; }

    /// <summary>Target pixels the quads since <see cref="Begin"/> cover, overlaps counted each time, cut to their scissor.</summary>
    public double PixelsShaded { get; private set; }

    /// <summary>The figures of the quads since <see cref="Begin"/>, the area as a share of the frame.</summary>
    public DrawStats Stats => new(QuadCount, _frame.Width * _frame.Height is int whole and > 0 ? PixelsShaded / whole : 0, DrawCalls, TextureSwitches);

    /// <summary>Remembers that <paramref name="texture"/> is white at <paramref name="uv"/>, so solid quads can share its calls.</summary>
    public void AddWhite(Texture2D texture, NVector2 uv) => _whiteAt[texture] = uv;

    /// <summary>
    /// Starts a frame on the current render target; <paramref name="frame"/> is where the canvas lands
    /// on it, in the target's pixels (y down), so clips can be turned into scissor rectangles.
    /// </summary>
    public void Begin(Rectangle frame)
    {
        _count = 0;
        _frame = frame;
        _clip = default;
        _scissors.Clear();
        _coverCount = 0;
        _coverFrom = 0;
        QuadCount = 0;
        DrawCalls = 0;
        TextureSwitches = 0;
        PixelsShaded = 0;
    }

    /// <summary>
    /// Cuts the quads that follow to <paramref name="canvasClip"/> (canvas units, y up), or lets them
    /// draw anywhere when null.
    /// </summary>
    public void SetClip(RectF? canvasClip)
    {
        if (canvasClip is not { } clip)
        {
            _clip = default;
            return;
        }

        var down = new RectF(clip.XMin, Canvas.Height - clip.YMax, clip.Width, clip.Height);
        if (_clip.On && _clip.Rect == down)
        {
            return;
        }

        _clip = new Clip(true, down, -1);
    }

    /// <summary>
    /// The opaque rectangles of the frame (canvas units, y down), in draw order: a quad drawn while
    /// cover <c>k</c> is the first that lies above it (see <see cref="CoversFrom"/>) leaves out what the covers from k on hide.
    /// </summary>
    public void SetCovers(IReadOnlyList<RectF> covers)
    {
        ArgumentNullException.ThrowIfNull(covers);
        if (_covers.Length < covers.Count)
        {
            _covers = new RectF[Math.Max(covers.Count, 16)];
        }

        for (int i = 0; i < covers.Count; i++)
        {
            _covers[i] = covers[i];
        }

        _coverCount = covers.Count;
        _coverFrom = covers.Count;
    }

    /// <summary>The first cover (index into those given to <see cref="SetCovers"/>) drawn above the quads that follow.</summary>
    public int CoversFrom
    {
        get => _coverFrom;
        set => _coverFrom = Math.Clamp(value, 0, _coverCount);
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
    /// bottom-right of the picture; uv gives the texture area as (u0, v0) top-left and (u1, v1)
    /// bottom-right. A null texture draws the colour solid.
    /// </summary>
    public void Draw(Texture2D? texture, NVector2 topLeft, NVector2 topRight, NVector2 bottomLeft, NVector2 bottomRight, XColor color, NVector2 uv0, NVector2 uv1) =>
        Add(texture, topLeft, topRight, bottomLeft, bottomRight, color, uv0, new NVector2(uv1.X, uv0.Y), new NVector2(uv0.X, uv1.Y), uv1);

    /// <inheritdoc />
    public void DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight, ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        Matrix3x2 m = GlyphTransform;
        Add(
            texture,
            NVector2.Transform(new NVector2(topLeft.Position.X, topLeft.Position.Y), m),
            NVector2.Transform(new NVector2(topRight.Position.X, topRight.Position.Y), m),
            NVector2.Transform(new NVector2(bottomLeft.Position.X, bottomLeft.Position.Y), m),
            NVector2.Transform(new NVector2(bottomRight.Position.X, bottomRight.Position.Y), m),
            topLeft.Color,
            new NVector2(topLeft.TextureCoordinate.X, topLeft.TextureCoordinate.Y),
            new NVector2(topRight.TextureCoordinate.X, topRight.TextureCoordinate.Y),
            new NVector2(bottomLeft.TextureCoordinate.X, bottomLeft.TextureCoordinate.Y),
            new NVector2(bottomRight.TextureCoordinate.X, bottomRight.TextureCoordinate.Y));
    }

    /// <summary>One quad with its own texture coordinate at each corner (a triangle when two corners meet).</summary>
    public void Draw(Texture2D? texture, NVector2 topLeft, NVector2 topRight, NVector2 bottomLeft, NVector2 bottomRight, XColor color, NVector2 uvTopLeft, NVector2 uvTopRight, NVector2 uvBottomLeft, NVector2 uvBottomRight) =>
        Add(texture, topLeft, topRight, bottomLeft, bottomRight, color, uvTopLeft, uvTopRight, uvBottomLeft, uvBottomRight);

    /// <summary>Draws the frame's quads, each texture in as few calls as their overlaps allow, and empties the batch.</summary>
    public void Flush()
    {
        if (_count == 0)
        {
            return;
        }

        Group();
        Submit();
        _count = 0;
    }

    public void Dispose()
    {
        _effect.Dispose();
        White.Dispose();
    }

    private void Add(Texture2D? texture, NVector2 p0, NVector2 p1, NVector2 p2, NVector2 p3, XColor color, NVector2 t0, NVector2 t1, NVector2 t2, NVector2 t3)
    {
        float x0 = MathF.Min(MathF.Min(p0.X, p1.X), MathF.Min(p2.X, p3.X)), x1 = MathF.Max(MathF.Max(p0.X, p1.X), MathF.Max(p2.X, p3.X));
        float y0 = MathF.Min(MathF.Min(p0.Y, p1.Y), MathF.Min(p2.Y, p3.Y)), y1 = MathF.Max(MathF.Max(p0.Y, p1.Y), MathF.Max(p2.Y, p3.Y));
        if (x1 <= x0 || y1 <= y0)
        {
            return;
        }

        bool upright = p0.Y == p1.Y && p2.Y == p3.Y && p0.X == p2.X && p1.X == p3.X
            && t0.Y == t1.Y && t2.Y == t3.Y && t0.X == t2.X && t1.X == t3.X;
        if (!upright)
        {
            AddTurned(texture, p0, p1, p2, p3, color, t0, t1, t2, t3, new RectF(x0, y0, x1 - x0, y1 - y0));
            return;
        }

        // An upright quad as a rectangle with its texture coordinates at the left/top and right/bottom edges.
        var piece = new Piece(x0, y0, x1, y1, p0.X <= p1.X ? t0.X : t1.X, p0.X <= p1.X ? t1.X : t0.X, p0.Y <= p2.Y ? t0.Y : t2.Y, p0.Y <= p2.Y ? t2.Y : t0.Y);
        if (_clip.On && !piece.CutTo(_clip.Rect, out piece))
        {
            return;
        }

        if (_coverFrom >= _coverCount)
        {
            Store(texture, piece, color);
            return;
        }

        // What the covers above leave of it: at most four pieces per cover, a few dozen in all.
        Span<Piece> pieces = stackalloc Piece[32];
        pieces[0] = piece;
        int n = 1;
        for (int c = _coverFrom; c < _coverCount && n > 0; c++)
        {
            RectF cover = _covers[c];
            for (int i = n - 1; i >= 0; i--)
            {
                Piece p = pieces[i];
                if (!p.Overlaps(cover))
                {
                    continue;
                }

                if (n + 3 > pieces.Length)
                {
                    break;
                }

                // Replaced by what lies outside the cover: the bands above and below, the sides between.
                pieces[i] = pieces[--n];
                float top = MathF.Max(p.Y0, cover.YMin), bottom = MathF.Min(p.Y1, cover.YMax);
                if (cover.YMin > p.Y0)
                {
                    pieces[n++] = p.Rows(p.Y0, cover.YMin);
                }

                if (cover.YMax < p.Y1)
                {
                    pieces[n++] = p.Rows(cover.YMax, p.Y1);
                }

                if (cover.XMin > p.X0)
                {
                    pieces[n++] = p.Rows(top, bottom).Columns(p.X0, cover.XMin);
                }

                if (cover.XMax < p.X1)
                {
                    pieces[n++] = p.Rows(top, bottom).Columns(cover.XMax, p.X1);
                }
            }
        }

        for (int i = 0; i < n; i++)
        {
            Store(texture, pieces[i], color);
        }
    }

    // A turned quad is left out when a cover hides its whole bounding box; one that crosses its clip draws under a scissor.
    private void AddTurned(Texture2D? texture, NVector2 p0, NVector2 p1, NVector2 p2, NVector2 p3, XColor color, NVector2 t0, NVector2 t1, NVector2 t2, NVector2 t3, RectF box)
    {
        int scissor = -1;
        if (_clip.On)
        {
            RectF c = _clip.Rect;
            if (box.XMax <= c.XMin || box.XMin >= c.XMax || box.YMax <= c.YMin || box.YMin >= c.YMax)
            {
                return;
            }

            if (box.XMin < c.XMin || box.XMax > c.XMax || box.YMin < c.YMin || box.YMax > c.YMax)
            {
                if (_clip.Scissor < 0)
                {
                    _scissors.Add(ScissorFor(new RectF(c.XMin, Canvas.Height - c.YMax, c.Width, c.Height), _frame));
                    _clip = _clip with { Scissor = _scissors.Count - 1 };
                }

                scissor = _clip.Scissor;
            }
        }

        for (int c = _coverFrom; c < _coverCount; c++)
        {
            RectF cover = _covers[c];
            if (box.XMin >= cover.XMin && box.XMax <= cover.XMax && box.YMin >= cover.YMin && box.YMax <= cover.YMax)
            {
                return;
            }
        }

        int q = Reserve();
        int v = q * 4;
        _vertices[v] = new VertexPositionColorTexture(new Vector3(p0.X, p0.Y, 0), color, new Vector2(t0.X, t0.Y));
        _vertices[v + 1] = new VertexPositionColorTexture(new Vector3(p1.X, p1.Y, 0), color, new Vector2(t1.X, t1.Y));
        _vertices[v + 2] = new VertexPositionColorTexture(new Vector3(p2.X, p2.Y, 0), color, new Vector2(t2.X, t2.Y));
        _vertices[v + 3] = new VertexPositionColorTexture(new Vector3(p3.X, p3.Y, 0), color, new Vector2(t3.X, t3.Y));
        _quads[q] = new Quad(texture, scissor, box);
        double area = Math.Abs(((p0.X * p1.Y) - (p1.X * p0.Y) + (p1.X * p3.Y) - (p3.X * p1.Y) + (p3.X * p2.Y) - (p2.X * p3.Y) + (p2.X * p0.Y) - (p0.X * p2.Y)) * 0.5);
        RectF seen = _clip.On ? Intersect(box, _clip.Rect) : box;
        Shaded(area * (seen.Width * (double)seen.Height / Math.Max(1e-6, box.Width * (double)box.Height)));
    }

    private void Store(Texture2D? texture, Piece p, XColor color)
    {
        int q = Reserve();
        int v = q * 4;
        _vertices[v] = new VertexPositionColorTexture(new Vector3(p.X0, p.Y0, 0), color, new Vector2(p.U0, p.V0));
        _vertices[v + 1] = new VertexPositionColorTexture(new Vector3(p.X1, p.Y0, 0), color, new Vector2(p.U1, p.V0));
        _vertices[v + 2] = new VertexPositionColorTexture(new Vector3(p.X0, p.Y1, 0), color, new Vector2(p.U0, p.V1));
        _vertices[v + 3] = new VertexPositionColorTexture(new Vector3(p.X1, p.Y1, 0), color, new Vector2(p.U1, p.V1));
        _quads[q] = new Quad(texture, -1, new RectF(p.X0, p.Y0, p.X1 - p.X0, p.Y1 - p.Y0));
        Shaded((p.X1 - p.X0) * (double)(p.Y1 - p.Y0));
    }

    private void Shaded(double canvasArea)
    {
        QuadCount++;
        PixelsShaded += canvasArea * (_frame.Width / (double)Canvas.Width) * (_frame.Height / (double)Canvas.Height);
    }

    private int Reserve()
    {
        if (_count == _quads.Length)
        {
            int grown = _quads.Length * 2;
            Array.Resize(ref _quads, grown);
            Array.Resize(ref _next, grown);
            Array.Resize(ref _vertices, grown * 4);
            _ordered = new VertexPositionColorTexture[grown * 4];
        }

        return _count++;
    }

    private static RectF Intersect(RectF a, RectF b)
    {
        float x0 = MathF.Max(a.XMin, b.XMin), x1 = MathF.Min(a.XMax, b.XMax), y0 = MathF.Max(a.YMin, b.YMin), y1 = MathF.Min(a.YMax, b.YMax);
        return x1 <= x0 || y1 <= y0 ? default : new RectF(x0, y0, x1 - x0, y1 - y0);
    }

    // Every quad joins the latest call of its texture and scissor that no quad between overlaps.
    private void Group()
    {
        _callCount = 0;
        for (int q = 0; q < _count; q++)
        {
            Quad quad = _quads[q];
            _next[q] = -1;
            int joined = -1;
            for (int c = _callCount - 1; c >= 0 && c >= _callCount - LookBack; c--)
            {
                ref Call call = ref _calls[c];
                if (call.Scissor == quad.Scissor && (ReferenceEquals(call.Texture, quad.Texture) || (quad.Texture is null && _whiteAt.ContainsKey(call.Texture))))
                {
                    joined = c;
                    break;
                }

                if (Overlaps(c, quad.Box))
                {
                    break;
                }
            }

            if (joined < 0)
            {
                joined = NewCall(quad);
            }

            ref Call into = ref _calls[joined];
            if (into.Count == 0)
            {
                into.Head = q;
            }
            else
            {
                _next[into.Tail] = q;
            }

            into.Tail = q;
            into.Count++;
            Mark(joined, quad.Box);
        }
    }

    private int NewCall(Quad quad)
    {
        if (_callCount == _calls.Length)
        {
            Array.Resize(ref _calls, _calls.Length * 2);
            Array.Resize(ref _grids, _calls.Length * GridSize);
        }

        // A solid quad with no call to join takes the texture of the call before it when that has a white texel.
        Texture2D texture = quad.Texture ?? (_callCount > 0 && _whiteAt.ContainsKey(_calls[_callCount - 1].Texture) ? _calls[_callCount - 1].Texture : White);
        int c = _callCount++;
        _calls[c] = new Call(texture, quad.Scissor, 0, 0, 0);
        Array.Clear(_grids, c * GridSize, GridSize);
        return c;
    }

    private bool Overlaps(int call, RectF box)
    {
        (int c0, int c1, int r0, int r1) = Cells(box);
        uint mask = ColumnMask(c0, c1);
        int at = call * GridSize;
        bool hit = false;
        for (int r = r0; r <= r1 && !hit; r++)
        {
            hit = (_grids[at + r] & mask) != 0;
        }

        if (!hit)
        {
            return false;
        }

        Call of = _calls[call];
        if (of.Count > ExactCheckUpTo)
        {
            return true;
        }

        for (int q = of.Head; q >= 0; q = _next[q])
        {
            RectF other = _quads[q].Box;
            if (other.XMin < box.XMax && box.XMin < other.XMax && other.YMin < box.YMax && box.YMin < other.YMax)
            {
                return true;
            }
        }

        return false;
    }

    private void Mark(int call, RectF box)
    {
        (int c0, int c1, int r0, int r1) = Cells(box);
        uint mask = ColumnMask(c0, c1);
        int at = call * GridSize;
        for (int r = r0; r <= r1; r++)
        {
            _grids[at + r] |= mask;
        }
    }

    private static (int C0, int C1, int R0, int R1) Cells(RectF box)
    {
        const float CellW = (float)Canvas.Width / GridSize, CellH = (float)Canvas.Height / GridSize;
        int c0 = Math.Clamp((int)MathF.Floor(box.XMin / CellW), 0, GridSize - 1), c1 = Math.Clamp((int)MathF.Floor(box.XMax / CellW), 0, GridSize - 1);
        int r0 = Math.Clamp((int)MathF.Floor(box.YMin / CellH), 0, GridSize - 1), r1 = Math.Clamp((int)MathF.Floor(box.YMax / CellH), 0, GridSize - 1);
        return (c0, c1, r0, r1);
    }

    private static uint ColumnMask(int c0, int c1) => (c1 - c0 + 1 >= 32 ? uint.MaxValue : ((1u << (c1 - c0 + 1)) - 1u)) << c0;

    private void Submit()
    {
        GraphicsDevice device = GraphicsDevice;
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        Texture2D? bound = null;
        int written = 0;
        for (int c = 0; c < _callCount; c++)
        {
            Call call = _calls[c];
            int start = written;
            NVector2 white = _whiteAt.GetValueOrDefault(call.Texture);
            for (int q = call.Head; q >= 0; q = _next[q])
            {
                Array.Copy(_vertices, q * 4, _ordered, written * 4, 4);
                if (_quads[q].Texture is null)
                {
                    for (int k = 0; k < 4; k++)
                    {
                        _ordered[(written * 4) + k].TextureCoordinate = new Vector2(white.X, white.Y);
                    }
                }

                written++;
            }

            if (call.Scissor >= 0)
            {
                device.RasterizerState = Scissored;
                device.ScissorRectangle = _scissors[call.Scissor];
            }
            else
            {
                device.RasterizerState = RasterizerState.CullNone;
            }

            _effect.Texture = call.Texture;
            for (int from = start; from < written; from += MaxQuadsPerCall)
            {
                int quads = Math.Min(MaxQuadsPerCall, written - from);
                foreach (EffectPass pass in _effect.CurrentTechnique.Passes)
                {
                    pass.Apply();
                    device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _ordered, from * 4, quads * 4, _indices, 0, quads * 2);
                }

                DrawCalls++;
                if (!ReferenceEquals(bound, call.Texture))
                {
                    TextureSwitches++;
                    bound = call.Texture;
                }
            }
        }
    }

    private readonly record struct Quad(Texture2D? Texture, int Scissor, RectF Box);

    private record struct Call(Texture2D Texture, int Scissor, int Head, int Tail, int Count);

    private readonly record struct Clip(bool On, RectF Rect, int Scissor);

    // An upright rectangle (y down) and the texture coordinates at its edges.
    private readonly record struct Piece(float X0, float Y0, float X1, float Y1, float U0, float U1, float V0, float V1)
    {
        public bool Overlaps(RectF r) => r.XMin < X1 && X0 < r.XMax && r.YMin < Y1 && Y0 < r.YMax;

        public bool CutTo(RectF r, out Piece cut)
        {
            cut = this;
            if (!Overlaps(r))
            {
                return false;
            }

            if (X0 < r.XMin || X1 > r.XMax)
            {
                cut = cut.Columns(MathF.Max(X0, r.XMin), MathF.Min(X1, r.XMax));
            }

            if (Y0 < r.YMin || Y1 > r.YMax)
            {
                cut = cut.Rows(MathF.Max(Y0, r.YMin), MathF.Min(Y1, r.YMax));
            }

            return true;
        }

        public Piece Columns(float from, float to)
        {
            float w = X1 - X0;
            float u0 = w > 0 ? U0 + ((U1 - U0) * (from - X0) / w) : U0;
            float u1 = w > 0 ? U0 + ((U1 - U0) * (to - X0) / w) : U1;
            return this with { X0 = from, X1 = to, U0 = u0, U1 = u1 };
        }

        public Piece Rows(float from, float to)
        {
            float h = Y1 - Y0;
            float v0 = h > 0 ? V0 + ((V1 - V0) * (from - Y0) / h) : V0;
            float v1 = h > 0 ? V0 + ((V1 - V0) * (to - Y0) / h) : V1;
            return this with { Y0 = from, Y1 = to, V0 = v0, V1 = v1 };
        }
    }
}
