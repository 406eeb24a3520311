namespace Burraco.LocalServer;

/// <summary>
/// The call "ManagerClub", whose first argument names what a player wants of the clubs: lists, records and members, and what a
/// president does with his club. Every right is checked here, since the client only hides buttons. Each action is answered with
/// "ManagerClubClient": the data asked for, "REFRESH" with what was done, or "REPORT_ERROR" with the reason in three languages.
/// </summary>
internal sealed class Clubs
{
    /// <summary>The points that a club may ask of those who join, which the client's picker offers in this order.</summary>
    public static readonly IReadOnlyList<int> PointList = ClubLimits.Requisites;

    public const long NoClub = -1;

    private const int RankedClubs = 50;
    private const int FoundClubs = 20;

    private readonly GameServer server;
    private readonly Inbox inbox;
    private readonly Matches matches;
    private readonly ClubStore store;
    private readonly ClubEvent clubEvent;

    public Clubs(GameServer server, Inbox inbox, ScoreBook scores, Matches matches, ClubEvent clubEvent)
    {
        (this.server, this.inbox, this.matches, this.clubEvent) = (server, inbox, matches, clubEvent);
        store = new ClubStore(server);
        server.Calls.Add(ClientCalls.ManagerClub, Handle);

        server.Greet(LoginGreeting.FeatureSettings, player => player.SendSetting(ClubPictures.LogoCountSetting, ClubPictures.LogoCount));
        scores.Recorded += (accountId, match) =>
        {
            if (match.IsRanked)
            {
                store.AddPoints(accountId, match.Points);
            }
        };
    }

    internal ClubStore Store => store;

    public static void Refresh(Player player, long id, string action) => Answer(player, ClubActions.Refresh, id, action);

    public static void Refuse(Player player, LocalText reason) => Answer(player, ClubActions.ReportError, NoClub, ClubWire.Error(reason));

    /// <summary>Answers a request about a club, as the client's social hub words the codes.</summary>
    public static void Notify(Player player, ClubNotice notice) => player.Call(ServerCalls.FriendlistNotify.With((long)notice));

    /// <summary>The player's club as a record, or -1 and nothing when he has none. Also told, unasked, to a player whose role
    /// has changed, so that his client shows the buttons of his new role at once.</summary>
    public void SendMyClub(Player player)
    {
        if (store.ClubOf(player.Id) is { } club)
        {
            Answer(player, ClubActions.GetMyClub, club.Id, ClubWire.Record(club));
        }
        else
        {
            Answer(player, ClubActions.GetMyClub, NoClub, "");
        }
    }

    /// <summary>Any club's members. Who is online, and at which table, only the club's own members learn.</summary>
    public void SendMembers(Player player, long clubId)
    {
        if (store.Find(clubId) is null)
        {
            Refuse(player, ClubRefusals.NoSuchClub);
            return;
        }

        var isMember = store.MembershipOf(player.Id)?.Club == clubId;
        Answer(player, ClubActions.GetClubMembers, clubId, ClubWire.Members(
            store.Members(clubId),
            id => isMember && server.FindPlayer(id) is not null,
            id => isMember && matches.PlayedBy(id) is { } match ? match.Id : CMsgFriend.NoTable,
            clubEvent.PointsOfMembers(clubId)));
    }

    /// <summary>A president must hand his club over, or delete it, before he may leave.</summary>
    public void Leave(Player player)
    {
        switch (store.MembershipOf(player.Id))
        {
            case null:
                Refuse(player, ClubRefusals.NotInAClub);
                break;
            case { Role: ClubRole.President }:
                Notify(player, ClubNotice.PresidentCannotLeave);
                break;
            case var membership:
                store.Leave(player.Id);
                Refresh(player, membership.Club, ClubActions.MemberExit);
                break;
        }
    }

    /// <summary>Makes a player a member, and forgets whatever else he had asked for or been invited to, with its notices.</summary>
    public void Admit(long clubId, long accountId)
    {
        ForgetWaiting(accountId);
        store.Join(clubId, accountId);
    }

    private static void Answer(Player player, string action, long id, string data) =>
        player.Call(ServerCalls.ManagerClubClient.With(action, id, data));

    private void ForgetWaiting(long accountId) => inbox.Delete(store.TakeWaiting(accountId));

