namespace Burraco.Client;

/// <summary>The smiley picker of private messages. Picking sends the message at once.</summary>
public sealed class PanelSmileyChooserPM : WgPanelManagerUI
{
    public const string Path = "Panels/Messages/PanelSmileyChooserPM";
    public const string PhonePath = "Panels/Messages/PanelSmileyChooserPMTerminal";

    private readonly SmileyPager pager;

    [Template(Path)]
    [Template(PhonePath)]
    private PanelSmileyChooserPM()
    {
        pager = new SmileyPager(columns: 4, cellSide: COptions.IsTerminal() ? 184 : 112, SmileyClickMethod, Dismiss);
        AttachTo(new Panel { Children = [new Widget { Background = Theme.Board, Padding = Theme.Edge, Children = [pager] }] });
    }

    /// <summary>The field whose text goes with the smiley.</summary>
    public TextInput? currentInputText { get; set; }

    /// <summary>Sends a text with a smiley's tag to the open conversation, and answers whether it went.</summary>
    public Func<string, string, bool> SendMessage { get; set; } = DataMessages.instance.SendMessage;

    protected override void OnShow() => pager.ShowFirstPage();

    private void Dismiss() => WgPanelManager.ClosePanel(Node);

    private void SmileyClickMethod(string emoticonName)
    {
        if (!SendMessage(currentInputText?.Text ?? "", $"{{{emoticonName}}}"))
        {
            return;
        }

        CSmilePackager.instance.ValidEmoticonMoveToFirst(emoticonName);
        CSmilePackager.instance.smileyChoosedPM = "";
        currentInputText?.Text = "";
        Dismiss();
    }
}
