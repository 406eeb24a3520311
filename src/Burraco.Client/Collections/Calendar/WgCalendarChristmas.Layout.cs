/*
 * Builds the calendar's widget tree once, in the constructor: ten gift cells in two rows of five,
 * a highlight under them, page arrows, a tip and two hidden overlays. The other half of the class
 * works on these same widgets: it refills the cells on each page turn, copies the day states into
 * them on every update and shows or hides the rest. A tap goes from a cell's button through its
 * UnlockNN method to UnlockDay, which adds the page shown.
 */
using Burraco.Protocol;

namespace Burraco.Client;

public sealed partial class WgCalendarChristmas
{
    private const float SheetWidth = 980;
    private const float SheetHeight = 640;
    private const float CellWidth = 156;
    private const float CellHeight = 196;
    private const float CellGap = 14;
    private const int Columns = 5;
    private const float WonPictureSide = 192;
    private const float TipWidth = 660;
    /// <summary>
    /// Half of this goes to each side, 14, which equals CellGap, so the highlight fills the gap
    /// around its cell without reaching under the next one.
    /// </summary>
    private const float HighlightGrow = 28;

    /// <summary>The first cell's number in the names "Gift19" to "Gift28".</summary>
    private const int FirstCellName = 19;

    private readonly WgGiftItem[] cells;
    private readonly Picture effectCurrent = new(Pictures.Get("Calendar/highlight"))
    {
        Name = "Highlight",
        Size = new Vector2(CellWidth + HighlightGrow, CellHeight + HighlightGrow),
        IgnoresInput = true,
    };

    private readonly Label tipLabel = new("", Theme.DialogDetail) { Stretch = Axes.X };
    private readonly Widget panelGiftTip;
    private readonly Button arrowLeft;
    private readonly Button arrowRight;
    private readonly Widget descriptionPanel;
    private readonly Widget panelShowWin;
    /// <summary>
    /// This starts at 192 * 0.66 = 126.72 a side; ShowWon sets the size again for each gift, cut to
    /// the whole number 126.
    /// </summary>
    private readonly Picture giftWonPicture = new() { Size = new Vector2(WonPictureSide * WonPictureScale) };
    private readonly Label giftDesc = new("", Theme.DialogQuestion) { Stretch = Axes.X };

    [Template(Path)]
    private WgCalendarChristmas()
    {
        // The position in this list becomes the cell number, so the order must match the numbers
        // that the UnlockNN methods pass. The count must stay equal to the page size: OnUpdate
        // reads one day state per cell, and extra cells would run past the last day on the last
        // page.
        Action[] unlocks = [Unlock19, Unlock20, Unlock21, Unlock22, Unlock23, Unlock24, Unlock25, Unlock26, Unlock27, Unlock28];
        cells = [.. unlocks.Select((unlock, cell) => Cell(cell, unlock))];
        arrowLeft = new IconButton("left", BtnLeft) { Name = "ArrowLeft" };
        arrowRight = new IconButton("right", BtnRight) { Name = "ArrowRight" };
        // Stays hidden until ShowTip fills it, and CountDownTip hides it again when its seconds
        // run out.
        panelGiftTip = new Widget
        {
            Name = "Tip",
            Active = false,
            Width = TipWidth,
            Background = Theme.Paper,
            Padding = Theme.Gap,
            IgnoresInput = true,
            Children = [tipLabel],
        };
        descriptionPanel = Overlay("Help", eStrings.VIP_CALENDAR_HELP_1, new Label(eStrings.VIP_CALENDAR_HELP_DIALOGUE, Theme.DialogText) { Stretch = Axes.X }, CloseDescription);
        panelShowWin = Overlay("GiftWon", eStrings.CALENDAR_AUGURI, new Column { Gap = Theme.Gap, Children = [giftWonPicture, giftDesc] }, ClosePanelShowWin);
        var grid = new Grid
        {
            Columns = Columns,
            CellWidth = CellWidth,
            CellHeight = CellHeight,
            Gap = CellGap,
            Children = [.. cells.Select(cell => cell.Node)],
        };
        // The size is that of the grid, 5 * 156 + 4 * 14 = 836 by 2 * 196 + 14 = 406, because
        // CellPosition measures from this widget's centre. The highlight comes before the grid so
        // that the cells lie over it.
        var stage = new Widget
        {
            Name = "Days",
            Width = (Columns * CellWidth) + ((Columns - 1) * CellGap),
            Height = (2 * CellHeight) + CellGap,
            Children = [effectCurrent, grid],
        };
        var sheet = new Sheet(Caption.CalendarTitle, BackButton, SheetWidth, SheetHeight)
        {
            Content =
            [
                new Row
                {
                    Stretch = Axes.Both,
                    Gap = Theme.Gap,
                    Children = [arrowLeft, new Spacer(), stage, new Spacer(), arrowRight],
                },
                new Row
                {
                    Gap = Theme.Gap,
                    Children =
                    [
                        new Button(Caption.CalendarHelp, Theme.SmallButton, ShowDescription) { Icon = Pictures.Get("Icons/help") },
                        new Spacer(),
                        panelGiftTip,
                    ],
                },
            ],
        };
        // The overlays are added after the content so that they lie over it and, while active,
        // keep taps from the days.
        sheet.Add(descriptionPanel);
        sheet.Add(panelShowWin);
        AttachTo(sheet);
    }

