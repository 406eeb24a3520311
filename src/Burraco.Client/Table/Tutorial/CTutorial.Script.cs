using Burraco.Rules;
using static Burraco.Client.CTutorialStep.Reason;
using static Burraco.Client.eStrings;
using static Burraco.Rules.CardLayout;

namespace Burraco.Client;

// The deal and the script. They fit each other, the texts and every choice of the easy computer player: change one, check all.
public sealed partial class CTutorial
{
    private const float TextSeconds = 20;

    // The cards of the lesson, by their id in the deal.
    private const int SixOfHearts = 68;
    private const int SevenOfHearts = 34;
    private const int EightOfHearts = 30;
    private const int NineOfHearts = 71;
    private const int ThreeOfSpades = 26;
    private const int FourOfDiamonds = 22;
    private const int NineOfClubs = 6;
    private const int KingOfClubs = 2;
    private const int KingOfSpades = 42;
    private const int KingOfDiamonds = 25;

    /// <summary>The card codes by id. One order serves the cut, which the partner wins with a king, and then the deal.</summary>
    /// <remarks>Chosen among random deals so that the pupil never holds a meld or an attachment that the lesson passes over.</remarks>
    public static IReadOnlyList<byte> Deck { get; } = Convert.FromHexString(
        "A156116065B155A5B030756324354323269602109245A3061713B246A6676440621470823144769353901632D357734284C7B6C1C654"
        + "277715C471A72083E385B32521A28087B75000D712E797C294C3618141040591A4343686667495015233B52207B4473751C003C5A072");

    /// <summary>The long gaps are the deal and the other players' turns.</summary>
    private static CTutorialStep[] Script(string partner) =>
    [
        Say(0, Tutorial1a, partner),
        Say(20, Tutorial1b) with { Examples = ["5d 6d 7d", "Qc Qh Qs"] },
        Say(42, Tutorial2, partner),

        Say(86, Tutorial3) with { m_fTimeEnd = 105, Area = LAYOUT_DECK },
        Ask(106, CARD_TAKE_FROM_DECK, LAYOUT_DECK),
        Say(107.5f, Tutorial4) with { LitCards = [SixOfHearts, SevenOfHearts, EightOfHearts], Area = LAYOUT_COLUMNS_NS },
        Select(131, SixOfHearts, SevenOfHearts, EightOfHearts),
        Ask(132, COLUMN_NEW, LAYOUT_COLUMNS_NS),
        Say(135.5f, Tutorial5) with { LitCards = [ThreeOfSpades], Area = LAYOUT_DISCARD },
        Select(157, ThreeOfSpades),
        Ask(158, DISCARD_PUT, LAYOUT_DISCARD),
        Say(159, Tutorial6) with { Examples = ["7c 8c joker*", "Kh Ks 2d*"] },

        Say(204, Tutorial7, partner) with { Area = LAYOUT_DECK },
        Ask(225.5f, CARD_TAKE_FROM_DECK, LAYOUT_DECK),
        Say(227, Tutorial8) with { LitCards = [SixOfHearts, SevenOfHearts, EightOfHearts, NineOfHearts] },
        Select(247, NineOfHearts),
        new(248, 248, COLUMN_ADD_0) { m_iCardIdx = EightOfHearts, LitCards = [SixOfHearts, SevenOfHearts, EightOfHearts] },
        Say(251, Tutorial9) with { LitCards = [FourOfDiamonds], Examples = ["4h 5h 6h 7h 8h 9h 10h"] },
        Select(271, FourOfDiamonds),
        Ask(272, DISCARD_PUT, LAYOUT_DISCARD),

        Say(289.5f, Tutorial10) with { LitCards = [KingOfClubs, KingOfSpades, KingOfDiamonds], Area = LAYOUT_DISCARD },
        Ask(309.5f, DISCARD_TAKE, LAYOUT_DISCARD),
        Say(312.5f, Tutorial11) with { LitCards = [KingOfClubs, KingOfSpades, KingOfDiamonds] },
        Select(334.5f, KingOfClubs, KingOfSpades, KingOfDiamonds),
        Ask(335.5f, COLUMN_NEW, LAYOUT_COLUMNS_NS),
        Say(337, Tutorial12) with { LitCards = [NineOfClubs], Area = LAYOUT_MAZZETTO_1 },
        Select(357, NineOfClubs),
        Ask(358, DISCARD_PUT, LAYOUT_DISCARD),
        Say(359, Tutorial13),
    ];

    private static CTutorialStep Say(float start, eStrings text, string name = "") =>
        new(start, start + TextSeconds, NONE) { m_szText = ManagerLanguages.L(text, Markup.Escape(name)) };

    /// <summary>The pupil chooses these cards, in any order.</summary>
    private static CTutorialStep Select(float start, params int[] cards) => new(start, start, CARD_SELECT) { LitCards = cards };

    private static CTutorialStep Ask(float start, CTutorialStep.Reason reason, CardLayout area) =>
        new(start, start, reason) { Area = area };
}
