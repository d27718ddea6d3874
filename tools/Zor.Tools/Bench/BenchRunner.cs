/*
 * Finds the benchmarks among the implementations of IBenchmark, runs those that own a wanted row
 * and prints the rows.
 */
using Zor.Desktop.Startup;

namespace Zor.Tools.Bench;

/// <summary>Prints "name value" for each row asked for, or for all.</summary>
internal static class BenchRunner
{
    public static int Run(string[] asked)
    {
        var all = Implementations.Of<IBenchmark>().ToList();
        var known = all.SelectMany(benchmark => benchmark.Rows).ToList();
        // Checked before anything is measured, so a mistyped name costs no long run.
        if (asked.Except(known).FirstOrDefault() is { } unknown)
            throw new StartupException($"There is no row \"{unknown}\". Rows: {string.Join(' ', known)}", exitCode: 2);

        var wanted = asked.Length > 0 ? asked.ToHashSet() : [.. known];
        // A benchmark measures all its rows together, even if only one is wanted.
        foreach (var benchmark in all.Where(benchmark => wanted.Overlaps(benchmark.Rows)))
            foreach (var (row, value) in benchmark.Rows.Zip(benchmark.Measure()))
                if (wanted.Contains(row)) Console.WriteLine($"{row} {value:0.##}");
        return 0;
    }
}
