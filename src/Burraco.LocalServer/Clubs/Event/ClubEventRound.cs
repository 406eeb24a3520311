namespace Burraco.LocalServer;

/// <summary>One club event's calendar: announced, entries closed a while before the start, running, ended.</summary>
internal sealed record ClubEventRound(long Id, DateTime Announced, DateTime ClosesAt, DateTime Starts, DateTime Ends, bool Settled)
{
    public string Key => $"club-event-{Id}";

    public ClubEventPhase PhaseAt(DateTime now) =>
        now < ClosesAt ? ClubEventPhase.Announced
        : now < Starts ? ClubEventPhase.Closed
        : now < Ends ? ClubEventPhase.Running
        : ClubEventPhase.Ended;
}

/// <summary>Where an event stands.</summary>
internal enum ClubEventPhase
{
    Announced,
    Closed,
    Running,
    Ended,
}

/// <summary>A club's tree in an event. <see cref="Tree"/> is its place among the trees that the client draws.</summary>
internal sealed record EventClub(long Club, string Name, string Logo, int Tree, int Score, int Step, int Progress);
