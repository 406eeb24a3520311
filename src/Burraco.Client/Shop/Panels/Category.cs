using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>One category of the shop: its picture and title, and a tap that opens its items.</summary>
public sealed class Category : Behaviour
{
    private readonly Picture picture = new() { Stretch = Axes.Both };
    private readonly Label title = new("", Theme.Heading with { Align = Anchor.Center }) { Stretch = Axes.X };
    private readonly Button button;

    public Category(float width, float height)
    {
        button = new Button(Theme.Button, Click)
        {
            Size = new Vector2(width, height),
            Padding = 2 * Theme.Gap,
            Children = [new Column { Stretch = Axes.Both, Gap = Theme.Gap, Children = [picture, title] }],
        };
        AttachTo(button);
    }

    /// <summary>The category shown, or null for a button that shows none.</summary>
    public ManagerShop.shopButton? shopbutton { get; private set; }

    public string Title => title.Text;

    /// <summary>Shows a category, or hides the button without one.</summary>
    public void Show(ManagerShop.shopButton? category)
    {
        shopbutton = category;
        Node.Active = category is not null;
        if (category is null)
        {
            return;
        }

        picture.Texture = category.texture;
        title.Text = category.toPage == ManagerShop.shopPage.PAGE_NULL ? "" : ManagerLanguages.L(category.text);
        button.Name = $"Category{category.type}";
    }

    /// <summary>The picture comes from the web host after the first page is shown.</summary>
    protected override void Update()
    {
        if (shopbutton?.texture is { } arrived && picture.Texture != arrived)
        {
            picture.Texture = arrived;
        }
    }

    /// <summary>The page changes in the next frame, when the model has seen the wish.</summary>
    public void Click()
    {
        if (shopbutton is not { } category)
        {
            return;
        }

        if (category.comingSoon)
        {
            Shop.Warn(ManagerLanguages.L(eStrings.SHOP_ITEM_COMING_SOON));
            return;
        }

        if (category.toPage == ManagerShop.shopPage.PAGE_NULL)
        {
            return;
        }

        // The club's category opens the objectives of the player's club; without one it only says what they are.
        if (category.toPage == ManagerShop.shopPage.PAGE_CLUB && !ManagerClub.HasClub)
        {
            GenericPanelInfo.Show(ManagerLanguages.L(eStrings.CLUB_OBJECTIVE_HELP), "OK");
            DoSound(SOUND_BEEP);
            return;
        }

        ManagerShop.instance.ChooseCategory(category);
        DoSound(SOUND_CONFIRM);
    }
}
