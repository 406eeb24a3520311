namespace Burraco.Rules;

/// <summary>Judging moves by playing them on copies of the cards and melds.</summary>
public abstract partial class ComputerPlayer
{
    protected const string CloneName = "Cloned";

    private readonly TrialCopies _copies = new();
    private ComputerPlayer? _clone;

    /// <summary>The card imagined as drawn. A simulation plays with a copy of it, so it is only ever reprinted.</summary>
    private readonly CCard _drawn = new();
    private readonly List<CCard> _drawnAlone = [];

    /// <summary>A player of the same level, to hold copies of cards.</summary>
    protected abstract ComputerPlayer CreateClone();

    /// <summary>Lays down what a clone can, as this level imagines a turn.</summary>
    protected abstract void PlayOutSimulation();

    /// <summary>Each search for a new meld, once; true when one was laid.</summary>
    /// <remarks>
    /// Once it has laid nothing it would lay nothing again, whatever the order of the hand, until a card is laid or attached.
    /// Nor would an attaching pass that has found nothing find more. The simulations rely on this to repeat neither.
    /// </remarks>
    protected bool LayOneOfEachMeld()
    {
        var runs = CheckStraights(bAceLow: true);
        runs |= (runs || HoldsAce()) && CheckStraights(bAceLow: false);
        var wildRuns = CheckStraightsJolly(bAceLow: true);
        wildRuns |= (wildRuns || HoldsAce()) && CheckStraightsJolly(bAceLow: false);
        return CheckTris() || runs || wildRuns;
    }

    /// <summary>How far a seat's hand would get with some more cards, within a <see cref="SimulationScope"/> of its side.</summary>
    private protected Forecast Foresee(CPlayer player, List<CCard> extraCards)
    {
        var clone = CloneAt(player.m_iTablePosition, player.m_oPlayerCards, extraCards);
        clone.PlayOutSimulation();
        var melds = clone.GetColumnListFromPlayer();
        return new Forecast(
            Burrachi: clone.GetNBurraco(),
            HandSize: clone.HandSize,
            WildCards: clone.GetJollyCount(),
            HandPoints: clone.m_oPlayerCards.Points(Host.RulesType),
            MeldPoints: CGame.CalcolaPunteggioaTerra(melds).Total,
            LongestMeld: LongestOf(melds));
    }

    private static int LongestOf(List<CCardsColumn> melds)
    {
        var longest = 0;
        foreach (var meld in melds)
        {
            longest = Math.Max(longest, meld.m_oCards.Count);
        }

        return longest;
    }

    /// <summary>How far a seat's hand would get with one more card, in a simulation of its own.</summary>
    private protected Forecast ForeseeDrawing(CPlayer player, int value, int seed)
    {
        using var simulation = new SimulationScope(Game, player.IsSudNord());
        (_drawn.m_iValue, _drawn.m_iSeed) = (value, seed);
        _drawnAlone.Clear();
        _drawnAlone.Add(_drawn);
        return Foresee(player, _drawnAlone);
    }

    /// <summary>
    /// The one clone of this player, seated anew with copies of the cards. A simulation changes nothing of it but its hand and the
    /// copies, so it plays as a new one would; its copies last until the next simulation.
    /// </summary>
    private ComputerPlayer CloneAt(int seat, List<CCard> cards, List<CCard>? moreCards = null)
    {
        var clone = _clone ??= CreateClone();
        clone.m_iTablePosition = seat;
        clone.m_oPlayerCards.Clear();
        clone._copies.Reset();
        foreach (var card in cards)
        {
            clone.m_oPlayerCards.Add(clone._copies.Of(card));
        }

        foreach (var card in moreCards ?? [])
        {
            clone.m_oPlayerCards.Add(clone._copies.Of(card));
        }

        return clone;
    }
}
