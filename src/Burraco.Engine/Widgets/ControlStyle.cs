namespace Burraco.Engine;

/// <summary>The looks of a button, field or box. Retained widgets and the immediate GUI share them.</summary>
/// <param name="Text">How the caption is set; its colour is that of the current look.</param>
public sealed record ControlStyle(Look Normal, TextStyle Text)
{
    private const float DisabledAlpha = 0.45f;

    /// <summary>A control that draws nothing of its own.</summary>
    public static ControlStyle Invisible { get; } = new(new Look(null, Color.White), new TextStyle(18, FontWeight.Regular, Color.White));

    public Look? Hover { get; init; }

    public Look? Pressed { get; init; }

    /// <summary>A chosen tab or option, or a field that has the keyboard.</summary>
    public Look? Selected { get; init; }

    /// <summary>When null, the normal look is shown faded.</summary>
    public Look? Disabled { get; init; }

    public Insets Padding { get; init; }

    /// <summary>The height of a control that is given none.</summary>
    public float Height { get; init; }

    /// <summary>The colour of a field's hint, and of its selection.</summary>
    public (Color Hint, Color Selection) Field { get; init; }

    /// <summary>A style that is only a way of setting text.</summary>
    public static implicit operator ControlStyle(TextStyle text) => new(new Look(null, text.Color), text);

    internal Look For(bool enabled, bool selected, bool pressed, bool hovered) => this switch
    {
        { Disabled: { } look } when !enabled => look,
        { Selected: { } look } when selected => look,
        { Pressed: { } look } when enabled && pressed => look,
        { Hover: { } look } when enabled && hovered => look,
        _ => Normal,
    };

    internal float Opacity(bool enabled) => enabled || Disabled is not null ? 1 : DisabledAlpha;
}
