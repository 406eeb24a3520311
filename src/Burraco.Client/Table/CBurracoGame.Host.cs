/*
 * Answers the referee and the rules from the table's own state, the settings and the account. Most
 * members only forward a call. The two that change something are the callbacks for a finished
 * talon and for the next hand, which set the flags that the final screen and the score panel go
 * by.
 */
using Burraco.Rules;

namespace Burraco.Client;

// What the rules ask of the place where they run.
public sealed partial class CBurracoGame : IRefereeHost, IPlayerRecords
{
    /// <summary>
    /// Read from the settings once, when the table is built; a later change of the setting does not
    /// reach this table by itself.
    /// </summary>
    public eRuleType RulesType { get; private set; } = Settings.m_eRulesType;

    ITableLayout ITableHost.Layout => this;

    int IRefereeHost.GameSpeed => Settings.m_iGameSpeed;

    bool IRefereeHost.IsTutorial => Settings.m_bTutorial;

    /// <summary>
    /// False while the final screen is up, so OnTalonFinished, which clears that flag, also turns
    /// this true again.
    /// </summary>
    bool IRefereeHost.HoldsClock => !m_bShowFinalScreen;

    IPlayerRecords IRefereeHost.Records => this;

    public int RandomRange(int min, int max) => App.Random.Next(min, max);

    public void PlaySound(TableSound sound)
    {
        CAudioManager.instance.PlayTableSound(sound);
        if (sound == TableSound.YourTurn)
        {
            Settings.Vibrate();
        }
    }

    public void ShowHint(TableHint hint) => ShowBaloonHelp(TextNamedLike(hint), HintSeconds, sound: true);

    void IRefereeHost.OnTalonFinished()
    {
        m_bShowFinalScreen = false;
        ShowMessageFineMazzoMultiPlayer();
    }

    void IRefereeHost.OnNextHand() => m_bShowBurracoScorePanel = true;

    void IPlayerRecords.IncrementStats(PlayerStat stat, int amount) => Settings.IncrementStats(stat, amount);

    void IPlayerRecords.SetStats(PlayerStat stat, int value) => Settings.SetStats(stat, value);

    void IPlayerRecords.UpdateStats(int players, int targetScore, bool won) =>
        ManagerAccount.istance.matchData.UpdateStats(players, targetScore, won);

    int IPlayerRecords.GetPreference(string keyPrefix) => App.Prefs.GetInt(keyPrefix);

    void IPlayerRecords.SetPreference(string keyPrefix, int value) => App.Prefs.SetInt(keyPrefix, value);

    void IPlayerRecords.ShowMessageUnlock(UnlockNotice notice) => ShowMessageUnlock(TextNamedLike(notice));

    /// <summary>
    /// Joins two enums by name alone: a hint or notice needs a member of exactly the same name in
    /// eStrings, or Enum.Parse throws. Rename both together.
    /// </summary>
    private static string TextNamedLike(Enum key) => ManagerLanguages.L(Enum.Parse<eStrings>(key.ToString()));

    private static void DoSound(CAudioManager.eSound sound) => CAudioManagerHelper.DoSound(sound);
}
