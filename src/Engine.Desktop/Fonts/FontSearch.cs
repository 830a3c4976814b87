using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Wanderer.Engine.Desktop.Fonts;

/// <summary>
/// Finds the fonts to draw with. The Chinese font comes from, in order: the font setting, fontconfig's
/// choice for simplified Chinese, then well-known paths of Debian, Windows and macOS. fontconfig always
/// answers something, even a font without a single Chinese glyph, so every candidate is opened and
/// checked before it is taken.
/// </summary>
public sealed class FontSearch
{
    /// <summary>Characters a candidate must have to count as a Chinese font.</summary>
    public const string ProbeText = "中文字体";

    /// <summary>The package that provides a Chinese font on Debian and Ubuntu.</summary>
    public const string DebianPackage = "fonts-noto-cjk";

    private readonly Func<string, bool> _exists;
    private readonly Func<string, bool> _hasChinese;
    private readonly Func<string?> _fontconfig;
    private readonly IReadOnlyList<string> _chinesePaths;
    private readonly IReadOnlyList<string> _latinPaths;

    /// <param name="exists">Whether a file exists.</param>
    /// <param name="hasChinese">Whether a font file opens and has the probe characters.</param>
    /// <param name="fontconfig">fontconfig's font file for simplified Chinese, or null.</param>
    /// <param name="chinesePaths">Well-known Chinese font files, best first.</param>
    /// <param name="latinPaths">Well-known Latin font files, best first.</param>
    public FontSearch(Func<string, bool> exists, Func<string, bool> hasChinese, Func<string?> fontconfig, IReadOnlyList<string> chinesePaths, IReadOnlyList<string> latinPaths)
    {
        _exists = exists;
        _hasChinese = hasChinese;
        _fontconfig = fontconfig;
        _chinesePaths = chinesePaths;
        _latinPaths = latinPaths;
    }

    /// <summary>A search over this machine's files, fontconfig and this OS's font folders.</summary>
    public static FontSearch ForThisMachine() =>
        new(File.Exists, FileHasChinese, AskFontconfig, WellKnownChinese(), WellKnownLatin());

    /// <summary>
    /// Picks the fonts. <paramref name="configured"/> is the font setting (--font); when given it must be
    /// a readable font with Chinese characters. Throws <see cref="FontNotFoundException"/> with a message
    /// for the player when no Chinese font can be had.
    /// </summary>
    public FontChoice Find(string? configured)
    {
        string chinese = FindChinese(configured);
        string? latin = _latinPaths.FirstOrDefault(p => p != chinese && _exists(p));
        return new FontChoice(latin, chinese);
    }

    private string FindChinese(string? configured)
    {
        if (!string.IsNullOrWhiteSpace(configured))
        {
            string path = Path.GetFullPath(configured);
            if (!_exists(path))
            {
                throw new FontNotFoundException($"The font file given with --font does not exist: {path}");
            }

            if (!_hasChinese(path))
            {
                throw new FontNotFoundException($"The font given with --font has no Chinese characters or cannot be read: {path}");
            }

            return path;
        }

        string? fromFontconfig = _fontconfig();
        if (!string.IsNullOrWhiteSpace(fromFontconfig) && _exists(fromFontconfig) && _hasChinese(fromFontconfig))
        {
            return fromFontconfig;
        }

        foreach (string path in _chinesePaths)
        {
            if (_exists(path) && _hasChinese(path))
            {
                return path;
            }
        }

        throw new FontNotFoundException(
            "No font with Chinese characters was found, so the game's text cannot be drawn. " +
            $"On Debian or Ubuntu install one with: sudo apt-get install {DebianPackage} " +
            "(on other systems install any Chinese font), or pass --font PATH to a .ttf, .otf or .ttc font that has Chinese characters.");
    }

    /// <summary>Whether the file opens as a font (face 0 of a collection) and has the probe characters.</summary>
    public static bool FileHasChinese(string path)
    {
        try
        {
            using FontFace face = FontFace.Load(File.ReadAllBytes(path));
            return face.Covers(ProbeText);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or IndexOutOfRangeException or ArgumentException)
        {
            return false;
        }
    }

    private static string? AskFontconfig()
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add("sans-serif:lang=zh-cn");
            using Process? process = Process.Start(start);
            if (process is null)
            {
                return null;
            }

            Task<string> output = process.StandardOutput.ReadToEndAsync();
            Task<string> errors = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(5000))
            {
                process.Kill();
                return null;
            }

            string file = output.GetAwaiter().GetResult().Trim();
            errors.GetAwaiter().GetResult();
            return process.ExitCode == 0 && file.Length > 0 ? file : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            // No fontconfig on this machine: the well-known paths follow.
            return null;
        }
    }

    private static string WindowsFonts() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Windows), "Fonts");

    private static IReadOnlyList<string> WellKnownChinese()
    {
        if (RuntimeInformation.IsOSPlatform(OSPlatform.Windows))
        {
            return [Path.Combine(WindowsFonts(), "msyh.ttc"), Path.Combine(WindowsFonts(), "simhei.ttf")];
        }

        if (RuntimeInformation.IsOSPlatform(OSPlatform.OSX))
        {
            return ["/System/Library/Fonts/PingFang.ttc", "/System/Library/Fonts/STHeiti Medium.ttc"];
        }

        return
        [
            "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
            "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf",
            "/usr/share/fonts/noto-cjk/NotoSansCJK-Regular.ttc",
            "/usr/share/fonts/google-noto-cjk/NotoSansCJK-Regular.ttc",
        ];
    }

    private static IReadOnlyList<string> WellKnownLatin()
    {
        if (RuntimeInformation.IsOSPlatform(OSPlatform.Windows))
        {
            return [Path.Combine(WindowsFonts(), "segoeui.ttf"), Path.Combine(WindowsFonts(), "arial.ttf")];
        }

        if (RuntimeInformation.IsOSPlatform(OSPlatform.OSX))
        {
            return ["/System/Library/Fonts/Supplemental/Arial.ttf", "/Library/Fonts/Arial.ttf"];
        }

        return ["/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf", "/usr/share/fonts/TTF/DejaVuSans.ttf"];
    }
}
