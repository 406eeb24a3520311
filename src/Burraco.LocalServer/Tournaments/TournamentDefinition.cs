namespace Burraco.LocalServer;

/// <summary>
/// What one sit-and-go tournament is: its kind (stored with its results), how many sit at a table, the places, the entry, the
/// target of each match, the pool, and each placement band's gold and points: the first, the second, the third and fourth, the
/// fifth to the eighth and so on. A couple's players each pay the entry and each win the band's gold.
/// </summary>
internal sealed record TournamentDefinition(
    int Kind, int TeamSize, int Places, int Cost, int Target, int Pool, IReadOnlyList<int> GoldPerBand, IReadOnlyList<int> PointsPerBand)
{
    public const int SinglesKind = 0;
    public const int PairsKind = 1;

    /// <summary>The tournament event's results are kept with the others under this kind.</summary>
    public const int EventKind = 2;

    public const eRuleType Variant = eRuleType.BURRACO_ITALIAN;

    /// <summary>As on the wire: 30 seconds a move.</summary>
    public const int TurnTimeChoice = 2;

    /// <summary>The two definitions, with the places that the settings give.</summary>
    public static IReadOnlyList<TournamentDefinition> All(TournamentSettings settings) =>
    [
        new(SinglesKind, 1, settings.SinglesPlaces, Cost: 50, TableRules.ShortTarget, Pool: 300, [150, 80, 35, 0, 0, 0, 0],
            [100, 60, 30, 10, 5, 0, 0]),
        new(PairsKind, 2, settings.PairsPlaces, Cost: 100, TableRules.UsualTarget, Pool: 1200, [300, 180, 60, 0, 0, 0, 0],
            [150, 90, 45, 15, 5, 0, 0]),
    ];

    /// <summary>The sides of the first turn: players, or couples.</summary>
    public int Sides => Places / TeamSize;

    public int SeatCount => 2 * TeamSize;

    /// <summary>What the client writes after " Punti ": the target of each match.</summary>
    public string Name => Target.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public int GoldOf(int band) => GoldPerBand.ElementAtOrDefault(band);

    public int PointsOf(int band) => PointsPerBand.ElementAtOrDefault(band);

    /// <summary>The band of a side that goes out with so many sides still in: 0 for the winner, 1 for the final's loser, 2 for a
    /// semi-final's and so on.</summary>
    public static int BandOf(int sidesLeft) => sidesLeft <= 1 ? 0 : (int)Math.Ceiling(Math.Log2(sidesLeft));

    /// <summary>The first place of that band.</summary>
    public static int PlaceOf(int band) => band == 0 ? 1 : (1 << (band - 1)) + 1;

    /// <summary>The bands that this tournament's sides can reach, and no further: eight sides have four, down to the fifth to
    /// eighth places.</summary>
    public string BandText(IReadOnlyList<int> values) => string.Join(',', values.Take(BandOf(Sides) + 1));
}
