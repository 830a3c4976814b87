using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace Wanderer.Bench;

/// <summary>The configuration of every run.</summary>
public static class BenchConfig
{
    /// <summary>The option that asks for BenchmarkDotNet's full default job.</summary>
    public const string LongOption = "--long";

    /// <summary>
    /// In-process runs (the benchmarks use the build that is already there, wherever its output
    /// went), a job short enough to run everything in a few minutes (pass --long for the full
    /// default job), allocation figures and the frame-share column.
    /// </summary>
    public static IConfig Create(bool full)
    {
        Job job = full
            ? Job.Default
            : Job.Default.WithWarmupCount(3).WithIterationCount(12).WithLaunchCount(1);
        return DefaultConfig.Instance
            .AddJob(job.WithToolchain(InProcessEmitToolchain.Instance).AsDefault())
            .AddDiagnoser(MemoryDiagnoser.Default)
            .AddColumn(new FrameShareColumn())
            .WithOptions(ConfigOptions.JoinSummary | ConfigOptions.DisableLogFile);
    }
}

/// <summary>The mean time as a percentage of one 60-per-second frame (16.7 ms), the unit of the budgets.</summary>
public sealed class FrameShareColumn : IColumn
{
    public const double FrameNanoseconds = 1e9 / 60.0;

    public string Id => nameof(FrameShareColumn);

    public string ColumnName => "Of frame";

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Custom;

    public int PriorityInCategory => 0;

    public bool IsNumeric => true;

    public UnitType UnitType => UnitType.Dimensionless;

    public string Legend => "Mean as a share of the 16.7 ms frame";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) =>
        GetValue(summary, benchmarkCase, SummaryStyle.Default);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
    {
        ArgumentNullException.ThrowIfNull(summary);
        double? mean = summary[benchmarkCase]?.ResultStatistics?.Mean;
        if (mean is not double ns)
        {
            return "-";
        }

        double share = ns / FrameNanoseconds;
        return share >= 1
            ? share.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture) + " frames"
            : (share * 100).ToString("0.000", System.Globalization.CultureInfo.InvariantCulture) + " %";
    }

    public bool IsAvailable(Summary summary) => true;

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
}
