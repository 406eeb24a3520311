namespace Burraco.LocalServer;

/// <summary>Turns what happens at the referee's table into the calls that mirror it, telling each viewer only what they may see.</summary>
internal sealed class Announcer(CGameServer referee, IEnumerable<Viewer> audience)
{
    public void ToAll(string name, params object[] arguments) =>
        GameServer.Broadcast(audience.Select(viewer => viewer.Player), name, arguments);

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
                ToAll("SendColumn", MeldArguments(Teams.Of(seat), move.Column, seat));
                break;
            case MoveKind.Discarded:
                ToAll("ScartaUnaCarta", seat, IdOf(cards[0]), cards[0].m_iValue, cards[0].m_iSeed);
                break;
            case MoveKind.TookMazzetto:
                TellPozzetto(seat, cards);
                break;
            case MoveKind.RefilledTalon:
                ToAll(Teams.Of(seat) == 0 ? "BurracoRealeMazzetto1InTheDeck" : "BurracoRealeMazzetto2InTheDeck");
                break;
        }
    }

    /// <summary>Starts the clients' own deal. A watcher, whose client needs a hand to deal too, gets one of blanks.</summary>
    public void TellDeal(int firstSeat)
    {
        foreach (var viewer in audience)
        {
            var hand = InIdOrder(referee.m_aPlayers[viewer.Seat].m_oPlayerCards);
            viewer.Call("UserInitialCards", [firstSeat, hand.Count, .. ValuesAndSuits(hand, viewer.SeesHandOf(viewer.Seat))]);
        }
    }

    /// <summary>The client does not turn these round for an odd seat, so each viewer's own team comes first.</summary>
    public void TellTotals()
    {
        foreach (var viewer in audience)
        {
            var team = Teams.Of(viewer.Seat);
            viewer.Call("SetCurrentGameScore", referee.TotalOfTeam(team), referee.TotalOfTeam(1 - team));
        }
    }

    /// <summary>Shows the cards that were left in the hands, and the score sheet.</summary>
    /// <param name="afterTalonNotice">The client first says, for some seconds, that the talon is finished.</param>
    public void TellEndOfHand(bool afterTalonNotice)
    {
        ToAll("MazzoCompleto", IdsValuesAndSuits([.. referee.m_aPlayers.SelectMany(player => player.m_oPlayerCards)]));
        ToAll(
            "FinePartita",
            afterTalonNotice,
            referee.m_bGameOver,
            Sheet(referee.NordSudHandScore, referee.m_iNordSudScore),
            Sheet(referee.EstOvestHandScore, referee.m_iEstOvestScore));
    }

    /// <param name="seat">Whose hand the new cards leave, or <see cref="CGame.Nobody"/>.</param>
    public object[] MeldArguments(int team, int column, int seat)
    {
        var meld = referee.MeldsOfTeam(team)[column];
        return
        [
            (int)meld.m_eType, column, .. IdsValuesAndSuits(meld.m_oCards), (int)meld.Kind, team, seat,
            NumberList.Write(meld.m_oCards.Select(card => card.m_iJollyAssignedValue)),
            NumberList.Write(meld.m_oCards.Select(card => card.m_iJollyAssignedSeed)),
        ];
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
    private static object[] ValuesAndSuits(IReadOnlyList<CCard> cards, bool areVisible) =>
    [
        NumberList.Write(cards.Select(card => areVisible ? card.m_iValue : 0)),
        NumberList.Write(cards.Select(card => areVisible ? card.m_iSeed : 0)),
    ];

    private int IdOf(CCard card) => referee.Deck.GetCardIndex(card);

    private object[] IdsValuesAndSuits(IReadOnlyList<CCard> cards, bool areVisible = true) =>
        [NumberList.Write(cards.Select(IdOf)), .. ValuesAndSuits(cards, areVisible)];

    private void TellCut(int seat, CCard card)
    {
        // After a tie the cards of the last round still lie there.
        if (seat == 0)
        {
            ToAll("ResetDeck");
        }

        ToAll("DistributeCardSceltaChiInizia", card.m_iValue, card.m_iSeed, seat);
    }

    private void TellDraw(int seat, CCard card)
    {
        foreach (var viewer in audience)
        {
            if (viewer.SeesHandOf(seat))
            {
                viewer.Call("DistributeCardScoperta", seat, card.m_iValue, card.m_iSeed);
            }
            else
            {
                viewer.Call("DistributeCardCoperta", seat);
            }
        }
    }

    private void TellPile(int seat, IReadOnlyList<CCard> cards)
    {
        foreach (var viewer in audience)
        {
            var areVisible = viewer.SeesHandOf(seat) || !referee.Host.RulesType.HasClosedPile();
            viewer.Call("GetAllCardsDiscardPile", [seat, .. IdsValuesAndSuits(cards, areVisible)]);
        }
    }

    /// <summary>The taker may look at the pozzetto at once, also after a discard, as in a match against the computer.</summary>
    private void TellPozzetto(int seat, IReadOnlyList<CCard> cards)
    {
        foreach (var viewer in audience)
        {
            if (viewer.SeesHandOf(seat))
            {
                viewer.Call("PresoMazzettoWithListNew", [seat, .. IdsValuesAndSuits(cards), Teams.Of(seat), true]);
            }
            else
            {
                viewer.Call("PresoMazzettoNew", seat, Teams.Of(seat));
            }
        }
    }
}
