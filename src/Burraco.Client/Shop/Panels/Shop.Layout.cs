/*
 * Builds the shop's widgets once, and the rest of the class only fills and switches them.
 * Categories and items share the area under the gold, and Fill shows one of the two. The preview
 * is added to the sheet last and starts hidden; ShowPreview opens it and OnUpdate brings in its
 * picture. The back button, the preview's close button and a tap on the veil all end in Back,
 * which closes an open preview before it leaves a page.
 */
namespace Burraco.Client;

public sealed partial class Shop
{
    private const float SheetWidth = 968;
    private const float SheetHeight = 680;
    private const float CategoryWidth = 168;
    private const float CategoryHeight = 248;
    /// <summary>
    /// FillCategories visits only these slots: with four categories, slots 4 and 5 get null and
    /// hide, while a seventh category would get no button.
    /// </summary>
    private const float CategorySlots = 6;
    private const int ItemColumns = 4;
    /// <summary>
    /// Nine items need three rows, 804 high before gaps, which is more than the whole sheet, hence
    /// the scroll view.
    /// </summary>
    private const float ItemHeight = 268;
    private const float PreviewWidth = 800;
    private const float PreviewHeight = 520;

    private readonly Label labelGold = new("", Theme.Heading with { Color = Theme.Gold }) { Name = "Gold" };
    /// <summary>
    /// Set in the constructor, because a field initializer cannot refer to the instance method
    /// Back.
    /// </summary>
    private readonly IconButton backButton;

    /// <summary>One for each category the shop may have; those without a category are hidden.</summary>
    private readonly Category[] Categories;

    private readonly Row categoriesRoot = new() { Gap = 2 * Theme.Gap, Anchor = Anchor.Center };
    private readonly Widget CategoryPanel;
    private readonly Widget Panel;
    private readonly ScrollView ScrollView = new() { Stretch = Axes.Both };
    private readonly Grid Grid = new() { Columns = ItemColumns, CellHeight = ItemHeight, Gap = 2 * Theme.Gap };
    private readonly Label emptyPage = new(Caption.ShopEmptyPage, Theme.Paragraph with { Align = Anchor.Center, Color = Theme.Mist });
    private readonly Panel ZoomBackgroundPanel;
    private readonly Picture ZoomBackground = new() { Size = new Vector2(PreviewWidth, PreviewHeight), CornerRadius = Theme.Corner };
    /// <summary>
    /// OnUpdate shows it while the preview is open and its picture is still null.
    /// </summary>
    private readonly Spinner previewWait = new();

    // Over the preview, what is shown and what it costs, beside the way back.
    private readonly Label previewName = new("", Theme.Heading) { Name = "PreviewName", Stretch = Axes.X };
    private readonly Label previewPrice = new("", Theme.Heading with { Color = Theme.Gold }) { Name = "PreviewPrice" };
    /// <summary>
    /// Hidden for an owned item, where the price label says so instead of giving a figure.
    /// </summary>
    private readonly Icon previewCoin = new("coin", Theme.Gold, 32);

    [Template(Path)]
    private Shop()
    {
        ScrollView.Add(Grid);
        Categories = [.. Enumerable.Range(0, (int)CategorySlots).Select(_ => new Category(CategoryWidth, CategoryHeight))];
        // The order here is the order on screen, and FillCategories pairs buttons with categories
        // by index.
        categoriesRoot.AddAll([.. Categories.Select(category => category.Node)]);
        CategoryPanel = new Widget { Name = "Categories", Stretch = Axes.Both, Children = [categoriesRoot] };
        Panel = new Widget
        {
            Name = "Items",
            Stretch = Axes.Both,
            Active = false,
            Children = [ScrollView, emptyPage],
        };
        // The veil closes the preview when tapped; the column inside blocks input itself, so that
        // a tap on the picture or heading does not count as one on the veil.
        ZoomBackgroundPanel = new Panel("Preview")
        {
            Active = false,
            BlocksInput = true,
            Background = Theme.Veil,
            Bleeds = true,
            Stretch = Axes.Both,
            OnClick = Back,
            Children =
            [
                new Column
                {
                    Width = PreviewWidth,
                    Gap = Theme.Gap,
                    BlocksInput = true,
                    Children =
                    [
                        new Row
                        {
                            Stretch = Axes.X,
                            Gap = Theme.Gap,
                            Gather = Anchor.Center,
                            Children =
                            [
                                previewName, previewCoin, previewPrice,
                                new IconButton("close", Back) { Name = "ClosePreview", Shortcut = Key.Escape },
                            ],
                        },
                        new Widget { Size = new Vector2(PreviewWidth, PreviewHeight), Children = [ZoomBackground, previewWait] },
                    ],
                },
            ],
        };
        // OnUpdate keeps this button active during a preview, when the close button has the same
        // shortcut. Either may take Escape, since both call Back.
        backButton = new IconButton("back", Back) { Name = "Back", Shortcut = Key.Escape };
        var sheet = new Sheet(eStrings.SHOP_PANEL_TITLE, ButtonClose, SheetWidth, SheetHeight)
        {
            Content =
            [
                new Row
                {
                    Gap = Theme.Gap,
                    Children = [backButton, new Spacer(), new Icon("coin", Theme.Gold, 32), labelGold],
                },
                new Widget { Stretch = Axes.Both, Children = [CategoryPanel, Panel] },
            ],
        };

        // Escape goes back from the items to the categories, and from the categories out of the shop.
        sheet.Add(ZoomBackgroundPanel);
        AttachTo(sheet);
    }
}
