namespace Burraco.Engine;

/// <summary>The frame clock, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>The longest frame that the game is told of; after a hitch it runs on instead of jumping.</summary>
    public const float MaxDelta = 0.1f;

    public static float Delta => GameLoop.Current.Delta;

    /// <summary>The sum of all frames so far.</summary>
    public static double Now => GameLoop.Current.Elapsed;

    public static long Frame => GameLoop.Current.Frame;
}
