using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>
/// Levels and the day's gold. After every ranked match a player's level follows from his points, and each level that he reaches for
/// the first time brings one level-up with its gold and tokens; the day's first win and the objectives of matches played and won pay
/// gold, and the first login of each server day pays the login streak's. Every one of them is a prize of the ledger under a key of its
/// own, so it is paid once and shown again at the next login when the showing was lost. Administrators give the next level with
/// "!levelup" (or the debug menu's level-up), a login bonus of any day of the streak with "!bonus DAY", today's objectives up to
/// the marks given with "!objectives PLAYED WON", a first-win report of any gold with "!dayreport GOLD", each with the gold paid as
/// the play would pay it, and the notice of something that opens at a level with "!unlock TEXT LEVEL".
/// </summary>
internal sealed class Progression
{
    public const string LevelKind = "level";
    public const string LoginKind = "login-bonus";
    public const string GoalsKind = "day-goals";
    public const string FirstWinKind = "first-win";

    private const string DayFormat = "yyyyMMdd";
    private const int NoPrize = -1;
    private const long AnyVariant = 0;
    private const int MostStreakDay = 10_000;
    private const int MostReportGold = 100_000;
    private const int MostUnlockLevel = 999;

    private static readonly LocalText Title = ServerTexts.Get("Progression.Title");
    private static readonly SlideIn BonusUsage = new(NoticeIcon.Coin, Title, ServerTexts.Get("Progression.BonusUsage"));
    private static readonly SlideIn LevelGiven = new(NoticeIcon.Coin, Title, ServerTexts.Get("Progression.LevelGiven"));
    private static readonly SlideIn BonusGiven = new(NoticeIcon.Coin, Title, ServerTexts.Get("Progression.BonusGiven"));
    private static readonly SlideIn ObjectivesUsage = new(NoticeIcon.Coin, Title, ServerTexts.Get("Progression.ObjectivesUsage"));
    private static readonly SlideIn ObjectivesGiven = new(NoticeIcon.Coin, Title, ServerTexts.Get("Progression.ObjectivesGiven"));
    private static readonly SlideIn ReportUsage = new(NoticeIcon.Coin, Title, ServerTexts.Get("Progression.ReportUsage"));
    private static readonly SlideIn ReportGiven = new(NoticeIcon.Coin, Title, ServerTexts.Get("Progression.ReportGiven"));
    private static readonly SlideIn UnlockUsage = new(NoticeIcon.Coin, Title, ServerTexts.Get("Progression.UnlockUsage"));

    private readonly GameServer server;
    private readonly ScoreBook scores;
    private readonly PrizeLedger ledger;
    private readonly Moderation moderation;

    public Progression(GameServer server, ScoreBook scores, PrizeLedger ledger, Moderation moderation)
    {
        (this.server, this.scores, this.ledger, this.moderation) = (server, scores, ledger, moderation);
        ledger.Handle(LevelKind, ShowLevel);
        ledger.Handle(LoginKind, ShowLoginBonus, oncePerLogin: true);
        ledger.Handle(GoalsKind, ShowGoals);
        ledger.Handle(FirstWinKind, ShowFirstWin);
        if (server.Options.AwardsProgress)
        {
            scores.Recorded += AfterMatch;
            server.Greet(LoginGreeting.SeasonPrize, GreetDay);
        }

        server.Calls.Add(ClientCalls.ForceNewLevelup, ForceLevelUp);
        moderation.Add("!levelup", GiveNextLevel);
        moderation.Add("!bonus", GiveBonus);
        moderation.Add("!objectives", GiveObjectives);
        moderation.Add("!dayreport", GiveReport);
        moderation.Add("!unlock", ShowUnlock);
    }

    private Database Database => server.Database;

    private int Today => DayNumber(server.Now);

