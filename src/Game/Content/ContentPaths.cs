namespace Wanderer.Game.Content;

/// <summary>Finds the content folder for the game and for tests.</summary>
public static class ContentPaths
{
    public const string MuluMing = "content";

    /// <summary>
    /// The content root: "content" next to the executable when it was copied there, else the
    /// "content" folder of the source tree (the folder holding Wanderer.sln), looked for upward from
    /// the current directory and from the executable's directory.
    /// </summary>
    public static string FindContentRoot() =>
        FindContentRoot(AppContext.BaseDirectory, Directory.GetCurrentDirectory());

    internal static string FindContentRoot(string exeDir, string currentDir)
    {
        string besideExe = Path.GetFullPath(Path.Combine(exeDir, MuluMing));
        if (Directory.Exists(besideExe))
        {
            return besideExe;
        }

        foreach (string start in new[] { currentDir, exeDir })
        {
            for (var dir = new DirectoryInfo(Path.GetFullPath(start)); dir is not null; dir = dir.Parent)
            {
                string content = Path.Combine(dir.FullName, MuluMing);
                if (File.Exists(Path.Combine(dir.FullName, "Wanderer.sln")) && Directory.Exists(content))
                {
                    return content;
                }
            }
        }

        throw new DirectoryNotFoundException(
            $"no content folder: looked for {besideExe} and for {MuluMing}/ beside Wanderer.sln above {currentDir} and {exeDir}");
    }
}
