/*
 * Gives each test its own server, since xUnit creates a new instance of the class per test, and
 * the helpers to bring players to a table. LogIn ties every player to a check of its table against
 * the server's, so tests that merely let a match run still verify it.
 */
namespace Burraco.LocalServer.Tests;

/// <summary>A server, and players whose tables are held against the true one whenever they are asked to move.</summary>
public abstract class MatchFixture(TableSettings? settings = null) : IDisposable
{
    /// <summary>
    /// With a target of 0 the match is over after one hand.
    /// </summary>
    protected const int SingleHand = 0;
    protected const float WholeMatch = 3600;

    protected TestServer Server { get; } = new(options => options with { Tables = settings ?? TableSettings.Brisk });

    public void Dispose()
    {
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected ScriptedPlayer LogIn(string name, PlayStyle style = PlayStyle.Eager, Route route = Route.Tcp)
    {
        var player = new ScriptedPlayer(Server.LogIn(name, route)) { Style = style };
        // Runs each time the player is asked to move, so a wrong table fails the test at that move
        // rather than at the end.
        player.Asked += () => AssertMirrors(player);
        return player;
    }

    /// <summary>Null seats a computer player.</summary>
    protected void Start(eRuleType variant, int target, params ScriptedPlayer?[] seats) =>
        Server.StartMatch(variant, target, [.. seats.Select(player => player?.Client.Id)]);

    /// <summary>Starts a hand between two idle players, and waits for its first turn.</summary>
    protected (ScriptedPlayer OnTurn, ScriptedPlayer Other) StartDuel(eRuleType variant = eRuleType.BURRACO_ITALIAN)
    {
        var (anna, bruno) = (LogIn("Anna", PlayStyle.Idle), LogIn("Bruno", PlayStyle.Idle));
        Start(variant, SingleHand, anna, bruno);
        Server.RunUntil(() => anna.IsOnTurn || bruno.IsOnTurn, "the first turn", 60);
        // Who begins is not fixed, so tests use these roles instead of the names.
        return anna.IsOnTurn ? (anna, bruno) : (bruno, anna);
    }

    /// <summary>
    /// Needs a player who is seated; once the match is over there is no table to return.
    /// </summary>
    protected TableState Truth(ScriptedPlayer player) => Server.TableOf(player.Client.Id)!;

    protected string NameOf(ScriptedPlayer player) => Server.Game.Accounts.Find(player.Client.Id)!.Name;

    protected void AssertMirrors(ScriptedPlayer player) => Assert.Empty(player.Table.Differences(Truth(player)));

    /// <summary>
    /// Use is 0 after a forfeit and 1 after a match played to its end.
    /// </summary>
    protected static CMatchReportData AwaitReport(ScriptedPlayer player, int expectedUse, float seconds = WholeMatch)
    {
        var arguments = player.Client.Await(ServerCalls.SendScoreTableEndGame161, seconds);
        var report = new CMatchReportData();
        Assert.True(report.FromString((string)arguments[0]!));
        Assert.Equal(expectedUse, arguments[1]);
        return report;
    }
}
