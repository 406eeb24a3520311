/*
 * Finds the benchmarks, lets the command line pick among their names, and prints each figure as it
 * is yielded, reading the summary only after the last one because a benchmark may set it while it
 * runs.
 */
using System.CommandLine;

namespace Burraco.Dev.Bench;

/// <summary><c>./dev bench [NAME...]</c>: runs the benchmarks and prints one figure a line.</summary>
internal sealed class BenchCommand : IDevCommand
{
    public Command Build()
    {
        var benchmarks = Discovery.All<IBenchmark>().ToList();
        var names = new Argument<string[]>("names") { Description = "The benchmarks to run; all when none is given." };
        names.AcceptOnlyFromAmong([.. benchmarks.Select(benchmark => benchmark.Name)]);

        var command = new Command("bench", "Runs the benchmarks that the README quotes.") { names };
        command.SetAction(result =>
        {
            var wanted = result.GetValue(names) ?? [];
            // Filtering the discovered list keeps its order, and a benchmark runs once even if its
            // name is given twice.
            foreach (var benchmark in benchmarks.Where(each => wanted.Length == 0 || wanted.Contains(each.Name)))
            {
                foreach (var (what, value, unit) in benchmark.Run())
                {
                    Console.WriteLine($"{benchmark.Name}: {what}: {value:0.###} {unit}");
                }

                if (benchmark.Summary is { } summary)
                {
                    Console.WriteLine(summary);
                }
            }
        });
        return command;
    }
}
