/*
 * Names the sounds that GetClip turns into clips. A member without an arm in that switch, such as
 * SOUND_CALENDAR_CHRISTMAS, plays the menu beep, so adding a sound takes a clip field and an arm
 * there as well as a number here.
 */
namespace Burraco.Client;

public sealed partial class CAudioManager
{
    /// <summary>The sounds that screens ask for by name.</summary>
    public enum eSound
    {
        /// <summary>An action was refused.</summary>
        SOUND_BEEP = 0,
        SOUND_BACK = 1,
        SOUND_CONFIRM = 2,
        SOUND_CHAT = 3,
        SOUND_NEW_MAIL_MESSAGE = 4,
        SOUND_INVITE = 5,
        SOUND_MENU_OPEN = 6,
        SOUND_FRIEND_CONNECT = 7,
        SOUND_ADD_GOLD = 8,
        SOUND_COLLECT_BONUS = 9,
        SOUND_TUTORIAL_NEW_MESSAGE = 10,
        SOUND_SCROLL = 11,
        SOUND_RESUME_MATCH = 12,
        SOUND_GOLD_CLUB_DONATE = 13,
        SOUND_PROFILE_RIGHTBAR_CLICK = 14,
        SOUND_CALENDAR_CHRISTMAS = 15,
        SOUND_TREASURE_OPEN = 16,
        SOUND_LEVEL_UP = 17,
        SOUND_ALBUM_OPEN = 18,
        SOUND_CAT_PURRING = 19,
        SOUND_CAT_MEOW = 20,
        SOUND_DOG_PANTING = 21,
        SOUND_DOG_BARK = 22,
    }
}
