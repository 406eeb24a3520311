/*
 * Lays out the calendar prize dialog: a title, the server's text, an area for the prizes and one
 * collect button. The widgets are made once with the panel; OnShow then fills the text and has
 * CreateItems add one templateItem per prize to the area. SetPrizeData finds the parts of an item
 * by the names Title, Icon and Total, so those names and their widget types must stay in step with
 * it.
 */
namespace Burraco.Client;

public sealed partial class CalendarPrize
{
    private const float ItemWidth = 170;
    private const float IconSide = 96;

    private readonly Texture texPunti = Pictures.Get("Prizes/kinds/punti");
    private readonly Texture texGettoni = Pictures.Get("Prizes/kinds/gettoni");
    private readonly Texture texSconfitte = Pictures.Get("Prizes/kinds/sconfitte");
    private readonly Texture texAbbandoni = Pictures.Get("Prizes/kinds/abbandoni");
    private readonly Texture texPacchetti = Pictures.Get("Prizes/kinds/pacchetti");
    private readonly Texture texOri = Pictures.Get("Prizes/kinds/ori");
    private readonly Label calendarText = new("", Theme.DialogText) { Stretch = Axes.X };
    /// <summary>
    /// The height here is only for one row; CreateItems sets it again from the number of rows, so 4
    /// prizes make 2 rows and 400.
    /// </summary>
    private readonly Widget parent = new() { Name = "Prizes", Width = (PerRow * ItemStep) + ItemWidth, Height = RowStep };

    [Template(Path)]
    private CalendarPrize() => AttachTo(new Dialog(640)
    {
        Body = [new Label(Caption.CalendarPrizeTitle, Theme.DialogTitle) { Stretch = Axes.X }, calendarText, parent],
        Buttons = [new Button(eStrings.CALENDAR_COLLECT, Theme.MainButton, BtnCollectGift) { Shortcut = Key.Escape }],
    });

    /// <summary>One prize: its title over its picture over its total, as <see cref="SetPrizeData"/> fills it.</summary>
    private static Widget templateItem() => new Column
    {
        Width = ItemWidth,
        Gap = Theme.Gap / 2,
        IgnoresInput = true,
        Children =
        [
            new Label("", Theme.DialogDetail with { Weight = FontWeight.Bold }) { Name = "Title", Stretch = Axes.X },
            new Picture { Name = "Icon", Size = new Vector2(IconSide) },
            new Label("", Theme.DialogQuestion) { Name = "Total", Stretch = Axes.X },
        ],
    };
}
