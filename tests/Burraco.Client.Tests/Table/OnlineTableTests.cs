/*
 * Exercises a seated online table by handing it server calls and then reading the client's hands,
 * piles, scores, sounds, log and widgets. Each test opens the table with OpenSeatedTable, most
 * then deal with DealOnline or a call of their own, and Receive applies a call at once, so state
 * can be checked without stepping a frame. Steps and waits are needed only for what moves or is
 * drawn. Server player numbers are turned into local seats, with the player at seat 0, which is
 * why several tests choose an odd or shifted myId. Receive is a static method of GameDriver, so
 * the driver in the game field must be running before it is used.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using Burraco.Rules;
using static Burraco.Driver.GameDriver;

namespace Burraco.Client.Tests;

/// <summary>The table calls that the local server never sends, or never sends so.</summary>
public sealed class OnlineTableTests : IDisposable
{
    /// <summary>
    /// Ids 0 to 43 go to the four hands of eleven, so 44 to 54 are the first pozzetto, 55 to 65 the
    /// second, and 66 the first discard. The three lists run in parallel, entry by entry, and each
    /// ends with a comma, as the calls expect.
    /// </summary>
    private const string ElevenIds = "44,45,46,47,48,49,50,51,52,53,54,";
    private const string ElevenValues = "0,1,2,3,4,5,6,7,8,9,10,";
    private const string ElevenSuits = "2,2,2,2,2,2,2,2,2,2,2,";

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees another's table. A
    /// frame lasts 0.1 seconds, which makes a wait of 2 seconds about twenty frames.
    /// </summary>
    private readonly GameDriver game = Start(new DriverOptions { FrameSeconds = 0.1 });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Sends calls that each carry something out of bounds, and expects a log entry with the call's
    /// name and an unchanged table after each one.
    /// </summary>
    [Fact]
    public void ABadCallIsLoggedAndChangesNothing()
    {
        var client = game.OpenSeatedTable();
        game.DealOnline(onTurn: 0);
        // Among the faults are 30 cards instead of 11, lists of unequal length, card 108 where ids
        // end at 107, player 4 where numbers end at 3, card 4 twice in one meld, words where
        // numbers belong, a NaN time and a table of three players.
        OutgoingServerCall[] calls =
        [
            ServerCalls.UserInitialCards.With(0, 30, ElevenValues, ElevenSuits),
            ServerCalls.UserInitialCards.With(0, 11, "1,2,", "1,2,"),
            ServerCalls.ForceUserInitialCards.With("1,2,", "1,2,"),
            ServerCalls.BeginSequenceMixCards.With("0,1,", "1,2,", "1,2,", "0,", false),
            ServerCalls.ScartaUnaCarta.With(0, 108, 1, 1),
            ServerCalls.ScartaUnaCarta.With(4, 0, 1, 1),
            ServerCalls.SendColumn.With(1, 0, "0,4,8,", "5,5,5,", "0,1,", 0, 0, 0, "-1,-1,-1,", "-1,-1,-1,"),
            ServerCalls.SendColumn.With(1, 0, "0,4,4,", "5,5,5,", "0,1,2,", 0, 0, 0, "-1,-1,-1,", "-1,-1,-1,"),
            ServerCalls.SendColumn.With(7, 0, "0,4,8,", "5,5,5,", "0,1,2,", 0, 0, 0, "-1,-1,-1,", "-1,-1,-1,"),
            ServerCalls.GetAllCardsDiscardPile.With(0, "66,x,", "1,1,", "1,1,"),
            ServerCalls.PresoMazzettoWithListNew.With(0, "44,", "1,", "1,", 0, true),
            ServerCalls.DiscardCard_Rientro_New.With(new byte[] { 2, 2, 0, 17, 200, 17 }),
            ServerCalls.SetMixedCards.With(new byte[5], true),
            ServerCalls.SetNetworkPlayerNewStatusMix.With(10L, "Anna", "s11", 0),
            ServerCalls.SetNewPlayerTurn127.With(1, true, float.NaN),
            ServerCalls.FinePartita.With(false, true, "1,2,", "3,four,"),
            ServerCalls.SendClientPlayersID.With(3, 0, "", "", "", "", "a", "b", "c", "d", 1L, 2L, 3L, 4L, 0, 0, 0, 0, true),
        ];
        // Taken once, after the deal, so a change that any call leaves behind also shows in the
        // comparisons that follow it.
        var before = Snapshot(client);
        foreach (var call in calls)
        {
            Receive(call);

            Assert.StartsWith($"{call.Name} refused", game.Logged[^1].Text);
            Assert.Equal(before, Snapshot(client));
            // Several calls share a name, such as the two ScartaUnaCarta in a row. Without
            // clearing, the entry of the first would satisfy the check for the second.
            game.Logged.Clear();
        }
    }

    /// <summary>
    /// The cards go out one at a time while frames pass, but the first discard means that the deal
    /// is over, so the rest must land immediately, without another frame.
    /// </summary>
    [Fact]
    public void TheDealIsPacedUntilTheFirstDiscardCompletesIt()
    {
        var client = game.OpenSeatedTable(myId: 3);
        Receive(ServerCalls.UserInitialCards.With(2, 11, ElevenValues, ElevenSuits));
        game.Wait(2);
        // Five cards are out after two seconds. The deal starts at player 2, who sits at local
        // seat 3 when the player is number 3, so that seat has its second card already.
        Assert.Equal([1, 1, 1, 2], client.m_aPlayers.Select(seat => seat.m_oPlayerCards.Count));

        Receive(ServerCalls.DistributeFirstCardDiscarded.With(7, 0));

        // Player 3 is second in the round that starts at player 2 and so receives ids 1, 5, 9 and
        // on up to 41. The ids follow from the order of dealing, as the call carries none for the
        // hand.
        Assert.Equal(Enumerable.Range(0, 11).Select(turn => (4 * turn) + 1), Ids(client, client.m_oMyPlayer!.m_oPlayerCards).Order());
        Assert.Equal(Enumerable.Range(44, 11), Ids(client, client.m_oMazzettoEstOvest));
        Assert.Equal([66], Ids(client, client.m_oDiscardPile.m_oCards));
        Assert.Equal(ClientStatus.CLIENT_STATE_NONE, client.m_iGameStatus);
    }

    /// <summary>
    /// A player who takes the pozzetto while discarding may not look at it before the next turn, so
    /// the new cards join the hand face down.
    /// </summary>
    [Fact]
    public void APozzettoTakenWithADiscardStaysFaceDownUntilTheNextTurn()
    {
        var client = game.OpenSeatedTable();
        var hand = client.m_oMyPlayer!.m_oPlayerCards;
        game.DealOnline(onTurn: 1);
        // The cards are still travelling when the call returns, which lets the discard of card 54,
        // the last of these eleven, arrive before it has reached the hand.
        Receive(ServerCalls.PresoMazzettoWithListNew.With(0, ElevenIds, ElevenValues, ElevenSuits, 0, false));

        // This move overtakes the cards that are still on their way.
        Receive(ServerCalls.ScartaUnaCarta.With(0, 54, 10, 2));
        game.Wait(3);
        // Eleven dealt and eleven taken, less the one discarded, make 21. Only the eleven dealt
        // cards are face up, so the ten left from the pozzetto are the hidden ones.
        Assert.Equal((21, 11), (hand.Count, hand.Count(card => card.IsFaceUp)));
        Assert.True(game.Shows(eStrings.GAME_MAZZETTO_PRESO));

        Receive(ServerCalls.SetNewPlayerTurn.With(0, true));
        Assert.All(hand, card => Assert.True(card.IsFaceUp));
    }

    /// <summary>The offer lies under the table's menu, so that a player may still leave, look at the score or change an option.</summary>
    [Fact]
    public void WhileTheComputerPlaysTheTableMenuStaysWithinReach()
    {
        game.OpenSeatedTable();
        game.DealOnline(onTurn: 1);
        Receive(ServerCalls.AiPlaying.With(0, true));
        game.Step();
        Assert.True(game.Shows(Caption.TableComputerPlays));

        game.Click(eStrings.MENU_INGAME_MENU);
        game.Click(eStrings.MENU_INGAME_EXIT);
        // The exit question opens only if the clicks reached the menu although the offer was
        // showing.
        Assert.NotNull(WgPanelManager.Current!.GetPanelByName(GenericPanelYesNo.Path));
        game.Click(eStrings.NO);

        // Taking the seat back removes the offer at once, without waiting for an answer from the
        // server.
        game.Click(Caption.TableTakeSeatBack);
        Assert.False(game.Shows(Caption.TableComputerPlays));
        // Both calls arrive between two frames, so the frame that follows must go by the last one
        // and show no offer.
        Receive(ServerCalls.AiPlaying.With(0, true));
        Receive(ServerCalls.AiPlaying.With(0, false));
        game.Step();
        Assert.False(game.Shows(Caption.TableComputerPlays));
    }

    /// <summary>A number that nobody can miss, in the last seconds of the player's own turn only, with a tick a second.</summary>
    [Fact]
    public void OnlyThePlayersOwnTurnCountsDownItsLastTenSeconds()
    {
        game.OpenSeatedTable();
        game.DealOnline(onTurn: 1);
        // Four seconds would be well inside the countdown, but the turn is player 1's, so no
        // number may appear.
        Receive(ServerCalls.SendTimerCurrentPlayer.With(4f));
        game.Wait(1);
        Assert.Null(Countdown);

        Receive(ServerCalls.SetNewPlayerTurn127.With(0, true, 30f));
        Receive(ServerCalls.SendTimerCurrentPlayer.With(11f));
        // Of the 11 seconds, 10.5 remain here, which is still too many. One second later 9.5
        // remain and the number is rounded up to 10; after five more, 4.5 gives 5.
        game.Wait(0.5);
        Assert.Equal((null, 0), (Countdown, Ticks));
        game.Wait(1);
        Assert.Equal(("10", 1), (Countdown, Ticks));
        game.Wait(5);
        Assert.Equal(("5", 2), (Countdown, Ticks));

        // A pause takes the number away even though the player's turn is not over.
        Receive(ServerCalls.MatchPaused_132.With(2, 0f, 90f, 300f));
        game.Step();
        Assert.Null(Countdown);
    }

    /// <summary>
    /// For an observer the start of the seat's own turn does not turn the hand up. The cards open
    /// once the permission to view them has come and ShowMazzetto follows it.
    /// </summary>
    [Fact]
    public void AWatcherSeesTheHandOnlyWithLeave()
    {
        var hand = game.OpenSeatedTable().m_oMyPlayer!.m_oPlayerCards;
        Receive(ServerCalls.ObserverMode.With());
        game.DealOnline(onTurn: 0);
        Receive(ServerCalls.SetNewPlayerTurn.With(0, true));
        Assert.DoesNotContain(hand, card => card.IsFaceUp);

        Receive(ServerCalls.ObserverAuthorizeViewCards.With());
        Receive(ServerCalls.ShowMazzetto.With());
        Assert.All(hand, card => Assert.True(card.IsFaceUp));
    }

    [Fact]
    public void TheShuffleEndsInTheServersOrderAndSurvivesAResize()
    {
        var deck = game.OpenSeatedTable().Deck;
        deck.InitOrderCards(eRuleType.BURRACO_ITALIAN);
        // The reverse of the sorted deck is an order that neither the starting deck nor a shuffle
        // made locally would plausibly give, so a match at the end proves that the server's order
        // was used.
        var mixed = deck.m_oDeck.Select(card => card.EncodeCard()).Reverse().ToArray();
        Receive(ServerCalls.SetNetworkPlayerNewStatusMix.With(10L, "Anna", "s00", 0));
        game.Click(eStrings.MIX_MANUAL);
        Receive(ServerCalls.SetMixedCards.With(mixed, false));
        Receive(ServerCalls.HandleResponse.With("CARD_MIX", "mix_start", "mix_start_ok"));
        // State s03 is where the manual shuffle waits for the player, so the resize hits it in the
        // middle.
        game.WaitUntil(() => deck.m_pClientCurrNode?.m_szStateName == "s03");

        game.Resize(1024, 768);
        // All 108 cards must have a place of their own after the new layout; cards left at a
        // shared point would lower the count.
        Assert.Equal(108, deck.m_oDeck.DistinctBy(card => card.GetPosition()).Count());
        Assert.Equal(-404, deck.m_oDeck[^1].m_iDestX);

        game.Click(eStrings.MIX);
        Assert.Equal(mixed, deck.m_oDeck.Select(card => card.EncodeCard()));
        Assert.DoesNotContain(game.Logged, entry => entry.Kind == LogKind.Warning);
    }

    /// <summary>
    /// This form of the call gives the order as card ids, with values, suits and back colours in
    /// lists beside it.
    /// </summary>
    [Fact]
    public void TheOlderShuffleCallGivesTheOrderAsLists()
    {
        var deck = game.OpenSeatedTable().Deck;
        deck.InitOrderCards(eRuleType.BURRACO_ITALIAN);
        var expected = deck.m_oDeck.Select(card => card.EncodeCard()).Reverse().ToArray();
        // Only the id list runs backwards. The other three stay in deck order, so their entry n
        // describes card n and not the n-th card of the shuffle; read by position, they would give
        // the unreversed deck.
        Receive(ServerCalls.BeginSequenceMixCards.With(
            List(Enumerable.Range(0, 108).Reverse()), List(deck.m_oDeck.Select(card => card.m_iValue)),
            List(deck.m_oDeck.Select(card => card.m_iSeed)), List(deck.m_oDeck.Select(card => card.m_SideColor)), false));
        Receive(ServerCalls.SetNetworkPlayerNewStatusMix.With(10L, "Anna", "s02", 0));

        game.WaitUntil(() => deck.m_pClientCurrNode?.m_szStateName == "s03");

        Assert.Equal(expected, deck.m_oDeck.Select(card => card.EncodeCard()));
    }

    /// <summary>
    /// Rebuilds a match in progress for server player 3. The order of the calls matters: seats
    /// first, then the cards on the table, then the pozzetti being taken, and last a draw.
    /// </summary>
    [Fact]
    public void TheOlderCallsSeatAnOddPlayerAndRebuildTheirTable()
    {
        var client = game.OpenSeatedTable();
        Receive(ServerCalls.SendClientPlayersID.With(4, 3, "", "", "", "", "a", "b", "c", "d", 1L, 2L, 3L, 4L, 5, 6, 7, 8, false));
        Receive(ServerCalls.Prepare_Recover_Match.With(66, true));
        Receive(ServerCalls.DistributeCardScoperta_Rientro.With("3,7,", 3, "4,9,", "1,2,"));
        Receive(ServerCalls.DistributeCardScoperta_RientroNew.With("11,", 3, "5,", "3,", true));
        Receive(ServerCalls.DistributeCardCoperta_Rientro.With("0,4,", 0));
        Receive(ServerCalls.AddCartaMazzetto_Rientro.With(0, ElevenIds));
        Receive(ServerCalls.AddCartaMazzetto_Rientro.With(1, List(Enumerable.Range(55, 11))));
        // The middle card, value 13 and suit -1, is a joker. The last two lists say what it stands
        // for, 4 of suit 2, and hold -1 for cards that stand for themselves.
        Receive(ServerCalls.SendColumnRecover.With(0, 5, "1,5,9,", "3,13,5,", "2,-1,2,", 0, 1, -1, "-1,4,-1,", "-1,2,-1,"));
        Receive(ServerCalls.DiscardCard_Rientro.With("66,2,", "7,8,", "0,1,"));
        Receive(ServerCalls.PresoMazzettoWithList.With(3, List(Enumerable.Range(55, 11)), ElevenValues, ElevenSuits));
        // This call names no cards, so player 0 receives the pozzetto laid down before as ids 44
        // to 54, unseen by the others.
        Receive(ServerCalls.PresoMazzetto.With(0));
        Receive(ServerCalls.DistributeCardScoperta.With(3, 6, 0));

        // Seats are rotated so that server player 3 comes first: its name d, database id 4 and
        // score 8 read as d48, and players 0, 1 and 2 follow.
        Assert.Equal(["d48", "a15", "b26", "c37"], client.m_aPlayers.Select(seat => $"{seat.m_szName}{seat.m_lPlayerDbId}{seat.m_iScore}"));
        Assert.Equal([10, 11, 12, 13], COptions.m_poInstance.otherPlayers);
        // Card 11 came face down and shows its id only. Card 67 is the draw: its call gave a value
        // and a suit but no id, and 67 is the next card after discard 66.
        Assert.Equal(
            ["3:4/1", "7:9/2", "11", .. Enumerable.Range(0, 11).Select(i => $"{55 + i}:{i}/2"), "67:6/0"],
            Seen(client.m_oMyPlayer!.m_oPlayerCards.OrderBy(client.Deck.GetCardIndex)));
        Assert.Equal(
            ["0", "4", .. Enumerable.Range(44, 11).Select(id => $"{id}")],
            Seen(client.m_aPlayers[1].m_oPlayerCards.OrderBy(client.Deck.GetCardIndex)));
        Assert.Equal(["66:7/0", "2:8/1"], Seen(client.m_oDiscardPile.m_oCards));
        var run = Assert.Single(client.m_oColumnNordSud).m_oCards;
        Assert.Equal(["1:3/2", "5:13/-1", "9:5/2"], Seen(run));
        Assert.Equal((4, 2), (run[1].m_iJollyAssignedValue, run[1].m_iJollyAssignedSeed));

        // A face-down card is written as its id alone, so that the expected lists state what is
        // hidden as well as what is known.
        IEnumerable<string> Seen(IEnumerable<CDeck.CCard> cards) =>
            cards.Select(card => client.Deck.GetCardIndex(card) + (card.IsFaceUp ? $":{card.m_iValue}/{card.m_iSeed}" : ""));
    }

    [Fact]
    public void EachPauseCallCountsFromItsOwnLimit()
    {
        var client = game.OpenSeatedTable(myId: 2);
        Receive(ServerCalls.MatchPaused.With(3, 20f));
        Receive(ServerCalls.MatchPaused_127.With(0, 20f, 60f));
        // With the player as number 2, server player 3 sits at seat 1 and player 0 at seat 2. The
        // first call brings no limit and counts from 90, 90 - 20 = 70; the second brings its own,
        // 60 - 20 = 40.
        Assert.Equal([0, 70, 40, 0], client.m_aPlayers.Select(seat => seat.m_fDisconnectionTimer));

        // One player is back but another is still away, so the match stays paused. The later call
        // with player -1 ends the pause for everybody.
        Receive(ServerCalls.MatchPaused_UserEnter.With(3, 0f));
        Assert.Equal([false, false, true, false], client.m_aPlayers.Select(seat => seat.m_bDisconnected));
        Assert.True(client.Table.m_bGamePaused);

        Receive(ServerCalls.MatchPaused.With(-1, 0f));
        Assert.False(client.Table.m_bGamePaused || client.m_aPlayers[2].m_bDisconnected);
    }

    /// <summary>
    /// For player 1 or 3 the second team is the player's own, and the client's NordSud fields mean
    /// the player's side. So the second time limit and the second score list must land there.
    /// </summary>
    [Fact]
    public void AnOddSeatReadsTheSecondTeamsValuesAsItsOwn()
    {
        var client = game.OpenSeatedTable(myId: 3);
        Receive(ServerCalls.IsATournamentTable.With(1200f, 500f));
        // The total is entry 8 of each list, 100 for the first team and 900 for the second, which
        // makes an odd seat the winner. Lists of 13 and of 9 entries are both accepted.
        Receive(ServerCalls.FinePartita.With(false, false, "0,0,0,0,0,0,0,0,100,0,0,7,7,", "0,0,0,0,0,0,0,0,900,"));

        Assert.Equal(500, client.Table.m_fMaxGameTimeTeamNordSud);
        Assert.Equal((900, 100), (client.m_iNordSudScoreTotale, client.m_iEstOvestScoreTotale));
        Assert.EndsWith("WinGame", game.Sounds[^1]);
    }

    /// <summary>As the picture does, a seat's name and a line of the chat's history ask for the player's profile.</summary>
    [Fact]
    public void ASeatsNameAndALineOfTheChatAskForThePlayersProfile()
    {
        var network = new RecordingNetwork();
        var table = game.OpenSeatedTable().Table;
        Receive(ServerCalls.GameChatMessage.With(2, "ciao"));
        var speaker = Assert.Single(table.m_oChatMessages);
        var west = table.seats[CPlayer.PLAYER_TABLE_POS_OVEST].Occupant!.m_lPlayerDbId;

        game.ClickNamed($"SeatName{CPlayer.PLAYER_TABLE_POS_OVEST}");
        // The player menu has to close before the table's own buttons are clicked.
        game.WaitUntil(() => !CFriendList.instance.IsPlayerMenuOpen(), seconds: 10);
        game.ClickNamed("BtnMenu");
        game.ClickNamed("BtnChatHistory");
        game.ClickNamed($"Speaker{speaker.SpeakerId}");

        var asked = network.Calls.Where(call => call.StartsWith("RequestPlayerProfile(", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, asked.Count);
        Assert.StartsWith($"RequestPlayerProfile({west}", asked[0], StringComparison.Ordinal);
        Assert.StartsWith($"RequestPlayerProfile({speaker.SpeakerId}", asked[1], StringComparison.Ordinal);
        // Without this, an id left at 0 would agree with a request for player 0 and the test would
        // pass for nobody.
        Assert.True(speaker.SpeakerId > 0);
    }

    [Fact]
    public void ChatAndGiftsAreBounded()
    {
        var table = game.OpenSeatedTable().Table;
        for (var line = 0; line < 1000; line++)
        {
            Receive(ServerCalls.GameChatMessage.With(1, $"{line}"));
            Receive(ServerCalls.SendGiftAtTable.With(99L, 12L, "rose", 0f, 60f));
        }

        Assert.Equal((CBurracoGame.MaxChatLines, "Renzo: 999"), (table.m_oChatMessages.Count, table.m_oChatMessages[^1].Text));
        // Sender 99 has no seat and becomes -1, while database id 12 becomes seat 2.
        Assert.Equal(
            Enumerable.Repeat((-1, 2, "rose"), CBurracoGame.MaxGifts),
            table.tableGifts.Select(gift => (gift.fromPlayer, gift.toPlayer, gift.giftData)));
        Assert.DoesNotContain(game.Logged, entry => entry.Text.Contains("rose"));

        // The history opens at its end, also after it was left scrolled back.
        for (var opening = 0; opening < 2; opening++)
        {
            game.ClickNamed("BtnMenu");
            game.ClickNamed("BtnChatHistory");
            var view = table.PanelChatHistory.Node.Find<ScrollView>()!;
            Assert.True(view.Offset > 0 && view.Offset == view.MaxOffset);
            view.Offset = 0;
            game.Press(Key.Escape);
        }
    }

    /// <summary>
    /// Null when no such widget is drawn in the current frame, which the tests take to mean that no
    /// countdown shows.
    /// </summary>
    private string? Countdown => game.See().Find(widget => widget.Path.EndsWith("/Countdown", StringComparison.Ordinal))?.Text;

    private int Ticks => game.Sounds.Count(sound => sound.EndsWith("Tick", StringComparison.Ordinal));

    private static string List(IEnumerable<int> numbers) => string.Concat(numbers.Select(number => $"{number},"));

    private static IEnumerable<int> Ids(CGame table, IEnumerable<CDeck.CCard> cards) => cards.Select(table.Deck.GetCardIndex);

    /// <summary>
    /// Flattens the state that a refused call might touch into one string, so that two moments
    /// compare by value. Whatever is left out here is not guarded, so state that a new call can
    /// change should be added.
    /// </summary>
    private static string Snapshot(CGameClient client) => string.Join(
        ' ',
        [
            client.m_iGameStatus, client.m_iCurrentPlayer, client.m_bGameOver, client.m_oColumnNordSud.Count, client.ScreenValues[0],
            client.m_oDiscardPile.m_oCards.Count, client.m_oMazzettoEstOvest.Count, COptions.m_poInstance.m_fTimeTurn,
            .. client.m_aPlayers.Select(seat => $"{seat.m_szName}{seat.m_oPlayerCards.Count}"),
            .. client.Deck.m_oDeck.Select(card => $"{card}{card.m_bUsed}{card.IsFaceUp}"),
        ]);
}
