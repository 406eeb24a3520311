namespace Burraco.Engine;

/// <summary>The pointer and keyboard as they are in this frame. A press and its release never fall in the same frame.</summary>
public static class Input
{
    /// <summary>In screen pixels from the top left, as the immediate GUI counts them.</summary>
    public static Vector2 Pointer => Mouse.Position;

    /// <summary>From the centre of the screen with y up, as widgets count.</summary>
    public static Vector2 WorldPointer => Screen.ToWorld(Pointer);

    public static Vector2 PointerDelta => Mouse.Delta;

    public static bool IsDown => Mouse.IsDown;

    public static bool WentDown => Mouse.WentDown;

    public static bool WentUp => Mouse.WentUp;

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel => Mouse.Wheel;

    /// <summary>Where the pointer last was over a widget, or held one, from the centre of the screen with y up.</summary>
    public static Vector2 LastHitPoint => Screen.ToWorld(Mouse.LastHitPoint);

    /// <summary>The widget under the pointer that would take a press.</summary>
    public static Widget? Hovered => Mouse.Hovered;

    /// <summary>Switches the widgets' input off or on; the immediate GUI goes on. Every scene starts with it on.</summary>
    public static bool WidgetsEnabled { get => Mouse.WidgetsEnabled; set => Mouse.WidgetsEnabled = value; }

    private static Mouse Mouse => GameLoop.Current.Mouse;

    /// <summary>Whether the key went down in this frame and no field or button took it.</summary>
    public static bool WasPressed(Key key) => GameLoop.Current.Keyboard.Unclaimed.Contains(key);
}
