/*
 * Holds the widgets of the club event tab and arranges them into views. The fields keep the
 * labels, bars, trees and standings rows so that they can be updated in place, while
 * NextEventView, RunningEventView and DetailsView each build a column that starts hidden.
 * EventArea puts a head above one widget that holds TabNoEvent, TabEvent and DetailObj together,
 * so showing one means hiding the others. The methods place the fields' current values in the
 * tree, so the buttons and columns they use must be assigned before they are called.
 */
namespace Burraco.Client;

public sealed partial class Clubs
{
    /// <summary>As many trees and standings rows as the server lets clubs into an event.</summary>
    public const int EventTrees = 10;

    private const float ResourceIconSide = 30;
    private const float StepIconSide = 40;
    private const float StepColumnWidth = 260;
    private const float NextEventWidth = 620;

    private readonly Label claneventName = new(eStrings.CLAN_EVENT_BUTTON_TEXT, Theme.Subtitle with { Overflow = TextOverflow.Ellipsis }) { Name = "EventName", Stretch = Axes.X };
    /// <summary>
    /// Starts hidden, since it has no text yet.
    /// </summary>
    private readonly Label LastEventWin = new("", Theme.Note) { Name = "LastEventWin", Active = false };
    private readonly Label NextEventInfo = new("", Theme.Paragraph with { Align = Anchor.Center, Size = TypeSize.Large }) { Name = "NextEventInfo", Stretch = Axes.X };
    private readonly Label InfoYourClubIsSubscribedToNextEvent = new(eStrings.CLAN_EVENT_CLUB_IS_SUBSCRIBED, Theme.Strong with { Color = Theme.Gold }) { Name = "EventEntered", Active = false };
    private readonly Label EventEndTime = new("", Theme.Strong) { Name = "EventEndTime" };
    /// <summary>
    /// One label for each resource from 0 up to and including the joker, hence the + 1. The index
    /// is also the one used for the resource's icon in RunningEventView.
    /// </summary>
    private readonly Label[] EventLabelYourResources = [.. Enumerable.Range(0, ManagerClanEvent.Joker + 1).Select(k => new Label("0", Theme.Strong) { Name = $"Resource{k}" })];
    /// <summary>
    /// The ten trees are created with the panel and numbered 0 to 9. The standings rows below are
    /// numbered in the same way, so both arrays have the same length and a loop over EventTrees
    /// fits either.
    /// </summary>
    private readonly TreeNew[] EventTree = [.. Enumerable.Range(0, EventTrees).Select(k => new TreeNew(k))];
    private readonly ClubLineEvent[] clubeventline = [.. Enumerable.Range(0, EventTrees).Select(k => new ClubLineEvent(k))];
    private readonly Label EventProgressText = new("", Theme.Strong with { Align = Anchor.Center }) { Name = "EventProgress", Stretch = Axes.X };
    private readonly ProgressBar EventProgressBar = new(Theme.Pill, Theme.GoldPill) { Name = "EventProgressBar", Stretch = Axes.X, Height = 2 * Theme.Gap };
    private readonly Picture EventIconBar = new() { Name = "EventStepIcon", Size = new Vector2(StepIconSide) };

    /// <summary>What the donate button gives: the step's resource, or the joker when the player has none of it.</summary>
    private readonly Picture EventIconButtonPicture = new() { Name = "DonateIcon", Size = new Vector2(StepIconSide) };
    /// <summary>
    /// Reads markup, so plain text put here, such as a name, has to go through Markup.Escape first,
    /// as ClubMember does for its score labels.
    /// </summary>
    private readonly Label DetailPrizes = new("", Theme.Body with { Markup = true, Wrap = true }) { Name = "EventPrizes", Stretch = Axes.X };
    /// <summary>
    /// This field and the six after it have no initializer and are readonly, so only the
    /// constructor can set them. A view method called before that would put a null in its tree.
    /// </summary>
    private readonly Button PartecipateNextEventButton;
    private readonly Button EventIconButton;
    private readonly Button DetailsButton;
    private readonly Column TabEvent;
    private readonly Column TabNoEvent;
    private readonly Column DetailObj;
    private readonly Column PanelClubEvent;

    /// <summary>
    /// The entry button and the label that says the club is already entered share one row between
    /// two spacers, so whichever is shown stays in the middle.
    /// </summary>
    private Column NextEventView() => new()
    {
        Name = "NextEvent",
        Stretch = Axes.Both,
        Gap = 3 * Theme.Gap,
        Gather = Anchor.Center,
        Active = false,
        Children =
            [
                new Spacer(),
                new Column { Width = NextEventWidth, Gap = 2 * Theme.Gap, Gather = Anchor.Center, Children = [NextEventInfo, new Label(eStrings.CLAN_EVENT_SUBSCRIBE_INFO, Theme.Paragraph with { Align = Anchor.Center, Color = Theme.Mist }) { Stretch = Axes.X }] },
                new Row { Stretch = Axes.X, Children = [new Spacer(), PartecipateNextEventButton, InfoYourClubIsSubscribedToNextEvent, new Spacer()] },
                new Spacer(),
            ],
    };

