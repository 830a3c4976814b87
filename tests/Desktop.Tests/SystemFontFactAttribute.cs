namespace Wanderer.Desktop.Tests;

/// <summary>A test that reads a font installed by the test script; skipped (saying which) when it is absent.</summary>
public sealed class SystemFontFactAttribute : FactAttribute
{
    public SystemFontFactAttribute(string path, string package)
    {
        if (!File.Exists(path))
        {
            Skip = $"{path} is not installed (Debian package {package}; ./test installs it)";
        }
    }
}
