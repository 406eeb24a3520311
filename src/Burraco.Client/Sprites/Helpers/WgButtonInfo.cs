namespace Burraco.Client;

/// <summary>Shows a hint while the widget that it is attached to is held down for more than a moment.</summary>
public sealed class WgButtonInfo(Node infoTab) : Behaviour
{
    private const float HoldSeconds = 0.5f;
    private const float NotHeld = -1;

    private float pressedTime = NotHeld;

    protected override void OnCreate() => ((Widget)Node).OnPress += OnPress;

    protected override void Update()
    {
        if (pressedTime != NotHeld)
        {
            pressedTime += Time.Delta;
            infoTab.Active = pressedTime > HoldSeconds;
        }
    }

    /// <summary>A button that is hidden while held may never hear of the release.</summary>
    protected override void OnDisable() => OnPress(down: false);

    private void OnPress(bool down) => (pressedTime, infoTab.Active) = (down ? 0 : NotHeld, false);
}
