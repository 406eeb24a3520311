namespace Burraco.Client;

public static partial class Theme
{
    /// <summary>A bracket's side whose match is still being played.</summary>
    public static Color TournamentPlay => Color.Hex(0x2E6F8E);

    /// <summary>The side that won its match.</summary>
    public static Color TournamentWin => Color.Hex(0x2F7234);

    /// <summary>The side that lost its match.</summary>
    public static Color TournamentLose => Color.Hex(0x8E3A3A);
}
