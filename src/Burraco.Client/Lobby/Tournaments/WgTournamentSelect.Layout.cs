/*
 * Builds the widget tree of the tournament screen once, in the constructor: the list page, the
 * tournament page and the docked chat, all inside one frame. The class's other methods then fill
 * the labels, swap the two pages through Active and slide the chat panel. Rows go into LinesParent
 * and match boxes into scheme; both columns are emptied and refilled on each redraw, while the
 * widgets around them stay.
 */
namespace Burraco.Client;

public sealed partial class WgTournamentSelect
{
    private const float InfoWidth = 380;
    private const float ChatWidth = 380;
    private const float TrophySide = 160;
    /// <summary>
    /// Has to fit the longest placement that PrizeTable writes, the seventh band: 33 and 64, each
    /// with its mark, and a dash between.
    /// </summary>
    private const float PrizePlacesWidth = 110;
    /// <summary>
    /// Also the time for which the chat tab ignores another press: ToggleChatPanel returns while
    /// the slide runs, and Update leaves the panel's position alone until it is done.
    /// </summary>
    private const float ChatSlideSeconds = 0.25f;

    /// <summary>The list page: a row for each tournament that takes entries.</summary>
    public readonly Widget PanelTournamentList;
    /// <summary>
    /// Holds nothing but tournament rows: Rows expects a TournamentLine on each child, and a
    /// refresh destroys all the children.
    /// </summary>
    public readonly Column LinesParent;

    /// <summary>The tournament page: what it is, how it stands, its prizes and the current turn's matches.</summary>
    public readonly Row PanelTournament;
    public readonly Label LabelTopHeader = Line("Header", Theme.Strong with { Wrap = true });
    public readonly Label LabelTurno = Line("Turn", Theme.Strong);
    public readonly Label LabelOri = Line("Cost", Theme.Body);
    public readonly Label LabelTournamentName = Line("TournamentName", Theme.Heading with { Wrap = true });
    public readonly Label LabelNIscritti = Line("Entrants", Theme.Body);
    public readonly Label LabelMontepremi = Line("Pool", Theme.Body);
    public readonly Label LabelDurataTurno = Line("TurnLength", Theme.Body);
    public readonly Label LabelPunteggioPartita = Line("Target", Theme.Body);
    public readonly Label LabelMode = Line("Mode", Theme.Body);
    public readonly Label LabelEliminazioneDiretta = Line("Kind", Theme.Body);
    /// <summary>
    /// PrizeTable ends each band with a line break in both texts, so a placement stands beside its
    /// prize only while this label and LabelPrizeDesc share a text size and no entry wraps.
    /// </summary>
    public readonly Label LabelPrizePos = new("", Theme.Body with { Markup = true, Align = Anchor.TopRight }) { Name = "PrizePlaces", Width = PrizePlacesWidth };
    public readonly Label LabelPrizeDesc = new("", Theme.Body with { Markup = true, Align = Anchor.TopLeft }) { Name = "Prizes", Stretch = Axes.X };
    public readonly Label LabelInfoWaitingN = Line("Waiting", Theme.Heading with { Wrap = true, Align = Anchor.Center });
    /// <summary>
    /// Takes the place of button_partecipate once the player is in: SetPageTournament shows one of
    /// the two and hides the other.
    /// </summary>
    public readonly Label LabelSubscribed = new(eStrings.TOURN_SUBSCRIPTION_DONE, Theme.Strong with { Color = Theme.Gain, Align = Anchor.Center })
    {
        Name = "Subscribed",
        Stretch = Axes.X,
        Height = Theme.ButtonHeight,
    };

    public readonly Picture TextureTrophy = new("Tournaments/trophy") { Name = "Trophy", Size = new Vector2(TrophySide) };
    public readonly Button button_partecipate;
    /// <summary>
    /// Also serves a player who has not entered: SetPageTournament then changes its caption, and
    /// LeaveTournament goes back to the list.
    /// </summary>
    public readonly Button button_leave;

    /// <summary>The current turn's matches, one box a row.</summary>
    public readonly Column scheme = new() { Name = "Scheme", Anchor = Anchor.Top, Stretch = Axes.X, Gap = WgTournamentScheme.Pitch - WgTournamentScheme.Height };
    /// <summary>
    /// DrawBracket scrolls this by whole pitches, which matches the box tops only because the gap
    /// in scheme is Pitch less Height, 138 - 130 = 8. The local player's match at index 5 scrolls
    /// to (5 - 3) * 138 = 276.
    /// </summary>
    public readonly ScrollView view;

    /// <summary>The lobby chat docked at the right, which slides in and out on a tablet.</summary>
    public readonly Widget chatPanel = new()
    {
        Name = "Chat",
        Anchor = Anchor.Right,
        Stretch = Axes.Y,
        Width = ChatWidth,
        Background = Theme.Board,
        BlocksInput = true,
        Children = [new WgChatHeader()],
    };

