namespace Burraco.Client;

public sealed partial class COptions
{
    /// <summary>A player's results in one rules variant.</summary>
    public sealed class ResultGameData
    {
        public int m_iProfilePanel_Score;
        public int m_iProfilePanel_Win;
        public int m_iProfilePanel_Lose;
        public int m_iProfilePanel_Disconnect;

        // The best places reached in the rankings of the day, the month, the year, all time, the clubs and the tournaments.
        public int m_iCup_classifica_giornaliera;
        public int m_iCup_classifica_mensile;
        public int m_iCup_classifica_annuale;
        public int m_iCup_classifica_globale;
        public int m_iCup_classifica_clubs;
        public int m_iCup_best_position_tournaments;

        /// <summary>The matches won, as a whole percentage of those finished.</summary>
        public float GetPercentage()
        {
            var played = m_iProfilePanel_Win + m_iProfilePanel_Lose;
            return played == 0 ? 0 : MathF.Round(m_iProfilePanel_Win * 100f / played, MidpointRounding.ToEven);
        }
    }
}
