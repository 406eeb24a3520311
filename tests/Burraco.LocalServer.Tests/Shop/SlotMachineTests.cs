using System.Globalization;
using static Burraco.Protocol.SlotSymbols;

namespace Burraco.LocalServer.Tests;

/// <summary>The slot machine: what a spin costs and pays, by the payout rows the player is shown, and the administrators' commands.</summary>
public sealed class SlotMachineTests : IDisposable
{
    private const int Spins = 1000;
    private const int Batch = 50;

    /// <summary>What each spin adds to the pool, and what the pool holds again once won.</summary>
    private const long JackpotShare = 50, JackpotStart = 10000;

    private readonly TestServer server = new(options => options with { Catalogue = ShopCatalogue.Default, Seed = 23 });

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Every spin is judged by the rows of the opening's own data, read as the client reads them: the first row that fits pays, a
    /// jackpot pays the whole pool and starts it again, a smiley row gives a smiley the player lacks and gold once he has them all,
    /// an album row gives its packs, told as free packs, and no gold. Tokens, gold, packs and pool add up after each spin, and the
    /// last spin's balances are the server's own.
    /// </summary>
    [Fact]
    public void AThousandSpinsPayWhatTheirRowsSayAndTheBalancesAddUp()
    {
        var anna = server.LogIn("Anna");
        server.SetTokens(anna.Id, Spins);
        anna.Call(ClientCalls.CanOpenSlot.With());
        var opening = anna.Await(ServerCalls.ShowSlot2);
        var (jackpot, gold, tokens) = ((long)opening[0]!, (int)opening[1]!, (int)opening[2]!);
        var rows = ReadRows((string)opening[3]!);
        Assert.Equal((0, Spins), ((int)opening[4]!, tokens));

        var wins = new Dictionary<int, int>();
        var packs = 0;
        var smileys = new List<string>();
        for (var sent = 0; sent < Spins; sent += Batch)
        {
            for (var i = 0; i < Batch; i++)
            {
                anna.Call(ClientCalls.RequestPlaySlot.With());
            }

            for (var i = 0; i < Batch; i++)
            {
                var spin = anna.Await(ServerCalls.PlaySlot);
                var (r1, r2, r3, type, win) = ((int)spin[0]!, (int)spin[1]!, (int)spin[2]!, (int)spin[3]!, (int)spin[4]!);
                var face = (string)spin[8]!;
                var pool = jackpot + JackpotShare;
                var row = rows.FirstOrDefault(row => r1 == row[0] && r2 == row[1] && (row[2] == AnyThird || r3 == row[2]));
                var expected = row switch
                {
                    null => (NoWin, 0),
                    [_, _, _, WinJackpot, _] => (WinJackpot, (int)pool),
                    [_, _, _, WinSmiley, _] when face != "" => (WinSmiley, 0),
                    [_, _, _, WinSmiley, var amount] => (WinGold, amount),
                    [_, _, _, var kind, var amount] => (kind, amount),
                    _ => throw new InvalidDataException("a payout row is five numbers"),
                };
                Assert.Equal(expected, (type, win));
                if (face != "")
                {
                    Assert.DoesNotContain(face, smileys);
                    smileys.Add(face);
                }

                packs += type == WinAlbum ? win : 0;
                (gold, tokens, jackpot) = (gold + (type == WinAlbum ? 0 : win), tokens - 1, type == WinJackpot ? JackpotStart : pool);
                Assert.Equal((gold, tokens, jackpot), ((int)spin[5]!, (int)spin[6]!, (long)spin[7]!));
                wins[type] = wins.GetValueOrDefault(type) + 1;
            }
        }

        Assert.Equal((gold, 0, jackpot), (server.GoldOf(anna.Id), server.TokensOf(anna.Id), server.Jackpot));
        Assert.Equal(packs, server.AlbumPacksOf(anna.Id));
        Assert.Equal(packs, anna.Calls(ServerCalls.AlbumReceivedPacksFree).Sum(call => (int)call[0]!));
        Assert.All(new[] { NoWin, WinGold, WinJackpot, WinSmiley, WinAlbum }, kind => Assert.True(wins.GetValueOrDefault(kind) > 0, $"no win of type {kind}"));
        Assert.Equal([1], anna.Calls(ServerCalls.SlotGotAllSmiley).Select(call => (int)call[0]!));

        anna.Call(ClientCalls.RequestPlaySlot.With());
        anna.Await(ServerCalls.CannotPlaySlot);
        Assert.Equal((gold, jackpot), (server.GoldOf(anna.Id), server.Jackpot));
    }

    /// <summary>The tokens reach the client at login, and an administrator's commands set them and the pool; a player's do nothing.</summary>
    [Fact]
    public void TokensComeAtLoginAndOnlyAdministratorsSetThemAndThePool()
    {
        server.RegisterAdministrator("Capo");
        var bruno = server.LogIn("Bruno");
        Assert.Contains(["gettoni", "0"], bruno.Calls(ServerCalls.ServerChangeValue));

        var administrator = server.LogIn("Capo");
        Say(administrator, $"!tokens 7 {bruno.Id}");
        Say(administrator, "!jackpot 1234567");
        Say(bruno, $"!tokens 99 {bruno.Id}");
        Say(bruno, "!jackpot 5");

        Assert.Equal([7], bruno.Calls(ServerCalls.SetSlotGettoni).Select(call => (int)call[0]!));
        Assert.Equal((7, 1234567L), (server.TokensOf(bruno.Id), server.Jackpot));
        bruno = server.LogIn("Bruno");
        Assert.Contains(["gettoni", "7"], bruno.Calls(ServerCalls.ServerChangeValue));
    }

    /// <summary>The rows of a slot data text, five numbers each, after the strip.</summary>
    private static List<int[]> ReadRows(string data)
    {
        var fields = data.Split(';').Select(field => int.Parse(field, CultureInfo.InvariantCulture)).ToArray();
        var n = fields[0];
        Assert.InRange(n, 1, Count);
        return [.. fields.Skip(n + 2).Chunk(5).Take(fields[n + 1])];
    }

    private void Say(ScriptedClient speaker, string text)
    {
        speaker.Send(ePacketId.PACKET_CLIENT_CHAT, new GameActionChat134 { m_ucType = (byte)ChatType.Public, m_szString = text });
        server.Run(0.2f);
    }
}
