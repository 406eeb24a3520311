namespace Burraco.LocalServer.Tests;

/// <summary>The gift calendar against the server's date: today's gift once, past and future days refused, and the calendar's
/// prize collected once.</summary>
public sealed class CalendarTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void OnlyTodaysGiftOpensAndOnlyOnce()
    {
        var anna = server.LogIn("Anna");
        server.SetCalendarDay(14);
        var gift = CalendarGifts.All[14];
        var gold = server.GoldOf(anna.Id);

        Assert.Equal<object?>([14, "14;0;0;"], Calendar(anna));

        // A past day is missed, a future one locked, and days outside the calendar do not exist.
        foreach (var day in new[] { 13, 15, -1, 30 })
        {
            Assert.False(Open(anna, day));
        }

        Assert.Contains(server.Log, line => line.Text == $"Player {anna.Id} asked to open calendar day 30, which does not exist.");
        Assert.True(Open(anna, 14));
        Assert.False(Open(anna, 14));
        Assert.Equal((CalendarGifts.Kind.Gold, gold + gift.Amount), (gift.Type, server.GoldOf(anna.Id)));
        Assert.Equal<object?>([14, "14;0;1;"], Calendar(anna));

        // The next day of the server's clock lists the day taken and the new one to open.
        server.MoveClock(TimeSpan.FromDays(1));
        Assert.Equal<object?>([15, "14;0;1;15;0;0;"], Calendar(anna));
        Assert.True(Open(anna, 15));
        Assert.Equal(server.TokensOf(anna.Id), CalendarGifts.All[15].Type == CalendarGifts.Kind.Tokens ? CalendarGifts.All[15].Amount : 0);
    }

    [Fact]
    public void ACalendarPrizeWaitsUntilCollectedAndPaysOnce()
    {
        server.RegisterAdministrator("Capo");
        var administrator = server.LogIn("Capo");
        var gold = server.GoldOf(administrator.Id);

        administrator.Send(ePacketId.PACKET_CLIENT_CHAT, new GameActionChat134 { m_ucType = (byte)ChatType.Public, m_szString = "!calprize" });
        var shown = administrator.Await(ServerCalls.ShowCalendarGift);
        Assert.Equal<object?>([false, 2, "Gold;ori;100;Tokens;gettoni;2;"], shown[..3]);
        Assert.Equal(gold, server.GoldOf(administrator.Id));

        // Not collected, it comes back at the next login.
        administrator.Dispose();
        administrator = server.LogIn("Capo");
        administrator.Await(ServerCalls.ShowCalendarGift);

        administrator.Call(ClientCalls.CalendarCollectGift.With());
        administrator.Call(ClientCalls.CalendarCollectGift.With());
        server.Run(0.5f);
        Assert.Equal((gold + 100, 2), (server.GoldOf(administrator.Id), server.TokensOf(administrator.Id)));
        Assert.Empty(server.WaitingPrizes(administrator.Id));

        administrator.Send(ePacketId.PACKET_CLIENT_CHAT, new GameActionChat134 { m_ucType = (byte)ChatType.Public, m_szString = "!santa" });
        administrator.Await(ServerCalls.ShowSantaChristmasGame);
    }

    private object?[] Calendar(ScriptedClient player)
    {
        player.Inbox.Clear();
        player.Call(ClientCalls.GetChristmasCalendar.With());
        return player.Await(ServerCalls.OpenCalendarChristmas);
    }

    private static bool Open(ScriptedClient player, int day)
    {
        player.Inbox.Clear();
        player.Call(ClientCalls.OpenChristmasCalendarGift.With(day));
        return (bool)player.Await(ServerCalls.OpenChristmasCalenderGiftResult)[0]!;
    }
}
