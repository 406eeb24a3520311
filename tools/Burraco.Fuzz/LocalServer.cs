using System.Net;
using Burraco.LocalServer;
using Microsoft.Extensions.Logging;

namespace Burraco.Fuzz;

/// <summary>One local server for the whole process, with every feature, its database in a folder of its own.</summary>
internal static class LocalServer
{
    private static readonly Lazy<(GameServer Game, WebListener Web)> Server = new(Start);

    public static GameServer Game => Server.Value.Game;

    public static WebListener Web => Server.Value.Web;

    private const int MostTicks = 1000;
    private const float TickSeconds = 0.01f;

    private static readonly List<string> Errors = [];
    private static readonly Lock Gate = new();

    public static Burraco.Protocol.InvokeRPC<Player> Calls => Game.Calls;

    /// <summary>Runs one input, and fails if the server logged an error meanwhile: the server logs its own faults so, and goes on.</summary>
    public static void Run(Action input)
    {
        lock (Errors)
        {
            Errors.Clear();
        }

        input();
        lock (Errors)
        {
            if (Errors.Count > 0)
            {
                throw new InvalidOperationException($"The server logged an error: {Errors[0]}");
            }
        }
    }

    /// <summary>Ticks the server until the work is done, as its host would: password hashes are delivered on a tick.</summary>
    /// <exception cref="TimeoutException">The work is not done even after the server gave up on its hashes.</exception>
    public static void Await(Task work)
    {
        for (var ticks = 0; !work.IsCompleted; ticks++)
        {
            if (ticks == MostTicks)
            {
                throw new TimeoutException("The server never answered.");
            }

            Thread.Sleep(1);
            lock (Gate)
            {
                Game.Tick(TickSeconds);
            }
        }

        work.GetAwaiter().GetResult();
    }

    private static void Log(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
        {
            lock (Errors)
            {
                Errors.Add(text);
            }
        }
    }

    private static (GameServer, WebListener) Start()
    {
        var folder = Directory.CreateTempSubdirectory("burraco-fuzz-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        // A weak password hash: the fuzzer reaches the logins and registrations many times a second, not once.
        var options = new ServerOptions { DataDirectory = folder, PasswordIterations = 1, HashThreads = 1, Seed = 1, Log = Log };
        var game = new GameServer(options, new Database(folder));
        Features.Install(game);

        // Requests are handed to it directly; the port it opens on the loopback is never used.
        return (game, new WebListener(new IPEndPoint(IPAddress.Loopback, 0), game, Gate));
    }
}
