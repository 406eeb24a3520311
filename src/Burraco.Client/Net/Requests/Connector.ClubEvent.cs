using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>Requests of the club event.</summary>
public sealed partial class Connector
{
    public void ClanEventSubscribe() => Call(ClientCalls.ClanEventSubscribe.With());

    /// <param name="useJolly">1 to give a joker in place of the step's resource.</param>
    public void ClanEventDonate(int useJolly) => Call(ClientCalls.ClanEventDonate.With(useJolly));
}
