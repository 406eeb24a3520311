namespace Burraco.Client;

/// <summary>Gives the caption of the button that it is attached to another type size on phones.</summary>
public sealed class ButtonFontSize(float terminalFontSize = TypeSize.Heading) : Behaviour
{
    public void SetTerminalFontSize()
    {
        if (COptions.IsTerminal())
        {
            Node.Get<Button>()?.Caption.FontSize = terminalFontSize;
        }
    }

    protected override void OnCreate() => SetTerminalFontSize();
}
