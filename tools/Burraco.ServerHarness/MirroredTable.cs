using System.Globalization;
using Burraco.Protocol;
using Burraco.Rules;

namespace Burraco.ServerHarness;

/// <summary>A table built from nothing but the server's calls, by the least that the protocol promises of a client.</summary>
public sealed class MirroredTable
{
    private const int PozzettoSize = 11;

    private List<Card> deck = [];

    internal MirroredTable(InvokeRPC calls)
    {
        AddSeating(calls);
        AddDeal(calls);
        AddMoves(calls);
        AddRecovery(calls);
    }

    public eRuleType Variant { get; private set; }

    /// <summary>The seat that this client shows at the bottom.</summary>
    public int Seat { get; private set; }

    /// <summary>How often a pozzetto has gone back to the talon.</summary>
    public int Refills { get; private set; }

    internal List<Card>[] Hands { get; private set; } = [];

    internal List<(eColumnType Type, List<Card> Cards)>[] Melds { get; } = [[], []];

    internal List<Card> Pile { get; } = [];

    private List<Card>[] Pozzetti { get; } = [[], []];

    private int[] Totals { get; } = new int[2];

    private bool IsWatching { get; set; }

    public static int[] Numbers(string list) =>
        [.. list.Split(',')[..^1].Select(number => int.Parse(number, CultureInfo.InvariantCulture))];

    /// <summary>Where this table is wrong, or knows a card that it should not.</summary>
    public IEnumerable<string> Differences(TableState truth)
    {
        foreach (var (place, cards, real, isVisible) in Places(truth))
        {
            if (!cards.Select(IdOf).SequenceEqual(real.Select(card => card.Id)))
            {
                yield return $"{place} holds {string.Join(',', cards.Select(IdOf))}, not {string.Join(',', real.Select(card => card.Id))}";
            }
            else if (isVisible && !cards.Select(card => card.Face).SequenceEqual(real.Select(card => ((int, int)?)(card.Value, card.Suit))))
            {
                yield return $"{place} shows the wrong faces";
            }
            else if (!isVisible && cards.Exists(card => card.Face is not null && !card.WasDiscarded))
            {
                yield return $"{place} holds a hidden card whose face was told";
            }
        }

        if (!Totals.SequenceEqual(truth.Totals))
        {
            yield return $"the totals are {Totals[0]} and {Totals[1]}, not {truth.Totals[0]} and {truth.Totals[1]}";
        }
    }

    internal int IdOf(Card card) => deck.IndexOf(card);

    /// <summary>The two calls that seat a table have too many arguments to spell out, and are taken from the inbox.</summary>
    internal void Notice(RemoteCall call)
    {
        var name = call.m_szString;
        var (variant, seats, seat) = call.args switch
        {
            [int count, int own, ..] when name == ServerCalls.SendClientPlayersIDNew.Name => ((int)Variant, count, own),
            var args when name == ServerCalls.RecoverGameState.Name => ((int)args[0]!, (int)args[16]!, (int)args[17]!),
            _ => (0, 0, 0),
        };
        if (seats > 0)
        {
            (Variant, Seat, IsWatching, Totals[0], Totals[1]) = ((eRuleType)variant, seat, false, 0, 0);
            Hands = [.. Enumerable.Range(0, seats).Select(_ => new List<Card>())];
            Clear();
        }
    }

    private IEnumerable<(string Name, List<Card> Cards, TableCard[] Real, bool IsVisible)> Places(TableState truth)
    {
        foreach (var (seat, hand) in Hands.Index())
        {
            yield return ($"hand {seat}", [.. hand.OrderBy(IdOf)], truth.Hands[seat], seat == Seat && !IsWatching);
        }

        foreach (var (team, melds) in Melds.Index())
        {
            yield return ($"pozzetto {team}", Pozzetti[team], truth.Pozzetti[team], false);
            for (var column = 0; column < Math.Max(melds.Count, truth.Melds[team].Length); column++)
            {
                var real = truth.Melds[team].ElementAtOrDefault(column) ?? [];
                yield return ($"meld {column} of team {team}", melds.ElementAtOrDefault(column).Cards ?? [], real, true);
            }
        }

        var buried = Variant.HasClosedPile() ? Math.Max(0, truth.Pile.Length - 1) : 0;
        yield return ("bottom of the pile", [.. Pile.Take(buried)], truth.Pile[..buried], false);
        yield return ("pile", [.. Pile.Skip(buried)], truth.Pile[buried..], true);
        yield return ("talon", deck.FindAll(card => !card.IsUsed), truth.Talon, false);
    }

