namespace Burraco.Client;

public sealed partial class WgPanelTopLeftMenuScript
{
    /// <summary>The bar's buttons, in the order of its list.</summary>
    public enum LobbyTopBarButton
    {
        PROFILE,
        FRIENDLIST,
        BLACKLIST,
        NOTIFICATION,
        EMAIL,
        CLUB,
        SEARCH,
        SHOP,
        OPTIONS,
    }
}
