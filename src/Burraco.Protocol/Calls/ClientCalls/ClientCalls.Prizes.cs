/*
 * Describes two treasure chest requests, one without arguments and one that carries an int and a
 * string.
 */
namespace Burraco.Protocol;

/// <summary>The requests of the treasure chests.</summary>
public static partial class ClientCalls
{
    public static readonly ClientCall RequestOpenTreasureChest = new("RequestOpenTreasureChest");
    public static readonly ClientCall<int, string> OpeningTreasurePrizeChest = new("OpeningTreasurePrizeChest");
}
