/*
 * Runs the server through rounds of random spending and winning, each on the database files copied
 * out of the round before, and checks the balances against their journals at every start and once
 * more at the end. PlayAndCrash plays a round, with Act choosing what each client does and Copy
 * taking the files at the moment of the stop. The folder and the server's time pass from one round
 * to the next, so the damage of any stop would be carried forward and found. Audit runs the server
 * program's own audit command as a separate process, and a second test proves that it does report
 * a wrong balance.
 */
using System.Diagnostics;
using Burraco.Rules;
using static Burraco.LocalServer.Tests.ClubCalls;

namespace Burraco.LocalServer.Tests;

/// <summary>
/// Four players spend and win at once, by every way that moves money, and the server stops at a random statement of a random
/// round, its files taken as a crash leaves them. Each round starts a server on what the last one left, and the server's own audit
/// must find every journal whole every time.
/// </summary>
public sealed class HostileEconomyTests : IDisposable
{
    private const int Rounds = 10;
    private const int ContributionObjective = 1;

    private static readonly string[] Names = ["Anna", "Bruno", "Carla", "Dario"];
    /// <summary>
    /// Act draws shop gifts from index 5 on, the last two entries, so the order matters when an
    /// item is added.
    /// </summary>
    private static readonly string[] ForSale = ["deck_royal", "deck_garden", "deck_night", "back_garden", "back_sea", "grappa", "bravo"];
    private static readonly string[] TableGifts = ["gift_rose", "coffee2", "gift_heart", "gift_star"];

    /// <summary>
    /// A fixed seed repeats the same sequence of draws, so adding or moving a draw changes every
    /// round after it.
    /// </summary>
    private readonly Random random = new(31);
    private readonly List<DirectoryInfo> folders = [];

    public void Dispose() => folders.ForEach(folder => folder.Delete(recursive: true));

    [Fact]
    public void SpendingAndWinningAtOnceCutShortAtRandomPointsLeavesEveryJournalWhole()
    {
        var folder = NewFolder();
        // Null lets the first round keep the default start; later rounds begin at the time the
        // last one stopped, so the clock does not jump back behind what is stored.
        DateTime? now = null;
        for (var round = 0; round < Rounds; round++)
        {
            var next = NewFolder();
            now = PlayAndCrash(folder.FullName, now, next.FullName, isFirst: round == 0);
            folder = next;
        }

        using (var server = new TestServer(options => options with { DataDirectory = folder.FullName, StartTime = now!.Value }))
        {
            Assert.Empty(server.BrokenBalances());
            // A whole journal proves little if some way of moving money never went through.
            // Reasons are matched by their beginning because they can carry more, as in "purchase
            // deck_royal".
            var reasons = server.Game.Database.Query($"SELECT DISTINCT reason FROM movements", row => row.GetString(0));
            Assert.All(
                ["purchase", "shop gift", "table gift", "slot spin", "club contribution", "prize treasure", "administrator"],
                way => Assert.Contains(reasons, reason => reason.StartsWith(way, StringComparison.Ordinal)));
        }

        var (code, output) = Audit(folder.FullName);
        Assert.Equal(0, code);
        Assert.Contains("Every journal adds up", output, StringComparison.Ordinal);
    }

    /// <summary>The server's audit command answers whether every journal adds up, and names a balance that does not.</summary>
    [Fact]
    public void TheAuditCommandNamesABalanceThatItsJournalDoesNotExplain()
    {
        var folder = NewFolder();
        using (var server = new TestServer(options => options with { DataDirectory = folder.FullName }))
        {
            var anna = server.Register("Anna");
            server.SetGold(anna.Id, 700);
            // Run while the server still has the folder open, and before the damage, so that the
            // failure below can come only from the edit.
            Assert.Equal(0, Audit(folder.FullName).Code);
        }

        using (var database = new Database(folder.FullName))
        {
            // Changes the balance behind the journal's back: its lines still add up to 700 while
            // the balance says 701.
            database.Execute($"UPDATE balances SET amount = amount + 1 WHERE currency = 'gold'");
        }

        var (code, output) = Audit(folder.FullName);
        Assert.Equal(1, code);
        Assert.Contains("gold: journal 700 != balance 701  NOT WHOLE", output, StringComparison.Ordinal);
        Assert.Contains("1 of 1 balances differ", output, StringComparison.Ordinal);
    }

