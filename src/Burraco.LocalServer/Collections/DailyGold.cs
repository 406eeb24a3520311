namespace Burraco.LocalServer;

/// <summary>What levels and the day's play are worth: the gold of each day of a login streak, of each objective, of the day's first
/// win and of a new level.</summary>
internal static class DailyGold
{
    /// <summary>A streak counts on past its last day, which keeps paying the last day's gold.</summary>
    public static readonly IReadOnlyList<int> StreakDays = [50, 75, 100, 125, 150, 250];

    /// <summary>Ranked matches played today that reach each play objective, and its gold.</summary>
    public static readonly IReadOnlyList<(int Matches, int Gold)> PlayObjectives = [(1, 20), (3, 40), (5, 60)];

    /// <summary>Ranked matches won today that reach each win objective, and its gold.</summary>
    public static readonly IReadOnlyList<(int Matches, int Gold)> WinObjectives = [(1, 30), (2, 60), (3, 90)];

    public const int FirstWinGold = 100;

    /// <summary>How many of the day's wins pay the first win's gold.</summary>
    public const int PaidWinsADay = 1;

    public static int StreakGold(int streak) => StreakDays[Math.Clamp(streak, 1, StreakDays.Count) - 1];

    public static int LevelGold(int level) => 100 + (20 * level);

    public static int LevelTokens(int level) => 2 + (level / 5);

    /// <summary>How many objectives of the list the count reaches.</summary>
    public static int MarksOf(IReadOnlyList<(int Matches, int Gold)> objectives, int count) => objectives.Count(goal => goal.Matches <= count);

    /// <summary>The gold of the marks after the first <paramref name="from"/> and up to <paramref name="to"/>.</summary>
    public static int GoldOf(IReadOnlyList<(int Matches, int Gold)> objectives, int from, int to) =>
        objectives.Skip(from).Take(Math.Max(0, to - from)).Sum(goal => goal.Gold);
}
