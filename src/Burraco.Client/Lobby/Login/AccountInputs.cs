namespace Burraco.Client;

/// <summary>The inputs of the account forms.</summary>
internal static class AccountInputs
{
    public const float TwoLines = 56;

    private const int LongestText = 254;

    public static TextInput Plain(string name, Action? onChange = null) =>
        new(Theme.Field) { Name = name, MaxLength = LongestText, OnChange = onChange };

    public static TextInput Masked(string name, Action? onChange = null) =>
        new(Theme.Field) { Name = name, MaxLength = LongestText, OnChange = onChange, IsMasked = true };

    /// <summary>Two inputs side by side on a dialog.</summary>
    public static Row Pair(Wording leftCaption, TextInput left, Wording rightCaption, TextInput right) => new()
    {
        Gap = 2 * Theme.Gap,
        Children =
        [
            new Field(leftCaption, left, onPaper: true) { Stretch = Axes.X },
            new Field(rightCaption, right, onPaper: true) { Stretch = Axes.X },
        ],
    };

    /// <summary>Where a dialog says what came of its form. It keeps its room while empty, so the buttons do not move.</summary>
    public static Label ResultLine() =>
        new("", Theme.DialogDetail with { Weight = FontWeight.SemiBold, Color = Theme.Red }) { MinHeight = TwoLines };
}
