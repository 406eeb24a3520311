namespace Burraco.Client;

/// <summary>A running match as the server describes it to a player who comes back, kept while the table scene loads.</summary>
/// <param name="AiOrHuman">Per player id.</param>
/// <param name="m_iDeckLastIndexUsed">The cards up to and with this id have left the talon.</param>
/// <param name="m_iCurrentPlayerTableIndex">The id of the player on turn.</param>
/// <param name="m_fTurnTime">What is left of the turn.</param>
/// <param name="m_iGameStatus">One of <see cref="ClientStatus"/>, or <see cref="NoStatus"/>.</param>
public sealed partial record GameSaveState(
    bool m_bShutup,
    int m_iMaxScore,
    int m_iNordSudScore,
    int m_iEstOvestScore,
    int[] AiOrHuman,
    int m_iDeckLastIndexUsed,
    bool m_bGameStarted,
    bool m_bTournamentTable,
    int m_iCurrentPlayerTableIndex,
    float m_fTurnTotalTime,
    float m_fTurnTime,
    int m_iGameStatus,
    GameSaveState.SaveStateTableInfo m_oTableInfo)
{
    public const int NoStatus = -1;

    /// <summary>Sets a new table up as if the server's calls had arrived one by one. The cards follow in calls of their own.</summary>
    public void Recover(CGameClient game)
    {
        var table = game.Table;
        (table.m_bBlockChat, table.m_iTargetScore, table.m_bGameTournamentTable) = (m_bShutup, m_iMaxScore, m_bTournamentTable);
        game.m_aPlayersAiorHuman = AiOrHuman;
        DazivazORO.SetCurrentGameScore(m_iNordSudScore, m_iEstOvestScore);
        DazivazORO.SeatTable(m_oTableInfo, listsPlayers: true);
        DazivazORO.Prepare_Recover_Match(m_iDeckLastIndexUsed, m_bGameStarted);

        // Before the first deal nobody is on turn.
        if (game.GetPlayerFromID(m_iCurrentPlayerTableIndex) is not null)
        {
            DazivazORO.SetNewPlayerTurn127(m_iCurrentPlayerTableIndex, true, m_fTurnTotalTime);
        }

        if (m_bGameStarted)
        {
            DazivazORO.SendTimerCurrentPlayer(m_fTurnTime);
        }

        if (m_iGameStatus != NoStatus)
        {
            DazivazORO.SetNetworkPlayerNewStatus(m_iGameStatus);
        }
    }
}
