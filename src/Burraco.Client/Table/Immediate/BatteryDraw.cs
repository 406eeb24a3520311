namespace Burraco.Client;

/// <summary>The battery's level and its colour, read once a minute.</summary>
public sealed class BatteryDraw : Behaviour
{
    private const float QuerySeconds = 60;
    private const float LowLevel = 0.25f;

    private float batteryQueryTimer = QuerySeconds;

    /// <summary>From 0 to 1.</summary>
    public float percent { get; private set; }

    /// <summary>False on a machine that reports no battery.</summary>
    public bool bDraw { get; private set; }

    public Color oColor => percent < LowLevel ? Theme.BatteryLow : Theme.BatteryGood;

    protected override void Update()
    {
        batteryQueryTimer += Time.Delta;
        if (batteryQueryTimer >= QuerySeconds)
        {
            var level = App.Device.BatteryLevel;
            (batteryQueryTimer, percent, bDraw) = (0, Math.Clamp(level, 0, 1), level >= 0);
        }
    }
}
