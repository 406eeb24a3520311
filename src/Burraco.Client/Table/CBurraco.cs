namespace Burraco.Client;

/// <summary>The table's constants and its clock format.</summary>
public static partial class CBurraco
{
    public const int N_DECK_USED = Rules.CDeck.N_DECK_USED;
    public const float DISCARD_SCALE_Y = 1;
    public const float DISCARD_TABLET_SCALE_Y = 1.8f;

    private const int SecondsPerMinute = 60;

    /// <summary>A duration in seconds as "mm:ss". The minutes go on past 59.</summary>
    public static string FormatTime(float time)
    {
        var (minutes, seconds) = Math.DivRem((int)time, SecondsPerMinute);
        return $"{minutes:00}:{seconds:00}";
    }
}
