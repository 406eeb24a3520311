using Burraco.Engine;

namespace Burraco.Driver;

/// <summary>A desktop that only takes notes.</summary>
public sealed class RecordingShell : IShell
{
    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedUrls { get; } = [];

    /// <summary>Whether a browser takes the addresses; they are noted either way.</summary>
    public bool HasBrowser { get; set; } = true;

    /// <summary>Whether the system can show a dialog for choosing a file.</summary>
    public bool HasFileDialog { get; set; } = true;

    /// <summary>The file that the player chooses when asked for a picture.</summary>
    public byte[]? PictureToPick { get; set; }

    public bool IsScreenKeptAwake { get; private set; }

    public bool IsFullScreen { get; private set; }

    public void ToggleFullScreen() => IsFullScreen = !IsFullScreen;

    public void KeepScreenAwake(bool awake) => IsScreenKeptAwake = awake;

    public void OpenUrl(Uri url, Action<bool> opened)
    {
        OpenedUrls.Add(url);
        opened(HasBrowser);
    }

    public void PickPicture(Action<byte[]?> picked, Action noDialog)
    {
        if (HasFileDialog)
        {
            picked(PictureToPick);
        }
        else
        {
            noDialog();
        }
    }
}
