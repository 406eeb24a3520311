using Burraco.Protocol;
using static Burraco.Client.CLobbyChat;

namespace Burraco.Client;

/// <summary>The lobby's packets: chat lines and the table list.</summary>
public sealed partial class NetworkHandlerMenu
{
    private CLobbyChat Chat => m_oMenu.m_LobbyChat;

    private static string SenderLabel(GameActionChat line) =>
        Net.IsAdmin() ? $"({line.m_dwSender}){line.m_szSenderName}" : line.m_szSenderName;

    /// <summary>A table's line belongs to the table, whatever it starts with; of the others, the mark picks the club's.</summary>
    private static LobbyChatView ViewOf(GameActionChat line) =>
        (ChatType)line.m_ucType == ChatType.Table ? LobbyChatView.TABLE
        : line.m_szString.StartsWith(GameActionChat.ClubLinePrefix) ? LobbyChatView.CLUB
        : LobbyChatView.PUBLIC;

    private void OnChatLine(GameActionChat line)
    {
        switch ((ChatType)line.m_ucType)
        {
            case ChatType.Table or ChatType.Public:
                AddLine(ViewOf(line), line);
                if (ViewOf(line) == Chat.currentChatViewMode)
                {
                    Chime(line);
                }

                break;
            case ChatType.Notice:
                if (line is not (GameActionChatEmoticon or GameActionChatEmoticon129))
                {
                    CShoutCommands.Parse(ref line.m_szString, inMenu: true);
                }

                AddLine(LobbyChatView.CLUB, line);
                AddLine(LobbyChatView.PUBLIC, line);
                Chime(line);
                break;
            case ChatType.AlbumCardRequest when line is GameActionChatEmoticon129 request:
                m_oMenu.ChatTextAlbumCard(LobbyChatView.CLUB, SenderLabel(line), line.m_szString, line.m_ucPad, line.m_dwSender,
                    card: request.m_szEmoticon, bRequestBlink: true, request.m_iUserTitleID, request.m_DateTime);
                Settings.CountClubRequest++;
                break;
        }
    }

    private void AddLine(LobbyChatView view, GameActionChat line)
    {
        var (name, text, flags, sender) = (SenderLabel(line), line.m_szString, line.m_ucPad, line.m_dwSender);
        switch (line)
        {
            case GameActionChatEmoticon129 named:
                m_oMenu.ChatTextEmoticon(
                    view, name, text, flags, sender, named.m_szEmoticon, bRequestBlink: true, named.m_iUserTitleID, named.m_DateTime);
                break;
            case GameActionChatEmoticon numbered:
                var number = int.CreateSaturating(numbered.m_dwEmoticon);
                m_oMenu.ChatTextEmoticon(view, name, text, flags, sender, number, bRequestBlink: true, ChatTitle.None, App.Now);
                break;
            case GameActionChat134 plain:
                m_oMenu.ChatText(view, name, text, flags, sender, bRequestBlink: true, plain.m_iUserTitleID, plain.m_DateTime);
                break;
        }
    }

    private void Chime(GameActionChat line)
    {
        var screen = m_oMenu.GetCurrentMenu();
        if (screen == Menu.eMenu.MULTIPLAYER_FIND_HOST || (screen == Menu.eMenu.TOURNEMENT_MODE && line is not GameActionChatEmoticon))
        {
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CHAT);
        }
    }

    private void OnPetRequest(GameActionClubChatRequestPetItem request)
    {
        m_oMenu.ChatTextPetRequestResource(
            LobbyChatView.CLUB, request.id_request, SenderLabel(request), request.m_szString, request.m_ucPad, request.m_dwSender,
            bRequestBlink: true, request.m_iUserTitleID, request.m_DateTime,
            request.resource_id, request.n_total_request, request.n_received, request.enableButton);
        Settings.CountClubRequest++;
    }

    private void OnTableList(string text, bool refreshScreen)
    {
        m_oMenu.m_oTableBrowser.HostListFill(text);
        if (refreshScreen)
        {
            m_oMenu.LiveScreen<WgMenuLobby>()?.RefreshTableData();
        }
    }
}
