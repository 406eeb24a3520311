/*
 * Shows a countdown that the server's wait call starts by setting WaitSeconds. Each update lowers
 * that property, whose setter also redraws the label, so value and text stay in step. Leaving
 * takes a confirmation, which closes the panel and cancels the connection through Menu.
 */
namespace Burraco.Client;

/// <summary>Counts down while a busy server makes the player wait to log in.</summary>
public sealed class LoginQueue : WgPanelManagerUI
{
    public const string Path = "Panels/LoginQueue";

    private readonly Label WaitTime = new("", Theme.DialogTitle with { Size = TypeSize.Display, Color = Theme.Felt });

    [Template(Path)]
    private LoginQueue() => AttachTo(new Dialog
    {
        Body =
        [
            new Icon("clock", Theme.Felt, side: 64),
            new Label(eStrings.LOGIN_QUEUE_TITLE1, Theme.DialogTitle),
            new Label(eStrings.LOGIN_QUEUE_TITLE2, Theme.DialogText),
            new Column { Children = [new Label(eStrings.LOGIN_QUEUE_TITLE3, Theme.DialogNote), WaitTime] },
        ],
        Buttons = [new Button(eStrings.LOGIN_QUEUE_EXIT, Theme.PaperButton, CancelLogin) { Shortcut = Key.Escape }],
    });

    public float WaitSeconds
    {
        get;
        // Clamps at zero, so the updates that follow the end keep showing 0 instead of going
        // negative. The cast drops the fraction: 2.9 shows as 2, and 0.5 already as 0.
        set
        {
            field = value > 0 ? value : 0;
            WaitTime.Text = $"{(int)field} {ManagerLanguages.L(eStrings.TOURN_TEXT_SECONDI)}";
        }
    }

    protected override void OnUpdate() => WaitSeconds -= Time.Delta;

    private static void RefuseLeaveQueue(Node question)
    {
        WgPanelManager.ClosePanel(question);
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_BACK);
    }

    private void CancelLogin() => WgPanelManager.ShowGenericYesNo(eStrings.LOGIN_QUEUE, ConfirmLeaveQueue, RefuseLeaveQueue);

    /// <summary>
    /// Closes the question first, then this panel, and only then cancels the connection if a menu
    /// exists.
    /// </summary>
    private void ConfirmLeaveQueue(Node question)
    {
        WgPanelManager.ClosePanel(question);
        WgPanelManager.ClosePanel(Node);
        Menu.istance?.ConnectPanel_Cancel();
    }
}
