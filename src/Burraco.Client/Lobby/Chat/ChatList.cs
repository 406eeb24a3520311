namespace Burraco.Client;

/// <summary>The lines that one view's panel shows, oldest first.</summary>
public sealed class ChatList
{
    /// <summary>A whole evening in the lobby must cost no more than its first minutes.</summary>
    public const int MaxEntries = 64;

    public readonly List<LobbyChatEntry> chatEntries = [];

    /// <summary>The entries have changed since the panel last looked.</summary>
    public bool dirty;

    public void Add(LobbyChatEntry entry)
    {
        Append(chatEntries, entry, MaxEntries);
        dirty = true;
    }

    /// <summary>An open panel drops its lines as well.</summary>
    public void Clear()
    {
        dirty |= chatEntries.Count > 0;
        chatEntries.Clear();
    }

    internal static void Append(List<LobbyChatEntry> list, LobbyChatEntry entry, int most)
    {
        list.Add(entry);
        if (list.Count > most)
        {
            list.RemoveAt(0);
        }
    }
}
