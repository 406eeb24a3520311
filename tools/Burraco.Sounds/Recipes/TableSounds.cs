using static Burraco.Sounds.Foley;
using static Burraco.Sounds.Instruments;
using static Burraco.Sounds.Score;

namespace Burraco.Sounds;

/// <summary>What is heard during a match.</summary>
internal static class TableSounds
{
    private const int CountdownSeconds = 5;

    public static Recipe[] All =>
    [
        new("Card", Loudness.Faint, Card),
        new("YourTurn", Loudness.Clear, () => Play(Chime, 0.13, "G5 C6").InRoom()),
        new("Tick", Loudness.Soft, Countdown),
        new("Resume", Loudness.Clear, () => Riffle().Gain(0.6).Add(Play(Harp, 0.1, "D4+G4 E4+C5"), at: 0.34, gain: 0.5).InRoom()),
        new("Burraco", Loudness.Clear, () => Play(Harp, 0.075, "C4 E4 G4 C5+E5").InRoom()),
        new("BurracoPulito", Loudness.Festive, CleanBurraco),
        new("WinGame", Loudness.Festive, Victory),
        new("EndGame", Loudness.Clear, Consolation),
    ];

    /// <summary>Heard hundreds of times an evening, and ten times a second in a deal: short, with no pitch to tire of.</summary>
    private static Signal Card() =>
        Slide(0.05, 1500, 3400, seed: 10).Gain(0.4)
            .Add(Snap(2500, seed: 11), at: 0.034)
            .Add(Thud(330, seed: 12), at: 0.04, gain: 0.5);

    private static Signal Riffle() =>
        Enumerable.Range(0, 12).Aggregate(Signal.Silence, (sum, card) =>
            sum.Add(Snap(1800 + 90 * card, seed: card), at: 0.026 * card, gain: 0.5 + 0.04 * card));

    /// <summary>The last seconds of a turn, whole: a wall clock that grows a little more insistent.</summary>
    private static Signal Countdown() =>
        Enumerable.Range(0, CountdownSeconds).Aggregate(Signal.Silence, (sum, second) => sum
            .Add(WoodBlock(1050), at: second, gain: 0.6 + 0.1 * second)
            .Add(WoodBlock(790), at: second + 0.5, gain: 0.35 + 0.06 * second));

    /// <summary>One note for each of the seven cards, then a shine.</summary>
    private static Signal CleanBurraco() =>
        Play(Harp, 0.06, "C4 E4 G4 C5 E5 G5 C6").Add(Play(MusicBox, 0.09, "E6 G6 C6+C7"), at: 0.45, gain: 0.55).InRoom(1);

    private static Signal Victory() =>
        Play(Chime, 0.115, "G4 C5 E5 G5 . E5 | A5 . F5 B5 . G5 | E5+G5+C6")
            .Add(Play(Harp, 0.345, "C3+G3 C4+E4 | F3+C4 G3+D4 | C3+G3+E4"), gain: 0.6)
            .InRoom(1.1);

    /// <summary>Ends on a major chord: losing a game of cards is no tragedy.</summary>
    private static Signal Consolation() => Play(Harp, 0.24, "F3+A4 G4 G3+F4 D4 C3+G3+E4").InRoom(1);
}
