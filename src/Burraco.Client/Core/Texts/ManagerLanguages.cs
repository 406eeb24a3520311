using System.Globalization;

namespace Burraco.Client;

/// <summary>Every text that the player reads, by key, in the chosen language.</summary>
public sealed partial class ManagerLanguages : Behaviour
{
    public const int Unset = -1;
    public const int Italian = 0;
    public const int English = 1;
    public const int Portuguese = 2;

    private const int LanguageCount = 3;

    /// <summary>Each language named in itself, so that it can be found from any other.</summary>
    public static IReadOnlyList<string> OwnNames { get; } = ["Italiano", "English", "Português"];

    public static ManagerLanguages instance = null!;

    public int iLanguage = Unset;

    public int Language => iLanguage;

    public static bool IsValidLanguage(int language) => language is Italian or English or Portuguese;

    public static string L(eStrings key) => instance.strings.ElementAtOrDefault((int)key + HeaderRows)?.In(instance.iLanguage) ?? "";

    public static string L(Caption key) => instance.captions.GetValueOrDefault(key)?.In(instance.iLanguage) ?? "";

    /// <summary>The text with its placeholders filled.</summary>
    public static string L(eStrings key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, L(key), values);

    /// <summary>The text with its placeholders filled.</summary>
    public static string L(Caption key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, L(key), values);

    /// <summary>
    /// A whole number with its thousands grouped as the game's language writes them: 1.500 in Italian and Portuguese, 1,500 in
    /// English. Every amount that the player reads is written so, but for the few texts that ask for <see cref="PlainFigure"/>.
    /// </summary>
    public static string Figure(long value) => value.ToString("n0", instance.iLanguage is Italian or Portuguese ? DotGroups : CommaGroups);

    /// <summary>The digits alone, in every language: for the texts that ask for the plain number, as the purchase question does.</summary>
    public static string PlainFigure(long value) => value.ToString(CultureInfo.InvariantCulture);

    // The game runs without the system's culture data, so the two ways of grouping are written out.
    private static readonly NumberFormatInfo CommaGroups = NumberFormatInfo.InvariantInfo;

    private static readonly NumberFormatInfo DotGroups = new() { NumberGroupSeparator = ".", NumberDecimalSeparator = "," };

    /// <summary>A text of the downloaded table; empty when it has no such key, or has not arrived yet.</summary>
    public static string L(string key) =>
        IsValidLanguage(instance.iLanguage) ? instance.strDictionary.GetValueOrDefault(key)?.In(instance.iLanguage) ?? "" : key;

    /// <summary>The text of a widget's caption key.</summary>
    public static string Translate(Enum key) => key switch
    {
        eStrings text => L(text),
        Caption caption => L(caption),
        _ => throw new ArgumentException($"{key.GetType().Name} is not a text key.", nameof(key)),
    };

    /// <summary>The language as addresses and server data name it.</summary>
    public static string LocaleCode() => instance.iLanguage switch
    {
        Italian => "IT",
        Portuguese => "PT",
        _ => "EN",
    };

    /// <summary>Changes the language for good: on every open screen, at the next start, and on the server.</summary>
    public static void SwitchLanguage(int language)
    {
        if (!IsValidLanguage(language))
        {
            return;
        }

        App.Prefs.SetInt(PrefKeys.Language, language);
        instance.iLanguage = language;
        BroadcastAll();
        Connector.pNet.Alive()?.SendMsgChangeLanguage(language);
    }

    /// <summary>Steps to the next language on the open screens only: nothing is stored, and the server is not told.</summary>
    public static void SwitchLanguage()
    {
        instance.iLanguage = (instance.iLanguage + 1) % LanguageCount;
        BroadcastAll();
    }

    private static void BroadcastAll() => Localization.NotifyChanged();
}
