/*
 * Builds the guest registration dialog around four inputs, which stay in fields because Register
 * and FindFault read their text when the player confirms. Enter triggers the same handler as the
 * register button, and Escape the same one as the decline button.
 */
using static Burraco.Client.eStrings;

namespace Burraco.Client;

public sealed partial class GuestRegister
{
    /// <summary>
    /// Field initializers run before the constructor body, so these inputs exist by the time the
    /// dialog places them in its pairs.
    /// </summary>
    private readonly TextInput email = AccountInputs.Plain("Email");
    private readonly TextInput r_email = AccountInputs.Plain("RepeatEmail");
    private readonly TextInput password = AccountInputs.Masked("Password");
    private readonly TextInput r_password = AccountInputs.Masked("RepeatPassword");

    [Template(Path)]
    private GuestRegister() => AttachTo(new Dialog(width: 760)
    {
        Body =
        [
            new Label(GUEST_REGISTER_LABEL1, Theme.DialogTitle),
            new Column
            {
                Children =
                [
                    new Label(GUEST_REGISTER_LABEL2, Theme.DialogText with { Weight = FontWeight.SemiBold }),
                    new Label(GUEST_REGISTER_LABEL3, Theme.DialogDetail),
                ],
            },
            AccountInputs.Pair(GUEST_REGISTER_LABEL4, email, GUEST_REGISTER_LABEL5, r_email),
            AccountInputs.Pair(GUEST_REGISTER_LABEL6, password, GUEST_REGISTER_LABEL7, r_password),
            new Label(PASSWORD_STRONG_MESSAGE, Theme.DialogNote),
        ],
        Buttons =
        [
            new Button(GUEST_REGISTER_LABEL9, Theme.PaperButton, NotNow) { Shortcut = Key.Escape },
            new Button(GUEST_REGISTER_LABEL8, Theme.MainButton, Register) { Shortcut = Key.Enter },
        ],
    });
}
