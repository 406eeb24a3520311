using static Burraco.Client.DataMessages;

namespace Burraco.Client;

/// <summary>
/// The bubble of one message, with its date over its words: the player's own on the right, the peer's on the left. A smiley sent
/// with it plays under it, towards the bubble's outer side.
/// </summary>
public sealed partial class MessagesItem : Behaviour
{
    /// <summary>Where the smiley stands under the bubble, as a share of its width: towards the player's side for his own.</summary>
    public const float MySmileyAt = 0.85f;

    public const float PeerSmileyAt = 0.15f;

    public MessagesItem(DiscussionItem item, bool mine)
    {
        messageData = item;
        IsMine = mine;
        AttachTo(Layout());
        Setup(mine, item);
        background.Attach(new MessageItemEventHandler(this));
    }

    public DiscussionItem messageData { get; }

    public bool IsMine { get; }

    /// <summary>The words shown, without the smiley's tag.</summary>
    public string Text => body.Active ? body.Text : "";

    public bool HasSmiley => emoji.Active;

    /// <summary>The middle of the smiley across the bubble, as a share of its width.</summary>
    public float SmileyAt => emoji.X / BubbleWidth + 0.5f;

    private void Setup(bool mine, DiscussionItem item)
    {
        var record = item.messageData!;
        background.Background = mine ? backgroundB : backgroundA;
        background.Anchor = emojiRoom.Anchor = mine ? Anchor.Right : Anchor.Left;
        body.Align = mine ? Anchor.Right : Anchor.Left;
        date.Align = body.Align;
        (body.Color, date.Color) = mine ? (Theme.Ink, Theme.Slate) : (Theme.Cream, Theme.Mist);
        (body.Text, body.Active) = (record.m_szBody, record.m_szBody != "");
        (date.Text, date.Active) = (record.m_szDate, record.m_szDate != "");
        if (item.emoticon is { } smiley)
        {
            emoji.Play(smiley);
            emoji.X = ((mine ? MySmileyAt : PeerSmileyAt) - 0.5f) * BubbleWidth;
        }

        emojiRoom.Active = emoji.Active = item.emoticon is not null;
    }
}
