using Burraco.Rules;

namespace Burraco.Client;

/// <summary>
/// The symbols of a rank: up to four small ones, a rosette with a star on it, or up to three big ones under a crown, which the top
/// rank wears with the player's place in the ranking. Each symbol has a shine over it, lit now and then on the gems.
/// </summary>
public sealed class ProfileChrownStars : Behaviour
{
    public const int FirstMedal = 9;
    public const int FirstBig = 13;
    public const int FirstGem = 22;

    private const int SmallSymbols = 4;
    private const int BigSymbols = 3;
    private const float SymbolSide = 40;
    private const float CrownWidth = 60;

    /// <summary>The star on a rosette by the number of stars, from 1; the medal itself for any other number.</summary>
    private static readonly int[] RosetteStars = [0, 1, 2, 4];

    public readonly Row Symbols4;
    public readonly Picture[] Symbols4_Symbols;
    public readonly Row SymbolsCoccard;
    public readonly Picture[] SymbolsCoccard_Symbols;
    public readonly Row Symbols_Chrown;
    public readonly Picture[] Symbols_Chrown_Symbols;
    public readonly Row Symbols_ChrowwFinal;
    public readonly Picture[] Symbols_ChrowwFinal_Symbols;
    public readonly Label position = new("", Theme.Strong with { Color = Theme.Gold }) { Name = "RankPlace" };

    public ProfileChrownStars()
    {
        Symbols4_Symbols = Symbols(SmallSymbols);
        SymbolsCoccard_Symbols = Symbols(2);
        Symbols_Chrown_Symbols = Symbols(BigSymbols);
        Symbols_ChrowwFinal_Symbols = Symbols(BigSymbols);
        Symbols4 = Group(Symbols4_Symbols);
        SymbolsCoccard = Group(SymbolsCoccard_Symbols);
        Symbols_Chrown = Group([Crown("Ranks/crown"), .. Symbols_Chrown_Symbols]);
        Symbols_ChrowwFinal = Group([Crown("Ranks/crown_max"), .. Symbols_ChrowwFinal_Symbols, position]);
        AttachTo(new Widget { Name = "Rank", Height = SymbolSide, Children = [Symbols4, SymbolsCoccard, Symbols_Chrown, Symbols_ChrowwFinal] });
    }

    /// <summary>The picture of a rank's symbols; a kind that is not a rank shows the plain star.</summary>
    public static string PictureOf(int kind) => CAvatarManager.RankSymbol(kind);

    /// <summary>The symbol of a rosette's centre, by the number of stars it holds.</summary>
    public static string RosetteCentre(int kind, int count) =>
        count is >= 1 and <= 4 ? PictureOf(RosetteStars[count - 1]) : PictureOf(kind);

    /// <param name="place">The place in the ranking, or -1; the top rank shows it.</param>
    /// <param name="blink">Lets the gems shine.</param>
    public void ShowScore(int score, int place, bool blink)
    {
        foreach (var group in (Row[])[Symbols4, SymbolsCoccard, Symbols_Chrown, Symbols_ChrowwFinal])
        {
            group.Active = false;
        }

        CPlayer.GetStarsNumberAndColor(score, out var kind, out var count, out _);
        var picture = Pictures.Get(PictureOf(kind));
        if (place != -1)
        {
            position.Text = "";
        }

        if (kind < FirstMedal)
        {
            Symbols4.Active = true;
            Show(Symbols4_Symbols, picture, count, shines: false);
        }
        else if (kind < FirstBig)
        {
            SymbolsCoccard.Active = true;
            SymbolsCoccard_Symbols[0].Texture = picture;
            SymbolsCoccard_Symbols[1].Texture = Pictures.Get(RosetteCentre(kind, count));
            Array.ForEach(SymbolsCoccard_Symbols, symbol => (symbol.Active, ShineOf(symbol).Active) = (true, false));
        }
        else
        {
            var top = CAvatarManager.IsMaxLevel(score);
            var (group, symbols) = top ? (Symbols_ChrowwFinal, Symbols_ChrowwFinal_Symbols) : (Symbols_Chrown, Symbols_Chrown_Symbols);
            group.Active = true;
            if (top && place != -1)
            {
                position.Text = $"{place}°";
            }

            Show(symbols, picture, count, shines: blink && kind >= FirstGem);
        }
    }

    private static void Show(Picture[] symbols, Texture picture, int count, bool shines)
    {
        for (var i = 0; i < symbols.Length; i++)
        {
            symbols[i].Texture = picture;
            symbols[i].Active = i < count;
            ShineOf(symbols[i]).Active = shines && i < count;
        }
    }

    private static Picture ShineOf(Picture symbol) => (Picture)symbol.Children[0];

    private static Picture[] Symbols(int count) => [.. Enumerable.Range(0, count).Select(i => new Picture("Ranks/0")
    {
        Name = $"Symbol{i}",
        Size = new Vector2(SymbolSide),
        Children = [ChrownStarsRandomShine.Overlay(SymbolSide)],
    })];

    private static Picture Crown(string path) => new(path) { Size = new Vector2(CrownWidth, SymbolSide) };

    private static Row Group(IReadOnlyList<Widget> children) =>
        new() { Name = "Symbols", Anchor = Anchor.Left, Gap = 4, Gather = Anchor.Center, Active = false, Children = children };
}
