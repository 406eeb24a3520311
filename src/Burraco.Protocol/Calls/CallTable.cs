namespace Burraco.Protocol;

/// <summary>A fixed table from call name to handler. A peer can reach only what a feature has added to it.</summary>
public abstract class CallTable(Type? senderType)
{
    private const int MaxLoggedNameLength = 80;

    private readonly Dictionary<string, CallHandler> handlers = new(StringComparer.Ordinal);

    public IReadOnlyCollection<CallHandler> Handlers => handlers.Values;

    /// <summary>Adds a method or a lambda with any number of int, long, float, bool, string and byte[] parameters.</summary>
    /// <remarks>Only for peers that are not ours: the game's own calls are added through their descriptions.</remarks>
    /// <exception cref="ArgumentException">The name is taken, or a parameter is of another type.</exception>
    internal void Add(string name, Delegate handler) => handlers.Add(name, new CallHandler(name, handler, senderType, null));

    /// <summary>Adds the handler of a described call; the description, or the typed overloads of the server's dispatcher, make sure that it fits.</summary>
    private protected void Add(CallDescription call, Delegate handler) =>
        handlers.Add(call.Name, new CallHandler(call.Name, handler, senderType, call));

    protected CallResult Dispatch(object? sender, RemoteCall call)
    {
        if (!handlers.TryGetValue(call.m_szString, out var handler))
        {
            return new CallResult(CallOutcome.UnknownCall, "Error calling method : " + Printable(call.m_szString));
        }

        if (handler.Bind(sender, call.args) is not { } values)
        {
            return new CallResult(CallOutcome.WrongArguments, InternalError(call, $"expected ({string.Join(", ", handler.Parameters)})"));
        }

        try
        {
            handler.Run(values);
            return new CallResult(CallOutcome.Handled);
        }
        catch (Exception exception)
        {
            // Not the exception's message: that of a failed parse quotes the argument, and arguments stay out of the log.
            var failure = $"{exception.GetType().Name}\n{exception.StackTrace}";
            return new CallResult(CallOutcome.HandlerFailed, InternalError(call, failure), exception);
        }
    }

    private static string InternalError(RemoteCall call, string failure)
    {
        var count = call is GameCompressedActionRPC ? "" : $"({call.args.Length})";
        return $"Internal Error Calling method : {call.m_szString}{count} {failure}";
    }

    private static string Printable(string name) => string.Concat(name.Take(MaxLoggedNameLength).Select(c => char.IsControl(c) ? '?' : c));
}
