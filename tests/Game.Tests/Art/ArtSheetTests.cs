/*
 * Checks that the art sheet is written as a PNG, that success and failure come back as codes, and
 * which colour belongs to which grade.
 */
using Wanderer.Game.Art;

namespace Wanderer.Game.Tests.Art;

public class ArtSheetTests
{
    [Fact]
    public void WritesOnePngAndReportsSuccess()
    {
        string dir = Path.Combine(Path.GetTempPath(), "wanderer-art-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            string path = Path.Combine(dir, "sheet.png");
            Assert.Equal(0, ArtSheet.Write(path));
            byte[] file = File.ReadAllBytes(path);
            // These eight bytes are the signature that starts a PNG file.
            Assert.Equal([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A], file[..8]);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void AnUnwritablePathGivesAFailureCode()
    {
        // The folder with the fresh GUID is never created, so the write must fail, and with code 1
        // instead of an exception.
        string path = Path.Combine(Path.GetTempPath(), "wanderer-art-missing-" + Guid.NewGuid().ToString("N"), "sheet.png");
        Assert.Equal(1, ArtSheet.Write(path));
        Assert.False(File.Exists(path));
    }

    /// <summary>
    /// Grades between two steps keep the lower one's colour: 1.99 still matches 0, and 2 is the
    /// first to change.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.45f, 0.45f, 0.43f)]
    [InlineData(1.99f, 0.45f, 0.45f, 0.43f)]
    [InlineData(2f, 0.75f, 0.74f, 0.72f)]
    [InlineData(4.5f, 0f, 0.5f, 1f)]
    [InlineData(8f, 0f, 1f, 0f)]
    [InlineData(10.99f, 1f, 0.5f, 0f)]
    [InlineData(12f, 1f, 0f, 0f)]
    public void GradeColoursFollowTheTable(float grade, float r, float g, float b)
    {
        Assert.Equal(Rgba.FromUnit(r, g, b), ArtSheet.GradeColour(grade));
    }
}
