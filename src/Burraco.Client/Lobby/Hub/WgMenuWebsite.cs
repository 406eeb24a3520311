/*
 * Holds the screen's identity and its click handlers, all of which but Back run through Open for
 * the same confirming sound. The site's four pages go through OpenPage first, while the FAQ and
 * contact tiles hand over to the help desk.
 */
namespace Burraco.Client;

/// <summary>Opens the pages of the game's web site and of the help desk in the browser.</summary>
public sealed partial class WgMenuWebsite : MenuScreen, IMenuScreen
{
    public const string Path = "Menu/WgmenuVisitWebsite";

    public static Menu.eMenu State => Menu.eMenu.MULTIPLAYER_WEB_SITE;

    public static string Template => Path;

    private static void ButtonFAQ() => Open(ManagerHelpDesk.instance.onShowFAQsClick);

    private static void ButtonContact() => Open(ManagerHelpDesk.instance.onShowConversationClick);

    private static void Open(Action open)
    {
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        open();
    }

    /// <summary>
    /// The address is built inside the lambda, so after the sound and with the player id held at
    /// the click.
    /// </summary>
    private void OpenPage(string page) => Open(() => PlatformTools.OpenURL(menu.m_poOptions.SitePage(page, Connector.pNet.m_PlayerId)));

    private void ButtonNews() => OpenPage("news");

    private void ButtonRank() => OpenPage("rankingall");

    private void ButtonProfile() => OpenPage("user_panel");

    private void ButtonMatchHistory() => OpenPage("match_history");

    private void Back() => GoBackTo(Menu.eMenu.MULTIPLAYER);
}
