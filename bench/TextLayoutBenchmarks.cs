/*
 * Times TextLayout.Build over 64 prepared texts per kind: damage numbers into a new layout,
 * numbers into a kept layout, and a wrapped two-run line into another. Setup builds both kept
 * layouts, so it must run before the reusing benchmarks. One counter steps the text on every call.
 */
using BenchmarkDotNet.Attributes;
using Wanderer.Engine;
using Wanderer.Engine.Desktop.Rendering;

namespace Wanderer.Bench;

/// <summary>
/// Laying out a text that changes every drawn frame, as a fight's damage numbers do: anew each time,
/// and into the text's own layout as the renderer does. The second must allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class TextLayoutBenchmarks
{
    /// <summary>
    /// Formatted up front, so string building stays out of the timings; the texts run from -0.0 to
    /// -459.9, 88 to 132 units wide under FixedMeasure.
    /// </summary>
    private readonly StyledRun[][] _numbers = [.. Enumerable.Range(0, 64).Select(i => new[] { new StyledRun($"-{i * 7.3:0.0}", new Color(1f, 0f, 1f), 40f, true) })];
    private readonly StyledRun[][] _wrapped = [.. Enumerable.Range(0, 64).Select(i => new[] { new StyledRun($"获得 {i} 两银子，", new Color(1f, 1f, 1f), 36f, false), new StyledRun("以及一把青钢长剑", new Color(0f, 1f, 0f), 36f, false) })];
    private readonly FixedMeasure _measure = new();
    private TextLayout _number = null!;
    private TextLayout _line = null!;
    private int _i;

    [GlobalSetup]
    public void Setup()
    {
        _number = TextLayout.Build(_numbers[0], 200f, 60f, 0.5f, 0.5f, false, _measure);
        _line = TextLayout.Build(_wrapped[0], 300f, 200f, 0f, 0f, true, _measure);
    }

    /// <summary>
    /// The mask keeps the index within 0 to 63, also for a negative counter; returning the count
    /// keeps the result in use.
    /// </summary>
    [Benchmark(Description = "damage number, a new layout")]
    public int NumberAnew() => TextLayout.Build(_numbers[++_i & 63], 200f, 60f, 0.5f, 0.5f, false, _measure).Pieces.Count;

    [Benchmark(Description = "damage number, into its layout")]
    public int NumberReused() => TextLayout.Build(_number, _numbers[++_i & 63], 200f, 60f, 0.5f, 0.5f, false, _measure).Pieces.Count;

    [Benchmark(Description = "two runs wrapped on lines, into its layout")]
    public int WrappedReused() => TextLayout.Build(_line, _wrapped[++_i & 63], 300f, 200f, 0f, 0f, true, _measure).Pieces.Count;

    private sealed class FixedMeasure : IGlyphMeasure
    {
        /// <summary>
        /// At size 36 a Chinese character advances 36 and a digit 19.8, so the first wrapped text
        /// totals about 563, past the 300 given to Build.
        /// </summary>
        public float Advance(int codepoint, float size, bool bold) => size * (codepoint > 0x2E80 ? 1f : 0.55f);

        public float LineHeight(float size) => size * 1.3f;

        public float Ascent(float size) => size;
    }
}
