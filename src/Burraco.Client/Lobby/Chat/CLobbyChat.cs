/*
 * Receives the lines of the lobby chat and keeps them per view. Each Apply method builds a
 * LobbyChatEntry and hands it to AddToList, which puts the same entry object into the store here
 * and into the list that WgChatPanel shows, and marks the club or table tab when the line is
 * unread. Since there are two lists for each view, emptying one leaves the other filled. Update
 * drives the blinking of the marked tabs.
 */
using static Burraco.Client.CLobbyChat.LobbyChatView;

namespace Burraco.Client;

/// <summary>The lobby chat's store: the latest lines of each view, and which view is shown. It lives as long as the menu.</summary>
public sealed partial class CLobbyChat : Behaviour
{
    /// <summary>
    /// Bounds the stored table and public lines; club lines and requests are kept up to
    /// ChatList.MaxEntries.
    /// </summary>
    private const int MaxOpenChatEntries = 32;

    public static CLobbyChat? instance;

    public readonly List<LobbyChatEntry> chatEntriesClub = [];
    public readonly List<LobbyChatEntry> chatEntriesTable = [];
    public readonly List<LobbyChatEntry> chatEntriesPublic = [];
    public readonly List<LobbyChatEntry> chatEntriesClubRequest = [];

    /// <summary>The shown panel is to empty its input line, and then clears this.</summary>
    public bool m_bClearEditBox;

    public void ApplyGlobalChatText(
        LobbyChatView view, string name, string text, byte flags, long sender, bool bRequestBlink, int titleId, DateTime written,
        bool singleLine = false) =>
        AddToList(view, new(name, text, flags, sender, titleId, written) { m_bSingleLine = singleLine }, bRequestBlink);

    public void ApplyGlobalChatTextEmoticon(
        LobbyChatView view, string name, string text, byte flags, long sender, string smiley, bool bRequestBlink, int titleId,
        DateTime written)
    {
        // The last lines come with the login, ahead of the downloadable smileys that they may carry.
        if (CSmilePackager.instance.GetAnimation(smiley) is not null || CSmilePackager.instance.ExpectsPacks)
        {
            // An entry may be stored before its smiley can be drawn, because emoticonInstance
            // tries again on each read until it gets one.
            AddToList(view, new(name, text, flags, sender, titleId, written) { SmileyName = smiley }, bRequestBlink);
        }
        else
        {
            Log.PeerFault("Can't create smiley " + smiley);
        }
    }

    public void ApplyGlobalChatTextEmoticon(
        LobbyChatView view, string name, string text, byte flags, long sender, int smiley, bool bRequestBlink, int titleId,
        DateTime written)
    {
        // The number is turned into the animation's name and passed to the overload above, as
        // entries hold smileys by name only. A number that yields no animation drops the whole
        // line, text included.
        if (CSmilePackager.instance.CreateSmiley(smiley)?.GetAnimation() is { } animation)
        {
            ApplyGlobalChatTextEmoticon(view, name, text, flags, sender, animation.m_szName, bRequestBlink, titleId, written);
        }
    }

    public void ApplyGlobalChatTextAlbumCard(
        LobbyChatView view, string name, string text, byte flags, long sender, string card, bool bRequestBlink, int titleId,
        DateTime written) =>
        AddToList(view, new(name, text, flags, sender, titleId, written) { m_szAlbumCardName = card }, bRequestBlink);

    public void ApplyGlobalChatPetRequestResource(
        LobbyChatView view, long requestId, string name, string text, byte flags, long sender, bool bRequestBlink, int titleId,
        DateTime written, int resource, int requested, int received, bool mayDonate)
    {
        var request = new LobbyChatEntry(name, text, flags, sender, titleId, written)
        {
            m_bPetRequestResource = true,
            m_bPetUniqueID = requestId,
            m_PetResourceID = resource,
            m_PetNresource = requested,
            m_PetNreceived = received,
            m_buttonEnabled = mayDonate,
        };
        AddToList(view, request, bRequestBlink);
    }

    public void AddToList(LobbyChatView view, LobbyChatEntry entry, bool bRequestBlink)
    {
        // Compared with the view really on display, which falls back to PUBLIC when the chosen one
        // is not offered, so a line for a chosen but hidden view still counts as unread.
        var isUnread = bRequestBlink && view != currentChatViewMode;
        switch (view)
        {
            case TABLE:
                Keep(chatEntriesTable, MaxOpenChatEntries, WgChatPanel.chatEntriesTable);
                DazivazORO.oMenu?.LiveScreen<WgMenuInviteAtTable>()?.AddChatLine(entry);
                blinkTable |= isUnread;
                break;
            case PUBLIC:
                Keep(chatEntriesPublic, MaxOpenChatEntries, WgChatPanel.chatEntriesPublic);
                break;
            // The kind of entry decides here, not the view: a request sent to CLUB also lands
            // among the requests, and an ordinary line sent to REQUESTS goes to the club's talk.
            // Requests set no blink flag.
            case CLUB or REQUESTS when entry.m_bPetRequestResource || entry.m_bAlbumCardRequest:
                Keep(chatEntriesClubRequest, ChatList.MaxEntries, WgChatPanel.chatEntriesDonations);
                break;
            case CLUB or REQUESTS:
                Keep(chatEntriesClub, ChatList.MaxEntries, WgChatPanel.chatEntriesClub);
                blinkClub |= isUnread;
                break;
        }

        void Keep(List<LobbyChatEntry> list, int most, ChatList shown)
        {
            // Only the stored list obeys this limit; the shown one applies its own. After 33 table
            // lines the store has dropped the first, while the panel's list, which holds 64, still
            // has it.
            ChatList.Append(list, entry, most);
            shown.Add(entry);
        }
    }

    /// <summary>Empties the store. What the panels show goes with <see cref="WgChatPanel.ResetCachedChats"/>.</summary>
    public void Clear()
    {
        chatEntriesClub.Clear();
        chatEntriesTable.Clear();
        chatEntriesPublic.Clear();
        chatEntriesClubRequest.Clear();
    }

    /// <summary>Forgets the table that the player sat at, so that its talk does not show at the next.</summary>
    public void LocalChatReset()
    {
        ShowTableChat(false);
        // Cleared by hand because ShowTableChat returns at once when the table's view is already
        // withdrawn, and otherwise switches to another view, which leaves this flag standing.
        blinkTable = false;
        chatEntriesTable.Clear();
        WgChatPanel.chatEntriesTable.Clear();
    }

    public void ClearEditBox() => m_bClearEditBox = true;

    /// <summary>
    /// The entries are shared with the panel's list, so changing them here reaches both. An id
    /// whose request has already been pushed out matches nothing and has no effect.
    /// </summary>
    public void HideButtonRequestPet(long id) => PetRequests(id).ForEach(request => request.m_buttonEnabled = false);

    public void PetClubResourceRequestChanged(long id, int current) => PetRequests(id).ForEach(request => request.m_PetNreceived = current);

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy() => instance = null;

    protected override void Update()
    {
        if (blinkClub || blinkTable)
        {
            Blink(Time.Delta);
        }
    }

    /// <summary>
    /// FindAll returns a new list of the same entry objects, so callers can alter the entries but
    /// not the store's order or length.
    /// </summary>
    private List<LobbyChatEntry> PetRequests(long id) =>
        chatEntriesClubRequest.FindAll(entry => entry.m_bPetRequestResource && entry.m_bPetUniqueID == id);
}
