namespace Burraco.Client;

/// <summary>The part of the screen that nothing covers. A window has no notches, so that is all of it.</summary>
public static class CameraSafeArea
{
    public static Rect GetSafeArea() => new(0, 0, Screen.Width, Screen.Height);
}
