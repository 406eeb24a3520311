namespace Burraco.Client;

// Lets an immediate-mode drawer lay itself out for 1024 by 768. Each mode that it pushes it pops with RestoreStretch.
public sealed partial class CBurracoViewChanger
{
    private static readonly Vector2 DesignSize = new(1024, 768);
    private static readonly Stack<StretchMode> s_iStretchModes = [];

    private enum StretchMode
    {
        Full,
        None,
        Centered,
        Left,
    }

    private static Vector2 ScreenSize => new(Screen.Width, Screen.Height);

    private static Rect SafeArea => COptions.SafeAreaTest ? CameraSafeArea.GetSafeArea() : Screen.Rect;

    /// <summary>The layout fills the screen, whatever its shape.</summary>
    public static void Stretch() => Push(StretchMode.Full);

    public static void UnStretch() => Push(StretchMode.None);

    /// <summary>The layout keeps its shape, in the middle of the screen.</summary>
    public static void StretchCenter() => Push(StretchMode.Centered);

    public static void StretchLeft() => Push(StretchMode.Left);

    public static void RestoreStretch()
    {
        s_iStretchModes.TryPop(out _);
        Apply(s_iStretchModes.TryPeek(out var outer) ? outer : StretchMode.None);
    }

    public static string GetStretchCount() => $"{s_iStretchModes.Count}";

    /// <summary>Maps a point of the safe area onto the whole screen.</summary>
    public static void SafeAreaApply(ref Vector2 point)
    {
        SafeAreaApplyX(ref point.X);
        SafeAreaApplyY(ref point.Y);
    }

    public static void SafeAreaApplyX(ref float x) => x = (x - SafeArea.X) * (Screen.Width / SafeArea.Width);

    public static void SafeAreaApplyY(ref float y) => y *= Screen.Height / SafeArea.Height;

    /// <summary>From the screen's left edge to its centre.</summary>
    public static float Screen2Dto3D_X(float x) => x - Screen.Width / 2f;

    /// <summary>From the screen's bottom edge to its centre.</summary>
    public static float Screen2Dto3D_Y(float y) => y - Screen.Height / 2f;

    private static void Push(StretchMode mode)
    {
        s_iStretchModes.Push(mode);
        Apply(mode);
    }

    private static void Apply(StretchMode mode)
    {
        var zoom = Screen.Height / DesignSize.Y;
        var spareWidth = Screen.Width - zoom * DesignSize.X;
        var layout = mode switch
        {
            StretchMode.Full => Matrix3x2.CreateScale(ScreenSize / DesignSize),
            StretchMode.Centered => Matrix3x2.CreateScale(zoom) * Matrix3x2.CreateTranslation(spareWidth / 2, 0),
            StretchMode.Left => Matrix3x2.CreateScale(zoom),
            _ => Matrix3x2.Identity,
        };
        Gui.Matrix = layout * Matrix3x2.CreateScale(SafeArea.Size / ScreenSize) * Matrix3x2.CreateTranslation(SafeArea.TopLeft);
    }
}
