/*
 * Drives a test server through logins, ranked results and chat commands, then compares the calls a
 * scripted client received with the gold, tokens and packs the server holds for the account. A
 * test lets the server run for a moment after its actions, because the calls are read from what
 * has reached the client by then. The expected rows give a call's arguments in order, and the gold
 * sums show that nothing else was paid. The server is the one shared field, and xUnit builds a new
 * instance for each test, so a moved clock never leaks into the next.
 */
namespace Burraco.LocalServer.Tests;

/// <summary>Levels after ranked matches, the day's first win, the objectives and the login streak: each paid once, on the server's day.</summary>
public sealed class ProgressionTests : IDisposable
{
    /// <summary>
    /// Fixed so that the reports can be compared with a literal date, and set in the morning so
    /// that the few seconds a test runs do not cross midnight; the day changes through MoveClock.
    /// </summary>
    private static readonly DateTime Start = new(2026, 12, 1, 9, 0, 0, DateTimeKind.Utc);

    private readonly TestServer server = new(options => options with { StartTime = Start, AwardsProgress = true });

    public void Dispose() => server.Dispose();

    [Fact]
    public void TheStreakGrowsDayByDayPaysOnceADayAndStartsAgainAfterADayMissed()
    {
        var anna = server.Register("Anna");
        var gold = server.GoldOf(anna.Id);
        List<object?[]> bonuses = [];
        // Days to move before each login, which gives 1, 1, 2, 3, 4 and 6 December. The second
        // login of the first day brings no bonus and the missed 5th sends the streak back to 1, so
        // six logins give five bonuses.
        foreach (var days in new[] { 0, 0, 1, 1, 1, 2 })
        {
            server.MoveClock(TimeSpan.FromDays(days));
            var client = server.LogIn("Anna");
            server.Run(0.5f);
            bonuses.AddRange(client.Calls(ServerCalls.GoldBonusLogin));
            client.Disconnect();
            // The next pass must be a fresh login, not a second connection of an account still in
            // the game.
            server.RunUntil(() => server.Game.Players.Count == 0, "the logout");
        }

        Assert.Equal([1, 2, 3, 4, 1], bonuses.Select(call => (int)call[0]!));
        Assert.Equal([50, 75, 100, 125, 50], bonuses.Select(call => (int)call[1]!));
        Assert.All(bonuses, call => Assert.Equal([50, 75, 100, 125, 150, 250], call[2..].Cast<int>()));
        Assert.Equal(gold + 400, server.GoldOf(anna.Id));
    }

    [Fact]
    public void TwoMatchesOneWonReachTwoObjectivesAndTheFirstWinOnceWithTheirGold()
    {
        var anna = server.LogIn("Anna");
        server.Run(0.5f);
        var gold = server.GoldOf(anna.Id);

        // Lost, won, lost: the first match reaches the first play mark (20), the second the first
        // win mark (30) but no play mark, and the third the second play mark (40).
        server.RecordRankedResult(anna.Id, won: false);
        server.RecordRankedResult(anna.Id, won: true);
        server.RecordRankedResult(anna.Id, won: false);
        server.Run(0.5f);

        // Win before, played before, new win, new play, the gold of each, then the six prizes.
        Assert.Equal(
            [[0, 0, false, true, 0, 20, 30, 60, 90, 20, 40, 60], [0, 1, true, false, 30, 0, 30, 60, 90, 20, 40, 60],
                [1, 1, false, true, 0, 40, 30, 60, 90, 20, 40, 60]],
            anna.Calls(ServerCalls.GoldUnlockPlayingAndWin));
        Assert.Equal([[100, 1, 1, "2026-12-01 00:00:00"]], anna.Calls(ServerCalls.DayGoldWinReport));
        // The objectives pay 20, 30 and 40, the day's first win 100, and level 1, which the single
        // win reaches, 120.
        Assert.Equal(gold + 20 + 30 + 40 + 100 + 120, server.GoldOf(anna.Id));

        // A new day counts afresh: this win is also the day's first match, so both marks stand at
        // 1, though the play mark had reached 2 the day before.
        server.MoveClock(TimeSpan.FromDays(1));
        server.RecordRankedResult(anna.Id, won: true);
        server.Run(0.5f);
        Assert.Equal(2, anna.Calls(ServerCalls.DayGoldWinReport).Count());
        anna.Call(ClientCalls.GetGoldMissions.With());
        Assert.Equal([1, 1, 30, 60, 90, 20, 40, 60], anna.Await(ServerCalls.GoldMissions));
    }

