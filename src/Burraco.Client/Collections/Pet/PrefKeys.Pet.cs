namespace Burraco.Client;

public static partial class PrefKeys
{
    /// <summary>"1" once the pet's welcome has been shown on this installation.</summary>
    public const string PetWelcomeMsg = "PetWelcomeMsg";
}
