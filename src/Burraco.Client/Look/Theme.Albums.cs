namespace Burraco.Client;

public static partial class Theme
{
    /// <summary>The orange of the runs that a prize's description stresses, deep enough to read on cream.</summary>
    public static Color PrizeOrange => Color.Hex(0xA84300);

    /// <summary>The question mark of a card not owned, by rarity: common, rare, epic and legend.</summary>
    public static IReadOnlyList<Color> RarityMarks { get; } =
    [
        new(236 / 255f, 236 / 255f, 236 / 255f), new(87 / 255f, 208 / 255f, 244 / 255f), new(152 / 255f, 32 / 255f, 172 / 255f),
        new(254 / 255f, 206 / 255f, 51 / 255f),
    ];

    /// <summary>The window behind the question mark of a card not owned, dark so that every rarity's colour reads on it.</summary>
    public static BoxStyle CardQuestionBox { get; } = new(Night, Corner);

    public static BoxStyle TradeTrack { get; } = new(Night, BoxStyle.Round) { Border = Rim, BorderWidth = 2 };

    public static BoxStyle TradeFill { get; } = new(Gold, BoxStyle.Round);

    public static TextStyle AlbumName => Strong with { Align = Anchor.Center, Overflow = TextOverflow.Ellipsis, FromOutside = true };

    public static TextStyle AlbumCount => Note with { Align = Anchor.Center };

    public static TextStyle CardName => new(TypeSize.Note, FontWeight.Bold, Ink) { Align = Anchor.Center, Overflow = TextOverflow.Ellipsis, FromOutside = true };

    public static TextStyle CardCopies => BadgeCount;

    public static TextStyle CardQuestion => new(64, FontWeight.ExtraBold, Cream) { Align = Anchor.Center };

    public static TextStyle CardBigName => DialogTitle with { Color = Ink, FromOutside = true };

    /// <summary>A pack's "NEW" on a card found for the first time.</summary>
    public static TextStyle CardNew => new(TypeSize.Body, FontWeight.ExtraBold, Red) { Align = Anchor.Center };

    /// <summary>The light behind a legend card shown big.</summary>
    public static BoxStyle LegendLight { get; } = new(Gold with { A = 0.55f }, Corner + Gap);

    /// <summary>The pill behind "NEW", so that it reads on any sticker.</summary>
    public static BoxStyle CardNewBox { get; } = new(Cream, BoxStyle.Round) { Border = Red, BorderWidth = 2 };
}
