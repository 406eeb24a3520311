using Burraco.Driver;
using Burraco.Engine;
using Burraco.ServerHarness;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client.Tests;

/// <summary>An administrator types the prize commands in the lobby's chat, and the tokens they give arrive on both sides.</summary>
public sealed class SlotPrizeJourney : IDisposable
{
    private const double FrameSeconds = 0.05;

    private readonly GameDriver game = GameDriver.StartOnline(TransportKind.Tcp, ReturningPlayer.Options with { FrameSeconds = FrameSeconds });
    private readonly long anna;

    public SlotPrizeJourney()
    {
        var account = game.Server.RegisterAdministrator("Anna");
        anna = account.Id;
        game.LogIn("Anna");
        game.OpenLobby();
    }

    private static Slot PrizeSlot => Scenes.Find<Slot>()!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The largest prize: the reel rolls for 5.5 s, never backwards, comes to rest on the golden egg, and the plate shows the ten
    /// tokens, blinking, for five seconds before the slot goes.
    /// </summary>
    [Fact]
    public void TheLargestPrizeRollsForwardStopsOnTheGoldenEggAndShowsTenTokens()
    {
        var tokens = game.Server.TokensOf(anna);

        Command("!slotprize 3");
        game.WaitUntil(() => PrizeSlot.state == Slot.State.RUNNING);
        Assert.True(PrizeSlot.m_bVisible);
        var (scrolls, frames) = (new List<float>(), 0);
        while (PrizeSlot.state == Slot.State.RUNNING)
        {
            scrolls.Add(PrizeSlot.scroll);
            game.Step();
            frames++;
        }

        Assert.InRange(frames * FrameSeconds, 5.5 - FrameSeconds, 5.5 + FrameSeconds);
        Assert.Equal(5.5f, PrizeSlot.scrollTime);
        Assert.All(scrolls.Zip(scrolls.Skip(1)), pair => Assert.True(pair.Second >= pair.First, $"{pair.Second} after {pair.First}"));
        Assert.Equal((4 * Slot.DesignStep) + (5 * Slot.Turn), PrizeSlot.scroll, 0.5f);
        Assert.Equal("Prizes/SlotEaster/symbol_0", PrizeSlot.items[PrizeSlot.ShownItem].itemTexture);

        var won = L(eStrings.SLOT_WIN_TEXT, 10);
        Assert.Contains("10", won);
        game.WaitUntil(() => PrizeSlot.state == Slot.State.WAIT_END);
        var (alphas, shown) = (new HashSet<float>(), 0.0);
        while (PrizeSlot.m_bVisible)
        {
            Assert.True(game.Shows(won));
            alphas.Add(MathF.Round(PrizeSlot.WinTextAlpha, 2));
            game.Step();
            shown += FrameSeconds;
        }

        Assert.InRange(shown, 5 - FrameSeconds, 5 + (2 * FrameSeconds));
        Assert.True(alphas.Min() < 0.5f && alphas.Max() > 0.9f, $"the prize blinks: {string.Join(", ", alphas)}");
        Assert.False(game.Shows(won));
        Assert.Equal(Slot.State.NONE, PrizeSlot.state);
        Assert.Equal((tokens + 10, tokens + 10), (game.Server.TokensOf(anna), SlotPanel.mygettoni));
        Assert.Empty(game.Server.WaitingPrizes(anna));
    }

    /// <summary>Five tokens given: the icon message says five, and both the client's balance and the server's rise by five.</summary>
    [Fact]
    public void GivenTokensAreAnnouncedAndCounted()
    {
        var (tokens, shown) = (game.Server.TokensOf(anna), SlotPanel.mygettoni);

        Command("!coins 5");
        var message = game.WaitFor<PanelWithIconWg>();
        game.WaitUntil(() => game.Shows(L(eStrings.PANEL_WIN_GETTONI_STRING2, 5)));
        Assert.True(game.Shows(L(eStrings.PANEL_WIN_GETTONI_TITLE)));
        Assert.Equal(PanelWithIconWg.ePanelMessageType.COIN_WIN_MESSAGE, message.type);
        Assert.Equal((tokens + 5, shown + 5), (game.Server.TokensOf(anna), SlotPanel.mygettoni));

        game.Press(Key.Escape);
        game.WaitUntil(() => Scenes.Find<PanelWithIconWg>() is null);
        Assert.Equal(Slot.State.NONE, PrizeSlot.state);
    }

    private void Command(string line)
    {
        game.FillNamed("ChatText", line);
        game.Press(Key.Enter);
    }
}
