namespace Burraco.Protocol;

/// <summary>A server's dispatcher: every handler takes the sender first, then the call's arguments.</summary>
public sealed partial class InvokeRPC<TSender>() : CallTable(typeof(TSender))
    where TSender : class
{
    public CallResult Call(TSender sender, RemoteCall call) => Dispatch(sender, call);
}
