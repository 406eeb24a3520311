/*
 * Runs the chat window while it is open. Enabling it raises the static flag, clears the selection
 * and returns to the small first page; disabling it lowers the flag. The mode, page and selected
 * name are the only state of the grid, and RefreshGrid redraws the slots from them after each
 * change and on every fixed step. Sending passes the words, with or without a smiley, to the
 * connection.
 */
using static Burraco.Client.CAudioManager.eSound;

namespace Burraco.Client;

/// <summary>Where the player writes to the table. A click selects a smiley, a double click sends it alone.</summary>
public sealed partial class PanelChatInput : Behaviour
{
    private const int emo_count = 8;
    private const int lines_count = 4;
    /// <summary>
    /// Sent as the seat when there is no player of one's own at the table.
    /// </summary>
    private const int NoSeat = -1;

    /// <summary>The table takes no moves meanwhile.</summary>
    public static bool InGameChatOpened;

    public bool closeOnSend = true;

    /// <summary>By name, since a download may shift the smileys along the slots.</summary>
    private string? selectedEmoticon;
    private bool maximized;
    private int emoticonPage;

    private static CSmilePackager Smileys => CSmilePackager.instance;

    /// <summary>
    /// 32 smileys in the large mode, 8 in the small one.
    /// </summary>
    private int PageSize => maximized ? emo_count * lines_count : emo_count;

    protected override void OnEnable()
    {
        (InGameChatOpened, selectedEmoticon) = (true, null);
        // Comes after the selection is cleared, since it redraws the grid.
        SetMode(large: false);
        inputText.Focus();
    }

    protected override void OnDisable() => InGameChatOpened = false;

    /// <summary>
    /// Shows smileys whose animation has become ready while the window is open.
    /// </summary>
    protected override void FixedUpdate() => RefreshGrid();

    private void RefreshGrid()
    {
        var ready = Smileys.validEmoticonList.Where(name => Smileys.GetAnim(name) is not null).ToList();
        var first = emoticonPage * PageSize;
        foreach (var (index, slot) in slots.Index())
        {
            // On page 1 of the large mode, slot 0 shows smiley 32; slots past the page or the list
            // get null.
            slot.Show(index < PageSize ? ready.ElementAtOrDefault(first + index) : null, selectedEmoticon);
        }

        // With 40 ready, page 0 offers next (32 < 40) and page 1 does not (64 < 40 fails).
        emoticonPageButtons.Active = maximized && ready.Count > PageSize;
        (pagePrev.Enabled, pageNext.Enabled) = (emoticonPage > 0, first + PageSize < ready.Count);
    }

    private void SetMode(bool large)
    {
        (maximized, emoticonPage) = (large, 0);
        maximize.Caption.Key = large ? Caption.ChatFewerSmileys : Caption.ChatMoreSmileys;
        maximize.Icon = Pictures.Get(large ? "Icons/up" : "Icons/down");
        RefreshGrid();
    }

    private void BtnSelectSmiley(string smiley)
    {
        // A second click on the same smiley deselects it.
        selectedEmoticon = smiley == selectedEmoticon ? null : smiley;
        RefreshGrid();
        CAudioManagerHelper.DoSound(selectedEmoticon is null ? SOUND_BACK : SOUND_CONFIRM);
    }

    /// <summary>
    /// Drops any words already typed, so that the smiley goes alone.
    /// </summary>
    private void BtnSendSmiley(string smiley)
    {
        (selectedEmoticon, inputText.Text) = (smiley, "");
        BtnSendChat();
    }

    private void BtnSendChat()
    {
        CAudioManagerHelper.DoSound(SOUND_CONFIRM);
        var seat = CGameClient.m_poInstance?.m_oMyPlayer?.m_iPlayerID ?? NoSeat;
        if (selectedEmoticon is { } smiley)
        {
            Connector.pNet.GameChatMessageExt(seat, inputText.Text, smiley);
            Smileys.ValidEmoticonMoveToFirst(smiley);
        }
        else
        {
            Connector.pNet.GameChatMessage(seat, inputText.Text);
        }

        (inputText.Text, selectedEmoticon, Node.Active) = ("", null, !closeOnSend);
    }

    private void BtnOnSubmitMobile() => BtnSendChat();

    private void BtnClose() => TableSheets.Dismiss(Node);

    private void BtnMaximize()
    {
        SetMode(!maximized);
        CAudioManagerHelper.DoSound(SOUND_BEEP);
    }

    private void BtnEmoticonPageNext() => TurnTo(emoticonPage + 1);

    private void BtnEmoticonPagePrev() => TurnTo(emoticonPage - 1);

    /// <summary>
    /// Takes the page unchecked: the arrows' enabled state keeps it in range.
    /// </summary>
    private void TurnTo(int page)
    {
        (emoticonPage, selectedEmoticon) = (page, null);
        RefreshGrid();
        CAudioManagerHelper.DoSound(SOUND_BEEP);
    }
}
