/*
 * Checks after how many wins and days the request for a review appears, and what answering it
 * brings. WinByForfeit adds wins on the server with scripted clients, then IsAskedAfter moves the
 * server's clock, logs in through the game and looks for the panel. Both restart the game first,
 * so every question is answered by a fresh login, while wins, days and answers add up on the
 * server within a test.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using Burraco.Rules;

namespace Burraco.Client.Tests;

/// <summary>When the local server asks for a review, and when it leaves the player in peace.</summary>
public sealed class ReviewJourney : IDisposable
{
    private readonly GameDriver game = GameDriver.StartOnline(TransportKind.Tcp, ReturningPlayer.Options);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWinnerIsAskedOnceOrAWeekAfterPuttingItOff()
    {
        // Two wins are not enough and the third is.
        WinByForfeit(times: 2);
        Assert.False(IsAskedAfter(days: 0));
        WinByForfeit(times: 1);
        Assert.True(IsAskedAfter(days: 0));

        game.Click(eStrings.RATE_REMIND_BUTTON);
        game.Wait(1);
        // The days add up: 6 after putting it off is too early, and 2 more make 8, past the week.
        Assert.False(IsAskedAfter(days: 6));
        Assert.True(IsAskedAfter(days: 2));

        game.Click(eStrings.RATE_RATE_BUTTON);
        Assert.Equal(COptions.StorePage, Assert.Single(game.Shell.OpenedUrls).ToString());
        Assert.False(IsAskedAfter(days: 8));
    }

    /// <summary>Rating the game brings a chest, which the tap opens on the server's 100 gold, credited once.</summary>
    [Fact]
    public void TheReviewsRewardIsAChestOfAHundredGold()
    {
        WinByForfeit(times: 3);
        Assert.True(IsAskedAfter(days: 0));
        var anna = game.Server.Game.Accounts.FindByName("Anna")!.Id;
        // Read before the rating, so that the exact difference of 100 would expose a second
        // credit.
        var gold = game.Server.GoldOf(anna);

        game.Click(eStrings.RATE_RATE_BUTTON);
        var chest = game.WaitFor<PanelOpenTreasure>();
        game.ClickNamed("TapChest");
        game.WaitUntil(() => chest.status == PanelOpenTreasure.AnimationStatus.DONE, seconds: 10);

        Assert.True(game.Shows("100 " + ManagerLanguages.L(eStrings.GENERIC_TREASURE_PANEL_GOLD)));
        Assert.Equal(gold + 100, game.Server.GoldOf(anna));
        game.Click(chest.closeButton);
        game.WaitUntil(() => Scenes.Find<PanelOpenTreasure>() is null);
    }

    private void WinByForfeit(int times)
    {
        game.Restart();
        var (anna, bruno) = (game.Server.LogIn("Anna"), game.Server.LogIn("Bruno"));
        for (var match = 0; match < times; match++)
        {
            game.Server.StartMatch(eRuleType.BURRACO_ITALIAN, 1005, anna.Id, bruno.Id);
            game.Server.Run(3);
            // Bruno leaves a match under way, which gives Anna the win without a hand being played
            // out.
            bruno.Call(ClientCalls.RequestEndGameReturnToLobby.With());
            game.Server.Run(1);
        }
    }

    private bool IsAskedAfter(int days)
    {
        game.Restart();
        // The clock moves before the login, because the panel is looked for just after it. With 0
        // days no time is added.
        game.Server.Step((float)TimeSpan.FromDays(days).TotalSeconds);
        game.LogIn("Anna");
        game.Wait(1);
        return Scenes.Find<RequestReview>() is not null;
    }
}
