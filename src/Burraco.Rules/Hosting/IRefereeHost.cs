namespace Burraco.Rules;

/// <summary>What the referee needs on top of <see cref="ITableHost"/>. A host with no screen keeps most defaults.</summary>
public interface IRefereeHost : ITableHost
{
    /// <summary>0 slow, 1 medium, 2 fast; any other value counts as medium.</summary>
    int GameSpeed { get; }

    bool IsTutorial => false;

    /// <summary>What the local player pressed in this frame; nothing while they only watch or type in the chat.</summary>
    TableTap Tap => default;

    /// <summary>True while the end-of-talon notice is up: the wait for the next hand starts only after it.</summary>
    bool HoldsClock => false;

    /// <summary>The local player's statistics and achievements; null where none are kept.</summary>
    IPlayerRecords? Records => null;

    /// <summary>The seat has become the current one: to play when <paramref name="bIconTurn"/>, else to be dealt to.</summary>
    void SetupPositionCurrentPlay(int seat, bool bIconTurn)
    {
    }

    /// <summary>The hand is about to end because only three cards are left in the talon.</summary>
    void OnTalonFinished()
    {
    }

    /// <summary>The table has been cleared for another hand: close the open hands and arm the score sheet.</summary>
    void OnNextHand()
    {
    }
}
