namespace Burraco.Protocol;

/// <summary>A call name and its typed arguments: what the plain and the compressed call record share.</summary>
public abstract class RemoteCall : GameAction
{
    public const int MaxArguments = byte.MaxValue;

    /// <summary>The call name.</summary>
    public string m_szString = "";

    /// <summary>Each an int, float, string, bool, long or byte array; null where the tag was unknown.</summary>
    public object?[] args = [];

    public sealed override bool Encode(OutgoingMessage message) => Encode(message, m_szString, args);

    /// <summary>Writes a call; a null argument goes as "". Answers false, spoiling the message, if the wire cannot carry it.</summary>
    public abstract bool Encode(OutgoingMessage message, string name, object?[]? arguments);

    /// <summary>The name only: arguments may hold secrets.</summary>
    public override string ToString() => $"Call {m_szString}";

    protected bool WriteCall(OutgoingMessage message, string name, ReadOnlySpan<object?> arguments)
    {
        if (arguments.Length > MaxArguments)
        {
            return false;
        }

        message.Write(name);
        message.Write((byte)arguments.Length);
        foreach (var argument in arguments)
        {
            if (!WriteArgument(message, argument ?? ""))
            {
                return false;
            }
        }

        return true;
    }

    protected bool ReadCall(IncomingMessage message)
    {
        m_szString = message.ReadText();
        args = new object?[message.ReadByte()];
        for (var i = 0; i < args.Length; i++)
        {
            var argument = ReadArgument(message, ReadKind(message));
            if (message.Failed)
            {
                break;
            }

            args[i] = argument;
        }

        return !message.Failed;
    }

    protected abstract void WriteKind(OutgoingMessage message, ArgumentKind kind);

    protected abstract ArgumentKind ReadKind(IncomingMessage message);

    /// <summary>Writes the kinds that look the same in both records.</summary>
    protected virtual bool WriteArgument(OutgoingMessage message, object argument)
    {
        switch (argument)
        {
            case int value:
                WriteKind(message, ArgumentKind.Int32);
                message.Write(value);
                return true;
            case float value:
                WriteKind(message, ArgumentKind.Float);
                message.Write(value);
                return true;
            case string value:
                WriteKind(message, ArgumentKind.String);
                message.Write(value);
                return true;
            case long value:
                WriteKind(message, ArgumentKind.Int64);
                message.Write(value);
                return true;
            case byte[] value:
                WriteKind(message, ArgumentKind.Bytes);
                message.WriteBlock(value);
                return true;
            default:
                return false;
        }
    }

    protected virtual object? ReadArgument(IncomingMessage message, ArgumentKind kind) => kind switch
    {
        ArgumentKind.Int32 => message.ReadInt32(),
        ArgumentKind.Float => message.ReadFloat(),
        ArgumentKind.String => Require(message, message.ReadString()),
        ArgumentKind.Int64 => message.ReadInt64(),
        ArgumentKind.Bytes => message.ReadBlock().ToArray(),
        _ => null,
    };

    /// <summary>Fails the message when a text could not be read.</summary>
    protected static string? Require(IncomingMessage message, string? text)
    {
        if (text is null)
        {
            message.Fail();
        }

        return text;
    }
}
