/*
 * Builds the pages of the rule book as rows of widgets, with small card pictures as examples.
 * Pages pairs each title with the method that makes its topics. Each of those methods puts topics
 * together from exhibits: Cards turns a string of codes into overlapping pictures, Exhibit sets a
 * caption under them, Scored adds points, and Topic lays the text beside the result. Bonuses and
 * targets are read from the game's own constants, while the values of single cards are written out
 * here.
 */
using Burraco.Rules;

namespace Burraco.Client;

/// <summary>The rules of Burraco Italiano in three pages, each topic beside the cards that show it.</summary>
internal static class RuleBook
{
    private const float ExhibitsWidth = 592;

    /// <summary>Three whole burrachi fit side by side only with smaller cards.</summary>
    private const float BurracoScale = 0.7f;

    /// <summary>How much of a covered card shows: enough for its rank and suit.</summary>
    private const float Readable = 27;

    /// <summary>How much of a card shows in a pile.</summary>
    private const float Stacked = 3;

    /// <summary>
    /// Seven hearts in a row with no wild card, shown on both the melds page and the scoring page.
    /// </summary>
    private const string CleanBurraco = "3h 4h 5h 6h 7h 8h 9h";

    /// <summary>
    /// Holds methods rather than rows, so that each call makes fresh widgets and nothing is built
    /// before a page is asked for.
    /// </summary>
    public static IReadOnlyList<(Caption Title, Func<Row[]> Topics)> Pages { get; } =
        [(Caption.RulesPlay, Play), (Caption.RulesMelds, Melds), (Caption.RulesScore, Scoring)];

    private static string Targets => $"{Menu.SinglePlayerTargets[0]} – {Menu.SinglePlayerTargets[^1]}";

    private static Row[] Play() =>
    [
        Topic(
            Caption.RulesDeal,
            Caption.RulesDealText,
            Exhibit(Cards("4h 5h 6h Jh 3c 9c Kc Ks 7d Ad joker"), Caption.RulesHand),
            Exhibit(Cards("red blue red", step: Stacked), Cards("blue red blue", step: Stacked), Caption.RulesPozzetti)),
        Topic(
            Caption.RulesDraw,
            Caption.RulesDrawText,
            Exhibit(Cards("red blue red red blue", step: Stacked), Caption.RulesFromDeck),
            Exhibit(Cards("10s 3d Qc 8h Kd"), Caption.RulesFromPile)),
        Topic(
            Caption.RulesDiscard,
            Caption.RulesDiscardText,
            Exhibit(Cards("4h 5h 6h"), Caption.RulesLayDown),
            Exhibit(Cards("Kc Ks Kh"), Cards("Kd*"), Caption.RulesAttach),
            Exhibit(Cards("3c"), Caption.RulesThrow)),
    ];

    /// <summary>
    /// A star marks a wild card standing in for another: in the dirty burraco the 2 of clubs fills
    /// the place of the 10 of diamonds, between 9 and jack. The 2 in the run from the ace of hearts
    /// has no star, because it stands for itself.
    /// </summary>
    private static Row[] Melds() =>
    [
        Topic(
            Caption.RulesRunsAndSets,
            Caption.RulesRunsAndSetsText,
            Exhibit(Cards("5d 6d 7d"), Caption.RulesRun),
            Exhibit(Cards("10s Js Qs Ks As"), Caption.RulesRun),
            Exhibit(Cards("Qc Qh Qd"), Caption.RulesSet)),
        Topic(
            Caption.RulesWild,
            Caption.RulesWildText,
            Exhibit(Cards("7c 8c joker* 10c"), Caption.RulesJokerAsNine),
            Exhibit(Cards("Kh Ks 2d*"), Caption.RulesTwoAsKing),
            Exhibit(Cards("Ah 2h 3h 4h"), Caption.RulesNaturalTwo)),
        Topic(
            Caption.RulesBurraco,
            Caption.RulesBurracoText,
            Scored(Exhibit(Cards(CleanBurraco, BurracoScale), Caption.RulesClean), MeldScore.PulitoBonus),
            Scored(Exhibit(Cards("4s 5s 6s 7s 8s 9s 10s joker*", BurracoScale), Caption.RulesSemiClean), MeldScore.SemiPulitoBonus),
            Scored(Exhibit(Cards("7d 8d 9d 2c* Jd Qd Kd", BurracoScale), Caption.RulesDirty), MeldScore.SporcoBonus)),
    ];

