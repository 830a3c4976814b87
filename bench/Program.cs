using BenchmarkDotNet.Running;
using Wanderer.Bench;

// Every benchmark runs in this process (no generated project is built), with allocations per
// operation and each mean as a share of the 16.7 ms frame. "--long" asks for the full default job.
bool full = args.Contains(BenchConfig.LongOption);
string[] rest = args.Where(a => a != BenchConfig.LongOption).ToArray();
BenchmarkSwitcher.FromAssembly(typeof(BenchConfig).Assembly).Run(rest, BenchConfig.Create(full));
