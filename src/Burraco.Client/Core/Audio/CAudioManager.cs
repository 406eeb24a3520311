/*
 * Plays clips on four sources, so that a sound cuts short only what runs on its own source.
 * DoSound turns an eSound into a clip and hands it to PlayMe, which checks the mute flag and picks
 * the source; the Play methods go to PlayMe with a fixed clip and source. The ticking bypasses
 * PlayMe and makes the same check itself. OnCreate sets the shared instance and reads the saved
 * mute setting, so it must run before anything plays.
 */
using Burraco.Rules;

namespace Burraco.Client;

/// <summary>Plays the game's sounds, unless the player has muted them. A sound cuts short the one before it on the same source.</summary>
public sealed partial class CAudioManager : Behaviour
{
    private const int MainSource = 0;
    private const int EffectsSource = 1;
    private const int Effects2Source = 2;

    public static CAudioManager instance = null!;

    private readonly AudioSource m_AudioSourceMain = App.Audio.CreateSource();
    private readonly AudioSource m_AudioSourceEffects = App.Audio.CreateSource();
    private readonly AudioSource m_AudioSourceEffects2 = App.Audio.CreateSource();
    /// <summary>
    /// The ticking has its own source, which SourceOf does not offer, so no card or effect played
    /// meanwhile can cut it short.
    /// </summary>
    private readonly AudioSource m_AudioSourceTick = App.Audio.CreateSource();

    public bool m_bAudioEnabled { get; private set; }

    public bool IsAudioEnabled() => m_bAudioEnabled;

    public void SetAudioEnabled(bool enabled)
    {
        m_bAudioEnabled = enabled;
        // The preference is stored inverted: 0 means sound and 1 means muted. OnCreate reads it
        // the same way round, so the two must change together.
        App.Prefs.SetInt(PrefKeys.NoAudio, enabled ? 0 : 1);
    }

    public void DoSound(eSound sound, int source = MainSource) => PlayMe(source, GetClip(sound));

    /// <summary>Plays on source 0, 1 or 2; any other number plays nothing.</summary>
    public void PlayMe(int source, AudioClip clip)
    {
        if (m_bAudioEnabled)
        {
            SourceOf(source)?.Play(clip);
        }
    }

    /// <summary>What the referee asks a table to sound: a card, the turn, a burraco, the match's end; anything else beeps.</summary>
    public void PlayTableSound(TableSound sound)
    {
        // The switch only picks the method; the call comes after it. The beep goes through the
        // helper, and so to the main source.
        Action play = sound switch
        {
            TableSound.Card => PlayCardSound,
            TableSound.YourTurn => PlayYourTurnSound,
            TableSound.Burraco => PlayBurracoSound,
            TableSound.BurracoPulito => PlayBurracoPulitoSound,
            TableSound.WinGame => PlayWinGameSound,
            TableSound.LoseGame => PlayLoseGameSound,
            _ => () => CAudioManagerHelper.DoSound(eSound.SOUND_BEEP),
        };
        play();
    }

    public void PlayCardSound() => PlayMe(MainSource, m_AudioCardSound);

    public void PlayYourTurnSound() => PlayMe(EffectsSource, m_AudioYourTurn);

    public void PlayWinGameSound() => PlayMe(EffectsSource, m_AudioWinGameSound);

    public void PlayLoseGameSound() => PlayMe(EffectsSource, m_AudioEndGameSound);

    public void PlayBurracoSound() => PlayMe(Effects2Source, m_AudioBurraco);

    public void PlayBurracoPulitoSound() => PlayMe(Effects2Source, m_AudioBurracoPulitoSound);

    public void PlayWindowsOpenSound() => PlayMe(Effects2Source, m_AudioWindowsOpen);

    public void PlayTutorialWindowsOpenSound() => PlayMe(Effects2Source, m_AudioTutorialWindowsOpen);

    public void PlayUnlockAchievementSound() => PlayMe(Effects2Source, m_AudioUnLockAchievement);

    public void PlayEventClubPackOpenSound() => PlayMe(Effects2Source, m_AudioEventPackOpen);

    public void PlayOpenMenu() => PlayMe(Effects2Source, m_AudioOpenMenu);

    public void PlayChatSound() => PlayMe(Effects2Source, m_AudioChatSound);

    /// <summary>Starts the five seconds of ticking that end a turn.</summary>
    public void PlayTickSound()
    {
        if (m_bAudioEnabled)
        {
            m_AudioSourceTick.Play(m_AudioTickSound);
        }
    }

    /// <summary>
    /// This does not look at the mute flag, so ticking that began before the player muted can still
    /// be stopped.
    /// </summary>
    public void StopTickSound() => m_AudioSourceTick.Stop();

    protected override void OnCreate()
    {
        instance = this;
        m_bAudioEnabled = App.Prefs.GetInt(PrefKeys.NoAudio) == 0;
    }

    private AudioSource? SourceOf(int number) => number switch
    {
        MainSource => m_AudioSourceMain,
        EffectsSource => m_AudioSourceEffects,
        Effects2Source => m_AudioSourceEffects2,
        _ => null,
    };
}
