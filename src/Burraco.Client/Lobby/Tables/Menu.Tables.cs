using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The menu's side of the table lobby.</summary>
public sealed partial class Menu
{
    /// <summary>By variant, the players who wait at a table.</summary>
    public static readonly int[] seatedCount = new int[Variants.Count];

    /// <summary>By variant, the players who wait or play.</summary>
    public static readonly int[] totalCount = new int[Variants.Count];

    public readonly MenuTableBrowser m_oTableBrowser = new();
    public readonly MenuTableBrowserView m_oTableBrowserView = new();

    /// <summary>The table that the player has opened.</summary>
    public long m_lTableAdvancedID = MenuTableBrowser.NoSeat;

    /// <summary>Forgets the list, the filters and the seat, so that the lobby starts afresh.</summary>
    public void ResetLobby()
    {
        m_oTableBrowser.Reset();
        m_oTableBrowserView.m_bServerRefresh = true;
    }

    /// <summary>Tells the server whether the player is looking at the list.</summary>
    public void FindHostPage(bool watch) => m_Handler.MonitorHostPage(watch);

    public void OnDraw_MultiplayerFindHost_Back()
    {
        m_oTableBrowser.LeaveAsSoonAsPossible();
        ClearEventDialogs();
        MenuSwitch(eMenu.MULTIPLAYER);
        PlayBack();
    }

    public void ForceServerRefreshToPage(int page)
    {
        m_oTableBrowser.ForceServerRefreshToPage(page);
        m_oTableBrowserView.m_bServerRefresh = true;
        MenuSwitch(eMenu.MULTIPLAYER_FIND_HOST);
        ShowTableChat(true);
    }

    public void ChangeLobbySeatFeedback(SeatResult result)
    {
        switch (result)
        {
            case SeatResult.Done:
                MoveChatToTable(m_oTableBrowser.m_lTableIdSeatWish);
                m_oTableBrowser.ConfirmWish();
                break;
            case SeatResult.WrongPassword:
                m_oTableBrowser.AwaitPassword();
                LiveScreen<WgMenuLobby>()?.askPassword_Failed();
                break;
            default:
                m_oTableBrowser.RequestCancel();
                ExplainRefusal(result);
                break;
        }

        if (result < 0 && m_bDisplayPartecipateEventDialog && m_poOptions.EventType != COptions.EVENT_TYPE.EVENTO_TORNEI)
        {
            MenuTableBrowserView.CloseEventPanels();
            EventButtonClose();
        }
    }

    private static void ExplainRefusal(SeatResult result)
    {
        eStrings? reason = result switch
        {
            SeatResult.Taken => eStrings.LOBBY_SEAT_POSTO_OCCUPATO,
            SeatResult.BlockedByOther => eStrings.LOBBY_SEAT_BLACKLIST_OTHER,
            SeatResult.BlockedByYou => eStrings.LOBBY_SEAT_BLACKLIST_YOUR,
            SeatResult.Reserved => eStrings.LOBBY_SEAT_RESERVED,
            SeatResult.SameAddress => eStrings.LOBBY_SEAT_SAME_IP,
            SeatResult.NeedsCrown => eStrings.LOBBY_SEAT_FILTER_LEVEL_CROWN,
            SeatResult.NeedsWins40 => eStrings.LOBBY_SEAT_FILTER_PERCENTO_40,
            SeatResult.NeedsWins50 => eStrings.LOBBY_SEAT_FILTER_PERCENTO_50,
            SeatResult.NeedsWins60 => eStrings.LOBBY_SEAT_FILTER_PERCENTO_60,
            SeatResult.InTournament => eStrings.LOBBY_SEAT_TOURNAMENT,
            _ => null,
        };
        if (reason is { } key)
        {
            MenuTableBrowser.DialogShowError(ManagerLanguages.L(key));
        }
    }

    /// <summary>The server tells of changes only while the player is looking, so any list from before is stale.</summary>
    internal void StartWatchingLobby()
    {
        FindHostPage(true);
        m_oTableBrowserView.m_bServerRefresh = true;
    }

    internal void StopWatchingLobby()
    {
        FindHostPage(false);
        if (!Connector.pNet.IsConnected())
        {
            ClearEventDialogs();
        }
    }
}
