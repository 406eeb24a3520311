namespace Burraco.Protocol;

/// <summary>The result codes of a login answer.</summary>
public enum LoginResult : byte
{
    Success = 1,
    Banned = 2,
    AlreadyConnected = 3,
    BadLogin = 4,
    NotActive = 5,
    GenericFailure = 10,
    VersionTooOld = 11,
    ServerFull = 12,
    Maintenance = 20,
    ServerLoading = 21,

    /// <summary>A refusal for which the client shows no text of its own.</summary>
    Silent = 30,

    /// <summary>Shown like <see cref="NotActive"/>.</summary>
    Deactivated = 50,
}
