using System.Collections.Concurrent;
using System.Diagnostics;

namespace Burraco.Driver;

/// <summary>A program started by a test or a benchmark, read line by line, and killed when disposed.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Generous, since it only bounds a failure on a busy machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly BlockingCollection<string> lines = [];
    private readonly ConcurrentQueue<string> errorLines = [];
    private readonly Thread errorReader;

    /// <param name="environment">Variables to set; a null value removes one.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            start.Environment[name] = value;
        }

        Process = Process.Start(start)!;
        ReadOnThread(Process.StandardOutput, lines.Add, lines.CompleteAdding);
        errorReader = ReadOnThread(Process.StandardError, errorLines.Enqueue);
    }

    public Process Process { get; }

    /// <summary>What it has written to standard error so far.</summary>
    public IReadOnlyCollection<string> Errors => errorLines;

    public string ReadLine() =>
        lines.TryTake(out var line, Patience) ? line : throw new TimeoutException(Describe("printed no further line"));

    /// <returns>The exit code.</returns>
    public int WaitForExit() =>
        Process.WaitForExit(Patience) && errorReader.Join(Patience)
            ? Process.ExitCode
            : throw new TimeoutException(Describe("did not end"));

    public void Dispose()
    {
        Process.Kill(entireProcessTree: true);
        Process.WaitForExit();
    }

    internal string Describe(string problem) => $"{Process.StartInfo.FileName} {problem}. {string.Join('\n', errorLines)}";

    // A thread of its own, because the callers block and could starve the pool.
    private static Thread ReadOnThread(StreamReader reader, Action<string> take, Action? atEnd = null)
    {
        var thread = new Thread(() =>
        {
            while (reader.ReadLine() is { } line)
            {
                take(line);
            }

            atEnd?.Invoke();
        });
        thread.IsBackground = true;
        thread.Start();
        return thread;
    }
}
