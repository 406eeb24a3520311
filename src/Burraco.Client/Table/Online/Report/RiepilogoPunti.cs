using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.ManagerLanguages;
using static Burraco.Protocol.CMatchReportData;

namespace Burraco.Client;

/// <summary>The report of an online match, which the menu shows on the way back from the table.</summary>
public sealed partial class RiepilogoPunti : WgPanelManagerUI
{
    public const string Path = "Panels/PanelRiepilogoPunti";

    private static readonly Color Loss = Color.Hex(0xCE8A29);

    public void Setup(CMatchReportData m_Data)
    {
        var perTeam = m_Data.m_NPlayers == PlayerEntries ? 2 : 1;
        var (first, second) = (m_Data.m_oPlayers[..perTeam], m_Data.m_oPlayers[perTeam..(2 * perTeam)]);
        title.Text = CMatchReport.TitleOf(m_Data, perTeam);
        teams.DestroyChildren();
        teams.Add(TeamPlate(m_Data.m_iScoreNordSud, first.Select(player => ShowPlayer(player, m_Data.m_iVictoryPNordSud))));
        teams.Add(TeamPlate(m_Data.m_iScoreEstOvest, second.Select(player => ShowPlayer(player, m_Data.m_iVictoryPEstOvest))));
    }

    protected override void OnClose()
    {
        if (Menu.istance is { } menu && Connector.pNet.IsConnected())
        {
            menu.ReturnFromReport();
        }
    }

    /// <summary>A bonus shows only to the player who used it.</summary>
    private static (string Text, Color Color) PointsOf(MatchReportPlayer player)
    {
        var points = (long)player.m_iDeltaScore + (player.m_Id == Connector.pNet.m_PlayerId ? player.m_iBonusPointUsed : 0);
        var unit = player.m_iDeltaScore is 1 or -1 ? eStrings.REPORT_DATA_PUNTO : eStrings.REPORT_DATA_PUNTI;
        return (points + L(unit), points < 0 ? Loss : Theme.Cream);
    }

    private static void RefuseFeedback(Node question)
    {
        CAudioManagerHelper.DoSound(SOUND_BACK);
        WgPanelManager.ClosePanel(question);
    }

    private void LikePlayer(MatchReportPlayer player) => WgPanelManager.ShowGenericYesNo(
        L(eStrings.REQUEST_LIKE_UNICO, player.m_szName), question => ConfirmFeedback(question, player), RefuseFeedback);

    /// <summary>There is one like to give, so the buttons go.</summary>
    private void ConfirmFeedback(Node question, MatchReportPlayer player)
    {
        Connector.pNet.NewFeedback(player.m_Id);
        CAudioManagerHelper.DoSound(SOUND_CONFIRM);
        WgPanelManager.ClosePanel(question);
        likes.ForEach(like => like.Active = false);
        (panel_feedback.Text, panel_feedback.Active) = (L(eStrings.RIEPILOGO_PUNTI_FEEDBACK_SPECIAL_ASSIGNED, player.m_szName), true);
    }

    private void Dismiss()
    {
        CAudioManagerHelper.DoSound(SOUND_BACK);
        WgPanelManager.ClosePanel(Node);
    }
}
