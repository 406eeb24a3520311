namespace Burraco.Client;

/// <summary>
/// A lucky spin: three wheels of five symbols that turn for ever at their own speeds under a ring of blinking lights. It shows no
/// result and nothing opens it; a panel that wants a spinning show may carry it.
/// </summary>
public sealed partial class WgLuckySpin : WgPanelManagerUI
{
    public const string Path = "Panels/Slot/LuckySpin";

    private readonly bool[] lit;

    /// <summary>Declared for the wheels' moments, which nothing tells apart yet.</summary>
    public enum State
    {
        NONE,
        RUNNING,
        STOP,
        WAIT_END,
    }

    public float bulbAnimTime { get; private set; }

    public int lightPattern { get; private set; }

    public int lightReps { get; private set; }

    /// <summary>Slows the whole show down, or speeds it up, by this factor.</summary>
    public float slowmode { get; set; } = 1;

    /// <summary>Whether a light is on.</summary>
    public bool IsLit(int idx) => idx >= 0 && idx < lights.Count && lit[idx];

    /// <summary>Takes the lights from the children of their parent, in order, after any that are listed already.</summary>
    public void SetupLights() => lights.AddRange(lightsParent.Children.OfType<Picture>().Except(lights));

    public void TurnOnLights() => SetAllLights(-1, -1, on: true);

    public void TurnOffLights() => SetAllLights(-1, -1, on: false);

    /// <summary>Switches one light; a number outside the ring does nothing.</summary>
    public void SetLight(int idx, bool on)
    {
        if (idx >= 0 && idx < lights.Count)
        {
            lit[idx] = on;
            lights[idx].Texture = on ? bulbOn : bulbOff;
        }
    }

    /// <summary>Switches the lights from <paramref name="from"/> up to before <paramref name="to"/>; -1 means the ring's start or end.</summary>
    public void SetAllLights(int from, int to, bool on)
    {
        var (start, end) = Span(from, to);
        for (var idx = start; idx < end; idx++)
        {
            SetLight(idx, on);
        }
    }

    /// <summary>Each light of the span takes the state of the one before it, and the first that of the last.</summary>
    public void RotateAllLightsCW(int from = -1, int to = -1)
    {
        var (start, end) = Span(from, to);
        if (end - start < 2)
        {
            return;
        }

        var last = lit[end - 1];
        for (var idx = end - 1; idx > start; idx--)
        {
            SetLight(idx, lit[idx - 1]);
        }

        SetLight(start, last);
    }

    /// <summary>Each light of the span takes the state of the one after it, and the last that of the first.</summary>
    public void RotateAllLightsCCW(int from = -1, int to = -1)
    {
        var (start, end) = Span(from, to);
        if (end - start < 2)
        {
            return;
        }

        var first = lit[start];
        for (var idx = start; idx < end - 1; idx++)
        {
            SetLight(idx, lit[idx + 1]);
        }

        SetLight(end - 1, first);
    }

    /// <summary>
    /// Four patterns in turn: six slow blinks of the whole ring, eleven quick ones, one light running round 88 steps, then a stretch
    /// of the ring flickering for five seconds.
    /// </summary>
    public void UpdateLights(float dt)
    {
        var t = bulbAnimTime + dt;
        switch (lightPattern)
        {
            case 0:
                t = Blink(t, 0.5f, 1);
                if (lightReps > 5)
                {
                    (lightPattern, t, lightReps) = (1, 0, 0);
                }

                break;
            case 1:
                t = Blink(t, 0.1f, 0.2f);
                if (lightReps > 10)
                {
                    (lightPattern, lightReps, t) = (2, 0, 0);
                    TurnOffLights();
                    SetLight(lights.Count - 1, on: true);
                }

                break;
            case 2:
                while (t > RunStep)
                {
                    RotateAllLightsCW();
                    t -= RunStep;
                    lightReps++;
                }

                if (lightReps > 87)
                {
                    (t, lightPattern, lightReps) = (0, 3, 0);
                    TurnOffLights();
                }

                break;
            case 3:
                SetAllLights(FlickerFrom, FlickerTo, MathF.Sin(20 * t) > 0);
                if (t > 5)
                {
                    (lightPattern, t, lightReps) = (0, 0, 0);
                }

                break;
        }

        bulbAnimTime = t;
    }

    protected override void OnUpdate()
    {
        var dt = Time.Delta * slowmode;
        UpdateLights(dt);
        foreach (var wheel in new[] { wheel1, wheel2, wheel3 })
        {
            wheel.Update(dt);
        }
    }

    private (int Start, int End) Span(int from, int to) =>
        (from == -1 ? 0 : Math.Max(from, 0), Math.Min(to == -1 ? lights.Count : to, lights.Count));

    /// <summary>The ring off for the first part of a blink and on for the rest; at its end, the next blink.</summary>
    private float Blink(float t, float offUntil, float onUntil)
    {
        if (t < offUntil)
        {
            TurnOffLights();
        }
        else if (t < onUntil)
        {
            TurnOnLights();
        }
        else
        {
            lightReps++;
            return 0;
        }

        return t;
    }

    /// <summary>One wheel: five pictures a step apart that run round through its window.</summary>
    public sealed class SlotWheel
    {
        public required Widget slotRoot { get; init; }

        public required Picture[] wheelImages { get; init; }

        public float offset { get; set; }

        /// <summary>The step between two symbols, in layout units.</summary>
        public float deltaY { get; init; } = 140;

        /// <summary>Layout units a second, upwards.</summary>
        public float speed { get; set; }

        /// <summary>The symbol that the wheel's middle picture shows first.</summary>
        public int startingSymbol { get; init; }

        /// <summary>
        /// Moves the pictures on, and brings those that leave the window at one end back at the other, by whole rounds at once, since
        /// the offset only grows.
        /// </summary>
        public void Update(float dt)
        {
            offset += speed * dt;
            for (var k = 0; k < wheelImages.Length; k++)
            {
                var y = offset + ((k - 2) * deltaY);
                if (speed > 0 && y > Edge)
                {
                    y -= MathF.Ceiling((y - Edge) / Round) * Round;
                }

                if (y < -Edge)
                {
                    y += MathF.Ceiling((-Edge - y) / Round) * Round;
                }

                wheelImages[k].Position = new Vector2(0, y);
            }
        }

        /// <summary>How far from the middle a picture goes before it comes back at the other end.</summary>
        private float Edge => 2.5f * deltaY;

        /// <summary>The five pictures' whole round.</summary>
        private float Round => 5 * deltaY;
    }

    /// <summary>A symbol in its two looks.</summary>
    public sealed record SlotSymbol(string normal, string special_christmas);
}
