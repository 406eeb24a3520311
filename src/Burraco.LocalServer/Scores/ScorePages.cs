using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>The web pages about results: the ranking, and a logged-in player's own standing and matches.</summary>
internal sealed class ScorePages
{
    public const string RankingPage = "rankingall";

    private const int MaxRows = 100;

    private static readonly string[] VariantNames = ["Italiano", "Reale", "Chiuso", "Chiuso STBL", "Aperto"];
    private static readonly LocalText RankingTitle = new("Classifica", "Ranking", "Classificação");
    private static readonly LocalText PanelTitle = new("Il tuo profilo", "Your profile", "O seu perfil");
    private static readonly LocalText HistoryTitle = new("Le tue partite", "Your matches", "As suas partidas");
    private static readonly LocalText NoMatches = new("Ancora nessuna partita.", "No matches yet.", "Ainda não há partidas.");
    private static readonly LocalText Place = new("N.", "No.", "N.º");
    private static readonly LocalText Points = new("Punti", "Points", "Pontos");
    private static readonly LocalText Liked = new("Mi piace", "Likes", "Curtidas");
    private static readonly LocalText[] StandingColumns =
    [
        new("Giocatore", "Player", "Jogador"), new("Livello", "Level", "Nível"), Points,
        new("Giocate", "Played", "Jogadas"), new("Vinte", "Won", "Vitórias"),
    ];

    private static readonly LocalText[] HistoryColumns =
    [
        new("Data (UTC)", "Date (UTC)", "Data (UTC)"), new("Variante", "Variant", "Variante"), new("Contro", "Against", "Contra"),
        new("Punteggio", "Score", "Placar"), new("Esito", "Result", "Resultado"), Points,
    ];

    private readonly ScoreBook scores;

    public ScorePages(GameServer server, ScoreBook scores, Likes likes, AccountPages accounts)
    {
        this.scores = scores;
        server.Web.Page(RankingPage, Ranking);
        accounts.PrivatePage("user_panel", PanelTitle, (page, player, _) =>
            page.Table([.. StandingColumns, Liked],
                [[.. StandingRow(player.Name, scores.StandingOf(player.Id)), likes.CountOf(player.Id)]]));
        accounts.PrivatePage("match_history", HistoryTitle, History);
    }

    private static object[] StandingRow(string name, Standing standing) =>
        [name, standing.Level, standing.Points, standing.Played, $"{standing.Won} ({standing.PercentWon}%)"];

    private static object[] HistoryRow(PastMatch match, Language language) =>
    [
        match.EndedAt.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture), VariantNames[(int)match.Variant], match.Opponents,
        $"{match.OwnScore} : {match.OtherScore}", Describe(match.Outcome).In(language), match.IsRanked ? match.Points : "-",
    ];

    private static LocalText Describe(MatchState outcome) => outcome switch
    {
        MatchState.STATE_WIN => new("Vinta", "Won", "Vitória"),
        MatchState.STATE_LOSE => new("Persa", "Lost", "Derrota"),
        MatchState.STATE_LEFT => new("Abbandonata", "Left", "Abandono"),
        MatchState.STATE_TIMEOUT => new("Tempo scaduto", "Out of time", "Tempo esgotado"),
        _ => new("Nulla", "Not counted", "Anulada"),
    };

    private WebAnswer Ranking(WebCall call)
    {
        var page = new HtmlPage(call.Language, RankingTitle);
        List<object[]> rows = [.. scores.Ranking(MaxRows).Select((row, i) => (object[])[i + 1, .. StandingRow(row.Name, row.Standing)])];
        return (rows.Count == 0 ? page.Paragraph(NoMatches) : page.Table([Place, .. StandingColumns], rows)).ToAnswer();
    }

    private HtmlPage History(HtmlPage page, Player player, WebCall call)
    {
        var rows = scores.HistoryOf(player.Id, MaxRows).ConvertAll(match => HistoryRow(match, call.Language));
        return rows.Count == 0 ? page.Paragraph(NoMatches) : page.Table(HistoryColumns, rows);
    }
}
