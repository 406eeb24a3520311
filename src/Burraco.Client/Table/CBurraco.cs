using Burraco.Rules;

namespace Burraco.Client;

/// <summary>
/// The older table controller, which draws its table in one immediate pass, and the statics that every table reads: the running
/// table, the number of decks and the clock format.
/// </summary>
public sealed partial class CBurraco
{
    public const int N_DECK_USED = Rules.CDeck.N_DECK_USED;
    public const float DISCARD_SCALE_Y = 1;
    public const float DISCARD_TABLET_SCALE_Y = 1.8f;

    // The referee's states, as the live table names them too; those of a server's table that this one never enters have no meaning here.
    public const int GAME_STATUS_DRAW_A_CARD = GameStatus.GAME_STATUS_DRAW_A_CARD;
    public const int GAME_STATUS_PLAY_OR_DISCARD = GameStatus.GAME_STATUS_PLAY_OR_DISCARD;
    public const int GAME_STATUS_DISTRIBUITE_CARDS = GameStatus.GAME_STATUS_DISTRIBUITE_CARDS;
    public const int GAME_STATUS_DISTRIBUITE_MAZZETTI = GameStatus.GAME_STATUS_DISTRIBUITE_MAZZETTI;
    public const int GAME_STATUS_ONE_CARD_ONE_PLAYER = GameStatus.GAME_STATUS_ONE_CARD_ONE_PLAYER;
    public const int GAME_STATUS_WAIT_NETWORK_CLIENT_TAKE_ACARD = 6;
    public const int GAME_STATUS_END_TURN = 7;
    public const int GAME_STATUS_START_NEW_SESSION = GameStatus.GAME_STATUS_START_NEW_SESSION;
    public const int GAME_STATUS_WAIT_FOR_GAME_START = GameStatus.GAME_STATUS_WAIT_FOR_GAME_START;
    public const int GAME_STATUS_WAIT_FOR_LOBBY_ALL_READY = 10;
    public const int GAME_STATUS_DISTRIBUITE_CARDS_WAIT_CLIENTS = 11;
    public const int GAME_STATUS_DISTRIBUITE_MAZZETTI_WAIT_CLIENTS = 12;
    public const int GAME_STATUS_CARDS_MIX = 13;

    private const int SecondsPerMinute = 60;

    /// <summary>Where the achievement banner rests above the top edge while nothing is shown.</summary>
    public const int UnlockBannerHidden = -64;

    /// <summary>How far the achievement banner has come down.</summary>
    public static int m_iMessageUnlockY = UnlockBannerHidden;

    /// <summary>The table last opened, which may have been left since; read it through <c>Alive()</c>.</summary>
    public static CBurracoGame? m_poInstance => CBurracoGame.m_poInstance;

    /// <summary>A duration in seconds as "mm:ss". The minutes go on past 59.</summary>
    public static string FormatTime(float time)
    {
        var (minutes, seconds) = Math.DivRem((int)time, SecondsPerMinute);
        return $"{minutes:00}:{seconds:00}";
    }
}
