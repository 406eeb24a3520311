/*
 * Walks through the older notification list and the older message list in one session, with the
 * switch for older screens turned on in the driver's options. Each visit goes through Choose,
 * waits for the named panel, and leaves with Escape until the hub's state is back to STATE_NONE,
 * so the second visit starts from a closed hub.
 */
using Burraco.Driver;
using Burraco.Engine;
using static Burraco.Client.CFriendList.eState;

namespace Burraco.Client.Tests;

/// <summary>With <c>--older-social-screens</c>, the top-left menu's notifications and messages open the older screens.</summary>
public sealed class OlderSocialScreensJourney
{
    private const string WelcomeBody = "It is good to have you with us.";

    private static CFriendList Hub => CFriendList.instance;

    [Fact]
    public void TheTopLeftMenuOpensTheOlderMailListAndConversations()
    {
        using var game = GameDriver.StartLoggedIn("Anna", options: ReturningPlayer.Options with { OlderSocialScreens = true });
        ManagerLanguages.SwitchLanguage(ManagerLanguages.English);
        // Goes on only when the hub greets Anna and the welcome text has a wording that is not
        // empty, since that wording is looked for below.
        game.WaitUntil(() => game.Shows("Anna, ") && ManagerLanguages.L("NOTICE_WELCOME_BODY") != "");
        // A pop-up still on screen could take a click meant for the menu.
        game.WaitUntil(() => PopupNotification.instance!.cstatus == PopupNotification.eNotStatus.HIDDEN);

        Choose(game, Caption.TopBarNotifications);
        // Waiting for exactly one message also makes the index 0 below valid.
        game.WaitUntil(() => IsShowing(CFriendList.PanelNotifications.Name) && NotificationData.m_oMessages.Count == 1);
        Assert.Null(Scenes.Find<Notifications>());
        // The row is found by its date, which must match a text on screen exactly; First throws
        // when there is none.
        ClickOn(game, NotificationData.m_oMessages[0].m_szDate);
        Assert.True(game.Shows(WelcomeBody));
        game.Click(eStrings.CLOSE);
        game.Step();
        Assert.False(game.Shows(WelcomeBody));
        game.Press(Key.Escape);
        // Both must hold: the hub's own state is reset and the panel is hidden.
        game.WaitUntil(() => Hub.eStateCurr == STATE_NONE && !IsShowing(CFriendList.PanelNotifications.Name));

        Choose(game, Caption.TopBarMessages);
        game.WaitUntil(() => IsShowing(CFriendList.PanelEmail.Name) && game.Shows(eStrings.NO_MESSAGE_TO_READ));
        Assert.Equal(STATE_MESSAGE_LIST, Hub.eStateCurr);
        game.Press(Key.Escape);
        game.WaitUntil(() => Hub.eStateCurr == STATE_NONE && !IsShowing(CFriendList.PanelEmail.Name));
    }

    /// <summary>Clicks where a caption stands, as a player would click the row that it is written on.</summary>
    private static void ClickOn(GameDriver game, string caption)
    {
        game.Click(game.See().First(seen => seen.Text == caption).Bounds.Center);
        game.Step();
    }

    private static bool IsShowing(string panel) => ManagerGui.instance.GetPanelByName(panel) is { Visible: true };

    private static void Choose(GameDriver game, Caption item)
    {
        game.ClickNamed("BtnGearClick");
        game.Click(item);
    }
}
