namespace Burraco.Protocol;

/// <summary>A call that a server makes, bound to its arguments: what a server sends to its players.</summary>
public readonly struct OutgoingServerCall
{
    internal OutgoingServerCall(CallDescription call, object?[] arguments) => (Call, Arguments) = (call, arguments);

    public CallDescription Call { get; }

    public string Name => Call.Name;

    /// <summary>In the order and of the kinds of the description.</summary>
    public object?[] Arguments { get; }
}
