/*
 * Turns a ring filled to 0.3 by 300 degrees a second, scaled by frame time: a full turn takes 1.2
 * seconds.
 */
namespace Burraco.Client;

/// <summary>Shows that the game is waiting.</summary>
public sealed class Spinner : ProgressBar
{
    private const float DegreesPerSecond = 300;

    public Spinner(float side = 56) : base(new BoxStyle(Theme.Rim.WithAlpha(0.35f)), Theme.GoldPill)
    {
        (Size, Value, RingThickness) = (new Vector2(side), 0.3f, side / 9);
        Attach(new EveryFrame(() => Rotation = (Rotation - DegreesPerSecond * Time.Delta) % 360));
    }
}