    private void AddSeating(InvokeRPC calls)
    {
        calls.Add(ServerCalls.SetBurracoGameType.HandledBy((int variant) => { Variant = (eRuleType)variant; }));
        calls.Add(ServerCalls.ObserverMode.HandledBy(() => { IsWatching = true; }));
        calls.Add(ServerCalls.SetCurrentGameScore.HandledBy((int own, int other) => { (Totals[Seat % 2], Totals[1 - (Seat % 2)]) = (own, other); }));
    }

    private void AddDeal(InvokeRPC calls)
    {
        calls.Add(ServerCalls.ResetDeck.HandledBy(NewDeck));
        calls.Add(ServerCalls.ResetStartNewSession.HandledBy(Clear));
        calls.Add(ServerCalls.DistributeCardSceltaChiInizia.HandledBy((int _, int _, int _) => { Draw(); }));
        calls.Add(ServerCalls.UserInitialCards.HandledBy((int firstSeat, int count, string values, string suits) =>
        {
            NewDeck();
            for (var i = 0; i < count * Hands.Length; i++)
            {
                Hands[(firstSeat + i) % Hands.Length].Add(Draw());
            }

            RevealUnlessBlank(Seat, Hands[Seat], values, suits);
        }));
        calls.Add(ServerCalls.InizioDistribuzioneMazzetti.HandledBy(() =>
            Array.ForEach(Pozzetti, pozzetto => pozzetto.AddRange(Enumerable.Range(0, PozzettoSize).Select(_ => Draw())))));
        calls.Add(ServerCalls.DistributeFirstCardDiscarded.HandledBy((int value, int suit) => PutOnPile(Draw((value, suit)))));
    }

    private void AddMoves(InvokeRPC calls)
    {
        calls.Add(ServerCalls.DistributeCardCoperta.HandledBy((int seat) => Hands[seat].Add(Draw())));
        calls.Add(ServerCalls.DistributeCardScoperta.HandledBy((int seat, int value, int suit) => Hands[seat].Add(Draw((value, suit)))));
        calls.Add(ServerCalls.ScartaUnaCarta.HandledBy((int seat, int id, int value, int suit) =>
        {
            deck[id].Face = (value, suit);
            Hands[seat].Remove(deck[id]);
            PutOnPile(deck[id]);
        }));
        calls.Add(ServerCalls.GetAllCardsDiscardPile.HandledBy((int seat, string ids, string values, string suits) =>
        {
            Hands[seat].AddRange(RevealUnlessBlank(seat, Named(ids), values, suits));
            Pile.Clear();
        }));
        calls.Add(ServerCalls.SendColumn.HandledBy(LayMeld));
        calls.Add(ServerCalls.PresoMazzettoNew.HandledBy(TakePozzetto));
        calls.Add(ServerCalls.PresoMazzettoWithListNew.HandledBy((int seat, string _, string values, string suits, int team, bool _) =>
        {
            Reveal(Pozzetti[team], values, suits);
            TakePozzetto(seat, team);
        }));
        calls.Add(ServerCalls.BurracoRealeMazzetto1InTheDeck.HandledBy(() => Refill(Pozzetti[0])));
        calls.Add(ServerCalls.BurracoRealeMazzetto2InTheDeck.HandledBy(() => Refill(Pozzetti[1])));
    }

    private void AddRecovery(InvokeRPC calls)
    {
        calls.Add(ServerCalls.Prepare_Recover_Match.HandledBy((int lastUsed, bool _) => deck[..(lastUsed + 1)].ForEach(card => card.IsUsed = true)));
        calls.Add(ServerCalls.DistributeCardCoperta_Rientro_131.HandledBy((int seat, byte[] list) => Hands[seat].AddRange(Decode(list))));
        calls.Add(ServerCalls.DistributeCardScoperta_RientroNew_131.HandledBy((int seat, byte[] list, bool _) => Hands[seat].AddRange(Decode(list))));
        calls.Add(ServerCalls.AddCartaMazzetto_Rientro_131.HandledBy((int team, byte[] list) => Pozzetti[team].AddRange(Decode(list))));
        calls.Add(ServerCalls.DiscardCard_Rientro_New.HandledBy((byte[] list) =>
        {
            var cards = Decode(list);
            cards.ForEach(card => card.WasDiscarded = !Variant.HasClosedPile() || card == cards[^1]);
            Pile.AddRange(cards);
        }));
        calls.Add(ServerCalls.SendColumnRecover.HandledBy(LayMeld));
    }

