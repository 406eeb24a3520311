namespace Burraco.Client;

/// <summary>The running table, its constants and its clock format.</summary>
public static partial class CBurraco
{
    public const int N_DECK_USED = Rules.CDeck.N_DECK_USED;
    public const float DISCARD_SCALE_Y = 1;
    public const float DISCARD_TABLET_SCALE_Y = 1.8f;

    private const int SecondsPerMinute = 60;

    /// <summary>The table last opened, which may have been left since; read it through <c>Alive()</c>.</summary>
    public static CBurracoGame? m_poInstance => CBurracoGame.m_poInstance;

    /// <summary>A duration in seconds as "mm:ss". The minutes go on past 59.</summary>
    public static string FormatTime(float time)
    {
        var (minutes, seconds) = Math.DivRem((int)time, SecondsPerMinute);
        return $"{minutes:00}:{seconds:00}";
    }
}
