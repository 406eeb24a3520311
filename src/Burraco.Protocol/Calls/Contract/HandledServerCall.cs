namespace Burraco.Protocol;

/// <summary>A call that a server makes, bound to the client's handler of it: what the client's dispatcher is given.</summary>
public readonly struct HandledServerCall
{
    internal HandledServerCall(CallDescription call, Delegate handler) => (Call, Handler) = (call, handler);

    public CallDescription Call { get; }

    public Delegate Handler { get; }
}
