namespace Burraco.Client;

/// <summary>A short explanation that hangs under a control while the pointer rests on it: for symbols that have no words.</summary>
public sealed class Tooltip : Widget
{
    private const float MaxTipWidth = 320;

    /// <summary>Over the rows and controls that follow the one explained, in the same panel.</summary>
    private const int OverNeighbours = 1000;

    private readonly Widget target;
    private readonly Label label;

    private Tooltip(Widget target, Wording explanation, bool alignsRight)
    {
        this.target = target;
        (Name, Floats, IgnoresInput, Active, Depth) = ("Tooltip", true, true, false, OverNeighbours);
        (Anchor, Pivot, Y) = alignsRight ? (Anchor.BottomRight, Anchor.TopRight, -Theme.Gap) : (Anchor.Bottom, Anchor.Top, -Theme.Gap);
        (Background, Padding, MaxWidth) = (Theme.Board, (2 * Theme.Gap, Theme.Gap), MaxTipWidth);
        label = Add(new Label(explanation, Theme.Paragraph with { Size = TypeSize.Note, Wrap = true }));
    }

    /// <summary>For a control whose meaning changes, such as an icon that shows one event or another.</summary>
    public void Say(Wording explanation) => label.Say(explanation);

    /// <summary>Explains a control. It must take input, or the pointer never rests on it; a picture can be made to by <c>BlocksInput</c>.</summary>
    /// <param name="alignsRight">Lines the tip up with the control's right edge instead of its centre, to keep it on the screen.</param>
    public static Tooltip Explain(Widget target, Wording explanation, bool alignsRight = false)
    {
        var tip = target.Add(new Tooltip(target, explanation, alignsRight));
        target.Attach(new EveryFrame(tip.Follow));
        return tip;
    }

    private void Follow() => Active = target.IsHovered;
}
