/*
 * Puts the login path under load and abuse: held hashes, wrong passwords, unknown names and many
 * guests. Password hashing runs on worker threads that call BeforeHash, where a counter goes up
 * and a gate can hold them, so a test decides when hashes finish and how many were made. SendLogin
 * sends without waiting and Result awaits the answer, which lets several logins be under way at
 * once. The last test ages accounts and checks which of their rows are removed.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Burraco.LocalServer.Tests;

/// <summary>Logins under attack: slow hashes, guessed passwords, probed names and loops of guests.</summary>
public sealed class LoginAttackTests : IDisposable
{
    /// <summary>
    /// Open at the start, so hashes pass freely. Reset holds the hash threads inside BeforeHash and
    /// Set lets them go.
    /// </summary>
    private readonly ManualResetEventSlim hashing = new(initialState: true);
    private readonly TestServer server;
    private int hashes;

    public LoginAttackTests() => server = new(options => options with
    {
        HashThreads = 2,
        BeforeHash = () =>
        {
            // Hash threads raise the count side by side, so a plain increment could lose one.
            Interlocked.Increment(ref hashes);
            // The time limit frees a hash thread even if a test fails while the gate is closed.
            hashing.Wait(TimeSpan.FromSeconds(30));
        },
    });

    public void Dispose()
    {
        // The gate opens first so that held threads can finish while the server is disposed, and
        // it is disposed last because they may still be using it.
        hashing.Set();
        server.Dispose();
        hashing.Dispose();
    }

    [Fact]
    public void TablesPlayOnWhileFourLoginsHash()
    {
        var (anna, bruno) = (new ScriptedPlayer(server.LogIn("Anna")), new ScriptedPlayer(server.LogIn("Bruno")));
        server.StartMatch(eRuleType.BURRACO_ITALIAN, 0, anna.Client.Id, bruno.Client.Id);
        server.RunUntil(() => server.TableOf(anna.Client.Id)!.Phase == MatchPhase.Playing, "the first turn", 60);
        var talon = server.TableOf(anna.Client.Id)!.Talon.Length;

        // Switched off so that the runs below do not wait for hashes that the closed gate holds
        // back.
        server.AwaitsHashes = false;
        hashing.Reset();
        // Four logins for two hash threads: two are held while hashing and two are left in the
        // queue.
        var names = new[] { "Carla", "Dario", "Elena", "Fabio" };
        Array.ForEach(names, name => server.Register(name));
        var waiting = names.Select(name => SendLogin(name, TestServer.Password)).ToList();
        server.Run(3);

        // A shorter talon shows that somebody drew a card, so the match went on during the three
        // seconds.
        Assert.True(server.TableOf(anna.Client.Id)!.Talon.Length < talon, "Nobody drew while the logins were hashed.");
        Assert.All(waiting, client => Assert.DoesNotContain(client.Inbox, packet => packet.Record is GameActionLoginStateV2));
        hashing.Set();
        Assert.All(waiting, client => Assert.Equal(LoginResult.Success, Result(client)));
    }

    [Fact]
    public void ALoginStillQueuedAtItsDeadlineIsRefusedAndTheConnectionStays()
    {
        server.Register("Anna");
        server.AwaitsHashes = false;
        hashing.Reset();
        var client = SendLogin("Anna", TestServer.Password);

        // The extra half second takes the clock past the deadline, so the refusal is already due
        // when Result waits its single second.
        server.Run(HashWorkers.DeadlineSeconds + 0.5f);

        Assert.Equal(LoginResult.ServerFull, Result(client, seconds: 1));
        Assert.Null(client.CloseReason);
    }

    [Theory]
    [InlineData("Anna")]
    [InlineData("Nobody")]
    public void WrongPasswordsMakeTheNameWaitLongerUpToAMinuteFromAnyConnection(string name)
    {
        server.Register("Anna");
        // The first five guesses are answered at once. The sixth waits 5 seconds, then the wait
        // doubles to 10, 20 and 40, and where 80 would follow it stops at 60.
        double[] waits = [0, 0, 0, 0, 0, 5, 10, 20, 40, 60, 60];
        // Each guess comes from a new connection and in changing capitals, so the waits grow only
        // if the count belongs to the name regardless of case.
        var spellings = new[] { name, name.ToUpperInvariant(), name.ToLowerInvariant() };

        for (var attempt = 0; attempt < waits.Length; attempt++)
        {
            var sent = server.Game.Seconds;
            var client = SendLogin(spellings[attempt % spellings.Length], "wrong123");
            Assert.Equal(LoginResult.BadLogin, Result(client, seconds: 90));
            var waited = server.Game.Seconds - sent;

            Assert.InRange(waited, waits[attempt], waits[attempt] + 0.5);
            Assert.Equal(waits[attempt] > 0, client.Calls(ServerCalls.LoginWaitPanel).Any());
        }

        // One hash for each guess, also for the name without an account. Registering Anna adds
        // nothing to this count.
        Assert.Equal(waits.Length, hashes);
        server.Run(60);
        var reports = server.Log.Where(line => line.Level == LogLevel.Warning && line.Text.Contains("wrong passwords for")).ToList();
        // A report starts with the number of guesses it covers, and together the reports must
        // account for all eleven.
        Assert.Equal(waits.Length, reports.Sum(line => int.Parse(line.Text.Split(' ')[0], CultureInfo.InvariantCulture)));
        // The waits add up to 195 seconds, and 195 / 60 gives 3, so two to five reports are
        // allowed: guesses are gathered into a few lines, not logged one by one.
        Assert.InRange(reports.Count, 2, 1 + (int)(waits.Sum() / 60) + 1);
    }

    /// <summary>Guesses sent side by side for a throttled name: each that waits is told so at once, and one too many is refused.</summary>
    [Fact]
    public void EveryGuessWaitingForAThrottledNameIsShownTheQueue()
    {
        server.Register("Anna");
        // Uses up the five guesses that are answered without a wait, so those below are throttled.
        for (var attempt = 0; attempt < 5; attempt++)
        {
            Assert.Equal(LoginResult.BadLogin, Result(SendLogin("Anna", "wrong123")));
        }

        var guesses = Enumerable.Range(0, 3).Select(_ => SendLogin("Anna", "wrong123")).ToList();
        server.Run(1);

        Assert.All(guesses.Take(2), guess => Assert.Single(guess.Calls(ServerCalls.LoginWaitPanel)));
        Assert.Equal(LoginResult.GenericFailure, Result(guesses[2]));
    }

    [Fact]
    public void AnUnknownNameCostsAHashLikeAKnownOne()
    {
        server.Register("Anna");
        (string Name, string Password, LoginResult Result)[] attempts =
        [
            ("Anna", "wrong123", LoginResult.BadLogin),
            ("Nobody", "wrong123", LoginResult.BadLogin),
            ("not a name", "wrong123", LoginResult.BadLogin),
            ("Anna", TestServer.Password, LoginResult.Success),
        ];

        // Even a name that breaks the naming rules costs exactly one hash, so the work done does
        // not tell whether an account exists.
        foreach (var (name, password, expected) in attempts)
        {
            var before = hashes;
            Assert.Equal(expected, Result(SendLogin(name, password)));
            Assert.Equal(before + 1, hashes);
        }
    }

    [Fact]
    public void NewGuestsAreFewAMinute()
    {
        // The query is lazy: the logins happen one after another when ToList runs below.
        var results = Enumerable.Range(0, Guests.MaxNewPerMinute + 2).Select(_ => server.NewClient().LogIn(Wire.DefaultGuestMarker, ""));

        Assert.Equal(
            [.. Enumerable.Repeat(LoginResult.Success, Guests.MaxNewPerMinute), LoginResult.ServerFull, LoginResult.ServerFull],
            results.ToList());
        server.Run(60);
        Assert.Equal(LoginResult.Success, server.NewClient().LogIn(Wire.DefaultGuestMarker, ""));
    }

    [Fact]
    public void GuestsUnusedForAMonthGoWithTheirDataWhileOthersStay()
    {
        var (gone, recent, registered) = (NewGuest(), NewGuest(), server.Register("Anna").Id);
        var online = server.NewClient();
        online.LogIn(Wire.DefaultGuestMarker, "");
        var later = NewGuest();
        long[] everyone = [gone, recent, registered, online.Id, later];
        Array.ForEach(everyone, Own);
        var owned = everyone.Select(Owned).ToList();

        Age(gone, Guests.UnusedDays + 1);
        Age(recent, Guests.UnusedDays - 1);
        Age(registered, Guests.UnusedDays * 2);
        server.Restart();

        // Only the guest past the limit loses its rows. The registered account stays at twice that
        // age.
        Assert.Equal([0, .. owned[1..]], everyone.Select(Owned));
        Assert.Null(server.Game.Accounts.Find(gone));

        online = server.NewClient();
        Assert.Equal(LoginResult.Success, online.LogIn(server.Game.Accounts.Find(recent)!.Name, GuestPasswords[recent]));
        // This guest is logged in now, so its old date must not remove it, while the offline one
        // goes once its own date is past the limit. The daily steps show that cleaning also
        // happens without a restart.
        Age(recent, Guests.UnusedDays + 1);
        Age(later, Guests.UnusedDays - 1);
        server.Step(24 * 60 * 60);
        Age(later, Guests.UnusedDays + 1);
        server.Step(24 * 60 * 60);

        Assert.Equal([owned[1], 0], new[] { recent, later }.Select(Owned));
    }

    private Dictionary<long, string> GuestPasswords { get; } = [];

    private long NewGuest()
    {
        var client = server.NewClient();
        Assert.Equal(LoginResult.Success, client.LogIn(Wire.DefaultGuestMarker, ""));
        // Kept because the test logs one of these guests in again after the restart.
        GuestPasswords[client.Id] = client.Guest!.Value.Password;
        client.Disconnect();
        // The guest has to be offline before its age is changed, since a logged-in guest is
        // spared.
        server.RunUntil(() => server.Game.FindPlayer(client.Id) is null, "the guest's logout");
        return client.Id;
    }

    private void Age(long id, int days)
    {
        var account = server.Game.Accounts.Find(id)!;
        account.LastUsed = server.Game.Now.AddDays(-days);
        server.Game.Accounts.Save(account);
    }

    /// <summary>Gives the account a row in every table that belongs to players.</summary>
    private void Own(long id)
    {
        var database = server.Game.Database;
        database.Execute($"INSERT INTO former_names (account, name) VALUES ({id}, 'Old')");
        database.Execute($"INSERT INTO notices (account, subject, body, sent) VALUES ({id}, 's', 'b', 0)");
        database.Execute($"""
            INSERT INTO results (account, ended_at, variant, ranked, opponents, own_score, other_score, outcome, points)
            VALUES ({id}, {server.Game.Now}, 0, 1, 'Bot', 2005, 1200, 1, 3)
            """);
        database.Execute($"INSERT INTO likes (account, count) VALUES ({id}, 2)");
        database.Execute($"INSERT INTO review_requests (account, not_before) VALUES ({id}, 0)");
        database.Execute($"INSERT INTO mutes (account, ends) VALUES ({id}, 0)");
    }

    /// <summary>
    /// Counts the account itself and its rows in the tables that Own fills, so zero means nothing
    /// is left. A new table for players needs a line in both methods.
    /// </summary>
    private int Owned(long id) => server.Game.Database.Query(
        $"""
        SELECT (SELECT COUNT(*) FROM accounts WHERE id = {id}) + (SELECT COUNT(*) FROM former_names WHERE account = {id})
            + (SELECT COUNT(*) FROM notices WHERE account = {id}) + (SELECT COUNT(*) FROM results WHERE account = {id})
            + (SELECT COUNT(*) FROM likes WHERE account = {id}) + (SELECT COUNT(*) FROM review_requests WHERE account = {id})
            + (SELECT COUNT(*) FROM mutes WHERE account = {id})
        """,
        row => row.GetInt32(0)).Single();

    private ScriptedClient SendLogin(string name, string password)
    {
        var client = server.NewClient();
        client.Connect(Entrance.GameTcp);
        client.Send(ePacketId.PACKET_CLIENT_GAMESERVER_LOGIN, new GameActionLoginVersionV2
        {
            m_szUsr = name,
            m_szPwd = password,
            m_iVersion = Wire.ClientVersion,
            m_szToken = server.Game.Options.DirectLoginToken,
        });
        return client;
    }

    private static LoginResult Result(ScriptedClient client, float seconds = 20) =>
        (LoginResult)client.Await<GameActionLoginStateV2>(seconds).m_ucLoginResult;
}
