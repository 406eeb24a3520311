/*
 * Drives the club panel through its pages by answering, in the server's place, what the panel asks
 * for. Open puts the player in the hub, sets the club ids and turns to a page; only when the page
 * is current does Answer deliver its data. MyClub builds the player's own club on top of that, and
 * the edit, message, action and event samples start from the president's view of it. Ranked and
 * Members are the shared data, which ClubList, MemberList and MyClub write as text parted by bars,
 * and RunningData as text parted by NUL characters.
 */
using Burraco.Client;
using Burraco.Protocol;
using static Burraco.Client.ManagerClub.Page;

namespace Burraco.Driver;

/// <summary>The club panel on each of its pages, fed as the server would feed it: lists, a club's page by role, create and edit.</summary>
internal static class ClubSamples
{
    /// <summary>
    /// The player's own club, first in Ranked, where MyClub looks for it as Ranked[0].
    /// </summary>
    private const long PortoId = 31;
    private const long LisboaId = 32;
    /// <summary>
    /// President in the samples where the player is not, so that the owner's id and the role in the
    /// member list agree.
    /// </summary>
    private const long MariaId = 812;
    private const long GiulioId = 813;

    /// <summary>The fields of a club in a list, the 15 of the newest version.</summary>
    private static readonly (long Id, string Name, long Month, string Logo, int Level, long Bonus, string Motto, int Members, int Invite, int Requisite, int Place)[]
        Ranked =
    [
        (PortoId, "Amici del porto", 18450, "logo0.png", 7, 2400, "Si gioca con il sorriso, si vince con la testa.", 28, -1, 0, 1),
        (LisboaId, "Lisboa à noite", 16020, "logo3.png", 6, 1900, "Cartas na mesa, amigos para sempre.", 30, 0, 1000, 2),
        (33, "Burraco pulito", 12870, "logo5.png", 5, 1250, "Solo canasta pulite, <sempre> & comunque [rosso].", 19, 1, 5000, 3),
        (34, "I pinellari di Bari", 9100, "logo7.png", 4, 700, "Una pinella non si scarta mai.", 24, -1, 100, 4),
        (35, "Sunday Meld Club", 4300, "logo9.png", 2, 150, "Tea, biscuits and seven-card melds.", 11, 0, 500, 0),
        (36, "Mariantonietta e le sue amiche", 2100, "logo11.png", 1, 0, "", 6, -1, 0, 0),
    ];

    /// <summary>Id, name, avatar, club points, role, online, table (-1 none) and points in the club event (-1 none).</summary>
    private static readonly (long Id, string Name, string Avatar, long Points, int Role, bool Online, long Table, int Event)[] Members =
    [
        (LobbySamples.AnnaId, "Guest1000", "icon 2", 3120, 2, true, -1, -1),
        (MariaId, "Mariantonietta", "icon 3", 2840, 1, true, 4, -1),
        (GiulioId, "Giulio", "icon 17", 2210, 0, false, -1, -1),
        (814, "Laura", "icon 0", 1990, 0, true, -1, -1),
        (815, "Renzo", "icon 14", 1200, 0, true, 7, -1),
        (816, "Beatriz", "icon 9", 870, 0, false, -1, -1),
        (817, "Diana", "icon 5", 410, 0, false, -1, -1),
        (818, "[ff0000]Nino", "icon 11", 95, 0, true, -1, -1),
    ];

    [Sample(Clubs.Path)]
    private static void Ranking(GameDriver game)
    {
        Open(game, PAGE_CLUB_LIST, clubless: true);
        // Sent once the page is current, since Open returns only then.
        Answer(ClubActions.ListRanking, 0, ClubList(Ranked));
    }

    [Sample(Clubs.Path + "-ranking-empty")]
    private static void RankingEmpty(GameDriver game)
    {
        Open(game, PAGE_CLUB_LIST, clubless: true);
        Answer("LIST_RANK_CLUB", 0, "");
    }

