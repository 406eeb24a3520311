/*
 * Decides who enters a club, and answers the club list packet. A player's request goes through
 * Ask, which admits him at once or posts a notice to the president, whose acceptance arrives at
 * Grant. An invitation goes the other way, from Invite to Accept. In both cases the number of the
 * inbox notice is stored with the request or invitation, and must match when the answer comes.
 * Conditions such as room in the club are checked again at that point, since time has passed.
 * Serve directs the packet's actions, including the two kinds of member list.
 */
using static Burraco.Protocol.CMsgMessage.eMessageType;

namespace Burraco.LocalServer;

/// <summary>
/// How players come into clubs: by asking, which a club open to all grants at once and one on request leaves to its president's
/// inbox; and by the president's invitation, which waits in the player's inbox. Packet 515 also carries the older member list,
/// leaving, and the lists of members that the pickers show. Only what waits, asked or invited, admits anybody.
/// </summary>
internal sealed class ClubAdmission
{

    private readonly GameServer server;
    private readonly Clubs clubs;
    private readonly ClubStore store;
    private readonly Inbox inbox;
    private readonly ScoreBook scores;
    private readonly Blocks blocks;
    private readonly Matches matches;

    public ClubAdmission(GameServer server, Clubs clubs, Inbox inbox, ScoreBook scores, Blocks blocks, Matches matches)
    {
        (this.server, this.clubs, this.inbox, this.scores, this.blocks, this.matches) = (server, clubs, inbox, scores, blocks, matches);
        // Taken from Clubs, so that both work on the same store.
        store = clubs.Store;
        server.Calls.Add(ClientCalls.RequestEnterinAClub, Ask);
        server.Calls.Add(ClientCalls.ClanEnterConfirm, Grant);
        server.OnPacket<GameActionClanlist>(ePacketId.PACKET_CLIENT_CLANLIST, Serve);
    }

    /// <summary>The actions of packet 515.</summary>
    private enum Action : long
    {
        /// <summary>
        /// The numbers are the client's. Serve casts whatever arrives to this type without a check,
        /// so a number not listed here ends in its default case.
        /// </summary>
        MemberPage = 0,
        Invite = 1,
        AcceptInvitation = 3,
        Leave = 4,
        InvitationPicker = 10,
        Picker = 11,
    }

    /// <summary>
    /// The tests run in order and the first that applies gives the answer, so a player already in a
    /// club hears that even if the club he names does not exist.
    /// </summary>
    private void Ask(Player player, long clubId)
    {
        var club = store.Find(clubId);
        // The test for a missing club must come before those that read its mode and requisite. The
        // requisite is a minimum that suffices: with 500 asked, 499 points are refused and 500
        // pass.
        LocalText? refusal = store.MembershipOf(player.Id) is not null ? ClubRefusals.AlreadyInAClub
            : club is null ? ClubRefusals.NoSuchClub
            : (JoiningMode)club.Invite == JoiningMode.ByInvitation ? ClubRefusals.ByInvitation
            : scores.StandingOf(player.Id).Points < club.Requisite ? ClubRefusals.Requisite(club.Requisite)
            : null;
        // A missing club has already produced a refusal, so past this branch the club is known to
        // exist.
        if (refusal is not null)
        {
            Clubs.Refuse(player, refusal);
        }
        else if (club!.IsFull)
        {
            Clubs.Notify(player, ClubNotice.Full);
        }
        else if ((JoiningMode)club.Invite == JoiningMode.Open)
        {
            clubs.Admit(club.Id, player.Id);
            Clubs.Refresh(player, club.Id, ClubActions.Added);
        }
        else if (store.RequestNotice(club.Id, player.Id) is not null)
        {
            // A request still waiting is not posted again, which keeps repeated clicks from
            // filling the president's inbox.
            Clubs.Notify(player, ClubNotice.AlreadyAsked);
        }
        else
        {
            // The notice is posted first because its number is stored with the request, and Grant
            // admits nobody without that number.
            var notice = inbox.Post(club.President, player.Account, REQUEST_ENTER_CLUB);
            store.AddRequest(club.Id, player.Id, notice);
            Clubs.Notify(player, ClubNotice.Sent);
        }
    }

