namespace Burraco.Client;

/// <summary>Shows a hint while the widget that it is attached to is held down for more than a moment.</summary>
public sealed class WgButtonInfo(Node infoTab) : Behaviour
{
    private const float HoldSeconds = 0.5f;

    /// <summary>When the press began on the game's clock, or NaN: the hold does not depend on how many frames it spans.</summary>
    private double pressedAt = double.NaN;

    protected override void OnCreate() => ((Widget)Node).OnPress += OnPress;

    protected override void Update()
    {
        if (!double.IsNaN(pressedAt))
        {
            infoTab.Active = Time.Now - pressedAt > HoldSeconds;
        }
    }

    /// <summary>A button that is hidden while held may never hear of the release.</summary>
    protected override void OnDisable() => OnPress(down: false);

    private void OnPress(bool down) => (pressedAt, infoTab.Active) = (down ? Time.Now : double.NaN, false);
}
