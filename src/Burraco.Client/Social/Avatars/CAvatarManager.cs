namespace Burraco.Client;

/// <summary>Players' rank symbols and the top rank, with the switches that developers use to show other ranks and prepared players.</summary>
public sealed class CAvatarManager : Behaviour
{
    /// <summary>Above this many points a player has the top rank.</summary>
    public const int MaxLevelScore = 15290;

    /// <summary>The rank symbols are pictures 0 to 37, by the kind that <c>CPlayer.GetStarsNumberAndColor</c> gives.</summary>
    public const int RankKinds = 38;

    private const float StartZoom = 1.4f;

    public static CAvatarManager istance = null!;

    // The layout of the profile's symbols.
    public int ProfileSymbolW = 45;
    public int ProfileSymbolH = 45;
    public int ProfileSymbolDistance = 10;
    public int ProfileSymboleWStemma = 82;
    public int ProfileSymboleHStemma = 35;

    /// <summary>When not -1, the score that the profile's rank symbols show instead of the player's.</summary>
    public int testingScore = -1;

    public float testingZoom = 1;
    public float baseZoom = 1;
    public bool testingClan;

    /// <summary>Prepared players for screenshots, in place of the real ones.</summary>
    public bool screenShotMode;

    public readonly List<ScreenShotModePlayer> screenshotPlayers = [];

    public static bool IsMaxLevel(int score) => score > MaxLevelScore;

    /// <summary>The picture of a rank symbol; a kind that is not one shows the plain star.</summary>
    public static string RankSymbol(int kind) => $"Ranks/{(kind is >= 0 and < RankKinds ? kind : 0)}";

    /// <summary>The crown of the high ranks, or that of the top rank.</summary>
    public static string Crown(int score) => IsMaxLevel(score) ? "Ranks/crown_max" : "Ranks/crown";

    /// <summary>The score that the rank symbols show for a player with that score.</summary>
    public int ShownScore(int score) => testingScore == -1 ? score : testingScore;

    public void EnableScreenshot()
    {
        screenShotMode = true;
        Connector.pNet.simulateConnection = true;
    }

    protected override void OnCreate() => istance = this;

    protected override void Start() => baseZoom = StartZoom;

    /// <summary>A player as a screenshot shows him.</summary>
    public sealed record ScreenShotModePlayer(string name, string avatar, int score, string clubLogo);
}