    [Sample(Clubs.Path + "-search")]
    private static void SearchFull(GameDriver game)
    {
        // Starts from the empty result and then searches, so the panel goes from no clubs to five.
        // The answer is fixed and does not depend on the letter typed.
        SearchEmpty(game);
        game.ClickNamed("ClubSearchBox");
        game.Type("a");
        game.ClickNamed("SearchClubs");
        Answer(ClubActions.ListFound, 0, ClubList(Ranked.Skip(1)));
    }

    [Sample(Clubs.Path + "-search-empty")]
    private static void SearchEmpty(GameDriver game)
    {
        Open(game, PAGE_CLUB_SEARCH, clubless: true);
        // Just the version and no club, which is how an empty list looks when ClubList gets no
        // clubs.
        Answer(ClubActions.ListFound, 0, "3|");
    }

    [Sample(Clubs.Path + "-president")]
    private static void President(GameDriver game) => MyClub(game, LobbySamples.AnnaId, Members);

    /// <summary>The club's page of its president, from which other panels open.</summary>
    internal static void OpenPresidentsClub(GameDriver game) => President(game);

    /// <summary>A vice-president has no more buttons than a member.</summary>
    [Sample(Clubs.Path + "-vice")]
    private static void Vice(GameDriver game) =>
        MyClub(game, MariaId, [.. Members.Select(m => m.Id == LobbySamples.AnnaId ? m with { Role = 1 } : m.Id == MariaId ? m with { Role = 2 } : m)]);

    /// <summary>
    /// The with expressions make changed copies, so Members keeps the player as president for the
    /// other samples. Only the player's and Mariantonietta's roles differ from it.
    /// </summary>
    [Sample(Clubs.Path + "-member")]
    private static void Member(GameDriver game) =>
        MyClub(game, MariaId, [.. Members.Select(m => m.Id == LobbySamples.AnnaId ? m with { Role = 0 } : m.Id == MariaId ? m with { Role = 2 } : m)]);

    /// <summary>A clubless player on a club that asks for a request: the join button says so. Two members score in the event.</summary>
    [Sample(Clubs.Path + "-other")]
    private static void OtherClub(GameDriver game)
    {
        Ranking(game);
        game.ClickNamed($"Club{LisboaId}");
        game.WaitUntil(() => ManagerClub.instance.pageCurr == PAGE_CLUB_OTHER);
        // The player is left out, having no club here. The first two of the rest score 140 and 80
        // (140 - 60 * k), and the others get -1, no points in the event.
        var members = Members.Where(m => m.Id != LobbySamples.AnnaId).Select((m, k) => m with { Event = k < 2 ? 140 - 60 * k : -1 });
        Answer(ClubActions.GetClubMembers, LisboaId, MemberList(members));
    }

    [Sample(Clubs.Path + "-create")]
    private static void Create(GameDriver game)
    {
        Open(game, PAGE_CLUB_SEARCH, clubless: true);
        Answer(ClubActions.ListFound, 0, "3|");
        // A player without a club finds the form for a new one under this tab; with a club,
        // MyClub's page would be there.
        game.ClickNamed("TabMyClub");
        game.ClickNamed("CreateName");
        game.Type("Circolo del Martedì");
        game.ClickNamed("CreateModeNext");
        game.ClickNamed("CreateRequisiteNext");
        game.ClickNamed("CreateRequisiteNext");
    }

    [Sample(Clubs.Path + "-edit")]
    private static void Edit(GameDriver game)
    {
        President(game);
        game.ClickNamed("ClubEdit");
        // Steps on from the club's present logo, so the sample shows a change not yet saved.
        game.ClickNamed("EditLogoNext");
    }

    [Sample(Clubs.Path + "-actions")]
    private static void Actions(GameDriver game)
    {
        President(game);
        // The object is named after the member's id, not the place in the list, so the order of
        // Members may change.
        game.ClickNamed($"Member{GiulioId}");
    }

    [Sample(Clubs.Path + "-message")]
    private static void Message(GameDriver game)
    {
        President(game);
        game.ClickNamed("ClubWrite");
        game.ClickNamed("ClubMessageText");
        // Stops with the text in the box, before anything is sent.
        game.Type("Stasera torneo alle 21: ci vediamo al tavolo di Laura!");
    }

