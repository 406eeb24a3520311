namespace Burraco.Client;

/// <summary>The inputs of the account forms.</summary>
internal static class AccountInputs
{
    private const int LongestText = 254;

    public static TextInput Plain(string name, Action? onChange = null) =>
        new(Theme.Field) { Name = name, MaxLength = LongestText, OnChange = onChange };

    public static TextInput Masked(string name, Action? onChange = null) =>
        new(Theme.Field) { Name = name, MaxLength = LongestText, OnChange = onChange, IsMasked = true };
}
