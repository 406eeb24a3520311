/*
 * Seats Anna, the clicked client, at online tables against the local server, mostly with a
 * scripted Bruno, and disturbs the match in various ways. xUnit builds a new instance for each
 * test, so game and mirror are fresh every time. Client and Me are looked up again at each use,
 * because a restart or a new match replaces the client behind them. MirrorCheck follows the game
 * in the background, and its LastChecked tells when a new client has come under comparison.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.LocalServer;
using Burraco.Protocol;
using Burraco.Rules;
using Burraco.ServerHarness;
using static Burraco.Client.ManagerLanguages;
using static Burraco.Rules.eRuleType;

namespace Burraco.Client.Tests;

/// <summary>What happens around the cards at an online table: people leave, drop out, fall asleep and play again.</summary>
public sealed class OnlineTableJourney : IDisposable
{
    /// <summary>
    /// Passed as the target score where a test needs just one hand.
    /// </summary>
    private const int SingleHand = 0;

    private readonly GameDriver game = GameDriver.StartLoggedIn(
        options: new DriverOptions { FrameSeconds = 0.1 },
        server: options => options with { Tables = TableSettings.Brisk with { OffersMixing = false } });

    private readonly MirrorCheck mirror;

    /// <summary>
    /// Made in the constructor because it needs the game, and field initialisers have finished by
    /// then.
    /// </summary>
    public OnlineTableJourney() => mirror = new MirrorCheck(game);

    private static CGameClient Client => CGameClient.m_poInstance!;

    private ClickPlayer Me => new(game, Client.Table);

    /// <summary>The number that counts down the last seconds of a turn, as the player sees it; null when it is not shown.</summary>
    private string? Countdown => game.See().Find(widget => widget.Path.EndsWith("/Countdown", StringComparison.Ordinal))?.Text;

    private int Ticks => game.Sounds.Count(sound => sound.EndsWith("Tick", StringComparison.Ordinal));

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTableWaitsForADroppedPlayerAndSaysHowLong()
    {
        var bruno = SitDownWithBruno(BURRACO_ITALIAN);
        Me.WaitForTurn();

        bruno.Client.Disconnect();
        // The wait is announced as a countdown. From 85 to 70 some fifteen seconds pass, and the
        // turn clock must not move in that time.
        game.WaitUntil(() => game.Shows(L(Caption.TablePlayerAway, 85)));
        var clock = Client.Table.m_fTurnTime;
        game.WaitUntil(() => game.Shows(L(Caption.TablePlayerAway, 70)));
        Assert.Equal(clock, Client.Table.m_fTurnTime);

        // Bruno returns as a new client under the same name, which is enough to end the pause.
        _ = new ScriptedPlayer(game.Server.LogIn("Bruno"));
        game.WaitUntil(() => !Client.Table.m_bGamePaused);
        Assert.False(Client.Table.baloonPanel.baloonList[1].IsVisible());
        Me.PlayTurn();
    }

    [Fact]
    public void AGameThatWasKilledGetsItsSeatBackAfterTheTalonWasRefilled()
    {
        SitDownWithBruno(BURRACO_REALE);
        Me.WaitForTurn();
        // Both conditions must be met before the restart, so play goes on while MazzettoById(0)
        // still has cards or the deck position is below 3.
        while (Client.MazzettoById(0).Count > 0 || Client.Deck.GetDeckPosition() < 3)
        {
            DrawAndDiscard();
        }

        game.Restart();
        game.WaitUntil(() => Menu.istance is not null);
        game.OpenLogin();
        game.SubmitLogin("Anna", TestServer.Password);
        // The restarted program builds a new client; the seat counts as regained once the mirror
        // has compared that very one.
        game.WaitUntil(() => CGameClient.m_poInstance is { } back && back == mirror.LastChecked);

        // WaitForTurn returns false when no further turn comes, which ends the loop.
        while (Me.WaitForTurn())
        {
            DrawAndDiscard();
        }

        game.WaitFor<PanelEndDeck>();
        game.WaitFor<finalscore>();
    }

    [Fact]
    public void ALateTurnCountsDownBesideTheHandAndCostsOnlyADrawAndADiscard()
    {
        SitDownWithBruno(BURRACO_APERTO, myId: 1);
        Me.WaitForTurn();
        // Kept for later: a draw adds one card and a discard removes one, so the size must be the
        // same after the lost turn.
        var hand = Client.m_oMyPlayer!.m_oPlayerCards.Count;
        game.Sounds.Clear();

        game.WaitUntil(() => Countdown is not null, seconds: 100);
        // The number first appears at 10, with one tick.
        Assert.Equal(("10", 1), (Countdown, Ticks));
        game.WaitUntil(() => Countdown == "5");
        // Five seconds later there is only one tick more, so the sound does not follow every
        // number.
        Assert.Equal(2, Ticks);

        // Five seconds remain, and the limit of 8 leaves a little room for the server's answer.
        game.WaitUntil(() => !Me.IsOnTurn, seconds: 8);
        game.WaitUntil(() => game.Shows("Time ran out: a card was drawn and discarded for you."));
        Assert.Null(Countdown);
        Assert.Null(WgPanelManager.Current?.openPanels.FirstOrDefault());
        Assert.False(game.Shows(Caption.TableComputerPlays));

        Me.WaitForTurn();
        Assert.Equal(hand, Client.m_oMyPlayer.m_oPlayerCards.Count);
        // A single late turn must not hand the seat to the computer.
        Assert.False(Client.m_oMyPlayer.m_bAiActive);
        Me.PlayTurn();
    }

    [Fact]
    public void ARefusedMoveIsExplainedAndLeavingLosesTheMatch()
    {
        game.StartOnlineMatch(BURRACO_ITALIAN, COptions.MATCHSCORE, seats: 4, myId: 1);
        Me.WaitForTurn();
        Me.Draw();
        Me.WaitForTurn();
        // The whole hand is offered as one meld, which the rules refuse. The help text must then
        // say why, and the turn must still be Anna's.
        Me.Select(Client.m_oMyPlayer!.m_oPlayerCards);
        game.Click(Me.FreeSpot());
        game.WaitUntil(() => Client.Table.m_szBaloonHelpText != "" && Me.IsOnTurn);

        game.Click(eStrings.MENU_INGAME_POINTS);
        game.WaitFor<ScoreInfo>();
        game.Press(Key.Escape);
        game.Click(eStrings.MENU_INGAME_MENU);
        game.Click(eStrings.MENU_INGAME_EXIT);
        Assert.True(game.Shows(eStrings.SeiSicuroVolerUscireOnline));
        game.Click(eStrings.YES);

        game.WaitFor<RiepilogoPunti>();
        Assert.True(game.Shows(eStrings.REPORT_DATA_END_ABBANDONO));
        game.WaitUntil(() => game.Shows(L(Caption.HubGreeting, "Anna")));
    }

    [Fact]
    public void BackFromTheTableTheLobbyChatHasWhatWasSaidMeanwhile()
    {
        SitDownWithBruno(BURRACO_CHIUSO);
        Me.WaitForTurn();
        var carla = game.Server.LogIn("Carla");
        carla.Send(
            ePacketId.PACKET_CLIENT_CHAT_EMOTICON_129,
            new GameActionChatEmoticon129 { m_ucType = (byte)ChatType.Public, m_szString = "Bom jogo!", m_szEmoticon = "emo3" });
        // Carla waits for her own message to come back, so the server has dealt with it while Anna
        // is still at the table.
        carla.Await<GameActionChatEmoticon129>();

        game.Click(eStrings.MENU_INGAME_MENU);
        game.Click(eStrings.MENU_INGAME_EXIT);
        game.Click(eStrings.YES);
        game.WaitFor<RiepilogoPunti>();
        game.WaitUntil(() => game.Shows(L(Caption.HubGreeting, "Anna")));
        game.Click(Caption.ReportContinue);

        game.WaitFor<WgMenuLobby>();
        game.WaitUntil(() => game.Shows("Bom jogo!"));
    }

    [Fact]
    public void PlayingAgainOpensANewTable()
    {
        var first = game.StartOnlineMatch(BURRACO_ITALIAN, SingleHand, seats: 2, myId: 0);
        Me.PlayMatch();

        game.Click(eStrings.PLAY_AGAIN_ASK);

        // A client other than the first has been compared, so a new table is really open and not
        // the old one shown again.
        game.WaitUntil(() => mirror.LastChecked != first);
        Me.PlayTurn();
    }

    private ScriptedPlayer SitDownWithBruno(eRuleType variant, int myId = 0)
    {
        // Bruno's id goes into the match setup below, so he takes the other seat.
        var bruno = new ScriptedPlayer(game.Server.LogIn("Bruno")) { Style = PlayStyle.Passive };
        game.StartOnlineMatch(variant, SingleHand, seats: 2, myId, bruno.Client.Id);
        return bruno;
    }

    private void DrawAndDiscard()
    {
        Me.WaitForTurn();
        Me.Draw();
        // Drawing can end the hand; then no turn follows and there is nothing to discard.
        if (Me.WaitForTurn())
        {
            Me.Discard(Client.m_oMyPlayer!.m_oPlayerCards[0]);
        }
    }
}
