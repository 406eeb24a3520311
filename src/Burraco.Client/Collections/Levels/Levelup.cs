using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>Celebrates a new level, and lays out its prizes one after another.</summary>
public sealed partial class Levelup : WgPanelManagerUI
{
    public const string Path = "Panels/LevelUP";

    private const float SecondsBetweenPrizes = 0.3f;
    private const float EntranceSeconds = 1;

    public static readonly List<Prize> prizes = [];
    public static int level;
    public static int score;

    /// <summary>What a level can bring.</summary>
    public enum ePrizeType
    {
        COINS_SLOT,
        GOLD,
        CLUB_POINTS,
        UNLOCK_CHAT,
        UNLOCK_PHOTO,
        UNLOCK_ALBUM,
        UNLOCK_PET,
    }

    public void Fill()
    {
        (label_level.Text, chrownstars.Score) = ($"{level}", score);
        (IconsArea.Active, rewardsCaption.Active) = (prizes.Count > 0, prizes.Count > 0);
        medal.Height = MedalHeight(roomy: prizes.Count <= PrizesPerRow);
        Row? row = null;
        foreach (var (index, prize) in prizes.Index())
        {
            row = index % PrizesPerRow == 0 ? IconsArea.Add(new Row { Stretch = Axes.X, Gather = Anchor.Center, Gap = Theme.Gap }) : row!;
            var icon = row.Add(new LevelupItem(prize).Frame);
            icon.Scale = Vector2.Zero;
            icon.ScaleTo(1, EntranceSeconds).After(index * SecondsBetweenPrizes).Then(OnTweenEnd);
        }

        // One start for the whole panel: a start for each prize, all in this frame on the same source, would only restart it.
        DoSound(SOUND_LEVEL_UP, source: 1);
    }

    private static void OnTweenEnd() => DoSound(SOUND_SCROLL, source: 2);

    private void CloseButton()
    {
        WgPanelManager.ClosePanel(Node);
        DoSound(SOUND_CONFIRM);
    }

    /// <summary>One reward of a level.</summary>
    public sealed record Prize(ePrizeType etype, int count);
}
