using System.Numerics;
using Burraco.Client;
using Burraco.Engine;
using Burraco.Rules;
using static Burraco.Rules.CDeck;
using static Burraco.Rules.GameStatus;

namespace Burraco.Driver;

/// <summary>
/// Plays the south seat of any table, local or online. It reads the match from the model and acts only through real clicks, and it
/// fails when a move that the rules allow has no effect.
/// </summary>
public sealed class ClickPlayer(GameDriver game, ClickTable table)
{
    private const double MovePatience = 10;
    private const int LargestWelcomeHand = 20;

    /// <summary>How many moves of each kind the player has made.</summary>
    public Dictionary<MoveKind, int> Moves { get; } = [];

    public bool IsOnTurn =>
        Match is { m_bGameStarted: true, m_bSessionOver: false, m_bGameOver: false, m_iCurrentPlayer: 0 }
        && Match.m_iPlayerTakeMazzetto == CGame.Nobody
        && Match.m_iGameStatus is GAME_STATUS_DRAW_A_CARD or GAME_STATUS_PLAY_OR_DISCARD
        && Hand.Count > 0;

    public ClickPlayer(GameDriver game, CBurracoGame table)
        : this(game, ClickTable.Of(table))
    {
    }

    private CGame Match => table.Match();

    private CPlayer Me => Match.m_aPlayers[0];

    private List<CCard> Hand => Me.m_oPlayerCards;

    private bool IsHandOver => Match.m_bSessionOver || Match.m_bGameOver;

    /// <summary>Plays until the hand is over.</summary>
    public void PlayHand(double patience = 300)
    {
        game.WaitUntil(() => !IsHandOver, patience);
        while (WaitForTurn(patience))
        {
            MakeMove();
        }
    }

    /// <summary>Plays hand after hand, going on from each score sheet, until the last sheet is up.</summary>
    public void PlayMatch()
    {
        do
        {
            PlayHand();
            table.AfterHand?.Invoke(game);
        }
        while (!Match.m_bGameOver);
    }

    /// <summary>Plays one whole turn, up to the discard.</summary>
    public void PlayTurn()
    {
        var discards = Moves.GetValueOrDefault(MoveKind.Discarded);
        while (Moves.GetValueOrDefault(MoveKind.Discarded) == discards && WaitForTurn())
        {
            MakeMove();
        }
    }

    /// <summary>False when the hand ends first.</summary>
    public bool WaitForTurn(double patience = 300)
    {
        game.WaitUntil(() => IsOnTurn || IsHandOver, patience);
        return !IsHandOver;
    }

    /// <summary>Draws, or else attaches, melds or discards, in that order of preference.</summary>
    public void MakeMove()
    {
        if (Match.m_iGameStatus == GAME_STATUS_DRAW_A_CARD)
        {
            (FindClosedPileMove() ?? (WantsPile() ? TakePile : Draw))();
        }
        else if (FindAttach() is var (card, column))
        {
            Attach([card], column);
        }
        else if (FindMeld(Hand) is { } meld)
        {
            Meld(meld);
        }
        else
        {
            Discard(Hand.MinBy(Usefulness)!);
        }
    }

    public void Draw() => Move(MoveKind.Drew, table.Talon().Center);

    public void TakePile() => Move(MoveKind.TookPile, table.Pile().Center);

    /// <summary>Takes a closed pile by melding its top card with these cards or, given a column, by attaching it with them.</summary>
    public void TakeClosedPile(List<CCard> cards, int? column)
    {
        Select(cards);
        if (!table.PileSelected())
        {
            game.Click(table.Pile().Center);
        }

        // A pile of one card that is attached alone leaves the hand as it was.
        var top = Match.m_oDiscardPile.m_oCards[^1];
        game.Click(column is { } index ? PointOnMeld(index) : FreeSpot());
        game.WaitUntil(() => IsHandOver || Match.m_oColumnNordSud.Exists(meld => meld.m_oCards.Contains(top)), MovePatience);
        Moves[MoveKind.TookPile] = Moves.GetValueOrDefault(MoveKind.TookPile) + 1;
    }

    public void Meld(List<CCard> cards)
    {
        Select(cards);
        Move(MoveKind.Melded, FreeSpot());
    }

    public void Attach(List<CCard> cards, int column)
    {
        Select(cards);
        Move(MoveKind.Attached, PointOnMeld(column));
    }

    public void Discard(CCard card)
    {
        Select([card]);
        Move(MoveKind.Discarded, table.Pile().Center);
    }

    /// <summary>Clicks cards of the hand until exactly these are selected.</summary>
    public void Select(List<CCard> cards)
    {
        foreach (var card in Hand.FindAll(card => card.m_bSelected != cards.Contains(card)))
        {
            game.WaitUntil(() => Hand.TrueForAll(IsNearlyInPlace), MovePatience);
            game.Click(PointOnCard(card));
            if (card.m_bSelected != cards.Contains(card))
            {
                throw new DriverException($"A click on {card} missed it.\n{game.Describe()}");
            }
        }
    }

