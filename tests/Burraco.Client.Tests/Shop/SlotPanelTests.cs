using Burraco.Driver;
using Burraco.Protocol;
using static Burraco.Client.Menu.eMenu;
using static Burraco.Driver.GameDriver;

namespace Burraco.Client.Tests;

/// <summary>The slot machine's panel fed by hand: what it takes from the server, what it refuses whole, and how a reel comes to rest.</summary>
public sealed class SlotPanelTests : IDisposable
{
    private const long Jackpot = 25000;

    private readonly GameDriver game = Start();
    private readonly RecordingNetwork wire;

    public SlotPanelTests()
    {
        game.OpenMenu(MULTIPLAYER);
        wire = new RecordingNetwork();
    }

    public void Dispose() => game.Dispose();

    private static SlotPanel Panel => SlotPanel.Open ?? throw new InvalidOperationException("The slot machine is not open.");

    private int SpinRequests => wire.Calls.Count(call => call == "RequestPlaySlot()");

    /// <summary>Each bad text is refused whole: the panel keeps its strip, its rows and its balances.</summary>
    [Theory]
    [InlineData("3;0;1;x;0")]
    [InlineData("0;0")]
    [InlineData("9;0;1;2;3;4;5;6;7;0;0")]
    [InlineData("2;0;8;0")]
    [InlineData("2;0;1;1;0;2;-1;0;50")]
    [InlineData("2;0;1;1;0;-2;-1;0;50")]
    [InlineData("2;0;1;1;0;1;5;0;50")]
    [InlineData("2;0;1;2;0;1;-1;0;50")]
    [InlineData("2;0;1;1;0;1;-1;0;50;7")]
    [InlineData("1;0;9;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0")]
    public void SlotDataThatIsNotWhollySoundIsRefusedAndThePanelKeepsItsState(string data)
    {
        Receive(ServerCalls.ShowSlot2.With(Jackpot, 500, 4, "3;2;1;0;1;0;0;-1;0;70", 0));
        Receive(ServerCalls.ShowSlot2.With(1L, 1, 1, data, 1));

        Assert.Equal(3, Panel.StripLength);
        Assert.Equal([new SlotPanel.PayoutItem(0, 0, -1, 0, 70)], Panel.payouts);
        Assert.Equal((500, 4, 0), (SlotPanel.mygold, SlotPanel.mygettoni, SlotPanel.allSmiley));
    }

    /// <summary>A row of two shows two pictures, the template's other rows stand empty, and an opening without data shows the standard rows.</summary>
    [Fact]
    public void PayoutRowsShowWhatTheyPayAndNoMore()
    {
        Receive(ServerCalls.ShowSlot2.With(Jackpot, 500, 4, "3;2;1;0;2;0;0;-1;0;70;2;2;2;1;0", 0));
        Assert.Equal([2, 3, 0], Panel.payoutRows.Take(3).Select(row => row.Shown));
        Assert.Contains("70", Panel.payoutRows[0].Text);
        Assert.Equal(("JACKPOT!!!", ""), (Panel.payoutRows[1].Text, Panel.payoutRows[2].Text));

        Receive(ServerCalls.ShowSlot.With(4000L, 500, 4));
        Assert.Equal(SlotSymbols.StandardPayout.Count, Panel.payoutRows.Count(row => row.Shown > 0));
        Assert.Equal(0, SlotPanel.jackpotAnim0);
    }

    /// <summary>
    /// Two taps before the answer send one request. Each reel then stops on its target after two more full turns: the field counts
    /// one short of the target, as it always has, while the middle line shows the target's picture.
    /// </summary>
    [Fact]
    public void OneRequestAtATimeAndEachReelComesToRestOnItsTarget()
    {
        Receive(ServerCalls.ShowSlot2.With(Jackpot, 500, 4, SlotSymbols.StandardData, 0));
        game.Sounds.Clear();
        Panel.BtnSpin();
        Panel.BtnSpin();
        Assert.Equal(1, SpinRequests);

        Receive(ServerCalls.PlaySlot.With(5, 0, 7, SlotSymbols.WinGold, 499, 999, 3, Jackpot + 50, ""));
        Assert.Equal(SlotPanel.SlotState.State.RUNNING, Panel.slotState.state);
        game.WaitUntil(() => Panel.slotState.state == SlotPanel.SlotState.State.WAIT_END, seconds: 5);

        foreach (var (reel, target) in Panel.rulli.Zip([5, 0, 7]))
        {
            Assert.True(reel.Stopped());
            Assert.Same(Panel.symbols[target], reel.MiddlePicture);
            Assert.Equal((target + 7) % 8, reel.currentSymbol);
            Assert.True(reel.pos >= 2 * 8 * reel.reelDistance);
        }

        Assert.Equal((1f, 999, 3), (Panel.slotState.spin_wait_time, SlotPanel.mygold, SlotPanel.mygettoni));
        Assert.True(Panel.goResultWindow.Active);
        Assert.Equal(["Sounds/SlotSpin", "Sounds/SlotWin"], game.Sounds.Where(clip => clip.StartsWith("Sounds/Slot")));
    }

