using static Burraco.Sounds.Foley;
using static Burraco.Sounds.Instruments;
using static Burraco.Sounds.Score;

namespace Burraco.Sounds;

/// <summary>The season's prize slot: the ratchet of its rolling reel, which loops, and the little fanfare of its prize.</summary>
internal static class SlotPrizeSounds
{
    /// <summary>The ratchet's clicks in one turn of the loop, evenly spaced so that the loop's seam is not heard.</summary>
    private const int Clicks = 12;

    private const double ClickSeconds = 0.075;

    public static Recipe[] All =>
    [
        new("PrizeSlotRoll", Loudness.Soft, Ratchet),
        new("PrizeSlotWin", Loudness.Festive, Fanfare),
    ];

    private static Signal Ratchet() =>
        Enumerable.Range(0, Clicks).Aggregate(Signal.Silence, (loop, click) => loop
            .Add(WoodBlock(click % 2 == 0 ? 980 : 820), at: click * ClickSeconds, gain: click % 4 == 0 ? 1 : 0.7)
            .Add(Snap(2400, seed: 40 + click), at: click * ClickSeconds, gain: 0.2));

    private static Signal Fanfare() =>
        WoodBlock(620).Add(WoodBlock(820), at: 0.06)
            .Add(Play(Marimba, 0.09, "C5 E5 G5"), at: 0.12)
            .Add(Play(Chime, 0, "C6+E6+G6"), at: 0.42, gain: 0.7)
            .Add(Coins(6, 0.06, seed: 44), at: 0.46, gain: 0.3)
            .InRoom(1);
}
