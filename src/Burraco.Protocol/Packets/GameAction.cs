namespace Burraco.Protocol;

/// <summary>The base of every packet record. A record writes and reads its fields in wire order, after the packet id.</summary>
public class GameAction
{
    public static void EncodeHeader(OutgoingMessage message, ePacketId id) => message.Write((ushort)id);

    public virtual bool Encode(OutgoingMessage message) => true;

    /// <summary>Answers false when the message is cut short or damaged; the fields read until then keep their values.</summary>
    public virtual bool Decode(IncomingMessage message) => true;

    /// <summary>A whole message: the packet id and this record.</summary>
    /// <exception cref="InvalidOperationException">The record holds something that the wire cannot carry.</exception>
    public OutgoingMessage ToMessage(ePacketId id)
    {
        var message = new OutgoingMessage();
        EncodeHeader(message, id);
        return Encode(message) ? message : throw new InvalidOperationException($"{this} cannot be encoded.");
    }
}
