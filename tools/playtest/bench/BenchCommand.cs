/*
 * Runs the benchmarks of one fixed list, or the single one that is named, and prints each figure
 * they return on a line of its own.
 */
using System.CommandLine;

namespace Findgrid.Playtesting;

internal static class BenchCommand
{
    private static readonly IBenchmark[] Benchmarks =
    [
        new MemoryBenchmark(), // First, while the process holds nothing else.
        new GenerateBenchmark(),
        new LanguageSwitchBenchmark(),
        new LevelStartBenchmark(),
        new FrameBenchmark(),
        new MapBenchmark(),
        new ProcessBenchmark(),
        new WindowMemoryBenchmark(),
    ];

    public static Command Create()
    {
        // The accepted names come from the list itself, so a benchmark added there can be chosen
        // without a change here.
        var only = new Option<string>("--only") { Description = "Runs only this benchmark." }
            .AcceptOnlyFromAmong([.. Benchmarks.Select(benchmark => benchmark.Name)]);
        var command =
            new Command("bench", "Measures the game and prints lines of \"name value unit\". Use a Release build.") { only };
        command.SetAction(given =>
        {
            // Without the option the value is null, the pattern fails to match and every benchmark
            // passes.
            var chosen = Benchmarks.Where(benchmark => given.GetValue(only) is not { } name || name == benchmark.Name);
            // The query is lazy: a benchmark is measured when the loop reaches it, after the
            // figures of the one before are printed.
            foreach (var figure in chosen.SelectMany(benchmark => benchmark.Measure()))
                Console.WriteLine(figure);
        });
        return command;
    }
}
