namespace Burraco.Client;

/// <summary>One line of a ranking: the place with its mark, the face, the name, and the score or the gold and silver cups.</summary>
public sealed class WgRankingLine : Behaviour
{
    public const float Height = 56;

    private const float MarkSide = 44;
    private const float PlaceWidth = 60;
    private const float FaceSide = 44;
    private const float ScoreWidth = 128;
    private const float CupWidth = 64;
    private const float IconSide = 32;

    /// <summary>By index: an ordinary place, then the third, the second and the first.</summary>
    public static readonly string[] starIcons = ["Ranking/place", "Ranking/place_3", "Ranking/place_2", "Ranking/place_1"];

    public readonly Picture star = new(starIcons[0]) { Size = new Vector2(MarkSide) };
    public readonly Label pos = new("", Theme.Strong with { Align = Anchor.Center }) { Name = "Place", Width = PlaceWidth };
    public readonly Label name = new("", Theme.PlayerName) { Stretch = Axes.X, Name = "Name" };
    public readonly Label score;
    public readonly Label? score1;
    public readonly Portrait portrait = new(FaceSide);
    public readonly Picture heart = new("Ranking/heart") { Size = new Vector2(IconSide), Active = false };

    private readonly Button plate;
    private readonly Picture[] cups;

    private WgRankingLine(bool isCups)
    {
        IsCups = isCups;
        // A count of cups stands just after its cup; points line up on the right.
        score = Figure(isCups ? CupWidth : ScoreWidth, isCups ? Anchor.Left : Anchor.Right, "Score");
        score1 = isCups ? Figure(CupWidth, Anchor.Left, "Silver") : null;
        cups = isCups ? [Cup("gold"), Cup("silver")] : [];
        Widget[] figures = isCups ? [cups[0], score, cups[1], score1!] : [score, heart];
        AttachTo(plate = Plate(ClickLine, Height, [new Widget { Width = PlaceWidth, Children = [star, pos] }, portrait, name, .. figures]));
        Node.Active = false;
    }

    /// <summary>The plate of a ranked line, which the league's table shares: its cells side by side, the place first.</summary>
    public static Button Plate(Action click, float height, Widget[] cells) => new(Theme.RowButton, click)
    {
        Name = "Line",
        Height = height,
        Padding = new Insets(Left: Theme.Gap, Right: 2 * Theme.Gap),
        Children = [new Row { Stretch = Axes.Both, Gap = 1.5f * Theme.Gap, Children = cells }],
    };

    /// <summary>The line of a ranking of points, or of likes with the heart.</summary>
    public static WgRankingLine Score() => new(isCups: false);

    /// <summary>The line of a ranking of cups: the gold cups in <see cref="score"/>, the silver in <see cref="score1"/>.</summary>
    public static WgRankingLine Cups() => new(isCups: true);

    public bool IsCups { get; }

    /// <summary>The player shown, or none on a line that is hidden.</summary>
    public BurracoRankData? oData { get; private set; }

    public Picture photo => portrait.Face;

    /// <summary>The face shown is the player's own, not one that stands in while it is on its way.</summary>
    public bool bImageReady => oData is { } data && CFriendList.instance.GetPlayerTexture(data.avatar, out _, out var ready) is not null && ready;

    /// <summary>The index in <see cref="starIcons"/> of the mark shown.</summary>
    public int Mark { get; private set; }

    public void SetMark(int index)
    {
        Mark = index;
        star.Texture = Pictures.Get(starIcons[index]);
    }

    /// <summary>Shows a player at a place; the player's own line is lit as the chosen one.</summary>
    public void Show(BurracoRankData data, long place, bool isOwn)
    {
        oData = data;
        name.Text = data.name;
        pos.Text = ManagerLanguages.Figure(place);
        score.Text = Amount(IsCups ? data.tournament_cup_gold : data.score);
        score1?.Text = Amount(data.tournament_cup_silver);
        AvatarPicture.Show(photo, data.avatar);
        plate.Selected = isOwn;
        var ink = isOwn ? Theme.Ink : Theme.Cream;
        (name.Color, score.Color) = (ink, isOwn ? Theme.Ink : Theme.Gold);
        score1?.Color = score.Color;
        pos.Color = Mark != 0 ? Theme.Ink : Theme.Cream;
        Node.Active = true;
    }

    /// <summary>A line after the last player of a short page shows nobody, and is not there to be clicked.</summary>
    public void Hide()
    {
        oData = null;
        Node.Active = false;
    }

    private static Label Figure(float width, Anchor align, string name) =>
        new("", Theme.Strong with { Size = TypeSize.Large, Color = Theme.Gold, Align = align }) { Width = width, Name = name };

    private static Picture Cup(string metal) => new($"Cups/{metal}") { Size = new Vector2(IconSide) };

    private static string Amount(long value) => ManagerLanguages.Figure(value);

    private void ClickLine()
    {
        if (Menu.istance.Alive() is { } menu && oData is { } data)
        {
            menu.OpenProfilePlayer(data.id);
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        }
    }
}
