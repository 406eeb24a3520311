namespace Burraco.Client;

/// <summary>The lobby's counters, filters, invitations and lists of players.</summary>
public sealed partial class COptions
{
    public readonly List<long> m_poFriendsList = [];
    public readonly List<long> m_poBlackList = [];

    /// <summary>The selector that asked last for a whole list to pick from, which the picker's answers fill.</summary>
    public static CPlayerFriendSelector? currentFriendSelector;

    /// <summary>The ids of the other players at the table.</summary>
    public readonly List<long> otherPlayers = [];

    public readonly TipsManager tips_manager = new();

    /// <summary>The name of the table that the player creates.</summary>
    public string m_szServerName = ManagerLanguages.L(eStrings.MENU_MPLAYER_PLAY_BY);

    public int m_iNPlayersConnected;
    public int m_iNMatch;

    /// <summary>The rules variant that the table list shows, numbered as <see cref="Rules.eRuleType"/>.</summary>
    public int m_iFindHostBurracoType;

    /// <summary>The seats of the reserved table on the invitation screen: 0 four players, 1 two.</summary>
    public int TableFriendInviteType;

    /// <summary>The invitation received to another player's table, while it waits for an answer.</summary>
    public readonly MenuInvitePanel pInvitePanel = new();

    // An invitation accepted at a table, to be followed once the menu is back.
    public bool bInviteAcceptWhenEnterMenu;
    public int SavedAcceptInviteTablePos = -1;
    public long SavedAcceptInviteTableID = -1;

    // The player whom the moderation panel acts on.
    public long m_iPanelAdminActionID = -1;
    public string m_iPanelAdminszNameText = "";

    /// <summary>The slot machine's prize, held until the menu shows it; -1 for none.</summary>
    public int m_iSlotPrize = -1;
}
