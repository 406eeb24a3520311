/*
 * Builds a tab once with blank counts; Show then fills in the numbers and recolours it. Nothing
 * here reads the counts by itself, so Show must be called again whenever they or the chosen
 * variant change.
 */
namespace Burraco.Client;

/// <summary>The lobby's tab for one variant, with how many people play it and how many of them wait at a table.</summary>
public sealed class LobbyTopBarButton : Button
{
    private const float IconSide = 16;

    private static readonly TextStyle Count = Theme.Strong with { Size = TypeSize.Smallest };

    private readonly Label title;
    private readonly Label total = new("", Count) { Margin = new Insets(Right: Theme.Gap) };
    private readonly Label nWait = new("", Count);
    /// <summary>
    /// Holds the icons along with the number labels, so that one loop in Show recolours them
    /// together.
    /// </summary>
    private readonly Widget[] counts;

    public LobbyTopBarButton(Wording variant, Action onClick) : base(Theme.SmallButton, onClick)
    {
        (Name, Stretch, Padding) = ($"{variant.Key}", Axes.X, (Theme.Gap / 2, 0));
        title = new Label(variant, Style.Text);
        counts = [new Icon("people", Theme.Mist, IconSide), total, new Icon("clock", Theme.Mist, IconSide), nWait];
        Add(new Column { Gap = -2, Children = [title, new Row { Gap = Theme.Gap / 2, Gather = Anchor.Center, Children = counts }] });
    }

    /// <summary>
    /// The waiting count is passed first but stands second on the tab: Show(3, 12, true) puts 12
    /// beside the people and 3 beside the clock.
    /// </summary>
    public void Show(int waiting, int players, bool isChosen)
    {
        (Selected, total.Text, nWait.Text) = (isChosen, $"{players}", $"{waiting}");
        title.Color = isChosen ? Theme.Ink : Theme.Cream;
        foreach (var part in counts)
        {
            part.Color = isChosen ? Theme.Ink : Theme.Mist;
        }
    }
}
