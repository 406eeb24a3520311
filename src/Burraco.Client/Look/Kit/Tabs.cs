namespace Burraco.Client;

/// <summary>A row of equally wide buttons of which one is chosen: tabs, or the values of an option.</summary>
public sealed class Tabs : Row
{
    /// <param name="onChoose">Called with the index that the player clicked, after it has become the chosen one.</param>
    public Tabs(IReadOnlyList<Wording> captions, Action<int> onChoose, ControlStyle? style = null)
    {
        Gap = Theme.Gap;
        Buttons = [.. captions.Select((caption, index) => Add(new Button(caption, style ?? Theme.SmallButton, () =>
        {
            Chosen = index;
            onChoose(index);
        })
        { Stretch = Axes.X }))];
    }

    /// <param name="handlers">What each button does, in the order of the captions.</param>
    public Tabs(IReadOnlyList<Wording> captions, IReadOnlyList<Action> handlers, ControlStyle? style = null)
        : this(captions, index => handlers[index](), style)
    {
    }

    public IReadOnlyList<Button> Buttons { get; }

    /// <summary>The chosen index; -1 for none.</summary>
    public int Chosen
    {
        get;
        set
        {
            field = value;
            foreach (var (index, button) in Buttons.Index())
            {
                button.Selected = index == value;
            }
        }
    } = -1;
}
