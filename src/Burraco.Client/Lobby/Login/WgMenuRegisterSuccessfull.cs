namespace Burraco.Client;

/// <summary>Says that the account is ready, and logs in with it. Back leads to the login screen, which is filled in with it.</summary>
public sealed class WgMenuRegisterSuccessfull : MenuScreen, IMenuScreen
{
    public const string Path = "Menu/MenuRegisterSuccessfull";

    public static Menu.eMenu State => Menu.eMenu.MULTIPLAYER_REGISTER_OK;

    public static string Template => Path;

    [Template(Path)]
    private WgMenuRegisterSuccessfull() => AttachTo(new ScreenFrame(Caption.CreateAccount, Back)
    {
        Content =
        [
            new Column
            {
                Width = 560,
                Background = Theme.Board,
                Padding = 5 * Theme.Gap,
                Gap = 2 * Theme.Gap,
                Children =
                [
                    new Portrait(CFriendList.instance.GetPlayerIcon(menu.m_poOptions.m_iIconSceltaID), 144),
                    new Label(menu.m_szLoginFormName, Theme.Score with { Align = Anchor.Center, Overflow = TextOverflow.Ellipsis, FromOutside = true }),
                    new Label(eStrings.REGISTER_OK_TITLE, Theme.Title with { Align = Anchor.Center }),
                    new Label(eStrings.REGISTER_OK_BODY, Theme.Paragraph with { Size = TypeSize.Large, Align = Anchor.Center }),
                    new Button(eStrings.MENU_MPLAYER_PLAY, Theme.MainButton, Play)
                    {
                        Shortcut = Key.Enter,
                        Margin = new Insets(Top: 2 * Theme.Gap),
                    },
                ],
            },
        ],
    });

    private void Back() => GoBackTo(Menu.eMenu.MULTIPLAYER_LOGIN);

    /// <summary>The player has just chosen the name and the password, so he is not asked to type them again.</summary>
    private void Play()
    {
        menu.MenuSwitch(Menu.eMenu.MULTIPLAYER_LOGIN);
        menu.OnDraw_MultiplayerLogin_Enter();
    }
}