    /// <summary>
    /// After a match the player's level follows from all his ranked points, which already hold any bonus of <see cref="ScoreBook.PointsFactor"/>:
    /// every level above the last one rewarded and above the level before the match, up to the new one, is offered once, so points
    /// lost and won back reward nothing twice. Then the day's first win and the objectives.
    /// </summary>
    public void AfterMatch(long account, PastMatch match)
    {
        if (!match.IsRanked)
        {
            return;
        }

        Database.InTransaction(() =>
        {
            var standing = scores.StandingOf(account);
            var reached = standing.Level;
            var before = new Standing(standing.Points - match.Points, 0, 0).Level;
            var rewarded = Math.Max(LastLevel(account) ?? before, before);
            for (var level = rewarded + 1; level <= reached; level++)
            {
                OfferLevel(account, level);
            }

            SetLastLevel(account, Math.Max(rewarded, reached));
            if (match.Outcome == MatchState.STATE_WIN)
            {
                OfferFirstWin(account);
            }

            OfferGoals(account);
        });
    }

    /// <summary>Gives the level after the last one rewarded, whatever the points: the administrators' level-up.</summary>
    public void GiveNextLevel(long account) => Database.InTransaction(() =>
    {
        var next = Math.Max(LastLevel(account) ?? scores.StandingOf(account).Level, 0) + 1;
        while (ledger.Has(account, LevelKey(next)))
        {
            next++;
        }

        OfferLevel(account, next);
        SetLastLevel(account, next);
    });

    /// <summary>Gives the login bonus of that day of a streak now, and sets the streak there, as the first login of a day would.</summary>
    public void GiveBonus(long account, int streak) => Database.InTransaction(() =>
    {
        Database.Execute($"""
            INSERT INTO daily (account, last_login_day, streak) VALUES ({account}, {Today}, {streak})
                ON CONFLICT (account) DO UPDATE SET last_login_day = {Today}, streak = {streak}
            """);
        var repeat = 0;
        var key = LoginKey(streak);
        while (ledger.Has(account, key))
        {
            key = $"{LoginKey(streak)}-{++repeat}";
        }

        ledger.Offer(account, key, LoginKind, [Reward.Of(Currency.Gold, DailyGold.StreakGold(streak))]);
    });

    /// <summary>The day of the server's clock, counted from the first.</summary>
    private static int DayNumber(DateTime moment) => (int)(moment.Date.Ticks / TimeSpan.TicksPerDay);

    private static string LevelKey(int level) => $"level-{level}";

    private static int Field(string key, int index) => int.Parse(key.Split('-')[index], CultureInfo.InvariantCulture);

    private string DayKey => server.Now.ToString(DayFormat, CultureInfo.InvariantCulture);

    private string LoginKey(int streak) => $"login-{DayKey}-{streak}";

    /// <summary>The first login of a server day carries the streak on from yesterday's, or starts it again, and pays its day.</summary>
    private void GreetDay(Player player)
    {
        var today = Today;
        Database.InTransaction(() =>
        {
            var (lastDay, streak) = Database.Query(
                $"SELECT last_login_day, streak FROM daily WHERE account = {player.Id}", row => (row.GetInt32(0), row.GetInt32(1))) is [var row]
                ? row : (-1, 0);
            if (lastDay == today)
            {
                return;
            }

            streak = lastDay == today - 1 ? Math.Min(streak + 1, MostStreakDay) : 1;
            Database.Execute($"""
                INSERT INTO daily (account, last_login_day, streak) VALUES ({player.Id}, {today}, {streak})
                    ON CONFLICT (account) DO UPDATE SET last_login_day = {today}, streak = {streak}
                """);
            ledger.Offer(player.Id, LoginKey(streak), LoginKind, [Reward.Of(Currency.Gold, DailyGold.StreakGold(streak))]);
        });
    }

    private void OfferLevel(long account, int level) => ledger.Offer(
        account, LevelKey(level), LevelKind,
        [Reward.Of(Currency.Gold, DailyGold.LevelGold(level)), Reward.Of(Currency.Tokens, DailyGold.LevelTokens(level)),
            .. Albums.PackRewards(Albums.PacksPerLevel)]);

    private void OfferFirstWin(long account) =>
        ledger.Offer(account, $"firstwin-{DayKey}", FirstWinKind, [Reward.Of(Currency.Gold, DailyGold.FirstWinGold)]);