    [Theory]
    [InlineData(499, 1)]
    [InlineData(500, 2)]
    [InlineData(999, 2)]
    [InlineData(1000, 3)]
    public void BiggerGoldWinsStayLonger(int gold, float seconds) => Assert.Equal(seconds, SlotPanel.SlotState.GetWaitTime(gold));

    /// <summary>A first spin of a type that means nothing shows no window and leaves the machine ready for the next.</summary>
    [Fact]
    public void AnUnknownFirstWinShowsNoWindow()
    {
        Receive(ServerCalls.ShowSlot2.With(Jackpot, 500, 4, SlotSymbols.StandardData, 0));
        Receive(ServerCalls.PlaySlot.With(1, 2, 3, 4, 0, 500, 3, Jackpot, ""));
        game.WaitUntil(() => Panel.slotState.state == SlotPanel.SlotState.State.WAIT_END, seconds: 5);

        Assert.Null(Panel.goResult);
        Assert.False(Panel.goResultWindow.Active || Panel.goResultWindowStickers.Active);
        game.WaitUntil(() => Panel.slotState.state == SlotPanel.SlotState.State.NONE, seconds: 4);
    }

    /// <summary>
    /// Without a panel a refusal opens nothing, and a spin's answer only keeps its balances for the hub. Reels outside the strip
    /// are refused whole, panel or not.
    /// </summary>
    [Fact]
    public void WithThePanelClosedOnlyTheBalancesAreKept()
    {
        Receive(ServerCalls.CannotPlaySlot.With(0));
        Assert.Null(WgPanelManager.Current?.GetPanelByName(SlotPanel.Path));
        Assert.Null(WgPanelManager.Current?.GetPanelByName(GenericPanelInfo.Path));

        Receive(ServerCalls.PlaySlot.With(8, 0, 0, SlotSymbols.WinGold, 50, 1050, 6, Jackpot, ""));
        Assert.Equal(0, SlotPanel.mygettoni);
        Receive(ServerCalls.PlaySlot.With(1, 1, 0, SlotSymbols.WinGold, 50, 1050, 6, Jackpot, ""));
        Assert.Equal((1050, 6, Jackpot), (SlotPanel.mygold, SlotPanel.mygettoni, (long)SlotPanel.jackpotAnim1));
        Assert.Null(SlotPanel.Open);
    }

    /// <summary>The pack count is what the summary shows, in the game's language, with a total for each kind won; the free packs
    /// that a win shows close as the next automatic spin starts.</summary>
    [Fact]
    public void TheAutomaticSummaryCountsPacksAndGold()
    {
        Receive(ServerCalls.ShowSlot2.With(Jackpot, 500, 4, SlotSymbols.StandardData, 0));
        Panel.BtnSpinAuto();
        Receive(ServerCalls.PlaySlot.With(7, 7, 7, SlotSymbols.WinAlbum, 3, 500, 3, Jackpot, ""));
        Receive(ServerCalls.AlbumReceivedPacksFree.With(3));
        Assert.NotNull(WgPanelManager.Current?.GetPanelByName(AlbumPacksGift.Path));
        game.WaitUntil(() => SpinRequests == 2, seconds: 10);
        Assert.Null(WgPanelManager.Current?.GetPanelByName(AlbumPacksGift.Path));
        Receive(ServerCalls.PlaySlot.With(2, 2, 2, SlotSymbols.WinGold, 1000, 1500, 2, Jackpot, ""));
        game.WaitUntil(() => SpinRequests == 3, seconds: 10);
        Receive(ServerCalls.CannotPlaySlot.With(0));

        Assert.True(Panel.spinResulPanel.Active);
        Assert.Equal(
            string.Join('\n', ManagerLanguages.L(Caption.SlotAutoSummary), ManagerLanguages.L(Caption.SlotAutoGold, 1000),
                ManagerLanguages.L(Caption.SlotAutoPacks, 3)),
            Panel.spinResultLabel.Text);
        Assert.Null(WgPanelManager.Current?.GetPanelByName(GenericPanelInfo.Path));
    }
}
