/*
 * Turns one player's entry of the report into nine tokens and back; CMatchReportData packs and
 * unpacks four of them in a row, and the shared index carries the reading on from one entry to the
 * next.
 */
namespace Burraco.Protocol;

public sealed partial class CMatchReportData
{
    /// <summary>One player's line of the report.</summary>
    public sealed class MatchReportPlayer
    {
        public long m_Id;
        public string m_szName = "";
        public string m_sAvatar = "";
        public string m_sClub = "";
        public eMatchState m_eMatchState;
        public int m_iDeltaScore;
        public int m_iScore;
        public int m_iBonusPointUsed;
        public int m_iClubPoints;

        /// <summary>Not in the text: the menu sets it when it shows the report.</summary>
        public int m_bShowLikeButton;

        /// <summary>
        /// Five fields only, for the report's own short form; UnPack needs the nine of Pack.
        /// </summary>
        public override string ToString() => Tokens.Join(m_Id, m_szName, m_eMatchState, m_iDeltaScore, m_iScore);

        internal string Pack() =>
            Tokens.Join(m_Id, m_szName, m_sAvatar, m_sClub, m_eMatchState, m_iDeltaScore, m_iScore, m_iBonusPointUsed, m_iClubPoints);

        /// <summary>
        /// Stops at the first token that can't be read, and the report then adds none of its
        /// players. An unknown state name doesn't stop it: ReadState turns it into STATE_NONE.
        /// </summary>
        internal bool UnPack(string[] tokens, ref int index) =>
            Tokens.Read(tokens, ref index, ref m_Id)
            && Tokens.Read(tokens, ref index, ref m_szName)
            && Tokens.Read(tokens, ref index, ref m_sAvatar)
            && Tokens.Read(tokens, ref index, ref m_sClub)
            && ReadState(tokens, ref index, ref m_eMatchState)
            && Tokens.Read(tokens, ref index, ref m_iDeltaScore)
            && Tokens.Read(tokens, ref index, ref m_iScore)
            && Tokens.Read(tokens, ref index, ref m_iBonusPointUsed)
            && Tokens.Read(tokens, ref index, ref m_iClubPoints);
    }
}
