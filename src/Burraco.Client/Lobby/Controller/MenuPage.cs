namespace Burraco.Client;

/// <summary>Where the menu opens, as whoever loads its scene stores it under <see cref="PrefKeys.MenuPage"/>.</summary>
public enum MenuPage
{
    Splash = 0,
    Main = 1,
    Hub = 2,

    /// <summary>No screen: the player has joined a table.</summary>
    Seated = 3,

    /// <summary>The online hub, with the last lines of the lobby chat.</summary>
    HubAfterMatch = 4,

    /// <summary>The login screen, already connecting with the remembered login.</summary>
    Reconnect = 100,
    Login = 101,
}
