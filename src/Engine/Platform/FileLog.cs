using System.Globalization;

namespace Wanderer.Engine.Platform;

/// <summary>
/// The application log: each line, with a UTC time and its level, goes to a file and to the console.
/// Logging never ends the game: a file that cannot be opened or written (a full disk, a read-only
/// folder) stops the file part with one console line saying why, and the console keeps every line.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    private readonly Lock _gate = new();
    private readonly bool _console;
    private StreamWriter? _writer;
    private bool _disposed;

    /// <summary>A log appending to <paramref name="path"/> (none: console only).</summary>
    public FileLog(string? path, bool console = true)
        : this(path is null ? null : () => Open(path), path, console)
    {
    }

    /// <summary>A log writing into the stream <paramref name="open"/> makes (tests pass one that fails).</summary>
    public FileLog(Func<Stream>? open, string? name, bool console = true)
    {
        _console = console;
        Path = name;
        if (open is null)
        {
            return;
        }

        try
        {
            _writer = new StreamWriter(open()) { AutoFlush = true };
        }
        catch (Exception e) when (IsFileFailure(e))
        {
            StopFile("cannot be opened", e);
        }
    }

    /// <summary>The log file's path, or null for a console-only log.</summary>
    public string? Path { get; }

    /// <summary>Why the file part stopped (it could not be opened or written), or null while it works.</summary>
    public string? FileProblem { get; private set; }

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
            try
            {
                _writer?.Dispose();
            }
            catch (Exception e) when (IsFileFailure(e))
            {
                // Closing flushes; a full disk fails it too, and the lines went to the console already.
            }

            _writer = null;
        }
    }

    private static FileStream Open(string path)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
        // Unbuffered: a line that failed must not wait in a buffer for a later flush (or the finalizer) to fail again.
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    private static bool IsFileFailure(Exception e) => e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException;

    private void Write(string level, string message)
    {
        string line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fff}Z [{level}] {message}");

        // HTTP completions may log from other threads.
        lock (_gate)
        {
            if (!_disposed && _writer is not null)
            {
                try
                {
                    _writer.WriteLine(line);
                }
                catch (Exception e) when (IsFileFailure(e))
                {
                    StopFile("cannot be written", e);
                }
            }

            if (_console)
            {
                ConsoleLine(line);
            }
        }
    }

    // Called under the gate or from the constructor. The writer is dropped without a flush: its
    // buffer holds the line that just failed, and flushing it would only fail again.
    private void StopFile(string what, Exception e)
    {
        StreamWriter? writer = _writer;
        _writer = null;
        try
        {
            writer?.BaseStream.Dispose();
        }
        catch (Exception closing) when (IsFileFailure(closing))
        {
        }

        FileProblem = $"the log file {Path} {what} ({e.Message}); from now on the log goes to the console only";
        ConsoleLine(string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fff}Z [WARN] {FileProblem}"));
    }

    private void ConsoleLine(string line)
    {
        if (!_console)
        {
            return;
        }

        try
        {
            Console.WriteLine(line);
        }
        catch (IOException)
        {
            // A closed or full standard output must not end the game either.
        }
    }
}
