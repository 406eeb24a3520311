namespace Burraco.Rules;

/// <summary>The referee's values of <see cref="CGame.m_iGameStatus"/>.</summary>
public static class GameStatus
{
    public const int GAME_STATUS_DRAW_A_CARD = 1;
    public const int GAME_STATUS_PLAY_OR_DISCARD = 2;
    public const int GAME_STATUS_DISTRIBUITE_CARDS = 3;
    public const int GAME_STATUS_DISTRIBUITE_MAZZETTI = 4;

    /// <summary>The cut for the first deal.</summary>
    public const int GAME_STATUS_ONE_CARD_ONE_PLAYER = 5;

    /// <summary>The wait between two hands.</summary>
    public const int GAME_STATUS_START_NEW_SESSION = 8;
    public const int GAME_STATUS_WAIT_FOR_GAME_START = 9;
}
