/*
 * Declares the descriptors for lists of players, for changes to the friends and blocked players,
 * and for profiles. Several lists share the type of a bool and a string, so the name alone
 * separates them. The profile answers are a family of separate calls whose signatures grow, and
 * their values are known by position, so a new value placed anywhere but at the end would shift
 * those after it.
 */
namespace Burraco.Protocol;

/// <summary>The calls about friends, blocked players, searches and profiles.</summary>
public static partial class ServerCalls
{
    public static readonly ServerCall<bool, string> FriendlistGet = new("FriendlistGet");
    public static readonly ServerCall<bool, string> BlacklistGet = new("BlacklistGet");
    /// <summary>
    /// Puts two ints before the bool and string of BlacklistGet, so the shared values move from
    /// places 1 and 2 to places 3 and 4.
    /// </summary>
    public static readonly ServerCall<int, int, bool, string> BlacklistGetNew = new("BlacklistGetNew");
    public static readonly ServerCall<bool, string> SearchlistGet = new("SearchlistGet");
    /// <summary>
    /// Starts with the bool and string of the other lists, then adds two bools, two ints and a
    /// string.
    /// </summary>
    public static readonly ServerCall<bool, string, bool, bool, int, int, string> ClanlistGet = new("ClanlistGet");
    public static readonly ServerCall<bool, string> SearchlistGiftGet = new("SearchlistGiftGet");
    public static readonly ServerCall<string> FriendlistGetAll = new("FriendlistGetAll");
    public static readonly ServerCall<string> ClanlistGetAll = new("ClanlistGetAll");
    public static readonly ServerCall<string> FriendlistGetAllSendAlbumCard = new("FriendlistGetAllSendAlbumCard");
    public static readonly ServerCall<string> AlbumClanlistGetAll = new("AlbumClanlistGetAll");
    public static readonly ServerCall<long> FriendlistNotify = new("FriendlistNotify");
    public static readonly ServerCall<long, string, bool> FriendSetOnline = new("FriendSetOnline");
    public static readonly ServerCall<long, string> UserAddedToBlackList = new("UserAddedToBlackList");
    public static readonly ServerCall<int> UserAddedToBlackListMaxReached = new("UserAddedToBlackListMaxReached");
    public static readonly ServerCall<long> UserBlackListRemoved = new("UserBlackListRemoved");
    /// <summary>
    /// Shares with MessageNew127 only its two leading longs: the third value is a long here and an
    /// int there, and three strings follow.
    /// </summary>
    public static readonly ServerCall<long, long, long, string, string, string> MessageNew128 = new("MessageNew128");
    public static readonly ServerCall<int, string> MessageListDataToClient = new("MessageListDataToClient");

    // A profile answer carries more fields with each version of the protocol; each one starts with the fields of the one before.
    public static readonly ServerCall<
        string, string, int, int, string, int, int, int, int, int, int, int, int> PlayerProfileResponse = new("PlayerProfileResponse");
    /// <summary>
    /// Extends the 13 types of PlayerProfileResponse with an int and a string, 15 in all.
    /// </summary>
    public static readonly ServerCall<
        string, string, int, int, string, int, int, int, int, int, int, int, int, int, string
    > PlayerProfileResponseNew = new("PlayerProfileResponseNew");
    /// <summary>
    /// The first 14 types match PlayerProfileResponseNew; the fifteenth is an int here and a string
    /// there, so code for one form can't read the other beyond that place.
    /// </summary>
    public static readonly ServerCall<
        string, string, int, int, string, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int,
        int, int, string, string, string, bool, bool> PlayerProfileResponse127 = new("PlayerProfileResponse127");
    /// <summary>
    /// Appends one int to PlayerProfileResponse127.
    /// </summary>
    public static readonly ServerCall<
        string, string, int, int, string, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int,
        int, int, string, string, string, bool, bool, int> PlayerProfileResponse134 = new("PlayerProfileResponse134");
    /// <summary>
    /// Appends a string and an int to PlayerProfileResponse134, which makes three values more than
    /// PlayerProfileResponse127.
    /// </summary>
    public static readonly ServerCall<
        string, string, int, int, string, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int,
        int, int, string, string, string, bool, bool, int, string, int> PlayerProfileResponse141 = new("PlayerProfileResponse141");
    /// <summary>
    /// Appends one bool to PlayerProfileResponse141.
    /// </summary>
    public static readonly ServerCall<
        string, string, int, int, string, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int,
        int, int, string, string, string, bool, bool, int, string, int, bool> PlayerProfileResponse142 = new("PlayerProfileResponse142");
    /// <summary>
    /// Appends a run of ints to PlayerProfileResponse142; nothing in their types reveals a swapped
    /// pair.
    /// </summary>
    public static readonly ServerCall<
        string, string, int, int, string, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int,
        int, int, string, string, string, bool, bool, int, string, int, bool, int, int, int, int, int, int, int, int, int, int, int, int,
        int, int, int, int, int, int, int, int, int, int> PlayerProfileResponse150 = new("PlayerProfileResponse150");
    /// <summary>
    /// Keeps the whole signature of PlayerProfileResponse150 and lengthens its closing run of ints.
    /// </summary>
    public static readonly ServerCall<
        string, string, int, int, string, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int, int,
        int, int, string, string, string, bool, bool, int, string, int, bool, int, int, int, int, int, int, int, int, int, int, int, int,
        int, int, int, int, int, int, int, int, int, int, int, int, int, int, int
    > PlayerProfileResponse162 = new("PlayerProfileResponse162");
    /// <summary>
    /// Stands outside the growing series: it has a short signature of its own and repeats none of
    /// the profile's fields in their order.
    /// </summary>
    public static readonly ServerCall<int, string, int, string> PlayerProfileResponsePetData = new("PlayerProfileResponsePetData");
}
