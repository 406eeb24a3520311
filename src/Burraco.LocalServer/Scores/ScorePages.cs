/*
 * Builds three web pages from the score book: a ranking, a player's own standing and his past
 * matches. The constructor registers their handlers, and each request then reads the scores anew.
 * The ranking goes straight to the web server and makes its own page and answer, while the two
 * private pages go through the account pages, which hand them a page and the player. Row helpers
 * turn scores into cells whose order must match the column titles.
 */
using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>The web pages about results: the ranking, and a logged-in player's own standing and matches.</summary>
internal sealed class ScorePages
{
    public const string RankingPage = "rankingall";

    /// <summary>
    /// Passed to the score book as the limit for both the ranking and a player's history.
    /// </summary>
    private const int MaxRows = 100;

    /// <summary>
    /// Indexed by the numeric value of a match's variant, so the order must follow that enum; a
    /// value past the last name would throw while the history is built.
    /// </summary>
    private static readonly string[] VariantNames = ["Italiano", "Reale", "Chiuso", "Chiuso STBL", "Aperto"];
    private static readonly LocalText RankingTitle = ServerTexts.Get("ScorePages.RankingTitle");
    private static readonly LocalText PanelTitle = ServerTexts.Get("ScorePages.PanelTitle");
    private static readonly LocalText HistoryTitle = ServerTexts.Get("ScorePages.HistoryTitle");
    private static readonly LocalText NoMatches = ServerTexts.Get("ScorePages.NoMatches");
    private static readonly LocalText Place = ServerTexts.Get("ScorePages.Place");
    private static readonly LocalText Points = ServerTexts.Get("ScorePages.Points");
    private static readonly LocalText Liked = ServerTexts.Get("ScorePages.Liked");
    /// <summary>
    /// Same order as the cells of StandingRow. The ranking puts Place before them and the player's
    /// panel puts Liked after them, so a new column needs a cell there too.
    /// </summary>
    private static readonly LocalText[] StandingColumns =
    [
        ServerTexts.Get("ScorePages.StandingColumns.1"), ServerTexts.Get("ScorePages.StandingColumns.2"), Points,
        ServerTexts.Get("ScorePages.StandingColumns.3"), ServerTexts.Get("ScorePages.StandingColumns.4"),
    ];

    private static readonly LocalText Won = ServerTexts.Get("ScorePages.Won");
    private static readonly LocalText Lost = ServerTexts.Get("ScorePages.Lost");
    private static readonly LocalText Left = ServerTexts.Get("ScorePages.Left");
    private static readonly LocalText TimedOut = ServerTexts.Get("ScorePages.TimedOut");
    private static readonly LocalText NotCounted = ServerTexts.Get("ScorePages.NotCounted");

    private static readonly LocalText[] HistoryColumns =
    [
        ServerTexts.Get("ScorePages.HistoryColumns.1"), ServerTexts.Get("ScorePages.HistoryColumns.2"),
        ServerTexts.Get("ScorePages.HistoryColumns.3"),
        ServerTexts.Get("ScorePages.HistoryColumns.4"), ServerTexts.Get("ScorePages.HistoryColumns.5"), Points,
    ];

    private readonly ScoreBook scores;

    public ScorePages(GameServer server, ScoreBook scores, Likes likes, AccountPages accounts)
    {
        this.scores = scores;
        server.Web.Page(RankingPage, Ranking);
        // A table of one row; the like count is appended last, under Liked.
        accounts.PrivatePage("user_panel", PanelTitle, (page, player, _) =>
            page.Table([.. StandingColumns, Liked],
                [[.. StandingRow(player.Name, scores.StandingOf(player.Id)), likes.CountOf(player.Id)]]));
        accounts.PrivatePage("match_history", HistoryTitle, History);
    }

    /// <summary>
    /// The percentage is a whole number, rounded down: 7 won of 9 played gives "7 (77%)", and no
    /// matches give "0 (0%)".
    /// </summary>
    private static object[] StandingRow(string name, Standing standing) =>
        [name, standing.Level, standing.Points, standing.Played, $"{standing.Won} ({standing.PercentWon}%)"];

    /// <summary>
    /// Cells follow HistoryColumns. An unranked match shows "-" instead of points, so it can't be
    /// mistaken for a ranked one that brought 0.
    /// </summary>
    private static object[] HistoryRow(PastMatch match, Language language) =>
    [
        match.EndedAt.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture), VariantNames[(int)match.Variant], match.Opponents,
        $"{match.OwnScore} : {match.OtherScore}", Describe(match.Outcome).In(language), match.IsRanked ? match.Points : "-",
    ];

    /// <summary>
    /// Any state other than these four falls to NotCounted instead of throwing.
    /// </summary>
    private static LocalText Describe(MatchState outcome) => outcome switch
    {
        MatchState.STATE_WIN => Won,
        MatchState.STATE_LOSE => Lost,
        MatchState.STATE_LEFT => Left,
        MatchState.STATE_TIMEOUT => TimedOut,
        _ => NotCounted,
    };

    private WebAnswer Ranking(WebCall call)
    {
        var page = new HtmlPage(call.Language, RankingTitle);
        // Places are positions in the score book's order, counted from 1, so players with equal
        // points still get different places.
        List<object[]> rows = [.. scores.Ranking(MaxRows).Select((row, i) => (object[])[i + 1, .. StandingRow(row.Name, row.Standing)])];
        return (rows.Count == 0 ? page.Paragraph(NoMatches) : page.Table([Place, .. StandingColumns], rows)).ToAnswer();
    }

    private HtmlPage History(HtmlPage page, Player player, WebCall call)
    {
        var rows = scores.HistoryOf(player.Id, MaxRows).ConvertAll(match => HistoryRow(match, call.Language));
        return rows.Count == 0 ? page.Paragraph(NoMatches) : page.Table(HistoryColumns, rows);
    }
}