    /// <summary>Where a cell's centre lies from the centre of the days.</summary>
    private static Vector2 CellPosition(int cell)
    {
        // Rows count downwards while y grows upwards, and the 0.5 holds only for two rows. Cell 0
        // gives (-340, 105); cell 7 is column 2, row 1, and gives (0, -105).
        var (column, row) = (cell % Columns, cell / Columns);
        return new Vector2((column - ((Columns - 1) / 2f)) * (CellWidth + CellGap), (0.5f - row) * (CellHeight + CellGap));
    }

    /// <summary>A cream box over the calendar with a title, what it says and a button that hides it.</summary>
    private static Widget Overlay(string name, eStrings title, Widget body, Action close) => new Panel(name)
    {
        Active = false,
        BlocksInput = true,
        Children =
        [
            new Column
            {
                Width = 520,
                Background = Theme.Paper,
                Padding = Theme.Gap * 3,
                Gap = 2 * Theme.Gap,
                Children =
                [
                    new Label(title, Theme.DialogTitle) { Stretch = Axes.X },
                    body,
                    new Button(Caption.Ok, Theme.MainButton, close) { Shortcut = Key.Escape, Stretch = Axes.X },
                ],
            },
        ],
    };

    private static WgGiftItem Cell(int cell, Action unlock)
    {
        // The first icon only fills the pictures until SetupObjects puts in those of the day's
        // gift. The order closed, open, missed must stay, since the item takes them by position as
        // ok, open and miss.
        var pictures = new[] { "closed", "open", "missed" }
            .Select(look => new Picture(Pictures.Get($"Calendar/gift_{CalendarGifts.Icons[0]}_{look}")) { Size = new Vector2(GiftSide), IgnoresInput = true })
            .ToArray();
        var date = new Label("", Theme.Heading with { Align = Anchor.Center }) { Stretch = Axes.X, IgnoresInput = true };
        var rewards = new Label("", Theme.Strong with { Align = Anchor.Center, Color = Theme.Gold })
        {
            Name = "rewards",
            Stretch = Axes.X,
            IgnoresInput = true,
        };
        // Everything inside the button ignores input, so a tap anywhere on the cell reaches the
        // button.
        var button = new Button(Theme.Button, unlock)
        {
            Name = $"Gift{cell + FirstCellName}",
            Size = new Vector2(CellWidth, CellHeight),
            Padding = Theme.Gap,
            Children =
            [
                new Column
                {
                    Stretch = Axes.Both,
                    Gap = Theme.Gap / 2,
                    IgnoresInput = true,
                    Children = [date, new Widget { Size = new Vector2(GiftSide), Children = pictures }, rewards],
                },
            ],
        };
        return button.Attach(new WgGiftItem(button, pictures[0], pictures[1], pictures[2], date, rewards));
    }

    private void ShowDescription()
    {
        descriptionPanel.Active = true;
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_SCROLL);
    }

    /// <summary>
    /// The number in the name less 19 is the cell, not a date: Unlock24 passes 5, which on the
    /// second page is day 15.
    /// </summary>
    private void Unlock19() => UnlockDay(0);

    private void Unlock20() => UnlockDay(1);

    private void Unlock21() => UnlockDay(2);

    private void Unlock22() => UnlockDay(3);

    private void Unlock23() => UnlockDay(4);

    private void Unlock24() => UnlockDay(5);

    private void Unlock25() => UnlockDay(6);

    private void Unlock26() => UnlockDay(7);

    private void Unlock27() => UnlockDay(8);

    private void Unlock28() => UnlockDay(9);
}
