using static Burraco.Client.CAudioManager.eSound;

namespace Burraco.Client;

// The table's menu and buttons.
public sealed partial class CBurracoGame
{
    /// <summary>The table's menu is open.</summary>
    public bool m_bGuiMenuOpen;

    /// <summary>Holds the referee and the widgets still. No widget can clear it, so whoever sets it must.</summary>
    public bool m_bPause;
    public eMenu m_MenuCurrent;

    /// <summary>The pages of the table's menu.</summary>
    public enum eMenu
    {
        MAIN = 0,
        OPTIONS = 1,
    }

    public void SetMenu(eMenu page) => (m_bPause, m_MenuCurrent) = (true, page);

    /// <summary>Asks the server for a profile. Pairs in a tournament may not look each other up.</summary>
    public bool RequestPlayerProfileEx(long playerId)
    {
        if (IsTournamentOfPairs && playerId != Connector.pNet.m_PlayerId)
        {
            ShowBaloonHelp(ManagerLanguages.L(eStrings.TOURN_4_NO_PROFILE), HintSeconds, sound: true);
            return false;
        }

        Connector.pNet.RequestPlayerProfile(playerId);
        return true;
    }

    internal void BtnPoints()
    {
        CloseMenu();
        if (m_oGameServer is not { } referee)
        {
            m_Handler.ClientRequestCurrentScore(MyPlayerId);
            return;
        }

        var (ours, theirs) = (RunningScore(referee, isSudNord: true), RunningScore(referee, isSudNord: false));
        PanelScoreInfo.Fill(ours.Hand, ours.Match, theirs.Hand, theirs.Match);
        PanelScoreInfo.Node.Active = true;
    }

    internal void BtnOptions()
    {
        CloseMenu();
        WgPanelManager.LoadAndShow(Options.Path);
    }

    internal void BtnChatHistory()
    {
        CloseMenu();
        PanelChatHistory.Fill(m_oChatMessages);
        PanelChatHistory.Node.Active = true;
    }

    internal void BtnReset()
    {
        CloseMenu();
        Connector.pNet.Disconnect(bRestart: true);
    }

    internal void BtnDebug()
    {
        m_bGuiMenuOpen = false;
        m_Handler.RequestWinGame();
    }

    internal void BtnMenuGeneric()
    {
        m_bPause = false;
        CloseMenu();
    }

    private void BtnMenu()
    {
        m_bGuiMenuOpen = !m_bGuiMenuOpen;
        DoSound(SOUND_CONFIRM);
    }

    private void BtnChat()
    {
        panelChatInput.Node.Active = true;
        DoSound(SOUND_CONFIRM);
    }

    private void BtnGift() => ManagerGifts.instance.Alive()?.ShowGiftPanel(true);

    private void BtnOrder0() => m_poCurrentGame.OrderHandBySuit();

    private void BtnOrder1() => m_poCurrentGame.OrderHandByValue();

    private void CloseMenu()
    {
        m_bGuiMenuOpen = false;
        DoSound(SOUND_CONFIRM);
    }
}
