using System.Globalization;
using Wanderer.Game.Core;

namespace Wanderer.Game.Save;

/// <summary>
/// Whole-file access for the save files. A write goes to a temporary file in the same folder that is
/// then moved over the old one, so an interrupted write never leaves half a file. A file that cannot
/// be read is moved aside under a timestamped name, so a later save never overwrites it.
/// </summary>
public sealed class DangWenjian
{
    /// <summary>Suffix of the temporary file a write goes through.</summary>
    public const string LinShiHouzhui = ".tmp";

    /// <summary>Infix of a file moved aside: name + infix + UTC time stamp.</summary>
    public const string YiKaiZhong = ".huai-";

    /// <summary>Largest file the loaders read; no save comes anywhere near it.</summary>
    public const long ZuiDaChangdu = 16L * 1024 * 1024;

    /// <summary>
    /// Writes the bytes into the open temporary file. Tests replace it to simulate a write that stops
    /// part-way; it must leave the stream for the caller to close.
    /// </summary>
    internal Action<Stream, byte[]> XieRu { get; set; } = static (liu, shuju) => liu.Write(shuju);

    /// <summary>Replaces the content of <paramref name="lujing"/> with <paramref name="shuju"/> in one step.</summary>
    public void Xie(string lujing, byte[] shuju)
    {
        string linShi = lujing + LinShiHouzhui;
        try
        {
            using (var liu = new FileStream(linShi, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                // No fsync: the player record is written every few seconds, and the rename alone
                // already means a crashed process leaves either the old or the new file.
                XieRu(liu, shuju);
            }

            File.Move(linShi, lujing, overwrite: true);
        }
        catch
        {
            ShanLinShi(linShi);
            throw;
        }
    }

    /// <summary>All bytes of an existing file; a file larger than any save is refused.</summary>
    public byte[] Du(string lujing)
    {
        long changdu = new FileInfo(lujing).Length;
        if (changdu > ZuiDaChangdu)
        {
            throw new InvalidDataException(string.Create(CultureInfo.InvariantCulture, $"{lujing}: {changdu} bytes is larger than any save"));
        }

        return File.ReadAllBytes(lujing);
    }

    /// <summary>Moves an unreadable file aside and answers its new path.</summary>
    public string YiKai(string lujing)
    {
        string shi = Suiji.Zhong.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string mubiao = lujing + YiKaiZhong + shi;
        for (int n = 1; File.Exists(mubiao); n++)
        {
            mubiao = string.Create(CultureInfo.InvariantCulture, $"{lujing}{YiKaiZhong}{shi}-{n}");
        }

        File.Move(lujing, mubiao);
        return mubiao;
    }

    /// <summary>
    /// Moves a whole folder aside under the same timestamped name a file gets, and answers its new
    /// path: what an unreadable player record leaves of its hero stays together, and nothing of it
    /// is written over by a new one.
    /// </summary>
    public static string YiKaiMulu(string mulu)
    {
        ArgumentNullException.ThrowIfNull(mulu);
        string yuan = Path.TrimEndingDirectorySeparator(mulu);
        string shi = Suiji.Zhong.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string mubiao = yuan + YiKaiZhong + shi;
        for (int n = 1; Directory.Exists(mubiao) || File.Exists(mubiao); n++)
        {
            mubiao = string.Create(CultureInfo.InvariantCulture, $"{yuan}{YiKaiZhong}{shi}-{n}");
        }

        Directory.Move(yuan, mubiao);
        return mubiao;
    }

    private static void ShanLinShi(string linShi)
    {
        try
        {
            File.Delete(linShi);
        }
        catch (IOException)
        {
            // The old file is untouched either way; a stale temporary file is replaced by the next write.
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
