namespace Burraco.Client;

/// <summary>Gives the label that it is attached to another type size on phones.</summary>
public sealed class LabelFontSize(int terminalFontSize = 20) : Behaviour
{
    public void AssignFontSize()
    {
        if (COptions.IsTerminal())
        {
            Node.Get<Label>()?.FontSize = terminalFontSize;
        }
    }

    protected override void OnCreate() => AssignFontSize();
}
