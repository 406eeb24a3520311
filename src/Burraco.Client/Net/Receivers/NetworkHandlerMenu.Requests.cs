namespace Burraco.Client;

/// <summary>The requests that the menu's screens make.</summary>
public sealed partial class NetworkHandlerMenu
{
    private const int LobbyListType = 1;

    public long GetPlayerId() => Net.m_PlayerId;

    public bool IsAdmin() => Net.IsAdmin();

    public ConnectionStatus GetConnectionStatus() => Net.network.GetConnectionStatus();

    public void Connect() => Net.Connect();

    public void RequestLastChatMessages()
    {
        Settings.CountClubRequest = 0;
        Net.RequestLastChatMessages();
    }

    public void RequestHostListNew(int variant) => Net.RequestHostListNew(LobbyListType, variant);

    public void MonitorHostPage(bool watching) => Net.MonitorHostPage(watching);

    public void RequestTableInfo(long tableId) => Net.RequestTableInfo(tableId);

    public void CreateGame(string name, string password, int type, int score, bool matchMode, int variant,
        int filter0, int filter1, int filter2, int filter3, int maxTurnTime) =>
        Net.CreateGame(name, password, type, score, matchMode, variant, filter0, filter1, filter2, filter3, maxTurnTime);

    public void ChangeLobbySeat(long tableId, int seat, string password) => Net.ChangeLobbySeat(tableId, seat, password);

    public void RequestGameFastJoin(int type, int variant, int score) => Net.RequestGameFastJoin(type, variant, score);

    public void LobbyChat(CLobbyChat.LobbyChatView view, string text) => Net.LobbyChat(view, text);

    public void LobbyChatEmoticon(CLobbyChat.LobbyChatView view, string text, string smiley) => Net.LobbyChatEmoticon(view, text, smiley);

    public void RequestHostList() => Net.RequestHostList(LobbyListType);

    public void CreateGameReservedNew(string name, string password, int type, int score, bool matchMode, int variant,
        int filter0, int filter1, int filter2, int filter3, int maxTurnTime) =>
        Net.CreateGameReservedNew(name, password, type, score, matchMode, variant, filter0, filter1, filter2, filter3, maxTurnTime);

    public void CreateGameReserved(string name, string password, int type, int score, bool matchMode, int variant) =>
        Net.CreateGameReserved(name, password, type, score, matchMode, variant);

    public void SetReady(int state) => Net.SetReady(state);

    public void SendInviteToSeatTable(long playerId, int seat, long tableId) => Net.SendInviteToSeatTable(playerId, seat, tableId);

    public void RequestOpenReservedSlot(long tableId) => Net.RequestOpenReservedSlot(tableId);

    public void RequestOpenReservedSlotAndKickAll(long tableId) => Net.RequestOpenReservedSlotAndKickAll(tableId);

    public void AcceptInviteAtTable(int seat, long tableId) => Net.AcceptInviteAtTable(seat, tableId);

    public void Login(LoginCredentials credentials) => Net.Login(credentials);

    public void LoginV2(LoginCredentials credentials, string token, int timer) => Net.LoginV2(credentials, token, timer);

    public void SendHwData(string model, string system, int version) => Net.SendHwData(model, system, version);

    public void RequestUserInfo(long userId) => Net.RequestUserInfo(userId);

    public void RequestRankList(long type, long start) => Net.RequestRankList(type, start);

    public void RequestRankListNew(long type, long start, int gameType) => Net.RequestRankListNew(type, start, gameType);

    public void RequestRankListPeriod(long type, long start, int gameType, int period) =>
        Net.RequestRankListPeriod(type, start, gameType, period);

    public void RequestEventJoin() => Net.RequestEventJoin();

    public void RequestServerTournementsList() => Net.RequestServerTournementsList();

    public void PlayerRequestListOfTournamentsAvailable() => Net.PlayerRequestListOfTournamentsAvailable();

    public void RequestTournamentJoin(int tournamentId) => Net.RequestTournamentJoin(tournamentId);

    public void RequestTournamentInformations(int tournamentId) => Net.RequestTournamentInformations(tournamentId);

    public void RequestLeaveTournament(int tournamentId) => Net.RequestLeaveTournament(tournamentId);

    public void RequestForceLeaveTournament(int tournamentId) => Net.RequestForceLeaveTournament(tournamentId);
}
