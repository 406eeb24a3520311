/*
 * Shows a message through the panel manager: Show loads the panel, Init sets its texts and
 * callback, and clickConfirm runs the callback and closes it. When no panel comes back, Show does
 * nothing and the callback is not called.
 */
namespace Burraco.Client;

/// <summary>A message with one button, which closes it.</summary>
public sealed partial class GenericPanelInfo : WgPanelManagerUI
{
    public const string Path = "Menu/PanelGenericInfo";

    private const int LongText = 240;

    private ClickPanelAction? PtrClickConfirm;

    public delegate void ClickPanelAction(Node dialog);

    public static void Show(string text, string buttonText = "OK", ClickPanelAction? callback = null)
    {
        if (WgPanelManager.LoadAndShow<GenericPanelInfo>(Path) is { } dialog)
        {
            dialog.Init(text, callback, buttonText);
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        }
    }

    public void Init(string text, ClickPanelAction? callback, string buttonText)
    {
        (PtrClickConfirm, question.Text) = (callback, text);
        // Two line breaks, so three lines, already count as long, as do 241 characters.
        question.Style = IsLong(text) ? Theme.DialogLongText : Theme.DialogText;
        // An empty caption leaves the button's present text.
        if (buttonText != "")
        {
            label_confirm.Text = buttonText;
        }
    }

    /// <summary>More than a few lines' worth, which the dialog scrolls and aligns on the left.</summary>
    private static bool IsLong(string text) => text.Length > LongText || text.Count(c => c == '\n') >= 2;

    private void clickConfirm()
    {
        // The callback runs before the close, so it receives a node whose panel this click has not
        // yet closed.
        PtrClickConfirm?.Invoke(Node);
        WgPanelManager.ClosePanel(Node);
    }
}
