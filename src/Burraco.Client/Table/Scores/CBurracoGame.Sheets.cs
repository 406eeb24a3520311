using Burraco.Rules;

namespace Burraco.Client;

// The end of a hand: the notice that the talon has run out, and then the score sheet.
public sealed partial class CBurracoGame
{
    /// <summary>False while the notice of the talon's end holds the single-player sheet back.</summary>
    public bool m_bShowFinalScreen = true;

    /// <summary>The player has not closed this hand's sheet.</summary>
    public bool m_bShowBurracoScorePanel = true;

    private float m_fTimerScreenMultiplayerEndDeck;

    /// <summary>The referee's clock counts up to the next hand; the online table's counts down.</summary>
    internal int SecondsToNextHand => Math.Max(0, IsOnline
        ? (int)m_poCurrentGame.f_TimeDistribuiteCards
        : (int)CGameServer.NextHandDelay - (int)m_poCurrentGame.f_TimeDistribuiteCards);

    public void ShowMessageFineMazzoMultiPlayer()
    {
        PanelEndDeck.ShowPanel(ManagerLanguages.L(m_bBurracoReale ? eStrings._0CARTENELMAZZO : eStrings._3CARTENELMAZZO));
        m_fTimerScreenMultiplayerEndDeck = PanelEndDeck.Seconds;
    }

    /// <summary>Shows the sheet of the hand that has just ended.</summary>
    public void ShowWgFinalScreen(SideScore ours, SideScore theirs)
    {
        PanelFinalScore.Setup(ours, theirs, m_poCurrentGame.m_bGameOver);
        PanelScoreInfo.Node.Active = m_bGuiMenuOpen = false;
        PanelFinalScore.Node.Active = true;
    }

    private void UpdateEndOfDeck(float dt)
    {
        if (m_fTimerScreenMultiplayerEndDeck <= 0)
        {
            return;
        }

        CountDown(ref m_fTimerScreenMultiplayerEndDeck, dt);
        if (m_fTimerScreenMultiplayerEndDeck == 0)
        {
            m_bShowFinalScreen = true;
            if (m_oGameClient is { } client)
            {
                ShowWgFinalScreen(client);
            }
        }
    }

    private void RefreshSinglePlayerSheet()
    {
        var isDue = (IsHandOver && m_bShowFinalScreen) || ManagerDebugHelper.instance is { flag1: true } or { flag2: true };
        if (m_oGameServer is { } referee && isDue && m_bShowBurracoScorePanel && !PanelFinalScore.Node.Active)
        {
            ShowWgFinalScreen(
                SideScore.Of(referee.NordSudHandScore, referee.m_iNordSudScore),
                SideScore.Of(referee.EstOvestHandScore, referee.m_iEstOvestScore));
        }
    }
}
