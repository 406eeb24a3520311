namespace Burraco.Client;

/// <summary>
/// A cream dialog: what it says, scrolling when that is long, over a row of equally wide buttons. Questions, notices, forms and
/// waits are dialogs; panels of lists, options and scores are a <see cref="Sheet"/>.
/// </summary>
public sealed class Dialog : Popup
{
    private const float DefaultWidth = 560;
    private const float MaxBodyHeight = 560;

    private readonly Column body = new() { Gap = 2 * Theme.Gap, Padding = (0, Theme.Gap) };

    public Dialog(float width = DefaultWidth) : base(Theme.Paper)
    {
        Card.Width = width;
        Card.Add(new ScrollView { MaxHeight = MaxBodyHeight, MoreCue = Theme.PaperFade, Children = [body] });
    }

    public IReadOnlyList<Node> Body { init => body.AddAll(value); }

    /// <summary>From left to right, the main one last.</summary>
    public IReadOnlyList<Button> Buttons
    {
        init
        {
            var row = Card.Add(new Row { Gap = 2 * Theme.Gap });
            foreach (var button in value)
            {
                row.Add(button).Stretch = Axes.X;
            }
        }
    }
}
