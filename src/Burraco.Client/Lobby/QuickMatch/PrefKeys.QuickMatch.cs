/*
 * Names the preferences that QuickMatchChoices reads and stores; a changed name loses the player's
 * kept choice.
 */
namespace Burraco.Client;

public static partial class PrefKeys
{
    public const string QuickMatchVariant = "PlayFast_BurracoType";
    public const string QuickMatchScore = "PlayFast_BurracoScore";
    public const string QuickMatchPlayers = "PlayFast_BurracoNGiocatori";
}
