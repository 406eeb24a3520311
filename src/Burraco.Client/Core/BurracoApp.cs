namespace Burraco.Client;

/// <summary>The game, as its host hands it to the engine.</summary>
public sealed class BurracoApp(LaunchOptions launch) : IGame
{
    private readonly LaunchOptions launch = launch;

    public static LaunchOptions Launch => ((BurracoApp)App.Game).launch;

    public Texture Backdrop => Theme.Backdrop;

    public GuiSkin Skin => Theme.Skin;

    /// <summary>Begins on other threads what the first screen needs and takes long to find or read; builds the start-up scene.</summary>
    public void Start()
    {
        LanguageSelect.ReadTablesAhead();
        MenuScreens.FindAhead();
        Scenes.Load(COptions.LEVEL_STARTUP);
    }

    public string Translate(Enum key) => ManagerLanguages.Translate(key);
}