    /// <summary>A match's bonus counts in the level as in the standing; points lost and won back bring no level twice. Each level
    /// and each ranked match won also bring a sticker pack, announced as a pack won.</summary>
    [Fact]
    public void EachLevelReachedIsRewardedOnceWithItsGoldTokensAndPackBonusPointsIncluded()
    {
        var anna = server.LogIn("Anna");
        // With wins doubled, a single match crosses two levels at once, which shows that each
        // level passed is paid and announced by itself.
        server.MultiplyWins(2);
        var (gold, tokens) = (server.GoldOf(anna.Id), server.TokensOf(anna.Id));

        server.RecordRankedResult(anna.Id, won: true);
        server.Run(0.5f);
        Assert.Equal(
            [[1, 6, 0L, 120, 2, -1, -1, -1], [2, 6, 0L, 140, 2, -1, -1, -1]],
            anna.Calls(ServerCalls.PlayerLevelUP));
        Assert.Equal(tokens + 2 + 2, server.TokensOf(anna.Id));
        Assert.Equal(gold + 120 + 140 + 100 + 20 + 30, server.GoldOf(anna.Id));
        // One pack for the match won and one for each of the two levels.
        Assert.Equal([1, 1, 1], anna.Calls(ServerCalls.AlbumWinPack).Select(call => (int)call[0]!));
        Assert.Equal(3, server.AlbumPacksOf(anna.Id));

        // These three results lower the points without a win, so neither levels nor packs may
        // move, and the next win must climb again through levels already paid.
        server.RecordWalkOut(anna.Id, 3);
        server.RecordRankedResult(anna.Id, won: false);
        server.RecordRankedResult(anna.Id, won: false);
        server.Run(0.5f);
        Assert.Equal(2, anna.Calls(ServerCalls.PlayerLevelUP).Count());
        Assert.Equal((3, 3), (server.AlbumPacksOf(anna.Id), anna.Calls(ServerCalls.AlbumWinPack).Count()));

        server.RecordRankedResult(anna.Id, won: true);
        server.Run(0.5f);
        // Skipping level 1 leaves 2 and 3: the win adds level 3 alone. Its pack and the match's
        // own raise the count from 3 to 5.
        Assert.Equal([2, 3], anna.Calls(ServerCalls.PlayerLevelUP).Skip(1).Select(call => (int)call[0]!));
        Assert.Equal((5, 5), (server.AlbumPacksOf(anna.Id), anna.Calls(ServerCalls.AlbumWinPack).Count()));
    }

    [Fact]
    public void AnAdministratorGivesTheNextLevelAndAnyDayOfTheStreakAndNobodyElseDoes()
    {
        var capo = server.RegisterAdministrator("Capo");
        var bruno = server.LogIn("Bruno");
        var administrator = server.LogIn("Capo");
        server.Run(0.5f);

        // Bruno is no administrator, so his lines and his call must change nothing; the one bonus
        // he holds is that of his own login.
        Say(bruno, "!levelup");
        Say(bruno, "!bonus 5");
        bruno.Call(ClientCalls.ForceNewLevelup.With());
        server.Run(0.5f);
        Assert.Empty(bruno.Calls(ServerCalls.PlayerLevelUP));
        Assert.Equal([[1, 50, 50, 75, 100, 125, 150, 250]], bruno.Calls(ServerCalls.GoldBonusLogin));

        Say(administrator, "!levelup");
        administrator.Call(ClientCalls.ForceNewLevelup.With());
        // Day 9 lies past the six steps of the ladder and pays the last one, 250, as the login
        // below shows.
        Say(administrator, $"!bonus 9 {bruno.Id}");
        Say(administrator, $"!bonus 9 {bruno.Id}");
        Say(administrator, "!bonus");
        server.Run(0.5f);
        Assert.Equal([1, 2], administrator.Calls(ServerCalls.PlayerLevelUP).Select(call => (int)call[0]!));
        Assert.Equal([[1, 50, 50, 75, 100, 125, 150, 250]], bruno.Calls(ServerCalls.GoldBonusLogin));

        // A second bonus in one login waits for the next one, since the client would drop it while the first is queued.
        bruno.Disconnect();
        server.RunUntil(() => server.Game.Players.Count == 1, "the logout");
        bruno = server.LogIn("Bruno");
        Assert.Equal([9, 250], bruno.Await(ServerCalls.GoldBonusLogin)[..2]);
        Assert.Contains(server.Log, line => line.Text.Contains("sent ForceNewLevelup, which is for administrators", StringComparison.Ordinal));
    }

