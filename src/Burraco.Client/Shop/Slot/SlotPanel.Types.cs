using Burraco.Protocol;

namespace Burraco.Client;

public sealed partial class SlotPanel
{
    /// <summary>The end-of-spin callback of the automatic mode.</summary>
    public delegate void EndSpinCallback();

    /// <summary>The win type of a spin or a payout row; any other number has no meaning of its own.</summary>
    public enum Type
    {
        GOLD = SlotSymbols.WinGold,
        JACKPOT = SlotSymbols.WinJackpot,
        FACCINA = SlotSymbols.WinSmiley,
        ALBUM = SlotSymbols.WinAlbum,
        FACCINA2 = SlotSymbols.WinSmileySpecial,
    }

    /// <summary>One payout row: three strip positions (the third −1 for a row of two), the win type and its amount.</summary>
    public sealed record PayoutItem(int idxA, int idxB, int idxC, int winType, int winData);

    /// <summary>Where the spin is, how long it has been there, and the result that it will show.</summary>
    public sealed class SlotState
    {
        /// <summary>The steps of a spin.</summary>
        public enum State
        {
            NONE = 0,
            RUNNING = 1,
            STOP = 2,
            WAIT_END = 3,
        }

        public const float DefaultWaitTime = 3;

        public State state;

        /// <summary>Seconds in the current state.</summary>
        public float time;

        /// <summary>Seconds the result stays before the next spin may start by itself.</summary>
        public float spin_wait_time = DefaultWaitTime;

        /// <summary>A spin has been asked for and its answer has not come.</summary>
        public bool WaitingForResponse;

        public int winType = SlotSymbols.NoWin;

        public string winTextString = "";

        /// <summary>How long a gold win stays: the more gold, the longer.</summary>
        public static float GetWaitTime(int gold) => gold switch
        {
            < 500 => 1,
            < 1000 => 2,
            _ => 3,
        };
    }

    /// <summary>The totals of the current automatic run.</summary>
    public struct AutoSlotInfo
    {
        public int spinCount;
        public int wonGold;
        public int wonFaccine;
        public int wonJackpot;

        /// <summary>The spins that won packs.</summary>
        public int wonAlbum;

        /// <summary>The packs that those spins won, which the summary shows.</summary>
        public int goldWin;

        public void Clear() => this = default;

        /// <summary>The summary in the game's language: each total that is not 0, then the jackpot when one was won.</summary>
        public readonly string GetInfo()
        {
            var lines = new List<string> { ManagerLanguages.L(Caption.SlotAutoSummary) };
            if (wonGold != 0)
            {
                lines.Add(ManagerLanguages.L(Caption.SlotAutoGold, wonGold));
            }

            if (wonFaccine != 0)
            {
                lines.Add(ManagerLanguages.L(Caption.SlotAutoSmileys, wonFaccine));
            }

            if (goldWin != 0)
            {
                lines.Add(ManagerLanguages.L(Caption.SlotAutoPacks, goldWin));
            }

            if (wonJackpot != 0)
            {
                lines.Add(ManagerLanguages.L(Caption.SlotAutoJackpot));
            }

            return string.Join('\n', lines);
        }
    }
}
