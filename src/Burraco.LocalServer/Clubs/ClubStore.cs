using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;

namespace Burraco.LocalServer;

/// <summary>The clubs, their members, and the requests and invitations that wait, in the database. It keeps nothing of its own,
/// so any feature may make one.</summary>
internal sealed class ClubStore(GameServer server)
{
    /// <summary>Has no holes, so that the end of each query can bring its own.</summary>
    private const string ClubColumns = """
        SELECT c.id, c.name, c.logo, c.motto, c.banner, c.invite, c.requisite, c.level, c.points, c.month_points, c.month,
            c.points_bonus, c.event_last_position,
            (SELECT account FROM club_members WHERE club = c.id AND role = 2),
            (SELECT COUNT(*) FROM club_members WHERE club = c.id)
        FROM clubs c

        """;

    private Database Database => server.Database;

    /// <summary>The server's month, as a club's month points are kept for.</summary>
    private int Month => (server.Now.Year * 100) + server.Now.Month;

    public Club? Find(long id) => Clubs($"WHERE c.id = {id}").SingleOrDefault();

    public Membership? MembershipOf(long accountId) => Database.Query(
        $"SELECT club, role FROM club_members WHERE account = {accountId}",
        row => new Membership(row.GetInt64(0), (ClubRole)row.GetInt32(1))).SingleOrDefault();

    public Club? ClubOf(long accountId) => MembershipOf(accountId) is { } membership ? Find(membership.Club) : null;

    public bool IsNameTaken(string name) => Database.Query($"SELECT 1 FROM clubs WHERE name = {name}", _ => true).Count > 0;

    /// <summary>The clubs with the most points first.</summary>
    public List<Club> Ranking(int most) => Clubs($"ORDER BY c.points DESC, c.name LIMIT {most}");

    /// <summary>The clubs whose names contain the key as it is, the best first.</summary>
    public List<Club> Search(string key, int most) =>
        Clubs($"WHERE c.name LIKE {PlayerText.Containing(key)} ESCAPE '\\' ORDER BY c.points DESC, c.name LIMIT {most}");

    /// <summary>The president first, then the vice-presidents, then the members, each by the time they joined.</summary>
    public List<ClubMember> Members(long clubId) => Database.Query(
        $"""
        SELECT a.id, a.name, a.avatar, m.role, m.points FROM club_members m JOIN accounts a ON a.id = m.account
            WHERE m.club = {clubId} ORDER BY m.role DESC, m.joined, m.account
        """,
        row => new ClubMember(row.GetInt64(0), row.GetString(1), row["avatar"] as string, (ClubRole)row.GetInt32(3), row.GetInt64(4)));

    public long Create(long presidentId, string name, string logo, string banner, string motto, JoiningMode invite, int requisite)
    {
        long id = 0;
        Database.InTransaction(() =>
        {
            id = Database.Query(
                $"""
                INSERT INTO clubs (name, logo, motto, banner, invite, requisite, month, created)
                    VALUES ({name}, {logo}, {motto}, {banner}, {(int)invite}, {requisite}, {Month}, {server.Now.Ticks})
                    RETURNING id
                """,
                row => row.GetInt64(0)).Single();
            Join(id, presidentId, ClubRole.President);
        });
        return id;
    }

    public void Modify(long clubId, JoiningMode invite, int requisite, string motto, (string Logo, string Banner)? pictures)
    {
        Database.Execute($"UPDATE clubs SET invite = {(int)invite}, requisite = {requisite}, motto = {motto} WHERE id = {clubId}");
        if (pictures is var (logo, banner))
        {
            Database.Execute($"UPDATE clubs SET logo = {logo}, banner = {banner} WHERE id = {clubId}");
        }
    }

    public void Delete(long clubId) => Database.Execute($"DELETE FROM clubs WHERE id = {clubId}");

