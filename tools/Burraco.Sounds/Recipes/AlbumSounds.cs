using static Burraco.Sounds.Foley;
using static Burraco.Sounds.Instruments;
using static Burraco.Sounds.Score;

namespace Burraco.Sounds;

/// <summary>The sticker albums: a tap on an album, a card found in a pack, an album completed and the whole collection completed.</summary>
internal static class AlbumSounds
{
    public static Recipe[] All =>
    [
        new("AlbumClick", Loudness.Soft, () => WoodBlock(900).Add(WoodBlock(1350), at: 0.04, gain: 0.4).InRoom(0.3)),
        new("AlbumCardFound", Loudness.Clear, () => Play(MusicBox, 0.06, "E6 B6").Add(Coins(2, 0.05, seed: 40), at: 0.02, gain: 0.25).InRoom(0.6)),
        new("AlbumCompleted", Loudness.Clear, () => Play(Marimba, 0.08, "G4 C5 E5 G5").Add(Play(Chime, 0, "C5+E5+G5"), at: 0.34, gain: 0.5).InRoom(0.8)),
        new("AlbumAllCompleted", Loudness.Festive, () => Play(Harp, 0.05, "C5 E5 G5 C6 E6 G6")
            .Add(Play(Chime, 0, "C5+G5+C6+E6"), at: 0.36, gain: 0.6).Add(Coins(8, 0.06, seed: 41), at: 0.5, gain: 0.3).InRoom(1)),
    ];
}
