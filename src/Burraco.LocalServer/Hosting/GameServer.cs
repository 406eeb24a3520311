namespace Burraco.LocalServer;

/// <summary>What features build on: the players, their requests, the clock, the database and the web site.</summary>
/// <remarks>Features are only ever run one at a time, so they need no locks.</remarks>
public sealed class GameServer
{
    private readonly Dictionary<long, Player> players = [];
    private readonly Dictionary<ePacketId, Action<Connection, GameAction>> packetHandlers = [];
    private readonly List<object> features = [];
    private readonly List<(LoginGreeting Order, Action<Player> Greet)> greetings = [];

    // The connection whose message is being handled: the warnings that its handling logs are that client's doing.
    private Connection? hearing;

    internal GameServer(ServerOptions options, Database database)
    {
        // Before any feature takes its texts: a damaged table stops the server here, at start.
        ServerTexts.Load();
        Options = options;
        Database = database;
        Accounts = new AccountStore(database, options);
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Hashing = new HashWorkers(this);
        OnPacket<GameActionRPC>(ePacketId.PACKET_CLIENT_BURRACO, Dispatch);
    }

    /// <summary>A player has been told that the login succeeded, and every greeting has been sent (<see cref="Greet"/>). What
    /// sends anything at a login greets it instead, so that its place does not depend on the order of the features.</summary>
    public event Action<Player>? LoggedIn;

    /// <summary>A player has left, dropped or been ousted, and is no longer among <see cref="Players"/>.</summary>
    public event Action<Player>? LoggedOut;

    /// <summary>A client sent what no feature can take: an unknown call, arguments that do not fit, a packet that nothing handles or that
    /// cannot be read. It is logged as a warning too; a test whose clients are all ours treats it as a fault.</summary>
    public event Action<string>? ClientFaulted;

    /// <summary>That many seconds have passed.</summary>
    public event Action<float>? Ticked;

    /// <summary>A logged-in player's remote call has come, before any handler takes it: for tests that check what a client asked.</summary>
    internal event Action<Player, RemoteCall>? CallHeard;

    /// <summary>A logged-in player's packet has been read, before any handler takes it: for tests that check what a client sent.</summary>
    internal event Action<Player, GameAction>? PacketHeard;

    public ServerOptions Options { get; }

    public ServerPorts Ports { get; internal set; }

    public Database Database { get; }

    public AccountStore Accounts { get; }

    public WebSite Web { get; } = new();

    /// <summary>Where password hashes are worked out, away from the frame.</summary>
    public HashWorkers Hashing { get; }

    /// <summary>The clients' remote calls. Each handler takes the logged-in sender first; nobody else gets this far.</summary>
    public InvokeRPC<Player> Calls { get; } = new();

    /// <summary>For shuffles and other game randomness, never for secrets.</summary>
    public Random Random { get; }

    /// <summary>The sum of all ticks.</summary>
    public double Seconds { get; private set; }

    /// <summary>The date and time, in UTC, on the ticks' clock moved on by <see cref="MoveClock"/>: what every timed feature runs on.
    /// Waits of seconds and minutes count <see cref="Seconds"/> instead, which no command moves.</summary>
    public DateTime Now => Options.StartTime.AddSeconds(Seconds) + ClockMoved;

    /// <summary>How far administrators and tests have moved the clock on.</summary>
    public TimeSpan ClockMoved { get; private set; }

    public IReadOnlyCollection<Player> Players => players.Values;

    public Player? FindPlayer(long id) => players.GetValueOrDefault(id);

    public T Feature<T>() => features.OfType<T>().Single();

    /// <summary>Sends a login what a feature greets it with, in the greeting's place.</summary>
    public void Greet(LoginGreeting order, Action<Player> greet) =>
        greetings.Insert(greetings.FindLastIndex(greeting => greeting.Order <= order) + 1, (order, greet));

    /// <summary>Moves the clock on, never back, so that what has been settled stays settled.</summary>
    public void MoveClock(TimeSpan by)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(by, TimeSpan.Zero);
        ClockMoved += by;
    }

    /// <summary>Writes a line to the server's log. A warning while a client's message is handled counts against that client, and
    /// one that causes too many is dropped without writing them all.</summary>
    public void Log(LogLevel level, string text)
    {
        if (level != LogLevel.Warning || hearing?.CountWarning(Seconds) != false)
        {
            Options.Log(level, text);
        }
    }

    /// <summary>Handles a packet from logged-in players.</summary>
    public void OnPacket<TRecord>(ePacketId id, Action<Player, TRecord> handler)
        where TRecord : GameAction =>
        OnAnyonesPacket<TRecord>(id, (connection, record) =>
        {
            if (connection.Player is { } player)
            {
                handler(player, record);
            }
            else
            {
                Log(LogLevel.Warning, $"Dropped {id} from a client that is not logged in.");
            }
        });

    /// <summary>Sends one call to several players, encoding it once.</summary>
    public static void Broadcast(IEnumerable<Player> audience, OutgoingServerCall call) => Broadcast(audience, CallEncoder.Encode(call));

    public static void Broadcast(IEnumerable<Player> audience, OutgoingMessage message)
    {
        foreach (var player in audience)
        {
            player.Connection.Send(message);
        }
    }

    internal T Add<T>(T feature)
        where T : class
    {
        features.Add(feature);
        return feature;
    }

    internal void OnAnyonesPacket<TRecord>(ePacketId id, Action<Connection, TRecord> handler)
        where TRecord : GameAction =>
        packetHandlers.Add(id, (connection, record) => handler(connection, (TRecord)record));

    internal void LogIn(Player player)
    {
        players.Add(player.Id, player);
        player.Connection.Player = player;
        foreach (var (_, greet) in greetings)
        {
            Guard(greet, player);
        }

        Raise(LoggedIn, player);
    }

    internal void LogOut(Connection connection)
    {
        if (connection.Player is { } player)
        {
            connection.Player = null;
            players.Remove(player.Id);
            Raise(LoggedOut, player);
        }
    }

    internal void Tick(float seconds)
    {
        Seconds += seconds;
        Hashing.Deliver();
        Raise(Ticked, seconds);
    }

    internal void Receive(Connection connection, IncomingMessage message)
    {
        var outer = hearing;
        hearing = connection;
        try
        {
            // The id is looked up before anything is decoded, so a client cannot make the server unpack packets meant for clients.
            var id = message.ReadPacketId();
            if (!packetHandlers.TryGetValue(id, out var handler) || Packet.CreateRecord(id) is not { } record)
            {
                Refuse($"Dropped {id}, which nothing handles.");
            }
            else if (!record.Decode(message))
            {
                Refuse($"Dropped a damaged {id}.");
            }
            else
            {
                if (connection.Player is { } player)
                {
                    PacketHeard?.Invoke(player, record);
                }

                Guard(each => handler(connection, each), record);
            }
        }
        finally
        {
            hearing = outer;
        }
    }

    private void Dispatch(Player sender, GameActionRPC call)
    {
        CallHeard?.Invoke(sender, call);
        var result = Calls.Call(sender, call);
        if (result.Outcome == CallOutcome.HandlerFailed)
        {
            Log(LogLevel.Error, result.Message);
        }
        else if (result.Outcome != CallOutcome.Handled)
        {
            Refuse(result.Message);
        }
    }

    private void Refuse(string text)
    {
        Log(LogLevel.Warning, text);
        Raise(ClientFaulted, text);
    }

    private void Raise<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Guard(listener, argument);
        }
    }

    /// <summary>One feature's fault must not stop the others, nor end everybody's match.</summary>
    private void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log(LogLevel.Error, exception.ToString());
        }
    }
}
