/*
 * Checks which folders ShanMulu deletes, using real directories under a temporary root that stands
 * in as the game's data root. Lujing must point at that root before the call, because the
 * permitted folders are judged against it.
 */
using Wanderer.Game.Core;

namespace Wanderer.Game.Tests.Core;

[Collection("Suiji")]
public sealed class MuluTests : IDisposable
{
    /// <summary>
    /// A new GUID for each test instance keeps cases from seeing each other's folders.
    /// </summary>
    private readonly string _gen = Path.Combine(Path.GetTempPath(), "wanderer-mulu-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_gen))
        {
            Directory.Delete(_gen, recursive: true);
        }
    }

    [Theory]
    // path relative to the data root ("" = the persistent data folder), deleted?
    [InlineData("", "data", true)]
    [InlineData("data1", "data1", true)]
    [InlineData("data/sub", "data/sub", true)]
    [InlineData("data1/0", "data1/0", false)]
    [InlineData("..", "data", false)]
    public void DeletesOnlyTheGamesOwnFolders(string lujing, string jiancha, bool shan)
    {
        // Both trees exist in every case, so a refused path leaves something to find: ".." names
        // the parent of the root, and data must survive it.
        foreach (string mulu in new[] { "data/sub", "data1/0" })
        {
            Directory.CreateDirectory(Path.Combine(_gen, mulu));
            File.WriteAllText(Path.Combine(_gen, mulu, "f"), "x");
        }

        using var c = new GuizeChangjing();
        c.ShuKong.Lujing = new Wanderer.Engine.Platform.AppPaths(_gen);

        GongshiKu.ShanMulu(lujing.Length == 0 ? "" : Path.Combine(_gen, lujing));

        Assert.Equal(shan, !Directory.Exists(Path.Combine(_gen, jiancha)));
        Assert.True(Directory.Exists(_gen));
    }

    /// <summary>
    /// Nothing is created first, so the call meets a missing folder and must return without
    /// throwing.
    /// </summary>
    [Fact]
    public void AMissingFolderIsNoError()
    {
        using var c = new GuizeChangjing();
        c.ShuKong.Lujing = new Wanderer.Engine.Platform.AppPaths(_gen);
        GongshiKu.ShanMulu("");
        Assert.False(Directory.Exists(Path.Combine(_gen, "data")));
    }
}
