namespace Burraco.Client;

/// <summary>The lobby's tab for one variant, with how many people play it and how many of them wait at a table.</summary>
public sealed class LobbyTopBarButton : Button
{
    private const float CircleSide = 24;

    private static readonly TextStyle Count = new(14, FontWeight.Bold, Theme.Cream) { Align = Anchor.Center };

    private readonly Label title;
    private readonly Icon people = new("person", Theme.Mist, side: 16);
    private readonly Label total = new("", Count);
    private readonly Label nWait = new("", Count)
    {
        Floats = true,
        Anchor = Anchor.TopRight,
        Position = new Vector2(4, Theme.Gap),
        Background = new BoxStyle(Theme.Blue, BoxStyle.Round) { Border = Theme.Cream, BorderWidth = 1.5f },
        Height = CircleSide,
        MinWidth = CircleSide,
        Padding = (6, 0),
    };

    public LobbyTopBarButton(Wording variant, Action onClick) : base(Theme.SmallButton, onClick)
    {
        (Name, Stretch, Padding) = ($"{variant.Key}", Axes.X, (Theme.Gap / 2, 0));
        title = new Label(variant, Style.Text);
        Add(new Column { Gap = -2, Children = [title, new Row { Gap = 4, Gather = Anchor.Center, Children = [people, total] }] });
        Add(nWait);
    }

    public void Show(int waiting, int players, bool isChosen)
    {
        (Selected, total.Text, nWait.Text, nWait.Active) = (isChosen, $"{players}", $"{waiting}", waiting > 0);
        title.Color = isChosen ? Theme.Ink : Theme.Cream;
        people.Color = total.Color = isChosen ? Theme.Ink : Theme.Mist;
    }
}
