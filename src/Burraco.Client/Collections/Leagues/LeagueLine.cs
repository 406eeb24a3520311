namespace Burraco.Client;

/// <summary>One line of a league's table: the place, the face with the level, the name and club, the score and the chest of the place.</summary>
public sealed class LeagueLine : Behaviour
{
    /// <summary>A line and the gap after it make one step of the table.</summary>
    public const float Height = PanelLeague.RowStep - Theme.Gap;

    private const float PlaceWidth = 56;
    private const float FaceSide = 60;
    private const float BadgeSide = 30;
    private const float ChestSide = 64;
    private const float ScoreWidth = 110;

    public readonly Portrait portrait = new(FaceSide);
    public readonly Label level = new("", Theme.LevelNumber with { Size = TypeSize.Smallest }) { Size = new Vector2(BadgeSide) };
    public readonly Label position = new("", Theme.Strong with { Size = TypeSize.Large, Align = Anchor.Center }) { Width = PlaceWidth };
    public readonly Label name = new("", Theme.PlayerName with { Overflow = TextOverflow.Ellipsis }) { Stretch = Axes.X };
    public readonly Label clan_name = new("", Theme.Note with { Overflow = TextOverflow.Ellipsis }) { Stretch = Axes.X };
    public readonly Label score = new("", Theme.Strong with { Size = TypeSize.Large, Color = Theme.Gold, Align = Anchor.Right }) { Width = ScoreWidth };
    public readonly Picture prize_chest = new() { Size = new Vector2(ChestSide) };
    public readonly Button background;

    private readonly Widget badge;

    public LeagueLine()
    {
        badge = new Widget
        {
            Floats = true,
            Anchor = Anchor.BottomRight,
            Size = new Vector2(BadgeSide),
            Background = Theme.GoldPill,
            Children = [level],
        };
        AttachTo(background = WgRankingLine.Plate(Click, Height,
        [
            position,
            new Widget { Size = new Vector2(FaceSide), Children = [portrait, badge] },
            new Column { Stretch = Axes.X, Gather = Anchor.Left, Children = [name, clan_name] },
            score,
            prize_chest,
        ]));
    }

    public long user_id { get; private set; }

    public Picture photo => portrait.Face;

    /// <summary>Shows a row of the standings at its place. Names come from other players and are shown as they are.</summary>
    public void Show(PanelLeague.Standing row, int place, bool isMine)
    {
        user_id = row.Id;
        (name.Text, clan_name.Text, score.Text, position.Text) = (row.Name, row.Club, row.Score, ManagerLanguages.Figure(place));
        clan_name.Active = row.Club != "";
        prize_chest.Texture = PanelPrizes.ShopOfferGetTexture(row.Chest, 0);
        badge.Active = row.Level != "-1";
        level.Text = row.Level;
        AvatarPicture.Show(photo, row.Picture);
        background.Selected = isMine;
        var ink = isMine ? Theme.Ink : Theme.Cream;
        (name.Color, position.Color, clan_name.Color, score.Color) = (ink, ink, isMine ? Theme.Ink : Theme.Mist, isMine ? Theme.Ink : Theme.Gold);
    }

    /// <summary>A computer player who fills the league has no profile to open.</summary>
    private void Click()
    {
        if (user_id > 0 && Menu.istance.Alive() is { } menu)
        {
            menu.OpenProfilePlayer(user_id);
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        }
    }
}
