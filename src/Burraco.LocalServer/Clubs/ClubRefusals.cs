/*
 * Holds the refusal texts as LocalText values, so the caller passes one on without knowing the
 * player's language. The fixed ones are looked up once, when the class is initialised, and shared;
 * Requisite builds a new text on each call because its number differs from club to club.
 */
using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>Why the server turns down what a player asked about clubs, in the words that his client shows.</summary>
internal static class ClubRefusals
{
    public static readonly LocalText Unreadable = ServerTexts.Get("ClubRefusals.Unreadable");

    public static readonly LocalText UnknownAction = ServerTexts.Get("ClubRefusals.UnknownAction");

    /// <summary>
    /// The limits are filled in once, at initialisation, through LocalText's own Format rather than
    /// the helper below.
    /// </summary>
    public static readonly LocalText NameLength =
        ServerTexts.Get("ClubRefusals.NameLength").Format(ClubLimits.ShortestName, ClubLimits.LongestName);

    public static readonly LocalText NameTaken = ServerTexts.Get("ClubRefusals.NameTaken");

    public static readonly LocalText NotOffered = ServerTexts.Get("ClubRefusals.NotOffered");

    public static readonly LocalText AlreadyInAClub = ServerTexts.Get("ClubRefusals.AlreadyInAClub");

    public static readonly LocalText NotInAClub = ServerTexts.Get("ClubRefusals.NotInAClub");

    /// <summary>
    /// LevelUp also sends this to a player who has no club, or whose club is not found.
    /// </summary>
    public static readonly LocalText NotPresident = ServerTexts.Get("ClubRefusals.NotPresident");

    public static readonly LocalText NotOnYourself = ServerTexts.Get("ClubRefusals.NotOnYourself");

    public static readonly LocalText NotAMember = ServerTexts.Get("ClubRefusals.NotAMember");

    public static readonly LocalText NoSuchClub = ServerTexts.Get("ClubRefusals.NoSuchClub");

    public static readonly LocalText ByInvitation = ServerTexts.Get("ClubRefusals.ByInvitation");

    public static readonly LocalText NothingWaiting = ServerTexts.Get("ClubRefusals.NothingWaiting");

    public static readonly LocalText EmptyMessage = ServerTexts.Get("ClubRefusals.EmptyMessage");

    /// <summary>
    /// Sent below the top level while the month's points are short of MonthTarget: a club on level
    /// 3 with 2999 points is refused, with 3000 it goes up.
    /// </summary>
    public static readonly LocalText NoLevelUpYet = ServerTexts.Get("ClubRefusals.NoLevelUpYet");

    /// <summary>The club asks for more points than the player has.</summary>
    public static LocalText Requisite(int points) => new(
        Format("Per entrare in questo club servono almeno {0} punti.", points),
        Format("This club asks for at least {0} points.", points),
        Format("Para entrar neste clube são necessários pelo menos {0} pontos.", points));

    /// <summary>
    /// Fills {0} in one language's sentence, so 500 gives "at least 500 points"; the invariant
    /// culture keeps the host's regional settings out of the number.
    /// </summary>
    private static string Format(string text, int points) => string.Format(CultureInfo.InvariantCulture, text, points);
}
