/*
 * Drives the web host's pages with an HTTP client and checks what they answer, and what they do to
 * accounts by logging in or looking the account up afterwards. Get simply awaits the page, while
 * Post steps the server until the reply comes, since some answers need later ticks. The tests
 * cover discovery of the ports, registration, password recovery, deletion of an account, the text
 * table and paths that lead out of the site. Each test has a server and client of its own, as
 * xUnit makes a new instance for each.
 */
using System.Net;

namespace Burraco.LocalServer.Tests;

/// <summary>The web host, over real HTTP.</summary>
public sealed class WebTests : IDisposable
{
    private const string RegisterPath = "/Morvanta/register_mobile.php";
    private const string RecoverPath = "/Morvanta/client_requestrecoverdata.php";
    private const int MaxStepsForAnAnswer = 5000;

    private readonly TestServer server = new();
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });

    public WebTests() => http.BaseAddress = new Uri($"http://{server.Ports.WebAddress}");

    private static CancellationToken Cancellation => TestContext.Current.CancellationToken;

    public void Dispose()
    {
        http.Dispose();
        server.Dispose();
    }

    [Fact]
    public async Task DiscoveryNamesThePortsInUse()
    {
        Assert.Equal(server.Ports.WebAddress, await Get("/burracosite.php"));
        Assert.Equal($"127.0.0.1:{server.Ports.Login}", await Get("/burraco.php"));
        // The same page names another port when the query asks for TCP.
        Assert.Equal($"127.0.0.1:{server.Ports.Tcp}", await Get("/burraco.php?transport=tcp"));
        Assert.Equal("-1", await Post("/Morvanta/check_dpi.php", ("dpi", "132")));
    }

    [Fact]
    public async Task RegistrationNamesWhatIsWrong()
    {
        (string Nick, string Password, string Email, string Answer)[] attempts =
        [
            ("", "segreta1", "a@example.org", "register_nick_null"),
            .. "|;#, \n".Select(separator => ($"An{separator}na", "segreta1", "a@example.org", "register_char_not_allowed")),
            ("Anna", "", "a@example.org", "register_pwd_null"),
            ("Anna", "segreta", "a@example.org", "password_strong_message"),
            ("Anna", "segreta1", "", "register_email_null"),
            ("Anna", "segreta1", "anna", "register_email_not_valid"),
            (Wire.DefaultGuestMarker, "segreta1", "a@example.org", "register_exist"),
            ("Anna", "segreta1", "a'--@example.org", "ok"),
            ("ANNA", "segreta1", "b@example.org", "register_exist"),
            ("Bruno", "segreta1", "A'--@example.org", "register_email_exist"),
        ];

        foreach (var (nick, password, email, answer) in attempts)
        {
            Assert.Equal(answer, await Post(RegisterPath, ("nick", nick), ("pwd", password), ("email", email)));
        }

        // The login shows that the account was really stored, with the password that was sent.
        Assert.Equal(LoginResult.Success, server.NewClient().LogIn("Anna", "segreta1", Route.Udp));
    }

    [Fact]
    public async Task RecoveryWritesALinkThatWorksOnce()
    {
        var anna = server.Register("Anna");
        Assert.Equal("0", await Post(RecoverPath, ("nickname", "Nobody"), ("email", "")));
        // The address alone is enough to find the account, with the nick left empty.
        Assert.Equal("1", await Post(RecoverPath, ("nickname", ""), ("email", anna.Email!)));
        // The mail is a text file named after the account's id, with the link as its last line.
        var link = File.ReadLines(Path.Combine(server.Game.Options.DataDirectory, "mail", $"{anna.Id}.txt")).Last();

        // Neither an altered link nor a password that is refused may use up the real link, so the
        // third post still sets "nuova123". The fourth comes after the link has been used and must
        // change nothing, which the login below confirms.
        await Post(link + "0", ("pwd", "rubata11"));
        await Post(link, ("pwd", "weak"));
        await Post(link, ("pwd", "nuova123"));
        await Post(link, ("pwd", "ancora12"));

        Assert.Equal(LoginResult.Success, server.NewClient().LogIn("Anna", "nuova123"));
    }

    [Fact]
    public async Task OnlyAConfirmedVisitWithThePlayersOwnKeyDeletesAnAccount()
    {
        var (anna, bruno) = (server.LogIn("Anna"), server.LogIn("Bruno"));
        // The address ends at "key=", so that each request adds the key it tries.
        var page = $"/Morvanta/index.php?page=user_delete&lang=EN&log_user={anna.Id}&key=";
        var ownKey = anna.Await(ServerCalls.SiteKeyAccess)[0];

        // Bruno's key is valid, but for his own account, so it must not delete Anna's.
        await Post(page + bruno.Await(ServerCalls.SiteKeyAccess)[0]);
        // A GET with the right key shows the form and deletes nothing. The lookup after it covers
        // both this visit and the post with Bruno's key.
        Assert.Contains("<form", await Get(page + ownKey));
        Assert.NotNull(server.Game.Accounts.Find(anna.Id));

        await Post(page + ownKey);
        // The deletion also ends the player's connection, so the test waits for that before it
        // looks for the account.
        server.RunUntil(() => anna.CloseReason is not null, "the end of the deleted account's connection");
        Assert.Null(server.Game.Accounts.Find(anna.Id));
    }

    [Fact]
    public async Task TheTextTableHoldsEveryAnnouncedTip()
    {
        // The setting is a pair of name and value, and the value is the number of tips as text.
        var announced = server.LogIn("Anna").Calls(ServerCalls.ServerChangeValue).Single(setting => setting[0] is "totalTips")[1];
        var rows = (await Get("/Morvanta/data/LocaleWeb.csv?v=5")).TrimEnd().Split('\n').Select(line => line.Split(';')).ToList();

        // The client drops the last character of each key.
        var keys = rows.Select(row => row[0][..^1]).Where(key => key.StartsWith("TIPS_", StringComparison.Ordinal));
        // Numbers must run from 1 in the file's order without a gap: for a total of 3, TIPS_1,
        // TIPS_2, TIPS_3.
        Assert.Equal(Enumerable.Range(1, int.Parse((string)announced!)).Select(number => $"TIPS_{number}"), keys);
        Assert.All(rows, row => Assert.Equal(4, row.Count(cell => cell.Length > 0)));
    }

    /// <summary>
    /// The paths climb out with plain dots, with encoded dots and with an encoded slash. The last
    /// names a real folder, which must not be listed either.
    /// </summary>
    [Theory]
    [InlineData("/../Burraco.LocalServer.dll")]
    [InlineData("/Morvanta/%2e%2e/%2e%2e/Burraco.LocalServer.dll")]
    [InlineData("/..%2fBurraco.LocalServer.dll")]
    [InlineData("/Morvanta/data")]
    public async Task NothingButTheSitesFilesIsServed(string path)
    {
        // Uri would otherwise resolve the dots itself, turning "/../x" into "/x", and the server
        // would never see the path under test.
        var verbatim = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
        using var reply = await http.GetAsync(new Uri($"http://{server.Ports.WebAddress}{path}", verbatim), Cancellation);

        Assert.Equal(HttpStatusCode.NotFound, reply.StatusCode);
    }

    /// <summary>
    /// GetStringAsync throws on a status that is no success, so a page that is returned here was
    /// also answered as one.
    /// </summary>
    private Task<string> Get(string address) => http.GetStringAsync(address, Cancellation);

    private async Task<string> Post(string address, params (string Name, string Value)[] fields)
    {
        using var form = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));
        // Some answers come from a later tick, after a password has been hashed.
        var sending = http.PostAsync(address, form, Cancellation);
        for (var step = 0; step < MaxStepsForAnAnswer && !sending.Wait(TimeSpan.FromMilliseconds(1), Cancellation); step++)
        {
            server.Step();
        }

        // Returns the body whatever the status, as the tests compare the text of the answer.
        using var reply = await sending;
        return await reply.Content.ReadAsStringAsync(Cancellation);
    }
}
