/*
 * Builds the widget tree of the objectives panel: a sheet with a scrolling list of objectives and
 * a spinner, and two boxes, one to confirm a contribution and one to list contributors. Widgets
 * whose content changes are kept in fields, whose initializers run before the constructor, so the
 * constructor only has to nest them. Both boxes come wrapped in a veil that starts inactive, so
 * showing one means activating its veil.
 */
namespace Burraco.Client;

public sealed partial class ClubObjectives
{
    /// <summary>
    /// Taken from the club panel's sheet; the veils use the same two sizes, so sheet and veils
    /// change together.
    /// </summary>
    public const float SheetWidth = Clubs.SheetWidth;
    public const float SheetHeight = Clubs.SheetHeight;

    private const float SheetCorner = 20;
    private const float ConfirmWidth = 460;
    private const float ConfirmIconSide = 96;
    private const float ListWidth = 620;
    private const float ListHeight = 520;
    private const float TitleWidth = 420;
    private const float TitleHeight = 56;

    /// <summary>The title in Italian, then in the other languages.</summary>
    private readonly Texture[] TitleBarLanguage = [Pictures.Get("Club/objectives-title-it"), Pictures.Get("Club/objectives-title")];

    private readonly Picture TitleBar = new() { Name = "ObjectivesTitle", Size = new Vector2(TitleWidth, TitleHeight) };

    /// <summary>The title's words on the ribbon of the languages whose picture has none.</summary>
    private readonly Label TitleWords = new("", Theme.ClubObjectivesTitle) { Name = "ObjectivesTitleWords", Stretch = Axes.Both };
    private readonly Column ObjectivesParent = new() { Anchor = Anchor.Top, Stretch = Axes.X, Gap = Theme.Gap };
    private readonly ScrollView scrollviewObjectivePanel = new() { Name = "Objectives", Stretch = Axes.Both };
    private readonly Spinner waiting = new();

    // The contribution box.
    private readonly Widget PanelConfirmDonate;
    private readonly Label PanelConfirmDonateLabel = new("", Theme.DialogTitle with { Align = Anchor.Center }) { Name = "DonateAmount", Stretch = Axes.X };
    private readonly Picture PanelConfirmDonateIcon = new() { Name = "DonateIcon", Size = new Vector2(ConfirmIconSide), KeepsShape = false };

    // The contributors' list.
    private readonly Widget PanelDonationList;
    /// <summary>
    /// The box itself, kept apart from its veil: PanelDonationList is what shows or hides the list,
    /// while this column is only its content.
    /// </summary>
    private readonly Column PanelDonation;
    private readonly Label PanelDonationListLabel = new("", Theme.Subtitle with { Overflow = TextOverflow.Ellipsis, FromOutside = true }) { Name = "DonationTitle", Stretch = Axes.X };
    private readonly ScrollView PanelDonationListscrollView = new() { Name = "Donations", Stretch = Axes.Both };
    private readonly Column PanelDonationScrollviewParent = ListPanels.RowParent();
    private readonly Label donationEmpty = ListPanels.EmptyHint(eStrings.CLUB_OBJECTIVE_PARTICIPANTS_NO_ONE);

    [Template(Path)]
    private ClubObjectives()
    {
        // Each scroll view gets a single column as its content, and rows belong in that column, so
        // clearing the column empties the list without touching the scroll view.
        scrollviewObjectivePanel.Add(ObjectivesParent);
        PanelDonationListscrollView.Add(PanelDonationScrollviewParent);

        // Only the width is set, unlike the contributors' box, because nothing in this box
        // scrolls. The buttons get their methods as callbacks, so nothing is sent while the panel
        // is being built.
        PanelConfirmDonate = Veil("ConfirmDonate", new Column
        {
            Anchor = Anchor.Center,
            Width = ConfirmWidth,
            Background = Theme.Paper,
            Padding = Theme.Edge,
            Gap = 2 * Theme.Gap,
            Gather = Anchor.Center,
            Children =
            [
                new Label(eStrings.CLUB_OBJECTIVE_ASK, Theme.DialogQuestion with { Align = Anchor.Center, Wrap = true }) { Stretch = Axes.X },
                PanelConfirmDonateIcon,
                PanelConfirmDonateLabel,
                new Row
                {
                    Gap = 2 * Theme.Gap,
                    Children =
                    [
                        new Button(eStrings.CANCEL, Theme.PaperButton, BtnObjDonateCancel) { Name = "DonateCancel", Shortcut = Key.Escape },
                        new Button(eStrings.YES, Theme.MainButton, ConfirmDonate) { Name = "DonateConfirm", Shortcut = Key.Enter },
                    ],
                },
            ],
        });

        // The height is fixed because the scroll view inside stretches: it takes the room left
        // under the title row, however many contributors there are. The hint for an empty list
        // shares that same area with the scroll view.
        PanelDonation = new Column
        {
            Anchor = Anchor.Center,
            Size = new Vector2(ListWidth, ListHeight),
            Background = Theme.Board,
            Padding = Theme.Edge,
            Gap = 2 * Theme.Gap,
            Children =
            [
                new Row
                {
                    Gap = Theme.Gap,
                    Children =
                    [
                        PanelDonationListLabel,
                        new IconButton("close", CloseDonationList) { Name = "CloseDonations", Shortcut = Key.Escape },
                    ],
                },
                new Widget { Stretch = Axes.Both, Children = [PanelDonationListscrollView, donationEmpty] },
            ],
        };
        PanelDonationList = Veil("DonationList", PanelDonation);

        var sheet = new Sheet(eStrings.CLUB_OBJECTIVES, CloseButton, SheetWidth, SheetHeight)
        {
            Content = [new Widget { Stretch = Axes.Both, Children = [scrollviewObjectivePanel, waiting] }],
        };

        // The title is a picture in the player's language, where the sheet's words would stand.
        sheet.Title.Active = false;
        // A child of the picture, stretched both ways, so the words lie over the ribbon and move
        // with it.
        TitleBar.Add(TitleWords);
        // The sheet's own title is hidden but not removed, so its Parent still leads to the
        // header. The picture goes in at 0 and the spacer at 1, which moves the header's earlier
        // children, the hidden title among them, two places on; swapping the indexes would put the
        // spacer before the picture.
        sheet.Title.Parent!.Insert(0, TitleBar);
        sheet.Title.Parent.Insert(1, new Spacer());
        // The boxes are added to the sheet itself and not to its Content, so each veil, as large
        // as the sheet, covers the header as well as the rows.
        sheet.Add(PanelDonationList);
        sheet.Add(PanelConfirmDonate);
        AttachTo(sheet);
    }

    /// <summary>A box over the sheet, on a veil that keeps the rows from being clicked while it is open.</summary>
    private static Widget Veil(string name, Widget box) => new()
    {
        Name = name,
        Floats = true,
        Size = new Vector2(SheetWidth, SheetHeight),
        Background = Theme.Veil with { Radius = SheetCorner },
        BlocksInput = true,
        Active = false,
        Children = [box],
    };
}
