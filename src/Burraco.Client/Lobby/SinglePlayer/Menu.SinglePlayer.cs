using Burraco.Rules;

namespace Burraco.Client;

/// <summary>Matches against the computer: their three choices, their start, and their statistics.</summary>
public sealed partial class Menu
{
    private const int DaysInMonth = 30;
    private const int DaysInWeek = 7;

    /// <summary>Won and lost in each of the six modes: of all time, then of the last 30 days, then of the last 7.</summary>
    public readonly List<int> scoresStats = [];

    /// <summary>An index into <see cref="SinglePlayerTargets"/>.</summary>
    public int m_iSinglePlayerServerScore;

    /// <summary>0 four players, 1 two.</summary>
    public int m_iSinglePlayerServerType;

    /// <summary>0 easy, 1 normal.</summary>
    public int m_iSinglePlayerAIType;

    public static IReadOnlyList<int> SinglePlayerTargets => TableTargets;

    public void ButtonStartSinglePlayer()
    {
        MenuSwitch(eMenu.MULTIPLAYER_SINGLE_PLAYER_CHOICE);
        m_iSinglePlayerServerScore = Math.Clamp(App.Prefs.GetInt(PrefKeys.SinglePlayerScore), 0, SinglePlayerTargets.Count - 1);
        m_iSinglePlayerServerType = Math.Clamp(App.Prefs.GetInt(PrefKeys.SinglePlayerType), 0, 1);
        m_iSinglePlayerAIType = Math.Clamp(App.Prefs.GetInt(PrefKeys.SinglePlayerAi), 0, 1);
        PlayConfirm();
    }

    public void SinglePlayerBeginGame()
    {
        App.Prefs.SetInt(PrefKeys.SinglePlayerScore, m_iSinglePlayerServerScore);
        App.Prefs.SetInt(PrefKeys.SinglePlayerType, m_iSinglePlayerServerType);
        App.Prefs.SetInt(PrefKeys.SinglePlayerAi, m_iSinglePlayerAIType);
        m_poOptions.m_iSinglePlayerGameScore = SinglePlayerTargets[m_iSinglePlayerServerScore];
        m_poOptions.m_iSinglePlayerAIType = m_iSinglePlayerAIType;
        StartLocalMatch(players: m_iSinglePlayerServerType == 0 ? 4 : 2, tutorial: false);
    }

    public void ButtonStartTutorial() => StartLocalMatch(players: 4, tutorial: true);

    public void FillStats()
    {
        var modes = ManagerAccount.istance.matchData.Modes();
        (int Won, int Lost)[] results =
        [
            .. modes.Select(mode => (mode.matches_won, mode.matches_lost)),
            .. modes.Select(mode => mode.GetLastDays(DaysInMonth)),
            .. modes.Select(mode => mode.GetLastDays(DaysInWeek)),
        ];
        scoresStats.Clear();
        scoresStats.AddRange(results.SelectMany(result => new[] { result.Won, result.Lost }));
    }

    /// <summary>Posts the log of a single-player match to the web site.</summary>
    public void SaveToSite(string logdata) => StartRoutine(ManagerCoroutines.SendForm(
        $"{Connector.pNet.GetProtocolHost()}/Morvanta/single_player_save.php", new WebForm().AddField("data", logdata)));

    private void StartLocalMatch(int players, bool tutorial)
    {
        m_poOptions.m_bSinglePlayer = true;
        m_poOptions.m_bSinglePlayerNPlayers = players;
        m_poOptions.m_bTutorial = tutorial;
        m_poOptions.m_bObserverMode = false;

        // The last online table may have left another variant behind.
        m_poOptions.m_eRulesType = eRuleType.BURRACO_ITALIAN;
        PlayConfirm();
        LoadGameLevel();
    }
}
