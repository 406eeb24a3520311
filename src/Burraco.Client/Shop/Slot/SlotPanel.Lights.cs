namespace Burraco.Client;

public sealed partial class SlotPanel
{
    // The four patterns: slow blinks, quick blinks, one light running round, and a flicker of the top lights.
    private const int SlowBlinks = 5;
    private const int QuickBlinks = 10;
    private const int RunningSteps = 87;
    private const float RunningStep = 0.05f;
    private const int FlickerFrom = 11;
    private const int FlickerTo = 19;
    private const float FlickerRate = 20;
    private const float FlickerSeconds = 5;

    /// <summary>The ring holds at least the lights that the flicker addresses.</summary>
    public const int LightCount = 24;

    /// <summary>Whether each light of the ring is on.</summary>
    public bool IsLit(int idx) => lights[idx].Texture == lightOn;

    public void UpdateLights(float ft)
    {
        var t = bulbAnimTime += ft;
        switch (lightPattern)
        {
            case 0:
                Blink(0.5f, 1, SlowBlinks, next: 1);
                break;
            case 1:
                Blink(0.1f, 0.2f, QuickBlinks, next: 2);
                break;
            case 2:
                while (bulbAnimTime > RunningStep)
                {
                    RotateAllLightsCW();
                    bulbAnimTime -= RunningStep;
                    if (++lightReps > RunningSteps)
                    {
                        (bulbAnimTime, lightPattern, lightReps) = (0, 3, 0);
                        SetAllLights(-1, -1, false);
                        break;
                    }
                }

                break;
            default:
                SetAllLights(FlickerFrom, FlickerTo, MathF.Sin(FlickerRate * t) > 0);
                if (t > FlickerSeconds)
                {
                    (lightPattern, bulbAnimTime, lightReps) = (0, 0, 0);
                }

                break;
        }

        void Blink(float off, float on, int cycles, int next)
        {
            if (t < off)
            {
                SetAllLights(-1, -1, false);
            }
            else if (t < on)
            {
                SetAllLights(-1, -1, true);
            }
            else
            {
                bulbAnimTime = 0;
                if (++lightReps > cycles)
                {
                    (lightPattern, lightReps) = (next, 0);
                    if (next == 2)
                    {
                        SetAllLights(-1, -1, false);
                        SetLight(lights.Count - 1, true);
                    }
                }
            }
        }
    }

    /// <summary>Takes the ring's lights again from the children of <see cref="lightsRoot"/>, naming them in order.</summary>
    public void EditorLights()
    {
        lights = [.. lightsRoot.Children.OfType<Picture>()];
        foreach (var (i, light) in lights.Index())
        {
            light.Name = $"light{i}";
        }
    }

    public void SetLight(int idx, bool on)
    {
        if (idx >= 0 && idx < lights.Count)
        {
            lights[idx].Texture = on ? lightOn : lightOff;
        }
    }

    /// <summary>Lights from <paramref name="from"/> to before <paramref name="to"/>; −1 means the ring's start or its end.</summary>
    public void SetAllLights(int from, int to, bool on)
    {
        var (first, end) = Range(from, to);
        for (var i = first; i < end; i++)
        {
            SetLight(i, on);
        }
    }

    /// <summary>Each light takes the state of the one before it; the first takes the last's.</summary>
    public void RotateAllLightsCW(int from = -1, int to = -1)
    {
        var (first, end) = Range(from, to);
        if (end - first < 2)
        {
            return;
        }

        var last = IsLit(end - 1);
        for (var i = end - 1; i > first; i--)
        {
            SetLight(i, IsLit(i - 1));
        }

        SetLight(first, last);
    }

    /// <summary>Each light takes the state of the one after it; the last takes the first's.</summary>
    public void RotateAllLightsCCW(int from = -1, int to = -1)
    {
        var (first, end) = Range(from, to);
        if (end - first < 2)
        {
            return;
        }

        var start = IsLit(first);
        for (var i = first; i < end - 1; i++)
        {
            SetLight(i, IsLit(i + 1));
        }

        SetLight(end - 1, start);
    }

    private (int First, int End) Range(int from, int to) =>
        (Math.Max(from == -1 ? 0 : from, 0), Math.Min(to == -1 ? lights.Count : to, lights.Count));
}
