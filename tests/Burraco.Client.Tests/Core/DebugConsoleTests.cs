/*
 * Checks how log lines are kept and cleaned. The first test starts a game, because Log writes into
 * the list held by the game's debug helper, and then overfills that list. The second needs no
 * game: it hands single lines to Redact with a known site key and compares the text that would be
 * posted.
 */
using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>The console's lines and marks, and what the remote log takes out of a line before it leaves the machine.</summary>
public sealed class DebugConsoleTests
{
    /// <summary>
    /// Has to stay a constant, since an attribute argument below is built from it.
    /// </summary>
    private const string SiteKey = "k3Y0fTh1sS1t3";

    [Fact]
    public void TheConsoleKeepsTheLast300LinesWithTheirMarksAndNoStackTrace()
    {
        using var game = GameDriver.Start();
        var console = ManagerDebugHelper.instance.consoleTexts;
        console.Clear();
        Log.Warning("careful");
        Log.Exception(new InvalidOperationException("broken"));
        // One warning, one exception and 299 plain lines make 301, so exactly the oldest, the
        // warning, must fall out and leave the exception first.
        for (var i = 0; i < 299; i++)
        {
            Log.Info($"line {i}");
        }

        Assert.Equal(300, console.Count);
        Assert.Equal(("[ff0000]InvalidOperationException: broken[-]", "line 0", "line 298"), (console[0], console[1], console[^1]));
        Assert.DoesNotContain(console, line => line.Contains("careful", StringComparison.Ordinal));
        Log.Warning("careful again");
        Assert.Equal("[ff00ff]careful again[-]", console[^1]);
        Assert.Single(game.TakeErrors());
    }

    /// <summary>
    /// The last case guards against overreach: ordinary words such as key and short numbers must
    /// pass unchanged.
    /// </summary>
    [Theory]
    [InlineData("Access: http://site/x.php?log_user=7&key=abcd&lang=it", "Access: http://site/x.php?log_user=7&key=***&lang=it")]
    [InlineData("password: hunter2 sent", "password: *** sent")]
    [InlineData("SiteKey " + SiteKey + " arrived", "SiteKey *** arrived")]
    [InlineData("mail to anna.rossi+gioco@example.org failed", "mail to *** failed")]
    [InlineData("token=eyJhbGciOiJIUzI1NiJ9.payload", "token=***")]
    [InlineData("session 0123456789abcdef0123456789abcdef0123 open", "session *** open")]
    [InlineData("A plain line, with key words and 12 numbers.", "A plain line, with key words and 12 numbers.")]
    public void ALineLosesItsSecretsBeforeItIsPosted(string line, string posted) =>
        Assert.Equal(posted, ManagerConsole.Redact(line, SiteKey));
}
