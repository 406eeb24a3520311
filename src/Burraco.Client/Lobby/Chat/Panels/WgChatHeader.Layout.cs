using static Burraco.Client.CLobbyChat;

namespace Burraco.Client;

public sealed partial class WgChatHeader
{
    private const float Inset = 1.5f * Theme.Gap;

    private static readonly ControlStyle CategoryStyle = Theme.SmallButton with { Padding = (Theme.Gap, 0) };
    private static readonly ControlStyle PhraseStyle = Theme.RowButton with { Text = Theme.Paragraph, Padding = (Inset, Theme.Gap) };

    private readonly Label title = new(Caption.Chat, Theme.Heading) { Margin = (Theme.Gap, Theme.Gap / 2) };
    private readonly Row tabBar = new() { Gap = Theme.Gap };
    private readonly ChatTab[] tabs;
    private readonly WgChatPanel[] panels;
    private readonly PanelSmileyChooserLobby smileyChooser = new();

    private readonly Widget chatPredefined;
    private readonly Button phrasesBack;
    private readonly Label phrasesTitle = new("", Theme.Heading) { Stretch = Axes.X, Margin = (Theme.Gap / 2, 0) };
    private readonly ScrollView scollChat;
    private readonly Column chatGrid;

    /// <summary>Fills its parent, which gives it a background and at least 270 of width.</summary>
    public WgChatHeader()
    {
        tabs =
        [
            new(LobbyChatView.PUBLIC, Caption.ChatEveryone, "globe", OnChangeView),
            new(LobbyChatView.TABLE, eStrings.MENU_CHOOSE_TABLE_SHORT, "cards", OnChangeView),
            new(LobbyChatView.CLUB, eStrings.SHOP_CATEGORY_6, "shield", OnChangeView),
            new(LobbyChatView.REQUESTS, Caption.ChatRequests, "gift", OnChangeView),
        ];
        tabBar.AddAll(tabs);
        panels = [.. tabs.Select(tab => new WgChatPanel(tab.View, this))];
        var phrases = new ScrollList(Caption.ChatNoPhrases);
        (scollChat, chatGrid) = (phrases.View, phrases.Rows);

        // The picker may be wider than the chat, which stands at the screen's right edge.
        (smileyChooser.Card.Anchor, smileyChooser.Card.Margin) = (Anchor.BottomRight, 0);
        AttachTo(new Widget
        {
            Stretch = Axes.Both,
            Children =
            [
                new Column
                {
                    Stretch = Axes.Both,
                    Padding = Inset,
                    Gap = Theme.Gap,
                    Children = [title, tabBar, .. panels.Select(panel => panel.Node)],
                },
                chatPredefined = new Column
                {
                    Name = "Phrases",
                    Active = false,
                    Stretch = Axes.Both,
                    Background = Theme.Board with { Radius = Theme.Corner },
                    BlocksInput = true,
                    Padding = Inset,
                    Gap = Theme.Gap,
                    Children =
                    [
                        new Row
                        {
                            Gap = Theme.Gap / 2,
                            Children =
                            [
                                phrasesBack = new IconButton("left", btnClickBack),
                                phrasesTitle,
                                new IconButton("close", BtnClosePanelChat) { Shortcut = Key.Escape },
                            ],
                        },
                        phrases,
                    ],
                },
                smileyChooser,
            ],
        });
    }
}
