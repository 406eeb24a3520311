using Burraco.Rules;
using static Burraco.Client.CAudioManager.eSound;

namespace Burraco.Client;

// The presses that reach the match, and the table's buttons.
public sealed partial class CBurracoGame
{
    /// <summary>The table's menu is open.</summary>
    public bool m_bGuiMenuOpen;

    /// <summary>What the player has pressed since the last frame step. The match sees it in exactly one.</summary>
    public TableTap Tap { get; private set; }

    private bool TakesTaps => !Settings.m_bObserverMode && !m_bInputDisabled && !PanelChatInput.InGameChatOpened;

    public void BtnTakeCardFromDeck() => Notify(Tap with { Deck = true });

    public void BtnTakeCardsFromDiscardPile() => Notify(Tap with { DiscardPile = true });

    public void BtnClickGameArea() => Notify(Tap with { MeldArea = true, Position = Input.LastHitPoint });

    public void ResetInput() => Tap = default;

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

    internal void BtnMenuGeneric() => CloseMenu();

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

    private void BtnOrder0() => m_poCurrentGame.OrderHandBySuit();

    private void BtnOrder1() => m_poCurrentGame.OrderHandByValue();

    private void Notify(TableTap tap) => Tap = TakesTaps ? tap : Tap;

    private void CloseMenu()
    {
        m_bGuiMenuOpen = false;
        DoSound(SOUND_CONFIRM);
    }
}
