/*
 * Passes two league requests to Call, one without arguments and one with the caller's prize string
 * unchanged.
 */
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>Requests about the weekly leagues.</summary>
public sealed partial class Connector
{
    public void RequestMySeasonLeague() => Call(ClientCalls.RequestMySeasonLeague.With());

    public void LeaguePrizeRequestOpenPrize(string prize) => Call(ClientCalls.LeaguePrizeRequestOpenPrize.With(prize));
}
