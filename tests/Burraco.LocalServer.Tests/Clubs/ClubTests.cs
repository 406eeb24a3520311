/*
 * Drives the club rules from the client's side: founding, listing, joining, inviting, changing
 * roles, leaving, deleting, writing to members and succession. Requests go out through the
 * ClubCalls helpers or direct client calls. Results come back as a club answer of action, id and
 * data, as a refusal text or as a numbered notice, and stored notices are read with Notices. The
 * tests read these answers in turn, so an answer that a step causes has to be taken before the
 * next one is checked. Roles appear as 2 for the president, 1 for a vice-president and 0 for a
 * plain member.
 */
using static Burraco.LocalServer.Tests.ClubCalls;
using static Burraco.LocalServer.Tests.PlayerListing;
using static Burraco.Protocol.CMsgMessage.eMessageType;

namespace Burraco.LocalServer.Tests;

/// <summary>Founding clubs, coming into them, and what their presidents may do, each right checked by the server.</summary>
public sealed class ClubTests
{
    private const string Unreadable = "The request could not be read.";

    [Fact]
    public void ANameIsCleanedThenJudgedAndEveryOtherFieldMustBeOneOnOffer()
    {
        using var server = new TestServer();
        var anna = server.LogIn("Anna");
        // This club has to exist first, because the refusal of "gli assi" below rests on it and
        // shows that names are compared without regard to case.
        var taken = Found(server.LogIn("Bruno"), "Gli Assi");

        (string Document, string Refusal)[] refused =
        [
            (CreateDocument("ab"), "A club's name has 3 to 24 characters."),
            (CreateDocument("ØØ|ab "), "A club's name has 3 to 24 characters."),
            (CreateDocument(new string('x', 25)), "A club's name has 3 to 24 characters."),
            (CreateDocument("gli assi"), "There is already a club with this name."),
            (CreateDocument("Le Scope", logo: "logo12.png"), "That choice is not one of those on offer."),
            (CreateDocument("Le Scope", logo: "../burraco.db"), "That choice is not one of those on offer."),
            (CreateDocument("Le Scope", invite: 2), "That choice is not one of those on offer."),
            (CreateDocument("Le Scope", requisite: 50), "That choice is not one of those on offer."),
            ("<club><change type=\"name\" /></club>", Unreadable),
            ("not a document", Unreadable),
            (CreateDocument("Le\u0001Scope"), Unreadable),
            ("""<!DOCTYPE club [<!ENTITY x "Le Scope">]><club><change type="name" data="&x;" /></club>""", Unreadable),
        ];
        // The length is judged after cleaning: "ØØ|ab " shrinks to "ab", which has 2 characters
        // and is too short. Had any of these documents founded a club, Anna's valid founding after
        // the loop would be refused, since a player can be in one club only.
        foreach (var (document, refusal) in refused)
        {
            Manage(anna, "CLUB_CREATE", 0, document);
            Assert.Equal(refusal, Refusal(anna));
        }

        // The president's mark and the lists' separator go; an apostrophe and the escaped characters stay as typed.
        var club = Found(anna, "ØL'As|so <&\"> ");
        Manage(anna, "GET_MY_CLUB");
        var (action, id, record) = Answer(anna);
        Assert.Equal(("GET_MY_CLUB", club), (action, id));
        // Besides the two removed characters, the space at the end is trimmed. The record starts
        // with "2", then the club's id and its cleaned name.
        Assert.Equal(["2", club.ToString(), "L'Asso <&\">"], record.Split('|')[..3]);
        Assert.NotEqual(taken, club);

        // A president has a club already.
        Manage(anna, "CLUB_CREATE", 0, CreateDocument("Seconda"));
        Assert.Equal("You are already in a club.", Refusal(anna));
    }

