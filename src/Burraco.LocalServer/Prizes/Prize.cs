namespace Burraco.LocalServer;

/// <summary>One prize of the ledger: whose it is, the key that makes it unique for him, its kind and what it holds.</summary>
public sealed record Prize(long Account, string Key, string Kind, string Contents, DateTime Created);
