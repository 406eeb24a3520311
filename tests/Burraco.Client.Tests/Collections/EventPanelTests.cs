/*
 * Opens the panels of the collection events from a status call and checks what they show and which
 * calls their buttons send. The Event helper feeds the status of event 1 and taps its icon, and
 * the kind passed in decides which panel opens. A treasure hunt reads the first two custom numbers
 * as wins and defeats, while TreasureEventPrizeAssigned opens the same panel with chests to tap.
 * EventCalls and Shown reduce the recorded calls and the widgets on screen to the few that a test
 * compares.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using static Burraco.Client.Menu.eMenu;

namespace Burraco.Client.Tests;

/// <summary>The collection events' panels against calls fed by hand: the help's one colour tag, the hunt's markers, its collect
/// and its chests, and a close that always works.</summary>
public sealed class EventPanelTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(new DriverOptions { FrameSeconds = 0.1 });
    private readonly RecordingNetwork wire = new();

    public EventPanelTests()
    {
        game.OpenMenu(MULTIPLAYER_FIND_HOST);
        Connector.pNet.simulateConnection = true;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The colour tag turns into the label's own markup, while other opening brackets get a word
    /// joiner and show as text. In the third case the tag is never closed, so the closing mark is
    /// added at the end.
    /// </summary>
    [Theory]
    [InlineData("Win <color=#ffec4b>8 matches</color>!", "Win [ffec4b]8 matches[-]!")]
    [InlineData("[ff0000]red[-] <b>bold</b>", "[\u2060ff0000]red[\u2060-] <\u2060b>bold<\u2060/b>")]
    [InlineData("<color=#ffec4b>[00ff00]x", "[ffec4b][\u206000ff00]x[-]")]
    public void TheHelpKeepsOnlyItsColourTag(string help, string shown) => Assert.Equal(shown, EventTexts.Instructions(help));

    /// <summary>
    /// The first two numbers are wins and defeats. Seven wins still show chest 1 and eight show
    /// chest 2; 9 defeats are held to 3 markers, and negative numbers count as 0.
    /// </summary>
    [Theory]
    [InlineData(7, 2, "chest_1_closed", 2)]
    [InlineData(8, 9, "chest_2_closed", 3)]
    [InlineData(-4, -1, "chest_0_closed", 0)]
    public void TheHuntShowsItsChestAndDefeatsWithinRange(int wins, int defeats, string chest, int markers)
    {
        Event(EventKinds.TreasureHunt, wins, defeats, 0);
        var panel = game.WaitFor<TreasureHunt>();
        Assert.Equal(Pictures.Get(PanelOpenTreasure.Folder + chest), panel.GetNVictoryTreasureChestTexture(open: false));
        Assert.Equal(markers, game.See().Count(widget => widget.Path.Contains("/Defeat", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheHuntsButtonCollectsOnceThePrizeIsEarned()
    {
        Event(EventKinds.TreasureHunt, 8, 0, 0);
        DazivazORO.CacciaAlTesoroCanOpenPrize(1);
        game.Step();
        Assert.True(game.Shows(eStrings.TREASURE_EVENT_GET_PRIZES));
        // The button keeps the name Play when its text changes to the collect text. One tap asks
        // for the prize, then leaves the event and closes the panel, in that order.
        game.ClickNamed("Play");
        Assert.Equal(["RequestEventTreasureGetPrize()", "RequestLeaveEvent()"], EventCalls());
        Assert.Null(WgPanelManager.Current!.GetPanelByName(TreasureHunt.Path));
    }

    /// <summary>
    /// The text holds an amount for each of three places, and a chest keeps the number of its
    /// place: "-50;20;-3;" shows Chest1 alone.
    /// </summary>
    [Theory]
    [InlineData("100;0;5;", new[] { 0, 2 })]
    [InlineData("-50;20;-3;", new[] { 1 })]
    [InlineData("0;0;0;", new int[0])]
    public void OnlyPrizesAboveNothingGetAChestAndTheButtonWaitsForAllOfThem(string prize, int[] chests)
    {
        DazivazORO.TreasureEventPrizeAssigned(prize);
        var panel = game.WaitFor<TreasureHunt>();
        game.Step();
        Assert.Equal(chests.Length, TreasureHunt.NPrizes);
        Assert.Equal(chests.Select(chest => $"Chest{chest}"), Shown("Chest"));
        foreach (var chest in chests)
        {
            // Checked before each chest is opened, so the button may not appear while one is still
            // closed.
            Assert.Empty(Shown("GetPrize"));
            game.ClickNamed($"Chest{chest}");
            // The second tap falls on a chest that is already opening; treasure_opened must still
            // equal the number of chests at the end.
            game.ClickNamed($"Chest{chest}");
            game.Wait(TreasureHunt.OpenSeconds + 0.2);
        }

        // With no chest at all the button never shows, so Escape is the way out that this case
        // tries.
        Assert.Equal(chests.Length > 0 ? ["GetPrize"] : [], Shown("GetPrize"));
        Assert.Equal(chests.Length, panel.treasure_opened);

        // Whatever the mode, the close leaves.
        game.Press(Key.Escape);
        game.WaitUntil(() => panel.Alive() is null);
    }

    [Fact]
    public void AJoinSendsOnceAndItsCancelLeaves()
    {
        Event(EventKinds.DoublePoints, 0, 0, 0);
        game.WaitFor<Event2x3x>();
        game.ClickNamed("Play");
        Assert.True(game.Shows(eStrings.TREASURE_EVENT_LOOKING_GAME));
        // The button keeps its name while the game looks for a match, and now the tap cancels: a
        // leave is sent, not a second join, and the counter of requests is back at 0.
        game.ClickNamed("Play");
        Assert.Equal(["RequestEventJoin2021(1, )", "RequestLeaveEvent()"], EventCalls());
        Assert.Equal(0, COptions.m_poInstance.m_iRequestPartecipateEventSent);
    }

    /// <summary>The names of the widgets shown whose name is that word, or that word and a digit.</summary>
    private List<string> Shown(string name) => [.. game.See().Select(widget => widget.Path[(widget.Path.LastIndexOf('/') + 1)..])
        .Where(last => last == name || (last.Length == name.Length + 1 && last.StartsWith(name, StringComparison.Ordinal) && char.IsAsciiDigit(last[^1])))
        .Distinct()];

    /// <summary>
    /// Calls that begin with RequestUpdate are left out, so the lists compared hold what the taps
    /// sent and not requests for fresh data.
    /// </summary>
    private List<string> EventCalls() => [.. wire.Calls.Where(call => call.Contains("Event", StringComparison.Ordinal) && !call.StartsWith("RequestUpdate", StringComparison.Ordinal))];

    /// <summary>
    /// The status has to be fed first and a frame stepped, because the tap needs the icon that the
    /// status puts on screen.
    /// </summary>
    private void Event(int kind, int custom0, int custom1, int custom2)
    {
        DazivazORO.EventStatusNew2021(1, "Burraco", "", "1 vs 1", "Help", 1005, 1, "Event", kind, custom0, custom1, custom2, 0, 0, "", 600);
        game.Step();
        game.ClickNamed("EventIcon1");
    }
}