    [Fact]
    public void ListsEndInTheSeparatorWithFifteenFieldsARecordHasFourteenAndMembersEight()
    {
        using var server = new TestServer();
        var (anna, bruno, carla) = (server.LogIn("Anna"), server.LogIn("Bruno"), server.LogIn("Carla"));
        var first = Found(anna, "Primo Club");
        var second = Found(bruno, "Secondo", invite: OnRequest, requisite: 100);
        Join(carla, first);

        Manage(carla, "LIST_RANK_CLUB");
        var (action, _, list) = Answer(carla);
        Assert.Equal("LIST_RANK_CLUB", action);
        var items = list.Split('|');
        // The list starts with "3" and has a separator after its last field, so splitting leaves
        // an empty piece at the end. Both ends are cut off before the rest is divided into records
        // of 15.
        Assert.Equal(("3", ""), (items[0], items[^1]));
        var records = items[1..^1].Chunk(15).ToList();
        // Chunk would accept a short last record, so the total is checked as well: two clubs of 15
        // fields make 30 pieces between the two ends.
        Assert.Equal(2 * 15, items.Length - 2);
        var row = records.Single(fields => fields[0] == first.ToString());
        string[] fields = ["Primo Club", "0", "logo3.png", "1", "0", "0", "", "2", "30", "banner3.png", anna.Id.ToString(), "-1", "0", "0"];
        Assert.Equal(fields, row[1..]);
        // Field 12 tells how one gets in, -1 for the first club and 0 for the one on request, and
        // field 13 is the requisite in points.
        Assert.Equal(["0", "100"], records.Single(fields => fields[0] == second.ToString())[12..14]);

        // A search finds the names that hold its text, whatever the case.
        Manage(carla, "LIST_CLUB", 0, "SECON");
        Assert.Equal("3|" + string.Join('|', records.Single(fields => fields[0] == second.ToString())) + "|", Answer(carla).Data);
        Manage(carla, "LIST_CLUB", 0, "nobody's");
        Assert.Equal("3|", Answer(carla).Data);

        Manage(carla, "GET_MY_CLUB", second);
        // Carla sends the second club's id and still gets her own club: the server answers from
        // her membership and not from the id. The record is the list's row without its fifteenth
        // field, after a "2".
        Assert.Equal(("GET_MY_CLUB", first, "2|" + string.Join('|', row[..14])), Answer(carla));
        var lone = server.LogIn("Dario");
        Manage(lone, "GET_MY_CLUB");
        // A player without a club gets an answer all the same, with id -1 and no data, and not a
        // refusal.
        Assert.Equal(("GET_MY_CLUB", -1L, ""), Answer(lone));

        // Who is online only the club's own members learn.
        Assert.Equal([(anna.Id, 2, true), (carla.Id, 0, true)], Members(carla, first));
        Assert.Equal([(anna.Id, 2, false), (carla.Id, 0, false)], Members(lone, first));
        Manage(lone, "GET_CLUB_MEMBERS", 999);
        Assert.Equal("This club no longer exists.", Refusal(lone));
    }

