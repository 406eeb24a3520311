/*
 * Runs the format checks and the test projects as parallel jobs and adds their tallies into one.
 * Jobs selects and orders the work without starting it, and RunAll then runs each job, prints its
 * line and sums the results, from which Build's action takes the exit code.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Burraco.Dev.Testing;

/// <summary>What <c>./test</c> runs after its build: the format checks and the test programs, one process to a core.</summary>
internal sealed class TestCommand : IDevCommand
{
    public Command Build()
    {
        var names = new Argument<string[]>("names") { Description = "Words of the test projects to run; everything when none is given." };
        var command = new Command("test", "Runs the format check and every test.") { names };
        command.SetAction(result =>
        {
            var total = RunAll([.. Jobs(result.GetValue(names) ?? [])]);
            Console.WriteLine(total);
            // Nothing passed also counts as failure, so a name that matches no project does not
            // end in success.
            return total is { Failed: 0, Passed: > 0 } ? 0 : 1;
        });
        return command;
    }

    /// <summary>The slowest kinds come first, so that the run does not end on one long job.</summary>
    private static IEnumerable<TestJob> Jobs(string[] names)
    {
        // One matching word is enough, in any letter case and anywhere in the project's name.
        var tests = TestProject.All()
            .Where(project => names.Length == 0 || names.Any(name => project.Name.Contains(name, StringComparison.OrdinalIgnoreCase)))
            .OrderByDescending(project => project.StartsFirst)
            .ThenByDescending(project => project.Processes)
            .SelectMany(project => project.Jobs());
        TestJob[] formatChecks =
        [
            FormatCheck("style", Checkout.Solution, "--no-restore"),
            FormatCheck("whitespace", "--folder", "--exclude", "artifacts"),
        ];
        // Naming projects leaves the format checks out.
        return names.Length > 0 ? tests : formatChecks.Concat(tests);
    }

    /// <summary>
    /// The option --verify-no-changes makes the formatter fail instead of rewriting files; the
    /// outcome counts as one test.
    /// </summary>
    private static TestJob FormatCheck(string kind, params string[] arguments) => new($"dotnet format {kind}", () =>
    {
        var run = DotnetRun.Of(["format", kind, .. arguments, "--verify-no-changes"]);
        return (run.Succeeded ? new Tally(1, 0, 0) : new Tally(0, 1, 0), run.Output);
    });

    private static Tally RunAll(List<TestJob> jobs)
    {
        var total = default(Tally);
        var report = new Lock();
        // Without buffering, workers take one job at a time in list order. Default partitioning
        // would hand out groups of jobs and lose the slowest-first order.
        var inOrder = Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering);

        // The workers block on their processes, and the pool must still have threads to read those processes' output.
        ThreadPool.SetMinThreads(4 * Environment.ProcessorCount, Environment.ProcessorCount);
        Parallel.ForEach(inOrder, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            var clock = Stopwatch.StartNew();
            var (tally, output) = job.Run();
            // Guards the shared total and keeps a job's line and output together. The job itself
            // runs outside the lock, or the workers would wait for each other.
            lock (report)
            {
                total += tally;
                Console.WriteLine($"{(tally.Failed > 0 ? "FAIL" : "ok"),-4} {clock.Elapsed.TotalSeconds,5:0.0} s  {job.Name}: {tally}");
                Console.Write(tally.Failed > 0 ? output : "");
            }
        });
        return total;
    }
}
