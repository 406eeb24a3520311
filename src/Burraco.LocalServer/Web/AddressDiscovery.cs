namespace Burraco.LocalServer;

/// <summary>What the client asks at start: where the web site and the game are, and whether its screen density needs correcting.</summary>
internal sealed class AddressDiscovery
{
    private const string NoDensityCorrection = "-1";

    public AddressDiscovery(GameServer server)
    {
        server.Web.Get("/burracosite.php", _ => WebAnswer.Text(server.Ports.WebAddress));
        server.Web.Get("/burraco.php", call => WebAnswer.Text(
            call["transport"] == "tcp" ? Address(server.Ports.Tcp, Wire.TcpGamePort) : Address(server.Ports.Login, Wire.LoginServerPort)));
        server.Web.Post("/Morvanta/check_dpi.php", _ => WebAnswer.Text(NoDensityCorrection));
    }

    private static string Address(int port, int usualPort) => port == usualPort ? ServerPorts.Host : $"{ServerPorts.Host}:{port}";
}
