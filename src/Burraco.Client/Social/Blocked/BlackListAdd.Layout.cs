/*
 * Builds the dialog that asks for the reason of a block. The Yes button, its Enter shortcut and
 * submitting the field all lead to ButtonYes, which sends the block and closes the panel only when
 * the reason is not blank.
 */
namespace Burraco.Client;

public sealed partial class BlackListAdd
{
    private readonly TextInput reason;

    /// <summary>Shown only when the player is a friend, whom the block also takes off the friends.</summary>
    private readonly Label endsFriendship = new(Caption.BlockEndsFriendship, Theme.DialogText) { Name = "EndsFriendship", Active = false };

    [Template(Path)]
    private BlackListAdd()
    {
        // The limit applies to the text as typed; ButtonYes trims it afterwards, which can only
        // shorten it.
        reason = new TextInput(Theme.Field) { Name = "Reason", MaxLength = LongestReason, OnSubmit = ButtonYes };
        AttachTo(new Dialog
        {
            Body =
            [
                new Label(eStrings.REQUEST_BLACKLIST_ASK, Theme.DialogTitle),
                endsFriendship,
                new Field(eStrings.BLACK_LIST_REASON_MAX_CHAR, reason, onPaper: true),
            ],
            Buttons =
            [
                new Button(eStrings.NO, Theme.PaperButton, ButtonNO) { Shortcut = Key.Escape },
                new Button(eStrings.YES, Theme.DangerButton, ButtonYes) { Shortcut = Key.Enter },
            ],
        });
    }
}
