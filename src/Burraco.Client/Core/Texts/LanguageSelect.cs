namespace Burraco.Client;

/// <summary>Loads the texts at start-up and chooses the language: the stored one, or else the system's.</summary>
public sealed class LanguageSelect : Behaviour
{
    private const string TextsPath = "Locale/locale";
    private const string CaptionsPath = "Locale/captions";

    /// <summary>Has the tables read while the start-up scene is built, which comes before this.</summary>
    public static void ReadTablesAhead() => ManagerLanguages.ReadAhead(TextsPath, CaptionsPath);

    /// <summary>Makes the next start follow the system's language again.</summary>
    public static void ClearLang() => App.Prefs.Delete(PrefKeys.Language);

    public static void SelectLang(int language)
    {
        ManagerLanguages.instance.iLanguage = language;
        Log.Info($"Language Set {language}");
    }

    protected override void OnCreate()
    {
        var texts = ManagerLanguages.instance = new ManagerLanguages();
        texts.LoadFromFile(TextsPath);
        texts.AddToWgLocale(CaptionsPath);
        new Node("Locale") { Behaviours = [texts] }.KeepAcrossScenes();

        var stored = App.Prefs.GetInt(PrefKeys.Language, ManagerLanguages.Unset);
        SelectLang(ManagerLanguages.IsValidLanguage(stored) ? stored : AdoptSystemLanguage());
    }

    private static int AdoptSystemLanguage()
    {
        var language = App.Device.SystemLanguage switch
        {
            "it" => ManagerLanguages.Italian,
            "pt" => ManagerLanguages.Portuguese,
            _ => ManagerLanguages.English,
        };
        App.Prefs.SetInt(PrefKeys.Language, language);
        Log.Info($"Autoselect Language {language}");
        return language;
    }
}
