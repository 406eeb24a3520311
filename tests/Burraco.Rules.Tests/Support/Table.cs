/*
 * Sets up a real game on a TestHost and lets a test change its state directly. The constructor
 * deals and makes seat 0 the current player; Hand, Pile, Melds, MazzettoTaken, TalonLeft and
 * HasDrawn then adjust it and return the table, so calls can be chained. Requests, Press and Run
 * drive the game, while Moves, MyMelds and Snapshot show the result. Ids and Select name cards by
 * their text and look them up in the hand of seat 0.
 */
namespace Burraco.Rules.Tests;

/// <summary>A dealt table of two on which seat 0 is to draw, and whose cards a test rewrites at will.</summary>
internal sealed class Table
{
    /// <summary>
    /// Without a level, South is a human player. The match target is 2005 points.
    /// </summary>
    public Table(eRuleType rules = BURRACO_ITALIAN, Level? south = null, int seats = 2)
    {
        Host = new TestHost { RulesType = rules };
        Deck = new CDeck(Host);
        Deck.Init(rules);
        Game = new CGameServer(Host, Deck);
        Me = south switch
        {
            Level.Easy => new CPlayerAiTutorial(Game, "Me"),
            Level.Normal => new CPlayerAi(Game, "Me"),
            _ => new CPlayerHuman(Game, "Me"),
        };
        Game.StartGame([Me, .. Enumerable.Range(1, seats - 1).Select(_ => new CNetworkPlayer(Game, "Other"))], 2005);
        Game.CompleteDeal();
        Game.m_iCurrentPlayer = 0;
        // Listening starts after the deal, and the sounds are cleared too, so a test sees just
        // what it causes itself.
        Game.Moved += Moves.Add;
        Host.Sounds.Clear();
    }

    public TestHost Host { get; }

    public CDeck Deck { get; }

    public CGameServer Game { get; }

    public CPlayer Me { get; }

    public CPlayer Other => Game.m_aPlayers[1];

    /// <summary>
    /// Valid when the table was made with a level; the cast throws for a human South.
    /// </summary>
    public ComputerPlayer Computer => (ComputerPlayer)Me;

    public List<TableMove> Moves { get; } = [];

    public string MyMelds => string.Join(" | ", Game.m_oColumnNordSud.Select(meld => Cards.Text(meld.m_oCards)));

    /// <summary>Everything that a refused move must leave alone.</summary>
    public string Snapshot => $"{Cards.Text(Me.m_oPlayerCards)} / {MyMelds} / {Cards.Text(Game.m_oDiscardPile.m_oCards)}"
        + $" / {Deck.GetRemainingCards()} {Game.m_iGameStatus} {Game.m_iCurrentPlayer}";

    public Table Hand(string cards, int seat = 0) => Fill(Game.m_aPlayers[seat].m_oPlayerCards, cards);

    public Table Pile(string cards) => Fill(Game.m_oDiscardPile.m_oCards, cards);

    /// <summary>Lays melds, with '|' between them.</summary>
    public Table Melds(string melds, bool mine = true)
    {
        var texts = melds.Split('|', StringSplitOptions.RemoveEmptyEntries);
        // These cards are new objects and do not come from the deck, and the melds are added to
        // those already there.
        Game.MeldsOf(mine).AddRange(texts.Select(text => Cards.Meld(text, Host.RulesType)!));
        return this;
    }

    public Table MazzettoTaken()
    {
        Game.m_oMazzettoNordSud.Clear();
        return this;
    }

    public Table HasDrawn()
    {
        // Changes the phase alone: no card is drawn, so the hand stays as the test wrote it.
        Game.m_iGameStatus = GameStatus.GAME_STATUS_PLAY_OR_DISCARD;
        return this;
    }

    public Table TalonLeft(int cards)
    {
        // The deck is told the index of the last used card, hence the -1: of 108 cards with 3 to
        // be left, index 104 is the last one used.
        Deck.SetUsedCards(Deck.m_oDeck.Count - 1 - cards);
        return this;
    }

    public int[] Ids(string cards) => [.. InHand(cards).Select(Deck.GetCardIndex)];

    public void Select(string cards) => Me.SelectOnly(InHand(cards));

    /// <summary>One frame with that press.</summary>
    public void Press(TableTap tap)
    {
        Host.Tap = tap;
        Game.Update(0.01f);
        // Clears the press, as a later frame would otherwise take it for a new one.
        Host.Tap = default;
    }

    /// <summary>Presses the local side's meld of that index; past the last one lies free felt.</summary>
    public void PressColumn(int column) => Press(new TableTap(MeldArea: true, Position: new(-400 + (84 * column), 200)));

    public void Run(float seconds)
    {
        // A sixteenth of a second is exact in binary, so the frames add up without rounding: 14
        // seconds are 224 frames.
        for (var frame = 0; frame < seconds * 16; frame++)
        {
            Game.Update(1f / 16);
        }
    }

    private CCard[] InHand(string cards)
    {
        List<CCard> found = [];
        foreach (var text in cards.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Cards already found are left out, so "7a 7a" yields two different cards. First
            // throws when the hand lacks a card.
            found.Add(Me.m_oPlayerCards.Except(found).First(card => Cards.Text(card) == text));
        }

        return [.. found];
    }

    /// <summary>Reprints the cards that lie there, and takes more from the talon when they are too few.</summary>
    private Table Fill(List<CCard> place, string text)
    {
        var wanted = Cards.Parse(text);
        // Keeps the deck's own card objects, so that GetCardIndex still finds them. The list must
        // be complete before the place is cleared, because it reads from it; cards beyond the
        // wanted number are dropped.
        var cards = wanted.Select((_, i) => i < place.Count ? place[i] : Deck.GetOneCardFromDeck()!).ToList();
        foreach (var (card, face) in cards.Zip(wanted))
        {
            (card.m_iValue, card.m_iSeed) = (face.m_iValue, face.m_iSeed);
        }

        place.Clear();
        place.AddRange(cards);
        return this;
    }
}
