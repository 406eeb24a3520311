using System.Diagnostics;
using System.Text;

namespace Burraco.Dev;

/// <summary>One finished run of the <c>dotnet</c> command in the checkout, with both its output streams.</summary>
internal sealed record DotnetRun(int ExitCode, string Output)
{
    /// <summary>So that a hung test fails with its output instead of holding up CI.</summary>
    private static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(15);

    public bool Succeeded => ExitCode == 0;

    public static DotnetRun Of(params IEnumerable<string> arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            WorkingDirectory = Checkout.Root,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            // "dotnet format" has no option for the configuration, and a reused build node would keep the pipes open.
            Environment = { ["Configuration"] = "Release", ["MSBUILDDISABLENODEREUSE"] = "1" },
        })!;

        var output = new StringBuilder();
        void Collect(string? line)
        {
            lock (output)
            {
                output.Append(line is null ? "" : line + "\n");
            }
        }

        process.OutputDataReceived += (_, received) => Collect(received.Data);
        process.ErrorDataReceived += (_, received) => Collect(received.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(TimeLimit))
        {
            Collect($"Stopped after {TimeLimit.TotalMinutes} minutes.");
            process.Kill(entireProcessTree: true);
        }

        process.WaitForExit();
        return new DotnetRun(process.ExitCode, output.ToString());
    }
}
