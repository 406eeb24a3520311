namespace Burraco.Client;

/// <summary>Gives the label that it is attached to another type size on phones.</summary>
public sealed class LabelFontSize(float terminalFontSize = TypeSize.Large) : Behaviour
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
