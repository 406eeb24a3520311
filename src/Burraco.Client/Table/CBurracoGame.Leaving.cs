using Burraco.Rules;
using static Burraco.Client.CAudioManager.eSound;

namespace Burraco.Client;

// Every way out of the table leads through the menu scene.
public sealed partial class CBurracoGame
{
    private const int MainMenuPage = 1;
    private const int LobbyMenuPage = 4;

    public void ReturnServerLobby()
    {
        // TODO(lobby): COptions.m_bIamReady = false when connected
        LoadMenu(IsConnected ? LobbyMenuPage : MainMenuPage);
    }

    /// <summary>Leaves a match that is over, or one that the player only watches.</summary>
    internal void LeaveAtOnce()
    {
        // TODO(online): RequestLeaveObservGame for an observer, else RequestEndGameReturnToLobby
        Settings.m_bObserverMode = false;
        ReturnServerLobby();
    }

    internal void BtnExit()
    {
        CloseMenu();
        var isPlayingOnline = IsOnline && IsConnected;
        if (Settings.m_bObserverMode || m_poCurrentGame.m_bGameOver)
        {
            LeaveAtOnce();
        }
        else if (isPlayingOnline && m_bGameTournamentTable && m_poCurrentGame.m_iNPlayers == CGame.MaxPlayers)
        {
            ShowBaloonHelp(ManagerLanguages.L(eStrings.TOURN_4_NO_LEAVE_GAME), HintSeconds, sound: true);
        }
        else
        {
            AskConfirmLeaveGame(isPlayingOnline);
        }
    }

    private static void LoadMenu(int page)
    {
        // TODO(net): RemoveAllHandler
        App.Prefs.SetInt(PrefKeys.MenuPage, page);
        PlatformTools.LoadLevel(COptions.LEVEL_MENU);
    }

    private static void ConfirmLeaveGame(Node dialog)
    {
        LoadMenu(MainMenuPage);
        CloseQuestion(dialog);
    }

    private static void CloseQuestion(Node dialog)
    {
        DoSound(SOUND_CONFIRM);
        WgPanelManager.ClosePanel(dialog);
    }

    // TODO(online): the question is SeiSicuroVolerUscireOnline at a ranked table
    private void AskConfirmLeaveGame(bool online) =>
        WgPanelManager.ShowGenericYesNo(eStrings.SicuroVuoiUscire, online ? ConfirmLeaveGameOnline : ConfirmLeaveGame, CloseQuestion);

    // TODO(online): ClientRequestLeaveCurrentGame; the server's answer ends the table
    private void ConfirmLeaveGameOnline(Node dialog) => CloseQuestion(dialog);
}
