/*
 * Loads the sound clips and maps the sounds that screens name to them. The fields are set while
 * the manager is constructed, so App.Audio must be ready before that. GetClip serves DoSound; the
 * clips it does not return, such as the card and the tick, are played by methods of their own in
 * the other part of the class.
 */
namespace Burraco.Client;

/// <summary>The clips. A file is read when it is first played, so listing them all costs nothing at start-up.</summary>
public sealed partial class CAudioManager
{
    // Menus.
    private readonly AudioClip m_AudioMenuBeep = Clip("MenuBeep");
    private readonly AudioClip m_AudioMenuBack = Clip("MenuBack");
    private readonly AudioClip m_AudioMenuConfirm = Clip("MenuConfirm");
    /// <summary>
    /// Reached in two ways: DoSound with SOUND_MENU_OPEN plays it on the main source unless told
    /// otherwise, and PlayOpenMenu plays it on the second effects source.
    /// </summary>
    private readonly AudioClip m_AudioOpenMenu = Clip("OpenMenu");
    private readonly AudioClip m_AudioScroll = Clip("Scroll");
    private readonly AudioClip m_AudioWindowsOpen = Clip("WindowsOpen");
    private readonly AudioClip m_AudioProfileRightBarClick = Clip("ProfileRightBarClick");

    // The table.
    private readonly AudioClip m_AudioCardSound = Clip("Card");
    private readonly AudioClip m_AudioYourTurn = Clip("YourTurn");
    private readonly AudioClip m_AudioTickSound = Clip("Tick");
    private readonly AudioClip m_AudioBurraco = Clip("Burraco");
    private readonly AudioClip m_AudioBurracoPulitoSound = Clip("BurracoPulito");
    private readonly AudioClip m_AudioWinGameSound = Clip("WinGame");
    /// <summary>
    /// Played for a lost match, through PlayLoseGameSound; a won one has its own clip.
    /// </summary>
    private readonly AudioClip m_AudioEndGameSound = Clip("EndGame");
    private readonly AudioClip m_AudioResume = Clip("Resume");
    private readonly AudioClip m_AudioUnLockAchievement = Clip("UnlockAchievement");
    private readonly AudioClip m_AudioTutorialWindowsOpen = Clip("TutorialWindowsOpen");

    // Other players.
    private readonly AudioClip m_AudioChatSound = Clip("Chat");
    private readonly AudioClip m_AudioEmail = Clip("Email");
    private readonly AudioClip m_AudioInvite = Clip("Invite");
    private readonly AudioClip m_AudioFriendConnect = Clip("FriendConnect");

    // Rewards.
    private readonly AudioClip m_AudioAddGold = Clip("AddGold");
    private readonly AudioClip m_AudioCollectBonus = Clip("CollectBonus");
    private readonly AudioClip m_AudioDonateClubGold = Clip("DonateClubGold");
    private readonly AudioClip m_AudioTreasureOpen = Clip("TreasureOpen");
    private readonly AudioClip m_AudioLevelUp = Clip("LevelUp");
    private readonly AudioClip m_AudioAlbumOpen = Clip("AlbumOpen");
    private readonly AudioClip m_AudioEventPackOpen = Clip("EventPackOpen");

    // Pets.
    private readonly AudioClip m_AudioCatPurring = Clip("CatPurring");
    private readonly AudioClip m_AudioCatMeow = Clip("CatMeow");
    private readonly AudioClip m_AudioDogPanting = Clip("DogPanting");
    private readonly AudioClip m_AudioDogBark = Clip("DogBark");

    /// <summary>
    /// A value with no arm of its own gives the menu beep and not an error. That covers SOUND_BEEP
    /// itself, SOUND_CALENDAR_CHRISTMAS and numbers outside the enum, so a new sound stays a beep
    /// until it gets an arm here.
    /// </summary>
    public AudioClip GetClip(eSound sound) => sound switch
    {
        eSound.SOUND_BACK => m_AudioMenuBack,
        eSound.SOUND_CONFIRM => m_AudioMenuConfirm,
        eSound.SOUND_CHAT => m_AudioChatSound,
        eSound.SOUND_NEW_MAIL_MESSAGE => m_AudioEmail,
        eSound.SOUND_INVITE => m_AudioInvite,
        eSound.SOUND_MENU_OPEN => m_AudioOpenMenu,
        eSound.SOUND_FRIEND_CONNECT => m_AudioFriendConnect,
        eSound.SOUND_ADD_GOLD => m_AudioAddGold,
        eSound.SOUND_COLLECT_BONUS => m_AudioCollectBonus,
        eSound.SOUND_TUTORIAL_NEW_MESSAGE => m_AudioTutorialWindowsOpen,
        eSound.SOUND_SCROLL => m_AudioScroll,
        eSound.SOUND_RESUME_MATCH => m_AudioResume,
        eSound.SOUND_GOLD_CLUB_DONATE => m_AudioDonateClubGold,
        eSound.SOUND_PROFILE_RIGHTBAR_CLICK => m_AudioProfileRightBarClick,
        eSound.SOUND_TREASURE_OPEN => m_AudioTreasureOpen,
        eSound.SOUND_LEVEL_UP => m_AudioLevelUp,
        eSound.SOUND_ALBUM_OPEN => m_AudioAlbumOpen,
        eSound.SOUND_CAT_PURRING => m_AudioCatPurring,
        eSound.SOUND_CAT_MEOW => m_AudioCatMeow,
        eSound.SOUND_DOG_PANTING => m_AudioDogPanting,
        eSound.SOUND_DOG_BARK => m_AudioDogBark,
        _ => m_AudioMenuBeep,
    };

    /// <summary>
    /// The name becomes a path under Sounds, so "Card" loads "Sounds/Card".
    /// </summary>
    private static AudioClip Clip(string name) => App.Audio.Load($"Sounds/{name}");
}
