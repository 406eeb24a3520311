/*
 * Builds the dialog around four inputs, which Setup fills from the static values and Done reads
 * when the player sends the form.
 */
using static Burraco.Client.eStrings;

namespace Burraco.Client;

public sealed partial class RequestInformations
{
    private readonly TextInput Date_day = AccountInputs.Plain("Day");
    private readonly TextInput Date_month = AccountInputs.Plain("Month");
    private readonly TextInput City = AccountInputs.Plain("City");
    private readonly TextInput Nations = AccountInputs.Plain("Country");
    /// <summary>
    /// Gets its text from Done when Validate refuses the day and month, and the form then stays
    /// open.
    /// </summary>
    private readonly Label Error = AccountInputs.ResultLine();

    /// <summary>
    /// Escape does more than close the form: Cancel also stores the time until which it is put off.
    /// </summary>
    [Template(Path)]
    private RequestInformations() => AttachTo(new Dialog
    {
        Body =
        [
            new Label(FORM_REQUEST_DATA_STRING_1, Theme.DialogTitle),
            new Label(FORM_REQUEST_DATA_INFO, Theme.DialogDetail),
            AccountInputs.Pair(FORM_REQUEST_DATA_DAY, Date_day, FORM_REQUEST_DATA_MONTH, Date_month),
            AccountInputs.Pair(FORM_REQUEST_DATA_STRING_4, City, FORM_REQUEST_DATA_STRING_5, Nations),
            Error,
        ],
        Buttons =
        [
            new Button(RATE_REMIND_BUTTON, Theme.PaperButton, Cancel) { Shortcut = Key.Escape },
            new Button(SEND_2, Theme.MainButton, Done) { Shortcut = Key.Enter },
        ],
    });
}