    /// <summary>No event is planned: the message alone.</summary>
    [Sample(Clubs.Path + "-event-none")]
    private static void EventNone(GameDriver game) =>
        Event(game, "-2", SampleText.In("Nessun evento dei club in programma: torna a trovarci presto!",
            "Nenhum evento dos clubes programado: volte em breve!", "No club event is planned: come back soon!"), subscribed: false);

    /// <summary>The next event, 25 hours and a bit away, with the entry button for the president.</summary>
    [Sample(Clubs.Path + "-event-next")]
    private static void EventNext(GameDriver game) =>
        Event(game, "0\u000090125", NextEvent, subscribed: false,
            lastPosition: SampleText.In("Ultimo evento: 2° posto", "Último evento: 2º lugar", "Last event: 2nd place"));

    /// <summary>
    /// The escape takes exactly four hex digits, so the data is 0, a NUL character and 3725: 1
    /// hour, 2 minutes and 5 seconds to go. In the same way the 90125 of EventNext is 25 hours, 2
    /// minutes and 5 seconds.
    /// </summary>
    [Sample(Clubs.Path + "-event-entered")]
    private static void EventEntered(GameDriver game) =>
        Event(game, "0\u00003725", NextEvent, subscribed: true);

    /// <summary>
    /// A property rather than a field, so the language is looked up when a sample runs. The texts
    /// go in as Italian, Portuguese and English.
    /// </summary>
    private static string NextEvent =>
        SampleText.In("Il prossimo evento dei club comincia tra", "O próximo evento dos clubes começa em", "The next club event starts in");

    /// <summary>A running event with six clubs, the trees in every step, and no resource of the step's kind but jokers.</summary>
    [Sample(Clubs.Path + "-event-running")]
    private static void EventRunning(GameDriver game) => Event(game, RunningData(snow: false), "", subscribed: false);

    /// <summary>
    /// Snow is given twice, once for the ninth field of the data and once as the handler's own
    /// argument; keep both alike.
    /// </summary>
    [Sample(Clubs.Path + "-event-snow")]
    private static void EventSnow(GameDriver game) => Event(game, RunningData(snow: true), "", subscribed: false, snow: true);

    [Sample(Clubs.Path + "-event-details")]
    private static void EventDetails(GameDriver game)
    {
        EventRunning(game);
        game.ClickNamed("EventDetails");
    }

    private static string RunningData(bool snow)
    {
        // One score for each club in Ranked, in the same order. A seventh club without a score
        // here would throw.
        var scores = new[] { 25000, 11200, 6400, 3100, 900, 0 };
        // Nine fields come before the clubs, the second of them the number of clubs, taken from
        // the scores.
        var items = new List<object> { 1, scores.Length, 5430, "500P;1000C;300P;600C;0P;300C", 3, 4, 0, 2, snow ? 0 : 3 };
        foreach (var (k, club) in Ranked.Index())
        {
            // Seven fields a club, with the two empty ones kept because the fields are told apart
            // by position alone. The last runs 0, 3, 6, 9, 2, 5 for the six clubs, so that they
            // differ.
            items.AddRange([club.Id, club.Name, club.Logo, "", "", scores[k], (k * 3) % 10]);
        }

        items.AddRange([1, 15, 6]);
        return string.Join('\0', items);
    }

    private static void Event(GameDriver game, string data, string message, bool subscribed, string lastPosition = "", bool snow = false)
    {
        President(game);
        game.ClickNamed("TabEvent");
        // The event's data is handed over only when its page is current, after the click on the
        // tab.
        game.WaitUntil(() => ManagerClub.instance.pageCurr == PAGE_CLUB_EVENT);
        DazivazORO.GetClanEventInfoResult(20000, 1, SampleText.In("L'albero dei club", "A árvore dos clubes", "The clubs' tree"), subscribed, lastPosition, data, message, snow);
    }

