/*
 * Sorts the ways of leaving by who leaves and when: watchers and players of a finished online
 * match go at once, others are asked first. Requests to the server go out before LoadMenu, which
 * drops the network handlers and opens the menu scene.
 */
using Burraco.Rules;
using static Burraco.Client.CAudioManager.eSound;

namespace Burraco.Client;

// Every way out of the table leads through the menu scene.
public sealed partial class CBurracoGame
{
    private bool IsTournamentOfPairs => m_bGameTournamentTable && m_poCurrentGame.m_iNPlayers == CGame.MaxPlayers;

    public void ReturnServerLobby() => LoadMenu(IsConnected ? MenuPage.HubAfterMatch : MenuPage.Main);

    /// <summary>Leaves a match that is over, or one that the player only watches.</summary>
    internal void LeaveAtOnce()
    {
        // Watching is tested first, so a watcher of an online table sends only the request to stop
        // watching. The flag is cleared below, after this test has used it.
        if (Settings.m_bObserverMode)
        {
            m_Handler.RequestLeaveObservGame();
        }
        else if (IsOnline)
        {
            m_Handler.RequestEndGameReturnToLobby();
        }

        Settings.m_bObserverMode = false;
        ReturnServerLobby();
    }

    internal void BtnExit()
    {
        CloseMenu();
        // With the connection lost this is false, so an online match is then left like an offline
        // one, without waiting for a server's answer.
        var isPlayingOnline = IsOnline && IsConnected;
        if (Settings.m_bObserverMode || (isPlayingOnline && m_poCurrentGame.m_bGameOver))
        {
            LeaveAtOnce();
        }
        else if (isPlayingOnline && IsTournamentOfPairs)
        {
            // No dialog opens on this path, so the pause must be lifted here; after a question,
            // CancelLeaveGame does it.
            m_bPause = false;
            ShowBaloonHelp(ManagerLanguages.L(eStrings.TOURN_4_NO_LEAVE_GAME), HintSeconds, sound: true);
        }
        else
        {
            AskConfirmLeaveGame(isPlayingOnline);
        }
    }

    internal static void LoadMenu(MenuPage page)
    {
        Connector.pNet.network.RemoveAllHandler();
        Menu.ReturnTo(page);
    }

    private static void ConfirmLeaveGame(Node dialog)
    {
        LoadMenu(MenuPage.Main);
        CloseQuestion(dialog);
    }

    private static void CloseQuestion(Node dialog)
    {
        DoSound(SOUND_CONFIRM);
        WgPanelManager.ClosePanel(dialog);
    }

    /// <summary>
    /// The sterner question needs both an online match and a ranked client; a missing client counts
    /// as unranked.
    /// </summary>
    private void AskConfirmLeaveGame(bool online) => WgPanelManager.ShowGenericYesNo(
        online && m_oGameClient is { m_bRanked: true } ? eStrings.SeiSicuroVolerUscireOnline : eStrings.SicuroVuoiUscire,
        online ? ConfirmLeaveGameOnline : ConfirmLeaveGame,
        CancelLeaveGame);

    private void CancelLeaveGame(Node dialog)
    {
        (m_bPause, m_MenuCurrent) = (false, eMenu.MAIN);
        CloseQuestion(dialog);
    }

    /// <summary>It is the server's answer that ends the table.</summary>
    private void ConfirmLeaveGameOnline(Node dialog)
    {
        m_Handler.ClientRequestLeaveCurrentGame(MyPlayerId);
        CloseQuestion(dialog);
    }
}
