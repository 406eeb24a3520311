using System.Globalization;
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>Requests about friends, searches, blocked players and private messages.</summary>
public sealed partial class Connector
{
    /// <summary>The action that asks for a page of a list; its id is the page.</summary>
    private const long ListAction = 0;

    /// <summary>The actions: 0 lists, 1 adds, 2 removes, 3 confirms; 10 and 11 fill the friend selector.</summary>
    public void Friendlist(long action, long id, string searchKey = "")
    {
        if (action == ListAction)
        {
            ListPlayers(PlayerListKinds.Friends, searchKey, id);
        }
        else
        {
            Send(ePacketId.PACKET_CLIENT_FRIENDLIST, new GameActionFriendlist { m_dwAction = action, m_dwId = id });
        }
    }

    /// <summary>The actions: 0 lists, 1 blocks, 2 unblocks.</summary>
    public void Blacklist(long action, long id, string reason = "", string searchKey = "")
    {
        if (action == ListAction)
        {
            ListPlayers(PlayerListKinds.Blocked, searchKey, id);
        }
        else
        {
            Send(ePacketId.PACKET_CLIENT_BLACKLIST, new GameActionBlacklist { m_dwAction = action, m_dwId = id, reason = reason });
        }
    }

    public void Searchlist(string name, long page, bool clubOwnersOnly) => ListPlayers(PlayerListKinds.Search, name, page, clubOwnersOnly);

    public void SearchlistGift(string name, long page) => ListPlayers(PlayerListKinds.SearchGift, name, page);

    public void ClearAllBlackList() => Call(ClientCalls.ClearAllBlackList.With());

    public void AcceptUserCanViewCards(long userId) => Call(ClientCalls.AcceptUserCanViewCards.With(userId));

    /// <summary>The actions: 0 lists, 1 sends to a player, 2 marks a message read, 3 deletes one.</summary>
    public void Messagelist(long action, long id, string subject = "", string body = "") => Send(
        ePacketId.PACKET_CLIENT_MESSAGELIST,
        new GameActionMessagelist { m_dwAction = action, m_dwId = id, m_szSubject = subject, m_szBody = body });

    /// <summary>Deletes one message, or with the id -1 all of them.</summary>
    public void DeleteConversation(long conversationId, long messageId) =>
        Call(ClientCalls.DeleteConversation.With(conversationId, messageId));

    public void SendConversationReadAll(long conversationId) => Call(ClientCalls.SendConversationReadAll.With(conversationId));

    public void SendConversationReaded(long userId) => Call(ClientCalls.SendConversationReaded.With(userId));

    public void RequestMessageListData(int requestType, long data) => Call(ClientCalls.RequestMessageListData.With(requestType, data));

    public void ClearAllNotify() => Call(ClientCalls.ClearAllNotify.With());

    private void ListPlayers(string kind, string searchKey, long page, bool flag = false) =>
        Call(ClientCalls.PlayerListHandle.With(kind, PlayerListKinds.ListAction, searchKey, page.ToString(CultureInfo.InvariantCulture), flag ? "1" : "0"));
}
