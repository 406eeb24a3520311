/*
 * Takes the server's inbox calls and passes them on to NotificationData, its viewer and the
 * message list. AddInboxCalls ties each call to its handler, and the handlers keep no state of
 * their own.
 */
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>Calls that fill the inbox and announce new entries.</summary>
public static partial class DazivazORO
{
    private static void AddInboxCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.MessagelistGet.HandledBy(MessagelistGet));
        calls.Add(ServerCalls.MessageNew.HandledBy(MessageNew));
        calls.Add(ServerCalls.MessageNew127.HandledBy(MessageNew127));
        calls.Add(ServerCalls.MessageStatus.HandledBy(MessageStatus));
    }

    public static void MessagelistGet([OrNumber] bool hasNextPage, string list) => NotificationData.UpdateMessageList(hasNextPage, list);

    /// <summary>
    /// Leads back to the first page: NotificationData.MessageNew sets page 0 and asks the server
    /// for it.
    /// </summary>
    public static void MessageNew() => NotificationData.MessageNew(doSound: true);

    public static void MessageNew127(long senderId, long receiverId, int type)
    {
        if (senderId != Connector.pNet.m_PlayerId)
        {
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_NEW_MAIL_MESSAGE);
        }

        if ((CMsgMessage.eMessageType)type != CMsgMessage.eMessageType.MESSAGE)
        {
            NotificationData.m_oMessageViewer.AddNotification();
            return;
        }

        if (CMessageList.instance.Alive() is { } messages)
        {
            // The player's own messages get here too: they make no sound and skip AddMessage, but
            // the list is still told of them.
            if (senderId != Connector.pNet.m_PlayerId)
            {
                NotificationData.m_oMessageViewer.AddMessage();
            }

            messages.MessageListNotifyNewMessage(senderId, receiverId);
        }
    }

    public static void MessageStatus([OrNumber] bool state)
    {
        Log.Info("message arrived!");
        NotificationData.MessageArrived();
    }
}
