namespace Burraco.Client;

/// <summary>Plays the game's sounds, unless the player has muted them. A sound cuts short the one before it on the same source.</summary>
public sealed partial class CAudioManager : Behaviour
{
    private const int MainSource = 0;
    private const int EffectsSource = 1;
    private const int Effects2Source = 2;

    public static CAudioManager instance = null!;

    private readonly AudioSource[] sources = [App.Audio.CreateSource(), App.Audio.CreateSource(), App.Audio.CreateSource()];
    private readonly AudioSource m_AudioSourceTick = App.Audio.CreateSource();

    public bool m_bAudioEnabled { get; private set; }

    public static AudioClip GetClip(eSound sound) => Clip(sound switch
    {
        eSound.SOUND_BACK => "MenuBack",
        eSound.SOUND_CONFIRM => "MenuConfirm",
        eSound.SOUND_CHAT => "Chat",
        eSound.SOUND_NEW_MAIL_MESSAGE => "Email",
        eSound.SOUND_INVITE => "Invite",
        eSound.SOUND_MENU_OPEN => "OpenMenu",
        eSound.SOUND_FRIEND_CONNECT => "FriendConnect",
        eSound.SOUND_ADD_GOLD => "AddGold",
        eSound.SOUND_COLLECT_BONUS => "CollectBonus",
        eSound.SOUND_TUTORIAL_NEW_MESSAGE => "TutorialWindowsOpen",
        eSound.SOUND_SCROLL => "Scroll",
        eSound.SOUND_RESUME_MATCH => "Resume",
        eSound.SOUND_GOLD_CLUB_DONATE => "DonateClubGold",
        eSound.SOUND_PROFILE_RIGHTBAR_CLICK => "ProfileRightBarClick",
        eSound.SOUND_TREASURE_OPEN => "TreasureOpen",
        eSound.SOUND_LEVEL_UP => "LevelUp",
        eSound.SOUND_ALBUM_OPEN => "AlbumOpen",
        eSound.SOUND_CAT_PURRING => "CatPurring",
        eSound.SOUND_CAT_MEOW => "CatMeow",
        eSound.SOUND_DOG_PANTING => "DogPanting",
        eSound.SOUND_DOG_BARK => "DogBark",
        _ => "MenuBeep",
    });

    public bool IsAudioEnabled() => m_bAudioEnabled;

    public void SetAudioEnabled(bool enabled)
    {
        m_bAudioEnabled = enabled;
        App.Prefs.SetInt(PrefKeys.NoAudio, enabled ? 0 : 1);
    }

    public void DoSound(eSound sound, int source = MainSource) => PlayMe(source, GetClip(sound));

    /// <summary>Plays on source 0, 1 or 2; any other number plays nothing.</summary>
    public void PlayMe(int source, AudioClip clip)
    {
        if (m_bAudioEnabled)
        {
            sources.ElementAtOrDefault(source)?.Play(clip);
        }
    }

    public void PlayCardSound() => PlayMe(MainSource, Clip("Card"));

    public void PlayYourTurnSound() => PlayMe(EffectsSource, Clip("YourTurn"));

    public void PlayWinGameSound() => PlayMe(EffectsSource, Clip("WinGame"));

    public void PlayLoseGameSound() => PlayMe(EffectsSource, Clip("EndGame"));

    public void PlayBurracoSound() => PlayMe(Effects2Source, Clip("Burraco"));

    public void PlayBurracoPulitoSound() => PlayMe(Effects2Source, Clip("BurracoPulito"));

    public void PlayWindowsOpenSound() => PlayMe(Effects2Source, Clip("WindowsOpen"));

    public void PlayTutorialWindowsOpenSound() => DoSound(eSound.SOUND_TUTORIAL_NEW_MESSAGE, Effects2Source);

    public void PlayUnlockAchievementSound() => PlayMe(Effects2Source, Clip("UnlockAchievement"));

    public void PlayEventClubPackOpenSound() => PlayMe(Effects2Source, Clip("EventPackOpen"));

    public void PlayOpenMenu() => DoSound(eSound.SOUND_MENU_OPEN, Effects2Source);

    public void PlayChatSound() => DoSound(eSound.SOUND_CHAT, Effects2Source);

    /// <summary>Starts the five seconds of ticking that end a turn.</summary>
    public void PlayTickSound()
    {
        if (m_bAudioEnabled)
        {
            m_AudioSourceTick.Play(Clip("Tick"));
        }
    }

    public void StopTickSound() => m_AudioSourceTick.Stop();

    protected override void OnCreate()
    {
        instance = this;
        m_bAudioEnabled = App.Prefs.GetInt(PrefKeys.NoAudio) == 0;
    }

    private static AudioClip Clip(string name) => App.Audio.Load($"Sounds/{name}");
}
