namespace Burraco.Client;

/// <summary>The three choices of a match against the computer, kept between evenings, and the statistics of those played.</summary>
public sealed class SinglePlayerChoices
{
    private const int DaysInMonth = 30;
    private const int DaysInWeek = 7;

    /// <summary>An index into <see cref="Menu.SinglePlayerTargets"/>.</summary>
    public int Target;

    /// <summary>0 four players, 1 two.</summary>
    public int Players;

    /// <summary>0 easy, 1 normal.</summary>
    public int Level;

    /// <summary>Won and lost in each of the six modes: of all time, then of the last 30 days, then of the last 7.</summary>
    public List<int> Stats { get; } = [];

    /// <summary>Reads the stored choices, each within its range, since a stored value may come from another version.</summary>
    public void Read()
    {
        Target = Math.Clamp(App.Prefs.GetInt(PrefKeys.SinglePlayerScore), 0, Menu.SinglePlayerTargets.Count - 1);
        Players = Math.Clamp(App.Prefs.GetInt(PrefKeys.SinglePlayerType), 0, 1);
        Level = Math.Clamp(App.Prefs.GetInt(PrefKeys.SinglePlayerAi), 0, 1);
    }

    public void Store()
    {
        App.Prefs.SetInt(PrefKeys.SinglePlayerScore, Target);
        App.Prefs.SetInt(PrefKeys.SinglePlayerType, Players);
        App.Prefs.SetInt(PrefKeys.SinglePlayerAi, Level);
    }

    public void FillStats()
    {
        var modes = ManagerAccount.istance.matchData.Modes();
        (int Won, int Lost)[] results =
        [
            .. modes.Select(mode => (mode.matches_won, mode.matches_lost)),
            .. modes.Select(mode => mode.GetLastDays(DaysInMonth)),
            .. modes.Select(mode => mode.GetLastDays(DaysInWeek)),
        ];
        Stats.Clear();
        Stats.AddRange(results.SelectMany(result => new[] { result.Won, result.Lost }));
    }
}
