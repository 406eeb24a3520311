/*
 * Starts the client with a web handler that gives one fixed reply, then checks what the client has
 * taken from it: the host, port and registration site, or the screen density. A reply that does
 * not pass leaves the launch server or the default density in place.
 */
using System.Net;
using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>The web host decides where the password goes, so only sound replies are taken.</summary>
public sealed class DiscoveryTests
{
    /// <summary>
    /// A bare host gets port 14242 and a site without a port, while a given port appears in both.
    /// The IPv6 address loses its brackets as host but keeps them in the site, which uses http. The
    /// last four replies fall back to resolver.example.
    /// </summary>
    [Theory]
    [InlineData(" games.example.org\r\n", "games.example.org", 14242, "https://games.example.org")]
    [InlineData("games.example.org:80", "games.example.org", 80, "https://games.example.org:80")]
    [InlineData("[::1]:9000", "::1", 9000, "http://[::1]:9000")]
    [InlineData("evil.example/?x=", "resolver.example", 14242, "https://resolver.example")]
    [InlineData("me@evil.example", "resolver.example", 14242, "https://resolver.example")]
    [InlineData("<html>Not found</html>", "resolver.example", 14242, "https://resolver.example")]
    [InlineData("", "resolver.example", 14242, "https://resolver.example")]
    public void OnlyAHostAndPortIsTakenFromTheResolver(string reply, string host, int port, string registrationSite)
    {
        using var game = StartWithReply(reply);

        var net = Connector.pNet;
        Assert.Equal((host, port, registrationSite), (net.m_Host, net.m_LoginServerPort, net.GetSecureHost()));
    }

    [Theory]
    [InlineData("401.5", 401.5f)]
    [InlineData("-1", 132)]
    [InlineData("0", 132)]
    [InlineData("soon!", 132)]
    public void OnlyAPositiveDensityIsStored(string reply, float density)
    {
        using var game = StartWithReply(reply);

        Assert.Equal((density, false), (COptions.GetDPI(), COptions.IsTerminal()));
    }

    /// <summary>
    /// Steps before waiting, because nothing may be pending until the first request is sent; the
    /// last step lets the game act on the reply. The caller disposes the game.
    /// </summary>
    private static GameDriver StartWithReply(string reply)
    {
        var options = new DriverOptions { WebHandler = () => new FixedReply(reply) };
        var game = GameDriver.Start(options, new LaunchOptions { Server = "resolver.example" });
        game.Step(2);
        game.WaitUntil(() => App.Web.Pending == 0);
        game.Step();
        return game;
    }

    private sealed class FixedReply(string text) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(text), RequestMessage = request });
    }
}
