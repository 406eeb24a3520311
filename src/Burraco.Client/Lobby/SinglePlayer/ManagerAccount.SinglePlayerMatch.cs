namespace Burraco.Client;

public sealed partial class ManagerAccount
{
    /// <summary>One day's results in one mode.</summary>
    public sealed class SinglePlayerMatch
    {
        public int day;
        public int month;
        public int year;
        public int matches_won;
        public int matches_lost;

        /// <summary>Null when the stored numbers are no date.</summary>
        public int? DaysAgo() =>
            year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month)
                ? (App.Now.Date - new DateTime(year, month, day)).Days
                : null;
    }
}
