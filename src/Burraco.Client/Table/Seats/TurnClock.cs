namespace Burraco.Client;

/// <summary>The time left of an online turn: a ring that empties round the seat's portrait, and the seconds on its corner.</summary>
public sealed class TurnClock : Widget
{
    private const float ShakingSeconds = 10;

    /// <summary>The ring moves in steps of about a pixel, so that a waiting table is not painted in every frame.</summary>
    private const int RingSteps = 200;

    private static readonly Vector2 Corner = new(32, 16);

    private readonly ProgressBar progressTime = new(Theme.Pill, Theme.GoldPill)
    {
        RingThickness = 5,
        Size = new Vector2(66),
        Floats = true,
    };

    private readonly Label turnIcon = new("", Theme.TurnSeconds)
    {
        Name = "TurnSeconds",
        Background = new BoxStyle(Theme.Cream, BoxStyle.Round),
        Size = new Vector2(34, 28),
        Floats = true,
        Depth = 2,
    };

    public TurnClock()
    {
        (Floats, Active) = (true, false);
        AddAll([progressTime, turnIcon]);
    }

    /// <summary>In the extension the number flickers, and toward its end it shakes.</summary>
    public void Show(float seconds, float stageSeconds, bool isExtension, bool isUrgent)
    {
        var isOddTenth = (int)(10 * seconds) % 2 == 1;
        var shakes = isExtension && isOddTenth && seconds <= ShakingSeconds;
        progressTime.Value = MathF.Ceiling(RingSteps * seconds / stageSeconds) / RingSteps;
        turnIcon.Text = $"{(int)MathF.Ceiling(seconds)}";
        turnIcon.Color = isUrgent ? Theme.ClockLate : !isExtension ? Theme.ClockCalm : isOddTenth ? Theme.ClockHurry : Theme.ClockLate;
        turnIcon.Position = Corner + (shakes ? new Vector2(App.Random.Next(-2, 2), App.Random.Next(-2, 2)) : Vector2.Zero);
    }
}
