/*
 * Checks the requests through which a seat plays: draw, take the pile, meld, attach and discard. A
 * refused request must leave the table's Snapshot as it was and report no move, while an accepted
 * one shows in the melds, the pile or the recorded Moves. The tests set up turn and phase through
 * Table, so HasDrawn decides which requests are due. The last two follow a talon refilled in
 * mid-game and a seat that passes between a remote player and the computer.
 */
namespace Burraco.Rules.Tests;

public class RequestTests
{
    [Fact]
    public void ARequestOutOfTurnOrWithForeignCardsMovesNothing()
    {
        var table = new Table().Hand("5a 6a 7a 8a Kc").Melds("9a Ta Ja");
        var (game, me, run) = (table.Game, table.Me, table.Ids("5a 6a 7a"));
        var foreign = table.Deck.GetCardIndex(table.Other.m_oPlayerCards[0]);
        Refused(() => game.RequestDraw(table.Other), () => game.RequestMeld(me, run), () => game.RequestDiscard(me, run[0]));

        table.HasDrawn();
        // It is now South's turn to play, so each refusal has its own cause: a second draw, a card
        // named twice, an index outside the deck, a column that does not exist, an empty selection
        // or another player's card.
        Refused(
            () => game.RequestDraw(me),
            () => game.RequestTakePile(me),
            () => game.RequestMeld(me, [.. run, run[0]]),
            () => game.RequestMeld(me, [.. run, 500]),
            () => game.RequestAttach(me, table.Ids("8a"), column: 1),
            () => game.RequestAttach(me, table.Ids("8a"), column: -1),
            () => game.RequestAttach(me, [], column: 0),
            () => game.RequestDiscard(me, foreign),
            () => game.RequestDiscard(me, -1));
        // The same three cards were refused before the draw; accepting them now shows that the
        // phase was the reason, not the cards.
        Assert.True(game.RequestMeld(me, run));

        void Refused(params Func<bool>[] requests)
        {
            var before = table.Snapshot;
            Assert.All(requests, request => Assert.False(request()));
            Assert.Equal(before, table.Snapshot);
            Assert.Empty(table.Moves);
        }
    }

    /// <summary>
    /// A null column asks for a new meld and a number attaches to that one; null melds mean a
    /// refusal. In the fifth row 5a, 6a and the joker would do by themselves, but the pile's 7b
    /// does not fit them.
    /// </summary>
    [Theory]
    [InlineData("7a", "5a 6a", null, "Ja Ta 9a | 7a 6a 5a")]
    [InlineData("8a", "", 0, "Ja Ta 9a 8a")]
    [InlineData("7a", "*", 0, "Ja Ta 9a * 7a")]
    [InlineData("7b", "5a 6a", null, null)]
    [InlineData("7b", "5a 6a *", null, null)]
    [InlineData("7a", "", 0, null)]
    public void AClosedPileIsTakenOnlyByPlayingItsTopCard(string top, string with, int? column, string? melds)
    {
        var table = new Table(BURRACO_CHIUSO).Hand("5a 6a *").Melds("9a Ta Ja").Pile($"Kd Qc {top}").MazzettoTaken();
        var before = table.Snapshot;
        Assert.False(table.Game.RequestTakePile(table.Me));

        var taken = column is { } index
            ? table.Game.RequestTakePileAndAttach(table.Me, table.Ids(with), index)
            : table.Game.RequestTakePileAndMeld(table.Me, table.Ids(with));

        Assert.Equal(melds is not null, taken);
        // A refusal is compared by the whole snapshot, a success by the melds alone, since hand
        // and pile are meant to change.
        Assert.Equal(melds ?? before, taken ? table.MyMelds : table.Snapshot);
        Assert.Equal(taken, table.Game.m_oDiscardPile.m_oCards.Count == 0);
    }

    [Fact]
    public void InRealeAnUntakenPozzettoRefillsTheTalon()
    {
        var table = new Table(BURRACO_REALE).Hand("5a 9c").MazzettoTaken().TalonLeft(3).HasDrawn();
        // South's pozzetto has been emptied, so the refill can come from this one alone. Its last
        // card becomes the deck's first and is the one drawn.
        var last = table.Game.m_oMazzettoEstOvest[^1];

        table.Game.RequestDiscard(table.Me, table.Ids("9c")[0]);
        table.Game.RequestDraw(table.Other);

        Assert.Equal([MoveKind.Discarded, MoveKind.RefilledTalon, MoveKind.Drew], table.Moves.Select(move => move.Kind));
        Assert.Equal([last], table.Moves[^1].Cards);
        Assert.Equal((0, 13), (table.Deck.GetCardIndex(last), table.Deck.GetRemainingCards()));
    }

    [Fact]
    public void TheComputerPlaysASeatOnlyWhileItIsLent()
    {
        var table = new Table(south: Level.Normal);
        // The seat holds a computer player throughout; the type alone decides whether it acts when
        // time passes.
        table.Me.m_iPlayerType = CPlayer.PLAYER_TYPE_NETWORK;
        table.Run(seconds: 10);
        Assert.Empty(table.Moves);
        Assert.True(table.Game.RequestDraw(table.Me));

        table.Me.m_iPlayerType = CPlayer.PLAYER_TYPE_AI;
        table.Run(seconds: 20);

        Assert.Equal(MoveKind.Discarded, table.Moves[^1].Kind);
        Assert.Equal(1, table.Game.m_iCurrentPlayer);
    }
}
