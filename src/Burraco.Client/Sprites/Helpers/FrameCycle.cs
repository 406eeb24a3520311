namespace Burraco.Client;

/// <summary>Counts through a number of frames at a steady rate, for ever.</summary>
public abstract class FrameCycle : Behaviour
{
    /// <summary>Frames a second.</summary>
    public float speed = 1;

    /// <summary>While off, <see cref="currFrame"/> is shown but not advanced.</summary>
    public bool animated = true;
    public int currFrame;

    private float time;

    /// <summary>Advances the count, and answers the frame to show.</summary>
    protected int Advance(int frames)
    {
        frames = Math.Max(1, frames);
        if (animated)
        {
            // Wrapped, since a float that grew all evening would become too coarse for a frame's time.
            time = (time + Time.Delta * speed) % frames;
            currFrame = (int)time;
        }

        return currFrame %= frames;
    }
}