    [Fact]
    public void AClubOpenToAllTakesAPlayerAtOnceOneOnRequestAsksItsPresidentAndOneByInvitationRefuses()
    {
        using var server = new TestServer();
        var (anna, bruno, carla) = (server.LogIn("Anna"), server.LogIn("Bruno"), server.LogIn("Carla"));
        var (open, onRequest) = (Found(anna, "Aperto"), Found(bruno, "A Richiesta", OnRequest));
        var byInvitation = Found(carla, "Chiuso", ByInvitation);
        var (dario, elena) = (server.LogIn("Dario"), server.LogIn("Elena"));

        Join(dario, open);
        dario.Call(ClientCalls.RequestEnterinAClub.With(onRequest));
        Assert.Equal("You are already in a club.", Refusal(dario));

        elena.Call(ClientCalls.RequestEnterinAClub.With(byInvitation));
        Assert.Equal("This club takes new members only when its president invites them.", Refusal(elena));
        // The refusal is asked for again after the language change, to show that the server picks
        // the text by the player's current language.
        elena.Call(ClientCalls.ClientChangeLanguage.With((int)Language.Portuguese));
        elena.Call(ClientCalls.RequestEnterinAClub.With(byInvitation));
        Assert.Equal("Neste clube só se entra com convite do presidente.", Refusal(elena, "PT"));

        elena.Call(ClientCalls.RequestEnterinAClub.With(onRequest));
        // Notice 2 says that the request was sent and 27 that one is already waiting. The second
        // try must leave no second entry, which the Single on Bruno's notices proves.
        Assert.Equal(2, Notice(elena));
        elena.Call(ClientCalls.RequestEnterinAClub.With(onRequest));
        Assert.Equal(27, Notice(elena));
        var request = Assert.Single(Notices(bruno), entry => entry.m_iType == REQUEST_ENTER_CLUB);
        Assert.Equal(elena.Id, request.m_SenderId);

        // Only the president accepts, and only what waits.
        dario.Call(ClientCalls.ClanEnterConfirm.With(elena.Id, request.m_Id));
        Assert.Equal(23, Notice(dario));
        anna.Call(ClientCalls.ClanEnterConfirm.With(elena.Id, request.m_Id));
        Assert.Equal("This request is no longer waiting.", Refusal(anna));
        // The player's id and the notice's id must belong together: a real notice with Dario's id
        // is refused, and the request stays open for the correct pair that follows.
        bruno.Call(ClientCalls.ClanEnterConfirm.With(dario.Id, request.m_Id));
        Assert.Equal("This request is no longer waiting.", Refusal(bruno));
        bruno.Call(ClientCalls.ClanEnterConfirm.With(elena.Id, request.m_Id));
        Assert.Equal(("REFRESH", onRequest, "CLUB_ADD"), Answer(elena));
        Assert.Equal(25, Notice(bruno));
        Assert.Equal([(bruno.Id, 2, true), (elena.Id, 0, true)], MembersSent(bruno, onRequest));
        // Accepting uses the request up. Its entry leaves the president's notices, and the same
        // acceptance sent again finds nothing waiting.
        Assert.DoesNotContain(Notices(bruno), entry => entry.m_iType == REQUEST_ENTER_CLUB);
        bruno.Call(ClientCalls.ClanEnterConfirm.With(elena.Id, request.m_Id));
        Assert.Equal("This request is no longer waiting.", Refusal(bruno));
    }

    [Fact]
    public void AClubAsksForItsRequisiteInPoints()
    {
        using var server = new TestServer();
        var club = Found(server.LogIn("Anna"), "Esigente", requisite: 100);
        var bruno = server.LogIn("Bruno");

        // Bruno is new and has fewer than the 100 points asked for. The number in the refusal is
        // the club's own requisite.
        bruno.Call(ClientCalls.RequestEnterinAClub.With(club));
        Assert.Equal("Per entrare in questo club servono almeno 100 punti.", Refusal(bruno, "IT"));
    }

    [Fact]
    public void APresidentInvitesAndTheInvitedAcceptsFromTheNoticeAlone()
    {
        using var server = new TestServer();
        var (anna, bruno, carla) = (server.LogIn("Anna"), server.LogIn("Bruno"), server.LogIn("Carla"));
        var club = Found(anna, "Invito", ByInvitation);
        Join(bruno, Found(server.LogIn("Dario"), "Altro"));

        (ScriptedClient From, long To, long Code)[] cases =
        [
            (carla, bruno.Id, 23),
            (anna, anna.Id, 21),
            (anna, bruno.Id, 22),
            (anna, carla.Id, 2),
            (anna, carla.Id, 27),
        ];
        // The order of the cases matters, since the last two are the same invitation sent twice:
        // the first goes out with 2 and the second meets it still waiting, with 27. The others are
        // 23 for a sender who is no president, 21 for inviting oneself and 22 for a player who is
        // in a club already.
        foreach (var (from, to, code) in cases)
        {
            ClanList(from, Invite, to);
            Assert.Equal(code, Notice(from));
        }

        var invitation = Assert.Single(Notices(carla), entry => entry.m_iType == CLUB_ASK);
        Assert.Equal((anna.Id, "Invito"), (invitation.m_SenderId, invitation.m_szBody));
        // The invitation's own id is needed, and knowing who sent it is not enough. The wrong id
        // does not use the invitation up, so the right one still works on the next try.
        ClanList(carla, AcceptInvitation, anna.Id, invitation.m_Id + 1);
        Assert.Equal("This request is no longer waiting.", Refusal(carla));
        ClanList(carla, AcceptInvitation, anna.Id, invitation.m_Id);
        Assert.Equal(("REFRESH", club, "CLUB_ADD"), Answer(carla));
        Assert.Single(Notices(anna), entry => entry is { m_iType: CLUB_CONFIRM } && entry.m_SenderId == carla.Id);
        Assert.Equal([(anna.Id, 2, true), (carla.Id, 0, true)], Members(anna, club));
    }

