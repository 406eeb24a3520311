/*
 * Turns two sets of results into a table of fixed texts once, in the constructor, so later figures
 * show only when Profile.FillPages destroys the page and makes a new one.
 */
namespace Burraco.Client;

/// <summary>One page of a profile's results: a variant's points, wins, losses, forfeits and win rate, of all time and of the month.</summary>
public sealed class ProfileScore : Behaviour
{
    private const float RowHeight = 34;

    /// <summary>
    /// In the order of the texts that Cells returns, since the constructor pairs them by index: a
    /// name without a cell would run past the end of the arrays, and a cell without a name would
    /// not be shown.
    /// </summary>
    private static readonly Wording[] RowNames =
    [
        Caption.ProfileScore, eStrings.PROFILE_PLAYER_WON, eStrings.PROFILE_PLAYER_LOSE, eStrings.PROFILE_PLAYER_LEAVE,
        Caption.ProfileWinRate,
    ];

    public readonly Label title;

    /// <summary>Of all time and of the month, each in the order of the rows.</summary>
    public readonly Label[] data;
    public readonly Label[] data_month;

    public ProfileScore(eStrings variant, COptions.ResultGameData allTime, COptions.ResultGameData month)
    {
        title = new Label(variant, Theme.Heading with { Color = Theme.Gold });
        data = Cells(allTime);
        data_month = Cells(month);
        var table = new Grid { Columns = 3, CellHeight = RowHeight, Stretch = Axes.X };
        // The empty widget fills the corner above the row names, which keeps the two headings over
        // their figures.
        table.AddAll([new Widget(), Heading(eStrings.RANK_GLOBAL), Heading(eStrings.RANK_MONTH)]);
        for (var row = 0; row < RowNames.Length; row++)
        {
            table.AddAll([new Label(RowNames[row], Theme.Body), data[row], data_month[row]]);
        }

        // Profile divides the scroll offset by this same width to find the page in view, so page 2
        // has to start at 2 * PageWidth.
        AttachTo(new Column
        {
            Width = Profile.PageWidth,
            Padding = (2 * Theme.Gap, 0),
            Gap = Theme.Gap,
            Children = [title, table],
        });
    }

    private static Label Heading(Wording text) => new(text, Theme.Note with { Align = Anchor.Center });

    private static Label[] Cells(COptions.ResultGameData results) =>
    [
        Cell($"{results.m_iProfilePanel_Score}"), Cell($"{results.m_iProfilePanel_Win}"), Cell($"{results.m_iProfilePanel_Lose}"),
        Cell($"{results.m_iProfilePanel_Disconnect}"), Cell($"{results.GetPercentage()}%"),
    ];

    private static Label Cell(string text) => new(text, Theme.Strong with { Align = Anchor.Center });
}
