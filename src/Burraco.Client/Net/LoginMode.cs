namespace Burraco.Client;

/// <summary>Who vouches for the player at login.</summary>
public enum LoginMode : byte
{
    Password = 0,
    Facebook = 1,
    Apple = 2,
}
