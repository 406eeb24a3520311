namespace Burraco.Client;

/// <summary>The menu's side of a reserved table: the host's invitations and seats, the guest's view, and its chat.</summary>
public sealed partial class Menu
{
    /// <summary>The seats are asked for this often while the invitation screen is live.</summary>
    public const float TableInfoSeconds = 5;

    /// <summary>A seat's invite button rests this long after an invitation, so that a friend is not flooded.</summary>
    public const float InviteRestSeconds = 10;

    /// <summary>The table and seat sent with "ChangeLobbySeat" to get up from the reserved table.</summary>
    private const int LeaveReservedTable = -3;

    /// <summary>The player is a guest at another player's reserved table.</summary>
    public bool m_bAdvancedGameClientMode;

    /// <summary>The reserved table, whose <see cref="NetworkHostData.extraInfo"/> holds its seats.</summary>
    public NetworkHostData m_table_element = new();

    /// <summary>Seconds since the last request for the seats.</summary>
    public float fTimeRefreshElement = TableInfoSeconds;

    /// <summary>The picker is open, and for which seat: north, east or west.</summary>
    public bool bInviting;
    public bool bInvitingS;
    public bool bInvitingN;
    public bool bInvitingE;
    public bool bInvitingO;

    /// <summary>A seat's invite button is resting, and for how many seconds more.</summary>
    public bool bGuiDisableN;
    public bool bGuiDisableE;
    public bool bGuiDisableO;
    public float m_fTimerDisableN;
    public float m_fTimerDisableE;
    public float m_fTimerDisableO;

    /// <summary>The line of the table's chat being written.</summary>
    public string inputField = "";

    public bool IsReservedTableKnown => m_lTableAdvancedID != MenuTableBrowser.NoSeat;

    /// <summary>Forgets the reserved table: its id, seats, picker, resting seats and the line being written.</summary>
    public void ResetMultiplayerHostAdvanced()
    {
        bInviting = bInvitingS = bInvitingN = bInvitingE = bInvitingO = false;
        m_lTableAdvancedID = MenuTableBrowser.NoSeat;
        m_bAdvancedGameClientMode = false;
        m_table_element.extraInfo.Seats = null;
        m_table_element.extraInfo.bRequested = false;
        bGuiDisableN = bGuiDisableE = bGuiDisableO = false;
        m_fTimerDisableN = m_fTimerDisableE = m_fTimerDisableO = 0;
        fTimeRefreshElement = TableInfoSeconds;
        inputField = "";
    }

    /// <summary>Opens a table that only the invited may sit at, with the choices of the create-table screen.</summary>
    public void InviteFriendsButton()
    {
        ResetMultiplayerHostAdvanced();
        LocalChatReset();
        MenuSwitch(eMenu.MULTIPLAYER_HOST_INVITE);
        var setup = m_oTableSetup;
        var (crown, wins, chat, turnTime) = setup.Applied;
        m_poOptions.m_iFindHostBurracoType = setup.Variant;
        m_Handler.CreateGameReservedNew(
            m_poOptions.m_szServerName, setup.Password, setup.Players, CreateTableGetModeScore(),
            setup.Ranking != FriendlyChoice, setup.Variant, 0, crown, wins, chat, turnTime);
        m_poOptions.TableFriendInviteType = setup.Players;
    }

    /// <summary>The server has seated the player at another's reserved table.</summary>
    public void EnterReservedTableAsGuest(long tableId)
    {
        ResetMultiplayerHostAdvanced();
        LocalChatReset();
        (m_lTableAdvancedID, m_bAdvancedGameClientMode) = (tableId, true);
    }

    /// <summary>Back to the lobby's list, which is asked for afresh.</summary>
    public void ReturnToTableList()
    {
        ResetLobby();
        MenuSwitch(eMenu.MULTIPLAYER_FIND_HOST);
    }

    /// <summary>The host lets everybody sit at the table, which the lobby then lists.</summary>
    public void OpenReservedTable()
    {
        m_Handler.RequestOpenReservedSlot(m_lTableAdvancedID);
        ReturnToTableList();
    }

    /// <summary>Gets up from the reserved table; the host's leaving closes it and sends the guests away.</summary>
    public void LeaveMultiplayerHostInvite()
    {
        PlayBack();
        if (m_bAdvancedGameClientMode)
        {
            MenuSwitch(eMenu.MULTIPLAYER_FIND_HOST);
            ShowTableChat(false);
            m_Handler.ChangeLobbySeat(LeaveReservedTable, LeaveReservedTable, "");
        }
        else
        {
            if (IsReservedTableKnown)
            {
                m_Handler.RequestOpenReservedSlotAndKickAll(m_lTableAdvancedID);
            }

            m_Handler.ChangeLobbySeat(LeaveReservedTable, LeaveReservedTable, "");
            ShowTableChat(false);
            MenuSwitch(eMenu.MULTIPLAYER_FIND_HOST);
        }

        ResetMultiplayerHostAdvanced();
    }

    /// <summary>Sends a line to the table's chat, with a smiley unless that is empty.</summary>
    public void HitEnter(string message, string smiley)
    {
        var text = message.Replace("\n", "", StringComparison.Ordinal);
        if (smiley == "")
        {
            m_Handler.LobbyChat(CLobbyChat.LobbyChatView.TABLE, text);
        }
        else
        {
            m_Handler.LobbyChatEmoticon(CLobbyChat.LobbyChatView.TABLE, text, smiley);
        }

        inputField = "";
    }

    /// <summary>The seats of the reserved table have come.</summary>
    internal void StoreReservedSeats(long tableId, IReadOnlyList<LobbySeat> seats)
    {
        if (tableId != m_lTableAdvancedID || !IsReservedTableKnown)
        {
            return;
        }

        m_table_element.gameId = tableId;
        m_table_element.extraInfo.Seats = seats;
        m_table_element.extraInfo.bRequested = true;
        LiveScreen<WgMenuInviteAtTable>()?.SetForm();
    }

    /// <summary>An invitation accepted at the table is followed once the menu is back.</summary>
    private void AcceptSavedInvitation()
    {
        var options = m_poOptions;
        if (options.bInviteAcceptWhenEnterMenu)
        {
            options.bInviteAcceptWhenEnterMenu = false;
            m_Handler.AcceptInviteAtTable(options.SavedAcceptInviteTablePos, options.SavedAcceptInviteTableID);
        }
    }
}
