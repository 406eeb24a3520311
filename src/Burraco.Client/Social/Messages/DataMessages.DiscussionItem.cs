using Burraco.Protocol;

namespace Burraco.Client;

public sealed partial class DataMessages
{
    /// <summary>One message of a conversation. Its record comes later, on its own request.</summary>
    public sealed class DiscussionItem(Discussion discussionData, long messageId)
    {
        public readonly Discussion discussionData = discussionData;
        public readonly long messageId = messageId;

        /// <summary>Null until the server has sent it.</summary>
        public CMsgMessage? messageData;

        /// <summary>Where the immediate-mode screen drew the bubble.</summary>
        public Rect baloonRect;

        /// <summary>The playing smiley of a message that ends with one, once made.</summary>
        public CAnimationInstanceBase? emoticon;

        /// <summary>The panel's bubble, if any.</summary>
        public Node? view;
    }
}
