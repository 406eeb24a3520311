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

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Clock.GetLocalNow().DateTime;

    private static GameLoop Loop => GameLoop.Current;

    public static void Quit() => Loop.QuitRequested = true;
}
