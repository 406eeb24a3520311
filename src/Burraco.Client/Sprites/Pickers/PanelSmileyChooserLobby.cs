namespace Burraco.Client;

/// <summary>
/// The chat's smiley picker: a card that floats over the bottom of its parent. It starts hidden, opens with
/// <see cref="CSmilePackager.ToggleLobbySmile"/>, and leaves the choice in the registry for the chat to send.
/// </summary>
public sealed class PanelSmileyChooserLobby : Behaviour
{
    public const string Path = "Menu/LobbySmileyChooser/PanelSmileyLobbyChooser";

    private const int DepthOverChat = 10;
    private const float Inset = 1.5f * Theme.Gap;

    private readonly SmileyPager pager;

    [Template(Path)]
    public PanelSmileyChooserLobby()
    {
        var (columns, cellSide) = COptions.IsTerminal() ? (6, 120) : (4, 80);
        pager = new SmileyPager(columns, cellSide, SmileyClickMethod, OnClose);
        AttachTo(Card = new Panel("SmileyChooser")
        {
            Active = false,
            Stretch = Axes.None,
            Floats = true,
            Anchor = Anchor.Bottom,
            Margin = Theme.Gap,
            Depth = DepthOverChat,
            Background = Theme.Board,
            BlocksInput = true,
            Padding = Inset,
            MinWidth = SmileyPager.WidthOf(columns, cellSide) + 2 * Inset,
            Children = [pager],
        });
    }

    /// <summary>For the chat to place, by its anchor and margin.</summary>
    public Widget Card { get; }

    public void OnShow() => pager.ShowFirstPage();

    public void OnClose()
    {
        Node.Active = false;
        CSmilePackager.instance.LobbySmileClose();
    }

    /// <summary>Otherwise the next scene's picker would take two clicks to open.</summary>
    protected override void OnDestroy() => CSmilePackager.instance.LobbySmileClose();

    private void SmileyClickMethod(string emoticonName)
    {
        (CSmilePackager.instance.smileyChoosed, CSmilePackager.instance.lobbySmileySelected) = (emoticonName, true);
        OnClose();
    }
}
