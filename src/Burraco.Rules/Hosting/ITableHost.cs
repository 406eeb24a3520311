namespace Burraco.Rules;

/// <summary>What every table model needs from the place where it runs: a screen, a simulation or a server.</summary>
public interface ITableHost
{
    eRuleType RulesType { get; }

    /// <summary>Where cards go on screen; null when nobody looks, and then no card is placed.</summary>
    ITableLayout? Layout { get; }

    /// <summary>The card codes that every shuffle must yield, by card id (the tutorial's deal); null for a real shuffle.</summary>
    IReadOnlyList<byte>? ScriptedDeck => null;

    /// <summary>Receives the computer players' reasoning and other debug lines; while null they are not even formatted.</summary>
    Action<string>? DebugLog => null;

    /// <summary>A random integer from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    int RandomRange(int min, int max);

    void PlaySound(TableSound sound);

    /// <summary>Tells the seat on turn why nothing happened: a balloon of two seconds with its sound. Never for a computer seat.</summary>
    void ShowHint(TableHint hint);
}
