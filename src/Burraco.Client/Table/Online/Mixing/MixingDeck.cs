/*
 * Runs the shuffle as a small state machine over the steps of CDeckMixState. The current and the
 * next step are kept apart: replies and timeouts only set the next one, and MixStateMachineUpdate
 * enters it, moving the cards and updating the panel. Steps that leave the cards as they are wait
 * for a reply, while the others pass on by time. SetStatusMix instead sets both at once, and names
 * the dealer, who alone gets the buttons.
 */
using Burraco.Protocol;
using Burraco.Rules;
using static Burraco.Client.CDeckMixState;

namespace Burraco.Client;

/// <summary>The deck of an online table, which the dealer can shuffle in view of everyone. The server decides how it comes out.</summary>
public sealed partial class MixingDeck(ITableHost host, CBurracoMixPanel panel) : CDeck(host)
{
    public const string Channel = ChannelNames.CardMix;

    private const string Opening = MixActions.OpeningState;
    private const string FreshPacks = "s01";
    private const string HideAndMix = "s06";
    private const string ShowAndMix = "s10";

    private readonly ITableHost host = host;
    private CDeckMixState? m_pClientNextNode;
    private float m_fClientCardsMixStateTime;
    private long cardsMixDealer = -1;
    private string cardsMixDealerName = "";

    /// <summary>The step that is running; null outside a shuffle.</summary>
    public CDeckMixState? m_pClientCurrNode { get; private set; }

    /// <summary>Sends the dealer's choice.</summary>
    public static void MixStateMachineClientMessage(string action) => Connector.pNet.HandleRequest(Channel, action, "");

    /// <summary>Jumps to a step without moving a card. False, with nothing changed, when there is no such step.</summary>
    public bool SetStatusMix(long dealer, string dealerName, string stateName)
    {
        // Looked up before any field is written, so a wrong name leaves the running step and
        // dealer intact.
        if (Find(stateName) is not { } state)
        {
            return false;
        }

        (cardsMixDealer, cardsMixDealerName) = (dealer, dealerName);
        // Current and next become the same step, so the update sees nothing to enter and OnEnter
        // does not run; that is why the panel is refreshed here by hand.
        MixStateMachineReset(state);
        ShowUi(state);
        return true;
    }

    public void MixStateMachineServerResponse(string reply)
    {
        switch (reply)
        {
            // Counts only while the opening question is open; at any other step this reply falls
            // through to the default and is logged.
            case MixActions.StartConfirmed when m_pClientCurrNode?.m_szStateName == Opening:
                SetNextState(FreshPacks);
                break;
            case MixActions.MixConfirmed:
                SetNextState(HideAndMix);
                break;
            case MixActions.MixAgainConfirmed:
                // Goes by way of s10, which turns the cards up before s06 hides them again: s10,
                // s06, s07, s08, then s09 asks once more.
                SetNextState(ShowAndMix);
                break;
            case MixActions.PlayConfirmed:
                // No next step: the following update leaves the current one and enters nothing,
                // which ends the shuffle.
                m_pClientNextNode = null;
                break;
            default:
                Log.PeerFault("MixStateMachineServerResponse : error");
                break;
        }
    }

    public void MixStateMachineUpdate(float dt)
    {
        m_fClientCardsMixStateTime += dt;
        // Runs before the timeout check, so a reply that came since the last update is entered
        // before a timeout could overwrite it.
        DeckMixUpdateState();
        // The limit must be passed, not just reached, and the next step is entered one update
        // later. With updates of 0.5 seconds, 3.0 still waits, 3.5 sets the next step, and the
        // update after that enters it.
        if (m_pClientCurrNode is { WaitsForServer: false } state && m_fClientCardsMixStateTime > m_fTimeOut)
        {
            m_pClientNextNode = state.m_pNext;
        }
    }

    /// <summary>
    /// The rows go too, so that RefreshRows no longer places the cards.
    /// </summary>
    public void MixStateMachineClear() => (m_pClientCurrNode, m_pClientNextNode, rowSlots) = (null, null, null);

    public void DisableUi() => panel.Show(GuiState.GUI_MONE);

    private void MixStateMachineReset(CDeckMixState state) =>
        (m_pClientCurrNode, m_pClientNextNode, m_fClientCardsMixStateTime) = (state, state, 0);

    private void SetNextState(string name) => m_pClientNextNode = Find(name);

    private void DeckMixUpdateState()
    {
        // Steps come from one fixed table, so comparing references is enough. A reply that names
        // the running step does not restart it.
        if (m_pClientNextNode == m_pClientCurrNode)
        {
            return;
        }

        m_pClientCurrNode = m_pClientNextNode;
        if (m_pClientCurrNode is { } state)
        {
            OnEnter(state);
            ShowUi(state);
        }
    }

    private void OnEnter(CDeckMixState state)
    {
        m_fClientCardsMixStateTime = 0;
        if (state.m_szStateName == FreshPacks)
        {
            // Comes before the cards are laid out below, so that s01 shows them in their initial
            // order.
            InitOrderCards(host.RulesType);
        }

        // LEAVE_AS_IS has no case, since such a step only waits with the cards where they lie.
        switch (state.m_eCardState)
        {
            case CardState.FACE_UP or CardState.FACE_DOWN:
                ShowAllCardsPreMix(faceUp: state.m_eCardState == CardState.FACE_UP);
                break;
            case CardState.MIXING_ANIMATION:
                MixCardsWithNewDestination();
                break;
            case CardState.FOLD:
                // Cleared before the cards move, or RefreshRows would pull them from the centre
                // back into the rows.
                rowSlots = null;
                SetAllDeckCardPosInterpolated(CardLayout.LAYOUT_CENTER);
                break;
        }
    }

    private void ShowUi(CDeckMixState state)
    {
        // The dealer's panel closes in steps without a choice, while everybody else keeps the
        // waiting text through all of them.
        if (Connector.pNet.m_PlayerId == cardsMixDealer)
        {
            panel.Show(state.m_eGuiState);
        }
        else
        {
            panel.ShowWait(ManagerLanguages.L(eStrings.MIX_WAITING, cardsMixDealerName));
        }
    }
}
