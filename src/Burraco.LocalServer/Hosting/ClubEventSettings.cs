namespace Burraco.LocalServer;

/// <summary>
/// The club event's calendar, what members earn at the table, how the trees grow and what each place wins. Times are seconds on
/// the server's clock. One event follows another: announced, entries closed, running, then a pause with none planned.
/// </summary>
public sealed record ClubEventSettings
{
    /// <summary>For tests: an event is announced at once, runs for two minutes and a club needs two members to enter.</summary>
    public static ClubEventSettings Brisk { get; } = new()
    {
        AnnouncedSeconds = 30,
        ClosedSeconds = 2,
        RunningSeconds = 120,
        PauseSeconds = 10,
        MinMembers = 2,
        PointsPerGift = 400,
        Steps = [new(0, 2), new(1, 2), new(2, 3)],
    };

    /// <summary>How long entries are open once an event is announced.</summary>
    public double AnnouncedSeconds { get; init; } = 3 * 24 * 3600;

    /// <summary>How long before the start entries are closed.</summary>
    public double ClosedSeconds { get; init; } = 3600;

    public double RunningSeconds { get; init; } = 2 * 24 * 3600;

    /// <summary>How long after an event ends the next is announced.</summary>
    public double PauseSeconds { get; init; } = 24 * 3600;

    /// <summary>The least level of a club that enters.</summary>
    public int MinLevel { get; init; } = 1;

    /// <summary>The fewest members of a club that enters.</summary>
    public int MinMembers { get; init; } = 3;

    /// <summary>The resources that a member earns with each ranked match that he finishes, of kinds drawn at random.</summary>
    public int ResourcesPerMatch { get; init; } = 1;

    /// <summary>The jokers that a ranked win adds, each good for any kind.</summary>
    public int JokersPerWin { get; init; } = 1;

    /// <summary>How much a tree's score grows with each resource given.</summary>
    public int PointsPerGift { get; init; } = 100;

    /// <summary>The steps of a tree, in order: the kind of resource that each asks for, and how many. A tree past the last step
    /// goes on asking as the last one does.</summary>
    public IReadOnlyList<ClubEventStep> Steps { get; init; } =
        [new(0, 10), new(1, 15), new(2, 20), new(0, 30), new(1, 40), new(2, 50)];

    /// <summary>What each place wins, the first place first; places beyond the list win nothing.</summary>
    public IReadOnlyList<ClubEventPrize> Prizes { get; init; } =
    [
        new(500, 1000, [new(ClubEventSettings.Joker, 3), new(0, 5)]),
        new(300, 600, [new(ClubEventSettings.Joker, 2)]),
        new(100, 300, [new(ClubEventSettings.Joker, 1)]),
    ];

    /// <summary>The kinds of resource: 0 to 2, and the joker, which stands in for any of them.</summary>
    public const int ResourceKinds = 3;

    public const int Joker = ResourceKinds;
}

/// <summary>One step of a tree: <see cref="Target"/> resources of one kind.</summary>
public sealed record ClubEventStep(int Kind, int Target);

/// <summary>What each member of a club at one place wins: points for himself, points for the club, and items of the event
/// (a resource kind 0 to 2, or the joker, 3, with its quantity).</summary>
public sealed record ClubEventPrize(int Points, int ClubPoints, IReadOnlyList<ClubEventItem> Items);

public sealed record ClubEventItem(int Kind, int Quantity);
