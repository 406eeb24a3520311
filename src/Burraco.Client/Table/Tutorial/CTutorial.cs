using Burraco.Rules;
using static Burraco.Client.CTutorialStep.Reason;

namespace Burraco.Client;

/// <summary>The lesson: a script of texts and guided clicks, played over a real match with a fixed deal.</summary>
public sealed partial class CTutorial(CBurracoGame table, CGameServer referee)
{
    /// <summary>Once the turn has come round, what is left of the time allowed for the other players is not waited out.</summary>
    private const float LongestIdleSeconds = 1.5f;

    private readonly CTutorialStep[] m_oTutorialSteps = Script(referee.m_aPlayers[CPlayer.PLAYER_TABLE_POS_NORD].m_szName);

    private float fTime;
    private int iIndex;

    public bool inTutorial { get; private set; }

    /// <summary>The step that waits for the player.</summary>
    public CTutorialStep? oStep { get; private set; }

    public bool m_bShowHandIcon => oStep is { IsText: false };

    /// <summary>The card that the hand points at while the pupil chooses cards: the first in the hand of those still to choose.</summary>
    public CDeck.CCard? PointedCard => Pupil.m_oPlayerCards.Find(Wants);

    /// <summary>The cards that the step asks the pupil to choose, in any order.</summary>
    public IEnumerable<CDeck.CCard> CardsToChoose => oStep is { m_eReason: CARD_SELECT } step
        ? step.LitCards.Select(referee.Deck.GetCardByIndex).Where(card => !card.m_bSelected)
        : [];

    /// <summary>What the table says beside the pile while the hand points. Over a card the hand itself is in that place.</summary>
    public Caption? Prompt => oStep?.m_eReason switch
    {
        CARD_TAKE_FROM_DECK => Caption.TutorialPromptDraw,
        COLUMN_NEW => Caption.TablePromptMeld,
        COLUMN_ADD_0 => Caption.TablePromptAttach,
        DISCARD_TAKE => Caption.TutorialPromptTakePile,
        DISCARD_PUT => Caption.TablePromptDiscard,
        _ => null,
    };

    /// <summary>The clock stands still while a step waits.</summary>
    private bool m_bLocked => oStep is not null;

    private CPlayerHuman Pupil => (CPlayerHuman)referee.m_aPlayers[CPlayer.PLAYER_TABLE_POS_SUD];

    private bool IsPupilsTurn => referee.IsPlaying && referee.CurrentPlayer == Pupil;

    /// <summary>The next step is a move, or the text that asks for one. On a slow machine the match lags behind the clock.</summary>
    private bool NeedsPupilsTurn => m_oTutorialSteps.Skip(iIndex).Take(2).Any(step => !step.IsText);

    public void Start() => (fTime, iIndex, oStep, inTutorial) = (0, 0, null, true);

    public void Update(float fDt)
    {
        if (!inTutorial || m_bLocked)
        {
            return;
        }

        if (iIndex == m_oTutorialSteps.Length)
        {
            inTutorial = false;
            table.EndTutorial();
            return;
        }

        var next = m_oTutorialSteps[iIndex];
        if (IsPupilsTurn && referee.m_iGameStatus == GameStatus.GAME_STATUS_DRAW_A_CARD)
        {
            fTime = Math.Max(fTime, next.m_fTimeStart - LongestIdleSeconds);
        }

        fTime = Math.Min(fTime + fDt, next.m_fTimeStart);
        if (fTime == next.m_fTimeStart && (IsPupilsTurn || !NeedsPupilsTurn))
        {
            Begin(next);
        }
    }

    /// <summary>Whether the step asks the pupil to choose this card, which is not chosen yet.</summary>
    public bool Wants(CDeck.CCard card) => CardsToChoose.Contains(card);

    /// <summary>Ends the text on show, if there is one, and at once offers the move that follows it. False with no text on show.</summary>
    public bool SkipTutorialStep()
    {
        if (oStep is not { IsText: true } text)
        {
            return false;
        }

        (fTime, oStep) = (text.m_fTimeEnd, null);
        PanelTutorial.ClosePanelTutorial();
        OfferNextMove();
        return true;
    }

    /// <summary>Makes the move that the hand points at, if it points at one.</summary>
    public void DoTutorialStep()
    {
        if (oStep is { m_eReason: CARD_SELECT })
        {
            Choose(PointedCard);
        }
        else if (oStep is { IsText: false } action)
        {
            oStep = null;
            Perform(action);
            OfferNextMove();
        }
    }

    /// <summary>Chooses a card that the step asks for; any other does nothing. The step is done when all of its cards are chosen.</summary>
    public void Choose(CDeck.CCard? card)
    {
        if (card is not null && Wants(card))
        {
            card.m_bSelected = true;
            Pupil.UpdatePositionsCards();
            if (!CardsToChoose.Any())
            {
                oStep = null;
                OfferNextMove();
            }
        }
    }

    /// <summary>What a text or a move names next the pupil may do at once, with no pause before the hand shows it.</summary>
    private void OfferNextMove()
    {
        if (m_oTutorialSteps.ElementAtOrDefault(iIndex) is { IsText: false } move && IsPupilsTurn)
        {
            fTime = Math.Max(fTime, move.m_fTimeStart);
            Begin(move);
        }
    }

    private void Begin(CTutorialStep step)
    {
        oStep = step;
        iIndex++;
        if (step.IsText)
        {
            CBurracoGame.ShowMessageTutorial(step.m_szText, step.Examples);
        }
    }

    private void Perform(CTutorialStep action)
    {
        switch (action.m_eReason)
        {
            case CARD_TAKE_FROM_DECK:
                table.BtnTakeCardFromDeck();
                break;
            case COLUMN_NEW or COLUMN_ADD_0:
                Pupil.TutorialClickOnColumn(bNewColumn: action.m_eReason == COLUMN_NEW, iCol: 0);
                break;
            case DISCARD_TAKE:
                Pupil.TutorialDiscardTakeAllCards();
                break;
            case DISCARD_PUT:
                Pupil.TutorialDiscardCard();
                Pupil.UpdatePositionsCards();
                table.PlaySound(TableSound.Card);
                referee.NextPlayer();
                break;
        }
    }
}
