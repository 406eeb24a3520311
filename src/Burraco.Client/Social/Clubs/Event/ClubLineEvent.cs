namespace Burraco.Client;

/// <summary>One club of the running event's standings: place, logo, name, its tree's height and the prizes of its place.</summary>
public sealed class ClubLineEvent : Behaviour
{
    public const float Height = 52;

    private const float LogoSide = 36;
    private const float PlaceWidth = 44;
    private const float HeightWidth = 110;
    private const float PrizesWidth = 220;

    public readonly Label position = new("", Theme.Strong with { Align = Anchor.Center }) { Name = "Place", Width = PlaceWidth };
    public readonly Label name = new("", Theme.PlayerName) { Name = "ClubName", Stretch = Axes.X };
    public readonly Label height = new("", Theme.Body with { Align = Anchor.Center }) { Name = "Height", Width = HeightWidth };
    public readonly Label prizes = new("", Theme.Note with { Color = Theme.Cream, Markup = true }) { Name = "Prizes", Width = PrizesWidth };
    public readonly Picture logo = new("Club/logo") { Name = "Logo", Size = new Vector2(LogoSide), KeepsShape = false };

    /// <summary>The club's logo file name.</summary>
    public string id = "";

    public ClubLineEvent(int row) => AttachTo(new Row
    {
        Name = $"EventLine{row}",
        Height = Height,
        Gap = 2 * Theme.Gap,
        Padding = (Theme.Gap, 0),
        Gather = Anchor.Center,
        Background = Theme.Plate with { Fill = row % 2 == 1 ? Color.White.WithAlpha(0.1f) : Theme.ClubAlternateRow },
        Active = false,
        Children = [position, logo, name, height, prizes],
    });

    /// <summary>Shows the row; its logo comes through the picture cache.</summary>
    public void Show()
    {
        Node.Active = true;
        ClubLogoPicture.Show(logo, id);
    }

    public void Hide() => Node.Active = false;

    /// <summary>Only keeps the name; the next <see cref="Show"/> fetches it.</summary>
    public void SetClubLogo(string logoName) => id = logoName;
}
