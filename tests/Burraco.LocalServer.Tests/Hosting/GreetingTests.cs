/*
 * Covers the order in which a login is greeted and the movable server clock. Clients act through
 * the test server, which is run or stepped before a result is read from their inboxes, from the
 * server's accounts or from its clock. The shop's date serves as the outside view of that clock:
 * ShopDate asks for it as a client would, and Say types the chat lines that carry the clock
 * command.
 */
using System.Globalization;

namespace Burraco.LocalServer.Tests;

/// <summary>What greets a login comes in the order of its greeting, and the clock that timed features run on moves on command.</summary>
public sealed class GreetingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees another's accounts,
    /// greetings or moved clock.
    /// </summary>
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void GreetingsComeInTheirOrderWhateverTheOrderTheyWereAddedIn()
    {
        // The list is filled by the greetings themselves, so it records the order in which they
        // ran. Two entries share Settings, which shows that equal orders keep the order of adding.
        var heard = new List<string>();
        (LoginGreeting Order, string Name)[] added =
        [
            (LoginGreeting.WaitingPrizes, "prizes"), (LoginGreeting.Settings, "settings 1"), (LoginGreeting.Terms, "terms"),
            (LoginGreeting.Settings, "settings 2"), (LoginGreeting.RegistrationReminder, "reminder"),
        ];
        foreach (var (order, name) in added)
        {
            server.Game.Greet(order, _ => heard.Add(name));
        }

        server.LogIn("Anna");

        Assert.Equal(["reminder", "settings 1", "settings 2", "terms", "prizes"], heard);
    }

    /// <summary>The settings' document empties the client's lists of friends, so the ids of friends follow it; the pop-ups follow the
    /// settings; and a prize won while away comes after everything else.</summary>
    [Fact]
    public void ALoginHearsTheSettingsThenTheTermsThenItsFriendsAndItsPrizesLast()
    {
        var anna = server.RegisterNew("Anna");
        anna.AcceptedTerms = false;
        server.Game.Accounts.Save(anna);
        // The coins are given while Anna is offline, so the win has to wait for her next login.
        server.GiveCoins(anna.Id, 5);

        var client = server.NewClient();
        client.LogIn("Anna", TestServer.Password);
        // The prize is awaited because it should come last: once it is there, the inbox holds
        // everything that the assertions compare.
        server.RunUntil(() => client.Calls(ServerCalls.CoinSlotWin).Any(), "the prize won while away");

        var names = client.Inbox.Select(packet => packet.Record).OfType<RemoteCall>().Select(call => call.m_szString).ToList();
        string[] expected = [nameof(ServerCalls.ServerConfig), nameof(ServerCalls.TermsShow), nameof(ServerCalls.FriendsBlacksInfo),
            nameof(ServerCalls.CoinSlotWin)];
        // Other calls may stand between the expected ones, so the names are filtered first. A
        // repeated or swapped call still fails the comparison.
        Assert.Equal(expected, names.Where(expected.Contains));
        Assert.Equal(nameof(ServerCalls.CoinSlotWin), names[^1]);
    }

    [Fact]
    public void AnAdministratorsClockCommandMovesTheTimedFeaturesOnAndOthersDoNothing()
    {
        server.RegisterAdministrator("Capo");
        var (administrator, bruno) = (server.LogIn("Capo"), server.LogIn("Bruno"));
        var (now, today) = (server.Game.Now, ShopDate(bruno));

        (ScriptedClient Speaker, string Line, TimeSpan Moved)[] cases =
        [
            (administrator, "!clock 2d", TimeSpan.FromDays(2)), (administrator, "!clock 5h", TimeSpan.FromHours(5)),
            (administrator, "!clock 30m", TimeSpan.FromMinutes(30)), (administrator, "!clock", TimeSpan.Zero),
            (administrator, "!clock -1d", TimeSpan.Zero), (administrator, "!clock 2w", TimeSpan.Zero),
            (administrator, "!clock 99999d", TimeSpan.Zero), (bruno, "!clock 9d", TimeSpan.Zero),
        ];
        // Each case compares the clock's shift before and after one line, so the shifts of earlier
        // cases don't count. A refused line must leave a difference of exactly zero.
        foreach (var (speaker, line, moved) in cases)
        {
            var before = server.Game.ClockMoved;
            Say(speaker, line);
            Assert.Equal(moved, server.Game.ClockMoved - before);
        }

        // The accepted moves add up to 48 + 5 + 0.5 = 53.5 hours. The extra 0.1 hour, six minutes,
        // leaves room for the time that passes while the server runs.
        Assert.InRange(server.Game.Now - now, TimeSpan.FromHours(53.5), TimeSpan.FromHours(53.6));
        Assert.Equal(DateOnly.FromDateTime(server.Game.Now), ShopDate(bruno));
        Assert.NotEqual(today, ShopDate(bruno));
        Assert.Equal(4, administrator.Calls(ServerCalls.NotifyShowNew).Count(call => ((string)call[1]!).StartsWith("To the server", StringComparison.Ordinal)));
    }

    [Fact]
    public void AGuestLeftUnusedGoesOnceTheClockHasMovedPastHisMonth()
    {
        var guest = server.NewClient();
        Assert.Equal(LoginResult.Success, guest.LogIn(Wire.DefaultGuestMarker, ""));
        guest.Disconnect();
        // The logout has to be finished before the clock moves, or the guest would still count as
        // a player online.
        server.RunUntil(() => server.Game.FindPlayer(guest.Id) is null, "the guest's logout");

        server.MoveClock(TimeSpan.FromDays(Guests.UnusedDays - 1));
        server.Step();
        Assert.NotNull(server.Game.Accounts.Find(guest.Id));

        // The two moves add up to UnusedDays + 1 days, so the account outlives the first check and
        // is gone at the second. Each move needs a step after it for the server to act on the new
        // time.
        server.MoveClock(TimeSpan.FromDays(2));
        server.Step();
        Assert.Null(server.Game.Accounts.Find(guest.Id));
    }

    /// <summary>The shop's date, as its owned list tells it.</summary>
    private static DateOnly ShopDate(ScriptedClient client)
    {
        // Old answers are dropped first, so that the one awaited belongs to this request and shows
        // the date as it is now.
        client.Inbox.Clear();
        client.Call(ClientCalls.HandleRequest.With(ChannelNames.Shop, ShopActions.GetList, ""));
        var data = (string)client.Await(ServerCalls.HandleResponse)[2]!;
        return DateOnly.ParseExact(data.Split(';')[^1], "yyyy-MM-dd", CultureInfo.InvariantCulture);
    }

    private void Say(ScriptedClient speaker, string text)
    {
        speaker.Send(ePacketId.PACKET_CLIENT_CHAT, new GameActionChat134 { m_ucType = (byte)ChatType.Public, m_szString = text });
        server.Run(0.2f);
    }
}
