using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Burraco.Rules;

namespace Burraco.Simulation;

/// <summary>Follows a refereed table move by move, keeps its own score, and throws at the first thing that cannot be.</summary>
public sealed class TableChecker(CGame table)
{
    private const int Sides = 2;

    /// <summary>Every value that a card may bear, the two jokers' included, and every suit with the jokers' own.</summary>
    private const int FaceValues = CardValue.SecondJoker + 1;
    private const int FaceSeeds = CCard.Suits + 1;

    private readonly int[] _totals = new int[Sides];
    private readonly bool[] _mazzettoGone = new bool[Sides];
    private int _moves;
    private CCard? _lastDiscard;

    /// <summary>The deck's cards as last indexed, and the move at which each was last seen in play.</summary>
    private CCard[] _deck = [];
    private int[] _lastSeenAt = [];

    /// <summary>An open-addressed table from a card object, by its identity, to its index in the deck plus one; 0 is empty.</summary>
    private int[] _slots = [];

    /// <summary>
    /// The cards that each place held at the last check, and their indices in the deck: the places in the order of a check, each in
    /// a stretch of its own of <see cref="_stretch"/> entries.
    /// </summary>
    private CCard?[] _held = [];
    private int[] _heldIndices = [];
    private int _stretch;
    private int _place;

    /// <summary>Hands played to their end.</summary>
    public int Hands { get; private set; }

    private eRuleType Rules => table.Host.RulesType;

    /// <exception cref="ViolationException">The table is in a state that the rules forbid.</exception>
    public void Check(TableMove move)
    {
        Require(!table.isTestingClone, "A trial move has reached the table.");
        if (move.Kind == MoveKind.Cut)
        {
            return;
        }

        CheckEveryCardIsInOnePlace();
        CheckMelds(table.m_oColumnNordSud);
        CheckMelds(table.m_oColumnEstOvest);
        switch (move.Kind)
        {
            case MoveKind.Dealt:
                CheckDeal();
                break;
            case MoveKind.Discarded:
                _lastDiscard = move.Cards[0];
                break;
            case MoveKind.TookMazzetto or MoveKind.RefilledTalon:
                Require(!_mazzettoGone[SideOf(move.Player)], "A side's pozzetto has gone twice.");
                _mazzettoGone[SideOf(move.Player)] = true;
                break;
            case MoveKind.EndedHand:
                CheckEnding(move.Player);
                break;
        }
    }

    private static int SideOf(CPlayer player) => player.m_iTablePosition % Sides;

    private static void Require(bool holds, string violation)
    {
        if (!holds)
        {
            throw new ViolationException(violation);
        }
    }

    private static void CheckMelds(List<CCardsColumn> melds)
    {
        foreach (var meld in melds)
        {
            if (!MeldJudge.IsLegal(meld, out _))
            {
                throw new ViolationException($"An illegal meld lies on the table: {string.Concat(meld.m_oCards)}");
            }
        }
    }

    private List<CCardsColumn> MeldsOf(int side) => side == 0 ? table.m_oColumnNordSud : table.m_oColumnEstOvest;

    /// <summary>Runs after every move, so it allocates nothing and looks each card up by its identity alone.</summary>
    private void CheckEveryCardIsInOnePlace()
    {
        if (table.Deck.m_oDeck.Count != _deck.Length)
        {
            IndexDeck();
        }

        // The card objects of a deck last the match: the index is compared with them as their places are, and made again if one differs.
        if (!CheckPlacesWithIndex())
        {
            IndexDeck();
            CheckPlacesWithIndex();
        }
    }

    /// <summary>False, having checked nothing, when the deck holds other card objects than those indexed.</summary>
    private bool CheckPlacesWithIndex()
    {
        _moves++;
        _place = 0;
        var inPlay = See(table.m_oDiscardPile.m_oCards) + See(table.m_oMazzettoNordSud) + See(table.m_oMazzettoEstOvest);
        foreach (var player in table.m_aPlayers)
        {
            inPlay += See(player.m_oPlayerCards);
        }

        foreach (var meld in table.m_oColumnNordSud)
        {
            inPlay += See(meld.m_oCards);
        }

        foreach (var meld in table.m_oColumnEstOvest)
        {
            inPlay += See(meld.m_oCards);
        }

        // Without a branch per card: the loop runs over the whole deck after every move.
        var deck = CollectionsMarshal.AsSpan(table.Deck.m_oDeck);
        var (indexed, lastSeenAt, moves) = (_deck, _lastSeenAt, _moves);
        var (drawn, misplaced, same) = (0, false, deck.Length == indexed.Length);
        for (var i = 0; same && i < deck.Length; i++)
        {
            var card = deck[i];
            same = ReferenceEquals(card, indexed[i]);
            drawn += card.m_bUsed ? 1 : 0;
            misplaced |= card.m_bUsed != (lastSeenAt[i] == moves);
        }

        if (!same)
        {
            return false;
        }

        Require(!misplaced, "A card is lost, or is in the talon and in play.");
        Require(inPlay == drawn, "A card is in two places, or is not of the deck.");
        return true;
    }

