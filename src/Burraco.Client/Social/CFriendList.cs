namespace Burraco.Client;

/// <summary>
/// The social hub. It lives for the whole run, keeps the pages of friends, blocked players, search results and club members,
/// the player menu of the table, and the one cache of players' and clubs' pictures.
/// </summary>
public sealed partial class CFriendList : Behaviour
{
    public static CFriendList instance = null!;

    /// <summary>What the hub shows. Entering a list state asks for that list's current page.</summary>
    public enum eState
    {
        STATE_NONE = 0,
        STATE_FRIEND_LIST = 1,
        STATE_FRIEND_DELETE_CONFIRM_LIST = 2,
        STATE_NOTIFY_LIST = 3,
        STATE_MESSAGE_LIST = 4,
        STATE_CLAN_LIST = 5,
        STATE_CLAN_DELETE_MEMBER_CONFIRM_LIST = 6,
        STATE_CLAN_EXIT_CONFIRM = 7,
        STATE_BLACK_LIST = 8,
        STATE_USER_SEARCH = 9,
    }

    /// <summary>The animation clock wraps here, long before a float loses its fractions.</summary>
    private const float AnimWrap = 32000;

    public eState eStateCurr;
    public eState eStateNext;

    /// <summary>The server's answer to what the player did with a notification, shown in the older mail list until its Ok.</summary>
    public string notifyPanelReport = "";

    /// <summary>The players whose table chat this device hides, as the profile's mute button leaves them.</summary>
    public readonly HashSet<long> m_oMuted = [];

    /// <summary>The page of gifts received that the profile shows.</summary>
    public readonly CGiftHistoryManager m_oManager = new();

    public CFriendList()
    {
        (FriendPages, BlockedPages) = (new(m_oFriends), new(m_oFriends));
        (SearchPages, ClubMemberPages) = (new(m_oSearch), new(m_oClanMembers));
    }

    /// <summary>When the animation clock was last at 0.</summary>
    private double animStart;

    /// <summary>The moment of the last frame step, from which the next one counts its time.</summary>
    private double lastStep;

    /// <summary>A free-running clock, in seconds, for the blinking icons of the top bar.</summary>
    public float m_fAnimTimer => (float)((Time.NowQuietly - animStart) % AnimWrap);

    public bool CanChat(long id) => !m_oMuted.Contains(id);

    public bool IsOpen() => eStateCurr != eState.STATE_NONE;

    /// <summary>Asks for a state; the next frame step enters it. Minimised or not, the hub draws nothing itself.</summary>
    public void OpenMenu(bool bMinimized, eState state) => eStateNext = state;

    public eState GetStateCurr() => eStateCurr;

    public void SetStateCurr(eState state) => eStateCurr = state;

    public eState GetStateNext() => eStateNext;

    public void SetStateNext(eState state) => eStateNext = state;

    public bool IsMessageWaiting() => NotificationData.m_oMessageViewer.HasNewNotification();

    /// <summary>Forgets the pages, the filters and the player menu, but not the block filter, its totals or who sits at the table.</summary>
    public void Reset()
    {
        eStateCurr = eStateNext = eState.STATE_NONE;
        m_oFriends.Clear();
        m_oSearch.Clear();
        m_oMuted.Clear();
        m_oClanMembers.Clear();
        ResetPlayerMenu();
        BlockedPages.Restart();
        SearchPages.Restart();
        ClubMemberPages.Restart();
        FriendPages.Restart();
        NotificationData.Reset();
        animStart = Time.NowQuietly;
        searching = 0;
        searchName = searchFriendKey = searchFriendKeyOld = "";
    }

    /// <summary>The lobby's connection has dropped.</summary>
    public void Disconnect() => Reset();

    /// <summary>Does nothing: the lists are panels of their own. The table's phone layout still calls it.</summary>
    public void DrawList(bool bInGame)
    {
    }

    protected override void OnCreate() => instance = this;

    protected override void Start()
    {
        m_lFriendListPage = m_lBlackListPage = 0;
        NotificationData.m_lMessageListPage = 0;
        lastStep = Time.NowQuietly;
        Reset();
    }

    protected override void Update()
    {
        var now = Time.NowQuietly;
        var dt = (float)(now - lastStep);
        lastStep = now;
        CountDownToolTip(dt);
        if (eStateNext != eStateCurr)
        {
            Enter(eStateNext);
            eStateCurr = eStateNext;
        }

        DropUnansweredPlayerMenu();
        EvictUnusedPictures();

        if (COptions.m_poInstance?.m_iRightBarSelection == Profile.GiftsTab)
        {
            m_oManager.UpdateGifts();
        }
    }

    private static void CountDownToolTip(float dt)
    {
        if (COptions.m_poInstance is not { m_bToolTipEnabled: true } options)
        {
            return;
        }

        options.m_fToolTipTimer -= dt;
        if (options.m_fToolTipTimer <= 0)
        {
            options.m_bToolTipEnabled = false;
        }
        else
        {
            Time.WakeIn(options.m_fToolTipTimer);
        }
    }

    /// <summary>What entering a state does, once for each change however many requests a frame made.</summary>
    private void Enter(eState state)
    {
        switch (state)
        {
            case eState.STATE_FRIEND_LIST:
                FriendlistGet(m_lFriendListPage, searchFriendKey);
                break;
            case eState.STATE_NOTIFY_LIST:
                NotificationData.m_oMessageViewer.ResetNotificationCounters();
                NotificationData.MessagelistGet(NotificationData.m_lMessageListPage);
                break;
            case eState.STATE_MESSAGE_LIST:
                NotificationData.m_oMessageViewer.ResetNotificationCounters();
                break;
            case eState.STATE_CLAN_LIST:
                ClanlistGet(m_lClanListPage);
                break;
            case eState.STATE_BLACK_LIST:
                BlacklistGet(m_lBlackListPage, searchBlackKey);
                break;
            default:
                break;
        }
    }
}
