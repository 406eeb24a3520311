namespace Burraco.Client;

/// <summary>Opens the pages of the game's web site and of the help desk in the browser.</summary>
public sealed partial class WgMenuWebsite : MenuScreen
{
    public const string Path = "Menu/WgmenuVisitWebsite";

    private static void Open(string url)
    {
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        PlatformTools.OpenURL(url);
    }

    // TODO(notices): with a ManagerHelpDesk, set its language and open its list of questions instead.
    private static void ButtonFAQ() => Open(COptions.HelpDeskPage);

    private static void ButtonContact() => Open($"{COptions.HelpDeskPage}?l=it&contact=1");

    private void OpenPage(string page) => Open(menu.m_poOptions.SitePage(page, Connector.pNet.m_PlayerId));

    private void ButtonNews() => OpenPage("news");

    private void ButtonRank() => OpenPage("rankingall");

    private void ButtonProfile() => OpenPage("user_panel");

    private void ButtonMatchHistory() => OpenPage("match_history");

    private void Back() => GoBackTo(Menu.eMenu.MULTIPLAYER);
}
