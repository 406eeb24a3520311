using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>
/// The weekly leagues. Every player of the league's level takes part in the season that runs, in the league where the last season
/// left him (the lowest for a newcomer), and his score is the ranked points of the season. A league shows thirty: its players, best
/// first, and computer players to fill it. When the season ends (after a week, or at an administrator's "!league end") the first
/// three of each league win a chest, which waits in the ledger until the player opens it; the first three move up a league and the
/// last five down, and the next season begins.
/// </summary>
internal sealed class Leagues
{
    public const string PrizeKind = "league";
    public const int Size = 30;
    public const int PrizePlaces = 3;
    public const int Promotions = 3;
    public const int Relegations = 5;
    public const int MinLevel = 1;
    public const int LeagueCount = 5;

    /// <summary>The client reads these as locked by level and as a season not begun.</summary>
    public const int Locked = -1;

    public static readonly TimeSpan SeasonLength = TimeSpan.FromDays(7);

    /// <summary>Apart from the computer players at the tables, and below the client's own meanings of -1 and -3.</summary>
    private const long FirstFillerId = -200;

    private const char PrizeSeparator = '#';
    private const string KeyPrefix = "league-";

    private static readonly string[] ChestsByPlace = ["chest_gold", "chest_silver", "chest_bronze"];
    private static readonly LocalText[] Names = [.. Enumerable.Range(0, LeagueCount).Select(league => ServerTexts.Get($"Leagues.Name.{league}"))];
    private static readonly LocalText Title = ServerTexts.Get("Leagues.Title");
    private static readonly SlideIn Ended = new(NoticeIcon.Cup, Title, ServerTexts.Get("Leagues.Ended"));
    private static readonly SlideIn Usage = new(NoticeIcon.Cup, Title, ServerTexts.Get("Leagues.Usage"));

    private readonly GameServer server;
    private readonly ScoreBook scores;
    private readonly PrizeLedger ledger;
    private readonly Func<long, string> clubOf;

    /// <summary>The season that runs, as the store has it, so that a tick reads no store.</summary>
    private Season? current;

    public Leagues(GameServer server, ScoreBook scores, PrizeLedger ledger, Moderation moderation, Func<long, string> clubOf)
    {
        (this.server, this.scores, this.ledger, this.clubOf) = (server, scores, ledger, clubOf);
        ledger.Handle(PrizeKind, ShowPrize, claimedOnRequest: true);
        server.Greet(LoginGreeting.FeatureSettings, player =>
        {
            player.SendSetting(SettingNames.EnableLeague, 1);
            Tell(player);
        });
        server.Calls.Add(ClientCalls.RequestMySeasonLeague, SendStandings);
        server.Calls.Add(ClientCalls.LeaguePrizeRequestOpenPrize, OpenPrize);
        scores.Recorded += (account, match) =>
        {
            if (match.IsRanked && server.FindPlayer(account) is { IsOnline: true } player)
            {
                Tell(player);
            }
        };
        server.Ticked += _ =>
        {
            if (server.Options.AwardsProgress && server.Now >= CurrentSeason().Ends)
            {
                EndSeason();
            }
        };
        moderation.Add("!league", Command);
    }

    private Database Database => server.Database;

    /// <summary>The season that runs, begun now when there is none.</summary>
    public Season CurrentSeason() => current ??= RunningSeason();

    private Season RunningSeason()
    {
        if (Database.Query($"SELECT season, started FROM league_seasons WHERE ended IS NULL ORDER BY season DESC LIMIT 1",
            row => new Season(row.GetInt32(0), new DateTime(row.GetInt64(1), DateTimeKind.Utc))) is [var running])
        {
            return running;
        }

        var number = Database.Query($"SELECT COALESCE(MAX(season), 0) + 1 FROM league_seasons", row => row.GetInt32(0)).Single();
        Database.Execute($"INSERT INTO league_seasons (season, started) VALUES ({number}, {server.Now.Ticks})");
        return new Season(number, server.Now);
    }

