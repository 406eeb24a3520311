/*
 * Builds the inbox panel: a sheet with the page's entries on the left and a reading pane on the
 * right. The constructor first creates the widgets that need the panel's own methods, then nests
 * everything in one Sheet. Hint makes the two placeholders, and Letter makes the view of an opened
 * entry. The order of the constructor's steps matters, because Letter uses a button that is
 * created there.
 */
namespace Burraco.Client;

public sealed partial class Notifications
{
    private const float SheetWidth = 960;
    private const float SheetHeight = 632;
    private const float PaneWidth = 376;

    private readonly Column notificationRoot = new() { Gap = Theme.Gap };
    private readonly ScrollView list = new() { Stretch = Axes.Both };
    private readonly Widget emptyHint = Hint("bell", Caption.InboxEmpty);
    private readonly Spinner spinner = new();
    private readonly Widget readingPane;
    private readonly Widget readingHint = Hint("mail-open", Caption.InboxChoose);
    private readonly Widget letter;
    /// <summary>
    /// This label and notificationText read markup, so a player's words have to be escaped before
    /// they get here, as NoticeWording does.
    /// </summary>
    private readonly Label notificationTitle = new("", Theme.Heading with { Color = Theme.Ink, Wrap = true, Markup = true });
    private readonly Label byline = new("", Theme.Note with { Color = Theme.Slate, Overflow = TextOverflow.Ellipsis, FromOutside = true });
    private readonly Label notificationText = new("", Theme.Paragraph with { Size = TypeSize.Body, Color = Theme.Ink, Markup = true });
    private readonly Button buttonB;
    private readonly Button deleteAll;
    private readonly Row pager;
    /// <summary>
    /// The paging handlers are static, so these two buttons can be made here; buttonB and deleteAll
    /// call methods of the panel, which a field initializer cannot refer to.
    /// </summary>
    private readonly Button buttonPrev = new IconButton("left", NotificationData.ClickPrev);
    private readonly Button buttonNext = new IconButton("right", NotificationData.ClickNext);
    /// <summary>
    /// The minimum width keeps the arrows from shifting when the text changes, as long as it is
    /// narrower than 112.
    /// </summary>
    private readonly Label pageNumber = new("", Theme.Strong with { Align = Anchor.Center }) { MinWidth = 112 };

    [Template(Path)]
    private Notifications()
    {
        list.Add(notificationRoot);
        // Must come before the call of Letter() in the next statement, which places buttonB among
        // its children and would otherwise find null there.
        buttonB = new Button(eStrings.ACCEPT, Theme.MainButton, Accept) { Stretch = Axes.X };
        readingPane = new Widget { Width = PaneWidth, Children = [readingHint, letter = Letter()] };
        deleteAll = new Button(Caption.InboxDeleteAll, Theme.SmallDangerButton, AskToDeleteAll) { Icon = Pictures.Get("Icons/trash") };
        pager = new Row { Gap = Theme.Gap, Children = [buttonPrev, pageNumber, buttonNext] };
        AttachTo(new Sheet(eStrings.PANEL_TITLE_NOTIFICATIONS, CloseInbox, SheetWidth, SheetHeight)
        {
            Content =
            [
                new Row
                {
                    Stretch = Axes.Both,
                    Gap = 2 * Theme.Gap,
                    Children =
                    [
                        new Column
                        {
                            // Stretches over the width that the reading pane's fixed 376 leaves
                            // free.
                            Stretch = Axes.Both,
                            Gap = 2 * Theme.Gap,
                            Children =
                            [
                                new Widget { Stretch = Axes.Both, Children = [list, emptyHint, spinner] },
                                new Row { Children = [deleteAll, new Spacer(), pager] },
                            ],
                        },
                        readingPane,
                    ],
                },
            ],
        });
    }

    /// <summary>
    /// Static, because the field initializers of emptyHint and readingHint call it.
    /// </summary>
    private static Column Hint(string icon, Caption text) => new()
    {
        Stretch = Axes.Both,
        Background = Theme.Well,
        Padding = Theme.Edge,
        Gap = 2 * Theme.Gap,
        Gather = Anchor.Center,
        Children =
        [
            new Icon(icon, Theme.Rim, side: 72),
            new Label(text, Theme.Note with { Size = TypeSize.Body, Align = Anchor.Center, Wrap = true }),
        ],
    };

    private static Widget Rule() => new() { Height = 2, Margin = (0, Theme.Gap), Background = new BoxStyle(Theme.Gold) };

    private Column Letter() => new()
    {
        Stretch = Axes.Both,
        Background = new BoxStyle(Theme.Cream, Theme.Corner),
        Padding = Theme.Edge,
        Gap = 2 * Theme.Gap,
        Children =
        [
            new ScrollView
            {
                // Only the title, byline and text scroll; the row of buttons lies outside, so a
                // long letter does not carry it away.
                Stretch = Axes.Both,
                Children = [new Column { Gap = Theme.Gap, Children = [notificationTitle, byline, Rule(), notificationText] }],
            },
            new Row
            {
                Gap = 2 * Theme.Gap,
                Children = [new Button(eStrings.CLOSE, Theme.PaperButton, CloseEntry) { Stretch = Axes.X }, buttonB],
            },
        ],
    };
}
