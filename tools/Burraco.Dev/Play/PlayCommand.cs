using System.CommandLine;
using Burraco.Client;
using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Dev.Play;

/// <summary><c>./dev play</c>: the real game with no display, driven by one command a line.</summary>
internal sealed class PlayCommand : IDevCommand
{
    private readonly Option<string> server =
        new("--server") { Description = "The web host, as HOST[:PORT]; by default a local one runs in this process." };
    private readonly Option<TransportKind> transport = new("--transport") { Description = "The route to the game server." };
    private readonly Option<string> dataDirectory =
        new("--data-dir") { Description = "Keeps the game's files there; by default none is kept." };
    private readonly Option<bool> phone = new("--phone") { Description = "Uses the phone layouts." };
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<string> language = new("--language")
    {
        Description = "The system's language.",
        DefaultValueFactory = _ => "en",
    };
    private readonly Option<string> renderer =
        new("--renderer") { Description = "Accepted as in the game; pictures are always drawn on the CPU." };

    private readonly Option<(int Width, int Height)> size = new("--size")
    {
        Description = "The window's size, as WxH.",
        DefaultValueFactory = _ => (Screen.MaxWidth, Screen.Height),
        CustomParser = result =>
        {
            if (result.Tokens[0].Value.Split('x') is [var w, var h] && ushort.TryParse(w, out var width)
                && ushort.TryParse(h, out var height))
            {
                return (width, height);
            }

            result.AddError("--size takes WxH, such as 1366x768.");
            return default;
        },
    };

    public Command Build()
    {
        var command = new Command("play", $"Runs the game with no display, reading one command a line: {PlayScript.Usage}")
        {
            server, transport, dataDirectory, phone, size, seed, language, renderer,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult result)
    {
        var options = new DriverOptions
        {
            DataDirectory = result.GetValue(dataDirectory),
            Width = result.GetValue(size).Width,
            Height = result.GetValue(size).Height,
            Device = new DeviceInfo(result.GetValue(phone), result.GetRequiredValue(language)),
            Seed = result.GetValue(seed),
            Paced = result.GetValue(server) is not null,
            FailOnError = false,
        };

        using var game = result.GetValue(server) is { } host
            ? GameDriver.Start(options, new LaunchOptions { Server = host, Transport = result.GetValue(transport) })
            : GameDriver.StartOnline(result.GetValue(transport), options);
        return new PlayScript(game).Run(Console.In, Console.Out) ? 0 : 1;
    }
}
