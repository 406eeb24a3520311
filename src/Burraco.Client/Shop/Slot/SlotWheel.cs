namespace Burraco.Client;

/// <summary>
/// One reel: four pictures that scroll down the strip at <see cref="turnSpeed"/> and, told where to stop, ease in and out onto
/// their target over <see cref="decelerationTimeMax"/> after two more full turns. The panel advances it at each fixed step.
/// </summary>
public sealed class SlotWheel(SlotPanel slotPanel, IReadOnlyList<Picture> items)
{
    public const float DefaultDecelerationTime = 2;

    public readonly SlotPanel slotPanel = slotPanel;

    /// <summary>The four pictures, top to bottom.</summary>
    public readonly IReadOnlyList<Picture> items = items;

    public bool animated;
    public int currentSymbol;
    public float pos;
    public int targetSymbol;
    public float targetPos;
    public float speed;
    public bool deceleration;
    public float decelerationTime;
    public float decelerationTimeMax = DefaultDecelerationTime;
    public float decelerationStartPos;
    public bool stopped;

    /// <summary>Layout units from one symbol to the next.</summary>
    public float reelDistance = 220;

    /// <summary>Layout units a second while turning.</summary>
    public float turnSpeed = 4000;

    private readonly List<DelayedAction> pending = [];

    /// <summary>The picture on the middle line (y 0), which is the target's once the reel has stopped.</summary>
    public Texture? MiddlePicture => items.MinBy(item => Math.Abs(item.Y))?.Texture;

    private int Length => slotPanel.StripLength;

    /// <summary>Turns after <paramref name="delay"/> seconds, and starts stopping on the target <paramref name="stopTime"/> later.</summary>
    public void SetTargetSymbol(int target, float delay, float stopTime)
    {
        targetSymbol = target;
        (animated, stopped, deceleration) = (false, false, false);
        pending.Clear();
        pending.Add(new DelayedAction(Turn, delay));
        pending.Add(new DelayedAction(Stop, delay + stopTime));
    }

    public void Turn()
    {
        (animated, deceleration, stopped) = (true, false, false);
        (pos, speed) = (0, turnSpeed);
    }

    /// <summary>Aims at the target's place beyond where the reel is, plus two full turns.</summary>
    public void Stop()
    {
        var turn = reelDistance * Length;
        var aim = reelDistance * targetSymbol;
        while (aim < pos)
        {
            aim += turn;
        }

        targetPos = aim + 2 * turn;
        (decelerationStartPos, decelerationTime, deceleration) = (pos, 0, true);
    }

    public bool Stopped() => stopped;

    public void ReelUpdate(float dt)
    {
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            if ((pending[i].Seconds -= dt) <= 0)
            {
                var action = pending[i].Action;
                pending.RemoveAt(i);
                action();
            }
        }

        if (!animated)
        {
            return;
        }

        pos += speed * dt;
        if (deceleration)
        {
            decelerationTime += dt;
            var u = Math.Clamp(decelerationTime / decelerationTimeMax, 0, 1);
            var (s, t) = (decelerationStartPos, targetPos);
            pos = ((1 - u) * (s + ((t - s) * MathF.Pow(u, 4)))) + (u * (s + ((t - s) * (1 - MathF.Pow(1 - u, 4)))));
            if (u >= 1)
            {
                (animated, stopped) = (false, true);
            }
        }

        Place();
        speed = Math.Max(speed, 0);
    }

    /// <summary>Pictures 0 to 3 show the strip from the symbol before <paramref name="s"/> on.</summary>
    public void AssignSymbol(int s)
    {
        for (var k = 0; k < items.Count; k++)
        {
            items[k].Texture = slotPanel.GetSymbol(Wrap(s - 1 + k));
        }
    }

    /// <summary>Shows the strip from its start, without moving the pictures; a template aid.</summary>
    public void TestAssign() => AssignSymbol(0);

    /// <summary>Shows the reel where <see cref="pos"/> puts it, without moving it on; a template aid.</summary>
    public void AssignTestPos() => Place();

    /// <summary>Shows the reel at rest on the strip's start.</summary>
    public void Reset()
    {
        (animated, stopped, deceleration, pos, currentSymbol) = (false, true, false, 0, 0);
        pending.Clear();
        AssignSymbol(0);
        for (var k = 0; k < items.Count; k++)
        {
            items[k].Position = new Vector2(0, reelDistance * (1 - k));
        }
    }

    /// <summary>One step round the strip, either way; results and positions are checked to lie on the strip before they come here.</summary>
    public int Wrap(int i) => i < 0 ? i + Length : i >= Length ? i - Length : i;

    /// <summary>Counts whole symbols along <see cref="pos"/> and lays the four pictures out from the one before it.</summary>
    private void Place()
    {
        var (symbol, rest) = (0, pos);
        while (rest > reelDistance)
        {
            symbol = Wrap(symbol + 1);
            rest -= reelDistance;
        }

        AssignSymbol(symbol);
        currentSymbol = symbol;
        for (var k = 0; k < items.Count; k++)
        {
            items[k].Position = new Vector2(0, (reelDistance * (1 - k)) + rest);
        }
    }

    private sealed class DelayedAction(Action action, float seconds)
    {
        public Action Action { get; } = action;

        public float Seconds { get; set; } = seconds;
    }
}
