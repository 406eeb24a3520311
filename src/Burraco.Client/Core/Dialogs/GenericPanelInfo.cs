namespace Burraco.Client;

/// <summary>A message with one button, which closes it.</summary>
public sealed partial class GenericPanelInfo : WgPanelManagerUI
{
    public const string Path = "Menu/PanelGenericInfo";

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
        if (buttonText != "")
        {
            label_confirm.Text = buttonText;
        }
    }

    private void clickConfirm()
    {
        PtrClickConfirm?.Invoke(Node);
        WgPanelManager.ClosePanel(Node);
    }
}
