using Burraco.Protocol;
using static Burraco.Client.CLobbyChat;

namespace Burraco.Client;

/// <summary>Calls that bring the pages of friends, blocked players and search results, and the changes to them.</summary>
public static partial class DazivazORO
{
    /// <summary>The chat line of a friend who comes or goes: the server's, on one line.</summary>
    private const byte FriendLineFlags = 2;

    private static CFriendList Hub => CFriendList.instance;

    private static void AddSocialCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.FriendlistGet.HandledBy(FriendlistGet));
        calls.Add(ServerCalls.BlacklistGet.HandledBy(BlacklistGet));
        calls.Add(ServerCalls.BlacklistGetNew.HandledBy(BlacklistGetNew));
        calls.Add(ServerCalls.SearchlistGet.HandledBy(SearchlistGet));
        calls.Add(ServerCalls.ClanlistGet.HandledBy(ClanlistGet));
        calls.Add(ServerCalls.SearchlistGiftGet.HandledBy(SearchlistGiftGet));
        calls.Add(ServerCalls.FriendlistGetAll.HandledBy(FriendlistGetAll));
        calls.Add(ServerCalls.ClanlistGetAll.HandledBy(ClanlistGetAll));
        calls.Add(ServerCalls.FriendlistGetAllSendAlbumCard.HandledBy(FriendlistGetAllSendAlbumCard));
        calls.Add(ServerCalls.AlbumClanlistGetAll.HandledBy(AlbumClanlistGetAll));
        calls.Add(ServerCalls.FriendlistNotify.HandledBy(FriendlistNotify));
        calls.Add(ServerCalls.FriendSetOnline.HandledBy(FriendSetOnline));
        calls.Add(ServerCalls.UserAddedToBlackList.HandledBy(UserAddedToBlackList));
        calls.Add(ServerCalls.UserAddedToBlackListMaxReached.HandledBy(UserAddedToBlackListMaxReached));
        calls.Add(ServerCalls.UserBlackListRemoved.HandledBy(UserBlackListRemoved));
        calls.Add(ServerCalls.MessageNew128.HandledBy(MessageNew128));
        calls.Add(ServerCalls.MessageListDataToClient.HandledBy(MessageListDataToClient));
    }

    public static void FriendlistGet(bool hasNextPage, string list)
    {
        Hub.UpdateList(hasNextPage, list);
        CFriendList.RefreshPanel(CFriendList.FriendListPath);
    }

    /// <summary>The older form, without totals: they become 0, and no panel draws the page again.</summary>
    public static void BlacklistGet(bool hasNextPage, string list) => Hub.UpdateBlackList(0, 0, hasNextPage, list);

    public static void BlacklistGetNew(int total, int max, bool hasNextPage, string list)
    {
        Require(total >= 0 && max >= 0, "a count of blocked players is negative");
        Hub.UpdateBlackList(total, max, hasNextPage, list);
        CFriendList.RefreshPanel(CFriendList.BlackListPath);
    }

    public static void SearchlistGet(bool hasNextPage, string list)
    {
        Hub.UpdateSearchList(hasNextPage, list);
        CFriendList.RefreshPanel(CFriendList.SearchListPath);
    }

    public static void ClanlistGet(bool hasNextPage, string list, bool owner, bool noClub, int level, int points, string clubName) =>
        Hub.UpdateClanList(hasNextPage, list, owner, noClub, level, points, clubName);

    // TODO(shop): ManagerShop.UpdateSearchList, the search for the recipient of a gift.
    public static void SearchlistGiftGet(bool hasNextPage, string list)
    {
    }

    public static void FriendlistGetAll(string list) => oMenu?.m_oFriendSelector?.UpdateList(list);

    public static void ClanlistGetAll(string list) => oMenu?.m_oFriendSelector?.UpdateList(list);

    public static void FriendlistGetAllSendAlbumCard(string list) => COptions.currentFriendSelector?.UpdateList(list);

    public static void AlbumClanlistGetAll(string list) => COptions.currentFriendSelector?.UpdateList(list);

    public static void FriendlistNotify(long code) => Hub.PlayerMenuNotify(code);

    /// <summary>A friend came or went. In the lobby both chats say so, with a sound; at the table only his row changes.</summary>
    public static void FriendSetOnline(long playerId, string name, bool online)
    {
        if (Hub.SetOnline(playerId, online) is not null)
        {
            CFriendList.RefreshPanel(CFriendList.FriendListPath);
        }

        if (oMenu is not { } menu)
        {
            return;
        }

        var text = ManagerLanguages.L(online ? eStrings.FRIEND_ENTER : eStrings.FRIEND_LEAVE);
        foreach (var view in (LobbyChatView[])[LobbyChatView.CLUB, LobbyChatView.PUBLIC])
        {
            menu.ChatText(view, name, text, FriendLineFlags, sender: -1, bRequestBlink: false, titleId: 0, App.Now, singleLine: true);
        }

        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_FRIEND_CONNECT);
    }

    /// <summary>The server has blocked the player. The reason is the player's own, and already known.</summary>
    public static void UserAddedToBlackList(long playerId, string reason)
    {
        Require(playerId > 0, "the id names no player");
        if (!Settings.m_poBlackList.Contains(playerId))
        {
            // The block ends any friendship with him.
            Settings.m_poBlackList.Add(playerId);
            Profile.EndFriendship(playerId);
            Profile.Open?.Fill(justTopPart: false, keepPage: true);
        }
    }

    public static void UserAddedToBlackListMaxReached(int total)
    {
        Require(total >= 0, "a count of blocked players is negative");
        GenericPanelInfo.Show(ManagerLanguages.L(eStrings.BLACKLIST_LIMIT_REACHED, total), "OK");
    }

    /// <summary>Drops the row from the page on show; the ids of blocked players keep it until the server's next count.</summary>
    public static void UserBlackListRemoved(long playerId) => Hub.RemoveFirst(playerId);

    /// <summary>
    /// A private message with its content, which the conversation screen counts and shows. The player's own, and one of the
    /// conversation open before him, are neither counted nor sounded.
    /// </summary>
    public static void MessageNew128(long messageId, long senderId, long receiverId, string senderName, string body, string date)
    {
        if (CMessageList.instance.Alive() is not { } messages)
        {
            return;
        }

        if (senderId != Connector.pNet.m_PlayerId && !DataMessages.instance.IsDiscussionOpen(senderId))
        {
            NotificationData.m_oMessageViewer.AddMessage();
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_NEW_MAIL_MESSAGE);
        }

        messages.MessageListNotifyNewMessage(messageId, senderId, receiverId, senderName, body, date);
    }

    /// <summary>The conversations' data: 1 unread counts, 2 peers, 3 a conversation's ids, 4 its messages.</summary>
    public static void MessageListDataToClient(int type, string data)
    {
        Require(type is >= 1 and <= 4, $"there is no conversation data of type {type}");
        DataMessages.instance.GetDiscussionData(type, data);
        if (type == (int)DataMessages.REMOTE_REQUEST.REQUEST_LIST_DISCUSSIONS && NotificationData.m_oMessageViewer.m_bOpenNewMessagePanel)
        {
            CMessageList.instance.Alive()?.SelectDiscussion();
        }
    }
}
