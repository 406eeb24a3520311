namespace Burraco.Rules;

/// <summary>What a simulated turn leaves in the hand and on the table.</summary>
internal readonly record struct Forecast(int Burrachi, int HandSize, int WildCards, int HandPoints, int MeldPoints, int LongestMeld)
{
    /// <summary>Neither way leads to a burraco, but this one comes nearer.</summary>
    public bool BuildsLongerThan(Forecast other) => Burrachi == 0 && other.Burrachi == 0 && LongestMeld > other.LongestMeld;
}
