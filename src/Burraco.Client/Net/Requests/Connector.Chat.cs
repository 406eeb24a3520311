using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>Chat lines, in the lobby and at the table.</summary>
public sealed partial class Connector
{
    public void LobbyChat(CLobbyChat.LobbyChatView view, string text) =>
        Send(ePacketId.PACKET_CLIENT_CHAT, Addressed(new GameActionChat134(), view, text));

    public void LobbyChatEmoticon(CLobbyChat.LobbyChatView view, string text, string smiley) =>
        Send(ePacketId.PACKET_CLIENT_CHAT_EMOTICON_129, Addressed(new GameActionChatEmoticon129 { m_szEmoticon = smiley }, view, text));

    public void RequestLastChatMessages() => Call(ClientCalls.RequestLastChatMessages.With());

    /// <summary>Gives an album card to the club member who asked for it in the chat.</summary>
    public void RequestSendSticker(long requester, int album, int card) =>
        Call(ClientCalls.RequestSendSticker.With(requester, album, card));

    public void PetButtonDonateResource(long request) => Call(ClientCalls.PetButtonDonateResource.With(request));

    public void GameChatMessage(int seat, string text) => Call(ClientCalls.GameChatMessage.With(seat, text));

    public void GameChatMessageExt(int seat, string text, string smiley) =>
        Call(ClientCalls.GameChatMessageExt129.With(seat, text, smiley));

    public void GameChatMessageExt(int seat, string text, int smiley) => Call(ClientCalls.GameChatMessageExt.With(seat, text, 0, smiley));

    /// <summary>Asks for the quick-chat phrases, naming the version that is cached.</summary>
    public void SendChatRequest(string version) => Call(ClientCalls.ChatXMLRequest.With(version));

    private static GameActionChat Addressed(GameActionChat line, CLobbyChat.LobbyChatView view, string text)
    {
        line.m_ucType = (byte)(view == CLobbyChat.LobbyChatView.TABLE ? ChatType.Table : ChatType.Public);
        line.m_szString = view == CLobbyChat.LobbyChatView.CLUB ? GameActionChat.ClubLinePrefix + text : text;
        return line;
    }
}
