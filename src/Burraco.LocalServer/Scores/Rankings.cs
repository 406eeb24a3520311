using System.Globalization;
using System.Text;

namespace Burraco.LocalServer;

/// <summary>
/// The rankings that players leaf through ten at a time: each variant's points of all time, of the month or of the day, the most
/// liked players, and the tournaments' cups. Every request is answered once, whatever it asks, because the client sends no other
/// until the answer has come.
/// </summary>
internal sealed class Rankings
{
    public const int PageSize = 10;

    /// <summary>No page lies beyond this one; the client refuses any that would.</summary>
    public const long LastPage = 1_000_000_000;

    /// <summary>The page that holds the sender; any other kind of request asks for the page of the index.</summary>
    private const long OwnPage = 1;

    private const int MostLiked = 200;
    private const int SinglesCups = 100;
    private const int PairsCups = 101;

    private const char Separator = ';';
    private const string NoAvatar = "icon 0";

    private readonly GameServer server;
    private readonly ScoreBook scores;
    private readonly Likes likes;

    public Rankings(GameServer server, ScoreBook scores, Likes likes)
    {
        (this.server, this.scores, this.likes) = (server, scores, likes);
        server.Calls.Add(ClientCalls.RequestRankListPeriod, Answer);
    }

    /// <summary>What a period counts from: 1 this month, 2 today, by UTC; anything else all time.</summary>
    private DateTime Since(int period) => period switch
    {
        1 => new DateTime(server.Now.Year, server.Now.Month, 1, 0, 0, 0, DateTimeKind.Utc),
        2 => DateTime.SpecifyKind(server.Now.Date, DateTimeKind.Utc),
        _ => DateTime.MinValue,
    };

    private void Answer(Player sender, long type, long index, int game, int period)
    {
        if (game is SinglesCups or PairsCups)
        {
            sender.Call(ServerCalls.RankingsTournaments.With(CupsPage(sender, type, index, game - SinglesCups, Since(period))));
            return;
        }

        Func<long, int, List<RankedPlayer>>? page = null;
        Func<long?>? placeOfSender = null;
        if (Enum.IsDefined((eRuleType)game))
        {
            var (variant, since) = ((eRuleType)game, Since(period));
            page = (skip, count) => scores.RankingPage(variant, since, skip, count);
            placeOfSender = () => scores.PlaceIn(variant, since, sender.Id);
        }
        else if (game == MostLiked)
        {
            page = likes.RankingPage;
            placeOfSender = () => likes.PlaceOf(sender.Id);
        }

        if (page is null)
        {
            server.Log(LogLevel.Warning, $"{sender.Name} asked for the ranking {game}, which does not exist.");
            sender.Call(ServerCalls.Rankings.With(Page(0, [])));
            return;
        }

        var pageIndex = type == OwnPage ? (placeOfSender!() ?? 0) / PageSize : Math.Max(0, index);

        // One more than a page tells whether another follows.
        var players = pageIndex > LastPage ? [] : page(pageIndex * PageSize, PageSize + 1);
        sender.Call(ServerCalls.Rankings.With(Page(pageIndex, players)));
    }

    /// <summary>
    /// A page of a kind of tournament's cups, 0 one against one and 1 two against two: first places as gold cups, second places as
    /// silver, ordered by gold, silver and points, each player's record with his points, gold and silver. Empty while nobody has a
    /// cup of that kind, which the client shows as its warning.
    /// </summary>
    private string CupsPage(Player sender, long type, long index, int kind, DateTime since)
    {
        var results = server.Feature<TournamentResults>();
        if (results.CupPage(kind, since, 0, 1) is [])
        {
            return "";
        }

        var pageIndex = type == OwnPage ? (results.PlaceInCups(kind, since, sender.Id) ?? 0) / PageSize : Math.Max(0, index);
        var holders = pageIndex > LastPage ? [] : results.CupPage(kind, since, pageIndex * PageSize, PageSize + 1);
        return Page(pageIndex, [.. holders.Select(holder => holder.Player)], holders);
    }

    /// <summary>"page;next;" and a record for each of the first ten players, each field followed by ';'.</summary>
    private static string Page(long index, List<RankedPlayer> players, List<CupHolder>? cups = null)
    {
        var text = new StringBuilder();
        Field(text, index);
        Field(text, players.Count > PageSize ? 1 : 0);
        for (var i = 0; i < Math.Min(players.Count, PageSize); i++)
        {
            var player = players[i];
            Field(text, player.Id);
            Field(text, player.Name.Replace(Separator.ToString(), "", StringComparison.Ordinal));
            Field(text, player.Avatar.Contains(Separator) ? NoAvatar : player.Avatar);
            Field(text, player.Score);
            if (cups is not null)
            {
                Field(text, cups[i].Gold);
                Field(text, cups[i].Silver);
            }
        }

        return text.ToString();
    }

    private static void Field(StringBuilder text, IFormattable value) => Field(text, value.ToString(null, CultureInfo.InvariantCulture));

    private static void Field(StringBuilder text, string value) => text.Append(value).Append(Separator);
}