    /// <summary>The player's league in the season that runs, joined now when his level allows and he has none.</summary>
    public int? LeagueOf(long account)
    {
        var season = CurrentSeason();
        if (MemberLeague(account, season.Number) is { } league)
        {
            return league;
        }

        if (scores.StandingOf(account).Level < MinLevel)
        {
            return null;
        }

        Database.Execute($"INSERT OR IGNORE INTO league_members (account, season, league) VALUES ({account}, {season.Number}, 0)");
        return 0;
    }

    /// <summary>A league's table in the season that runs: its players and fillers, best first, thirty at most.</summary>
    public IReadOnlyList<Row> Standings(int league)
    {
        var season = CurrentSeason();
        var members = Database.Query(
            $"SELECT account, name, avatar FROM league_members JOIN accounts ON accounts.id = account WHERE season = {season.Number} AND league = {league}",
            row => (Id: row.GetInt64(0), Name: row.GetString(1), Avatar: row.IsDBNull(2) ? "" : row.GetString(2)));
        var rows = members.Select(member =>
        {
            var standing = scores.StandingOf(member.Id, season.Started);
            return new Row(member.Id, member.Name, clubOf(member.Id), standing.Points, scores.StandingOf(member.Id).Level, member.Avatar);
        }).ToList();
        rows.AddRange(Fillers(season, league, Size - rows.Count));
        return [.. rows.OrderByDescending(row => row.Score).ThenBy(row => row.Id < 0).ThenBy(row => row.Name, StringComparer.Ordinal).Take(Size)];
    }

    /// <summary>Ends the season that runs: prizes for the first places of each league, each player's league for the next season, and
    /// the next season begun.</summary>
    public void EndSeason()
    {
        var season = CurrentSeason();
        var moves = new List<(long Account, int League)>();
        Database.InTransaction(() =>
        {
            for (var league = 0; league < LeagueCount; league++)
            {
                foreach (var (index, row) in Standings(league).Index().Where(each => each.Item.Id > 0))
                {
                    var place = index + 1;
                    if (place <= PrizePlaces)
                    {
                        ledger.Offer(row.Id, $"{KeyPrefix}{season.Number}-{league}-{place}", PrizeKind, PrizeOf(league, place));
                    }

                    var next = place <= Promotions ? league + 1 : place > Size - Relegations ? league - 1 : league;
                    moves.Add((row.Id, Math.Clamp(next, 0, LeagueCount - 1)));
                }
            }

            Database.Execute($"UPDATE league_seasons SET ended = {server.Now.Ticks} WHERE season = {season.Number}");
            current = null;
            var following = CurrentSeason();
            foreach (var (account, league) in moves)
            {
                Database.Execute($"INSERT INTO league_members (account, season, league) VALUES ({account}, {following.Number}, {league})");
            }
        });

        foreach (var player in server.Players)
        {
            Tell(player);
        }
    }

    /// <summary>What a place of a league wins: more in the higher leagues.</summary>
    public static IReadOnlyList<Reward> PrizeOf(int league, int place) =>
    [
        Reward.Of(Currency.Gold, (league + 1) * (PrizePlaces + 1 - place) * 100),
        Reward.Of(Currency.Tokens, (league + 1) * (PrizePlaces + 1 - place) * 10),
    ];

    /// <summary>The prize's text as the client reads it and sends back: key, place, chest and contents.</summary>
    public static string PrizeText(Prize prize)
    {
        var place = int.Parse(prize.Key.Split('-')[^1], CultureInfo.InvariantCulture);
        var contents = string.Concat(prize.Rewards.Select(reward => string.Create(
            CultureInfo.InvariantCulture, $"{(reward.Kind == Currency.GoldName ? PrizeTypes.Gold : PrizeTypes.Tokens)};{reward.Amount};{reward.Amount};")));
        return string.Join(PrizeSeparator, prize.Key, place, ChestsByPlace[place - 1], $"{prize.Rewards.Count};{contents}");
    }

