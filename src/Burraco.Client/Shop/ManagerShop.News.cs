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
