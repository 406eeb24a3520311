using Burraco.Rules;

namespace Burraco.Client;

/// <summary>Matches against the computer: their three choices, their start, and their statistics.</summary>
public sealed partial class Menu
{
    public readonly SinglePlayerChoices m_oSinglePlayer = new();

    public static IReadOnlyList<int> SinglePlayerTargets => TableTargets;

    public void ButtonStartSinglePlayer()
    {
        MenuSwitch(eMenu.MULTIPLAYER_SINGLE_PLAYER_CHOICE);
        m_oSinglePlayer.Read();
        PlayConfirm();
    }

    public void SinglePlayerBeginGame()
    {
        var setup = m_oSinglePlayer;
        setup.Store();
        m_poOptions.m_iSinglePlayerGameScore = SinglePlayerTargets[setup.Target];
        m_poOptions.m_iSinglePlayerAIType = setup.Level;
        StartLocalMatch(players: setup.Players == 0 ? 4 : 2, tutorial: false);
    }

    public void ButtonStartTutorial() => StartLocalMatch(players: 4, tutorial: true);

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