    /// <summary>
    /// Three bands from top to bottom: the time left with the player's resources, the trees, and
    /// the standings beside the donation column. The widgets come from the fields and can have only
    /// this one place in the tree, so build the view once.
    /// </summary>
    private Column RunningEventView()
    {
        var standings = new ScrollView { Name = "EventStandings", Stretch = Axes.Both };
        // The rows for the ten places go in once, in index order; a change in the standings is a
        // matter of refilling them, not of adding new ones.
        standings.Add(new Column { Stretch = Axes.X, Gap = Theme.Gap / 2, Children = [.. clubeventline.Select(row => row.Node)] });
        return new Column
        {
            Name = "RunningEvent",
            Stretch = Axes.Both,
            Gap = Theme.Gap,
            Active = false,
            Children =
            [
                new Row
                {
                    // Each resource label is expanded into a picture followed by the label, giving
                    // icon 0, amount 0, icon 1, amount 1 and so on. The icon comes from the event
                    // manager's TextureItemEventTree, which must reach the joker's index. With no
                    // manager, or a null entry, the picture falls back to a name built from the
                    // index, such as "Event/resource2". The choice is made once, when the view is
                    // built.
                    Gap = Theme.Gap,
                    Gather = Anchor.Center,
                    Children =
                    [
                        EventEndTime,
                        new Spacer(),
                        new Label(eStrings.CLAN_EVENT_YOUR_OBJECTS, Theme.Note),
                        .. EventLabelYourResources.SelectMany<Label, Widget>((label, k) =>
                            [new Picture(ManagerClanEvent.instance?.TextureItemEventTree[k] ?? $"Event/resource{k}") { Size = new Vector2(ResourceIconSide) }, label]),
                    ],
                },
                new Row { Name = "Trees", Stretch = Axes.X, Gap = Theme.Gap / 2, Background = Theme.Well, Padding = Theme.Gap, Children = [.. EventTree.Select(tree => tree.Node)] },
                new Row
                {
                    Stretch = Axes.Both,
                    Gap = 2 * Theme.Gap,
                    Children =
                    [
                        standings,
                        new Column
                        {
                            Width = StepColumnWidth,
                            Gap = Theme.Gap,
                            Background = Theme.Plate,
                            Padding = 2 * Theme.Gap,
                            Children =
                            [
                                new Label(eStrings.CLAN_EVENT_LABEL_DONATION_MEMBER, Theme.Note with { Wrap = true }) { Stretch = Axes.X },
                                new Row { Gap = Theme.Gap, Gather = Anchor.Center, Children = [EventIconBar, EventProgressBar] },
                                EventProgressText,
                                new Spacer(),
                                new Row { Gap = Theme.Gap, Gather = Anchor.Center, Children = [EventIconButtonPicture, EventIconButton] },
                            ],
                        },
                    ],
                },
            ],
        };
    }

    /// <summary>
    /// DetailPrizes is the one text here that is filled later; the others are fixed captions. The
    /// back button also answers to Escape and calls CloseDetails, so the key closes the details by
    /// the same path as a click.
    /// </summary>
    private Column DetailsView() => new()
    {
        Name = "EventDetailsView",
        Stretch = Axes.Both,
        Gap = 2 * Theme.Gap,
        Active = false,
        Children =
            [
                new Label(eStrings.CLAN_EVENT_PRIZES, Theme.Subtitle),
                DetailPrizes,
                new Label(eStrings.CLAN_EVENT_SUBSCRIBE_INFO, Theme.Paragraph) { Stretch = Axes.X },
                new Spacer(),
                new Row { Children = [new Spacer(), new Button(eStrings.MENU_BACK, Theme.SmallButton, CloseDetails) { Name = "CloseEventDetails", Shortcut = Key.Escape }] },
            ],
    };

    /// <summary>The tab's panel: its head, and the next event, the running one and the details in one place.</summary>
    private Column EventArea() => Area(
            "EventArea",
            new Row
            {
                Gap = Theme.Gap,
                Gather = Anchor.Center,
                Children = [claneventName, LastEventWin, DetailsButton, new IconButton("help", BntHelpClubEvent) { Name = "EventHelp" }],
            },
            new Widget { Stretch = Axes.Both, Children = [TabNoEvent, TabEvent, DetailObj] });
}
