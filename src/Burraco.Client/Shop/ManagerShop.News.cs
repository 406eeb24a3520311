namespace Burraco.Client;

public sealed partial class ManagerShop
{
    /// <summary>The item of the news, when the player could buy it now.</summary>
    /// <returns>Null also for news naming an item that the catalogue lacks, that the player owns or that is not on sale.</returns>
    public ShopItem? NewsOffer() => news is { } shown && GetShopItem(shown.Id) is { } item && IsOnSale(item) && !IsItemBought(item.id)
        ? item
        : null;

    /// <summary>Whether the news may be judged: the catalogue and the owned list are both in.</summary>
    public bool IsNewsReady => IsShopReady();

    /// <summary>For the debug menu: the news pop-up at once, with the news's own item, or else the first that the player could buy
    /// now, which stays the news until the catalogue comes again.</summary>
    /// <returns>False, with nothing shown, while the catalogue or the owned list is not in, or when nothing is on sale that the
    /// player lacks.</returns>
    public bool ShowNewsSample()
    {
        if (!IsNewsReady || ManagerGui.instance.Alive() is not { } gui)
        {
            return false;
        }

        if (NewsOffer() is null)
        {
            if (shopItems.Find(item => IsOnSale(item) && !IsItemBought(item.id)) is not { } sample)
            {
                return false;
            }

            news = new ShopNews("", sample.id, App.Now.Date);
        }

        gui.ShowPanel(PanelShopNews.Name, true);
        return true;
    }

    /// <summary>"Go to the shop": the shop opens on the page that the news names, or on its categories.</summary>
    public void OpenNewsPage()
    {
        ResetShopPage();
        if (news is { } shown && Enum.TryParse<shopPage>(shown.Page, out var page)
            && shopButtons.Find(button => button.toPage == page) is { } category)
        {
            ChooseCategory(category);
        }

        ShowShop();
    }
}
