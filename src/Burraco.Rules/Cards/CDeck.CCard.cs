namespace Burraco.Rules;

public partial class CDeck
{
    /// <summary>One card object. Its place in the deck is its identity; a shuffle changes what is printed on it.</summary>
    public sealed partial class CCard
    {
        public const int Suits = 4;
        public const int CardsPerSuit = 13;
        public const int JokerSeed = -1;

        private static readonly string[] Names = ["A", "K", "Q", "J", "10", "9", "8", "7", "6", "5", "4", "3", "2", "Joker", "Joker"];

        /// <summary>See <see cref="CardValue"/>.</summary>
        public int m_iValue = CardValue.Unknown;

        /// <summary>The suit, 0 to 3.</summary>
        public int m_iSeed = CardValue.Unknown;

        /// <summary>The back: 0 red, 1 blue.</summary>
        public int m_SideColor;

        /// <summary>The card has left the talon.</summary>
        public bool m_bUsed;

        /// <summary>For a wild card in a run, the value whose place it fills. Elsewhere it means nothing.</summary>
        public int m_iJollyAssignedValue = CardValue.Unassigned;
        public int m_iJollyAssignedSeed = CardValue.Unassigned;

        /// <summary>The key of the player's own order of the hand, highest first.</summary>
        public int m_iCustomValue;
        public bool m_bSelected;

        /// <summary>Deuces and jokers are wild.</summary>
        public bool IsJolly() => m_iValue > CardValue.Three;

        public int GetScoreValue(eRuleType rules) => m_iValue switch
        {
            CardValue.Ace => 15,
            >= CardValue.King and <= CardValue.Eight => 10,
            > CardValue.Eight and <= CardValue.Three => 5,
            CardValue.Deuce => rules.IsItalian() ? 20 : 10,
            CardValue.FirstJoker or CardValue.SecondJoker => rules.IsItalian() ? 30 : 50,
            _ => -1,
        };

        public string GetCardName() => m_iValue >= 0 && m_iValue < Names.Length ? Names[m_iValue] : "ERROR";

        /// <summary>A copy to try moves with: it belongs to no deck and is never shown.</summary>
        public CCard Clone()
        {
            var copy = new CCard();
            CopyTo(copy);
            return copy;
        }

        public override string ToString() => $"({GetCardName()},{m_iSeed})";

        /// <summary>Makes a copy that was made by <see cref="Clone"/>, and since written to only by trials, a copy of this card.</summary>
        internal void CopyTo(CCard copy)
        {
            copy.m_iValue = m_iValue;
            copy.m_iSeed = m_iSeed;
            copy.m_SideColor = m_SideColor;
            copy.m_bSelected = m_bSelected;
            copy.m_iJollyAssignedValue = m_iJollyAssignedValue;
            copy.m_iJollyAssignedSeed = m_iJollyAssignedSeed;
        }

        internal bool IsDeuceOf(int seed) => m_iValue == CardValue.Deuce && m_iSeed == seed;

        /// <summary>Makes this wild card fill a place of a run; every place below the deuce is the low ace's.</summary>
        internal void StandFor(int place, int seed)
        {
            m_iJollyAssignedValue = place > CardValue.Deuce ? CardValue.Ace : place;
            m_iJollyAssignedSeed = seed;
        }
    }
}
