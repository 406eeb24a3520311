using Burraco.Engine;
using static SDL.SDL3;

namespace Burraco.Desktop;

/// <summary>The clipboard, the browser and the file dialog.</summary>
/// <remarks>The game starts before its window opens, so what it asks of the screen saver until then waits for the window.</remarks>
internal sealed class SdlShell : IShell
{
    private readonly List<(Task<bool> Opening, Action<bool> Opened)> browsers = [];
    private Task<string?>? dialog;
    private Action<byte[]?>? whenPicked;
    private Action? whenNoDialog;
    private GameWindow? window;
    private bool? keepsScreenAwake;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenUrl(Uri url, Action<bool> opened) => browsers.Add((SystemBrowser.Open(url), opened));

    /// <summary>The window that the answers belong to, once it is open; only input, which comes through it, asks for it.</summary>
    private GameWindow Window => window ?? throw new InvalidOperationException("The window is not open yet.");

    public void Attach(GameWindow opened)
    {
        window = opened;
        if (keepsScreenAwake is { } awake)
        {
            KeepScreenAwake(awake);
        }
    }

    public void ToggleFullScreen() => Window.ToggleFullScreen();

    public void KeepScreenAwake(bool awake)
    {
        if (window is null)
        {
            keepsScreenAwake = awake;
        }
        else if (!(awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver()))
        {
            Log.Info($"The screen saver cannot be controlled: {SDL_GetError()}");
        }
    }

    /// <summary>While the dialog is open, a second request takes it over instead of opening another.</summary>
    public void PickPicture(Action<byte[]?> picked, Action noDialog)
    {
        dialog ??= PictureDialog.Show(Window);
        (whenPicked, whenNoDialog) = (picked, noDialog);
    }

    /// <summary>The answers come on other threads and wake nothing, so they are looked for while any is awaited.</summary>
    public double SecondsToNextPoll => browsers.Count > 0 || dialog is not null ? GameLoop.PollSeconds : double.PositiveInfinity;

    /// <summary>Hands over the answers of the browser and the dialog, which came on other threads.</summary>
    public void Poll()
    {
        PollBrowsers();
        PollDialog();
    }

    /// <remarks>A plain loop, oldest first: a query over this list's tuples would be compiled in the first frame, which then
    /// waits for it.</remarks>
    private void PollBrowsers()
    {
        for (var i = 0; i < browsers.Count;)
        {
            var (opening, opened) = browsers[i];
            if (!opening.IsCompleted)
            {
                i++;
                continue;
            }

            browsers.RemoveAt(i);
            try
            {
                opened(opening.IsCompletedSuccessfully && opening.Result);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void PollDialog()
    {
        if (dialog is not { IsCompleted: true } answered)
        {
            return;
        }

        var (picked, noDialog) = (whenPicked, whenNoDialog);
        (dialog, whenPicked, whenNoDialog) = (null, null, null);
        try
        {
            // SDL needs a helper program for its dialog on Linux (a desktop portal, or zenity), and says so only here.
            if (answered.Exception?.InnerException is { } failure)
            {
                Log.Warning($"No file dialog could be opened: {failure.Message}");
                noDialog?.Invoke();
                return;
            }

            var path = answered.IsCompletedSuccessfully ? answered.Result : null;
            picked?.Invoke(path is null ? null : ReadPicture(path));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static byte[]? ReadPicture(string path)
    {
        try
        {
            if (new FileInfo(path).Length is > 0 and <= SizeLimits.PictureBytes)
            {
                return File.ReadAllBytes(path);
            }

            Log.Warning("The chosen picture is empty or too large");
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            Log.Warning($"The chosen picture cannot be read: {exception.Message}");
        }

        return null;
    }
}
