using static Burraco.Rules.CDeck.CCard.EncodeListFormat;

namespace Burraco.LocalServer;

/// <summary>Lays every card of a dealt hand on the empty table of a viewer who comes late.</summary>
internal sealed class CatchUp(CGameServer referee, Viewer viewer)
{
    private readonly Announcer announcer = new(referee, [viewer]);

    public void SendCards()
    {
        SendTalon();
        Array.ForEach(referee.m_aPlayers, SendHand);
        for (var team = 0; team < Teams.Count; team++)
        {
            viewer.Call(ServerCalls.AddCartaMazzetto_Rientro_131.With(team, Encode(INDEX, referee.PozzettoOfTeam(team))));
            for (var column = 0; column < referee.MeldsOfTeam(team).Count; column++)
            {
                viewer.Call(announcer.Meld(ServerCalls.SendColumnRecover, team, column, CGame.Nobody));
            }
        }

        viewer.Call(ServerCalls.Recover_MazzettoPreso.With(referee.PozzettoOfTeam(0).Count == 0, referee.PozzettoOfTeam(1).Count == 0));
        SendPile();
    }

    private byte[] Encode(CCard.EncodeListFormat format, IReadOnlyList<CCard> cards) => CCard.EncodeListCard(format, referee.Deck, cards);

    private void SendTalon()
    {
        var deck = referee.Deck;
        var lastUsed = deck.m_oDeck.FindLastIndex(card => card.m_bUsed);
        viewer.Call(ServerCalls.Prepare_Recover_Match.With(lastUsed, true));
        if (deck.GetDeckPosition() < lastUsed)
        {
            ReplayRefill(drawnSince: deck.GetDeckPosition());
        }
    }

    /// <summary>
    /// A pozzetto that refilled the talon has the lowest ids, and no call says that these are unused while higher ones are not.
    /// So the client is led through a refill, and through drawing as many cards as have gone since. The cut's call draws a card
    /// into no hand; the calls that follow put each where it belongs.
    /// </summary>
    private void ReplayRefill(int drawnSince)
    {
        viewer.Call(ServerCalls.AddCartaMazzetto_Rientro_131.With(0, Encode(INDEX, referee.Deck.m_oDeck[..CGame.MazzettoSize])));
        viewer.Call(ServerCalls.BurracoRealeMazzetto1InTheDeck.With());
        for (var i = 0; i < drawnSince; i++)
        {
            viewer.Call(ServerCalls.DistributeCardSceltaChiInizia.With(0, 0, viewer.Seat));
        }
    }

    private void SendPile()
    {
        var pile = referee.m_oDiscardPile.m_oCards;
        var buried = referee.Host.RulesType.HasClosedPile() ? Math.Max(0, pile.Count - 1) : 0;
        if (buried > 0)
        {
            viewer.Call(ServerCalls.DiscardCard_Rientro_New.With(Encode(INDEX, pile[..buried])));
        }

        viewer.Call(ServerCalls.DiscardCard_Rientro_New.With(Encode(INDEX_AND_CARD, pile[buried..])));
    }

    private void SendHand(CPlayer player)
    {
        var cards = announcer.InIdOrder(player.m_oPlayerCards);
        if (viewer.SeesHandOf(player.m_iPlayerID))
        {
            viewer.Call(ServerCalls.DistributeCardScoperta_RientroNew_131.With(player.m_iPlayerID, Encode(INDEX_AND_CARD, cards), false));
        }
        else
        {
            viewer.Call(ServerCalls.DistributeCardCoperta_Rientro_131.With(player.m_iPlayerID, Encode(INDEX, cards)));
        }
    }
}
