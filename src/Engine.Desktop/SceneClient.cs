using System.Runtime.CompilerServices;
using Wanderer.Engine.Assets;
using Wanderer.Engine.Desktop.Input;
using Wanderer.Engine.Desktop.Rendering;
using Wanderer.Engine.Hosting;
using Wanderer.Engine.Ui;

namespace Wanderer.Engine.Desktop;

/// <summary>
/// Runs the engine's scenes in the desktop window: each frame goes to the scene runner with the
/// window's input, then the scene tree is drawn in its order (a node's image, then its text, then its
/// children). Pictures come from the running scene's sprite sources, else from PNG files.
/// </summary>
public sealed class SceneClient : IDesktopClient, ITileSink
{
    private readonly SceneRunner _runner;
    private readonly Action<DrawItem> _collect;
    private readonly List<DrawItem> _items = [];
    private readonly List<RectF> _covers = [];
    private readonly List<int> _coverOf = [];
    private readonly ConditionalWeakTable<Text, StyledText> _styled = [];
    private CanvasPainter? _painter;

    /// <summary>A client showing whatever scene <paramref name="runner"/> runs.</summary>
    public SceneClient(SceneRunner runner)
    {
        _runner = runner;
        _collect = _items.Add;
    }

    /// <summary>The runner whose current scene is shown.</summary>
    public SceneRunner Runner => _runner;

    /// <inheritdoc />
    public void Start(CanvasPainter painter)
    {
        _painter = painter;
        var sprites = new RunningSceneSprites(_runner);
        painter.Textures.AddSource(sprites);
        painter.Textures.PrepareAhead(sprites.KeysAhead);
    }

    /// <inheritdoc />
    public void Frame(double deltaSeconds, DesktopInput input)
    {
        Scene.Current = _runner.Scene;
        _runner.Scene.WindowPixelsPerUnit = input.PixelsPerUnit;
        PackPrepared();
        _runner.RunFrame(deltaSeconds, InputMapping.ToSnapshot(input));
    }

    /// <summary>Most pictures made ahead that one frame packs onto the atlas.</summary>
    public const int PackedPerFrame = 48;

    // The pictures painted ahead go onto the atlas a few a frame. Once the last is in, the heap is
    // collected whole, on the first screen: their garbage (tens of megabytes of pixels) goes, and what the
    // boot left alive moves to the oldest generation, so play starts with no collection due and an
    // empty generation 1.
    private void PackPrepared()
    {
        if (_painter is not { Textures: { PreparedLeft: > 0 } textures })
        {
            return;
        }

        textures.PackPrepared(PackedPerFrame);
        if (textures.PreparedLeft == 0)
        {
            GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        }
    }

    /// <inheritdoc />
    public bool NeedsDraw => _runner.Scene.NeedsRedraw;

    /// <inheritdoc />
    public void Draw(CanvasPainter painter)
    {
        _painter = painter;
        _items.Clear();
        _runner.Scene.VisitDrawables(_collect);

        // The opaque images above others, so what they hide is left out; small ones save too little
        // to be worth testing every quad against.
        _covers.Clear();
        _coverOf.Clear();
        for (int i = 0; i < _items.Count; i++)
        {
            DrawItem item = _items[i];
            if (item.Image is { FillMethod: not FillMethod.Radial360 } image
                && image.DrawArea(item.LocalRect) is var (area, uv)
                && painter.CoverOf(item.World, area, uv, image.Sprite?.Key, image.ShownColor, item.Alpha, item.Clip, out RectF cover)
                && cover.Width * cover.Height >= MinCoverArea)
            {
                _covers.Add(cover);
                _coverOf.Add(i);
            }
        }

        painter.SetCovers(_covers);
        int next = 0;
        for (int i = 0; i < _items.Count; i++)
        {
            // An item's own image never hides the item itself: only the covers after it count.
            while (next < _coverOf.Count && _coverOf[next] <= i)
            {
                next++;
            }

            painter.CoversFrom = next;
            DrawItem(_items[i]);
        }

        painter.CoversFrom = _covers.Count;
        painter.SetClip(null);
        _items.Clear();
        _runner.Scene.ClearRedraw();
    }

    /// <summary>Opaque images smaller than this (canvas units squared) hide nothing in the frame's reckoning.</summary>
    public const float MinCoverArea = 96f * 96f;

