namespace Burraco.Client;

/// <summary>The menu's hold on the lobby chat.</summary>
public sealed partial class Menu
{
    public readonly CLobbyChat m_LobbyChat = new();

    public void ShowTableChat(bool show) => m_LobbyChat.ShowTableChat(show);

    public void LocalChatReset() => m_LobbyChat.LocalChatReset();
}
