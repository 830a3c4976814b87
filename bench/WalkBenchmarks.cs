using BenchmarkDotNet.Attributes;
using Wanderer.Bench.Fixtures;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Bench;

/// <summary>
/// Walking on the full game screen after the start of play (headless host): one frame of a walk (the
/// content moved, a step's coordinate change every 16 frames, the window following at block sides),
/// a minute of walking (Gen0 per 1000 operations is collections per 1000 minutes), and the tile
/// layer's culling of the nine views against the map frame.
/// </summary>
[MemoryDiagnoser]
public class WalkBenchmarks
{
    private BenchGame _game = null!;
    private DiTuCeng _ceng = null!;
    private readonly NullSink _sink = new();
    private int _fang = 1;

    [GlobalSetup]
    public void Setup()
    {
        _game = StartedGame();
        _ceng = DiKong.Shili.DiTuNei!.GetComponent<DiTuCeng>()!;

        // Walk once across the area first, so its blocks are generated and stored before measuring.
        for (int i = 0; i < 40000 && Math.Abs(DiKong.Shili.JueseZuo[0]) < 60; i++)
        {
            WalkingFrame();
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _game.DisposeChecked();
    }

    [Benchmark(Description = "walking frame (headless host)")]
    public void WalkingFrame()
    {
        var di = DiKong.Shili;
        if (di.DaodaPan)
        {
            // Back and forth over sixty tiles: the window shifts on the way.
            _fang = -_fang;
            di.YidongBu(60 * _fang, 20 * _fang);
        }

        _game.Host.Step();
    }

    [Benchmark(Description = "walking minute (3600 frames)")]
    public void WalkingMinute()
    {
        for (int i = 0; i < 3600; i++)
        {
            WalkingFrame();
        }
    }

    [Benchmark(Description = "map tiles culled to the frame (9 views, 1764 tiles)")]
    public int CullMap() => _ceng.Emit(DiKong.Shili.DiTuNei!.Rect.WorldMatrix, Wanderer.Engine.Canvas.Bounds, _sink);

    internal static BenchGame StartedGame()
    {
        var game = BenchGame.Started("行路侠");

        game.Host.StepFrames(60);
        return game;
    }

    private sealed class NullSink : Wanderer.Engine.Ui.ITileSink
    {
        public void Cell(Wanderer.Engine.Assets.Sprite sprite, Wanderer.Engine.RectF area, Wanderer.Engine.RectF uv, Wanderer.Engine.Color tint)
        {
        }
    }
}

/// <summary>
/// One window shift: the three views of a row moved to the far side and redrawn (588 tiles), from
/// stored blocks and into blocks never seen (generated and stored with the shift).
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1, 1)]
public class WindowShiftBenchmarks
{
    private BenchGame _game = null!;
    private int _x;

    [GlobalSetup]
    public void Setup() => _game = WalkBenchmarks.StartedGame();

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [IterationSetup(Target = nameof(ShiftIntoNewBlocks))]
    public void NewArea()
    {
        // Every iteration far from the last, so the row beyond the window has never been made.
        _x += 60;
        DiKong.Shili.GaiZuo([(_x % 380) - 190, (_x / 380 * 60 % 380) - 190]);
        DiKong.Shili.ZhongKuaiWei = DiKong.LinWei(4, 0, 1);
    }

    [IterationSetup(Target = nameof(ShiftStoredBlocks))]
    public void SameArea()
    {
        DiKong.Shili.GaiZuo([0, 0]);
        DiKong.Shili.ZhongKuaiWei = 4;
    }

    [Benchmark(Description = "window shift into new blocks (3 generated, stored, drawn)")]
    public void ShiftIntoNewBlocks()
    {
        _game.MakeCurrent();
        DiKong.Shili.YiKuaiHangShang();
    }

    [Benchmark(Description = "window shift over cached blocks (3 views, 588 tiles)")]
    public void ShiftStoredBlocks()
    {
        _game.MakeCurrent();
        DiKong.Shili.YiKuaiHangShang();
    }
}

/// <summary>
/// The map's pictures painted ahead of play (every terrain tile and location picture), one after
/// another on one thread: what the renderer's workers paint while the first screen is up, instead of
/// the first walk over new ground painting them in its frames.
/// </summary>
[MemoryDiagnoser]
public class MapPicturesBenchmarks
{
    private string[] _keys = [];

    [GlobalSetup]
    public void Setup() => _keys = [.. Wanderer.Game.Art.PictureGenerator.Shared.KeysAhead];

    [Benchmark(Description = "the map's pictures painted ahead (one thread)")]
    public long PaintAll()
    {
        long pixels = 0;
        foreach (string key in _keys)
        {
            pixels += Wanderer.Game.Art.PictureGenerator.Paint(key).Rgba.Length;
        }

        return pixels;
    }

    [Benchmark(Description = "one terrain tile painted")]
    public int PaintTile() => Wanderer.Game.Art.PictureGenerator.Paint("tile/100/7").Rgba.Length;
}
