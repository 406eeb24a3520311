namespace Burraco.Client;

/// <summary>What the menu does in every frame.</summary>
public sealed partial class Menu
{
    private const float SplashSeconds = 2;

    private float m_fTimeSplash;
    private bool skipSplashMenuCalled;

    protected override void Update()
    {
        ShowCalendarWhileAsked();
        InstancerAlbums.Update();
        // TODO(collections): the Christmas greeting, built while it is asked for.
        AcceptSavedInvitation();
        // Its clock is read only while an invitation waits, so that a still menu sleeps.
        if (m_poOptions.pInvitePanel.m_bShowDialogAcceptInvite)
        {
            m_poOptions.pInvitePanel.Update(Time.Delta);
        }

        CountDownEvents();
        UpdateLogin();
        AdvanceTournamentClocks();
        StartSlotPrize();
        AdvanceSwitch();
        AdvanceSplash();
        m_oTableBrowser.Update(this);
        rankBrowser.SendRequestIfNeeded(m_Handler);
    }

    protected override void LateUpdate() => UpdateInputBlocker();

    protected override void OnGui()
    {
        oReport.OnDraw(this);
        ManagerGui.instance.onDraw(inGame: false, showTopBar: true);
    }

    /// <summary>A screen takes no input under an immediate-mode panel, nor while it is on its way out.</summary>
    private void UpdateInputBlocker()
    {
        var covered = ManagerGui.instance.anyVisible;
        panelInputBlocking.Active = covered || m_eMenuNext != m_eMenuCurrent;
        panelInputBlocking.Background = covered ? Theme.Veil : null;
    }

    /// <summary>A prize slot that the server has announced rolls at once, towards the place of its prize on the strip.</summary>
    private void StartSlotPrize()
    {
        if (m_poOptions.m_iSlotPrize == -1)
        {
            return;
        }

        slotEaster.iTarget = m_poOptions.m_iSlotPrize + 1;
        m_poOptions.m_iSlotPrize = -1;
        slotEaster.RunSlot();
    }

    private void AdvanceSplash()
    {
        if (m_eMenuCurrent != eMenu.SPLASH || skipSplashMenuCalled)
        {
            return;
        }

        m_fTimeSplash += Time.Delta;
        if (m_fTimeSplash > SplashSeconds && m_eMenuCurrent == eMenu.SPLASH && !skipSplashMenuCalled)
        {
            SkipSplashMenu();
        }
    }

    private void SkipSplashMenu()
    {
        skipSplashMenuCalled = true;
        MenuSwitch(m_oFace.NeverChosen ? eMenu.AVATAR : eMenu.MAIN);
    }
}