    /// <summary>One round: a server on the folder, its players doing everything at once until the server stops at a random
    /// statement, whose files go to <paramref name="crashed"/>. Answers the server's time then.</summary>
    private DateTime PlayAndCrash(string folder, DateTime? now, string crashed, bool isFirst)
    {
        var server = new TestServer(options => options with { DataDirectory = folder, StartTime = now ?? options.StartTime });
        try
        {
            // Opening the files has already recovered them from the last stop, so this judges what
            // that crash left before anything new is written.
            Assert.Empty(server.BrokenBalances());
            var clients = Names.Select(name => server.LogIn(name)).ToList();
            // The club is founded once and lives on in the files. It comes before the write hook
            // is set, so no stop can cut it off from the later rounds.
            if (isFirst)
            {
                var club = Found(clients[0], "Tavola");
                clients.Skip(1).ToList().ForEach(member => Join(member, club));
            }

            // Balances start anywhere from 0 to 2999 gold and 0 to 19 tokens, so poor players meet
            // refusals as well as payments.
            foreach (var client in clients)
            {
                server.SetGold(client.Id, random.Next(0, 3000));
                server.SetTokens(client.Id, random.Next(0, 20));
            }

            server.StartMatch(eRuleType.BURRACO_ITALIAN, 0, clients[0].Id, null, clients[1].Id, null);
            // The stop falls on one of the first 399 statements counted from here, which may be in
            // the middle of a transaction.
            var (writes, cut, stopped) = (0, random.Next(1, 400), false);
            server.Game.Database.BeforeWrite = _ =>
            {
                if (++writes == cut)
                {
                    // The files are taken before the statement runs and before the exception can
                    // roll anything back, so they hold an unfinished transaction just as a crash
                    // would leave it.
                    Copy(folder, crashed);
                    stopped = true;
                    throw new IOException("The server stops here.");
                }
            };
            for (var step = 0; step < 300 && !stopped; step++)
            {
                // The hook's exception may surface from an action or from the step, and must end
                // the round rather than the test; the loop then sees that the server has stopped.
                _ = Record.Exception(() =>
                {
                    foreach (var client in clients.Where(_ => random.Next(3) == 0))
                    {
                        Act(server, client, clients);
                    }

                    server.Step();
                });
            }

            // Removed before the server closes, since a write during closing could otherwise reach
            // the cut and copy the files again.
            server.Game.Database.BeforeWrite = null;
            if (!stopped)
            {
                // Between two ticks no transaction is open, and the files are whole as they lie.
                Copy(folder, crashed);
            }

            return server.Game.Now;
        }
        finally
        {
            // Closing a server that was stopped in mid-write may fail, and that must not hide the
            // round's own result. The copy is already made, so nothing written here reaches the
            // next round.
            _ = Record.Exception(server.Dispose);
        }
    }

    /// <summary>
    /// Makes one of seven moves at random. Most only send a call, which the server handles in a
    /// later step, while the treasure is given on the server directly. The other player may be the
    /// client himself.
    /// </summary>
    private void Act(TestServer server, ScriptedClient client, List<ScriptedClient> clients)
    {
        var other = clients[random.Next(clients.Count)];
        switch (random.Next(7))
        {
            case 0:
                client.Call(ClientCalls.HandleRequest.With("SHOP", "s_buy", ForSale[random.Next(ForSale.Length)]));
                break;
            case 1:
                client.Call(ClientCalls.HandleRequest.With("SHOP", "s_shop_gift", $"{ForSale[random.Next(5, ForSale.Length)]};{other.Id}"));
                break;
            case 2:
                var receiver = random.Next(2) == 0 ? -1 : other.Id;
                client.Call(ClientCalls.HandleRequest.With("GIFT", "s_gift", $"{receiver};{TableGifts[random.Next(TableGifts.Length)]}"));
                break;
            case 3:
                client.Call(ClientCalls.RequestPlaySlot.With());
                break;
            case 4:
                client.Call(ClientCalls.ClubObjectiveContribute.With(ContributionObjective));
                break;
            case 5:
                client.Call(random.Next(2) == 0 ? ClientCalls.RequestOpenChestReview.With() : ClientCalls.RequestOpenTreasureChest.With());
                break;
            default:
                server.GiveTreasure(client.Id);
                break;
        }
    }

    /// <summary>
    /// The write-ahead log goes along because committed changes may still be only there; without it
    /// the copy could lose them. It is skipped when absent.
    /// </summary>
    private static void Copy(string from, string to)
    {
        foreach (var file in new[] { Database.FileName, Database.FileName + "-wal" }.Where(file => File.Exists(Path.Combine(from, file))))
        {
            File.Copy(Path.Combine(from, file), Path.Combine(to, file), overwrite: true);
        }
    }

    /// <summary>
    /// Exit code 0 means that every journal adds up and 1 that some balance differs.
    /// </summary>
    private static (int Code, string Output) Audit(string folder)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Burraco.LocalServer.dll");
        using var audit = Process.Start(new ProcessStartInfo("dotnet", [program, "audit", "--data-dir", folder]) { RedirectStandardOutput = true })!;
        // Read to the end before waiting, or a full pipe could block the program and the wait
        // would never see it exit.
        var output = audit.StandardOutput.ReadToEnd();
        Assert.True(audit.WaitForExit(TimeSpan.FromSeconds(30)));
        return (audit.ExitCode, output);
    }

    /// <summary>
    /// Registers the folder at once, so that Dispose deletes it even when the test fails.
    /// </summary>
    private DirectoryInfo NewFolder()
    {
        var folder = Directory.CreateTempSubdirectory("burraco-hostile-");
        folders.Add(folder);
        return folder;
    }
}
