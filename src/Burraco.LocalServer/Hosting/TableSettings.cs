namespace Burraco.LocalServer;

/// <summary>How long the lobby and the tables wait for things, in seconds on the server's clock.</summary>
public sealed record TableSettings
{
    /// <summary>For tests and simulations: nothing waits longer than a client needs.</summary>
    public static TableSettings Brisk { get; } = new()
    {
        StartSeconds = 0.2f,
        QuickMatchSeconds = 1,
        SceneSeconds = 0.5f,
        DealPace = 20,
        ComputerPace = 20,
        ScoreSheetSeconds = 1,
        ComputersTalk = false,
    };

    /// <summary>How long a full table stays in the lobby, so that its players see who has come.</summary>
    public float StartSeconds { get; init; } = 1.5f;

    /// <summary>How long a quick match waits for people before computer players have filled it.</summary>
    public float QuickMatchSeconds { get; init; } = 8;

    /// <summary>What a client gets to load its table. It hears nothing meanwhile, and does not say when it is ready.</summary>
    public float SceneSeconds { get; init; } = 1;

    /// <summary>At 1 the cut and the deal take as long as the client shows them; at more, the client is made to catch up.</summary>
    public float DealPace { get; init; } = 1;

    /// <summary>How many times faster than usual the computer players think.</summary>
    public float ComputerPace { get; init; } = 1;

    /// <summary>Whether the computer players say a word in the chat now and then.</summary>
    public bool ComputersTalk { get; init; } = true;

    /// <summary>Whether a person who deals is asked to mix the cards.</summary>
    public bool OffersMixing { get; init; } = true;

    public float ScoreSheetSeconds { get; init; } = CGameServer.NextHandDelay;

    /// <summary>How long play waits for a dropped player.</summary>
    public float PauseSeconds { get; init; } = 90;

    /// <summary>How long play waits for one player in a whole match.</summary>
    public float OfflineSeconds { get; init; } = 300;

    /// <summary>How long the table stays open after the match.</summary>
    public float RematchSeconds { get; init; } = 120;

    /// <summary>When set, the turn time of every match, whatever its table says.</summary>
    public float? TurnSeconds { get; init; }

    /// <summary>When set, the target score of every match, whatever its table says; 0 is a single hand.</summary>
    public int? Target { get; init; }
}
