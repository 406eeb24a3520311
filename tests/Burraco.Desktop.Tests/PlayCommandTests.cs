/*
 * Runs the built program as a child process with "play" as its first argument and looks at what a
 * calling script would get: the exit code and the lines of both output streams. One helper starts
 * the process, feeds it commands and collects the results. One test sends bad and good commands in
 * a single run, the other sends none and passes a bad option.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Burraco.Desktop.Tests;

/// <summary><c>./dev play</c> as a script sees it.</summary>
public sealed class PlayCommandTests
{
    [Fact]
    public void EveryCommandGetsOneAnswerAndABadOneFailsOnlyItself()
    {
        // "see" must stay last, and after the resize, because the scene and the widgets are read
        // from the last answer.
        string[] good = ["wait 0.1", "click 1 1", "drag 1 1 9 9", "wheel 1 1 -1", "type  ", "key Tab", "resize 2048 1536", "see"];
        string[] bad = ["dance", "key 5", "wait NaN", "resize 0 0", "shot ."];

        // The bad commands go first, so the good ones prove that a failure does not end the run.
        var (exitCode, output, _) = Play([.. bad, .. good], "--phone", "--seed", "7", "--server", "127.0.0.1:1", "--tcp-port", "2");

        var answers = output.Select(line => JsonNode.Parse(line)!).ToList();
        // Comparing whole sequences also checks the count and the order: five answers with one
        // error, then eight with none.
        Assert.Equal([.. bad.Select(_ => 1), .. good.Select(_ => 0)], answers.Select(answer => answer["errors"]!.AsArray().Count));
        Assert.NotEmpty((string)answers[^1]["scene"]!);
        Assert.Equal(1024, answers[^1]["widgets"]!.AsArray().Max(widget => (int)widget!["x"]! + (int)widget["w"]!));
        Assert.Equal(1, exitCode);
    }

    [Theory]
    [InlineData("--unknown")]
    [InlineData("--seed=many")]
    [InlineData("--server=a/b")]
    public void ABadOptionIsOneLineOnStandardError(string option)
    {
        var (exitCode, output, errors) = Play([], option);

        Assert.Equal((1, 0, 1), (exitCode, output.Length, errors.Length));
    }

    private static (int ExitCode, string[] Output, string[] Errors) Play(string[] commands, params string[] options)
    {
        using var process = Process.Start(new ProcessStartInfo(BuiltPrograms.Dev, ["play", .. options])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Array.ForEach(commands, process.StandardInput.WriteLine);
        // Closing the input tells the program that no more commands follow; without it both sides
        // could wait for each other.
        process.StandardInput.Close();
        var (output, errors) = (LinesOf(process.StandardOutput), LinesOf(process.StandardError));
        process.WaitForExit();
        return (process.ExitCode, output, errors);
    }

    private static string[] LinesOf(StreamReader reader) =>
        reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
