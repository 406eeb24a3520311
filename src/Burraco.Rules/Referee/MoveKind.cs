namespace Burraco.Rules;

/// <summary>What can happen at a table, and which cards a <see cref="TableMove"/> then names.</summary>
public enum MoveKind
{
    /// <summary>The player's card of the cut.</summary>
    Cut,

    /// <summary>The deal is done and the player is about to open; the card is the first of the pile.</summary>
    Dealt,
    Drew,
    TookPile,

    /// <summary>The cards of the new meld, in its order.</summary>
    Melded,

    /// <summary>The cards that joined the meld.</summary>
    Attached,
    Discarded,

    /// <summary>All cards of the pozzetto, which now begin to arrive.</summary>
    TookMazzetto,

    /// <summary>The pozzetto of the player's side went onto the talon, which has changed the card ids.</summary>
    RefilledTalon,

    /// <summary>The player closed or found the talon finished, and the hand is scored. No cards.</summary>
    EndedHand,
}
