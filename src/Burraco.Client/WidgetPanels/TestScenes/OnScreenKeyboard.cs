namespace Burraco.Client;

/// <summary>
/// The platform's on-screen keyboard, as a touch device has it. A desktop has a real keyboard and none on the screen: it is not
/// supported, never visible, covers no area, and opening one gives none.
/// </summary>
public sealed class OnScreenKeyboard
{
    /// <summary>Whether the text line above the keyboard is hidden; kept, though nothing shows it here.</summary>
    public static bool hideInput;

    private OnScreenKeyboard()
    {
    }

    public static bool isSupported => false;

    public static bool visible => false;

    public static Rect area => default;

    public bool active { get; private set; }

    public bool done { get; private set; }

    public bool wasCanceled { get; private set; }

    public string text { get; private set; } = "";

    /// <summary>A keyboard showing the text, or null where the platform has none.</summary>
    public static OnScreenKeyboard? Open(string text) => isSupported ? new OnScreenKeyboard { text = text, active = true } : null;
}
