/*
 * Lays out the registration screen: five inputs on the left, advice and the terms question on the
 * right, and a bottom row for the error, the spinner and the register button. The inputs all share
 * ValidateForm as their handler, and its result decides which advice shows and whether the button
 * works. Nodes that change later are kept in fields, while the rest are built in place.
 */
namespace Burraco.Client;

public sealed partial class WgMenuRegister
{
    private const float ColumnWidth = 424;
    private const float ColumnGap = 5 * Theme.Gap;
    /// <summary>
    /// Two columns and the gap between them, 848 + ColumnGap, so the bottom row is as wide as the
    /// columns above it.
    /// </summary>
    private const float FormWidth = 2 * ColumnWidth + ColumnGap;

    private readonly TextInput Name;
    private readonly TextInput Password;
    private readonly TextInput RepeatPassword;
    private readonly TextInput Email;
    private readonly TextInput RepeatEmail;
    private readonly Button TermsYES;
    private readonly Button TermsNO;
    private readonly Button RegisterButton;
    /// <summary>
    /// Keeps a button's height even when empty, so the row does not change size with the error.
    /// </summary>
    private readonly Label ErrorLabel = new("", Theme.Error) { Stretch = Axes.X, MinHeight = Theme.ButtonHeight };
    private readonly Spinner waiting = new(40) { Active = false };
    /// <summary>
    /// This text is fixed, while ValidateForm rewrites that of ToolTipPassword to list the rules
    /// still broken.
    /// </summary>
    private readonly Label ToolTipNick = Tooltip(Caption.NicknameInvalid);
    private readonly Label ToolTipPassword = Tooltip("");

    /// <summary>
    /// Gives way as soon as either tip shows. The portrait is looked up once, as the screen is
    /// built, so a later change of icon does not reach it.
    /// </summary>
    private readonly Column introduction = new()
    {
        Gap = 2 * Theme.Gap,
        Children =
        [
            new Row
            {
                Gap = 2 * Theme.Gap,
                Children =
                [
                    new Portrait(CFriendList.instance.GetPlayerIcon(COptions.m_poInstance.m_iIconSceltaID), 96),
                    new Label(Caption.RegisterNameHint, Theme.Paragraph) { Stretch = Axes.X },
                ],
            },
            new Label(eStrings.PASSWORD_STRONG_MESSAGE, Theme.Paragraph with { Color = Theme.Mist }),
        ],
    };

    [Template(Path)]
    private WgMenuRegister()
    {
        // Each input is created and stored in its field within this list. ValidateForm reads all
        // five and RegisterButton as well, so it must not be called before the constructor has
        // made them all.
        var fields = new Column
        {
            Width = ColumnWidth,
            Gap = 2 * Theme.Gap,
            Children =
            [
                new Field(eStrings.MENU_FORM_LOGIN_NAME, Name = AccountInputs.Plain(nameof(Name), ValidateForm)),
                new Field(eStrings.GUEST_REGISTER_LABEL6, Password = AccountInputs.Masked(nameof(Password), ValidateForm)),
                new Field(eStrings.REGISTER_REPEAT_PASSWORD, RepeatPassword = AccountInputs.Masked(nameof(RepeatPassword), ValidateForm)),
                new Field(eStrings.GUEST_REGISTER_LABEL4, Email = AccountInputs.Plain(nameof(Email), ValidateForm)),
                new Field(eStrings.REGISTER_REPEAT_EMAIL, RepeatEmail = AccountInputs.Plain(nameof(RepeatEmail), ValidateForm)),
            ],
        };
        // Neither answer is marked as selected here, which agrees with Start setting TermsAccepted
        // to false.
        TermsYES = new Button(eStrings.YES, Theme.SmallButton, PrivacyYES) { Stretch = Axes.X };
        TermsNO = new Button(eStrings.NO, Theme.SmallButton, PrivacyNO) { Stretch = Axes.X };
        // The main style lasts only until the first ValidateForm, which swaps it for the plain one
        // while the form cannot be sent.
        RegisterButton = new Button(eStrings.MENU_FORM_REGISTER_BUTTON, Theme.MainButton, Register)
        {
            Width = ColumnWidth,
            Shortcut = Key.Enter,
        };
        // The spacer takes up the free height, which keeps the terms at the bottom while the
        // advice above them changes.
        var advice = new Column
        {
            Width = ColumnWidth,
            Gap = Theme.Gap,
            Children = [introduction, ToolTipNick, ToolTipPassword, new Spacer(), Terms()],
        };
        AttachTo(new ScreenFrame(Caption.CreateAccount, Back)
        {
            Content =
            [
                new Column
                {
                    Background = Theme.Board,
                    Padding = 4 * Theme.Gap,
                    Gap = 3 * Theme.Gap,
                    Children =
                    [
                        new Row { Gap = ColumnGap, Children = [fields, advice] },
                        new Row { Width = FormWidth, Gap = 2 * Theme.Gap, Children = [ErrorLabel, waiting, RegisterButton] },
                    ],
                },
            ],
        });
    }

    /// <summary>
    /// Wording accepts a Caption as well as a plain string, so one builder serves the fixed tip and
    /// the password tip, which starts empty.
    /// </summary>
    private static Label Tooltip(Wording text) => new(text, Theme.Paragraph with { Size = TypeSize.Caption, Color = Theme.Ink })
    {
        Background = new BoxStyle(Theme.Cream, Theme.Corner) { Border = Theme.Gold, BorderWidth = 2 },
        Padding = (2 * Theme.Gap, Theme.Gap),
    };

    /// <summary>
    /// Places TermsYES and TermsNO, so it can run only after the constructor has made them. The
    /// third button opens the terms and answers nothing.
    /// </summary>
    private Column Terms() => new()
    {
        Background = Theme.Plate,
        Padding = 2 * Theme.Gap,
        Gap = Theme.Gap,
        Children =
        [
            new Label(eStrings.REGISTER_CLAUSOLE_1, Theme.Paragraph with { Weight = FontWeight.SemiBold }),
            new Row
            {
                Gap = Theme.Gap,
                Children = [TermsYES, TermsNO, new Button(eStrings.REGISTER_CLAUSOLE_2, Theme.QuietButton, ViewTerms)],
            },
        ],
    };
}
