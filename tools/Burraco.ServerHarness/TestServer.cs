using Burraco.LocalServer;
using Burraco.Protocol;
using Burraco.Rules;
using Microsoft.Extensions.Logging;

namespace Burraco.ServerHarness;

/// <summary>The real local server inside this process, on free ports, a temporary folder and a simulated clock.</summary>
/// <remarks>Any error that the server logs makes the next step, or the disposal, throw.</remarks>
public sealed class TestServer : IDisposable
{
    public const string Password = "burraco1";
    public const float StepSeconds = 1f / 30;

    private static readonly TimeSpan HashPatience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("burraco-server-");
    private readonly List<ScriptedClient> clients = [];
    private readonly List<(LogLevel Level, string Text)> log = [];
    private readonly List<string> clientFaults = [];
    private ServerOptions options;
    private string? unreportedError;

    public TestServer(Func<ServerOptions, ServerOptions>? configure = null)
    {
        options = new ServerOptions
        {
            DataDirectory = folder.FullName,
            Ports = default,
            PasswordIterations = 1,
            StartTime = new DateTime(2025, 6, 2, 20, 0, 0, DateTimeKind.Utc),
            Seed = 1,
            SendsNews = false,
            Tables = TableSettings.Brisk,
            Log = Record,
        };
        options = configure?.Invoke(options) ?? options;
        Host = Open(options);
    }

    public ServerHost Host { get; private set; }

    /// <summary>Whether a step first waits for the password hashes under way, as if hashing took no time on the simulated clock.
    /// Tests of a server that hashes slowly turn it off.</summary>
    public bool AwaitsHashes { get; set; } = true;

    public GameServer Game => Host.Game;

    public ServerPorts Ports => Host.Ports;

    public IReadOnlyList<(LogLevel Level, string Text)> Log => log;

    /// <summary>What clients sent that the server could not take, in order, over every start of the server.</summary>
    public IReadOnlyList<string> ClientFaults => clientFaults;

    /// <summary>Ticks the server, then every scripted client. A test with the real game calls this once a frame.</summary>
    public void Step(float seconds = StepSeconds)
    {
        if (AwaitsHashes && !SpinWait.SpinUntil(() => Game.Hashing.IsIdle, HashPatience))
        {
            throw new TimeoutException("A password hash did not end.");
        }

        Host.Tick(seconds);
        foreach (var client in clients.FindAll(client => !client.IsFrozen))
        {
            client.Poll(seconds);
        }

        ThrowIfServerFailed();
    }

    public void Run(float seconds)
    {
        for (var end = Game.Seconds + seconds; Game.Seconds < end;)
        {
            Step();
        }
    }

    /// <exception cref="TimeoutException">The condition is still false after that many simulated seconds.</exception>
    public void RunUntil(Func<bool> condition, string what, float seconds = 20)
    {
        for (var end = Game.Seconds + seconds; !condition(); Step())
        {
            if (Game.Seconds > end)
            {
                throw new TimeoutException($"Waited in vain for {what}. The server's last lines: {string.Join("; ", log.TakeLast(5))}");
            }
        }
    }

    /// <summary>The registered account of that name, made if need be, with <see cref="Password"/> and the terms accepted.</summary>
    public Account Register(string name)
    {
        var account = Game.Accounts.FindByName(name) ?? Game.Accounts.Create(name, Password, $"{name}@example.org");
        account.AcceptedTerms = true;
        Game.Accounts.Save(account);
        return account;
    }

    public ScriptedClient NewClient()
    {
        var client = new ScriptedClient(this);
        clients.Add(client);
        return client;
    }

    /// <summary>A client that is logged in to the registered account of that name.</summary>
    public ScriptedClient LogIn(string name, Route route = Route.Tcp)
    {
        Register(name);
        var client = NewClient();
        var result = client.LogIn(name, Password, route);
        return result == LoginResult.Success ? client : throw new InvalidOperationException($"{name} was refused: {result}.");
    }

    /// <summary>Starts a ranked match without the lobby. Each seat is a logged-in account's id, or null for a computer player.</summary>
    public void StartMatch(eRuleType variant, int target, params long?[] seats)
    {
        var occupants = seats.Select((id, seat) => id is { } person
            ? Game.Feature<ScoreBook>().OccupantFor(Game.FindPlayer(person)!.Account)
            : ComputerOccupants.All[seat]);
        Game.Feature<Matches>().Start(new TableRules(variant, seats.Length, target), [.. occupants]);
    }

    /// <summary>What truly lies on the table that this account plays or watches; null when there is none.</summary>
    public TableState? TableOf(long accountId)
    {
        var matches = Game.Feature<Matches>();
        var match = matches.PlayedBy(accountId) ?? (Game.FindPlayer(accountId) is { } player ? matches.Of(player) : null);
        return match is null ? null : new TableState(match);
    }

    /// <summary>Stops the server and starts it again on the same folder and web port, from which clients learn the other ports.</summary>
    public void Restart()
    {
        options = options with { StartTime = Game.Now, Ports = options.Ports with { Web = Ports.Web } };
        Host.Dispose();
        Host = Open(options);
    }

    private ServerHost Open(ServerOptions settings)
    {
        var host = new ServerHost(settings);
        host.Game.ClientFaulted += clientFaults.Add;
        return host;
    }

    public void Dispose()
    {
        clients.ForEach(client => client.Dispose());
        Host.Dispose();
        folder.Delete(recursive: true);
        ThrowIfServerFailed();
    }

    private void Record(LogLevel level, string text)
    {
        log.Add((level, text));
        if (level >= LogLevel.Error)
        {
            unreportedError ??= text;
        }
    }

    private void ThrowIfServerFailed()
    {
        if (Interlocked.Exchange(ref unreportedError, null) is { } error)
        {
            throw new InvalidOperationException($"The server logged an error: {error}");
        }
    }
}
