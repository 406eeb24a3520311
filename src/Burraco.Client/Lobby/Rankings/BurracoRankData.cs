namespace Burraco.Client;

/// <summary>One player of a ranking's page, as the server sends him.</summary>
public sealed class BurracoRankData
{
    /// <summary>What the cups of a ranking that counts no cups are.</summary>
    public const int NoCups = -1;

    public long id;
    public string name = "";
    public string avatar = "";
    public long score;
    public int tournament_cup_gold = NoCups;
    public int tournament_cup_silver = NoCups;
}
