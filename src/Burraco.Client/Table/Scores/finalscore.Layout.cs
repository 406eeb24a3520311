/*
 * Builds the score sheet's widgets and the rows that go into it. The constructor sets up the fixed
 * frame once: cups over the side titles, an empty column for the score lines, and a bottom row
 * with the countdown and the buttons. Setup later fills the column through Line, Summand and
 * Total, which leave alignment and the colour of negative values to Number. Which cup and which
 * buttons show is also decided after construction, through the fields kept here.
 */
namespace Burraco.Client;

#pragma warning disable CS8981 // The name is all lower case, which the compiler would like to keep for keywords.

public sealed partial class finalscore
{
    /// <summary>
    /// Titles and figures both take this width, and their rows share the same horizontal padding;
    /// together that keeps each figure under its side's title.
    /// </summary>
    private const float SideWidth = 136;
    private const float ButtonWidth = 200;

    private readonly CBurracoGame table;
    private readonly Sheet sheet;
    /// <summary>
    /// Setup empties and refills this column, while the frame around it stays.
    /// </summary>
    private readonly Column rows = new() { Gap = 2 };

    /// <summary>The bare corner beside the sides' titles, where an achievement reached with this hand is announced.</summary>
    private readonly Spacer toastRoom = new() { Name = "ToastRoom", Margin = new Insets(Right: 2 * Theme.Gap) };
    private readonly Picture Cup_NordSud = Cup("CupNordSud");
    private readonly Picture Cup_EstOvest = Cup("CupEstOvest");
    private readonly Label LabelWaitNextRound = new("", Theme.Body with { Color = Theme.Mist }) { Stretch = Axes.X };
    /// <summary>
    /// Shares the Enter shortcut with Exit. Setup leaves at most one of them active, because Exit
    /// needs a finished match and this button an unfinished one.
    /// </summary>
    private readonly Button nextHand;
    private readonly Button PlayAgain;
    private readonly Button Exit;

    internal finalscore(CBurracoGame table)
    {
        this.table = table;
        // The title stays empty until Setup chooses a caption for the outcome.
        sheet = new Sheet("", ClosePanel, width: 680)
        {
            Content =
            [
                new Row
                {
                    Padding = (2 * Theme.Gap, 0),
                    Margin = new Insets(Bottom: -Theme.Gap),
                    Children =
                    [
                        toastRoom,
                        SideTitle(eStrings.FINAL_SCORE_NORD_SUD, Cup_NordSud),
                        SideTitle(eStrings.FINAL_SCORE_EST_OVEST, Cup_EstOvest),
                    ],
                },
                rows,
                new Row
                {
                    Gap = 2 * Theme.Gap,
                    Gather = Anchor.Right,
                    Children =
                    [
                        LabelWaitNextRound,
                        PlayAgain = new Button(eStrings.PLAY_AGAIN_ASK, Theme.Button, PlayAgainClick) { Width = ButtonWidth },
                        nextHand = new Button(Caption.TableNextHand, Theme.MainButton, NextHand)
                        {
                            Width = ButtonWidth,
                            Shortcut = Key.Enter,
                        },
                        Exit = new Button(eStrings.MENU_INGAME_EXIT, Theme.MainButton, ExitGame)
                        {
                            Width = ButtonWidth,
                            Shortcut = Key.Enter,
                        },
                    ],
                },
            ],
        };
        AttachTo(sheet.OverTheTable("FinalScore"));
    }

    private static Picture Cup(string name) => new("Cups/gold") { Name = name, Size = new Vector2(48) };

    /// <summary>The cup stands over its side's name: beside it, it would be as near to the other side's.</summary>
    private static Column SideTitle(eStrings title, Picture cup)
    {
        // This changes the very picture held in the cup's field, so Setup can later switch it on
        // and off in place.
        cup.Anchor = Anchor.Right;
        return new Column
        {
            Width = SideWidth,
            Gather = Anchor.Bottom,
            Children = [cup, new Label(title, Theme.Heading with { Align = Anchor.Right })],
        };
    }

    /// <summary>
    /// The row is named after the enum member and not after the translated text, so its name does
    /// not depend on the language.
    /// </summary>
    private static Row Line(eStrings text, TextStyle words, Label ours, Label theirs) => new()
    {
        Name = text.ToString(),
        Padding = (2 * Theme.Gap, 3),
        Children = [new Label(text, words) { Stretch = Axes.X }, ours, theirs],
    };

    private static Row Total(eStrings text, int ours, int theirs, TextStyle style)
    {
        // The figures are formatted without a plus sign, unlike those of Summand: 250 stays 250.
        // The raw values go along so that Number can still colour a negative total.
        var row = Line(text, Theme.Strong with { Size = TypeSize.Large }, Number($"{ours}", ours, style), Number($"{theirs}", theirs, style));
        (row.Background, row.Padding, row.Margin) = (Theme.Plate, (2 * Theme.Gap, 6), new Insets(Top: 6));
        return row;
    }

    /// <summary>What counts toward the total carries its sign. The number of burrachi does not count, and stands in brackets.</summary>
    private static Label Summand(int value, eStrings line)
    {
        // The format has one section each for positive, negative and zero: 150 reads +150, -100
        // reads -100, and 0 stays a plain 0 in the quiet style. Three burrachi read (3).
        var quiet = Theme.Body with { Size = TypeSize.Large, Color = Theme.Mist };
        return line == eStrings.FINALSCORE_PUNTEGGIO_BURRACHI
            ? Number($"({value})", value, quiet)
            : Number($"{value:+0;-0;0}", value, value == 0 ? quiet : Theme.Strong with { Size = TypeSize.Large });
    }

    /// <summary>
    /// A negative value overrides the style's own colour, which is why the value is passed beside
    /// its finished text.
    /// </summary>
    private static Label Number(string text, int value, TextStyle style) =>
        new(text, style with { Align = Anchor.Right, Color = value < 0 ? Theme.Coral : style.Color }) { Width = SideWidth };
}
