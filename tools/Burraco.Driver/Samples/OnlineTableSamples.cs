/*
 * Puts the client into the states of an online table, from the mixing of the deck to the match
 * report, by handing it server calls through Receive. Mix and MidHand open a seated table and
 * bring it to a common starting point; the samples then add the calls that make their own picture.
 * The order of the calls matters, since each one acts on what the earlier ones left. The report
 * samples open no table: Line and ShowReport build their data by hand.
 */
using Burraco.Client;
using Burraco.Protocol;
using Burraco.Rules;
using static Burraco.Driver.GameDriver;
using static Burraco.Protocol.CMatchReportData.eMatchState;

namespace Burraco.Driver;

/// <summary>What only an online table shows, and the report that follows it.</summary>
internal static class OnlineTableSamples
{
    [Sample("OnlineTable/mix-choice")]
    private static void MixChoice(GameDriver game) => Mix(game, dealer: 10, "Anna");

    [Sample("OnlineTable/mix-watching")]
    private static void MixWatching(GameDriver game)
    {
        var table = Mix(game, dealer: 12, "Giulia");
        Receive(ServerCalls.HandleResponse.With(MixingDeck.Channel, "mix_start", "mix_start_ok"));
        game.Step();
        game.SettleCards(table);
    }

    [Sample("OnlineTable/turn")]
    private static void Turn(GameDriver game)
    {
        MidHand(game, onTurn: 0);
        Receive(ServerCalls.SendTimerCurrentPlayer.With(72f));
        Receive(ServerCalls.SetNetworkPlayerNewStatus.With(ClientStatus.CLIENT_DRAW_A_CARD));
        Receive(ServerCalls.GameChatMessageExt.With(2, "Brava!", 3));
    }

    [Sample("OnlineTable/last-seconds")]
    private static void LastSeconds(GameDriver game)
    {
        MidHand(game, onTurn: 0);
        Receive(ServerCalls.SendTimerCurrentPlayer.With(7.5f));
        Receive(ServerCalls.SetNetworkPlayerNewStatus.With(ClientStatus.CLIENT_PLAY_CARDS_OR_DISCARD));
        game.Step();
    }

    [Sample("OnlineTable/computer-plays")]
    private static void ComputerPlays(GameDriver game)
    {
        MidHand(game, onTurn: 0);
        Receive(ServerCalls.AiPlaying.With(0, true));
        game.Step();
    }

    [Sample("OnlineTable/closed-pile")]
    private static void ClosedPile(GameDriver game)
    {
        // The variant goes out before MidHand opens and deals the table, so the whole hand is set
        // up with it already known.
        Receive(ServerCalls.SetBurracoGameType.With((int)eRuleType.BURRACO_CHIUSO));
        var table = MidHand(game, onTurn: 0);
        Receive(ServerCalls.SetNetworkPlayerNewStatus.With(ClientStatus.CLIENT_DRAW_A_CARD));
        // The click follows the draw status, and the cards are settled a second time because
        // MidHand did so before the click.
        game.Click(table.m_oView.DiscardPile_Rect.Center);
        game.SettleCards(table);
    }

    [Sample("OnlineTable/dropped-player")]
    private static void DroppedPlayer(GameDriver game)
    {
        // The turn and the first argument of the pause are both 3, while the computer takes over
        // at 1, so one picture holds both states.
        MidHand(game, onTurn: 3);
        Receive(ServerCalls.AiPlaying.With(1, true));
        Receive(ServerCalls.MatchPaused_132.With(3, 12f, 90f, 300f));
    }

    [Sample("OnlineTable/watcher")]
    private static void Watcher(GameDriver game)
    {
        // MidHand is not used because this table needs its own seats and player id. The click on
        // OK answers the message of the observer mode before the deal covers the table.
        game.OpenSeatedTable(seats: 2, myId: 1);
        Receive(ServerCalls.ObserverMode.With());
        game.Click("OK");
        game.DealOnline(onTurn: 1);
        Receive(ServerCalls.SendTimerCurrentPlayer.With(8f));
    }

