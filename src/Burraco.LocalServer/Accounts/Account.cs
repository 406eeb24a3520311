namespace Burraco.LocalServer;

/// <summary>A player's account. After changing it, call <see cref="AccountStore.Save"/>.</summary>
/// <remarks>A feature that stores more about a player makes a table of its own that references <c>accounts(id)</c>.</remarks>
public sealed class Account(long id)
{
    public long Id { get; } = id;

    public string Name { get; set; } = "";

    /// <summary>Null for a guest.</summary>
    public string? Email { get; set; }

    public AccountStatus Status { get; set; }

    public bool IsAdmin { get; set; }

    public bool AcceptedTerms { get; set; }

    public int Logins { get; set; }

    /// <summary>The avatar as the client reads it, such as "icon 3".</summary>
    public string Avatar { get; set; } = "icon 0";

    /// <summary>Whether the computer may play on in this player's place.</summary>
    public bool BotEnabled { get; set; } = true;

    public Audience MessagesFrom { get; set; }

    public bool AcceptsInvitations { get; set; } = true;

    public string Deck { get; set; } = "deck_default";

    public string Background { get; set; } = "back_default";

    /// <summary>The last login or logout, on the server's clock.</summary>
    public DateTime LastUsed { get; set; }

    public bool IsGuest => Email is null;

    internal string PasswordHash { get; set; } = "";
}
