using Burraco.Protocol;
using static Burraco.Client.ManagerLanguages;
using static Burraco.Protocol.CMsgMessage.eMessageType;

namespace Burraco.Client;

/// <summary>What an inbox entry says, as markup: the server's colour tags work, and whatever a player wrote is escaped.</summary>
public static class NoticeWording
{
    private const string SenderPlaceholder = "{0}";

    public static string Subject(CMsgMessage entry) => entry.m_iType switch
    {
        MESSAGE => IsWrittenByPlayer(entry) ? Markup.Escape(entry.m_szSubject) : entry.m_szSubject,
        FRIEND_ASK => L(eStrings.FRIEND_ASK),
        FRIEND_CONFIRM => L(eStrings.FRIEND_CONFIRM),
        CLUB_ASK => $"{L(eStrings.CLAN_ASK)} ({ClubName(entry)})",
        CLUB_CONFIRM => L(eStrings.CLAN_ACCEPTED),
        VIEW_CARDS_ASK => L(eStrings.VIEW_CARDS_ASK),
        REQUEST_ENTER_CLUB => L(eStrings.REQUEST_ENTER_CLUB),
        _ => ServerText(entry.m_szSubject, entry),
    };

    public static string Body(CMsgMessage entry) => entry.m_iType switch
    {
        FRIEND_ASK => L(eStrings.FRIEND_REQUEST, Sender(entry)),
        FRIEND_CONFIRM => L(eStrings.FRIEND_ACCEPT, Sender(entry)),
        CLUB_ASK => L(eStrings.CLAN_REQUEST, Sender(entry), ClubName(entry)),
        CLUB_CONFIRM => L(eStrings.CLAN_ACCEPTED_BODY, Sender(entry)),
        VIEW_CARDS_ASK => L(eStrings.VIEW_CARDS_ASK_REQUEST, Sender(entry)),
        REQUEST_ENTER_CLUB => L(eStrings.CLUB_REQUEST_ENTER, Sender(entry)),
        _ when IsPlayersOwnBody(entry) => Markup.Escape(entry.m_szBody),
        _ => ServerText(entry.m_szBody, entry),
    };

    /// <summary>Whether the body is a player's own words, as he wrote them, and not a text of the tables.</summary>
    public static bool IsPlayersOwnBody(CMsgMessage entry) => IsWrittenByPlayer(entry) && L(entry.m_szBody) == "";

    private static bool IsWrittenByPlayer(CMsgMessage entry) => entry is { m_iType: MESSAGE, m_SenderId: > 0 };

    private static string Sender(CMsgMessage entry) => Markup.Escape(entry.m_szSenderName);

    private static string ClubName(CMsgMessage entry) => Markup.Escape(entry.m_szBody);

    /// <summary>The server sends either a key of the downloaded text table or the text itself.</summary>
    private static string ServerText(string keyOrText, CMsgMessage entry) =>
        (L(keyOrText) is { Length: > 0 } text ? text : keyOrText).Replace(SenderPlaceholder, Sender(entry), StringComparison.Ordinal);
}
