namespace Burraco.Client;

/// <summary>
/// A picture as sprites are drawn with it: its texture, the layer it is drawn on and a tint. The tint's neutral value is half grey
/// at half opacity, which the drawing doubles, so that a tint can also brighten.
/// </summary>
public sealed class SpriteMaterial(Texture? mainTexture)
{
    public const string TintColor = "_TintColor";

    public static readonly Color NeutralTint = ColorRGB.Clamped(0.5f, 0.5f, 0.5f, 0.5f);

    private Color tint = NeutralTint;

    /// <summary>Null when the picture could not be found.</summary>
    public Texture? mainTexture { get; } = mainTexture;

    /// <summary>The order in which materials are drawn, lowest first.</summary>
    public int renderQueue { get; set; }

    /// <summary>The colour that multiplies what is drawn: twice the tint, within 0 to 1.</summary>
    public Color DrawnTint => ColorRGB.Doubled(tint);

    /// <summary>The tint, or for any other name clear.</summary>
    public Color GetColor(string name) => name == TintColor ? tint : Color.Clear;

    /// <summary>Sets the tint; a material has no other colour.</summary>
    public void SetColor(string name, Color color)
    {
        if (name == TintColor)
        {
            tint = CSpriteBase.Clamped(color);
        }
    }
}