    /// <summary>Offers the gold of the objectives that today's ranked matches reach for the first time today, in one prize whose key
    /// holds the marks reached and the gold of each row.</summary>
    private void OfferGoals(long account)
    {
        var today = scores.StandingOf(account, server.Now.Date);
        OfferGoals(account, DailyGold.MarksOf(DailyGold.PlayObjectives, today.Played), DailyGold.MarksOf(DailyGold.WinObjectives, today.Won));
    }

    /// <summary>Offers the gold of the marks of today's objectives from those already paid up to these, and answers whether any was
    /// new. Marks never go back within a day, so none is paid twice.</summary>
    private bool OfferGoals(long account, int play, int win)
    {
        var (playBefore, winBefore) = Database.Query(
            $"SELECT play_marks, win_marks FROM daily WHERE account = {account} AND goal_day = {Today}",
            row => (row.GetInt32(0), row.GetInt32(1))) is [var marks] ? marks : (0, 0);
        if (play <= playBefore && win <= winBefore)
        {
            return false;
        }

        (play, win) = (Math.Max(play, playBefore), Math.Max(win, winBefore));
        Database.Execute($"""
            INSERT INTO daily (account, goal_day, play_marks, win_marks) VALUES ({account}, {Today}, {play}, {win})
                ON CONFLICT (account) DO UPDATE SET goal_day = {Today}, play_marks = {play}, win_marks = {win}
            """);
        var (playGold, winGold) = (DailyGold.GoldOf(DailyGold.PlayObjectives, playBefore, play), DailyGold.GoldOf(DailyGold.WinObjectives, winBefore, win));
        ledger.Offer(account, $"goals-{DayKey}-{play}-{win}-{playGold}-{winGold}", GoalsKind, [Reward.Of(Currency.Gold, playGold + winGold)]);
        return true;
    }

    /// <summary>A first-win report of this gold, paid like the day's first win under a key of its own, so that it can be given more
    /// than once a day.</summary>
    private void OfferReport(long account, int gold) => Database.InTransaction(() =>
    {
        var repeat = 0;
        string key;
        do
        {
            key = $"firstwin-{DayKey}-given-{++repeat}";
        }
        while (ledger.Has(account, key));

        ledger.Offer(account, key, FirstWinKind, [Reward.Of(Currency.Gold, gold)]);
    });

    private int? LastLevel(long account) => Database.Query(
        $"SELECT last_level FROM daily WHERE account = {account}", row => row.IsDBNull(0) ? (int?)null : row.GetInt32(0)) is [var level] ? level : null;

    private void SetLastLevel(long account, int level) => Database.Execute($"""
        INSERT INTO daily (account, last_level) VALUES ({account}, {level}) ON CONFLICT (account) DO UPDATE SET last_level = {level}
        """);

    /// <summary>The level-up panel shows the gold and tokens; the packs of the level follow it as a pack won, which waits in the
    /// menu's queue. A level given before levels brought packs has none.</summary>
    private void ShowLevel(Player player, Prize prize)
    {
        player.Call(ServerCalls.PlayerLevelUP.With(
            Field(prize.Key, 1), scores.StandingOf(player.Id).Points, AnyVariant, Reward.AmountOf(prize.Rewards, Currency.GoldName),
            Reward.AmountOf(prize.Rewards, Currency.TokensName), NoPrize, NoPrize, NoPrize));
        if (Reward.AmountOf(prize.Rewards, Albums.PackReward) is > 0 and var packs)
        {
            player.Call(ServerCalls.AlbumWinPack.With(packs));
        }
    }

    private void ShowLoginBonus(Player player, Prize prize)
    {
        var days = DailyGold.StreakDays;
        player.Call(ServerCalls.GoldBonusLogin.With(
            Field(prize.Key, 2), Reward.AmountOf(prize.Rewards, Currency.GoldName), days[0], days[1], days[2], days[3], days[4], days[5]));
    }

