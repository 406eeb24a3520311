using System.Text.Json;

namespace Burraco.LocalServer.Tests;

/// <summary>The run behind <c>./dev bench server</c>, at a size that takes a few seconds.</summary>
public class SiegeTests
{
    [Fact]
    public void ATinySiegeCountsEveryLoginAndMoveAndEndsWithItsLine()
    {
        var report = Siege.Run(new SiegeSettings
        {
            Players = 2,
            Seats = 2,
            WrongPasswordLogins = 3,
            WrongPasswordConnections = 2,
            GuestLogins = 2,
            IdleConnections = 2,
            WarmUpSeconds = 0.5f,
            CalmSeconds = 1,
            RampSeconds = 0.5f,
            IdleRampSeconds = 0.5f,
            AnswerSeconds = 3,
            PasswordIterations = 1,
        });

        // Both routes and all three kinds of intruder are in so small a crowd, and so light a load drops nothing.
        Assert.Equal((5, 5, 5, 2, 0, 0, 0, 0), (report.LoginsPlanned, report.LoginsSent, report.LoginsAnswered, report.IdleOpened,
            report.IdleShut, report.PlayersDroppedInPeace, report.PlayersDropped, report.ServerErrors));
        Assert.All([report.Calm, report.Attacked], moves => Assert.True(moves.Moves > 0 && moves.MedianMilliseconds <= moves.MaxMilliseconds));

        var line = JsonDocument.Parse(report.JsonLine).RootElement;
        Assert.Equal(
            ["median_ms", "max_ms", "logins_sent", "logins_answered", "players_dropped"],
            line.EnumerateObject().Select(field => field.Name));
        Assert.Equal(Math.Round(report.Attacked.MaxMilliseconds, 1), line.GetProperty("max_ms").GetDouble());
        Assert.Equal(5, line.GetProperty("logins_answered").GetInt32());
    }
}
