namespace Burraco.Client;

public static partial class Theme
{
    /// <summary>The slot machine's cabinet: a deep red lacquer with a gold rim.</summary>
    public static BoxStyle SlotCabinet { get; } = new(Color.Hex(0x7A1424), 28)
    {
        FillBottom = Color.Hex(0x4A0A16),
        Border = Gold,
        BorderWidth = 4,
        Shadow = 16,
    };

    /// <summary>The jackpot's marquee over the reels.</summary>
    public static BoxStyle SlotMarquee { get; } = new(Night, BoxStyle.Round) { Border = Gold, BorderWidth = 3 };

    /// <summary>The dark round the reels, on which the ring of lights sits.</summary>
    public static BoxStyle SlotRing { get; } = new(Color.Hex(0x2A0610), 24) { Border = Color.Hex(0xB8862A), BorderWidth = 2 };

    /// <summary>Behind a reel's pictures.</summary>
    public static BoxStyle SlotReel { get; } = new(Cream, 10);

    public static TextStyle SlotJackpot => new(TypeSize.Title, FontWeight.ExtraBold, Gold) { Align = Anchor.Center };

    public static TextStyle SlotBalance => Strong with { Size = TypeSize.Heading, Color = Gold };

    public static TextStyle SlotResult => DialogText with { Size = TypeSize.Heading, Weight = FontWeight.Bold };

    /// <summary>A payout row's prize; a gold amount comes in its own colour markup.</summary>
    public static TextStyle SlotPayout => Strong with { Markup = true };
}