    private void Handle(Player sender, string action, long first, long second, string data)
    {
        switch (action)
        {
            case ClubActions.ListRanking:
                Answer(sender, action, 0, ClubWire.List(store.Ranking(RankedClubs)));
                break;
            case ClubActions.ListFound:
                Answer(sender, action, 0, ClubWire.List(store.Search(ClubText.Line(data, ClubLimits.LongestName), FoundClubs)));
                break;
            case ClubActions.GetMyClub:
                SendMyClub(sender);
                break;
            case ClubActions.GetClubMembers:
                SendMembers(sender, first);
                break;
            case ClubActions.Create:
                Create(sender, data);
                break;
            case ClubActions.Modify:
                Modify(sender, first, data);
                break;
            case ClubActions.Delete:
                Delete(sender, first);
                break;
            case ClubActions.MemberExit:
                Leave(sender);
                break;
            case ClubActions.HandOver or ClubActions.PromoteVice or ClubActions.Demote or ClubActions.Kick:
                ActOnMember(sender, action, first);
                break;
            case ClubActions.MessageToAll or ClubActions.MessageToVices:
                Write(sender, action, data);
                break;
            case ClubActions.EventData:
                // Nothing follows it: a "ManagerClubClient" would refill the panel and hide the event's views.
                clubEvent.SendState(sender);
                break;
            case ClubActions.LevelUp:
                server.Feature<ClubObjectives>().LevelUp(sender);
                break;
            default:
                server.Log(LogLevel.Warning, $"Player {sender.Id} asked the clubs for an action that does not exist.");
                Refuse(sender, ClubRefusals.UnknownAction);
                break;
        }
    }

    private void Create(Player sender, string data)
    {
        if (store.MembershipOf(sender.Id) is not null)
        {
            Refuse(sender, ClubRefusals.AlreadyInAClub);
            return;
        }

        if (Read(sender, data) is not { } document)
        {
            return;
        }

        var name = ClubText.Name(document.Text("name") ?? "");
        var logo = ClubPictures.IndexOf(document.Text("logo") ?? "");
        var (invite, requisite) = (InviteOf(document, null), RequisiteOf(document, null));
        LocalText? refusal = name is null ? ClubRefusals.NameLength
            : store.IsNameTaken(name) ? ClubRefusals.NameTaken
            : logo is null || invite is null || requisite is null ? ClubRefusals.NotOffered
            : null;
        if (refusal is not null)
        {
            Refuse(sender, refusal);
            return;
        }

        ForgetWaiting(sender.Id);
        var motto = ClubText.Line(document.Text("motto") ?? "", ClubLimits.LongestMotto);
        var id = store.Create(
            sender.Id, name!, ClubPictures.Logo(logo!.Value), ClubPictures.BannerFor(logo.Value), motto, invite!.Value, requisite!.Value);
        Refresh(sender, id, ClubActions.Create);
    }

    /// <summary>The name stays: only the joining mode, the requisite, the motto and the logo change.</summary>
    private void Modify(Player sender, long clubId, string data)
    {
        if (PresidentsClub(sender, clubId) is not { } club || Read(sender, data) is not { } document)
        {
            return;
        }

        var (invite, requisite) = (InviteOf(document, club), RequisiteOf(document, club));
        var logo = document.Has("logo") ? ClubPictures.IndexOf(document.Text("logo")!) : ClubPictures.IndexOf(club.Logo);
        if (invite is null || requisite is null || (document.Has("logo") && logo is null))
        {
            Refuse(sender, ClubRefusals.NotOffered);
            return;
        }

        var motto = document.Text("motto") is { } text ? ClubText.Line(text, ClubLimits.LongestMotto) : club.Motto;
        var pictures = logo is { } index ? (ClubPictures.Logo(index), ClubPictures.BannerFor(index)) : ((string, string)?)null;
        store.Modify(club.Id, invite.Value, requisite.Value, motto, pictures);
        Refresh(sender, club.Id, ClubActions.Modify);
    }

    /// <summary>Every member online learns it, since his client would otherwise go on showing a club that is gone.</summary>
    private void Delete(Player sender, long clubId)
    {
        if (PresidentsClub(sender, clubId) is not { } club)
        {
            return;
        }

        var online = store.Members(club.Id).Select(member => server.FindPlayer(member.Account)).OfType<Player>().ToList();
        store.Delete(club.Id);
        online.ForEach(member => Refresh(member, club.Id, ClubActions.Delete));
    }

