namespace Burraco.Client;

/// <summary>The choices for a new table, which outlive its screen.</summary>
public sealed partial class Menu
{
    public const int LongestTableName = 40;
    public const int LongestTablePassword = 64;

    /// <summary>The index in <see cref="TableTargets"/> of the only target that the other variants have.</summary>
    public const int UsualTargetChoice = 1;

    private const int FriendlyChoice = 1;

    public static readonly int[] TableTargets = [1005, 1505, 2005];
    public static readonly int[] TurnSeconds = [90, 60, 30];

    public int m_iCreateTableBurracoType;
    public int m_iCreateTableServerScore;
    public int m_iCreateTableServerType;
    public int m_iCreateTableRankType;
    public string m_szServerPassword = "";

    /// <summary>Asks the server to open the table. Its answer moves the player on to the lobby.</summary>
    public void CreateTableButton()
    {
        m_Handler.CreateGame(
            m_poOptions.m_szServerName, m_szServerPassword, m_iCreateTableServerType, CreateTableGetModeScore(),
            m_iCreateTableRankType != FriendlyChoice, m_iCreateTableBurracoType, 0,
            selectedHostOptionSel1, selectedHostOptionSel2, selectedHostOptionSel3, selecteMaxTurnTimeOptionSel);
        m_poOptions.m_iFindHostBurracoType = m_iCreateTableBurracoType;
    }

    private int CreateTableGetModeScore() =>
        TableTargets.ElementAtOrDefault(m_iCreateTableBurracoType == Variants.Italiano ? m_iCreateTableServerScore : UsualTargetChoice);
}
