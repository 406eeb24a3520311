namespace Burraco.Client;

/// <summary>Physical lengths on this screen.</summary>
public static class ScreenFunctions
{
    private const float InchesPerCm = 0.39370078f;

    public static float GetDiagonalInch() => float.Hypot(Screen.Width, Screen.Height) / COptions.GetDPI();

    public static float GetPixelsFromCm(float cm) => cm * InchesPerCm * COptions.GetDPI();
}
