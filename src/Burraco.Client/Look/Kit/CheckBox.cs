/*
 * Builds a button around a box and a caption, with the tick's visibility as the only record of the
 * state. A click flips that state and then reports it.
 */
namespace Burraco.Client;

/// <summary>A box to tick, with its caption; a click anywhere on the two flips it.</summary>
public sealed class CheckBox : Button
{
    private const float BoxSide = 32;

    private readonly Icon tick = new("check", Theme.Ink, BoxSide - Theme.Gap) { Active = false };

    public CheckBox(Wording caption, Action<bool>? onChange = null, bool onPaper = false) : base(onPaper ? Theme.QuietPaperButton : Theme.QuietButton)
    {
        // A caption without a key leaves the name empty.
        Name = caption.Key?.ToString() ?? "";
        // The flip comes first, so onChange receives the new state.
        OnClick = () =>
        {
            Checked = !Checked;
            onChange?.Invoke(Checked);
        };
        Add(new Row
        {
            Stretch = Axes.Both,
            Gap = 1.5f * Theme.Gap,
            Children =
            [
                new Widget
                {
                    Size = new Vector2(BoxSide),
                    Background = Theme.Field.Normal.Box! with { Radius = Theme.Gap },
                    Children = [tick],
                },
                new Label(caption, Theme.Paragraph with { Color = onPaper ? Theme.Ink : Theme.Cream }) { Stretch = Axes.X },
            ],
        });
    }

    /// <summary>
    /// Setting this from code moves the tick without calling onChange; only a click does that.
    /// </summary>
    public bool Checked { get => tick.Active; set => tick.Active = value; }
}
