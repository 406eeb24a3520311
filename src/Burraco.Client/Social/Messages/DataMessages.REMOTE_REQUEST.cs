namespace Burraco.Client;

public sealed partial class DataMessages
{
    /// <summary>What a request asks for; the answer comes back under the same number.</summary>
    public enum REMOTE_REQUEST
    {
        NONE = 0,

        /// <summary>The conversations with their unread counts; the data is -1.</summary>
        REQUEST_LIST_DISCUSSIONS = 1,

        /// <summary>A player's name, face and club; the data is his id.</summary>
        REQUEST_GET_USER_INFO = 2,

        /// <summary>The message ids of a conversation, oldest first; the data is the peer's id.</summary>
        REQUEST_LIST_MESSAGES = 3,

        /// <summary>A message's record; the data is its id.</summary>
        REQUEST_GET_MESSAGE_DATA = 4,
    }
}
