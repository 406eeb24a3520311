using Burraco.Rules;

namespace Burraco.Client;

// The presses that reach the match. It sees each of them in exactly one frame step.
public sealed partial class CBurracoGame
{
    private bool clickNotifyDeck;
    private bool clickNotifyDiscard;
    private bool clickNotifyGameArea;

    /// <summary>Where the meld area was last pressed, from the centre of the screen.</summary>
    private int m_iGameAreaX = -1;
    private int m_iGameAreaY = -1;

    /// <summary>What the player has pressed since the last frame step.</summary>
    public TableTap Tap => new(clickNotifyDeck, clickNotifyDiscard, clickNotifyGameArea, new Vector2(m_iGameAreaX, m_iGameAreaY));

    private bool TakesTaps => !Settings.m_bObserverMode && !m_bInputDisabled && !PanelChatInput.InGameChatOpened;

    public void BtnTakeCardFromDeck() => clickNotifyDeck |= TakesTaps;

    public void BtnTakeCardsFromDiscardPile() => clickNotifyDiscard |= TakesTaps;

    public void BtnClickGameArea()
    {
        clickNotifyGameArea |= TakesTaps;
        (m_iGameAreaX, m_iGameAreaY) = ((int)Input.LastHitPoint.X, (int)Input.LastHitPoint.Y);
    }

    public void ResetInput() => clickNotifyDeck = clickNotifyDiscard = clickNotifyGameArea = false;

    private static void _disableInput() => Input.WidgetsEnabled = false;

    private static void _enableInput() => Input.WidgetsEnabled = true;

    /// <summary>The match takes no taps while a social list or the player menu is open; the support page shows why.</summary>
    private void GateSocialInput()
    {
        var hub = CFriendList.instance;
        (ManagerDebugHelper.debuggingProblem0, ManagerDebugHelper.debuggingProblem1) = (hub.IsOpen(), hub.IsPlayerMenuOpen());
        m_bInputDisabled = ManagerDebugHelper.debuggingProblem2 = hub.IsOpen() || hub.IsPlayerMenuOpen();
        (ManagerDebugHelper.debuggingProblem3, ManagerDebugHelper.debuggingProblem4) = (hub.eStateCurr.ToString(), hub.GetGuiState());
    }

    private void GateWidgetInput()
    {
        if (ManagerGui.instance.anyVisible || m_bPause)
        {
            _disableInput();
        }
        else
        {
            _enableInput();
        }
    }
}
