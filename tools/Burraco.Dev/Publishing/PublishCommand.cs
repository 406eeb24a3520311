using System.CommandLine;

namespace Burraco.Dev.Publishing;

/// <summary><c>./dev publish RID DIR</c>: a folder that players can run without installing .NET.</summary>
internal sealed class PublishCommand : IDevCommand
{
    /// <summary>Published into one folder, where the regular builds share one copy of the runtime.</summary>
    private static readonly string[] Programs = ["src/Burraco.LocalServer", "src/Burraco.Desktop"];

    /// <summary>Prints the compiler's messages to standard error when it fails. <paramref name="native"/> compiles the game and
    /// the local server ahead of time, each into one native program that needs no runtime and no compiler at start.</summary>
    public static bool Publish(string runtime, string directory, bool native = false)
    {
        foreach (var project in Programs)
        {
            var compile = native
                ? new[] { "-p:PublishAot=true", "-p:DebugType=none", "-p:CopyOutputSymbolsToPublishDirectory=false" }
                : ["-p:PublishReadyToRun=true", "-p:DebugType=embedded"];
            // Intermediate files of their own, because restoring for one system would invalidate the ordinary build's, and the
            // native build restores the compiler besides.
            var run = DotnetRun.Of(
                [
                    "publish", project, "-c", "Release", "-r", runtime, "--self-contained", "-o", Path.GetFullPath(directory), "-v", "quiet",
                    "--artifacts-path", Checkout.PathOf("artifacts", native ? "publishing-native" : "publishing"), .. compile,
                ]);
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
        var native = new Option<bool>("--native") { Description = "Compiles the game ahead of time into a native program." };
        var command = new Command("publish", "Makes a self-contained folder with the game and the local server.")
        {
            runtime, directory, native,
        };
        command.SetAction(result =>
        {
            var folder = result.GetRequiredValue(directory).FullName;
            if (!Publish(result.GetRequiredValue(runtime), folder, result.GetValue(native)))
            {
                return 1;
            }

            Console.WriteLine(folder);
            return 0;
        });
        return command;
    }
}
