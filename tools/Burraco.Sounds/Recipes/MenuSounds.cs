using static Burraco.Sounds.Foley;
using static Burraco.Sounds.Instruments;
using static Burraco.Sounds.Score;

namespace Burraco.Sounds;

/// <summary>Buttons, windows and news from other players. Rising means yes or arrival, falling means no or leaving.</summary>
internal static class MenuSounds
{
    public static Recipe[] All =>
    [
        new("MenuConfirm", Loudness.Soft, () => Play(Marimba, 0.055, "G4 D5")),
        new("MenuBack", Loudness.Soft, () => Play(Marimba, 0.06, "C5 F4")),
        new("MenuBeep", Loudness.Soft, () => Play(Marimba, 0, "E4").Add(Thud(260, seed: 1), gain: 0.3)),
        new("Scroll", Loudness.Faint, () => WoodBlock(1250).Add(Snap(2600, seed: 2), gain: 0.25)),
        new("ProfileRightBarClick", Loudness.Faint, () => WoodBlock(700).Add(WoodBlock(940), at: 0.035, gain: 0.6)),
        new("OpenMenu", Loudness.Faint, () => Slide(0.16, 500, 1700, seed: 3).Add(Play(Marimba, 0, "A4"), at: 0.12, gain: 0.5)),
        new("WindowsOpen", Loudness.Soft, () => Bubble(330, 590).Add(Slide(0.09, 800, 1500, seed: 4), gain: 0.12)),
        new("TutorialWindowsOpen", Loudness.Soft, () => Play(Marimba, 0.08, "E5 C5 G5").InRoom(0.4)),
        new("Chat", Loudness.Soft, () => Bubble(520, 880).Add(Bubble(700, 1175), at: 0.075, gain: 0.6)),
        new("Email", Loudness.Clear, () => Slide(0.18, 1200, 3200, seed: 5).Gain(0.3).Add(Play(Chime, 0, "A5+E6"), at: 0.15).InRoom()),
        new("Invite", Loudness.Clear, () => Play(Chime, 0.15, "E5 C5 . E5 C5+G5").InRoom()),
        new("FriendConnect", Loudness.Soft, () => Play(Harp, 0.11, "G4 E5").InRoom()),
    ];
}
