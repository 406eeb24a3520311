/*
 * Builds the lesson panel's widgets and decides where its card lies. The constructor sets a
 * full-size background and a paper card with the text, the examples and two buttons. Place runs
 * when a text is shown and again in each update, so the card follows changes of the screen and of
 * the match.
 */
namespace Burraco.Client;

public sealed partial class PanelTutorial
{
    private const float NextWidth = 144;

    /// <summary>
    /// Starts deaf to input, as the next button does; OnUpdate opens both once the text has been up
    /// for DeafSeconds.
    /// </summary>
    private readonly Widget background = new() { Stretch = Axes.Both, IgnoresInput = true };
    private readonly Label question = new("", Theme.DialogText with { Size = ByDevice(TypeSize.Large, TypeSize.Figure), Align = Anchor.Left, Markup = true });
    private readonly Row examples = new() { Gap = Theme.Edge, Gather = Anchor.Center };
    private readonly Button next = new(eStrings.MENU_NEXT, Theme.SmallMainButton, OnTouch) { Shortcut = Key.Enter, IgnoresInput = true };
    private readonly Column card;

    [Template(Path)]
    private PanelTutorial()
    {
        var onPaper = Theme.PaperButton with { Height = Theme.SmallButton.Height, Text = Theme.SmallButton.Text };
        var leave = new Button(eStrings.EsciTutorial, onPaper, Leave) { Shortcut = Key.Escape };
        next.Width = NextWidth;
        background.OnPress = PressedBeside;
        card = new Column
        {
            Name = "Lesson",
            Background = Theme.Paper,
            Padding = 20,
            Gap = 2 * Theme.Gap,
            Children = [question, examples, new Row { Gap = Theme.Gap, Children = [leave, new Spacer(), next] }],
        };
        AttachTo(new Panel { Children = [background, card] });
    }

    private static float ExampleScale => ByDevice(0.9f, 1);

    /// <summary>Between the player's seat and the order buttons.</summary>
    private static float BannerWidth => ByDevice(784, Screen.Width * 0.75f);

    /// <summary>
    /// The text size is chosen once, when the panel is made, but BannerWidth is worked out anew at
    /// each placing.
    /// </summary>
    private static float ByDevice(float tablet, float phone) => COptions.IsTerminal() ? phone : tablet;

    /// <summary>Until the deal the bottom is free. Afterwards the lesson can spare only the opponents' melds.</summary>
    private void Place(CBurracoGame table)
    {
        // With no game server the test fails too, and the card takes the bottom banner.
        if (table.m_oGameServer is { m_bShowInterface: true })
        {
            var room = table.m_oView.MeldAreaOf(isSudNord: false);
            (card.Anchor, card.Width) = (Anchor.BottomLeft, room.Width);
            // With a bottom anchor, y counts up from the screen's lower edge: a room ending at 700
            // on a screen 768 high gives 68.
            card.Position = new Vector2(room.X, Screen.Height - room.Bottom);
        }
        else
        {
            (card.Anchor, card.Width, card.Position) = (Anchor.Bottom, BannerWidth, new Vector2(0, Theme.Gap));
        }
    }
}
