/*
 * Lays out the statistics as four plates side by side: the names of the modes, then won and lost
 * for all time, the last month and the last week. Block makes each plate with the same line
 * heights, so that a mode's name and its counts stand level. Count collects the labels in
 * scoreLabels as they are made, and Fill later writes the numbers into them by position alone, so
 * the order of building matters.
 */
namespace Burraco.Client;

public sealed partial class WgMenuSinglePlayerStatistic
{
    private const float LineHeight = 72;
    private const float HeadingHeight = 40;

    /// <summary>
    /// The order must be that of SinglePlayerMatchData.Modes(), because the counts are matched to
    /// these rows by position; a swap here would put results beside the wrong mode.
    /// </summary>
    private static readonly string[] Modes =
        ["1 vs 1 - 1005", "1 vs 1 - 1505", "1 vs 1 - 2005", "2 vs 2 - 1005", "2 vs 2 - 1505", "2 vs 2 - 2005"];
    private static readonly BoxStyle Stripe = new(Theme.Cream.WithAlpha(0.06f), Theme.Gap);
    private static readonly TextStyle Number = Theme.Score with { Align = Anchor.Center };

    /// <summary>In the order of <see cref="SinglePlayerChoices.Stats"/>.</summary>
    private readonly List<Label> scoreLabels = [];
    private readonly Button reset;

    /// <summary>
    /// This plate has no column headings, but its empty heading line keeps its height and so holds
    /// the names level with the counts. Its cells do not come from Count, so they take no place in
    /// scoreLabels.
    /// </summary>
    private readonly Column columnLeft =
        Block(eStrings.SINGLE_PLAYER_STATS_TITLE, [], mode => [new Label(mode, Theme.Heading with { Align = Anchor.Center })]);

    [Template(Path)]
    private WgMenuSinglePlayerStatistic() => AttachTo(new ScreenFrame(eStrings.SINGLE_PLAYER_STATS, Back)
    {
        Actions =
        [
            reset = new Button(eStrings.SINGLE_PLAYER_STATS_CLEAR, Theme.SmallDangerButton, ResetStats) { Icon = Pictures.Get("Icons/trash") },
        ],
        Content =
        [
            new Row
            {
                Stretch = Axes.X,
                MaxWidth = 1120,
                Gap = 2 * Theme.Gap,
                Children =
                [
                    columnLeft,
                    Period(eStrings.SINGLE_PLAYER_STATS_TOTAL),
                    Period(eStrings.SINGLE_PLAYER_STATS_LAST_MONTH),
                    Period(eStrings.SINGLE_PLAYER_STATS_LAST_WEEK),
                ],
            },
        ],
    });

    /// <summary>One plate of the table: its title, the headings of its columns, and a line of cells for each mode.</summary>
    private static Column Block(Wording title, Label[] headings, Func<string, Label[]> cells) => new()
    {
        Stretch = Axes.X,
        Background = Theme.Plate,
        Padding = (Theme.Gap, 2 * Theme.Gap),
        Children =
        [
            new Label(title, Theme.Heading with { Align = Anchor.Center }) { Height = HeadingHeight },
            Line(headings, HeadingHeight, background: null),
            .. Modes.Select((mode, row) => Line(cells(mode), LineHeight, row % 2 == 0 ? Stripe : null)),
        ],
    };

    /// <summary>
    /// The number of cells sets the number of columns: a name has the line to itself, while won and
    /// lost share it.
    /// </summary>
    private static Grid Line(Label[] cells, float height, BoxStyle? background) =>
        new() { Columns = cells.Length, Height = height, CellHeight = height, Background = background, Children = cells };

    private static Label Heading(eStrings text) => new(text, Theme.Note with { Size = TypeSize.Body, Align = Anchor.Center });

    /// <summary>
    /// Each call adds twelve labels, won and lost for each of six modes, so the constructor must
    /// call it for the total, the month and the week in that order. The month's wins in the second
    /// mode, for example, are at 12 + 2 = 14, both here and in Stats.
    /// </summary>
    private Column Period(eStrings title) => Block(
        title,
        [Heading(eStrings.SINGLE_PLAYER_STATS_WON), Heading(eStrings.SINGLE_PLAYER_STATS_LOST)],
        _ => [Count(Theme.Gold), Count(Theme.Cream)]);

    /// <summary>
    /// Won must be asked for before lost, as Stats holds them in that order.
    /// </summary>
    private Label Count(Color color)
    {
        scoreLabels.Add(new Label("", Number with { Color = color }));
        return scoreLabels[^1];
    }
}
