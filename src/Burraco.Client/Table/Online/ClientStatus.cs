namespace Burraco.Client;

/// <summary>The states of <see cref="CGameClient"/>. The server sends them by number.</summary>
public static class ClientStatus
{
    public const int CLIENT_GAME_WAIT_GAME_START = 0;
    public const int CLIENT_DRAW_A_CARD = 1;
    public const int CLIENT_PLAY_CARDS_OR_DISCARD = 2;

    /// <summary>Waiting for the server.</summary>
    public const int CLIENT_STATE_NONE = 4;
    public const int CLIENT_DISTRIBUTE_CARDS = 5;
    public const int CLIENT_DISTRIBUTE_MAZZETTI = 6;
    public const int CLIENT_STATUS_CARDS_MIX = 7;
}
