using MeldCall = Burraco.Protocol.ServerCall<int, int, string, string, string, int, int, int, string, string>;

namespace Burraco.LocalServer;

/// <summary>Turns what happens at the referee's table into the calls that mirror it, telling each viewer only what they may see.</summary>
internal sealed class Announcer(CGameServer referee, IEnumerable<Viewer> audience)
{
    public void ToAll(OutgoingServerCall call) => GameServer.Broadcast(audience.Select(viewer => viewer.Player), call);

    public void Tell(TableMove move)
    {
        var (seat, cards) = (move.Player.m_iPlayerID, move.Cards);
        switch (move.Kind)
        {
            case MoveKind.Cut:
                TellCut(seat, cards[0]);
                break;
            case MoveKind.Drew:
                TellDraw(seat, cards[0]);
                break;
            case MoveKind.TookPile:
                TellPile(seat, cards);
                break;
            case MoveKind.Melded or MoveKind.Attached:
                ToAll(Meld(ServerCalls.SendColumn, Teams.Of(seat), move.Column, seat));
                break;
            case MoveKind.Discarded:
                ToAll(ServerCalls.ScartaUnaCarta.With(seat, IdOf(cards[0]), cards[0].m_iValue, cards[0].m_iSeed));
                break;
            case MoveKind.TookMazzetto:
                TellPozzetto(seat, cards);
                break;
            case MoveKind.RefilledTalon:
                var refill = Teams.Of(seat) == 0 ? ServerCalls.BurracoRealeMazzetto1InTheDeck : ServerCalls.BurracoRealeMazzetto2InTheDeck;
                ToAll(refill.With());
                break;
        }
    }

    /// <summary>Starts the clients' own deal. A watcher, whose client needs a hand to deal too, gets one of blanks.</summary>
    public void TellDeal(int firstSeat)
    {
        foreach (var viewer in audience)
        {
            var hand = InIdOrder(referee.m_aPlayers[viewer.Seat].m_oPlayerCards);
            var (values, suits) = ValuesAndSuits(hand, viewer.SeesHandOf(viewer.Seat));
            viewer.Call(ServerCalls.UserInitialCards.With(firstSeat, hand.Count, values, suits));
        }
    }

    /// <summary>The client does not turn these round for an odd seat, so each viewer's own team comes first.</summary>
    public void TellTotals()
    {
        foreach (var viewer in audience)
        {
            var team = Teams.Of(viewer.Seat);
            viewer.Call(ServerCalls.SetCurrentGameScore.With(referee.TotalOfTeam(team), referee.TotalOfTeam(1 - team)));
        }
    }

    /// <summary>Shows the cards that were left in the hands, and the score sheet.</summary>
    /// <param name="afterTalonNotice">The client first says, for some seconds, that the talon is finished.</param>
    public void TellEndOfHand(bool afterTalonNotice)
    {
        var (ids, values, suits) = IdsValuesAndSuits([.. referee.m_aPlayers.SelectMany(player => player.m_oPlayerCards)]);
        ToAll(ServerCalls.MazzoCompleto.With(ids, values, suits));
        ToAll(ServerCalls.FinePartita.With(
            afterTalonNotice,
            referee.m_bGameOver,
            Sheet(referee.NordSudHandScore, referee.m_iNordSudScore),
            Sheet(referee.EstOvestHandScore, referee.m_iEstOvestScore)));
    }

    /// <summary>A meld as the calls that lay one tell it: <see cref="ServerCalls.SendColumn"/> and its twin for catching up.</summary>
    /// <param name="seat">Whose hand the new cards leave, or <see cref="CGame.Nobody"/>.</param>
    public OutgoingServerCall Meld(MeldCall call, int team, int column, int seat)
    {
        var meld = referee.MeldsOfTeam(team)[column];
        var (ids, values, suits) = IdsValuesAndSuits(meld.m_oCards);
        return call.With(
            (int)meld.m_eType, column, ids, values, suits, (int)meld.Kind, team, seat,
            NumberList.Write(meld.m_oCards.Select(card => card.m_iJollyAssignedValue)),
            NumberList.Write(meld.m_oCards.Select(card => card.m_iJollyAssignedSeed)));
    }

    /// <summary>The order of the deal. The referee keeps hands sorted by suit and rank, which would tell too much.</summary>
    public List<CCard> InIdOrder(IEnumerable<CCard> cards) => [.. cards.OrderBy(IdOf)];

    private static string Sheet(HandScore score, int matchTotal) => NumberList.Write(
    [
        score.Melds.SemiPuliti * MeldScore.SemiPulitoBonus, score.Melds.Puliti * MeldScore.PulitoBonus,
        score.Melds.Sporchi * MeldScore.SporcoBonus, score.Melds.CardPoints, score.Closing, score.MazzettoPenalty, score.CardsInHand,
        score.Total, matchTotal, score.Melds.Nobili * MeldScore.NobileBonus, score.Melds.Reali * MeldScore.RealeBonus,
    ]);

    /// <summary>Where a call has no form for hidden cards, they are all zeros.</summary>
    private static (string Values, string Suits) ValuesAndSuits(IReadOnlyList<CCard> cards, bool areVisible) =>
    (
        NumberList.Write(cards.Select(card => areVisible ? card.m_iValue : 0)),
        NumberList.Write(cards.Select(card => areVisible ? card.m_iSeed : 0))
    );

    private int IdOf(CCard card) => referee.Deck.GetCardIndex(card);

    private (string Ids, string Values, string Suits) IdsValuesAndSuits(IReadOnlyList<CCard> cards, bool areVisible = true)
    {
        var (values, suits) = ValuesAndSuits(cards, areVisible);
        return (NumberList.Write(cards.Select(IdOf)), values, suits);
    }

    private void TellCut(int seat, CCard card)
    {
        // After a tie the cards of the last round still lie there.
        if (seat == 0)
        {
            ToAll(ServerCalls.ResetDeck.With());
        }

        ToAll(ServerCalls.DistributeCardSceltaChiInizia.With(card.m_iValue, card.m_iSeed, seat));
    }

    private void TellDraw(int seat, CCard card)
    {
        foreach (var viewer in audience)
        {
            if (viewer.SeesHandOf(seat))
            {
                viewer.Call(ServerCalls.DistributeCardScoperta.With(seat, card.m_iValue, card.m_iSeed));
            }
            else
            {
                viewer.Call(ServerCalls.DistributeCardCoperta.With(seat));
            }
        }
    }

    private void TellPile(int seat, IReadOnlyList<CCard> cards)
    {
        foreach (var viewer in audience)
        {
            var areVisible = viewer.SeesHandOf(seat) || !referee.Host.RulesType.HasClosedPile();
            var (ids, values, suits) = IdsValuesAndSuits(cards, areVisible);
            viewer.Call(ServerCalls.GetAllCardsDiscardPile.With(seat, ids, values, suits));
        }
    }

    /// <summary>The taker may look at the pozzetto at once, also after a discard, as in a match against the computer.</summary>
    private void TellPozzetto(int seat, IReadOnlyList<CCard> cards)
    {
        var (ids, values, suits) = IdsValuesAndSuits(cards);
        foreach (var viewer in audience)
        {
            if (viewer.SeesHandOf(seat))
            {
                viewer.Call(ServerCalls.PresoMazzettoWithListNew.With(seat, ids, values, suits, Teams.Of(seat), true));
            }
            else
            {
                viewer.Call(ServerCalls.PresoMazzettoNew.With(seat, Teams.Of(seat)));
            }
        }
    }
}
