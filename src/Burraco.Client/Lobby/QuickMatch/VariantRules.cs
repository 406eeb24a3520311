/*
 * Shows a heading and five rules with icons for the variant chosen. The constructor builds the
 * empty lines once, and Show then only swaps their text keys, so the layout stays the same from
 * one variant to the next. The rows of texts are in the order of the variants' indices.
 */
using static Burraco.Client.eStrings;

namespace Burraco.Client;

/// <summary>The rules of a variant in five lines.</summary>
public sealed class VariantRules : Column
{
    /// <summary>By variant: the heading, and then the rules.</summary>
    private static readonly eStrings[][] Texts =
    [
        [GIOCA_SUBITO_REGOLE_ITALIANO, GIOCA_SUBITO_REGOLA_1, GIOCA_SUBITO_REGOLA_2, GIOCA_SUBITO_REGOLA_3, GIOCA_SUBITO_REGOLA_4,
            GIOCA_SUBITO_REGOLA_5],
        [GIOCA_SUBITO_REGOLE_REALE, GIOCA_SUBITO_REGOLA_1, GIOCA_SUBITO_REGOLA_6, GIOCA_SUBITO_REGOLA_7, GIOCA_SUBITO_REGOLA_8,
            GIOCA_SUBITO_REGOLA_9],
        [GIOCA_SUBITO_REGOLE_CHIUSO, GIOCA_SUBITO_REGOLA_10, GIOCA_SUBITO_REGOLA_6, GIOCA_SUBITO_REGOLA_3, GIOCA_SUBITO_REGOLA_4,
            GIOCA_SUBITO_REGOLA_5],
        [GIOCA_SUBITO_REGOLE_CHIUSO_STBL, GIOCA_SUBITO_REGOLA_10, GIOCA_SUBITO_REGOLA_6, GIOCA_SUBITO_REGOLA_7, GIOCA_SUBITO_REGOLA_8,
            GIOCA_SUBITO_REGOLA_5],
        [GIOCA_SUBITO_REGOLE_APERTO, GIOCA_SUBITO_REGOLA_1, GIOCA_SUBITO_REGOLA_6, GIOCA_SUBITO_REGOLA_7, GIOCA_SUBITO_REGOLA_8,
            GIOCA_SUBITO_REGOLA_5],
    ];

    /// <summary>
    /// By position, one for each rule and none for the heading. An icon fewer would drop the last
    /// rule without an error, because Show stops at the shorter of lines and texts.
    /// </summary>
    private static readonly string[] LineIcons = ["eye", "star", "cards", "check", "info"];

    private readonly Label[] HelpLines;

    public VariantRules()
    {
        (Background, Padding, Gap) = (Theme.Well, Theme.Edge, Theme.Gap);
        var heading = Add(new Label("", Theme.Subtitle with { Color = Theme.Gold }));
        // The spread runs AddLine for the icons in turn, so the rows join the column below the
        // heading in the same order as their texts.
        HelpLines = [heading, .. LineIcons.Select(AddLine)];
    }

    /// <summary>
    /// The variant indexes the table directly: 0 to 4 are valid, and anything else throws.
    /// </summary>
    public void Show(int variant)
    {
        foreach (var (line, key) in HelpLines.Zip(Texts[variant]))
        {
            line.Key = key;
        }
    }

    private Label AddLine(string icon)
    {
        var text = new Label("", Theme.Paragraph with { Size = TypeSize.Large }) { Stretch = Axes.X };
        Add(new Row { Stretch = Axes.Y, Gap = 2 * Theme.Gap, Children = [new Icon(icon, Theme.Mist, side: 32), text] });
        return text;
    }
}
