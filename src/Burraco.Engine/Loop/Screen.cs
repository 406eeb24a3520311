namespace Burraco.Engine;

/// <summary>The virtual screen: always 768 high, and as wide as the window's shape asks within its limits.</summary>
public static class Screen
{
    public const int Height = 768;
    public const int MinWidth = 1024;
    public const int MaxWidth = 1366;

    private const float TabletDpi = 132;

    /// <summary>Makes the screen between five and six inches across.</summary>
    private const float PhoneDpi = 260;

    public static int Width => (int)Rect.Width;

    /// <summary>The screen in pixels from its top left. All of it is safe area.</summary>
    public static Rect Rect => GameLoop.Current.Stage.ScreenRect;

    public static float Dpi => App.Device.IsPhone ? PhoneDpi : TabletDpi;

    /// <summary>From pixels counted from the top left to the widgets' space, whose origin is the centre and whose y runs up.</summary>
    public static Vector2 ToWorld(Vector2 screenPoint) => Node.FlipY(screenPoint - Rect.Center);

    public static Vector2 FromWorld(Vector2 worldPoint) => Node.FlipY(worldPoint) + Rect.Center;

    /// <summary>
    /// The screen as last drawn, painted apart from the window over <paramref name="clear"/> in place of the backdrop. Asked for
    /// before the frame's own drawing, it shows the frame before.
    /// </summary>
    public static ScreenCapture Capture(Color clear) => GameLoop.Current.Capture(clear);
}
