/*
 * Finds the site and game server addresses at startup of a connection and stores the accepted
 * replies in Connector.pNet and the preferences. GetSiteAndServerIP starts Discover, which waits
 * for a server requirement to be met and then runs both lookups through Resolve. CheckDPI is a
 * separate routine that reports the screen's density and saves the value it gets back.
 */
using System.Globalization;

namespace Burraco.Client;

/// <summary>What the menu asks the web host: where the site and the servers are, and whether the screen's density is right.</summary>
public sealed partial class Menu
{
    /// <summary>
    /// Null until the first lookup starts, which IsLocatingLocalServer counts as not locating.
    /// </summary>
    private Routine? discovery;

    /// <summary>A connect never waits for a remote resolver, but a local server may be still starting, on ports of its own.</summary>
    private bool IsLocatingLocalServer => BurracoApp.Launch.LocalServer is not null && discovery is { IsDone: false };

    public void GetSiteAndServerIP() => discovery = StartRoutine(Discover());

    private static string ResolverAddress(string path, bool local) =>
        Connector.GetProtocol() + (local ? new LaunchOptions().Server : Connector.WebHost) + path;

    private static IEnumerable<Wait> GetRequestSite(string url) => Resolve(url, "Site IP", site =>
    {
        // The preference takes COptions.m_szBaseURL as it stands after ConfigUrl, not the raw
        // reply, so the order matters.
        Connector.pNet.m_HostSite = site;
        Connector.pNet.ConfigUrl();
        App.Prefs.SetString(PrefKeys.SiteIP, COptions.m_szBaseURL);
    });

    private static IEnumerable<Wait> GetRequest(string url) => Resolve(url, "Game IP", server =>
    {
        Connector.pNet.SetServerAddress(server);
        App.Prefs.SetString(PrefKeys.ServerIP, server);
    });

    /// <summary>The reply decides where the password goes, so nothing but host[:port] is taken.</summary>
    private static IEnumerable<Wait> Resolve(string url, string what, Action<string> use)
    {
        var request = PlatformTools.StartWebRequest(url);
        yield return request;
        if (SafeUrl.IsHostAndPort(request.Text.Trim()))
        {
            use(request.Text.Trim());
        }
        else
        {
            // A refused reply never reaches the callback, so the address in use and the saved one
            // stay as they were. Error is null when a reply came but failed the host check.
            Log.Warning($"{what} www Error: {request.Error ?? "the reply is not a host"}\n{url}");
        }
    }

    private static IEnumerable<Wait> CheckDPI()
    {
        yield return Wait.NextFrame;
        var url = $"{Connector.pNet.GetSecureHost()}/Morvanta/check_dpi.php";
        Log.Info($"CHECKING DPI : {url}");
        // The invariant culture keeps a point as decimal separator, so 96.5 is not sent as "96,5"
        // on an Italian device.
        var request = PlatformTools.StartWebRequest(url, new WebForm()
            .AddField("model", App.Device.Model)
            .AddField("dpi", Screen.Dpi.ToString(CultureInfo.InvariantCulture))
            .AddField("name", App.Device.Name));
        yield return request;

        if (!request.Succeeded)
        {
            Log.Warning($"ERROR CHECKING DPI : {request.Error}");
        }
        else if (PlatformTools.floatParse(request.Text) is > 0 and var dpi)
        {
            // Only a positive number is stored; a reply of 0 leaves the saved density untouched.
            Log.Info($"DPI RESPONSE: {dpi}");
            App.Prefs.SetFloat(PrefKeys.ForceDpi, dpi);
        }
    }

    private IEnumerable<Wait> Discover()
    {
        var net = Connector.pNet;
        yield return net.RequireServer();
        if (!net.HasServer)
        {
            yield break;
        }

        var siteUrl = ResolverAddress("/burracosite.php", GlobalOptions.ResolveSiteLocal);
        var route = net.m_UseLoginServer ? "" : "?transport=tcp";
        var serverUrl = ResolverAddress($"/burraco.php{route}", GlobalOptions.ResolveServerLocal);
        // Both routines start before either is awaited, so the lookups overlap. A forced address
        // gets an empty routine, which lets the waits below stay unconditional.
        var site = StartRoutine(GlobalOptions.m_bForceSite ? [] : GetRequestSite(siteUrl));
        var server = StartRoutine(GlobalOptions.m_bForceIP ? [] : GetRequest(serverUrl));
        yield return site;
        yield return server;
    }
}
