namespace Burraco.Client;

/// <summary>A large button: a picture, which shrinks to fit, over a heading and a line about where it leads.</summary>
public sealed class Tile : Button
{
    /// <param name="isMain">Makes it the gold one of its screen.</param>
    public Tile(Widget picture, Wording heading, Wording hint, Action onClick, bool isMain = false)
        : base(isMain ? Theme.MainButton : Theme.Button, onClick)
    {
        const float TwoLines = 52;
        var hintStyle = Theme.Paragraph with { Align = Anchor.Top, Weight = FontWeight.SemiBold, Color = isMain ? Theme.Ink : Theme.Mist };
        (Stretch, Padding) = (Axes.Both, 2 * Theme.Gap);
        var room = new Widget { Stretch = Axes.Both, Children = [picture] };
        Attach(new EveryFrame(() => picture.Scale = new Vector2(Math.Min(1, room.Size.Y / picture.Size.Y))));
        Add(new Column
        {
            Stretch = Axes.Both,
            Gap = Theme.Gap,
            Children =
            [
                room,
                new Label(heading, Theme.Title with { Align = Anchor.Center, Color = isMain ? Theme.Ink : Theme.Cream }),
                new Label(hint, hintStyle) { Height = TwoLines, MaxWidth = 272, Anchor = Anchor.Top },
            ],
        });
    }
}
