/*
 * Sends the club model the server's calls and checks its clubs, lists, roles and page, and the
 * requests it makes in return. Receive delivers an action with its id and text, and Refresh does
 * so for the news that an action is done; the model is read directly afterwards, and tests that
 * look at the screen step the game first. LeadMyClub writes a known starting state straight into
 * the model and the connector, which share it: the connector holds the player's roles, the model
 * the clubs. Requests are read from the recording network, and refused input from the log.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using static Burraco.Client.ManagerClub.Page;

namespace Burraco.Client.Tests;

/// <summary>The club model, fed as the server feeds it: its answers, its texts, the player's role and the documents it sends.</summary>
public sealed class ClubModelTests : IDisposable
{
    private const long Me = 10;
    private const long Bruno = 11;
    private const long MyClub = 7;
    /// <summary>
    /// Used for all three roles, so a player without a club has it as member, owner and vice alike.
    /// </summary>
    private const long None = Connector.NoClub;

    private readonly GameDriver game = ReturningPlayer.Start();
    private readonly RecordingNetwork network = new();

    public ClubModelTests()
    {
        game.Step();
        // The model finds the player's own role by comparing this id with a club's owner and its
        // members, so it must be set before any of them arrive.
        Connector.pNet.m_PlayerId = Me;
    }

    private static ManagerClub Model => ManagerClub.instance;

    /// <summary>
    /// Owner and vice hold the id of the club, not of a player: the leader of club 7 has (7, 7,
    /// None) and its vice (7, None, 7).
    /// </summary>
    private static (long Member, long Owner, long Vice) Roles =>
        (Connector.pNet.m_lClubMemberId, Connector.pNet.m_ClubOwnerId, Connector.pNet.m_ClubViceId);

    private IEnumerable<string> Sent => network.Calls;

    private IEnumerable<string> Refusals => game.Logged.Where(entry => entry.IsPeerFault).Select(entry => entry.Text);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The id is a club's for some actions and a member's for others. CLUB_CREATE with 9 makes the
    /// player member and owner of 9 and asks for that club, while CLUB_MEMBER_KICK with 11 names
    /// Bruno and asks for the members of club 7. A null request means that nothing is sent.
    /// </summary>
    [Theory]
    [InlineData("CLUB_MEMBER_EXIT", MyClub, null, PAGE_CLUB_SEARCH, None, None, None)]
    [InlineData("CLUB_MEMBER_EXIT", -5L, null, PAGE_CLUB_SEARCH, None, None, None)] // whatever the id
    [InlineData("CLUB_ADD", 9L, "GET_MY_CLUB, 9", PAGE_CLUB_MY, 9L, None, None)]
    [InlineData("CLUB_CREATE", 9L, "GET_MY_CLUB, 9", PAGE_CLUB_MY, 9L, 9L, None)]
    [InlineData("CLUB_DELETE", MyClub, null, PAGE_CLUB_SEARCH, None, None, None)]
    [InlineData("CLUB_MEMBER_PROMOTE_CLUB", Bruno, "GET_CLUB_MEMBERS, 7", PAGE_CLUB_MY, MyClub, None, None)]
    [InlineData("CLUB_MEMBER_PROMOTE_VICE", Bruno, "GET_CLUB_MEMBERS, 7", PAGE_CLUB_MY, MyClub, MyClub, None)]
    [InlineData("CLUB_MEMBER_DEMOTE", Bruno, "GET_CLUB_MEMBERS, 7", PAGE_CLUB_MY, MyClub, MyClub, None)]
    [InlineData("CLUB_MEMBER_KICK", Bruno, "GET_CLUB_MEMBERS, 7", PAGE_CLUB_MY, MyClub, MyClub, None)]
    [InlineData("CLUB_MODIFY_DATA", MyClub, "GET_MY_CLUB, 7", PAGE_CLUB_MY, MyClub, MyClub, None)]
    [InlineData("CLUB_LEVEL_UP", MyClub, null, PAGE_CLUB_MY, MyClub, MyClub, None)]
    [InlineData("CLUB_EVENT_DATA", MyClub, null, PAGE_CLUB_MY, MyClub, MyClub, None)]
    public void EachRefreshSetsTheRolesAndThePageAndAsksForWhatChanged(
        string done, long id, string? request, ManagerClub.Page page, long member, long owner, long vice)
    {
        // This reference stays valid when the model lets go of its personal club, so the checks on
        // the record at the end work for every row.
        var club = LeadMyClub();
        Refresh(done, id);

        Assert.Equal(request is null ? [] : [$"ManagerClub({request}, 0, )"], Sent);
        Assert.Equal((page, member, owner, vice), (Model.pageNext, Roles.Member, Roles.Owner, Roles.Vice));
        Assert.Equal(page != PAGE_CLUB_SEARCH, Model.personalClub is not null);
        // Deleting takes the club out of both the search and the map. Leaving it does not, since
        // the club still exists for others.
        long[] searched = done == "CLUB_DELETE" ? [] : [MyClub];
        Assert.Equal(searched, Model.clubs);
        Assert.Equal(done == "CLUB_DELETE", Model.GetClubById(MyClub) is null);
        // A kick lowers the count from 5 to 4 at once, without waiting for the member list that it
        // asks for.
        Assert.Equal(done == "CLUB_MEMBER_KICK" ? 4 : 5, club.NMembers);
        Assert.Equal(done == "CLUB_MEMBER_PROMOTE_CLUB" ? Bruno : Me, club.owner);
    }

    [Fact]
    public void AFailedActionChangesNothing()
    {
        // CLUB_MEMBER_EXIT is not among them, because it takes effect even with a negative id.
        string[] actions =
        [
            "CLUB_ADD", "CLUB_CREATE", "CLUB_DELETE", "CLUB_MEMBER_PROMOTE_CLUB", "CLUB_MEMBER_PROMOTE_VICE", "CLUB_MEMBER_DEMOTE",
            "CLUB_MEMBER_KICK", "CLUB_MODIFY_DATA",
        ];
        var club = LeadMyClub();
        // All eight run on the same club with nothing reset between them, so a change made by any
        // one would still show at the end.
        foreach (var done in actions)
        {
            Refresh(done, -1);
        }

        Assert.Empty(Sent);
        Assert.Same(club, Model.personalClub);
        Assert.Equal((PAGE_CLUB_MY, MyClub, MyClub, None, 5, Me), (Model.pageNext, Roles.Member, Roles.Owner, Roles.Vice, club.NMembers, club.owner));
        Assert.Equal([MyClub], Model.clubs);
    }

    [Fact]
    public void AnErrorShowsTheTextInThePlayersLanguageAndDoesNotRefill()
    {
        // The values are escaped twice: reading the XML turns "&amp;quot;" into "&quot;", and the
        // second decoding gives the quotation mark. Of two entries in the player's language the
        // later one wins, so "Old" is not shown.
        const string Texts = """
            <texts><text lang="IT" value="Il nome &amp;quot;Assi&amp;quot; c'è già"/>
            <text lang="EN" value="Old"/><text lang="EN" value="The name &amp;quot;Assi&amp;quot; &amp;lt;is&amp;gt; taken"/></texts>
            """;
        GameDriver.Receive(ServerCalls.ManagerClubClient.With("REPORT_ERROR", -1L, Texts));
        game.Step();
        Assert.Equal("The name \"Assi\" <is> taken", Model.m_szReportError);
        Assert.True(game.Shows(Model.m_szReportError));
        game.Click("OK");

        // A language that no entry has, even with an entry of another language that lacks its value.
        ManagerLanguages.SwitchLanguage(ManagerLanguages.Portuguese);
        GameDriver.Receive(ServerCalls.ManagerClubClient.With("REPORT_ERROR", -1L, """<texts><text lang="IT"/></texts>"""));
        game.Step();
        Assert.True(game.Shows(ManagerClub.UnknownError));
        // A missing translation is no fault of the server. An entry without a value counts as one
        // only when it is in the player's language.
        Assert.Empty(Refusals);
    }

    /// <summary>
    /// In order: no XML at all, an element left open, a wrong root, an entry without a language
    /// although a good one follows, and an entry in the player's language without a value.
    /// </summary>
    [Theory]
    [InlineData("Name taken")]
    [InlineData("<texts><text lang=\"EN\" value=\"x\">")]
    [InlineData("<errors><text lang=\"EN\" value=\"x\"/></errors>")]
    [InlineData("<texts><text value=\"x\"/><text lang=\"EN\" value=\"y\"/></texts>")]
    [InlineData("<texts><text lang=\"EN\"/></texts>")]
    public void AnErrorThatCannotBeReadIsRefusedBeforeAnythingChanges(string texts)
    {
        // A marker that neither a cleared nor a replaced text could equal.
        Model.m_szReportError = "before";
        GameDriver.Receive(ServerCalls.ManagerClubClient.With("REPORT_ERROR", -1L, texts));
        game.Step();

        Assert.Single(Refusals);
        Assert.Equal("before", Model.m_szReportError);
        Assert.Null(Scenes.Find<GenericPanelInfo>());
    }

    [Theory]
    [InlineData(1, "LIST_CLUB", false)]
    [InlineData(2, "LIST_CLUB", false)]
    [InlineData(3, "LIST_RANK_CLUB", true)]
    public void EachListVersionReadsItsFieldsAndDropsApostrophes(int version, string action, bool ranking)
    {
        // The version comes once, at the start, and holds for all the records after it; a list
        // ends with a separator.
        Receive(action, 0, $"{version}|{ClubRecord(version, 5, "Quelli d'Oro")}|{ClubRecord(version, 6, "Assi")}|");

        var club = Model.GetClubById(5)!;
        Assert.Equal([5, 6], ranking ? Model.clubRankings : Model.clubs);
        Assert.Empty(ranking ? Model.clubs : Model.clubRankings);
        Assert.Equal(
            ("Quelli dOro", 40L, "logo3.png", 2, 900L, "Un motto", 12, 30, "banner1", Bruno, 0, 500),
            (club.name, club.monthPoints, club.logo, club.level, club.points, club.description, club.NMembers, club.maxNMembers,
                club.banner, club.owner, club.invite, club.requisite));
        // The bonus exists from version 2 and the last event position only in version 3; a version
        // that lacks the field leaves 0.
        Assert.Equal((version >= 2 ? 77L : 0, version == 3 ? 2 : 0), (club.pointsBonus, club.event_last_position));
        Assert.Empty(Refusals);
    }

    [Fact]
    public void AListUpdatesItsClubsInPlaceAndAnEmptyOneEmptiesOnlyItsTarget()
    {
        Receive("LIST_CLUB", 0, $"3|{ClubRecord(3, 5, "Assi")}|");
        // Both lists now hold the id 5 and share one club in the map, so an update through either
        // is seen by both.
        Receive("LIST_RANK_CLUB", 0, $"3|{ClubRecord(3, 5, "Assi")}|");
        var club = Model.GetClubById(5)!;
        Receive("LIST_CLUB", 0, $"3|{ClubRecord(3, 5, "Assi di cuori")}|");
        // A version with nothing after it is a valid empty list, not a fault. It empties the
        // ranking and leaves the search and the map alone.
        Receive("LIST_RANK_CLUB", 0, "1|");

        Assert.Same(club, Model.GetClubById(5));
        Assert.Equal("Assi di cuori", club.name);
        Assert.Equal([5], Model.clubs);
        Assert.Empty(Model.clubRankings);
    }

    [Theory]
    [InlineData("7|5|x")]
    [InlineData("0|")]
    [InlineData("x|5|Assi")]
    [InlineData("")]
    public void AListOfAnUnknownVersionChangesNothing(string text)
    {
        // The good list gives the refused one something to spoil.
        Receive("LIST_CLUB", 0, $"3|{ClubRecord(3, 5, "Assi")}|");
        Receive("LIST_CLUB", 0, text);

        Assert.Equal([5], Model.clubs);
        Assert.Equal("Assi", Model.GetClubById(5)!.name);
        Assert.Contains("Error in decode club list", Assert.Single(Refusals), StringComparison.Ordinal);
    }

    [Fact]
    public void ADamagedListKeepsTheClubsBeforeTheDamageAndWarns()
    {
        Receive("LIST_CLUB", 0, $"2|{ClubRecord(2, 6, "Assi")}|");
        // In this record "|12|" occurs once, as the number of members, so the damage comes after
        // the id and the name have been read.
        var damaged = ClubRecord(2, 6, "Assi bis").Replace("|12|", "|dodici|", StringComparison.Ordinal);
        Receive("LIST_CLUB", 0, $"2|{ClubRecord(2, 5, "Quelli")}|{damaged}|{ClubRecord(2, 8, "Re")}|");

        Assert.Equal([5], Model.clubs);
        // The damaged record's name was readable, yet the map keeps the old one: a club is changed
        // only once its whole record has been read. Reading stops there, so club 8 is never
        // reached.
        Assert.Equal("Assi", Model.GetClubById(6)!.name);
        Assert.Null(Model.GetClubById(8));
        var warning = Assert.Single(Refusals);
        Assert.StartsWith("Error in decode club list 2|5|Quelli", warning, StringComparison.Ordinal);

        // Version 2 counts from 200: the nine numbers of the whole record, then the four of the damaged one before its members.
        Assert.EndsWith(" 213", warning, StringComparison.Ordinal);
    }

    [Fact]
    public void MyClubKeepsApostrophesAsksForItsMembersAndKnowsOnlyTwoVersions()
    {
        // Version 3 is good for lists but not for the player's own club; this is the one refusal
        // counted at the end.
        Receive("GET_MY_CLUB", MyClub, $"3|{ClubRecord(3, MyClub, "Quelli d'Oro")}|");
        Assert.Null(Model.personalClub);

        Receive("GET_MY_CLUB", MyClub, $"2|{ClubRecord(2, MyClub, "Quelli d'Oro")}");
        Assert.Equal(("Quelli d'Oro", 77L), (Model.personalClub!.name, Model.personalClub.pointsBonus));
        // The player's own club is kept apart from the map, which GET_CLUB and the lists fill.
        Assert.Null(Model.GetClubById(MyClub));
        Assert.Equal(["ManagerClub(GET_CLUB_MEMBERS, 7, 0, )"], Sent);

        Receive("GET_CLUB", 5, $"1|{ClubRecord(1, 5, "Assi")}");
        Assert.Equal("Assi", Model.GetClubById(5)!.name);

        // Without a club the text is empty, and that is not refused: the id alone clears the club
        // and the three roles.
        Receive("GET_MY_CLUB", None, "");
        Assert.Null(Model.personalClub);
        Assert.Equal((None, None, None), Roles);
        Assert.Single(Refusals);
    }

    [Fact]
    public void MembersFillMyClubAndItsEntryInTheMapAndAListNotOfVersionOneLeavesNone()
    {
        // Club 7 now exists twice, as an entry in the map and as the personal club. The two are
        // different objects, so the members must be given to both.
        Receive("LIST_CLUB", 0, $"3|{ClubRecord(3, MyClub, "Assi")}|");
        Receive("GET_MY_CLUB", MyClub, $"2|{ClubRecord(2, MyClub, "Assi")}");
        Receive("GET_CLUB_MEMBERS", MyClub, $"1|{MemberRecord(Bruno, "Bruno", 2, online: 1, table: 44)}|{MemberRecord(Me, "Anna", 0)}|");

        foreach (var club in new[] { Model.personalClub!, Model.GetClubById(MyClub)! })
        {
            Assert.Equal(["Bruno", "Anna"], club.members.Select(member => member.name));
            var bruno = club.members[0];
            Assert.Equal(("icon 4", 350L, 2, true, 44L, 12), (bruno.avatar, bruno.clubPoints, bruno.state, bruno.online, bruno.playingTableIndex,
                bruno.ClubEventPoint));
            Assert.False(club.members[1].online);
        }

        // A list of another version empties the members instead of keeping the old ones, unlike a
        // club list, which then changes nothing.
        Receive("GET_CLUB_MEMBERS", MyClub, $"2|{MemberRecord(Bruno, "Bruno", 2)}|");
        Assert.Empty(Model.personalClub!.members);

        // The "x" stands where Anna's points belong. Bruno was read before it and stays, and the
        // damage is logged as the second refusal.
        Receive("GET_CLUB_MEMBERS", MyClub, $"1|{MemberRecord(Bruno, "Bruno", 2)}|{Me}|Anna|icon 3|x|0|0|-1|-1|");
        Assert.Equal(["Bruno"], Model.personalClub.members.Select(member => member.name));
        Assert.Equal(2, Refusals.Count());
    }

    [Fact]
    public void AfterAHandOverBothSidesTakeTheirRolesFromTheMemberList()
    {
        // The old leader.
        var club = LeadMyClub();
        Refresh("CLUB_MEMBER_PROMOTE_CLUB", Bruno);
        // A state of 2 marks the leader and 1 the vice. Anna is the player here, so her 1 puts the
        // club's id into the vice role, which the hand-over itself had left at None.
        Receive("GET_CLUB_MEMBERS", MyClub, $"1|{MemberRecord(Bruno, "Bruno", 2)}|{MemberRecord(Me, "Anna", 1)}|");
        Assert.Equal((MyClub, None, MyClub, Bruno), (Roles.Member, Roles.Owner, Roles.Vice, club.owner));

        // The new one, whose client was told nothing else: he gets the leader's buttons without logging in again.
        Connector.pNet.m_PlayerId = Bruno;
        (Connector.pNet.m_ClubOwnerId, Connector.pNet.m_ClubViceId) = (None, MyClub);
        // Set back on purpose, so that the owner checked below can only have come from the member
        // list.
        club.owner = Me;
        Receive("GET_CLUB_MEMBERS", MyClub, $"1|{MemberRecord(Bruno, "Bruno", 2)}|{MemberRecord(Me, "Anna", 1)}|");
        Assert.Equal((MyClub, MyClub, None, Bruno), (Roles.Member, Roles.Owner, Roles.Vice, club.owner));

        // The record alone also tells a leader.
        (Connector.pNet.m_lClubMemberId, Connector.pNet.m_ClubOwnerId) = (None, None);
        // ClubRecord names Bruno as owner and the player is Bruno by now, so both roles follow
        // without a member list.
        Receive("GET_MY_CLUB", MyClub, $"2|{ClubRecord(2, MyClub, "Assi")}");
        Assert.Equal((MyClub, MyClub, None), Roles);
    }

    /// <summary>
    /// The brackets and the quotation mark are escaped twice, "&lt;" to "&amp;lt;" and then to
    /// "&amp;amp;lt;", but a typed "&amp;" only once. Apostrophes go through as they are.
    /// </summary>
    [Theory]
    [InlineData("<", "&amp;lt;")]
    [InlineData("&", "&amp;")]
    [InlineData("\"", "&amp;quot;")]
    [InlineData(">", "&amp;gt;")]
    [InlineData("Quelli d'Oro & <co>", "Quelli d'Oro &amp; &amp;lt;co&amp;gt;")]
    public void TypedTextIsEscapedTwiceOnTheWayUpAndComesBackWhole(string typed, string written)
    {
        Assert.Equal(written, ManagerClub.EncodeInput(typed));

        (Model.createName, Model.createDescription, Model.createLogo, Model.createInvite, Model.createRequisite) = (typed, typed, "logo4.png", -1, 500);
        Model.CreateClub();
        var document = SentData("CLUB_CREATE");
        Assert.Equal(
            $"""<?xml version="1.0" encoding="UTF-8"?><club><change type="name" data="{written}" /><change type="logo" data="logo4.png" />"""
            + $"""<change type="invite" data="-1" /><change type="requisite" data="500" /><change type="motto" data="{written}" /></club>""",
            document);
        // Parsing takes off the outer escaping and DecodeInput the inner one, so both are needed
        // to get the typed text back.
        Assert.True(SafeXml.TryParse(document, out var root));
        Assert.All(root.Elements("change").Where(change => change.Attribute("type")!.Value is "name" or "motto"),
            change => Assert.Equal(typed, ManagerClub.DecodeInput(change.Attribute("data")!.Value)));
    }

    [Fact]
    public void AnEditSendsTheLogoOnlyWhenOneWasPicked()
    {
        LeadMyClub().description = "Vecchio";
        Assert.True(Model.StartEditing());
        Model.editingDescription = "Nuovo";
        Model.ClubModify();
        (Model.createLogoIdx, Model.createLogo) = (2, ManagerClub.logoList(2));
        // The same edit goes out again, now with logo 2 picked, so the two documents differ by
        // that field alone.
        Model.ClubModify();

        string[] Fields(string document) => [.. XDocumentOf(document).Elements("change").Select(change => change.Attribute("type")!.Value)];
        var sent = network.Sent.Select(packet => packet.Record).OfType<RemoteCall>().ToList();
        Assert.All(sent, call => Assert.Equal(("CLUB_MODIFY_DATA", MyClub), ((string)call.args[0]!, (long)call.args[1]!)));
        // An edit never carries the name, which only the creation of a club sends. A picked logo
        // is added at the end, while a creation puts it right after the name.
        Assert.Equal(["invite", "requisite", "motto"], Fields((string)sent[0].args[3]!));
        Assert.Equal(["invite", "requisite", "motto", "logo"], Fields((string)sent[1].args[3]!));
    }

    /// <summary>
    /// The last column is the page to go back to. It starts as the search, and entering another
    /// club's page leaves it so, while the other pages put themselves there. The search text goes
    /// out only with LIST_CLUB.
    /// </summary>
    [Theory]
    [InlineData(PAGE_CLUB_LIST, "LIST_RANK_CLUB, 0, 0, ", PAGE_CLUB_LIST)]
    [InlineData(PAGE_CLUB_SEARCH, "LIST_CLUB, 0, 0, Assi", PAGE_CLUB_SEARCH)]
    [InlineData(PAGE_CLUB_MY, "GET_MY_CLUB, 0, 0, ", PAGE_CLUB_MY)]
    [InlineData(PAGE_CLUB_OTHER, null, PAGE_CLUB_SEARCH)]
    [InlineData(PAGE_CLUB_EVENT, null, PAGE_CLUB_EVENT)]
    public void EnteringAPageAsksForItOnce(ManagerClub.Page page, string? request, ManagerClub.Page backTo)
    {
        (Model.pageCurr, Model.pageNext, Model.clubLastPage, Model.searchString) = (PAGE_CLUB_NONE, page, PAGE_CLUB_SEARCH, "Assi");
        // Entering a page must drop the member whose panel was open, so one is set here to be
        // dropped.
        Model.panelUser = new ManagerClub.ClubMember();
        Model.PanelUpdate();
        // The page is current by now, so the second update must not ask again.
        Model.PanelUpdate();

        Assert.Equal(request is null ? [] : [$"ManagerClub({request})"], Sent);
        Assert.Equal((page, backTo), (Model.pageCurr, Model.clubLastPage));
        Assert.Null(Model.panelUser);
    }

    [Fact]
    public void ResetForgetsThePlayersClubsAndFieldsButKeepsTheMap()
    {
        LeadMyClub();
        Model.clubRankings.Add(MyClub);
        (Model.currentClub, Model.createName, Model.createLogoIdx, Model.createInvite, Model.m_szReportError) = (new(), "Assi", 3, 1, "x");
        Model.Reset();

        Assert.Equal((null, null, PAGE_CLUB_NONE, PAGE_CLUB_LIST), (Model.personalClub, Model.currentClub, Model.pageCurr, Model.pageNext));
        Assert.Equal(("", 0, "logo0.png", 0, ""), (Model.createName, Model.createLogoIdx, Model.createLogo, Model.createInvite,
            Model.m_szReportError));
        Assert.Empty(Model.clubs);
        Assert.Empty(Model.clubRankings);
        // The map holds what the server told about clubs in general, not about this player, so it
        // outlives a reset.
        Assert.NotNull(Model.GetClubById(MyClub));
    }

    /// <summary>The player leads club 7 of five members, which is also in the map and the search, and its page is on show.</summary>
    private static ManagerClub.Club LeadMyClub()
    {
        var club = new ManagerClub.Club { id = MyClub, name = "Assi", owner = Me, NMembers = 5 };
        Model.personalClub = club;
        // A second object with the same id, since the model keeps the personal club and the map's
        // entry apart; its owner and member count are left at their defaults.
        Model.clubsData[MyClub] = new ManagerClub.Club { id = MyClub, name = "Assi" };
        Model.clubs.Add(MyClub);
        (Model.pageCurr, Model.pageNext) = (PAGE_CLUB_MY, PAGE_CLUB_MY);
        (Connector.pNet.m_lClubMemberId, Connector.pNet.m_ClubOwnerId, Connector.pNet.m_ClubViceId) = (MyClub, MyClub, None);
        // The personal club is returned, not the map's entry, so a caller that changes or checks
        // it works on the player's own record.
        return club;
    }

    /// <summary>A club's fields after the version: 13, 14 or 15 of them, led by Bruno, with a requisite of 500.</summary>
    private static string ClubRecord(int version, long id, string name) => version switch
    {
        1 => $"{id}|{name}|40|logo3.png|2|900|Un motto|12|30|banner1|{Bruno}|0|500",
        2 => $"{id}|{name}|40|logo3.png|2|900|77|Un motto|12|30|banner1|{Bruno}|0|500",
        _ => $"{id}|{name}|40|logo3.png|2|900|77|Un motto|12|30|banner1|{Bruno}|0|500|2",
    };

    /// <summary>
    /// By default the member is offline and at no table, written as 0 and -1. The points 350 and
    /// the event points 12 are the same for everyone.
    /// </summary>
    private static string MemberRecord(long id, string name, int state, int online = 0, long table = -1) =>
        $"{id}|{name}|icon 4|350|{state}|{online}|{table}|12";

    /// <summary>
    /// Nothing is stepped afterwards, so a test that needs the screen or a panel must step the game
    /// itself.
    /// </summary>
    private static void Receive(string action, long id, string data) => GameDriver.Receive(ServerCalls.ManagerClubClient.With(action, id, data));

    /// <summary>
    /// The finished action travels as the text of a REFRESH, and the id says whom or what it
    /// concerned; a negative id means failure for most actions.
    /// </summary>
    private static void Refresh(string done, long id) => Receive("REFRESH", id, done);

    private static System.Xml.Linq.XElement XDocumentOf(string document) =>
        SafeXml.TryParse(document, out var root) ? root : throw new InvalidOperationException("not XML");

    /// <summary>
    /// Fails unless exactly one call with this action was sent. The action is the first argument
    /// and the document the fourth.
    /// </summary>
    private string SentData(string action) => (string)network.Sent.Select(packet => packet.Record).OfType<RemoteCall>()
        .Single(call => (string)call.args[0]! == action).args[3]!;
}
