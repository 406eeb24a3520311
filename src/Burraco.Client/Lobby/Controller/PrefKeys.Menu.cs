namespace Burraco.Client;

public static partial class PrefKeys
{
    /// <summary>A <see cref="Client.MenuPage"/>, deleted as the menu reads it.</summary>
    public const string MenuPage = "menuPage";

    /// <summary>A text that the menu shows once, as it starts.</summary>
    public const string ShowMessage = "showMessage";

    public const string SinglePlayerScore = "SinglePlayer_iMyServerScore";
    public const string SinglePlayerType = "SinglePlayer_iMyServerType";
    public const string SinglePlayerAi = "SinglePlayer_iMyAIType";
    public const string MatchData = "matchData";

    /// <summary>Other players' pictures are downloaded only while this is 1, its default.</summary>
    public const string AvatarLoad = "AVATAR_LOAD";
}
