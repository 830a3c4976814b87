using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Wanderer.Engine.Desktop.Fonts;
using Wanderer.Engine.Desktop.Input;
using Wanderer.Engine.Desktop.Rendering;
using Wanderer.Engine.Hosting;
using XColor = Microsoft.Xna.Framework.Color;

namespace Wanderer.Engine.Desktop;

/// <summary>
/// How long one frame's update and draw took, in milliseconds, and whether it was drawn. A drawn
/// frame also has the time of its present (where a software rasteriser makes the pixels), the process
/// CPU time its draw and present used on all threads, and what its quads were.
/// </summary>
public readonly record struct FrameTiming(double UpdateMs, double DrawMs, bool Drawn, double PresentMs = 0, double CpuMs = 0, DrawStats Stats = default);

/// <summary>
/// The game window: a resizable portrait window that runs its client at a fixed 60 frames per second
/// with vsync, draws the 1080 x 1920 canvas into a render target and scales that uniformly into the
/// window with black bars. Optionally writes the canvas to a PNG after a number of frames and closes.
/// </summary>
public sealed class DesktopWindow : Microsoft.Xna.Framework.Game
{
    private readonly DesktopOptions _options;
    private readonly FontChoice _fontChoice;
    private readonly IDesktopClient _client;
    private readonly Action<string> _warn;
    private readonly GraphicsDeviceManager _graphics;
    private RenderTarget2D? _canvas;
    private SpriteBatch? _blit;
    private QuadBatch? _batch;
    private DesktopFonts? _fonts;
    private TextureCache? _textures;
    private CanvasPainter? _painter;
    private InputReader? _input;
    private SdlEventWatch? _events;
    private bool _resizing;
    private readonly DrawableWatch _drawable = new();
    private double _updateMs;
    private double _drawMs;
    private DrawStats _drawStats;
    private TimeSpan _cpuAtDraw;
    private long _nextStepDue;
    private readonly QuietCollector _collector = new();

