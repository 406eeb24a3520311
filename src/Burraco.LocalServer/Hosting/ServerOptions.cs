namespace Burraco.LocalServer;

/// <summary>How a server runs. A port of 0 means any free one; <see cref="ServerHost.Ports"/> tells which.</summary>
public sealed record ServerOptions
{
    public const int DefaultWebPort = 14080;

    /// <summary>The folder of the database and of the recovery mail.</summary>
    public required string DataDirectory { get; init; }

    public ServerPorts Ports { get; init; } = new(DefaultWebPort, Wire.LoginServerPort, Game: 0, Wire.TcpGamePort);

    public int MaxPlayers { get; init; } = 200;

    public string DirectLoginToken { get; init; } = Wire.DefaultDirectLoginToken;

    public string GuestMarker { get; init; } = Wire.DefaultGuestMarker;

    public TableSettings Tables { get; init; } = new();

    public ClubEventSettings ClubEvents { get; init; } = new();

    public TournamentSettings Tournaments { get; init; } = new();

    /// <summary>Whether a login is answered with the news, which a client then shows once in place of its hub.</summary>
    public bool SendsNews { get; init; } = true;

    /// <summary>Whether play is rewarded by itself: a level-up for each level that a ranked match reaches, the day's first win and
    /// objectives, the login streak at the first login of a server day, and the league's season that ends after its week. Their
    /// administrators' commands work either way.</summary>
    public bool AwardsProgress { get; init; } = true;

    /// <summary>The work factor of new password hashes. Only tests lower it.</summary>
    public int PasswordIterations { get; init; } = 600_000;

    /// <summary>How many threads work out password hashes, each of which takes a core while it runs.</summary>
    public int HashThreads { get; init; } = 3;

    /// <summary>Runs on a hashing thread before each hash. Tests hold it there, to stand for a machine that hashes slowly.</summary>
    public Action? BeforeHash { get; init; }

    /// <summary>The server's date and time before its first tick.</summary>
    public DateTime StartTime { get; init; } = DateTime.UtcNow;

    /// <summary>The seed of <see cref="GameServer.Random"/>; null for an unpredictable one.</summary>
    public int? Seed { get; init; }

    /// <summary>What the shop sells, and the text that clients keep of it.</summary>
    public ShopCatalogue Catalogue { get; init; } = ShopCatalogue.Default;

    /// <summary>Takes the log. An error is a fault of the server; what a client does wrong is a warning.</summary>
    public Action<LogLevel, string> Log { get; init; } = (_, _) => { };
}
