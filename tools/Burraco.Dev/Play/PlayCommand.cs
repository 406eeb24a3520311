using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using Burraco.Client;
using Burraco.Desktop;
using Burraco.Driver;
using Burraco.Engine;
using Burraco.LocalServer;

namespace Burraco.Dev.Play;

/// <summary><c>./dev play</c>: the real game with no display, driven by one command a line.</summary>
internal sealed class PlayCommand : IDevCommand
{
    private readonly Option<string> dataDirectory =
        new("--data-dir") { Description = "Keeps the game's files there; by default none is kept." };
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<string> language = new("--language")
    {
        Description = "The system's language.",
        DefaultValueFactory = _ => "en",
    };

    public Command Build()
    {
        var description = $"Runs the game with no display. It takes the options of ./run, and reads one command a line: {PlayScript.Usage}";
        var command = new Command("play", description) { dataDirectory, seed, language };
        command.TreatUnmatchedTokensAsErrors = false;
        command.SetAction(Run);
        return command;
    }

    private static GameDriver Start(DesktopOptions game, DriverOptions driver) => game.UsesLocalServer && !IsListening(game.LocalWebPort)
        ? GameDriver.StartOnline(game.Launch.Transport, driver, server => AsPlayersGetIt(server, game.Launch, driver.Seed), game.Launch)
        : GameDriver.Start(driver with { Paced = true }, game.Launch);

    /// <summary>Takes back the shortcuts that tests want of a server.</summary>
    private static ServerOptions AsPlayersGetIt(ServerOptions server, LaunchOptions launch, int seed) => server with
    {
        Tables = new TableSettings(),
        SendsNews = true,
        AwardsProgress = true,
        Seed = seed,
        DirectLoginToken = launch.DirectLoginToken,
        GuestMarker = launch.GuestMarker,
    };

    private static bool IsListening(int port)
    {
        using var client = new TcpClient(AddressFamily.InterNetwork);
        try
        {
            client.Connect(IPAddress.Loopback, port);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private int Run(ParseResult result)
    {
        // Even a throwaway folder is named, so that the developer's own settings file has no say.
        var scratch = Directory.CreateTempSubdirectory("burraco-");
        try
        {
            return Play(result, result.GetValue(dataDirectory) ?? scratch.FullName) ? 0 : 1;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private bool Play(ParseResult result, string directory)
    {
        if (new OptionParser().Parse(["--data-dir", directory, .. result.UnmatchedTokens]) is not { } options)
        {
            return true;
        }

        SystemFolders.RequireWritable(options.Folders);
        using var game = Start(options, new DriverOptions
        {
            DataDirectory = directory,
            Width = options.Size?.Width ?? Screen.MaxWidth,
            Height = options.Size?.Height ?? Screen.Height,
            Device = new DeviceInfo(options.IsPhone, result.GetRequiredValue(language)),
            Seed = result.GetValue(seed),
            FailOnError = false,
        });
        return new PlayScript(game).Run(Console.In, Console.Out);
    }
}
