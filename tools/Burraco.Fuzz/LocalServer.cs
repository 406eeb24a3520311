using System.Net;
using Burraco.LocalServer;

namespace Burraco.Fuzz;

/// <summary>One local server for the whole process, with every feature, its database in a folder of its own.</summary>
internal static class LocalServer
{
    private static readonly Lazy<(GameServer Game, WebListener Web)> Server = new(Start);

    public static GameServer Game => Server.Value.Game;

    public static WebListener Web => Server.Value.Web;

    public static Burraco.Protocol.InvokeRPC<Player> Calls => Game.Calls;

    private static (GameServer, WebListener) Start()
    {
        var folder = Directory.CreateTempSubdirectory("burraco-fuzz-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        var game = new GameServer(new ServerOptions { DataDirectory = folder }, new Database(folder));
        Features.Install(game);

        // Requests are handed to it directly; the port it opens on the loopback is never used.
        return (game, new WebListener(new IPEndPoint(IPAddress.Loopback, 0), game, new Lock()));
    }
}
