namespace Burraco.Client;

public static partial class Theme
{
    /// <summary>The line of the club challenge's wait that says what it waits for.</summary>
    public static Color ClubChallengeWait => Color.Hex(0xFFEB04);
}
