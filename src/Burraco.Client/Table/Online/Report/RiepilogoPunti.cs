using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.ManagerLanguages;
using static Burraco.Protocol.CMatchReportData;

namespace Burraco.Client;

/// <summary>The report of an online match, which the menu shows on the way back from the table.</summary>
public sealed partial class RiepilogoPunti : WgPanelManagerUI
{
    public const string Path = "Panels/PanelRiepilogoPunti";

    /// <summary>The total of a player whose points are not known.</summary>
    private const int NoTotal = -999_999_999;

    private static readonly Color Loss = Color.Hex(0xCE8A29);

    public void Setup(CMatchReportData m_Data)
    {
        var perTeam = m_Data.m_NPlayers == PlayerEntries ? 2 : 1;
        var (first, second) = (m_Data.m_oPlayers[..perTeam], m_Data.m_oPlayers[perTeam..(2 * perTeam)]);
        title.Text = TitleOf(m_Data.m_State, first);
        teams.DestroyChildren();
        teams.Add(TeamPlate(m_Data.m_iScoreNordSud, first.Select(player => ShowPlayer(player, m_Data.m_iVictoryPNordSud))));
        teams.Add(TeamPlate(m_Data.m_iScoreEstOvest, second.Select(player => ShowPlayer(player, m_Data.m_iVictoryPEstOvest))));
    }

    protected override void OnClose()
    {
        if (Menu.istance is { } menu && Connector.pNet.IsConnected())
        {
            menu.GoOnAfterReport();
        }
    }

    /// <summary>Whichever team has won, the server lists it first.</summary>
    private static string TitleOf(eMatchState state, List<MatchReportPlayer> firstTeam)
    {
        var names = string.Join(" - ", firstTeam.Select(player => player.m_szName));
        return state switch
        {
            eMatchState.STATE_WIN_TEAM_A => L(eStrings.REPORT_DATA_VICTORIA_TEAM_A) + names,
            eMatchState.STATE_WIN_TEAM_B => L(eStrings.REPORT_DATA_VICTORIA_TEAM_B) + names,
            eMatchState.STATE_LEFT => L(eStrings.REPORT_DATA_END_ABBANDONO),
            eMatchState.STATE_TIMEOUT => L(eStrings.REPORT_DATA_VICTORIA_FINE_TEMPO),
            eMatchState.STATE_TOURNAMENT_END_TIME => L(eStrings.REPORT_DATA_VITTORIA_FINE_TEMPO_TORNEO),
            _ => "",
        };
    }

    private static string ResultOf(eMatchState state) => state switch
    {
        eMatchState.STATE_WIN => L(eStrings.REPORT_DATA_VITTORIA),
        eMatchState.STATE_LOSE => L(eStrings.REPORT_DATA_SCONFITTA),
        eMatchState.STATE_LEFT => L(eStrings.REPORT_DATA_ABBANDONO),
        eMatchState.STATE_TIMEOUT => L(eStrings.REPORT_DATA_FINE_TEMPO),
        eMatchState.STATE_TOURNAMENT_END_TIME => L(eStrings.REPORT_DATA_FINE_TEMPO_TORNEO),
        eMatchState.STATE_MATCH_NOT_COUNTED or eMatchState.STATE_NO_SCORE => L(eStrings.REPORT_DATA_NULLO),
        _ => "",
    };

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
