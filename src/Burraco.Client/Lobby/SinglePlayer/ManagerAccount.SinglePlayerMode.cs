namespace Burraco.Client;

public sealed partial class ManagerAccount
{
    /// <summary>The results in one mode: the totals of all time, and those of each recent day.</summary>
    public sealed class SinglePlayerMode
    {
        private const int DaysKept = 31;

        public int matches_won;
        public int matches_lost;
        public List<SinglePlayerMatch> matchList = [];

        /// <summary>The results of so many days, today among them.</summary>
        public (int Won, int Lost) GetLastDays(int days) => matchList
            .Where(entry => entry.DaysAgo() < days)
            .Aggregate((Won: 0, Lost: 0), (sum, entry) => (sum.Won + entry.matches_won, sum.Lost + entry.matches_lost));

        internal void Record(bool won)
        {
            if (matchList.Find(entry => entry.DaysAgo() == 0) is not { } today)
            {
                var now = App.Now;
                matchList.Add(today = new SinglePlayerMatch { day = now.Day, month = now.Month, year = now.Year });
            }

            (won ? ref matches_won : ref matches_lost)++;
            (won ? ref today.matches_won : ref today.matches_lost)++;
        }

        /// <summary>A damaged text can also put nulls in the list; they go too.</summary>
        internal void DropOldDays() => matchList.RemoveAll(entry => entry is null || entry.DaysAgo() >= DaysKept);
    }
}
