/*
 * Carries one list number, which VariantTableListRequest puts before its own field by calling
 * these methods first.
 */
namespace Burraco.Protocol;

/// <summary>A request for the table list.</summary>
public class TableListRequest : GameAction
{
    public int ListType;

    public override bool Encode(OutgoingMessage message)
    {
        message.Write(ListType);
        return true;
    }

    public override bool Decode(IncomingMessage message)
    {
        ListType = message.ReadInt32();
        return !message.Failed;
    }
}
