using static Burraco.Art.Markup;
using static Burraco.Art.Palette;

namespace Burraco.Art;

/// <summary>
/// The older table's grounds: the score sheets of the two screen sizes, the top bar, the winner's cup, the phone deck counter and
/// the achievement banners. Their words are drawn over them by the table, in the player's language, so a sheet carries none:
/// the classic rules' sheets show the four suits, the other variants' a crown, and the sheets of every language but Italian a
/// blue ribbon where the Italian ones have a red one.
/// </summary>
internal static class OlderTable
{
    internal static IEnumerable<Picture> All() =>
    [
        .. from device in new[] { ("ipad", 560, 436), ("iphone", 480, 374) }
           from reale in new[] { false, true }
           from english in new[] { false, true }
           select ScoreSheet(device, reale, english),
        ScoreBar(), Cups.Cup("coppa", Gold) with { Path = "Textures/coppa" }, DeckCounter(),
        Banner("iphone", 400, 64), Banner("ipad", 480, 64),
    ];

    private static string Rounded(double w, double h, double corner) =>
        $"M{corner} 0H{w - corner}Q{w} 0 {w} {corner}V{h - corner}Q{w} {h} {w - corner} {h}"
        + $"H{corner}Q0 {h} 0 {h - corner}V{corner}Q0 0 {corner} 0Z";

    /// <summary>A rounded panel over its one soft shadow, inset by <paramref name="margin"/> on every side.</summary>
    private static string Panel(int width, int height, int margin, double corner, string fill, string rim) =>
        Place(Shadowed(Fill(Rounded(width - (2 * margin), height - (2 * margin), corner), fill)
            + Stroke(Rounded(width - (2 * margin), height - (2 * margin), corner), rim, 2)), margin, margin - 2);

    private static Picture ScoreSheet((string Name, int Width, int Height) device, bool reale, bool english)
    {
        const int Margin = 6;
        var (w, h) = (device.Width, device.Height);
        var ribbon = english ? Blue : Red;
        var ground = Panel(w, h, Margin, 16, "#124A3B", "#3F8A70");
        // The heading band with its ribbon ends, and faint rules under every score line.
        // On the large sheet a line falls every 30 pixels from 18 down, under the heading and every score line.
        var line = h / 436.0 * 30;
        var band = Place(Fill($"M0 0H{w - (8 * Margin)}V24H0Z", Shade(ribbon, 0.1f))
            + Fill("M0 0L-10 12L0 24Z", Shade(ribbon, 0.35f)) + Fill($"M{w - (8 * Margin)} 0l10 12l-10 12Z", Shade(ribbon, 0.35f)), 4 * Margin, 2 * Margin);
        var rules = string.Concat(Enumerable.Range(0, 10).Select(row =>
            Place(Glaze($"M0 0H{w - (6 * Margin)}V1.5H0Z", "#B9D6C9", 0.22), 3 * Margin, (18 * h / 436.0) + ((row + 2) * line))));
        var emblem = reale
            ? Place(Props.Crown(), w / 2.0, (2 * Margin) + 20, 0.7)
            : string.Concat(Suit.All.Select((suit, i) =>
                Place(Fill(suit.Outline, suit.Name is "hearts" or "diamonds" ? Gold : Cream), (w / 2.0) + ((i - 1.5) * 20), (2 * Margin) + 12, 0.14)));
        var suffix = (reale ? "_reale" : "") + (english ? "_en" : "");
        return new Picture($"Textures/{device.Name}/punti_finali{suffix}", w, h, ground + band + rules + emblem);
    }

    /// <summary>The top bar: a night plate with a gold edge along its foot and a felt seam between the two sides' lines.</summary>
    private static Picture ScoreBar()
    {
        const int W = 320;
        const int H = 60;
        var plate = Panel(W, H, 4, 12, Night, "#1E4B41");
        var seam = Glaze($"M16 {H / 2.0}H{W - 16}", Felt, 1) + Stroke($"M16 {H / 2.0}H{W - 16}", Felt, 1.5);
        var foot = Stroke($"M18 {H - 5}H{W - 18}", Gold, 2.5);
        return new Picture("Textures/scoreBar", W, H, plate + seam + foot);
    }

    /// <summary>The deck counter: the talon's backs fanned over a round plate for the number.</summary>
    private static Picture DeckCounter()
    {
        const int S = 80;
        var cards = string.Concat(new[] { -10, 0, 10 }.Select(turn =>
            Place(Fill("M-14-20H14V20H-14Z", Blue) + Stroke("M-14-20H14V20H-14Z", Cream, 2), S / 2.0, 28, 1, turn)));
        var plate = Place(Shadowed(Disc(20, Night) + $"""<circle r="20" fill="none" stroke="{Gold}" stroke-width="2"/>"""), S / 2.0, S - 24);
        return new Picture("Textures/iphone/contacarte", S, S, cards + plate);
    }

    /// <summary>The achievement banner: a gold-edged plate with a star at each end, leaving its middle to the message.</summary>
    private static Picture Banner(string device, int width, int height)
    {
        var plate = Panel(width, height, 6, height / 4.0, Night, Gold);
        var stars = string.Concat(new[] { 30.0, width - 30.0 }.Select(x => Place(Fill(Shapes.Star, Gold), x, height / 2.0 - 2, height / 260.0)));
        return new Picture($"Textures/{device}/unlock_record", width, height, plate + stars);
    }
}
