using static Burraco.Client.CLobbyChat.LobbyChatView;

namespace Burraco.Client;

/// <summary>Which view is shown, which tabs call for attention, and the chat as a side tab of the tournament screen.</summary>
public sealed partial class CLobbyChat
{
    private const float BlinkSeconds = 0.5f;

    private static readonly ChatTabPicture oClubOff = new(eStrings.SHOP_CATEGORY_6);
    private static readonly ChatTabPicture oClubOn = oClubOff with { IsLit = true };
    private static readonly ChatTabPicture oTableOff = new(eStrings.MENU_CHOOSE_TABLE_SHORT);
    private static readonly ChatTabPicture oTableOn = oTableOff with { IsLit = true };
    private static readonly ChatTabPicture oTableBlink = oTableOff with { HasDot = true };
    private static readonly ChatTabPicture oGlobalOff = new(Caption.ChatEveryone);
    private static readonly ChatTabPicture oGlobalOn = oGlobalOff with { IsLit = true };

    private LobbyChatView chosenView = CLUB;
    private LobbyChatView lastChatViewMode = CLUB;
    private bool blinkClub;
    private bool blinkTable;
    private int m_iBlinkStatus;
    private float m_fTimer;
    private bool tabIcon;

    /// <summary>The chosen view, or the public one for a player who has no business in that.</summary>
    public LobbyChatView currentChatViewMode => IsOffered(chosenView) ? chosenView : PUBLIC;

    /// <summary>The player sits at a waiting table.</summary>
    public bool m_bShowChatTable { get; private set; }

    public bool chatMinimized { get; private set; }

    private static bool IsInAClub => Connector.pNet is not { m_lClubMemberId: <= 0, m_ClubOwnerId: <= 0, m_ClubViceId: <= 0 };

    public bool IsOffered(LobbyChatView view) => view switch
    {
        TABLE => m_bShowChatTable,
        CLUB or REQUESTS => IsInAClub,
        _ => true,
    };

    public LobbyChatView GetCurrentViewMode() => currentChatViewMode;

    public void SetCurrentViewMode(LobbyChatView view) =>
        (chosenView, blinkTable, blinkClub) = (view, blinkTable && view != TABLE, blinkClub && view != CLUB);

    public LobbyChatView GetLastViewMode() => lastChatViewMode;

    public void SetLastViewMode(LobbyChatView view) => lastChatViewMode = view;

    /// <summary>Offers and opens the table's view, or withdraws it and goes back to the one before.</summary>
    public void ShowTableChat(bool show)
    {
        if (show == m_bShowChatTable)
        {
            return;
        }

        if (show && chosenView != TABLE)
        {
            SetLastViewMode(currentChatViewMode);
        }

        m_bShowChatTable = show;
        SetCurrentViewMode(show ? TABLE : lastChatViewMode);
    }

    /// <summary>How a view's tab looks now: lit while it is shown, and blinking while it has unread lines. Null for no tab.</summary>
    public ChatTabPicture? GetTextureForView(LobbyChatView view)
    {
        var (isCurrent, isBlinkOn) = (view == currentChatViewMode, m_iBlinkStatus == 1);
        return view switch
        {
            PUBLIC => isCurrent ? oGlobalOn : oGlobalOff,
            TABLE => isCurrent ? oTableOn : blinkTable && isBlinkOn ? oTableBlink : oTableOff,
            CLUB => isCurrent || (blinkClub && isBlinkOn) ? oClubOn : oClubOff,
            _ => null,
        };
    }

    public void SetDockableChat(bool docked) => tabIcon = chatMinimized = docked;

    public bool IsDocked() => tabIcon;

    public void Minimize() => chatMinimized = true;

    public void ToggleInOut() => chatMinimized = !chatMinimized;

    private void Blink(float seconds)
    {
        if ((blinkClub || blinkTable) && (m_fTimer += seconds) > BlinkSeconds)
        {
            (m_fTimer, m_iBlinkStatus) = (0, 1 - m_iBlinkStatus);
        }
    }
}
