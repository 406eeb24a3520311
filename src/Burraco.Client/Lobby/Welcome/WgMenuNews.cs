namespace Burraco.Client;

/// <summary>The server's welcome as one plain text, for when <see cref="MenuNewsPanel.NEWS_UPDATED_VERSION"/> is off.</summary>
public sealed class WgMenuNews : MenuScreen
{
    public const string Path = "Menu/News";

    [Template(Path)]
    private WgMenuNews()
    {
        var news = new Label(Menu.WelcomeMessageText, Theme.Paragraph with { Size = 22, Markup = true });
        var page = new ScrollView { Width = 880, MaxHeight = 640, Background = Theme.Plate, Padding = 4 * Theme.Gap, Children = [news] };
        AttachTo(new ScreenFrame(eStrings.MENU_VISITA_NOVITA, Back) { Content = [page] });
    }

    private void Back()
    {
        App.Prefs.SetInt(PrefKeys.WelcomeId, Menu.WelcomeMessageIdLast);
        App.Prefs.Delete(PrefKeys.WelcomeText);
        GoBackTo(Menu.eMenu.MULTIPLAYER);
    }
}
