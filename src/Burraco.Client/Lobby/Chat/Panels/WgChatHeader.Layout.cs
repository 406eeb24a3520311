/*
 * Builds the chat's widget tree once, in the constructor: a column with the title, the tabs and
 * four panels, then the phrase picker and the smiley picker as its siblings. The tabs and panels
 * are made first, because the tree takes them as children. What shows is not settled here: Update
 * reads the current view from CLobbyChat and sets Active on the panels, and ShowTabs does so for
 * the tabs and the title.
 */
using static Burraco.Client.CLobbyChat;

namespace Burraco.Client;

public sealed partial class WgChatHeader
{
    /// <summary>
    /// Pads both the chat column and the phrase picker that covers it, so their contents keep the
    /// same edges.
    /// </summary>
    private const float Inset = 1.5f * Theme.Gap;

    private static readonly ControlStyle PhraseStyle = Theme.RowButton with { Text = Theme.Paragraph, Padding = (Inset, Theme.Gap) };

    /// <summary>
    /// Takes turns with tabBar: ShowTabs activates the one and hides the other, depending on
    /// whether the first tab's view is offered.
    /// </summary>
    private readonly Label title = new(Caption.Chat, Theme.Heading) { Margin = (Theme.Gap, Theme.Gap / 2) };
    private readonly Row tabBar;
    /// <summary>
    /// Neither tab is tied to one view. For a seated player tab0 is the table and tab1 the public
    /// chat, or, with the club beside the table, tab0 is the club and tab1 the table.
    /// </summary>
    private readonly ChatTab tab0;
    private readonly ChatTab tab1;
    private readonly IconButton tabDonation;
    /// <summary>
    /// Each panel keeps its view for life, and Update activates just the one that matches the
    /// current view.
    /// </summary>
    private readonly WgChatPanel chatPublic;
    private readonly WgChatPanel chatClub;
    private readonly WgChatPanel chatTable;
    private readonly WgChatPanel chatClubRequest;
    private readonly PanelSmileyChooserLobby smileyChooser = new();

    private readonly Widget chatPredefined;
    private readonly Button phrasesBack;
    private readonly Label phrasesTitle = new("", Theme.Heading) { Stretch = Axes.X, Margin = (Theme.Gap / 2, 0) };
    private readonly ScrollView scollChat;
    private readonly Column chatGrid;

    /// <summary>Fills its parent, which gives it a background and at least 270 of width.</summary>
    public WgChatHeader()
    {
        (tab0, tab1, tabDonation) = (new ChatTab(OnClickTab0), new ChatTab(OnClickTab1), new IconButton("gift", OnClickTabDonation));
        tabBar = new Row { Gap = Theme.Gap, Children = [tab0, tab1, tabDonation] };
        (chatPublic, chatClub) = (new WgChatPanel(LobbyChatView.PUBLIC, this), new WgChatPanel(LobbyChatView.CLUB, this));
        (chatTable, chatClubRequest) = (new WgChatPanel(LobbyChatView.TABLE, this), new WgChatPanel(LobbyChatView.REQUESTS, this));
        // The list itself goes into the tree below; the two fields keep hold of its scrolling view
        // and of the column that takes its rows.
        var phrases = new ScrollList(Caption.ChatNoPhrases);
        (scollChat, chatGrid) = (phrases.View, phrases.Rows);

        // The picker covers the chat's width and may be wider still; the chat stands at the screen's right edge.
        (smileyChooser.Card.Anchor, smileyChooser.Card.Margin, smileyChooser.Card.Stretch) = (Anchor.BottomRight, 0, Axes.X);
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
                    Children = [title, tabBar, chatPublic, chatClub, chatTable, chatClubRequest],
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
