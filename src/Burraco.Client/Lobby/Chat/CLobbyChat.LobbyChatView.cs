namespace Burraco.Client;

public sealed partial class CLobbyChat
{
    /// <summary>The tabs of the lobby chat.</summary>
    public enum LobbyChatView
    {
        CLUB,
        TABLE,
        PUBLIC,
        REQUESTS,
    }
}
