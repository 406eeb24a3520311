/*
 * Covers the start of a match: the cut, the deal and the choice of opponents. Start scripts the
 * top of the deck, so a test decides which card each seat cuts. CompleteDeal then finishes cut and
 * deal in one go, while the tied-cut test drives Update itself, because that cut does not end.
 */
namespace Burraco.Rules.Tests;

public class DealTests
{
    /// <summary>A match whose deck always starts with these cards.</summary>
    private static CGameServer Start(string top, int seats = 4, bool tutorial = false, int aiType = 1)
    {
        // The scripted cards are padded with one filler code to a full 108.
        var codes = Cards.Parse(top).Select(card => card.EncodeCard()).Concat(Enumerable.Repeat<byte>(0x50, 108)).Take(108);
        var host = new TestHost { ScriptedDeck = [.. codes], IsTutorial = tutorial };
        var game = new CGameServer(host, new CDeck(host));
        game.Deck.Init(BURRACO_ITALIAN);
        game.StartGame(seats, 2005, new SinglePlayerSetup("Anna", PlayerIcon: 3, aiType, ItalianNames: true));
        return game;
    }

    /// <summary>
    /// The highest card opens, and the seat before the opener is dealt first. In the second row the
    /// joker and 2a are passed over, so the seats hold 7a, Qa, Ka and 9a. The tutorial moves both
    /// roles on by one seat: Ka is at seat 2, but seat 3 opens.
    /// </summary>
    [Theory]
    [InlineData("Ka Qa Ja 7a", 4, false, 3, 0)]
    [InlineData("7a * 2a Qa Ka 9a", 4, false, 1, 2)]
    [InlineData("Qa Ka", 2, false, 0, 1)]
    [InlineData("7a Qa Ka 9a", 4, true, 2, 3)]
    public void TheCutDecidesWhoIsDealtFirstAndWhoOpens(string cut, int seats, bool tutorial, int dealtFirst, int opener)
    {
        var game = Start(cut, seats, tutorial);

        game.CompleteDeal();

        Assert.Contains(game.Deck.GetCardByIndex(0), game.m_aPlayers[dealtFirst].m_oPlayerCards);
        Assert.Equal(opener, game.m_iCurrentPlayer);
    }

    [Fact]
    public void ATiedCutIsRepeated()
    {
        var game = Start("Aa Ka Ab Qa");
        var cuts = 0;
        game.Moved += _ => cuts++;

        for (var frame = 0; frame < 20; frame++)
        {
            game.Update(2);
        }

        // Seats 0 and 2 both cut an ace. With four seats, more than eight moves mean that a third
        // cut has begun.
        Assert.True(cuts > 8);
        Assert.Equal(GameStatus.GAME_STATUS_ONE_CARD_ONE_PLAYER, game.m_iGameStatus);
    }

    [Fact]
    public void TheDealUsesTheIdsThatOnlineTablesExpectAndMovesOnEachHand()
    {
        var game = Start("Ka Qa Ja 7a");
        game.CompleteDeal();

        // Four hands of 11 use ids 0 to 43. The two pozzetti follow with 44 to 54 and 55 to 65,
        // and 66 starts the discard pile, which leaves 108 - 67 = 41.
        Assert.Equal(Enumerable.Range(44, 23), game.m_oMazzettoNordSud.Concat(game.m_oMazzettoEstOvest)
            .Concat(game.m_oDiscardPile.m_oCards).Select(game.Deck.GetCardIndex));
        Assert.Equal(41, game.Deck.GetRemainingCards());
        Assert.Equal([11, 0, 0, 0], game.m_aPlayers.Select(player => player.m_oPlayerCards.Count(card => card.IsFaceUp)));

        game.ProssimaSmazzata();
        game.CompleteDeal();

        Assert.Equal((1, 41), (game.m_iCurrentPlayer, game.Deck.GetRemainingCards()));
    }

    /// <summary>
    /// The tutorial flag overrides the chosen level. IsType accepts the exact class only, so a
    /// derived player would fail.
    /// </summary>
    [Theory]
    [InlineData(1, false, typeof(CPlayerAi))]
    [InlineData(0, false, typeof(CPlayerAiTutorial))]
    [InlineData(1, true, typeof(CPlayerAiTutorial))]
    public void OpponentsAreOfTheChosenLevelAndNeverLookAlike(int aiType, bool tutorial, Type level)
    {
        var game = Start("", tutorial: tutorial, aiType: aiType);
        for (var match = 0; match < 50; match++)
        {
            game.StartGame(4, 2005, new SinglePlayerSetup("Anna", PlayerIcon: 3, aiType, ItalianNames: true));

            Assert.All(game.m_aPlayers[1..], player => Assert.IsType(level, player));
            // Four survivors of both filters mean that no name and no avatar occurs twice, the
            // person's included.
            Assert.Equal(4, game.m_aPlayers.DistinctBy(player => player.m_szName).DistinctBy(player => player.m_szAvatar).Count());
        }
    }
}
