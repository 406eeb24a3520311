/*
 * Takes the server's tournament calls, turns them into stored settings, and moves the menu or
 * opens a pop-up to match. AddTournamentCalls binds each call to its handler; handlers that store
 * amounts, counts or times test them first, so a refused call leaves the stored state as it was.
 * The handlers share Settings, which the menu and both tournament pop-ups read later.
 * TournamentMode sets the page's tournament id, and TournamentMatchListInfo and NextTurnStatus
 * drop a call with another id, so it has to come before them. m_bTournamentModeSelect tells
 * whether the screen shows the list or one tournament's page, and so which of the two is redrawn.
 */
using Burraco.Protocol;
using Burraco.Rules;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>
/// The tournament calls: whether tournaments run, the open ones, one tournament's page and bracket, entries, leaves and refunds,
/// and the end report. Each reads and checks its numbers before it stores anything; what needs the menu does nothing at the table.
/// </summary>
public static partial class DazivazORO
{
    private const int FewestPlaces = 2;
    /// <summary>
    /// Also the upper limit for the players entered, the players not ready and the turn number, all
    /// of which may be 0, unlike the places.
    /// </summary>
    private const int MostPlaces = 1024;
    /// <summary>
    /// Bounds gold, points, costs and the number of hands alike, through IsScore.
    /// </summary>
    private const int MostScore = 100_000;
    /// <summary>
    /// In seconds, about eleven and a half days; a value in minutes has to be converted before it
    /// is tested.
    /// </summary>
    private const float MostTournamentSeconds = 1_000_000;
    private const string OtherTournament = "TournamentMatchListInfo di un altro TOrneo";

