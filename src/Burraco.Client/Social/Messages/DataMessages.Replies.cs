using System.Globalization;
using Burraco.Protocol;

namespace Burraco.Client;

public sealed partial class DataMessages
{
    /// <summary>The fields of a message record.</summary>
    private const int RecordFields = 9;

    /// <summary>
    /// Applies the server's answer to a request of the same type. The whole text is read first: a field that does not parse
    /// refuses the answer before anything changes.
    /// </summary>
    public void GetDiscussionData(int type, string text)
    {
        var items = text.Split(Tokens.Separator);
        switch ((REMOTE_REQUEST)type)
        {
            case REMOTE_REQUEST.REQUEST_LIST_DISCUSSIONS:
                ApplyConversations(items);
                break;
            case REMOTE_REQUEST.REQUEST_GET_USER_INFO:
                ApplyUser(items);
                break;
            case REMOTE_REQUEST.REQUEST_LIST_MESSAGES:
                ApplyMessageIds(items);
                break;
            case REMOTE_REQUEST.REQUEST_GET_MESSAGE_DATA:
                ApplyRecords(text.Length == 0 ? [] : items);
                break;
        }
    }

    /// <summary>Pairs of peer and unread count; an element left without its pair is not read.</summary>
    private void ApplyConversations(string[] items)
    {
        var pairs = new List<Discussion>();
        for (var at = 0; at + 1 < items.Length; at += 2)
        {
            pairs.Add(new Discussion(ReadId(items[at]), ReadCount(items[at + 1])));
        }

        discussionList.Clear();
        discussionList.AddRange(pairs);
        discussionListChanged = true;
    }

    /// <summary>A player's id, name, face and club; the shared cache keeps them even when no conversation has him.</summary>
    private void ApplyUser(string[] items)
    {
        Refuse(items.Length < 4, "a player's data has fewer than four fields");
        var (id, club) = (ReadId(items[0]), ReadId(items[3]));
        SetUserData(id, items[1], items[2], club);
        Shared.instance?.AddToCache(id, items[1], items[2], club);
    }

    /// <summary>The peer, then the ids from oldest to newest; the last element, after the separator that ends the list, is not read.</summary>
    private void ApplyMessageIds(string[] items)
    {
        var peer = ReadId(items[0]);
        for (var at = 1; at < items.Length - 1; at++)
        {
            ReadId(items[at]);
        }

        if (FirstOf(peer) is { } d)
        {
            d.messagesList = items;
            LoadMessages(d, 0);
        }
    }

    /// <summary>Whole records, one after another; those of messages not met before are dropped.</summary>
    private void ApplyRecords(string[] items)
    {
        Refuse(items.Length % RecordFields != 0, $"the message records have {items.Length} fields");
        var records = new List<CMsgMessage>();
        for (var at = 0; at < items.Length;)
        {
            var record = new CMsgMessage();
            Refuse(!record.UnPack(items, ref at), "a message record does not parse");
            records.Add(record);
        }

        foreach (var record in records)
        {
            if (discussionItems.TryGetValue(record.m_Id, out var item))
            {
                item.messageData = record;
                item.discussionData.dirty = true;
            }
        }
    }

    private static long ReadId(string text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : throw new CallRefusedException("an id does not parse");

    private static int ReadCount(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var count) ? count : throw new CallRefusedException("a count does not parse");

    private static void Refuse(bool condition, string reason)
    {
        if (condition)
        {
            throw new CallRefusedException(reason);
        }
    }
}
