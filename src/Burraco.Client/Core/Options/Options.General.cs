/*
 * Keeps the general tab in step with the stored preferences. FillGeneral reads the present values
 * into the controls, and each handler writes its value back and also updates the running game's
 * copy where there is one. SleepScreen and CustomSortOff mean the opposite of their check boxes,
 * so both reading and writing have to invert them.
 */
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>The general tab: what is kept on this device.</summary>
public sealed partial class Options
{
    /// <summary>
    /// With nothing stored the value reads 1, which keeps the screen awake. Only a stored 0 lets it
    /// sleep.
    /// </summary>
    private static bool MayScreenSleep => App.Prefs.GetInt(PrefKeys.SleepScreen, 1) == 0;

    public static void ApplyScreenSleep() => App.Shell.KeepScreenAwake(!MayScreenSleep);

    private void FillGeneral()
    {
        // The language and speed numbers serve directly as button indexes, so the buttons must be
        // built in the order of those numbers.
        flags.Chosen = ManagerLanguages.instance.Language;
        ButtonsSpeed.Chosen = App.Prefs.GetInt(PrefKeys.Speed);
        AudioCheck.Checked = Connector.pAudio.IsAudioEnabled();
        ManualOrderCheck.Checked = App.Prefs.GetInt(PrefKeys.CustomSortOff, 1) == 0;
        AutoTurnOffScreenCheck.Checked = MayScreenSleep;
        VibrationCheck.Checked = App.Prefs.GetInt(PrefKeys.Vibration) != 0;
        // Read from the live field and not from the preferences, which is why FullscreenTable has
        // to set both.
        FullTableScreenCheck.Checked = COptions.iTerminalFullScreen == 1;
        VibrationCheck.Active = FullTableScreenCheck.Active = COptions.IsTerminal();
        AvatarFace.Face.Texture = Connector.pFriendList.GetPlayerIcon(App.Prefs.GetInt(PrefKeys.PlayerIcon));

        // The avatar screen belongs to the menu.
        AvatarOption.Active = IsInMenu;
    }

    private void LanguageIT() => ChooseLanguage(ManagerLanguages.Italian);

    private void LanguageEN() => ChooseLanguage(ManagerLanguages.English);

    private void LanguagePT() => ChooseLanguage(ManagerLanguages.Portuguese);

    private void ChooseLanguage(int language)
    {
        ManagerLanguages.SwitchLanguage(language);
        DoSound(SOUND_CONFIRM);
        // Refills the panel, so that texts looked up while filling, such as the device legend,
        // appear in the new language.
        Setup();
    }

    private static void GameSpeedSlow() => ChooseSpeed(0);

    private static void GameSpeedMedium() => ChooseSpeed(1);

    private static void GameSpeedFast() => ChooseSpeed(2);

    private static void ChooseSpeed(int speed)
    {
        App.Prefs.SetInt(PrefKeys.Speed, speed);
        Hub.m_iGameSpeed = speed;
        DoSound(SOUND_CONFIRM);
    }

    private static void AudioCheckBox(bool on)
    {
        Connector.pAudio.SetAudioEnabled(on);
        DoSound(SOUND_SCROLL);
    }

    private static void VibCheckBox(bool on) => StoreSwitch(PrefKeys.Vibration, on);

    private static void ManualOrderCheckBox(bool on)
    {
        // Ticking the box stores 0, which FillGeneral compares with 0 to show the tick again.
        StoreSwitch(PrefKeys.CustomSortOff, !on);
        Hub.m_bEnableCustomSort = on;
    }

    private static void AutoTurnOffScreen(bool on)
    {
        StoreSwitch(PrefKeys.SleepScreen, !on);
        // Must come after the store, because it reads the preference back.
        ApplyScreenSleep();
    }

    private static void FullscreenTable(bool on)
    {
        StoreSwitch(PrefKeys.TerminalFullScreen, on);
        COptions.iTerminalFullScreen = on ? 1 : 0;
        if (CBurraco.m_poInstance.Alive() is not null && Connector.pNet.IsConnected())
        {
            // Coming back to the match loads the table again, in the other layout.
            Connector.pNet.Disconnect(bRestart: true);
        }
    }

    private static void StoreSwitch(string key, bool on)
    {
        App.Prefs.SetInt(key, on ? 1 : 0);
        DoSound(SOUND_SCROLL);
    }

    private void ChangeAvatar()
    {
        Hub.m_bReturnToOptions = true;
        Menu.istance?.MenuSwitch(Menu.eMenu.AVATAR);
        OptionsClose();
    }
}
