namespace Burraco.Client;

/// <summary>
/// A large dark panel with a title and a close button, for options, lists and reports; a question or a notice is a cream
/// <see cref="Dialog"/> instead.
/// </summary>
public sealed class Sheet : Popup
{
    private const float DefaultWidth = 880;

    /// <param name="onClose">What the close button and Escape do; null for a sheet that only its own buttons close.</param>
    /// <param name="height">Needed when the content stretches; otherwise the sheet is as high as its content.</param>
    public Sheet(Wording title, Action? onClose, float width = DefaultWidth, float? height = null) : base(Theme.Board)
    {
        (Card.Width, Card.Height) = (width, height);
        // A title from outside, such as a player's name, may hold line breaks: it keeps one line, so that the close button stays in
        // the sheet instead of being pushed below the screen.
        Title = new Label(title, Theme.Title) { Stretch = Axes.X };
        Title.MaxHeight = Title.LineHeight;
        Close = new IconButton("close", onClose) { Shortcut = Key.Escape, Active = onClose is not null };
        Card.Add(new Row { Gap = Theme.Gap, Children = [Title, Close] });
    }

    public Label Title { get; }

    public Button Close { get; }

    /// <summary>What follows the title, from top to bottom.</summary>
    public IReadOnlyList<Node> Content { init => Card.AddAll(value); }
}
