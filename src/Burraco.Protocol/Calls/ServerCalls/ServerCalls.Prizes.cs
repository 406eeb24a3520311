namespace Burraco.Protocol;

/// <summary>The calls of the prizes, the treasure chests and the slot machine.</summary>
public static partial class ServerCalls
{
    // The periodic treasure.
    public static readonly ServerCall<long> TreasureNextDateOpen = new("TreasureNextDateOpen");
    public static readonly ServerCall<int, string, long> RequestOpenVIPTreasureChestResult = new("RequestOpenVIPTreasureChestResult");

    // The slot machine: jackpot, gold, tokens, the strip and payout data, whether every smiley is owned.
    public static readonly ServerCall<long, int, int> ShowSlot = new("ShowSlot");
    public static readonly ServerCall<long, int, int, string, int> ShowSlot2 = new("ShowSlot2");

    // A spin's result: three reels, win type, gold won, gold and tokens after, jackpot after, the smiley won.
    public static readonly ServerCall<int, int, int, int, int, int, int, long, string> PlaySlot = new("PlaySlot");
    public static readonly ServerCall<int, int, int, int, int, int, int, long, string, string> PlaySlotV2 = new("PlaySlotV2");
    public static readonly ServerCall<int> CannotPlaySlot = new("CannotPlaySlot");
    public static readonly ServerCall<int> SlotGotAllSmiley = new("SlotGotAllSmiley");
    public static readonly ServerCall<int> SetSlotGettoni = new("SetSlotGettoni");
    public static readonly ServerCall<int> CoinSlotWin = new("CoinSlotWin");
    public static readonly ServerCall<float> SlotHide = new("SlotHide");

    // The prize slot of the season.
    public static readonly ServerCall<int> EventSlotPrize = new("EventSlotPrize");
}
