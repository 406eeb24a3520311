using static Burraco.Sounds.Instruments;
using static Burraco.Sounds.Score;

namespace Burraco.Sounds;

/// <summary>The short pieces played under the full-screen effects.</summary>
internal static class Songs
{
    public static Recipe[] All =>
    [
        new("SongChristmas", Loudness.Clear, WinterWaltz),
        new("SongStars", Loudness.Clear, Starlight),
        new("SongTournament", Loudness.Festive, Tarantella),
    ];

    private static Signal WinterWaltz()
    {
        const double Beat = 0.34;
        const string Melody = "E6 . G6 | C6 . E6 | F6 E6 D6 | A5 . . | D6 . F6 | B5 . D6 | E6 D6 B5 | C6";
        const string Chords = "C4 G4+E5 G4+E5 | A3 E4+C5 E4+C5 | F3 A4+D5 A4+D5 | F3 A4+C5 A4+C5 | "
            + "D4 A4+F5 A4+F5 | G3 G4+D5 G4+D5 | G3 F4+B4 F4+B4 | C4+G4+E5";
        return Play(MusicBox, Beat, Melody).Add(Play(Harp, Beat, Chords), gain: 0.35).InRoom(1.4, wet: 0.2);
    }

    private static Signal Starlight()
    {
        const double Step = 0.16;
        const string Ripples = "F4 C5 E5 A5 C6 A5 E5 C5 | E4 B4 D5 G5 B5 G5 D5 B4 | D4 A4 C5 F5 G4 D5 F5 B5 | C4+G4+E5";
        const string Twinkles = "A6 . . E6 . . G6 . | G6 . . D6 . . E6 . | F6 . . C6 . . D6 . | E6 G6 C7";
        return Play(Harp, Step, Ripples).Add(Play(MusicBox, Step, Twinkles), gain: 0.5).InRoom(1.6, wet: 0.22);
    }

    private static Signal Tarantella()
    {
        const double Step = 0.125;
        const string Melody = "G5 E5 G5 C6 . G5 | A5 F5 A5 C6 . A5 | G5 E5 C5 E5 G5 E5 | D5 E5 F5 G5 . . | "
            + "G5 E5 G5 C6 . E6 | D6 C6 A5 F5 . A5 | G5 C6 E6 D6 . B5 | C6";
        const string Chords = "C3 E4+G4 | F3 F4+A4 | C3 E4+G4 | G3 D4+B4 | C3 E4+G4 | F3 F4+A4 | G3 F4+B4 | C3+G3+E4+C5";
        return Play(Marimba, Step, Melody)
            .Add(Play(Chime, Step, Melody), gain: 0.3)
            .Add(Play(Harp, 3 * Step, Chords), gain: 0.45)
            .InRoom(1);
    }
}
