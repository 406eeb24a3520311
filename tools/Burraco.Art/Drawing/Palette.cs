/*
 * Holds the shared colours as #RRGGBB strings and derives lighter, darker and in-between ones in
 * the same form, so that a result can be used or mixed again like a constant.
 */
using SkiaSharp;

namespace Burraco.Art;

/// <summary>The colours that the pictures share.</summary>
internal static class Palette
{
    public const string Felt = "#17694F";
    public const string Night = "#0B2B26";
    public const string Cream = "#FBF6EA";
    public const string Paper = "#FFFDF8";
    public const string Ink = "#1D2A2A";
    public const string Gold = "#F2B632";
    public const string Silver = "#C9D2DA";
    public const string Bronze = "#CF8347";
    public const string Red = "#C8323C";
    public const string Blue = "#27569B";
    public const string Purple = "#7440A8";
    public const string Green = "#23845F";
    public const string Teal = "#1B8A94";
    public const string Orange = "#E2762D";

    /// <summary>Shadows lean to a warm plum, since plain black turns skin and gold muddy.</summary>
    public static string Shade(string colour, float amount) => Mix(colour, "#3A1020", amount);

    public static string Tint(string colour, float amount) => Mix(colour, "#FFFFFF", amount);

    public static string Mix(string from, string to, float amount)
    {
        SKColor a = SKColor.Parse(from), b = SKColor.Parse(to);
        return $"#{Channel(a.Red, b.Red):X2}{Channel(a.Green, b.Green):X2}{Channel(a.Blue, b.Blue):X2}";

        // Each channel moves on its own from start towards end, and alpha is dropped. Tinting C8
        // by 0.4 gives 200 + 55 * 0.4 = 222, or DE. Nothing clamps the amount, so it has to stay
        // within 0 to 1.
        int Channel(byte start, byte end) => (int)MathF.Round(start + ((end - start) * amount));
    }
}
