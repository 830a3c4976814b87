/*
 * Checks how FindContentRoot picks the content folder from two starting folders. One beside the
 * executable wins; otherwise the search climbs from either start to the folder holding
 * Wanderer.sln. xUnit creates the class anew for each test, so each has its own temporary tree,
 * built with Mulu and deleted in Dispose.
 */
using Wanderer.Game.Content;

namespace Wanderer.Game.Tests.Content;

public sealed class ContentPathsTests : IDisposable
{
    private readonly string _gen = Directory.CreateTempSubdirectory("wanderer-content-").FullName;

    public void Dispose() => Directory.Delete(_gen, true);

    [Fact]
    public void PrefersTheFolderBesideTheExecutable()
    {
        string exe = Mulu("bin");
        Mulu("bin/content");
        Mulu("src/content");
        // The solution file makes src a valid find too, so the test proves the preference.
        File.WriteAllText(Path.Combine(_gen, "src/Wanderer.sln"), "");

        Assert.Equal(Path.Combine(exe, "content"), ContentPaths.FindContentRoot(exe, Mulu("src/tests/x")));
    }

    [Fact]
    public void WalksUpToTheSolutionFolder()
    {
        Mulu("repo/content");
        File.WriteAllText(Path.Combine(_gen, "repo/Wanderer.sln"), "");

        Assert.Equal(Path.Combine(_gen, "repo", "content"),
            ContentPaths.FindContentRoot(Mulu("out/bin"), Mulu("repo/tests/deep/er")));
        // Nothing lies above "elsewhere", so the climb from the executable's folder must succeed.
        Assert.Equal(Path.Combine(_gen, "repo", "content"),
            ContentPaths.FindContentRoot(Mulu("repo/artifacts/bin"), Mulu("elsewhere")));
    }

    [Fact]
    public void SaysWhereItLookedWhenThereIsNone()
    {
        var e = Assert.Throws<DirectoryNotFoundException>(() => ContentPaths.FindContentRoot(Mulu("a"), Mulu("b")));

        Assert.Contains(Path.Combine(_gen, "a", "content"), e.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Creates missing parents, accepts an existing folder and returns the absolute path.
    /// </summary>
    private string Mulu(string relative) => Directory.CreateDirectory(Path.Combine(_gen, relative)).FullName;
}
