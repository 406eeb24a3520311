/*
 * Follows one player's notices through badge, list, paging, reading and deletion, comparing the
 * client's count with the server's after each change. Notices are posted directly to the server's
 * Inbox, then handled by clicks in the notifications panel. The steps build on one another: each
 * expected count depends on what was read or deleted before.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.LocalServer;

namespace Burraco.Client.Tests;

/// <summary>The local server's notices, from the first login to an empty inbox.</summary>
public sealed class InboxJourney
{
    private const string WelcomeBody = "It is good to have you with us.";

    private static int Unread => NotificationData.m_oMessageViewer.GetNotificationCount();

    private static List<NotificationItem> Rows => Scenes.FindAll<NotificationItem>();

    [Fact]
    public void NoticesAreReadPagedAndDeleted()
    {
        using var game = GameDriver.StartLoggedIn("Anna", options: ReturningPlayer.Options);
        ManagerLanguages.SwitchLanguage(ManagerLanguages.English);
        var (inbox, anna) = (game.Server.Game.Feature<Inbox>(), Connector.pNet.m_PlayerId);
        game.WaitUntil(() => game.Shows("Anna, ") && ManagerLanguages.L("NOTICE_WELCOME_BODY") != "");
        game.WaitUntil(() => PopupNotification.instance!.cstatus == PopupNotification.eNotStatus.HIDDEN);

        for (var number = 1; number <= Inbox.PageSize; number++)
        {
            // The doubled braces leave {0} in the posted text; the client fills it when showing
            // the notice, hence "From Burraco" below.
            inbox.Post(anna, $"Notice {number}", $"From {{0}}, number {number}");
        }

        // Six posted notices, one full page, and the welcome make seven. The newest comes first,
        // so the welcome falls alone on the second page.
        game.WaitUntil(() => Unread == 7);
        var badge = Scenes.Find<Badge>()!;
        Assert.Equal(7, badge.Count);
        game.ClickNamed("BtnNewNotification");
        game.WaitUntil(() => Rows.Count == Inbox.PageSize);

        game.Click((Widget)Rows[0].Node);
        Assert.True(game.Shows("From Burraco, number 6"));
        game.Click(eStrings.CLOSE);
        // Opening the same notice again must not count twice: 7 goes to 6, not 5.
        game.Click((Widget)Rows[0].Node);
        ExpectUnread(6);

        game.ClickNamed("ClickNext");
        game.WaitUntil(() => Rows.Count == 1);
        game.Click((Widget)Rows[0].Node);
        Assert.True(game.Shows(WelcomeBody));
        game.ClickNamed("ClickPrev");
        ExpectUnread(5);

        // The first row has been read; the one that takes its place has not.
        DeleteFirstRow();
        ExpectUnread(5);
        DeleteFirstRow();
        ExpectUnread(4);

        game.Click(Caption.InboxDeleteAll);
        game.Click(eStrings.YES);
        ExpectUnread(0);
        Assert.Empty(Rows);
        Assert.True(game.Shows(Caption.InboxEmpty));

        game.Press(Key.Escape);
        Assert.Null(Scenes.Find<Notifications>());

        void DeleteFirstRow() => game.Click(Rows[0].Node.Find<IconButton>()!);

        // The short wait lets a change get under way; without it the idle check could pass before
        // loading has begun. The badge and the server's own count must then agree.
        void ExpectUnread(int count)
        {
            game.Wait(0.5);
            game.WaitUntil(() => !NotificationData.IsLoading && !Notifications.dirty);
            Assert.Equal((count, count), (badge.Count, inbox.UnreadCount(anna)));
        }
    }
}
