/*
 * Holds the panel's flow: OnShow, a tab click and a change of language all lead to Setup, which
 * picks the page and refills every tab from the current settings. The open tab is remembered in
 * COptions, outside the panel.
 */
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>The options panel. Every choice takes effect, and is stored or sent, at once.</summary>
public sealed partial class Options : WgPanelManagerUI
{
    public const string Path = "Panels/Options";

    /// <summary>
    /// These numbers index the tab buttons and the page table, so all three must keep one order.
    /// </summary>
    public const int TAB_GENERAL = 0;
    public const int TAB_ONLINE = 1;
    public const int TAB_ACCOUNT = 2;
    public const int TAB_SUPPORT = 3;

    private static COptions Hub => COptions.m_poInstance;

    private static bool IsInMenu => Menu.istance.Alive() is not null;

    private static long PlayerId => Connector.pNet.m_PlayerId;

    /// <summary>Shows the tab last open, filled with the settings as they are now.</summary>
    public void Setup()
    {
        tabs.Buttons[TAB_ONLINE].Active = tabs.Buttons[TAB_ACCOUNT].Active = Connector.pNet.IsConnected();
        // A remembered tab may have become unavailable: if the account tab was last open and the
        // connection is gone, the panel falls back to the general one.
        if (!tabs.Buttons[Hub.m_OptionsPage].Active)
        {
            Hub.m_OptionsPage = TAB_GENERAL;
        }

        tabs.Chosen = Hub.m_OptionsPage;
        foreach (var (tab, page) in table.Index())
        {
            page.Active = tab == Hub.m_OptionsPage;
        }

        FillGeneral();
        FillOnline();
        FillAccount();
        FillSupport();
    }

    protected override void OnShow() => Setup();

    private void BtnTabGeneral() => OpenTab(TAB_GENERAL);

    private void BtnTabOnline() => OpenTab(TAB_ONLINE);

    private void BtnTabAccount() => OpenTab(TAB_ACCOUNT);

    private void BtnTabSupport() => OpenTab(TAB_SUPPORT);

    private void OpenTab(int tab)
    {
        // Stored first, because Setup reads it to choose the page. The pages share one scroll
        // view, so its offset is reset as well.
        Hub.m_OptionsPage = tab;
        scrollview.Offset = 0;
        Setup();
        DoSound(SOUND_BEEP);
    }

    private void OptionsClose()
    {
        DoSound(SOUND_CONFIRM);
        WgPanelManager.ClosePanel(Node);
    }
}
