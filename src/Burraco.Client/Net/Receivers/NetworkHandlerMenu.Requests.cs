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
}
