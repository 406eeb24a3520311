/*
 * Builds the nickname dialog: a description, two inputs, a result line and four buttons, with both
 * confirm buttons running the same handler. Setup and ShowResult choose which buttons are active.
 * Ok shares Enter with the free confirm button and Escape with Cancel, so neither method leaves Ok
 * active beside one of those two.
 */
using static Burraco.Client.eStrings;

namespace Burraco.Client;

public sealed partial class ChangeNick
{
    private readonly TextInput inputNick = AccountInputs.Plain("NewName");
    private readonly TextInput inputEmail = AccountInputs.Plain("Email");
    private readonly Label infoDesc = new("", Theme.DialogDetail);
    private readonly Label errorDesc = AccountInputs.ResultLine();
    /// <summary>
    /// The buttons are assigned inside the dialog's initializer, which both places them in the
    /// dialog and keeps them here for later switching.
    /// </summary>
    private readonly Button btnConfirmNormal;
    private readonly Button btnConfirmGold;
    private readonly Button btnCancel;
    private readonly Button btnOk;

    [Template(Path)]
    private ChangeNick() => AttachTo(new Dialog
    {
        Body =
        [
            new Label(NICKNAME_CHANGE_BUTTON, Theme.DialogTitle),
            infoDesc,
            new Field(CHANGE_NICK_NAME, inputNick, onPaper: true),
            new Field(CHANGE_NICK_EMAIL, inputEmail, onPaper: true),
            errorDesc,
        ],
        Buttons =
        [
            btnCancel = new Button(CANCEL, Theme.PaperButton, BtnClose) { Shortcut = Key.Escape },
            btnConfirmNormal = new Button(MENU_CONFIRM, Theme.MainButton, BtnChangeNick) { Shortcut = Key.Enter },
            btnConfirmGold = new Button(MENU_CONFIRM, Theme.MainButton, BtnChangeNick) { Icon = Pictures.Get("Icons/coin") },
            btnOk = new Button(Caption.Ok, Theme.MainButton, BtnClose) { Shortcut = Key.Enter | Key.Escape },
        ],
    });
}
