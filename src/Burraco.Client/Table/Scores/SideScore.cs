using Burraco.Rules;

namespace Burraco.Client;

/// <summary>One side's column on the score sheet, all in points, in the order in which a server sends them.</summary>
public readonly record struct SideScore(
    int SemiPuliti,
    int Puliti,
    int Sporchi,
    int PunteggioaTerra,
    int Chiusura,
    int MazzettoMalus,
    int CartePagate,
    int TotaleSmazzata,
    int TotalePartita,
    int Nobili = 0,
    int Reali = 0)
{
    public int BurracoCount =>
        Puliti / MeldScore.PulitoBonus + Sporchi / MeldScore.SporcoBonus + SemiPuliti / MeldScore.SemiPulitoBonus
        + Nobili / MeldScore.NobileBonus + Reali / MeldScore.RealeBonus;

    /// <summary>The referee's own lines, so that the sheet always adds up to what was scored.</summary>
    public static SideScore Of(HandScore hand, int matchTotal) => new(
        hand.Melds.SemiPuliti * MeldScore.SemiPulitoBonus,
        hand.Melds.Puliti * MeldScore.PulitoBonus,
        hand.Melds.Sporchi * MeldScore.SporcoBonus,
        hand.Melds.CardPoints,
        hand.Closing,
        hand.MazzettoPenalty,
        hand.CardsInHand,
        hand.Total,
        matchTotal,
        hand.Melds.Nobili * MeldScore.NobileBonus,
        hand.Melds.Reali * MeldScore.RealeBonus);

    /// <summary>From the eleven values that the online table keeps for a side.</summary>
    public static SideScore Of(IReadOnlyList<int> v) => new(v[0], v[1], v[2], v[3], v[4], v[5], v[6], v[7], v[8], v[9], v[10]);
}
