namespace Burraco.Engine;

/// <summary>What the game asks of the desktop around it.</summary>
public interface IShell
{
    /// <summary>The clipboard's text; "" when it holds none.</summary>
    string Clipboard { get; set; }

    /// <summary>Opens an address that passed <see cref="SafeUrl"/> in the browser.</summary>
    /// <param name="opened">Told later, on the frame thread, whether a browser took the address.</param>
    void OpenUrl(Uri url, Action<bool> opened);

    /// <summary>Lets the player choose a picture file. Its bytes, or null for none, arrive later on the frame thread.</summary>
    /// <param name="noDialog">Called instead, on the frame thread, when the system could show no dialog for choosing a file.</param>
    void PickPicture(Action<byte[]?> picked, Action noDialog);

    /// <summary>Holds off the screen saver, or leaves it to the system again.</summary>
    void KeepScreenAwake(bool awake);

    /// <summary>Fills the whole display, or goes back to a window.</summary>
    void ToggleFullScreen();

    /// <summary>Shakes the device once. A desktop has no motor, and ignores it.</summary>
    void Vibrate()
    {
    }
}
