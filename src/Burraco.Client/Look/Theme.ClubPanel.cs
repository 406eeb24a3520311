namespace Burraco.Client;

public static partial class Theme
{
    /// <summary>A member's points in the running club event, beside his club points.</summary>
    public static Color ClubEventPoints => Color.Hex(0xFFF300);

    /// <summary>The club challenge's waiting line.</summary>
    public static Color ClubChallengeWaiting => Color.Hex(0xFFEB04);
}
