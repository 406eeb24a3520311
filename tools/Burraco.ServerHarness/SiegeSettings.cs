namespace Burraco.ServerHarness;

/// <summary>The size and pace of a <see cref="Siege"/>. The defaults are the full run.</summary>
public sealed record SiegeSettings
{
    /// <summary>People playing, at tables of <see cref="Seats"/>; half come over UDP and half over TCP.</summary>
    public int Players { get; init; } = 20;

    public int Seats { get; init; } = 4;

    public int WrongPasswordLogins { get; init; } = 300;

    public int WrongPasswordConnections { get; init; } = 100;

    /// <summary>Guest logins, each on a connection of its own.</summary>
    public int GuestLogins { get; init; } = 200;

    /// <summary>Connections that never log in.</summary>
    public int IdleConnections { get; init; } = 1200;

    /// <summary>Play before anything is measured, so that the tables are dealt and the code is compiled.</summary>
    public float WarmUpSeconds { get; init; } = 3;

    /// <summary>Play measured without attackers.</summary>
    public float CalmSeconds { get; init; } = 10;

    /// <summary>Over how long the intruders who log in arrive.</summary>
    public float RampSeconds { get; init; } = 20;

    /// <summary>Over how long the idle connections open.</summary>
    public float IdleRampSeconds { get; init; } = 10;

    /// <summary>How long an intruder waits for the answer to a login before it counts it lost and goes on.</summary>
    public float AnswerSeconds { get; init; } = 10;

    /// <summary>The work factor of password hashes; null for the server's own, which is what makes logins dear.</summary>
    public int? PasswordIterations { get; init; }
}
