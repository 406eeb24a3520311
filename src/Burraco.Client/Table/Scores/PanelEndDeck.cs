/*
 * Shows a timed notice: ShowPanel sets the text and the remaining time and activates the node, and
 * Update counts the time down and deactivates it.
 */
namespace Burraco.Client;

/// <summary>A notice about the talon, which goes by itself.</summary>
public sealed class PanelEndDeck : Behaviour
{
    /// <summary>
    /// CBurracoGame also starts its own wait for the score sheet from this value, so changing it
    /// moves both.
    /// </summary>
    public const float Seconds = 5;

    private readonly Label message = new("", Theme.DialogQuestion with { Align = Anchor.Left });
    private float fTime;

    public PanelEndDeck() => AttachTo(new Panel("EndDeck")
    {
        Active = false,
        Depth = Layers.Overlay + 1,
        Children =
        [
            new Row
            {
                Y = 128,
                MaxWidth = 560,
                Background = CBurracoGame.NoticePaper,
                Padding = Theme.Edge,
                Gap = 2 * Theme.Gap,
                Children = [new Icon("cards", Theme.Red, 48), message],
            },
        ],
    });

    public void ShowPanel(string text) => (message.Text, fTime, Node.Active) = (text, Seconds, true);

    /// <summary>
    /// Time is taken off before the comparison, so the frame that uses up the rest also hides the
    /// notice.
    /// </summary>
    protected override void Update() => Node.Active = (fTime -= Time.Delta) > 0;
}