    /// <summary>The key holds the marks reached and the gold of each row: a row with gold has a new mark, the one before it stood.</summary>
    private static void ShowGoals(Player player, Prize prize)
    {
        var (play, win, playGold, winGold) = (Field(prize.Key, 2), Field(prize.Key, 3), Field(prize.Key, 4), Field(prize.Key, 5));
        var (newPlay, newWin) = (playGold > 0, winGold > 0);
        var (v, p) = (DailyGold.WinObjectives, DailyGold.PlayObjectives);
        player.Call(ServerCalls.GoldUnlockPlayingAndWin.With(
            newWin ? win - 1 : win, newPlay ? play - 1 : play, newWin, newPlay, winGold, playGold,
            v[0].Gold, v[1].Gold, v[2].Gold, p[0].Gold, p[1].Gold, p[2].Gold));
    }

    /// <summary>The report is dated at the start of the server's day, from which the next day's first win counts a day later.</summary>
    private void ShowFirstWin(Player player, Prize prize)
    {
        var day = DateTime.ParseExact(prize.Key.Split('-')[1], DayFormat, CultureInfo.InvariantCulture);
        var won = scores.StandingOf(player.Id, day).Won;
        player.Call(ServerCalls.DayGoldWinReport.With(
            Reward.AmountOf(prize.Rewards, Currency.GoldName), Math.Min(won, DailyGold.PaidWinsADay), DailyGold.PaidWinsADay,
            day.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)));
    }

    private void ForceLevelUp(Player player)
    {
        if (player.Account.IsAdmin)
        {
            GiveNextLevel(player.Id);
        }
        else
        {
            server.Log(LogLevel.Warning, $"Player {player.Id} sent {ClientCalls.ForceNewLevelup.Name}, which is for administrators.");
        }
    }

    private void GiveNextLevel(Player administrator, string[] words)
    {
        if (moderation.TargetOf(administrator, words) is { } target)
        {
            GiveNextLevel(target.Id);
            LevelGiven.ShowTo(administrator, target.Name);
        }
    }

    private void GiveObjectives(Player administrator, string[] words)
    {
        var (most, mostWin) = (DailyGold.PlayObjectives.Count, DailyGold.WinObjectives.Count);
        if (words is not [var played, var won, .. var rest] || rest.Length > 1
            || Moderation.Count(played) is not { } play || play > most || Moderation.Count(won) is not { } win || win > mostWin)
        {
            ObjectivesUsage.ShowTo(administrator, most);
        }
        else if (moderation.TargetOf(administrator, rest) is { } target)
        {
            var reached = false;
            Database.InTransaction(() => reached = OfferGoals(target.Id, play, win));
            if (reached)
            {
                ObjectivesGiven.ShowTo(administrator, target.Name, play, win);
            }
            else
            {
                ObjectivesUsage.ShowTo(administrator, most);
            }
        }
    }

    private void GiveReport(Player administrator, string[] words)
    {
        if (words is not [var amount, .. var rest] || rest.Length > 1 || Moderation.Count(amount) is not (>= 1 and <= MostReportGold))
        {
            ReportUsage.ShowTo(administrator, MostReportGold);
        }
        else if (moderation.TargetOf(administrator, rest) is { } target)
        {
            OfferReport(target.Id, Moderation.Count(amount)!.Value);
            ReportGiven.ShowTo(administrator, target.Name, amount);
        }
    }

    /// <summary>The text is the administrator's own words, shown to him alone as the client shows it: no markup is read in it.</summary>
    private static void ShowUnlock(Player administrator, string[] words)
    {
        if (words is [.. var text, var number] && text.Length > 0 && Moderation.Count(number) is (>= 1 and <= MostUnlockLevel) and var level)
        {
            administrator.Call(ServerCalls.UnlockFeatureAtLevel.With(string.Join(' ', text), level));
        }
        else
        {
            UnlockUsage.ShowTo(administrator, MostUnlockLevel);
        }
    }

    private void GiveBonus(Player administrator, string[] words)
    {
        if (words is not [var day, .. var rest] || Moderation.Count(day) is not (>= 1 and <= MostStreakDay) || rest.Length > 1)
        {
            BonusUsage.ShowTo(administrator);
        }
        else if (moderation.TargetOf(administrator, rest) is { } target)
        {
            GiveBonus(target.Id, Moderation.Count(day)!.Value);
            BonusGiven.ShowTo(administrator, target.Name, day);
        }
    }
}
