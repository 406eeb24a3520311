namespace Burraco.Rules;

public partial class CDeck
{
    /// <summary>The one-byte card code and the card lists of the protocol.</summary>
    public sealed partial class CCard
    {
        private const int ListHeaderLength = 2;
        private const int JokerSuitCode = 3;
        private const int BlueBack = 1;

        /// <summary>What each entry of a card list holds.</summary>
        public enum EncodeListFormat
        {
            INDEX = 0,
            CARD = 1,
            INDEX_AND_CARD = 2,
            INDEX_AND_COLOR = 3,
        }

        private bool IsJoker => m_iValue is CardValue.FirstJoker or CardValue.SecondJoker;

        /// <summary>
        /// Fills <paramref name="cards"/> with the deck's cards that a list names, and gives them what the list tells of them.
        /// False, with no card changed and the list left empty, when it is cut short, names a card outside the deck or a back that
        /// no card has.
        /// </summary>
        public static bool DecodeListCard(ReadOnlySpan<byte> bytes, CDeck deck, List<CCard> cards)
        {
            cards.Clear();
            if (bytes.Length < ListHeaderLength)
            {
                return false;
            }

            var format = (EncodeListFormat)bytes[0];
            var entryLength = EntryLength(format);
            var end = ListHeaderLength + (bytes[1] * entryLength);
            if (bytes.Length < end || !IsSound(format, deck, bytes[ListHeaderLength..end], entryLength))
            {
                return false;
            }

            for (var at = ListHeaderLength; at < end; at += entryLength)
            {
                var card = deck.m_oDeck[bytes[at]];
                if (format == EncodeListFormat.INDEX_AND_CARD)
                {
                    card.DecodeCard(bytes[at + 1]);
                }
                else if (format == EncodeListFormat.INDEX_AND_COLOR)
                {
                    card.m_SideColor = bytes[at + 1];
                }

                cards.Add(card);
            }

            return true;
        }

        /// <summary>The list that <see cref="DecodeListCard"/> reads, in one of the three formats with an index.</summary>
        public static byte[] EncodeListCard(EncodeListFormat format, CDeck deck, IReadOnlyList<CCard> cards)
        {
            ArgumentOutOfRangeException.ThrowIfZero(EntryLength(format), nameof(format));
            List<byte> bytes = [(byte)format, checked((byte)cards.Count)];
            foreach (var card in cards)
            {
                bytes.Add((byte)deck.GetCardIndex(card));
                if (format != EncodeListFormat.INDEX)
                {
                    bytes.Add(format == EncodeListFormat.INDEX_AND_CARD ? card.EncodeCard() : (byte)card.m_SideColor);
                }
            }

            return [.. bytes];
        }

        /// <summary>The value in the high half, the suit plus four times the back in the low half.</summary>
        public byte EncodeCard() => (byte)((m_iValue << 4) | ((IsJoker ? JokerSuitCode : m_iSeed) + (Suits * m_SideColor)));

        public void DecodeCard(byte code)
        {
            var low = code & 0x0F;
            m_iValue = code >> 4;
            m_SideColor = low >= Suits ? 1 : 0;
            m_iSeed = IsJoker ? JokerSeed : low - (Suits * m_SideColor);
        }

        /// <summary>0 for the formats whose entries are never read.</summary>
        private static int EntryLength(EncodeListFormat format) => format switch
        {
            EncodeListFormat.INDEX => 1,
            EncodeListFormat.INDEX_AND_CARD or EncodeListFormat.INDEX_AND_COLOR => 2,
            _ => 0,
        };

        private static bool IsSound(EncodeListFormat format, CDeck deck, ReadOnlySpan<byte> entries, int entryLength)
        {
            for (var at = 0; at < entries.Length; at += entryLength)
            {
                if (entries[at] >= deck.m_oDeck.Count || (format == EncodeListFormat.INDEX_AND_COLOR && entries[at + 1] > BlueBack))
                {
                    return false;
                }
            }

            return true;
        }
    }
}
