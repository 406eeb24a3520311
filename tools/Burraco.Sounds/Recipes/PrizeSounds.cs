using static Burraco.Sounds.Foley;
using static Burraco.Sounds.Instruments;
using static Burraco.Sounds.Score;

namespace Burraco.Sounds;

/// <summary>Gold, prizes and things being opened.</summary>
internal static class PrizeSounds
{
    public static Recipe[] All =>
    [
        new("AddGold", Loudness.Soft, () => Coins(4, 0.06, seed: 20).InRoom(0.4)),
        new("CollectBonus", Loudness.Clear, () => Coins(9, 0.055, seed: 21).Gain(0.4).Add(Play(Marimba, 0.11, "C5 E5 G5 C6")).InRoom()),
        new("DonateClubGold", Loudness.Clear, Donation),
        new("UnlockAchievement", Loudness.Clear, () => WoodBlock(620).Add(Play(MusicBox, 0.1, "G5 D6 . B5+G6"), at: 0.08).InRoom(0.9)),
        new("LevelUp", Loudness.Festive, LevelUp),
        new("TreasureOpen", Loudness.Festive, Treasure),
        new("AlbumOpen", Loudness.Soft, PageTurn),
        new("EventPackOpen", Loudness.Clear, Unwrapping),
        new("SlotSpin", Loudness.Soft, ReelsTurning),
        new("SlotWin", Loudness.Festive, SlotWin),
    ];

    /// <summary>The ratchet of the turning reels, one bar that repeats seamlessly: no tail runs past its end.</summary>
    private static Signal ReelsTurning()
    {
        const int Clicks = 12;
        const double Pace = 0.065;
        var bar = Signal.Silence;
        for (var i = 0; i < Clicks; i++)
        {
            bar = bar.Add(WoodBlock(i % 3 == 0 ? 1250 : 980), at: i * Pace, gain: i % 3 == 0 ? 0.8 : 0.55);
        }

        return bar.Add(Signal.Silence, at: Clicks * Pace);
    }

    /// <summary>The bell of a paying line, then the coins that it pays.</summary>
    private static Signal SlotWin() =>
        Play(Chime, 0.09, "E5 G5 C6 E6").Gain(0.6)
            .Add(Play(Marimba, 0.07, "C5 E5 G5 C6 G5 C6"), at: 0.05, gain: 0.5)
            .Add(Coins(10, 0.05, seed: 30), at: 0.4, gain: 0.35)
            .InRoom(0.8);

    private static Signal Donation() =>
        Coins(3, 0.11, seed: 22).Gain(0.5)
            .Add(Thud(220, seed: 23), at: 0.33, gain: 0.8)
            .Add(Play(Harp, 0.05, "F4 A4 C5"), at: 0.38, gain: 0.6)
            .InRoom();

    private static Signal LevelUp() =>
        Play(Marimba, 0.07, "C5 E5 G5 | D5 F5 A5 | E5 G5 B5").Add(Play(Chime, 0, "C5+G5+C6+E6"), at: 0.66, gain: 0.5).InRoom(1);

    /// <summary>The latch, the lid, then what glitters inside.</summary>
    private static Signal Treasure() =>
        WoodBlock(480).Add(WoodBlock(360), at: 0.08)
            .Add(Slide(0.3, 300, 900, seed: 24), at: 0.1, gain: 0.35)
            .Add(Play(Harp, 0.045, "G4 A4 C5 D5 E5 G5 A5 C6"), at: 0.34, gain: 0.5)
            .Add(Coins(7, 0.07, seed: 25), at: 0.62, gain: 0.22)
            .InRoom(1);

    private static Signal PageTurn() =>
        Slide(0.2, 900, 2800, seed: 26)
            .Add(Slide(0.17, 2400, 1000, seed: 27), at: 0.16, gain: 0.6)
            .Add(Thud(240, seed: 28), at: 0.3, gain: 0.6);

    private static Signal Unwrapping() =>
        Slide(0.24, 1400, 4200, seed: 29).Gain(0.6)
            .Add(Bubble(260, 620), at: 0.22)
            .Add(Play(MusicBox, 0.07, "A5 C6 F6"), at: 0.32, gain: 0.5)
            .InRoom();
}
