using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The slot machine's calls: openings, spins and their refusals, and the balances that the server pushes.</summary>
public static partial class DazivazORO
{
    private static void AddSlotCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.ShowSlot.HandledBy(ShowSlot));
        calls.Add(ServerCalls.ShowSlot2.HandledBy(ShowSlot2));
        calls.Add(ServerCalls.PlaySlot.HandledBy(PlaySlot));
        calls.Add(ServerCalls.PlaySlotV2.HandledBy(PlaySlotV2));
        calls.Add(ServerCalls.CannotPlaySlot.HandledBy(CannotPlaySlot));
        calls.Add(ServerCalls.SlotGotAllSmiley.HandledBy(SlotGotAllSmiley));
        calls.Add(ServerCalls.SetSlotGettoni.HandledBy(SetSlotGettoni));
        calls.Add(ServerCalls.SlotHide.HandledBy(SlotHide));
    }

    public static void ShowSlot(long jackpot, int gold, int tokens) => OpenSlot(jackpot, gold, tokens, "", 0);

    public static void ShowSlot2(long jackpot, int gold, int tokens, string data, int allSmiley) =>
        OpenSlot(jackpot, gold, tokens, data, allSmiley);

    public static void PlaySlot(int r1, int r2, int r3, int winType, int goldWin, int goldAfter, int tokensAfter, long jackpotAfter, string face)
    {
        var strip = SlotPanel.Open?.StripLength ?? SlotPanel.slotDataRead.Strip.Count;
        Require(new[] { r1, r2, r3 }.All(reel => reel >= 0 && reel < strip), "a reel stops outside the strip");
        Require(goldWin >= 0 && goldAfter >= goldWin && tokensAfter >= 0 && jackpotAfter >= 0, "a spin's amounts are negative");
        SlotPanel.SetSlotResults(r1, r2, r3, winType, goldWin, goldAfter, tokensAfter, jackpotAfter, face, "");
    }

    /// <summary>As <see cref="PlaySlot"/>; the caption is not shown.</summary>
    public static void PlaySlotV2(
        int r1, int r2, int r3, int winType, int goldWin, int goldAfter, int tokensAfter, long jackpotAfter, string face, string caption) =>
        PlaySlot(r1, r2, r3, winType, goldWin, goldAfter, tokensAfter, jackpotAfter, face);

    /// <summary>A refusal reaches only an open panel: with none there is nothing to stop, nor a wait to end.</summary>
    public static void CannotPlaySlot(int tokens) => SlotPanel.Open?.CannotPlaySlot();

    public static void SlotGotAllSmiley(int flag) => SlotPanel.allSmiley = flag;

    public static void SetSlotGettoni(int tokens)
    {
        Require(tokens >= 0, "the tokens are negative");
        SlotPanel.SetGettoni(tokens);
    }

    public static void SlotHide(float seconds)
    {
    }

    private static void OpenSlot(long jackpot, int gold, int tokens, string data, int allSmiley)
    {
        Require(jackpot >= 0 && gold >= 0 && tokens >= 0, "the slot's balances are negative");
        var read = SlotData.Read(data, SlotPanel.PayoutRows);
        SlotPanel.Get()?.ShowSlotPanel(jackpot, gold, tokens, data, read, allSmiley);
    }
}
