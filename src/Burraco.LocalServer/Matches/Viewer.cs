namespace Burraco.LocalServer;

/// <summary>One connection's place at a match, as a player or a watcher. A player who comes back is a new viewer.</summary>
internal sealed class Viewer(Player player, int seat, bool isWatcher, bool comesLate)
{
    private float loadingSeconds;

    public Player Player { get; } = player;

    /// <summary>The seat that this client shows at the bottom.</summary>
    public int Seat { get; } = seat;

    public bool IsWatcher { get; } = isWatcher;

    /// <summary>The match began without this connection, which must be told all that lies on the table.</summary>
    public bool ComesLate { get; } = comesLate;

    /// <summary>The client has been told to open its table.</summary>
    public bool IsSummoned { get; set; }

    /// <summary>The client's table is up to date, and hears of everything that happens.</summary>
    public bool IsLive { get; set; }

    /// <summary>The one test of who may be told the cards of a hand.</summary>
    public bool SeesHandOf(int seat) => !IsWatcher && seat == Seat;

    /// <summary>Counts from when the summons has arrived, which on a bad line is well after it was sent.</summary>
    public bool HasHadTimeToLoad(float seconds, float needed)
    {
        loadingSeconds += loadingSeconds > 0 || Player.Connection.IsDrained ? seconds : 0;
        return loadingSeconds >= needed;
    }

    public void Call(OutgoingServerCall call) => Player.Call(call);
}
