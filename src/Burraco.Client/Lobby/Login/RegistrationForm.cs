using static Burraco.Client.MenuRegistration;

namespace Burraco.Client;

/// <summary>The registration form as the player fills it in, and what the last attempt came to. It outlives its screen.</summary>
public sealed class RegistrationForm
{
    public string Name { get; set; } = "";

    public string Password { get; set; } = "";

    public string RepeatPassword { get; set; } = "";

    public string Email { get; set; } = "";

    public string RepeatEmail { get; set; } = "";

    public bool TermsAccepted { get; set; }

    /// <summary>The error bits of <see cref="MenuRegistration"/> for the name typed so far.</summary>
    public int NameFaults => CheckUsername(Name);

    /// <summary>The error bits of <see cref="MenuRegistration"/> for the password typed so far.</summary>
    public int PasswordFaults => CheckPassword(Password);

    public bool CanSend => TermsAccepted && Name != "" && NameFaults == 0 && PasswordFaults == 0;

    /// <summary>The web site's error key for two fields that should match and do not, or null.</summary>
    public string? Mismatch => Email != RepeatEmail ? "register_email_not_same"
        : Password != RepeatPassword ? "register_pwd_not_same"
        : null;

    /// <summary>What the registration screen says is wrong.</summary>
    public string Error { get; set; } = "";

    /// <summary>A request is on its way to the web site.</summary>
    public bool IsSending { get; set; }
}
