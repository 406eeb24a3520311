using Burraco.Rules;
using static Burraco.Rules.PlayerStat;

namespace Burraco.Client;

/// <summary>The counters of single-player results, and the achievements that they unlock.</summary>
public sealed partial class COptions
{
    /// <summary>Part of each counter's key. It is empty, so the counters belong to the device and not to an account.</summary>
    private const string GameCenterPlayerNickname = "";

    private static readonly (PlayerStat Counter, int Goal, eStrings Text)[] Achievements =
    [
        (STATS_MATCH_VINTI, 1, eStrings.PrimaPartitaVinta),
        (STATS_MATCH_VINTI, 10, eStrings._10PartiteVinte),
        (STATS_MATCH_VINTI, 100, eStrings._100PartiteVinte),
        (STATS_MATCH_VINTI, 250, eStrings._250PartiteVinte),
        (STATS_TOTAL_MATCH_VINTI_SEGUITO, 5, eStrings._5VittorieConsecutive),
        (STATS_TOTAL_MATCH_VINTI_SEGUITO, 8, eStrings._8VittorieConsecutive),
        (STATS_TOTAL_PUNTI_ACCUMULATI, 5_000, eStrings._5000Punti),
        (STATS_TOTAL_PUNTI_ACCUMULATI, 10_000, eStrings._10000Punti),
        (STATS_TOTAL_PUNTI_ACCUMULATI, 100_000, eStrings._100000Punti),
    ];

    /// <summary>Raised with the text of each achievement reached; the running table shows it.</summary>
    public event Action<string>? AchievementUnlocked;

    public int GetStats(PlayerStat id) => App.Prefs.GetInt(KeyOf(id));

    public void SetStats(PlayerStat id, int value) => App.Prefs.SetInt(KeyOf(id), value);

    public void IncrementStats(PlayerStat id, int increment)
    {
        var before = GetStats(id);
        var after = before + increment;
        SetStats(id, after);

        foreach (var (_, goal, text) in Achievements.Where(achievement => achievement.Counter == id))
        {
            // Points come in hundreds and pass their goal; wins come one at a time and land on it.
            if (id == STATS_TOTAL_PUNTI_ACCUMULATI ? before < goal && goal <= after : after == goal)
            {
                AchievementUnlocked?.Invoke(ManagerLanguages.L(text));
            }
        }
    }

    private static string KeyOf(PlayerStat id) => PrefKeys.Statistic(GameCenterPlayerNickname, (int)id);
}
