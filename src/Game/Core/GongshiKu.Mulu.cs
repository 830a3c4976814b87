using Wanderer.Engine.Platform;

namespace Wanderer.Game.Core;

// Deleting a data folder.
public static partial class GongshiKu
{
    /// <summary>
    /// Deletes the folder at <paramref name="path"/> with everything in it; an empty path means the
    /// persistent data folder. A folder that is not there is no error. Only the persistent data folder,
    /// the save root beside it (a new character wipes its saves) and folders inside the data root are
    /// ever deleted; anything else is refused and logged.
    /// </summary>
    public static void ShanMulu(string path)
    {
        var sk = ShuKong.Shili;
        var log = sk.Node.Scene?.Log;
        AppPaths? lujing = sk.Lujing;
        if (lujing is null)
        {
            log?.Error("the application's folders are not set; nothing deleted");
            return;
        }

        string mubiao = string.IsNullOrEmpty(path) ? lujing.PersistentDataPath : path;
        string quan = Path.TrimEndingDirectorySeparator(Path.GetFullPath(mubiao));
        if (string.Equals(quan, Path.TrimEndingDirectorySeparator(Path.GetFullPath(lujing.SaveRoot)), StringComparison.Ordinal))
        {
            SafeFiles.DeleteSaveRoot(lujing, log);
            return;
        }

        SafeFiles.DeleteDirectoryGuarded(quan, lujing, log);
    }
}
