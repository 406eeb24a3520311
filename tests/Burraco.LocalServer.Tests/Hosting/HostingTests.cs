/*
 * Tests the server's frame in two ways: inside the test process, through a TestServer that is
 * stepped by hand, and as a separate dotnet process, judged by its output, its web page and its
 * exit code. The in-process tests cover odd arguments, a failing feature and a long last call. The
 * process tests go through Run, which redirects the input and output that they use to talk to the
 * program, and ExitCode, which waits for its end.
 */
using System.Diagnostics;

namespace Burraco.LocalServer.Tests;

/// <summary>The frame that features stand on, and the server as a program.</summary>
public class HostingTests
{
    /// <summary>No client knows it: the test needs a call that carries many bytes, and only its transport matters.</summary>
    private static readonly ServerCall<byte[]> Large = new("Large");

    /// <summary>
    /// These boxed ints serve 64-bit parameters too. The two extremes catch arithmetic that
    /// overflows, and 0 and -1 catch indexes and counts taken on trust.
    /// </summary>
    private static readonly object[] Integers = [0, 1, -1, 2, 3, 107, int.MaxValue, int.MinValue];
    private static readonly object[] Texts = ["", "0", "1,2,3,", "-1;", "a|b;c#d\n", "{0}", "' OR 1=1 --", "icon 99999999999999999999"];

    [Fact]
    public void NoCallFailsWhateverItsArguments()
    {
        const int CallsPerHandler = 40;
        using var server = new TestServer();
        // The fixed seed gives the same choices in each run, so a failure can be repeated.
        var random = new Random(1);
        var clients = new[] { server.LogIn("Anna"), server.LogIn("Bruno", Route.Udp) };

        // A handler that throws is logged as an error, which makes the step throw. Many calls are refused with a warning, so they come
        // slowly enough for the server to keep both clients: one that it dropped would take no more calls.
        foreach (var handler in Enumerable.Repeat(server.Game.Calls.Handlers, CallsPerHandler).SelectMany(all => all))
        {
            // The client is drawn at random too, so handlers are reached over both clients'
            // connections.
            clients[random.Next(clients.Length)].SendRaw(handler.Name, [.. handler.Parameters.Select(kind => Any(kind, random))]);
            // With a limit of 10 warnings a second, for example, a step would last 1/9 second, so
            // even a warning for each call stays below the limit.
            server.Step(1f / (Connection.MaxWarningsPerSecond - 1));
        }

        Assert.DoesNotContain(server.Log, line => line.Text.Contains("Calling method", StringComparison.OrdinalIgnoreCase));
        Assert.All(clients, client => Assert.Null(client.CloseReason));
    }

    [Fact]
    public void AFailingFeatureIsReportedAndStopsNoOther()
    {
        using var server = new TestServer();
        var ticked = false;
        // The failing handler is added first: only then does the second one's flag prove that the
        // failure did not cut the tick short.
        server.Game.Ticked += _ => throw new InvalidOperationException("broken feature");
        server.Game.Ticked += _ => ticked = true;

        Assert.Contains("broken feature", Assert.Throws<InvalidOperationException>(() => server.Step()).Message);
        Assert.True(ticked);
    }

    [Theory]
    [InlineData(Route.Udp)]
    [InlineData(Route.Tcp)]
    public void ALongLastCallArrivesBeforeTheConnectionCloses(Route route)
    {
        using var server = new TestServer();
        var anna = server.LogIn("Anna", route);
        // Random bytes hardly compress, and 200,000 of them exceed what one UDP datagram can hold,
        // so the call has to travel in pieces.
        var noise = new byte[200_000];
        new Random(1).NextBytes(noise);
        var player = server.Game.FindPlayer(anna.Id)!;

        player.Call(Large.With(noise));
        // No step runs between the call and the close, so the close is asked for while the bytes
        // are still on their way.
        player.Connection.Close("Goodbye");
        server.RunUntil(() => anna.CloseReason is not null, "the connection's end");

        Assert.Equal(ePacketId.PACKET_SERVER_COMP_BURRACO, anna.Inbox[^1].Id);
        Assert.Equal(noise, anna.Await(Large)[0]);
    }

