namespace Burraco.LocalServer;

/// <summary>Whether the server takes logins.</summary>
public enum ServerState
{
    Open,
    Loading,

    /// <summary>Administrators only.</summary>
    Maintenance,
}
