namespace Burraco.Client;

public static partial class Theme
{
    /// <summary>The count of a resource that a quest finds in the inventory, and of one that it lacks.</summary>
    public static Color ResourceAvailable => Cream;

    public static Color ResourceNotAvailable => Gold;

    /// <summary>The donation button during the cool-down: it stays usable, to say how long to wait.</summary>
    public static Color QuestMissing => Color.Hex(0x808080);

    /// <summary>A quest's button while one of its resources is missing: the quiet style, still usable; gold once all is there.</summary>
    public static ControlStyle QuestMissingButton => SmallButton;

    public static ControlStyle QuestReadyButton => SmallMainButton;

    /// <summary>The second pet's picture while the player has only one.</summary>
    public static Color NoPet => Color.Hex(0x1A1A1A);

    /// <summary>Where the pet stands: its own background, framed.</summary>
    public static BoxStyle PetStage { get; } = new(Night.WithAlpha(0.5f), 20) { Border = Gold, BorderWidth = 2 };

    /// <summary>A slot of a quest's resource, and of the inventory.</summary>
    public static BoxStyle PetSlot { get; } = new(Night.WithAlpha(0.45f), 10);

    /// <summary>The resource that a stroke found.</summary>
    public static BoxStyle PetTipBox { get; } = new(Night, Corner) { Border = Gold, BorderWidth = 2 };

    /// <summary>The farm's labels over its map.</summary>
    public static BoxStyle FarmPlate { get; } = Plate;

    public static TextStyle PetCount => Strong with { Align = Anchor.Center };

    public static TextStyle PetName => Title with { Overflow = TextOverflow.Ellipsis, FromOutside = true };

    public static TextStyle PetTip => Heading with { Color = Gold };
}
