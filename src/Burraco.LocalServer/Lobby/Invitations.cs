namespace Burraco.LocalServer;

/// <summary>Reserved tables: a player opens one in no list, invites others to its seats, and opens it to everybody or sends them
/// all away. Nothing of it outlives the server.</summary>
/// <remarks>Every right is checked here, since the client only hides the buttons of those who lack it.</remarks>
internal sealed class Invitations
{
    /// <summary>How long an invitation waits for its answer. The client gives up after 10 seconds, but does not always say so.</summary>
    public const float PendingSeconds = 15;

    /// <summary>The invitation screen numbers the seats south 0, west 1, north 2, east 3, at a table of two as well.</summary>
    private const int ClientNorth = 2;

    /// <summary>At a table of two, the seat opposite the host.</summary>
    private const int SecondOfTwo = 1;

    private const int FourPlayersWindow = 0;
    private const int TwoPlayersWindow = 1;

    private readonly GameServer server;
    private readonly WaitingRoom room;
    private readonly Matches matches;
    private readonly Blocks blocks;

    public Invitations(GameServer server, WaitingRoom room, TableCreation creation, Matches matches, Blocks blocks)
    {
        (this.server, this.room, this.matches, this.blocks) = (server, room, matches, blocks);
        server.Calls.Add(
            ClientCalls.CreateGameReservedNew_134,
            creation.Creator(TableKind.Reserved, (maker, table) => maker.Call(ServerCalls.IDTableOpened.With(table.Id))));
        server.Calls.Add(ClientCalls.SendInviteToSeatTable, Invite);
        server.Calls.Add(ClientCalls.AcceptInviteAtTable, Accept);
        server.Calls.Add(ClientCalls.RequestInviteTimeout, (Player invitee, long hostId, string _, string _) => Forget(invitee, hostId));
        server.Calls.Add(ClientCalls.RequestOpenReservedSlot, (Player host, long tableId) =>
        {
            if (HostedBy(host, tableId) is { } table)
            {
                room.OpenToAll(table);
            }
        });
        server.Calls.Add(ClientCalls.RequestOpenReservedSlotAndKickAll, (Player host, long tableId) =>
        {
            if (HostedBy(host, tableId) is { } table)
            {
                Close(table);
            }
        });
        server.Ticked += _ => Expire();
        server.LoggedOut += invitee => ForEachTable(table => table.Invitations.RemoveAll(invitation => invitation.InviteeId == invitee.Id));

        // However the host gets up, by leaving, by sitting elsewhere or by dropping, his guests go with him.
        room.Changed += table =>
        {
            if (table is { Kind: TableKind.Reserved, MakerId: { } hostId } && table.SeatOf(hostId) < 0 && room.Tables.Contains(table))
            {
                Close(table);
            }
        };
    }

    /// <summary>The seat as the server numbers it, or null for one that the table does not have or that is the host's.</summary>
    private static int? SeatFor(WaitingTable table, int clientSeat) => table.Seats.Length == 2
        ? clientSeat == ClientNorth ? SecondOfTwo : null
        : clientSeat is > 0 and < CGame.MaxPlayers ? clientSeat : null;

    private bool HasPending(long playerId) =>
        room.Tables.Any(table => table.Invitations.Exists(invitation => invitation.InviteeId == playerId));

    private void Invite(Player host, long inviteeId, int clientSeat, long tableId)
    {
        if (HostedBy(host, tableId) is not { } table)
        {
            return;
        }

        var seat = SeatFor(table, clientSeat);
        var invitee = server.FindPlayer(inviteeId);
        var refusal = seat is null ? "a seat that the table does not have"
            : table.Seats[seat.Value] is not null ? "a seat that is taken"
            : invitee is null ? "somebody who is not online"
            : table.SeatOf(inviteeId) >= 0 ? "somebody who sits there already"
            : matches.IsPlaying(invitee) ? "somebody in a match"
            : !invitee.Account.AcceptsInvitations ? "somebody who takes no invitations"
            : blocks.EitherWay(host.Id, inviteeId) ? "somebody blocked either way"
            : HasPending(inviteeId) ? "somebody whose last invitation still waits"
            : null;
        if (refusal is not null)
        {
            server.Log(LogLevel.Warning, $"Player {host.Id} invited to table {tableId} {refusal}.");
            return;
        }

        table.Invitations.Add(new Invitation(inviteeId, seat!.Value, server.Seconds + PendingSeconds));
        var rules = table.Rules;
        invitee!.Call(ServerCalls.TableInviteMessage4.With(
            host.Name, table.Seats.Length, seat.Value, table.Id, (int)rules.Variant, rules.Target, rules.IsRanked, rules.TurnSeconds,
            host.Id));
    }

    /// <summary>Seats only the invited player, on the seat offered, while the invitation waits: without that anybody could take any
    /// seat of a reserved table.</summary>
    private void Accept(Player invitee, int seat, long tableId)
    {
        var table = room.Find(tableId);
        var invitation = table?.Invitations.Find(invitation => invitation.InviteeId == invitee.Id && invitation.Seat == seat);
        var refusal = table is null ? "a table that is not there"
            : seat < 0 || seat >= table.Seats.Length ? "a seat that the table does not have"
            : invitation is null ? "a seat that he was not offered, or no longer"
            : table.Seats[seat] is not null ? "a seat that is taken"
            : !room.MaySit(invitee) ? "a seat while he is in a match"
            : null;
        if (refusal is not null)
        {
            server.Log(LogLevel.Warning, $"Player {invitee.Id} accepted at table {tableId} {refusal}.");
            return;
        }

        table!.Invitations.Remove(invitation!);
        room.Sit(invitee, table, seat);
        invitee.Call(ServerCalls.OpenInviteGameWindowNew.With(table.Id, table.Seats.Length == 2 ? TwoPlayersWindow : FourPlayersWindow));
    }

    /// <summary>The client's word that it let an invitation pass. It may come after the server has forgotten it by itself.</summary>
    private void Forget(Player invitee, long hostId) => ForEachTable(table =>
        table.Invitations.RemoveAll(invitation => invitation.InviteeId == invitee.Id && table.MakerId == hostId));

    private void Expire() => ForEachTable(table => table.Invitations.RemoveAll(invitation => invitation.Until <= server.Seconds));

    private void ForEachTable(Action<WaitingTable> action)
    {
        foreach (var table in room.Tables)
        {
            action(table);
        }
    }

    private WaitingTable? HostedBy(Player host, long tableId)
    {
        if (room.Find(tableId) is not { Kind: TableKind.Reserved } table)
        {
            server.Log(LogLevel.Warning, $"Player {host.Id} asked for reserved table {tableId}, which is not there.");
            return null;
        }

        if (table.MakerId != host.Id)
        {
            server.Log(LogLevel.Warning, $"Player {host.Id} acted as the host of reserved table {tableId}, which is not his.");
            return null;
        }

        return table;
    }

    private void Close(WaitingTable table)
    {
        var guests = room.PlayersAt(table).Where(player => player.Id != table.MakerId).ToList();
        room.Close(table);
        GameServer.Broadcast(guests, ServerCalls.ResetInviteTableLeaderLeave.With());
    }
}
