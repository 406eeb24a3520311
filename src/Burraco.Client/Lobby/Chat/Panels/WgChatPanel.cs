using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CLobbyChat;

namespace Burraco.Client;

/// <summary>One view of the lobby chat: its lines, and under them the means to write one.</summary>
public sealed partial class WgChatPanel : Behaviour
{
    public static readonly ChatList chatEntriesPublic = new();
    public static readonly ChatList chatEntriesClub = new();
    public static readonly ChatList chatEntriesTable = new();
    public static readonly ChatList chatEntriesDonations = new();

    /// <summary>The phrase that was picked and waits to be sent; empty for none.</summary>
    public static string presetText = "";

    public readonly LobbyChatView currentViewMode;

    private readonly WgChatHeader header;
    private readonly Queue<WgChatLine> lines = [];

    private static CSmilePackager Smileys => CSmilePackager.instance;

    private ChatList Cache => currentViewMode switch
    {
        LobbyChatView.CLUB => chatEntriesClub,
        LobbyChatView.TABLE => chatEntriesTable,
        LobbyChatView.PUBLIC => chatEntriesPublic,
        _ => chatEntriesDonations,
    };

    /// <summary>In public, ordinary players speak only in ready-made phrases.</summary>
    private bool TakesFreeText => Connector.pNet.m_bAdmin || currentViewMode != LobbyChatView.PUBLIC;

    public static void ResetCachedChats()
    {
        chatEntriesPublic.Clear();
        chatEntriesClub.Clear();
        chatEntriesTable.Clear();
        chatEntriesDonations.Clear();
    }

    /// <summary>Sends a line, with a smiley unless that is empty.</summary>
    public void HitEnter(string message, string smiley)
    {
        if (message == "" && smiley == "")
        {
            return;
        }

        var text = message.Replace("\n", "", StringComparison.Ordinal);
        if (DazivazORO.oMenu.Alive() is { } menu)
        {
            SendThrough(menu.m_Handler, text, smiley);
        }
        else if (smiley == "")
        {
            SendMsg(text);
        }

        (Smileys.lobbySmileySelected, Smileys.smileyChoosed, inputChat.Text) = (false, "", "");
    }

    protected override void OnEnable() => Cache.dirty = true;

    protected override void Start() => Update();

    protected override void Update()
    {
        if (Smileys.lobbySmileySelected)
        {
            _chat(inputChat.Text);
        }

        if (instance is { m_bClearEditBox: true } chat)
        {
            (inputChat.Text, chat.m_bClearEditBox) = ("", false);
        }

        if (Cache.dirty)
        {
            CatchUpWithCache();
            ScrollToLast();
        }

        ShowInput();
    }

    /// <summary>The next panel of this view builds every line anew.</summary>
    protected override void OnDestroy()
    {
        Cache.chatEntries.ForEach(entry => entry.instanced = false);
        presetText = "";
    }

    /// <summary>Away from the menu only the club can be reached.</summary>
    private static void SendMsg(string text) => Connector.pNet.LobbyChat(LobbyChatView.CLUB, text);

    private void SendThrough(NetworkHandlerMenu handler, string text, string smiley)
    {
        // The requests have no chat of their own, and on the wire anything not for the table or the club is public.
        var view = currentViewMode == LobbyChatView.REQUESTS ? LobbyChatView.CLUB : currentViewMode;
        if (smiley == "")
        {
            handler.LobbyChat(view, text);
        }
        else
        {
            handler.LobbyChatEmoticon(view, text, smiley);
            Smileys.ValidEmoticonMoveToFirst(smiley);
        }
    }

    private void CatchUpWithCache()
    {
        Cache.dirty = false;
        while (lines.TryPeek(out var oldest) && oldest.entry != Cache.chatEntries.FirstOrDefault())
        {
            lines.Dequeue().Node.Destroy();
        }

        foreach (var entry in Cache.chatEntries.Where(entry => !entry.instanced))
        {
            AddChatEntry(entry);
        }
    }

    private void AddChatEntry(LobbyChatEntry entry)
    {
        var line = new WgChatLine(entry);
        lines.Enqueue(line);
        parentChat.Add(line.Node);
        entry.instanced = true;
    }

    private void ScrollToLast() => mScrollView.Offset = mScrollView.MaxOffset;

    private void ShowInput()
    {
        // Where there is a field, a picked phrase goes into it, to be seen and perhaps added to.
        if (TakesFreeText && presetText != "")
        {
            (inputChat.Text, presetText) = (presetText, "");
            inputChat.Focus();
        }

        (inputChat.Active, inputPresets.Active) = (TakesFreeText, !TakesFreeText);
        inputPresets.Text = presetText == "" ? ManagerLanguages.L(Caption.ChatChoosePhrase) + "..." : presetText;
        inputPresets.Caption.Alpha = presetText == "" ? HintAlpha : 1;
        send.Enabled = send.Selected = presetText != "" || inputChat.Text != "";
    }

    private void OnSendChat()
    {
        _chat(presetText == "" ? inputChat.Text : presetText);
        presetText = "";
    }

    private void OnSubmitChat() => _chat(inputChat.Text);

    private void _chat(string text) => HitEnter(text, Smileys.smileyChoosed);

    private void ClickOpenSmileyPicker()
    {
        Smileys.ToggleLobbySmile();
        header.PredefinedChatHide();
        CAudioManagerHelper.DoSound(SOUND_CONFIRM);
    }

    private void OnOpenPreset()
    {
        header.PredefinedChatShow();
        Smileys.LobbySmileClose();
        Smileys.RefreshSmileyState();
        CAudioManagerHelper.DoSound(SOUND_BEEP);
    }
}
