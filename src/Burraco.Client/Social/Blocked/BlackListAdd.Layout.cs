namespace Burraco.Client;

public sealed partial class BlackListAdd
{
    private readonly TextInput reason;

    [Template(Path)]
    private BlackListAdd()
    {
        reason = new TextInput(Theme.Field) { Name = "Reason", MaxLength = LongestReason, OnSubmit = ButtonYes };
        AttachTo(new Dialog
        {
            Body =
            [
                new Label(eStrings.REQUEST_BLACKLIST_ASK, Theme.DialogTitle),
                new Field(eStrings.BLACK_LIST_REASON_MAX_CHAR, reason, onPaper: true),
            ],
            Buttons =
            [
                new Button(eStrings.NO, Theme.PaperButton, ButtonNO) { Shortcut = Key.Escape },
                new Button(eStrings.YES, Theme.DangerButton, ButtonYes),
            ],
        });
    }
}
