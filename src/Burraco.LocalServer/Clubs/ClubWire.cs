using System.Xml.Linq;

namespace Burraco.LocalServer;

/// <summary>The texts of "ManagerClubClient": lists and records of clubs, member lists and the error texts.</summary>
/// <remarks>Names are sent as they are stored, with no escaping: the client shows them as it gets them.</remarks>
internal static class ClubWire
{
    /// <summary>Lists take versions 1 to 3; the third has the club's place in the last club event.</summary>
    public const int ListVersion = 3;

    /// <summary>Records take versions 1 and 2 only.</summary>
    public const int RecordVersion = 2;

    public const int MemberListVersion = 1;

    /// <summary>Each record is followed by the separator: the client's reader stops before the last item.</summary>
    public static string List(IEnumerable<Club> clubs) =>
        ListVersion + Tokens.Separator.ToString()
        + string.Concat(clubs.Select(club => Tokens.Join([.. Fields(club), club.EventLastPosition]) + Tokens.Separator));

    public static string Record(Club club) => Tokens.Join(RecordVersion, Tokens.Join(Fields(club)));

    /// <param name="tableOf">The match that a member plays in, or -1.</param>
    /// <param name="eventPointsOf">What a member's gifts have added to his club's tree in the running event, or -1.</param>
    public static string Members(
        IEnumerable<ClubMember> members, Func<long, bool> isOnline, Func<long, long> tableOf, Func<long, int> eventPointsOf) =>
        MemberListVersion + Tokens.Separator.ToString() + string.Concat(members.Select(member => Tokens.Join(
            member.Account, PlayerText.Clean(member.Name, AccountRules.MaxNameLength),
            PlayerText.Clean(member.Avatar ?? "", FriendRows.MaxAvatarLength), member.Points, (int)member.Role,
            isOnline(member.Account), tableOf(member.Account), eventPointsOf(member.Account)) + Tokens.Separator));

    /// <summary>The error texts: each language's value escaped as the client's own texts are, since it decodes them after
    /// reading the document.</summary>
    public static string Error(LocalText text) => new XElement(
        "texts",
        new XElement("text", new XAttribute("lang", "IT"), new XAttribute("value", ClubText.EncodeInput(text.Italian))),
        new XElement("text", new XAttribute("lang", "EN"), new XAttribute("value", ClubText.EncodeInput(text.English))),
        new XElement("text", new XAttribute("lang", "PT"), new XAttribute("value", ClubText.EncodeInput(text.Portuguese))))
        .ToString(SaveOptions.DisableFormatting);

    /// <summary>The fourteen fields of the second version, which the third follows with one more.</summary>
    private static object[] Fields(Club club) =>
    [
        club.Id, club.Name, club.MonthPoints, club.Logo, club.Level, club.Points, club.PointsBonus, club.Motto, club.Members,
        Club.MaxMembers, club.Banner, club.President, club.Invite, club.Requisite,
    ];
}
