/*
 * Turns a received message into a typed record. Decode reads the packet id, CreateRecord makes an
 * empty record for it, and that record then reads its own fields from the rest of the same
 * message. Problems that the reads report come back as Error, not as an exception. A null Record
 * always comes with an Error, but a damaged message gives both, so callers should look at Error
 * first.
 */
namespace Burraco.Protocol;

/// <summary>A whole message, decoded with the record that its id calls for.</summary>
/// <param name="Id">The packet id.</param>
/// <param name="Record">What could be read; null for an id that has no record.</param>
/// <param name="Error">Why the message is not to be trusted; null when it was read whole.</param>
public sealed record Packet(ePacketId Id, GameAction? Record, string? Error)
{
    public static Packet Decode(IncomingMessage message)
    {
        var id = message.ReadPacketId();
        // Checked before the lookup, so that the result of a failed read is not taken for a real
        // id.
        if (message.Failed)
        {
            return new Packet(id, null, "the message has no packet id");
        }

        if (CreateRecord(id) is not { } record)
        {
            return new Packet(id, null, "unknown packet id");
        }

        // The record is kept even when its Decode answers false, so that the fields read until
        // then can still be inspected.
        return new Packet(id, record, record.Decode(message) ? null : "the message is cut short or damaged");
    }

    /// <summary>
    /// Makes a new record at each call, because Decode fills it in place. Client and server ids
    /// share a record where the layout is the same in both directions. The two table lists share
    /// TableList as well and differ only in the codec, LZMA or QuickLZ. An id without an arm here
    /// gives null, which Decode reports as unknown, so a new packet needs its arm.
    /// </summary>
    public static GameAction? CreateRecord(ePacketId id) => id switch
    {
        ePacketId.PACKET_SERVER_BURRACO or ePacketId.PACKET_CLIENT_BURRACO => new GameActionRPC(),
        ePacketId.PACKET_SERVER_COMP_BURRACO or ePacketId.PACKET_CLIENT_COMP_BURRACO => new GameCompressedActionRPC(),

        ePacketId.PACKET_CLIENT_LOGIN => new GameActionLogin(),
        ePacketId.PACKET_CLIENT_LOGIN_VERSION => new GameActionLoginVersion(),
        ePacketId.PACKET_CLIENT_LOGINSERVER => new GameActionClientLoginServer(),
        ePacketId.PACKET_CLIENT_MULTISERVER_LOGINSERVER => new GameActionClientMultiServerLoginServer(),
        ePacketId.PACKET_CLIENT_GAMESERVER_LOGIN => new GameActionLoginVersionV2(),
        ePacketId.PACKET_SERVER_USER_LOGIN_STATE => new GameActionLoginState(),
        ePacketId.PACKET_SERVER_USER_LOGIN_STATE_V2 => new GameActionLoginStateV2(),
        ePacketId.PACKET_SERVER_LOGINSERVER or ePacketId.PACKET_SERVER_GAMESERVER_STATE => new GameActionLoginServerState(),

        ePacketId.PACKET_SERVER_CHAT or ePacketId.PACKET_CLIENT_CHAT => new GameActionChat134(),
        ePacketId.PACKET_SERVER_CHAT_EMOTICON or ePacketId.PACKET_CLIENT_CHAT_EMOTICON => new GameActionChatEmoticon(),
        ePacketId.PACKET_SERVER_CHAT_EMOTICON_129 or ePacketId.PACKET_CLIENT_CHAT_EMOTICON_129 => new GameActionChatEmoticon129(),
        ePacketId.PACKET_CLIENT_CHAT_PET_REQUEST_ITEM => new GameActionClubChatRequestPetItem(),

        ePacketId.PACKET_CLIENT_MASTERSERVER_LIST_REQUEST => new TableListRequest(),
        ePacketId.PACKET_CLIENT_MASTERSERVER_LIST_REQUEST_NEW => new VariantTableListRequest(),
        ePacketId.PACKET_SERVER_MASTERSERVER_LIST => new TableList(TextCodec.Lzma),
        ePacketId.PACKET_SERVER_MASTERSERVER_LIST_V2 => new TableList(TextCodec.QuickLz),
        ePacketId.PACKET_CLIENT_GAME_JOIN or ePacketId.PACKET_SERVER_GAME_JOIN_STATE => new GameActionJoin(),
        ePacketId.PACKET_CLIENT_GAME_LEAVE => new GameActionLeave(),

        ePacketId.PACKET_CLIENT_FRIENDLIST => new GameActionFriendlist(),
        ePacketId.PACKET_CLIENT_MESSAGELIST => new GameActionMessagelist(),
        ePacketId.PACKET_CLIENT_CLANLIST => new GameActionClanlist(),
        ePacketId.PACKET_CLIENT_BLACKLIST => new GameActionBlacklist(),
        ePacketId.PACKET_CLIENT_SEARCHLIST => new GameActionSearchlist(),
        _ => null,
    };
}
