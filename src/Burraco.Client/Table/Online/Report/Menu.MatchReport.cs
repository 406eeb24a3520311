/*
 * Shows the report text kept in the options once as a panel, with each player's like flag copied
 * in first.
 */
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The way back from an online match.</summary>
public sealed partial class Menu
{
    private void ShowMatchReport()
    {
        var (oReportData, text) = (new CMatchReportData(), m_poOptions.endGameReport);
        // Cleared before parsing, so text that cannot be read is not tried again on the next call.
        m_poOptions.endGameReport = "";
        if (!oReportData.FromString(text))
        {
            if (text != "")
            {
                Log.PeerFault("The report of the match cannot be read.");
            }

            return;
        }

        var options = m_poOptions;
        int[] likes = [options.endGameReportLike1, options.endGameReportLike2, options.endGameReportLike3, options.endGameReportLike4];
        // Zip stops at the shorter list: with two players, only the first two flags are used.
        foreach (var (player, like) in oReportData.m_oPlayers.Zip(likes))
        {
            player.m_bShowLikeButton = like;
        }

        WgPanelManager.LoadAndShow<RiepilogoPunti>(RiepilogoPunti.Path)?.Setup(oReportData);
    }
}
