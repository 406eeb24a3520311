namespace Burraco.Client;

/// <summary>
/// The older table controller, which draws its table in one immediate pass, and the statics that every table reads: the running
/// table, the number of decks and the clock format.
/// </summary>
public sealed partial class CBurraco
{
    public const int N_DECK_USED = Rules.CDeck.N_DECK_USED;
    public const float DISCARD_SCALE_Y = 1;
    public const float DISCARD_TABLET_SCALE_Y = 1.8f;

    private const int SecondsPerMinute = 60;

    /// <summary>Where the achievement banner rests above the top edge while nothing is shown.</summary>
    public const int UnlockBannerHidden = -64;

    /// <summary>How far the achievement banner has come down.</summary>
    public static int m_iMessageUnlockY = UnlockBannerHidden;

    /// <summary>The table last opened, which may have been left since; read it through <c>Alive()</c>.</summary>
    public static CBurracoGame? m_poInstance => CBurracoGame.m_poInstance;

    /// <summary>A duration in seconds as "mm:ss". The minutes go on past 59.</summary>
    public static string FormatTime(float time)
    {
        var (minutes, seconds) = Math.DivRem((int)time, SecondsPerMinute);
        return $"{minutes:00}:{seconds:00}";
    }
}
