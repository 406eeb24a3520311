namespace Burraco.Client;

/// <summary>The shine over a rank symbol: after a wait of a few seconds it lights up in two steps and fades back, and waits again.</summary>
public sealed class ChrownStarsRandomShine : Behaviour
{
    public const double ShortestWait = 3;
    public const double LongestWait = 15;

    /// <summary>How long each step of a shine lasts.</summary>
    public const double StepSeconds = 0.23;

    private const int Rising = 1;
    private const int Falling = 2;

    public Picture tex = null!;
    public bool bAnimStarted;
    public int frame;
    public int direction = Rising;

    /// <summary>When the shine next starts, or takes its next step.</summary>
    private double next;

    /// <summary>A transparent overlay that covers its symbol and shines.</summary>
    public static Picture Overlay(float side)
    {
        var overlay = new Picture("Ranks/flare_2") { Name = "Shine", Size = new Vector2(side), Floats = true, IgnoresInput = true };
        overlay.Attach(new ChrownStarsRandomShine());
        return overlay;
    }

    protected override void Start()
    {
        tex = (Picture)Node;
        Rest();
    }

    protected override void Update()
    {
        if (!Time.IsPast(next))
        {
            return;
        }

        next = Time.NowQuietly + StepSeconds;
        Time.WakeAt(next);
        if (!bAnimStarted)
        {
            (bAnimStarted, frame) = (true, 0);
        }

        frame += direction == Rising ? 1 : -1;
        if (frame <= 0 && direction == Falling)
        {
            Rest();
            return;
        }

        if (frame == 2)
        {
            direction = Falling;
        }

        tex.Texture = Pictures.Get(frame == 1 ? "Ranks/flare_2" : "Ranks/flare_3");
        tex.Alpha = 1;
    }

    /// <summary>Transparent, until a wait chosen at random is over.</summary>
    private void Rest()
    {
        (bAnimStarted, direction, tex.Alpha) = (false, Rising, 0);
        next = Time.NowQuietly + ShortestWait + (App.Random.NextDouble() * (LongestWait - ShortestWait));
        Time.WakeAt(next);
    }
}
