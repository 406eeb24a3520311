namespace Burraco.Client;

public sealed partial class PanelGifts
{
    /// <summary>The categories of table gifts, each a tab whose picture the web host serves as shop/gift_cat_N.</summary>
    public const int Categories = 3;

    /// <summary>The side of a gift pack's frame, which a slot shows at <see cref="GIFT_ICON_SIZE"/>.</summary>
    private const float FramePixels = 128;
    private const float TabPictureSide = 41;
    private const int SlotColumns = 6;
    private const float SheetWidth = 840;
    private const float PageHeight = 2 * SlotHeight + Theme.Gap;
    private const float SlotHeight = FramePixels * GIFT_ICON_SIZE + PriceHeight + Theme.Gap;
    private const float PriceHeight = 24;

    public readonly IReadOnlyList<Button> categories;
    public readonly Label labelConfirmBuy = new("", Theme.Body with { Align = Anchor.Center, Wrap = true }) { Name = "Confirm", Stretch = Axes.X };
    public readonly Label labelGoldAmount = new("", Theme.Strong with { Color = Theme.Gold }) { Name = "Gold" };
    public readonly Label labelNoGift = new(eStrings.GIFT_NO_AVAILABLE, Theme.Note with { Size = TypeSize.Body, Wrap = true, Align = Anchor.Center })
    {
        Name = "NoGift",
        Anchor = Anchor.Center,
        Stretch = Axes.X,
        Active = false,
    };

    public readonly Grid giftsParent = new()
    {
        Anchor = Anchor.Top,
        Columns = SlotColumns,
        CellHeight = SlotHeight,
        Gap = Theme.Gap,
        Stretch = Axes.X,
    };

    /// <summary>The look of the chosen tab, and of the others.</summary>
    public readonly ControlStyle colSelected = Theme.SmallMainButton;
    public readonly ControlStyle colNormal = Theme.SmallButton;

    /// <summary>The slots, as <see cref="SetupLinks"/> takes them from the grid, with their pictures and their prices.</summary>
    public IReadOnlyList<PanelGiftsItem> gifts { get; private set; } = [];
    public IReadOnlyList<Picture> gifts_images { get; private set; } = [];
    public IReadOnlyList<Label> gifts_prices { get; private set; } = [];

    public readonly Widget pageGifts;
    public readonly Column pageBuymode;
    public readonly Widget pageBuyResults;
    public readonly Label labelBuyResult = new("", Theme.DialogText with { Align = Anchor.Center, Wrap = true }) { Name = "Result", Stretch = Axes.X };
    public readonly PanelGiftsItem buyModeGifUI;
    public readonly Button yes;
    public readonly Button no;

    private readonly List<Picture> tabPictures = [];

    [Template(Path)]
    private PanelGifts()
    {
        categories = [.. Enumerable.Range(0, Categories).Select(CategoryTab)];
        FixSize();
        foreach (var slot in Enumerable.Range(0, MAX_VISIBLE_GIFTS_V2))
        {
            giftsParent.Add(new PanelGiftsItem(this, $"Slot{slot}", GIFT_ICON_SIZE).Node);
        }

        SetupLinks();

        buyModeGifUI = new PanelGiftsItem(this, "Chosen", GIFT_BUY_ICON_SIZE) { Pressable = false };
        no = new Button(eStrings.NO, Theme.Button, BtnClickBuyNo) { Name = "No" };
        yes = new Button(eStrings.YES, Theme.MainButton, BtnClickBuyYes) { Name = "Yes" };
        pageGifts = new Widget { Name = "Picker", Stretch = Axes.X, Height = PageHeight, Children = [giftsParent, labelNoGift] };
        pageBuymode = new Column
        {
            Name = "Confirmation",
            Stretch = Axes.X,
            Height = PageHeight,
            Gap = 2 * Theme.Gap,
            Gather = Anchor.Center,
            Active = false,
            Children =
            [
                buyModeGifUI.Node,
                labelConfirmBuy,
                new Row { Width = 480, Gap = 2 * Theme.Gap, Children = [Fill(no), Fill(yes)] },
            ],
        };
        pageBuyResults = new Button(Theme.PaperButton, BtnClosePageBuyResults)
        {
            Name = "Results",
            Floats = true,
            Anchor = Anchor.Center,
            Width = 520,
            Padding = Theme.Edge,
            Active = false,
            Children = [labelBuyResult],
        };
        AttachTo(new Sheet(eStrings.SHOP_PANEL_GIFT_TITLE, Back, SheetWidth)
        {
            Content =
            [
                new Row
                {
                    Gap = Theme.Gap,
                    Gather = Anchor.Center,
                    Children = [.. categories, new Spacer(), new Icon("coin", Theme.Gold), labelGoldAmount],
                },
                new Widget { Stretch = Axes.X, Height = PageHeight, Children = [pageGifts, pageBuymode, pageBuyResults] },
            ],
        });
    }

    /// <summary>Takes the slots from the grid's children, each with its picture and its price, and hides them all.</summary>
    public void SetupLinks()
    {
        gifts = [.. giftsParent.Children.Select(child => child.Get<PanelGiftsItem>()).OfType<PanelGiftsItem>()];
        gifts_images = [.. gifts.Select(slot => slot.texture)];
        gifts_prices = [.. gifts.Select(slot => slot.price)];
        foreach (var slot in gifts)
        {
            slot.Hide();
        }
    }

    /// <summary>The first tab chosen, and every tab's picture at the size that the pictures are drawn for.</summary>
    public void FixSize()
    {
        UpdateSelectedCategoryVisual(0);
        foreach (var picture in tabPictures)
        {
            picture.Size = new Vector2(TabPictureSide);
        }
    }

    private static Button Fill(Button button)
    {
        button.Stretch = Axes.X;
        return button;
    }

    /// <summary>A tab named by its category's number, which shows that category's picture once it has come.</summary>
    private Button CategoryTab(int category)
    {
        var tab = new Button(Theme.SmallButton) { Name = $"{category}", Width = 2 * Theme.TargetHeight };
        tabPictures.Add(tab.Add(new Picture { Name = "Picture" }));
        tab.OnClick = () => BtnCategory(tab);
        return tab;
    }
}
