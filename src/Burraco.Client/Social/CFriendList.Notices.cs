namespace Burraco.Client;

/// <summary>The server's result codes of social requests, each with the notice it shows.</summary>
public sealed partial class CFriendList
{
    public enum eFriendListError
    {
        FRIENDSHIP_GENERIC_ERROR = -10,
        FRIENDSHIP_CONFIRM_ERROR = -9,
        FRIENDSHIP_NOT_A_FRIEND = -8,
        FRIENDSHIP_ALREADY_A_FRIEND = -7,
        FRIENDSHIP_ALREADY_ASKED = -6,
        FRIENDSHIP_MAX_FRIENDS_FOR_ACCOUNT = -5,
        FRIENDSHIP_WITH_SELF = -1,
        FRIENDSHIP_OK = 1,
        FRIENDSHIP_REQUEST_OK = 2,
        FEEDBACK_ERROR = 10,
        FEEDBACK_GOOD_REQUEST_OK = 11,
        FEEDBACK_BAD_REQUEST_OK = 12,
        MUTE_ON = 15,
        MUTE_OFF = 16,
        REPORT_OK = 20,
        CLAN_ADD_WITH_SELF = 21,
        ALREADY_IN_A_CLAN = 22,
        CLAN_NOT_CLAN_LEADER = 23,
        MAX_CLAN_MEMBERS = 24,
        CLAN_OK = 25,
        CLAN_GENERIC_ERROR = 26,
        CLAN_REQUEST_ALREADY_SENT = 27,
        CLAN_LEADER_CANNOT_LEAVE = 28,
        CANT_WRITE_TO_NON_FRIEND = 29,
        REQUEST_BLACKLIST_ASK = 30,
        BLACK_LIST_ADDED = 31,
        FRIENDSHIP_ALREADY_IN_BLACKLIST = 32,
        FRIENDSHIP_YOU_ARE_IN_HIM_BLACK_LIST = 33,
        FEEDBACK_LIKE_UNICO_ERROR = 35,
        LIKE_UNICO_GOOD_REQUEST_OK = 36,
        BLACK_LIST_MAX_COUNT = 37,
    }

    /// <summary>The notice of a result code, or null for a code that shows none (those that only confirm, and unknown ones).</summary>
    /// <remarks>The wire's code is 64-bit; one beyond the enum's range must not wrap onto a code of the table.</remarks>
    public static eStrings? NoticeOf(long code) => code is >= int.MinValue and <= int.MaxValue ? NoticeOf((eFriendListError)code) : null;

    private static eStrings? NoticeOf(eFriendListError code) => code switch
    {
        eFriendListError.FRIENDSHIP_ALREADY_A_FRIEND => eStrings.NOTIFY_FRIEND_IS_FRIEND,
        eFriendListError.FRIENDSHIP_ALREADY_ASKED => eStrings.NOTIFY_FRIEND_ALREADY_REQUESTED,
        eFriendListError.FRIENDSHIP_REQUEST_OK => eStrings.NOTIFY_REQUEST_SENT,
        eFriendListError.FEEDBACK_ERROR => eStrings.NOTIFY_SEND_FEEDBACK_BLOCK,
        eFriendListError.FEEDBACK_GOOD_REQUEST_OK => eStrings.NOTIFY_SEND_FEEDBACK_PLUS,
        eFriendListError.FEEDBACK_BAD_REQUEST_OK => eStrings.NOTIFY_SEND_FEEDBACK_MINUS,
        eFriendListError.MUTE_ON => eStrings.NOTIFY_MUTE_ON,
        eFriendListError.MUTE_OFF => eStrings.NOTIFY_MUTE_OFF,
        eFriendListError.REPORT_OK => eStrings.NOTIFY_SEND_REPORT,
        eFriendListError.ALREADY_IN_A_CLAN => eStrings.ALREADY_IN_A_CLAN,
        eFriendListError.CLAN_NOT_CLAN_LEADER => eStrings.CLAN_NOT_CLAN_LEADER,
        eFriendListError.MAX_CLAN_MEMBERS => eStrings.MAX_CLAN_MEMBERS,
        eFriendListError.CLAN_REQUEST_ALREADY_SENT => eStrings.CLAN_REQUEST_ALREADY_SENT,
        eFriendListError.CLAN_LEADER_CANNOT_LEAVE => eStrings.CLAN_LEADER_CANNOT_LEAVE,
        eFriendListError.CANT_WRITE_TO_NON_FRIEND => eStrings.CANT_WRITE_TO_NON_FRIEND,
        eFriendListError.BLACK_LIST_ADDED => eStrings.BLACK_LIST_ADDED,
        eFriendListError.FRIENDSHIP_ALREADY_IN_BLACKLIST => eStrings.FRIENDSHIP_ALREADY_IN_BLACKLIST,
        eFriendListError.FRIENDSHIP_YOU_ARE_IN_HIM_BLACK_LIST => eStrings.FRIENDSHIP_YOU_ARE_IN_HIM_BLACK_LIST,
        eFriendListError.BLACK_LIST_MAX_COUNT => eStrings.BLACKLIST_LIMIT_REACHED,
        _ => null,
    };

    /// <summary>Shows the notice of a result code, as it is written: no value is put into it.</summary>
    public void PlayerMenuNotify(long lType)
    {
        if (NoticeOf(lType) is { } notice)
        {
            GenericPanelInfo.Show(ManagerLanguages.L(notice), "OK");
        }
    }
}