    [Fact]
    public void OnlyThePresidentActsOnMembersAndNeverOnHimself()
    {
        using var server = new TestServer();
        var (anna, bruno, carla) = (server.LogIn("Anna"), server.LogIn("Bruno"), server.LogIn("Carla"));
        var club = Found(anna, "Ruoli");
        Join(bruno, club);
        Join(carla, club);
        var outsider = server.LogIn("Dario");
        // Dario leads a club of his own, so his refusals show that being a president somewhere
        // gives no right over another club's members.
        Found(outsider, "Fuori");

        string[] actions = ["CLUB_MEMBER_PROMOTE_CLUB", "CLUB_MEMBER_PROMOTE_VICE", "CLUB_MEMBER_DEMOTE", "CLUB_MEMBER_KICK"];
        // Four actions with four cases make 16 refusals. The list of members after the loop proves
        // that none of them changed a role or removed anybody.
        foreach (var action in actions)
        {
            (ScriptedClient From, long On, string Refusal)[] cases =
            [
                (bruno, carla.Id, "Only the club's president can do that."),
                (outsider, bruno.Id, "This player is not in your club."),
                (anna, anna.Id, "You cannot do that to yourself."),
                (anna, outsider.Id, "This player is not in your club."),
            ];
            foreach (var (from, on, refusal) in cases)
            {
                Manage(from, action, on);
                Assert.Equal(refusal, Refusal(from));
            }
        }

        Assert.Equal([(anna.Id, 2, true), (bruno.Id, 0, true), (carla.Id, 0, true)], Members(anna, club));

        // Each change reaches the member's client unasked, so that it shows his new role at once.
        Manage(anna, "CLUB_MEMBER_PROMOTE_VICE", bruno.Id);
        Assert.Equal(("REFRESH", bruno.Id, "CLUB_MEMBER_PROMOTE_VICE"), Answer(anna));
        Assert.Equal(("GET_MY_CLUB", club), MyClubPushed(bruno));
        Manage(anna, "CLUB_MEMBER_KICK", carla.Id);
        Assert.Equal(("REFRESH", carla.Id, "CLUB_MEMBER_KICK"), Answer(anna));
        // The one who is put out receives the same answer as one who leaves by himself,
        // CLUB_MEMBER_EXIT with the club's id, while the president's answer names the kick and the
        // member.
        Assert.Equal(("REFRESH", club, "CLUB_MEMBER_EXIT"), Answer(carla));
        Manage(anna, "CLUB_MEMBER_DEMOTE", bruno.Id);
        Assert.Equal(("REFRESH", bruno.Id, "CLUB_MEMBER_DEMOTE"), Answer(anna));
        Assert.Equal(("GET_MY_CLUB", club), MyClubPushed(bruno));
        Assert.Equal([(anna.Id, 2, true), (bruno.Id, 0, true)], Members(anna, club));

        // The new president's record names him as its president; the old one stays on as a vice-president.
        Manage(anna, "CLUB_MEMBER_PROMOTE_CLUB", bruno.Id);
        Assert.Equal(("REFRESH", bruno.Id, "CLUB_MEMBER_PROMOTE_CLUB"), Answer(anna));
        // Bruno has asked for nothing here. The next answer in his inbox is the record pushed by
        // the promotion, whose field 12 is the president's id.
        var (_, _, record) = Answer(bruno);
        Assert.Equal(bruno.Id.ToString(), record.Split('|')[12]);
        Assert.Equal([(bruno.Id, 2, true), (anna.Id, 1, true)], Members(anna, club));
        // The rights pass on at once: Anna is now a vice-president, and that role does not let her
        // remove anybody.
        Manage(anna, "CLUB_MEMBER_KICK", bruno.Id);
        Assert.Equal("Only the club's president can do that.", Refusal(anna));
    }

