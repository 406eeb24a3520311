namespace Burraco.LocalServer;

/// <summary>One match, from seating to the report. The rules are the referee's; this adds clocks, connections and the wire.</summary>
internal sealed partial class OnlineMatch
{
    private readonly GameServer server;
    private readonly ScoreBook scores;
    private readonly Details details;
    private readonly RefereeHost host;
    private readonly Announcer announcer;
    private readonly List<Viewer> viewers = [];
    private float phaseSeconds;

    public OnlineMatch(GameServer server, ScoreBook scores, TableRules rules, IReadOnlyList<Occupant> occupants)
    {
        this.server = server;
        this.scores = scores;
        details = server.Feature<Details>();
        Rules = rules with { Target = Settings.Target ?? rules.Target };
        Occupants = occupants;
        host = new RefereeHost(rules.Variant, server.Random);
        Referee = new CGameServer(host, new CDeck(host));
        Referee.Deck.InitSpriteLess(rules.Variant);
        announcer = new Announcer(Referee, LiveViewers);
        Referee.Moved += announcer.Tell;
        Seats = [.. occupants.Select(occupant => new Seat(occupant, Referee, Settings.OfflineSeconds))];

        // A single hand ends the match even when both sides finish below zero.
        Referee.StartGame([.. Seats.Select(seat => seat.Hand)], Rules.Target == TableRules.SingleHand ? int.MinValue : Rules.Target);
        foreach (var seat in Seats)
        {
            if (server.FindPlayer(seat.Occupant.Id) is { } player)
            {
                viewers.Add(new Viewer(player, seat.Number, isWatcher: false, comesLate: false));
            }
        }
    }

    public event Action<MatchPhase>? PhaseEntered;

    /// <summary>The match's number, which friends' lists give as the table that a player sits at.</summary>
    public long Id { get; init; }

    public TableRules Rules { get; }

    public IReadOnlyList<Occupant> Occupants { get; }

    public IReadOnlyList<Seat> Seats { get; }

    public CGameServer Referee { get; }

    public MatchPhase Phase { get; private set; }

    public bool IsRunning => Phase < MatchPhase.Over;

    /// <summary>Nothing is left to do, and nobody to tell.</summary>
    public bool IsFinished => !IsRunning && viewers.Count == 0;

    public int PeopleCount => Occupants.Count(occupant => !occupant.IsComputer);

    /// <summary>The players and watchers whose tables are up to date.</summary>
    public IEnumerable<Viewer> LiveViewers => viewers.Where(viewer => viewer.IsLive);

    private TableSettings Settings => server.Options.Tables;

    /// <summary>The seat that this account holds, present or not.</summary>
    public Seat? SeatOf(long accountId) => Seats.FirstOrDefault(seat => !seat.Occupant.IsComputer && seat.Occupant.Id == accountId);

    public Viewer? ViewerOf(Player player) => viewers.Find(viewer => viewer.Player == player);

    public void Tick(float seconds)
    {
        AdmitViewers(seconds);
        phaseSeconds += seconds;
        switch (Phase)
        {
            case MatchPhase.Seating when viewers.TrueForAll(viewer => viewer.IsLive || viewer.ComesLate):
                Enter(MatchPhase.Cutting);
                break;
            case MatchPhase.Cutting:
                Cut(seconds);
                break;
            case MatchPhase.Mixing when mixing!.Tick(seconds):
                DealHands();
                break;
            case MatchPhase.DealingHands when phaseSeconds >= HandsDealSeconds:
                DealPozzetti();
                break;
            case MatchPhase.DealingPozzetti when phaseSeconds >= PozzettiDealSeconds:
                BeginPlay();
                break;
            case MatchPhase.Playing when !WaitForAbsentPlayers(seconds):
                Play(seconds);
                break;
            case MatchPhase.ScoreSheet when phaseSeconds >= ScoreSheetSeconds:
                BeginNextHand();
                break;
            case MatchPhase.Over when phaseSeconds >= Settings.RematchSeconds || viewers.TrueForAll(viewer => viewer.IsWatcher):
                Close();
                break;
        }

        if (Phase == MatchPhase.Playing)
        {
            RunTeamClock(seconds);
        }
    }

    private void Enter(MatchPhase phase)
    {
        (Phase, phaseSeconds) = (phase, 0);
        PhaseEntered?.Invoke(phase);
    }

    /// <summary>The seat's own person, when their table is up to date.</summary>
    private Viewer? PlayerAt(Seat seat) => LiveViewers.FirstOrDefault(viewer => viewer.SeesHandOf(seat.Number));
}
