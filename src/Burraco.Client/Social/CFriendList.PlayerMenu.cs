namespace Burraco.Client;

/// <summary>
/// The player menu of the table: a tap on a seat asks for that player's profile, and the table takes no input until the menu
/// closes. Also who sits at the table.
/// </summary>
public sealed partial class CFriendList
{
    /// <summary>A profile asked for from a seat that does not open in this time gives the table back its input.</summary>
    public const float PlayerMenuAnswerSeconds = 5;

    public readonly CPlayerMenu m_oPlayerMenu = new();

    /// <summary>The ids of the players at the local player's table.</summary>
    public readonly List<long> m_oPlayerAtTable = [];

    /// <summary>When the profile of the player menu was asked for.</summary>
    private double playerMenuAsked;

    /// <summary>What the player menu's action panel does.</summary>
    public enum PlayerMenuAction
    {
        CONVERSATION_DELETE_ALL = 0,
        CONVERSATION_DELETE_MESSAGE = 1,
    }

    /// <summary>The player menu's state: which seat, which player, and whether a profile or an action panel is on its way.</summary>
    public sealed class CPlayerMenu
    {
        public const int Closed = 0;
        public const int ProfileRequested = 1;
        public const int ActionActive = 2;

        public int m_iPlayerMenu = -1;
        public long m_lPlayerId;
        public int m_iGuiState;
        public PlayerMenuAction m_eGuiLastAction;
    }

    /// <summary>A short line about the player menu's last action. Declared for the menu; nothing shows one.</summary>
    public sealed class CPlayerMenuFeedback(string text)
    {
        public const float Seconds = 2;

        public string m_szString = text;
        public float m_fTime = Seconds;
    }

    /// <summary>A seat's picture was tapped. The picture and its place do not matter.</summary>
    public void OpenPlayerMenu(int iPlayerMenu, long PlayerId, string szAvatar, int iAvatarX, int iAvatarY)
    {
        switch (m_oPlayerMenu.m_iGuiState)
        {
            case CPlayerMenu.Closed:
                (m_oPlayerMenu.m_iPlayerMenu, m_oPlayerMenu.m_lPlayerId) = (iPlayerMenu, PlayerId);
                m_oPlayerMenu.m_iGuiState = CBurracoGame.m_poInstance.Alive()?.RequestPlayerProfileEx(PlayerId) == true
                    ? CPlayerMenu.ProfileRequested
                    : CPlayerMenu.Closed;
                playerMenuAsked = Time.NowQuietly;
                break;
            case CPlayerMenu.ProfileRequested:
                m_oPlayerMenu.m_iGuiState = CPlayerMenu.Closed;
                break;
            default:
                break;
        }
    }

    public void ResetPlayerMenu() => (m_oPlayerMenu.m_iPlayerMenu, m_oPlayerMenu.m_iGuiState) = (-1, CPlayerMenu.Closed);

    public bool IsPlayerMenuOpen() => m_oPlayerMenu.m_iGuiState != CPlayerMenu.Closed;

    public int GetGuiState() => m_oPlayerMenu.m_iGuiState;

    public void ShowPanel(PlayerMenuAction ePanel) =>
        (m_oPlayerMenu.m_iGuiState, m_oPlayerMenu.m_eGuiLastAction) = (CPlayerMenu.ActionActive, ePanel);

    /// <summary>The player whose action panel is active, or -1.</summary>
    public long IsPlayerMenuActionActive() =>
        m_oPlayerMenu.m_iGuiState == CPlayerMenu.ActionActive ? m_oPlayerMenu.m_lPlayerId : -1;

    public void SetGuiStateAndLastAction(int iGuiState, PlayerMenuAction iLastAction, long iUserID) =>
        (m_oPlayerMenu.m_iGuiState, m_oPlayerMenu.m_eGuiLastAction, m_oPlayerMenu.m_lPlayerId) = (iGuiState, iLastAction, iUserID);

    public void PlayersTableClear() => m_oPlayerAtTable.Clear();

    /// <summary>Adds the ids of the seats, in order; 0 and below name no player.</summary>
    public void PlayersTableAdd(long lId0, long lId1, long lId2, long lId3) =>
        m_oPlayerAtTable.AddRange(new[] { lId0, lId1, lId2, lId3 }.Where(id => id > 0));

    /// <summary>A profile that never opens must not leave the table without input for the rest of the match.</summary>
    private void DropUnansweredPlayerMenu()
    {
        if (m_oPlayerMenu.m_iGuiState == CPlayerMenu.ProfileRequested && Time.IsPast(playerMenuAsked + PlayerMenuAnswerSeconds)
            && WgPanelManager.Current?.GetPanelByName(Profile.Path) is null)
        {
            m_oPlayerMenu.m_iGuiState = CPlayerMenu.Closed;
        }
    }
}
