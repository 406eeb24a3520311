using static Burraco.Client.eStrings;

namespace Burraco.Client;

/// <summary>One prize of a new level: the picture of its kind, then its count, or the word that says what the level opens.</summary>
public sealed class LevelupItem : Behaviour
{
    public const float Width = 128;

    /// <summary>A prize with no count to show.</summary>
    public const int NoCount = -1;

    private const float PictureSide = 48;

    /// <summary>The picture of each kind of prize, by the kind's value.</summary>
    public static readonly IReadOnlyList<string> images = ["star", "coin", "shield", "chat", "camera", "book", "pet"];

    /// <summary>What each kind is called under its count, by the kind's value.</summary>
    private static readonly Wording[] names = [SLOT_TOKEN, SLOT_PAYOUT_TEXT, CLUB_POINTS, MENU_INGAME_CHAT_HISTORY_TERMINAL, PROFILE_PHOTO, Caption.AlbumsEntry,
        PET_PROFILE_TITLE];

    public readonly Icon texture;
    public readonly Label count;

    /// <summary>The whole item, which the panel brings in.</summary>
    public Widget Frame { get; }

    public LevelupItem(Levelup.Prize prize)
    {
        var kind = (int)prize.etype;
        texture = new Icon(images[kind], Theme.Gold, side: PictureSide);
        count = new Label(Count(prize), Theme.Strong with { Align = Anchor.Center });
        count.Active = count.Text != "";
        AttachTo(Frame = new Column
        {
            Width = Width,
            Background = Theme.Board with { Shadow = 0 },
            Padding = (Theme.Gap, 2 * Theme.Gap),
            Gap = Theme.Gap / 2,
            Children = [texture, count, new Label(names[kind], Theme.Note with { Align = Anchor.Center })],
        });
    }

    /// <summary>What a level opens is there to use from now on; what it gives is counted, unless it has no count.</summary>
    private static Wording Count(Levelup.Prize prize) => prize.etype switch
    {
        Levelup.ePrizeType.UNLOCK_CHAT or Levelup.ePrizeType.UNLOCK_PHOTO or Levelup.ePrizeType.UNLOCK_ALBUM or Levelup.ePrizeType.UNLOCK_PET
            => AVAILABLE,
        _ when prize.count == NoCount => "",
        _ => ManagerLanguages.Figure(prize.count),
    };
}
