using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The way back from an online match.</summary>
public sealed partial class Menu
{
    /// <summary>Goes to where the player looks for the next match.</summary>
    internal void GoOnAfterReport()
    {
        // Entering the lobby starts watching its tables afresh.
        MenuSwitch(m_poOptions.m_bEndGameReturnToMenu ? eMenu.MULTIPLAYER : eMenu.MULTIPLAYER_FIND_HOST);
        m_poOptions.m_bEndGameReturnToMenu = false;

        // TODO(tournaments): in tournament mode go to TOURNEMENT_MODE; else reopen the event panel (iOpenEventPanelReturnFromGame).
        // TODO(collections): forget the preferences "ManagerBonusesShow" and "ManagerBonusesShowData".
    }

    private void ShowMatchReport()
    {
        var (oReportData, text) = (new CMatchReportData(), m_poOptions.endGameReport);
        m_poOptions.endGameReport = "";
        if (!oReportData.FromString(text))
        {
            if (text != "")
            {
                Log.Warning("The report of the match cannot be read.");
            }

            return;
        }

        var options = m_poOptions;
        int[] likes = [options.endGameReportLike1, options.endGameReportLike2, options.endGameReportLike3, options.endGameReportLike4];
        foreach (var (player, like) in oReportData.m_oPlayers.Zip(likes))
        {
            player.m_bShowLikeButton = like;
        }

        WgPanelManager.LoadAndShow<RiepilogoPunti>(RiepilogoPunti.Path)?.Setup(oReportData);
    }
}
