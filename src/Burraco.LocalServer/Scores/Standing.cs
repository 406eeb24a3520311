namespace Burraco.LocalServer;

/// <summary>What a player's ranked matches add up to.</summary>
internal readonly record struct Standing(int Points, int Played, int Won)
{
    /// <summary>From this colour band on, the client draws a crown on the avatar.</summary>
    private const int FirstCrownBand = 13;

    public int PercentWon => Played == 0 ? 0 : 100 * Won / Played;

    public int Level
    {
        get
        {
            CPlayer.GetStarsNumberAndColor(Points, out _, out _, out var level);
            return level;
        }
    }

    public bool HasCrown
    {
        get
        {
            CPlayer.GetStarsNumberAndColor(Points, out var band, out _, out _);
            return band >= FirstCrownBand;
        }
    }
}
