/*
 * Builds a news page from a masthead, the scrolling welcome text and an OK button, all inside a
 * screen frame. OK, Enter and the frame's own way back share one handler, so each exit updates the
 * stored preferences before the multiplayer menu opens.
 */
namespace Burraco.Client;

/// <summary>The server's welcome as one plain text, for when <see cref="MenuNewsPanel.NEWS_UPDATED_VERSION"/> is off.</summary>
public sealed class WgMenuNews : MenuScreen
{
    public const string Path = "Menu/News";

    private const float PageWidth = 880;

    [Template(Path)]
    private WgMenuNews()
    {
        // The text is read while the screen is being built, so it has to be set before then.
        var news = new Label(Menu.WelcomeMessageText, Theme.Paragraph with { Size = TypeSize.Heading, Markup = true });
        var page = new Column
        {
            Width = PageWidth,
            Background = Theme.Board,
            Padding = 4 * Theme.Gap,
            Gap = Theme.Edge,
            Children =
            [
                Masthead(),
                new Widget { Height = 2, Background = new BoxStyle(Theme.Rim) },
                new ScrollView { MinHeight = 160, MaxHeight = 336, Children = [news] },
                new Button(Caption.Ok, Theme.MainButton, Back) { Width = 280, Anchor = Anchor.Center, Shortcut = Key.Enter },
            ],
        };
        AttachTo(new ScreenFrame(eStrings.MENU_VISITA_NOVITA, Back) { Content = [page] });
    }

    private static Row Masthead() => new()
    {
        Gather = Anchor.Center,
        Gap = Theme.Edge,
        Children = [new Icon("news", Theme.Cream, side: 72), new Picture("Logo") { Size = new Vector2(348, 81) }],
    };

    private void Back()
    {
        // The id is read on leaving, so one that changed while the page was open is the one
        // stored.
        App.Prefs.SetInt(PrefKeys.WelcomeId, Menu.WelcomeMessageIdLast);
        App.Prefs.Delete(PrefKeys.WelcomeText);
        GoBackTo(Menu.eMenu.MULTIPLAYER);
    }
}
