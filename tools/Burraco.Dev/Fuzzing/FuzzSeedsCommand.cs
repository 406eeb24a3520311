using System.CommandLine;

namespace Burraco.Dev.Fuzzing;

/// <summary><c>./dev fuzz-seeds</c>: writes anew the seed corpus of every fuzz target, made with the game's own encoders.</summary>
internal sealed class FuzzSeedsCommand : IDevCommand
{
    public Command Build()
    {
        var command = new Command("fuzz-seeds", "Writes the seed inputs of the fuzz targets into the repository.");
        command.SetAction(_ =>
        {
            var built = DotnetRun.Of("build", Checkout.PathOf("tools", "Burraco.Fuzz"), "-c", "Release", "-v", "quiet");
            var program = Checkout.PathOf("artifacts", "bin", "Burraco.Fuzz", "release", "Burraco.Fuzz.dll");
            var written = built.Succeeded ? DotnetRun.Of(program, "seeds", FuzzCoverageCommand.Seeds) : built;
            Console.Error.Write(written.Output);
            return written.Succeeded ? 0 : 1;
        });
        return command;
    }
}
