namespace Burraco.LocalServer;

/// <summary>What a player's ranked matches of one rules variant add up to, as a profile shows it.</summary>
internal readonly record struct VariantResults(int Points, int Won, int Lost, int WalkedOut);
