using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>
/// Lists the card decks, or the table backgrounds, that the player may use: those bought and those that everybody has. The one
/// in use says so; another is taken with its button, and the server is told.
/// </summary>
public sealed partial class ChoiseDeckAndBackground : WgPanelManagerUI
{
    public const string Path = "Panels/ChoiseDeckAndBackground";

    /// <summary>What <see cref="Menu.m_iChooseTableGraphics"/> asks for.</summary>
    public const int Decks = 1;

    public const int Backgrounds = 2;

    /// <summary>The menu that opened the chooser.</summary>
    public Menu? menu;

    /// <summary>The cell marked in use.</summary>
    public MyItem? SelectItem { get; private set; }

    public static ChoiseDeckAndBackground? Open => WgPanelManager.Current?.GetPanelByName(Path) as ChoiseDeckAndBackground;

    public IEnumerable<MyItem> Cells => Grid.Children.Select(cell => cell.Get<MyItem>()).OfType<MyItem>();

    public string Title => title.Text;

    /// <summary>Opens the chooser of the kind that the menu's <see cref="Menu.m_iChooseTableGraphics"/> names.</summary>
    public static ChoiseDeckAndBackground? Show(Menu m)
    {
        if (WgPanelManager.LoadAndShow<ChoiseDeckAndBackground>(Path) is not { } chooser)
        {
            return null;
        }

        chooser.menu = m;
        chooser.Fill();
        return chooser;
    }

    public void Fill()
    {
        Grid.DestroyChildren();
        SelectItem = null;
        var model = ManagerShop.instance;
        var decks = menu?.m_iChooseTableGraphics != Backgrounds;
        title.Text = ManagerLanguages.L(decks ? eStrings.MENU_CHOOSE_DECK : eStrings.MENU_CHOOSE_TABLE);
        empty.Active = !model.IsShopReady();
        if (empty.Active)
        {
            return;
        }

        var settings = COptions.m_poInstance;
        var current = decks ? settings.myTableDeck : settings.myTableBackground;
        foreach (var item in model.UsableItems(decks ? ManagerShop.ShopItem.Deck : ManagerShop.ShopItem.Background))
        {
            var cell = new MyItem(this);
            Grid.Add(cell.Node);
            cell.Setup(item, inUse: item.id == current);
            if (item.id == current)
            {
                SelectItem = cell;
            }
        }

        empty.Active = SelectItem is null && !Cells.Any();
        ScrollView.Offset = 0;
    }

    /// <summary>Marks another cell in use, and shows its picture where the player chose from.</summary>
    public void ChangeItem(MyItem newItem)
    {
        SelectItem?.MarkInUse(false);
        newItem.MarkInUse(true);
        SelectItem = newItem;
        var isDeck = newItem.shopItemData?.type == ManagerShop.ShopItem.Deck;
        (menu?.LiveScreen<WgCreateTable>())?.ShowChoice(isDeck, newItem.Texture);
        (WgPanelManager.Current?.GetPanelByName(Options.Path) as Options)?.ShowChoice(isDeck, newItem.Texture);
    }

    public void Quit()
    {
        WgPanelManager.ClosePanel(Node);
        DoSound(SOUND_BACK);
    }
}
