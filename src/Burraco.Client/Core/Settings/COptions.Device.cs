namespace Burraco.Client;

/// <summary>The screen's density and class, which choose between the phone and the tablet layouts.</summary>
public sealed partial class COptions
{
    private const float FallbackDpi = 132;
    private const float NoForcedDpi = -1;
    private const float SmallPhoneInches = 4.5f;
    private const float DesignAspect = 4f / 3;
    private const int TabletPlatformId = 16;
    private const int PhonePlatformId = 17;

    /// <summary>The table keeps to the screen's safe area.</summary>
    public static bool SafeAreaTest = true;

    public static float GetDPI()
    {
        var forced = App.Prefs.GetFloat(PrefKeys.ForceDpi, NoForcedDpi);
        if (forced != NoForcedDpi)
        {
            return forced;
        }

        var known = Screen.Dpi != 0 ? Screen.Dpi : App.Prefs.GetFloat(PrefKeys.Dpi);
        return known != 0 ? known : FallbackDpi;
    }

    /// <summary>Whether this is a phone, not a tablet. It is fixed at start: a density from the web host cannot change it.</summary>
    public static bool IsTerminal() => App.Device.IsPhone;

    public static bool IsTerminalSmall() => IsTerminal() && ScreenFunctions.GetDiagonalInch() < SmallPhoneInches;

    public static int GetPlatformId() => IsTerminal() ? PhonePlatformId : TabletPlatformId;

    /// <summary>The horizontal scale that undoes the stretching of 4:3 content across the whole screen.</summary>
    public static float CalculateScaleToGetUnstretchedContent() => DesignAspect / (CameraSafeArea.GetSafeArea().Width / Screen.Height);
}