    /// <summary>The computer players that fill a league: the same names and a steady share of their points as the season goes on.</summary>
    private IEnumerable<Row> Fillers(Season season, int league, int count)
    {
        var cast = ComputerOccupants.All;
        var elapsed = Math.Clamp((server.Now - season.Started) / SeasonLength, 0, 1);
        var random = new Random((season.Number * 31) + league);
        for (var i = 0; i < count; i++)
        {
            var most = random.Next(10, 40) * (league + 1);
            var name = $"{cast[i % cast.Count].Name.Split(' ')[0]} {(i / cast.Count) + 1}";
            yield return new Row(FirstFillerId - i, name, "", (int)(most * elapsed), Leagues.Locked, cast[i % cast.Count].Avatar);
        }
    }

    private int? MemberLeague(long account, int season) => Database.Query(
        $"SELECT league FROM league_members WHERE account = {account} AND season = {season}", row => (int?)row.GetInt32(0)).SingleOrDefault();

    private void Tell(Player player)
    {
        var season = CurrentSeason();
        var league = LeagueOf(player.Id);
        var seconds = (long)Math.Max(0, Math.Ceiling((season.Ends - server.Now).TotalSeconds));
        player.Call(ServerCalls.LeagueInfo.With(league ?? Locked, league is { } l ? Names[l].In(player.Language) : "", seconds, MinLevel));
    }

    private void SendStandings(Player player)
    {
        if (LeagueOf(player.Id) is not { } league)
        {
            server.Log(LogLevel.Warning, $"Player {player.Id} asked for his league's standings, and has no league yet.");
            return;
        }

        var rows = Standings(league);
        var text = string.Create(CultureInfo.InvariantCulture, $"{PrizePlaces};{Promotions};{Relegations};{rows.Count};") + string.Concat(rows.Select((row, index) =>
            string.Create(CultureInfo.InvariantCulture, $"{row.Id};{Plain(row.Name)};{Plain(row.Club)};{row.Score};{ChestOf(index + 1)};{row.Level};{Plain(row.Avatar)};")));
        player.Call(ServerCalls.MySeasonLeague.With(Names[league].In(player.Language), text, league));
    }

    /// <summary>The chest that a row's place would win now, or the plainest for the places without a prize.</summary>
    private static string ChestOf(int place) => place <= PrizePlaces ? ChestsByPlace[place - 1] : PrizeTypes.Chests[0];

    /// <summary>A name may hold anything but the standings' separator, which would shift every field after it.</summary>
    private static string Plain(string text) => text.Replace(';', ',');

    /// <summary>The key is the text's first field, and only an unclaimed league prize of the asker's own under it pays: the chest's
    /// contents are the ledger's, never the text's.</summary>
    private void OpenPrize(Player player, string text)
    {
        var key = text.Split(PrizeSeparator)[0];
        if (!key.StartsWith(KeyPrefix, StringComparison.Ordinal) || !ledger.Of(player.Id, PrizeKind).Any(prize => prize.Key == key)
            || !ledger.Claim(player, key))
        {
            server.Log(LogLevel.Warning, $"Player {player.Id} asked to open a league prize that he has not, or has opened already.");
        }
    }

    /// <summary>Unclaimed, the prize is offered; claimed, it is opened.</summary>
    private void ShowPrize(Player player, Prize prize)
    {
        var waiting = ledger.Waiting(player.Id).Any(each => each.Key == prize.Key);
        player.Call(waiting ? ServerCalls.LeagueWinPrize.With(PrizeText(prize)) : ServerCalls.LeaguePrizeReceived.With(PrizeText(prize)));
    }

    private void Command(Player administrator, string[] words)
    {
        if (words is ["end"])
        {
            EndSeason();
            Ended.ShowTo(administrator);
        }
        else
        {
            Usage.ShowTo(administrator);
        }
    }

    /// <summary>A season: its number and when it began.</summary>
    public sealed record Season(int Number, DateTime Started)
    {
        public DateTime Ends => Started + SeasonLength;
    }

    /// <summary>One line of a league's table; a computer player's id is below 0 and his level -1.</summary>
    public sealed record Row(long Id, string Name, string Club, int Score, int Level, string Avatar);
}
