/*
 * Shows the entries of NotificationData as rows beside a reading pane, and lets the player read,
 * accept or delete them. Rebuild makes the rows afresh when the panel is shown, or in a later
 * update once the dirty flag is set. Opening, closing and accepting an entry all end in
 * ShowNotificationUI, which keeps selNotification, the highlighted row and the pane in step.
 */
using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Protocol.CMsgMessage.eMessageType;

namespace Burraco.Client;

/// <summary>The inbox: a page of entries beside the one that is being read.</summary>
public sealed partial class Notifications : WgPanelManagerUI
{
    public const string Path = "Menu/PanelNotifications";

    /// <summary>The action that says yes, on the friend list and the club list alike.</summary>
    private const long ConfirmAction = 3;

    /// <summary>The rows must be rebuilt from <see cref="NotificationData"/>.</summary>
    public static bool dirty;

    private readonly List<NotificationItem> notItems = [];
    private CMsgMessage? selNotification;

    public void SelectItem(NotificationItem row)
    {
        // The entry is marked before its row is refreshed, so that the row has the new state to
        // show.
        NotificationData.MarkRead(row.notificationData);
        row.RefreshRead();
        ShowNotificationUI(row.notificationData);
        DoSound(SOUND_CONFIRM);
    }

    public void CloseMessage() => ShowNotificationUI(null);

    protected override void OnShow() => Rebuild();

    protected override void OnUpdate()
    {
        // The flag is static, so it can be set without a panel at hand; it stays set until a
        // rebuild clears it.
        if (dirty)
        {
            Rebuild();
        }
    }

    protected override void OnClose() => NotificationData.m_oMessageViewer.ResetNotificationCounters();

    /// <summary>The request that accepts what an entry asks; null when it asks nothing.</summary>
    internal static Action? AcceptanceOf(CMsgMessage? entry) => entry?.m_iType switch
    {
        FRIEND_ASK => () => Connector.pNet.Friendlist(ConfirmAction, entry.m_SenderId),
        CLUB_ASK => () => Connector.pNet.Clanlist(ConfirmAction, entry.m_SenderId, entry.m_Id),
        VIEW_CARDS_ASK => () => Connector.pNet.AcceptUserCanViewCards(entry.m_SenderId),
        REQUEST_ENTER_CLUB => () => Connector.pNet.ClanEnterConfirm(entry.m_SenderId, entry.m_Id),
        _ => null,
    };

    /// <summary>
    /// Nothing is deleted until the player says yes; either answer closes the dialog.
    /// </summary>
    private static void AskToDeleteAll() => WgPanelManager.ShowGenericYesNo(
        eStrings.DELETE_ALL_NOTIF,
        yes: dialog =>
        {
            NotificationData.DeleteAll();
            DoSound(SOUND_CONFIRM);
            WgPanelManager.ClosePanel(dialog);
        },
        no: dialog =>
        {
            DoSound(SOUND_BACK);
            WgPanelManager.ClosePanel(dialog);
        },
        destroys: true);

    /// <summary>
    /// Replaces all rows with new ones in the order of m_oMessages. The selection is dropped too,
    /// because the row that showed it is gone.
    /// </summary>
    private void Rebuild()
    {
        notificationRoot.DestroyChildren();
        notItems.Clear();
        notItems.AddRange(NotificationData.m_oMessages.Select(entry => new NotificationItem(this, entry)));
        notificationRoot.AddAll(notItems.Select(row => row.Node));
        CloseMessage();

        // With no entries, loading shows the spinner and keeps the reading pane; once loading
        // ends, the hint replaces both.
        var isLoading = NotificationData.IsLoading;
        (spinner.Active, emptyHint.Active) = (isLoading, !isLoading && notItems.Count == 0);
        readingPane.Active = !emptyHint.Active;
        deleteAll.Enabled = notItems.Count > 0;
        ShowPager(isLoading);
        dirty = false;
    }

    private void ShowPager(bool isLoading)
    {
        var pages = NotificationData.Pages;
        pager.Active = pages.IsPaged;
        // Page counts from zero, so page 0 is shown as 1.
        pageNumber.Text = ManagerLanguages.L(Caption.InboxPage, pages.Page + 1);

        // Until a page has arrived nobody knows whether another follows it.
        (buttonPrev.Enabled, buttonNext.Enabled) = (pages.HasPrevious, pages.HasNext && !isLoading);
    }

    private void ShowNotificationUI(CMsgMessage? entry)
    {
        selNotification = entry;
        // A null entry matches no row, so closing a message clears the highlight everywhere.
        notItems.ForEach(row => row.SelectLine(row.notificationData == entry));
        (letter.Active, readingHint.Active) = (entry is not null, entry is null);
        if (entry is not null)
        {
            (notificationTitle.Text, notificationText.Text) = (NoticeWording.Subject(entry), NoticeWording.Body(entry));
            byline.Text = $"{entry.m_szSenderName} · {entry.m_szDate}";
            buttonB.Active = AcceptanceOf(entry) is not null;
        }
    }

    private void CloseEntry()
    {
        CloseMessage();
        DoSound(SOUND_BACK);
    }

    /// <summary>
    /// The request is taken from selNotification before CloseMessage sets that to null. With no
    /// selection, or a type that asks nothing, AcceptanceOf gives null and no request is sent.
    /// </summary>
    private void Accept()
    {
        AcceptanceOf(selNotification)?.Invoke();
        DoSound(SOUND_CONFIRM);
        CloseMessage();
    }

    private void CloseInbox()
    {
        CLobbyChat.instance?.ClearEditBox();
        WgPanelManager.ClosePanel(Node);
        DoSound(SOUND_BACK);
    }
}
