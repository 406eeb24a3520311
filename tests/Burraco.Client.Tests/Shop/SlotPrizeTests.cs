using Burraco.Driver;
using Burraco.Engine;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client.Tests;

/// <summary>The season's prize slot as the server's announcement starts it, and the calls that give tokens.</summary>
public sealed class SlotPrizeTests : IDisposable
{
    private readonly GameDriver game = ReturningPlayer.Start();

    private static Slot PrizeSlot => Scenes.Find<Slot>()!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Every prize, the shortest roll of them first, stays forward all the way and stops with its own symbol in the window; a prize
    /// beyond the strip's four (7) announces 0 and rests on the strip's first symbol, as whole turns do.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 3, 2)]
    [InlineData(2, 5, 3)]
    [InlineData(3, 10, 0)]
    [InlineData(7, 0, 0)]
    public void EachPrizeRollsForwardAndStopsOnItsSymbol(int prize, int tokens, int symbol)
    {
        DazivazORO.EventSlotPrize(prize);
        game.Step();
        Assert.Equal((-1, prize + 1, Slot.State.RUNNING), (COptions.m_poInstance.m_iSlotPrize, PrizeSlot.iTarget, PrizeSlot.state));
        Assert.Equal(L(eStrings.SLOT_WIN_TEXT, tokens), PrizeSlot.winTextString);

        var last = 0f;
        while (PrizeSlot.state == Slot.State.RUNNING)
        {
            game.Step();
            Assert.True(PrizeSlot.scroll >= last, $"the reel went back from {last} to {PrizeSlot.scroll}");
            last = PrizeSlot.scroll;
        }

        Assert.Equal(((prize + 1) * Slot.DesignStep) + (5 * Slot.Turn), last, 0.5f);
        Assert.Equal($"Prizes/SlotEaster/symbol_{symbol}", PrizeSlot.items[PrizeSlot.ShownItem].itemTexture);
        game.Wait(6);
        Assert.Equal((Slot.State.NONE, false), (PrizeSlot.state, PrizeSlot.m_bVisible));
    }

    /// <summary>What the prize slot cannot show, and a count of tokens below none, are refused and change nothing.</summary>
    [Fact]
    public void PrizesOutsideTheirRangeAndNegativeTokensAreRefused()
    {
        SlotPanel.mygettoni = 4;
        foreach (var prize in new[] { -2, 100, int.MinValue, int.MaxValue })
        {
            Assert.Throws<CallRefusedException>(() => DazivazORO.EventSlotPrize(prize));
        }

        Assert.Throws<CallRefusedException>(() => DazivazORO.CoinSlotWin(-1));
        game.Step();
        Assert.Equal((-1, Slot.State.NONE, 4), (COptions.m_poInstance.m_iSlotPrize, PrizeSlot.state, SlotPanel.mygettoni));

        DazivazORO.CoinSlotWin(int.MaxValue);
        Assert.Equal(int.MaxValue, SlotPanel.mygettoni);
    }
}
