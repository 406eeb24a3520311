using System.Reflection;

namespace Burraco.Protocol;

/// <summary>One entry of a call table: a name, the kinds of its parameters and the code to run.</summary>
public sealed class CallHandler
{
    private readonly Delegate handler;
    private readonly MethodInfo invoke;
    private readonly ArgumentKind[] kinds;
    private readonly bool[] takesNumber;
    private readonly int firstArgument;
    private MethodInvoker? invoker;

    internal CallHandler(string name, Delegate handler, Type? sender, CallDescription? description)
    {
        Name = name;
        Description = description;
        this.handler = handler;
        invoke = handler.GetType().GetMethod(nameof(Action.Invoke))!;
        var types = Array.ConvertAll(invoke.GetParameters(), parameter => parameter.ParameterType);
        if (sender is not null && types.FirstOrDefault() != sender)
        {
            throw new ArgumentException($"The handler of {name} must take a {sender.Name} first.", nameof(handler));
        }

        firstArgument = sender is null ? 0 : 1;
        kinds = Array.ConvertAll(types[firstArgument..], KindOf);

        // Counted from the end, since a delegate that is closed over its first argument hides that parameter.
        var parameters = handler.Method.GetParameters()[^kinds.Length..];
        takesNumber = Array.ConvertAll(parameters, parameter => parameter.IsDefined(typeof(OrNumberAttribute)));
    }

    public string Name { get; }

    /// <summary>What the call is, unless it was added by name alone.</summary>
    public CallDescription? Description { get; }

    public IReadOnlyList<ArgumentKind> Parameters => kinds;

    /// <summary>The values to run the handler with, or null when the arguments do not fit its parameters.</summary>
    internal object?[]? Bind(object? sender, object?[] arguments)
    {
        if (arguments.Length != kinds.Length)
        {
            return null;
        }

        var values = new object?[firstArgument + kinds.Length];
        values.AsSpan(0, firstArgument).Fill(sender);
        for (var i = 0; i < kinds.Length; i++)
        {
            var argument = takesNumber[i] && arguments[i] is int number ? number != 0 : arguments[i];
            if (Fit(argument, kinds[i]) is not { } value)
            {
                return null;
            }

            values[firstArgument + i] = value;
        }

        return values;
    }

    internal void Run(object?[] values) => (invoker ??= MethodInvoker.Create(invoke)).Invoke(handler, values.AsSpan());

    private static object? Fit(object? argument, ArgumentKind kind) => (argument, kind) switch
    {
        (null, _) => Nothing(kind),
        (int narrow, ArgumentKind.Int64) => (long)narrow,
        (int, ArgumentKind.Int32) or (long, ArgumentKind.Int64) or (float, ArgumentKind.Float) => argument,
        (string, ArgumentKind.String) or (bool, ArgumentKind.Boolean) or (byte[], ArgumentKind.Bytes) => argument,
        _ => null,
    };

    /// <summary>What a handler gets for an argument whose tag is unknown, so that none has to expect null.</summary>
    private static object Nothing(ArgumentKind kind) => kind switch
    {
        ArgumentKind.Int32 => 0,
        ArgumentKind.Int64 => 0L,
        ArgumentKind.Float => 0f,
        ArgumentKind.Boolean => false,
        ArgumentKind.String => "",
        _ => Array.Empty<byte>(),
    };

    private ArgumentKind KindOf(Type type) =>
        ArgumentKinds.Of(type) ?? throw new ArgumentException($"The handler of {Name} takes a {type.Name}, which no call can carry.");
}
