using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>The shop's gold label follows the server's every movement of gold, whatever brings it, in the frame that brings it.</summary>
public sealed class GoldLabelJourney
{
    private static readonly DriverOptions Quick = new() { FrameSeconds = 0.1 };

    [Fact]
    public void APrizeASlotWinAndARefundShowOnTheGoldLabelInTheFrameOfTheirAnswer()
    {
        using var game = GameDriver.StartLoggedIn("Anna", TransportKind.Tcp, Quick);
        var anna = game.Server.Game.Players.Single().Id;
        game.WaitUntil(() => ManagerShop.instance.IsShopReady());
        game.ClickNamed("BtnGearClick");
        game.ClickNamed("SHOP");
        game.WaitFor<Shop>();
        Assert.Equal(Figure(game.Server.GoldOf(anna)), GoldLabel());

        // A treasure's gold: the frame that reads the chest shows its gold too.
        var before = COptions.m_poInstance.TreasureNextOpenDate;
        game.Server.GiveTreasure(anna);
        game.WaitUntil(() => COptions.m_poInstance.TreasureNextOpenDate != before);
        Assert.Equal(Figure(game.Server.GoldOf(anna)), GoldLabel());

        // Spins until one wins gold; the label is right in the frame of each answer, a win's included.
        game.Server.SetTokens(anna, 200);
        game.WaitUntil(() => SlotPanel.mygettoni == 200);
        var won = false;
        for (var tokens = 199; tokens >= 0 && !won; tokens--)
        {
            var gold = game.Server.GoldOf(anna);
            Connector.pNet.RequestPlaySlot();
            game.WaitUntil(() => SlotPanel.mygettoni == tokens);
            won = game.Server.GoldOf(anna) > gold;
            Assert.Equal(Figure(game.Server.GoldOf(anna)), GoldLabel());
        }

        Assert.True(won, "no spin of 200 won gold");

        // A refund, as a tournament's fee given back will be, reaches the label with nothing else to carry it.
        var refunded = game.Server.GoldOf(anna) + 250;
        game.Server.CreditGold(anna, 250, "refund");
        game.WaitUntil(() => ManagerShop.instance.goldAmount == refunded);
        Assert.Equal(Figure(refunded), GoldLabel());
    }

    private static string Figure(int gold) => ManagerLanguages.Figure(gold);

    private static string GoldLabel() => (Scenes.Find("Gold") as Label)?.Text ?? "";
}
