/*
 * Computes eased values from the elapsed time t, start b, change c and duration d; t is not
 * clamped, so callers keep it within 0 to d.
 */
namespace Burraco.Client;

/// <summary>Easing curves that overshoot: each answers b + c × P(t / d) for its polynomial P.</summary>
public sealed partial class COptions
{
    public static float Elastic(float t, float b, float c, float d) =>
        b + c * Polynomial(t / d, 34.745f, -107.8825f, 124.38f, -64.59f, 14.3475f);

    public static float OutBackCubic(float t, float b, float c, float d) =>
        b + c * Polynomial(t / d, -2.8975f, 12.5925f, -16.79f, 6.395f, 1.7f);

    /// <summary>
    /// Dips below the start first: at t / d = 0.2 the polynomial is about -0.066.
    /// </summary>
    public static float InBackQuantic(float t, float b, float c, float d) => b + c * Polynomial(t / d, 6.8f, -11.6f, 8.8f, -3, 0);

    /// <summary>
    /// Horner's scheme without a constant term, so P(0) is 0; each curve's coefficients add up to
    /// 1, which makes it end at b + c.
    /// </summary>
    private static float Polynomial(float u, float fifth, float fourth, float third, float second, float first) =>
        ((((fifth * u + fourth) * u + third) * u + second) * u + first) * u;
}
