using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using Burraco.Rules;

namespace Burraco.Client.Tests;

/// <summary>The collection events by clicks against the local server: a match joined from a double points event counts twice in
/// the standings and the level, and a treasure hunt's chests open and pay once.</summary>
public sealed class CollectionEventJourney
{
    private const int Slot = 1;
    private static readonly DriverOptions Fast = new() { FrameSeconds = 0.1 };

    [Fact]
    public void ADoublePointsMatchCountsTwiceAndTheHuntsChestsPayOnce()
    {
        using var game = GameDriver.StartLoggedIn("Anna", TransportKind.Tcp, Fast);
        var anna = Connector.pNet.m_PlayerId;
        game.Server.OpenEvent(Slot, EventKinds.DoublePoints, 60);
        game.OpenLobby();

        PlayFromEvent<Event2x3x>(game, wins: true);
        var (points, level) = game.Server.StandingOf(anna);
        CPlayer.GetStarsNumberAndColor(6, out _, out _, out var doubled);
        Assert.Equal((6, doubled), (points, level));

        // After the match the event's panel is back; the hunt takes the slot, and its eighth win earns the prize.
        game.Press(Key.Escape);
        game.Server.OpenEvent(Slot, EventKinds.TreasureHunt, 60);
        game.Server.SetHunt(anna, wins: 7, defeats: 1);
        var hunt = PlayFromEvent<TreasureHunt>(game, wins: true);
        game.WaitUntil(() => game.Shows(eStrings.TREASURE_EVENT_GET_PRIZES));
        var (gold, tokens) = (game.Server.GoldOf(anna), game.Server.TokensOf(anna));
        game.ClickNamed("Play");

        game.WaitUntil(() => game.Shows(eStrings.TREASURE_EVENT_PRIZES_TEXT));
        hunt = game.WaitFor<TreasureHunt>();
        game.ClickNamed("Chest0");
        game.ClickNamed("Chest0");
        game.Wait(TreasureHunt.OpenSeconds + 0.5);
        Assert.False(game.See().Exists(widget => widget.Path.EndsWith("/GetPrize", StringComparison.Ordinal)));
        game.ClickNamed("Chest2");
        game.ClickNamed("GetPrize");
        game.WaitUntil(() => hunt.Alive() is null);

        Assert.Equal((gold + 250, tokens + 3), (game.Server.GoldOf(anna), game.Server.TokensOf(anna)));
        Assert.Empty(game.Server.WaitingPrizes(anna));
    }

    /// <summary>Joins from the panel of the event in the second slot, plays the match to its end and comes back by its report.</summary>
    private static T PlayFromEvent<T>(GameDriver game, bool wins)
        where T : CollectionEventPanel
    {
        game.ClickNamed("EventIcon1");
        game.WaitFor<T>();
        game.ClickNamed("Play");
        game.WaitFor<CBurracoGame>();
        game.Server.EndMatchOf(Connector.pNet.m_PlayerId, wins);
        game.WaitUntil(() => game.Shows(Caption.ReportContinue));
        game.Click(Caption.ReportContinue);
        game.WaitForMenu(Menu.eMenu.MULTIPLAYER_FIND_HOST);
        return game.WaitFor<T>();
    }
}
