namespace Burraco.Client;

/// <summary>The menu's hold on the lobby chat.</summary>
public sealed partial class Menu
{
    public readonly CLobbyChat m_LobbyChat = new();

    public void ShowTableChat(bool show) => m_LobbyChat.ShowTableChat(show);

    public void LocalChatReset() => m_LobbyChat.LocalChatReset();

    /// <summary>The server has granted a seat at that table, or with a negative id let the player get up.</summary>
    private void MoveChatToTable(long tableId)
    {
        if (tableId != m_oTableBrowser.m_lTableIdSeat)
        {
            LocalChatReset();
        }

        ShowTableChat(tableId >= 0);
    }
}
