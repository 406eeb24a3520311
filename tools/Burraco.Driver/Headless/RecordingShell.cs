using Burraco.Engine;

namespace Burraco.Driver;

/// <summary>A desktop that only takes notes.</summary>
public sealed class RecordingShell : IShell
{
    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedUrls { get; } = [];

    /// <summary>The file that the player chooses when asked for a picture.</summary>
    public byte[]? PictureToPick { get; set; }

    public bool IsScreenKeptAwake { get; private set; }

    public bool IsFullScreen { get; private set; }

    public void ToggleFullScreen() => IsFullScreen = !IsFullScreen;

    public void KeepScreenAwake(bool awake) => IsScreenKeptAwake = awake;

    public void OpenUrl(Uri url) => OpenedUrls.Add(url);

    public void PickPicture(Action<byte[]?> picked) => picked(PictureToPick);
}