    public void Join(long clubId, long accountId, ClubRole role = ClubRole.Member) => Database.Execute($"""
        INSERT INTO club_members (club, account, role, joined) VALUES ({clubId}, {accountId}, {(int)role}, {server.Now.Ticks})
        """);

    /// <summary>Forgets the requests and invitations that wait for the account, and answers their notices.</summary>
    public List<long> TakeWaiting(long accountId)
    {
        var notices = Database.Query(
            $"""
            SELECT notice FROM club_requests WHERE account = {accountId}
            UNION ALL SELECT notice FROM club_invitations WHERE account = {accountId}
            """,
            row => row.GetInt64(0));
        Database.Execute($"DELETE FROM club_requests WHERE account = {accountId}");
        Database.Execute($"DELETE FROM club_invitations WHERE account = {accountId}");
        return notices;
    }

    public void Leave(long accountId) => Database.Execute($"DELETE FROM club_members WHERE account = {accountId}");

    public void SetRole(long accountId, ClubRole role) =>
        Database.Execute($"UPDATE club_members SET role = {(int)role} WHERE account = {accountId}");

    /// <summary>The president becomes a vice-president and the member the president, at once, since a club has one.</summary>
    public void HandOver(long presidentId, long memberId) => Database.InTransaction(() =>
    {
        SetRole(presidentId, ClubRole.Vice);
        SetRole(memberId, ClubRole.President);
    });

    /// <summary>A ranked result counts for the member and for his club, this month's points included, never below nothing.</summary>
    public void AddPoints(long accountId, int points)
    {
        if (MembershipOf(accountId) is not { } membership || points == 0)
        {
            return;
        }

        Database.Execute($"UPDATE club_members SET points = MAX(0, points + {points}) WHERE account = {accountId}");
        Database.Execute($"""
            UPDATE clubs SET points = MAX(0, points + {points}),
                month_points = MAX(0, CASE WHEN month = {Month} THEN month_points ELSE 0 END + {points}), month = {Month}
            WHERE id = {membership.Club}
            """);
    }

    public long? RequestNotice(long clubId, long accountId) => Database.Query(
        $"SELECT notice FROM club_requests WHERE club = {clubId} AND account = {accountId}",
        row => (long?)row.GetInt64(0)).SingleOrDefault();

    public void AddRequest(long clubId, long accountId, long notice) =>
        Database.Execute($"INSERT INTO club_requests (club, account, notice) VALUES ({clubId}, {accountId}, {notice})");

    public bool IsInvited(long clubId, long accountId) =>
        Database.Query($"SELECT 1 FROM club_invitations WHERE club = {clubId} AND account = {accountId}", _ => true).Count > 0;

    public void AddInvitation(long clubId, long accountId, long inviterId, long notice) => Database.Execute($"""
        INSERT INTO club_invitations (club, account, inviter, notice) VALUES ({clubId}, {accountId}, {inviterId}, {notice})
        """);

    /// <summary>The club of the invitation that this notice brought the account from that inviter, while it waits.</summary>
    public long? InvitationClub(long accountId, long inviterId, long notice) => Database.Query(
        $"SELECT club FROM club_invitations WHERE account = {accountId} AND inviter = {inviterId} AND notice = {notice}",
        row => (long?)row.GetInt64(0)).SingleOrDefault();

    /// <summary>The clubs that the end of a query picks, whose holes are its own.</summary>
    private List<Club> Clubs(FormattableString rest) => Database.Query(
        FormattableStringFactory.Create(ClubColumns + rest.Format, rest.GetArguments()), Read);

    private Club Read(SqliteDataReader row) => new(
        row.GetInt64(0), row.GetString(1), row.GetString(2), row.GetString(3), row.GetString(4), row.GetInt32(5), row.GetInt32(6),
        row.GetInt32(7), row.GetInt64(8), row.GetInt32(10) == Month ? row.GetInt64(9) : 0, row.GetInt64(11), row.GetInt32(12),
        row.IsDBNull(13) ? 0 : row.GetInt64(13), row.GetInt32(14));
}
