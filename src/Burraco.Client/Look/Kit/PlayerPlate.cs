/*
 * Lays a portrait and a name side by side in a button whose style depends on whether it was given
 * an action. Callers fill in the player through the two exposed widgets.
 */
namespace Burraco.Client;

/// <summary>A player's picture and name on a rounded plate; with an action it is a button.</summary>
public sealed class PlayerPlate : Button
{
    private const float Side = 64;
    private const float Inset = 4;

    /// <summary>
    /// Static fields initialize in textual order, so this must stay above Still, and Still above
    /// Clickable, which copies it.
    /// </summary>
    private static readonly BoxStyle Shape = Theme.Plate with { Radius = BoxStyle.Round };

    private static readonly ControlStyle Still = new(new Look(Shape, Theme.Cream), Theme.Body);

    private static readonly ControlStyle Clickable = Still with
    {
        Hover = new Look(Shape with { Border = Theme.Mist, BorderWidth = 1.5f }, Theme.Cream),
        Pressed = new Look(Theme.Pill with { Border = Theme.Gold, BorderWidth = 1.5f }, Theme.Cream),
    };

    public PlayerPlate(Action? onClick = null) : base(onClick is null ? Still : Clickable, onClick)
    {
        (Size, Padding) = (new Vector2(240, Side), new Insets(Inset, Inset, 2 * Theme.Gap, Inset));
        Add(new Row { Stretch = Axes.Both, Gap = 1.5f * Theme.Gap, Children = [Portrait, PlayerName] });
    }

    /// <summary>
    /// The side is 64 - 2 * 4 = 56, which leaves the inset free above and below.
    /// </summary>
    public Portrait Portrait { get; } = new(Side - 2 * Inset);

    public Label PlayerName { get; } = new("", Theme.PlayerName with { Size = TypeSize.Large }) { Stretch = Axes.X };
}
