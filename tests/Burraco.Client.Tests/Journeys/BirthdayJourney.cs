using Burraco.Driver;
using Burraco.Engine;
using Burraco.LocalServer;
using Burraco.Protocol;
using Burraco.Rules;
using Burraco.ServerHarness;
using static Burraco.Rules.eRuleType;

namespace Burraco.Client.Tests;

/// <summary>Birthday cakes by the seats at an online table, by the birthdays that the server keeps, and the gifts that take their
/// place for a while.</summary>
public sealed class BirthdayJourney
{
    private const string Rose = "gift_rose";

    /// <summary>How long the server lets a gift rest.</summary>
    private const float GiftSeconds = 60;

    private static readonly DriverOptions Quick = new() { FrameSeconds = 0.1 };

    private static CBurracoGame Table => CGameClient.m_poInstance!.Table;

    /// <summary>
    /// Anna south and Bruno west both have their birthday today, the computers north and east none. Her screen shows both cakes
    /// within half a second of the seating, and Bruno is told of both. His rose rests in the place of her cake; after a drop and her
    /// return she gets it back where it rests, for what is left of its minute, and her cake comes back once it has gone.
    /// </summary>
    [Fact]
    public void ACakeStandsByTheSeatOfABirthdayUntilAGiftRestsThereAndTheGiftComesBackAfterADrop()
    {
        using var game = GameDriver.StartOnline(options: Quick);
        var details = game.Server.Game.Feature<Details>();
        var today = game.Server.Game.Now;
        var anna = game.Server.Register("Anna").Id;
        details.Give(anna, today.Month, today.Day, "", "");
        game.LogIn("Anna");
        var bruno = new ScriptedPlayer(game.Server.LogIn("Bruno")) { Style = PlayStyle.Passive };
        details.Give(bruno.Client.Id, today.Month, today.Day, "", "");
        game.Server.SetGold(bruno.Client.Id, 500);

        var first = game.StartOnlineMatch(BURRACO_ITALIAN, 0, seats: 4, myId: 0, bruno.Client.Id);
        game.WaitUntil(() => CakesShown() is [0, 1], seconds: CBurracoGame.BirthdayCheckSeconds);
        foreach (var seat in new[] { 0, 1 })
        {
            Assert.Equal(Table.CakePos(seat), Cake(seat)!.WorldPosition);
        }

        Assert.Equal([true, true, false, false], bruno.Client.Await(ServerCalls.SendClientPlayersIDNew)[^4..].Cast<bool>());

        // His rose to her: her cake makes way while it flies and rests, his stays.
        bruno.Client.Call(ClientCalls.HandleRequest.With(ManagerGifts.Channel, "s_gift", $"{anna};{Rose}"));
        game.WaitUntil(() => Table.tableGifts is [{ visible: true }]);
        var sentAt = game.Server.Game.Seconds;
        game.WaitUntil(() => CakesShown() is [1], seconds: CBurracoGame.BirthdayCheckSeconds);
        game.WaitUntil(() => Table.tableGifts[0].animTime >= 1);
        Assert.Equal(Table.GetAvatarPos(0), Table.backgroundPanel.Find(CBurracoGame.GiftPrefix + 0)!.WorldPosition);
        game.Wait(10);
        Assert.Equal([1], CakesShown());

        // She drops out and comes back to a new table, where the rose already rests.
        game.Stall(seconds: 5);
        game.WaitUntil(() => CGameClient.m_poInstance is { } again && again != first && again.Table.tableGifts.Count > 0);
        var back = Table.tableGifts.Single();
        var left = LeftOfTheMinute(sentAt);
        Assert.Equal((1, 0, Rose, true), (back.animTime, back.toPlayer, back.giftData, back.visible));
        Assert.InRange(back.expireTime, left - 0.5f, left + 0.01f);
        game.WaitUntil(() => Table.backgroundPanel.Find(CBurracoGame.GiftPrefix + 0) is { Active: true });
        Assert.Equal(Table.GetAvatarPos(0), Table.backgroundPanel.Find(CBurracoGame.GiftPrefix + 0)!.WorldPosition);
        game.WaitUntil(() => CakesShown() is [1], seconds: CBurracoGame.BirthdayCheckSeconds);
        Assert.True(CGameClient.m_poInstance!.m_aPlayers[0]!.m_bBirthday);

        // Once the minute is over the gift goes, and the cake is back by her seat.
        game.WaitUntil(() => !back.visible, seconds: left + 1);
        Assert.InRange(game.Server.Game.Seconds - sentAt, GiftSeconds - 0.5, GiftSeconds + 0.5);
        game.WaitUntil(() => CakesShown() is [0, 1], seconds: CBurracoGame.BirthdayCheckSeconds);

        float LeftOfTheMinute(double since) => (float)(GiftSeconds - (game.Server.Game.Seconds - since));
    }

    /// <summary>The seats whose cake shows, in order.</summary>
    private static List<int> CakesShown() =>
        [.. Enumerable.Range(0, CGame.MaxPlayers).Where(seat => Cake(seat) is { Active: true })];

    private static Node? Cake(int seat) => Table.backgroundPanel.Find(CBurracoGame.BirthdayPrefix + seat);
}