    [Fact]
    public void APresidentMayNotLeaveAMemberMayAndADeletionReachesEveryMemberOnline()
    {
        using var server = new TestServer();
        var (anna, bruno, carla) = (server.LogIn("Anna"), server.LogIn("Bruno"), server.LogIn("Carla"));
        var club = Found(anna, "Uscite");
        Join(bruno, club);
        Join(carla, club);

        // The client drops its club on any answer to a leave, so a refusal is the notice alone.
        Manage(anna, "CLUB_MEMBER_EXIT");
        Assert.Equal(28, Notice(anna));
        // Action 4 of the clan list is a second way to leave, and it must hold the president back
        // in the same way.
        ClanList(anna, 4, 0);
        Assert.Equal(28, Notice(anna));
        // Time has to pass before the absence is checked, or an answer still under way would be
        // missed.
        server.Run(1);
        Assert.Empty(anna.Calls(ServerCalls.ManagerClubClient));

        Manage(carla, "CLUB_MEMBER_EXIT");
        Assert.Equal(("REFRESH", club, "CLUB_MEMBER_EXIT"), Answer(carla));
        Manage(carla, "CLUB_MEMBER_EXIT");
        Assert.Equal("You are not in a club.", Refusal(carla));

        Manage(bruno, "CLUB_DELETE", club);
        Assert.Equal("Only the club's president can do that.", Refusal(bruno));
        // The id in the request must be that of the president's own club. With another id even a
        // president is refused, and her club stays.
        Manage(anna, "CLUB_DELETE", club + 1);
        Assert.Equal("Only the club's president can do that.", Refusal(anna));
        Manage(anna, "CLUB_DELETE", club);
        Assert.Equal(("REFRESH", club, "CLUB_DELETE"), Answer(anna));
        Assert.Equal(("REFRESH", club, "CLUB_DELETE"), Answer(bruno));
        server.Run(1);
        // Carla left before the deletion, so she must hear nothing of it. Her earlier answers have
        // been taken, so anything found here would be new.
        Assert.Empty(carla.Calls(ServerCalls.ManagerClubClient));
        Manage(bruno, "GET_MY_CLUB");
        Assert.Equal(-1L, Answer(bruno).Id);
    }

    [Fact]
    public void ThePresidentWritesToAllOrToTheVicePresidentsAsNoticesOfHisOwn()
    {
        using var server = new TestServer();
        var (anna, bruno, carla) = (server.LogIn("Anna"), server.LogIn("Bruno"), server.LogIn("Carla"));
        var club = Found(anna, "Posta");
        Join(bruno, club);
        Join(carla, club);
        Manage(anna, "CLUB_MEMBER_PROMOTE_VICE", bruno.Id);
        // The promotion answers Anna and pushes a record to Bruno. Both are taken here so that the
        // next Answer or Refusal reads the result of a message.
        Answer(anna);
        Answer(bruno);

        // The separator is removed from the text, which leaves two spaces where " | " stood, while
        // the angle brackets and quotes come through as typed.
        Manage(anna, "CLUB_MESSAGE_TO_VICE", 0, EncodeInput("Domani <alle 9> | \"tutti\""));
        Assert.Equal(("REFRESH", club, "CLUB_MESSAGE_TO_VICE"), Answer(anna));
        // A text that is too long is cut and not refused: of 400 letters, 300 arrive.
        Manage(anna, "CLUB_MESSAGE_TO_ALL", 0, EncodeInput(new string('a', 400)));
        Assert.Equal(("REFRESH", club, "CLUB_MESSAGE_TO_ALL"), Answer(anna));
        Manage(bruno, "CLUB_MESSAGE_TO_ALL", 0, "ciao");
        Assert.Equal("Only the club's president can do that.", Refusal(bruno));
        // Only spaces and a control character are sent, and nothing is left of them after
        // cleaning, so this counts as empty.
        Manage(anna, "CLUB_MESSAGE_TO_ALL", 0, " \u0001 ");
        Assert.Equal("The message is empty.", Refusal(anna));

        var messages = Notices(bruno).Where(entry => entry.m_iType == MESSAGE && entry.m_SenderId == anna.Id).ToList();
        // The newest notice comes first, so the message to all stands before the earlier one to
        // the vice-presidents. Bruno gets both, Carla only the one to all, and Anna no copy of her
        // own.
        Assert.Equal([new string('a', 300), "Domani <alle 9>  \"tutti\""], messages.Select(entry => entry.m_szBody));
        Assert.All(messages, entry => Assert.Equal("Posta", entry.m_szSubject));
        Assert.Equal([new string('a', 300)], Notices(carla).Where(entry => entry.m_iType == MESSAGE && entry.m_SenderId == anna.Id)
            .Select(entry => entry.m_szBody));
        Assert.DoesNotContain(Notices(anna), entry => entry.m_iType == MESSAGE && entry.m_SenderId == anna.Id);
    }

