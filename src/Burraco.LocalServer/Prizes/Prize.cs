namespace Burraco.LocalServer;

/// <summary>One prize of the ledger: whose it is, the key that makes it unique for him, its kind, what it gives and when it came.</summary>
public sealed record Prize(long Account, string Key, string Kind, IReadOnlyList<Reward> Rewards, DateTime Created)
{
    /// <summary>The rewards as the ledger keeps them.</summary>
    public string Contents => Reward.Write(Rewards);
}
