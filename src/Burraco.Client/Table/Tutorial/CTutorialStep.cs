using Burraco.Rules;

namespace Burraco.Client;

/// <summary>One step of the lesson: a text to read, or one click to make. Times are seconds on the lesson's clock.</summary>
public sealed record CTutorialStep(float m_fTimeStart, float m_fTimeEnd, CTutorialStep.Reason m_eReason)
{
    public const int NoCard = -1;

    /// <summary>What a step asks the player to do; a text asks nothing.</summary>
    public enum Reason
    {
        NONE = 0,
        CARD_TAKE_FROM_DECK = 1,
        CARD_SELECT = 2,
        COLUMN_NEW = 4,
        COLUMN_ADD_0 = 5,
        DISCARD_TAKE = 6,
        DISCARD_PUT = 7,
    }

    public bool IsText => m_eReason == Reason.NONE;

    /// <summary>The id of a card of the meld that the hand points at. The cards to choose are the lit ones.</summary>
    public int m_iCardIdx { get; init; } = NoCard;

    public string m_szText { get; init; } = "";

    /// <summary>The place on the table that the step is about, which is outlined.</summary>
    public CardLayout? Area { get; init; }

    /// <summary>The ids of the cards that the step is about, which are lit; those that a choosing step asks for.</summary>
    public int[] LitCards { get; init; } = [];

    /// <summary>Cards that illustrate a text, each group in the notation of <see cref="RuleBook.Cards"/>.</summary>
    public string[] Examples { get; init; } = [];
}
