namespace Burraco.Protocol;

/// <summary>A named remote call as both sides know it: its name on the wire, the kinds of its arguments in order, and who makes it.</summary>
/// <remarks>
/// Every call is described once, in <see cref="ClientCalls"/> or <see cref="ServerCalls"/>, by a <see cref="ClientCall"/> or
/// <see cref="ServerCall"/> whose type arguments are its arguments' types. Senders bind arguments through its <c>With</c> and
/// handlers are added through it, so a wrong name, count or kind on either side does not compile.
/// </remarks>
public abstract class CallDescription
{
    private protected CallDescription(string name, CallSender sender, Type[] types)
    {
        Name = name;
        Sender = sender;
        Kinds = Array.ConvertAll(types, type => ArgumentKinds.Of(type) ?? throw new ArgumentException($"No call can carry a {type.Name}."));
    }

    /// <summary>The name on the wire, misspellings included.</summary>
    public string Name { get; }

    public CallSender Sender { get; }

    public IReadOnlyList<ArgumentKind> Kinds { get; }

    public override string ToString() => $"{Name}({string.Join(", ", Kinds)})";
}
