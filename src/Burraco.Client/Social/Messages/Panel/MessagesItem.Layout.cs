namespace Burraco.Client;

public sealed partial class MessagesItem
{
    private const float BubbleWidth = 440;

    /// <summary>Twice the size of a chat smiley, and more on a phone, where the screen is small.</summary>
    private static float SmileySide => COptions.IsTerminal() ? 2.5f * 48 : 2 * 48;

    /// <summary>The peer's bubble is a dark plate, the player's own a cream one, as his words are in the field.</summary>
    private static readonly BoxStyle backgroundA = Theme.Plate with { Border = Theme.Rim, BorderWidth = 1 };

    private static readonly BoxStyle backgroundB = new(Theme.Cream, Theme.Corner);

    private readonly Column background = new() { Name = "Bubble", Width = BubbleWidth, Padding = (2 * Theme.Gap, Theme.Gap), Gap = Theme.Gap / 2 };
    private readonly Label date = new("", Theme.Note with { Size = TypeSize.Smallest });
    private readonly Label body = new("", Theme.Paragraph with { FromOutside = true }) { Name = "Text" };
    private readonly SmileyPicture emoji = new(SmileySide) { Name = "Smiley" };

    private Column Layout()
    {
        background.AddAll([date, body, emoji]);
        return new Column { Name = $"Message{messageData.messageId}", Gap = Theme.Gap / 2, Children = [background] };
    }
}