    private void NewDeck() => deck = [.. Enumerable.Range(0, Variant.HasJokers() ? 108 : 104).Select(_ => new Card())];

    private void Clear()
    {
        NewDeck();
        Array.ForEach([.. Hands, .. Pozzetti, Pile], cards => cards.Clear());
        Array.ForEach(Melds, melds => melds.Clear());
    }

    private Card Draw((int, int)? face = null)
    {
        var card = deck.First(card => !card.IsUsed);
        (card.IsUsed, card.Face) = (true, face);
        return card;
    }

    private List<Card> Named(string ids) => [.. Numbers(ids).Select(id => deck[id])];

    private static List<Card> Reveal(List<Card> cards, string values, string suits)
    {
        foreach (var (card, value, suit) in cards.Zip(Numbers(values), Numbers(suits)))
        {
            card.Face = (value, suit);
        }

        return cards;
    }

    /// <summary>Zeros stand for hidden cards, except in the player's own hand, where they are aces.</summary>
    private List<Card> RevealUnlessBlank(int seat, List<Card> cards, string values, string suits) =>
        (seat == Seat && !IsWatching) || Numbers(values + suits).Any(number => number != 0) ? Reveal(cards, values, suits) : cards;

    private List<Card> Decode(byte[] list)
    {
        var hasFaces = list[0] == (byte)CDeck.CCard.EncodeListFormat.INDEX_AND_CARD;
        List<Card> cards = [];
        foreach (var entry in list[2..].Chunk(hasFaces ? 2 : 1))
        {
            cards.Add(deck[entry[0]]);
            if (hasFaces)
            {
                var face = new CDeck.CCard();
                face.DecodeCard(entry[1]);
                cards[^1].Face = (face.m_iValue, face.m_iSeed);
            }
        }

        return cards;
    }

    private void PutOnPile(Card card)
    {
        card.WasDiscarded = true;
        Pile.Add(card);
    }

    private void LayMeld(
        int type, int column, string ids, string values, string suits, int burraco, int team, int seat, string wildValues, string wildSuits)
    {
        var cards = Reveal(Named(ids), values, suits);
        foreach (var (card, value, suit) in cards.Zip(Numbers(wildValues), Numbers(wildSuits)))
        {
            card.StandsFor = (value, suit);
        }

        Hands.ElementAtOrDefault(seat)?.RemoveAll(cards.Contains);
        if (column < Melds[team].Count)
        {
            Melds[team][column] = ((eColumnType)type, cards);
        }
        else
        {
            Melds[team].Add(((eColumnType)type, cards));
        }
    }

    private void TakePozzetto(int seat, int team)
    {
        Hands[seat].AddRange(Pozzetti[team]);
        Pozzetti[team].Clear();
    }

    private void Refill(List<Card> pozzetto)
    {
        foreach (var card in pozzetto)
        {
            deck.Remove(card);
            deck.Insert(0, card);
            card.IsUsed = false;
        }

        pozzetto.Clear();
        Refills++;
    }

    /// <summary>One card, whose face is null until a call tells it.</summary>
    internal sealed class Card
    {
        public (int Value, int Suit)? Face { get; set; }

        public (int Value, int Suit) StandsFor { get; set; } = (CardValue.Unassigned, CardValue.Unassigned);

        public bool IsUsed { get; set; }

        /// <summary>It was seen on the pile, so its face is no secret in whatever hand.</summary>
        public bool WasDiscarded { get; set; }

        public CDeck.CCard ToRulesCard() => new()
        {
            m_iValue = Face!.Value.Value,
            m_iSeed = Face.Value.Suit,
            m_iJollyAssignedValue = StandsFor.Value,
            m_iJollyAssignedSeed = StandsFor.Suit,
        };
    }
}
