namespace Burraco.Art;

/// <summary>The blank card that faces and backs are printed on.</summary>
internal static class Card
{
    /// <summary>The area within the white margin.</summary>
    public const string Inside = """<rect x="3.5" y="3.5" width="73" height="105" rx="4.5"/>""";

    private const int Width = 80;
    private const int Height = 112;
    private const string Blank = $"""<rect x=".5" y=".5" width="79" height="111" rx="7" fill="{Palette.Paper}" stroke="#B9B29F"/>""";

    public static Picture Picture(string name, string print) => At($"Cards/{name}", print);

    /// <summary>A card printed elsewhere than among the game's own pictures, such as a deck that the web host serves.</summary>
    public static Picture At(string path, string print) => new(path, Width, Height, Blank + print);
}
