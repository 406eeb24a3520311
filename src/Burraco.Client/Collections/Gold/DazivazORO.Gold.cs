using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>Calls about the day's gold: the login streak and the objectives of matches played and won.</summary>
public static partial class DazivazORO
{
    /// <summary>The longest streak that the server may count; any more is its fault.</summary>
    private const int MostStreakDay = 100_000;

    private static void AddGoldCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.GoldUnlockPlayingAndWin.HandledBy(GoldUnlockPlayingAndWin));
        calls.Add(ServerCalls.GoldBonusLogin.HandledBy(GoldBonusLogin));
    }

    /// <summary>An objective has just been reached: the panel waits for the menu's next start, since this comes at the table.</summary>
    public static void GoldUnlockPlayingAndWin(
        int winBefore, int playedBefore, bool newWinPrize, bool newPlayPrize, int goldWin, int goldPlayed,
        int victory1, int victory2, int victory3, int play1, int play2, int play3)
    {
        int[] gold = [goldWin, goldPlayed, victory1, victory2, victory3, play1, play2, play3];
        Require(gold.All(amount => amount >= 0) && (long)goldWin + goldPlayed <= int.MaxValue, "an amount of gold is below zero or too large");
        Require(winBefore is >= 0 and <= GoldOjectiveUnlock.Steps && playedBefore is >= 0 and <= GoldOjectiveUnlock.Steps, "a count of objectives is out of range");
        GoldOjectiveUnlock.statePlayWin = Math.Min(winBefore + (newWinPrize ? 1 : 0), GoldOjectiveUnlock.Steps);
        GoldOjectiveUnlock.statePlayDone = Math.Min(playedBefore + (newPlayPrize ? 1 : 0), GoldOjectiveUnlock.Steps);
        (GoldOjectiveUnlock.blinkingWin, GoldOjectiveUnlock.blinkingPlay) = (newWinPrize, newPlayPrize);
        SetObjectivePrizes(victory1, victory2, victory3, play1, play2, play3);
        GoldOjectiveUnlock.goldGiven = goldWin + goldPlayed;
        GoldOjectiveUnlock.showWhenReturnToMenu = true;
    }

    /// <summary>The day's gold for coming back, which waits in the queue of pop-ups until the menu is free.</summary>
    public static void GoldBonusLogin(int streakDay, int gold, int day1, int day2, int day3, int day4, int day5, int day6)
    {
        int[] days = [day1, day2, day3, day4, day5, day6];
        Require(streakDay is >= 0 and <= MostStreakDay, "the day of the streak is out of range");
        Require(gold >= 0 && days.All(amount => amount >= 0), "an amount of gold is below zero");
        (LoginBonus.stateLogin, LoginBonus.goldGiven) = (streakDay, gold);
        LoginBonus.SetPrizes(days);
        ManagerGui.instance.QueuePanel(Popups.LoginBonus);
    }

    private static void SetObjectivePrizes(int victory1, int victory2, int victory3, int play1, int play2, int play3)
    {
        (GoldOjectiveUnlock.iVictoryPrize1, GoldOjectiveUnlock.iVictoryPrize2, GoldOjectiveUnlock.iVictoryPrize3) = (victory1, victory2, victory3);
        (GoldOjectiveUnlock.iPlayPrize1, GoldOjectiveUnlock.iPlayPrize2, GoldOjectiveUnlock.iPlayPrize3) = (play1, play2, play3);
    }
}
