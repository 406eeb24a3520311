namespace Burraco.LocalServer;

/// <summary>Turns the server's remote calls into messages, compressing the long ones.</summary>
public static class CallEncoder
{
    private const int CompressFromBytes = 1024;

    /// <summary>The message of a described call.</summary>
    public static OutgoingMessage Encode(OutgoingServerCall call) => Encode(call.Name, call.Arguments);

    /// <summary>The message of any name and arguments: only for what must send calls that no description allows, such as a fuzz.</summary>
    public static OutgoingMessage Encode(string name, params object?[] arguments)
    {
        var plain = new GameActionRPC { m_szString = name, args = arguments }.ToMessage(ePacketId.PACKET_SERVER_BURRACO);
        return plain.LengthBytes < CompressFromBytes || arguments.Any(argument => argument is CompressedString)
            ? plain
            : new GameCompressedActionRPC { m_szString = name, args = arguments }.ToMessage(ePacketId.PACKET_SERVER_COMP_BURRACO);
    }
}
