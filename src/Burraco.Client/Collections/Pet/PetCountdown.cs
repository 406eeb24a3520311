namespace Burraco.Client;

/// <summary>
/// Counts a label's seconds down as "hh:mm:ss", the hours holding whole days too, and says once it has run out. A still screen sleeps
/// between the seconds: the label asks for the frame of its next one.
/// </summary>
/// <remarks>The pet's own small countdown, until the shared countdown label of the levels takes its place.</remarks>
public sealed class PetCountdown : Behaviour
{
    /// <summary>When the count reaches 0, on the frame clock; NaN while stopped.</summary>
    private double endsAt = double.NaN;

    /// <summary>Raised once when the count reaches 0.</summary>
    public event Action? eventCountdownFinished;

    /// <summary>Whether the count has run out, or was never started.</summary>
    public bool Finished => double.IsNaN(endsAt) || Time.NowQuietly >= endsAt;

    private Label Label => Node as Label ?? throw new InvalidOperationException("A countdown is attached to a label.");

    public void ConfigureTime(long seconds)
    {
        endsAt = Time.NowQuietly + Math.Max(0, seconds);
        Show();
    }

    protected override void Update()
    {
        if (double.IsNaN(endsAt))
        {
            return;
        }

        Show();
        if (Time.NowQuietly >= endsAt)
        {
            endsAt = double.NaN;
            eventCountdownFinished?.Invoke();
        }
    }

    private void Show()
    {
        var left = Math.Max(0, endsAt - Time.NowQuietly);
        var seconds = (long)Math.Ceiling(left);
        Label.Text = $"{seconds / 3600:00}:{seconds % 3600 / 60:00}:{seconds % 60:00}";
        if (left > 0)
        {
            Time.WakeIn(left - Math.Floor(left) is > 0 and var fraction ? fraction : 1);
        }
    }
}
