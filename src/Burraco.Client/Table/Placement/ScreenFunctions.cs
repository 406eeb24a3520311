namespace Burraco.Client;

/// <summary>Physical lengths on this screen.</summary>
public static class ScreenFunctions
{
    private const float InchesPerCm = 0.39370078f;

    /// <summary>The natural width of the card that the card scales refer to.</summary>
    private const int SINGLE_BIGCARD_WIDTH = 84;

    public static float GetDiagonalInch() => float.Hypot(Screen.Width, Screen.Height) / COptions.GetDPI();

    public static float GetDiagonalCm() => GetDiagonalInch() / InchesPerCm;

    public static float GetPixelsFromCm(float cm) => cm * InchesPerCm * COptions.GetDPI();

    /// <summary>The scale at which something <paramref name="orig"/> pixels long measures that many centimetres.</summary>
    public static float GetScaleFromCm(float cm, float orig) => GetPixelsFromCm(cm) / orig;

    public static float GetScaleSmallCard() =>
        0.75f * CardScale(GetDiagonalInch() switch { < 5.5f => 0.9f, < 8.5f => 1, < 10.5f => 1.1f, _ => 1.2f });

    /// <summary>The scale of a melded card on a tablet.</summary>
    public static float TabletGetScaleCarteATerra() =>
        0.90526f * CardScale(GetDiagonalInch() switch { < 5.5f => 0.9f, < 6.5f => 1, < 8.5f => 1.1f, < 10.5f => 1.34f, _ => 1.5f });

    public static float GetScale() => CardScale(GetDiagonalInch() switch { < 5.5f => 1.1f, < 6.5f => 1.2f, < 8.5f => 1.3f, _ => 1.5f });

    private static float CardScale(float widthInCm) => GetScaleFromCm(widthInCm, SINGLE_BIGCARD_WIDTH);
}
