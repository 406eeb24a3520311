namespace Burraco.Protocol;

/// <summary>A call that the client makes, bound to its arguments: what the client's connection sends.</summary>
public readonly struct OutgoingClientCall
{
    internal OutgoingClientCall(CallDescription call, object?[] arguments) => (Call, Arguments) = (call, arguments);

    public CallDescription Call { get; }

    public string Name => Call.Name;

    /// <summary>In the order and of the kinds of the description.</summary>
    public object?[] Arguments { get; }
}
