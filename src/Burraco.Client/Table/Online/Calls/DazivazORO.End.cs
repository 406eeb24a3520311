/*
 * Records scores and closes a hand, a match or a table. FinePartita does the most: it puts the
 * receiver's team first, stores both sheets, takes the totals from them, then shows either the
 * final screen or the message about the finished talon. The score report travels through Settings,
 * where it survives the change from table to menu. TableClosed sends watchers and players away by
 * different routes.
 */
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The calls about the score, and about the end of a hand, a match and a table.</summary>
public static partial class DazivazORO
{
    /// <summary>The kind of report that also sends the player from the table.</summary>
    private const int ReportAndLeave = 0;

    private static void AddEndCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.FinePartita.HandledBy(FinePartita));
        calls.Add(ServerCalls.ResetStartNewSession.HandledBy(ResetStartNewSession));
        calls.Add(ServerCalls.SetCurrentGameScore.HandledBy(SetCurrentGameScore));
        calls.Add(ServerCalls.ScoreInfo.HandledBy(ScoreInfo));
        calls.Add(ServerCalls.SetPlayAgain.HandledBy(SetPlayAgain));
        calls.Add(ServerCalls.SendScoreTableEndGame.HandledBy(SendScoreTableEndGame));
        calls.Add(ServerCalls.SendScoreTableEndGame134.HandledBy(SendScoreTableEndGame134));
        calls.Add(ServerCalls.SendScoreTableEndGame161.HandledBy(SendScoreTableEndGame161));
        calls.Add(ServerCalls.TableClosed.HandledBy(TableClosed));
    }

    /// <summary>The end of a hand, with each team's sheet in the order of <see cref="SideScore"/>.</summary>
    public static void FinePartita(bool bEndDeck, bool bGameOver, string iScoreTeam1, string iScoreTeam2)
    {
        var game = Game;
        // The server's order of teams is turned here, so everything below works on ours and
        // theirs.
        var (ours, theirs) = game.OursFirst(ReadNumbers(iScoreTeam1), ReadNumbers(iScoreTeam2));
        game.CompleteMazzettoHandOver();
        // The smaller of the two lengths is copied: a longer sheet is cut at SheetLength, and a
        // shorter one is not read past its end.
        ours.AsSpan(0, Math.Min(ours.Length, CGameClient.SheetLength)).CopyTo(game.ScreenValues);
        theirs.AsSpan(0, Math.Min(theirs.Length, CGameClient.SheetLength)).CopyTo(game.ScreenValuesOther);
        // The totals come from the copied sheets, so the copies must be made first. These are
        // already in our order, which is the order that SetCurrentGameScore expects.
        SetCurrentGameScore(SideScore.Of(game.ScreenValues).TotalePartita, SideScore.Of(game.ScreenValuesOther).TotalePartita);
        // A tie is not behind: 1500 against 1500 plays the winning sound.
        var isBehind = game.m_iNordSudScoreTotale < game.m_iEstOvestScoreTotale;
        game.Host.PlaySound(isBehind ? Rules.TableSound.LoseGame : Rules.TableSound.WinGame);

        (game.m_bShowMazzettiMessage, game.m_bGameOver) = (false, bGameOver);
        // The flag is only ever raised here. A hand that does not end the game sets it, and one
        // that does leaves it as it was.
        game.m_bSessionOver |= !bGameOver;
        (game.f_TimeDistribuiteCards, game.m_bShowFinalScreen) = (CGameClient.NextHandSeconds, false);
        if (bGameOver)
        {
            Table.ResumeMatch();
        }

        if (bEndDeck)
        {
            Table.ShowMessageFineMazzoMultiPlayer();
        }
        else
        {
            Table.ShowWgFinalScreen(game);
        }
    }

    public static void ResetStartNewSession() => Game.ProssimaSmazzata();

    /// <summary>The server sends these totals with the receiver's team first, so they are not turned.</summary>
    public static void SetCurrentGameScore(int iNordSudScore, int EstOvestScore) =>
        (Game.m_iNordSudScoreTotale, Game.m_iEstOvestScoreTotale) = (iNordSudScore, EstOvestScore);

    public static void ScoreInfo(int iNordSudPartial, int iNordSudMatch, int iEstOvestPartial, int iEstOvestPartialMatch)
    {
        // Unlike SetCurrentGameScore, this call lists the teams in the server's order, so the hand
        // and match figures are both turned. For a player of the second team, 120 and 80 become 80
        // for us and 120 for them.
        var (ourHand, theirHand) = Game.OursFirst(iNordSudPartial, iEstOvestPartial);
        var (ourMatch, theirMatch) = Game.OursFirst(iNordSudMatch, iEstOvestPartialMatch);
        Table.PanelScoreInfo.Fill(ourHand, ourMatch, theirHand, theirMatch);
        Table.PanelScoreInfo.Node.Active = true;
    }

    public static void SetPlayAgain(bool bPlayAgain) => Game.m_bPlayAgain = bPlayAgain;

    /// <summary>The report of the match, which the menu shows when it next starts.</summary>
    public static void SendScoreTableEndGame(string scoredata, int iType)
    {
        // Stored before the menu is loaded, so that the report is there when the menu starts. A
        // type other than ReportAndLeave stores it and leaves the player at the table.
        Settings.endGameReport = scoredata;
        if (iType == ReportAndLeave)
        {
            CBurracoGame.LoadMenu(MenuPage.HubAfterMatch);
        }
    }

    public static void SendScoreTableEndGame134(string scoredata, int iType) => SendScoreTableEndGame(scoredata, iType);

    public static void SendScoreTableEndGame161(string scoredata, int iType, int iLike1, int iLike2, int iLike3, int iLike4)
    {
        (Settings.endGameReportLike1, Settings.endGameReportLike2) = (iLike1, iLike2);
        (Settings.endGameReportLike3, Settings.endGameReportLike4) = (iLike3, iLike4);
        // This comes after the likes are stored, because it may load the menu at once.
        SendScoreTableEndGame(scoredata, iType);
    }

    public static void TableClosed()
    {
        var table = Table;
        if (Settings.m_bObserverMode)
        {
            // The flag lives in Settings and so outlasts the table. It is cleared before the hub
            // loads, so that the watcher does not arrive there still in observer mode.
            Settings.m_bObserverMode = false;
            CBurracoGame.LoadMenu(MenuPage.Hub);
        }
        else
        {
            table.ReturnServerLobby();
        }
    }
}