    /// <summary>Horizontal and vertical alignment fractions (0 left/top, 1 right/bottom).</summary>
    public static (float X, float Y) AlignmentOf(TextAlignment alignment) => alignment switch
    {
        TextAlignment.UpperLeft => (0f, 0f),
        TextAlignment.UpperCenter => (0.5f, 0f),
        TextAlignment.UpperRight => (1f, 0f),
        TextAlignment.MiddleLeft => (0f, 0.5f),
        TextAlignment.MiddleCenter => (0.5f, 0.5f),
        TextAlignment.MiddleRight => (1f, 0.5f),
        TextAlignment.LowerLeft => (0f, 1f),
        TextAlignment.LowerCenter => (0.5f, 1f),
        _ => (1f, 1f),
    };

    /// <summary>
    /// The text's runs with the component's own colour, size and weight filled in. A colour tag sets
    /// the colour; the component's alpha still fades it, so a fading label fades all of its runs.
    /// </summary>
    public static List<StyledRun> Styled(Text text)
    {
        var styled = new List<StyledRun>(text.Runs.Count);
        Restyle(text, styled);
        return styled;
    }

    private void DrawItem(DrawItem item)
    {
        CanvasPainter painter = _painter!;
        painter.SetClip(item.Clip);
        if (item.Image is { } image)
        {
            string? key = image.Sprite?.Key;
            if (image.FillMethod == FillMethod.Radial360)
            {
                painter.DrawRadial(item.World, image.DrawArea(item.LocalRect).Area, key, image.ShownColor, item.Alpha, image.FillAmount);
            }
            else
            {
                (RectF area, RectF uv) = image.DrawArea(item.LocalRect);
                painter.DrawImage(item.World, area, uv, key, image.ShownColor, item.Alpha);
            }
        }

        if (item.Text is { } text && text.Content.Length > 0)
        {
            List<StyledRun> runs = StyledFor(text);
            (float ax, float ay) = AlignmentOf(text.Alignment);
            painter.DrawText(text, item.World, item.LocalRect, text.Content, runs, ax, ay, text.Wrap, item.Alpha, text.LineSpacing);
        }

        if (item.Text is { CaretShown: true } edited)
        {
            (float ax, float ay) = AlignmentOf(edited.Alignment);
            List<StyledRun> runs = edited.Content.Length > 0 ? StyledFor(edited) : [];
            painter.DrawCaret(edited, item.World, item.LocalRect, edited.Content, runs, ax, ay, edited.Wrap, item.Alpha, edited.LineSpacing, edited.FontSize, edited.ShownColor);
        }

        // A layer under a mask hands on only the cells inside the mask.
        item.Tiles?.Emit(item.World, item.Clip ?? Engine.Canvas.Bounds, this, item.Alpha);
    }

    /// <inheritdoc />
    void ITileSink.Cell(Sprite sprite, RectF area, RectF uv, Color tint) =>
        _painter!.DrawImage(System.Numerics.Matrix3x2.Identity, area, uv, sprite.Key, tint, 1f);

    // Restyled only when the parsed runs or the component's own style change, into the text's own list.
    private List<StyledRun> StyledFor(Text text)
    {
        var key = new StyleKey(text.Runs, text.ShownColor, text.FontSize, text.Bold);
        if (_styled.TryGetValue(text, out StyledText? known))
        {
            if (known.Key != key)
            {
                known.Key = key;
                Restyle(text, known.Runs);
            }

            return known.Runs;
        }

        var made = new StyledText { Key = key };
        Restyle(text, made.Runs);
        _styled.Add(text, made);
        return made.Runs;
    }

    private static void Restyle(Text text, List<StyledRun> into)
    {
        into.Clear();
        IReadOnlyList<TextRun> runs = text.Runs;
        for (int i = 0; i < runs.Count; i++)
        {
            into.Add(StyledRun(text, runs[i]));
        }
    }

    private static StyledRun StyledRun(Text text, TextRun run)
    {
        Color shown = text.ShownColor;
        Color color = run.Color is { } c ? c.WithAlpha(c.A * shown.A) : shown;
        return new StyledRun(run.Text, color, run.Size ?? text.FontSize, run.Bold || text.Bold);
    }

    private readonly record struct StyleKey(IReadOnlyList<TextRun> Runs, Color Color, int FontSize, bool Bold);

    private sealed class StyledText
    {
        public StyleKey Key { get; set; }

        public List<StyledRun> Runs { get; } = [];
    }

    // The scene can be replaced (a reload); always ask the one running now.
    private sealed class RunningSceneSprites(SceneRunner runner) : ISpriteSource
    {
        public PixelImage? Render(string key) => runner.Scene.Sprites.Render(key);

        public IEnumerable<string> KeysAhead => runner.Scene.Sprites.KeysAhead();
    }
}
