namespace Burraco.Client;

public static partial class Theme
{
    /// <summary>The tint of a disabled widget of a data panel.</summary>
    public static Color WidgetDisabled => new(0.5f, 0.5f, 0.5f, 0.6f);

    /// <summary>The tint of a disabled label of a data panel.</summary>
    public static Color WidgetDisabledLabel => Color.White.WithAlpha(0.7f);

    /// <summary>The developer's overlay of a data panel's widget areas.</summary>
    public static BoxStyle WidgetArea { get; } = new(Color.White.WithAlpha(0.5f));

    /// <summary>The panel editor's guide lines.</summary>
    public static Color EditorGridLine => Color.Hex(0xFF0000);
}
