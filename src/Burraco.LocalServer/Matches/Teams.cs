namespace Burraco.LocalServer;

/// <summary>Teams as the wire numbers them: 0 is seats 0 and 2 with pozzetto 0, and is the referee's NordSud.</summary>
internal static class Teams
{
    public const int Count = 2;

    public static int Of(int seat) => seat % Count;

    public static List<CCardsColumn> MeldsOfTeam(this CGame game, int team) => game.MeldsOf(isSudNord: team == 0);

    public static List<CCard> PozzettoOfTeam(this CGame game, int team) => game.MazzettoOf(isSudNord: team == 0);

    /// <summary>The points of the hands that are over.</summary>
    public static int TotalOfTeam(this CGame game, int team) => team == 0 ? game.m_iNordSudScore : game.m_iEstOvestScore;

    /// <summary>What the melds on the table are worth.</summary>
    public static int MeldPointsOfTeam(this CGame game, int team) => CGame.CalcolaPunteggioaTerra(game.MeldsOfTeam(team)).Total;
}
