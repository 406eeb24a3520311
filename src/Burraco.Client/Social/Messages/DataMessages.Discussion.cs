namespace Burraco.Client;

public sealed partial class DataMessages
{
    /// <summary>The conversation with one other player: his name and face once known, and the messages of the pages loaded.</summary>
    public sealed class Discussion(long userId, int unreadCount, IConversationRow? view = null)
    {
        public readonly long userId = userId;
        public int unreadCount = unreadCount;
        public string name = "";

        /// <summary>An avatar text, as the picture cache reads it.</summary>
        public string avatar = "";

        public long club = -1;

        // Where the immediate-mode screen drew the face and the delete mark.
        public Rect avatarRect;
        public Rect deleteButtonRect;

        /// <summary>The messages of the pages loaded, newest first.</summary>
        public readonly LinkedList<DiscussionItem> discussionItemList = [];

        /// <summary>The last page loaded, 0 first.</summary>
        public int discussionPage;

        public bool morePagesToLoad;

        /// <summary>The server's id list: the peer, the ids from oldest to newest, and a last element that is not read.</summary>
        public string[] messagesList = [];

        /// <summary>The panel's row that shows this conversation, if any.</summary>
        public IConversationRow? view = view;

        /// <summary>The bubbles must be brought up to date with the items.</summary>
        public bool dirty = true;

        public long GetUserId() => userId;

        public string GetName() => name;

        public string GetAvatar() => avatar;

        public int GetUnreadCount() => unreadCount;

        public void SetData(string userName, string userAvatar, long clubId)
        {
            (name, avatar, club) = (userName, userAvatar, clubId);
            view?.SetData(userName, userAvatar, clubId);
        }

        /// <summary>Takes this conversation's unread messages off the player's count.</summary>
        public void ReadAll()
        {
            NotificationData.m_oMessageViewer.ReadMessages(unreadCount);
            unreadCount = 0;
        }
    }
}
