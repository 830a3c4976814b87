using System.Globalization;

namespace Wanderer.Engine.Platform;

/// <summary>The application log: each line, with a UTC time and its level, goes to a file and to the console.</summary>
public sealed class FileLog : ILog, IDisposable
{
    private readonly Lock _gate = new();
    private readonly StreamWriter? _writer;
    private readonly bool _console;
    private bool _disposed;

    /// <summary>A log appending to <paramref name="path"/> (none: console only).</summary>
    public FileLog(string? path, bool console = true)
    {
        _console = console;
        if (path is not null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            _writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
    }

    /// <inheritdoc/>
    public void Info(string message) => Write("INFO", message);

    /// <inheritdoc/>
    public void Warn(string message) => Write("WARN", message);

    /// <inheritdoc/>
    public void Error(string message) => Write("ERROR", message);

    /// <summary>Closes the log file; later lines go only to the console, when that is on.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _disposed = true;
            _writer?.Dispose();
        }
    }

    private void Write(string level, string message)
    {
        string line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fff}Z [{level}] {message}");

        // HTTP completions may log from other threads.
        lock (_gate)
        {
            if (!_disposed)
            {
                _writer?.WriteLine(line);
            }

            if (_console)
            {
                Console.WriteLine(line);
            }
        }
    }
}
