/*
 * Puts a pet item request into a dated chat line in two places: four fields go through the
 * attachment hooks, between the text and the date, and enableButton follows the title.
 */
namespace Burraco.Protocol;

/// <summary>A club chat line in which a member asks for an item for their pet.</summary>
public sealed class GameActionClubChatRequestPetItem : GameActionChat134
{
    public int resource_id;
    public int n_total_request;
    public int n_received;
    public long id_request;
    public bool enableButton;

    public override bool Encode(OutgoingMessage message)
    {
        // This call also runs EncodeAttachment, so the flag written next is the last field.
        base.Encode(message);
        message.Write(enableButton);
        return true;
    }

    public override bool Decode(IncomingMessage message)
    {
        base.Decode(message);
        enableButton = message.ReadBoolean();
        return !message.Failed;
    }

    protected override void EncodeAttachment(OutgoingMessage message)
    {
        message.Write(resource_id);
        message.Write(n_total_request);
        message.Write(n_received);
        message.Write(id_request);
    }

    /// <summary>
    /// Called from inside base.Decode, before the date is read.
    /// </summary>
    protected override void DecodeAttachment(IncomingMessage message)
    {
        resource_id = message.ReadInt32();
        n_total_request = message.ReadInt32();
        n_received = message.ReadInt32();
        id_request = message.ReadInt64();
    }
}