    /// <summary>
    /// The values 30 to 5 are literals, so a change to what cards are worth has to be made here
    /// too.
    /// </summary>
    private static Row[] Scoring() =>
    [
        Topic(
            Caption.RulesGoOut,
            Caption.RulesGoOutText,
            Exhibit(Cards("red blue red", step: Stacked), Caption.RulesTakePozzetto),
            Exhibit(Cards(CleanBurraco), Caption.RulesMakeBurraco),
            Exhibit(Cards("Jc"), Caption.RulesLastCard)),
        Topic(
            Caption.RulesValues,
            Caption.RulesValuesText,
            Scored(Exhibit(Cards("joker"), Caption.RulesJoker), 30),
            Scored(Exhibit(Cards("2s"), "2"), 20),
            Scored(Exhibit(Cards("Ad"), "A"), 15),
            Scored(Exhibit(Cards("8c Kc"), "8 – K"), 10),
            Scored(Exhibit(Cards("3h 7h"), "3 – 7"), 5)),
        Topic(
            Caption.RulesWin,
            Caption.RulesWinText,
            Scored(Exhibit(Cards("Jc"), eStrings.FINALSCORE_PUNTEGGIO_BURRACHI_CHIUSURA), CGameServer.ClosingBonus),
            Scored(
                Exhibit(Cards("blue red blue", step: Stacked), eStrings.FINALSCORE_PUNTEGGIO_BURRACHI_MAZZETTO_NON_PRESO),
                CGameServer.MazzettoPenalty),
            Scored(Exhibit(new Picture("Cups/gold") { Height = 112 }, eStrings.MENU_NEWGAME_LABEL_VITTORIA_A), Targets)),
    ];

    /// <summary>
    /// The text takes the width that the exhibits leave. A spacer stands before the first exhibit
    /// and after each one, so three exhibits stand among four spacers.
    /// </summary>
    private static Row Topic(Caption heading, Caption text, params Column[] exhibits) => new()
    {
        Stretch = Axes.Y,
        Background = Theme.Plate,
        Padding = (2 * Theme.Gap, Theme.Gap),
        Gap = 2 * Theme.Gap,
        Children =
        [
            new Column
            {
                Stretch = Axes.X,
                Margin = new Insets(Left: Theme.Gap),
                Gap = Theme.Gap / 2,
                Gather = Anchor.Center,
                Children = [new Label(heading, Theme.Heading with { Color = Theme.Gold }), new Label(text, Theme.Paragraph)],
            },
            new Row
            {
                Width = ExhibitsWidth,
                Children = [new Spacer(), .. exhibits.SelectMany(exhibit => new Node[] { exhibit, new Spacer() })],
            },
        ],
    };

    private static Column Exhibit(Widget picture, Wording caption) => new()
    {
        Gap = Theme.Gap,
        Gather = Anchor.Center,
        Children = [picture, new Label(caption, Theme.Note with { Size = TypeSize.Caption, Weight = FontWeight.SemiBold, Align = Anchor.Center })],
    };

    private static Column Exhibit(Row left, Row right, Wording caption) =>
        Exhibit(new Row { Anchor = Anchor.Center, Gap = Theme.Gap, Children = [left, right] }, caption);

    /// <summary>
    /// Gain and loss both carry a sign: 100 becomes "+100" and -100 becomes "−100", with a true
    /// minus.
    /// </summary>
    private static Column Scored(Column exhibit, int points) => Scored(exhibit, $"{points:+0;−0}");

    private static Column Scored(Column exhibit, string points)
    {
        // Added to the exhibit passed in, which is returned for nesting. The negative margin takes
        // back the gap that the exhibit's column puts above the points.
        exhibit.Add(new Label(points, Theme.Score with { Align = Anchor.Center }) { Margin = new Insets(Top: -Theme.Gap) });
        return exhibit;
    }

    /// <summary>Overlapping cards: rank and suit ("10h"), "joker", or a back ("red", "blue"). A star lights one up.</summary>
    public static Row Cards(string codes, float scale = 1, float step = Readable)
    {
        var row = new Row { Anchor = Anchor.Center };
        // Codes are parted by exactly one space; a second space would give an empty code, on which
        // PictureOf throws.
        foreach (var code in codes.Split(' '))
        {
            var card = row.Add(new CardPicture(PictureOf(code.TrimEnd('*')), scale));
            // The gap is negative, which makes the cards overlap: each starts step times scale
            // after the one before. At scale 0.7 the readable 27 becomes 18.9, so rank and suit
            // shrink along with the card.
            row.Gap = step * scale - card.Size.X;
            if (code.EndsWith('*'))
            {
                card.Add(new Picture("Cards/selected") { Stretch = Axes.Both });
                card.Y = Theme.Gap;
            }
        }

        return row;
    }

    /// <summary>
    /// The last letter is the suit and all before it the rank, so "10h" gives "hearts_10". The
    /// backs must be tested before the suits: "red" ends in d and would otherwise be taken for a
    /// diamond.
    /// </summary>
    private static string PictureOf(string code) => code switch
    {
        "joker" => "joker_red",
        "red" or "blue" => $"back_{code}",
        [.. var rank, 'h'] => $"hearts_{rank}",
        [.. var rank, 'c'] => $"clubs_{rank}",
        [.. var rank, 's'] => $"spades_{rank}",
        [.. var rank, 'd'] => $"diamonds_{rank}",
        _ => throw new ArgumentException($"{code} is no card.", nameof(code)),
    };
}
