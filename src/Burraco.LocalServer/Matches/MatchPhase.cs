namespace Burraco.LocalServer;

/// <summary>The stages of an online match, in their order. After a score sheet comes the next hand's mixing.</summary>
public enum MatchPhase
{
    /// <summary>The clients are loading their tables.</summary>
    Seating,
    Cutting,
    Mixing,

    /// <summary>The referee has dealt everything, and the clients are showing it.</summary>
    DealingHands,
    DealingPozzetti,
    Playing,
    ScoreSheet,

    /// <summary>The last score sheet is up, and the players may ask to play again.</summary>
    Over,

    /// <summary>Everybody has been sent back to the menu.</summary>
    Closed,
}
