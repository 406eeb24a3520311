/*
 * Fills a closable sheet with the variant, the target and two points per side. The constructor
 * lays out the labels once, and Fill only rewrites their texts, so it has to be called again
 * whenever the points change.
 */
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>The variant, the target and both sides' points so far.</summary>
public sealed class ScoreInfo : Behaviour
{
    private readonly Label info = new("", Theme.Heading with { Color = Theme.Mist, Align = Anchor.Center });
    private readonly Label[] NordSudLabel = SideLabels();
    private readonly Label[] EstOvestLabel = SideLabels();

    public ScoreInfo() => AttachTo(new Sheet(eStrings.MENU_INGAME_POINTS, Close, width: 600)
    {
        Content =
        [
            info,
            new Row
            {
                Gap = 2 * Theme.Gap,
                Children = [Side(eStrings.FINAL_SCORE_NORD_SUD, NordSudLabel), Side(eStrings.FINAL_SCORE_EST_OVEST, EstOvestLabel)],
            },
        ],
    }.OverTheTable("ScoreInfo"));

    /// <summary>Takes each side's points of this hand and of the match. The caller shows the panel.</summary>
    public void Fill(int NordSudScore1, int NordSudScore2, int EstOvestScore1, int EstOvestScore2)
    {
        // A target of 0 means a single hand, and a missing game yields 0 too; in both cases the
        // text names the single hand instead of a number.
        var target = CBurracoGame.m_poInstance.Alive()?.m_iTargetScore ?? 0;
        // The rules enum serves as an index, so its order has to match the names. An index out of
        // range gives the default instead of an exception.
        var variant = Variants.Names.ElementAtOrDefault((int)COptions.m_poInstance.m_eRulesType);
        info.Text = $"{variant} {(target == 0 ? L(eStrings.GIOCA_SUBITO_SINGOLA_SMAZZATA) : target)}";
        Write(NordSudLabel, NordSudScore1, NordSudScore2);
        Write(EstOvestLabel, EstOvestScore1, EstOvestScore2);
    }

    /// <summary>
    /// The order matters: Write puts this hand's points into the first label and the match's into
    /// the second.
    /// </summary>
    private static Label[] SideLabels() =>
        [new("", Theme.Body with { Size = TypeSize.Large, Align = Anchor.Center }), new("", Theme.Score with { Align = Anchor.Center })];

    private static Column Side(eStrings title, Label[] labels) => new()
    {
        Stretch = Axes.X,
        Background = Theme.Plate,
        Padding = 2 * Theme.Gap,
        Gap = Theme.Gap,
        Children = [new Label(title, Theme.Heading with { Align = Anchor.Center }), .. labels],
    };

    private static void Write(Label[] labels, int hand, int match) =>
        (labels[0].Text, labels[1].Text) = (L(eStrings.GAME_SCORE_PARTIAL) + hand, L(eStrings.GAME_SCORE_TOTAL) + match);

    private void Close() => TableSheets.Dismiss(Node);
}
