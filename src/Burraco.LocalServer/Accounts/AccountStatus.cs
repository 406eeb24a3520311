namespace Burraco.LocalServer;

/// <summary>Whether an account may log in. The numbers are stored.</summary>
public enum AccountStatus
{
    Active = 0,
    Banned = 1,
    NotActivated = 2,
    Deactivated = 3,

    /// <summary>Refused with the server's own explanation instead of one of the client's texts.</summary>
    Suspended = 4,
}
