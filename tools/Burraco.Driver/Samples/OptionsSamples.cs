/*
 * Shows the options panel on each of four tabs, and the downloader halfway and failing. The panel
 * takes no tab as an argument: Open leaves it in the shared COptions instance, so flags and tab
 * must be set before the panel loads.
 */
using Burraco.Client;

namespace Burraco.Driver;

/// <summary>The options panel and the downloader.</summary>
internal static class OptionsSamples
{
    [Sample(Options.Path)]
    private static void General(GameDriver game) => Open(Options.TAB_GENERAL);

    [Sample(Options.Path + "-online")]
    private static void Online(GameDriver game)
    {
        Connector.pNet.simulateConnection = true;
        Open(Options.TAB_ONLINE);
    }

    [Sample(Options.Path + "-account")]
    private static void GuestAccount(GameDriver game)
    {
        // The chained assignment sets both flags to true: a guest who is also connected.
        Connector.pNet.simulateConnection = COptions.m_poInstance.m_bIsGuestUser = true;
        Open(Options.TAB_ACCOUNT);
    }

    [Sample(Options.Path + "-support")]
    private static void Support(GameDriver game) => Open(Options.TAB_SUPPORT);

    [Sample(PanelDownloader.Template)]
    private static void Downloading(GameDriver game)
    {
        var downloader = WgPanelManager.LoadAndShow(PanelDownloader.Template)!;
        // The component is switched off first, so that its own updates do not replace the 0.6 set
        // by hand.
        downloader.Enabled = false;
        downloader.Node.Find<Engine.ProgressBar>()!.Value = 0.6f;
    }

    /// <summary>
    /// The invalid top-level domain is reserved and never resolves, so the download fails whether
    /// or not the machine has a network.
    /// </summary>
    [Sample(PanelDownloader.Template + "-failed")]
    private static void DownloadFailed(GameDriver game) =>
        WgPanelManager.LoadAndShow<PanelDownloader>(PanelDownloader.Template)!.baseUrl = "http://unreachable.invalid/data/";

    private static void Open(int tab)
    {
        COptions.m_poInstance.m_OptionsPage = tab;
        WgPanelManager.LoadAndShow(Options.Path);
    }
}
