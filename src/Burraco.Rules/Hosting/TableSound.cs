namespace Burraco.Rules;

/// <summary>The sounds that the rules ask for.</summary>
public enum TableSound
{
    Card,

    /// <summary>Seat 0 is on turn; the device also vibrates when the player wants that.</summary>
    YourTurn,
    Burraco,
    BurracoPulito,
    WinGame,
    LoseGame,
    Beep,
}
