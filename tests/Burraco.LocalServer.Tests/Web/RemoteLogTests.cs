/*
 * Runs a local test server and posts lines to its remote log page over real HTTP, then reads the
 * answers, the log folder and the server's own warnings. LogIn makes an account, with or without
 * the administrator's right, and returns its client and site key, which Post sends along with the
 * user's id. Answered steps the server with its clock standing still until the reply is there, so
 * time passes just where a test calls Run. The last test leaves HTTP aside and sends two game
 * calls from both kinds of player.
 */
using System.Net;
using Microsoft.Extensions.Logging;

namespace Burraco.LocalServer.Tests;

/// <summary>The remote log keeps an administrator's lines, cleaned and capped, and nobody else's; and the administrators' test calls.</summary>
public sealed class RemoteLogTests : IDisposable
{
    private const string PagePath = "/Morvanta/remote_log.php";
    /// <summary>
    /// Each round waits up to 1 ms, so this allows about five seconds at most in waiting, besides
    /// the steps themselves.
    /// </summary>
    private const int MaxStepsForAnAnswer = 5000;

    private readonly TestServer server = new();
    /// <summary>
    /// No proxy, so that a proxy set on the machine does not come between the test and the local
    /// server.
    /// </summary>
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });

    public RemoteLogTests() => http.BaseAddress = new Uri($"http://{server.Ports.WebAddress}");

    private static CancellationToken Cancellation => TestContext.Current.CancellationToken;

    private string LogFile => Path.Combine(server.Game.Options.DataDirectory, "remote_log", "remote.log");

    public void Dispose()
    {
        http.Dispose();
        server.Dispose();
    }

    [Fact]
    public async Task OnlyALoggedInAdministratorsLineIsKeptCleanedAndCapped()
    {
        var (admin, adminKey) = LogIn("Anna", administrator: true);
        var (bruno, brunoKey) = LogIn("Bruno", administrator: false);
        // Three refusals come before the two good lines, so a refused line that was written all
        // the same would show in the count of kept lines.
        var attempts = new (long User, string Key, string Line, HttpStatusCode Answer)[]
        {
            (bruno.Id, brunoKey, "from an ordinary player", HttpStatusCode.Forbidden),
            (admin.Id, brunoKey, "with another's key", HttpStatusCode.Forbidden),
            (admin.Id, "", "with no key", HttpStatusCode.Forbidden),
            (admin.Id, adminKey, "first\r\nline\u0007 kept", HttpStatusCode.NoContent),
            (admin.Id, adminKey, new string('x', 2500), HttpStatusCode.NoContent),
        };
        foreach (var (user, key, line, answer) in attempts)
        {
            Assert.Equal(answer, await Post(user, key, line));
        }

        // Control characters vanish with nothing in their place: "first", CR, LF, "line", a bell
        // and " kept" become "firstline kept" on one line. The line of 2,500 characters is cut to
        // 2,000.
        var kept = File.ReadAllLines(LogFile);
        Assert.Equal(2, kept.Length);
        Assert.EndsWith($" {admin.Id} firstline kept", kept[0]);
        Assert.EndsWith($" {admin.Id} {new string('x', 2000)}", kept[1]);
        // The refused lines all hold "player" or "key", and the kept ones neither.
        Assert.DoesNotContain(kept, line => line.Contains("player", StringComparison.Ordinal) || line.Contains("key", StringComparison.Ordinal));

        // The key ends with the session. The server must run once to notice the disconnect before
        // the same id and key are tried again.
        admin.Disconnect();
        server.Run(1);
        Assert.Equal(HttpStatusCode.Forbidden, await Post(admin.Id, adminKey, "after the logout"));
    }

    [Fact]
    public async Task AFloodIsRefusedAndTheFileIsRotated()
    {
        var (admin, key) = LogIn("Anna", administrator: true);
        var answers = new List<HttpStatusCode>();
        for (var i = 0; i < 60; i++)
        {
            answers.Add(await Post(admin.Id, key, $"line {i}"));
        }

        // All 60 posts fall within one moment of the server's clock, so the first allowance of 50
        // is used up and 10 are turned away.
        Assert.Equal((50, 10), (answers.Count(answer => answer == HttpStatusCode.NoContent), answers.Count(answer => answer == HttpStatusCode.TooManyRequests)));

        // Lines of 2,000 characters fill a MiB in some 520 posts, and the file keeps within it as it turns over.
        var line = new string('y', 2000);
        for (var i = 0; i < 1200; i++)
        {
            // A second passes before posts 0, 50, 100 and so on, which renews the allowance for
            // the next 50. The one at 0 clears what the flood above used up.
            server.Run(i % 50 == 0 ? 1 : 0);
            Assert.Equal(HttpStatusCode.NoContent, await Post(admin.Id, key, line));
        }

        // 1,200 lines of over 2,000 bytes come to more than 2.4 million, which fills two files of
        // a MiB and begins a third.
        var files = Directory.GetFiles(Path.GetDirectoryName(LogFile)!).Select(Path.GetFileName).Order();
        Assert.Equal(["remote.log", "remote.log.1", "remote.log.2"], files);
        Assert.All(Directory.GetFiles(Path.GetDirectoryName(LogFile)!), file => Assert.InRange(new FileInfo(file).Length, 1, 1 << 20));
    }

    [Fact]
    public void TheTestCallsAreForAdministratorsAndTheRegistrationFormForGuestsOnly()
    {
        var (admin, _) = LogIn("Anna", administrator: true);
        var (bruno, _) = LogIn("Bruno", administrator: false);

        bruno.Call(ClientCalls.ForceRequestRegisterForm.With());
        bruno.Call(ClientCalls.ForceNewLevelup.With());
        admin.Call(ClientCalls.ForceRequestRegisterForm.With());
        admin.Call(ClientCalls.ForceNewLevelup.With());
        // The calls are handled as the server runs, so nothing can be checked before this.
        server.Run(1);

        // Neither gets the form: Bruno is no administrator, and Anna is one but no guest.
        Assert.Empty(admin.Calls(ServerCalls.ShowGuestRegistrationForm));
        Assert.Empty(bruno.Calls(ServerCalls.ShowGuestRegistrationForm));
        Assert.Equal([1], admin.Calls(ServerCalls.PlayerLevelUP).Select(call => (int)call[0]!));
        Assert.Empty(bruno.Calls(ServerCalls.PlayerLevelUP));
        string[] warnings =
        [
            $"Player {bruno.Id} sent ForceRequestRegisterForm, which is for administrators.",
            $"Player {bruno.Id} sent ForceNewLevelup, which is for administrators.",
            $"Player {admin.Id} asked for the guests' registration form, and is no guest.",
        ];
        // Other warnings are left out, but a repeated one stays in and would make the lists
        // differ. Both are sorted, so the order of logging does not matter.
        var found = server.Log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Text).Where(warnings.Contains);
        Assert.Equal(warnings.Order(), found.Order());
    }

    private (ScriptedClient Client, string Key) LogIn(string name, bool administrator)
    {
        var account = server.Register(name);
        // The right is saved before the login, so that the session starts with it.
        account.IsAdmin = administrator;
        server.Game.Accounts.Save(account);
        var client = server.LogIn(name);
        return (client, (string)client.Await(ServerCalls.SiteKeyAccess)[0]!);
    }

    private async Task<HttpStatusCode> Post(long user, string key, string line) => (await Answered([Send(user, key, line)]))[0];

    private Task<HttpResponseMessage> Send(long user, string key, string line) =>
        http.PostAsync(PagePath, new FormUrlEncodedContent([new("line", line), new("log_user", $"{user}"), new("key", key)]), Cancellation);

    /// <summary>
    /// The web host answers in the server's frame, so the server steps while the requests wait; its clock stands still, so that the
    /// test says when a second has passed.
    /// </summary>
    private async Task<HttpStatusCode[]> Answered(Task<HttpResponseMessage>[] sending)
    {
        var all = Task.WhenAll(sending);
        // The wait blocks this thread for a moment at a time, and the server moves on in between.
        // The requests must be under way already when they are passed in.
        for (var step = 0; step < MaxStepsForAnAnswer && !all.Wait(TimeSpan.FromMilliseconds(1), Cancellation); step++)
        {
            server.Step(0);
        }

        var replies = await all;
        Array.ForEach(replies, reply => reply.Dispose());
        return [.. replies.Select(reply => reply.StatusCode)];
    }
}
