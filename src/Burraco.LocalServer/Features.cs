namespace Burraco.LocalServer;

/// <summary>Every feature of the server. Each one's constructor adds its calls, packets, pages and event handlers.</summary>
internal static class Features
{
    /// <summary>Features hear of logins, logouts and ticks in this order.</summary>
    public static void Install(GameServer server)
    {
        server.Add(new AddressDiscovery(server));
        server.Add(new Registration(server));
        server.Add(new Recovery(server));
        var guests = server.Add(new Guests(server));
        server.Add(new Login(server, guests));
        server.Add(new PlayerSettings(server));
        server.Add(new Tips(server));
        server.Add(new Terms(server));
        server.Add(new AccountPages(server));
        var channels = server.Add(new RequestChannels(server));
        server.Add(new Catalogue(server, channels));
    }
}
