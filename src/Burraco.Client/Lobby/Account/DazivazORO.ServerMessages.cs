/*
 * Shows the player what the server has to say: passing notices, plain message panels, refusals and
 * review requests. AddServerMessageCalls ties the calls to their handlers, which mostly hand the
 * text on to a panel. Texts that come in several languages arrive as XML, and LocalEntry picks the
 * one for the current language for both NotificationClientPanel and ReadXML.
 */
using System.Xml.Linq;
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>Calls by which the server tells the player something.</summary>
public static partial class DazivazORO
{
    private const int DefaultNoticeIcon = -1;
    /// <summary>
    /// The reason that sends the player back to the table creation screen.
    /// </summary>
    private const int RefusedToCreateTable = 1;

    private static void AddServerMessageCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.NotifyShow.HandledBy(NotifyShow));
        calls.Add(ServerCalls.NotifyShowNew.HandledBy(NotifyShowNew));
        calls.Add(ServerCalls.NotificationClientPanel.HandledBy(NotificationClientPanel));
        // ReadXML returns the text, unlike the other handlers, so a lambda wraps it and drops the
        // result.
        calls.Add(ServerCalls.ReadXML.HandledBy(document => ReadXML(document)));
        calls.Add(ServerCalls.OpenGenericPanel.HandledBy(OpenGenericPanel));
        calls.Add(ServerCalls.MenuSendMessageTextToPlayer.HandledBy(MenuSendMessageTextToPlayer));
        calls.Add(ServerCalls.UpdatetheGameforaccessthis.HandledBy(UpdatetheGameforaccessthis));
        calls.Add(ServerCalls.RefusedLevelTooLow.HandledBy(RefusedLevelTooLow));
        calls.Add(ServerCalls.PlayerShowRating.HandledBy(PlayerShowRating));
        calls.Add(ServerCalls.PlayerShowRatingPrize.HandledBy(PlayerShowRatingPrize));
        calls.Add(ServerCalls.SendLocalNotificationToClient.HandledBy(SendLocalNotificationToClient));
        calls.Add(ServerCalls.ClearLocalNotification.HandledBy(ClearLocalNotification));
    }

    /// <summary>
    /// Shares the path of NotifyShowNew, with the default icon in place of a picture.
    /// </summary>
    public static void NotifyShow(string title, string text, string picture) => NotifyShowNew(title, text, DefaultNoticeIcon);

    public static void NotifyShowNew(string title, string text, int icon)
    {
        // The popup is skipped while there is none, but the menu is still told of the notice.
        PopupNotification.instance?.Show(title, text, icon);
        Menu.NoticeAnswersJoins();
    }

    public static void NotificationClientPanel(string action, long id, string texts)
    {
        // Unreadable XML is refused here, before the report held by the friend list is replaced.
        if (!SafeXml.TryParse(texts, out var root))
        {
            throw new CallRefusedException("its texts are not XML");
        }

        // Readable XML without an entry for the current language still gives a report, with the
        // fixed English text.
        CFriendList.instance.notifyPanelReport = ManagerClub.DecodeInput(LocalEntry(root) ?? "Unknown error");
    }

    /// <summary>The entry of a texts document in the current language, the last if there are several; empty if there is none.</summary>
    public static string ReadXML(string document) => (SafeXml.TryParse(document, out var root) ? LocalEntry(root) : null) ?? "";

    public static void OpenGenericPanel(string text) => GenericPanelInfo.Show(text);

    public static void MenuSendMessageTextToPlayer(string text) => GenericPanelInfo.Show(text);

    public static void UpdatetheGameforaccessthis() => GenericPanelInfo.Show(ManagerLanguages.L(eStrings.NEED_LAST_VERSION));

    public static void RefusedLevelTooLow(string message, int reason)
    {
        GenericPanelInfo.Show(message);
        // The message is shown for every reason; only reason 1, and only while a menu exists, also
        // switches the screen.
        if (reason == RefusedToCreateTable && oMenu is { } menu)
        {
            menu.MenuSwitch(Menu.eMenu.MULTIPLAYER_HOST);
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_BACK);
        }
    }

    public static void PlayerShowRating() => RequestReview.ShowReviewRequest();

    public static void PlayerShowRatingPrize(string prize) => RequestReview.ReviewRequestPrizeOpen(prize);

    /// <summary>The desktop schedules no reminders, so this does nothing.</summary>
    public static void SendLocalNotificationToClient(int id, string time, string text, int repeat, bool replace)
    {
    }

    /// <inheritdoc cref="SendLocalNotificationToClient"/>
    public static void ClearLocalNotification(int id)
    {
    }

    /// <summary>
    /// Looks only at the direct children of the first "texts" element, which may be the root
    /// itself. The code must match LocaleCode exactly, capitals included. If two entries have "EN",
    /// English gets the second. A missing element, entry or "value" attribute gives null, and the
    /// callers choose what stands in for it.
    /// </summary>
    private static string? LocalEntry(XElement root) => root.DescendantsAndSelf("texts").FirstOrDefault()?.Elements()
        .LastOrDefault(entry => entry.Attribute("lang")?.Value == ManagerLanguages.LocaleCode())?.Attribute("value")?.Value;
}
