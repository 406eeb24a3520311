/*
 * Sends requests about tables, seats, invitations, observing and rankings. Most go through Call
 * with a ClientCalls entry, while listing, joining and leaving go through Send with a packet id
 * and a typed body. The two longest forms of creating a table also read the deck and background
 * from Settings, so those must hold the wanted values beforehand. Nothing is returned or checked
 * here.
 */
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>Requests about the table list, the lobby's tables and the rankings.</summary>
public sealed partial class Connector
{
    public void RequestHostList(int listType) =>
        Send(ePacketId.PACKET_CLIENT_MASTERSERVER_LIST_REQUEST, new TableListRequest { ListType = listType });

    /// <summary>
    /// Has its own packet id and body type, because the body of RequestHostList has no place for a
    /// variant.
    /// </summary>
    public void RequestHostListNew(int listType, int variant) =>
        Send(ePacketId.PACKET_CLIENT_MASTERSERVER_LIST_REQUEST_NEW, new VariantTableListRequest { ListType = listType, Variant = variant });

    /// <summary>Tells the server whether the player is looking at the table list.</summary>
    public void MonitorHostPage(bool watching) => Call(ClientCalls.MonitorHostPage.With(watching));

    public void RequestTableInfo(long tableId) => Call(ClientCalls.RequestTableInfo.With(tableId));

    /// <summary>
    /// Arguments are matched by position: eleven from the caller, then the deck and background read
    /// from Settings at the moment of the call. The four filters are all ints, so swapping two of
    /// them still compiles but changes the request.
    /// </summary>
    public void CreateGame(string name, string password, int type, int score, bool matchMode, int variant,
        int filter0, int filter1, int filter2, int filter3, int maxTurnTime) =>
        Call(ClientCalls.CreateGameNew_Filters_134.With(name, password, type, score, matchMode, variant,
            filter0, filter1, filter2, filter3, maxTurnTime, Settings.myTableDeck, Settings.myTableBackground));

    /// <summary>
    /// Sends the same thirteen values in the same order as CreateGame, but to the reserved call, so
    /// a change to one list has to be weighed for the other.
    /// </summary>
    public void CreateGameReservedNew(string name, string password, int type, int score, bool matchMode, int variant,
        int filter0, int filter1, int filter2, int filter3, int maxTurnTime) =>
        Call(ClientCalls.CreateGameReservedNew_134.With(name, password, type, score, matchMode, variant,
            filter0, filter1, filter2, filter3, maxTurnTime, Settings.myTableDeck, Settings.myTableBackground));

    /// <summary>
    /// Sends six values only: filters, turn time, deck and background are left out.
    /// </summary>
    public void CreateGameReserved(string name, string password, int type, int score, bool matchMode, int variant) =>
        Call(ClientCalls.CreateGameReserved.With(name, password, type, score, matchMode, variant));

    /// <summary>
    /// The table comes before the seat here, while AcceptInviteAtTable takes the seat first.
    /// </summary>
    public void ChangeLobbySeat(long tableId, int seat, string password) => Call(ClientCalls.ChangeLobbySeat.With(tableId, seat, password));

    public void SetReady(int state) => Call(ClientCalls.SetReady.With(state));

    /// <summary>
    /// The game version is fixed at 1, so the caller chooses only the table.
    /// </summary>
    public void GameJoin(long tableId) =>
        Send(ePacketId.PACKET_CLIENT_GAME_JOIN, new GameActionJoin { m_dwGameId = tableId, m_ucGameVersion = 1 });

    /// <summary>
    /// The body is sent as constructed, so no table id is named.
    /// </summary>
    public void GameLeave() => Send(ePacketId.PACKET_CLIENT_GAME_LEAVE, new GameActionLeave());

    public void RequestGameFastJoin(int type, int variant, int score) => Call(ClientCalls.RequestGameFastJoin.With(type, variant, score));

    public void SendInviteToSeatTable(long playerId, int seat, long tableId) =>
        Call(ClientCalls.SendInviteToSeatTable.With(playerId, seat, tableId));

    public void AcceptInviteAtTable(int seat, long tableId) => Call(ClientCalls.AcceptInviteAtTable.With(seat, tableId));

    public void RequestOpenReservedSlot(long tableId) => Call(ClientCalls.RequestOpenReservedSlot.With(tableId));

    public void RequestOpenReservedSlotAndKickAll(long tableId) => Call(ClientCalls.RequestOpenReservedSlotAndKickAll.With(tableId));

    public void RequestInviteTimeout(long senderId, string userName, string detail) =>
        Call(ClientCalls.RequestInviteTimeout.With(senderId, userName, detail));

    public void RequestObservGame(long userId) => Call(ClientCalls.RequestObservGame.With(userId));

    public void RequestLeaveObservGame() => Call(ClientCalls.RequestLeaveObservGame.With());

    public void RequestUserInfo(long userId) => Call(ClientCalls.RequestUserInfo.With(userId));

    public void RequestRankList(long type, long start) => Call(ClientCalls.RequestRankList.With(type, start));

    public void RequestRankListNew(long type, long start, int gameType) => Call(ClientCalls.RequestRankListNew.With(type, start, gameType));

    /// <summary>
    /// Adds a period to the three values that RequestRankListNew sends.
    /// </summary>
    public void RequestRankListPeriod(long type, long start, int gameType, int period) =>
        Call(ClientCalls.RequestRankListPeriod.With(type, start, gameType, period));
}
