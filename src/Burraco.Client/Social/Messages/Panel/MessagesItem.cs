using static Burraco.Client.DataMessages;

namespace Burraco.Client;

/// <summary>
/// The bubble of one message, with its date over its words: the player's own on the right, the peer's on the left. A smiley sent
/// with it plays inside the bubble, under the words and on the bubble's outer side; a smiley alone makes a bubble of its own size.
/// </summary>
public sealed partial class MessagesItem : Behaviour
{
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

    /// <summary>The smiley's place on the screen, and that of its bubble.</summary>
    public (Rect Smiley, Rect Bubble) SmileyPlace => (emoji.ScreenRect, background.ScreenRect);

    private void Setup(bool mine, DiscussionItem item)
    {
        var record = item.messageData!;
        background.Background = mine ? backgroundB : backgroundA;
        background.Anchor = emoji.Anchor = mine ? Anchor.Right : Anchor.Left;
        body.Align = mine ? Anchor.Right : Anchor.Left;
        date.Align = body.Align;
        (body.Color, date.Color) = mine ? (Theme.Ink, Theme.Slate) : (Theme.Cream, Theme.Mist);
        (body.Text, body.Active) = (record.m_szBody, record.m_szBody != "");
        (date.Text, date.Active) = (record.m_szDate, record.m_szDate != "");
        if (item.emoticon is { } smiley)
        {
            emoji.Play(smiley);
        }

        emoji.Active = item.emoticon is not null;

        // Words fill the bubble's width; a smiley alone needs only its own and its date's.
        background.Width = body.Active || !emoji.Active ? BubbleWidth : null;
    }
}
