using System.Runtime.CompilerServices;
using Wanderer.Engine;
using Wanderer.Engine.Assets;
using Wanderer.Engine.Hosting;
using Wanderer.Engine.Platform;
using Wanderer.Game.Art;
using Wanderer.Game.Content;
using Wanderer.Game.Core;
using Wanderer.Game.Scene;
using Wanderer.Game.Ui;

namespace Wanderer.Bench.Fixtures;

/// <summary>
/// The real game scene booted on the headless host over the shipped content, with its data root in a
/// fresh temporary folder and a seeded random source, so every run measures the same work.
/// </summary>
public sealed class BenchGame : IDisposable
{
    private readonly IRandomSource _yuan = Suiji.Yuan;
    private readonly IWallClock _zhong = Suiji.Zhong;

    private BenchGame(string root, HeadlessHost host)
    {
        Root = root;
        Host = host;
    }

    /// <summary>The temporary data root (saves below its "data1").</summary>
    public string Root { get; }

    public HeadlessHost Host { get; }

    public Wanderer.Engine.Scene Scene => Host.Scene;

    /// <summary>Boots the game scene: templates, new-game defaults, save root, no save yet.</summary>
    public static BenchGame Boot(ulong seed = 7, ILog? log = null)
    {
        string root = Path.Combine(Path.GetTempPath(), "wanderer-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(root);
        var store = new DirectoryResourceStore(ContentRoot());
        var paths = new AppPaths(root);
        var host = new HeadlessHost(
            s =>
            {
                s.Random = new SeededRandomSource(seed);
                s.Resources = store;
                s.Sprites.Add(PictureGenerator.Shared);
                GameSceneBuilder.Build(s, paths, "bench-device");
            },
            log ?? NullLog.Instance);
        return new BenchGame(root, host);
    }

    /// <summary>
    /// The shipped content: found from the working folder or the executable as the game finds it, else
    /// the content folder of the source tree this file was built from (build output may live anywhere).
    /// </summary>
    public static string ContentRoot([CallerFilePath] string here = "")
    {
        try
        {
            return ContentPaths.FindContentRoot();
        }
        catch (DirectoryNotFoundException)
        {
            for (var dir = new DirectoryInfo(Path.GetDirectoryName(here)!); dir is not null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "Wanderer.sln")))
                {
                    return Path.Combine(dir.FullName, ContentPaths.MuluMing);
                }
            }

            throw;
        }
    }

    /// <summary>Makes this game's scene the current one on the calling thread.</summary>
    public void MakeCurrent() => Wanderer.Engine.Scene.Current = Host.Scene;

    /// <summary>Boots the game, names a new hero <paramref name="name"/> and runs the start of play to its end.</summary>
    public static BenchGame Started(string name = "测速侠")
    {
        var game = Boot();
        game.MakeCurrent();
        game.Host.Step();
        ShuKong.Shili.MingShuru?.SetTextWithoutNotify(name);
        JianKong.Shili.KaiYou();
        KaiyouTe kaiyou = ShuKong.Shili.Kaiyou ?? throw new InvalidOperationException("the game scene has no start of play");
        if (!game.Host.StepUntil(() => kaiyou.WanchengPan, 1200))
        {
            throw new InvalidOperationException("the start of play did not finish");
        }

        return game;
    }

    /// <summary>
    /// Removes the toasts shown so far: without frames to play them out, the copies of a toast shown
    /// on every call would pile up.
    /// </summary>
    public void ClearToasts()
    {
        var xi = XiKong.Shili;
        if (xi.XiCeng is not { } ceng || ceng.ChildCount <= 1)
        {
            return;
        }

        for (int i = ceng.ChildCount - 1; i >= 0; i--)
        {
            Node c = ceng.GetChild(i);
            if (c != xi.XiaoxiMoban)
            {
                Node.Destroy(c);
            }
        }

        Host.Step();
    }

    /// <summary>Ends a measured game: a routine that ended by an exception spoils the figures, so it fails the run.</summary>
    public void DisposeChecked()
    {
        if (Scene.RoutinesFaulted > 0)
        {
            throw new InvalidOperationException($"{Scene.RoutinesFaulted} routine(s) ended by an exception");
        }

        Dispose();
    }

    public void Dispose()
    {
        Host.Scene.Unload();
        Suiji.Yuan = _yuan;
        Suiji.Zhong = _zhong;
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
