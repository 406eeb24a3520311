using Burraco.Client;

namespace Burraco.Driver;

/// <summary>
/// Sample data that a server or another player would write in the player's language, so that every picture of the gallery reads in
/// one language.
/// </summary>
internal static class SampleText
{
    /// <summary>The text of the game's language among the three given.</summary>
    public static string In(string italian, string portuguese, string english) => ManagerLanguages.instance.Language switch
    {
        ManagerLanguages.Italian => italian,
        ManagerLanguages.Portuguese => portuguese,
        _ => english,
    };
}
