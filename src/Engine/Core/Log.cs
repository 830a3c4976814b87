namespace Wanderer.Engine;

/// <summary>The application log.</summary>
public interface ILog
{
    /// <summary>Writes an information line.</summary>
    void Info(string message);

    /// <summary>Writes a warning line.</summary>
    void Warn(string message);

    /// <summary>Writes an error line.</summary>
    void Error(string message);
}

/// <summary>Severity of a log line.</summary>
public enum LogLevel
{
    /// <summary>Information.</summary>
    Info,
    /// <summary>Something went wrong and was handled.</summary>
    Warn,
    /// <summary>Something failed.</summary>
    Error,
}

/// <summary>A log that drops everything.</summary>
public sealed class NullLog : ILog
{
    /// <summary>The one shared instance.</summary>
    public static readonly NullLog Instance = new();

    /// <inheritdoc/>
    public void Info(string message)
    {
    }

    /// <inheritdoc/>
    public void Warn(string message)
    {
    }

    /// <inheritdoc/>
    public void Error(string message)
    {
    }
}

/// <summary>A log that keeps its lines in memory (tests read them), optionally passing them on.</summary>
public sealed class MemoryLog(ILog? next = null) : ILog
{
    private readonly List<(LogLevel Level, string Message)> _lines = [];

    /// <summary>The lines so far, oldest first.</summary>
    public IReadOnlyList<(LogLevel Level, string Message)> Lines => _lines;

    /// <summary>True when some line contains <paramref name="text"/>.</summary>
    public bool Contains(string text) => _lines.Exists(l => l.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>How many lines of <paramref name="level"/> were written.</summary>
    public int Count(LogLevel level) => _lines.Count(l => l.Level == level);

    /// <summary>Forgets every line.</summary>
    public void Clear() => _lines.Clear();

    /// <inheritdoc/>
    public void Info(string message) => Add(LogLevel.Info, message);

    /// <inheritdoc/>
    public void Warn(string message) => Add(LogLevel.Warn, message);

    /// <inheritdoc/>
    public void Error(string message) => Add(LogLevel.Error, message);

    private void Add(LogLevel level, string message)
    {
        _lines.Add((level, message));
        switch (level)
        {
            case LogLevel.Info:
                next?.Info(message);
                break;
            case LogLevel.Warn:
                next?.Warn(message);
                break;
            default:
                next?.Error(message);
                break;
        }
    }
}
