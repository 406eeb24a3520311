namespace Burraco.Protocol;

/// <summary>The client's dispatcher: runs the handler that a server's call names. It never throws; the caller logs the result.</summary>
public sealed partial class InvokeRPC() : CallTable(senderType: null)
{
    public CallResult Call(RemoteCall call) => Dispatch(null, call);
}
