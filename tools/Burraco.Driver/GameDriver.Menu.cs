using Burraco.Client;

namespace Burraco.Driver;

public sealed partial class GameDriver
{
    /// <summary>Goes straight to a menu screen, with no splash and no fade, and answers the menu.</summary>
    public Menu OpenMenu(Menu.eMenu state)
    {
        var menu = WaitFor<Menu>();
        Step();
        menu._setMenu(Menu.eMenu.NULL);
        menu.MenuSwitch(state);
        return WaitForMenu(state);
    }

    /// <summary>Waits until the menu has come to rest on a screen, and answers the menu.</summary>
    public Menu WaitForMenu(Menu.eMenu state, double seconds = 30)
    {
        WaitUntil(() => Menu.istance is { m_bMenuSwitcher: false } menu && menu.GetCurrentMenu() == state, seconds, $"the menu on {state}");
        Step();
        return Menu.istance!;
    }
}
