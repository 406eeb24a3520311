namespace Burraco.LocalServer;

/// <summary>The matches in progress: who is at which, and their players' comings and goings.</summary>
internal sealed class Matches
{
    private readonly GameServer server;
    private readonly ScoreBook scores;
    private readonly List<OnlineMatch> matches = [];
    private long lastId;

    public Matches(GameServer server, ScoreBook scores)
    {
        this.server = server;
        this.scores = scores;
        server.Greet(LoginGreeting.Match, TakeBack);
        server.LoggedOut += player => At(player, (match, viewer) => match.Remove(viewer));
        server.Ticked += _ => ClearUp();
    }

    public event Action<OnlineMatch>? Started;

    public IEnumerable<OnlineMatch> Running => matches.Where(match => match.IsRunning);

    /// <summary>The match that this connection plays or watches, its last score sheet included.</summary>
    public OnlineMatch? Of(Player player) => matches.Find(match => match.ViewerOf(player) is not null);

    /// <summary>The running match in which this account holds a seat, present or not.</summary>
    public OnlineMatch? PlayedBy(long accountId) => Running.FirstOrDefault(match => match.SeatOf(accountId) is not null);

    public bool IsPlaying(Player player) => PlayedBy(player.Id) is not null;

    public OnlineMatch Start(TableRules rules, IReadOnlyList<Occupant> occupants)
    {
        var match = new OnlineMatch(server, scores, rules, occupants) { Id = ++lastId };
        matches.Add(match);

        // Each listens for itself, so that a fault at one table stops no other.
        server.Ticked += match.Tick;
        Started?.Invoke(match);
        return match;
    }

    /// <summary>The player's client has gone back to the menu by itself.</summary>
    public void Leave(Player player) => At(player, (match, viewer) => match.Leave(viewer, awaitsAnswer: false));

    /// <summary>Does something at the player's match; false when there is none.</summary>
    public bool At(Player player, Action<OnlineMatch, Viewer> action)
    {
        if (Of(player) is not { } match)
        {
            return false;
        }

        action(match, match.ViewerOf(player)!);
        return true;
    }

    private void TakeBack(Player player)
    {
        if (PlayedBy(player.Id) is { } match)
        {
            match.ComeBack(player, match.SeatOf(player.Id)!);
        }
    }

    private void ClearUp()
    {
        while (matches.Find(match => match.IsRematchAgreed) is { } agreed)
        {
            agreed.CloseForRematch();
            Start(agreed.Rules, [.. agreed.Occupants.Select(WithLatestPoints)]);
        }

        while (matches.Find(match => match.IsFinished) is { } finished)
        {
            server.Ticked -= finished.Tick;
            matches.Remove(finished);
        }
    }

    private Occupant WithLatestPoints(Occupant occupant) =>
        occupant.IsComputer ? occupant : occupant with { Points = scores.StandingOf(occupant.Id).Points };
}
