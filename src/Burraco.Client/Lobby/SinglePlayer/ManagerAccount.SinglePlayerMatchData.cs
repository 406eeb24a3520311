namespace Burraco.Client;

public sealed partial class ManagerAccount
{
    /// <summary>The results for each number of players and target score. The fields' names and order are the stored form.</summary>
    public sealed class SinglePlayerMatchData
    {
        public SinglePlayerMode m1vs1_1005 = new();
        public SinglePlayerMode m1vs1_1505 = new();
        public SinglePlayerMode m1vs1_2005 = new();
        public SinglePlayerMode m2vs2_1005 = new();
        public SinglePlayerMode m2vs2_1505 = new();
        public SinglePlayerMode m2vs2_2005 = new();

        public SinglePlayerMode[] Modes() => [m1vs1_1005, m1vs1_1505, m1vs1_2005, m2vs2_1005, m2vs2_1505, m2vs2_2005];

        /// <summary>Records a match that ended with a winner.</summary>
        public void UpdateStats(int nPlayers, int maxScore, bool won)
        {
            var mode = maxScore switch
            {
                2005 => nPlayers == 4 ? m2vs2_2005 : m1vs1_2005,
                1505 => nPlayers == 4 ? m2vs2_1505 : m1vs1_1505,
                _ => nPlayers == 4 ? m2vs2_1005 : m1vs1_1005,
            };
            mode.Record(won);
            dirty = true;
        }

        public void Clear()
        {
            foreach (var mode in Modes())
            {
                (mode.matches_won, mode.matches_lost, mode.matchList) = (0, 0, []);
            }

            dirty = true;
        }
    }
}