    /// <summary>The president's Accept on a request in his inbox.</summary>
    private void Grant(Player player, long requesterId, long notice)
    {
        // The role is read now, and the club is the one the player presides over at this moment,
        // not one named by the client. Somebody who is no longer president cannot grant a request
        // left in his inbox.
        if (store.MembershipOf(player.Id) is not { Role: ClubRole.President } membership)
        {
            Clubs.Notify(player, ClubNotice.NotPresident);
        }
        else if (store.RequestNotice(membership.Club, requesterId) != notice)
        {
            // Reached when the stored number differs from the one sent, and also when no request
            // is stored, since null equals no number.
            Clubs.Refuse(player, ClubRefusals.NothingWaiting);
        }
        else if (store.Find(membership.Club) is not { IsFull: false } club)
        {
            // The pattern also fails for null, so a club that cannot be found gets this same
            // answer.
            Clubs.Notify(player, ClubNotice.Full);
        }
        else
        {
            clubs.Admit(club.Id, requesterId);
            // The requester need not be online: he has been admitted either way, and only the
            // refresh of his screen is skipped.
            if (server.FindPlayer(requesterId) is { } requester)
            {
                Clubs.Refresh(requester, club.Id, ClubActions.Added);
            }

            Clubs.Notify(player, ClubNotice.Done);
            clubs.SendMembers(player, club.Id);
        }
    }

    /// <summary>
    /// The meaning of m_dwId depends on the action: a page number for MemberPage, the invited
    /// player for Invite, the inviter for AcceptInvitation. Only the last also reads m_Optional, as
    /// the notice's number.
    /// </summary>
    private void Serve(Player player, GameActionClanlist request)
    {
        switch ((Action)request.m_dwAction)
        {
            case Action.MemberPage:
                SendPage(player, request.m_dwId);
                break;
            case Action.Invite:
                Clubs.Notify(player, Invite(player, request.m_dwId));
                break;
            case Action.AcceptInvitation:
                Accept(player, request.m_dwId, request.m_Optional);
                break;
            case Action.Leave:
                clubs.Leave(player);
                break;
            case Action.InvitationPicker:
                player.Call(ServerCalls.ClanlistGetAll.With(WholeList(player)));
                break;
            case Action.Picker:
                player.Call(ServerCalls.AlbumClanlistGetAll.With(WholeList(player)));
                break;
            default:
                server.Log(LogLevel.Warning, $"Player {player.Id} sent a club list action that does not exist.");
                break;
        }
    }

    /// <summary>
    /// Works out the answer first and acts only if it is Sent; Serve shows the result to the
    /// president in either case.
    /// </summary>
    private ClubNotice Invite(Player player, long targetId)
    {
        var membership = store.MembershipOf(player.Id);
        // A null membership fails the first pattern, so the later tests can read its club. The
        // first test that applies decides the answer: inviting oneself, for example, is reported
        // as such and not as being already in a club.
        var result = membership is not { Role: ClubRole.President } ? ClubNotice.NotPresident
            : targetId == player.Id ? ClubNotice.WithSelf
            : server.Accounts.Find(targetId) is null ? ClubNotice.Failed
            : store.MembershipOf(targetId) is not null ? ClubNotice.AlreadyInAClub
            : store.Find(membership.Club) is not { IsFull: false } ? ClubNotice.Full
            : blocks.Has(targetId, player.Id) ? ClubNotice.HeBlocksYou
            : store.IsInvited(membership.Club, targetId) ? ClubNotice.AlreadyAsked
            : ClubNotice.Sent;
        if (result == ClubNotice.Sent)
        {
            // The client words an invitation by its type, with the club's name as the body.
            var notice = inbox.Post(targetId, player.Account, CLUB_ASK, "", store.Find(membership!.Club)!.Name);
            // Stored with the notice's number and the inviter, which Accept must both match.
            store.AddInvitation(membership.Club, targetId, player.Id, notice);
        }

        return result;
    }