    /// <summary>A point of the strip that shows of a card in the hand, whether it is raised or not.</summary>
    public static Vector2 PointOnCard(CCard card) =>
        Screen.FromWorld(card.GetPosition() + new Vector2(12 - CCard.Width * card.Scale / 2, 20));

    /// <summary>A point of the strip that shows of one of the player's melds.</summary>
    public Vector2 PointOnMeld(int column)
    {
        var top = Match.m_oColumnNordSud[column].m_oCards[0];
        return Screen.FromWorld(top.GetPosition() + new Vector2(8 - CCard.Width * top.Scale / 2, 0));
    }

    /// <summary>A point of the player's meld area that belongs to no meld: the felt nearest its bottom right.</summary>
    public Vector2 FreeSpot()
    {
        const int Step = 12;
        var area = table.OurMelds();
        for (var y = area.Bottom - Step; y > area.Center.Y; y -= Step)
        {
            for (var x = area.Right - Step; x > area.X; x -= Step)
            {
                var world = Screen.ToWorld(new Vector2(x, y));
                if (Match.NSAreaGetColumn((int)world.X, (int)world.Y) < 0)
                {
                    return new Vector2(x, y);
                }
            }
        }

        return new Vector2(area.Right - Step, area.Center.Y);
    }

    private static bool IsNearlyInPlace(CCard card) =>
        Math.Abs(card.m_fCurrX - card.m_iDestX) < 6 && Math.Abs(card.m_fCurrY - card.m_iDestY) < 30;

    private static List<CCard> Copies(IEnumerable<CCard> cards) => [.. cards.Select(card => card.Clone())];

    private void Move(MoveKind kind, Vector2 point)
    {
        var (held, hadMazzetto) = (Hand.ToList(), Me.MazzettoExist());
        game.Click(point);
        bool HasMoved() => Hand.Count != held.Count || !Hand.TrueForAll(held.Contains);
        game.WaitUntil(() => IsHandOver || HasMoved(), MovePatience, $"the move {kind} to happen");
        Moves[kind] = Moves.GetValueOrDefault(kind) + 1;
        if (hadMazzetto && kind is not (MoveKind.Drew or MoveKind.TookPile) && !Hand.Exists(held.Contains) && !IsHandOver)
        {
            game.WaitUntil(() => !Me.MazzettoExist() || IsHandOver, MovePatience, "the pozzetto to arrive");
            Moves[MoveKind.TookMazzetto] = Moves.GetValueOrDefault(MoveKind.TookMazzetto) + 1;
        }
    }

    /// <summary>An open pile is worth taking when it adds a card that can be played at once.</summary>
    private bool WantsPile()
    {
        var pile = Match.m_oDiscardPile.m_oCards;
        return !table.Rules().HasClosedPile() && pile.Count > 1 && Hand.Count + pile.Count <= LargestWelcomeHand
            && (pile.Exists(card => Match.m_oColumnNordSud.Exists(meld => meld.Clone().AttachCard(card.Clone())))
                || FindMeld([.. Hand, .. pile]) is not null);
    }

    private Action? FindClosedPileMove()
    {
        var pile = Match.m_oDiscardPile.m_oCards;
        List<CCard> together = [.. Hand, .. pile];
        if (!table.Rules().HasClosedPile() || pile is not [.., var top] || together.Count > LargestWelcomeHand)
        {
            return null;
        }

        var column = Match.m_oColumnNordSud.FindIndex(meld => meld.Clone().AttachCard(top.Clone()));
        if (column >= 0 && MayPlay(together, [top]))
        {
            return () => TakeClosedPile([], column);
        }

        var three = FindMeld([.. Hand, top]);
        return three is not null && three.Remove(top) && MayPlay(together, [top, .. three]) ? () => TakeClosedPile(three, null) : null;
    }

    private (CCard Card, int Column)? FindAttach()
    {
        foreach (var card in Hand.Where(card => MayPlay(Hand, [card])).OrderBy(card => card.IsJolly()))
        {
            if (Match.m_oColumnNordSud.FindIndex(meld => meld.Clone().AttachCard(card.Clone())) is >= 0 and var column)
            {
                return (card, column);
            }
        }

        return null;
    }

    private List<CCard>? FindMeld(List<CCard> cards) => (
        from a in Enumerable.Range(0, cards.Count)
        from b in Enumerable.Range(0, a)
        from c in Enumerable.Range(0, b)
        let three = new List<CCard> { cards[a], cards[b], cards[c] }
        where MayPlay(cards, three) && CCardsColumn.Form(Copies(three), table.Rules()) is not null
        select three).FirstOrDefault();

    /// <summary>Once the pozzetto is gone, what stays in hand must allow a discard.</summary>
    private bool MayPlay(List<CCard> hand, List<CCard> cards) =>
        Me.MazzettoExist() || hand.Count - cards.Count > 1
        || (hand.Count - cards.Count == 1 && Me.HaveBurraco() && !hand.Except(cards).Single().IsJolly());

    private int Usefulness(CCard card) =>
        card.IsJolly() ? int.MaxValue
        : Hand.Count(other => Math.Abs(other.m_iValue - card.m_iValue) <= (other.m_iSeed == card.m_iSeed ? 2 : 0));
}
