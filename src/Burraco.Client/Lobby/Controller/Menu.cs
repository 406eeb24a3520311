namespace Burraco.Client;

/// <summary>The controller of the menu scene: it starts the scene, runs its timers, and shows one screen at a time.</summary>
/// <remarks>
/// Each feature keeps its button operations in a part of this class beside its screens, and what it remembers in one model object,
/// such as <see cref="m_oTableBrowser"/> or <see cref="m_oRegistration"/>.
/// </remarks>
public sealed partial class Menu : Behaviour
{
    /// <summary>The menu, while its scene is loaded.</summary>
    public static Menu? istance;

    public readonly COptions m_poOptions = COptions.m_poInstance;

    public void DialogShowMessage(string text) => GenericPanelInfo.Show(text);

    public void DialogShowError(string text) => GenericPanelInfo.Show(text);

    /// <summary>Loads the table scene that suits the device, at the end of this frame.</summary>
    public static void LoadGameLevel() => PlatformTools.LoadLevel(
        !COptions.IsTerminal() ? COptions.LEVEL_GAME_WG
        : COptions.iTerminalFullScreen == 1 ? COptions.LEVEL_GAME_WG_VERY_SMALL
        : COptions.LEVEL_GAME_WG_MOBILE);

    protected override void OnCreate() => istance = this;

    protected override void OnDestroy() => istance = null;

    private static void PlayConfirm() => CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);

    private static void PlayBack() => CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_BACK);

    private static void PlayBeep() => CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_BEEP);
}
