namespace Burraco.Engine;

/// <summary>A widget or immediate control as a player would see it. Its bounds are in screen pixels from the top left.</summary>
/// <param name="ClickPoint">A point at which a click reaches it; null when it is covered or does nothing.</param>
public sealed record SeenWidget(string Path, string Text, Rect Bounds, Vector2? ClickPoint, Widget? Widget)
{
    public bool IsClickable => ClickPoint is not null;
}
