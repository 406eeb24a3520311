/*
 * Puts the variant number after the list type that the base class writes and reads, so both
 * methods call the base before they touch Variant.
 */
namespace Burraco.Protocol;

/// <summary>A request for the tables of one rules variant.</summary>
public sealed class VariantTableListRequest : TableListRequest
{
    public int Variant;

    public override bool Encode(OutgoingMessage message)
    {
        base.Encode(message);
        message.Write(Variant);
        return true;
    }

    public override bool Decode(IncomingMessage message)
    {
        base.Decode(message);
        Variant = message.ReadInt32();
        return !message.Failed;
    }
}