    [Sample("OnlineTable/match-over")]
    private static void MatchOver(GameDriver game)
    {
        Receive(ServerCalls.SetBurracoGameType.With((int)eRuleType.BURRACO_REALE));
        MidHand(game, onTurn: 0);
        Receive(ServerCalls.SetPlayAgain.With(true));
        // The totals continue the score that MidHand sets. The first seven numbers of the first
        // list add up to 950, and 1190 + 950 = 2140; those of the second add up to 40, and 1275 +
        // 40 = 1315. ShowReport repeats 2140 and 1315, so change them together.
        Receive(ServerCalls.FinePartita.With(false, true, "0,400,100,385,100,0,-35,950,2140,0,0,", "0,0,100,160,0,-100,-120,40,1315,0,0,"));
    }

    [Sample(RiepilogoPunti.Path)]
    private static void Report(GameDriver game) => ShowReport(
        Line(10, "Anna", 3, STATE_WIN, 6, 46), Line(12, "Giulia", 5, STATE_WIN, 1, 2601),
        Line(11, "Renzo", 17, STATE_LOSE, -2, 378), Line(13, "Guest1000", 21, STATE_MATCH_NOT_COUNTED, 0, -999_999_999));

    [Sample(RiepilogoPunti.Path + "-two")]
    private static void ReportOfTwo(GameDriver game) =>
        ShowReport(Line(10, "Anna", 3, STATE_WIN, 6, 46), Line(11, "Renzo", 17, STATE_TIMEOUT, -2, 378));

    [Sample(RiepilogoPunti.Path + "-liked")]
    private static void ReportAfterALike(GameDriver game)
    {
        ReportOfTwo(game);
        game.Step();
        // The step gives the report a frame before its button is looked up by name. Renzo's line
        // is the one to like, as Line gives Anna no button.
        game.ClickNamed("Like2");
        game.Click(eStrings.YES);
    }

    private static CBurracoGame Mix(GameDriver game, long dealer, string name)
    {
        var table = game.OpenSeatedTable().Table;
        Receive(ServerCalls.SetNetworkPlayerNewStatusMix.With(dealer, name, "s00", 0));
        return table;
    }

    /// <summary>
    /// Deals first, then adds score, melds and a discard, and settles the cards last so that none
    /// is caught in flight.
    /// </summary>
    private static CBurracoGame MidHand(GameDriver game, int onTurn)
    {
        var table = game.OpenSeatedTable().Table;
        Connector.pNet.simulateConnection = true;
        game.DealOnline(onTurn);
        Receive(ServerCalls.SetCurrentGameScore.With(1190, 1275));
        // The comma-ended lists of one call run in parallel and need equal lengths: four entries
        // in each here, three in each in the next call.
        Receive(ServerCalls.SendColumn.With(0, 0, "2,6,10,14,", "1,2,3,4,", "0,0,0,0,", 0, 0, 2, "-1,-1,-1,-1,", "-1,-1,-1,-1,"));
        Receive(ServerCalls.SendColumn.With(1, 0, "1,5,9,", "9,9,13,", "1,3,-1,", 0, 1, 1, "-1,-1,-1,", "-1,-1,-1,"));
        Receive(ServerCalls.ScartaUnaCarta.With(3, 3, 2, 3));
        game.SettleCards(table);
        return table;
    }

    /// <summary>
    /// Id 10 is the one line without a like button, because the samples treat Anna as the player at
    /// the screen.
    /// </summary>
    private static CMatchReportData.MatchReportPlayer Line(
        long id, string name, int icon, CMatchReportData.eMatchState state, int won, int total) => new()
        {
            m_Id = id,
            m_szName = name,
            m_sAvatar = $"icon {icon}",
            m_eMatchState = state,
            m_iDeltaScore = won,
            m_iScore = total,
            m_bShowLikeButton = id == 10 ? 0 : 1,
        };

    private static void ShowReport(params CMatchReportData.MatchReportPlayer[] players)
    {
        // The side result is fixed at a win for team A, so the states in the lines passed in
        // should agree with it.
        var report = new CMatchReportData { m_NPlayers = players.Length, m_State = STATE_WIN_TEAM_A };
        (report.m_iScoreNordSud, report.m_iScoreEstOvest, report.m_iVictoryPNordSud, report.m_iVictoryPEstOvest) = (2140, 1315, 16, 4);
        report.m_oPlayers.AddRange(players);
        WgPanelManager.LoadAndShow<RiepilogoPunti>(RiepilogoPunti.Path)!.Setup(report);
    }
}