    /// <summary>Marks the cards of the deck among these as seen; a card of no deck is only counted.</summary>
    /// <remarks>A card that lies where it lay at the last check needs no looking up: most places change little in a move.</remarks>
    private int See(List<CCard> cards)
    {
        var span = CollectionsMarshal.AsSpan(cards);
        if (span.Length > _stretch || (_place + 1) * _stretch > _held.Length)
        {
            MakeRoom(span.Length);
        }

        var start = _place++ * _stretch;
        var before = _held.AsSpan(start, span.Length);
        var indices = _heldIndices.AsSpan(start, span.Length);
        var (lastSeenAt, moves) = (_lastSeenAt, _moves);
        for (var i = 0; i < span.Length; i++)
        {
            var card = span[i];
            if (!ReferenceEquals(before[i], card))
            {
                (before[i], indices[i]) = (card, Find(card));
            }

            if ((uint)indices[i] < (uint)lastSeenAt.Length)
            {
                lastSeenAt[indices[i]] = moves;
            }
        }

        return span.Length;
    }

    /// <summary>Makes room for a place of that length after those seen so far, forgetting what every place held.</summary>
    private void MakeRoom(int length)
    {
        _stretch = Math.Max(_stretch, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(length, 16)));
        var places = Math.Max(32, 2 * (_place + 1));
        _held = new CCard?[places * _stretch];
        _heldIndices = new int[places * _stretch];
    }

    /// <summary>The card's index in the deck, or -1.</summary>
    private int Find(CCard card)
    {
        var mask = _slots.Length - 1;
        for (var slot = RuntimeHelpers.GetHashCode(card) & mask; _slots[slot] != 0; slot = (slot + 1) & mask)
        {
            if (ReferenceEquals(_deck[_slots[slot] - 1], card))
            {
                return _slots[slot] - 1;
            }
        }

        return -1;
    }

    private void IndexDeck()
    {
        _deck = [.. table.Deck.m_oDeck];
        Array.Clear(_held);
        _lastSeenAt = new int[_deck.Length];
        _slots = new int[Math.Max(16, (int)BitOperations.RoundUpToPowerOf2((uint)_deck.Length * 4))];
        for (var i = 0; i < _deck.Length; i++)
        {
            var mask = _slots.Length - 1;
            var slot = RuntimeHelpers.GetHashCode(_deck[i]) & mask;
            while (_slots[slot] != 0)
            {
                slot = (slot + 1) & mask;
            }

            _slots[slot] = i + 1;
        }
    }

    private void CheckDeal()
    {
        Array.Clear(_mazzettoGone);

        // Counted in a table of every face rather than a dictionary, whose generic code would be compiled for the first hands.
        Span<int> copies = stackalloc int[FaceValues * FaceSeeds];
        var (faces, strangers) = (0, 0);
        foreach (var card in table.Deck.m_oDeck)
        {
            var (value, seed) = (card.m_iValue, card.m_iSeed - CCard.JokerSeed);
            if ((uint)value < FaceValues && (uint)seed < FaceSeeds)
            {
                faces += copies[(value * FaceSeeds) + seed]++ == 0 ? 1 : 0;
            }
            else
            {
                strangers++;
            }
        }

        Require(faces + strangers == (Rules == eRuleType.BURRACO_REALE ? 52 : 54), "The deck lacks a card.");
        var twice = strangers == 0;
        foreach (var count in copies)
        {
            twice &= count is 0 or 2;
        }

        Require(twice, "The deck is not two packs.");
        Require(table.m_aPlayers.All(player => player.m_oPlayerCards.Count == 11), "A hand is not of eleven cards.");
        Require(table.m_oMazzettoNordSud.Count == 11 && table.m_oMazzettoEstOvest.Count == 11, "A pozzetto is not of eleven cards.");
    }

    private void CheckEnding(CPlayer ender)
    {
        Hands++;
        var closed = ender.m_oPlayerCards.Count == 0;
        if (closed)
        {
            Require(_mazzettoGone[SideOf(ender)], "A seat has closed without its pozzetto.");
            Require(MeldsOf(SideOf(ender)).Exists(meld => meld.m_oCards.Count >= 7), "A seat has closed without a burraco.");
            Require(_lastDiscard is not null && !MeldJudge.IsWild(_lastDiscard), "A seat has closed on a wild card.");
        }
        else
        {
            var talon = 0;
            foreach (var card in table.Deck.m_oDeck)
            {
                talon += card.m_bUsed ? 0 : 1;
            }

            Require(talon == 3, "The hand has ended, but not with three cards in the talon.");
        }

        for (var side = 0; side < Sides; side++)
        {
            _totals[side] += Recount(side) + (side == SideOf(ender) ? (closed ? 100 : 0) : (_mazzettoGone[side] ? 0 : -100));
        }

        Require(table.m_iNordSudScore == _totals[0] && table.m_iEstOvestScore == _totals[1], "The totals differ from a recount.");
        var reached = Math.Max(_totals[0], _totals[1]) >= table.m_iMaxScore;
        Require(table.m_bGameOver == reached, "The match does not end when its target is reached.");
    }

    /// <summary>In loops, as every hand ends: queries over value types would be compiled for the first hands of a run.</summary>
    private int Recount(int side)
    {
        var points = 0;
        foreach (var meld in MeldsOf(side))
        {
            points += MeldJudge.Score(meld, Rules) ?? 0;
        }

        foreach (var player in table.m_aPlayers)
        {
            for (var i = 0; SideOf(player) == side && i < player.m_oPlayerCards.Count; i++)
            {
                points -= MeldJudge.Points(player.m_oPlayerCards[i], Rules);
            }
        }

        return points;
    }
}