    public readonly Button chatTab;

    private readonly ScreenFrame frame;

    /// <summary>
    /// Field initializers run before this body, so the labels, scheme and chatPanel exist already;
    /// the widgets made here must be assigned before the tree that holds them. Start picks the page
    /// to show.
    /// </summary>
    [Template(Path)]
    private WgTournamentSelect()
    {
        LinesParent = new Column { Anchor = Anchor.Top, Stretch = Axes.X, Gap = Theme.Gap };
        PanelTournamentList = new Widget
        {
            Name = "List",
            Stretch = Axes.Both,
            Children =
            [
                new ScrollView { Stretch = Axes.Both, Children = [LinesParent] },
                emptyList = new Label(Caption.TournamentsNone, Theme.Paragraph with { Size = TypeSize.Large, Align = Anchor.Center })
                {
                    Name = "Empty",
                    Width = 520,
                },
            ],
        };
        button_partecipate = new Button(eStrings.TOURN_PARTECIPATE, Theme.MainButton, JoinTournament) { Stretch = Axes.X, Name = "Partecipate" };
        button_leave = new Button(eStrings.TOURN_LEAVE, Theme.Button, LeaveTournament) { Stretch = Axes.X, Name = "Leave" };
        view = new ScrollView { Stretch = Axes.Both, Children = [scheme] };
        // The bracket, its empty notice and the trophy with the waiting text share one well. The
        // tournament's status and the number of matches decide which of them show.
        PanelTournament = new Row
        {
            Name = "Tournament",
            Stretch = Axes.Both,
            Gap = 2 * Theme.Gap,
            Children =
            [
                Information(),
                new Widget
                {
                    Stretch = Axes.Both,
                    Background = Theme.Well,
                    Padding = Theme.Gap,
                    Children =
                    [
                        view, emptyBracket,
                        new Column { Width = 420, Gap = 2 * Theme.Gap, Gather = Anchor.Center, Children = [TextureTrophy, LabelInfoWaitingN] },
                    ],
                },
            ],
        };
        chatTab = new Button(eStrings.MENU_INGAME_CHAT_HISTORY_TERMINAL, Theme.SmallButton, ToggleChatPanel) { Name = "ChatTab" };
        chatTab.Icon = Pictures.Get("Icons/chat");
        AttachTo(frame = new ScreenFrame(eStrings.TOURNAMENT_LIST, Back)
        {
            Actions = [chatTab],
            Content = [PanelTournamentList, PanelTournament, new Panel { Children = [chatPanel] }],
        });
    }

    /// <summary>
    /// Assigned inside the list page's initializer. It stands beside the scroll view and not in
    /// LinesParent, where a refresh would destroy it.
    /// </summary>
    private readonly Label emptyList;

    /// <summary>
    /// Shows when there are no matches and the status is not Open; while entries are open, the
    /// trophy and the waiting text fill this place instead.
    /// </summary>
    private readonly Label emptyBracket = new(Caption.TournamentsNoMatches, Theme.Note with { Size = TypeSize.Body, Align = Anchor.Center, Wrap = true })
    {
        Name = "NoMatches",
        Margin = Theme.Edge,
    };

    private static Label Line(string name, TextStyle style) => new("", style) { Name = name, Stretch = Axes.X };

    /// <summary>
    /// Called once, after both buttons are assigned, since earlier they would go into the children
    /// as null. The status, the turn and the buttons stay outside the scroll view, so they remain
    /// in sight while the details scroll.
    /// </summary>
    private Column Information() => new()
    {
        Width = InfoWidth,
        Stretch = Axes.Y,
        Gap = Theme.Gap,
        Children =
        [
            LabelTopHeader,
            LabelTurno,
            new ScrollView
            {
                Stretch = Axes.Both,
                Children =
                [
                    new Column
                    {
                        Anchor = Anchor.Top,
                        Stretch = Axes.X,
                        Gap = Theme.Gap,
                        Padding = 2 * Theme.Gap,
                        Background = Theme.Plate,
                        Children =
                        [
                            LabelTournamentName, LabelMode, LabelEliminazioneDiretta, LabelPunteggioPartita, LabelDurataTurno, LabelOri,
                            LabelMontepremi, LabelNIscritti,
                            new Label(eStrings.TOURN_STRING_PRIZE, Theme.Heading) { Stretch = Axes.X, Margin = new Insets(Top: Theme.Gap) },
                            new Row { Stretch = Axes.X, Gap = Theme.Gap, Children = [LabelPrizePos, LabelPrizeDesc] },
                        ],
                    },
                ],
            },
            button_partecipate,
            LabelSubscribed,
            button_leave,
        ],
    };
}
