namespace Burraco.Client;

public static partial class Theme
{
    /// <summary>The yellow that the events' help asks for with its one colour tag, and that their countdowns wear.</summary>
    public static Color EventHighlight { get; } = Color.Hex(0xFFEC4B);
}
