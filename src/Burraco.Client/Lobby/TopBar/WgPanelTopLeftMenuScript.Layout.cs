using static Burraco.Client.WgPanelTopLeftMenuScript.LobbyTopBarButton;

namespace Burraco.Client;

public sealed partial class WgPanelTopLeftMenuScript
{
    private const int MostCounted = 9;
    private const float ListWidth = 296;

    private readonly Dictionary<LobbyTopBarButton, Button> buttons = [];
    private readonly Badge totalCountLabel = new(MostCounted);
    private readonly Badge messagesCountLabel = new(MostCounted);
    private readonly Badge notificationsCountLabel = new(MostCounted);
    private readonly IconButton newNotification = new("bell", BtnNewNotification) { Active = false };
    private readonly IconButton newMessage = new("mail", BtnNewMessageNotification) { Active = false };
    private readonly IconButton firstButton;
    private const int ListColumns = 2;

    /// <summary>Two columns, so that the list stays clear of the captions of the screen's tiles below it.</summary>
    private readonly Grid card = new()
    {
        Columns = ListColumns,
        CellWidth = ListWidth - 4 * Theme.Gap,
        CellHeight = Theme.TargetHeight,
        Width = ListColumns * (ListWidth - 4 * Theme.Gap) + Theme.Gap + 4 * Theme.Gap,
        Background = Theme.DropDown,
        Padding = 2 * Theme.Gap,
        Gap = Theme.Gap,
    };

    /// <summary>A panel of its own, so that it can lie over the panels of the stack.</summary>
    private readonly Panel root;

    /// <summary>Covers the screen, so that a click beside the list closes it.</summary>
    private readonly Panel buttons_list;

    /// <param name="icon">What the first button shows; the table has a menu of its own, and needs another picture.</param>
    public WgPanelTopLeftMenuScript(string icon = "menu")
    {
        AddButton(PROFILE, "person", eStrings.MENU_VISITA_PROFILO);
        AddButton(FRIENDLIST, "people", Caption.TopBarFriends);
        AddButton(BLACKLIST, "error", Caption.TopBarBlocked);
        AddButton(NOTIFICATION, "bell", Caption.TopBarNotifications).Add(notificationsCountLabel);
        AddButton(EMAIL, "mail", Caption.TopBarMessages).Add(messagesCountLabel);
        AddButton(CLUB, "shield", Caption.TopBarClub);
        AddButton(SEARCH, "search", eStrings.PANEL_TITLE_SEARCH);
        AddButton(SHOP, "coin", Caption.TopBarShop);
        AddButton(OPTIONS, "gear", eStrings.MENU_OPTIONS);
        card.BlocksInput = true;
        buttons_list = new Panel("TopMenu")
        {
            Active = false,
            Depth = Layers.DropDown,
            OnClick = BtnGearClick,
            Shortcut = Key.Escape,
            Children = [card],
        };
        firstButton = new IconButton(icon, BtnGearClick) { Active = false };
        firstButton.Add(totalCountLabel);
        AttachTo(root = new Panel("TopBar")
        {
            Stretch = Axes.None,
            Children = [new Row { Gap = Theme.Gap, Children = [newMessage, newNotification, firstButton] }],
        });
    }

    private Button AddButton(LobbyTopBarButton kind, string icon, Wording caption)
    {
        var button = new Button(caption, Theme.ListPaperButton, () => Choose(kind)) { Name = $"{kind}", Icon = Pictures.Get($"Icons/{icon}") };
        return buttons[kind] = card.Add(button);
    }

    /// <summary>Hangs the list under the button, outside the screen's own panel, so that it lies over everything in it.</summary>
    private void HangList()
    {
        if (buttons_list.Parent is null)
        {
            WgPanelManager.Current?.Node.Parent?.Add(buttons_list);
        }

        var button = firstButton.ScreenRect;
        (card.Anchor, card.Position) = (Anchor.TopRight, new Vector2(button.Right - Screen.Width, -button.Bottom - Theme.Gap));
    }
}
