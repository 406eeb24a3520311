namespace Burraco.Client;

/// <summary>A question with two answers. It stays open until the callback of the chosen answer closes it.</summary>
public sealed partial class GenericPanelYesNo : WgPanelManagerUI
{
    public const string Path = "Menu/PanelGenericYesNo";

    private ClickPanelAction? PtrClickYes;
    private ClickPanelAction? PtrClickNo;

    public delegate void ClickPanelAction(Node dialog);

    /// <summary>Fills the dialog; an empty caption leaves the usual Yes or No.</summary>
    public void MarkDestructive(bool destroys) => label_yes.Style = destroys ? Theme.DangerButton : Theme.MainButton;

    /// <summary>
    /// The question is built with markup, whose players' words have been escaped. Its colours are meant for the dark felt, so on the
    /// dialog's paper they are darkened enough to be read.
    /// </summary>
    public void TakeMarkup() => question.Style = question.Style with { Markup = true, MarkupShade = Theme.MarkupOnPaper };

    public void Init(string text, ClickPanelAction? yes, ClickPanelAction? no, string textYes = "", string textNot = "")
    {
        (PtrClickYes, PtrClickNo, question.Text) = (yes, no, text);
        if (textYes != "")
        {
            label_yes.Text = textYes;
        }

        if (textNot != "")
        {
            label_not.Text = textNot;
        }
    }

    private void clickYes() => PtrClickYes?.Invoke(Node);

    private void clickNot() => PtrClickNo?.Invoke(Node);
}
