namespace Burraco.LocalServer;

/// <summary>Encodes the server's remote calls.</summary>
public static class ServerCall
{
    private const int CompressFromBytes = 1024;

    /// <summary>The message of a call, compressed when it is long.</summary>
    public static OutgoingMessage Encode(string name, params object[] arguments)
    {
        var plain = new GameActionRPC { m_szString = name, args = arguments }.ToMessage(ePacketId.PACKET_SERVER_BURRACO);
        return plain.LengthBytes < CompressFromBytes || arguments.Any(argument => argument is CompressedString)
            ? plain
            : new GameCompressedActionRPC { m_szString = name, args = arguments }.ToMessage(ePacketId.PACKET_SERVER_COMP_BURRACO);
    }
}
