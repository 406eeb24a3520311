/*
 * Looks up the club event's wordings once, when the class is first used, and shares them as
 * read-only values. Each key is a plain string spelling the class and field name, so renaming a
 * field does not rename its key.
 */
namespace Burraco.LocalServer;

/// <summary>The club event's own words, in the three languages.</summary>
internal static class ClubEventTexts
{
    public static readonly LocalText Name = ServerTexts.Get("ClubEventTexts.Name");

    public static readonly LocalText NonePlanned = ServerTexts.Get("ClubEventTexts.NonePlanned");

    public static readonly LocalText StartsIn = ServerTexts.Get("ClubEventTexts.StartsIn");

    public static readonly LocalText Running = ServerTexts.Get("ClubEventTexts.Running");

    public static readonly LocalText EntriesClosed = ServerTexts.Get("ClubEventTexts.EntriesClosed");

    public static readonly LocalText Full = ServerTexts.Get("ClubEventTexts.Full");

    public static readonly LocalText NotRunning = ServerTexts.Get("ClubEventTexts.NotRunning");

    public static readonly LocalText NotEntered = ServerTexts.Get("ClubEventTexts.NotEntered");

    public static readonly LocalText NothingToGive = ServerTexts.Get("ClubEventTexts.NothingToGive");

    private static readonly LocalText LastPlaceText = ServerTexts.Get("ClubEventTexts.LastPlaceText");

    /// <summary>
    /// Fills the place into the private template and still returns a LocalText, so the language can
    /// be chosen later.
    /// </summary>
    public static LocalText LastPlace(int place) => LastPlaceText.Format(place);
}
