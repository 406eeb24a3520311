namespace Burraco.Client;

/// <summary>A colour that can be made from hue, saturation and lightness, each from 0 to 1.</summary>
public sealed record ColorRGB(float R = 1, float G = 1, float B = 1, float A = 1)
{
    public static implicit operator Color(ColorRGB color) => new(color.R, color.G, color.B, color.A);

    public static explicit operator ColorRGB(Color color) => new(color.R, color.G, color.B, color.A);

    public static ColorRGB FromHSL(double h, double s, double l) => FromHSLA(h, s, l, 1);

    /// <summary>Channels kept within 0 to 1; what is not a number counts as 0.</summary>
    public static Color Clamped(float r, float g, float b, float a) => new(Unit(r), Unit(g), Unit(b), Unit(a));

    public static Color Clamped(Color color) => Clamped(color.R, color.G, color.B, color.A);

    /// <summary>Every channel twice as strong, within 1.</summary>
    public static Color Doubled(Color color) => Clamped(color.R * 2, color.G * 2, color.B * 2, color.A * 2);

    public static ColorRGB FromHSLA(double h, double s, double l, double a)
    {
        var high = l <= 0.5 ? l * (1 + s) : l + s - l * s;
        var low = 2 * l - high;
        var sextant = (int)(h * 6);
        var step = (h * 6 - sextant) * (high - low);
        var (r, g, b) = sextant switch
        {
            _ when high <= 0 => (l, l, l),
            0 => (high, low + step, low),
            1 => (high - step, high, low),
            2 => (low, high, low + step),
            3 => (low, high - step, high),
            4 => (low + step, low, high),
            5 => (high, low, high - step),
            _ => (l, l, l),
        };
        return new ColorRGB((float)r, (float)g, (float)b, (float)Math.Min(a, 1));
    }

    private static float Unit(float channel) => float.IsFinite(channel) ? Math.Clamp(channel, 0, 1) : 0;
}