    private static void AddTournamentCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.TournamentsStatusV2.HandledBy(TournamentsStatusV2));
        calls.Add(ServerCalls.TournamentClosed.HandledBy(TournamentClosed));
        calls.Add(ServerCalls.TournamentsWaitRegisterToClient.HandledBy(TournamentsWaitRegisterToClient));
        calls.Add(ServerCalls.TournamentsWaitRegisterToClient2019.HandledBy(TournamentsWaitRegisterToClient2019));
        calls.Add(ServerCalls.TournamentMode.HandledBy(TournamentMode));
        calls.Add(ServerCalls.TournamentMatchListInfo.HandledBy(TournamentMatchListInfo));
        calls.Add(ServerCalls.TournamentNumberRegisterChange.HandledBy(TournamentNumberRegisterChange));
        calls.Add(ServerCalls.NextTurnStatus.HandledBy(NextTurnStatus));
        calls.Add(ServerCalls.NoGoldForTournament.HandledBy(NoGoldForTournament));
        calls.Add(ServerCalls.GoldPartecipationRefounded.HandledBy(GoldPartecipationRefounded));
        calls.Add(ServerCalls.LeaveTournamentConfirm.HandledBy(LeaveTournamentConfirm));
        calls.Add(ServerCalls.Tournament4leavefailed.HandledBy(Tournament4leavefailed));
        calls.Add(ServerCalls.LeaveTournamentMode.HandledBy(LeaveTournamentMode));
        calls.Add(ServerCalls.YourTournamentClosed.HandledBy(YourTournamentClosed));
        calls.Add(ServerCalls.TournamentAlreadyStarted.HandledBy(TournamentAlreadyStarted));
        calls.Add(ServerCalls.RequestTournamentJoinAlreadyStarted.HandledBy(RequestTournamentJoinAlreadyStarted));
        calls.Add(ServerCalls.TournamentIsNowStarted.HandledBy(TournamentIsNowStarted));
        calls.Add(ServerCalls.TournamentPlayerReport.HandledBy(TournamentPlayerReport));
        calls.Add(ServerCalls.TournamentPlayerReport2vs2.HandledBy(TournamentPlayerReport2vs2));
        calls.Add(ServerCalls.ShowTounrnament2vs2Info.HandledBy(ShowTounrnament2vs2Info));
    }

    /// <summary>
    /// Null at the table and while the tournament screen is not live, so a redraw through it is
    /// skipped and the stored settings alone carry the change.
    /// </summary>
    private static WgTournamentSelect? TournamentScreen => oMenu?.LiveScreen<WgTournamentSelect>();

    /// <summary>
    /// Only the flag is used; the description is neither stored nor shown.
    /// </summary>
    public static void TournamentsStatusV2(bool bActive, string szDescription) => ShowTournamentIcons(bActive);

    public static void TournamentClosed() => ShowTournamentIcons(false);

    private static void ShowTournamentIcons(bool shown)
    {
        // Stored before the icons are checked, and also when no menu is there to check them.
        Settings.m_bTournamentsInCorso = shown;
        oMenu.Alive()?.CheckEventIcons();
    }

    /// <summary>The older list, of six fields a tournament. The waiting count is not used.</summary>
    public static void TournamentsWaitRegisterToClient(int iWaiting, string szList) =>
        TakeTournamentList(TournamentTexts.ReadList(szList, TournamentTexts.OlderFields));

    /// <summary>The waiting count is not used; the list keeps the rows read before a field that does not parse.</summary>
    public static void TournamentsWaitRegisterToClient2019(int iWaiting, string szList) =>
        TakeTournamentList(TournamentTexts.ReadList(szList, TournamentTexts.NewerFields));

    /// <summary>
    /// Opens one tournament's page. All the numbers are tested before the first write, then the
    /// settings are replaced together, a join on its way counts as answered, and the menu, if there
    /// is one, switches to the page.
    /// </summary>
    public static void TournamentMode(
        int iMaxSignup, string szName, int iRules, int iPlayerType, int iScoreMode, int iTournamentType, int iMaxScore, int iPrizePool,
        int iCost, string szGoldForLevel, int iHands, int iRegistered, int iTournamentMode, float fTurnMinutes, float fPlayerMaxTime,
        bool bInside, int iTournamentId, string szPointsForLevel)
    {
        Require(iMaxSignup is >= FewestPlaces and <= MostPlaces, "the places are out of range");
        var rules = ReadVariant(iRules);
        Require(IsScore(iMaxScore) && IsScore(iPrizePool) && IsScore(iCost) && IsScore(iHands), "an amount is out of range");
        Require(iRegistered is >= 0 and <= MostPlaces, "the count of those entered is out of range");
        // The turn's length comes in minutes and is multiplied only for this test: 30 is tested as
        // 1,800 seconds but stored as 30. The player's time is tested as it comes, in seconds.
        Require(IsTournamentTime(fTurnMinutes * 60) && IsTournamentTime(fPlayerMaxTime), "a time is out of range");
        Require(IsBands(szGoldForLevel) && IsBands(szPointsForLevel), "a prize band text is too long");
        var options = Settings;
        (options.m_iTournamentMaxSignup, options.m_szTournName, options.m_eRules) = (iMaxSignup, szName, rules);
        // Zero picks the first kind and any other number the second, so 1, 7 and -1 all give 2 vs
        // 2. The three choices below work the same way, and none of these numbers is refused.
        options.m_eTournPlayerType = iPlayerType == 0 ? eTournPlayerType.Tourn_1vs1 : eTournPlayerType.Tourn_2vs2;
        options.m_eTournScoreMode = iScoreMode == 0 ? eTournScoreMode.Tourn_SCOREMODE_SMAZZATE : eTournScoreMode.Tourn_SCOREMODE_POINTS;
        options.m_eTournType = iTournamentType == 0 ? eTournType.Tourn_TYPE_ELIMINAZIONE_DIRETTA : eTournType.Tourn_TYPE_DANESE;
        options.m_eTournamentMode = iTournamentMode == 0 ? eTournMode.Tourn_MODE_SITANDGO : eTournMode.Tourn_MODE_UNLIMITED;
        (options.m_iTournamentMaxScore, options.m_iTournamentMontePremi, options.m_iTournamentPartecipateCost) = (iMaxScore, iPrizePool, iCost);
        (options.m_szTournamentGoldForLevel, options.m_szPointsForLevel, options.m_iNTournamentSmazzate) = (szGoldForLevel, szPointsForLevel, iHands);
        (options.m_iNTournamentUserRegistered, options.m_fTournamentTurnWaitTime, options.m_fTournamentPlayerMaxTime) =
            (iRegistered, fTurnMinutes, fPlayerMaxTime);
        (options.m_bInsideTournament, options.m_iTournamentID, options.m_bTournamentMode) = (bInside, iTournamentId, true);
        // Clears the mark that the join confirmation sets when it sends an entry; while it stands,
        // another confirmation sends nothing. It is outside the menu's test so that an answer at
        // the table clears it too.
        Menu.TournamentJoinAnswered();
        if (oMenu is { } menu)
        {
            // A screen that shows already is not built again: its page follows with the match list.
            options.m_bTournamentModeSelect = false;
            // Comes after the select flag is cleared, because that flag with this menu state is
            // what makes the menu count as showing the list.
            menu.MenuSwitch(Menu.eMenu.TOURNEMENT_MODE);
        }
    }

    /// <summary>The bracket and where the tournament stands. A list about another tournament than the page's is dropped.</summary>
    public static void TournamentMatchListInfo(
        string szList, int iStatus, string szWinner, float fWaitSeconds, int iPlayerStatus, float fTurnSeconds, int iTurn, int iTournamentId)
    {
        // The sign is ignored here and negatives are stored as 0 below: -5 passes and becomes 0,
        // while -2,000,000 is refused.
        Require(IsTournamentTime(Math.Abs(fWaitSeconds)) && IsTournamentTime(Math.Abs(fTurnSeconds)), "a time is out of range");
        Require(iTurn is >= 0 and <= MostPlaces, "the turn is out of range");
        var options = Settings;
        // The id is compared after the ranges, so a list with a bad number is refused whichever
        // tournament it is about.
        if (iTournamentId != options.m_iTournamentID)
        {
            Log.Warning(OtherTournament);
            return;
        }

        (options.m_szTournamentGamesList, options.m_iTournamentStatus, options.m_szTournamentWinner) = (szList, iStatus, szWinner);
        (options.m_fTournamentWaitTime, options.m_fTournamentCurrentTurnTime) = (Math.Max(0, fWaitSeconds), Math.Max(0, fTurnSeconds));
        (options.m_iTournamentCurrentTurn, options.m_bTournamentMode) = (iTurn, iPlayerStatus is not (0 or 2));
        if (oMenu is { } menu)
        {
            // The bracket must be emptied first: FillTournamentInfo returns at once while it holds
            // any side, and the old matches would stay.
            menu.ResetTournamentPeopleList();
            menu.FillTournamentInfo();
            // Last, so that the page is set from the bracket just read.
            TournamentScreen?.SetPageTournament();
        }
    }

    /// <summary>
    /// The call carries no tournament id, so the count is taken as that of the tournament whose
    /// page is stored.
    /// </summary>
    public static void TournamentNumberRegisterChange(int iRegistered)
    {
        Require(iRegistered is >= 0 and <= MostPlaces, "the count of those entered is out of range");
        Settings.m_iNTournamentUserRegistered = iRegistered;
        // While the list shows, the count is kept but no page is redrawn.
        if (!Settings.m_bTournamentModeSelect)
        {
            TournamentScreen?.SetPageTournament();
        }
    }

    /// <summary>Who is ready for the next turn. About another tournament than the page's it is dropped.</summary>
    public static void NextTurnStatus(int iTournamentId, int iLastStatus, int iNotReady)
    {
        Require(iNotReady is >= 0 and <= MostPlaces, "the count of those not ready is out of range");
        if (iTournamentId != Settings.m_iTournamentID)
        {
            Log.Warning(OtherTournament);
            return;
        }

        (Settings.m_iTournamentReady, Settings.m_iTournamentWaitingForXPeople) = (iLastStatus, iNotReady);
    }

    /// <summary>
    /// The prize is not used. Showing this reason also clears the join on its way, so the player
    /// can confirm an entry again.
    /// </summary>
    public static void NoGoldForTournament(int iPrize)
    {
        PanelTournamentAsk.Show(PanelTournamentAsk.NotEnoughGold);
    }

    public static void GoldPartecipationRefounded(int iPrice)
    {
        // Tested here because the pop-up stores the figure without a check of its own.
        Require(IsScore(iPrice), "the refund is out of range");
        PanelTournamentAsk.Show(PanelTournamentAsk.Refunded, iPrice);
    }

    /// <summary>
    /// Nothing is left yet: the pop-up sends the leave request only when the player answers yes.
    /// </summary>
    public static void LeaveTournamentConfirm() => PanelTournamentAsk.Show(PanelTournamentAsk.LeaveConfirmation);

    public static void Tournament4leavefailed() => GenericPanelInfo.Show(L(eStrings.TOURN_4_NO_LEAVE_TOURNAMENT));

    public static void LeaveTournamentMode()
    {
        oMenu?.ReturnToLobbyFromTournament();
        // Outside the menu's test, so the mode ends at the table as well.
        Settings.m_bTournamentMode = false;
    }

    public static void YourTournamentClosed()
    {
        Settings.m_bTournamentMode = false;
        oMenu?.ReturnToLobbyFromTournament();
    }

    /// <summary>
    /// The id is not used. Opening the list asks the server for fresh rows and restarts the refresh
    /// clock.
    /// </summary>
    public static void TournamentAlreadyStarted(int iTournamentId)
    {
        if (oMenu is { } menu)
        {
            menu.DialogShowMessage(L(eStrings.TOURNAMENT_DIALOG_WARNING_ALREADY_STARTED_0));
            DoSound(SOUND_BEEP);
            menu.OpenTournamentList();
        }
    }

    /// <summary>
    /// The answer to a join that came too late: the join is cleared even without a menu, and the
    /// player stays on the screen he is on.
    /// </summary>
    public static void RequestTournamentJoinAlreadyStarted(int iTournamentId)
    {
        Menu.TournamentJoinAnswered();
        if (oMenu is { } menu)
        {
            menu.DialogShowMessage(L(eStrings.TOURNAMENT_DIALOG_WARNING_ALREADY_STARTED_0));
            DoSound(SOUND_BEEP);
        }
    }

    public static void TournamentIsNowStarted(int iTournamentId)
    {
        // Without a menu nothing changes, the mode flag included.
        if (oMenu is { } menu)
        {
            menu.DialogShowMessage(L(eStrings.TOURNAMENT_DIALOG_WARNING_ALREADY_STARTED_1));
            Settings.m_bTournamentMode = false;
            menu.ReturnToLobbyFromTournament();
            DoSound(SOUND_BEEP);
        }
    }

    /// <summary>
    /// The null couple is what marks a single player's report; the couple's name stored earlier is
    /// then left as it is.
    /// </summary>
    public static void TournamentPlayerReport(int iGold, int iPoints, bool bWinner) => TakeReport(iGold, iPoints, bWinner, couple: null);

    public static void TournamentPlayerReport2vs2(int iGold, int iPoints, bool bWinner, string szCouple) =>
        TakeReport(iGold, iPoints, bWinner, szCouple);

    /// <summary>Asks for nothing.</summary>
    public static void ShowTounrnament2vs2Info()
    {
    }

    private static void TakeTournamentList(List<COptions.CTournamentInfo> rows)
    {
        // The same list object is emptied and refilled, so whoever holds it sees the new rows; no
        // rows leave it empty.
        Settings.m_oTournamentListInfo.Clear();
        Settings.m_oTournamentListInfo.AddRange(rows);
        // With a tournament's page showing, the rows are only kept.
        if (Settings.m_bTournamentModeSelect)
        {
            TournamentScreen?.ElencoTornei_RefreshList();
        }
    }

    /// <summary>The report keeps its figures in <see cref="COptions"/> and shows; at the table it waits for the menu.</summary>
    private static void TakeReport(int gold, int points, bool winner, string? couple)
    {
        // The panel raises negatives to 0 but sets no upper limit, so that limit is kept here.
        // Zero gold with zero points passes, and is shown as an elimination.
        Require(IsScore(gold) && IsScore(points), "the report's gold or points are out of range");
        PanelTournamentReport.Show(gold, points, winner, couple);
    }

    /// <summary>
    /// Both ends are included: 0 and 100,000 pass, -1 and 100,001 do not.
    /// </summary>
    private static bool IsScore(int value) => value is >= 0 and <= MostScore;

    /// <summary>
    /// NaN, the infinities and negatives all fail, so a caller that accepts negative times has to
    /// pass their absolute value.
    /// </summary>
    private static bool IsTournamentTime(float seconds) => float.IsFinite(seconds) && seconds is >= 0 and <= MostTournamentSeconds;

    /// <summary>
    /// Commas separate the bands, so a text has one band more than commas. With a limit of 3, two
    /// commas pass and three fail. Only the count is tested, not what the bands say.
    /// </summary>
    private static bool IsBands(string text) => text.AsSpan().Count(',') < TournamentTexts.MostBands;
}