    private void ActOnMember(Player sender, string action, long memberId)
    {
        var membership = store.MembershipOf(sender.Id);
        LocalText? refusal = membership is not { Role: ClubRole.President } ? ClubRefusals.NotPresident
            : memberId == sender.Id ? ClubRefusals.NotOnYourself
            : store.MembershipOf(memberId)?.Club != membership.Club ? ClubRefusals.NotAMember
            : null;
        if (refusal is not null)
        {
            Refuse(sender, refusal);
            return;
        }

        var member = server.FindPlayer(memberId);
        switch (action)
        {
            case ClubActions.HandOver:
                store.HandOver(sender.Id, memberId);
                break;
            case ClubActions.PromoteVice:
                store.SetRole(memberId, ClubRole.Vice);
                break;
            case ClubActions.Demote:
                store.SetRole(memberId, ClubRole.Member);
                break;
            default:
                store.Leave(memberId);
                break;
        }

        Refresh(sender, memberId, action);
        if (member is not null && action == ClubActions.Kick)
        {
            Refresh(member, membership!.Club, ClubActions.MemberExit);
        }
        else if (member is not null)
        {
            SendMyClub(member);
        }
    }

    /// <summary>A notice from the president to each member, or to each vice-president, with the club's name as its subject.</summary>
    private void Write(Player sender, string action, string data)
    {
        if (store.MembershipOf(sender.Id) is not { Role: ClubRole.President } membership || store.Find(membership.Club) is not { } club)
        {
            Refuse(sender, ClubRefusals.NotPresident);
            return;
        }

        var text = ClubText.Line(ClubText.DecodeSent(data), ClubLimits.LongestMessage);
        if (text == "")
        {
            Refuse(sender, ClubRefusals.EmptyMessage);
            return;
        }

        var readers = store.Members(club.Id)
            .Where(member => member.Account != sender.Id && (action == ClubActions.MessageToAll || member.Role == ClubRole.Vice));
        foreach (var reader in readers)
        {
            inbox.Post(reader.Account, sender.Account, CMsgMessage.eMessageType.MESSAGE, club.Name, text);
        }

        Refresh(sender, club.Id, action);
    }

    /// <summary>The club that the sender presides, when it is the one named; otherwise he is told why not.</summary>
    private Club? PresidentsClub(Player sender, long clubId)
    {
        if (store.MembershipOf(sender.Id) is { Role: ClubRole.President } membership && membership.Club == clubId
            && store.Find(clubId) is { } club)
        {
            return club;
        }

        Refuse(sender, ClubRefusals.NotPresident);
        return null;
    }

    private ClubDocument? Read(Player sender, string data)
    {
        if (ClubDocument.Read(data) is { } document)
        {
            return document;
        }

        server.Log(LogLevel.Warning, $"Player {sender.Id} sent a club document that cannot be read.");
        Refuse(sender, ClubRefusals.Unreadable);
        return null;
    }

    /// <summary>The document's joining mode, or the club's when it names none; null for a mode that does not exist.</summary>
    private static JoiningMode? InviteOf(ClubDocument document, Club? club) =>
        (document.Has("invite") ? document.Number("invite") : club?.Invite) is { } mode && Enum.IsDefined((JoiningMode)mode)
            ? (JoiningMode)mode
            : null;

    /// <summary>The document's requisite, or the club's when it names none; null for one that the list does not offer.</summary>
    private static int? RequisiteOf(ClubDocument document, Club? club) =>
        (document.Has("requisite") ? document.Number("requisite") : club?.Requisite) is { } points && PointList.Contains(points)
            ? points
            : null;
}

/// <summary>The codes of "FriendlistNotify" that answer requests about clubs.</summary>
internal enum ClubNotice : long
{
    Sent = 2,
    WithSelf = 21,
    AlreadyInAClub = 22,
    NotPresident = 23,
    Full = 24,
    Done = 25,
    Failed = 26,
    AlreadyAsked = 27,
    PresidentCannotLeave = 28,
    HeBlocksYou = 33,
}
