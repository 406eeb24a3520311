namespace Burraco.Client;

// The administrators' debug menu and console: plain and dense, since they cover the whole screen for a developer's eyes only.
public static partial class Theme
{
    public static BoxStyle DebugBackdrop { get; } = new(Color.Black);

    /// <summary>A console line: its colour marks show, and it may set its own size.</summary>
    public static TextStyle DebugLine(float size) => Paragraph with { Size = size, Color = Cream, Markup = true };

    /// <summary>A skin with every text at one size, for a menu whose buttons follow the screen's height.</summary>
    public static GuiSkin DebugSkin(GuiSkin skin, float size) => skin with
    {
        Label = skin.Label with { Text = skin.Label.Text with { Size = size } },
        Button = skin.Button with { Text = skin.Button.Text with { Size = size }, Padding = Gap / 2 },
        Field = skin.Field with { Text = skin.Field.Text with { Size = size }, Padding = Gap / 2 },
    };
}
