namespace Burraco.Protocol;

/// <summary>The client's dispatcher: runs the handler that a server's call names. It never throws; the caller logs the result.</summary>
public sealed class InvokeRPC() : CallTable(senderType: null)
{
    /// <summary>Adds a handler bound to its description, as in <c>calls.Add(ServerCalls.Ping.HandledBy(Ping))</c>.</summary>
    /// <exception cref="ArgumentException">The call has a handler already.</exception>
    public void Add(HandledServerCall call) => Add(call.Call, call.Handler);

    public CallResult Call(RemoteCall call) => Dispatch(null, call);
}
