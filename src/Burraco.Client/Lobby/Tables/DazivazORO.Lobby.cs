/*
 * Receives what the server reports about the lobby and passes it on. AddLobbyCalls ties each
 * server call to its handler; a handler stores the values in Menu, Settings or the table browser,
 * or hands them straight to a screen. Where both happen, the values are stored before the screen
 * redraws. Without a menu, the parts that need one are skipped, while head counts and settings are
 * still kept.
 */
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>Calls about the lobby's tables, seats and head counts.</summary>
public static partial class DazivazORO
{
    /// <summary>
    /// Counts above these limits are shown as the limit itself; StoreCounts cuts them on arrival.
    /// </summary>
    private const int MostSeatedShown = 99;
    private const int MostPlayersShown = 9999;

    /// <summary>
    /// A new handler has to be added here too, since this list is what links it to its call.
    /// </summary>
    private static void AddLobbyCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.ServerSeatedCount.HandledBy(ServerSeatedCount));
        calls.Add(ServerCalls.ServerSeatedCountV2.HandledBy(ServerSeatedCountV2));
        calls.Add(ServerCalls.SendLobbyStats.HandledBy(SendLobbyStats));
        calls.Add(ServerCalls.SendMessageStats.HandledBy(SendMessageStats));
        calls.Add(ServerCalls.ChangeLobbySeatFeedback.HandledBy(ChangeLobbySeatFeedback));
        calls.Add(ServerCalls.ForceServerRefreshToPage.HandledBy(ForceServerRefreshToPage));
        calls.Add(ServerCalls.IDTableOpened.HandledBy(IDTableOpened));
        calls.Add(ServerCalls.SendTableInformation.HandledBy(SendTableInformation));
        calls.Add(ServerCalls.SendTableInformationNew.HandledBy(SendTableInformationNew));
        calls.Add(ServerCalls.ChangeFindHostBurracoType.HandledBy(ChangeFindHostBurracoType));
        calls.Add(ServerCalls.FastPlayStatus.HandledBy(FastPlayStatus));
    }

    /// <summary>
    /// Null without a menu or a live lobby. Callers then skip the redraw, and what they have stored
    /// stays for later.
    /// </summary>
    private static WgMenuLobby? LobbyScreen => oMenu?.LiveScreen<WgMenuLobby>();

    /// <summary>
    /// Only stores the numbers and redraws nothing, which lets ServerSeatedCountV2 reuse it and
    /// refresh once at its end.
    /// </summary>
    public static void ServerSeatedCount(int c0, int c1, int c2, int c3, int c4) =>
        StoreCounts(Menu.seatedCount, MostSeatedShown, [c0, c1, c2, c3, c4]);

    /// <summary>
    /// The c values are the seated players and the d values the totals, each in the order of the
    /// variants' slots.
    /// </summary>
    public static void ServerSeatedCountV2(int c0, int c1, int c2, int c3, int c4, int d0, int d1, int d2, int d3, int d4)
    {
        ServerSeatedCount(c0, c1, c2, c3, c4);
        StoreCounts(Menu.totalCount, MostPlayersShown, [d0, d1, d2, d3, d4]);
        LobbyScreen?.RefreshTopBar();
    }

    public static void SendLobbyStats(int iNPlayers, int iNMatch)
    {
        (Settings.m_iNPlayersConnected, Settings.m_iNMatch) = (iNPlayers, iNMatch);
        LobbyScreen?.RefreshStats();
    }

    public static void SendMessageStats(int iCountMessages, int iCountNotification, string extra)
    {
        NotificationData.m_oMessageViewer.SetMessageCount(iCountMessages);
        NotificationData.m_oMessageViewer.SetNotificationCount(iCountNotification);
    }

    /// <summary>
    /// The number is turned into a SeatResult here, so the menu never handles the raw value.
    /// </summary>
    public static void ChangeLobbySeatFeedback(int iResult) => oMenu?.ChangeLobbySeatFeedback((SeatResult)iResult);

    public static void ForceServerRefreshToPage(int iPage, long lId) => oMenu?.ForceServerRefreshToPage(iPage);

    public static void IDTableOpened(long lid)
    {
        // The id is kept in the menu even when the invitation screen is not live; if it is, the
        // form is set after the id is in place.
        if (oMenu is { } menu)
        {
            menu.m_lTableAdvancedID = lid;
            menu.LiveScreen<WgMenuInviteAtTable>()?.SetForm();
        }
    }

    /// <summary>The older form, which has no club logos and waits for the next redraw.</summary>
    public static void SendTableInformation(
        long lTableId, int iTotalPlayers,
        string szPlayerNameS, string szPlayerNameO, string szPlayerNameN, string szPlayerNameE,
        string szPlayerIconS, string szPlayerIconO, string szPlayerIconN, string szPlayerIconE,
        bool bPlayerStateS, bool bPlayerStateO, bool bPlayerStateN, bool bPlayerStateE,
        long lPlayerIdS, long lPlayerIdO, long lPlayerIdN, long lPlayerIdE,
        int iReason, string szIssuedBy,
        int PlayerScoreS, int PlayerScoreO, int PlayerScoreN, int PlayerScoreE) =>
        oMenu?.m_oTableBrowser.StoreSeats(
            lTableId,
            [
                new(szPlayerNameS, szPlayerIconS, lPlayerIdS, PlayerScoreS),
                new(szPlayerNameO, szPlayerIconO, lPlayerIdO, PlayerScoreO),
                new(szPlayerNameN, szPlayerIconN, lPlayerIdN, PlayerScoreN),
                new(szPlayerNameE, szPlayerIconE, lPlayerIdE, PlayerScoreE),
            ]);

    /// <summary>
    /// Besides storing the seats, this form updates the reserved seats and redraws the lobby at
    /// once.
    /// </summary>
    public static void SendTableInformationNew(
        long lTableId, int iTotalPlayers,
        string szPlayerNameS, string szPlayerNameO, string szPlayerNameN, string szPlayerNameE,
        string szPlayerIconS, string szPlayerIconO, string szPlayerIconN, string szPlayerIconE,
        bool bPlayerStateS, bool bPlayerStateO, bool bPlayerStateN, bool bPlayerStateE,
        long lPlayerIdS, long lPlayerIdO, long lPlayerIdN, long lPlayerIdE,
        int iReason, string szIssuedBy,
        int PlayerScoreS, int PlayerScoreO, int PlayerScoreN, int PlayerScoreE,
        string PlayerSClanLogo, string PlayerOClanLogo, string PlayerNClanLogo, string PlayerEClanLogo)
    {
        // The seats go in the order S, O, N, E, as in the older form, so a position means the same
        // seat whichever call brought it. Name, icon, id, score and logo must all come from the
        // same letter.
        LobbySeat[] seats =
        [
            new(szPlayerNameS, szPlayerIconS, lPlayerIdS, PlayerScoreS, PlayerSClanLogo),
            new(szPlayerNameO, szPlayerIconO, lPlayerIdO, PlayerScoreO, PlayerOClanLogo),
            new(szPlayerNameN, szPlayerIconN, lPlayerIdN, PlayerScoreN, PlayerNClanLogo),
            new(szPlayerNameE, szPlayerIconE, lPlayerIdE, PlayerScoreE, PlayerEClanLogo),
        ];
        // Both stores get the same array and come before the redraw, which would otherwise run
        // ahead of the new seats.
        oMenu?.m_oTableBrowser.StoreSeats(lTableId, seats);
        oMenu?.StoreReservedSeats(lTableId, seats);
        LobbyScreen?.RefreshTableData();
    }

    /// <summary>
    /// An unknown variant throws before the assignment takes place, so the setting keeps its last
    /// known value.
    /// </summary>
    public static void ChangeFindHostBurracoType(int iBurracoType) => Settings.m_iFindHostBurracoType =
        Variants.IsKnown(iBurracoType) ? iBurracoType : throw new CallRefusedException("the variant is unknown");

    /// <summary>
    /// The second argument is the whole expected wait: the missing players times the mean wait for
    /// one. With 3 missing and a mean of 20 it is 60, and with none missing it is 0. Nothing is
    /// stored, so the call has no effect unless the screen is live.
    /// </summary>
    public static void FastPlayStatus(int iNPlayersMiss, float fMediumTimeWait, int iNPlayers) =>
        oMenu?.LiveScreen<WgMenuPlayNow>()?.SetupPanelSearching(iNPlayersMiss, iNPlayersMiss * fMediumTimeWait, iNPlayers);

    /// <summary>
    /// Holds each count between 0 and the limit, then copies the results into the existing array,
    /// so whoever holds that array sees the new numbers. With a limit of 99, 120 becomes 99 and -3
    /// becomes 0. The target needs room for all the counts, or CopyTo throws.
    /// </summary>
    private static void StoreCounts(int[] byVariant, int most, int[] counts) =>
        Array.ConvertAll(counts, count => Math.Clamp(count, 0, most)).CopyTo(byVariant, 0);
}
