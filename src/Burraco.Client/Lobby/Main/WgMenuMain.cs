namespace Burraco.Client;

/// <summary>The main screen: the ways to play and to learn, and who is playing.</summary>
public sealed partial class WgMenuMain : MenuScreen, IMenuScreen
{
    public const string Path = "Menu/MenuMain";

    public static Menu.eMenu State => Menu.eMenu.MAIN;

    public static string Template => Path;

    /// <summary>The account's nickname stands in for the stored name only while logged in, so coming back reads it again.</summary>
    protected override void OnEntered() => menu.ReadPlayerName();

    protected override void Start()
    {
        player.PlayerName.Text = menu.m_poOptions.m_szPlayerNameInput;
        player.Portrait.Face.Texture = menu.GetPlayerIcon(menu.m_poOptions.m_iIconSceltaID);
    }

    private void PlayOnline() => menu.ButtonStartMultiPlayer();

    private void PlayVsComputer() => menu.ButtonStartSinglePlayer();

    private void Tutorial() => menu.ButtonStartTutorial();

    private void Rules() => menu.ButtonStartRules();

    private void Options() => menu.ButtonOptionsOpen();

    private void Back() => menu.OnDraw_Main_Close();

    private void AndroidExit()
    {
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        App.Quit();
    }
}
