namespace Burraco.Client;

/// <summary>One seat of a listed table. It is free when it has no name.</summary>
public sealed record LobbySeat(string Name = "", string Icon = "", long PlayerId = 0, int Score = 0, string ClanLogo = "")
{
    public static LobbySeat Free { get; } = new();

    public bool IsFree => Name == "";
}
