using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.ManagerLanguages;
using static Burraco.Protocol.CMatchReportData;

namespace Burraco.Client;

/// <summary>The report of an online match, which the menu shows on the way back from the table.</summary>
public sealed partial class RiepilogoPunti : WgPanelManagerUI
{
    public const string Path = "Panels/PanelRiepilogoPunti";

    /// <summary>Rows 0 and 1 are the first team's, 2 and 3 the second's; a lone player has the team's upper row.</summary>
    private readonly MatchReportPlayer?[] players = new MatchReportPlayer?[PlayerEntries];

    /// <summary>The player whom the open question would give the like to.</summary>
    private long SpecialFeedbackToID = -1;
    private string SpecialFeedbackName = "";

    public void Setup(CMatchReportData m_Data)
    {
        var b2vs2Game = m_Data.m_NPlayers == PlayerEntries;
        var perTeam = b2vs2Game ? 2 : 1;
        title.Text = CMatchReport.TitleOf(m_Data, perTeam);
        teams.DestroyChildren();
        teams.Add(TeamPlate(m_Data.m_iScoreNordSud, RowsOf(team: 0, m_Data.m_iVictoryPNordSud)));
        teams.Add(TeamPlate(m_Data.m_iScoreEstOvest, RowsOf(team: 1, m_Data.m_iVictoryPEstOvest)));

        IEnumerable<Row> RowsOf(int team, int victoryPoints) =>
            Enumerable.Range(0, perTeam).Select(i => ShowPlayer(m_Data.m_oPlayers[team * perTeam + i], 2 * team + i, victoryPoints));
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
        return (CMatchReport.Signed(points) + L(unit), points < 0 ? Theme.Loss : Theme.Cream);
    }

    private static void RefuseFeedback(Node question)
    {
        CAudioManagerHelper.DoSound(SOUND_BACK);
        WgPanelManager.ClosePanel(question);
    }

    private void ClickPlayer1() => ClickPlayer(0);

    private void ClickPlayer2() => ClickPlayer(1);

    private void ClickPlayer3() => ClickPlayer(2);

    private void ClickPlayer4() => ClickPlayer(3);

    /// <summary>Opens the profile of a player of the match.</summary>
    private void ClickPlayer(int index)
    {
        if (players[index] is { } player)
        {
            Connector.pNet.RequestPlayerProfile(player.m_Id);
        }
    }

    private void LikeButton_Click1() => LikePlayer(0);

    private void LikeButton_Click2() => LikePlayer(1);

    private void LikeButton_Click3() => LikePlayer(2);

    private void LikeButton_Click4() => LikePlayer(3);

    private void LikePlayer(int index)
    {
        if (players[index] is { } player)
        {
            (SpecialFeedbackToID, SpecialFeedbackName) = (player.m_Id, player.m_szName);
            WgPanelManager.ShowGenericYesNo(L(eStrings.REQUEST_LIKE_UNICO, SpecialFeedbackName), ConfirmFeedback, RefuseFeedback);
        }
    }

    /// <summary>There is one like to give, so the buttons go.</summary>
    private void ConfirmFeedback(Node question)
    {
        Connector.pNet.NewFeedback(SpecialFeedbackToID);
        CAudioManagerHelper.DoSound(SOUND_CONFIRM);
        WgPanelManager.ClosePanel(question);
        likes.ForEach(like => like.Active = false);
        panel_feedback_text.Text = L(eStrings.RIEPILOGO_PUNTI_FEEDBACK_SPECIAL_ASSIGNED, SpecialFeedbackName);
        panel_feedback.Active = true;
    }

    private void PanelFeedbackClose() => panel_feedback.Active = false;

    private void Dismiss()
    {
        CAudioManagerHelper.DoSound(SOUND_BACK);
        WgPanelManager.ClosePanel(Node);
    }
}
