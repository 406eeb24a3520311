/*
 * Describes two league requests, one without arguments and one that carries a single string.
 */
namespace Burraco.Protocol;

/// <summary>The requests about the weekly leagues.</summary>
public static partial class ClientCalls
{
    public static readonly ClientCall RequestMySeasonLeague = new("RequestMySeasonLeague");
    public static readonly ClientCall<string> LeaguePrizeRequestOpenPrize = new("LeaguePrizeRequestOpenPrize");
}
