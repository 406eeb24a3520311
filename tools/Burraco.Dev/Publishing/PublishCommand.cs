using System.CommandLine;

namespace Burraco.Dev.Publishing;

/// <summary><c>./dev publish RID DIR</c>: a folder that players can run without installing .NET.</summary>
internal sealed class PublishCommand : IDevCommand
{
    /// <summary>Published into one folder, where they share one copy of the runtime.</summary>
    private static readonly string[] Programs = ["src/Burraco.LocalServer", "src/Burraco.Desktop"];

    /// <summary>Prints the compiler's messages to standard error when it fails.</summary>
    public static bool Publish(string runtime, string directory)
    {
        foreach (var project in Programs)
        {
            // Intermediate files of its own, because restoring for one system would invalidate the ordinary build's.
            var run = DotnetRun.Of(
                "publish", project, "-c", "Release", "-r", runtime, "--self-contained", "-o", Path.GetFullPath(directory), "-v", "quiet",
                "--artifacts-path", Checkout.PathOf("artifacts", "publishing"), "-p:PublishReadyToRun=true", "-p:DebugType=embedded");
            if (!run.Succeeded)
            {
                Console.Error.Write(run.Output);
                return false;
            }
        }

        return true;
    }

    public Command Build()
    {
        var runtime = new Argument<string>("rid") { Description = "The system to publish for: linux-x64, win-x64, osx-arm64..." };
        var directory = new Argument<DirectoryInfo>("dir") { Description = "The folder to fill." };
        var command = new Command("publish", "Makes a self-contained folder with the game and the local server.") { runtime, directory };
        command.SetAction(result =>
        {
            var folder = result.GetRequiredValue(directory).FullName;
            if (!Publish(result.GetRequiredValue(runtime), folder))
            {
                return 1;
            }

            Console.WriteLine(folder);
            return 0;
        });
        return command;
    }
}
