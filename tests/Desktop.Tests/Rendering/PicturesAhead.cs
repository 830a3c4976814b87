using System.Collections.Concurrent;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Assets;
using Wanderer.Engine.Desktop;
using Wanderer.Engine.Desktop.Fonts;
using Wanderer.Engine.Desktop.Input;
using Wanderer.Engine.Desktop.Rendering;
using Wanderer.Engine.Hosting;
using Wanderer.Engine.Ui;

namespace Wanderer.Desktop.Tests.Rendering;

/// <summary>
/// A picture source that names 40 pictures ahead, one of them also drawn from the first frame and one
/// that fails off the drawing thread, and a client that counts the pictures made by the end of each
/// frame. The renderer's window test runs them (a second MonoGame window in one test process crashes).
/// </summary>
internal static class PicturesAhead
{
    public const int Count = 40;

    public sealed class Source(int drawingThread) : ISpriteSource
    {
        public ConcurrentDictionary<string, ConcurrentBag<int>> Threads { get; } = new(StringComparer.Ordinal);

        public IEnumerable<string> KeysAhead =>
            [.. Enumerable.Range(0, Count).Select(i => $"ahead/{i}"), "ahead/0", "ahead/fails-off-thread"];

        public PixelImage? Render(string key)
        {
            if (!key.StartsWith("ahead/", StringComparison.Ordinal))
            {
                return null;
            }

            int thread = Environment.CurrentManagedThreadId;
            Threads.GetOrAdd(key, _ => []).Add(thread);
            if (key == "ahead/fails-off-thread" && thread != drawingThread)
            {
                throw new InvalidOperationException("painted on the wrong thread");
            }

            return new PixelImage(144, 96);
        }
    }

    public sealed class Watch(SceneClient inner) : IDesktopClient
    {
        public CanvasPainter? Painter { get; private set; }

        public List<(int Made, int Left)> Frames { get; } = [];

        public bool NeedsDraw => inner.NeedsDraw;

        public void Start(CanvasPainter painter)
        {
            Painter = painter;
            inner.Start(painter);
        }

        public void Frame(double deltaSeconds, DesktopInput input)
        {
            inner.Frame(deltaSeconds, input);
            Frames.Add((Painter!.Textures.Count, Painter.Textures.PreparedLeft));
        }

        public void Draw(CanvasPainter painter) => inner.Draw(painter);
    }

    /// <summary>The drawn picture's node: a transparent 144 x 96 picture at (900, 1700).</summary>
    public static void AddDrawn(Scene scene)
    {
        var node = new Node("drawn ahead");
        node.SetParent(scene.Root);
        node.Rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        node.Rect.SizeDelta = new Vector2(144, 96);
        node.Rect.AnchoredPosition = new Vector2(972, 1748);
        node.AddComponent<Image>().Sprite = new Sprite("ahead/0", 144, 96);
    }

    /// <summary>
    /// Painted on workers and packed within a few frames, each picture once, the drawn one included;
    /// the one that fails on a worker is made again on the drawing thread, without a warning.
    /// </summary>
    public static void Check(Source source, Watch watch, int drawingThread, int otherPictures)
    {
        int done = watch.Frames.FindIndex(f => f.Left == 0);
        Assert.True(done >= 0, $"still {watch.Frames[^1].Left} pictures to pack after {watch.Frames.Count} frames");
        Assert.True(done < 15, $"the pictures took {done} frames to pack");
        Assert.Equal(Count + 1 + otherPictures, watch.Frames[^1].Made);

        string[] onWorkers = [.. source.Threads.Where(p => p.Key != "ahead/0" && p.Value.Any(t => t != drawingThread)).Select(p => p.Key)];
        Assert.Equal(Count, onWorkers.Length);
        Assert.Contains(drawingThread, source.Threads["ahead/fails-off-thread"]);
    }
}
