/*
 * Computes eased values from nothing but the arguments, so calls share no state and can come in
 * any order. Linear does the final interpolation: the SmoothStart curves bend t by a power, the
 * SmoothStop curves run them backwards, and the EaseInOut curves cross-fade the two with Mix.
 */
namespace Burraco.Client;

/// <summary>Easing functions: each goes from a to b while t goes from 0 to 1.</summary>
public static class VoTweener
{
    private const float ThirdOfATurn = MathF.Tau / 3;

    public static float Flip(float t) => 1 - t;

    public static float Mix(float a, float b, float blend) => b * blend + Flip(blend) * a;

    public static float Linear(float a, float b, float t) => a + (b - a) * t;

    public static float SmoothStart2(float a, float b, float t) => Linear(a, b, MathF.Pow(t, 2));

    public static float SmoothStart3(float a, float b, float t) => Linear(a, b, MathF.Pow(t, 3));

    public static float SmoothStart4(float a, float b, float t) => Linear(a, b, MathF.Pow(t, 4));

    /// <summary>
    /// Swaps the ends and reverses t: from 0 to 10 at 0.5, it goes a quarter of the way from 10 to
    /// 0, which is 7.5.
    /// </summary>
    public static float SmoothStop2(float a, float b, float t) => SmoothStart2(b, a, Flip(t));

    public static float SmoothStop3(float a, float b, float t) => SmoothStart3(b, a, Flip(t));

    public static float SmoothStop4(float a, float b, float t) => SmoothStart4(b, a, Flip(t));

    public static float EaseInOut2(float a, float b, float t) => Mix(SmoothStart2(a, b, t), SmoothStop2(a, b, t), t);

    public static float EaseInOut3(float a, float b, float t) => Mix(SmoothStart3(a, b, t), SmoothStop3(a, b, t), t);

    public static float EaseInOut4(float a, float b, float t) => Mix(SmoothStart4(a, b, t), SmoothStop4(a, b, t), t);

    /// <summary>
    /// The ratio is 0.1 at t = 0.25 and 0.5 at t = 0.5.
    /// </summary>
    public static float EaseInOutBlend(float a, float b, float t) => Linear(a, b, t * t / (2 * (t * t - t) + 1));

    /// <summary>
    /// Overshoots before settling: at t = 0.1 the factor is 1.25. The exact case for 1 matters, as
    /// the formula would end about 0.0005 beyond b.
    /// </summary>
    public static float EaseOutElastic(float a, float b, float t) => t switch
    {
        0 => a,
        1 => b,
        _ => Linear(a, b, MathF.Pow(2, -10 * t) * MathF.Sin((10 * t - 0.75f) * ThirdOfATurn) + 1),
    };
}