    /// <param name="options">Window size, title and screenshot settings.</param>
    /// <param name="fonts">The fonts to draw text with.</param>
    /// <param name="client">What runs and draws each frame.</param>
    /// <param name="warn">Where drawing problems (a missing picture) are reported.</param>
    public DesktopWindow(DesktopOptions options, FontChoice fonts, IDesktopClient client, Action<string> warn)
    {
        _options = options;
        _fontChoice = fonts;
        _client = client;
        _warn = warn;
        // A window larger than the display cannot be seen whole nor always be made: it is made as large
        // as the display instead, and the log says so.
        (int width, int height) = (options.WindowWidth, options.WindowHeight);
        DisplayMode display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        if (options.FitTo(display.Width, display.Height) is { } fitted)
        {
            warn($"a window of {width} x {height} pixels does not fit the display of {display.Width} x {display.Height}; opened at {fitted.Width} x {fitted.Height}");
            (width, height) = fitted;
        }

        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            SynchronizeWithVerticalRetrace = true,
            IsFullScreen = false,
            SupportedOrientations = DisplayOrientation.Portrait,
        };
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60);

        // The window paces itself (see PaceToNextStep), also while it is not the active window.
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
    }

    /// <summary>
    /// Raised once per frame with the time its update (and its draw, when drawn) took, in milliseconds.
    /// A frame in which nothing visible changed, or whose window is minimised or hidden, is not drawn.
    /// </summary>
    public event Action<FrameTiming>? FrameTimed;

    /// <summary>Frames drawn so far.</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>Young collections run in quiet frames so far (see <see cref="QuietCollector"/>).</summary>
    public int QuietCollections => _collector.Collections;

    /// <summary>Frames run (updated) so far, drawn or not.</summary>
    public int FramesRun { get; private set; }

    /// <summary>Set when the screenshot could not be written.</summary>
    public string? ScreenshotError { get; private set; }

    /// <summary>Whether the screenshot was written.</summary>
    public bool ScreenshotWritten { get; private set; }

    /// <summary>Where the canvas sits in the window now.</summary>
    public Letterbox Box => Letterbox.Fit(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    protected override void Initialize()
    {
        Window.Title = _options.Title;
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += OnClientSizeChanged;
        _input = new InputReader(Window);
        _events = SdlEventWatch.TryStart(_input, out string? problem);
        if (problem is not null)
        {
            _warn(problem);
        }

        base.Initialize();
    }

    protected override void LoadContent()
    {
        GraphicsDevice device = GraphicsDevice;
        _canvas = new RenderTarget2D(device, Letterbox.CanvasWidth, Letterbox.CanvasHeight, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        _blit = new SpriteBatch(device);
        _batch = new QuadBatch(device, Letterbox.CanvasWidth, Letterbox.CanvasHeight);
        _fonts = DesktopFonts.Load(_fontChoice);
        _textures = new TextureCache(device, _options.ContentRoot, _warn, new SharedAtlas(device, _fonts.System, _batch, firstPageSize: 4096));
        _painter = new CanvasPainter(_batch, _fonts, _textures);
        _client.Start(_painter);
    }

    protected override void Update(GameTime gameTime)
    {
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        // The next step is due one step after this one was, but never more than one step from now:
        // the steps MonoGame runs back to back to catch up after a slow frame must not push it ahead.
        // After a stall, when MonoGame has dropped time, the schedule falls behind its clock; it is
        // caught up to half a step from now, so the wait is never left to MonoGame's 1 ms naps alone.
        long stepTicks = System.Diagnostics.Stopwatch.Frequency / 60;
        _nextStepDue = _nextStepDue == 0 ? started + stepTicks : Math.Min(_nextStepDue + stepTicks, started + stepTicks);
        _nextStepDue = Math.Max(_nextStepDue, started + (stepTicks / 2));
        // The pointer maps through the letterbox of the frame on screen, which a resize may not have
        // replaced yet.
        DesktopInput input = _input!.Read(Mouse.GetState(Window), Keyboard.GetState(), _drawable.InputBox(Box), IsActive);
        input.WindowWidth = GraphicsDevice.PresentationParameters.BackBufferWidth;
        input.WindowHeight = GraphicsDevice.PresentationParameters.BackBufferHeight;
        // The fixed step is 1/60 s rounded to whole ticks; the scene gets the exact 1/60 so its waits
        // last as many frames here as on the headless host.
        double step = IsFixedTimeStep ? HeadlessHost.FrameSeconds : gameTime.ElapsedGameTime.TotalSeconds;
        _client.Frame(step, input);
        base.Update(gameTime);
        FramesRun++;
        _updateMs += System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;

        if (_events?.TakeUncovered() == true)
        {
            _drawable.Changed();
        }

        // A screenshot run draws every frame; otherwise the picture on screen stands until something
        // in it changes, and nothing is drawn while the window cannot be seen.
        bool hidden = _events is not null && SdlEventWatch.IsHidden(Window.Handle);
        if (_options.ScreenshotPath is null && (hidden || !(_drawable.MustDraw(Box) || _client.NeedsDraw)))
        {
            SuppressDraw();
            _collector.QuietFrame();
            FrameTimed?.Invoke(new FrameTiming(_updateMs, 0, false));
            _updateMs = 0;
            ExitWhenDone();
            PaceToNextStep();
        }
    }

    protected override void Draw(GameTime gameTime)
    {
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        _cpuAtDraw = Environment.CpuUsage.TotalTime;
        GraphicsDevice device = GraphicsDevice;
        Letterbox box = Box;
        if (_options.ScreenshotPath is not null)
        {
            // A screenshot wants the whole canvas at its own size: draw into the canvas target, then
            // show it scaled into the window.
            device.SetRenderTarget(_canvas);
            device.Clear(XColor.Black);
            _painter!.Scale = 1f;
            _batch!.Begin(new Rectangle(0, 0, Letterbox.CanvasWidth, Letterbox.CanvasHeight));
            _client.Draw(_painter!);
            _batch.Flush();
            device.SetRenderTarget(null);

            device.Clear(XColor.Black);
            _blit!.Begin(SpriteSortMode.Immediate, BlendState.Opaque, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
            _blit.Draw(_canvas, new Rectangle(box.X, box.Y, box.Width, box.Height), XColor.White);
            _blit.End();
        }
        else
        {
            // Play draws straight into the letterbox: the viewport maps canvas units onto the window's
            // pixels, so no full-size canvas is filled and copied every frame.
            device.Clear(XColor.Black);
            Viewport whole = device.Viewport;
            device.Viewport = new Viewport(box.X, box.Y, Math.Max(1, box.Width), Math.Max(1, box.Height));
            _batch!.Begin(new Rectangle(box.X, box.Y, box.Width, box.Height));
            _painter!.Scale = box.Width / (float)Letterbox.CanvasWidth;
            _client.Draw(_painter!);
            _batch.Flush();
            device.Viewport = whole;
        }

        FramesDrawn++;
        _drawable.Drawn(box);
        base.Draw(gameTime);
        _drawMs = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        _drawStats = _batch!.Stats;

        if (_options.ScreenshotPath is not null && FramesDrawn >= Math.Max(1, _options.ScreenshotFrames))
        {
            WriteScreenshot(_options.ScreenshotPath);
            Exit();
        }
    }

    // The present is timed with the draw: the swap is where a software rasteriser shades the pixels.
    protected override void EndDraw()
    {
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        base.EndDraw();
        double presentMs = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        double cpuMs = (Environment.CpuUsage.TotalTime - _cpuAtDraw).TotalMilliseconds;
        FrameTimed?.Invoke(new FrameTiming(_updateMs, _drawMs, true, presentMs, cpuMs, _drawStats));
        _updateMs = 0;
        if (_options.ScreenshotPath is null)
        {
            ExitWhenDone();
        }

        PaceToNextStep();
    }

    // MonoGame waits for the next fixed step in 1 ms naps and spins through its last 2 ms; sleeping
    // here until the step is due leaves it nothing to wait for. Its own clock still decides when a step
    // runs, so the 60 steps per second stay as they are.
    private void PaceToNextStep()
    {
        long wait = _nextStepDue - System.Diagnostics.Stopwatch.GetTimestamp();
        if (wait > 0)
        {
            // Whole milliseconds, rounded up: waking a little early would leave MonoGame spinning.
            Thread.Sleep((int)Math.Ceiling(wait * 1000.0 / System.Diagnostics.Stopwatch.Frequency));
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _events?.Dispose();
            _events = null;
        }

        base.Dispose(disposing);
    }

    private void ExitWhenDone()
    {
        if (_options.ScreenshotPath is null && _options.ExitAfterFrames is int last && FramesRun >= last)
        {
            Exit();
        }
    }

    protected override void UnloadContent()
    {
        _textures?.Dispose();
        _fonts?.Dispose();
        _batch?.Dispose();
        _blit?.Dispose();
        _canvas?.Dispose();
        base.UnloadContent();
    }

    private void WriteScreenshot(string path)
    {
        if (ScreenshotWritten || ScreenshotError is not null)
        {
            return;
        }

        try
        {
            string full = Path.GetFullPath(path);
            string? dir = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir))
            {
                Directory.CreateDirectory(dir);
            }

            // Written beside the target and moved over it, so a reader never sees half a file.
            string temp = full + ".tmp";
            using (FileStream stream = File.Create(temp))
            {
                _canvas!.SaveAsPng(stream, Letterbox.CanvasWidth, Letterbox.CanvasHeight);
            }

            File.Move(temp, full, overwrite: true);
            ScreenshotWritten = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or InvalidOperationException)
        {
            ScreenshotError = $"cannot write the screenshot {path}: {e.Message}";
        }
    }

    // Keep the back buffer the size of the window so the letterbox maps pixels one to one.
    private void OnClientSizeChanged(object? sender, EventArgs e)
    {
        _drawable.Changed();
        if (_resizing)
        {
            return;
        }

        Rectangle bounds = Window.ClientBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0)
        {
            return;
        }

        if (bounds.Width == _graphics.PreferredBackBufferWidth && bounds.Height == _graphics.PreferredBackBufferHeight)
        {
            return;
        }

        _resizing = true;
        try
        {
            _graphics.PreferredBackBufferWidth = bounds.Width;
            _graphics.PreferredBackBufferHeight = bounds.Height;
            _graphics.ApplyChanges();
        }
        finally
        {
            _resizing = false;
        }
    }
}
