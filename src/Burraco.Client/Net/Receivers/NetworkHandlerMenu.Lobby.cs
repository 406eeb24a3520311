using Burraco.Protocol;
using static Burraco.Client.CLobbyChat;

namespace Burraco.Client;

/// <summary>The lobby's packets: chat lines and the table list.</summary>
public sealed partial class NetworkHandlerMenu
{
    private static string SenderLabel(GameActionChat line) =>
        Net.IsAdmin() ? $"({line.m_dwSender}){line.m_szSenderName}" : line.m_szSenderName;

    private static LobbyChatView ViewOf(GameActionChat line) =>
        line.m_szString.StartsWith(Connector.ClubLinePrefix) ? LobbyChatView.CLUB
        : (ChatType)line.m_ucType == ChatType.Public ? LobbyChatView.PUBLIC
        : LobbyChatView.TABLE;

    private void OnChatLine(GameActionChat line)
    {
        switch ((ChatType)line.m_ucType)
        {
            case ChatType.Table or ChatType.Public:
                AddLine(ViewOf(line), line);
                // TODO(chat): chime only when ViewOf(line) is the chat's currentChatViewMode.
                Chime(line);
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
            case ChatType.AlbumCardRequest when line is GameActionChatEmoticon129:
                // TODO(chat): ApplyGlobalChatTextAlbumCard to CLUB; the smiley field is the card's id.
                Settings.CountClubRequest++;
                break;
        }
    }

    private void AddLine(LobbyChatView view, GameActionChat line)
    {
        // TODO(chat): from SenderLabel(line), blinking: ApplyGlobalChatTextEmoticon by name (GameActionChatEmoticon129) or by number
        // (GameActionChatEmoticon: title 0, dated now), else ApplyGlobalChatText (GameActionChat134).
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
        // TODO(chat): ApplyGlobalChatPetRequestResource to CLUB.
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