    /// <summary>The objectives, the first-win report and the unlock notice on command: for administrators alone, with the gold that
    /// the play would pay, and no mark paid twice.</summary>
    [Fact]
    public void AnAdministratorShowsTheObjectivesTheDayReportAndAnUnlockWithTheirGoldOnce()
    {
        server.RegisterAdministrator("Capo");
        var bruno = server.LogIn("Bruno");
        var administrator = server.LogIn("Capo");
        server.Run(0.5f);
        var gold = server.GoldOf(bruno.Id);

        foreach (var line in new[] { "!objectives 2 1", "!dayreport 50", "!unlock Chat 3" })
        {
            Say(bruno, line);
        }

        Assert.Empty(bruno.Calls(ServerCalls.GoldUnlockPlayingAndWin));
        Assert.Empty(bruno.Calls(ServerCalls.DayGoldWinReport));
        Assert.Empty(bruno.Calls(ServerCalls.UnlockFeatureAtLevel));

        // Two play marks (20 + 40 = 60) and one win mark (30) are given at once. The row's first
        // two numbers are one below the marks reached, so play shows 1 although Bruno has played
        // nothing. The repeat gives nothing new and sends no second row.
        Say(administrator, $"!objectives 2 1 {bruno.Id}");
        Say(administrator, $"!objectives 2 1 {bruno.Id}");
        // Unlike the objectives, a day report leaves no mark behind: both are sent and both pay
        // their 250.
        Say(administrator, $"!dayreport 250 {bruno.Id}");
        Say(administrator, $"!dayreport 250 {bruno.Id}");
        // The last word is the level and all before it the feature's name, spaces included.
        // Without a player's id the notice goes to the administrator himself.
        Say(administrator, "!unlock Chat <b>libera</b> 12");
        Assert.Equal([[0, 1, true, true, 30, 60, 30, 60, 90, 20, 40, 60]], bruno.Calls(ServerCalls.GoldUnlockPlayingAndWin));
        Assert.Equal([[250, 0, 1, "2026-12-01 00:00:00"], [250, 0, 1, "2026-12-01 00:00:00"]], bruno.Calls(ServerCalls.DayGoldWinReport));
        Assert.Equal([["Chat <b>libera</b>", 12]], administrator.Calls(ServerCalls.UnlockFeatureAtLevel));
        Assert.Equal(gold + 30 + 60 + 250 + 250, server.GoldOf(bruno.Id));

        // The marks given stand for the day: a match that reaches no further pays none of them again.
        server.RecordRankedResult(bruno.Id, won: false);
        server.Run(0.5f);
        Assert.Single(bruno.Calls(ServerCalls.GoldUnlockPlayingAndWin));

        // Marks already given, marks lower than those given, a mark past the three prizes, missing
        // or unreadable numbers, and amounts or levels out of range must each be answered with the
        // command's usage.
        string[] wrong = [$"!objectives 2 1 {bruno.Id}", $"!objectives 1 0 {bruno.Id}", "!objectives 4 0", "!objectives 1", "!objectives a 1", "!dayreport 0", "!dayreport -5",
            "!dayreport 100001", "!dayreport", "!unlock 5", "!unlock Chat 0", "!unlock Chat x"];
        // Emptied so that notices from the commands above are not counted with these.
        administrator.Inbox.Clear();
        foreach (var line in wrong)
        {
            Say(administrator, line);
        }

        var notices = administrator.Calls(ServerCalls.NotifyShowNew).Select(call => (string)call[1]!).ToList();
        // Checked before the pairing, since Zip stops at the shorter list and would pass over a
        // missing notice.
        Assert.Equal(wrong.Length, notices.Count);
        Assert.All(wrong.Zip(notices), pair => Assert.StartsWith($"Type “{pair.First.Split(' ')[0]} ", pair.Second, StringComparison.Ordinal));
        Assert.Single(bruno.Calls(ServerCalls.GoldUnlockPlayingAndWin));
        Assert.Equal(2, bruno.Calls(ServerCalls.DayGoldWinReport).Count());
    }

    /// <summary>
    /// Sends the text as a public chat line, the way a player types a command, and runs the server
    /// briefly so that it is handled before the next line goes out.
    /// </summary>
    private void Say(ScriptedClient speaker, string text)
    {
        speaker.Send(ePacketId.PACKET_CLIENT_CHAT, new GameActionChat134 { m_ucType = (byte)ChatType.Public, m_szString = text });
        server.Run(0.3f);
    }
}