    /// <summary>The player's own club, of which <paramref name="owner"/> is the president.</summary>
    private static void MyClub(GameDriver game, long owner, IEnumerable<(long Id, string Name, string Avatar, long Points, int Role, bool Online, long Table, int Event)> members)
    {
        Open(game, PAGE_CLUB_MY, clubless: false);
        var porto = Ranked[0];
        var leads = owner == LobbySamples.AnnaId;
        // Has to come after Open, which clears the owner's id. It is set only when the player
        // leads the club, and this is what separates the president's view from a member's.
        Connector.pNet.m_ClubOwnerId = leads ? PortoId : Connector.NoClub;
        // Version 2 and then 14 fields, without the place that a list gives. The member count
        // comes from the members passed in, not from Ranked's 28, so it agrees with the list sent
        // next.
        var record = $"2|{porto.Id}|{porto.Name}|{porto.Month}|{porto.Logo}|{porto.Level}|96400|{porto.Bonus}|{porto.Motto}|{members.Count()}|30|"
            + $"banner1.png|{owner}|{porto.Invite}|{porto.Requisite}";
        Answer(ClubActions.GetMyClub, PortoId, record);
        Answer(ClubActions.GetClubMembers, PortoId, MemberList(members));
    }

    /// <summary>Opens the panel over the hub on a page, once the panel has asked for it.</summary>
    private static void Open(GameDriver game, ManagerClub.Page page, bool clubless)
    {
        LobbySamples.OpenOnline(game, Menu.eMenu.MULTIPLAYER);
        var net = Connector.pNet;
        (net.m_lClubMemberId, net.m_ClubOwnerId, net.m_ClubViceId) = (clubless ? Connector.NoClub : PortoId, Connector.NoClub, Connector.NoClub);
        // Twelve logos cover logo0.png to logo11.png, the highest that Ranked names.
        ManagerClub.logoListCount = 12;
        CFriendList.instance.ClickButtonShowClanPanel(false);

        // A run starts on the ranking without having asked for it; any page opened later asks.
        (ManagerClub.instance.pageCurr, ManagerClub.instance.pageNext) = (PAGE_CLUB_NONE, page);
        // Setting pageNext only asks for the page; the panel makes it current while the game runs,
        // so an answer sent earlier could meet the wrong page.
        game.WaitUntil(() => ManagerClub.instance.pageCurr == page);
    }

    /// <summary>
    /// Passes the reply straight to the client's handler. The id is 0 for lists and the club's own
    /// for a club's data.
    /// </summary>
    private static void Answer(string action, long id, string data) => DazivazORO.ManagerClubClient(action, id, data);

    /// <summary>
    /// Version 3, then 15 fields a club, each closed by a bar, the last one too. The sixth is made
    /// up as five times the month's points: 18450 gives 92250. Nothing escapes a bar, so names and
    /// mottoes must not contain one.
    /// </summary>
    private static string ClubList(IEnumerable<(long Id, string Name, long Month, string Logo, int Level, long Bonus, string Motto, int Members, int Invite, int Requisite, int Place)> clubs) =>
        "3|" + string.Concat(clubs.Select(c =>
            $"{c.Id}|{c.Name}|{c.Month}|{c.Logo}|{c.Level}|{c.Month * 5}|{c.Bonus}|{c.Motto}|{c.Members}|30|banner0.png|900|{c.Invite}|{c.Requisite}|{c.Place}|"));

    /// <summary>
    /// Eight fields a member, with online written as 1 or 0. Giulio becomes 813|Giulio|icon
    /// 17|2210|0|0|-1|-1| with both -1 meaning none.
    /// </summary>
    private static string MemberList(IEnumerable<(long Id, string Name, string Avatar, long Points, int Role, bool Online, long Table, int Event)> members) =>
        "1|" + string.Concat(members.Select(m => $"{m.Id}|{m.Name}|{m.Avatar}|{m.Points}|{m.Role}|{(m.Online ? 1 : 0)}|{m.Table}|{m.Event}|"));
}
