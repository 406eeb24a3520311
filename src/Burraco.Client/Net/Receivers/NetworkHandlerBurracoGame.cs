/*
 * Carries the table scene's traffic in both directions. Requests from the table pass straight
 * through to Net, while OnPacket takes in login answers and server notices. When the connection
 * ends, OnDisconnect cleans up and then picks the menu page by two flags, one set by an earlier
 * remote call and one held by the game client.
 */
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The receiver of the table scene. A table never logs in: when the connection ends it leaves that to the menu.</summary>
public sealed class NetworkHandlerBurracoGame() : PacketReceiver("NetworkHandlerBurraco")
{
    private const float NoticeSeconds = 5;

    private static CBurracoGame? oBurraco => CBurracoGame.m_poInstance.Alive();

    public override void OnConnect(IncomingMessage? message) => Log.Info("OnConnect");

    public override void OnDisconnect(IncomingMessage? message)
    {
        ForgetConnection();
        COptions.ShowWgAlbums = false;
        InstancerAlbums.Hide();
        // Without a game client no page is changed, but the cleanup above has already run.
        if (CGameClient.m_poInstance is not { } client)
        {
            return;
        }

        // Tested before m_bGameOver, so it wins when both hold: a player whose account was used
        // elsewhere after the last hand still reads that reason, and is not sent to the reconnect
        // page in the middle of a match.
        if (Settings.m_bAnotherUserLoggedWithSameAccount)
        {
            Menu.ReturnTo(MenuPage.Login, ManagerLanguages.L(eStrings.ERROR_SAME_USER_LOGGED));
        }
        else if (client.m_bGameOver)
        {
            Menu.ReturnTo(MenuPage.Login, ManagerLanguages.L(eStrings.MENU_DISCONNECT));
        }
        else
        {
            // The match was still running, so the player gets the reconnect page, with no message,
            // instead of the login page.
            Menu.ReturnTo(MenuPage.Reconnect);
        }
    }

    /// <summary>
    /// This and the requests below add no check of their own: seat, cards and column reach Net just
    /// as the caller gave them, and no result comes back.
    /// </summary>
    public void ClientRequestDrawACard(int seat) => Net.ClientRequestDrawACard(seat);

    public void RequestPlayCards(int seat, string cards) => Net.RequestPlayCards(seat, cards);

    public void TakeDiscardAndRequestPlayCards(int seat, string cards) => Net.TakeDiscardAndRequestPlayCards(seat, cards);

    public void TakeDiscardAndAttachCards(int seat, string cards, int column) => Net.TakeDiscardAndAttachCards(seat, cards, column);

    public void RequestAttachCards(int seat, string cards, int column) => Net.RequestAttachCards(seat, cards, column);

    public void ClientRequestDiscard(int seat, int card) => Net.ClientRequestDiscard(seat, card);

    public void ClientRequestTakeAllDiscard(int seat) => Net.ClientRequestTakeAllDiscard(seat);

    public void ClientRequestLeaveCurrentGame(int seat) => Net.ClientRequestLeaveCurrentGame(seat);

    public void ClientRequestCurrentScore(int seat) => Net.ClientRequestCurrentScore(seat);

    public void RequestEndGameReturnToLobby() => Net.RequestEndGameReturnToLobby();

    public void RequestLeaveObservGame() => Net.RequestLeaveObservGame();

    public void RequestWinGame() => Net.RequestWinGame();

    public void GameChatMessage(int seat, string text) => Net.GameChatMessage(seat, text);

    public void GameChatMessageExt(int seat, string text, int smiley) => Net.GameChatMessageExt(seat, text, smiley);

    public void ClientRequestMazzettiCheck(string first, string second, string hand) => Net.ClientRequestMazzettiCheck(first, second, hand);

    public void PlayerAcceptMixManual() => Net.PlayerAcceptMixManual();

    public void Friendlist(long action, long id) => Net.Friendlist(action, id);

    /// <summary>
    /// The smiley is a string here and an int in GameChatMessageExt, and that type decides which
    /// overload of Net is called.
    /// </summary>
    public void GameChatMessageExt129(int seat, string text, string smiley) => Net.GameChatMessageExt(seat, text, smiley);

    protected override void OnPacket(ePacketId id, GameAction record)
    {
        switch (id, record)
        {
            case (ePacketId.PACKET_SERVER_USER_LOGIN_STATE, GameActionLoginState { m_ucLoginResult: (byte)LoginResult.Success } answer):
                AcceptLogin(answer);
                break;
            // Takes whatever the case above did not: another result, or a record of another type.
            // Only an explicit success leads to AcceptLogin.
            case (ePacketId.PACKET_SERVER_USER_LOGIN_STATE, _):
                Net.m_bLogged = false;
                break;
            case (ePacketId.PACKET_SERVER_CHAT, GameActionChat { m_ucType: (byte)ChatType.Notice } notice):
                // Parse receives the text by reference and may change it, so it has to run before
                // the text is shown.
                CShoutCommands.Parse(ref notice.m_szString, inMenu: false);
                // With no live table the balloon is skipped, yet the sound still plays.
                oBurraco?.ShowBaloonHelp(notice.m_szString, NoticeSeconds, sound: true);
                CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CHAT);
                break;
        }
    }
}
