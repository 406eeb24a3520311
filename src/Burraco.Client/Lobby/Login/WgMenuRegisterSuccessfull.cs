namespace Burraco.Client;

/// <summary>Says that the account is ready, and leads back to the login screen, which is filled in with it.</summary>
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
                    new Button(Caption.GoToLogin, Theme.MainButton, Back) { Shortcut = Key.Enter, Margin = new Insets(Top: 2 * Theme.Gap) },
                ],
            },
        ],
    });

    private void Back() => GoBackTo(Menu.eMenu.MULTIPLAYER_LOGIN);
}
