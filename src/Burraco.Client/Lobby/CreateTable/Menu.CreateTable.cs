using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The choices for a new table, which outlive its screen.</summary>
public sealed partial class Menu
{
    public const int LongestTableName = TextLimits.LongestTableName;
    public const int LongestTablePassword = 64;

    /// <summary>The index in <see cref="TableTargets"/> of the only target that the other variants have.</summary>
    public const int UsualTargetChoice = 1;

    private const int FriendlyChoice = 1;

    public static readonly int[] TableTargets = [1005, 1505, 2005];
    public static readonly int[] TurnSeconds = [90, 60, 30];

    public readonly TableSetup m_oTableSetup = new();

    /// <summary>What the chooser of the player's own items lists: <see cref="ChoiseDeckAndBackground.Decks"/> or backgrounds.</summary>
    public int m_iChooseTableGraphics = ChoiseDeckAndBackground.Decks;

    public void SetChooseTableGraphics(int kind) => m_iChooseTableGraphics = kind;

    /// <summary>Asks the server to open the table. Its answer moves the player on to the lobby.</summary>
    public void CreateTableButton()
    {
        var setup = m_oTableSetup;
        var (crown, wins, chat, turnTime) = setup.Applied;
        m_Handler.CreateGame(
            m_poOptions.m_szServerName, setup.Password, setup.Players, CreateTableGetModeScore(),
            setup.Ranking != FriendlyChoice, setup.Variant, 0, crown, wins, chat, turnTime);
        m_poOptions.m_iFindHostBurracoType = setup.Variant;
    }

    private int CreateTableGetModeScore() =>
        TableTargets.ElementAtOrDefault(m_oTableSetup.Variant == Variants.Italiano ? m_oTableSetup.Target : UsualTargetChoice);
}