    /// <summary>The invited player's Accept, which names the inviter and the notice that brought the invitation.</summary>
    private void Accept(Player player, long inviterId, long notice)
    {
        // The club comes from the stored invitation, not from the client. A missing invitation and
        // a club that has since disappeared give the same answer.
        if (store.InvitationClub(player.Id, inviterId, notice) is not { } clubId || store.Find(clubId) is not { } club)
        {
            Clubs.Refuse(player, ClubRefusals.NothingWaiting);
        }
        else if (club.IsFull)
        {
            Clubs.Notify(player, ClubNotice.Full);
        }
        else
        {
            clubs.Admit(club.Id, player.Id);
            Clubs.Refresh(player, club.Id, ClubActions.Added);
            // The inviter's account is looked up first, and no confirmation is posted when it is
            // not found.
            if (server.Accounts.Find(inviterId) is not null)
            {
                inbox.Post(inviterId, player.Account, CLUB_CONFIRM);
            }
        }
    }

    /// <summary>A page of the club's members for the older club screen, with the club's name, level and points.</summary>
    private void SendPage(Player player, long page)
    {
        if (store.ClubOf(player.Id) is not { } club)
        {
            // A player without a club still gets a reply, with no rows, an empty name and zeros.
            player.Call(ServerCalls.ClanlistGet.With(false, "", false, true, 0, 0, ""));
            return;
        }

        // A row holds the number, name, avatar, whether the member is online, his table or
        // NoTable, and whether he is president. The order is part of what the client reads. ToList
        // runs the query once, before Paging makes the text from it.
        var rows = store.Members(club.Id).Skip(Paging.Offset(page)).Take(Paging.RowsToAsk).Select(member =>
            Tokens.Join(
                member.Account, PlayerText.Clean(member.Name, AccountRules.MaxNameLength),
                PlayerText.Clean(member.Avatar ?? "", FriendRows.MaxAvatarLength), server.FindPlayer(member.Account) is not null,
                matches.PlayedBy(member.Account)?.Id ?? CMsgFriend.NoTable, member.Role == ClubRole.President)).ToList();
        var (next, text) = Paging.Page(rows);
        // Points are a long but are sent as an int, so they are capped: 3,000,000,000 goes out as
        // 2,147,483,647, where a bare cast would turn it negative.
        player.Call(ServerCalls.ClanlistGet.With(
            next, text, club.President == player.Id, false, club.Level, (int)Math.Min(club.Points, int.MaxValue), club.Name));
    }

    /// <summary>Every other member, each row with whether he can be invited to a table now ("0") or not ("1").</summary>
    private string WholeList(Player player)
    {
        // No club gives an empty text, as does a club whose only member is the player himself.
        if (store.ClubOf(player.Id) is not { } club)
        {
            return "";
        }

        return string.Join(Tokens.Separator, store.Members(club.Id).Where(member => member.Account != player.Id).Select(member =>
        {
            var online = server.FindPlayer(member.Account);
            var table = matches.PlayedBy(member.Account)?.Id ?? CMsgFriend.NoTable;
            // The pattern fails for a member who is offline, so he counts as not invitable. A
            // block by either of the two is enough to rule an invitation out, and is looked up
            // only once the other conditions hold.
            var invitable = online is { Account.AcceptsInvitations: true } && table == CMsgFriend.NoTable
                && !blocks.EitherWay(player.Id, member.Account);
            var row = FriendRows.Of(member.Account, member.Name, member.Avatar, online is not null, table, club.Logo);
            return Tokens.Join(row, invitable ? "0" : "1");
        }));
    }
}
