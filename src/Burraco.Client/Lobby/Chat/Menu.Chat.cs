/*
 * Gives the Menu its chat store and passes incoming lines on to it unchanged. The one decision
 * made here is in MoveChatToTable, which ties the table's view to the player's seat: it forgets
 * the old table's talk when the seat changes, then offers or withdraws the view.
 */
using static Burraco.Client.CLobbyChat;

namespace Burraco.Client;

/// <summary>The menu's hold on the lobby chat.</summary>
public sealed partial class Menu
{
    public readonly CLobbyChat m_LobbyChat = new();

    public void ChatText(
        LobbyChatView view, string name, string text, byte flags, long sender, bool bRequestBlink, int titleId, DateTime written,
        bool singleLine = false) =>
        m_LobbyChat.ApplyGlobalChatText(view, name, text, flags, sender, bRequestBlink, titleId, written, singleLine);

    public void ChatTextEmoticon(
        LobbyChatView view, string name, string text, byte flags, long sender, string smiley, bool bRequestBlink, int titleId,
        DateTime written) =>
        m_LobbyChat.ApplyGlobalChatTextEmoticon(view, name, text, flags, sender, smiley, bRequestBlink, titleId, written);

    /// <summary>
    /// Takes the smiley by number; the store looks up its name before keeping the line.
    /// </summary>
    public void ChatTextEmoticon(
        LobbyChatView view, string name, string text, byte flags, long sender, int smiley, bool bRequestBlink, int titleId,
        DateTime written) =>
        m_LobbyChat.ApplyGlobalChatTextEmoticon(view, name, text, flags, sender, smiley, bRequestBlink, titleId, written);

    public void ChatTextAlbumCard(
        LobbyChatView view, string name, string text, byte flags, long sender, string card, bool bRequestBlink, int titleId,
        DateTime written) =>
        m_LobbyChat.ApplyGlobalChatTextAlbumCard(view, name, text, flags, sender, card, bRequestBlink, titleId, written);

    public void ChatTextPetRequestResource(
        LobbyChatView view, long requestId, string name, string text, byte flags, long sender, bool bRequestBlink, int titleId,
        DateTime written, int resource, int requested, int received, bool mayDonate) =>
        m_LobbyChat.ApplyGlobalChatPetRequestResource(
            view, requestId, name, text, flags, sender, bRequestBlink, titleId, written, resource, requested, received, mayDonate);

    public void ShowTableChat(bool show) => m_LobbyChat.ShowTableChat(show);

    public void LocalChatReset() => m_LobbyChat.LocalChatReset();

    /// <summary>The server has granted a seat at that table, or with a negative id let the player get up.</summary>
    private void MoveChatToTable(long tableId)
    {
        // The browser must still hold the previous seat at this point; if it were updated first,
        // the ids would match and the old talk would stay. Going from table 12 to 15 clears the
        // lines, while a repeated grant of 12 keeps them.
        if (tableId != m_oTableBrowser.m_lTableIdSeat)
        {
            LocalChatReset();
        }

        // Zero counts as a table. After a reset the view is withdrawn, so a new seat opens it
        // afresh, and a negative id changes nothing further.
        ShowTableChat(tableId >= 0);
    }
}
