namespace Burraco.LocalServer.Tests;

/// <summary>Tokens given as prizes: the season's prize slot and a plain gift, from the commands, the ledger and the calendar.</summary>
public sealed class SlotPrizeTests : IDisposable
{
    /// <summary>An ordinary day, outside the Easter season.</summary>
    private static readonly DateTime June = new(2026, 6, 2, 12, 0, 0, DateTimeKind.Utc);

    private TestServer server = new(options => options with { StartTime = June });

    public void Dispose() => server.Dispose();

    /// <summary>
    /// A prize won while away is credited once, when it is handed over at the next login, and is not shown again at the one after;
    /// each gift has its own key, so the same prize given twice is paid twice.
    /// </summary>
    [Fact]
    public void APrizeWonWhileAwayIsPaidAndShownOnceAtTheNextLogin()
    {
        var bruno = server.Register("Bruno");
        server.GivePrizeSlot(bruno.Id, 2);
        server.GivePrizeSlot(bruno.Id, 2);
        server.GiveCoins(bruno.Id, 7);
        Assert.Equal(3, server.WaitingPrizes(bruno.Id).Count);
        Assert.Equal(0, server.TokensOf(bruno.Id));

        var client = server.LogIn("Bruno");
        server.RunUntil(() => client.Calls(ServerCalls.CoinSlotWin).Any(), "the gift of tokens");
        Assert.Equal([[2], [2]], client.Calls(ServerCalls.EventSlotPrize));
        Assert.Equal([[7]], client.Calls(ServerCalls.CoinSlotWin));
        Assert.Equal(5 + 5 + 7, server.TokensOf(bruno.Id));
        Assert.Empty(server.WaitingPrizes(bruno.Id));

        client.Dispose();
        server.Run(1);
        client = server.LogIn("Bruno");
        server.Run(1);
        Assert.Empty(client.Calls(ServerCalls.EventSlotPrize));
        Assert.Equal(17, server.TokensOf(bruno.Id));
    }

    /// <summary>Only an administrator's well-formed command gives anything, to himself or to the player whose number follows it.</summary>
    [Fact]
    public void TheCommandsGiveTokensOnlyFromAnAdministratorAndOnlyWhenWellFormed()
    {
        var capo = server.RegisterAdministrator("Capo");
        var bruno = server.LogIn("Bruno");
        var administrator = server.LogIn("Capo");

        Say(bruno, "!slotprize 3");
        Say(bruno, "!coins 50");
        foreach (var refused in new[] { "!slotprize", "!slotprize 4", "!slotprize -1", "!slotprize x", "!slotprize 1 2 3",
            "!coins 0", "!coins -5", "!coins 1000001", "!coins 5 999999" })
        {
            Say(administrator, refused);
        }

        Assert.Equal((0, 0), (server.TokensOf(bruno.Id), server.TokensOf(capo.Id)));
        Assert.Empty(administrator.Calls(ServerCalls.EventSlotPrize).Concat(administrator.Calls(ServerCalls.CoinSlotWin)));
        Assert.Empty(server.WaitingPrizes(capo.Id));

        var total = 0;
        foreach (var (command, tokens) in new[] { ("!slotprize 0", 1), ("!slotprize 1", 3), ("!slotprize 2", 5), ("!slotprize 3", 10) })
        {
            Say(administrator, command);
            Assert.Equal(total += tokens, server.TokensOf(capo.Id));
            Say(administrator, $"!coins {tokens}");
            Assert.Equal(total += tokens, server.TokensOf(capo.Id));
        }

        Assert.Equal([[0], [1], [2], [3]], administrator.Calls(ServerCalls.EventSlotPrize));
        Assert.Equal([[1], [3], [5], [10]], administrator.Calls(ServerCalls.CoinSlotWin));

        Say(administrator, $"!slotprize 3 {bruno.Id}");
        Say(administrator, $"!coins 4 {bruno.Id}");
        Assert.Equal(14, server.TokensOf(bruno.Id));
        Assert.Equal([[3]], bruno.Calls(ServerCalls.EventSlotPrize));
        Assert.Equal([[4]], bruno.Calls(ServerCalls.CoinSlotWin));
    }

    /// <summary>From Palm Sunday to Easter Monday, the first login of each day rolls the prize slot, and later ones that day do not.</summary>
    [Theory]
    [InlineData("2026-03-28", false)]
    [InlineData("2026-03-29", true)]
    [InlineData("2026-04-05", true)]
    [InlineData("2026-04-06", true)]
    [InlineData("2026-04-07", false)]
    [InlineData("2027-03-28", true)]
    [InlineData("2027-04-04", false)]
    [InlineData("2038-04-25", true)]
    [InlineData("2038-04-18", true)]
    [InlineData("2038-04-17", false)]
    public void TheFirstLoginOfADayInTheEasterSeasonRollsThePrizeSlot(string day, bool inSeason)
    {
        server.Dispose();
        var morning = DateTime.Parse(day, System.Globalization.CultureInfo.InvariantCulture).AddHours(9);
        server = new TestServer(options => options with { StartTime = DateTime.SpecifyKind(morning, DateTimeKind.Utc) });

        var first = server.LogIn("Anna");
        server.Run(1);
        var prizes = first.Calls(ServerCalls.EventSlotPrize).ToList();
        first.Dispose();
        server.Run(1);
        var second = server.LogIn("Anna");
        server.Run(1);

        Assert.Equal(inSeason ? 1 : 0, prizes.Count);
        Assert.Empty(second.Calls(ServerCalls.EventSlotPrize));
        int[] amounts = [1, 3, 5, 10];
        Assert.Equal(inSeason ? amounts[(int)prizes[0][0]!] : 0, server.TokensOf(first.Id));
    }

    private void Say(ScriptedClient speaker, string text)
    {
        speaker.Send(ePacketId.PACKET_CLIENT_CHAT, new GameActionChat134 { m_ucType = (byte)ChatType.Public, m_szString = text });
        server.Run(0.3f);
    }
}
