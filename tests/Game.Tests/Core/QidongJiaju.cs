using System.Runtime.CompilerServices;
using Wanderer.Engine;
using Wanderer.Engine.Assets;
using Wanderer.Engine.Hosting;
using Wanderer.Engine.Platform;
using Wanderer.Game.Content;
using Wanderer.Game.Core;
using Wanderer.Game.Scene;

namespace Wanderer.Game.Tests.Core;

/// <summary>
/// Boots the game scene headless over the shipped content, with a temporary data root, so a test
/// sees exactly what the boot leaves behind.
/// </summary>
public sealed class QidongJiaju : IDisposable
{
    private IResourceStore? _ku;

    private QidongJiaju(string gen)
    {
        Gen = gen;
    }

    /// <summary>The temporary data root.</summary>
    public string Gen { get; }

    /// <summary>The persistent data folder, wiped at every boot.</summary>
    public string Chijiu => Path.Combine(Gen, "data");

    /// <summary>The save root next to it.</summary>
    public string CunGen => Chijiu + "1";

    public MemoryLog Log { get; } = new();

    public Engine.Scene Scene => Host!.Scene;

    public HeadlessHost? Host { get; private set; }

    public ShuKong Shu => ShuKong.Shili;

    public static IResourceStore NeirongKu() => new DirectoryResourceStore(NeirongGen());

    // Build output may live outside the source tree, so fall back to the tree this file sits in.
    private static string NeirongGen([CallerFilePath] string zheli = "")
    {
        try
        {
            return ContentPaths.FindContentRoot();
        }
        catch (DirectoryNotFoundException)
        {
            for (var dir = new DirectoryInfo(Path.GetDirectoryName(zheli)!); dir is not null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "Wanderer.sln")))
                {
                    return Path.Combine(dir.FullName, ContentPaths.MuluMing);
                }
            }

            throw;
        }
    }

    /// <summary>A data root, not booted yet: a test may put files into it first.</summary>
    public static QidongJiaju Xin()
    {
        string gen = Path.Combine(Path.GetTempPath(), "wanderer-boot-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(gen);
        return new QidongJiaju(gen);
    }

    /// <summary>Boots a fresh scene over <paramref name="ziyuan"/> (the shipped content when null).</summary>
    public QidongJiaju Qidong(IResourceStore? ziyuan = null)
    {
        _ku = ziyuan ?? NeirongKu();
        var lujing = new AppPaths(Gen);
        if (Host is null)
        {
            Host = new HeadlessHost(
                s =>
                {
                    s.Resources = _ku;
                    GameSceneBuilder.Build(s, lujing, "test-device");
                },
                Log);
        }
        else
        {
            Host.Runner.LoadNow(0);
        }

        return this;
    }

    public void Dispose()
    {
        Host?.Scene.Unload();
        try
        {
            Directory.Delete(Gen, true);
        }
        catch (IOException)
        {
        }
    }
}
