namespace Burraco.Engine;

/// <summary>The running game's services. All of them were handed in from outside, so a test can stand in for any.</summary>
public static class App
{
    public static IGame Game => Loop.Game;

    public static Preferences Prefs => Loop.Prefs;

    public static ICredentialStore Credentials => Loop.Platform.Credentials;

    public static GameFolders Folders => Loop.Platform.Folders;

    public static Web Web => Loop.Web;

    public static AudioMixer Audio => Loop.Audio;

    public static IShell Shell => Loop.Platform.Shell;

    public static DeviceInfo Device => Loop.Platform.Device;

    public static Random Random => Loop.Random;

    public static TimeProvider Clock => Loop.Platform.Clock;

    /// <summary>The local date and time. Reading it in a frame counts as reading <see cref="Time.Now"/>.</summary>
    public static DateTime Now
    {
        get
        {
            Loop.NoteClockRead();
            return Clock.GetLocalNow().DateTime;
        }
    }

    /// <summary>The local time to the minute, as a clock on screen shows it: it asks for a frame only when the minute turns.</summary>
    public static DateTime NowToTheMinute
    {
        get
        {
            var now = Clock.GetLocalNow().DateTime;
            var minute = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerMinute));
            Time.WakeIn((minute.AddMinutes(1) - now).TotalSeconds);
            return minute;
        }
    }

    private static GameLoop Loop => GameLoop.Current;

    public static void Quit() => Loop.QuitRequested = true;
}
