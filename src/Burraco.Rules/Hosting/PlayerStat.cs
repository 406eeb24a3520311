namespace Burraco.Rules;

/// <summary>The counters of single play. The numbers are their stored identifiers.</summary>
public enum PlayerStat
{
    STATS_BURRACHI = 0,
    STATS_SMAZZATE_VINTE = 1,
    STATS_MATCH_VINTI = 2,
    STATS_TOTAL_SMAZZATE = 3,
    STATS_TOTAL_MATCH = 4,
    STATS_TOTAL_MATCH_VINTI_SEGUITO = 5,
    STATS_TOTAL_PUNTI_ACCUMULATI = 6,
    STATS_TOTAL_TOTAL_BURRACHI_SPORCHI = 7,
    STATS_TOTAL_TOTAL_BURRACHI_PULITI = 8,
}
