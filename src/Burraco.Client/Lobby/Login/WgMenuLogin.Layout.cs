/*
 * Builds the login screen: an account card and a newcomer card side by side, with a hidden
 * recovery dialog over them. The constructor first makes the inputs and buttons that are read or
 * switched later, then places them in the cards and attaches the whole. The handlers given to them
 * only pass the event on to the screen's logic, which shows and hides these nodes afterwards.
 */
namespace Burraco.Client;

public sealed partial class WgMenuLogin
{
    private const float CardWidth = 464;

    private readonly TextInput nickname;
    private readonly TextInput password;
    /// <summary>
    /// Keeps the height of two lines even when empty, so the card does not shift as an error comes
    /// and goes.
    /// </summary>
    private readonly Label labelError = new("", Theme.Error) { MinHeight = AccountInputs.TwoLines };
    private readonly Button guestUserButton;
    private readonly Button ButtonRegister;
    private readonly Button recoverLink;
    /// <summary>
    /// Takes the place of recoverLink after a refused login. Both open the same recovery form, and
    /// no more than one of the two is active at a time.
    /// </summary>
    private readonly Button ToolTiprecoverPassword;

    private readonly Dialog PanelRecoverPassword;
    /// <summary>
    /// The recovery inputs need no handler of this screen, so they can be made here; nickname and
    /// password take instance methods and must wait for the constructor.
    /// </summary>
    private readonly TextInput PanelRecover_nickname = AccountInputs.Plain("RecoverName");
    private readonly TextInput PanelRecover_email = AccountInputs.Plain("RecoverEmail");
    private readonly Label PanelRecoverErrorLabel = AccountInputs.ResultLine();

    [Template(Path)]
    private WgMenuLogin()
    {
        // These fields must be filled before AttachTo, because AccountCard and NewcomerCard read
        // them while they build the content and would otherwise place nulls.
        nickname = AccountInputs.Plain("Name", OnChangeNick);
        password = AccountInputs.Masked("Password", OnChangePassword);
        guestUserButton = new Button(eStrings.BUTTON_ENTRA_OSPITE, Theme.Button, GuestLogin) { Icon = Pictures.Get("Icons/person") };
        ButtonRegister = new Button(eStrings.MENU_FORM_REGISTER_BUTTON, Theme.Button, Register) { Icon = Pictures.Get("Icons/plus") };
        recoverLink = new Button(eStrings.RECOVER_PASSWORD_TEXT, Theme.QuietButton, RecoverAccount);
        ToolTiprecoverPassword = new Button(eStrings.ROVER_PASSWORD_BUTTON, Theme.PaperButton, RecoverAccount)
        {
            Icon = Pictures.Get("Icons/lock"),
            Height = Theme.TargetHeight,
            Active = false,
        };
        PanelRecoverPassword = RecoveryForm();
        AttachTo(new ScreenFrame(eStrings.MENU_MULTI, Back)
        {
            Content =
            [
                new Column
                {
                    Gap = 3 * Theme.Gap,
                    Children =
                    [
                        new Picture { Texture = Pictures.Get("Logo"), Size = new Vector2(348, 81) },
                        new Row { Gap = 3 * Theme.Gap, Children = [AccountCard(), NewcomerCard()] },
                    ],
                },
            ],
            Children = [PanelRecoverPassword],
        });
    }

    /// <summary>
    /// Both cards share one fixed width, so together they take 2 * 464 = 928 plus the row's gap.
    /// </summary>
    private static Column Card(IReadOnlyList<Node> children) =>
        new() { Width = CardWidth, Background = Theme.Board, Padding = 4 * Theme.Gap, Gap = 1.5f * Theme.Gap, Children = children };

    /// <summary>
    /// The numbers are picture names: 16 loads "Avatars/16".
    /// </summary>
    private static Row Company() => new()
    {
        Gather = Anchor.Center,
        Gap = Theme.Gap,
        Margin = (0, Theme.Gap),
        Children = [.. new[] { 16, 3, 22, 9 }.Select(face => new Portrait(Pictures.Get($"Avatars/{face}"), 88))],
    };

    private Column AccountCard() => Card(
    [
        new Label(eStrings.MENU_LOGIN_WITH_ACCOUNT, Theme.Subtitle),
        new Field(eStrings.MENU_FORM_LOGIN_NAME, nickname),
        new Field(eStrings.GUEST_REGISTER_LABEL6, password),
        labelError,
        new Button(eStrings.MENU_FORM_LOGIN_BUTTON, Theme.MainButton, Login) { Shortcut = Key.Enter },
        recoverLink,
        ToolTiprecoverPassword,
    ]);

    private Column NewcomerCard() => Card(
    [
        new Label(eStrings.MENU_FORM_REGISTER_TEXT, Theme.Subtitle),
        Company(),
        new Label(Caption.OnlineInvitation, Theme.Paragraph),
        new Spacer(),
        guestUserButton,
        ButtonRegister,
    ]);

    /// <summary>
    /// Built once with the screen and then only shown or hidden, so its inputs keep their text
    /// between openings unless RecoverAccount overwrites it. Either input will do for a request;
    /// only two empty ones are refused.
    /// </summary>
    private Dialog RecoveryForm() => new()
    {
        Active = false,
        Depth = Layers.Overlay,
        Background = Theme.Veil,
        Bleeds = true,
        Body =
        [
            new Label(eStrings.FORM_RECOVER_DATA_MESSAGE_1, Theme.DialogTitle),
            new Label(Caption.RecoveryHint, Theme.DialogDetail),
            new Field(eStrings.MENU_FORM_LOGIN_NAME, PanelRecover_nickname, onPaper: true),
            new Field(eStrings.FORM_RECOVER_DATA_MESSAGE_3, PanelRecover_email, onPaper: true),
            PanelRecoverErrorLabel,
        ],
        Buttons =
        [
            new Button(eStrings.MENU_BACK, Theme.PaperButton, PanelPasswordRecoveryCancel) { Shortcut = Key.Escape },
            new Button(eStrings.FORM_RECOVER_DATA_MESSAGE_4, Theme.MainButton, PanelPasswordRecoveryRecover) { Shortcut = Key.Enter },
        ],
    };
}
