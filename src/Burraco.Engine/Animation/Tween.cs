/*
 * Turns elapsed time into eased progress and hands it to a callback. Each Advance adds the frame's
 * time, wraps it when looping, and runs the follow-up actions once the time is up. The setters
 * return the tween, so they chain after Animate.
 */
namespace Burraco.Engine;

/// <summary>A change spread over time. It ends with its node, and replaces the node's earlier tween of the same channel.</summary>
public sealed class Tween
{
    private readonly float seconds;
    private readonly Action<float> apply;
    private Func<float, float> ease = Ease.Out;
    private Action? then;
    private float elapsed;
    private bool loops;
    private bool returns;
    private bool ended;

    /// <summary>
    /// Zero or negative seconds become the smallest positive float, because Advance divides by
    /// them.
    /// </summary>
    internal Tween(Node owner, string channel, float seconds, Action<float> apply) =>
        (Owner, Channel, this.seconds, this.apply) = (owner, channel, Math.Max(seconds, float.Epsilon), apply);

    public bool IsDone => ended || Owner.IsDestroyed;

    internal Node Owner { get; }

    internal string Channel { get; }


    public Tween Eased(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    public Tween After(float delay)
    {
        // A delay is negative time: after 0.5, nothing is applied until elapsed has climbed from
        // -0.5 to 0.
        elapsed = -delay;
        return this;
    }

    public Tween Loop(bool backAndForth = false)
    {
        (loops, returns) = (true, backAndForth);
        return this;
    }

    public Tween Then(Action action)
    {
        then += action;
        return this;
    }

    public void Stop() => ended = true;

    internal void Advance(float delta)
    {
        if (IsDone || (elapsed += delta) < 0)
        {
            return;
        }

        if (loops)
        {
            elapsed %= returns ? 2 * seconds : seconds;
        }

        ended = !loops && elapsed >= seconds;
        // Time beyond seconds folds back: with seconds 2 and elapsed 3, 1 - |1 - 1.5| gives 0.5.
        // The final frame passes exactly 1, whatever the curve.
        Guard.Run(ended ? 1 : ease(1 - Math.Abs(1 - elapsed / seconds)), apply);
        if (ended)
        {
            Guard.Run(then);
        }
    }
}
