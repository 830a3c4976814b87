using Wanderer.Engine;

namespace Wanderer.Game.Tests.Soak;

/// <summary>
/// A log for long runs: counts every line but keeps only the first warnings and errors, so a day of
/// play does not grow the heap through the log itself.
/// </summary>
internal sealed class SoakLog : ILog
{
    private const int Kept = 20;
    private readonly List<string> _problems = [];

    public int Lines { get; private set; }

    public int Problems { get; private set; }

    /// <summary>The first warnings and errors, in order.</summary>
    public IReadOnlyList<string> FirstProblems => _problems;

    public void Info(string message) => Lines++;

    public void Warn(string message) => Problem("warn: " + message);

    public void Error(string message) => Problem("error: " + message);

    private void Problem(string line)
    {
        Lines++;
        Problems++;
        if (_problems.Count < Kept)
        {
            _problems.Add(line);
        }
    }
}
