/*
 * Builds tweens and starts them on the current game loop's scheduler. The ready-made ones read the
 * starting value when called, then blend from it to the target inside the callback given to
 * Animate. The property's name serves as the channel, so a second move replaces the first while a
 * fade runs beside it.
 */
namespace Burraco.Engine;

/// <summary>Starts tweens on nodes.</summary>
public static class Tweens
{
    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, from 0 to 1.</summary>
    public static Tween Animate(this Node node, string channel, float seconds, Action<float> apply) =>
        GameLoop.Current.Stage.Scheduler.Start(new Tween(node, channel, seconds, apply));

    public static Tween MoveTo(this Node node, Vector2 position, float seconds)
    {
        // Read now and not when the tween begins to move, so a delayed tween still starts from the
        // position held at this call.
        var from = node.Position;
        return node.Animate(nameof(Node.Position), seconds, t => node.Position = Vector2.Lerp(from, position, t));
    }

    public static Tween ScaleTo(this Node node, float scale, float seconds)
    {
        var from = node.Scale;
        return node.Animate(nameof(Node.Scale), seconds, t => node.Scale = Vector2.Lerp(from, new Vector2(scale), t));
    }

    public static Tween RotateTo(this Node node, float degrees, float seconds)
    {
        var from = node.Rotation;
        // Blends the plain numbers and does not seek the shorter way round: from 350 to 10 it
        // turns back through 340 degrees.
        return node.Animate(nameof(Node.Rotation), seconds, t => node.Rotation = float.Lerp(from, degrees, t));
    }

    public static Tween FadeTo(this Node node, float alpha, float seconds)
    {
        var from = node.Alpha;
        return node.Animate(nameof(Node.Alpha), seconds, t => node.Alpha = float.Lerp(from, alpha, t));
    }

    public static Tween TintTo(this Widget widget, Color color, float seconds)
    {
        var from = widget.Color;
        return widget.Animate(nameof(Widget.Color), seconds, t => widget.Color = Color.Lerp(from, color, t));
    }

    public static void StopTweens(this Node node) => GameLoop.Current.Stage.Scheduler.StopTweens(node, null);
}