    [Fact]
    public async Task TheProgramServesUntilItsInputClosesAndRefusesATakenPort()
    {
        var cancellation = TestContext.Current.CancellationToken;
        var folder = Directory.CreateTempSubdirectory("burraco-server-");
        // Port 0 lets the system pick a free one, so the test can't collide with other programs.
        // The port picked is read from the program's first line.
        using var program = Start(folder, webPort: "0");
        try
        {
            var ready = await program.StandardOutput.ReadLineAsync(cancellation);
            // The second word of the line holds the address: "ready web=host:5000" would give
            // "host:5000". The page fetched below must answer with this same text.
            var web = ready!.Split(' ')[1]["web=".Length..];
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            Assert.Equal(web, await http.GetStringAsync($"http://{web}/burracosite.php", cancellation));

            using var rival = Start(folder, webPort: web.Split(':')[1]);
            Assert.Equal(1, await ExitCode(rival));

            // Closing the input is the signal to stop, because Start passes --exit-with-stdin.
            program.StandardInput.Close();
            Assert.Equal(0, await ExitCode(program));
        }
        finally
        {
            // This also runs after a failed assertion, when the program may still be serving from
            // the folder. Kill does nothing to a process that has already ended.
            program.Kill();
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task AnAdministratorIsMadeWithATypedPasswordAndNeverFromAnExistingAccount()
    {
        using var server = new TestServer();
        server.Register("Anna");

        Assert.Equal(1, await AddAdmin("Anna", "segreto12"));
        // The empty password is tried before the good one under the same name, so the success that
        // follows shows that the refused try left no account behind.
        Assert.Equal(1, await AddAdmin("Capo", ""));
        Assert.Equal(0, await AddAdmin("Capo", "segreto12"));

        Assert.Equal(LoginResult.Success, server.NewClient().LogIn("Capo", "segreto12"));
        Assert.Equal((true, false), (server.Game.Accounts.FindByName("Capo")!.IsAdmin, server.Game.Accounts.FindByName("Anna")!.IsAdmin));

        async Task<int> AddAdmin(string name, string password)
        {
            // The command runs in its own process but on the running server's data folder, which
            // is how that server can let the new administrator log in.
            using var program = Run("add-admin", name, "capo@example.org", "--data-dir", server.Game.Options.DataDirectory);
            program.StandardInput.WriteLine(password);
            return await ExitCode(program);
        }
    }

    private static Process Start(DirectoryInfo folder, string webPort) =>
        Run("--data-dir", folder.FullName, "--web-port", webPort, "--login-port", "0", "--tcp-port", "0", "--exit-with-stdin");

    private static Process Run(params string[] arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Burraco.LocalServer.dll");
        return Process.Start(new ProcessStartInfo("dotnet", [program, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
    }

    private static async Task<int> ExitCode(Process process)
    {
        // After 30 seconds the wait throws a TimeoutException, so a program that hangs fails its
        // test instead of blocking the run.
        await process.WaitForExitAsync(TestContext.Current.CancellationToken).WaitAsync(TimeSpan.FromSeconds(30));
        return process.ExitCode;
    }

    /// <summary>
    /// Picks a value of the declared kind, so the arguments are odd in content and not in type.
    /// Floats are always NaN, and the remaining kinds get an array of zero to three bytes.
    /// </summary>
    private static object Any(ArgumentKind kind, Random random) => kind switch
    {
        ArgumentKind.Int32 or ArgumentKind.Int64 => Integers[random.Next(Integers.Length)],
        ArgumentKind.String => Texts[random.Next(Texts.Length)],
        ArgumentKind.Boolean => random.Next(2) == 0,
        ArgumentKind.Float => float.NaN,
        _ => new byte[random.Next(4)],
    };
}
