/*
 * Stands in for the application around the game and serves as its host, layout and player records
 * in one object. Calls from the game end up in lists and dictionaries, which tests read afterwards
 * or fill beforehand. Positions come from simple formulas, so expected coordinates can be worked
 * out by hand.
 */
namespace Burraco.Rules.Tests;

/// <summary>A host with a plain layout that remembers what it was asked to show, play and store.</summary>
internal sealed class TestHost : IRefereeHost, ITableLayout, IPlayerRecords
{
    /// <summary>
    /// The fixed seed gives each new host the same sequence of numbers, and so repeatable shuffles.
    /// </summary>
    private readonly Random _random = new(7);

    public eRuleType RulesType { get; init; }

    public IReadOnlyList<byte>? ScriptedDeck { get; set; }

    public bool IsTutorial { get; init; }

    public TableTap Tap { get; set; }

    public bool HoldsClock { get; set; }

    public bool IsDiscardSelected { get; set; }

    public MeldArea MeldArea { get; set; } = new(X: -400, Y: 200, Width: 900, MaxHeight: 500);

    public List<TableHint> Hints { get; } = [];

    public List<TableSound> Sounds { get; } = [];

    public List<UnlockNotice> Notices { get; } = [];

    public List<bool> MatchesWon { get; } = [];

    public Dictionary<PlayerStat, int> Stats { get; } = [];

    public Dictionary<string, int> Preferences { get; } = [];

    public int GameSpeed => 1;

    public CardMetrics Metrics { get; } =
        new() { CARD_SCALE_DEFAULT = 1, COLUMN_HEIGHT_DISTANCE = 49, COLUMN_WIDTH = 90, SelectedLift = 28 };

    public IPlayerRecords Records => this;

    ITableLayout ITableHost.Layout => this;

    public int RandomRange(int min, int max) => _random.Next(min, max);

    public void PlaySound(TableSound sound) => Sounds.Add(sound);

    public void ShowHint(TableHint hint) => Hints.Add(hint);

    /// <summary>
    /// Holds the clock as a notice on the screen would; nothing in this class releases it, so a
    /// test must do that to go on.
    /// </summary>
    public void OnTalonFinished() => HoldsClock = true;

    /// <summary>
    /// Areas lie 100 apart by their enum value, which makes a card in the wrong area show in its x.
    /// </summary>
    public Vector2 Layout(CardLayout area) => new((int)area * 100, 0);

    /// <summary>
    /// The row ignores the number of cards: card n lies at 40 x n, and each area has its own
    /// height.
    /// </summary>
    public CardRow LayoutCards(CardLayout area, int count) => new(X: 0, Y: (int)area * -10, Step: 40);

    public MeldArea LayoutColumns(bool isSudNord) => MeldArea;

    /// <summary>
    /// A statistic that was never set counts from 0.
    /// </summary>
    public void IncrementStats(PlayerStat stat, int amount) => Stats[stat] = Stats.GetValueOrDefault(stat) + amount;

    public void SetStats(PlayerStat stat, int value) => Stats[stat] = value;

    public void UpdateStats(int players, int targetScore, bool won) => MatchesWon.Add(won);

    /// <summary>
    /// Gives 0 for a key that was never stored.
    /// </summary>
    public int GetPreference(string keyPrefix) => Preferences.GetValueOrDefault(keyPrefix);

    public void SetPreference(string keyPrefix, int value) => Preferences[keyPrefix] = value;

    public void ShowMessageUnlock(UnlockNotice notice) => Notices.Add(notice);
}
