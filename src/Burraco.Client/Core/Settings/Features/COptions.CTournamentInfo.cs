/*
 * Carries one entry of m_oTournamentListInfo as plain mutable values, separate from the COptions
 * fields that describe the tournament being viewed.
 */
namespace Burraco.Client;

public sealed partial class COptions
{
    /// <summary>A tournament that is waiting for players.</summary>
    public sealed class CTournamentInfo
    {
        public int m_iTournID;
        public int m_iCost;
        public string m_szName = "";
        public int m_iNRegistered;
        public int m_iMaxPlayers;
        public int m_iTeamSize;
        public int m_iTournamentTime;
    }
}
