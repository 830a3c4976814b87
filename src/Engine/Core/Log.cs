namespace Wanderer.Engine;

/// <summary>The application log.</summary>
public interface ILog
{
    void Info(string message);

    void Warn(string message);

    void Error(string message);
}

/// <summary>Severity of a log line.</summary>
public enum LogLevel
{
    Info,
    Warn,
    Error,
}

/// <summary>A log that drops everything.</summary>
public sealed class NullLog : ILog
{
    public static readonly NullLog Instance = new();

    public void Info(string message)
    {
    }

    public void Warn(string message)
    {
    }

    public void Error(string message)
    {
    }
}

/// <summary>A log that keeps its lines in memory (tests read them), optionally passing them on.</summary>
public sealed class MemoryLog(ILog? next = null) : ILog
{
    private readonly List<(LogLevel Level, string Message)> _lines = [];

    public IReadOnlyList<(LogLevel Level, string Message)> Lines => _lines;

    /// <summary>True when some line contains <paramref name="text"/>.</summary>
    public bool Contains(string text) => _lines.Exists(l => l.Message.Contains(text, StringComparison.Ordinal));

    public int Count(LogLevel level) => _lines.Count(l => l.Level == level);

    public void Clear() => _lines.Clear();

    public void Info(string message) => Add(LogLevel.Info, message);

    public void Warn(string message) => Add(LogLevel.Warn, message);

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