    [Fact]
    public void ALoginCarriesTheThreeClubIdsOfItsRole()
    {
        using var server = new TestServer();
        var (anna, bruno, carla) = (server.LogIn("Anna"), server.LogIn("Bruno"), server.LogIn("Carla"));
        var club = Found(anna, "Accessi");
        Join(bruno, club);
        Join(carla, club);
        Manage(anna, "CLUB_MEMBER_PROMOTE_VICE", bruno.Id);
        Answer(anna);

        (string Name, (long Owner, long Vice, long Member) Ids)[] logins =
            [("Anna", (club, -1, club)), ("Bruno", (-1, club, club)), ("Carla", (-1, -1, club)), ("Dario", (-1, -1, -1))];
        foreach (var (name, ids) in logins)
        {
            server.Register(name);
            // The ids travel in the answer to the login, so a new client has to log in after the
            // roles are set. The clients from the start of the test logged in before the club
            // existed.
            var client = server.NewClient();
            Assert.Equal(LoginResult.Success, client.LogIn(name, TestServer.Password));
            var login = client.LoginAnswer!;
            Assert.Equal(ids, (login.m_lClubOwnerId, login.m_lClubViceId, login.m_lClubMemberId));
        }
    }

    [Fact]
    public void ADeletedPresidentHandsTheClubToTheOldestViceThenToTheOldestMember()
    {
        using var server = new TestServer();
        var (anna, bruno, carla, dario) = (server.LogIn("Anna"), server.LogIn("Bruno"), server.LogIn("Carla"), server.LogIn("Dario"));
        var club = Found(anna, "Eredi");
        Join(bruno, club);
        Join(carla, club);
        Join(dario, club);
        Manage(anna, "CLUB_MEMBER_PROMOTE_VICE", dario.Id);
        Answer(anna);
        Answer(dario);

        // Dario joined last but is the only vice-president, so he comes before Bruno. After him
        // only plain members are left, and Bruno joined before Carla.
        foreach (var (gone, after) in new[] { (anna, dario), (dario, bruno), (bruno, carla) })
        {
            // The account is looked up and the client disconnected before the deletion, so the
            // heir is the one who asks the server next.
            var account = server.Game.Accounts.Find(gone.Id)!;
            gone.Disconnect();
            server.Game.Accounts.Delete(account);
            Manage(after, "GET_MY_CLUB");
            Assert.Equal(after.Id.ToString(), Answer(after).Data.Split('|')[12]);
        }

        // With its last member the club itself goes. The list that a newcomer gets is "3|", the
        // leading field and no record.
        server.Game.Accounts.Delete(server.Game.Accounts.Find(carla.Id)!);
        var newcomer = server.LogIn("Elena");
        Manage(newcomer, "LIST_RANK_CLUB");
        Assert.Equal("3|", Answer(newcomer).Data);
    }

    /// <summary>The club record that a member's client was sent unasked.</summary>
    private static (string Action, long Id) MyClubPushed(ScriptedClient client)
    {
        // The record is left out because the callers only need to know that it came, and for which
        // club. Taking it here also clears the way for the client's next answer.
        var (action, id, _) = Answer(client);
        return (action, id);
    }
}
