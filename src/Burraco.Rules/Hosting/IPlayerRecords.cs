namespace Burraco.Rules;

/// <summary>Where the local player's statistics and achievements of single play are kept and announced.</summary>
public interface IPlayerRecords
{
    void IncrementStats(PlayerStat stat, int amount);

    void SetStats(PlayerStat stat, int value);

    /// <summary>A match has ended with a winner.</summary>
    void UpdateStats(int players, int targetScore, bool won);

    /// <summary>The preference named <paramref name="keyPrefix"/> plus the nickname, 0 when unset. Asked in every frame.</summary>
    int GetPreference(string keyPrefix);

    void SetPreference(string keyPrefix, int value);

    void ShowMessageUnlock(UnlockNotice notice);
}
