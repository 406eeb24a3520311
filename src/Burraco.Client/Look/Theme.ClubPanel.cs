namespace Burraco.Client;

public static partial class Theme
{
    /// <summary>A member's points in the running club event, beside his club points.</summary>
    public static Color ClubEventPoints => Color.Hex(0xFFF300);
}
